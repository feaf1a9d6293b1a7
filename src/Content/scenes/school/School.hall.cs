/*
 * Builds the assembly hall as one Model: the stage, chairs, flags, wall pieces and ceiling beams.
 * AssemblyHall is the root and places its pieces in the building's own coordinates, while the
 * other methods build a piece around its own origin and leave the position and turn to their
 * caller. The stage is modelled with its audience toward +z and then turned to face +x, so inside
 * Stage x runs along the hall's width. Furniture made of many thin parts gets one invisible box as
 * its obstacle.
 */
using static LittleDays.Content.Palette;
using static LittleDays.Content.SchoolFurniture;

namespace LittleDays.Content;

// The assembly hall: its stage, and what the school keeps in it between assemblies.
public sealed partial class School
{
    /// <summary>Folding chairs set out toward the stage, east of the drama club's lectern and north of the director's seat.</summary>
    const int ChairRows = 3, ChairsInRow = 6;

    /// <summary>
    /// Rows step along x away from the stage, at -17.6, -16.8 and -16.0. Seats step along z from
    /// 16.2 to 19.0. The obstacle box of a row is derived from the same numbers, so changing a gap
    /// here moves both.
    /// </summary>
    const double FirstRow = -17.6, RowGap = 0.8, FirstSeat = 16.2, SeatGap = 0.56;

    /// <summary>
    /// Shared by FoldingChair and ChairTrolley, so that the chairs set out and those stowed match.
    /// </summary>
    static readonly Paint HallSteel = Tubing.Dark(0.15), Vinyl = Pine.Dark(0.15);

    /// <summary>
    /// Stage builds up from the floor and adds its own height, so it is placed with Y = 0; keeping
    /// the Y of Places.Stage would raise it by StageTop twice. Each row of folding chairs is
    /// blocked by a single box 6 * 0.56 = 3.36 long, centred between the first and last seat at z =
    /// 17.6. The three beams under the ceiling lie at x = -19.2, -16.9 and -14.6.
    /// </summary>
    static Model AssemblyHall() => new Model()
        .Add(Stage()).At(Places.Stage with { Y = 0 })
        .Add(Chair(Red.Light(0.1))).At(DirectorSeat)
        .Add(Chair(Red.Light(0.1))).Turn(-90)
        .AtEach((-17.4, 0, 13.4), (-17.4, 0, 14.3), (-15.8, 0, 13.4), (-15.8, 0, 14.3), (-15.8, 0, 15.2))
        .For(ChairRows, (hall, row) => hall
            .Add(FoldingChair()).Turn(-90).At(FirstRow + row * RowGap, 0, FirstSeat).Repeat(ChairsInRow, (0, 0, SeatGap))
            .Box(default, 0.5, 0.8, ChairsInRow * SeatGap).At(FirstRow + row * RowGap, 0, FirstSeat + (ChairsInRow - 1) * SeatGap / 2)
            .Obstacle().Invisible())
        .Add(ChairTrolley(12)).AtEach((-16.9, 0, South + 0.36), (-15.3, 0, South + 0.36))
        .Add(MusicStands.Upright()).At(-18.95, 0, South + 0.36)
        .Add(Flag(NationalFlag())).At(-20.25, 0, 13.1)
        .Add(Flag(SchoolFlag())).At(-20.25, 0, 22.6)
        .Add(new Model()
            .Box(Wood, 0.05, 2.5, 0.12).At(-1.35, 0, 0).Repeat(4, (0.9, 0, 0))
            .Rod(PaleWood, 0.018, (-1.35, 0.25, 0.02), (1.35, 0.25, 0.02)).Repeat(11, (0, 0.21, 0))).Turn(-90).At(-End - 0.2, 0, 17.6)
        .Add(Fittings.Framed(Signs.Board("校歌\nさくらの丘に 朝日さし\nわれら学ばん ほどほどに", DarkWood, Cream, 1.9, Lettering.Serif), 2.3, 1.2))
        .Turn(-90).At(-End - 0.11, 2.4, 14.2)
        .Add(Fittings.Carton("いしょう")).Turn(170).AtEach((-15.2, 0, North - 0.4), (-15.25, 0.34, North - 0.4), (-15.8, 0, North - 0.42))
        .Device("clock-hall", RoomFixtures.WallClock(DarkWood, 0.22)).At(new Place(-20.78, 3.2, 12.9, 90))
        .Box(DarkWood, 0.2, 0.3, North - South).At(-19.2, HallHeight - 0.4, (South + North) / 2).Repeat(3, (2.3, 0, 0));

