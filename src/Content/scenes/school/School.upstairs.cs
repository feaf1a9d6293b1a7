/*
 * Furnishes the two upper floors. SecondFloor places two mirrored-in-plan uses of Classroom, the
 * desks and the lounge; ThirdFloor joins the music room, darkroom and science room and lifts them
 * together by Third. Room methods measure height from their own floor, while the seat fields carry
 * the full height because sitters use them too. A seat used inside a room therefore needs Y = 0,
 * or the floor's height would be added twice. Moving a seat field moves both the furniture and its
 * sitter.
 */
using static LittleDays.Content.Palette;
using static LittleDays.Content.SchoolFurniture;

namespace LittleDays.Content;

// The classrooms and the lounge between them; above those the music room, the darkroom and the science room.
public sealed partial class School
{
    const double Second = Places.Second, Third = Places.Third;
    /// <summary>
    /// These must fit Places.Desk, which takes row 0 to 2 and file 0 to 3 here. Two classrooms give
    /// 24 positions, of which three belong to Places.StudyDesks.
    /// </summary>
    const int DeskRows = 3, DeskFiles = 4;

    /// <summary>
    /// At 90 both teachers face +x, toward pupils who sit at -90. TeacherSeat gets a stool and
    /// TeacherSeatB a chair, both in SecondFloor.
    /// </summary>
    static readonly Place TeacherSeat = new(-11.8, Second, 13.1, 90), TeacherSeatB = new(4.55, Second, 15.7, 90);
    /// <summary>
    /// Lounge puts the bench here and takes the striped mat's z from it, so the mat follows the
    /// seat.
    /// </summary>
    static readonly Place LoungeSeat = new(2.6, Second, 15.4, -90);
    /// <summary>
    /// MusicSeat fills the gap at z = 14.4 in the row of rose chairs at 13.4, 15.4 and 16.4.
    /// SeatPupils also compares club seats with it to find the flute player.
    /// </summary>
    static readonly Place MusicSeat = new(-5.6, Third, 14.4, -90), PhotoSeat = new(1.9, Third, 18.6, -90);
    static readonly Place LabSeat = new(6.6, Third, 13.5), ProfessorSeat = new(4.5, Third, 14, 70);

    /// <summary>
    /// Classrooms and lounge are built at floor level and lifted by Second here. Desks and
    /// teachers' seats already hold that height and are placed as they are.
    /// </summary>
    static Model SecondFloor() => new Model()
        .Add(Classroom(0, SchoolPictures.ScienceLesson)).At(-RoomMiddle, Second, 0)
        .Add(Classroom(1, SchoolPictures.Fractions)).At(RoomMiddle, Second, 0)
        .For(2 * DeskRows * DeskFiles, (floor, i) =>
        {
            // Unpacks one counter into classroom, row and file. For i = 17: 17 / 12 = 1, 17 / 4 %
            // 3 = 1 and 17 % 4 = 1, the second file of the second row in the east room.
            var place = Places.Desk(i / (DeskRows * DeskFiles), i / DeskFiles % DeskRows, i % DeskFiles);
            // Leaves out the player's desks at i = 6, 8 and 20. The match is by value and exact,
            // which works because StudyDesks gets its classroom seats from the same Places.Desk.
            // Of the rest, each i divisible by 3 passes null in place of a colour.
            if (!Places.StudyDesks.Contains(place))
                floor.Add(Desk(i * 7 % 3 == 0 ? null : i % 2 == 0 ? Red : Ink.Light(0.1))).At(place);
        })
        .Add(Stool()).At(TeacherSeat)
        .Add(Chair(Wood)).At(TeacherSeatB)
        .Add(Lounge()).At(0, Second, 0);

