/*
 * Builds houses, and the doors, windows, rails and aerials fixed to them, as chains of primitive
 * shapes in which a placing call such as At, Turn, Mirror or Repeat acts on the part just before
 * it. House and Distant each start a Dice from the seed and use it in reading order, so adding,
 * removing or moving a draw changes what the later draws decide for existing seeds. House puts
 * modelled windows, a door and a rail on its walls, while Distant makes do with flat labels whose
 * frames are painted on. Both kinds of pane are drawn by Glaze, and both houses get their tiles
 * from RoofColor.
 */
namespace LittleDays.Content;

/// <summary>Houses that are only seen from outside, and their fittings. Fronts face +z; fittings stand on the wall's face.</summary>
public static class Houses
{
    /// <summary>
    /// Shared by the wall height, the pent roof and the upper windows and rail, so they move
    /// together when it changes. Distant spaces its rows of windows by its own step of 2.6 instead.
    /// </summary>
    const double Storey = 2.7;

    /// <summary>A house of one or two storeys, centred on the origin; the seed picks its colours, roof and windows.</summary>
    public static Model House(int seed, double width = 7, double depth = 6, int storeys = 2)
    {
        // The draws run from wall to tiles, roof shape, windows and bedding. The bedding's colour
        // is drawn only if its odds come up, which disturbs nothing because it is the last draw.
        var dice = new Dice(seed);
        var wall = dice.Pick(Textures.Plaster, Textures.Plaster.In(Palette.White), Textures.Siding.In(Palette.Sand),
            Textures.Plaster.In(Palette.Peach.Light(0.5)), Textures.Siding.In(Palette.SkyBlue.Light(0.55)));
        var tiles = RoofColor(dice);
        // Two storeys give 5.4, the level at which the roof starts.
        var height = Storey * storeys;
        // The planks stand 0.02 proud of the plaster so that the two faces don't coincide. With
        // two storeys the pent roof runs the full width plus 0.4; with one it shrinks to a hood
        // 2.2 wide, centred on the door at width / 4. The aerial's foot is lower than the rise
        // given to either roof, 0.2 of the depth against 0.24 or 0.27.
        var house = new Model("house")
            .Block(wall, (-width / 2, 0, -depth / 2), (width / 2, height, depth / 2)).Solid()
            .Block(Textures.Planks.In(Palette.DarkWood.Light(0.15)), (-width / 2 - 0.02, 0, -depth / 2 - 0.02),
                (width / 2 + 0.02, 0.8, depth / 2 + 0.02))
            .Add(dice.Odds(0.5) ? Architecture.HipRoof(tiles, width, depth, depth * 0.27)
                : Architecture.GableRoof(tiles, wall, width, depth, depth * 0.24))
            .At(0, height, 0)
            .Add(Architecture.PentRoof(tiles, storeys > 1 ? width + 0.4 : 2.2, 0.9, 0.3))
            .At(storeys > 1 ? 0 : width / 4, Storey - 0.05, depth / 2)
            .Add(Door()).At(width / 4, 0, depth / 2 + 0.02)
            .Add(Window(1.9, 1.1, dice.Odds(0.8))).At(-width / 4, 0.9, depth / 2)
            .Add(Window(1.5, 1.1, dice.Odds(0.5))).At(0, 0.95, 0).Turn(180).At(0, 0.95, -depth / 2)
            .Add(Aerial()).Turn(25).At(width / 5, height + depth * 0.2, 0);
        // One window is rolled per storey and mirrored to the opposite wall, so both sides share
        // its light and its shift along z. The sills come at 1 and 3.7.
        for (var storey = 0; storey < storeys; storey++)
            house.Add(Window(1.3, 1, dice.Odds(0.5))).Turn(90).At(width / 2, storey * Storey + 1, dice.Spread(1)).Mirror();
        if (storeys > 1)
        {
            // MirrorZ repeats each upper window on the back wall with the same light. The rail
            // comes after the last MirrorZ and so stays on the front, 0.1 below its window.
            house.Add(Window(1.6, 1.1, dice.Odds(0.6))).At(width / 4, Storey + 0.9, depth / 2).MirrorZ()
                .Add(Window(1.6, 1.1, dice.Odds(0.6))).At(-width / 4, Storey + 0.9, depth / 2).MirrorZ()
                .Add(WindowRail(1.8, dice.Odds(0.5) ? dice.Pick(Palette.Rose, Palette.SkyBlue, Palette.Yellow) : null))
                .At(-width / 4, Storey + 0.8, depth / 2);
        }
        return house;
    }

