/*
 * Describes two household appliances as chained shape models and registers them as items. Register
 * passes the registry a lambda for each, which calls the public builder, adds the "floor02" marker
 * and builds the result. The builders themselves return unbuilt models without that marker, so a
 * caller that wants the plain appliance can go on chaining from them.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>The appliances that are both built into the capsule flat and sold for any home.</summary>
public sealed class Appliances : IContentPack
{
    public void Register()
    {
        // The marker is added here and not in Microwave, so it belongs to the item and not to the
        // appliance itself.
        Assets.Register("items/microwave", () => Microwave().Marker("floor02").Build());
        Assets.Register("items/radio_cassette_player", () => CassettePlayer().Marker("floor02").Build());
    }

    /// <summary>A microwave oven with its window on the left and its timer on the right.</summary>
    public static Model Microwave()
    {
        // Front is the z of the face: half of the shell's 0.36 depth. Window is the x shared by
        // the glass plate and the turntable handed to the Microwave call, so change them together.
        // Seen from the front, +x lies to the left, which is why the door sits at positive x and
        // the timer at -0.2.
        const double Front = 0.18, Window = 0.075;
        var shell = Cream.Light(0.3);
        // The shell is separate slabs round an open cavity, so that the plate shows through the
        // clear pane. Repeat makes the floor at 0.012 and the top at 0.297; the top is 0.03 thick
        // and so ends at 0.327, the height given to the collider.
        return new Model("microwave")
            .Cylinder(Charcoal, 0.018, 0.015).At(0.22, 0, 0.13).Mirror().MirrorZ()
            .Box(shell, 0.54, 0.03, 0.36).At(0, 0.012, 0).Repeat(2, (0, 0.285, 0))
            .Box(shell, 0.02, 0.3, 0.36).At(0.26, 0.02, 0)
            .Box(shell, 0.15, 0.3, 0.36).At(-0.195, 0.02, 0)
            .Box(Yellow.Light(0.45), 0.5, 0.29, 0.02).At(0, 0.025, -0.168)
            .Cylinder(SkyBlue.Light(0.5).Glossy(), 0.14, 0.006).At(Window, 0.044, 0)
            .Box(DarkWood, 0.4, 0.035, 0.02).At(0.07, 0.014, Front).Repeat(2, (0, 0.277, 0))
            .Box(DarkWood, 0.03, 0.31, 0.02).AtEach((0.255, 0.014, Front), (-0.115, 0.014, Front))
            .Box(Sand.Clear(0.22), 0.35, 0.25, 0.004).At(0.07, 0.045, Front)
            .Pipe(Steel, 0.007, (-0.112, 0.08, Front), (-0.112, 0.08, Front + 0.04), (-0.112, 0.26, Front + 0.04), (-0.112, 0.26, Front))
            .Box(Ink, 0.11, 0.045, 0.006).At(-0.2, 0.25, Front)
            .Cylinder(DarkWood, 0.034, 0.018).Turn(90, 0, 0).At(-0.2, 0.175, Front)
            .Box(White, 0.006, 0.05, 0.012).At(-0.2, 0.15, Front + 0.02)
            .Box(Vermilion, 0.085, 0.034, 0.014).At(-0.2, 0.055, Front)
            .Collider(0.54, 0.327, 0.38)
            .Readout("display", "00:00", 0.1, 0.038, Mint).At(-0.2, 0.272, Front + 0.005)
            .Microwave(turntable: (Window, 0.05, 0), button: (0, -0.07, Front));
    }

    /// <summary>A radio with two speakers and a bay on top, in which the cassette lies.</summary>
    public static Model CassettePlayer() => new Model("radio_cassette_player")
        .Cushion(Red, 0.46, 0.19, 0.15, 0.025).Solid()
        .Add(new Model()
            .Cylinder(Ink, 0.058, 0.008)
            .Ring(Steel, 0.06, 0.006).At(0, 0.006, 0)
            .Ring(Charcoal, 0.036, 0.004).At(0, 0.008, 0)
            .Dome(Steel, 0.018, 0.012).At(0, 0.006, 0)).Turn(90, 0, 0).At(0.148, 0.088, 0.072).Mirror()
        .Label(Paint.Picture("radio-dial", 160, 64, b => b.Fill(Cream).Text("76  80  84  88", Ink, 8, 6, 144, 22)
            .Repeat(18, i => b.Rect(Ink, 12 + i * 8, 38, 2, i % 3 == 0 ? 18 : 9)).Rect(Vermilion, 96, 4, 4, 56)), 0.14, 0.056)
                .At(0, 0.125, 0.076)
        .Cylinder(Steel, 0.017, 0.014).Turn(90, 0, 0).At(0.04, 0.055, 0.075).Mirror()
        .Box(Ink, 0.13, 0.004, 0.09).At(0, 0.188, -0.012)
        .For(5, (keys, i) => keys.Box(i == 0 ? Yellow : Steel.Matt(), 0.022, 0.016, 0.022).At(0.052 - i * 0.026, 0.185, 0.052))
        .Pipe(Charcoal, 0.007, (-0.2, 0.18, -0.05), (-0.2, 0.27, -0.06), (0.2, 0.27, -0.06), (0.2, 0.18, -0.05))
        .Rod(Steel, 0.003, (-0.16, 0.19, -0.03), (-0.02, 0.42, -0.05))
        .CassettePlayer(cassette: (0, 0.192, -0.012), at: (0, 0.16, 0.05));
}
