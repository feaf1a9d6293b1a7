/*
 * Builds street furniture, poles with wires, and road fittings such as kerbs and drains, each
 * returned as a Model standing at the origin for the caller to place. A placing call such as At,
 * Turn, Repeat or Mirror acts on the part just before it, so its position in a chain matters.
 * PoleLine is the most involved: it sets a Pole at each point and strings Wire between neighbours,
 * relying on heights and offsets that Pole also uses. Wire and Bunting both take their curve from
 * Hanging, which keeps the flags on their cord. Where the visible shape is too thin or irregular
 * to bump into, as with the bench and the bicycle, an invisible box serves as the obstacle.
 */
namespace LittleDays.Content;

/// <summary>What stands along a road. All face +z.</summary>
public static class StreetProps
{
    /// <summary>The height of a bench's seat.</summary>
    public const double SeatHeight = 0.42;

    /// <summary>
    /// The level of the upper wires, from which Pole also sets its crossarms and insulators. Both
    /// must keep using it, or the wires would float off the poles.
    /// </summary>
    const double CrossarmHeight = 7.6;

    public static Model Bench(Paint? slats = null)
    {
        // Without a paint of its own the bench gets plain wood; either way the grain is laid over
        // it.
        var wood = Textures.Grain.In(slats ?? Palette.Wood);
        var iron = Palette.Pine.Dark(0.3);
        // The slats are placed by their underside, so subtracting their thickness of 0.035 brings
        // the top exactly to SeatHeight. The four run from z = -0.14 to 0.205. The iron legs, seat
        // supports and arms are drawn at +x and mirrored.
        return new Model("bench")
            .Box(wood, 1.6, 0.035, 0.1).Bevel(0.008).At(0, SeatHeight - 0.035, -0.14).Repeat(4, (0, 0, 0.115))
            .Box(wood, 1.6, 0.11, 0.03).Bevel(0.008).Turn(-12, 0, 0).At(0, 0.54, -0.225).Repeat(2, (0, 0.15, -0.032))
            .Pipe(iron, 0.022, (0.68, 0, -0.28), (0.68, 0.38, -0.21), (0.68, 0.82, -0.31)).Mirror()
            .Pipe(iron, 0.022, (0.68, 0, 0.24), (0.68, 0.365, 0.21), (0.68, 0.365, -0.22)).Mirror()
            .Pipe(iron, 0.018, (0.72, 0.38, 0.2), (0.72, 0.6, 0.22), (0.69, 0.61, -0.25)).Mirror()
            .Box(default, 1.6, 0.45, 0.5).Obstacle().Invisible();
    }

    /// <summary>A shopping-street lamp with two hanging globes to left and right, which light the ground by night.</summary>
    public static Model Lamp(Paint? banner = null)
    {
        var iron = Palette.Pine.Dark(0.1);
        // The arm, shade and globe are drawn at +x and mirrored, but the light is a single one on
        // the axis, between the globes. The shade's profile is open at the bottom, so it is made
        // two-sided to be visible from below.
        var lamp = new Model("street_lamp")
            .Lathe(iron, (0.12, 0), (0.12, 0.1), (0.08, 0.18), (0.075, 0.85), (0.09, 0.9), (0.05, 0.98), (0.04, 3.75), (0, 3.95))
            .Obstacle()
            .Sweep(iron, 0.02, (0, 3.3, 0), (0.2, 3.68, 0), (0.48, 3.72, 0), (0.6, 3.5, 0)).Mirror()
            .Lathe(iron, (0.17, 3.38), (0.07, 3.48), (0, 3.53)).TwoSided().At(0.6, 0, 0).Mirror()
            .Sphere(Palette.Lamplight, 0.165).At(0.6, 3.28, 0).Mirror()
            .NightLamp((0, 3.1, 0), 8, 0.95);
        // Without a banner the lamp is finished. Otherwise the picture, centred at 2.49 and 0.9
        // high, ends at 2.94, just under its rod at 2.95, and MirrorZ gives it a back.
        return banner is not { } picture ? lamp : lamp
            .Rod(iron, 0.012, (0, 2.95, 0), (0.52, 2.95, 0))
            .Label(picture, 0.4, 0.9).At(0.3, 2.49, 0.002).MirrorZ();
    }

