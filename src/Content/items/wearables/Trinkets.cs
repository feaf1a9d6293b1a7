/*
 * Builds small rigid accessories from simple solids and registers each through Wardrobe.Rigid. The
 * helpers take a model and hand it back, or return a new one, so their calls can stand inside a
 * chain. Shapes are placed around the origin with +z as the outward side, and Sides, Turn and At
 * come after the shape they change.
 */
using static LittleDays.Content.Palette;
using static LittleDays.Content.Wardrobe;

namespace LittleDays.Content;

/// <summary>Hair clips and ties, what is worn on a wrist, and pin badges.</summary>
static class Trinkets
{
    /// <summary>How the hair faces where the right clip sits.</summary>
    const double ClipPitch = -18, ClipYaw = 42;

    const double WristRadius = 0.025;

    /// <summary>
    /// Must be even: the folds alternate in colour, size and lean by i % 2, so with an odd number
    /// the last and the first would match where the ring closes.
    /// </summary>
    const int Folds = 14;

    public static void Register()
    {
        Clip("star_clip", m => Pin(m, Brass, 0).Extrude(Yellow, 0.006, Outlines.Star(0.022, 0.011)).At(-0.008, 0, 0.004));
        Clip("plain_clip", m => Pin(Pin(m, SkyBlue, 0.006), Cherry, -0.006));
        Clip("blossom_clip", m => m.Extrude(Cherry, 0.004, Outlines.Flower(0.024)).At(0, 0, 0.004).Sphere(Yellow, 0.006).At(0, 0, 0.006)
            .Extrude(Rose, 0.003, Outlines.Flower(0.014)).At(0.022, -0.018, 0)
            .Egg(Leaf, 0.026, 0.012, 0.003).Sides(8).Turn(0, 0, -30).At(-0.024, 0.01, 0));

        // The icon copy is turned by -90 degrees about z, which undoes the quarter turn in HairBow
        // and lays the loops level.
        Rigid("red_bow", m => HairBow(m, Red), shown: (0, 0, -90));
        Rigid("white_bow", m => HairBow(m, White), shown: (0, 0, -90));
        // Cloth gathered on an elastic ring: a soft tube puckered into folds that lean alternately out and in.
        // Cloth gathered on an elastic ring: a soft tube puckered into folds that lean alternately one way and the other.
        Rigid("scrunchie", m => m.Ring(Lilac.Dark(0.2), 0.022, 0.007).For(Folds, (folds, i) => folds
            .Egg(i % 2 == 0 ? Lilac : Lilac.Light(0.15), 0.012, 0.028 - i % 2 * 0.005, 0.022).Sides(8)
            .Turn(0, i * 360.0 / Folds, i % 2 == 0 ? 16 : -16)
            .At(0.022 * Math.Sin(i * 2 * Math.PI / Folds), 0, 0.022 * Math.Cos(i * 2 * Math.PI / Folds))));
        Rigid("bead_tie", m => m.Ring(Red.Dark(0.3), 0.018, 0.003).Sides(8)
            .Sphere(Red, 0.0125).Sides(8).At(-0.011, 0.004, 0.025).Sphere(Yellow, 0.0125).Sides(8).At(0.012, -0.002, 0.025));

        // The dial is on the outside of the left wrist.
        Rigid("wristwatch", m => m.Add(Watch()).Turn(-90), shown: (-90, 0, 90));
        // Twelve beads at 30 degrees close the circle, and as 12 divides by 3 the colours repeat
        // without a break. Bead 3 is rose again, a quarter turn from bead 0.
        Rigid("bracelet", m => m.For(12, (beads, i) => beads
            .Egg(((Paint[])[Rose, Yellow, SkyBlue])[i % 3], 0.016, 0.012, 0.009).Sides(4).Turn(i * 30)
            .At(Turn.Y(i * 30) * Vector3.UnitZ * (float)WristRadius)));
        // The red cuff's radius is 0.001 larger, so it stands out from the white instead of
        // sharing its surface.
        Rigid("wristband", m => m.Add(Cuff(White, 0.04, 0.028)).Add(Cuff(Red, 0.011, 0.029)));

        // Each layer sits a little further out, from 0.0045 to 0.006, so that none sinks into the
        // one below. Mirror makes the second eye from the one at x 0.003.
        Rigid("smile_badge", m => Badge(m, SkyBlue).Extrude(Orange, 0.001, Outlines.Star(0.015, 0.01, 10)).At(0, 0, 0.0045)
            .Extrude(Yellow, 0.001, Outlines.Oval(0.018, 0.018, 10)).At(0, 0, 0.0052)
            .Egg(Ink, 0.002, 0.003, 0.002).Sides(4).At(0.003, 0.002, 0.0056).Mirror()
            .Sweep(Ink, 0.0006, (-0.004, -0.002, 0.006), (0, -0.0048, 0.006), (0.004, -0.002, 0.006)));
        Rigid("school_badge", m => Badge(m, Navy).Extrude(Cherry, 0.001, Outlines.Flower(0.013)).At(0, 0, 0.0045)
            .Sphere(Yellow, 0.003).At(0, 0, 0.004));
    }