    /// <summary>Around x = 0, with the blackboard to the west so that the light falls from the pupils' left.</summary>
    static Model Classroom(int number, Paint lesson)
    {
        // The room is centred on x = 0 but keeps the building's z, so the caller shifts it only in
        // x and y. Wall is the distance to the side walls less 0.1, and fittings hang at -Wall by
        // the blackboard and at Wall behind the class.
        const double Wall = (End - Bay) / 2 - 0.1, Middle = (South + Inner) / 2;
        // Scatters bags without a random source, so the shelves look the same each time. i * 5 % 7
        // runs 0, 5, 3, 1, 6, 4, 2 and repeats, and 4 is an empty hole. Case 5 changes with each
        // round of seven: i = 1 gives a yellow lunch bundle, i = 8 a yellow gym bag, i = 15 a shoe
        // bag. Case 6 fills only even holes, so 4 holds a bag and 11 nothing. The caller adds the
        // room's number to i, which shifts the pattern by one in the second room.
        static Model? Belongings(int i) => (i * 5 % 7) switch
        {
            0 or 3 => Satchel(Red),
            1 => Satchel(Ink.Light(0.1)),
            2 => Papers(i),
            5 => (i / 7 % 3) switch
            {
                0 => LunchBundle(i % 2 == 0 ? SkyBlue : Yellow),
                1 => GymBag(i % 2 == 0 ? Yellow : SkyBlue),
                _ => ShoeBag(SkyBlue),
            },
            6 when i % 2 == 0 => GymBag(SkyBlue),
            _ => null,
        };
        // The room's number chooses the motto, one pin board, the books and the plant, and keeps
        // the two clocks' device names apart. The cupboard's front is at Wall - 0.455, so its
        // label at Wall - 0.457 lies just before it.
        return new Model()
            .Add(Blackboard(lesson)).Turn(90).At(-Wall, 1.6, Middle)
            .Add(Fittings.Framed(Signs.Board(number == 0 ? "よく見て よく聞く" : "みんな なかよく", White, Ink, 6), 2, 0.33, Wood))
            .Turn(90).At(-Wall, 2.6, Middle - 0.4)
            .Device($"clock-class{number}", RoomFixtures.WallClock(Stone, 0.2)).At(new Place(-Wall, 2.62, Middle + 1.3, 90))
            .Add(PinBoard(SchoolPictures.Timetable)).Turn(90).At(-Wall, 1.6, Middle + 2.9)
            .Add(PinBoard(number == 0 ? Posters.Calendar : SchoolPictures.Teeth)).Turn(90).At(-Wall, 1.6, Middle - 2.9)
            .Add(Lectern()).Turn(90).At(1.5 - Wall, 0, Middle + 1.4)
            .Add(Pigeonholes(13, 2, 0.42, 0.38, i => Belongings(i + number))).Turn(-90).At(Wall, 0, Middle - 0.8)
            .Add(Fittings.Framed(SchoolPictures.Calligraphy, 5.2, 1.3, Wood)).Turn(-90).At(Wall, 1.95, Middle - 0.8)
            .Add(Aquarium()).Turn(-90).At(Wall - 0.2, 0.85, 13.4)
            .Add(Fittings.Books(number + 2, 1)).Turn(-90).At(Wall - 0.2, 0.85, 15.2)
            .Add(Garden.PottedPlant(number + 2)).At(Wall - 0.2, 0.85, 17)
            .Box(OfficeGrey, 0.45, 1.8, 0.6).At(Wall - 0.23, 0, 18.4).Solid()
            .Label(Signs.Board("そうじ", White, Ink, 2.4), 0.3, 0.125).Turn(-90).At(Wall - 0.457, 1.45, 18.4)
            .Add(Bucket()).At(Wall - 0.23, 1.8, 18.4)
            .Add(Curtains(-(End - Bay) / 2, Cream.Mix(Yellow, 0.2)));
    }

    /// <summary>The teacher's desk: a panelled front to the class on a dark plinth, and a dark pigeonhole on the teacher's side.</summary>
    static Model Lectern() => new Model()
        .Box(DarkWood, 0.8, 0.07, 0.4).Obstacle()
        .Box(Plywood.Dark(0.08), 0.84, 0.75, 0.44).At(0, 0.07, 0)
        .Box(Plywood, 0.94, 0.035, 0.54).At(0, 0.82, 0)
        // The front's frame stands proud of a darker sunk panel.
        .Box(Plywood.Dark(0.3), 0.62, 0.5, 0.01).At(0, 0.19, 0.221)
        .Box(Plywood.Light(0.06), 0.7, 0.05, 0.02).At(0, 0.15, 0.225).Repeat(2, (0, 0.54, 0))
        .Box(Plywood.Light(0.06), 0.05, 0.59, 0.02).At(0.335, 0.15, 0.225).Mirror()
        .Box(Plywood.Dark(0.35), 0.72, 0.2, 0.02).At(0, 0.52, -0.213)
        .Add(Papers(1)).At(0.2, 0.855, 0)
        .Box(White, 0.16, 0.05, 0.09).At(-0.05, 0.855, -0.12)
        .Rod(Cream, 0.006, (-0.1, 0.91, -0.12), (0, 0.91, -0.12))
        .Rod(Rose.Light(0.3), 0.006, (-0.1, 0.91, -0.1), (0, 0.91, -0.1))
        .Add(Vase(Rose)).At(-0.3, 0.855, 0.1);

