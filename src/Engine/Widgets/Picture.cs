namespace LittleDays.Engine;

/// <summary>The way in which a partly filled picture grows.</summary>
public enum FillStyle { Rightward, Upward, Clockwise }

/// <summary>Shows a sprite, or without one a plain colour.</summary>
public sealed class Picture : Graphic
{
    public Sprite? Sprite;

    /// <summary>How much of the picture is shown, from 0 to 1.</summary>
    public float Fill = 1;
    public FillStyle FillStyle;

    /// <summary>The size of a sliced sprite's corners. They shrink to fit, so a large value makes a pill.</summary>
    public float Corner = 32;

    /// <summary>Whether the sprite keeps its proportions inside the rectangle.</summary>
    public bool KeepsAspect;

    internal override void Draw(in Easel easel, Rect area)
    {
        var sprite = Sprite ?? Sprite.Blank;
        if (area.IsEmpty || Fill <= 0)
            return;
        if (KeepsAspect)
        {
            var natural = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
            var half = natural * Math.Min(area.Size.X / natural.X, area.Size.Y / natural.Y) / 2;
            area = Rect.Between(area.Center - half, area.Center + half);
        }
        if (Fill < 1 && FillStyle == FillStyle.Clockwise)
        {
            DrawSector(easel, sprite.Texture, area);
            return;
        }
        var end = area.At(new Vector2(Fill));
        var limit = FillStyle == FillStyle.Upward ? Rects.Everything.Max with { Y = end.Y } : Rects.Everything.Max with { X = end.X };
        sprite.Draw(easel, area, easel.Pack(Color), Corner, Fill < 1 ? Rect.Between(Rects.Everything.Min, limit) : Rects.Everything);
    }

    /// <summary>A fan from twelve o'clock, one triangle for each eighth so that it reaches into the corners.</summary>
    void DrawSector(in Easel easel, Texture texture, Rect area)
    {
        uint color = easel.Pack(Color);
        for (float from = 0; from < Fill; from += 0.125f)
            easel.Polygon(texture, [Vertex(new Vector2(0.5f)), Vertex(Rim(from)), Vertex(Rim(Math.Min(Fill, from + 0.125f)))]);

        DrawVertex Vertex(Vector2 uv) => new(new Vector3(area.At(uv), 0), uv, color);

        static Vector2 Rim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return new Vector2(0.5f) + new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y)) / 2;
        }
    }
}
