/*
 * Describes a small flat as a tree of models and registers it as the scene "scene_nakagin".
 * Describe puts the scene together: Room, WindowWall, FittedWall, BathPod and FrontDoor each build
 * their piece round an origin of their own, and Describe turns and moves it into place. City adds
 * the view outside the window. The pieces share no changing state, only the constants and paints
 * below, so a new wall position or height reaches several of them at once, while many smaller
 * offsets are plain numbers that must be checked by hand.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>
/// The second home: one moulded white room high in a stack of them, with fitted cupboards and a round window on the city.
/// </summary>
public sealed partial class CapsuleFlat : IContentPack
{
    // The middles of the walls.
    const double Side = 2.1;
    /// <summary>
    /// City also takes this as the window's z when it works out the line of sight to the mast, so
    /// moving the wall shifts which buildings are kept low.
    /// </summary>
    const double South = -3.4;
    /// <summary>
    /// The room is 3.6 + 3.4 = 7 m long and its middle is at z = 0.1, not 0, which is why Room
    /// centres the ceiling's corner mouldings there.
    /// </summary>
    const double North = 3.6;

    /// <summary>
    /// Exactly two of the 1.3 m wall panels; another height would cut a panel off at the ceiling.
    /// </summary>
    const double Height = 2.6;
    const double CounterTop = 0.76;
    /// <summary>
    /// With the centre at 1.48, the opening runs from 0.58 to 2.38 above the floor. The frame in
    /// WindowWall has its own radii and does not follow a change made here.
    /// </summary>
    const double WindowRadius = 0.9;
    const double WindowCentre = 1.48;
    /// <summary>
    /// The room's floor is y = 0, so the street lies 16 m below it, and City stands its blocks on
    /// this level.
    /// </summary>
    const double StreetLevel = -16;

    // Moulded plastic a little warmer than paper, so that no wall reads as bare white.
    static readonly Paint Shell = White.Mix(Cream, 0.45);
    static readonly Paint Accent = Orange.Mix(Vermilion, 0.3);

    // Moulded panels 1.3 m square, each with a shallow seam and a lit upper lip.
    static readonly Paint Moulding = Paint.Pattern("wall-panels", 1.3, 128, b => b
        .Fill(Brush.Grey(1)).Rect(Brush.Grey(0.93), 0, 0, 128, 20)
        .Rect(Brush.Grey(0.7), 0, 0, 2.5, 128).Rect(Brush.Grey(1.04), 2.5, 0, 1.5, 128)
        .Rect(Brush.Grey(0.74), 0, 126, 128, 2).Rect(Brush.Grey(1.04), 0, 124.5, 128, 1.5)).In(Shell);

    /// <summary>
    /// Used for three walls only. The window wall needs an opening, so WindowWall extrudes its own
    /// outline in the same Moulding paint.
    /// </summary>
    static readonly WallStyle Panels = new(Moulding, Height)
    {
        Skirting = Stone.Light(0.2),
        Furnishable = true,
    };

    /// <summary>
    /// Passes the method itself and not a finished model, so nothing is built by this call.
    /// </summary>
    public void Register() => Staging.Register("scene_nakagin", Describe);

    /// <summary>
    /// Each At or Turn applies to the piece added just before it. The fitted wall is built facing
    /// +z, so it is turned by -90 to face into the room with its back on the wall's inner face,
    /// 0.08 in from the wall's middle. The washroom, 1.5 by 1.8 round (-1.32, 2.7), covers z from
    /// 1.8 to 3.6 and so closes the corner against the north wall.
    /// </summary>
    static Model Describe() => new Model()
        .Add(Room())
        .Add(WindowWall()).At(0, 0, South)
        .Add(FittedWall()).Turn(-90).At(Side - 0.08, 0, -0.15)
        .Add(BathPod()).At(-1.32, 0, 2.7)
        .Add(FrontDoor()).At(Places.WayOut)
        .Add(Devices())
        .Ambience(0.6f)
        .Add(City()).Shadowless()
        .Indoors((-Side, -0.1, South), (Side, Height + 0.1, North), lamps: 0.45).Having(Apartment.LitByLampsAtNight)
        // The trigger's middle is in the door, so that it stays in front of one who walks up against the door.
        .Device("way-out", Doors.MapExit(0.4, behind: 0.3)).At(Places.WayOut.Shifted(0, 0, 0.3))
        .Spawn("warp-main", Places.Arrival)
        .Exit(Places.WayOut.Shifted(0, 0, 0.6))
        .Marker("furniture_parent");

    /// <summary>
    /// Only the east, north and west walls are made here. Flat pieces sit 0.082 from a wall's
    /// middle, 2 mm clear of its face at 0.08, so that the two surfaces do not flicker through each
    /// other. The shirt and the short stripes hang on the washroom, whose near face is at z = 1.8,
    /// hence 1.77 and 1.798. Repeat counts the first piece, so Repeat(2, ...) makes a pair of
    /// slippers.
    /// </summary>
    static Model Room() => new Model()
        .Floor(Textures.Carpet.In(Blue.Light(0.12)), (-Side, South), (Side, North)).Furnishable("floor")
        .Ceiling(Shell, (-Side, South), (Side, North), Height)
        .Wall(Panels, (Side, South), (Side, North))
        .Wall(Panels, (Side, North), (-Side, North))
        .Wall(Panels, (-Side, North), (-Side, South))
        .Extrude(Shell.Dark(0.04), North - South, (0, 0), (-0.3, 0), (-0.15, -0.04), (-0.04, -0.15), (0, -0.3))
        .At(Side - 0.08, Height, 0.1).Mirror()
        .Add(Stripes(5.2)).Turn(90).At(0.082 - Side, 0.95, -0.75)
        .Add(Fittings.Framed(Paint.Picture("capsule-print", 200, 140, b => b
            .Gradient(Navy, Rose, 0, 0, 200, 96).Disc(Yellow, 100, 84, 34).Rect(Teal, 0, 96, 200, 44)
            .Repeat(5, i => b.Rect(Yellow, 70 + i * 5, 101 + i * 8, 60 - i * 10, 2))
            .Text("SUMMER '86", White, 40, 12, 120, 18)), 0.9, 0.63, Steel)).Turn(90).At(0.08 - Side, 1.6, 0.3).Obstacle()
        .Block(Textures.Rubber.In(Stone), (-0.1, -0.01, 2.7), (1.3, 0.005, North)).Shadowless()
        .Add(Garden.PottedPlant(1)).Scale(1.5).At(-1.65, 0, -2.9)
        .Slab(Textures.Carpet.In(Cream), 0.006, Outlines.Oval(2, 2, 32)).At(-0.4, 0, -0.5).Shadowless()
        .Ring(Accent, 0.85, 0.05).Sides(32).Scale(1, 0.05, 1).At(-0.4, 0.006, -0.5).Shadowless()
        .Add(new Model().Ring(Steel, 0.1, 0.015).Cylinder(Lamplight, 0.09, 0.01)).At(-1.1, Height - 0.012, -2.4).Mirror()
        .Repeat(2, (0, 0, 2.6))
        .Label(Posters.Calendar, 0.36, 0.5).At(1.6, 1.65, South + 0.082)
        .Add(Fittings.HangingShirt(Teal)).Turn(180).At(-1.3, 1.95, 1.77)
        .Add(Stripes(0.9)).Turn(180).At(-1.32, 0.95, 1.798)
        .Add(Stool()).At(1.05, 0, -0.15)
        .Add(Shelf()).Scale(1.25).At(-1.6, 1.58, South + 0.08)
        .Label(Posters.Railway, 0.42, 0.6).Turn(90).At(0.082 - Side, 1.5, -2.45)
        .Add(Apartment.Slipper(Teal.Light(0.1))).Turn(172).At(0.3, 0.006, 3.25).Repeat(2, (0.13, 0, 0.015))
        .Add(Apartment.Slipper(Accent)).Turn(200).At(1.0, 0.006, 3.05).Repeat(2, (0.12, 0, 0.04));

    /// <summary>A floating shelf beside the round window: a clock, a mug of pens, tapes and a little glowing lamp.</summary>
    static Model Shelf() => new Model()
        .Box(Shell.Dark(0.05), 0.74, 0.035, 0.17).Bevel(0.01).At(0, 0, 0.085).Obstacle()
        .Box(Accent, 0.74, 0.012, 0.005).At(0, 0.012, 0.171)
        .Add(new Model()
            .Cylinder(Yellow, 0.065, 0.04).Sides(16).Bevel(0.01)
            .Cylinder(White, 0.052, 0.004).Sides(16).At(0, 0.04, 0)
            .Box(Ink, 0.004, 0.04, 0.003).At(0, 0.044, 0.016)
            .Box(Ink, 0.03, 0.004, 0.003).At(0.012, 0.044, 0)).Turn(90, 0, 0).At(0.24, 0.085, 0.06)
        .Vessel(Teal, 0.004, (0.032, 0), (0.034, 0.09)).Sides(12).At(0.08, 0.018, 0.09)
        .Rod(Red, 0.004, (0.07, 0.05, 0.09), (0.06, 0.15, 0.08))
        .Rod(Navy, 0.004, (0.09, 0.05, 0.09), (0.1, 0.14, 0.1))
        .For(3, (tapes, i) => tapes.Box(i == 1 ? Charcoal : Cream, 0.11, 0.018, 0.07).Bevel(0.003).At(-0.08, 0.027 + i * 0.018, 0.09))
        .Add(new Model()
            .Cylinder(Charcoal, 0.04, 0.012).Sides(12)
            .Rod(Charcoal, 0.006, (0, 0, 0), (0, 0.11, 0))
            .Lathe(Lamplight, (0.07, 0.09), (0.04, 0.16), (0, 0.16)).Sides(14).TwoSided()).At(-0.27, 0.018, 0.08);

    /// <summary>
    /// Three bands, 0.12, 0.07 and 0.035 high, with about 2 cm between them; as they lie in one
    /// plane, they must not overlap. The origin is the middle of the top band, and callers put it
    /// at a height of 0.95 on the walls and the washroom alike, so that the stripes run on round
    /// the room.
    /// </summary>
    static Model Stripes(double length) => new Model()
        .Label(Accent, length, 0.12).Label(Yellow, length, 0.07).At(0, -0.115, 0).Label(Teal, length, 0.035).At(0, -0.19, 0);

    /// <summary>
    /// The points are radius and height. The shell ends at 0.41, where the 0.06 cushion begins,
    /// which puts the seat at 0.47.
    /// </summary>
    static Model Stool() => new Model()
        .SmoothLathe(Shell.Glossy(0.4), (0.2, 0), (0.06, 0.06), (0.035, 0.22), (0.08, 0.37), (0.19, 0.41)).Sides(18).Obstacle()
        .Cylinder(Accent, 0.19, 0.06).Sides(18).Bevel(0.025).At(0, 0.41, 0);

    static Model WindowWall()
    {
        // The right half of the round opening, which has to run from its top (0, 2.38) to its
        // bottom (0, 0.58). The wall's outline arrives at (0, Height) just before, goes down to
        // the arc, round it and back to (0, 0). In the opposite order the outline would cross
        // itself.
        var half = Shapes.Arc(new(0, (float)WindowCentre), (float)WindowRadius, 90, -90, 20)
            .Select(point => ((double)point.X, (double)point.Y));
        // Turned about the y axis, so it lies flat until the wall stands it up. The profile ends
        // on its first point to close the ring, and the last Lathe is a flat disc of glass.
        var frame = new Model()
            .Lathe(Shell.Dark(0.06), (0.9, -0.1), (0.9, 0.1), (0.86, 0.13), (0.78, 0.13), (0.75, 0.1), (0.75, -0.1), (0.9, -0.1)).Sides(40)
            .Ring(Steel, 0.745, 0.018).Sides(40)
            .Ring(Accent, 0.93, 0.016).Sides(40).At(0, 0.085, 0)
            .Lathe(Glass.Faint(0.12), (0.75, 0), (0, 0)).Sides(24);
        // Mirroring the half outline gives a whole wall with a round opening and no need to cut a
        // hole. The collider is one plain box, so the window blocks movement as the wall does.
        // Scaling by 1.15 before the turn widens the frame but not its depth: it then spans radii
        // from 0.8625 to 1.035 and covers the opening's edge at 0.9.
        return new Model()
            .Extrude(Moulding, 0.16, [(0, 0), (Side, 0), (Side, Height), (0, Height), .. half]).Mirror()
            .Collider(2 * Side, Height, 0.16)
            .Add(Stripes(0.95)).At(1.55, 0.95, 0.082).Mirror()
            .Add(frame).Scale(1.15, 1, 1.15).Turn(90, 0, 0).At(0, WindowCentre, 0);
    }

    /// <summary>Cupboards above and below a long counter, with a console of dials, a screen and a tape deck between them.</summary>
    static Model FittedWall()
    {
        // Five doors at a pitch of 0.64 fill exactly 3.2, so a new length needs a new pitch, first
        // position and door width as well. The doors are 0.625 wide, which leaves a 15 mm gap. A
        // pull above half the door's height has its light line moved up, and a lower one down: the
        // base doors, 0.66 high, have theirs at 0.59, the wall doors at 0.04.
        const double Length = 3.2;
        // Each door has a finger pull cut into its edge nearest the counter.
        Model Doors(double height, double depth, double pull) => new Model()
            .Box(Stone.Light(0.2), Length, height, depth).Bevel(0).At(0, 0, depth / 2).Solid()
            .For(5, (row, i) => row.Add(new Model()
                    .Box(i == 1 ? Accent : Shell, 0.625, height - 0.02, 0.03).Bevel(0.012)
                    .Box((i == 1 ? Accent : Shell).Dark(0.45), 0.2, 0.024, 0.004).At(0.12, pull, 0.0155)
                    .Box((i == 1 ? Accent : Shell).Light(0.4), 0.2, 0.006, 0.006).At(0.12, pull + (pull > height / 2 ? 0.012 : -0.018), 0.0155))
                .At(-1.28 + i * 0.64, 0.01, depth));
        // The heights stack up: the base cupboards run from 0.06 to 0.72, the counter from there
        // to CounterTop, the console from 1.33 to 1.83 and the upper cupboards from 1.85. The
        // console is 0.14 deep, so its instruments start at about z = 0.14. Repeated pieces are
        // centred by their first position: reels at 0.8 and 1.1 sit evenly on the steel plate at
        // 0.95, and five knobs from -0.42 to 0.22 sit under the tuner at -0.1.
        return new Model()
            .Add(Doors(CounterTop - 0.1, 0.48, CounterTop - 0.17)).At(0, 0.06, 0)
            .Box(Shell.Glossy(0.3), Length + 0.04, 0.04, 0.56).Bevel(0.015).At(0, CounterTop - 0.04, 0.28).Solid()
            .Add(Doors(0.5, 0.36, 0.04)).At(0, 1.85, 0)
            .Cushion(Shell, 0.06, 2.38, 0.58, 0.03).At(Length / 2 + 0.03, 0, 0.28).Mirror()
            .Box(Charcoal, Length, 0.5, 0.14).Bevel(0).At(0, 1.33, 0.07)
            .Box(White.Glowing(), Length - 0.3, 0.015, 0.04).At(0, 1.315, 0.08)
            .Cushion(Slate.Mix(Teal, 0.4).Glossy(0.9), 0.48, 0.37, 0.08, 0.04).At(-1.1, 1.395, 0.14)
            .Box(Steel, 0.62, 0.42, 0.03).At(0.95, 1.37, 0.14)
            .Add(Reel()).Turn(90, 0, 0).At(0.8, 1.62, 0.155).Repeat(2, (0.3, 0, 0))
            .Box(Ink, 0.06, 0.035, 0.03).At(0.79, 1.4, 0.16).Repeat(5, (0.08, 0, 0))
            .Label(Paint.Picture("capsule-tuner", 256, 48, b => b.Fill(Ink)
                .Repeat(30, i => b.Rect(Mint, 10 + i * 8, 28, 1.5, i % 5 == 0 ? 14 : 7)).Rect(Orange, 150, 4, 3, 40)
                .Text("FM  76   80   84   88", Mint, 8, 6, 240, 17)).Glowing(), 0.8, 0.15).At(-0.1, 1.68, 0.142)
            .Cylinder(Steel, 0.035, 0.03).Sides(12).Turn(90, 0, 0).At(-0.42, 1.47, 0.14).Repeat(5, (0.16, 0, 0))
            .Add(Fittings.Books(21, 0.45)).At(0, CounterTop, 0.14);
    }

    /// <summary>
    /// Built lying flat; FittedWall stands it up. The spoke is shifted by half its length so that
    /// it starts at the hub, and Around(3) then spreads three of them evenly.
    /// </summary>
    static Model Reel() => new Model()
        .Cylinder(DarkWood, 0.1, 0.012).Sides(18)
        .Ring(Concrete, 0.12, 0.012).Sides(18).At(0, 0.012, 0)
        .Box(Concrete, 0.05, 0.018, 0.12).At(0, 0, 0.06).Around(3);

    /// <summary>The moulded washroom in the corner, seen only from outside.</summary>
    static Model BathPod() => new Model()
        .Slab(Moulding, Height, Outlines.Rounded(1.5, 1.8, 0.3)).Solid()
        .Add(new Model()
            .Extrude(Stone, 0.02, Outlines.Rounded(0.72, 1.86, 0.3))
            .Extrude(Yellow.Light(0.15), 0.05, Outlines.Rounded(0.66, 1.8, 0.28)).Bevel(0.012)
            .Ring(Steel, 0.12, 0.018).Sides(18).Turn(90, 0, 0).At(0, 0.45, 0.025)
            .Cylinder(SkyBlue.Glossy(), 0.12, 0.03).Sides(18).Turn(90, 0, 0).At(0, 0.45, 0)
            .Text("BATH", Navy, 0.26, 0.08).At(0, 0.18, 0.026)
            .Box(Steel, 0.03, 0.16, 0.04).At(0.24, -0.12, 0.04)).Turn(90).At(0.75, 1.05, 0);

    /// <summary>
    /// The origin is on the floor in the middle of the door. The leaf is 0.1 thick about z = 0, so
    /// its fittings start at its face, z = 0.05. The chain's links turn in alternation and sag
    /// along half a sine wave: both ends hang at 1.26 and the middle link, i = 4, at 1.215. The
    /// divisor must stay 8.0, as a whole-number division would give 0 for all links but the last
    /// and flatten the curve.
    /// </summary>
    static Model FrontDoor() => new Model()
        .Extrude(Stone, 0.06, Outlines.Rounded(1.02, 2.16, 0.14)).At(0, 1.06, 0)
        .Extrude(Accent, 0.1, Outlines.Rounded(0.92, 2.04, 0.1)).Bevel(0.012).At(0, 1.05, 0)
        .Text("B-804", White, 0.4, 0.12).At(0, 1.7, 0.052)
        // A lever on a round rose with the lock below it, a spy hole, the chain hooked across and a letter flap with its lip.
        .Cylinder(Steel, 0.032, 0.014).Sides(14).Bevel(0.004).Turn(90, 0, 0).At(0.35, 1, 0.05)
        .Pipe(Steel, 0.011, (0.35, 1, 0.06), (0.35, 1, 0.1), (0.21, 1, 0.1))
        .Cylinder(Steel, 0.026, 0.012).Sides(12).Bevel(0.004).Turn(90, 0, 0).At(0.35, 0.86, 0.05)
        .Box(Ink, 0.006, 0.018, 0.004).Bevel(0).At(0.35, 0.86, 0.063)
        .Cylinder(Steel, 0.016, 0.012).Sides(10).Bevel(0.003).Turn(90, 0, 0).At(0, 1.52, 0.05)
        .Cylinder(Ink, 0.007, 0.002).Sides(8).Turn(90, 0, 0).At(0, 1.52, 0.062)
        .Box(Steel, 0.05, 0.03, 0.014).At(0.3, 1.25, 0.055)
        .For(9, (chain, i) => chain.Ring(Steel, 0.011, 0.0025).Sides(6).Turn(i % 2 == 0 ? 90 : 0, 0, i % 2 * 90)
            .At(0.28 - i * 0.018, 1.26 - Math.Sin(i / 8.0 * Math.PI) * 0.045, 0.066))
        .Box(Steel, 0.34, 0.1, 0.012).Bevel(0.006).At(0, 0.58, 0.05)
        .Box(Steel.Dark(0.2), 0.28, 0.04, 0.006).Bevel(0.002).At(0, 0.61, 0.06)
        .Box(Steel, 0.3, 0.012, 0.03).Bevel(0.004).At(0, 0.58, 0.07)
        .Label(Signs.Board("出口 EXIT", Leaf, White, 3.4).Glowing(), 0.44, 0.13).At(0, 2.3, 0.002);
}
