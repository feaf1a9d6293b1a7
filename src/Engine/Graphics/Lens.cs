namespace LittleDays.Engine;

/// <summary>A point of view: where it is, where it looks and how wide.</summary>
/// <param name="FieldOfView">From the bottom to the top of the picture, in degrees.</param>
/// <param name="FlatHeight">Above 0, there is no perspective and the picture is this many metres high.</param>
public readonly record struct Lens(
    Vector3 Position, Quaternion Rotation, float FieldOfView, float Aspect, float Near, float Far, float FlatHeight = 0)
{
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From the world to the eye's space: x right, y up, z ahead.</summary>
    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    /// <summary>From the eye's space to clip space, in which all three axes run from -1 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            float y = 1 / HalfHeightAt(1);
            float depth = Far - Near;
            return FlatHeight > 0
                ? new(y / Aspect, 0, 0, 0, 0, y, 0, 0, 0, 0, 2 / depth, 0, 0, 0, -(Far + Near) / depth, 1)
                : new(y / Aspect, 0, 0, 0, 0, y, 0, 0, 0, 0, (Far + Near) / depth, 1, 0, 0, -2 * Far * Near / depth, 0);
        }
    }

    /// <summary>Half the height of what is seen at that distance ahead.</summary>
    public float HalfHeightAt(float depth) => FlatHeight > 0 ? FlatHeight / 2 : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>x and y from 0 to 1 across the picture; z the distance ahead, negative behind.</summary>
    public Vector3 ToViewport(Vector3 world)
    {
        Vector3 local = Vector3.Transform(world - Position, Quaternion.Conjugate(Rotation));
        float height = 2 * HalfHeightAt(local.Z == 0 ? Near : local.Z);
        return new Vector3(local.X / (height * Aspect) + 0.5f, local.Y / height + 0.5f, local.Z);
    }

    public Vector3 FromViewport(Vector3 point)
    {
        float height = 2 * HalfHeightAt(point.Z);
        return Position + Vector3.Transform(new Vector3((point.X - 0.5f) * height * Aspect, (point.Y - 0.5f) * height, point.Z), Rotation);
    }
}
