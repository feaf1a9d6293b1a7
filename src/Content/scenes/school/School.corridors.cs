/*
 * Fits out the three corridors and the stair landings with signs, doors and notices, and builds
 * the school's front with its porch, clock and bell. RoomNames is the one list behind the door
 * signs, the directory and the stair signs, so a room renamed there changes on all of them. Floors
 * count from 0 in code and from 1 in lettering: floor 2 reads 3F. Corridor() is built at height 0
 * and raised by Corridors(), which places everything else at its full height.
 */
using static LittleDays.Content.Palette;
using static LittleDays.Content.SchoolFurniture;

namespace LittleDays.Content;

// The corridors are seen from the stairs, between floors, so the floor culling leaves them alone.
public sealed partial class School
{
    /// <summary>
    /// Halfway between the corridor's two long walls; the end plates and the floor marks line up on
    /// it.
    /// </summary>
    const double CorridorMiddle = (Inner + North) / 2;

    /// <summary>
    /// X is the middle of the room's door, measured from the middle of the building with west
    /// negative, and has to agree with InnerOpenings. Keep each floor in order from west to east,
    /// as the directory and the upstairs guide letter the rooms in the order listed.
    /// </summary>
    static readonly (int Floor, double X, string Name, string English)[] RoomNames =
    [
        (0, -5.2, "保健室", "INFIRMARY"), (0, 5.2, "職員室", "OFFICE"), (1, -5.2, "1年A組", "CLASS 1-A"), (1, 4.9, "1年B組", "CLASS 1-B"),
        (2, -5.2, "音楽室", "MUSIC"), (2, 0, "暗室", "DARKROOM"), (2, 5.2, "理科室", "SCIENCE"),
    ];

    /// <summary>
    /// Room signs hang 1.15 m east of the door's middle, which is 0.2 m clear of a doorway 1.9 m
    /// wide. The sliding doors stand at the same x as the openings cut for them in InnerOpenings. A
    /// StairSign is set as far below Headroom as the drop passed to it, 0.5 or 0.55, so that its
    /// rods end at the ceiling; change the two together. The last group is raised by half a storey,
    /// onto the landings between the flights.
    /// </summary>
    static Model Corridors() => new Model()
        .For(3, (school, floor) => school.Add(Corridor(floor)).At(0, floor * Storey, 0).Shadowless())
        .For(RoomNames.Length, (school, i) => school
            .Add(RoomSign(RoomNames[i].Name, RoomNames[i].English))
            .At(RoomNames[i].X + 1.15, RoomNames[i].Floor * Storey + 2.45, Inner + 0.08))
        .Add(Plate("講堂", "HALL")).Scale(1.3).Turn(90).At(0.12 - End, 3.2, CorridorMiddle)
        .Add(Plate("図書室", "LIBRARY")).Scale(1.3).Turn(-90).At(End - 0.12, 3.2, CorridorMiddle)
        .Device("door-class-a", SlidingDoor("door_class_a", White.Mix(SkyBlue, 0.3))).At(-11.6, Second, Inner + 0.11)
        .Device("door-class-b", SlidingDoor("door_class_b", White.Mix(SkyBlue, 0.3))).At(4.9, Second, Inner + 0.11)
        .Device("door-darkroom", SlidingDoor("door_darkroom", Ink)).At(0, Third, Inner + 0.11)
        .Label(Signs.Board("使用中", Red, White, 2.6).Glowing(), 0.5, 0.19).At(0, Third + 2.35, Inner + 0.085)
        .Add(Fittings.Framed(Directory, 2.6, 1.3)).Turn(180).At(-Bay / 2, 1.9, North + 1.59)
        .Add(StairSign(UpstairsGuide, WayOut, 1.6, 0.5, 0.5)).Turn(180).At(Bay / 2, Headroom - 0.5, North - 0.3)
        .For(2, (school, floor) => school
            .Add(StairSign(Landed(floor + 1), Stairs(floor + 1), 1.8, 0.42, 0.55))
            .At(-Bay / 2, (floor + 1) * Storey + Headroom - 0.55, North - 0.3))
        .Add(PinBoard(Posters.Railway, Posters.Film)).At(-2, Third + 1.6, Inner + 0.09)
        .Add(Fittings.Framed(SchoolPictures.MusicClub, 0.6, 0.84, Plum.Dark(0.2))).At(-3.55, Third + 1.95, Inner + 0.085)
        .Add(PinBoard(SchoolPictures.Teeth, Posters.FireWatch, SchoolPictures.NoRunning, Posters.LostCat)).At(-9.4, 1.65, Inner + 0.09)
        // Over the flight that goes down from each upper floor, where the wall would otherwise stand bare.
        .For(2, (school, floor) => school.Add(PinBoard(Posters.BlossomFestival, SchoolPictures.Teeth, Posters.LostCat)).Turn(90)
            .At(0.11 - Bay, (floor + 1) * Storey + 1.75, 25.2))
        .For(2, (school, floor) => school.Add(new Model()
            .Add(PinBoard(SchoolPictures.NoRunning, floor == 0 ? SchoolPictures.TennisClub : Posters.Reading)).Turn(-90)
            .At(Bay - 0.11, 1.4, 28.6)
            .Add(PinBoard(Posters.Film, SchoolPictures.DramaClub, SchoolPictures.Teeth)).Turn(90).At(0.11 - Bay, 1.5, 28.6)
            .Block(Partition.Dado!.Value, (-Bay, 0, TowerNorth - 0.115), (Bay, 0.8, TowerNorth - 0.1))
            .Block(Partition.Dado!.Value, (Bay - 0.115, 0, Landing), (Bay - 0.1, 0.8, TowerNorth)).Mirror()
            .Add(Garden.PottedPlant(floor + 1)).Scale(1.6).At(0.55 - Bay, 0, TowerNorth - 0.55).Obstacle()).At(0, (floor + 0.5) * Storey, 0));

