/*
 * Builds the park's scene as one model: Register hands Describe to Staging, and Describe joins the
 * parts that the other methods return. In these chains At, Turn, Scale, Mirror and Repeat act on
 * the part named just before them, so the order of calls is part of the layout. Walks and Yards
 * hold the ground plan. Paths lays surfaces, fringes and kerbs from them, and OnGrounds reads the
 * same figures to tell bare earth from lawn, so a walk is best moved in the table. Spots shared
 * with the devices and the animals come from Places.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>
/// Sakuramachi Park: a path round a pond with a red bridge, cherry trees behind it, a playground and a corner of fruit trees.
/// </summary>
public sealed partial class Park : IContentPack
{
    /// <summary>
    /// The ground runs from -23 to 23 in x and from -18 to 19 in z, with north towards larger z.
    /// Gate, hedges, enclosure and exits are measured from these three, but most planting and play
    /// things have fixed coordinates and would stay behind if they changed.
    /// </summary>
    const double Side = 23;
    const double South = -18;
    const double North = 19;

    /// <summary>
    /// Rolled earth of crushed granite: fine grit, a scatter of small stones half pressed in, and broad patches a shade darker
    /// where it is damper or more trodden.
    /// </summary>
    static readonly Paint Track = Paint.Pattern("path-sand", 2.5, 256, b => b
        .Fill(Brush.Grey(0.95)).Speckle(Brush.Grey(0.6, 0.025), 90, 24).Speckle(Brush.Grey(0.7, 0.1), 320, 2.4)
        .Speckle(Brush.Grey(0.5, 0.2), 1500, 0.9).Speckle(Brush.Grey(1, 0.6), 900, 0.9)
        .Repeat(190, _ =>
        {
            // The dark oval is drawn first and a little off centre, so the stone laid over it
            // leaves a thin shaded edge on one side and looks raised.
            var (tone, size) = (b.Dice.Range(0.78, 1), b.Dice.Range(2.2, 5));
            b.Anywhere(size, (x, y) => b.Oval(Brush.Grey(0.45, 0.3), x + 0.6, y + 1, size, size * 0.75)
                .Oval(Brush.Grey(tone), x, y, size, size * 0.75));
        })).In(Sand.Light(0.12)).Flush();

    /// <summary>
    /// Tufts of the lawn over the rim of a path, running across from the lawn. One copy is wider than the fringe, whose inner edge
    /// so stays clear of the lawn's side of the next copy.
    /// </summary>
    static readonly Paint Fringe = Paint.Pattern("lawn-edge", 0.5, 128, b =>
    {
        // The solid strip of lawn, 36 of the 128 pixels wide. What is left blank beyond it is cut
        // away, so the path shows between the blades.
        b.Blank().Rect(Brush.Grey(0.93), 0, 0, 36, 128);
        b.Repeat(34, _ =>
        {
            // Blades start at x - 4, which is 36 at most, so each is rooted in the solid strip.
            // The longest ends at 40 + 22 = 62, less than half way across the picture.
            var (x, y, reach) = (b.Dice.Range(30, 40), b.Dice.Range(0, 128), b.Dice.Range(6, 22));
            for (var blade = 0; blade < 7; blade++)
            {
                // Length, spread and tone are thrown before the copies are drawn, so the three
                // copies of a blade are alike.
                var (length, spread) = (reach * b.Dice.Range(0.5, 1), b.Dice.Spread(reach * 0.6));
                var tone = Brush.Grey(b.Dice.Range(0.8, 0.98));
                // Drawing each blade a picture's height above and below as well makes the fringe
                // join up along the path. A blade from y = 126 with a spread of 10 leaves at 136,
                // and its copy at -1 brings the tip in again at 8.
                for (var copy = -1; copy <= 1; copy++)
                    b.Line(tone, 2.2, (x - 4, y + copy * 128 + spread * 0.2), (x + length, y + copy * 128 + spread));
            }
        });
        // Fine strokes, light or dark on an even throw, break up the flat grey of the strip. They
        // run across it as the blades do, from the lawn towards the path.
        b.Repeat(300, _ =>
        {
            var (y, tone) = (b.Dice.Range(0, 128), b.Dice.Odds(0.5) ? Brush.Grey(1, 0.7) : Brush.Grey(0.7, 0.3));
            var (x, lean) = (b.Dice.Range(4, 36), b.Dice.Spread(2.5));
            b.Line(tone, 1.3, (x, y), (x + 6, y + lean));
        });
    }).Cutout();

    /// <summary>The walks: each a width and the points it runs through.</summary>
    static readonly (double Width, (double X, double Z)[] Points)[] Walks =
    [
        (2.6, [(0, -20), (0, -13), (0.3, -8), (1.5, -4.6)]),
        (2.4, [(4, -4.6), (11.5, -3.6), (15, 3), (12.5, 9.6), (4, 11.2), (-4.5, 9.6), (-7, 3), (-3.5, -3.4), (4, -4.6)]),
        (2, [(-7, 0.5), (-12, -0.6), (-18, 0), (-26, 0.4)]),
        (2, [(6, -4.4), (6, -1.8)]),
        (2, [(6, 9.2), (6, 11.8)]),
    ];

    /// <summary>The open sandy grounds, each a patch of (x, z, width, depth, seed): the square where the walks meet and the playground.</summary>
    static readonly (double X, double Z, double Width, double Depth, int Seed)[] Yards = [(4, -4.6, 9, 3.6, 3), (-13.5, -8.8, 15, 12, 2)];

    /// <summary>
    /// The walks cut into short straight spans, worked out once for OnGrounds. Static fields are
    /// filled in the order they are written, so this one must stay below Walks. Reach is half the
    /// width less 0.02: a walk of 2.6 gives 1.28, and a point on its very rim still counts as lawn.
    /// </summary>
    static readonly List<(Vector3 From, Vector3 To, float Reach)> WalkSpans = [.. Walks.SelectMany(walk =>
    {
        // The curve lies at height 0, and OnGrounds flattens its point to match. Pairing the list
        // with itself moved on by one turns n points into n - 1 spans.
        var middle = Curves.Through([.. walk.Points.Select(point => new Vector3((float)point.X, 0, (float)point.Z))], 5);
        return middle.Zip(middle.Skip(1), (from, to) => (from, to, (float)walk.Width / 2 - 0.02f));
    })];

    /// <summary>Whether a point of the ground is on a walk or a yard rather than on the lawn.</summary>
    static bool OnGrounds(Vector3 point)
    {
        // The first span that is near enough settles it, so walks may cross or overlap freely.
        foreach (var (from, to, reach) in WalkSpans)
        {
            var (way, flat) = (to - from, point with { Y = 0 });
            // How far along the span the nearest point lies, from 0 to 1. For a span of 2 and a
            // point 3 along and 0.5 aside it is 6 / 4 = 1.5, held to 1, so the distance is taken
            // from the end, about 1.12. Spans thus have round ends that cover the bends. The small
            // floor keeps a span of no length from dividing by zero.
            var t = Math.Clamp(Vector3.Dot(flat - from, way) / Math.Max(way.LengthSquared(), 1e-6f), 0, 1);
            if (Vector3.Distance(flat, from + way * t) < reach)
                return true;
        }
        foreach (var (x, z, width, depth, seed) in Yards)
        {
            // Dividing by width and depth turns the yard's oval into a circle of radius 0.5, so
            // one test serves any proportions.
            var (across, along) = ((point.X - x) / width, (point.Z - z) / depth);
            var u = Math.Atan2(along, across) / Math.Tau;
            // The rim wavers between 0.45 and 0.55, with three waves and five laid over each other
            // and moved round by the seed. Due east of the square's middle u is 0 and the rim
            // about 0.501; less the 0.01 below, that is about 4.42 of its width of 9, so earth
            // ends near x = 8.42. Yards gives the same seed to Patch and Verge, so change it
            // there.
            var rim = (1 + 0.06 * Math.Sin(u * Math.Tau * 3 + seed) + 0.04 * Math.Sin(u * Math.Tau * 5 - seed)) / 2;
            if (Math.Sqrt(across * across + along * along) < rim - 0.01)
                return true;
        }
        return false;
    }

    /// <summary>The lawn's colour at a point, which wanders between two greens.</summary>
    static Rgba Lawn(Vector3 point) => Grass.Mix(Leaf, 0.25 + 0.25 * Math.Sin(point.X * 0.31) * Math.Sin(point.Z * 0.27));

    /// <summary>
    /// Passes the method itself and not a finished model, so nothing is built on this line.
    /// </summary>
    public void Register() => Staging.Register("scene_park", Describe);

    /// <summary>
    /// The exit at the south lies on the main walk just inside the gate, at z = -16.8. The other is
    /// at x = -21.8, where the western walk reaches the rail fence; if that walk moves, its exit
    /// and the gap in the hedge must follow.
    /// </summary>
    static Model Describe() => new Model()
        .Add(Pond())
        .Add(Paths())
        .Add(Entrance())
        .Add(Playground())
        .Add(BlossomWalk())
        .Add(Devices())
        .Add(Visitors())
        .Add(PhotoSubjects.Dumplings()).At(new Place(4.6, 0, -9.4, -110))
        .Add(PhotoSubjects.ToyBear()).At(new Place(-7.5, 0, -13.8, 20))
        .Add(Planting())
        .Add(Nature())
        .Add(Surroundings())
        .Enclosure(-Side, South, Side, North)
        .Device("way-out", Doors.MapExit(behind: 1.3)).At(Places.WayOut.Shifted(0, 0, 0.2))
        .Spawn("warp-main", Places.Arrival)
        .Exit(new(0, 0, South + 1.2))
        .Exit(new(1.2 - Side, 0, 0.2));

    /// <summary>The walks and yards, laid flush into the lawn, whose blades grow over their rims.</summary>
    static Model Paths() => new Model()
        .For(Walks.Length, (park, i) => park
            .Path(Track, Walks[i].Width, 0.003, Walks[i].Points)
            .Verges(Fringe, Walks[i].Width, 0.006, OnGrounds, Walks[i].Points).Coloured(Lawn))
        .For(Yards.Length, (park, i) => park
            .Patch(Track, Yards[i].Width, Yards[i].Depth, Yards[i].Seed, 0.003).At(Yards[i].X, 0, Yards[i].Z)
            .Verge(Fringe, (Yards[i].X, Yards[i].Z), Yards[i].Width, Yards[i].Depth, Yards[i].Seed, 0.006, OnGrounds).Coloured(Lawn))
        .Add(Petals(70, 0.7, 7, 5)).AtEach((-1.05, 0, -11.5), (1.1, 0, -10.8))
        .Add(Petals(50, 2.2, 8, 6)).At(0.2, 0, -11)
        .Plant(seed => Garden.Daisies(seed % 2 == 0 ? White : Rose.Light(0.3), seed, 0.45), 0,
            (-1.55, -13), (1.58, -12.4), (-1.52, -10.1), (1.55, -9.2))
        .Add(Kerbs(Walks[0].Width, Walks[0].Points, -7.8))
        .Decal(GutterGrate, Walks[0].Width + 0.2, 0.34).At(0, 0.008, South + 0.75)
        .Decal(ManholeCover, 0.64, 0.64).Turn(20).At(-0.68, 0.008, -9)
        .For(Places.Benches.Length, (park, i) => park.Add(StreetProps.Bench()).At(Places.Benches[i]))
        .Add(StreetProps.ParkLamp()).AtEach((-4.4, 0, -5.4), (14.4, 0, -3.4), (-8.8, 0, 5.4), (10.6, 0, 12.4), (-10.6, 0, -14.4));

    /// <summary>
    /// Kerb stones set along both rims of a walk laid through the same points, from its start until it comes as far north as
    /// <paramref name="untilZ"/>, where it opens onto the square.
    /// </summary>
    static Model Kerbs(double width, (double X, double Z)[] points, double untilZ)
    {
        // Stones are set every Length + Joint = 0.525, measured along the middle of the walk and
        // not along its rims.
        const double Length = 0.5, Joint = 0.025, Height = 0.05, Thickness = 0.09;
        // Flush, as the walk is: a line round each of so many low stones would cost more than it shows.
        var stone = Textures.Concrete.In(Concrete.Light(0.2)).Flush();
        // Takes the points through the same curve, with the same 5, as WalkSpans does, so the
        // stones follow the line that OnGrounds tests.
        var middle = Curves.Through([.. points.Select(point => new Vector3((float)point.X, 0, (float)point.Z))], 5);
        var kerbs = new Model();
        // What is left of the spacing is carried over each bend. On a span of 1.2 stones stand at
        // 0.25 and 0.775, the next would be at 1.3, and so the following span starts at 0.1. The
        // subtraction must come before i++, as it needs the length of the span just finished. A
        // span shorter than the remainder gets no stone.
        for (var (i, along) = (1, Length / 2); i < middle.Count; along -= Vector3.Distance(middle[i - 1], middle[i]), i++)
        {
            var (from, to) = (middle[i - 1], middle[i]);
            var span = Vector3.Distance(from, to);
            for (; along < span; along += Length + Joint)
            {
                var at = Vector3.Lerp(from, to, (float)(along / span));
                // The first stone past the limit ends the whole kerb, so the points must run from
                // south to north.
                if (at.Z > untilZ)
                    return kerbs;
                // A span of no length never gets here, since along is not below 0, so there is
                // always a direction to normalise.
                var way = Vector3.Normalize(to - from);
                // The direction turned a quarter, and long enough to bring the stone's outer face
                // level with the rim: for a walk of 2.6 the middle is 1.255 out and the face 1.3.
                var side = new Vector3(way.Z, 0, -way.X) * (float)(width / 2 - Thickness / 2);
                foreach (var rim in (Vector3[])[at + side, at - side])
                {
                    // The stone's length lies along z, so the turn is measured from north: 0 for a
                    // walk heading north, 90 for one heading east.
                    kerbs.Box(stone, Thickness, Height, Length).Bevel(0.012)
                        .Turn(double.RadiansToDegrees(Math.Atan2(way.X, way.Z))).At(rim.X, 0, rim.Z);
                }
            }
        }
        // Reached when the walk ends before it comes to untilZ.
        return kerbs;
    }

    /// <summary>The steel grating over the drain that runs across the walk inside the gate, in its concrete channel.</summary>
    static readonly Paint GutterGrate = Paint.Picture("gutter-grate", 256, 32, b => b
        .Fill(Concrete.Light(0.1)).Rect(Charcoal, 0, 6, 256, 20)
        .Repeat(42, i => b.Rect(Steel.Dark(0.25), 3 + i * 6, 7, 3, 18)).Rect(Steel.Dark(0.3), 0, 15, 256, 2));

    /// <summary>A round iron cover over the sewer, cast with the town's cherry blossom.</summary>
    static readonly Paint ManholeCover = Paint.Picture("manhole-cover", 96, 96, b => b
        .Blank().Disc(Steel.Dark(0.5), 48, 48, 47).Circle(Steel.Dark(0.3), 3, 48, 48, 42).Circle(Steel.Dark(0.35), 2, 48, 48, 30)
        .Repeat(12, i => b.Disc(Steel.Dark(0.3), 48 + Math.Cos(i * Math.Tau / 12) * 36, 48 + Math.Sin(i * Math.Tau / 12) * 36, 2.5))
        .Stamp(Steel.Dark(0.25), 48, 48, Outlines.Flower(20, 5)).Disc(Steel.Dark(0.45), 48, 48, 5)).Cutout();

    /// <summary>Petals blown onto a walk, over an oval of the given size. They share the walk's finish, and so its draw.</summary>
    static Model Petals(int count, double width, double depth, int seed) => new Model()
        .Shape(Track.In(Cherry.Light(0.3)), _ => Shapes.Plane(0.045f, 0.032f, Vector3.UnitY)).At(0, 0.006, 0)
        .Scatter(count, width, depth, seed);

    /// <summary>
    /// The name board stands at South + 0.302 because the post's inner face is at South + 0.3; the
    /// small gap keeps the two surfaces apart. It is placed at x = -2 without Mirror, so one post
    /// carries it.
    /// </summary>
    static Model Entrance() => new Model()
        .Box(Textures.Brick, 0.6, 1.3, 0.6).At(2, 0, South).Solid().Mirror()
        .Box(Concrete, 0.72, 0.16, 0.72).Taper(0.6).At(2, 1.3, South).Mirror()
        .Label(Signs.Board("桜町公園", White, Ink, 0.3, Lettering.Serif), 0.24, 0.8).At(-2, 0.75, South + 0.302)
        .Pipe(Yellow, 0.035, (0.3, 0, South), (0.3, 0.7, South), (1.2, 0.7, South), (1.2, 0, South)).Mirror()
        .Hedge((2.4, South), (Side, South)).Mirror()
        .Add(BirdBox()).Turn(200).At(4.6, 0, -8.6)
        .Add(StreetProps.MapBoard()).At(Places.WayOut.Shifted(0, 0, -0.5))
        .Add(new Model().Arch(Bamboo, 0.5, 0, 0.26, 0.012)).At(1.75, 0, -16).Repeat(22, (0, 0, 0.4)).Mirror()
        .Plant(seed => Garden.Daisies(seed % 2 == 0 ? White : Yellow, seed, 0.8), 0,
            [.. Woods.Row((2.5, -11.2), (2.9, -7), 4, 0.2), .. Woods.Row((-2.3, -11.4), (-2.2, -9.8), 2, 0.2)])
        .Add(FlowerBed(1)).At(-3.6, 0, -13.6)
        .Add(FlowerBed(2)).At(3.6, 0, -13.2)
        .Add(StreetProps.Bicycle(Mint)).Turn(30).At(6.2, 0, -16.4);

    /// <summary>
    /// The seed does no more than choose the outer ring's colour: red for 1, rose for any other.
    /// The three rings of tulips rise from 0.13 to 0.24 towards the middle to follow the mound, and
    /// the soil is a little wider than the brick's inner rim so that no gap shows.
    /// </summary>
    static Model FlowerBed(int seed) => new Model()
        .Lathe(Textures.Brick.Tiled(0.7), (1.4, 0), (1.4, 0.2), (1.25, 0.2), (1.25, 0.1)).Obstacle()
        .Dome(Textures.Soil, 1.28, 0.2).At(0, 0.05, 0)
        .Add(Garden.Tulip(seed == 1 ? Red : Rose)).At(1, 0.13, 0).Around(22)
        .Add(Garden.Tulip(Yellow)).At(0.66, 0.2, 0).Around(14)
        .Add(Garden.Tulip(White)).At(0.3, 0.24, 0).Around(7);

    /// <summary>A post with the park's rules and a bird box on top.</summary>
    static Model BirdBox() => new Model()
        .Box(DarkWood, 0.1, 2.3, 0.1).Obstacle()
        .Add(Fittings.Framed(Signs.Board("池にはいらないでね\n小鳥をたいせつに", Cream, Pine, 2), 0.9, 0.45, Wood)).At(0, 1.3, 0.05)
        .Extrude(PaleWood, 0.24, (-0.12, 0), (0.12, 0), (0.14, 0.22), (0, 0.34), (-0.14, 0.22)).At(0, 2.3, 0)
        .Beam(Red, 0.32, 0.025, (0, 2.66, 0), (0.2, 2.49, 0)).Mirror()
        .Cylinder(Ink, 0.04, 0.005).Turn(90, 0, 0).At(0, 2.48, 0.12);

    /// <summary>
    /// The pergola in Nature stands over the sandpit at the same coordinates, so move both
    /// together. The four coloured rings are turned upright with their middles near the ground,
    /// which leaves them half sunk.
    /// </summary>
    static Model Playground() => new Model()
        .Add(Slide()).Turn(125).At(-11, 0, -5)
        .Add(ClimbingFrame()).Turn(20).At(-19, 0, -8.6)
        .Add(Sandpit()).At(-15, 0, -11.2)
        .For(4, (ground, i) => ground.Ring(new[] { Red, Yellow, Blue, Leaf }[i], 0.3, 0.1).Turn(90, 20, 0)
            .At(-6.6 + i * 0.15, 0.02, -14 + i * 0.9));

    /// <summary>
    /// The rungs climb 0.25 and go in 0.108 each time, the slope of the side rails, so a change to
    /// the rails needs a new step. The visible parts carry no obstacle; the unseen block at the end
    /// stands for the whole slide.
    /// </summary>
    static Model Slide() => new Model()
        .Box(Textures.Metal.In(Blue), 0.9, 0.06, 0.9).At(0, 1.44, 0)
        .Pipe(Yellow, 0.03, (0.43, 0, -0.43), (0.43, 2.2, -0.43), (0.43, 2.2, 0.43), (0.43, 0, 0.43)).Mirror()
        .Rod(Red, 0.028, (0.3, 0, -1.1), (0.3, 1.5, -0.45)).Mirror()
        .Rod(Red, 0.02, (-0.3, 0.25, -0.99), (0.3, 0.25, -0.99)).Repeat(5, (0, 0.25, 0.108))
        .Beam(Steel, 0.56, 0.03, (0, 1.48, 0.45), (0, 1.2, 1), (0, 0.45, 2.1), (0, 0.2, 2.7), (0, 0.17, 3.1))
        .Beam(Red, 0.04, 0.16, (0.3, 1.54, 0.45), (0.3, 1.26, 1), (0.3, 0.51, 2.1), (0.3, 0.26, 2.7), (0.3, 0.2, 3.1)).Mirror()
        .Block(default, (-0.45, 0, -1), (0.45, 1.5, 2.9)).Obstacle().Invisible();

    /// <summary>
    /// Four uprights repeated four times make a grid of 16, from -0.75 to 0.75 each way. Bars lie
    /// at 0.5, 1 and 1.5, and Around adds the set that crosses them. The inner model is there so
    /// that Obstacle takes in the whole frame and not just the last bars.
    /// </summary>
    static Model ClimbingFrame() => new Model()
        .Add(new Model()
        .Rod(Blue, 0.022, (-0.75, 0, -0.75), (-0.75, 1.5, -0.75)).Repeat(4, (0.5, 0, 0)).Repeat(4, (0, 0, 0.5))
        .For(3, (frame, level) => frame.Rod(new[] { Leaf, Yellow, Red }[level], 0.02, (-0.75, 0, -0.75), (0.75, 0, -0.75))
            .At(0, 0.5 + level * 0.5, 0).Repeat(4, (0, 0, 0.5)).Around(2, 90))).Obstacle();

    /// <summary>
    /// The flag's stick begins at height 0.4 above the middle of the heap, so heap, stick and
    /// pennant share x = 0.3 and z = 0.2 and must be moved as one.
    /// </summary>
    static Model Sandpit() => new Model()
        .Ring(Concrete, 1.6, 0.11).At(0, 0.03, 0)
        .Patch(Textures.Sand.In(Sand.Dark(0.08)), 3, 3, 1, 0.12).At(0, 0.01, 0)
        .Cone(Textures.Sand.In(Sand.Dark(0.12)), 0.45, 0.4, 0.06).At(0.3, 0.05, 0.2)
        .Vessel(Red, 0.008, (0.07, 0), (0.095, 0.15)).Turn(0, 0, 14).At(-0.4, 0.1, -0.3)
        .Rod(Wood, 0.006, (0.3, 0.4, 0.2), (0.3, 0.66, 0.2))
        .Extrude(Yellow, 0.005, (0, 0.55), (0.16, 0.6), (0, 0.66)).At(0.3, 0, 0.2);

    /// <summary>
    /// The bench legs stand on the paving, whose top is at 0.1, and reach up to 0.5, slightly into
    /// the seat that begins at 0.45, so no gap shows.
    /// </summary>
    static Model BlossomWalk() => new Model()
        .Add(Sanctuary.Pavilion(3.2, 3.2, 2.7, DarkWood, Textures.Planks.In(Soil.Dark(0.1)), 0.3)).At(6, 0, 15)
        .Box(Textures.Paving, 4, 0.1, 4).At(6, 0, 15).Solid()
        .Box(Textures.Grain, 2.9, 0.07, 0.42).At(6, 0.45, 16.45).Obstacle()
        .Box(DarkWood, 0.1, 0.4, 0.34).At(4.9, 0.1, 16.45).Repeat(3, (1.1, 0, 0))
        .Add(Picnic()).Turn(-25).At(-8.8, 0, 13.4)
        .Add(Lanterns(9)).Turn(-8).At(-6.5, 0, 15.2)
        .NightLamp((-8, 2.3, 13.5), 7);

    /// <summary>
    /// Heights are stacked by hand from the cloth's 0.015. Three boxes at steps of 0.08 end at
    /// 0.015 + 0.16 + 0.075 = 0.25, and the red square lies just above at 0.251.
    /// </summary>
    static Model Picnic() => new Model()
        .Box(Textures.Gingham(Red, 0.14), 2.4, 0.015, 1.9)
        .Box(Ink, 0.26, 0.075, 0.26).Bevel(0.012).At(0.6, 0.015, 0.45).Repeat(3, (0, 0.08, 0))
        .Decal(Vermilion, 0.22, 0.22).At(0.6, 0.251, 0.45)
        .Lathe(Teal, (0.055, 0), (0.055, 0.24), (0.04, 0.26), (0.04, 0.31), (0, 0.31)).At(0.9, 0.015, 0.2)
        .Box(Textures.Wicker, 0.36, 0.2, 0.26).Taper(1.15).At(-0.7, 0.015, 0.55)
        .Arch(Bamboo, 0.28, 0.2, 0.42).At(-0.7, 0, 0.55);

    /// <summary>
    /// Dividing count by 2 drops the half, so an odd count hangs evenly: 9 gives places -4 to 4,
    /// while 8 would give -4 to 3. Height grows with the square of the distance from the middle,
    /// from 2.83 to about 3.07 at the outermost lanterns, using the wire's own 0.3; change both
    /// together.
    /// </summary>
    static Model Lanterns(int count) => new Model()
        .Rod(Bamboo, 0.035, (count * 0.6, 0, 0), (count * 0.6, 3.15, 0)).Mirror()
        .Add(StreetProps.Wire((-count * 0.6, 3.1, 0), (count * 0.6, 3.1, 0), 0.3))
        .For(count, (cord, i) => cord.Add(Fittings.PaperLantern(i % 2 == 0 ? Rose.Light(0.2) : White, radius: 0.15))
            .At((i - count / 2) * 1.2, 2.83 + Math.Pow((i - count / 2) * 2.0 / count, 2) * 0.3, 0));

    /// <summary>Brown needles shed under a pine, thickest near the trunk and thinning out into the grass.</summary>
    static readonly Paint FallenNeedles = Paint.Picture("fallen-needles", 320, 280, b => b.Blank().Repeat(1500, i =>
    {
        // An even spread over the oval would need a power of 0.5; 0.8 draws the needles inwards,
        // so about half fall within 0.57 of the full reach, a third of the area.
        var (angle, reach) = (b.Dice.Range(0, Math.Tau), Math.Pow(b.Dice.Next(), 0.8) * 0.48);
        // One reach is scaled by the picture's width and by its height, which makes the patch an
        // oval that fits the picture.
        var (x, y, turn) = (160 + Math.Cos(angle) * reach * 320, 140 + Math.Sin(angle) * reach * 280, b.Dice.Range(0, Math.Tau));
        // Going by the index and not by a throw gives each of the three browns exactly 500
        // needles.
        b.Line(i % 3 == 0 ? Straw.Dark(0.25) : i % 3 == 1 ? Wood.Dark(0.2) : Soil.Light(0.1), 0.9,
            (x, y), (x + Math.Cos(turn) * 6.5, y + Math.Sin(turn) * 6.5));
    })).Cutout();

    /// <summary>
    /// Oak and pine stand a little south of the places where their acorns and cones are gathered,
    /// so shifting the place moves tree and harvest together, and the needles with the pine. The
    /// rocks shrink from 1.9 to 1 while swapping sides: their z runs 6, 6.6, 4.8, 7.8.
    /// </summary>
    static Model Planting() => new Model()
        .Plant(Trees.Cherry, 0, (-5.5, 14.6), (-12, 15.6), (0.8, 16.4), (12, 16.2), (-10.2, 5.6), (17.6, -0.6), (-5.6, -16))
        .Add(Trees.Broadleaf(7)).Scale(1.45).At(Places.UnderOak.Shifted(0, 0, -1.4))
        .Add(Trees.Pine(3)).Scale(1.4).At(Places.UnderPine.Shifted(0, 0, -1.2))
        .Decal(FallenNeedles, 3.6, 3.2).At(Places.UnderPine.Shifted(0, 0.012, -0.8).Position).Shadowless()
        .Add(Trees.Broadleaf(4, Pine.Mix(Leaf, 0.5), blocksCamera: false)).Scale(0.55).At(Places.MikanTree)
        .Add(Trees.Broadleaf(5, Grass, blocksCamera: false)).Scale(0.62).At(Places.PersimmonTree)
        .Patch(Textures.Soil.In(Soil.Light(0.2)), 4.5, 5).At(Places.Rocks.Shifted(0, 0, -0.5))
        .For(4, (heap, i) => heap.Add(Garden.Rock(i + 3, 1.9 - i * 0.3)).At(21.4 - i % 2 * 0.4, 0, 6 + (i % 2 * 2 - 1) * i * 0.6)
            .Obstacle())
        .Plant(seed => Garden.Azalea(seed, width: 1.5), 0, (-2.8, -8.6), (11.4, -6.4), (2.6, 13.4), (9.6, 14.6), (-20.5, 2.6), (17.2, 9.4))
        .Plant(seed => Garden.Azalea(seed, White, 1.2), 0, (12.6, -5.8), (-20.6, -2.2), (5.4, -7.2), (-3, 12.8))
        .Plant(seed => Garden.Daisies(White, seed, 1.4), 0, Woods.Row((6, -14), (14, -8), 5, 2))
        .Plant(seed => Garden.Daisies(Yellow, seed, 1.2), 0, Woods.Row((-20, 4), (-10, 10), 6, 2))
        .Add(Effects.GrassPatch(9, 4)).At(-17, 0, 14.5)
        .Add(Effects.GrassPatch(4, 7, 2)).At(20, 0, 13)
        .Add(Garden.Tuft()).At(-15, 0, 7).Scatter(70, 13, 11)
        .Add(Garden.Tuft(2)).At(13, 0, -12).Scatter(70, 18, 9, 2);

    /// <summary>
    /// The mirrored side hedges both leave a gap from z = -1.2 to 1.8. The next hedge closes it in
    /// the east, and the rail fence stands in it in the west, where a walk runs out. The inner
    /// model lets Mirror take both lengths of hedge at once.
    /// </summary>
    static Model Surroundings() => new Model()
        .Hedge((-Side, North), (Side, North))
        .Add(new Model().Hedge((Side, South), (Side, -1.2)).Hedge((Side, 1.8), (Side, North))).Mirror()
        .Hedge((Side, -1.2), (Side, 1.8))
        .RailFence(Wood, (-Side, -1), (-Side, 1.6))
        .Block(Textures.Asphalt, (-45, -0.1, -25), (45, 0.02, -20)).Shadowless()
        .Add(new Model()
            .Plant(seed => Trees.Broadleaf(seed), 0,
                [.. Woods.Row((-24, 22.5), (24, 22.5), 7), (26, 12), (26, -4), (-26, 10), (-26, -9), (26, -14)]))
        .Shadowless()
        .Add(new Model().For(4, (road, i) => road.Add(Houses.House(60 + i)).At(-17 + i * 11, 0, -30.5))).Shadowless()
        .BlockWall((-25, -25.5), (25, -25.5), height: 1)
        .Add(StreetProps.PoleLine((-28, -24.6), (-7, -24.6), (14, -24.6), (35, -24.6)))
        .Outskirts(-30, -34, 30, 26, houses: 0.15)
        .Hills(6, -0.6);
}
