/*
 * Builds the ground floor as nested models: entrance hall, infirmary, office, and the reading room
 * in the east wing. GroundFloor gathers the rooms, and Describe puts the result in the group
 * "front01". Positions are in the coordinates of the whole school, measured from the middles of
 * the walls, so things hung on a wall stand about 0.1 off those constants. In a chain, At, Turn,
 * Repeat and Mirror work on the part just added, which makes their place in the chain matter.
 * Desks and tables are built round a chair or table at the origin and then set down whole.
 */
using static LittleDays.Content.Palette;
using static LittleDays.Content.SchoolFurniture;

namespace LittleDays.Content;

// The entrance, the infirmary and the office, and the two wings.
public sealed partial class School
{
    /// <summary>
    /// LockerRow is the z of the front of the middle bank. The bank is 0.36 deep, so it is turned
    /// round and set 0.36 further north to bring its front there. Four rows of 0.28 on a base of
    /// 0.085 end at 1.205, which is why the vase stands at 1.21; a change of size here has to be
    /// followed by that height and by the duckboards.
    /// </summary>
    const double LockerRow = 17.6, LockerWidth = 0.36, LockerHeight = 0.28;

    /// <summary>
    /// Each place is that of the chair, and Office sets the whole desk group down on it. A yaw of
    /// -90 turns the group's front from +z to -x, so the desk stands west of its chair.
    /// </summary>
    static readonly Place ClerkSeat = new(7.6, 0, 17.2, -90), PrincipalSeat = new(11.7, 0, 15.6, -90);
    /// <summary>
    /// LibrarianSeat looks south with its back to the north wall. ReaderSeat has no turn and looks
    /// along +z; it must coincide with one of the four chairs that ReadingRoom puts round the
    /// table.
    /// </summary>
    static readonly Place LibrarianSeat = new(17.4, 0, 22.4, 180), ReaderSeat = new(18.2, 0, 16.1), DirectorSeat = new(-17.4, 0, 15.2, -90);

    /// <summary>
    /// Entrance is also called by Describe for the group "back01", so what is added to it exists
    /// twice. Anything that must exist once belongs in EntranceDevices, which Describe adds outside
    /// the floors.
    /// </summary>
    static Model GroundFloor() => new Model()
        .Add(Entrance())
        .Add(Infirmary())
        .Add(Office())
        .Add(AssemblyHall())
        .Add(ReadingRoom());