    /// <summary>
    /// Stands on its origin, so callers give the height of the surface below it. The sand is 0.01
    /// smaller than the water on each side, which keeps their faces from coinciding.
    /// </summary>
    static Model Aquarium() => new Model()
        .Box(Charcoal, 0.62, 0.025, 0.3).Repeat(2, (0, 0.34, 0))
        .Box(Sand, 0.58, 0.06, 0.26)
        .Add(Garden.Tuft(3, 0.25)).AtEach((0.2, 0.05, 0), (-0.18, 0.05, -0.04))
        .Add(new Model().Egg(Vermilion, 0.08, 0.045, 0.025).Extrude(Vermilion, 0.006, (0.03, 0), (0.075, 0.025), (0.075, -0.025)))
        .AtEach((0.05, 0.2, 0.05), (-0.1, 0.14, 0.08))
        .Box(SkyBlue.Clear(0.3), 0.6, 0.33, 0.28).Bevel(0);

    /// <summary>Where pupils chat, and where they stand with the buckets.</summary>
    static Model Lounge() => new Model()
        .Add(StreetProps.Bench(Teal)).At(LoungeSeat with { Y = 0 })
        .Add(Cabinet(Textures.Grain.In(Wood), 2, 1, Trophies)).Turn(90).At(0.09 - Bay, 0, 16.6)
        .Add(Fittings.Framed(Signs.Board("反省", White, Ink, 0.55, Lettering.Serif), 0.5, 0.9)).Turn(90).At(0.09 - Bay, 1.8, 14.2)
        .Add(Bucket()).AtEach((-3.05, 0, 14), (-3.1, 0, 14.4), (-3.1, 0.07, 14.4))
        .Add(PinBoard(SchoolPictures.TennisClub, Posters.Film, SchoolPictures.DramaClub, Posters.Reading)).Turn(-90).At(Bay - 0.09, 1.8, 16)
        .Add(Garden.PottedPlant(1)).Scale(1.7).At(2.9, 0, 12.7).Obstacle().Mirror()
        .Box(Textures.Gingham(Orange.Light(0.3), 0.2), 3.4, 0.008, 2).At(0, 0, 13.5)
        .Box(Textures.Stripes(Cream, Teal.Light(0.35), 0.11), 0.75, 0.008, 1.9).At(1.95, 0, LoungeSeat.Z)
        .Box(Textures.Carpet.In(Moss.Light(0.3)), 2.4, 0.008, 0.8).At(0, 0, Inner - 0.7)
        .Add(Wastebasket()).At(Bay - 0.3, 0, 18.9)
        .Add(GameTable()).At(0, 0, 13.4)
        .Add(Fittings.Table(Wood, 1, 0.5).Add(Aquarium()).At(0, Fittings.TableHeight, 0)).Turn(90).At(0.38 - Bay, 0, 18.7)
        .Add(StreetProps.Bunting((0.1 - Bay, 3.3, 12.5), (Bay - 0.1, 3.3, 12.5), 0.3))
        .Ring(Yellow, 0.62, 0.02).Sides(28).Scale(1, 0.15, 1).At(Places.Detention with { Y = 0 });

    static Model ThirdFloor() => new Model()
        .Add(new Model().Add(MusicRoom()).Add(DarkroomFittings()).Add(ScienceRoom())).At(0, Third, 0);

