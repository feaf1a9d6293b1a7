using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>
/// Doors and ways out, each standing in the middle of its doorway: <c>scene.Device("door", Doors.Hinged(...)).At(place)</c>.
/// </summary>
public static class Doors
{
    const double Width = 0.98, Height = 2.08;

    /// <summary>A leaf, described standing on the origin, that swings forward about its -x edge; a positive angle swings it back.</summary>
    public static Model Hinged(Model leaf, double width = Width, float angle = -100, string key = ItemString.Empty,
        int locked = cs_door.Unlocked) =>
        new Model(leaf.Name)
            .Part("leaf", Moving(new Model().Add(leaf).At(width / 2, 0, 0), width / 2, width, key, locked)
                .With(node => node.Add(new cs_door { max_angle = angle, sfx_door = Sounds.Get("sfx_door") })))
            .At(-width / 2, 0, 0);

    /// <summary>A leaf that slides along x, by default toward +x.</summary>
    public static Model Sliding(Model leaf, double width = Width, int toward = 1) => new Model(leaf.Name)
        .Part("leaf", Moving(new Model().Add(leaf), 0, width, ItemString.Empty, cs_door.Unlocked).With(node => node.Add(new cs_door
        {
            SlideDoor = true,
            max_dist = (float)(width - 0.1) * toward,
            sfx_door = Sounds.Get("sfx_door_slide"),
        })));

    /// <summary>
    /// Leads to a spawn point of another scene, and shows the tutorial the way there. It has no look of its own. For a wide
    /// doorway its trigger is set <paramref name="behind"/> metres back and offered only from the front, so that it is in reach
    /// and ahead from before either leaf, not only from the middle.
    /// </summary>
    public static Model Warp(string scene, string spawn = "warp-main", string sound = "sfx_door_slide", double behind = 0) =>
        new Model("to_" + scene)
            .Use("warp", (0, 1.1, -behind), reach: 0.8 + (behind > 0 ? 0.3 + behind : 0))
            .Having(node => node.Need<cs_trigger>().dir = behind > 0)
            .Having(node => node.Add(new cs_warp { scene_id = scene, warp_id = spawn, sfx_door = Sounds.Get(sound) }))
            .Marker("doorway", (0, 2, 0)).Having(node => node.Add(new Doorway { scene = scene }));

    /// <summary>
    /// Opens the town map, under a floating sign. A trigger set behind the sign can't be walked past; set well behind a map board,
    /// it is ahead of one who faces any part of the board, as the camera turns her.
    /// </summary>
    public static Model MapExit(double reach = 1, double behind = 0) => new Model("to_map")
        .Add(Effects.WorldIcon("map", 0.4)).At(0, 1.75, 0)
        .Marker("signpost", (0, 2.1, 0)).Having(node => node.Add<Signpost>())
        .Use("overlay-map", (0, 1.1, -behind), reach + behind);

    /// <summary>A painted leaf with sunk panels, a frosted light and a knob on each side.</summary>
    public static Model Panelled(string name, Paint paint) => new Model(name)
        .Box(paint, Width, Height, 0.04)
        .Add(new Model()
            .Box(paint.Dark(0.12), 0.68, 0.62, 0.012).At(0, 0.2, 0.018)
            .Box(paint.Light(0.1), 0.56, 0.5, 0.012).Bevel(0.005).At(0, 0.26, 0.024)
            .Box(paint.Dark(0.12), 0.68, 0.66, 0.012).At(0, 1.22, 0.018)
            .Box(White.Mix(SkyBlue, 0.4).Glossy(), 0.28, 0.27, 0.012).At(0.155, 1.265, 0.022).Mirror().Repeat(2, (0, 0.3, 0))
            .Cylinder(Brass, 0.034, 0.008).Turn(90, 0, 0).At(0.4, 1, 0.02)
            .SmoothLathe(Brass, (0.012, 0), (0.012, 0.025), (0.03, 0.045), (0, 0.068)).Sides(12).Turn(90, 0, 0).At(0.4, 1, 0.02))
        .MirrorZ();

    /// <summary>A sash with glass over a kick board.</summary>
    public static Model Glazed(string name, Paint frame, Paint? glass = null) => new Model(name)
        .Box(frame, 0.06, Height, 0.035).At(Width / 2 - 0.03, 0, 0).Mirror()
        .Box(frame, Width, 0.06, 0.034).AtEach((0, 0.9, 0), (0, Height - 0.06, 0))
        .Box(frame.Dark(0.06), Width - 0.1, 0.3, 0.025)
        .Box(glass ?? Glass, Width - 0.1, Height - 0.34, 0.006).At(0, 0.3, 0)
        .Box(Charcoal, 0.022, 0.13, 0.045).At(0.03 - Width / 2, 0.98, 0);

    static Model Moving(Model leaf, double middle, double width, string key, int locked) => leaf
        .Collider(width, Height, 0.06).At(middle, 0, 0)
        .Record([key], [cs_door.Closed, locked])
        .Use("door", (middle, 1.05, 0), reach: 0.65);
}
