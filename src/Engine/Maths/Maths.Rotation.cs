namespace LittleDays.Engine;

// Rotations. a * b turns by b first, then by a; q * v turns a vector.
public static partial class Maths
{
    /// <summary>Turns about z, then x, then y. Positive pitch looks down, positive yaw turns right.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * ToRadians, x * ToRadians, z * ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * ToRadians);

    /// <summary>The rotation whose forward is the given direction; none for a zero direction.</summary>
    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized;
        if (z == Vector3.Zero) return Quaternion.Identity;
        var x = Vector3.Cross(up.Normalized, z).Normalized;
        if (x == Vector3.Zero) return FromTo(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized, to.Normalized);
        float cosine = Vector3.Dot(from, to);
        if (cosine > -0.999999f) return Normalized(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
        return AngleAxis(180, Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
    }

    public static Quaternion Normalized(Quaternion q)
    {
        float squared = q.LengthSquared();
        return MathF.Abs(squared - 1) < 1e-6f ? q : squared > 1e-20f ? Quaternion.Normalize(q) : Quaternion.Identity;
    }

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Clamp01(t));

    public static Quaternion Ease(Quaternion value, Quaternion target, float rate) => Slerp(value, target, EaseFactor(rate));

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float mostDegrees)
    {
        float angle = Angle(from, to);
        return angle == 0 ? to : Slerp(from, to, mostDegrees / angle);
    }

    public static float Angle(Quaternion a, Quaternion b)
    {
        var between = Quaternion.Conjugate(a) * b;
        return 2 * MathF.Atan2(new Vector3(between.X, between.Y, between.Z).Length(), MathF.Abs(between.W)) * ToDegrees;
    }

    /// <summary>0 to 180; 0 when either is a zero vector.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        a == Vector3.Zero || b == Vector3.Zero ? 0 : MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * ToDegrees;

    /// <summary>The angle, negative when the turn from a to b runs against the axis.</summary>
    public static float SignedAngle(Vector3 a, Vector3 b, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(a, b)) < 0 ? -Angle(a, b) : Angle(a, b);

    /// <summary>The yaw that faces along a direction, -180 to 180.</summary>
    public static float Heading(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * ToDegrees;

    /// <summary>The Euler angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        double x = q.X, y = q.Y, z = q.Z, w = q.W, norm = x * x + y * y + z * z + w * w;
        double sinPitch = Math.Clamp(2 * (w * x - y * z) / norm, -1, 1);
        bool upright = Math.Abs(sinPitch) > 0.9999999;
        double yaw = upright ? 2 * Math.Atan2(y, w) : Math.Atan2(2 * (w * y + x * z), norm - 2 * (x * x + y * y));
        double roll = upright ? 0 : Math.Atan2(2 * (w * z + x * y), norm - 2 * (x * x + z * z));
        return new(Degrees(Math.Asin(sinPitch)), Degrees(yaw), Degrees(roll));

        // Rounding noise just below zero must not read as 360.
        static float Degrees(double radians) => Math.Abs(radians) < 1e-6 ? 0 : Repeat((float)(radians * 180 / Math.PI), 360);
    }
}