    /// <summary>
    /// Layers on the floor must keep their heights: carpet 0.008, tape marks 0.0085, the round rug
    /// by the piano 0.012; a lower one would vanish in the carpet. The rug takes its position from
    /// Places.Piano and follows it. On the east wall nine two-part pieces hang 0.25 apart, each
    /// with a wider dark rod over the end of the pale one.
    /// </summary>
    static Model MusicRoom() => new Model()
        .Add(Blackboard(SchoolPictures.Staves, 3.6, 1.1)).Turn(90).At(0.1 - End, 1.65, 17.4)
        .For(6, (room, i) => room.Add(Fittings.Framed(SchoolPictures.Portrait(i + 4), 0.48, 0.6, Brass.Matt())).Turn(90)
            .At(0.1 - End, 2.75, 13.6 + i))
        .Box(Textures.Carpet.In(Plum.Light(0.3)), 6, 0.008, 6).At(-9.6, 0, 15.8)
        .Cylinder(Textures.Carpet.In(Cream.Mix(Rose, 0.25)), 0.75, 0.012).Sides(24).At(Places.Piano.X + 0.95, 0, Places.Piano.Z)
        // Tape marks on the carpet where a second row of chairs goes.
        .For(4, (room, i) => room.Decal(Yellow.Light(0.2), 0.035, 0.24).At(-6.9, 0.0085, 13.4 + i))
        .Add(InstrumentCase()).Turn(-4).At(-7.9, 0, 12.4)
        .Add(Chair(Rose)).At(MusicSeat with { Y = 0 })
        .Add(Chair(Rose)).Turn(-90).AtEach((-5.6, 0, 13.4), (-5.6, 0, 15.4), (-5.6, 0, 16.4))
        .Add(Xylophone()).Turn(180).At(-9, 0, 19.3)
        .Add(BassDrum()).Turn(150).At(-11.2, 0, 19.1)
        .Add(Cabinet(Plywood, 1.6, 11, Fittings.Books)).Turn(-90).At(-Bay - 0.09, 0, 13.4)
        .Add(Fittings.Framed(Textures.Dots(Cream, Wood, 0.07), 2.8, 1.3, Wood)).Turn(-90).At(-Bay - 0.09, 1.75, 16.4)
        .For(3, (room, i) => room.Add(Tambourine(new[] { Red, Blue, Yellow }[i])).Turn(90, -90, 0).At(-Bay - 0.12, 2.05, 15.6 + i * 0.8))
        .Rod(Cream.Light(), 0.016, (0, 1.25, 0), (0, 1.62, 0)).At(-Bay - 0.14, 0, 15.4).Repeat(9, (0, 0, 0.25))
        .Rod(DarkWood, 0.02, (0, 1.55, 0), (0, 1.66, 0)).At(-Bay - 0.14, 0, 15.4).Repeat(9, (0, 0, 0.25))
        .Add(Curtains(-End, Cherry))
        .Device("clock-music", RoomFixtures.WallClock(DarkWood)).At(new Place(-Bay - 0.09, 2.8, 16.4, -90));

    /// <summary>A guitar's case lying on the floor, its neck toward +x.</summary>
    static Model InstrumentCase() => new Model("instrument case")
        .Cushion(Charcoal.Light(0.15), 0.42, 0.11, 0.36, 0.04).At(-0.28, 0, 0)
        .Cushion(Charcoal.Light(0.15), 0.62, 0.1, 0.2, 0.03).At(0.22, 0, 0)
        .Box(Brass.Matt(), 0.05, 0.02, 0.012).Bevel(0).At(-0.1, 0.05, 0.18).Repeat(2, (0.3, 0, 0));

    /// <summary>A woven basket for waste paper, a few sheets crumpled in it.</summary>
    static Model Wastebasket() => new Model("wastebasket")
        .Vessel(Textures.Wicker, 0.008, (0.13, 0), (0.16, 0.3))
        .Blob(White, 0.07, 0.06, 0.07, 2).At(0.03, 0.26, 0)
        .Blob(Cream, 0.06, 0.05, 0.06, 5).At(-0.05, 0.25, 0.04);

    /// <summary>
    /// The skin is 0.004 taller than the rim and narrower, so it shows as a raised disc inside it.
    /// Six jingles sit half sunk in the rim.
    /// </summary>
    static Model Tambourine(Paint rim) => new Model()
        .Cylinder(rim, 0.15, 0.05).Cylinder(Cream, 0.135, 0.054).Cylinder(Brass, 0.025, 0.02).At(0.15, 0.015, 0).Around(6);