    /// <summary>The knot and two loops of a bow, facing forward.</summary>
    public static Model Loops(Paint silk, double reach) => new Model()
        .Egg(silk, reach, reach * 0.75, reach * 0.34).Sides(8)
        .Deform(p => (p.X, p.Y * (0.85 + p.X / reach * 1.2), p.Z)).At(reach * 0.52, 0, 0).Mirror()
        .Egg(silk.Dark(0.18), reach * 0.38, reach * 0.42, reach * 0.42).Sides(6);

    static void Clip(string name, Func<Model, Model> describe) =>
        Rigid(name, m => m.Add(describe(new Model())).Turn(ClipPitch, ClipYaw, 15));

    static Model Pin(Model model, Paint color, double y) => model.Capsule(color, 0.003, (-0.022, y, 0.002), (0.022, y, 0)).Sides(6);

    /// <summary>
    /// A model can have only one swinging part, so both tails are cut as a single outline with
    /// notched ends. They run along +x, as does the tip.
    /// </summary>
    static Model HairBow(Model model, Paint silk) => model.Ring(silk.Dark(), 0.018, 0.004).Sides(8)
        .Add(Loops(silk, 0.056)).Turn(0, 0, 90).At(0, 0, 0.024)
        .Swinging(new Model().Extrude(silk.Dark(0.08), 0.003, (0, 0.005), (0.05, 0.03), (0.044, 0.018), (0.056, 0.01), (0, -0.003),
            (0.056, -0.012),
            (0.044, -0.02), (0.05, -0.032), (-0.004, -0.006)), (0.05, 0, 0), 0.02f).At(0, 0, 0.022);

    /// <summary>
    /// The profile returns to its first point, which closes a wall 0.005 thick, centred on y 0.
    /// </summary>
    static Model Cuff(Paint paint, double height, double radius) => new Model()
        .Lathe(paint, (radius - 0.005, height / 2), (radius - 0.005, -height / 2), (radius, -height / 2), (radius, height / 2),
            (radius - 0.005, height / 2)).Sides(12);

    /// <summary>
    /// Depths count from WristRadius, 0.025: the strap's outside is at 0.026, the white dial at
    /// 0.03 and the hands at 0.031, so each clears the one beneath.
    /// </summary>
    static Model Watch() => Cuff(DarkWood, 0.013, WristRadius + 0.001)
        .Cylinder(Brass.Matt(), 0.013, 0.006).Sides(12).Turn(90, 0, 0).At(0, 0, WristRadius - 0.001)
        .Extrude(White, 0.001, Outlines.Oval(0.021, 0.021, 12)).At(0, 0, WristRadius + 0.005)
        .Rod(Ink, 0.0007, (0, 0, WristRadius + 0.006), (0.008, 0.002, WristRadius + 0.006))
        .Rod(Ink, 0.0008, (0, 0, WristRadius + 0.006), (0.002, -0.0055, WristRadius + 0.006));

    static Model Badge(Model model, Paint ground) => model.Marker("attach").Cylinder(ground, 0.017, 0.004).Sides(12).Turn(90, 0, 0);
}