    /// <summary>The middle bank of lockers also screens whoever is changing shoes from the patrol on the stairs.</summary>
    static Model Entrance()
    {
        // Chooses the shoes of a cell from its number alone, so each build gives the same picture.
        // The tests run in order: multiples of 5 are empty, then multiples of 3 hold dark shoes,
        // and the rest white ones with red for even and blue for odd numbers. So 15 is empty
        // although 3 divides it, 9 is dark, 4 is red and 7 is blue.
        static Model? Pair(int i) => i * 7 % 5 == 0 ? null : i * 5 % 3 == 0 ? Shoes(DarkWood, Ink) : Shoes(White, i % 2 == 0 ? Red : Blue);
        // Cells 32 and 37 stay empty for the two lockers of EntranceDevices. With ten cells to a
        // row, counted from the bottom, they are columns 2 and 7 of the top row, and (2 - 4.5) *
        // 0.36 = -0.9 is just where the girls' locker stands. The side banks add 3 to the number
        // so that they don't repeat the pattern of the middle one. The slatted boards match the
        // banks in length: 10 * 0.36 = 3.6 in the middle, and 9 * 0.36, about 3.2, at the sides.
        return new Model()
            // Seen through while it stands between the camera and the player, as happens on the stairs' side of it.
            .Add(Effects.SeeThroughInTheWay(new Model("middle_lockers")
                .Add(Pigeonholes(10, 4, LockerWidth, LockerHeight, i => i is 32 or 37 ? null : Pair(i))), faintest: 0.3))
            .Turn(180).At(0, 0, LockerRow + 0.36)
            .Add(Pigeonholes(9, 5, LockerWidth, LockerHeight, i => Pair(i + 3))).Turn(-90).At(Bay - 0.1, 0, 14.6).Mirror()
            .Box(Plywood, 3.6, 0.04, 0.11).Bevel(0).At(0, 0, LockerRow - 0.15).Repeat(5, (0, 0, -0.13))
            .Box(Plywood, 0.11, 0.04, 3.2).Bevel(0).At(2.9, 0, 14.6).Repeat(5, (-0.13, 0, 0)).Mirror()
            .Box(Textures.Carpet.In(Pine.Light(0.1)), 3, 0.012, 1.1).At(0, 0, South + 0.8)
            .Add(Vase(Red)).At(1.55, 1.21, LockerRow + 0.18)
            .Add(Fittings.Framed(Signs.Shop("INDOOR SHOES", "ここで はきかえましょう", Cream, Pine, 3), 1.1, 0.37, Wood)).Turn(180)
            .At(0, 1.41, LockerRow + 0.06)
            .Add(Fittings.Framed(Signs.Board("うわばきに はきかえましょう", Cream, Pine, 6), 3, 0.5, Wood)).Turn(90).At(0.1 - Bay, 2.1, 14.6)
            .Add(PinBoard(SchoolPictures.TennisClub, SchoolPictures.DramaClub, Posters.BlossomFestival)).Turn(-90).At(Bay - 0.1, 2.15, 14.6)
            .Add(Fittings.Framed(Signs.Board("明るく 仲よく 元気よく", Cream, Ink, 5, Lettering.Serif), 2.6, 0.52)).At(0, 0.8, LockerRow + 0.37)
            .Add(Umbrellas()).At(2.75, 0, South + 0.4).Mirror()
            .Add(PinBoard(SchoolPictures.Timetable, SchoolPictures.NoRunning)).Turn(90).At(0.1 - Bay, 1.6, 18);
    }

    /// <summary>
    /// Kept apart from Entrance because that model is built twice, and these devices would be too.
    /// The lockers stand at x = -0.9 and 0.9, in front of the two cells left empty in the middle
    /// bank, and are turned by 180 like the bank, so that their local -z points into the cells. If
    /// the columns, the width or LockerRow change, both have to move together.
    /// </summary>
    static Model EntranceDevices() => new Model()
        .Device("locker-girls", Locker("locker_girls", "53101", "女子", "GIRLS", Rose)).At(-2.5 * LockerWidth, 0, LockerRow).Turn(180)
        .Device("locker-boys", Locker("locker_boys", "63101", "男子", "BOYS", Blue)).At(2.5 * LockerWidth, 0, LockerRow).Turn(180)
        .Device("clock-entrance", RoomFixtures.WallClock(DarkWood, 0.26)).At(new Place(Bay - 0.09, 2.2, 18, -90));

    /// <summary>The player's own pigeonhole, in the top row, standing on the floor under its front edge.</summary>
    static Model Locker(string name, string shoes, string label, string english, Paint color)
    {
        // The floor of the fourth row: 0.085 of base and three rows of 0.28 make 0.925. Frame,
        // name plate, slot and point of use are all measured from it, so the 3 must follow the
        // number of rows in the middle bank.
        const double Shelf = 0.085 + 3 * LockerHeight;
        // The origin lies on the floor under the front edge, and negative z runs into the cell:
        // the slot is 0.15 deep inside. The component finds the slot by its name, so the anchor
        // and the lookup must use the same word. The name plate starts at Shelf + LockerHeight, on
        // top of the bank, and hides no neighbouring cell.
        return new Model(name)
            .Box(color, 0.03, LockerHeight, 0.02).At(LockerWidth / 2, Shelf, 0.01).Mirror()
            .Box(color, LockerWidth + 0.03, 0.03, 0.02).At(0, Shelf - 0.03, 0.01).Repeat(2, (0, LockerHeight + 0.02, 0))
            .Box(color, 0.52, 0.3, 0.02).At(0, Shelf + LockerHeight, -0.03)
            .Label(Signs.Shop(english, label, White, color.Dark(0.3), 1.8), 0.48, 0.266).At(0, Shelf + LockerHeight + 0.152, -0.019)
            .Anchor("slot", (0, Shelf, -0.15))
            .Record([shoes])
            .With(node => node.Add(new cs_change_shoes { target_slot = node.Child("slot") }))
            .Use("shoes", (0, Shelf + 0.1, -0.1), reach: 0.6).FromFront();
    }

