/*
 * Describes each hat in metres around the head bone and passes it to Hat, which tips it back,
 * moves it slightly forward and adds the markers and a badge slot. Most hats start from Crown,
 * whose profile is tied to Brow and Girth; Brim, HatBand and Peak use the same two numbers, so
 * they stay joined to it if the fit changes. Turn, At, Sides and Mirror act on the part added just
 * before them, which is why parts that must move together are first gathered in a model of their
 * own.
 */
using static LittleDays.Content.Palette;
using static LittleDays.Content.Wardrobe;

namespace LittleDays.Content;

/// <summary>Hats, described around the head bone and large enough for any hair.</summary>
static class Hats
{
    /// <summary>Where a hat meets the hair: the height, and the radius there.</summary>
    const double Brow = 0.085, Girth = 0.152;

    /// <summary>The top of the hair, where a pet sits without a hat.</summary>
    const double HairTop = 0.205;

    /// <summary>
    /// Shared by crowns, brims and bands, so that their corners line up and no layer cuts through
    /// another between them.
    /// </summary>
    const int Round = 16;

    /// <summary>
    /// The number after the name sets the height of the mascot marker and has to be kept in step
    /// with the shape: school_hat gives 0.228 - HairTop = 0.023 above the bare-headed place.
    /// </summary>
    public static void Register()
    {
        Hat("school_hat", 0.228, m => Crown(m, Yellow, 0.228).Add(Brim(Yellow, 0.198, -0.03)).Add(HatBand(Yellow.Dark(0.18)))
            .Extrude(Leaf, 0.003, Outlines.Flower(0.02)).Turn(-14, 0, 0).At(0, 0.138, 0.146));
        // The ring runs along the brim's edge, at radius 0.263 against 0.265 and 0.023 below Brow,
        // so it has to follow any change to the brim's radius or droop.
        Hat("straw_hat", 0.225, m => Crown(m, Bamboo.Light(0.25), 0.225).Add(Brim(Bamboo.Light(0.25), 0.265, -0.022)).Add(HatBand(Red))
            .Ring(Bamboo.Dark(0.1), 0.263, 0.005).Sides(Round).At(0, Brow - 0.023, 0).Add(Trinkets.Loops(Red, 0.05)).Turn(100).At(0.156, Brow + 0.02, -0.03));
        Hat("baseball_cap", 0.226, m => Crown(m, Navy, 0.226).Add(Peak(Red, 0.105)).Sphere(Red, 0.011).Sides(6).At(0, 0.226, 0)
            .Extrude(White, 0.003, Outlines.Star(0.028, 0.013)).Turn(-18, 0, 0).At(0, 0.14, 0.145));
        Hat("flat_cap", 0.222, m => Crown(m, Stone.Mix(Moss, 0.4), 0.215).Add(Peak(Stone.Mix(Moss, 0.4).Dark(), 0.06))
            .Egg(Stone.Mix(Moss, 0.4), 0.31, 0.115, 0.34).Sides(Round).Turn(13, 0, 0).At(0, 0.162, 0.03));
        // Drawn from its own foot at 0 and then lifted by 0.125, which brings its height of 0.115
        // to the 0.24 passed as the top.
        Hat("beret", 0.24, m => m.Add(new Model()
            .Lathe(Red.Mix(Plum, 0.25), (0.13, 0), (0.137, 0.008), (0.172, 0.03), (0.174, 0.05), (0.14, 0.085), (0.08, 0.108), (0, 0.115)).Sides(Round)
            .Rod(Red.Dark(0.3), 0.005, (0, 0.11, 0), (0.003, 0.135, 0))).Turn(-6, 0, -9).At(0.012, 0.125, -0.005), "shallow");
        Hat("bobble_hat", 0.285, m => Crown(m, Teal, 0.245)
            .Lathe(Cream, (Girth, Brow - 0.012), (Girth + 0.012, Brow - 0.008), (Girth + 0.012, Brow + 0.034), (Girth - 0.006, Brow + 0.042)).Sides(Round)
            .Egg(Cream, 0.018, 0.024, 0.008).Sides(4).Turn(-28, 0, 0).At(0, 0.17, 0.135).Around(10)
            .Swinging(new Model().Blob(Cream, 0.075, 0.07, 0.075).Sides(8).At(0, 0.025, 0), (0, 0.06, 0), 0.04f).At(0, 0.24, 0));
        Hat("paper_helmet", 0.29, PaperHelmet);
        Hat("headscarf", 0.22, Headscarf, "shallow");
        Hat("cat_hat_white", 0.235, m => CatHat(m, White, Blue));
        Hat("cat_hat_black", 0.235, m => CatHat(m, Charcoal, Yellow));
        Hat("cat_hat_ginger", 0.235, m => CatHat(m, Orange, Pine));
    }

    /// <summary>Hats sit tipped back, clear of the eyes. A "deep" one takes in high tails; a "shallow" one only stray locks.</summary>
    static void Hat(string name, double top, Func<Model, Model> describe, string depth = "deep") => Rigid(name, m => m
        .Add(describe(new Model())).Turn(-7, 0, 0).At(0, 0, 0.006).Marker(depth).Marker("mascot", (0, top - HairTop, -0.012))
        .Add(new Model().BadgeSlot(1, "76").Turn(-12, -52, 0).At(-0.125, 0.135, 0.088)));

