namespace LittleDays.Engine;

/// <summary>Pictures of single models on a transparent ground, such as item icons.</summary>
public static class Portraits
{
    const float Margin = 1.1f;
    const float FieldOfView = 16;

    /// <summary>
    /// A picture of the model that <paramref name="make"/> returns, framed to fit. Nothing is made or drawn until the picture is
    /// first
    /// shown; without a window it stays transparent. The model is left as it is, and is best kept out of the world.
    /// </summary>
    /// <param name="yaw">Where the eye stands: 0 in front of the model (on its +z side), 90 on its +x side.</param>
    /// <param name="pitch">How steeply it looks down.</param>
    public static Texture Of(
        string name, Func<Node?> make, float yaw = 30, float pitch = 25, int size = 192, float margin = Margin, float aspect = 1)
    {
        return new Texture(Maths.Round(size * aspect), size, Draw) { Name = name, Repeats = false };

        void Draw(Texture picture)
        {
            if (Rendering.Device is not { } device || Chance.Aside(name, make) is not { } model)
                return;
            List<MeshView> views = ShownViews(model);
            if (views.Count > 0)
                device.Portray(views, Frame(views, yaw, pitch, aspect, margin: margin), picture);
        }
    }

    /// <summary>The views that a model would show if it were in the world.</summary>
    public static List<MeshView> ShownViews(Node model) =>
        [.. model.GetAllBelow<MeshView>().Where(view => view.Enabled && view.Mesh?.Positions.Length > 0)];

    /// <summary>A lens that just takes in every vertex of the views.</summary>
    public static Lens Frame(
        IEnumerable<MeshView> views, float yaw, float pitch, float aspect, float fieldOfView = FieldOfView, float margin = Margin)
    {
        var rotation = Maths.Euler(pitch, yaw + 180, 0);
        Vector3[] points = [.. WorldVertices(views).Select(point => Vector3.Transform(point, Quaternion.Conjugate(rotation)))];
        Bounds box = points.Aggregate(Bounds.Empty, (all, point) => all.With(point));
        float slope = MathF.Tan(float.DegreesToRadians(fieldOfView) / 2) / margin;
        float distance = 0.01f;
        foreach (Vector3 point in points)
        {
            Vector3 offset = point - box.Center;
            distance = Math.Max(distance, Math.Max(Math.Abs(offset.X) / aspect, Math.Abs(offset.Y)) / slope - offset.Z);
        }
        Vector3 eye = Vector3.Transform(box.Center - Vector3.UnitZ * distance, rotation);
        return new Lens(eye, rotation, fieldOfView, aspect, distance / 20, distance * 2 + box.Size.Z);
    }

    /// <summary>Where the views' vertices are; a skinned vertex is taken to follow its first bone.</summary>
    public static IEnumerable<Vector3> WorldVertices(IEnumerable<MeshView> views) => views.SelectMany(VerticesOf);

    static IEnumerable<Vector3> VerticesOf(MeshView view)
    {
        Mesh mesh = view.Mesh!;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            Matrix4x4 matrix = view is SkinnedMeshView { IsSkinned: true } skin ? skin.BoneMatrix(mesh.Weights[i].Bone0) : view.Node.Matrix;
            yield return Vector3.Transform(mesh.Positions[i], matrix);
        }
    }
}