    /// <summary>
    /// Five umbrellas stand 0.15 apart from x = -0.3 to 0.3. The lean i % 3 * 5 - 5 gives -5, 0, 5,
    /// -5, 0 degrees, and each is spun 80 degrees further than the last, so the handles point
    /// different ways. Only the base of the stand is an obstacle.
    /// </summary>
    static Model Umbrellas() => new Model()
        .Box(Tubing, 0.8, 0.05, 0.3).Obstacle()
        .Pipe(Tubing, 0.012, (0.39, 0, 0.14), (0.39, 0.5, 0.14), (-0.39, 0.5, 0.14), (-0.39, 0, 0.14)).MirrorZ()
        .For(5, (stand, i) => stand.Add(new Model()
                .Lathe(new[] { Yellow, Navy, Red, Yellow, Teal }[i], (0.006, 0.04), (0.04, 0.6), (0.008, 0.64)).Sides(6)
                .Sweep(DarkWood, 0.009, (0, 0.6, 0), (0, 0.8, 0), (0.04, 0.84, 0), (0.07, 0.78, 0)))
            .Turn(i % 3 * 5 - 5, i * 80, 0).At(i * 0.15 - 0.3, 0, 0));

    /// <summary>A round rug braided from rag strands, ring on ring.</summary>
    static readonly Paint BraidedRug = Paint.Picture("braided-rug", 256, 256, b => b
        .Repeat(12, i => b.Disc(new[] { Peach, Rose.Light(0.2), Cream, Peach.Dark(0.15), Sand }[i * 3 % 5], 128, 128, 128 - i * 10.4))
        .Repeat(12, i => b.Repeat((int)(70 - i * 5.5), j =>
        {
            // The middle of ring i and the angle of its stitch j. The rings are 10.4 wide, so the
            // outermost runs from 128 down to 117.6 with its middle near 123. The stitches thin
            // out towards the centre, from 70 on the outermost ring to 9 on the innermost, which
            // keeps them from crowding as the rings shrink.
            var (radius, angle) = (123 - i * 10.4, j * Math.Tau / (70 - i * 5.5));
            // A stitch reaches 4 to either side of the middle, 8 of the 10.4, and so stays inside
            // its own ring; the outermost ends at 127, just within the picture. The outer end is
            // 0.05 radians further round, which slants the stitch by some 6 pixels at the rim and
            // by less than one at the centre.
            b.Line(Brush.Grey(0.35, 0.18), 1.6, (128 + Math.Cos(angle) * (radius - 4), 128 + Math.Sin(angle) * (radius - 4)),
                (128 + Math.Cos(angle + 0.05) * (radius + 4), 128 + Math.Sin(angle + 0.05) * (radius + 4)));
        })));