    /// <summary>
    /// Hangs facing south, so a reader has west on the left and the boxes lie as the rooms do. The
    /// small red disc marks the ground floor's row, in the gap between its label and its first box.
    /// </summary>
    static Paint Directory => Paint.Picture("school-directory", 800, 400, b => b.Fill(White).Text("校内案内  DIRECTORY", Navy, 200, 14, 400, 46)
        .Disc(Red, 628, 37, 11).Text("現在地  YOU ARE HERE", Red, 646, 22, 140, 30).Disc(Red, 88, 312, 7)
        .Repeat(3, floor =>
        {
            var rooms = RoomNames.Where(room => room.Floor == floor).Select(room => (room.Name, room.English)).ToList();
            // Hall and library lie in wings beyond the corridor's ends and have plates of their
            // own, so they are missing from RoomNames and are added here, the hall at the west end
            // and the library at the east.
            if (floor == 0)
                rooms = [("講堂", "HALL"), .. rooms, ("図書室", "LIBRARY")];
            // Rows climb as the floors do: floor 0 is drawn at y = 288 and floor 2 at 76. A
            // floor's boxes share 690 pixels however many there are, so the ground floor's four
            // get 172.5 each and the two classrooms 345, less a gap of 8.
            var (y, width) = (288 - floor * 106, 690.0 / rooms.Count);
            b.Text($"{floor + 1}F", Navy, 14, y + 24, 70, 50).Repeat(rooms.Count, i => b
                .Rect(Frieze(floor), 96 + i * width, y, width - 8, 98, 10)
                .Text(rooms[i].Name, Ink, 104 + i * width, y + 10, width - 24, 44)
                .Text(rooms[i].English, Ink, 104 + i * width, y + 62, width - 24, 24));
        }));

    /// <summary>Hangs with its middle that far below the ceiling; the face is turned along its own z axis, the back against it.</summary>
    static Model StairSign(Paint face, Paint back, double width, double height, double drop) => new Model()
        .Box(Wood.Dark(0.2), width + 0.06, height + 0.06, 0.03).At(0, -(height + 0.06) / 2, 0)
        .Label(face, width, height).At(0, 0, 0.016)
        .Label(back, width, height).Turn(180).At(0, 0, -0.016)
        .Rod(Stone, 0.008, (width / 2 - 0.15, height / 2, 0), (width / 2 - 0.15, drop, 0)).Mirror();