    /// <summary>With a lining, for when it is seen off the head.</summary>
    static Model Crown(Model model, Paint cloth, double top) => model.Lathe(cloth,
        (0, Brow + 0.05), (Girth - 0.008, Brow), (Girth, Brow), (Girth - 0.002, 0.125), (0.134, 0.168), (0.1, top - 0.024), (0.055, top - 0.006), (0, top)).Sides(Round);

    /// <summary>
    /// Both ends of the profile start 0.004 inside the crown, so no gap shows at the join. A
    /// negative droop lowers the edge: -0.03 puts it at a height of 0.055.
    /// </summary>
    static Model Brim(Paint cloth, double radius, double droop) => new Model().Lathe(cloth,
        (Girth - 0.004, Brow - 0.003), (radius - 0.002, Brow + droop - 0.005), (radius, Brow + droop), (Girth - 0.004, Brow + 0.006)).Sides(Round);

    /// <summary>
    /// The last point turns inward to Girth - 0.003, inside the crown's wall, which closes the
    /// band's upper edge.
    /// </summary>
    static Model HatBand(Paint ribbon) => new Model().Lathe(ribbon, (Girth + 0.003, Brow), (Girth + 0.002, Brow + 0.03), (Girth - 0.003, Brow + 0.032)).Sides(Round);

    /// <summary>
    /// The back of the outline lies inside the crown, and the front reaches Girth + length, 0.257
    /// for the baseball cap. Deform then bends the flat slab: 0.1 to the side it drops by 0.009,
    /// and at that cap's front by about 0.016.
    /// </summary>
    static Model Peak(Paint cloth, double length) => new Model()
        .Slab(cloth, 0.007, Outlines.Smooth((-0.125, 0.07), (-0.1, 0.13 + length * 0.7), (0, Girth + length), (0.1, 0.13 + length * 0.7), (0.125, 0.07), (0, 0.135)))
        .Deform(p => (p.X, p.Y - 0.9 * p.X * p.X - 0.1 * (p.Z - 0.1), p.Z)).At(0, Brow + 0.01, 0);

    /// <summary>
    /// The red triangle stands 0.005 in front of the two yellow horns and covers the place where
    /// they meet.
    /// </summary>
    static Model PaperHelmet(Model model) => model
        .Loft(SkyBlue, (Brow, 0.36, 0.32), (0.2, 0.27, 0.24), (0.33, 0.004, 0.004)).Sides(8).Faceted()
        .Loft(White, (Brow - 0.008, 0.378, 0.338), (Brow + 0.03, 0.356, 0.316)).Sides(8).Faceted()
        .Extrude(Yellow, 0.004, (0, 0), (0.075, 0.02), (0.16, 0.16), (0.03, 0.07)).Turn(-14, 0, 0).At(0, Brow + 0.03, 0.166).Mirror()
        .Extrude(Red, 0.004, (-0.06, 0), (0.06, 0), (0, 0.075)).Turn(-14, 0, 0).At(0, Brow + 0.028, 0.171);

    /// <summary>
    /// The inner Add lets the whole scarf, knot and dots included, turn by 9 degrees, on top of the
    /// 7 that Hat gives. Each row of dots is placed at the crown's radius for its height and tilted
    /// to its slope; a change to Crown's profile would bury them or leave them floating.
    /// </summary>
    static Model Headscarf(Model model)
    {
        Paint cloth = Navy.Mix(Blue, 0.5);
        return model.Add(Crown(new Model(), cloth, 0.222).Add(HatBand(White))
            .Egg(White, 0.018, 0.018, 0.005).Sides(6).Turn(-26, 0, 0).At(0, 0.15, 0.142).Around(10)
            .Egg(White, 0.018, 0.018, 0.005).Sides(6).Turn(-52, 0, 0).At(0, 0.192, 0.106).Around(7)
            .Add(Trinkets.Loops(cloth, 0.06)).At(0, Brow + 0.012, -0.16)).Turn(-9, 0, 0).At(0, 0, 0.012);
    }

    /// <summary>
    /// Each ear is a fur cone with a smaller pink one set 0.018 forward, turned as one piece and
    /// then mirrored.
    /// </summary>
    static Model CatHat(Model model, Paint fur, Paint eyes) => Crown(model, fur, 0.235).Add(HatBand(fur.Dark(0.12)))
        .Add(new Model().Cone(fur, 0.055, 0.085).Sides(8).Scale(1, 1, 0.55).Cone(Cherry, 0.034, 0.058).Sides(6).Scale(1, 1, 0.4).At(0, 0.008, 0.018))
        .Turn(0, 0, -28).At(0.088, 0.188, 0.012).Mirror()
        .Egg(eyes, 0.02, 0.028, 0.008).Sides(8).Turn(-24, 20, 0).At(0.05, 0.156, 0.131).Mirror()
        .Egg(Rose, 0.018, 0.012, 0.01).Sides(6).At(0, 0.138, 0.147)
        .Rod(Stone.Dark(0.3), 0.0015, (0.075, 0.134, 0.13), (0.125, 0.146, 0.115)).Mirror()
        .Rod(Stone.Dark(0.3), 0.0015, (0.075, 0.126, 0.132), (0.128, 0.122, 0.118)).Mirror();
}