    /// <summary>A house of a few dozen triangles, for the rows behind.</summary>
    public static Model Distant(int seed)
    {
        var dice = new Dice(seed);
        // The three heights stand for one low house and two taller ones; the loop and the test
        // below turn them into one or two rows of windows.
        var (width, depth, height) = (dice.Range(6, 9), dice.Range(5, 6.5), dice.Pick(3.2, 5.4, 5.6));
        var wall = Textures.Siding.In(dice.Pick(Palette.Cream, Palette.White, Palette.Sand, Palette.Peach.Light(0.4)));
        var (tiles, peak) = (RoofColor(dice), depth * 0.26);
        // The roof slab must lie along the gable's slope. For a depth of 6 the peak is 1.56, which
        // gives a pitch of about 27.5 degrees and a slope of 3.38, plus 0.6 to overhang the eaves.
        var (pitch, slope) = (double.RadiansToDegrees(Math.Atan2(peak, depth / 2)), double.Hypot(peak, depth / 2) + 0.6);
        // The walls are one five-cornered gable section drawn across the depth, extruded by the
        // width and turned so that the ridge runs along x. The slab starts at the ridge, tips down
        // by the pitch and is mirrored for the other side.
        var house = new Model("distant_house")
            .Extrude(wall, width, (-depth / 2, 0), (depth / 2, 0), (depth / 2, height), (0, height + peak), (-depth / 2, height)).Turn(90)
            .Box(Palette.DarkWood.Light(0.25), width + 0.06, 1, depth + 0.06).Bevel(0)
            .Block(tiles, (-width / 2 - 0.4, 0, 0), (width / 2 + 0.4, 0.16, slope)).Turn(pitch, 0, 0).At(0, height + peak, 0).MirrorZ();
        // Works down from the eaves: a height of 3.2 gives one row at 2, and 5.4 gives two, at 4.2
        // and 1.6.
        for (var top = height - 1.2; top > 1.4; top -= 2.6)
        {
            // One roll lights all four front and back panes of a row, and a second lights the pair
            // on the sides.
            house.Label(FramedPane(dice.Odds(0.6)), 1.7, 1.1).At(width / 4, top, depth / 2 + 0.02).Mirror().MirrorZ()
                .Label(FramedPane(dice.Odds(0.4)), 1.5, 1.1).Turn(90).At(width / 2 + 0.02, top, dice.Spread(1)).Mirror();
        }
        // Only the heights with two rows of windows pass, and they get a strip of roof between the
        // rows.
        if (height > 4)
            house.Block(tiles, (-width / 2 - 0.2, 0, 0), (width / 2 + 0.2, 0.1, 0.9)).Turn(20, 0, 0).At(0, 2.9, depth / 2).MirrorZ();
        return house;
    }

    /// <summary>A curtained window with a sill and a hood; a lit one shines by night.</summary>
    public static Model Window(double width, double height, bool lit = true, Paint? frame = null)
    {
        var wood = frame ?? Palette.DarkWood.Light(0.1);
        // The origin is the middle of the bottom edge, so callers give the height of the sill. The
        // pane is placed by its centre, hence height / 2, and the three uprights fall at the left
        // edge, the middle and the right edge.
        return new Model("window")
            .Label(Pane(lit), width, height).At(0, height / 2, 0.03)
            .Box(wood, 0.06, height, 0.1).At(-width / 2, 0, 0.02).Repeat(3, (width / 2, 0, 0))
            .Box(wood, width + 0.2, 0.06, 0.18).At(0, -0.05, 0.04)
            .Box(wood, width + 0.3, 0.05, 0.34).Turn(12, 0, 0).At(0, height, 0.1);
    }

    /// <summary>A latticed sliding front door with a step.</summary>
    public static Model Door() => new Model("door")
        .Label(Palette.Lamplight.Dark(0.15), 1.6, 1.5).At(0, 1.3, 0.02)
        .Box(Palette.DarkWood, 1.7, 0.55, 0.06)
        .Box(Palette.DarkWood, 0.035, 2.05, 0.07).At(-0.8, 0, 0.01).Repeat(11, (0.16, 0, 0))
        .Box(Palette.DarkWood, 1.8, 0.09, 0.12).Bevel(0).At(0, 2.03, 0)
        .Box(Palette.Stone, 1.9, 0.1, 0.6).At(0, 0, 0.3);

