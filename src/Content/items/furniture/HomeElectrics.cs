/*
 * Builds the models of small household appliances and gives each its behaviour at the end of the
 * chain, through calls such as Lamp, Heater or Burner. Parts that move or are hidden are kept as
 * named parts instead of being merged in. The fan also gets a component that turns its blades in
 * every frame, according to whether the device is on.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>Lamps, a heater, a fan and a stove that can be put anywhere.</summary>
public sealed class HomeElectrics : ItemPack
{
    public static Model DeskLamp() => new Model()
        .Dome(Red.Glossy(), 0.075, 0.03).Sweep(Steel, 0.007, (0, 0.02, -0.02), (0, 0.2, -0.06), (0, 0.33, -0.02), (0, 0.34, 0.04))
        .Lathe(Red.Glossy(), (0.075, 0), (0.055, 0.06), (0.025, 0.085), (0.022, 0.11), (0, 0.11))
        .TwoSided().Turn(-30, 0, 0).At(0, 0.255, 0.1)
        .Sphere(Cream.Switchable(), 0.034).At(0, 0.27, 0.092).Cylinder(White, 0.008, 0.012).At(0, 0.02, 0.04)
        .Placeable().Lamp((0, 0.2, 0.14), range: 2.5, kwh: 0.3f).Use("lamp", (0, 0.25, 0.05));

    public static Model PaperLamp() => new Model()
        .Box(DarkWood, 0.018, 0.72, 0.018).At(0.13, 0, 0.13).Around(4).Box(Cream.Switchable(), 0.25, 0.48, 0.25).At(0, 0.2, 0)
        .Box(DarkWood, 0.26, 0.012, 0.012).At(0, 0.19, 0.13).Repeat(4, (0, 0.162, 0)).Around(4)
        .Extrude(Rose, 0.002, Outlines.Flower(0.03)).At(0.04, 0.44, 0.126).Around(4)
        .Placeable("floor01").Lamp((0, 0.8, 0), range: 3.5, kwh: 0.3f).Use("lamp", (0, 0.6, 0));

    public static Model ElectricHeater() => Electrics.BarHeater().Marker("floor01");

    /// <summary>
    /// The blades are modelled around their own origin and then moved to the hub, so turning the
    /// node spins them in place. The part's name must match the one passed to Child. The fan is a
    /// heater with a negative strength.
    /// </summary>
    public static Model ElectricFan() => new Model()
        .Cushion(Cream, 0.24, 0.045, 0.22).Cylinder(Cream, 0.018, 0.3).At(0, 0.03, -0.05).Egg(Cream, 0.09, 0.09, 0.14).At(0, 0.36, -0.04)
        .Box(Blue, 0.026, 0.012, 0.03).At(-0.045, 0.04, 0.06).Repeat(4, (0.03, 0, 0))
        .Ring(Steel, 0.16, 0.004).Turn(90, 0, 0).At(0, 0.36, 0.05)
        .For(12, (m, i) => m.Sweep(Steel, 0.0016, (0, 0, 0.1), (0, 0.11, 0.09), (0, 0.16, 0.05), (0, 0.1, 0.01)).Turn(0, 0, i * 30)
            .At(0, 0.36, 0))
        .Egg(Blue, 0.05, 0.05, 0.014).At(0, 0.36, 0.102).Placeable()
        .Part("blades", new Model().For(4,
            (m, i) => m.Extrude(SkyBlue.Glossy(), 0.003, Outlines.Smooth((0, 0.01), (0.05, 0.08), (0.01, 0.14), (-0.05, 0.1)))
            .Turn(0, 18, 0).Turn(0, 0, i * 90))).At(0, 0.36, 0.055)
        .Heater(-5, radius: 3, kwh: 0.5f).With(node => node.Add(new SpinsWhileOn { Blades = node.Child("blades") }))
        .Use("heater", (0, 0.36, 0.1));

    /// <summary>
    /// The body is centred at x = 0.04, so the feet are repeated by -0.27 rather than mirrored. The
    /// burner's point, 0.112, is the top of the pan supports: 0.082 + 0.03.
    /// </summary>
    public static Model CampingStove() => new Model()
        .Box(Orange.Glossy(0.4), 0.34, 0.07, 0.27).At(0.04, 0.008, 0).Box(Steel, 0.24, 0.006, 0.25).At(0, 0.078, 0)
        .Cylinder(Ink, 0.012, 0.01).At(0.17, 0, 0.11).Repeat(2, (-0.27, 0, 0)).MirrorZ().Cylinder(Charcoal, 0.042, 0.016).At(0, 0.082, 0)
        .Box(Ink, 0.006, 0.03, 0.06).At(0, 0.082, 0.085).Around(4).Cylinder(Ink, 0.02, 0.016).Turn(90, 0, 0).At(0.16, 0.042, 0.135)
        .Placeable()
        .Part("gas_cassette", new Model().Rod(Cream, 0.03, (0, 0, -0.09), (0, 0, 0.07)).Rod(Red, 0.015, (0, 0, 0.07), (0, 0, 0.095)))
        .At(0.165, 0.085, 0).Hidden()
        .Burner((0, 0.112, 0));
}

/// <summary>Turns a fan's blades while it is switched on.</summary>
public sealed class SpinsWhileOn : Component
{
    /// <summary>
    /// About three turns a second. At 60 frames a second that is some 18 degrees a frame, well
    /// under the 90 between blades.
    /// </summary>
    const float DegreesPerSecond = 1100;

    /// <summary>
    /// Must be set when the component is made, as ElectricFan does; OnFrame uses it without a
    /// check.
    /// </summary>
    public Node Blades = null!;

    float speed;

    protected override void OnFrame()
    {
        // The switch is read afresh in each frame, and easing makes the blades run up and coast
        // down.
        speed = Maths.Ease(speed, Node.Need<SwitchedDevice>().IsOn ? DegreesPerSecond : 0, 1.5f);
        // Below 1 the blades rest, which cuts off the slow tail of the easing. Loop.Delta keeps
        // the speed independent of the frame rate.
        if (speed > 1) Blades.Turn(0, 0, speed * Loop.Delta);
    }
}