    /// <summary>Around the middle of the stage, with the audience toward +z and steps at one side.</summary>
    static Model Stage()
    {
        // Edge and Rear are the front and back of the stage in z, Half its reach to either side in
        // x, and Arch the height of the opening above the hall floor. The curtains are Arch - Top
        // = 3.6 long, so they just reach the boards.
        const double Top = Places.StageTop, Half = (North - South) / 2 - 0.1, Edge = 2, Rear = -2.28, Arch = 4.2;
        var velvet = Red.Mix(Plum, 0.35);
        // The base stops 0.06 below Top and 0.05 short of Edge, which leaves the boards on it with
        // a small lip. The scenery is layered in depth so that no two flat pieces share a plane:
        // backdrop at Rear, stars at +0.06, moon at +0.1, hills at +0.16 and +0.21 in turn. Star
        // heights come from i * 7 % 5, which gives steps 0, 2, 4, 1, 3 and so 2.2, 2.8, 3.4, 2.5,
        // 3.1 before repeating.
        return new Model()
            .Block(Textures.Planks.In(DarkWood.Light(0.1)), (-Half, 0, Rear), (Half, Top - 0.06, Edge - 0.05)).Solid()
            .Block(Textures.Boards.In(Wood), (-Half, Top - 0.06, Rear), (Half, Top, Edge)).Solid()
            .Add(Architecture.Stairs(Textures.Grain.In(DarkWood.Light(0.1)), 1.2, Top, 0.9, 3, Wood)).Turn(180).At(3, 0, Edge + 0.9)
            .Block(Textures.Planks.In(Wood), (4.3, Top, Edge - 0.4), (Half, HallHeight, Edge - 0.2)).Solid().Mirror()
            .Block(Textures.Planks.In(Wood), (-4.3, Arch, Edge - 0.4), (4.3, HallHeight, Edge - 0.2))
            .Add(Drape(velvet, 1.6, Arch - Top, 0.55)).At(3.75, Arch, Edge - 0.55).Mirror()
            .Add(Drape(velvet.Dark(0.1), 8.6, 0.6, 1)).At(0, Arch, Edge - 0.3)
            .Box(Brass.Matt(), 8.6, 0.06, 0.1).At(0, Arch - 0.64, Edge - 0.3)
            .Label(SchoolPictures.Crest, 0.6, 0.6).At(0, Arch - 0.26, Edge - 0.24)
            .Label(Signs.Board("春の学芸会", White, Red.Dark(0.2), 6, Lettering.Serif), 2.7, 0.45).At(0, Arch + 0.5, Edge - 0.19)
            .Block(Navy.Mix(Blue, 0.35), (-Half, Top, Rear), (Half, HallHeight - 0.1, Rear + 0.03))
            .Extrude(Yellow.Light(0.2), 0.03, Outlines.Oval(1.1, 1.1, 24)).At(-1.7, 2.8, Rear + 0.1)
            .For(12, (sky, i) => sky.Extrude(Cream, 0.02, Outlines.Star(0.09 + i % 3 * 0.03, 0.045))
                .Turn(0, 0, i * 23).At(i * 0.66 - 3.6, 2.2 + i * 7 % 5 * 0.3, Rear + 0.06))
            .For(5, (hills, i) => hills.Extrude(i % 2 == 0 ? Leaf : Pine.Light(0.1), 0.03, Outlines.Oval(3, 1.3 + i % 3 * 0.3, 20))
                .At(i * 1.9 - 3.8, Top + 0.2, Rear + 0.16 + i % 2 * 0.05))
            .Add(new Model()
                .Extrude(Wood.Dark(0.1), 0.04, (-0.25, 0), (0.25, 0), (0.1, 0.4), (0.1, 1.2), (-0.1, 1.2), (-0.1, 0.4)).Obstacle()
                .Extrude(Cherry, 0.05, Outlines.Flower(0.8)).At(0, 1.6, 0.01)).AtEach((2.5, Top, -1.4), (-3, Top, -1.2))
            .Add(Podium()).Turn(12).At(3.3, Top, 0.7);
    }

    /// <summary>The principal's desk on the stage, with the crest on its front and a microphone; the speaker stands at -z.</summary>
    static Model Podium()
    {
        var wood = Textures.Grain.In(Wood.Dark(0.25));
        // The body is 0.96 high and the lid 0.04, so the desk top is at y = 1, where the
        // microphone's stem starts. The crest sits at z = 0.251, a millimetre in front of the
        // body's face at 0.25.
        return new Model("podium")
            .Box(wood, 1.1, 0.96, 0.5)
            .Box(wood.Light(0.15), 1.18, 0.04, 0.58).At(0, 0.96, 0)
            .Box(wood.Light(0.15), 1.14, 0.06, 0.54)
            .Label(SchoolPictures.Crest, 0.34, 0.34).At(0, 0.56, 0.251)
            .Rod(Charcoal, 0.006, (0.3, 1, -0.05), (0.26, 1.24, -0.16))
            .Egg(Charcoal, 0.04, 0.05, 0.04).At(0.26, 1.24, -0.16)
            .Obstacle();
    }