    /// <summary>The rail outside an upstairs window, perhaps with bedding hung over it to air.</summary>
    public static Model WindowRail(double width, Paint? bedding = null)
    {
        // Nine bars make eight gaps: a width of 1.8 spaces them 0.22 apart, from -0.88 to 0.88.
        var rail = new Model("window_rail")
            .Box(Palette.DarkWood, width, 0.04, 0.4).At(0, 0, 0.2)
            .Box(Palette.DarkWood, width, 0.045, 0.045).At(0, 0.5, 0.38)
            .Box(Palette.DarkWood, 0.028, 0.5, 0.028).At(-width / 2 + 0.02, 0, 0.38).Repeat(9, ((width - 0.04) / 8, 0, 0));
        return bedding is not { } cloth ? rail
            : rail.Cushion(Textures.Dots(cloth.Light(0.2), Palette.White, 0.25), 0.95, 0.8, 0.16).At(0.2, -0.2, 0.39);
    }

    /// <summary>The outdoor half of an air conditioner.</summary>
    public static Model Condenser() => new Model("condenser")
        .Box(Palette.White.Dark(0.08), 0.75, 0.52, 0.28).At(0, 0.06, 0.2)
        .Box(Palette.Stone, 0.06, 0.06, 0.3).At(0.27, 0, 0.2).Mirror()
        .Label(Paint.Picture("condenser", 64, 64, b => b.Fill(Palette.White.Dark(0.08)).Disc(Palette.Charcoal, 32, 32, 30)
            .Repeat(5, i => b.Circle(Palette.Concrete, 2, 32, 32, 4 + i * 6))), 0.42, 0.42).At(0.11, 0.32, 0.341);

    /// <summary>
    /// The five crosspieces run from z = -0.55 to 0.53, within the boom's 0.6 either way.
    /// </summary>
    public static Model Aerial() => new Model("aerial")
        .Rod(Palette.Stone, 0.018, (0, 0, 0), (0, 1.9, 0))
        .Rod(Palette.Stone, 0.011, (0, 1.8, -0.6), (0, 1.8, 0.6))
        .Rod(Palette.Stone, 0.009, (-0.35, 1.8, -0.55), (0.35, 1.8, -0.55)).Repeat(5, (0, 0, 0.27));

    /// <summary>Window glass with a glint and half-drawn curtains behind it.</summary>
    public static Paint Pane(bool lit) => Paint.Picture("pane", 96, 64, b => Glaze(b)).LitAtNight(lit ? 1 : 0);

    /// <summary>
    /// The border and the middle bar are painted over the glazing, which spares a distant house the
    /// boxes that Window uses.
    /// </summary>
    static Paint FramedPane(bool lit) => Paint.Picture("framed-pane", 96, 64, b => Glaze(b)
        .Border(Palette.DarkWood, 9, 0).Rect(Palette.DarkWood, 46, 0, 4, 64)).LitAtNight(lit ? 1 : 0);

    /// <summary>
    /// Expects a canvas of 96 by 64. Strips 0 to 3 cover x from 0 to 20 and strips 4 to 7 cover 76
    /// to 96, alternately darker to suggest folds; the glint, between 22 and 64, stays in the gap.
    /// </summary>
    static Brush Glaze(Brush b) => b
        .Gradient(Palette.SkyBlue.Light(0.25), Palette.SkyBlue.Mix(Palette.Slate, 0.4), 0, 0, 96, 64)
        .Repeat(8, i => b.Rect(Palette.Cream.Dark(i % 2 * 0.07), i < 4 ? i * 5 : 56 + i * 5, 0, 5, 64))
        .Polygon(Palette.White.Faint(0.28), (50, 0), (64, 0), (36, 64), (22, 64));

    /// <summary>
    /// Takes one draw from the caller's dice, so where it is called matters to the draws after it.
    /// </summary>
    static Paint RoofColor(Dice dice) => Textures.RoofTiles.In(dice.Pick(
        Palette.Slate.Light(0.1), Palette.Slate, Palette.Blue.Mix(Palette.Slate, 0.5), Palette.Brick.Dark(0.08), Palette.Stone.Dark(0.2)));
}