    /// <summary>A single lantern on a post, for parks and paths.</summary>
    public static Model ParkLamp() => new Model("park_lamp")
        .Lathe(Palette.Charcoal, (0.1, 0), (0.07, 0.15), (0.06, 0.7), (0.04, 0.78), (0.035, 2.7), (0.13, 2.8), (0, 2.8)).Obstacle()
        .Lathe(Palette.Lamplight, (0.11, 2.8), (0.19, 3.15)).Sides(6).Faceted()
        .Lathe(Palette.Charcoal, (0, 3.14), (0.27, 3.15), (0.08, 3.3), (0, 3.42)).Sides(6).Faceted()
        .NightLamp((0, 2.8, 0), 8, 0.9);

    /// <summary>A concrete pole with its crossarms along z, for wires that run along x.</summary>
    public static Model Pole(bool transformer = false)
    {
        // The crossarms stand at 7.4 and 6.6. The insulators start at 7.46 and are 0.15 high, so
        // the wires at 7.6 meet their tips; their places at z = -0.7, 0 and 0.7 are repeated in
        // PoleLine. The guard's stripes run past both edges of the picture so that their ends
        // don't show.
        var pole = new Model("pole")
            .Lathe(Palette.Concrete.Dark(0.08), (0.15, 0), (0.1, 8.4), (0, 8.45)).Sides(8).Obstacle()
            .Band(Paint.Picture("pole-guard", 64, 128, b => b.Fill(Palette.Yellow)
                .Repeat(5, i => b.Line(Palette.Ink, 12, (-8, i * 36 - 16), (72, i * 36 + 20)))), 0.152, 1.1).Sides(8).At(0, 0.4, 0)
            .Band(Signs.Board("桜町二丁目", Palette.Navy, Palette.White, 0.25), 0.15, 0.8, 110).At(0, 1.9, 0)
            .Box(Palette.Stone, 0.07, 0.07, 1.6).At(0, CrossarmHeight - 0.2, 0).Repeat(2, (0, -0.8, 0))
            .Lathe(Palette.White, (0.05, 0), (0.03, 0.06), (0.05, 0.09), (0, 0.15)).At(0, CrossarmHeight - 0.14, -0.7)
            .Repeat(3, (0, 0, 0.7))
            .Rod(Palette.Stone, 0.011, (-0.25, 3, 0), (0.25, 3, 0)).Repeat(7, (0, 0.5, 0));
        // The shelf's top, at 5.7, is where the transformer's drum starts.
        return !transformer ? pole : pole
            .Cylinder(Palette.Stone.Light(0.2), 0.26, 0.7).At(0.4, 5.7, 0)
            .Box(Palette.Stone, 0.8, 0.06, 0.3).At(0.25, 5.64, 0);
    }

    /// <summary>A line of poles at the points of (x, z), with sagging wires between them.</summary>
    /// <summary>Poles with wires between them. The poles turn see-through while one of them stands before the player.</summary>
    public static Model PoleLine(params (double X, double Z)[] points)
    {
        // Kept apart because only the poles are to turn see-through; the wires are added to the
        // result unwrapped.
        var (poles, wires) = (new Model("poles"), new Model("wires"));
        for (int i = 0; i < points.Length; i++)
        {
            // Each pole faces along the stretch to the next one. The last has no next, so it
            // borrows the stretch before it: of three points, pole 2 uses points 1 and 2. The line
            // therefore needs two points or more.
            var (from, to) = i + 1 < points.Length ? (points[i], points[i + 1]) : (points[i - 1], points[i]);
            var (start, length) = Architecture.Run(from, to, 0);
            // The start supplies the direction, but for the last pole its position is that of the
            // pole before, so X and Z are replaced with this pole's own point. Odd-numbered poles
            // carry a transformer.
            poles.Add(Pole(i % 2 == 1)).At(start with { X = points[i].X, Z = points[i].Z });
            if (i + 1 < points.Length)
            {
                // Five wires to a stretch, laid along x and then turned into place together. Three
                // lie over the insulators; the lower pair, at 6.65 and z = 0.6 either way, meets
                // the lower crossarm and sags more. MirrorZ touches only that pair.
                wires.Add(new Model()
                    .Add(Wire((0, CrossarmHeight, 0), (length, CrossarmHeight, 0), 0.5)).At(0, 0, -0.7).Repeat(3, (0, 0, 0.7))
                    .Add(Wire((0, CrossarmHeight - 0.95, 0.6), (length, CrossarmHeight - 0.95, 0.6), 0.7)).MirrorZ()).At(start).Shadowless();
            }
        }
        return new Model("pole_line").Add(Effects.SeeThroughInTheWay(poles)).Add(wires);
    }