    /// <summary>
    /// Bars shrink toward -x: the first is 0.5 long with a pipe 0.49 long, the last 0.24 with a
    /// pipe of 0.126. They are 0.092 apart and 0.075 wide, leaving a gap of 0.017. The rails close
    /// in from z = 0.18 to 0.08 to stay under the shorter bars, and their top at 0.745 + 0.015
    /// meets the bars' underside at 0.76.
    /// </summary>
    static Model Xylophone() => new Model()
        .For(14, (bars, i) => bars.Box(Brick.Mix(DarkWood, 0.4 + i % 2 * 0.15), 0.075, 0.022, 0.5 - i * 0.02).Bevel(0)
            .At(0.6 - i * 0.092, 0.76, 0)
            .Rod(Brass, 0.026, (0, 0.74, 0), (0, 0.25 + i * 0.028, 0)).At(0.6 - i * 0.092, 0, 0))
        .Rod(Charcoal, 0.015, (0.68, 0.745, 0.18), (-0.68, 0.745, 0.08)).MirrorZ()
        .Pipe(Charcoal, 0.016, (0.68, 0, 0.24), (0.68, 0.74, 0.18), (0.68, 0.74, -0.18), (0.68, 0, -0.24)).Mirror()
        .Box(default, 1.4, 0.78, 0.5).Obstacle().Invisible();

    /// <summary>
    /// The drum is built upright and turned as a whole, so its hoops and rods need no angles of
    /// their own. Its 0.36 of depth then runs along z, and the shift of -0.18 centres it. The
    /// mirrored rods cross at either end to hold it 0.28 off the floor.
    /// </summary>
    static Model BassDrum() => new Model()
        .Add(new Model()
            .Cylinder(Red.Glossy(), 0.38, 0.36).Sides(20)
            .Cylinder(Cream, 0.355, 0.38).Sides(20).At(0, -0.01, 0)
            .Ring(Steel, 0.38, 0.018).Sides(20).Repeat(2, (0, 0.36, 0))
            .Rod(Steel, 0.008, (0.395, 0, 0), (0.395, 0.36, 0)).Around(8)).Turn(90, 0, 0).At(0, 0.66, -0.18).Obstacle()
        .Rod(Charcoal, 0.016, (-0.3, 0, 0.15), (0.3, 0.42, 0.15)).Mirror().MirrorZ();

    /// <summary>
    /// The blackout lining is 0.012 thick on the south wall and both side walls. Eleven prints hang
    /// 0.56 apart; as 5 and 11 share no factor, i * 5 % 11 shows each of the snapshots 0 to 10
    /// once. They are turned between -15 and 14 degrees. The squared term follows the sagging wire:
    /// nothing at the middle print, about 0.065 higher at the ends, for print and clip alike.
    /// </summary>
    static Model DarkroomFittings() => new Model()
        .Add(Chair()).At(PhotoSeat with { Y = 0 })
        .Add(Fittings.Stocked(Charcoal.Light(0.2), 1.8, 1.9, 4, 6, Glassware)).Turn(90).At(0.28 - Bay, 0, 15.6)
        .Add(Fittings.Stocked(Charcoal.Light(0.2), 1.8, 1.9, 4, 7, Fittings.Packets)).Turn(90).At(0.28 - Bay, 0, 17.5)
        .Block(Blackout, (0.092 - Bay, 0.84, South + 0.1), (Bay - 0.092, 3.08, South + 0.112)).Shadowless()
        .Block(Blackout, (0.092 - Bay, 0.84, South + 0.1), (0.104 - Bay, 3.08, Inner - 0.092)).Mirror().Shadowless()
        .Add(StreetProps.Wire((-Bay, 2.5, 12.5), (Bay, 2.5, 12.5), 0.1))
        .For(11, (line, i) => line.Label(SchoolPictures.Snapshot(i * 5 % 11), 0.26, 0.33).Turn(0, i * 37 % 30 - 15, 0)
            .At(i * 0.56 - 2.8, 2.23 + Math.Pow((i - 5) / 6.2, 2) * 0.1, 12.5)
            .Box(Brass.Matt(), 0.02, 0.04, 0.012).At(i * 0.56 - 2.8, 2.41 + Math.Pow((i - 5) / 6.2, 2) * 0.1, 12.5))
        .Add(Safelight()).At(1.1, 1.95, South + 0.1).Mirror()
        .Add(Safelight(hanging: true)).At(0, Headroom, 15.6)
        // One light for the three of them, between the lamp and the wall with the prints: a floor is lit by five lamps at most.
        .Marker("safelight_glow", (0, 2.3, 14.2)).Having(node => node.Add(new Light { Color = new Rgba(1, 0.19f, 0.11f), Range = 4.2f, Intensity = 1.7f }))
        .Add(BlackoutCurtain(2.3, 2.7)).Turn(90).At(0.24 - Bay, 2.8, 13.35)
        .Add(Sink()).Turn(-90).At(Bay - 0.42, 0, 14)
        .Add(Drape(Ink.Light(0.08), 0.9, 2.5, 0.6)).At(-1.1, 2.55, Inner - 0.2)
        .Add(Fittings.Carton("印画紙")).Turn(200).AtEach((-2.8, 0, 19.4), (-2.75, 0.34, 19.4))
        .Device("clock-darkroom", RoomFixtures.WallClock(Ink)).At(new Place(0, 2.85, South + 0.11));