    /// <summary>A white cabinet with a red cross, glass doors and bottles behind them, hanging with its back at z = 0.</summary>
    static Model MedicineCabinet() => new Model("medicine_cabinet")
        .Box(White, 0.66, 0.74, 0.2).At(0, 0, 0.1).Bevel(0.012)
        .Box(White.Dark(0.08), 0.6, 0.012, 0.17).At(0, 0.26, 0.1).Repeat(2, (0, 0.2, 0))
        .Add(Glassware(5, 0.56)).Scale(0.7).At(0, 0.272, 0.1)
        .Add(Glassware(8, 0.56)).Scale(0.7).At(0, 0.472, 0.1)
        .Box(White, 0.02, 0.68, 0.02).At(0, 0.03, 0.2)
        .Box(SkyBlue.Clear(0.25), 0.6, 0.66, 0.006).At(0, 0.04, 0.2)
        .Box(Steel, 0.012, 0.07, 0.02).AtEach((-0.035, 0.36, 0.215), (0.035, 0.36, 0.215))
        .Box(White, 0.66, 0.16, 0.02).At(0, 0.74, 0.19).Bevel(0.006)
        .Box(Red, 0.1, 0.03, 0.005).At(0, 0.805, 0.2).Box(Red, 0.03, 0.1, 0.005).At(0, 0.77, 0.2);

    /// <summary>Three hinged panels of cloth in tube frames, standing on the floor with its middle panel at the origin.</summary>
    static Model FoldingScreen(Paint cloth) => new Model("folding_screen")
        .For(3, (screen, i) => screen.Add(new Model()
                .Pipe(Steel, 0.012, (-0.28, 0.04, 0), (-0.28, 1.62, 0), (0.28, 1.62, 0), (0.28, 0.04, 0))
                .Rod(Steel, 0.01, (-0.28, 0.3, 0), (0.28, 0.3, 0))
                .Sheet(cloth, 6, 2, (u, v) => ((u - 0.5) * 0.54, 0.32 + v * 1.27, 0.012 * Math.Sin(u * Math.PI * 3))).TwoSided()
                .Sphere(Charcoal, 0.02).At(-0.28, 0.02, 0).Mirror())
            .Turn(i == 1 ? 0 : i == 0 ? 25 : -25).At(i == 1 ? 0 : (i - 1) * 0.56, 0, i == 1 ? 0 : 0.12))
        .Box(default, 1.6, 1.6, 0.4).At(0, 0, 0.06).Obstacle().Invisible();

