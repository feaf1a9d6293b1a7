namespace LittleDays.Content;

/// <summary>A position and the way something there faces: yaw 0 looks along +z, 90 along +x.</summary>
public readonly record struct Place(double X, double Y, double Z, double Yaw = 0, double Pitch = 0)
{
    public Vector3 Position => new((float)X, (float)Y, (float)Z);

    public Quaternion Rotation => Model.Rotation(Pitch, Yaw, 0);

    /// <summary>A place given as seen from this one: so far to its right, above it and ahead of it, and turned further.</summary>
    public Place Shifted(double right, double up, double ahead, double turn = 0)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(Yaw));
        return new(X + right * cos + ahead * sin, Y + up, Z - right * sin + ahead * cos, Yaw + turn, Pitch);
    }
}