    /// <summary>
    /// Five points at quarter steps are enough to shape the curve, and the two outer ones are
    /// exactly the given ends.
    /// </summary>
    public static Model Wire(Xyz from, Xyz to, double sag) =>
        new Model("wire").Sweep(Palette.Charcoal, 0.011, [.. Enumerable.Range(0, 5).Select(i => Hanging(from, to, sag, i / 4.0))]);

    /// <summary>A cord of little flags.</summary>
    public static Model Bunting(Xyz from, Xyz to, double sag)
    {
        Paint[] colors = [Palette.Rose, Palette.White, Palette.Yellow, Palette.Mint, Palette.SkyBlue];
        // Counts gaps along the straight line, not the sagging cord. A distance of 5 gives 11 gaps
        // and thus 10 flags, with none at the ends.
        var count = (int)(Vector3.Distance(from, to) / 0.45);
        // Taken from x and z alone, so a cord with ends at different heights still gets upright
        // flags.
        var yaw = Architecture.Run((from.X, from.Z), (to.X, to.Z), 0).Start.Yaw;
        // The sheet is 0.27 wide at v = 0 and narrows to a point at v = 1; the half turn about x
        // makes the point hang down. Each flag uses the cord's own ends and sag, so the two must
        // change together. The 1.0 forces a fractional division, without which each flag would
        // land at the start.
        return Wire(from, to, sag).For(count - 1, (cord, i) => cord
            .Sheet(colors[i % colors.Length].Swaying(0.05), 1, 1, (u, v) => ((u - 0.5) * 0.27 * (1 - v), v * 0.34, 0))
            .Turn(180, yaw, 0).At(Hanging(from, to, sag, (i + 1.0) / count)));
    }

    /// <summary>A town bicycle with a basket, along z, leaning on its stand.</summary>
    public static Model Bicycle(Paint frame)
    {
        // Each rod crosses the whole wheel, so six of them at 30 degrees look like twelve spokes.
        // The wheel is made lying flat and is stood up when it is added below.
        var wheel = new Model()
            .Ring(Palette.Ink, 0.31, 0.022).Sides(16)
            .Ring(Palette.Steel.Matt(), 0.285, 0.01).Sides(16)
            .Rod(Palette.Steel.Matt(), 0.003, (-0.28, 0, 0), (0.28, 0, 0)).Around(6, 30);
        var metal = Palette.Steel.Matt();
        // The hubs are at 0.33 and the tyres reach 0.332 from them, so the wheels just touch the
        // ground. Parts off the middle plane are drawn on one side and mirrored, except the disc
        // at the pedals and the stand, which belong to one side. The dark decal lies 0.001 above
        // the basket's top to look like its inside.
        var bicycle = new Model("bicycle")
            .Add(wheel).Turn(0, 0, 90).At(0, 0.33, 0.55).MirrorZ()
            .Beam(metal, 0.06, 0.008, (0, 0.36, -0.91), (0, 0.6, -0.8), (0, 0.69, -0.55), (0, 0.58, -0.29))
            .Beam(metal, 0.06, 0.008, (0, 0.4, 0.2), (0, 0.62, 0.33), (0, 0.69, 0.56), (0, 0.62, 0.76))
            .Sweep(frame, 0.021, (0, 0.78, 0.39), (0, 0.45, 0.15), (0, 0.3, -0.1))
            .Rod(frame, 0.019, (0, 0.28, -0.1), (0, 0.8, -0.27))
            .Pipe(frame, 0.012, (0, 0.29, -0.1), (0.05, 0.33, -0.57), (0, 0.68, -0.23)).Mirror()
            .Pipe(frame, 0.015, (0.045, 0.33, 0.55), (0.04, 0.68, 0.43), (0, 0.86, 0.36)).Mirror()
            .Pipe(metal, 0.012, (0, 0.85, 0.36), (0, 1, 0.33), (0.22, 1.02, 0.32), (0.27, 1, 0.14)).Mirror()
            .Egg(Palette.DarkWood, 0.19, 0.07, 0.26).At(0, 0.84, -0.28)
            .Cylinder(frame.Dark(0.2), 0.1, 0.02).Turn(0, 0, 90).At(0.06, 0.29, -0.1)
            .Box(metal, 0.14, 0.02, 0.34).At(0, 0.72, -0.6)
            .Box(Textures.Wicker, 0.28, 0.22, 0.22).Taper(1.2).At(0, 0.73, 0.58)
            .Decal(Palette.DarkWood.Dark(0.2), 0.29, 0.22).At(0, 0.951, 0.58)
            .Rod(metal, 0.008, (0, 0.33, -0.5), (-0.2, 0.02, -0.45));
        // The lean applies to the finished bicycle as a whole. The obstacle box is added after the
        // turn, so it stays upright.
        return new Model("bicycle").Add(bicycle).Turn(0, 0, 6).Box(default, 0.3, 1, 1.7).Obstacle().Invisible();
    }

