namespace LittleDays.Content;

/// <summary>A point or size in metres, as descriptions write it: <c>(0, 0.1, 0)</c>, <c>new(0, 0.1f, 0)</c> or a vector.</summary>
public readonly record struct Xyz(double X, double Y, double Z)
{
    public Vector3 Vector => new((float)X, (float)Y, (float)Z);

    public static implicit operator Xyz((double X, double Y, double Z) point) => new(point.X, point.Y, point.Z);

    public static implicit operator Xyz(Vector3 point) => new(point.X, point.Y, point.Z);

    public static implicit operator Vector3(Xyz point) => point.Vector;
}

/// <summary>One level of a loft: an oval at height Y. Squareness runs from 0 (an ellipse) to 1 (nearly a rectangle).</summary>
public readonly record struct Section(double Y, double Width, double Depth, double Squareness = 0, double X = 0, double Z = 0)
{
    public static implicit operator Section((double Y, double Width, double Depth) s) => new(s.Y, s.Width, s.Depth);

    public static implicit operator Section((double Y, double Width, double Depth, double Squareness) s) =>
        new(s.Y, s.Width, s.Depth, s.Squareness);
}
