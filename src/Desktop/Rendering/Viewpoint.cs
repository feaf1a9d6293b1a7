namespace LittleDays.Desktop;

/// <summary>One drawing of the world: through which lens, onto how many pixels, and with what left out.</summary>
record struct Viewpoint(Lens Lens, int Width, int Height, int Mask)
{
    public Matrix4x4 ViewProjection { get; init; } = Lens.View * Lens.Projection;

    /// <summary>From a point of clip space to the direction in which it is seen.</summary>
    public Matrix4x4 ClipToRay { get; init; } = Matrix4x4.CreateScale(Lens.HalfHeightAt(1) * Lens.Aspect, Lens.HalfHeightAt(1), 1)
        * Matrix4x4.CreateFromQuaternion(Lens.Rotation);

    public Vector3 Eye { get; init; } = Lens.Position;

    /// <summary>The part of clip space worth drawing.</summary>
    public Rect Window { get; init; } = new(-1, -1, 2, 2);

    public ClearMode Clear { get; init; }

    public Rgba Background { get; init; }

    /// <summary>Whether the picture is a mirror image, which turns every triangle over.</summary>
    public bool Mirrored { get; init; }

    /// <summary>Whether the sun, the rooms and the haze apply.</summary>
    public bool Sunlit { get; init; } = true;

    /// <summary>A model alone in studio light; alpha is then its coverage.</summary>
    public bool IsPortrait { get; init; }

    /// <summary>Seen in a mirror or a probe, where there are no further reflections.</summary>
    public bool IsReflection { get; init; }

    /// <summary>Whether the contact shade will be worked out from this view.</summary>
    public bool TakesContactShade { get; init; }

    public readonly Vector3 Direction(Vector3 clip) => Vector3.TransformNormal(clip, ClipToRay).Normalized;
}

/// <summary>Tells which boxes can show in a part of clip space.</summary>
readonly struct Frustum(in Matrix4x4 toClip, Rect window, bool hasNearPlane = true)
{
    readonly Matrix4x4 rows = Matrix4x4.Transpose(toClip);

    public bool Touches(in Bounds box)
    {
        var centre = new Vector4(box.Center, 1);
        Vector3 extents = box.Extents;
        return Inside(rows.X - rows.W * window.Min.X) && Inside(rows.W * window.Max.X - rows.X)
            && Inside(rows.Y - rows.W * window.Min.Y) && Inside(rows.W * window.Max.Y - rows.Y)
            && Inside(rows.W - rows.Z) && (!hasNearPlane || Inside(rows.W + rows.Z));

        bool Inside(Vector4 plane) => Vector4.Dot(plane, centre) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), extents) >= 0;
    }
}