    /// <summary>
    /// Lighter than the charcoal of BlackoutCurtain, so the curtain stands out against the lining.
    /// </summary>
    static readonly Paint Blackout = Textures.Plaster.In(Charcoal.Mix(Plum, 0.2).Light(0.12));

    /// <summary>A red lamp on a bracket, its back at z = 0, or hanging from a cord below the origin.</summary>
    static Model Safelight(bool hanging = false) => hanging
        ? new Model("safelight")
            .Rod(Ink, 0.006, (0, 0, 0), (0, -0.95, 0))
            .Lathe(Ink, (0.03, -0.95), (0.16, -1.11), (0.17, -1.13), (0, -0.95)).Sides(16)
            .Sphere(Red.Glowing(), 0.07).At(0, -1.11, 0)
        : new Model("safelight")
            .Box(Ink, 0.06, 0.05, 0.1).At(0, 0.06, 0.05)
            .Box(Charcoal, 0.3, 0.22, 0.13).Bevel(0.015).At(0, -0.05, 0.13)
            .Box(Red.Glowing(), 0.25, 0.16, 0.01).At(0, -0.02, 0.196)
            .Box(Cream, 0.03, 0.03, 0.02).At(0.11, 0.12, 0.16);

    /// <summary>Heavy cloth hanging from a rail on rings at the origin, drawn across a wall.</summary>
    static Model BlackoutCurtain(double width, double drop) => new Model("blackout")
        .Rod(Steel, 0.014, (-width / 2 - 0.08, 0.03, 0), (width / 2 + 0.08, 0.03, 0))
        .Box(Steel, 0.03, 0.06, 0.08).At(width / 2 + 0.08, 0, -0.04).Mirror()
        .Ring(Brass.Matt(), 0.022, 0.005).Turn(90, 0, 0).At(-width / 2, 0.03, 0).Repeat(12, (width / 11, 0, 0))
        .Add(Drape(Charcoal.Dark(0.25), width, drop - 0.12, 1)).At(0, 0, 0.04)
        .Box(Charcoal.Dark(0.32), width, 0.06, 0.05).Bevel(0.02).At(0, 0.02 - drop, 0.04);

    /// <summary>A steel sink on a cupboard for rinsing prints, with a print washer in it, its back at z = 0.</summary>
    static Model Sink() => new Model("darkroom_sink")
        .Box(Textures.Grain.In(Wood.Dark(0.1)), 1.16, 0.78, 0.56).At(0, 0.04, 0.3).Obstacle()
        .Box(Textures.Grain.In(Wood.Light(0.05)), 0.54, 0.62, 0.014).At(0.28, 0.12, 0.585).Mirror()
        .Box(Steel, 0.02, 0.06, 0.02).At(0.06, 0.62, 0.6).Mirror()
        .Block(Steel.Glossy(), (-0.6, 0.82, 0), (0.6, 0.86, 0.6))
        .Block(Steel.Glossy(), (-0.6, 0.86, 0), (0.6, 1.1, 0.04))
        .Block(Steel.Dark(0.3), (-0.4, 0.861, 0.1), (0.4, 0.862, 0.52))
        .Block(Steel.Glossy(), (-0.42, 0.86, 0.08), (0.42, 0.92, 0.1)).Block(Steel.Glossy(), (-0.42, 0.86, 0.52), (0.42, 0.92, 0.54))
        .Block(Steel.Glossy(), (-0.42, 0.86, 0.08), (-0.4, 0.92, 0.54)).Mirror()
        .Add(new Model().Box(Cream.Dark(0.05), 0.44, 0.012, 0.34).Box(Cream, 0.46, 0.07, 0.015).At(0, 0, 0.17).MirrorZ()
            .Box(Cream, 0.015, 0.07, 0.34).At(0.23, 0, 0).Mirror().Decal(SkyBlue.Clear(0.15), 0.44, 0.33).At(0, 0.05, 0)).At(-0.12, 0.87, 0.3)
        .Pipe(Steel.Glossy(), 0.014, (0.25, 1.1, 0.02), (0.25, 1.3, 0.02), (0.25, 1.33, 0.2), (0.25, 1.24, 0.3))
        .Cylinder(Red, 0.025, 0.03).Turn(90, 0, 0).AtEach((0.15, 1.2, 0.055), (0.35, 1.2, 0.055));