    /// <summary>
    /// The room spans x from -13 to -3.5 and z from 12 to 20. The rail and its drape are repeated
    /// 3.2 further north, so both must keep the same step. The braided rug is a picture laid 1 mm
    /// above a disc 0.01 thick, as the two surfaces would flicker at equal height; at 2.38 across
    /// it leaves 1 cm of the disc showing. On the height rule, Repeat counts the first mark: 16
    /// long ones run from 0.5 to 2.0, and 15 short ones lie halfway between.
    /// </summary>
    static Model Infirmary() => new Model()
        .Device("infirmary-bed", IronBed("pf_bed_infirmary")).At(Places.InfirmaryBed)
        .Device("second-bed", IronBed("bed_second")).At(Places.SecondBed)
        .Pipe(Steel, 0.014, (-End, 2.5, 15.6), (-10.2, 2.5, 15.6), (-10.2, Headroom, 15.6)).Repeat(2, (0, 0, 3.2))
        .Add(Drape(Mint.Light(0.35), 1.3, 2.2, 1)).At(-12.2, 2.48, 15.6).Repeat(2, (0, 0, 3.2))
        .Box(White, 0.42, 0.6, 0.42).Bevel(0.02).At(-12.6, 0, 15.05).Obstacle()
        .Box(White.Dark(0.12), 0.44, 0.03, 0.44).Bevel(0.01).At(-12.6, 0.585, 15.05)
        .Box(Stone, 0.006, 0.008, 0.38).At(-12.388, 0.4, 15.05)
        .Box(Stone, 0.012, 0.02, 0.12).At(-12.385, 0.48, 15.05)
        .Box(Stone, 0.012, 0.12, 0.02).At(-12.385, 0.24, 15.2)
        .Add(Vase(Yellow)).At(-12.6, 0.615, 15.05)
        .Add(Fittings.Framed(Posters.Railway, 0.5, 0.7, White)).Turn(90).At(0.1 - End, 1.8, 14)
        .Add(Fittings.Framed(Posters.Calendar, 0.5, 0.7, White)).Turn(90).At(0.1 - End, 1.8, 17.2)
        .Add(Cabinet(White, 1.4, 3, Glassware)).Turn(180).At(-9.2, 0, Inner - 0.1)
        .Add(Cabinet(White, 1.4, 5, Fittings.Folded)).Turn(180).At(-7.7, 0, Inner - 0.1)
        .Box(PaleWood, 0.34, 0.22, 0.22).At(-9.2, 1.81, Inner - 0.3)
        .Text("救急箱", Pine, 0.26, 0.1).Turn(180).At(-9.2, 1.92, Inner - 0.412)
        .Device("scale", SchoolFixtures.Scale()).At(new Place(-4.15, 0, 16.4, -90))
        .Label(SchoolPictures.EyeChart, 0.55, 1.2).Turn(-90).At(-Bay - 0.085, 1.6, 17.7)
        .Add(PinBoard(SchoolPictures.Teeth, Posters.FireWatch)).Turn(-90).At(-Bay - 0.09, 1.7, 13.7)
        // The height rule: a stepped footboard with the heels' marks on it, a graduated post and a head bar on a sliding collar.
        .Add(new Model()
            .Cushion(Wood, 0.46, 0.07, 0.5, 0.02)
            .Cushion(Wood.Light(0.1), 0.4, 0.02, 0.42, 0.01).At(0, 0.07, 0.02)
            .Slab(Red.Light(0.2), 0.003, Outlines.Oval(0.09, 0.2, 9)).At(0.06, 0.09, 0.04).Mirror()
            .Box(PaleWood, 0.07, 2, 0.05).Bevel(0.008).At(0, 0.08, -0.2).Obstacle()
            .Box(Cream.Light(0.2), 0.05, 1.5, 0.004).Bevel(0).At(0, 0.5, -0.174)
            .Box(Ink, 0.04, 0.005, 0.004).Bevel(0).At(0, 0.5, -0.171).Repeat(16, (0, 0.1, 0))
            .Box(Ink, 0.018, 0.003, 0.004).Bevel(0).At(-0.011, 0.55, -0.171).Repeat(15, (0, 0.1, 0))
            .Cushion(Steel, 0.11, 0.08, 0.08, 0.01).At(0, 1.47, -0.2)
            .Box(Wood, 0.1, 0.025, 0.28).Bevel(0.006).At(0, 1.5, -0.04)
            .Cylinder(Steel, 0.012, 0.03).Sides(8).Turn(0, 0, 90).At(0.07, 1.51, -0.2)).Turn(-90).At(-3.95, 0, 15.2)
        .Label(SchoolPictures.Growth, 0.5, 0.7).Turn(-90).At(-Bay - 0.085, 1.9, 15.75)
        .Add(Wastebasket()).At(-4.25, 0, 18.55)
        .Add(Garden.PottedPlant(6)).Scale(1.4).At(-4.35, 0, 14.2).Obstacle()
        .Add(new Model()
            .Add(SwivelChair(Teal))
            .Add(Bureau(OfficeGrey, White))
            .Add(Papers(2)).At(0.3, DeskTop, 0.55)
            .Add(Garden.PottedPlant(2)).Scale(0.7).At(-0.42, DeskTop, 0.7)
            .Add(Stool()).At(1.1, 0, 0.2)).Turn(180).At(-6.2, 0, 13.1)
        .Cylinder(Peach.Dark(0.25), 1.2, 0.01).Sides(32).At(-8, 0, 16.2)
        .Decal(BraidedRug.Cutout(), 2.38, 2.38).At(-8, 0.011, 16.2)
        .Add(MedicineCabinet()).Turn(-90).At(-Bay - 0.09, 1.25, 18.95)
        .Add(FoldingScreen(Mint.Light(0.45))).At(-11.5, 0, 12.95)
        .Add(DressingTrolley()).Turn(-90).At(-3.95, 0, 14.2)
        .Add(Stool()).At(-4, 0, 17.7)
        .Add(StreetProps.Bunting((-Bay - 0.14, 3.05, 12.6), (-Bay - 0.14, 3.05, 15.8), 0.25))
        .Add(Sofa(Rose.Light(0.3))).At(-8.8, 0, 12.65)
        .Add(Garden.PottedPlant(1)).Scale(1.6).At(-12.4, 0, 19.4)
        .Add(new Model()
            .Rod(White, 0.012, (0.12, 0.72, 0.12), (0.19, 0, 0.19)).Around(4)
            .Vessel(White.Glossy(), 0.01, (0.1, 0.68), (0.21, 0.8))
            .Ring(Navy, 0.205, 0.008).At(0, 0.8, 0)
            .Box(SkyBlue, 0.18, 0.28, 0.02).At(0, 0.42, 0.17)).Turn(150).At(-10.6, 0, 19.4).Obstacle()
        .Add(Curtains(-End, White))
        .Device("clock-infirmary", RoomFixtures.WallClock(White)).At(new Place(-Bay - 0.09, 2.6, 16.4, -90));

