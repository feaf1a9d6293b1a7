namespace LittleDays.Content;

/// <summary>An item on show, standing in the middle of a place. It is shrunk to the room it is given, or enlarged if tiny.</summary>
/// <param name="Copies">How many of it may fill that room, side by side and in rows.</param>
public sealed record Ware(string Item, Place At, Xyz Room, int Copies = 1)
{
    /// <summary>It hangs with its top at the place.</summary>
    public bool Hangs { get; init; }

    /// <summary>Where its price floats: at the front of its foot.</summary>
    public Xyz Tag => At.Shifted(0, -0.025, Room.Z / 2).Position;
}

/// <summary>
/// Wares merged into one mesh, so that a full shelf costs a few draws. It is made once, at once when first needed or a step at a
/// time before that.
/// </summary>
public sealed class Arrangement(params Ware[] wares) : Asset
{
    const float Gap = 1.08f, LeastSize = 0.2f, MostScale = 1.8f;
    const int MostAcross = 6;

    /// <summary>A finely made item gets fewer copies than were asked for.</summary>
    const int TrianglesACopy = 450;

    /// <summary>How the items whose models lie flat or face away are turned to the customer, by the start of their ids.</summary>
    static readonly (string Ids, Xyz Turn)[] Turns =
    [
        ("53 63", (0, 50, 0)),
        ("15001", (0, 70, 0)),
        ("15014 21108 21012", (-90, 0, 25)),
        ("11", (62, 0, 180)),
        ("12 17", (62, 0, 0)),
        ("30007 30015 30016 30017 30019 30020 30025", (90, 0, 0)),
        ("30300 30301", (0, 90, 0)),
    ];

    static readonly Dictionary<Look, Material> Materials = [];

    (Mesh, Material[])? merged;

    /// <summary>The wares' own models, in order, as far as they have been built.</summary>
    List<Node?> models = [];

    /// <summary>What surfaces must share to be drawn together.</summary>
    readonly record struct Look(Shading Shading, Blending Blending, Texture? Texture, bool Outlined, bool Glossy, bool TwoSided,
        bool Decal);

    public (Mesh Mesh, Material[] Materials) Merged => merged ??= Merge();

    public bool IsMerged => merged != null;

    /// <summary>One step toward <see cref="Merged"/>: the next ware's model, else the merging of them all.</summary>
    public void Prepare()
    {
        if (models.Count < wares.Length)
            models.Add(ModelOf(wares[models.Count]));
        else
            _ = Merged;
    }

    static Node? ModelOf(Ware ware) => Chance.Aside(ware.Item, () => ItemIcons.Model(ItemString.Uid(ware.Item)));

    (Mesh, Material[]) Merge()
    {
        while (models.Count < wares.Length)
            models.Add(ModelOf(wares[models.Count]));
        var heap = new Heap();
        foreach (var (ware, model) in wares.Zip(models))
        {
            if (model == null)
                continue;
            var turn = Turns.FirstOrDefault(row => row.Ids.Split(' ').Any(ware.Item.Begins)).Turn;
            model.LocalRotation = Maths.Euler(turn) * model.LocalRotation;
            var views = Portraits.ShownViews(model);
            var box = Portraits.WorldVertices(views).Aggregate(Bounds.Empty, (all, point) => all.With(point));
            foreach (var placement in Placements(ware, box, views.Sum(view => view.Mesh!.TriangleCount)))
                views.ForEach(view => heap.Add(view, placement));
        }
        models = [];
        return heap.ToMesh();
    }

    static IEnumerable<Matrix4x4> Placements(Ware ware, Bounds box, int triangles)
    {
        var fits = ware.Room.Vector / Vector3.Max(box.Size, new(0.001f));
        float enlarged = Math.Clamp(LeastSize / Math.Max(box.Size.X, Math.Max(box.Size.Y, box.Size.Z)), 1, MostScale);
        float scale = Math.Min(enlarged, Math.Min(fits.X, Math.Min(fits.Y, fits.Z)));
        var pitch = box.Size * scale * Gap;
        int most = Math.Clamp(ware.Copies * TrianglesACopy / triangles, Math.Min(ware.Copies, 2), ware.Copies);
        int across = Math.Clamp((int)(ware.Room.X / pitch.X), 1, Math.Min(most, MostAcross));
        // Copies that the room limits are spread over all of it, so that a long shelf shows no gaps between its wares.
        if (across > 1 && across == (int)(ware.Room.X / pitch.X))
            pitch.X = (float)(ware.Room.X / across);
        int deep = Math.Clamp((int)(ware.Room.Z / pitch.Z), 1, most / across);
        var foot = box.Center with { Y = ware.Hangs ? box.Max.Y : box.Min.Y };
        for (int i = 0; i < across * deep; i++)
        {
            var place = ware.At.Shifted((i % across - (across - 1) / 2.0) * pitch.X, 0, (i / across - (deep - 1) / 2.0) * pitch.Z);
            yield return Matrix4x4.CreateTranslation(-foot) * Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(place.Rotation) * Matrix4x4.CreateTranslation(place.Position);
        }
    }

    static Material MaterialOf(Look look) => Materials.GetValueOrDefault(look) ?? (Materials[look] = new Material(look.Shading)
    {
        Name = look.Texture?.Name ?? "wares",
        Blending = look.Blending,
        MainTexture = look.Texture,
        Outline = look.Outlined ? 1 : 0,
        Gloss = look.Glossy ? 0.6f : 0,
        TwoSided = look.TwoSided,
        Decal = look.Decal,
    });

