using static LittleDays.Content.Palette;
using static LittleDays.Content.Wardrobe;

namespace LittleDays.Content;

/// <summary>Glasses, bands, masks and whiskers, described around the head bone.</summary>
static class HeadWear
{
    /// <summary>The middle of the right lens.</summary>
    const double LensX = 0.055, LensY = -0.005, LensZ = 0.126;

    /// <summary>Without an outline, which from afar would fill the frames in.</summary>
    static readonly Material Wire = new() { Name = "wire" };

    public static void Register()
    {
        Rigid("round_glasses", m => Glasses(m, Copper.Matt().Dark(0.35), 0.003, Outlines.Oval(0.08, 0.074, 12)));
        Rigid("square_glasses", m => Glasses(m, Ink, 0.004,
            [(-0.032, 0.03), (0.036, 0.031), (0.042, 0.024), (0.039, -0.022), (0.031, -0.029),
            (-0.029, -0.029), (-0.037, -0.021), (-0.039, 0.023)]));
        Rigid("headband", m => m.Sweep(Rose, 0.008, [.. Enumerable.Range(-5, 11).Select(i => OverTheHair(i * 19))]).Sides(5).Scale(1, 1, 2)
            .Turn(14, 0, 0).Add(Trinkets.Loops(Rose, 0.04)).Turn(-25, 20, -38).At(0.1, 0.172, 0.056));
        Rigid("sweatband", m => m.Add(new Model()
            .Lathe(White, (0.135, 0.07), (0.148, 0.068), (0.145, 0.1), (0.13, 0.102), (0.135, 0.07)).Sides(16)
            .Egg(Blue, 0.012, 0.024, 0.006).Sides(4).Turn(-5, 0, 25).At(0, 0.084, 0.144).Around(12)
            .Add(Trinkets.Loops(White, 0.045)).At(0, 0.084, -0.153)).Turn(-7, 0, 0).At(0, -0.012, 0.003));
        Rigid("fox_mask", m => m.Add(FoxMask()).Turn(-32, 58, 12).At(0.108, 0.13, 0.062));
        // Turned so that the icons, drawn from 30 degrees to the right, look at the face from the front.
        Rigid("moustache", m => Moustache(m).Marker("hair"), shown: (-15, 205, 0));
        Rigid("beard", m => Beard(Moustache(m).Marker("hair")), shown: (-15, 205, 0));
    }

    static Xyz OverTheHair(float degrees) => (0.143 * Maths.Sin(degrees), 0.05 + 0.156 * Maths.Cos(degrees), 0);

    static Model Glasses(Model model, Paint frame, double wire, (double X, double Y)[] lens)
    {
        frame = frame with { Finish = new Finish { Own = Wire } };

        // The frame bends round the face.
        Xyz Rim((double X, double Y) at) => (LensX + at.X, LensY + at.Y, LensZ - 2.2 * Math.Pow(LensX + at.X, 2) + 0.004);
        Xyz[] rim = [.. lens.Append(lens[0]).Select(Rim)];
        return model.For(lens.Length, (m, i) => m.Rod(frame, wire, rim[i], rim[i + 1]).Sides(3).Mirror())
            .Sweep(frame, wire, (-0.017, 0.002, 0.129), (0, 0.008, 0.131), (0.017, 0.002, 0.129)).Sides(3)
            .Sweep(frame, wire, Rim((0.04, 0.008)), (0.117, 0.008, 0.07), (0.121, 0.01, 0), (0.117, -0.012, -0.024)).Sides(3).Mirror();
    }

    static Model Moustache(Model model) => model
        .Sweep(Dyed, t => 0.0015 + 0.0105 * Math.Sin(Math.PI * Math.Pow(0.06 + 0.94 * t, 0.65)), (0, -0.048, 0.117), (0.02, -0.053, 0.114),
            (0.046, -0.054, 0.107))
        .Sides(6).Mirror();

    /// <summary>
    /// A stage beard as the costume box has it, seen from the front: from sideburn to sideburn round the chin, its lower edge hanging
    /// in locks to a point, with a gap for the mouth under the moustache.
    /// </summary>
    static readonly (double X, double Y)[] BeardOutline =
    [
        (-0.084, -0.016), (-0.095, -0.062), (-0.088, -0.108), (-0.07, -0.138), (-0.056, -0.13), (-0.042, -0.158), (-0.026, -0.148),
        (-0.012, -0.176), (0, -0.168), (0.012, -0.176), (0.026, -0.148), (0.042, -0.158), (0.056, -0.13), (0.07, -0.138),
        (0.088, -0.108), (0.095, -0.062), (0.084, -0.016),
        (0.068, -0.016), (0.066, -0.058), (0.044, -0.074), (0, -0.082), (-0.044, -0.074), (-0.066, -0.058), (-0.068, -0.016),
    ];

    /// <summary>
    /// How far in front of the head bone the beard stands at the chin, and how far it bends back round the face from there: metres
    /// back per square metre of its width.
    /// </summary>
    const double ChinFront = 0.094, JawCurve = 5.6;

    /// <summary>Below the chin, the locks curl back under it: metres back per metre down.</summary>
    const double ChinTuck = 0.25, Chin = -0.09;

    /// <summary>
    /// A stage beard: one shaped piece of hair bent round the jaw, darker where it lies against the face, worn under the moustache and
    /// held on by a thin elastic loop from each cheek to the ear.
    /// </summary>
    static Model Beard(Model model) => model
        .Extrude(Dyed, 0.018, BeardOutline).Bevel(0.006)
        .Deform(p => (p.X, p.Y, p.Z + ChinFront - JawCurve * p.X * p.X - ChinTuck * Math.Max(0, Chin - p.Y)))
        .Coloured(p => Rgba.Lerp(Rgba.White, Roots, Maths.InverseLerp(0.09f, 0.05f, p.Z)))
        .Sweep(Elastic, 0.0011, (0.082, -0.022, 0.05), (0.118, -0.02, 0.034), (0.132, -0.004, -0.002), (0.118, 0.014, -0.024)).Sides(4)
        .Mirror();

    static readonly Paint Elastic = Ink.Light(0.2) with { Finish = new Finish { Own = Wire } };

    /// <summary>The shade of hair deep against the face, as a share of its dyed colour.</summary>
    static readonly Rgba Roots = Rgba.Hex(0x8C8C8C);

    static Model FoxMask() => new Model()
        .Egg(White, 0.14, 0.14, 0.06).Sides(12).Cone(White, 0.034, 0.058, 0.008).Sides(8).Turn(100, 0, 0).At(0, -0.022, 0.012)
        .Sphere(Ink, 0.009).Sides(6).At(0, -0.032, 0.07)
        .Extrude(White, 0.012, (0.016, 0.055), (0.062, 0.022), (0.062, 0.108)).Mirror()
        .Extrude(Red, 0.004, (0.032, 0.06), (0.055, 0.045), (0.056, 0.09)).At(0, 0, 0.007).Mirror()
        .Sweep(Ink, 0.003, (0.016, 0.008, 0.029), (0.032, 0.018, 0.027), (0.05, 0.02, 0.02)).Mirror()
        .Rod(Red, 0.003, (0.036, -0.012, 0.026), (0.06, -0.008, 0.016)).Mirror()
        .Rod(Red, 0.003, (0.035, -0.024, 0.025), (0.057, -0.026, 0.015)).Mirror()
        .Egg(Red, 0.012, 0.028, 0.006).Sides(6).Turn(-18, 0, 0).At(0, 0.04, 0.025);
}
