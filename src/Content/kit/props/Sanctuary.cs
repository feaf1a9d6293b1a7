/*
 * Builds shrine and temple structures from primitive shapes and smaller shared models. Hall and
 * Pavilion both stack Frame, Rafters and a hip roof on posts, and Hall adds Lattice, Bracket and
 * Balustrade. A placing call such as At, Repeat or Mirror acts on the part just before it, so
 * parts that must move together are first gathered in a Model of their own. Balustrade and
 * PrecinctWall take two ground points instead of a size: they build along x from zero, then place
 * the result at the start that Architecture.Run works out. Rope also works from points, and hangs
 * its papers at the middle of each gap, so n points give n - 1 bunches.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>The timber buildings of shrines, temples and old gardens. All are centred on the origin and face +z.</summary>
public static class Sanctuary
{
    /// <summary>The height of a hall's floor.</summary>
    public const double DeckHeight = 0.9;

    /// <summary>How far a hall's veranda reaches beyond its walls; the steps go as far again.</summary>
    public const double Veranda = 1.7;

    /// <summary>
    /// Measured from the deck, not the ground, so the posts end at 0.9 + 3.3 = 4.2.
    /// </summary>
    public const double HallPostHeight = 3.3;

    /// <summary>
    /// One paint shared by the hall's base, the name stone's plinth and the foot of the boundary
    /// wall.
    /// </summary>
    static readonly Paint Footing = Textures.Masonry.Tiled(1.6);

    /// <summary>A hall of five bays on a raised veranda, with steps to its latticed doors and a sweeping roof.</summary>
    public static Model Hall(double width, double depth, Paint timber, Paint tiles, Paint plaque)
    {
        // The lattices below are placed for five bays, at 0, one and two bays from the middle.
        // Changing this number alone would move the posts but leave the lattices out of step with
        // the walls.
        const int Bays = 5;
        // The level of the post tops, from which the brackets, rafters, roof and plaque are all
        // measured.
        const double Top = DeckHeight + HallPostHeight;
        // Half sizes, because the hall is centred on the origin. A hall 10 by 6 has side 5, front
        // 3 and bays of 2.
        var (side, front, bay) = (width / 2, depth / 2, width / Bays);
        // The edge of the deck: for that same hall 6.7 by 4.7, with the foot of the steps at z =
        // 6.4.
        var (deckSide, deckFront) = (side + Veranda, front + Veranda);
        // The steps are two bays wide and the front balustrade starts one bay from the middle, so
        // its opening matches them; change both together. The balustrade is drawn for the +x half
        // and ends at x = 0 behind, where its mirror image meets it. Side posts at a sixth of the
        // depth either way split each side into thirds, and the side lattices are centred on
        // those. An invisible solid box stands at roof level, since the roof itself isn't marked
        // solid here.
        return new Model("hall")
            .Block(Footing, (0.3 - deckSide, -0.1, 0.3 - deckFront), (deckSide - 0.3, DeckHeight - 0.14, deckFront - 0.3)).Solid()
            .Block(Textures.Boards.In(Wood.Dark(0.12)), (-deckSide, DeckHeight - 0.14, -deckFront), (deckSide, DeckHeight, deckFront))
            .Solid()
            .Add(Architecture.Stairs(Textures.Grain.In(Wood.Dark(0.25)), bay * 2, DeckHeight, Veranda, 5)).Turn(180)
            .At(0, 0, deckFront + Veranda)
            .Block(Textures.Plaster.In(White), (-side, DeckHeight, -front), (side, Top + 0.5, front)).Solid()
            .Cylinder(timber, 0.15, HallPostHeight).At(-side, DeckHeight, front).Repeat(Bays + 1, (bay, 0, 0)).MirrorZ()
            .Cylinder(timber, 0.15, HallPostHeight).At(side, DeckHeight, depth / 6).Mirror().MirrorZ()
            .Add(Frame(timber, width + 0.14, depth + 0.14)).AtEach((0, DeckHeight, 0), (0, DeckHeight + 2.35, 0), (0, Top - 0.2, 0))
            .Add(Lattice(timber.Dark(0.35), bay - 0.3, 2.15)).At(-bay, DeckHeight + 0.2, front + 0.02).Repeat(3, (bay, 0, 0))
            .Add(Lattice(timber.Dark(0.35), bay - 0.7, 1.2)).At(2 * bay, DeckHeight + 1, front + 0.02).Mirror()
            .Add(Lattice(timber.Dark(0.35), bay - 0.7, 1.2)).Turn(180).At(-2 * bay, DeckHeight + 1, -front - 0.02)
            .Repeat(3, (2 * bay, 0, 0))
            .Add(Lattice(timber.Dark(0.35), depth / 3 - 0.7, 1.2)).Turn(90).At(side + 0.02, DeckHeight + 1, -depth / 3)
            .Repeat(3, (0, 0, depth / 3)).Mirror()
            .Block(Textures.Planks.In(Wood.Dark(0.2)), (-side - 0.015, DeckHeight, -front - 0.015),
                (side + 0.015, DeckHeight + 0.95, front + 0.015))
            .Add(Bracket(timber)).At(-side, Top, front).Repeat(Bays + 1, (bay, 0, 0)).MirrorZ()
            .Add(Rafters(timber, deckSide * 2, Veranda + 0.2)).At(0, Top + 0.36, front).MirrorZ()
            .Add(Rafters(timber, depth, Veranda + 0.2)).Turn(90).At(side, Top + 0.36, 0).Mirror()
            .Add(Architecture.HipRoof(tiles, width, depth, depth * 0.48, Veranda + 0.5, sweep: 1)).At(0, Top + 0.5, 0)
            .Box(default, deckSide * 2 + 1, 0.6, deckFront * 2 + 1).At(0, Top + 0.5, 0).Solid().Invisible()
            .Add(Fittings.Framed(plaque, 1.7, 0.55, Brass.Matt())).Turn(12, 0, 0).At(0, Top - 0.42, front + 0.22)
            .Add(new Model()
                .Balustrade(timber, (bay, deckFront - 0.1), (deckSide - 0.1, deckFront - 0.1), DeckHeight)
                .Balustrade(timber, (deckSide - 0.1, deckFront - 0.1), (deckSide - 0.1, 0.1 - deckFront), DeckHeight)
                .Balustrade(timber, (deckSide - 0.1, 0.1 - deckFront), (0, 0.1 - deckFront), DeckHeight)).Mirror();
    }

    /// <summary>An open roof on four posts: over a bell, a basin or a bench.</summary>
    public static Model Pavilion(double width, double depth, double height, Paint timber, Paint tiles, double sweep = 0.8) =>
        new Model("pavilion")
        .Cylinder(timber, 0.11, height).At(width / 2, 0, depth / 2).Obstacle().Mirror().MirrorZ()
        .Cone(Stone, 0.2, 0.16, 0.15).At(width / 2, 0, depth / 2).Mirror().MirrorZ()
        .Add(Frame(timber, width + 0.1, depth + 0.1)).AtEach((0, height - 0.55, 0), (0, height - 0.15, 0))
        .Add(Rafters(timber, width + 1, 0.7)).At(0, height - 0.06, depth / 2).MirrorZ()
        .Add(Architecture.HipRoof(tiles, width, depth, depth * 0.32 + 0.45, 0.9, sweep)).At(0, height + 0.05, 0)
        .Box(default, width + 1.8, 0.5, depth + 1.8).At(0, height + 0.05, 0).Solid().Invisible();

    /// <summary>A shrine gate whose posts stand that far apart.</summary>
    public static Model Gate(double span, double height, Paint? wood = null)
    {
        // All thicknesses follow from the span, so a gate keeps its proportions at different
        // widths. A span of 4 gives a post radius of 0.208 and beams reaching 3.04 either way;
        // without a wood the gate is vermilion.
        var (paint, post, reach) = (wood ?? Vermilion, span * 0.052, span * 0.76);
        // The top beam sags a little in the middle and sweeps up towards its tips, most steeply at the last.
        Xyz[] Lintel(double y, double half) => [.. Enumerable.Range(-4, 9).Select(i => new Xyz(half * i / 4,
            y + post * (1.6 * Math.Pow(Math.Abs(i) / 4.0, 2.2) + (Math.Abs(i) == 4 ? 0.5 : 0)), 0))];
        // Lintel's rise is counted in post radii: 0 in the middle, about 0.35 halfway out and 2.1
        // at the tips, where the extra 0.5 applies. The dark beam lies one post radius above the
        // painted one and reaches further, so it caps it. The short strut starts at 0.78 of the
        // height and is 0.22 of it long, which brings it exactly up to the painted beam.
        return new Model("gate")
            .Cone(paint, post, height, post * 0.85).Sides(24).Turn(0, 0, 1.5).At(span / 2, 0, 0).Obstacle().Mirror()
            .Cone(Ink.Light(0.08), post * 1.2, height * 0.11, post * 1.14).Sides(24).At(span / 2, 0, 0).Mirror()
            .Box(paint, span * 1.3, post * 1.25, post * 0.7).At(0, height * 0.76, 0)
            .Box(paint, post, height * 0.22, post * 0.6).At(0, height * 0.78, 0)
            .Beam(paint, post * 1.5, post * 1.2, Lintel(height, reach * 0.94))
            .Beam(Ink.Light(0.08), post * 2.2, post * 0.8, Lintel(height + post, reach));
    }

    /// <summary>A twisted straw rope through the points, hung with folded paper between them.</summary>
    public static Model Rope(double radius, params Xyz[] points) => new Model("rope")
        .Sweep(Paint.Pattern("straw-rope", 1, 32, b => b.Fill(Brush.Grey(1))
            .Repeat(3, i => b.Line(Brush.Grey(0.68), 4, (-8, i * 32 - 40), (40, i * 32 + 8)))).In(Bamboo.Light(0.2))
            .Tiled(radius * Math.PI), radius, points)
        .For(points.Length - 1, (rope, i) => rope
            .Add(new Model().Box(White, 0.085, 0.11, 0.004).At(0, -0.11, 0).Repeat(3, (0.035, -0.1, 0)))
            .At(Architecture.Run((points[i].X, points[i].Z), (points[i + 1].X, points[i + 1].Z), 0).Start with
            {
                X = (points[i].X + points[i + 1].X) / 2,
                Y = (points[i].Y + points[i + 1].Y) / 2 - radius * 0.8,
                Z = (points[i].Z + points[i + 1].Z) / 2,
            }));

    /// <summary>A tall stone with a name cut into it.</summary>
    public static Model NameStone(string name) => new Model("name_stone")
        .Box(Footing, 0.95, 0.3, 0.85)
        .Box(Textures.Concrete.In(Stone.Light(0.25)), 0.5, 2.3, 0.42).Bevel(0.03).At(0, 0.3, 0).Obstacle()
        .Text(name, Charcoal, 0.36, 1.9, Lettering.Serif).At(0, 1.5, 0.212);

    /// <summary>
    /// These are called on the model being built and add to it, so they chain with its other calls.
    /// Hall calls Balustrade on an empty Model first, in order to mirror three runs at once.
    /// </summary>
    extension(Model scene)
    {
        /// <summary>A low railing with brass-capped posts.</summary>
        public Model Balustrade(Paint timber, (double X, double Z) from, (double X, double Z) to, double y)
        {
            // The start carries the direction as well as the position, so everything below can be
            // laid out along x from 0 to length.
            var (start, length) = Architecture.Run(from, to, y);
            // At least one gap, because the spacing divides by this number: a run of 1 would
            // otherwise give 0. A run of 5 gives 4 gaps of 1.25.
            var gaps = Math.Max((int)(length / 1.1), 1);
            // There is one more post than gaps, so both ends have one. The brass cap goes on the
            // start alone; where runs follow each other round a corner, the next run's start
            // supplies it.
            return scene.Add(new Model()
                .Rod(timber, 0.04, (0, 0.72, 0), (length, 0.72, 0))
                .Block(timber, (0, 0.1, -0.025), (length, 0.16, 0.025)).Repeat(2, (0, 0.3, 0))
                .Box(timber, 0.06, 0.7, 0.06).Repeat(gaps + 1, (length / gaps, 0, 0))
                .Add(CappedPost(timber))).At(start).Obstacle();
        }

        /// <summary>A plastered boundary wall under a little tiled roof.</summary>
        public Model PrecinctWall((double X, double Z) from, (double X, double Z) to)
        {
            var (start, length) = Architecture.Run(from, to, 0);
            // The studs are spread to finish exactly at the far end: a wall of 12 has 4 gaps of 3
            // and so 5 studs. Two pent roofs back to back form the ridge, and the rod at 2.2
            // covers the line where they meet.
            return scene.Add(new Model()
                .Block(Footing, (0, -0.1, -0.26), (length, 0.5, 0.26))
                .Block(Textures.Plaster.In(White), (0, 0.5, -0.2), (length, 1.9, 0.2)).Solid()
                .Box(DarkWood, 0.12, 1.4, 0.44).Bevel(0).At(0, 0.5, 0)
                .Repeat((int)(length / 2.5) + 1, (length / (int)(length / 2.5), 0, 0))
                .Add(Architecture.PentRoof(Textures.RoofTiles.In(Stone.Dark(0.25)), length, 0.55, 0.28)).At(length / 2, 2.12, 0).MirrorZ()
                .Rod(Slate.Dark(0.15), 0.09, (0, 2.2, 0), (length, 2.2, 0))).At(start);
        }
    }

    /// <summary>
    /// The brass begins at 0.82, a little below the timber's top at 0.85, and is slightly wider, so
    /// it sleeves the post. The profile ends at radius 0 to close the tip.
    /// </summary>
    public static Model CappedPost(Paint timber) => new Model("post")
        .Cylinder(timber, 0.075, 0.85)
        .Lathe(Brass.Matt(), (0.08, 0.82), (0.08, 0.92), (0.04, 0.95), (0.08, 1.02), (0.055, 1.08), (0, 1.15));

    /// <summary>Four beams round a rectangle.</summary>
    public static Model Frame(Paint timber, double width, double depth) => new Model("frame")
        .Box(timber, width + 0.3, 0.2, 0.13).Bevel(0).At(0, 0, depth / 2 - 0.05).MirrorZ()
        .Box(timber, 0.13, 0.19, depth + 0.3).Bevel(0).At(width / 2 - 0.05, 0, 0).Mirror();

    /// <summary>A row of white-tipped rafters reaching forward from the origin.</summary>
    public static Model Rafters(Paint timber, double width, double reach)
    {
        // Rounding down keeps the rafters at least 0.4 apart: a width of 5 gives 12 gaps of about
        // 0.417 and 13 rafters.
        var gaps = (int)(width / 0.4);
        // Timber and tip share an inner Model so that Repeat copies them as a pair. The tip starts
        // where the timber ends and is a hair larger all round.
        return new Model("rafters").Add(new Model()
                .Block(timber, (-0.045, 0, 0), (0.045, 0.1, reach))
                .Block(White, (-0.046, -0.001, reach), (0.046, 0.101, reach + 0.01)))
            .At(-width / 2, 0, 0).Repeat(gaps + 1, (width / gaps, 0, 0)).Shadowless();
    }

    /// <summary>A grid of laths over paper that shines by night.</summary>
    public static Model Lattice(Paint timber, double width, double height) => new Model("lattice")
        .Box(Paint.Pattern("lattice", 0.16, 32, b => b.Fill(Sand).Rect(DarkWood, 0, 0, 32, 9).Rect(DarkWood, 0, 0, 9, 32)).LitAtNight(0.7),
            width, height, 0.03)
        .Box(timber, 0.07, height, 0.065).At(-width / 2, 0, 0).Repeat(3, (width / 2, 0, 0))
        .Box(timber, width, height * 0.22, 0.05)
        .Box(timber, width + 0.07, 0.07, 0.06).At(0, height - 0.04, 0);

    /// <summary>
    /// Block and arms together are 0.35 high, and Hall sets its rafters 0.36 above the post tops,
    /// so they clear the bracket by 0.01. Around crosses a second arm over the first at a right
    /// angle.
    /// </summary>
    static Model Bracket(Paint timber) => new Model("bracket")
        .Box(timber, 0.26, 0.16, 0.26).Bevel(0).Taper(1.45)
        .Box(timber, 0.6, 0.19, 0.16).Bevel(0).Taper(1.6, 1).At(0, 0.16, 0).Around(2, 90);
}
