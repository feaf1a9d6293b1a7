/*
 * Builds the school's furniture and small props as models, each by chaining primitive shapes,
 * where a modifier such as At, Turn or Mirror works on the shape or model added just before it.
 * Boxes stand on their base, so a slab is placed at its top height less its thickness. Heights and
 * the desk's near edge come from Seated, which keeps chairs, desks, bureaus and the things lying
 * on them in step with one another. Several pieces end in an unseen box marked as an obstacle,
 * which stands in for their thin legs and boards. Variety comes from a seed, so the same arguments
 * give the same piece.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>What the school's rooms are furnished with. All face +z; a seat's origin is under the sitter's hips.</summary>
public static class SchoolFurniture
{
    /// <summary>
    /// Both are heights of the upper surface. A top of thickness t is therefore placed at DeskTop -
    /// t, and whatever lies on it goes at DeskTop itself. The lab bench has its own height and does
    /// not follow Seated.
    /// </summary>
    public const double DeskTop = Seated.DeskHeight, LabTop = 0.76;
    /// <summary>
    /// DeskEdge is the z of the edge nearest the sitter: a desk top 0.45 deep is centred at
    /// DeskEdge + 0.225, so it begins exactly there. SeatTop moves the seats of the chairs, the
    /// stool and the sofa, but their backs stand at fixed heights and must be moved by hand.
    /// </summary>
    const double SeatTop = Seated.SeatHeight, DeskEdge = Seated.DeskEdge;

    /// <summary>
    /// The Slate mixed in here is the palette's; SchoolPictures has a private colour of the same
    /// name that is unrelated to it.
    /// </summary>
    public static readonly Paint Tubing = Mint.Mix(Slate, 0.55);
    public static readonly Paint Plywood = Textures.Grain.In(PaleWood.Mix(Orange, 0.15));
    public static readonly Paint OfficeGrey = Concrete.Mix(SkyBlue, 0.25);

    /// <summary>
    /// The seat paint covers both the seat and the backrest, and null falls back to Plywood. The
    /// rear legs run on up to 0.76 to carry the backrest, while the front ones stop at the
    /// underside of the seat. Only the side at x = 0.16 is written out, and Mirror supplies the
    /// other. Desk adds this model unmoved, so a shift of the origin here would pull the chair out
    /// of line with its desk.
    /// </summary>
    public static Model Chair(Paint? seat = null) => new Model("chair")
        .Box(seat ?? Plywood, 0.37, 0.02, 0.35).Bevel(0).At(0, SeatTop - 0.02, 0.03)
        .Box(seat ?? Plywood, 0.37, 0.16, 0.018).Bevel(0).Turn(-6, 0, 0).At(0, 0.61, -0.165)
        .Rod(Tubing, 0.012, (0.16, 0, -0.16), (0.16, 0.76, -0.19)).Mirror()
        .Rod(Tubing, 0.012, (0.16, 0, 0.2), (0.16, SeatTop - 0.02, 0.17)).Mirror()
        .Rod(Tubing, 0.009, (0.16, 0.14, -0.16), (0.16, 0.14, 0.19)).Mirror()
        .Box(default, 0.36, 0.75, 0.34).Obstacle().Invisible();

    /// <summary>A pupil's desk with its chair, and perhaps a satchel on the hook.</summary>
    public static Model Desk(Paint? satchel = null) => new Model("desk")
        .Add(Chair())
        .Box(Plywood, 0.66, 0.026, 0.45).At(0, DeskTop - 0.026, DeskEdge + 0.225)
        .Box(Tubing.Dark(0.15), 0.54, 0.09, 0.3).Bevel(0).At(0, DeskTop - 0.116, DeskEdge + 0.27)
        .Rod(Tubing, 0.014, (0.29, 0, DeskEdge + 0.04), (0.29, DeskTop - 0.02, DeskEdge + 0.05)).Repeat(2, (0, 0, 0.36)).Mirror()
        .Rod(Tubing, 0.011, (0.29, 0.14, DeskEdge + 0.04), (0.29, 0.14, DeskEdge + 0.4)).Mirror()
        .Rod(Tubing, 0.011, (-0.29, 0.14, DeskEdge + 0.4), (0.29, 0.14, DeskEdge + 0.4))
        .For(satchel is null ? 0 : 1, (desk, _) => desk.Add(Satchel(satchel!.Value)).Turn(90).At(0.38, 0.26, DeskEdge + 0.22))
        .Box(default, 0.66, DeskTop, 0.52).At(0, 0, DeskEdge + 0.19).Obstacle().Invisible();

    /// <summary>A pupil's satchel, centred on the origin; its flap faces +z. One paint for the body keeps a classful cheap.</summary>
    public static Model Satchel(Paint leather) => new Model("satchel")
        .Add(Bags.SatchelShell(leather, leather, leather, Brass.Matt())).At(0, 0, -0.072);

    /// <summary>A lunch box tied up in a cloth, its corners knotted on top.</summary>
    public static Model LunchBundle(Paint cloth) => new Model("lunch_bundle")
        .Cushion(cloth, 0.2, 0.085, 0.14, 0.025)
        .Egg(cloth, 0.045, 0.035, 0.04).At(0, 0.095, 0)
        .Egg(cloth, 0.07, 0.022, 0.034).Turn(0, 0, 35).At(0.04, 0.11, 0).Mirror();

    /// <summary>A drawstring bag of gym clothes, soft and flat, gathered at the neck, with a name tag.</summary>
    public static Model GymBag(Paint cloth) => new Model("gym_bag")
        .Cushion(cloth, 0.24, 0.2, 0.08, 0.04)
        .Cone(cloth, 0.075, 0.05, 0.022).Sides(8).Scale(1, 1, 0.5).At(0, 0.19, 0)
        .Cone(cloth, 0.022, 0.035, 0.05).Sides(8).Scale(1, 1, 0.6).At(0, 0.235, 0)
        .Ring(White, 0.024, 0.005).At(0, 0.238, 0)
        .Sweep(White, 0.004, (0.02, 0.238, 0.012), (0.075, 0.2, 0.04), (0.11, 0.1, 0.042)).Sides(4)
        .Box(White, 0.08, 0.045, 0.004).Bevel(0).At(0, 0.06, 0.04);

    /// <summary>A flat bag for indoor shoes, its handle up and a name tag on its front.</summary>
    public static Model ShoeBag(Paint cloth) => new Model("shoe_bag")
        .Cushion(cloth, 0.22, 0.27, 0.05, 0.015)
        .Arch(White, 0.1, 0.255, 0.33, 0.008).Turn(90)
        .Box(White, 0.09, 0.045, 0.004).Bevel(0).At(0, 0.17, 0.026)
        .Box(White, 0.22, 0.012, 0.052).Bevel(0).At(0, 0.235, 0);

    /// <summary>An open exercise book, a pencil and its case, lying on a desk before a sitter.</summary>
    public static Model Schoolwork(Paint pencilCase) => new Model("schoolwork")
        .Box(SchoolPictures.Notebook, 0.3, 0.006, 0.2).Bevel(0).Turn(4).At(0, DeskTop, DeskEdge + 0.2)
        .Box(pencilCase, 0.19, 0.025, 0.055).Bevel(0).Turn(-8).At(0.12, DeskTop, DeskEdge + 0.37)
        .Rod(Pine, 0.004, (0.2, DeskTop + 0.004, DeskEdge + 0.1), (0.23, DeskTop + 0.004, DeskEdge + 0.26));

    /// <summary>
    /// One leg is given and Around(4) turns it into four. It leans outwards from about 0.127 off
    /// the axis under the seat to about 0.198 at the floor, so the foot ring of radius 0.17 meets
    /// the legs part of the way down.
    /// </summary>
    public static Model Stool() => new Model("stool")
        .Cylinder(Plywood, 0.17, 0.035).At(0, SeatTop - 0.035, 0)
        .Rod(Tubing, 0.013, (0.09, SeatTop - 0.03, 0.09), (0.14, 0, 0.14)).Around(4)
        .Ring(Tubing, 0.17, 0.008).At(0, 0.16, 0);

    /// <summary>
    /// The back is the height of the rear cushion, which starts at 0.56, so the default reaches
    /// about 0.82. Its upright ends at 0.62 whatever the height, so a very low back would let the
    /// post show above it. The five feet are one rod copied round the column, falling from 0.08 at
    /// the hub to 0.025 at the tip, which with a radius of 0.02 just clears the floor.
    /// </summary>
    public static Model SwivelChair(Paint cloth, double back = 0.26) => new Model("chair")
        .Cushion(cloth, 0.44, 0.08, 0.42, 0.035).At(0, SeatTop - 0.08, 0.02)
        .Cushion(cloth, 0.42, back, 0.07, 0.03).Turn(-5, 0, 0).At(0, 0.56, -0.2)
        .Rod(Charcoal, 0.02, (0, 0.36, -0.2), (0, 0.62, -0.24))
        .Rod(Charcoal, 0.028, (0, 0.05, 0), (0, 0.35, 0))
        .Rod(Charcoal, 0.02, (0, 0.08, 0), (0, 0.025, 0.25)).Around(5);

    /// <summary>A pedestal desk for the seat at the origin.</summary>
    public static Model Bureau(Paint body, Paint top, double width = 1.3) => new Model("bureau")
        .Box(top, width, 0.035, 0.66).At(0, DeskTop - 0.035, DeskEdge + 0.33)
        .Box(body, 0.34, DeskTop - 0.035, 0.6).At(width / 2 - 0.19, 0, DeskEdge + 0.33).Mirror()
        .Box(body.Dark(0.08), width - 0.1, 0.45, 0.02).At(0, 0.18, DeskEdge + 0.6)
        .Box(body.Light(0.15), 0.3, 0.17, 0.012).Bevel(0).At(width / 2 - 0.19, 0.06, DeskEdge + 0.025).Repeat(3, (0, 0.19, 0)).Mirror()
        .Box(Charcoal, 0.1, 0.015, 0.02).Bevel(0).At(width / 2 - 0.19, 0.17, DeskEdge + 0.015).Repeat(3, (0, 0.19, 0)).Mirror()
        .Box(default, width, DeskTop, 0.66).At(0, 0, DeskEdge + 0.33).Obstacle().Invisible();

    /// <summary>A cupboard under a glazed case with two rows of goods, its back at z = 0.</summary>
    public static Model Cabinet(Paint body, double width, int seed, Func<int, double, Model> goods) => new Model("cabinet")
        .Box(body, width + 0.04, 0.82, 0.46).At(0, 0, 0.23).Solid()
        .Box(body.Light(0.15), width / 2 - 0.05, 0.66, 0.012).Bevel(0).At(width / 4, 0.1, 0.46).Mirror()
        .Box(Charcoal, 0.018, 0.11, 0.02).Bevel(0).At(0.07, 0.5, 0.47).Mirror()
        .Add(Fittings.Stocked(body, width, 0.98, 2, seed, goods)).At(0, 0.82, 0.19)
        .Add(Architecture.Sashes(body.Light(0.1), Glass, width, 0.96, 2)).At(0, 0.84, 0.38);

    /// <summary>Pigeonholes with their backs at z = 0. The goods are asked for by a number, and stand on the hole's floor.</summary>
    public static Model Pigeonholes(int columns, int rows, double cell, double tall, Func<int, Model?> goods)
    {
        // Plinth is the height of the base below the lowest shelf. Depth runs forward from z = 0,
        // which is why the uprights and shelves are centred on Depth / 2.
        const double Plinth = 0.08, Depth = 0.36;
        // The width is measured between the centres of the outer uprights, so their thickness and
        // the shelves' overhang come on top. Four columns of 0.3 and three rows of 0.35 give 1.2
        // by 1.13.
        var (width, height) = (columns * cell, rows * tall + Plinth);
        // Uprights and shelves need one more than the columns and rows to close the last hole.
        // Holes are numbered from the bottom left, row by row: with four columns, number 5 is the
        // second hole of the second row, as 5 % 4 = 1 and 5 / 4 = 1 in whole numbers. A shelf
        // starts at Plinth - 0.02 and is 0.024 thick, so goods stand at Plinth + 0.004. Where
        // goods gives null, an empty model takes the place, so that Shadowless and At still have
        // their own part to work on.
        return new Model("pigeonholes")
            .Box(Wood.Dark(0.3), width, height, 0.02).Bevel(0).At(0, 0, 0.01)
            .Box(Wood.Dark(0.2), width, Plinth, Depth - 0.02).Bevel(0).At(0, 0, Depth / 2)
            .Box(Plywood, 0.024, height, Depth).Bevel(0).At(-width / 2, 0, Depth / 2).Repeat(columns + 1, (cell, 0, 0))
            .Box(Plywood, width + 0.03, 0.024, Depth + 0.01).Bevel(0).At(0, Plinth - 0.02, Depth / 2).Repeat(rows + 1, (0, tall, 0))
            .For(columns * rows, (holes, i) => holes.Add(goods(i) ?? new Model()).Shadowless()
                .At((i % columns + 0.5) * cell - width / 2, Plinth + 0.004 + i / columns * tall, Depth * 0.6))
            .Box(default, width, height, Depth).At(0, 0, Depth / 2).Obstacle().Invisible();
    }

    /// <summary>A pair of plimsolls, heels out.</summary>
    public static Model Shoes(Paint upper, Paint trim) => new Model("shoes")
        .Extrude(upper, 0.08, (-0.11, 0.015), (0.11, 0.015), (0.1, 0.04), (0, 0.065), (-0.11, 0.075)).Turn(90).At(0.05, 0, 0).Mirror()
        .Block(trim, (0.006, 0, -0.115), (0.094, 0.022, 0.115)).Mirror();

    /// <summary>A blackboard with its chalk ledge, hanging by the middle of its back.</summary>
    public static Model Blackboard(Paint picture, double width = 4.4, double height = 1.3) => new Model("blackboard")
        .Add(Fittings.Framed(picture, width, height, Wood))
        .Box(Wood, width + 0.06, 0.03, 0.1).At(0, -height / 2 - 0.05, 0.05)
        .Box(Navy, 0.15, 0.04, 0.055).At(width * 0.3, -height / 2 - 0.02, 0.06)
        .For(3, (board, i) => board.Rod(i == 0 ? White : i == 1 ? Yellow : Cherry, 0.007, (0, 0, 0), (0.07, 0, 0.01))
            .At(-0.5 - i * 0.13, -height / 2 - 0.012, 0.06));

    /// <summary>A cork board with posters pinned to it, hanging by the middle of its back.</summary>
    public static Model PinBoard(params Paint[] posters) => new Model("pin_board")
        .Add(Fittings.Framed(Textures.Cloth.In(Moss.Light(0.2)), posters.Length * 0.66 + 0.1, 0.95, Wood))
        .For(posters.Length, (board, i) => board
            .Label(posters[i], 0.54, 0.756).Turn(0, 0, i * 5 % 3 * 1.5 - 1.5).At((i - (posters.Length - 1) / 2.0) * 0.66, 0, 0.031)
            .Box(Red, 0.02, 0.02, 0.01).Bevel(0).At((i - (posters.Length - 1) / 2.0) * 0.66, 0.34, 0.035));

    /// <summary>A curtain gathered to one side, hanging from the origin.</summary>
    public static Model Drape(Paint cloth, double width, double drop, double waist = 0.5)
    {
        // The cast drops the fraction, so a width of 0.5 gives 4 + 6 = 10 folds. The added 6 keeps
        // a narrow curtain pleated.
        var folds = (int)(width * 9) + 6;
        // The sheet has as many divisions across as folds, so the cosine lands on 1 and -1 in turn
        // and each division runs from a ridge to a valley, 0.04 either way. The sine narrows the
        // cloth evenly about x = 0: with a waist of 0.5 it is full width at the top, half about
        // two thirds down and some 0.63 at the hem. That curve needs three rows, while a waist of
        // 1 leaves the sides straight and one row will do.
        return new Model("drape").Sheet(cloth, folds, waist < 1 ? 3 : 1, (u, v) =>
            ((u - 0.5) * width * double.Lerp(1, waist, Math.Sin(v * 2.3)), -v * drop, 0.04 * Math.Cos(u * Math.PI * folds))).Faceted();
    }

    /// <summary>A tiled trough with four taps and soap in nets, its back at z = 0.</summary>
    public static Model Trough() => new Model("trough")
        .Block(Textures.Tiles.In(SkyBlue.Light(0.4)), (-1.2, 0, 0), (1.2, 0.62, 0.5)).Obstacle()
        .Block(Textures.Tiles.In(SkyBlue.Light(0.4)), (-1.2, 0.62, 0), (1.2, 1, 0.1))
        .Block(Stone.Light(0.2), (-1.16, 0.6, 0.1), (1.16, 0.625, 0.46))
        .Block(White, (-1.22, 0.6, 0.45), (1.22, 0.72, 0.52))
        .Block(White, (1.15, 0.6, 0.1), (1.22, 0.72, 0.45)).Mirror()
        .Add(new Model()
            .Pipe(Steel, 0.013, (0, 0.9, 0.1), (0, 0.9, 0.24), (0, 0.83, 0.25))
            .Rod(Steel, 0.009, (-0.035, 0.945, 0.16), (0.035, 0.945, 0.16))
            .Rod(Steel, 0.009, (0, 0.9, 0.16), (0, 0.945, 0.16))
            .Rod(Vermilion, 0.004, (0, 0.9, 0.13), (0.02, 0.77, 0.13))
            .Egg(Yellow, 0.07, 0.05, 0.04).Sides(6).At(0.02, 0.75, 0.13)).At(-0.84, 0, 0).Repeat(4, (0.56, 0, 0));

    /// <summary>
    /// The outline is given as pairs of radius and height, and its last point returns to radius 0
    /// to close the top. The white band repeats the body's radius of 0.08 and must change with it.
    /// </summary>
    public static Model Extinguisher() => new Model("extinguisher")
        .Lathe(Red.Glossy(), (0.08, 0), (0.08, 0.42), (0.03, 0.5), (0.025, 0.55), (0, 0.55))
        .Band(White, 0.08, 0.14, 140).At(0, 0.2, 0)
        .Sweep(Ink, 0.01, (0, 0.53, 0), (0.1, 0.5, 0), (0.11, 0.22, 0))
        .Rod(Steel, 0.01, (0, 0.55, 0), (-0.09, 0.6, 0));

    /// <summary>
    /// The handle's span of 0.28 is twice the rim's radius of 0.14, and its feet start at 0.22,
    /// just under the rim at 0.24. Change the rim and the handle has to follow.
    /// </summary>
    public static Model Bucket() => new Model("bucket")
        .Vessel(Steel, 0.006, (0.1, 0), (0.14, 0.24))
        .Arch(Stone, 0.28, 0.22, 0.38, 0.005);

    /// <summary>
    /// One half is written out and mirrored into two places. Each seat is 0.72 wide and centred at
    /// 0.36, so the pair meets in the middle and ends at 0.72, a hair short of the arms, which
    /// begin at 0.73. The white cloths share the backs' lean of -8 degrees so that they lie flat
    /// against them. The base alone is the obstacle.
    /// </summary>
    public static Model Sofa(Paint cloth) => new Model("sofa")
        .Cushion(cloth.Dark(0.12), 1.7, 0.26, 0.66, 0.04).At(0, 0.05, 0).Obstacle()
        .Cushion(cloth, 0.72, 0.14, 0.56, 0.05).At(0.36, SeatTop - 0.14, 0.06).Mirror()
        .Cushion(cloth, 0.72, 0.46, 0.16, 0.06).Turn(-8, 0, 0).At(0.36, 0.38, -0.25).Mirror()
        .Cushion(cloth.Dark(0.12), 0.14, 0.58, 0.68, 0.05).At(0.8, 0.02, 0).Mirror()
        .Label(White, 0.4, 0.2).Turn(-8, 0, 0).At(0.36, 0.73, -0.216).Mirror();

    /// <summary>
    /// The dial is on the -z side, so on a desk in front of a seat at the origin it faces the
    /// sitter without being turned.
    /// </summary>
    public static Model Telephone() => new Model("telephone")
        .Box(Ink.Glossy(), 0.17, 0.09, 0.2).Taper(0.7)
        .Capsule(Ink.Glossy(), 0.025, (-0.09, 0.12, 0), (0.09, 0.12, 0))
        .Cylinder(White, 0.04, 0.01).Turn(-65, 0, 0).At(0, 0.05, -0.085);

    /// <summary>
    /// A seed of zero or more gives two to five bundles, each raised by its own thickness of 0.022
    /// so that they touch. Colours go round in threes, so neighbours differ, and the turn stays
    /// between -8 and 7 degrees. Seed 3 gives five, the lowest sky blue and turned by 3 * 37 % 16 -
    /// 8 = 7.
    /// </summary>
    public static Model Papers(int seed) => new Model("papers")
        .For(2 + seed % 4, (pile, i) => pile
            .Box((seed + i) % 3 == 0 ? SkyBlue : (seed + i) % 3 == 1 ? White : Cream, 0.21, 0.022, 0.29).Bevel(0)
            .Turn((seed + i) * 37 % 16 - 8).At(0, i * 0.022, 0));

    /// <summary>
    /// The tulip is leant over by 12 degrees before Around copies it, so the three stems spread
    /// apart. They start at 0.08, the widest part of the vase.
    /// </summary>
    public static Model Vase(Paint flowers) => new Model("vase")
        .Lathe(SkyBlue.Glossy(), (0.04, 0), (0.06, 0.08), (0.03, 0.18), (0.04, 0.2))
        .Add(Garden.Tulip(flowers)).Turn(12, 0, 0).At(0, 0.08, 0).Around(3);

    /// <summary>A row of bottles and flasks.</summary>
    public static Model Glassware(int seed, double length)
    {
        // The dice are shared by the whole row and drawn in order, so one more draw inside the
        // loop would change the bottles that follow.
        var dice = new Dice(seed);
        // Each vessel has a slot of 0.2 and a part slot is dropped: the lab bench's length of 0.45
        // holds two, and a length under 0.2 holds none.
        return new Model("glassware").For((int)(length / 0.2), (row, i) =>
        {
            var paint = dice.Pick(Wood.Dark(0.2), SkyBlue, Mint, White, Rose, Yellow).Glossy();
            // About two in five are flasks that slope straight up to the neck. The others are
            // bottles, whose shoulder is drawn between 0.1 and 0.16 to stay below the neck at
            // 0.18.
            if (dice.Odds(0.4))
                row.Lathe(paint, (0.07, 0), (0.02, 0.14), (0.02, 0.21), (0, 0.21)).Sides(8);
            else
                row.Lathe(paint, (0.05, 0), (0.05, dice.Range(0.1, 0.16)), (0.025, 0.18), (0.028, 0.22), (0, 0.22)).Sides(8);
            // This moves the vessel just added to the middle of its slot. With a length of 0.45
            // the two stand at -0.125 and 0.075, so the spare length is left at the right-hand
            // end.
            row.At(0.1 + i * 0.2 - length / 2, 0, 0);
        });
    }

    /// <summary>A row of cups won long ago.</summary>
    public static Model Trophies(int seed, double length) => new Model("trophies").For((int)(length / 0.3), (row, i) => row
        .Add(new Model()
            .Box(DarkWood, 0.11, 0.06, 0.11).Bevel(0)
            .Lathe((seed + i) % 3 == 0 ? Steel : Brass, (0.04, 0.06), (0.012, 0.09), (0.012, 0.15), (0.06, 0.2), (0.07, 0.3), (0, 0.28))
            .Sweep(Brass, 0.006, (0.065, 0.28, 0), (0.11, 0.26, 0), (0.05, 0.19, 0)).Mirror())
        .Scale(0.8 + (seed + i * 2) % 4 * 0.14).At(0.15 + i * 0.3 - length / 2, 0, 0));

    /// <summary>A black-topped bench with a sink at one end, for four stools.</summary>
    public static Model LabBench(int seed) => new Model("lab_bench")
        .Box(Charcoal.Glossy(0.3), 2, 0.05, 0.9).At(0, LabTop - 0.05, 0)
        .Box(Plywood, 0.5, LabTop - 0.05, 0.8).At(0.7, 0, 0)
        .Box(Plywood, 0.06, LabTop - 0.05, 0.8).At(-0.9, 0, 0)
        .Box(Plywood.Dark(0.1), 1.4, 0.12, 0.76).At(-0.2, LabTop - 0.17, 0)
        .Box(White, 0.4, 0.012, 0.5).At(0.72, LabTop, 0)
        .Decal(Stone, 0.33, 0.43).At(0.72, LabTop + 0.013, 0)
        .Pipe(Steel, 0.011, (0.93, LabTop, 0), (0.93, LabTop + 0.3, 0), (0.78, LabTop + 0.3, 0), (0.78, LabTop + 0.22, 0))
        .Add(Glassware(seed, 0.45)).Turn(seed * 20).At(0.15, LabTop, 0.05)
        .Add(seed % 2 == 0 ? Microscope() : TestTubes()).Turn(seed * 50).At(-0.55, LabTop, -0.1)
        .Box(default, 2, LabTop, 0.9).Obstacle().Invisible();

    /// <summary>
    /// LabBench sets this out for even seeds. It stands on y = 0 so that it can be placed straight
    /// at LabTop, and the stage at 0.11 stays below the tube's lower end at 0.15.
    /// </summary>
    static Model Microscope() => new Model("microscope")
        .Box(Ink, 0.12, 0.03, 0.17)
        .Sweep(White, 0.018, (0, 0.02, -0.06), (0, 0.16, -0.09), (0, 0.26, -0.01))
        .Box(Ink, 0.11, 0.01, 0.1).At(0, 0.11, 0.01)
        .Rod(Steel, 0.017, (0, 0.15, 0.03), (0, 0.35, -0.02));

    /// <summary>
    /// LabBench sets this out for odd seeds. The four tubes are spaced evenly about the middle,
    /// from -0.105 to 0.105. The loop count must match the list of paints, since a fifth tube would
    /// index past its end.
    /// </summary>
    static Model TestTubes() => new Model("test_tubes")
        .Box(PaleWood, 0.3, 0.012, 0.07).Repeat(2, (0, 0.1, 0))
        .Box(PaleWood, 0.012, 0.11, 0.07).At(0.15, 0, 0).Mirror()
        .For(4, (rack, i) => rack.Rod(new[] { Rose, Yellow, Mint, Blue }[i], 0.012, (0, 0.01, 0), (0, 0.18, 0)).At(i * 0.07 - 0.105, 0, 0));
}
