namespace LittleDays.Content;

// What helps the player see: icons over doors, vanishing roofs and the culling of floors.
public static partial class Effects
{
    /// <summary>For trigger volumes that nothing looks for and that only listen.</summary>
    public const int SensorLayer = 1;

    static readonly int CharacterLayers = Layers.Mask(GameLayer.Player, GameLayer.Npc);
    static readonly int SceneryLayers = Layers.Mask(GameLayer.Solid, GameLayer.CameraBlock, GameLayer.ViewBlock, GameLayer.Furnishable);

    /// <summary>
    /// A round sign with one of the interface's icons. It floats, faces the camera and fades in as the player comes near.
    /// </summary>
    public static Model WorldIcon(string icon, double size = 0.5) => new Model("world_icon").Child(() =>
    {
        const int Pixels = 128;
        Node sign = new Node().AddWorldCanvas("world_icon", Pixels, Pixels, (float)size, Vector3.Zero, layer: 0);
        sign.SetParent(null, keepWorldPose: false);
        sign.AddPicture("icon", Dock.Center(0, 0, Pixels, Pixels), Badge(icon));
        return sign.With(new cs_face_camera()).With(new ShrinksUpClose()).With(new ClearOfButtons());
    });

    /// <summary>Makes the whole of a roof crumble away while the camera looks down. Its shadow and its colliders stay.</summary>
    public static Model DissolvingRoof(Model roof) => new Model(roof.Name).Group("roof", roof).Having(node =>
    {
        foreach (MeshView view in node.GetAllBelow<MeshView>())
            view.SharedMaterials = [.. view.SharedMaterials.Select(Dissolving)];
        node.Add<cs_roof_hide>();
    });

    /// <summary>
    /// Keeps a gate or an arch whose posts the camera passes under a node of its own, which vanishes while it hides the player, or
    /// fades to <paramref name="faintest"/>. Its colliders stay.
    /// </summary>
    public static Model SeeThroughInTheWay(Model thing, double faintest = 0) => new Model(thing.Name).Group(thing.Name, thing)
        .Having(node => node.Add(new FadesInTheWay { Faintest = (float)faintest }));

    /// <summary>
    /// Of the scene's groups "front01", "back01" to "back03" (<see cref="Model.Group"/>), draws only the player's floor and half; front is
    /// z above 0. Call it on the scene itself. Keep the building's shell out of the groups.
    /// </summary>
    public static Model CullingFloors(this Model scene) => scene.With(root => new Node("occlusion", root).Add(new cs_occlusion
    {
        front01 = root.Child("front01"),
        back01 = root.Child("back01"),
        front02 = root.Child("front02"),
        back02 = root.Child("back02"),
        front03 = root.Child("front03"),
        back03 = root.Child("back03"),
    }));

    static Material Dissolving(Material solid)
    {
        Material copy = solid.Copy();
        copy.Dissolves = true;
        return copy;
    }

    static Sprite Badge(string icon) => Assets.Keep("badge/" + icon, () => new Sprite(Paint.Picture("badge_" + icon, 128, 128, brush =>
    {
        brush.Disc(Palette.Pine, 64, 64, 62).Disc(Palette.White, 64, 64, 57);
        using SkiaSharp.SKImage picture = Icons.Get(icon).Texture.ToImage();
        brush.Canvas.DrawImage(picture, SkiaSharp.SKRect.Create(24, 24, 80, 80),
            new SkiaSharp.SKSamplingOptions(SkiaSharp.SKCubicResampler.Mitchell));
    }).Finish.Texture!));
}

/// <summary>Shrinks a floating sign away as the camera comes up to it, so that it never fills the picture.</summary>
public sealed class ShrinksUpClose : Component
{
    const float GoneWithin = 1, WholeFrom = 3, Least = 0.001f;

    Vector3 whole;

    protected override void OnCreate() => whole = Node.LocalScale;

    protected override void OnPosed()
    {
        if (Camera.Main is not { } camera)
            return;
        float share = Maths.InverseLerp(GoneWithin, WholeFrom, Vector3.Distance(camera.Node.Position, Node.Position));
        Node.LocalScale = whole * MathF.Max(share, Least);
    }
}
