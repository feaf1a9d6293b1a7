/*
 * Builds the electrical fittings as models: two kinds of lamp, a wall switch, a bar heater, an air
 * conditioner and the electricity meter. Lamps and heaters end in a Lamp or Heater call for their
 * effect and a Use call for the spot where they are worked. The meter takes two steps: MeterBox
 * makes the casing, the digit drums and the payment panel with its cs_kwh component, and Meter
 * then places it in a scene and connects that component to the scene's consumers. The second step
 * relies on the component that the first one adds.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>What a home has on the mains: its meter, lamps and heaters.</summary>
public static class Electrics
{
    /// <summary>
    /// DrumRadius is how far the digits stand from the axis. The drum's body has 0.93 of it, about
    /// 0.0223, so the digits clear the body by some 1.7 mm. DrumPitch is the step between
    /// neighbouring drums; a body is 0.028 long, which leaves a gap of 0.004.
    /// </summary>
    const double DrumRadius = 0.024, DrumPitch = 0.032;

    /// <summary>
    /// The pendant's paper and the ceiling globe share this paint, so a new tint here changes both
    /// lamps.
    /// </summary>
    static readonly Paint Shade = White.Mix(Cream, 0.5).Switchable();

    /// <summary>The meter, hanging by the middle of its back. It bills for every draw in the scene and on its "furniture_parent".</summary>
    public static Model Meter(this Model scene, Place place) => scene
        .Device("meter", MeterBox()).At(place)
        .With(root =>
        {
            // The component comes from the panel callback in MeterBox. The null-forgiving mark
            // means that if it were not there yet, the next line would throw.
            var meter = root.GetBelow<cs_kwh>()!;
            // The node is looked up by name on the scene's root, so renaming it in a scene cuts
            // its furniture off from the meter.
            meter.furniture_parent = root.Child("furniture_parent");
            // Each drain is swapped for the cs_interact on its own node, so the list holds
            // interactions and not drains. It is gathered once, when this callback runs; a drain
            // added to the scene later does not join it.
            meter.devices = [.. root.GetAllBelow<cs_kwh_drain>().Select(drain => drain.Node.Need<cs_interact>())];
        });

    /// <summary>A square wood-and-paper lamp that hangs from the origin and is switched by its cord.</summary>
    public static Model PendantLamp(double cord, bool on = false) => new Model("lamp_pendant")
        .Dome(White, 0.06, 0.035).Turn(180, 0, 0)
        .Rod(White.Dark(0.2), 0.005, (0, 0, 0), (0, -0.3, 0))
        .Box(Shade, 0.52, 0.17, 0.52).Taper(0.82).At(0, -0.46, 0)
        .Add(new Model()
            .Box(Wood, 0.55, 0.018, 0.018).At(0, -0.468, 0.266)
            .Box(Wood, 0.45, 0.018, 0.018).At(0, -0.298, 0.216)
            .For(4, (side, i) => side.Rod(Wood, 0.006, (0.262 - i * 0.131, -0.46, 0.263), (0.215 - i * 0.1075, -0.29, 0.216))))
        .Around(4)
        .Rod(White, 0.002, (0, -0.46, 0), (0, -cord, 0))
        .Egg(Red, 0.026, 0.045, 0.026).At(0, -cord, 0)
        .Lamp((0, -0.75, 0), range: 4.6, on: on)
        .Use("lamp", (0, -cord, 0), reach: 0.35, drop: 0.7);

    /// <summary>A frosted globe for an unturned place on the ceiling, with its switch at a place on a wall.</summary>
    public static Model CeilingLamp(string name, Place ceiling, Place wall, double range = 4.5, bool on = false) => new Model(name)
        .Cylinder(Brass.Matt(), 0.16, 0.03).At(0, -0.03, 0)
        .Dome(Shade, 0.19, 0.13).Turn(180, 0, 0).At(0, -0.03, 0)
        .Add(Switch()).At(wall.Position - ceiling.Position).Turn(wall.Yaw)
        .Lamp((0, -0.6, 0), range, on: on)
        .Use("lamp", wall.Position - ceiling.Position, reach: 0.35, drop: 0.3).Turn(wall.Yaw).FromFront();

    /// <summary>A wall switch, centred on the origin.</summary>
    public static Model Switch() => new Model("switch")
        .Cushion(White, 0.075, 0.12, 0.016, 0.007).At(0, -0.06, 0)
        .Box(Cream.Dark(0.12), 0.026, 0.042, 0.016).Turn(8, 0, 0).At(0, -0.021, 0.006)
        .Sphere(Orange.Glowing(), 0.004).At(0, 0.038, 0.008);

    /// <summary>A floor heater with two glowing bars in a bright reflector.</summary>
    public static Model BarHeater() => new Model("heater")
        .Cushion(Charcoal, 0.07, 0.035, 0.28, 0.015).At(0.19, 0, 0).Mirror()
        .Cushion(Vermilion, 0.52, 0.44, 0.17, 0.035).At(0, 0.03, -0.01)
        .Box(Steel, 0.44, 0.26, 0.012).At(0, 0.16, 0.074)
        .Rod(Concrete, 0.011, (-0.2, 0.24, 0.088), (0.2, 0.24, 0.088)).Repeat(2, (0, 0.1, 0))
        .Pipe(Steel, 0.003, (0, 0.155, 0.08), (0, 0.165, 0.115), (0, 0.415, 0.115), (0, 0.425, 0.08)).At(-0.2, 0, 0).Repeat(9, (0.05, 0, 0))
        .Cylinder(Cream, 0.024, 0.02).Turn(90, 0, 0).At(-0.17, 0.095, 0.072)
        .Text("ぽかぽか", Cream, 0.18, 0.04).At(0.08, 0.095, 0.076)
        .Arch(Charcoal, 0.22, 0.46, 0.53, 0.01).Turn(90)
        .Collider(0.52, 0.5, 0.26)
        .Part("glow", new Model()
            .Label(Orange.Mix(Vermilion, 0.3).Glowing(), 0.42, 0.24).At(0, 0.29, 0.081)
            .Rod(Yellow.Light(0.3).Glowing(), 0.013, (-0.2, 0.24, 0.088), (0.2, 0.24, 0.088)).Repeat(2, (0, 0.1, 0))
            .Marker("light", (0, 0.3, 0.35)).Having(node => node.Add(new Light { Range = 2, Intensity = 0.6f, Color = Orange }))).Hidden()
        .Heater(degrees: 10, radius: 6.5)
        .Use("heater", (0, 0.45, 0.1), reach: 0.55);

    /// <summary>An air conditioner that hangs by the middle of its back, worked by a remote control on its cord.</summary>
    public static Model AirConditioner(double cord = 0.85)
    {
        // One model serves both flaps. It hangs from its origin, spanning -0.05 to 0, so the pivot
        // of each part lies along its top edge. Placed at -0.028 and -0.082, the two cover -0.132
        // to -0.028 with a gap of 4 mm, just inside the dark slot that runs from -0.135 to -0.025.
        var flap = new Model().Box(White.Dark(0.06), 0.7, 0.05, 0.006).At(0, -0.05, 0);
        // The remote's case, buttons and Use spot are all measured from -cord, so they move
        // together when the cord's length changes. At the default 0.85 the case spans -0.97 to
        // -0.84, overlapping the cord's end by 0.01, and the Use spot is at -0.90. The part names
        // "fan", "lid01" and "lid02" must match those looked up for cs_aircon. Cooling is the same
        // Heater call as the bar heater's, with negative degrees.
        return new Model("air_conditioner")
            .Cushion(White, 0.86, 0.32, 0.2, 0.025).At(0, -0.16, 0.1)
            .Box(Textures.Grain.In(DarkWood.Light(0.15)), 0.8, 0.018, 0.012).At(0, -0.005, 0.2).Repeat(5, (0, 0.028, 0))
            .Box(Ink, 0.72, 0.11, 0.006).At(0, -0.135, 0.199)
            .Sphere(Grass.Glowing(), 0.006).At(-0.39, -0.09, 0.2)
            .Rod(White, 0.003, (-0.36, -0.15, 0.02), (-0.36, -cord, 0.02))
            .Cushion(White, 0.06, 0.13, 0.025, 0.008).At(-0.36, -cord - 0.12, 0.015)
            .Box(SkyBlue, 0.036, 0.03, 0.004).At(-0.36, -cord - 0.04, 0.028)
            .Sphere(Vermilion, 0.009).At(-0.36, -cord - 0.08, 0.027)
            .Part("fan", new Model().Add(new Model().Egg(Slate, 0.022, 0.004, 0.04).At(0, 0, 0.025).Around(5)).Turn(90, 0, 0))
            .At(0, -0.08, 0.204)
            .Part("lid01", flap).At(0, -0.028, 0.21)
            .Part("lid02", flap).At(0, -0.082, 0.222)
            .Heater(degrees: -8, radius: 7, kwh: 4)
            .With(node => node.Add(new cs_aircon
            {
                fan = node.Child("fan"),
                lid01 = node.Child("lid01"),
                lid02 = node.Child("lid02"),
                audio_src = node.AddLoop("sfx_fan", 0.4f, 10),
            }))
            .Use("heater", (-0.36, -cord - 0.05, 0.05), reach: 0.4, drop: 0.4);
    }

    /// <summary>
    /// The white plates leave a window from 0.067 to 0.085 high, and the drums' axis at 0.076 runs
    /// through its middle. Digits reach z 0.127, 2 mm behind the plates' face at 0.129, so one row
    /// of them shows through. Drum 0 has the largest x, which is the left end for someone facing
    /// the meter, and the red drum 4 is the last digit on the right.
    /// </summary>
    static Model MeterBox() => new Model("meter")
        .Box(Textures.Grain.In(DarkWood.Light(0.2)), 0.34, 0.48, 0.02).At(0, -0.24, 0.01)
        .Cushion(Stone.Light(0.2), 0.25, 0.31, 0.1, 0.035).At(0, -0.12, 0.06)
        .Box(Slate, 0.2, 0.085, 0.07).At(0, -0.205, 0.05)
        .Pipe(Charcoal, 0.011, (0.04, -0.2, 0.04), (0.04, -0.3, 0.04), (0.21, -0.3, 0.015), (0.21, 1.2, 0.015))
        .Box(White, 0.2, 0.082, 0.022).At(0, 0.085, 0.118)
        .Box(White, 0.2, 0.152, 0.022).At(0, -0.085, 0.118)
        .Box(White, 0.02, 0.034, 0.022).At(0.09, 0.059, 0.118).Mirror()
        .Text("電力量計", Ink, 0.13, 0.03).At(0, 0.132, 0.1295)
        .Text("kWh", Ink, 0.05, 0.02).At(-0.06, 0.04, 0.1295)
        .Box(Ink, 0.13, 0.012, 0.004).At(0, -0.005, 0.129)
        .Box(Steel, 0.11, 0.004, 0.008).At(0, -0.001, 0.13)
        .Text("桜町電力 100V 30A", Slate, 0.16, 0.02).At(0, -0.05, 0.1295)
        .For(5, (meter, i) => meter.Part($"drum{i}", Drum(i == 4 ? Red : Ink)).At((2 - i) * DrumPitch, 0.076, 0.103))
        .Record(numbers: [0], view: 1.35)
        .Panel((panel, node) =>
        {
            var legend = panel.Card("legend", (-0.36, 0.07, 0.1), 560, 300);
            // Taken as the centres of rows 120 high, -85 and -215 leave 25 at either end of the
            // 300-high card and 10 between the rows.
            LegendRow(legend, "money", "money", "power-bill", -85);
            LegendRow(legend, "energy", "energy", "power-draw", -215);
            node.AddSound("sfx_pay");
            // The component is kept in a local because the pay button below binds to its f_pay, so
            // it has to be added first. The drums are fetched by name in the order 0 to 4, left to
            // right; their count and names must match those made by the For call above.
            var meter = node.Add(new cs_kwh
            {
                gui_legend = legend,
                numbers = [.. Enumerable.Range(0, 5).Select(i => node.Child($"drum{i}"))]
            });
            panel.Button("btn_pay", (-0.36, -0.06, 0.1), "money", "power-pay", "A", meter.f_pay, 560);
        })
        .Use("interact-kwh", (0, 0, 0.12), reach: 0.4, drop: 0.55).FromFront();

    /// <summary>A drum that shows the next digit for each 36 degrees it turns back about x.</summary>
    static Model Drum(Paint ground) => new Model()
        .Rod(ground, DrumRadius * 0.93, (-0.014, 0, 0), (0.014, 0, 0)).Sides(10)
        .For(10, (drum, digit) => drum.Add(new Model().Text($"{digit}", White, 0.022, 0.0165).At(0, 0, DrumRadius)).Turn(digit * 36, 0, 0));

    /// <summary>
    /// Lays out one line of the legend: an icon on the left, then a small caption and a larger
    /// value that both start at 112, clear of the icon. The insets divide the row between those two
    /// texts.
    /// </summary>
    static void LegendRow(Node legend, string name, string icon, string caption, float y)
    {
        var row = legend.AddGroup(name, Dock.Row(y, 120, 36));
        row.AddIcon("img", icon, Dock.Left(46, 0, 84, 84));
        row.AddCaption("caption", caption, Dock.Fill(112, 66, 0, 4), 34, TextAlign.Left, Theme.SoftInk).OneLine();
        // The value starts empty. The card that holds it is what cs_kwh receives as gui_legend, so
        // the row and text names are part of what that component can look up.
        row.AddText("text", "", Dock.Fill(112, 0, 0, 52), 54, TextAlign.Left).OneLine();
    }
}
