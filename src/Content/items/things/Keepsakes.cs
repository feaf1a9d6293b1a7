/*
 * Builds the models of small keepsakes, in metres, by chaining shapes; At, Turn and Mirror act on
 * the piece added just before them. The public methods supply colours, wishes, drawings and
 * figures, and three private builders finish them: Charm for the brocade charms, Plaque for the
 * painted boards, and Mascot for the toys and dolls. Round, Eyes and Beak give the toys shared
 * body parts. Capsule stands apart: it is made of four Half shells, two showing and two hidden,
 * and hands the hidden pair to its cs_prize component together with the list of prizes.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>Charms, votive plaques, and the capsule with its ten mascots. All but the capsule hang by a loop.</summary>
public sealed class Keepsakes : ItemPack
{
    /// <summary>
    /// The wish is both the lettering and the end of the picture's name, so each charm needs a wish
    /// of its own to have a name of its own.
    /// </summary>
    public static Model CharmStudy() => Charm("学業", Blue);

    public static Model CharmVictory() => Charm("必勝", Red);

    public static Model CharmHealth() => Charm("健康", Leaf);

    public static Model CharmWealth() => Charm("金運", Yellow.Dark(0.1));

    public static Model CharmLove() => Charm("良縁", Rose);

    public static Model CharmHappy() => Charm("幸福", Lilac);

    /// <summary>
    /// The legs splay as i grows: the first runs from x 36 to 32, the last from 66 to 68. The
    /// drawing stays left of x 104, where Plaque starts the column of writing.
    /// </summary>
    public static Model EmaHorse() =>
        Plaque("horse", "合格", b => b.Oval(Red, 52, 46, 44, 22).Line(Red, 11, (68, 42), (78, 22)).Line(Red, 9, (76, 20), (90, 28))
        .Repeat(4, i => b.Line(Red, 4, (36 + i * 10, 52), (32 + i * 12, 74))).Curve(Ink, 4, (32, 42), (22, 42), (18, 58)));

    /// <summary>
    /// The face is symmetrical about x = 54: ears at 34 and 74, eyes at 42 and 66, stripes at 46,
    /// 54 and 62. Move them together.
    /// </summary>
    public static Model EmaTiger() =>
        Plaque("tiger", "開運", b => b.Disc(Orange, 34, 24, 10).Disc(Orange, 74, 24, 10).Oval(Orange, 54, 46, 60, 52)
            .Oval(White, 54, 58, 26, 18)
        .Disc(Ink, 42, 44, 3).Disc(Ink, 66, 44, 3).Disc(Ink, 54, 54, 4).Repeat(3, i => b.Line(Ink, 3, (46 + i * 8, 23), (46 + i * 8, 33))));

    /// <summary>
    /// The term i % 2 * 10 shifts only the middle flower, giving centres (30, 56), (54, 52) and
    /// (78, 28) along the branch. Flower and yellow centre repeat the same sums, which must stay
    /// equal.
    /// </summary>
    public static Model EmaBlossom() => Plaque("blossom", "感謝", b => b.Curve(DarkWood, 4, (12, 70), (48, 52), (92, 22))
        .Repeat(3, i => b.Stamp(Rose, 30 + i * 24, 56 - i * 14 + i % 2 * 10, Outlines.Flower(15))
            .Disc(Yellow, 30 + i * 24, 56 - i * 14 + i % 2 * 10, 3)));

    // It has no handle: whatever has one is taken in hand when used, not opened.
    public static Model Capsule() => new Model()
        .Add(Half(Rose)).Turn(180, 0, 0).At(0, 0.03, 0).Add(Half(SkyBlue.Light(0.5))).At(0, 0.03, 0).Placeable()
        .Part("top", Half(SkyBlue.Light(0.5), flipped: true)).Hidden().Part("bottom", Half(Rose, flipped: true)).Hidden()
        .Child(() => Sprays.Magic(size: 0.25f)).At(0, 0.03, 0)
        .With(node => node.With(new cs_prize
        {
            top = node.Child("top"),
            bottom = node.Child("bottom"),
            ps_magic = node.Child("ps_magic").Need<Particles>(),
            prize = [.. Enumerable.Range(74201, 10).Select(Numbers.Text)],
        }).Add(new Speaker { Sound = Sounds.Get("sfx_magic") }));

    /// <summary>
    /// The pupils sit about 8 mm from the centres of the 9 mm eye bulges, so their own 2.6 mm
    /// radius makes them show through the surface.
    /// </summary>
    public static Model ToyFrog() =>
        Mascot(0.044, Round(Grass, 0.046, 0.038).Sphere(Grass, 0.009).At(0.012, 0.039, 0.006).Mirror().Add(Eyes(0.012, 0.041, 0.014))
        .Egg(Cream, 0.028, 0.018, 0.02).At(0, 0.011, 0.012).Egg(Leaf, 0.016, 0.007, 0.02).At(0.017, 0.003, 0.01).Mirror()
        .Egg(Rose, 0.012, 0.003, 0.004).At(0, 0.027, 0.019));

    /// <summary>
    /// Boxes stand on their lower face, so the heights stack: feet up to 0.011, body from 0.01 to
    /// 0.032, head from 0.033 to 0.055, just under the 0.056 given to Mascot.
    /// </summary>
    public static Model ToyRobot() =>
        Mascot(0.056, new Model().Box(Blue, 0.026, 0.022, 0.018).At(0, 0.01, 0).Box(Steel, 0.032, 0.022, 0.022).At(0, 0.033, 0)
        .Box(Red, 0.01, 0.011, 0.016).At(0.007, 0, 0.002).Mirror().Capsule(Steel, 0.004, (0.016, 0.028, 0), (0.021, 0.014, 0.005)).Mirror()
        .Sphere(Yellow, 0.0045).At(0.008, 0.046, 0.01).Mirror().Box(Ink, 0.014, 0.002, 0.002).At(0, 0.037, 0.011)
        .Sphere(Red, 0.004).At(0, 0.022, 0.009));

    public static Model ToyPenguin() =>
        Mascot(0.052, Round(Navy, 0.038, 0.052).Egg(White, 0.028, 0.038, 0.022).At(0, 0.024, 0.009).Add(Eyes(0.006, 0.036, 0.017))
        .Add(Beak(0.031, 0.018)).Egg(Navy, 0.006, 0.026, 0.014).Turn(0, 0, 25).At(0.021, 0.022, 0).Mirror()
        .Egg(Orange, 0.012, 0.005, 0.016).At(0.008, 0.002, 0.01).Mirror());

    public static Model ToyOctopus() => Mascot(0.048, new Model().Sphere(Vermilion, 0.02).At(0, 0.029, 0)
        .Horn(Vermilion, 0.006, 0.003, (0, 0.016, 0.009), (0, 0.005, 0.018), (0, 0.011, 0.029)).Around(8).Add(Eyes(0.008, 0.033, 0.017))
        .Ring(Rose, 0.004, 0.0022).Turn(90, 0, 0).At(0, 0.025, 0.02).Ring(White, 0.017, 0.0022).At(0, 0.04, 0));

    public static Model ToyRocket() =>
        Mascot(0.062, new Model().SmoothLathe(White, (0.008, 0.006), (0.014, 0.022), (0.011, 0.044)).Cone(Red, 0.0112, 0.02).At(0, 0.044, 0)
        .Extrude(Red, 0.003, (0.009, 0.024), (0.024, 0.008), (0.024, 0), (0.008, 0.008)).Turn(30).Around(3)
        .Egg(Blue.Glossy(), 0.012, 0.012, 0.005).At(0, 0.032, 0.012));

    /// <summary>
    /// The spikes climb the back from y 0.018 to 0.048 while z goes from -0.013 to -0.007,
    /// following the body as it leans forward.
    /// </summary>
    public static Model ToyDinosaur() =>
        Mascot(0.056, Round(Teal, 0.03, 0.04).Egg(Teal, 0.026, 0.022, 0.036).At(0, 0.045, 0.009).Add(Eyes(0.01, 0.05, 0.016))
        .Horn(Teal, 0.009, 0.002, (0, 0.013, -0.008), (0, 0.006, -0.024), (0, 0.014, -0.04))
        .Egg(Teal.Dark(), 0.011, 0.012, 0.018).At(0.011, 0.005, 0.006).Mirror()
        .Cone(Yellow, 0.004, 0.009).Turn(-70, 0, 0).At(0, 0.018, -0.013).Repeat(4, (0, 0.01, 0.002))
        .Egg(Cream, 0.018, 0.024, 0.014).At(0, 0.018, 0.009));

    /// <summary>
    /// The window boxes are 0.0245 deep against 0.023 for the cream wall, so one box shows on both
    /// sides of the tram. Four of them 0.0127 apart run from x -0.019 to 0.019, which centres the
    /// row.
    /// </summary>
    public static Model ToyTram() =>
        Mascot(0.038, new Model().Box(Pine, 0.056, 0.014, 0.024).At(0, 0.005, 0).Box(Cream, 0.055, 0.014, 0.023).At(0, 0.018, 0)
        .Cushion(Stone, 0.058, 0.007, 0.026).At(0, 0.031, 0)
        .Box(SkyBlue, 0.009, 0.008, 0.0245).At(-0.019, 0.021, 0).Repeat(4, (0.0127, 0, 0))
        .Rod(Ink, 0.005, (0.015, 0.005, -0.013), (0.015, 0.005, 0.013)).Mirror().Sphere(Yellow, 0.003).At(0.028, 0.013, 0).Mirror());

    /// <summary>
    /// The eight spheres have radius 0.007 and centres at y 0.007, so the scalloped hem just
    /// touches the ground.
    /// </summary>
    public static Model ToyGhost() => Mascot(0.05, new Model().SmoothLathe(White, (0.021, 0.005), (0.019, 0.03), (0.012, 0.045), (0, 0.05))
        .Sphere(White, 0.007).At(0, 0.007, 0.016).Around(8).Add(Eyes(0.007, 0.034, 0.016)).Egg(Rose, 0.007, 0.01, 0.004).At(0, 0.025, 0.02)
        .Capsule(White, 0.004, (0.015, 0.026, 0.008), (0.022, 0.028, 0.018)).Mirror());

    /// <summary>
    /// The dome is turned over and hung from y 0.018, its own height, so the eggshell reaches down
    /// to 0. Seven cones around its rim make the broken edge.
    /// </summary>
    public static Model ToyChick() =>
        Mascot(0.046, new Model().Sphere(Yellow, 0.018).At(0, 0.028, 0).Add(Eyes(0.007, 0.033, 0.015)).Add(Beak(0.028, 0.016))
        .Dome(White, 0.021, 0.018).Turn(180, 0, 0).At(0, 0.018, 0).Cone(White, 0.007, 0.008).At(0, 0.017, 0.015).Around(7));

    public static Model ToyPlatypus() =>
        Mascot(0.048, Round(Wood.Dark(0.2), 0.036, 0.048).Egg(Orange, 0.024, 0.007, 0.026).At(0, 0.03, 0.02).Add(Eyes(0.007, 0.038, 0.013))
        .Egg(DarkWood, 0.022, 0.006, 0.034).At(0, 0.006, -0.026).Egg(Orange, 0.013, 0.005, 0.016).At(0.01, 0.002, 0.011).Mirror());

    public static Model AcornDoll() =>
        Mascot(0.056, new Model().Add(Materials.AcornShape()).Scale(1.15).At(0, 0.018, 0).Egg(Wood, 0.022, 0.024, 0.022).At(0, 0.012, 0)
        .Add(Eyes(0.005, 0.039, 0.012)).Rod(DarkWood, 0.0015, (0.009, 0.016, 0), (0.022, 0.026, 0)).Mirror());

    /// <summary>
    /// The head reaches down to 0.033 and the skirt up to 0.038, and the blue ring at 0.035 covers
    /// the join.
    /// </summary>
    public static Model WeatherDoll() =>
        Mascot(0.062, new Model().Sphere(White, 0.015).At(0, 0.048, 0).Cone(White, 0.026, 0.038, 0.005).Sides(9).Faceted()
        .Ring(Blue, 0.007, 0.0022).At(0, 0.035, 0).Add(Eyes(0.005, 0.05, 0.013)).Egg(Rose, 0.006, 0.002, 0.003).At(0, 0.044, 0.014));

    /// <summary>
    /// An egg is centred on its origin, so it is lifted by half its height to stand on y = 0. The
    /// depth is nine tenths of the width.
    /// </summary>
    static Model Round(Paint paint, double width, double height) => new Model().Egg(paint, width, height, width * 0.9).At(0, height / 2, 0);

    /// <summary>
    /// Gives one eye and its mirror image, so x is the distance from the middle and must not be 0.
    /// </summary>
    static Model Eyes(double x, double y, double z) => new Model().Sphere(Ink, 0.0026).At(x, y, z).Mirror();

    static Model Beak(double y, double z) => new Model().Cone(Orange, 0.004, 0.008).Turn(90, 0, 0).At(0, y, z);

    /// <summary>
    /// Dome and rim are grouped in an inner model so that the turn moves both; chained directly, it
    /// would turn only the rim. Capsule lifts its halves by 0.03, the dome's radius, so the closed
    /// ball rests on y = 0.
    /// </summary>
    static Model Half(Paint shell, bool flipped = false) =>
        new Model().Add(new Model().Dome(shell.Glossy(), 0.03, 0.03).Cylinder(shell.Dark(0.1), 0.031, 0.003)).Turn(flipped ? 180 : 0, 0, 0);

    /// <summary>
    /// Height is where the top of the figure lies, and nothing measures it, so it must be changed
    /// along with the figure. The upright ring of radius 0.007 is centred 0.006 above it, dipping 1
    /// mm into a figure that reaches that height, and "attach" marks the ring's top at height +
    /// 0.013. The grip is halfway up.
    /// </summary>
    static Model Mascot(double height, Model toy) => toy.Placeable()
        .Ring(Brass, 0.007, 0.001).Turn(90, 0, 0).At(0, height + 0.006, 0).Marker("attach", (0, height + 0.013, 0))
        .Held("egg", (0.008, height / 2, 0));

    /// <summary>
    /// The body is 0.008 thick about z = 0, so the label at z 0.004 lies on its front face. The
    /// loop is narrowed while still flat and then stood up; its centre at 0.073 plus its radius of
    /// 0.01 gives the "attach" height of 0.083. The lettering takes its colour from the brocade,
    /// darkened.
    /// </summary>
    static Model Charm(string wish, Paint brocade) => new Model()
        .Extrude(brocade, 0.008, (-0.02, 0), (0.02, 0), (0.02, 0.05), (0.011, 0.064), (-0.011, 0.064), (-0.02, 0.05))
        .Label(Paint.Picture("charm_" + wish, 48, 96, b => b.Fill(Cream).Border(Brass, 3, 2)
            .Column(wish, brocade.Dark(0.4), 7, 8, 34, 80, Lettering.Serif)), 0.021, 0.04)
        .At(0, 0.025, 0.004).Ring(White, 0.005, 0.0012).Turn(90, 0, 0).At(0.006, 0.055, 0.005).Mirror()
        .Ring(White, 0.01, 0.0012).Scale(0.5, 1, 1).Turn(90, 0, 0).At(0, 0.073, 0).Marker("attach", (0, 0.083, 0))
        .Held("egg", (0, 0.03, 0), (0, 90, 0));

    /// <summary>
    /// The wood and the wish are painted before the caller's picture is drawn over them, so a
    /// picture must not fill the background and should keep left of x 104. The 144 by 80 picture
    /// and the 0.126 by 0.07 label have the same proportions, 1.8 to 1, which keeps the drawing
    /// unstretched. It has a loop but, unlike Charm and Mascot, no "attach" marker.
    /// </summary>
    static Model Plaque(string key, string wish, Action<Brush> picture) => new Model()
        .Extrude(PaleWood, 0.008, (-0.07, 0), (0.07, 0), (0.07, 0.075), (0, 0.1), (-0.07, 0.075))
        .Beam(DarkWood, 0.012, 0.005, (-0.075, 0.074, 0), (0, 0.102, 0)).Mirror()
        .Label(Paint.Picture("ema_" + key, 144, 80, b => picture(b.Fill(PaleWood).Column(wish, Ink, 104, 6, 32, 68, Lettering.Serif))),
            0.126, 0.07).At(0, 0.039, 0.004)
        .Ring(Red, 0.018, 0.0018).Scale(0.5, 1, 1).Turn(90, 0, 0).At(0, 0.112, 0).Held("steak", (0.05, 0.03, 0), (0, 90, 0));
}