    /// <summary>
    /// The head is at -z, where the frame rises to 1 against 0.76 at the foot; the five bars at
    /// each end run from -0.33 to 0.33 and stop at their frame's height. The mattress lies from
    /// 0.31 to 0.46, and the collider ends at that same 0.46. The bedding starts 1 cm lower so that
    /// no gap shows. Change these heights together.
    /// </summary>
    static Model IronBed(string name) => new Model(name)
        .Pipe(White, 0.022, (0.5, 0, -1.03), (0.5, 1, -1.03), (-0.5, 1, -1.03), (-0.5, 0, -1.03))
        .Pipe(White, 0.022, (0.5, 0, 1.03), (0.5, 0.76, 1.03), (-0.5, 0.76, 1.03), (-0.5, 0, 1.03))
        .Rod(White, 0.01, (-0.33, 0.3, -1.03), (-0.33, 1, -1.03)).Repeat(5, (0.165, 0, 0))
        .Rod(White, 0.01, (-0.33, 0.3, 1.03), (-0.33, 0.76, 1.03)).Repeat(5, (0.165, 0, 0))
        .Box(White.Dark(0.1), 1, 0.05, 2.06).At(0, 0.27, 0)
        .Cushion(White, 0.98, 0.15, 2, 0.05).At(0, 0.31, 0)
        .Add(RoomFixtures.Bedding(SkyBlue, 1.02)).At(0, 0.45, 0)
        .Collider(1, 0.46, 2.06)
        .Bed(0.49).Turn(45);

    /// <summary>Curtains beside the three south windows of the room that starts at that x.</summary>
    static Model Curtains(double west, Paint cloth) => new Model().For(3, (room, i) => room
        .Add(new Model()
            .Rod(Steel, 0.012, (-1.45, 0, 0), (1.45, 0, 0))
            .Add(Drape(cloth, 0.5, 2.05)).At(1.22, 0, 0).Mirror())
        .At(west + (End - Bay) * (i + 0.5) / 3, 3.05, South + 0.24).Shadowless());

