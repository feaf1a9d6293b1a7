using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>
/// A bound book. Shut, it lies on its back with its spine toward +x and its head toward -z, as seen by a reader at +z.
/// Its two halves and one loose leaf swing about a hinge in the middle of the spine.
/// </summary>
sealed record Binding(string Name, Paint Cloth, Paint Cover, float Width, float Height, float Thickness)
{
    /// <summary>The width of a page's canvas; the quiz's marks are placed in these units.</summary>
    public const float PageUnits = 200;

    const float Board = 0.0018f, PageGap = 0.0008f, LeafGap = 0.0001f, InkGap = 0.0002f, SpineGap = 0.0014f;
    const int FrontBone = 0, BackBone = 1, LeafBone = 2, SpineBone = 3;

    static readonly Paint Paper = White.Mix(Cream, 0.35);

    /// <summary>The left page, the leaf's front and back, and the right page.</summary>
    static readonly (int Bone, float Lift, bool IsLeft)[] Faces =
        [(FrontBone, PageGap, true), (LeafBone, LeafGap, false), (LeafBone, -LeafGap, true), (BackBone, -PageGap, false)];

    float Half => Thickness / 2;

    /// <summary>Enough of the boards to show beyond the pages, behind which they lie when the book is open.</summary>
    float Overhang => 0.002f + Half / 4;

    Vector2 PageSize => new(Width - Half - Overhang, Height - 2 * Overhang);

    /// <param name="layOut">Fills the canvas of one face; it is told whether that face lies on the left.</param>
    public Node Build(cs_book book, Action<Node, bool> layOut)
    {
        // The game moves "body" by metres that it works out from the collider, which is in the mesh's hundredths.
        var root = new Node(Name) { LocalScale = new(Model.ItemScale) };
        var body = new Node("body", new Node("metres", root) { LocalScale = new(1 / Model.ItemScale) });
        var hinge = new Node("hinge", body).At(new(-Half, Half, 0), new(-90, 0, 0));
        var skin = new Node("mesh", body) { LocalScale = new(Model.ItemScale) };
        Node[] bones = [.. ((string[])["Bone.L", "Bone.R", "Bone.Page"]).Select(name => new Node(name, hinge).At(default, new(0, 0, 90))), hinge];

        var mesh = Sew();
        mesh.BindPoses = [.. bones.Select(bone => Matrix4x4.Invert(bone.Matrix, out var inverse) ? skin.Matrix * inverse : default)];
        skin.Add(new SkinnedMeshView { Bones = bones }).Show(mesh, Materials());
        skin.Add(new BoxCollider { Size = new Vector3(Width, Thickness, Height) / Model.ItemScale, Enabled = false });

        var overlays = Faces.Select((face, index) =>
        {
            var (middle, rotation) = PoseOf(face.Lift, face.IsLeft);
            var canvas = body.AddWorldCanvas($"content0{index + 1}", PageUnits, PageUnits * PageSize.Y / PageSize.X, PageSize.X, default, layer: 0);
            canvas.SetPose(middle + rotation * Vector3.Back * InkGap, rotation);
            canvas.Need<Canvas>().CatchesPointer = book.test && face.Bone != LeafBone;
            canvas.Parent = bones[face.Bone];
            layOut(canvas, face.IsLeft);
            return canvas;
        }).ToArray();
        (book.content01, book.content02, book.content03, book.content04) = (overlays[0], overlays[1], overlays[2], overlays[3]);
        body.LocalPosition = Vector3.Right * Width / 2;
        return root.With(book);
    }

    static Material PageMaterial(bool isLeft) => new()
    {
        MainTexture = Paint.Picture(isLeft ? "page-left" : "page-right", 128, 4, brush => brush.Fill(Paper).Repeat(14, i =>
            brush.Rect(DarkWood.Faint(0.3 * Math.Pow(0.72, i)), isLeft ? 127 - i : i, 0, 1, 4))).Finish.Texture,
    };

    Material[] Materials() =>
    [
        default(Finish).Material(outlined: true),
        .. Faces.Select(face => PageMaterial(face.IsLeft).SetNumber("_Visible", face.Bone == LeafBone ? 0 : 1)),
        (Cover.Finish with { Decal = true }).Material(outlined: false),
    ];

    (Vector3 Middle, Quaternion Rotation) PoseOf(float lift, bool isLeft) =>
        (new(-Half - PageSize.X / 2, Half + lift, 0), isLeft ? Maths.Euler(-90, 0, 0) : Maths.Euler(90, 180, 0));

    Model Leaves(float board, float from, float to) => new Model()
        .Block(Cloth, (-Width, board, -Height / 2), (SpineGap - Half, board + Board, Height / 2))
        .Block(Cream, (-Half - PageSize.X, from, -PageSize.Y / 2), (-Half, to, PageSize.Y / 2));

    // It stays still, and ends up inside the two halves when they open.
    Model Spine() => new Model().Extrude(Cloth.Dark(0.2), Height - 0.0004,
        [.. Enumerable.Range(0, 7).Select(i => ((Half - SpineGap) * (0.9 * Maths.Sin(i * 30) - 1), Half * (1.0 + Maths.Cos(i * 30))))]);

    Mesh Sew()
    {
        var sewn = new Mesh { Name = Name, SubMeshes = [[], [], [], [], [], []] };
        Add(0, FrontBone, Leaves(Thickness - Board, Half + PageGap + InkGap, Thickness - Board).BuildMesh().Mesh);
        Add(0, BackBone, Leaves(0, Board, Half - PageGap - InkGap).BuildMesh().Mesh);
        Add(0, SpineBone, Spine().BuildMesh().Mesh);
        foreach (var (index, face) in Faces.Index())
        {
            var (middle, rotation) = PoseOf(face.Lift, face.IsLeft);
            var quad = Mesh.Quad(PageSize.X, PageSize.Y);
            quad.Positions = [.. quad.Positions.Select(corner => middle + rotation * corner)];
            quad.Normals = [.. quad.Normals.Select(normal => rotation * normal)];
            Add(index + 1, face.Bone, quad);
        }
        Add(5, FrontBone, new Model().Decal(Cover, Width - Half, Height).At(-(Width + Half) / 2, Thickness, 0).BuildMesh().Mesh);
        return sewn;

        void Add(int material, int bone, Mesh part)
        {
            int first = sewn.Positions.Length;
            sewn.Positions = [.. sewn.Positions, .. part.Positions.Select(point => point / Model.ItemScale)];
            sewn.Normals = [.. sewn.Normals, .. part.Normals];
            sewn.Uvs = [.. sewn.Uvs, .. part.Uvs];
            sewn.Colors = [.. sewn.Colors, .. part.Positions.Select((_, i) => part.Colors.Length > 0 ? part.Colors[i] : Pixel.White)];
            sewn.Weights = [.. sewn.Weights, .. part.Positions.Select(_ => BoneWeights.Rigid(bone))];
            sewn.SubMeshes[material] = [.. sewn.SubMeshes[material], .. part.SubMeshes[0].Select(index => first + index)];
        }
    }
}