    /// <summary>At the foot of the stairs, for whoever comes in past the shoe lockers.</summary>
    static Paint UpstairsGuide => Paint.Picture("school-upstairs", 640, 200, b => b.Fill(White)
        .Repeat(2, row =>
        {
            // The upper row is the top floor: row 0 takes floor 2 and is lettered 3F, row 1 takes
            // floor 1 and is lettered 2F.
            var rooms = RoomNames.Where(room => room.Floor == 2 - row).ToArray();
            double y = 8 + row * 96;
            b.Rect(Frieze(2 - row), 8, y, 624, 88, 12)
                .Text($"{3 - row}F", Navy, 16, y + 10, 70, 68)
                .Text(string.Join("・", rooms.Select(room => room.Name)), Ink, 92, y + 6, 440, 50)
                .Text(string.Join(" · ", rooms.Select(room => room.English)), Ink, 92, y + 58, 440, 24)
                .Text("↑", Navy, 540, y + 4, 80, 80);
        }));

    /// <summary>Seen by whoever comes down the stairs to the ground floor.</summary>
    static Paint WayOut => Paint.Picture("school-way-out", 640, 200, b => b.Fill(White)
        .Rect(Frieze(0), 8, 8, 624, 184, 12).Text("↑", Navy, 24, 30, 110, 140)
        .Text("昇降口", Ink, 150, 24, 440, 96).Text("ENTRANCE · SHOE LOCKERS", Ink, 150, 128, 440, 44));

    /// <summary>Seen from the corridor of an upper floor, looking at the stairs.</summary>
    static Paint Stairs(int floor) => Paint.Picture($"school-stairs-{floor}", 720, 168, b => b.Fill(White)
        .Rect(Frieze(floor), 8, 8, 704, 152, 12).Text("階段  STAIRS", Ink, 24, 20, 380, 128)
        .Text(floor < 2 ? $"↑ {floor + 2}F\n↓ {floor}F" : $"↓ {floor}F・{floor - 1}F", Navy, 430, 16, 260, 136));

    /// <summary>Seen on stepping off the stairs, facing the corridor: the west end is then on the right.</summary>
    static Paint Landed(int floor) => Paint.Picture($"school-landing-{floor}", 720, 168, b =>
    {
        b.Fill(White);
        // Both tests are strict, so a room at X = 0 goes to neither side: on floor 2 the sign
        // names the music and science rooms but not the darkroom.
        var (east, west) = (RoomNames.Where(room => room.Floor == floor && room.X > 0).ToArray(),
            RoomNames.Where(room => room.Floor == floor && room.X < 0).ToArray());
        // The reader faces south here, so east goes in the left half, the reverse of the
        // directory. Two halves of 348 pixels with gaps of 8 fill the width of 720.
        foreach (var (rooms, left, arrow) in new[] { (east, 8.0, "←"), (west, 364.0, "→") })
        {
            b.Rect(Frieze(floor), left, 8, 348, 152, 12);
            b.Text(arrow, Navy, left == 8 ? left + 8 : left + 268, 24, 72, 112);
            // The value of left tells the halves apart, so the 8.0 above and these tests must
            // change together. Arrows keep to the outer edges: the left half has its arrow from 16
            // to 88 and its text from 92, the right half its text from 376 to 628 and its arrow
            // from 632.
            double text = left == 8 ? left + 84 : left + 12;
            b.Text(string.Join("・", rooms.Select(room => room.Name)), Ink, text, 20, 252, 74)
                .Text(string.Join(" · ", rooms.Select(room => room.English)), Ink, text, 104, 252, 36);
        }
    });