    /// <summary>
    /// The clerk's and the principal's desks follow their seats, but the carpet, the motto and the
    /// portraits have fixed positions. They are centred on the principal's z of 15.6: the four
    /// portraits hang from 14.4 to 16.8 in steps of 0.8. Move the seat and these must be moved by
    /// hand. The two desks in the loop face the south windows at x = 5.2 and 6.55; the loop number
    /// varies their books, papers and the turn of the chair.
    /// </summary>
    static Model Office() => new Model()
        .Add(new Model()
            .Add(SwivelChair(Blue))
            .Add(Bureau(OfficeGrey, Mint.Mix(Moss, 0.3)))
            .Add(Telephone()).At(0.45, DeskTop, 0.55)
            .Add(Papers(3)).At(-0.42, DeskTop, 0.6)
            .Label(Signs.Board("受付", White, Navy, 2.4), 0.5, 0.21).At(0, 0.46, 0.856)).At(ClerkSeat)
        .Add(new Model()
            .Add(SwivelChair(DarkWood.Dark(0.2), back: 0.62))
            .Add(Bureau(Textures.Grain.In(DarkWood), Textures.Grain.In(DarkWood.Light(0.15)), 1.8))
            .Add(Papers(7)).At(0.6, DeskTop, 0.55).Repeat(3, (0.01, 0.11, 0))
            .Add(Trees.Pine(2)).Scale(0.1).At(-0.62, DeskTop + 0.04, 0.62)
            .Box(Navy, 0.26, 0.05, 0.18).At(-0.62, DeskTop, 0.62)
            .Box(Ink, 0.32, 0.1, 0.04).At(0, DeskTop, 0.83)
            .Text("校長", White, 0.2, 0.075).At(0, DeskTop + 0.05, 0.852)).At(PrincipalSeat)
        .Box(Textures.Carpet.In(Red.Mix(Plum, 0.3)), 3, 0.012, 3.6).At(11.2, 0, 15.6)
        .For(2, (office, i) => office.Add(new Model()
            .Add(SwivelChair(Stone)).Turn(i * 50 - 20)
            .Add(Bureau(OfficeGrey, Mint.Mix(Moss, 0.3)))
            .Add(Fittings.Books(i + 4, 0.9)).Turn(180).At(0, DeskTop, 0.78)
            .Add(Papers(i)).At(0.3, DeskTop, 0.45)).Turn(180).At(5.2 + i * 1.35, 0, 13.1))
        .For(4, (office, i) => office.Add(Fittings.Framed(SchoolPictures.Portrait(i), 0.44, 0.55)).Turn(-90)
            .At(End - 0.1, 2.6, 14.4 + i * 0.8))
        .Add(Fittings.Framed(Signs.Board("早寝早起", Cream, Ink, 3.4, Lettering.Serif), 1.9, 0.56)).Turn(-90).At(End - 0.1, 1.75, 15.6)
        .Add(Cabinet(Textures.Grain.In(DarkWood), 1.4, 2, Trophies)).Turn(-90).At(End - 0.1, 0, 18.4)
        .Add(Garden.PottedPlant(1)).Scale(1.8).At(12.3, 0, 12.8).Obstacle()
        .Add(Sofa(Moss)).At(9.6, 0, 12.7)
        .Add(Blackboard(SchoolPictures.MonthPlan, 2.9, 1.2)).Turn(90).At(Bay + 0.09, 1.75, 14.8)
        .Add(Cabinet(OfficeGrey, 1.4, 8, Fittings.Books)).Turn(90).At(Bay + 0.09, 0, 17.4)
        .Add(Fittings.Table(Wood, 1.4, 0.5)).At(9.4, 0, Inner - 0.4)
        .Lathe(Cherry.Light(), (0.09, 0), (0.09, 0.26), (0.05, 0.32), (0, 0.33)).At(9, Fittings.TableHeight, Inner - 0.4)
        .Vessel(Teal, 0.005, (0.028, 0), (0.036, 0.07)).At(9.3, Fittings.TableHeight, Inner - 0.45).Repeat(4, (0.14, 0, 0))
        .Add(Curtains(Bay, Cream))
        .Device("clock-office", RoomFixtures.WallClock(DarkWood)).At(new Place(Bay + 0.09, 2.8, 14.8, 90));