    /// <summary>The round red pillar box.</summary>
    public static Model PostBox() => new Model("post_box")
        .Cylinder(Palette.Stone, 0.27, 0.14)
        .Lathe(Palette.Vermilion, (0.23, 0.14), (0.2, 0.24), (0.2, 1.15), (0.245, 1.19), (0.245, 1.24), (0.17, 1.32), (0, 1.36)).Obstacle()
        .Ring(Palette.Vermilion.Dark(0.1), 0.205, 0.014).At(0, 0.8, 0)
        .Box(Palette.Vermilion.Dark(0.1), 0.24, 0.03, 0.12).At(0, 1.07, 0.2)
        .Box(Palette.Ink, 0.19, 0.04, 0.04).At(0, 1.01, 0.185)
        .Band(Signs.Letters("郵便\nPOST", 1.2), 0.205, 0.2, 70).At(0, 0.52, 0);

    /// <summary>The convex mirror at a blind corner.</summary>
    public static Model CornerMirror() => new Model("corner_mirror")
        .Pipe(Palette.Orange, 0.04, (0, 0, 0), (0, 2.5, 0), (0, 2.75, 0.15)).Obstacle()
        .Add(new Model().Cylinder(Palette.Orange, 0.36, 0.05).Dome(Palette.SkyBlue.Glossy(1), 0.31, 0.05).At(0, 0.05, 0))
        .Turn(100, 0, 0).At(0, 2.8, 0.15);

    /// <summary>An upright advertising flag on a pole.</summary>
    public static Model Banner(string text, Paint cloth, Paint ink) => new Model("banner")
        .Cone(Palette.White.Dark(0.1), 0.18, 0.16, 0.1)
        .Pipe(Palette.White, 0.013, (0, 0.1, 0), (0, 2.3, 0), (0.5, 2.3, 0))
        .Label(Signs.Board(text, cloth, ink, 0.3), 0.45, 1.5).At(0.255, 1.53, 0.001).MirrorZ();

    /// <summary>A folding pavement sign with a picture of 5 by 7 on each side.</summary>
    public static Model SandwichBoard(Paint picture) => new Model("sandwich_board")
        .Add(new Model()
            .Box(Palette.Wood, 0.04, 0.95, 0.03).At(0.26, 0, 0).Mirror()
            .Box(Palette.Wood, 0.52, 0.74, 0.02).At(0, 0.2, 0)
            .Label(picture, 0.48, 0.67).At(0, 0.57, 0.011))
        .Turn(-13, 0, 0).At(0, 0, 0.22).MirrorZ().Obstacle();

