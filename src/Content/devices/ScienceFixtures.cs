/*
 * Builds club-room devices from shapes, then hands their moving or changing pieces to game
 * components once the node exists. Pieces are found by name in the With callbacks, so a renamed
 * part must be renamed there too. The instrument board keeps its dial faces apart from its
 * needles, so that a needle can turn over a face that stays put. The thermometer's thread and the
 * wind display are made as nodes instead of shapes, because one needs a blend shape and the other
 * a canvas.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>The science club's own things, each standing on the origin.</summary>
public static class ScienceFixtures
{
    /// <summary>
    /// Sets the number of squares; the record and the spawn list hold one more, for "specimen0".
    /// Squares lie four to a row, and a third row would start at z = 0.4, beyond the table's edge
    /// at 0.33.
    /// </summary>
    const int Specimens = 8;
    /// <summary>
    /// ColumnHeight ties the thread to its scale. The picture is 0.1 taller, and its marks span 214
    /// of 256 pixels, which is 0.5 of 0.6 m. At another height the marks have to be spaced anew.
    /// </summary>
    const double TrayTop = 0.78, ColumnHeight = 0.5;

    /// <summary>A tray on a table, with a felt square for one rock of each kind.</summary>
    public static Model RockCollection()
    {
        // The remainder picks the column and the whole-number division the row. Square 5 is column
        // 1, row 1: x = 0.42 - 0.28 = 0.14 and z = 0.26 - 0.12 = 0.14.
        static Xyz Square(int i) => (0.42 - i % 4 * 0.28, TrayTop, i / 4 * 0.26 - 0.12);
        // The tray's surface ends 4 mm under TrayTop, which keeps the felt from flickering against
        // it. Square i carries the anchor "specimen{i + 1}", and "specimen0" is a separate,
        // unscaled one in the middle. The spawn list is filled in number order, so its index
        // matches the anchor's number.
        return new Model("rock_collection")
            .Add(Fittings.Table(Wood, 1.3, 0.66))
            .Box(DarkWood, 1.18, TrayTop - Fittings.TableHeight - 0.004, 0.58).At(0, Fittings.TableHeight, 0)
            .Box(DarkWood, 1.18, 0.36, 0.025).At(0, TrayTop, -0.29)
            .Label(Signs.Shop("岩石標本", "ROCK COLLECTION", Cream, Ink, 3.4), 0.95, 0.28).At(0, TrayTop + 0.19, -0.276)
            .For(Specimens, (tray, i) => tray
                .Decal(Pine.Light(0.2), 0.25, 0.23).At(Square(i))
                .Anchor($"specimen{i + 1}", Square(i)).Scale(1.8))
            .Anchor("specimen0", (0, TrayTop, 0))
            .Record(ItemString.Slots(Specimens + 1))
            .With(node => node
                .With(new cs_spawn { spawn_array = [.. Enumerable.Range(0, Specimens + 1).Select(i => node.Child($"specimen{i}"))] })
                .With(new cs_collection { kind = "rock" }))
            .Slots((0, TrayTop + 0.5, 0), "24")
            .Use("interact-collection", (0, TrayTop + 0.15, 0.1), reach: 0.6, down: 22);
    }

    /// <summary>
    /// A board of instruments for the inside of a wall, with its back at z = 0. Its mast stands outside, behind the wall.
    /// </summary>
    public static Model WeatherStation() => new Model("weather_station")
        .Box(Textures.Grain.In(DarkWood.Light(0.1)), 0.56, 1.2, 0.03).At(0, 1, 0.015)
        .Add(Dial("hPa", 1000)).At(0.1, 2, 0.03)
        .Add(Dial("%", 50)).At(0.1, 1.66, 0.03)
        .Part("barometer", Needle()).At(0.1, 2, 0.062)
        .Part("hygrometer", Needle()).At(0.1, 1.66, 0.062)
        .Label(Paint.Picture("thermometer", 48, 256,
            b => b.Fill(White).Repeat(11, i => b.Line(Ink, 2, (26, 21 + i * 21.4), (44, 21 + i * 21.4)))
            .Text("0", Ink, 0, 118, 18, 20)), 0.11, ColumnHeight + 0.1).At(-0.17, 1.58 + ColumnHeight / 2, 0.031)
        .Sphere(Red, 0.018).At(-0.17, 1.57, 0.04)
        .Child(Column).At(-0.17, 1.58, 0.036)
        .Box(Ink, 0.46, 0.32, 0.04).At(0, 1.1, 0.04)
        .Child(() =>
        {
            // ReadoutOf looks for "wind/canvas/text", so these three names belong together. The
            // canvas hangs in a holder so that At can place it without undoing its half turn.
            var holder = new Node("wind");
            // 300 units across 0.42 m make a unit 1.4 mm and the canvas 0.28 m high, which fits
            // the dark 0.46 by 0.32 box behind it.
            var canvas = holder.AddWorldCanvas("canvas", 300, 200, 0.42f, default, new(0, 180, 0), 0);
            // It is only for reading, so it must not take the pointer.
            canvas.Need<Canvas>().CatchesPointer = false;
            canvas.AddText("text", "", Dock.Fill(), 40, TextAlign.Left, Mint);
            return holder;
        }).At(0, 1.26, 0.062)
        .Pipe(Steel, 0.018, (0, 1.2, -0.2), (0, 1.2, -1), (0, 1.9, -1))
        .Part("vane", new Model().Rod(Steel, 0.008, (0, 0, -0.3), (0, 0, 0.3)).Box(Red, 0.008, 0.16, 0.18).At(0, -0.08, 0.26))
        .At(0, 1.65, -1)
        .Part("cups", new Model().Add(new Model()
            .Rod(Steel, 0.006, (0, 0, 0), (0.2, 0, 0)).Dome(White, 0.055, 0.055).Turn(90, 0, 0).At(0.24, 0, 0)).Around(3)).At(0, 1.9, -1)
        .With(node => node.Add(new cs_weather_station
        {
            obj_anemometer_speed = node.Child("cups"),
            obj_anemometer_dir = node.Child("vane"),
            obj_anemometer_display = node.ReadoutOf("wind").Node,
            obj_aneroid_arrow = node.Child("barometer"),
            obj_hygrometer_arrow = node.Child("hygrometer"),
            rend_thermometer = node.Child("column").Need<SkinnedMeshView>(),
        }));

    /// <summary>The needle points up at the middle value, and turns 3 degrees for each unit.</summary>
    static Model Dial(string unit, int middle) => new Model()
        .Cylinder(Brass, 0.15, 0.028).Sides(24).Turn(90, 0, 0)
        .Label(Paint.Picture($"dial {unit}", 160, 160, b => b.Disc(White, 80, 80, 80).Text(unit, Red, 58, 116, 44, 22).Repeat(5, i =>
                b.Text($"{middle + (i - 2) * 20}", Ink, 60 + 56 * Maths.Sin((i - 2) * 60), 70 - 56 * Maths.Cos((i - 2) * 60), 40, 20)))
            .Cutout(), 0.27, 0.27).At(0, 0, 0.029);

    /// <summary>
    /// The origin is the pivot: the tip reaches 10 cm up and the tail 2.5 cm below. Place it on its
    /// dial's centre, a little in front of the face.
    /// </summary>
    static Model Needle() => new Model().Extrude(Red, 0.003, (-0.006, -0.025), (0.006, -0.025), (0, 0.1));

    /// <summary>The thermometer's thread, which its blend shape draws from nothing to full height.</summary>
    static Node Column()
    {
        // The block starts out 2 mm high, so that it has a separate top and bottom for the shape
        // to pull apart.
        var (mesh, materials) = new Model().Block(Red, (-0.006, 0, 0), (0.006, 0.002, 0.004)).BuildMesh();
        // A shape holds one offset for each vertex, in the mesh's own order. Points above 1 mm,
        // the top ones, rise by ColumnHeight and the bottom ones stay, so half the shape puts the
        // top at 0.252.
        mesh.Shapes = [new("rise", [.. mesh.Positions.Select(point => Vector3.Up * (point.Y > 0.001f ? (float)ColumnHeight : 0))])];
        // WeatherStation finds the thread by this name and needs the skinned view on this same
        // node.
        var node = new Node("column");
        node.Add<SkinnedMeshView>().Show(mesh, materials);
        return node;
    }
}