    /// <summary>
    /// The library wing has no corridor behind it, so its back wall is at North and not at Inner as
    /// in the other rooms. Bookcases, pictures and clock on that side are therefore placed from
    /// North.
    /// </summary>
    static Model ReadingRoom()
    {
        // One paint for the bookcases and the librarian's desk, so that they match.
        var oak = Textures.Grain.In(Wood.Dark(0.05));
        // Cases 1.8 wide stand 1.85 apart, which leaves 5 cm between neighbours; those along the
        // south wall are only 0.8 high and stay below the curtains. The table is stretched upwards
        // until its top is at DeskTop, the height at which the papers and the lamp are set. Its
        // middle is ReaderSeat shifted by (0.45, 0.74), so the chair mirrored to (-0.45, -0.74)
        // lands exactly on ReaderSeat. The curtains start at End + 0.25 because this room is 10
        // wide and they span 9.5: that centres them on x = 18.
        return new Model()
            .For(2, (room, i) => room.Add(Fittings.Stocked(oak, 1.8, 2.2, 6, 20 + i, Fittings.Books)).Turn(180)
                .At(19.9 + i * 1.85, 0, North - 0.3))
            .For(3, (room, i) => room.Add(Fittings.Stocked(oak, 1.8, 2.2, 6, 30 + i, Fittings.Books)).Turn(90)
                .At(End + 0.3, 0, 15.4 + i * 1.85))
            .For(2, (room, i) => room.Add(Fittings.Stocked(oak, 1.8, 0.8, 2, 40 + i, Fittings.Books)).At(18 + i * 1.85, 0, South + 0.32))
            .Add(new Model()
                .Add(SwivelChair(Plum))
                .Add(Bureau(oak, Plywood, 2.2))
                .Add(Fittings.Books(9, 0.5)).At(0.72, DeskTop, 0.66)
                .Add(Vase(White)).At(-0.85, DeskTop, 0.7)
                .Label(Signs.Board("かしだし", Cream, Pine, 3), 0.72, 0.24).At(0, 0.44, 0.856)).At(LibrarianSeat)
            .Add(PinBoard(Posters.Reading, SchoolPictures.DramaClub, Posters.LostCat)).Turn(180).At(15.2, 1.7, North - 0.11)
            .Add(Fittings.Framed(Signs.Board("しずかに", White, Navy, 3), 1, 0.33, Wood)).Turn(180).At(17.4, 1.9, North - 0.11)
            .Add(new Model()
                .Add(Fittings.Table(Wood, 1.9, 1)).Scale(1, DeskTop / Fittings.TableHeight, 1)
                .Add(Chair()).At(0.45, 0, -0.74).Mirror().MirrorZ()
                .Add(Papers(5)).At(0.5, DeskTop, 0.15)
                .Lathe(Brass, (0.07, 0), (0.012, 0.03), (0.012, 0.3)).At(0, DeskTop, 0)
                .Cone(Leaf.Glossy(), 0.15, 0.13, 0.05).At(0, DeskTop + 0.27, 0)).At(ReaderSeat.Shifted(0.45, 0, 0.74))
            .Cylinder(Textures.Carpet.In(Cream), 2, 0.008).Sides(28).At(ReaderSeat.Shifted(0.45, 0, 0.74))
            .Ring(Brick, 1.8, 0.05).Sides(28).Scale(1, 0.25, 1).At(ReaderSeat.Shifted(0.45, 0, 0.74))
            .Add(Fittings.Framed(Posters.Railway, 0.6, 0.84)).Turn(-90).At(LibraryEast - 0.11, 1.9, 21.4)
            .Add(Sofa(Brick.Light(0.2))).Turn(-90).At(LibraryEast - 0.5, 0, 21.2)
            .Add(StreetProps.Bunting((End, 3.6, North - 0.2), (LibraryEast, 3.6, North - 0.2), 0.3))
            .Add(Garden.PottedPlant(3)).Scale(1.7).At(22.3, 0, 12.8).Obstacle()
            .Add(Fittings.CeilingTubes()).At(15.8, Storey - 0.2, 15).Repeat(2, (4.4, 0, 0)).Repeat(3, (0, 0, 3)).Shadowless()
            .Add(Curtains(End + 0.25, Cream.Mix(Yellow, 0.3)))
            .Device("clock-library", RoomFixtures.WallClock(DarkWood)).At(new Place(17.4, 2.6, North - 0.11, 180));
    }
}
