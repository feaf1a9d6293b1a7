/*
 * Models the shrine's structures, from the hall and its stone guardians to the racks and the charm
 * stall. Methods build around a local origin with the ground at height zero, and Precinct or
 * Describe turns and places the result. In the call chains, At, Turn, Mirror and Repeat act on
 * what was added just before them, so moving a line can shift the wrong part. PlaqueRack and
 * FortuneFrame both start from Rack, while HallDepth and the shared paints come from the rest of
 * the class.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

public sealed partial class Shrine
{
    static Model Hall()
    {
        // Measured from the hall's middle: 6 / 2 = 3. Precinct turns the hall half round with its
        // middle at z 14, so this edge lands on HallFront, 11.
        const double Front = HallDepth / 2;
        // The straw rope, bell and lanterns take their heights from this, so they rise with the
        // deck. The bell rope's lower end stays at 2.1, in reach of a hand, and the roof timbers
        // have fixed heights too.
        const double Beam = Sanctuary.DeckHeight + 2.55;
        // The bell hangs at Front + 1.15, which becomes z 9.85 once the hall is turned.
        // Places.OfferingBox stands at that same depth, HallFront - 1.15, so the two must move
        // together.
        return Sanctuary.Hall(8.5, HallDepth, Vermilion, CopperRoof, Signs.Board("桜町神社", Ink, Brass, 3, Lettering.Serif))
            .Add(Sanctuary.Rope(0.11, (-2.5, 0, 0), (-1.25, -0.22, 0), (0, -0.28, 0), (1.25, -0.22, 0), (2.5, 0, 0)))
            .At(0, Beam - 0.1, Front + 0.3)
            .Sphere(Brass, 0.17).At(0, Beam + 0.75, Front + 1.15)
            .Rod(Textures.Stripes(Red, White, 0.05), 0.035, (0, Beam + 1.1, Front + 1.15), (0, 2.1, Front + 1.15))
            .Cone(Red, 0.08, 0.25, 0.04).At(0, 1.9, Front + 1.15)
            .Add(Fittings.PaperLantern(White, "御神燈", 0.27)).At(3, Beam + 1, Front + 1.1).Mirror()
            .Rod(Brass.Matt(), 0.13, (-1.4, 8.2, -0.55), (-1.4, 8.2, 0.55)).Repeat(3, (1.4, 0, 0))
            .Beam(Pine, 0.09, 0.22, (2.1, 7.5, -0.45), (2.1, 9.1, 0.75)).Mirror().MirrorZ()
            .NightLamp((0, 3, Front + 2.6), 9);
    }

    /// <summary>A stone lion-dog in a red bib, sitting on its plinth.</summary>
    static Model Guardian()
    {
        var stone = Stone.Light(0.2);
        // Modelled with its paws near height zero, apart from the plinth, so that the whole animal
        // can be lifted in one step. Paired parts are given for one side and mirrored.
        var beast = new Model()
            .Egg(stone, 0.5, 0.4, 0.52).At(0, 0.18, -0.14)
            .Capsule(stone, 0.19, (0, 0.22, -0.1), (0, 0.5, 0.06))
            .Capsule(stone, 0.062, (0.12, 0.42, 0.16), (0.12, 0.06, 0.24)).Mirror()
            .Egg(stone, 0.14, 0.1, 0.2).AtEach((0.12, 0.05, 0.28), (0.23, 0.05, 0.06)).Mirror()
            .Sphere(stone, 0.19).At(0, 0.76, 0.12)
            .Egg(stone, 0.24, 0.15, 0.18).At(0, 0.71, 0.28)
            .Egg(Charcoal, 0.17, 0.035, 0.08).At(0, 0.68, 0.335)
            .Sphere(stone.Dark(0.25), 0.034).At(0, 0.765, 0.355)
            .Sphere(Charcoal, 0.024).At(0.078, 0.825, 0.27).Mirror()
            .Egg(stone, 0.1, 0.13, 0.06).Turn(0, 0, -35).At(0.16, 0.91, 0.1).Mirror()
            .Add(new Model().Sphere(stone.Dark(0.1), 0.075).At(0.2, 0, 0).Around(9)).Turn(75, 0, 0).At(0, 0.72, 0.03)
            .Sweep(stone.Dark(0.1), t => 0.01 + 0.11 * Math.Sin(Math.PI * (0.15 + t * 0.85)), (0, 0.15, -0.36), (0, 0.42, -0.42),
                (0, 0.72, -0.3))
            .Extrude(Red, 0.03, (-0.17, 0), (0.17, 0), (0.12, -0.17), (0, -0.24), (-0.12, -0.17)).Turn(-8, 0, 0).At(0, 0.61, 0.245);
        // The plinth is 0.75 high with a 0.12 slab on it, hence 0.87 for the beast. Tapering to
        // 0.85 draws the front face in by 0.0825 over its height, a slope of about 6.3 degrees.
        // The lettering leans by that much and sits just clear of the face, which is at about 0.5
        // at height 0.45; change the taper and both numbers must change.
        return new Model()
            .Box(Textures.Masonry.Tiled(1.4), 0.9, 0.75, 1.1).Taper(0.85).Obstacle()
            .Box(stone, 0.85, 0.12, 1.05).At(0, 0.75, 0)
            .Text("奉納", Charcoal, 0.42, 0.2, Lettering.Serif).Turn(-6.3, 0, 0).At(0, 0.45, 0.503)
            .Add(beast).At(0, 0.87, 0);
    }

    /// <summary>The roofed basin where visitors rinse their hands.</summary>
    static Model Basin() => Sanctuary.Pavilion(2.4, 1.8, 2.5, Vermilion, CopperRoof)
        .Box(Flagstones, 3, 0.03, 2.4)
        .Loft(Stone, (0, 1.35, 0.7, 0.8), (0.7, 1.55, 0.85, 0.8), (0.72, 1.5, 0.8, 0.8), (0.72, 1.3, 0.6, 0.8), (0.55, 1.25, 0.55, 0.8))
        .Sides(16).Obstacle()
        .Box(Teal.Light(0.2).Water(), 1.28, 0.01, 0.56).At(0, 0.66, 0)
        .Add(Effects.Probe(3)).At(0, 1.1, 0)
        .Rod(Leaf, 0.018, (-0.75, 0.74, 0.12), (0.75, 0.74, 0.12)).MirrorZ()
        .Add(new Model().Cylinder(PaleWood, 0.045, 0.06).Rod(PaleWood, 0.008, (0, 0.02, 0), (0, 0.02, 0.48))).At(-0.4, 0.755, -0.12)
        .Repeat(4, (0.26, 0, 0))
        .Pipe(Leaf, 0.03, (0.5, 0, -0.55), (0.5, 1.05, -0.55), (0.5, 0.98, -0.2));

    /// <summary>
    /// The trunk's profile is given as radius and height. At 1.8 m it is about 0.77 thick from the
    /// centre, and the rope circles it at 0.875. The point appended to the oval brings the rope
    /// back round to close the ring.
    /// </summary>
    static Model Camphor() => new Model()
        .Patch(Textures.Grass.In(Moss), 6, 6, 3, 0.12)
        .Add(Trees.Broadleaf(12)).Scale(2.1)
        .Lathe(Textures.Bark.In(DarkWood.Light(0.12)), (1.25, 0), (0.9, 0.45), (0.78, 1.6), (0.72, 3), (0.45, 4.2)).Sides(11).Obstacle()
        .Add(Sanctuary.Rope(0.07, [.. Outlines.Oval(1.75, 1.75, 8).Append((0, 0.875))
            .Select(point => new Xyz(point.Item1, 1.8, point.Item2))]));

    /// <summary>
    /// Heights stack: the base ends at 0.8, where the cabinet and both foxes stand, and the cabinet
    /// ends at 1.75, where the roof begins. The lattice is at 0.38 to clear the cabinet's front at
    /// 0.375.
    /// </summary>
    static Model FoxShrine() => new Model()
        .Box(Textures.Masonry.Tiled(1.4), 1.5, 0.8, 1.3).Solid()
        .Box(Vermilion, 0.95, 0.95, 0.75).At(0, 0.8, 0)
        .Add(Sanctuary.Lattice(DarkWood, 0.6, 0.7)).At(0, 0.9, 0.38)
        .Add(Architecture.HipRoof(CopperRoof, 0.95, 0.75, 0.5, 0.35, 0.8)).At(0, 1.75, 0)
        .Add(new Model()
            .Cone(White, 0.09, 0.26, 0.04)
            .Horn(White, 0.058, 0.01, (0, 0.29, -0.04), (0, 0.27, 0.11))
            .Cone(White, 0.022, 0.08).At(0.03, 0.32, -0.02).Mirror()
            .Capsule(White, 0.035, (0, 0.05, -0.09), (0, 0.24, -0.14))
            .Cone(Red, 0.075, 0.07, 0.045).At(0, 0.18, 0.005)).At(0.6, 0.8, 0.5).Mirror();

    /// <summary>A roofed rack: old plaques hang on the lower rail, and the upper one is free.</summary>
    static Model PlaqueRack()
    {
        // One set of dice serves all ten plaques, in the order shade, words, turn and tilt. A draw
        // added or moved changes what the later plaques get.
        var dice = new Dice(3);
        // The rails are at 1 and 1.5, and Places.VotivePlaques counts on the upper one. Plaques
        // hang every 0.2 from -0.9 to 0.9; odd ones are 0.05 lower and 0.012 further forward,
        // which keeps tilted neighbours from meeting in one plane.
        return Rack(Vermilion)
            .Add(Architecture.PentRoof(CopperRoof, 2.7, 0.45, 0.2)).At(0, 2.1, 0).MirrorZ()
            .Box(Vermilion, 2.2, 0.06, 0.05).At(0, 1, 0).Repeat(2, (0, 0.5, 0))
            .For(10, (rack, i) => rack.Add(new Model()
                    .Rod(Red, 0.004, (0, 0, 0), (0, -0.08, 0))
                    .Extrude(PaleWood.Dark(dice.Range(0, 0.15)), 0.01, (0, -0.06), (0.09, -0.1), (0.09, -0.2), (-0.09, -0.2),
                        (-0.09, -0.1))
                    .Text(dice.Pick("合格祈願", "家内安全", "必勝"), Ink, 0.14, 0.045, Lettering.Serif).At(0, -0.145, 0.006))
                .Turn(0, dice.Spread(12), dice.Spread(8)).At(-0.9 + i * 0.2, 1.03 - i % 2 * 0.05, 0.04 + i % 2 * 0.012));
    }

    static Model FortuneFrame()
    {
        var dice = new Dice(4);
        // The slips are dealt in turn to four cords, nine to each: slip 5 goes to the second cord,
        // with its foot at 0.84 + 0.27 = 1.11, so that it straddles the cord at 1.17. The finished
        // frame is added to an empty model so that Scale shrinks it as one piece.
        return new Model().Add(Rack(Wood)
            .Rod(Straw, 0.006, (-1.1, 0.9, 0), (1.1, 0.9, 0)).Repeat(4, (0, 0.27, 0))
            .For(36, (frame, i) => frame.Box(White, 0.028, 0.12, 0.016).Turn(0, 0, dice.Spread(40))
                .At(dice.Spread(1), 0.84 + i % 4 * 0.27, 0)))
            .Scale(0.8);
    }

    /// <summary>
    /// The unseen box fills the space between the posts, so the open frame blocks the way as a
    /// whole and not just at its posts.
    /// </summary>
    static Model Rack(Paint timber) => new Model()
        .Box(timber, 0.1, 2.05, 0.1).At(1.1, 0, 0).Mirror()
        .Box(timber, 2.5, 0.09, 0.08).At(0, 1.9, 0)
        .Box(default, 2.3, 2, 0.16).Obstacle().Invisible();

    /// <summary>An open-fronted booth around its counter. The keeper comes in by the gap at the back of one side.</summary>
    static Model CharmStall()
    {
        var style = new WallStyle(Textures.Plaster.In(White), 2.7, 0.12) { Dado = Textures.Planks, Frames = Vermilion };
        // The walls run up one side, along the back and down the other, leaving the front open.
        // The door is measured from the start of its wall: 0.9 from z -2.3 puts its middle at
        // -1.4, the depth at which Life brings the keeper in. Drawing that wall the other way
        // would move the gap.
        return Fittings.Counter(Wood, 3)
            .Wall(style, (-1.6, 0.2), (-1.6, -2.3))
            .Wall(style, (-1.6, -2.3), (1.6, -2.3))
            .Wall(style, (1.6, -2.3), (1.6, 0.2), 0, Opening.Door(0.9, 1.1))
            .Box(Vermilion, 0.16, 2.7, 0.16).At(1.6, 0, 0).AtEach((0, 0, 0.2), (0, 0, -2.3)).Mirror()
            .Add(Sanctuary.Frame(Vermilion, 3.3, 2.6)).At(0, 2.5, -1.05)
            .Add(Architecture.HipRoof(CopperRoof, 3.2, 2.5, 1.25, 1, 0.7)).At(0, 2.7, -1.05)
            .Add(Fittings.Noren("おまもり", Plum, 3, 0.5)).At(0, 2.48, 0.3)
            .Add(Fittings.Stocked(PaleWood, 2.2, 1.5, 3, 9, Fittings.Folded)).At(-0.3, 0, -2.03)
            .Add(Fittings.PaperLantern(White, "授与所")).At(-1.9, 2.65, 0.6)
            .NightLamp((0, 2.1, 0.6), 5);
    }
}