    sealed class Heap
    {
        readonly List<Vector3> positions = [], normals = [];
        readonly List<Vector2> uvs = [];
        readonly List<Rgba> colors = [];
        readonly OrderedDictionary<Look, List<int>> triangles = [];

        public void Add(MeshView view, Matrix4x4 placement)
        {
            var mesh = view.Mesh!;
            if (mesh.Normals.Length == 0)
                mesh.ComputeNormals();
            var skin = view is SkinnedMeshView { IsSkinned: true } skinned ? skinned : null;
            Matrix4x4[] bones = skin == null
                ? [view.Node.Matrix]
                : [.. Enumerable.Range(0, skin.Bones.Length + 1).Select(skin.BoneMatrix)];
            foreach (var (indices, material) in mesh.SubMeshes.Zip(view.SharedMaterials))
            {
                var look = new Look(material.Shading, material.Blending, material.MainTexture, material.Outline > 0, material.Gloss > 0,
                    material.TwoSided, material.Decal);
                if (!triangles.TryGetValue(look, out var list))
                    triangles[look] = list = [];
                var (tint, repeats) = (material.Color.Vector, material.GetScale("_MainTex"));
                var copied = new int[mesh.Positions.Length];
                foreach (int i in indices)
                {
                    if (copied[i] == 0)
                    {
                        var matrix = MatrixOf(mesh, skin != null, bones, i) * placement;
                        positions.Add(Vector3.Transform(mesh.Positions[i], matrix));
                        normals.Add(Geometry.Unit(Vector3.TransformNormal(mesh.Normals[i], matrix)));
                        uvs.Add(mesh.Uvs.Length > 0 ? mesh.Uvs[i] * repeats : default);
                        colors.Add(Rgba.From(mesh.Colors.Length > 0 ? mesh.Colors[i].ToRgba().Vector * tint : tint));
                        copied[i] = positions.Count;
                    }
                    list.Add(copied[i] - 1);
                }
            }
        }

        public (Mesh, Material[]) ToMesh()
        {
            var parts = triangles.OrderBy(part => part.Key.Blending).ToArray();
            var mesh = new Mesh
            {
                Name = "wares", Positions = [.. positions], Normals = [.. normals], Uvs = [.. uvs],
                Colors = [.. colors.Select(Pixel.From)]
            };
            mesh.SubMeshes = [.. parts.Select(part => part.Value.ToArray())];
            return (mesh, [.. parts.Select(part => MaterialOf(part.Key))]);
        }

        /// <param name="bones">Each bone's matrix, worked out once for all its vertices; the last is the view's own.</param>
        static Matrix4x4 MatrixOf(Mesh mesh, bool skinned, Matrix4x4[] bones, int vertex)
        {
            if (!skinned)
                return bones[0];
            var (a, b, c, d, weights) = mesh.Weights[vertex];
            return Bone(a) * weights.X + Bone(b) * weights.Y + Bone(c) * weights.Z + Bone(d) * weights.W;

            Matrix4x4 Bone(int index) => bones[Math.Min(index, bones.Length - 1)];
        }
    }
}

/// <summary>
/// Shows an arrangement at its node, unless the walls of its shop hide it. Building a ware's model takes milliseconds, so the
/// arrangements not yet made are prepared a step a frame, the nearest first, and are mostly ready before they are first seen.
/// </summary>
public sealed class Goods : Component
{
    static List<Goods> unready = [];
    static long preparedIn = -1;

    public Arrangement Arrangement = null!;

    [NotCopied] MeshView? view;
    [NotCopied] ShopWindow? window;

    protected override void OnFirstFrame() => window = Node.GetAbove<ShopWindow>();

    protected override void OnActivate()
    {
        if (!Arrangement.IsMerged)
            unready.Add(this);
    }

    protected override void OnDeactivate() => unready.Remove(this);

    protected override void OnPosed()
    {
        bool seen = window?.Shows(Node.Position) ?? true;
        if (seen && view == null)
            view = Node.Add(new MeshView { CastsShadows = false }.Show(Arrangement.Merged.Mesh, Arrangement.Merged.Materials));
        view?.Enabled = seen;
        if (preparedIn != Loop.Frames)
        {
            preparedIn = Loop.Frames;
            PrepareNearest();
        }
    }

    static void PrepareNearest()
    {
        unready.RemoveAll(static goods => goods.Arrangement.IsMerged);
        if (Camera.Main is not { } camera)
            return;
        Goods? nearest = null;
        float least = float.MaxValue;
        foreach (var goods in unready)
        {
            float distance = Vector3.DistanceSquared(goods.Node.Position, camera.Node.Position);
            if (distance < least)
                (nearest, least) = (goods, distance);
        }
        nearest?.Arrangement.Prepare();
    }
}

/// <summary>At the middle of a shop's front, facing out. What is inside can be seen only through that front.</summary>
public sealed class ShopWindow : Component
{
    /// <summary>Allows for the breadth of the things themselves.</summary>
    const float Margin = 0.8f;

    /// <summary>From further off, goods are too small to be missed.</summary>
    const float SeenWithin = 22;

    public float Width;

    public bool Shows(Vector3 point)
    {
        if (Camera.Main is not { } camera)
            return false;
        var (eye, inside) = (Node.PointToLocal(camera.Node.Position), Node.PointToLocal(point));
        float crossing = eye.Z > 0 ? float.Lerp(eye.X, inside.X, eye.Z / (eye.Z - inside.Z)) : eye.X;
        return Vector3.Distance(eye, inside) < SeenWithin && Math.Abs(crossing) < Width / 2 + (eye.Z > 0 ? Margin : 0);
    }
}
