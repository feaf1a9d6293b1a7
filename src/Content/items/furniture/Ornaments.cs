/*
 * Builds the models of decorative pieces, in two families. Shelf pieces stand on y = 0 and finish
 * with a plain Placeable. Wall pieces are modelled upright around the origin, facing +z, and
 * handed to Hung, which lays them back by 90 degrees and sets the wall type. The wall clock does
 * that turn itself. Whatever touches the wall should therefore have its back at z = 0, which is
 * why many z offsets equal half a thickness or a rod's radius.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>What stands on a shelf or hangs on a wall. A wall piece is drawn upright, its back at z = 0.</summary>
public sealed class Ornaments : ItemPack
{
    public static Model LuckyCat() => new Model()
        .Egg(White, 0.13, 0.15, 0.11).At(0, 0.07, 0).Egg(White, 0.135, 0.105, 0.11).At(0, 0.17, 0.005).Cylinder(Red, 0.075, 0.014)
        .Cone(White, 0.026, 0.045).Turn(0, 0, -20).At(0.04, 0.205, 0).Mirror()
        .Cone(Rose, 0.015, 0.03).Turn(0, 0, -20).At(0.041, 0.209, 0.011).Mirror()
        .Sweep(Ink, 0.002, (0.016, 0.174, 0.057), (0.028, 0.181, 0.054), (0.04, 0.174, 0.049)).Mirror()
        .Sphere(Rose, 0.005).At(0, 0.163, 0.06)
        .Ring(Red, 0.048, 0.007).At(0, 0.125, 0.003).Sphere(Brass, 0.013).At(0, 0.113, 0.056)
        .Egg(Orange, 0.04, 0.02, 0.04).At(0.028, 0.21, 0.02)
        .Capsule(White, 0.019, (-0.055, 0.11, 0.015), (-0.08, 0.18, 0.035)).Egg(Brass, 0.05, 0.072, 0.012).At(0.012, 0.06, 0.056)
        .Text("福", Ink, 0.03, 0.03, Lettering.Serif).At(0.012, 0.06, 0.063).Placeable().Held("plate", (0, -0.03, 0));

    /// <summary>
    /// The face is built up in z so that each layer shows: its front is at 0.073, the whites of the
    /// eyes reach 0.074 and the pupils 0.078. The sign at 0.081 sits just clear of the belly, whose
    /// radius is 0.08.
    /// </summary>
    public static Model Daruma() => new Model()
        .SmoothLathe(Red.Glossy(0.4), (0, 0), (0.05, 0.002), (0.08, 0.055), (0.068, 0.125), (0.04, 0.165), (0, 0.175)).Sides(20)
        .Egg(Peach.Light(), 0.092, 0.072, 0.05).At(0, 0.115, 0.048)
        .Egg(White, 0.026, 0.026, 0.01).At(0.02, 0.12, 0.069).Mirror().Sphere(Ink, 0.007).At(0.02, 0.12, 0.071)
        .Egg(Ink, 0.032, 0.009, 0.012).Turn(0, 15, 18).At(0.021, 0.138, 0.064).Mirror()
        .Egg(Ink, 0.028, 0.008, 0.01).Turn(0, 12, -22).At(0.016, 0.098, 0.068).Mirror()
        .Text("福", Yellow, 0.045, 0.045, Lettering.Serif).At(0, 0.05, 0.081).Placeable().Held("plate", (0, -0.03, 0));

    /// <summary>
    /// Four flat sides turn the lathe profile into two pyramids set base to base. Neck and tail are
    /// one outline, turned to run along z and mirrored. The red tip is drawn at negative x and not
    /// mirrored, so after the same turn it meets only the +z copy, which becomes the head.
    /// </summary>
    public static Model PaperCrane() => new Model()
        .Lathe(Rose, (0, 0), (0.028, 0.016), (0, 0.045)).Sides(4).Faceted()
        .Slab(Rose.Light(0.2), 0.0012, (0, 0.022), (0.095, 0), (0, -0.022)).Turn(0, 0, 28).At(0.008, 0.024, 0).Mirror()
        .Extrude(Rose, 0.004, (0.005, 0.008), (0.028, 0.014), (0.066, 0.085)).Turn(90).MirrorZ()
        .Extrude(Red, 0.004, (-0.06, 0.076), (-0.066, 0.086), (-0.088, 0.068)).Turn(90)
        .Placeable().Held("bowl", (0, -0.036, 0));

    public static Model FlowerVase() => new Model().Vessel(Leaf.Mix(Grass, 0.5), 0.005, (0.028, 0), (0.027, 0.14))
        .Ring(Straw, 0.028, 0.003).At(0, 0.04, 0)
        .Add(Materials.Sprig()).At(0, 0.08, 0).Placeable().Held("drink", (0.006, 0.07, 0));

    /// <summary>
    /// The glass profile begins at radius 0.055, so the bowl has no floor of its own; the sand, of
    /// that same radius, closes it.
    /// </summary>
    public static Model GoldfishBowl() => new Model()
        .Cylinder(Sand, 0.055, 0.018).Leaf(Leaf, 0.09, 0.02, 0.1).Turn(-75, 0, 0).At(0, 0.018, -0.025).Around(3, 40)
        .Egg(Vermilion, 0.046, 0.028, 0.02).At(0, 0.085, 0.025)
        .Extrude(Orange, 0.004, (0.018, 0), (0.048, 0.02), (0.04, 0), (0.048, -0.02)).At(0, 0.085, 0.025)
        .Sphere(Ink, 0.003).At(-0.013, 0.089, 0.033)
        // Water fills it to the shoulder, a little inside the glass.
        .SmoothLathe(SkyBlue.Light(0.25).Water(0.18), (0, 0.004), (0.05, 0.004), (0.09, 0.065), (0.08, 0.122), (0, 0.122))
        .SmoothLathe(SkyBlue.Clear(0.35), (0.055, 0), (0.095, 0.065), (0.08, 0.13), (0.062, 0.15), (0.08, 0.172))
        // The lip is the glass rolled over: as clear as the rest, only thicker, so that it reads as part of the bowl.
        .Ring(SkyBlue.Light(0.3).Clear(0.55), 0.08, 0.0045).At(0, 0.172, 0).Placeable();

    /// <summary>
    /// The branches start on or near the trunk's bends, and each clump of leaves is centred just
    /// above a branch's end or the trunk's top. If the trunk's points change, branches and clumps
    /// have to follow.
    /// </summary>
    public static Model Bonsai() => new Model()
        .Box(Navy.Glossy(0.4), 0.2, 0.045, 0.13).Taper(1.12).At(0, 0.008, 0).Box(Navy, 0.025, 0.01, 0.1).At(0.07, 0, 0).Mirror()
        .Dome(Moss, 0.065, 0.018).Scale(1.5, 1, 0.95).At(0, 0.052, 0)
        .Horn(Textures.Bark, 0.018, 0.006, (0.03, 0.055, 0), (-0.02, 0.12, 0), (0.025, 0.18, 0), (0, 0.25, 0))
        .Horn(DarkWood, 0.008, 0.004, (-0.02, 0.12, 0), (-0.1, 0.15, 0.01))
        .Horn(DarkWood, 0.007, 0.004, (0.022, 0.175, 0), (0.09, 0.19, 0))
        .Blob(Pine, 0.115, 0.045, 0.09).FadeTo(Leaf).AtEach((-0.1, 0.165, 0.01), (0.09, 0.205, 0), (-0.005, 0.262, 0)).Placeable();

    public static Model ToyBear() => new Model()
        .Egg(Wood, 0.15, 0.17, 0.13).At(0, 0.085, 0).Egg(Wood, 0.15, 0.125, 0.125).At(0, 0.215, 0.005)
        .Egg(Sand, 0.09, 0.1, 0.05).At(0, 0.085, 0.046)
        .Egg(Wood, 0.05, 0.05, 0.028).At(0.056, 0.272, 0).Mirror().Egg(Sand, 0.028, 0.028, 0.012).At(0.056, 0.272, 0.011).Mirror()
        .Egg(Sand, 0.058, 0.044, 0.04).At(0, 0.198, 0.058).Sphere(Ink, 0.008).At(0, 0.207, 0.078)
        .Sphere(Ink, 0.0065).At(0.03, 0.228, 0.059).Mirror()
        .Capsule(Wood, 0.024, (0.062, 0.135, 0.01), (0.092, 0.085, 0.05)).Mirror()
        .Capsule(Wood, 0.03, (0.04, 0.03, 0.02), (0.066, 0.03, 0.1)).Mirror()
        .Cone(Red, 0.018, 0.032).Turn(0, 0, 90).At(0.032, 0.153, 0.055).Mirror().Placeable().Held("plate", (0, -0.03, 0));

    /// <summary>
    /// Each arm is a model of its own with its foot at the origin, so turning it by i * 60 swings
    /// stem and twigs together. The twigs sit at 0.05 and 0.085 and are mirrored to both sides.
    /// </summary>
    public static Model PaperSnowflake() => Hung("wall02", new Model().For(6, (flake, i) => flake.Add(new Model()
        .Box(White, 0.012, 0.12, 0.002).Box(White, 0.008, 0.04, 0.002).Turn(0, 0, 50).At(0, 0.05, 0).Repeat(2, (0, 0.035, 0)).Mirror())
        .Turn(0, 0, i * 60).At(0, 0, 0.001))
        .Extrude(SkyBlue, 0.003, Outlines.Star(0.04, 0.022, 6)).At(0, 0, 0.0015));

    /// <summary>
    /// A cylinder already has its axis along y, the wall's normal, so the case needs no turn and
    /// Hung is not used. Only the face is turned, and it stays a named part instead of being merged
    /// into the case.
    /// </summary>
    public static Model WallClock() => new Model().Cylinder(Wood, 0.185, 0.03).Sides(28).Placeable("wall01")
        .Part("clock", RoomFixtures.WallClock(Wood)).Turn(-90, 0, 0).At(0, 0.002, 0);

    /// <summary>
    /// A box is placed by its base, hence the -0.3 that centres it, while a label is placed by its
    /// middle and needs no such shift.
    /// </summary>
    public static Model MountainPoster() => Hung("wall02", new Model().Box(White, 0.44, 0.6, 0.002).At(0, -0.3, 0.001)
        .Label(Posters.Railway, 0.42, 0.58).At(0, 0, 0.002).Sphere(Red, 0.007).At(0.2, 0.28, 0.007).Mirror());

    /// <summary>
    /// Each rod's z equals its radius, so it just touches the wall. The picture is three times as
    /// tall as it is wide, close to the 0.25 by 0.74 it is shown at; resize both together or the
    /// writing is distorted.
    /// </summary>
    public static Model HangingScroll() => Hung("wall01", new Model().Box(Moss, 0.34, 1, 0.003).At(0, -0.5, 0.0015)
        .Label(Paint.Picture("scroll", 96, 288, b => b.Fill(Cream).Column("日日是好日", Ink, 20, 14, 56, 236, Lettering.Serif)
            .Rect(Red, 12, 258, 14, 14)), 0.25, 0.74).At(0, -0.02, 0.003)
        .Rod(DarkWood, 0.012, (-0.2, -0.5, 0.012), (0.2, -0.5, 0.012)).Rod(DarkWood, 0.006, (-0.17, 0.5, 0.006), (0.17, 0.5, 0.006))
        .Rod(Red, 0.002, (0.1, 0.5, 0.004), (0, 0.58, 0.004)).Mirror());

    /// <summary>
    /// Angles count from the top, as sine gives x and cosine gives y. Seven pieces at 45 to 315
    /// degrees fill seven of eight places and leave the top free for the bow. Even indices are
    /// pinecones, so one stands on each side of it.
    /// </summary>
    public static Model PineconeWreath() => Hung("wall02", new Model().Ring(Pine, 0.12, 0.026).Turn(90, 0, 0).At(0, 0, 0.026)
        .For(7, (m, i) => m.Add(i % 2 == 0 ? Materials.PineconeShape() : Materials.AcornShape()).Turn(60, 0, i * 45 + 45)
            .At(0.11 * Maths.Sin(i * 45 + 45), 0.11 * Maths.Cos(i * 45 + 45), 0.035))
        .Cone(Red, 0.028, 0.055).Scale(1, 1, 0.4).Turn(0, 0, 90).At(0.055, 0.12, 0.055).Mirror());

    /// <summary>
    /// The bracket is drawn towards negative x because the turn by 90 brings that side to +z, away
    /// from the wall. Its top edge, 0.16, is the underside of the board.
    /// </summary>
    public static Model WallShelf() => Hung("wall01c", new Model().Box(Textures.Grain, 0.7, 0.025, 0.24).At(0, 0.16, 0.12)
        .Extrude(DarkWood, 0.022, (0, 0), (-0.03, 0), (-0.06, 0.1), (-0.2, 0.135), (-0.2, 0.16), (0, 0.16)).Turn(90).At(0.25, 0, 0)
        .Mirror());

    /// <summary>
    /// The pins' centres lie 0.002 behind the board's front at 0.016, so they look pushed in.
    /// </summary>
    public static Model PinBoard() => Hung("wall01c", new Model().Box(PaleWood, 0.8, 0.56, 0.016).At(0, -0.28, 0.008)
        .Label(Paint.Picture("cork", 128, 96, b => b.Fill(Wood).Speckle(DarkWood.Faint(0.4), 500, 1).Speckle(Sand, 300, 1)), 0.74, 0.5)
        .At(0, 0, 0.016)
        .Sphere(Red, 0.006).At(-0.33, 0.21, 0.014).Sphere(Blue, 0.006).At(-0.3, 0.2, 0.014));

    // The game stands a piece's up on the wall's normal and its back upward, so the upright model hangs as described.
    static Model Hung(string type, Model upright) => new Model().Add(upright).Turn(-90, 0, 0).Placeable(type);
}
