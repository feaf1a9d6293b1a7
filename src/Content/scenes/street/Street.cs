/*
 * Puts together an outdoor street scene and registers its builder under a scene name. Describe
 * joins the ground, furniture, square, shops and distant scenery, then adds the limits of
 * movement, the arrival points and the exits. OutsideTheStore builds a smaller stretch from the
 * same shop methods and constants, so what the two share has to agree. Here x runs east and z
 * north, with the road's middle at z = 0, so most paired things are made once and mirrored in z.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>
/// Sakura Street, running west to east from its gate to the level crossing. The three shops that can be entered are on the sunny north
/// side; the square and the convenience store face them.
/// </summary>
public sealed partial class Street : IContentPack
{
    /// <summary>
    /// Half the road's width; the pavements, kerbs and the crossing's ballast start here.
    /// </summary>
    const double RoadEdge = 3;
    /// <summary>
    /// Distance of the shop fronts from the road's middle, which leaves pavements 2.8 wide.
    /// </summary>
    const double Frontage = 5.8;
    /// <summary>
    /// Height of the pavement above the road, so things standing on the pavement take it as their
    /// y.
    /// </summary>
    const double Kerb = 0.06;
    /// <summary>
    /// The barrier closes the street at this distance both ways, and the exits lie 1.5 inside it.
    /// </summary>
    const double End = 29;
    /// <summary>
    /// The square's sides place its paving, its hedge and the barrier, which stands 0.25 outside
    /// them.
    /// </summary>
    const double SquareWest = -6;
    const double SquareEast = 10.5;
    /// <summary>
    /// Also the southern limit of the area that can be walked.
    /// </summary>
    const double SquareSouth = -15;

    /// <summary>
    /// Shared with OutsideTheStore, so that the pavement looks the same from both scenes.
    /// </summary>
    static readonly Paint Pavement = Textures.Paving.In(Sand.Mix(Concrete, 0.45).Light(0.15));

    /// <summary>
    /// Passes the method itself, not its result, so registering builds nothing.
    /// </summary>
    public void Register() => Staging.Register("scene_street", Describe);

    /// <summary>
    /// Modifiers act on the part before them, so Shadowless covers only Beyond. An Interior must
    /// get the same place as its shop. The barrier is an open line that goes west, round the square
    /// and back east, leaving the north side free from x = -14 to 14, and the walked area reaches
    /// Shopfront.Depth past the fronts there.
    /// </summary>
    static Model Describe() => new Model()
        .Add(Road())
        .Add(Roadside())
        .Add(Square())
        .Add(Devices())
        .Add(Trade())
        .Add(Townsfolk())
        .Add(ClothesShop()).At(Places.ClothesShop)
        .Add(Bookshop()).At(Places.Bookshop)
        .Add(HouseholdShop()).At(Places.HouseholdShop)
        .Add(Store()).At(Places.Store)
        .Add(PhotoSubjects.LuckyCat()).At(new Place(-1, Kerb, -9.4, 10))
        .Add(PhotoSubjects.RoundFan()).At(new Place(5, Kerb, -9.2, -10))
        .Add(PhotoSubjects.Goldfish()).At(new Place(9.9, Kerb, -5.8, -70))
        .Add(Neighbours())
        .Sparrows(4, (0, 6.2, -1), (30, 1.4, 4),
            ground: [new(-11, 0, 0.8, -90), new(2, Kerb, -6.4)],
            perches: [new(1.52, 2.51, -13.9), new(2.48, 2.51, -13.9)])
        .Ambience(0.6f)
        .Add(Beyond()).Shadowless()
        .Add(Interior(Places.ClothesShop, ClothesWidth))
        .Add(Interior(Places.Bookshop, BookshopWidth))
        .Add(Interior(Places.HouseholdShop, HouseholdWidth, HouseholdLeftOn))
        .Barrier((-14, Frontage + 0.25), (-End, Frontage + 0.25), (-End, -Frontage - 0.25), (SquareWest - 0.25, -Frontage - 0.25),
            (SquareWest - 0.25, SquareSouth), (SquareEast + 0.25, SquareSouth), (SquareEast + 0.25, -Frontage - 0.25),
            (End, -Frontage - 0.25), (End, Frontage + 0.25), (14, Frontage + 0.25))
        .WalkedWithin(-End, SquareSouth, End, Frontage + Shopfront.Depth)
        .Spawn("warp-main", Places.Arrival)
        .Spawn("warp-conbini", Places.FromStore)
        .Exit(new(1.5 - End, 0, 0))
        .Exit(new(End - 1.5, 0, 0))
        .Exit(Places.StoreDoor.Shifted(0, 0, 0.7));

    /// <summary>As much of the street as shows through the store's front.</summary>
    public static Model OutsideTheStore() => new Model()
        .Floor(Textures.Asphalt, (-20, -RoadEdge), (50, RoadEdge))
        .Floor(Pavement, (-20, RoadEdge), (50, Frontage), Kerb).MirrorZ()
        .Add(StreetProps.Kerb(70)).At(-20, 0, -RoadEdge).MirrorZ().Shadowless()
        .Add(StreetProps.Lamp()).Turn(90).At(14.2, Kerb, 3.4)
        .Add(StreetProps.Bicycle(SkyBlue)).Turn(20).At(18, Kerb, -4.8)
        .Add(HouseholdShop()).At(Places.HouseholdShop)
        .Add(Interior(Places.HouseholdShop, HouseholdWidth, HouseholdLeftOn))
        .Add(Cafe()).Turn(180).At(0.5, Kerb, Frontage)
        .Add(Barber()).Turn(180).At(-6.5, Kerb, Frontage)
        .Add(SweetShop()).Turn(180).At(17.5, Kerb, Frontage)
        .Add(Bathhouse()).Turn(180).At(25, Kerb, Frontage)
        .Plant(Trees.Cherry, 0, (32, 6), (38, 4), (-13, 5))
        .Hills(2);

    /// <summary>
    /// Surfaces that overlap are kept apart by height: grass at -0.03, asphalt at 0, markings at
    /// 0.003, manholes at 0.004 and pavement at 0.06. The kerb's length of 66 is that of the
    /// pavement, from -34 to 32, and must change with it. The five crossing stripes lie at z from
    /// -1.6 to 1.6.
    /// </summary>
    static Model Road() => new Model()
        .Floor(Textures.Asphalt, (-60, -RoadEdge), (70, RoadEdge))
        .Floor(Pavement, (-34, RoadEdge), (32, Frontage), Kerb).MirrorZ()
        .Floor(Textures.Paving.In(Brick.Light(0.45)).Tiled(1.2), (SquareWest, SquareSouth), (SquareEast, -Frontage), Kerb)
        .Floor(Textures.Grass, (-70, -40), (80, -Frontage), -0.03).MirrorZ()
        .Floor(Textures.Grass, (32, -Frontage), (80, -RoadEdge), -0.03).MirrorZ()
        .Floor(Textures.Grass, (-70, -Frontage), (-34, -RoadEdge), -0.03).MirrorZ()
        .Add(StreetProps.Kerb(66)).At(-34, 0, -RoadEdge).MirrorZ().Shadowless()
        .Decal(White.Dark(0.06), 62, 0.11).At(-1, 0.003, 2.3).MirrorZ()
        .Decal(White.Dark(0.06), 2.6, 0.4).At(2, 0.003, -1.6).Repeat(5, (0, 0, 0.8))
        .Decal(Signs.Letters("止まれ", 0.35).In(White.Dark(0.06)), 1.3, 3.6).Turn(-90).At(24.5, 0.003, 1.1)
        .Add(StreetProps.Manhole()).AtEach((-13, 0.004, -0.7), (11, 0.004, 0.6));

    static Model Roadside()
    {
        // The fill has to come first, as later shapes are painted over it.
        var banner = Paint.Picture("street-banner", 96, 216, b => b
            .Fill(Cherry).Rect(Rose, 0, 196, 96, 20).Stamp(White, 48, 34, Outlines.Flower(24)).Column("さくら通り", Plum, 26, 62, 44, 128));
        // Only the look of the benches is made here; Devices adds the seats from the same
        // Places.Benches, so a change there moves both. The lamp at x = 14.2 and the bicycle at x
        // = 18 appear again in OutsideTheStore and should stay in step. The gate is built along x
        // and turned to span the road, its posts at z = 3.45 and -3.45.
        return new Model()
            .Add(StreetProps.Lamp(banner)).Turn(90).AtEach(
                (-22.5, Kerb, 3.4), (-5, Kerb, 3.4), (14.2, Kerb, 3.4), (-14, Kerb, -3.4), (6, Kerb, -3.4), (22, Kerb, -3.4))
            .Add(StreetProps.PoleLine((-40, -3.5), (-20, -3.5), (-2.5, -3.5), (18.5, -3.5), (42, -3.5)))
            .Add(StreetProps.Bunting((-14, 5.2, Frontage), (-9, 5.2, -Frontage), 0.7)).Repeat(2, (27, 0, 0))
            .Add(StreetProps.Bunting((-5, 5.2, Frontage), (-9, 5.2, -Frontage), 0.7)).Repeat(2, (27, 0, 0))
            .Add(Effects.SeeThroughInTheWay(Gate())).Turn(90).At(-27.8, Kerb, 0)
            .Add(StreetProps.MapBoard()).At(Places.WestWayOut.Shifted(0, 0, -0.5))
            .Add(StreetProps.MapBoard()).At(Places.EastWayOut.Shifted(0, 0, -0.5))
            .Add(StreetProps.PostBox()).Turn(-20).At(-7, Kerb, -3.7)
            .Add(StreetProps.CornerMirror()).Turn(-70).At(28, Kerb, -3.4)
            .Add(StreetProps.Bicycle(Red)).Turn(84).At(4.1, Kerb, 3.6)
            .Add(StreetProps.Bicycle(SkyBlue)).Turn(20).At(18, Kerb, -4.8)
            .Add(StreetProps.Bicycle(Cream)).Turn(24).At(19, Kerb, -4.8)
            .Add(Garden.Planter(1, 1.2)).AtEach((-12, Kerb, 3.45), (-17, Kerb, 3.45), (11.5, Kerb, 3.45), (-1, Kerb, -3.45)).Obstacle()
            .For(Places.Benches.Length, (street, i) => street.Add(StreetProps.Bench(i == 2 ? Blue : null)).At(Places.Benches[i]));
    }

    /// <summary>The arch over the road at the street's west end.</summary>
    static Model Gate() => new Model("arch")
        .Lathe(Pine, (0.2, 0), (0.2, 0.7), (0.13, 0.8), (0.12, 5), (0.2, 5.05), (0, 5.35)).At(3.45, 0, 0).Obstacle().Mirror()
        .Sweep(Pine, 0.06, (-3.45, 4, 0), (-1.8, 4.5, 0), (0, 4.65, 0), (1.8, 4.5, 0), (3.45, 4, 0)).Repeat(2, (0, 0.75, 0))
        .Extrude(Pine, 0.2, Outlines.Rounded(4.5, 1.15, 0.25)).At(0, 4.95, 0).Solid()
        .Label(Signs.Shop("さくら通り商店街", "SAKURA STREET", White, Red, 4.4).LitAtNight(0.8), 4.2, 0.95).At(0, 4.95, 0.102).MirrorZ()
        .Extrude(Cherry, 0.12, Outlines.Flower(0.42)).AtEach((0, 5.85, 0), (2.8, 4.7, 0), (-2.8, 4.7, 0));

    /// <summary>
    /// Lantern x runs 0.06, 1.03, 2, 2.97, 3.94, centred between the lamps at -0.9 and 4.9, and the
    /// heights dip from 2.65 to 2.55 in the middle to follow the wire. The sparrows' two perches in
    /// Describe lie between these lanterns, so they must move along with the wire. The petals'
    /// height of 0.066 is Kerb plus 0.006.
    /// </summary>
    static Model Square() => new Model()
        .Add(TreeBed(Trees.Cherry(1))).At(-3.2, Kerb, -12.4)
        .Add(TreeBed(Trees.Cherry(6))).At(7.2, Kerb, -10.6)
        .Add(Trees.Cherry(4)).Scale(1.15).At(2, 0, -17.5)
        .Hedge((SquareWest, SquareSouth + 0.2), (SquareEast, SquareSouth + 0.2))
        .Add(StreetProps.NoticeBoard("桜町掲示板", Posters.BlossomFestival, Posters.LostCat, Posters.FireWatch)).Turn(90).At(-5.6, Kerb, -6.9)
        .Add(StreetProps.ParkLamp()).AtEach((-0.9, Kerb, -13.9), (4.9, Kerb, -13.9))
        .Moths(new(-0.9, Kerb + 3, -13.9)).Moths(new(4.9, Kerb + 3, -13.9))
        .Add(StreetProps.Wire((-0.9, 2.8, -13.9), (4.9, 2.8, -13.9), 0.3))
        .For(5, (square, i) => square
            .Add(Fittings.PaperLantern(i % 2 == 0 ? Cherry : White, radius: 0.14))
            .At(i * 0.97 + 0.06, 2.55 + Math.Abs(i - 2) * 0.05, -13.9))
        .Decal(Cherry.Light(0.2), 0.045, 0.032).At(2, 0.066, -7.5).Scatter(260, 17, 8.5)
        .Decal(Mosaic, 5, 5).At(Places.Stall.Shifted(0, 0.004, 0.6));

    /// <summary>A ring of darker bricks in the middle of the square, laid round a cherry flower of pink ones.</summary>
    static readonly Paint Mosaic = Paint.Picture("square-mosaic", 256, 256, b => b.Blank()
        .Disc(Brick.Light(0.2), 128, 128, 127).Disc(Brick.Light(0.45), 128, 128, 108)
        .Repeat(36, i => b.Line(Brick.Light(0.05), 1.6,
            (128 + 108 * Math.Cos(i * Math.PI / 18), 128 + 108 * Math.Sin(i * Math.PI / 18)),
            (128 + 127 * Math.Cos(i * Math.PI / 18), 128 + 127 * Math.Sin(i * Math.PI / 18))))
        .Circle(Brick.Light(0.05), 2, 128, 128, 108)
        .Circle(Stone.Light(0.35), 5, 128, 128, 94)
        .Stamp(Cherry.Light(0.25), 128, 128, Outlines.Flower(78))
        .Stamp(Cherry.Light(0.5), 128, 128, Outlines.Flower(44))
        .Disc(Yellow.Light(0.3), 128, 128, 13)
        .Repeat(17, i =>
        {
            // The joints between the setts, as chords of the inner circle.
            double along = 32 + i * 12, half = Math.Sqrt(106 * 106 - (along - 128) * (along - 128));
            // Half a chord by Pythagoras in a circle of radius 106, just inside the 108 ring. At i
            // = 8 it is the full 106; at i = 0 and 16 the offset is 96 and it is about 45. An
            // eighteenth pass would have an offset of 108, and the root of a negative number is
            // NaN.
            b.Line(Brick.Light(0.15).Faint(0.45), 1.2, (128 - half, along), (128 + half, along))
                .Line(Brick.Light(0.15).Faint(0.45), 1.2, (along, 128 - half), (along, 128 + half));
        })).Cutout();

    /// <summary>
    /// The grass disc's radius of 0.9 is a little more than the wall's inner 0.88, so its edge is
    /// buried in the brick, and its top at 0.25 stays below the rim at 0.32. The tree keeps its own
    /// origin, so its foot is at the bed's base.
    /// </summary>
    static Model TreeBed(Model tree) => new Model()
        .Lathe(Textures.Brick.Tiled(0.8), (1.05, 0), (1.05, 0.32), (0.88, 0.32), (0.88, 0.2)).Sides(12).Obstacle()
        .Cylinder(Textures.Grass, 0.9, 0.25).Sides(12)
        .Add(Garden.Daisies(Yellow, 2, 0.4)).At(0.58, 0.25, 0).Around(4)
        .Add(tree);

    /// <summary>What closes each end of the street, and the roofs behind it.</summary>
    static Model Beyond() => new Model()
        .Add(LevelCrossing()).At(34.5, 0, 0)
        .Add(Trees.Cherry(9)).Scale(1.15).AtEach((42, 0, 5.5), (-35.5, 0, -6.5), (54, 0, -5))
        .Add(Trees.Cherry(11)).Scale(1.1).AtEach((30.5, 0, -8.6), (-32.5, 0, 7.4), (-47, 0, 5.5))
        .Add(Trees.Broadleaf(3)).Scale(1.3).AtEach((62, 0, 6), (-58, 0, -5.5))
        .Add(Houses.House(57, 9)).Turn(-90).At(74, 0, 0)
        .Add(Houses.House(51)).At(45, 0, -10)
        .Add(Houses.House(52)).Turn(180).At(52, 0, 10)
        .Add(Houses.House(53)).Turn(90).At(-62, 0, 2.5)
        .Add(Houses.House(54, storeys: 1)).At(-44, 0, -9)
        .Add(Houses.House(55)).Turn(180).At(-40, 0, 11)
        .Add(Houses.House(56)).At(-6, 0, -23)
        .Add(Houses.House(59)).At(10, 0, -23)
        .Plant(seed => Trees.Distant(seed), 0, (2, -25), (-13, -18), (17, -19))
        .BlockWall((-34.5, -Frontage - 0.3), (-27, -Frontage - 0.3))
        .BoardFence(Wood, (-34.5, Frontage + 0.3), (-28, Frontage + 0.3))
        .BoardFence(Wood, (27.5, -Frontage - 0.3), (31.8, -Frontage - 0.3), height: 1.3)
        .Hedge((-56, -3.9), (-36, -3.9))
        .BlockWall((-56, 3.6), (-35, 3.6))
        .BlockWall((39, -3.8), (62, -3.8))
        .Outskirts(-66, -26, 78, 16, rows: 1)
        .Hills(2);

    /// <summary>
    /// The rails run along z and the origin is the middle of the road. Beyond sets it at x = 34.5,
    /// past the barrier at End, so it is only seen.
    /// </summary>
    static Model LevelCrossing()
    {
        // Ink covers half of the yellow tile, which gives bands of equal width.
        var stripes = Paint.Pattern("crossing-stripes", 0.6, 16, b => b.Fill(Yellow).Rect(Ink, 0, 0, 16, 8));
        // One slanting beam mirrored in x makes the cross. Each lamp is built lying flat and
        // nested, so that the quarter turn tips disc and dome forward together.
        var signal = new Model()
            .Cylinder(stripes, 0.06, 3.4)
            .Beam(stripes.Tiled(0.35), 0.03, 0.16, (-0.45, 2.85, 0.08), (0.45, 3.45, 0.08)).Mirror()
            .Add(new Model().Cylinder(Ink, 0.19, 0.04).Dome(Red, 0.1, 0.07).At(0, 0.04, 0)).Turn(90, 0, 0).At(0.26, 2.35, 0.07).Mirror()
            .Box(Concrete, 0.3, 1, 0.3).At(0.5, 0, 0);
        // Ballast and rails start at the road's edge, and a board decal 6 long, twice RoadEdge,
        // fills the road between. The 24 sleepers end near z = 19.6 although the rails go on to
        // 60. Around(2) repeats signal and pole half a turn round the centre, so each side of the
        // track gets one.
        return new Model()
            .Block(Textures.Gravel.In(Stone), (-1.9, -0.1, RoadEdge), (1.9, 0.02, 60)).MirrorZ().Shadowless()
            .Block(DarkWood, (-1, 0, 0), (1, 0.06, 0.2)).At(0, 0, 3.3).Repeat(24, (0, 0, 0.7)).MirrorZ().Shadowless()
            .Block(Charcoal, (0.5, 0, RoadEdge), (0.57, 0.16, 60)).Mirror().MirrorZ().Shadowless()
            .Decal(Textures.Boards.In(DarkWood.Light(0.2)), 2.6, 6).At(0, 0.004, 0)
            .Add(signal).Turn(-90).At(-3.6, 0, 3.3).Around(2)
            .Rod(stripes, 0.04, (-3.6, 0.9, 3.8), (-3.6, 0.9, -3.2)).Around(2)
            .RailFence(DarkWood, (-2.6, 4.2), (-2.6, 16))
            .RailFence(DarkWood, (-2.6, -4.2), (-2.6, -16));
    }
}
