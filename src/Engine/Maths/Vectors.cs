/*
 * Adds named directions, projections, length limits and rotation by a quaternion to the standard
 * types as extension members. Normalized gives zero instead of dividing by a tiny length, and
 * Limited, OnPlane and the two-dimensional versions build on it.
 */
namespace LittleDays.Engine;

/// <summary>What the standard vectors lack.</summary>
public static class Vectors
{
    const float Tiny = 1e-7f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;
    }

    extension(Vector3 v)
    {
        /// <summary>Of length 1, or zero when too short to have a direction.</summary>
        public Vector3 Normalized => v.Length() is > Tiny and var length ? v / length : Vector3.Zero;

        /// <summary>With y at 0.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        public Vector2 XY => new(v.X, v.Y);

        public Vector2 XZ => new(v.X, v.Z);

        // A NaN or infinity in any component carries into the sum, so one test covers all three.
        public bool IsReal => float.IsFinite(v.X + v.Y + v.Z);

        // Comparing squares spares vectors within the limit a square root.
        public Vector3 Limited(float length) => v.LengthSquared() > length * length ? v.Normalized * length : v;

        /// <summary>Without its share along a plane's normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => v - normal.Normalized * Vector3.Dot(v, normal.Normalized);
    }

    extension(Quaternion)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
    }
}

public static class PlaneVectors
{
    extension(Vector2 v)
    {
        // A z of 0 leaves the length unchanged, so both dimensions share one threshold for too
        // short.
        public Vector2 Normalized => new Vector3(v, 0).Normalized.XY;

        public Vector2 Limited(float length) => new Vector3(v, 0).Limited(length).XY;
    }
}