    /// <summary>
    /// The floor marks run from -11.7 to 11.7, as 13 steps of 1.8 m make 23.4. Trough and tap are
    /// placed separately at the same spot and have to move together. The middle floor has a rail of
    /// gym bags in place of the bench, set closer to the wall because it hangs on it.
    /// </summary>
    static Model Corridor(int floor) => new Model()
        .Decal(White.Dark(0.08), 1.1, 0.06).At(-11.7, 0, CorridorMiddle).Repeat(14, (1.8, 0, 0))
        .Add(Trough()).Turn(180).At(-5.9, 0, North - 0.11)
        .Device($"tap-{floor}", new Model("tap").Tap((0, 0.85, 0.3), mouth: (0.28, 0.82, 0.25))).At(new Place(-5.9, 0, North - 0.11, 180))
        .Add(Extinguisher()).Turn(180).At(3.9, 0, North - 0.25)
        .Add(Plate($"{floor + 1}階", $"FLOOR {floor + 1}")).Turn(180).At(0, Headroom - 0.2, North - 0.1)
        .Add(Fittings.Framed(floor == 1 ? SchoolPictures.NoRunning : Posters.BlossomFestival, 0.6, 0.84, Wood)).Turn(180)
        .At(RoomMiddle, 1.8, North - 0.11).Mirror()
        .Add(floor == 1 ? Pegs() : StreetProps.Bench(Teal)).Turn(180).At(10.6, 0, North - (floor == 1 ? 0.12 : 0.45))
        .Add(Garden.PottedPlant(floor + 2)).Scale(1.5).At(0.5 - End, 0, North - 0.4).Obstacle();

    /// <summary>A rail of gym bags.</summary>
    static Model Pegs() => new Model()
        .Box(Wood, 2.6, 0.07, 0.03).At(0, 0.92, 0.015)
        .For(7, (rail, i) => rail.Add(new Model()
                .Rod(White, 0.005, (0, 0.96, 0.04), (0, 0.78, 0.07))
                .Loft(new[] { Rose, SkyBlue, Yellow, Mint, Navy }[i * 3 % 5], (0.42, 0.2, 0.06), (0.5, 0.27, 0.14), (0.68, 0.2, 0.11),
                    (0.76, 0.05, 0.04), (0.81, 0.11, 0.06)).Sides(8).At(0, 0, 0.08))
            .At(i * 0.37 - 1.1, 0, 0));

    /// <summary>
    /// The pane decides whether one can see in: the classrooms pass a pale tint, the darkroom
    /// passes Ink.
    /// </summary>
    static Model SlidingDoor(string name, Paint pane) => Doors.Sliding(Doors.Glazed(name, Wood, pane.Glossy()));

    /// <summary>
    /// Centred on its origin, with the lettering 1 mm in front of the board so that the two
    /// surfaces don't flicker. RoomSign sets two of these back to back and turns them across the
    /// corridor, where they reach from 0.03 to 0.77 m out from their mounting point.
    /// </summary>
    static Model Plate(string name, string english) => new Model()
        .Box(Wood.Dark(0.2), 0.74, 0.32, 0.02).At(0, -0.16, 0)
        .Label(Signs.Shop(name, english, White, Ink, 2.5), 0.7, 0.28).At(0, 0, 0.011);

    /// <summary>Sticks out from the wall, to be read from either way.</summary>
    static Model RoomSign(string name, string english) => new Model()
        .Add(new Model().Add(Plate(name, english)).At(0, 0, 0.005).Around(2)).Turn(90).At(0, 0, 0.4);

