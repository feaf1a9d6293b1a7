using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>The working things of a kitchen, each standing on the origin.</summary>
public static class KitchenFixtures
{
    const double HobHeight = 0.15, FridgeWidth = 0.56, FridgeFront = 0.24;

    /// <summary>A two-burner table stove on the mains. Its burners are "burner_left" and "burner_right", each with a vessel or none.</summary>
    public static Model Stove(string leftVessel = ItemString.Empty, string rightVessel = ItemString.Empty) => new Model("stove")
        .Cylinder(Ink, 0.018, 0.015).At(0.28, 0, 0.17).Mirror().MirrorZ()
        .Box(Cream, 0.66, HobHeight - 0.03, 0.44).At(0, 0.015, 0)
        .Box(Steel.Matt(), 0.67, 0.015, 0.45).At(0, HobHeight - 0.015, 0)
        .Box(Steel.Matt(), 0.67, 0.04, 0.04).At(0, HobHeight, -0.205)
        .Box(Ink, 0.03, 0.004, 0.02).At(-0.12, HobHeight + 0.038, -0.205).Repeat(7, (0.04, 0, 0))
        .Box(Charcoal, 0.22, 0.085, 0.012).At(0, 0.03, 0.22)
        .Box(Slate.Glossy(0.9), 0.17, 0.035, 0.006).At(0, 0.068, 0.227)
        .Box(Steel, 0.12, 0.014, 0.025).At(0, 0.04, 0.235)
        .Sweep(Orange, 0.009, (0.3, 0.05, -0.22), (0.36, 0.03, -0.25), (0.37, 0.12, -0.29), (0.3, 0.24, -0.3))
        // The hose ends in the gas cock on the wall behind.
        .Cylinder(Steel.Matt(), 0.035, 0.012).Turn(90, 0, 0).At(0.3, 0.24, -0.338)
        .Cylinder(Brass.Matt(), 0.014, 0.04).Turn(90, 0, 0).At(0.3, 0.24, -0.33)
        .Box(Brass.Matt(), 0.014, 0.055, 0.012).At(0.3, 0.24, -0.31)
        .Collider(0.66, HobHeight, 0.44)
        .Part("burner_left", Hob(leftVessel)).At(0.175, 0, 0)
        .Part("burner_right", Hob(rightVessel)).At(-0.175, 0, 0);

    /// <summary>A two-door fridge, in which food keeps four times as long. Its lower door opens while it is in use.</summary>
    public static Model Fridge(Paint enamel, params string[] contents)
    {
        const double Inner = FridgeWidth - 0.07;
        Model Door(double height, double handle) => new Model()
            .Cushion(enamel, FridgeWidth, height, 0.06, 0.022).At(FridgeWidth / 2, 0, 0.03)
            .Pipe(Steel, 0.009, (0.5, handle, 0.05), (0.5, handle, 0.095), (0.5, handle + 0.2, 0.095), (0.5, handle + 0.2, 0.05));
        var lower = Door(0.9, 0.62)
            .Box(White, 0.44, 0.06, 0.07).At(FridgeWidth / 2, 0.15, -0.03).Repeat(2, (0, 0.36, 0))
            .Label(Paint.Picture("fridge-note", 64, 80, b =>
                b.Fill(White).Repeat(4, i => b.Line(Slate, 2.5, (10, 24 + i * 13), (54 - i * 7 % 16, 24 + i * 13)))),
                0.11, 0.14).Turn(0, 0, 5).At(0.2, 0.68, 0.061)
            .Sphere(Red, 0.013).At(0.195, 0.74, 0.062)
            .Extrude(Yellow, 0.008, Outlines.Flower(0.028)).At(0.34, 0.56, 0.063)
            .Record([ItemString.Empty], [cs_door.Closed, cs_door.Unlocked])
            .With(node => node.Add(new cs_door { max_angle = -108, sfx_door = Sounds.Get("sfx_fridge") }));
        return new Model("fridge")
            .Box(Charcoal, FridgeWidth - 0.04, 0.07, 0.46)
            .Box(enamel, 0.035, 0.92, 0.5).At(FridgeWidth / 2 - 0.0175, 0.06, -0.01).Mirror()
            .Box(enamel, FridgeWidth, 0.42, 0.5).Bevel(0.02).At(0, 0.96, -0.01)
            .Box(White, Inner, 0.92, 0.03).At(0, 0.06, -0.24)
            .Box(White, Inner, 0.04, 0.46).At(0, 0.06, 0)
            .Box(SkyBlue.Light(0.5).Glossy(), Inner, 0.01, 0.38).At(0, 0.3, -0.04).Repeat(3, (0, 0.22, 0))
            .Box(Mint.Light(0.3), Inner - 0.03, 0.16, 0.36).At(0, 0.11, -0.03)
            .Egg(Yellow.Light(0.5).Glowing(), 0.08, 0.04, 0.05).At(0, 0.945, -0.15)
            .Add(Door(0.38, 0.05).Text("ひえひえ", Steel, 0.12, 0.028).At(0.13, 0.32, 0.061)).At(-FridgeWidth / 2, 0.99, FridgeFront)
            .Collider(FridgeWidth, 1.38, 0.56)
            .Part("door", lower).At(-FridgeWidth / 2, 0.075, FridgeFront)
            .Storage((0, 0.72, FridgeFront), keeps: 4, view: 3, contents)
            .With(node => node.Add(new cs_door_interact { door_ref01 = node.Child("door").Need<cs_door>() }));
    }

    /// <summary>
    /// A swan-necked tap at the back of a sink. Its spout reaches over the front of the sink, to where someone standing at the worktop
    /// holds a can.
    /// </summary>
    public static Model SinkTap() => new Model("tap")
        .Cylinder(Steel, 0.028, 0.05)
        .Pipe(Steel, 0.012, (0, 0.04, 0), (0, 0.26, 0), (0, 0.26, SpoutReach), (0, 0.2, SpoutReach))
        .Rod(Steel, 0.012, (-0.08, 0.03, 0), (0.08, 0.03, 0))
        .Add(TapHandle(Red)).At(0.08, 0.03, 0)
        .Add(TapHandle(Blue)).At(-0.08, 0.03, 0)
        .Tap((0, 0.18, SpoutReach), mouth: (0, 0.19, SpoutReach));

    const double SpoutReach = 0.43;

    /// <summary>A cross handle with a coloured cap, standing on the origin.</summary>
    public static Model TapHandle(Paint cap) => new Model()
        .Cylinder(Steel, 0.014, 0.04)
        .Capsule(Steel, 0.007, (-0.026, 0.045, 0), (0.026, 0.045, 0)).Around(2, 90)
        .Dome(cap, 0.011, 0.01).At(0, 0.05, 0);

    static Model Hob(string vessel) => new Model()
        .Lathe(Ink, (0.115, 0.004), (0.105, 0.004), (0.06, 0.001), (0, 0.001)).At(0, HobHeight, 0.01)
        .Cylinder(Brass.Matt(), 0.042, 0.012).At(0, HobHeight, 0.01)
        .Dome(Charcoal, 0.034, 0.01).At(0, HobHeight + 0.012, 0.01)
        .Add(new Model().Pipe(Ink, 0.005, (0, 0, 0.11), (0, 0.035, 0.11), (0, 0.035, 0.05)).Around(5)).At(0, HobHeight, 0.01)
        .Cylinder(Charcoal, 0.028, 0.018).Turn(90, 0, 0).At(0, 0.072, 0.218)
        .Box(White, 0.009, 0.05, 0.016).At(0, 0.047, 0.24)
        .Burner((0, HobHeight + 0.04, 0.01), vessel);
}