    /// <summary>A roofed notice board with three posters.</summary>
    public static Model NoticeBoard(string heading, params Paint[] posters) => new Model("notice_board")
        .Box(Palette.DarkWood, 0.09, 2.05, 0.09).At(0.9, 0, 0).Mirror()
        .Box(Palette.Pine.Light(0.15), 1.75, 1.05, 0.05).At(0, 0.85, 0).Obstacle()
        .Box(Palette.DarkWood, 1.8, 0.06, 0.08).At(0, 0.82, 0)
        .Add(Architecture.PentRoof(Textures.Corrugated.In(Palette.Slate), 2.2, 0.32, 0.12)).At(0, 2.1, 0).MirrorZ()
        .Text(heading, Palette.White, 1.2, 0.13).At(0, 1.79, 0.026)
        .For(posters.Length, (board, i) => board.Label(posters[i], 0.48, 0.67).Turn(0, 0, i % 2 * 3 - 1)
            .At(0.56 - i * 0.56, 1.3, 0.027));

    /// <summary>The map of the town on two posts, to stand behind a way out.</summary>
    public static Model MapBoard() => new Model("map_board")
        .Box(Palette.DarkWood, 0.08, 2.05, 0.08).At(0.72, 0, 0).Mirror()
        .Box(Palette.Cream, 1.4, 1.1, 0.04).At(0, 0.85, 0)
        .Label(new Paint(Rgba.White, new Finish { Texture = TownMap.Board }).LitAtNight(0.3), 1.3, 0.81).At(0, 1.3, 0.021)
        .Text("桜町案内図  TOWN MAP", Palette.Pine, 1.2, 0.13).At(0, 1.82, 0.021)
        .Add(Architecture.PentRoof(Textures.Corrugated.In(Palette.Pine), 1.8, 0.26, 0.1, blocksCamera: true)).At(0, 2.08, 0).MirrorZ()
        .Box(Textures.Planks.In(Palette.Wood), 1.4, 1.1, 0.02).At(0, 0.85, -0.03)
        .Label(Posters.BlossomFestival, 0.55, 0.77).Turn(180).At(0.15, 1.4, -0.042)
        .Box(default, 1.5, 2.1, 0.12).Solid().Invisible();

    /// <summary>
    /// The picture starts blank and the outer disc nearly fills it, so Cutout leaves a round lid
    /// without its square corners. The discs go from large to small, since each covers the middle
    /// of the one before.
    /// </summary>
    public static Model Manhole() => new Model("manhole").Decal(Paint.Picture("manhole", 128, 128, b => b
        .Blank().Disc(Palette.Charcoal, 64, 64, 63).Disc(Palette.Asphalt.Dark(0.15), 64, 64, 56).Circle(Palette.Charcoal, 2, 64, 64, 47)
        .Stamp(Palette.Rose.Mix(Palette.Stone, 0.55), 64, 64, Outlines.Flower(38)).Disc(Palette.Charcoal, 64, 64, 8)).Cutout(), 0.7, 0.7);

    /// <summary>A drain's grating, long in x.</summary>
    public static Model Drain() => new Model("drain").Decal(Paint.Picture("drain", 96, 48, b => b
        .Fill(Palette.Stone).Repeat(11, i => b.Rect(Palette.Ink, 6 + i * 8, 5, 4, 38))), 0.6, 0.3);

    /// <summary>Kerbstones along x from the origin, with a gutter and its drains on the +z side.</summary>
    public static Model Kerb(double length, double height = 0.06) => new Model("kerb")
        .Block(Textures.Blocks.In(Palette.Concrete.Light(0.3)).Tiled(3.2), (0, -0.1, -0.16), (length, height + 0.004, 0)).Bevel(0.02)
        .Block(Textures.Concrete, (0, -0.1, 0), (length, 0.004, 0.4))
        .Add(Drain()).At(3, 0.005, 0.2).Repeat((int)(length / 8), (8, 0, 0));

    /// <summary>
    /// A parabola that stands in for a hanging wire: 4t(1 - t) is 0 at both ends and 1 in the
    /// middle. With a sag of 0.5 the point drops 0.375 at t = 0.25 and the full 0.5 at t = 0.5. The
    /// drop is measured from the straight line, so the ends may differ in height.
    /// </summary>
    static Xyz Hanging(Xyz from, Xyz to, double sag, double t) =>
        Vector3.Lerp(from, to, (float)t) - Vector3.UnitY * (float)(sag * 4 * t * (1 - t));
}