    /// <summary>
    /// The first stool takes its x and z from LabSeat, and the professor's and the workbench come
    /// from their places with Y = 0, since ThirdFloor adds the height. The globe stands at the
    /// table's height and must move with the table under it.
    /// </summary>
    static Model ScienceRoom() => new Model()
        .Add(Blackboard(SchoolPictures.Experiment, 3.8, 1.15)).Turn(90).At(Bay + 0.09, 1.65, 16)
        .Device("clock-science", RoomFixtures.WallClock(Stone)).At(new Place(Bay + 0.09, 2.6, 16, 90))
        .For(2, (room, i) => room.Add(LabBench(i + 1)).At(7 + i * 0.2, 0, 14.2 + i * 2.8))
        .Add(Stool()).AtEach((LabSeat.X, 0, LabSeat.Z), (7.3, 0, 13.5), (6.7, 0, 14.95), (6.7, 0, 16.3), (7.4, 0, 17.75), (6.6, 0, 17.7))
        .Add(Stool()).At(ProfessorSeat with { Y = 0 })
        .Device("workbench", SchoolFixtures.Workbench()).At(Places.Workbench with { Y = 0 })
        .Device("rock-collection", ScienceFixtures.RockCollection()).At(new Place(End - 0.45, 0, 16.3, -90))
        .Label(SchoolPictures.Elements, 1.5, 0.87).Turn(-90).At(End - 0.105, 2.2, 16.3)
        .Add(Cabinet(Plywood, 1.6, 4, Glassware)).Turn(-90).At(End - 0.1, 0, 18.6)
        .Add(Fittings.Table(Wood, 0.8, 0.6)).At(8.6, 0, Inner - 0.5)
        .Device("globe", SchoolFixtures.Globe()).At(new Place(8.6, Fittings.TableHeight, Inner - 0.6, 180))
        .Child(() => ScienceFixtures.WeatherStation().BuildInMetres()).At(9.83, 0, South + 0.1)
        .Add(Fittings.Framed(SchoolPictures.Stars, 1.5, 0.9, Wood)).Turn(-90).At(End - 0.1, 2.25, 14)
        .Add(Planets()).At(9.4, Headroom, 16)
        .Add(Garden.PottedPlant(4)).At(5.2, 0.9, South + 0.12).Repeat(2, (2.8, 0, 0));

    /// <summary>
    /// Hangs down from the origin, so it is placed at ceiling height. Six balls sit 0.46 apart,
    /// their centres at -0.6 and -0.75 in turn, and the strings end inside or at the top of each.
    /// Both arrays need one entry per ball, or the index runs out of range. The tilted ring is set
    /// by hand around the last ball, at z = 1.15 and y = -0.75.
    /// </summary>
    static Model Planets() => new Model()
        .Rod(Wood, 0.012, (0, -0.25, -1.2), (0, -0.25, 1.2))
        .Rod(White, 0.003, (0, 0, 0.8), (0, -0.25, 0.8)).MirrorZ()
        .For(6, (mobile, i) => mobile
            .Rod(White, 0.003, (0, -0.25, 0), (0, -0.55 - i % 2 * 0.15, 0)).At(0, 0, i * 0.46 - 1.15)
            .Sphere(new[] { Orange, Stone, Blue, Brick, Sand, Yellow }[i], new[] { 0.19, 0.05, 0.08, 0.06, 0.14, 0.11 }[i]).Sides(12)
            .At(0, -0.6 - i % 2 * 0.15, i * 0.46 - 1.15))
        .Ring(Cream, 0.19, 0.014).Turn(20, 0, 15).At(0, -0.75, 1.15);
}
