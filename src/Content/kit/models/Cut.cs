namespace LittleDays.Content;

/// <summary>How finely a shape is cut. Scenery is coarse, as it is seen from further away than an item in the hand.</summary>
public readonly record struct Cut(bool Coarse, int? Sides = null, float? Bevel = null)
{
    const double BevelShare = 0.12;
    const double WidestBevel = 0.018;
    const double ThinnestBevelledScenery = 0.07;

    public int SidesFor(double radius) => Sides ?? (Coarse
        ? radius switch { < 0.04 => 6, < 0.12 => 8, < 0.3 => 12, < 0.8 => 16, _ => 24 }
        : radius switch { < 0.006 => 8, < 0.016 => 12, < 0.045 => 18, _ => 24 });

    public int TubeSidesFor(double radius) => Sides ?? (Coarse
        ? radius switch { < 0.012 => 3, < 0.03 => 5, < 0.1 => 6, _ => 9 }
        : radius switch { < 0.004 => 5, < 0.012 => 8, _ => 12 });

    public float BevelFor(double width, double height, double depth)
    {
        var thinnest = Math.Min(width, Math.Min(height, depth));
        return Bevel ?? (Coarse && thinnest < ThinnestBevelledScenery ? 0 : (float)Math.Min(thinnest * BevelShare, WidestBevel));
    }
}