    /// <summary>The porch, the bands between the floors and the gable with the clock.</summary>
    static Model Facade()
    {
        // Face is the outer side of the front wall, which is 0.2 m thick and centred on South;
        // smaller z stands out from it, and signs are turned by 180 to face the visitor. The brick
        // base stops at 2.3 m on either side to clear the entrance, 4.2 m wide. The clock takes
        // the middle of the top floor, where BayOpenings cuts no window. Moving any of these
        // openings means moving what is fixed around them.
        const double Face = South - 0.1, Eaves = 3 * Storey;
        var trim = Brick.Light(0.15);
        return new Model()
            .Block(trim, (-End - 0.15, Storey - 0.45, Face - 0.12), (End + 0.15, Storey - 0.2, Face)).Repeat(3, (0, Storey, 0))
            .Block(trim, (End + 0.05, 2 * Storey - 0.45, Face), (End + 0.2, 2 * Storey - 0.2, North + 0.2)).Repeat(2, (0, Storey, 0))
            .Mirror()
            .Add(Fittings.Framed(SchoolPictures.Mural, 4, 2.4, trim)).Turn(180).At(HallWest + 2.6, 2.7, Face)
            .Block(Textures.Brick, (2.3, 0, Face - 0.04), (LibraryEast + 0.1, 0.7, Face))
            .Block(Textures.Brick, (HallWest - 0.1, 0, Face - 0.04), (-2.3, 0.7, Face))
            .Block(Textures.Brick, (Bay - 0.35, 0, Face - 0.25), (Bay + 0.25, Eaves + 1.2, Face)).Mirror()
            .Block(Stucco.Dark(0.05), (End - 0.25, 0, Face - 0.16), (End + 0.15, Eaves, Face)).Mirror()
            .Block(Stucco, (-Bay, Eaves, Face - 0.02), (Bay, Eaves + 1.2, South + 4))
            .Add(Architecture.GableRoof(Roofing, Stucco, 6, 2 * Bay + 0.5, 2, 0.5)).Turn(90).At(0, Eaves + 1.2, Face + 2.9)
            .Child(() => RoomFixtures.WallClock(Pine, 0.17).BuildInMetres()).Scale(7.5, 7.5, 3).At(new Place(0, Third + 1.9, Face, 180))
            .Label(SchoolPictures.Crest, 1.3, 1.3).Turn(180).At(0, Eaves + 1, Face - 0.13)
            .Add(Architecture.HipRoof(Roofing, 2 * Bay, TowerNorth - North, 1.6)).At(0, Eaves + 0.1, (North + TowerNorth) / 2)
            .Box(Textures.Brick, 0.45, 3.3, 0.45).At(2.9, 0, South - 2.2).Obstacle().Mirror()
            .Block(Stucco, (-3.4, 3.3, South - 2.6), (3.4, 3.85, Face))
            .Block(trim, (-3.55, 3.85, South - 2.75), (3.55, 3.97, Face))
            .Text("桜ヶ丘学園", Navy, 3, 0.46, Lettering.Serif).Turn(180).At(0, 3.58, South - 2.603)
            .Add(Effects.NightGlow(new Model("porch_lamp").Dome(Cream.Switchable(), 0.24, 0.16).Turn(180, 0, 0), (0, -0.4, 0), 6))
            .At(0, 3.3, South - 1.3)
            .Add(Doors.Glazed("door", Outer.Frames)).Scale(1, 1.4, 1).At(2.6, 0, Face - 0.08).Mirror()
            .Rod(Stone, 0.05, (End - 0.45, 0, Face - 0.2), (End - 0.45, Eaves, Face - 0.2)).Mirror()
            .Add(Bell()).At(0, Eaves + 3.3, South + 1.2);
    }

    /// <summary>
    /// One post is mirrored into four, which carry the roof at 1 m, where the top of the bell ends
    /// too. The speaker and cs_school sit together on the marker's node, so the sound belongs to
    /// the bell's own place and moves with it.
    /// </summary>
    static Model Bell() => new Model()
        .Box(White, 0.12, 1.3, 0.12).At(0.55, -0.3, 0.55).Mirror().MirrorZ()
        .Add(Architecture.HipRoof(Roofing, 1.2, 1.2, 0.8, 0.3)).At(0, 1, 0)
        .Lathe(Brass, (0.36, 0.25), (0.25, 0.42), (0.2, 0.78), (0.05, 0.92), (0, 1))
        .Marker("bell").Having(node => node.With(new Speaker { Sound = Sounds.Get("sfx_bell"), Volume = 0.8f }).With(new cs_school()));
}