    /// <summary>A steel folding chair, open, facing +z with its seat at the usual height.</summary>
    static Model FoldingChair() => new Model("folding_chair")
        .Box(Vinyl, 0.38, 0.035, 0.36).Bevel(0.01).At(0, Seated.SeatHeight - 0.035, 0.02)
        .Box(Vinyl, 0.38, 0.15, 0.022).Bevel(0.008).Turn(-8, 0, 0).At(0, 0.66, -0.21)
        .Rod(HallSteel, 0.011, (0.2, 0, -0.17), (0.2, 0.82, -0.23)).Mirror()
        .Rod(HallSteel, 0.011, (0.19, 0, 0.22), (0.19, Seated.SeatHeight - 0.03, -0.1)).Mirror()
        .Rod(HallSteel, 0.008, (-0.2, 0.04, -0.17), (0.2, 0.04, -0.17))
        .Rod(HallSteel, 0.008, (-0.19, 0.04, 0.22), (0.19, 0.04, 0.22));

    /// <summary>Folding chairs folded flat and standing side by side on a low trolley along x, their seats toward +z.</summary>
    static Model ChairTrolley(int chairs)
    {
        // Pitch is the room one folded chair takes along x; Deck is the height of the trolley's
        // upper face, on which the chairs stand.
        const double Pitch = 0.075, Deck = 0.1;
        // Twelve chairs give 12 * 0.075 + 0.1 = 1.0. The added 0.1 leaves 0.05 at either end, and
        // the chairs then stand centred from x = -0.4125 to 0.4125.
        var length = chairs * Pitch + 0.1;
        // The push handle is at the +x end only. The invisible box grows with the length, so a
        // trolley for more chairs still blocks the way along its whole load.
        return new Model("chair_trolley")
            .Box(HallSteel, length, 0.05, 0.5).At(0, Deck - 0.05, 0)
            .Sphere(Charcoal, 0.035).At(length / 2 - 0.05, 0.035, 0.2).Mirror().MirrorZ()
            .Rod(HallSteel, 0.012, (length / 2, Deck, 0.2), (length / 2, 0.95, 0.2)).Repeat(2, (0, 0, -0.4))
            .Rod(HallSteel, 0.012, (length / 2, 0.95, 0.2), (length / 2, 0.95, -0.2))
            .For(chairs, (cart, i) => cart.Add(new Model()
                    .Rod(HallSteel, 0.011, (0, 0, -0.2), (0, 0.84, -0.2)).MirrorZ()
                    .Box(Vinyl, 0.03, 0.38, 0.38).Bevel(0.008).At(0, 0.28, 0)
                    .Box(Vinyl, 0.026, 0.16, 0.38).Bevel(0.008).At(-0.026, 0.66, 0))
                .Turn(0, 0, -4).At((i + 0.5) * Pitch - length / 2 + 0.05, Deck, 0))
            .Box(default, length, 0.95, 0.5).Obstacle().Invisible();
    }

    /// <summary>A flag on a pole in a weighted stand, the cloth hanging from a crossbar at the top.</summary>
    static Model Flag(Model cloth) => new Model("flag")
        .Cone(DarkWood, 0.2, 0.1, 0.12)
        .Rod(Brass.Matt(), 0.014, (0, 0, 0), (0, 2.6, 0))
        .Sphere(Brass.Matt(), 0.04).At(0, 2.64, 0)
        .Rod(Brass.Matt(), 0.008, (0, 2.5, -0.45), (0, 2.5, 0.45))
        .Add(cloth).At(0, 2.5, 0)
        .Box(default, 0.4, 2.6, 0.4).Obstacle().Invisible();

    /// <summary>Cloth hanging from the origin down, 0.9 by 0.6 m, facing +x and -x.</summary>
    static Model NationalFlag() => new Model()
        .Box(White, 0.012, 0.6, 0.9).Bevel(0).At(0, -0.6, 0)
        .Extrude(Red, 0.004, Outlines.Oval(0.36, 0.36, 24)).Turn(90).At(0.006, -0.3, 0).Mirror();

    /// <summary>
    /// Hangs from the origin down, as NationalFlag does, because Flag puts either cloth at the
    /// height of its crossbar. The cloth is 0.012 thick, so a crest at 0.007 on each side lies a
    /// millimetre clear of it.
    /// </summary>
    static Model SchoolFlag() => new Model()
        .Box(Pine, 0.012, 0.6, 0.9).Bevel(0).At(0, -0.6, 0)
        .Label(SchoolPictures.Crest, 0.34, 0.34).Turn(90).At(0.007, -0.3, 0)
        .Label(SchoolPictures.Crest, 0.34, 0.34).Turn(-90).At(-0.007, -0.3, 0);
}
