using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>The fittings of a home that work, other than those of the kitchen and those on the mains.</summary>
public static class RoomFixtures
{
    /// <summary>
    /// A glazed pot for a balcony, 0.4 m across and standing on a saucer, in which something is already growing with a little water
    /// left: the flat's first plant, for a new tenant to water.
    /// </summary>
    public static Model BalconyPot(string growing, float water)
    {
        const double Soil = 0.25;
        return new Model("balcony_pot")
            .Cylinder(Brick.Dark(0.1), 0.2, 0.025).Bevel(0.008).Sides(24)
            .Lathe(Teal.Mix(Slate, 0.3).Glossy(0.4), (0, 0.02), (0.13, 0.02), (0.185, 0.24), (0.2, 0.25), (0.2, 0.29), (0.18, 0.29),
                (0.172, Soil)).Sides(24)
            .Ring(Cream, 0.177, 0.007).At(0, 0.2, 0)
            .Cylinder(Textures.Soil, 0.172, 0.01).Sides(24).At(0, Soil - 0.01, 0)
            .Collider(0.4, Soil, 0.4)
            .PlantHolder(Soil, 0.09, plantScale: 0.9, view: 2.4, growing: growing, water: water);
    }

    /// <summary>A futon laid out on the floor, 1.1 by 2 m, with its head at -z. One steps up onto it, and nothing stands in it.</summary>
    public static Model Futon() => new Model("bed_futon")
        .Cushion(Textures.Stripes(White, SkyBlue.Light(0.2), 0.06), 1.1, 0.1, 2.02, 0.045).Solid()
        .Cushion(White, 1.04, 0.03, 1.96, 0.015).At(0, 0.085, 0)
        .Add(Bedding(Rose.Light(0.15), 1.14)).At(0, 0.1, 0)
        .Bed(0.14);

    /// <summary>A moulded bed with drawers under it, 1.15 by 2.1 m, with its head at -z.</summary>
    public static Model PlatformBed(Paint quilt) => new Model("bed_platform")
        .Cushion(White, 1.15, 0.26, 2.1, 0.05).Solid()
        .Box(White.Dark(0.06), 0.02, 0.15, 0.85).At(0.57, 0.05, 0.47).Mirror().MirrorZ()
        .Box(Orange, 0.02, 0.025, 0.2).At(0.585, 0.13, 0.47).Mirror().MirrorZ()
        .Cushion(White, 1.15, 0.72, 0.1, 0.045).At(0, 0, -1.08)
        .Cushion(Orange, 0.95, 0.24, 0.05, 0.024).At(0, 0.43, -1.02)
        .Cushion(Cream.Light(0.5), 1.05, 0.14, 1.98, 0.05).At(0, 0.24, 0)
        .Add(Bedding(quilt, 1.1)).At(0, 0.37, 0)
        .Bed(0.41, health: 6, energy: 15);

    /// <summary>A pillow and a turned-down quilt for a mattress about 2 m long, whose top is the origin.</summary>
    public static Model Bedding(Paint cloth, double width) => new Model()
        .Cushion(Textures.Dots(cloth, cloth.Light(0.6), 0.16), width, 0.075, 1.38, 0.036).At(0, -0.015, 0.3)
        .Cushion(White, width + 0.01, 0.085, 0.26, 0.04).At(0, -0.008, -0.3)
        .Blob(Cream.Light(0.4), 0.54, 0.13, 0.34, 3, 0.06).Sides(28).At(0, 0.05, -0.76)
        .Part("quilt", DrawnUpQuilt(cloth, width)).Hidden()
        .With(bed => bed.Add(new Tucking { Quilt = bed.Child("quilt") }));

    /// <summary>
    /// The quilt over a sleeper, 2 m long from under the chin, draped over the body: it rises over the chest and the hand on the
    /// stomach, falls to the knees, rises again over the upturned feet and lies flat beyond, with soft sides that hang over the
    /// mattress's edges and its foot end. Its white top edge is turned back over the chest.
    /// </summary>
    static Model DrawnUpQuilt(Paint cloth, double width)
    {
        const double Lying = 0.045, Hang = 0.1, Crown = 0.3;
        // Along the bed from the head: how high the body under the quilt stands over the mattress, and how wide it is to either side.
        (double Z, double Height, double Reach)[] body = [(-0.42, 0.21, 0.22), (-0.3, 0.28, 0.26), (-0.15, 0.31, 0.26), (0, 0.33, 0.25),
            (0.15, 0.34, 0.25), (0.32, 0.35, 0.25), (0.46, 0.27, 0.2), (0.58, 0.23, 0.18), (0.7, 0.31, 0.23), (0.8, 0.3, 0.22),
            (0.9, 0.13, 0.14), (0.97, Lying, 0.1)];
        double half = width / 2;
        (double Height, double Reach) At(double z)
        {
            int next = Array.FindIndex(body, point => point.Z > z), i = next < 0 ? body.Length - 1 : Math.Max(next, 1);
            double t = Math.Clamp((z - body[i - 1].Z) / (body[i].Z - body[i - 1].Z), 0, 1);
            return (body[i - 1].Height + (body[i].Height - body[i - 1].Height) * t, body[i - 1].Reach + (body[i].Reach - body[i - 1].Reach) * t);
        }
        // Across the bed at z, from the left edge hanging down to the right one; <paramref name="over"/> lifts it as a layer on top.
        Xyz[] Across(double z, double over = 0, double drop = Hang)
        {
            var (height, reach) = At(z);
            double hump = Math.Max(reach * 1.7, 0.05), edge = half + over;
            (double X, double Y)[] side =
            [
                .. ((double[])[0, 0.3, 0.5, 0.65, 0.8, 1]).Select(u => (u * hump, Lying + over + (height + over - Lying) * Falling(u))),
                (edge - 0.05, Lying + over), (edge, Lying * 0.8 + over), (edge + 0.02, -drop * 0.4), (edge + 0.028, -drop),
            ];
            return [.. side.Reverse().Select(p => new Xyz(-p.X, p.Y, z)), .. side.Skip(1).Select(p => new Xyz(p.X, p.Y, z))];
        }
        // Level over the body's own width, then easing down to the mattress.
        static double Falling(double u) => u < Crown ? 1 : 1 - Maths.Smooth((float)((u - Crown) / (1 - Crown)));
        double[] along = [-0.39, -0.3, -0.15, 0, 0.15, 0.32, 0.48, 0.6, 0.72, 0.82, 0.9, 0.97, 1.0];
        Xyz[] foot = [.. Across(1.0).Select(p => new Xyz(p.X, Math.Min(p.Y, Lying * 0.7), 1.02)).Select(p => p with { Y = -Hang, Z = 1.035 })];
        return new Model()
            .Skin(Textures.Dots(cloth, cloth.Light(0.6), 0.16), [.. along.Select(z => Across(z)),
                [.. Across(1.0).Select(p => new Xyz(p.X * 1.01, Math.Min(p.Y, Lying * 0.6), 1.022))], foot])
            .Skin(White.Mix(SkyBlue, 0.18), Across(-0.39, 0.006, Hang * 0.7), Across(-0.405, 0.018, Hang * 0.8), Across(-0.39, 0.026),
                Across(-0.35, 0.02), Across(-0.3, 0.008), Across(-0.27, 0.002));
    }

    /// <summary>A round wall clock, hanging by the middle of its back.</summary>
    public static Model WallClock(Paint rim, double radius = 0.17)
    {
        Model Hand(double length, double width) => new Model()
            .Extrude(Ink, 0.003, (-width, -0.02), (width, -0.02), (width * 0.5, length * radius), (-width * 0.5, length * radius));
        var face = Paint.Picture("clock-face", 256, 256, b => b.Disc(White, 128, 128, 128).Repeat(12, i =>
            b.Text($"{i + 1}", Ink, 128 + 98 * Maths.Sin(i * 30 + 30) - 20, 128 - 98 * Maths.Cos(i * 30 + 30) - 18, 40, 36)));
        return new Model("wall_clock")
            .Cylinder(rim, radius, 0.035).Sides(28).Turn(90, 0, 0)
            .Ring(rim, radius, 0.016).Sides(28).Turn(90, 0, 0).At(0, 0, 0.038)
            .Label(face.Cutout(), radius * 1.85, radius * 1.85).At(0, 0, 0.036)
            .Sphere(Brass, 0.011).At(0, 0, 0.046)
            .Part("m_clock_short", Hand(0.48, 0.009)).At(0, 0, 0.04)
            .Part("m_clock_long", Hand(0.74, 0.006)).At(0, 0, 0.044)
            .Clockwork();
    }

    /// <summary>
    /// A hand shower resting in its holder, which is fixed to the wall at the origin, with the mixer 0.9 m below. The metal hose
    /// hangs in a loop from the handle to the mixer's outlet, and takes no outline, which would make a rope of it.
    /// </summary>
    public static Model Shower() => new Model("shower")
        .Cylinder(Steel, 0.022, 0.012).Turn(90, 0, 0).At(0, -0.05, 0)
        .Rod(Steel, 0.007, (0, -0.05, 0), (0, -0.05, 0.09))
        .Ring(Steel, 0.019, 0.005).Turn(30, 0, 0).At(0, -0.05, 0.108)
        .Cone(Steel, 0.056, 0.036, 0.02).Turn(-25, 0, 0).At(0, 0.06, 0.225)
        .Cylinder(Textures.Dots(White.Dark(0.06), Stone.Dark(0.2), 0.03), 0.05, 0.003).Sides(16).Turn(-25, 0, 0).At(0, 0.059, 0.227)
        .Horn(Steel, 0.017, 0.012, (0, 0.1, 0.2), (0, 0.02, 0.15), (0, -0.12, 0.065))
        .Cylinder(Steel, 0.011, 0.025).Turn(32, 0, 0).At(0, -0.14, 0.055)
        .Sweep(Steel.Dark(0.2).Flush(), 0.006, ShowerHose())
        .Cylinder(Steel, 0.011, 0.03).At(0, -0.955, 0.06)
        .Capsule(Steel, 0.022, (-0.1, -0.9, 0.06), (0.1, -0.9, 0.06))
        .Rod(Steel, 0.014, (0.08, -0.9, 0), (0.08, -0.9, 0.06)).Mirror()
        .Add(KitchenFixtures.TapHandle(Red)).Turn(90, 0, 0).At(0.08, -0.9, 0.07)
        .Add(KitchenFixtures.TapHandle(Blue)).Turn(90, 0, 0).At(-0.08, -0.9, 0.07)
        .For(5, (shower, i) => shower
            .Child(() => Sprays.Stream($"ps_stream0{i + 1}", speed: 1.7f, spread: 7)).At((i - 2) * 0.015, 0.04, 0.24)
            .Turn(52 + i % 2 * 12, (i - 2) * 6, 0))
        .With(node =>
        {
            Particles Jet(int i) => node.Child($"ps_stream0{i + 1}").Need<Particles>();
            node.With(new cs_sfx_fade()).AddLoop("sfx_shower", 0, 10);
            node.Add(new cs_shower
            {
                ps_stream01 = Jet(0), ps_stream02 = Jet(1), ps_stream03 = Jet(2), ps_stream04 = Jet(3),
                ps_stream05 = Jet(4)
            });
        })
        .Use("shower", (0, -0.85, 0.1), reach: 0.5);

    /// <summary>
    /// The hose's path: down and out from the handle, round a loop and up into the outlet under the mixer. It hangs close to the
    /// tiles, as a hose does; held out from them, a thin tube draws streaks of contact shade down the wall.
    /// </summary>
    static Xyz[] ShowerHose()
    {
        const double Loop = 0.075, Bottom = -1.1;
        var down = Enumerable.Range(0, 11).Select(i => i / 10.0).Select(t =>
            new Xyz(2 * Loop * Math.Pow(Math.Sin(t * Math.PI / 2), 0.8), -0.14 + t * (Bottom + 0.14), 0.014 + 0.041 * Math.Pow(1 - t, 3)));
        var round = Enumerable.Range(1, 8).Select(i => i * Math.PI / 9).Select(a =>
            new Xyz(Loop + Loop * Math.Cos(a), Bottom - Loop * Math.Sin(a), 0.014));
        var up = Enumerable.Range(0, 5).Select(i => new Xyz(0, Bottom + i * 0.04, 0.014 + 0.046 * i / 4));
        return [.. down, .. round, .. up];
    }

    /// <summary>A rail for a window 1.8 m wide, with its middle at the origin and a pair of curtains on it.</summary>
    public static Model CurtainRail(string curtain = FixtureItems.Curtain) => new Model("curtain")
        .Rod(DarkWood, 0.014, (-1.06, 0, 0), (1.06, 0, 0))
        .Sphere(DarkWood, 0.028).At(1.07, 0, 0).Mirror()
        .Rod(Brass, 0.008, (1.02, 0, 0), (1.02, 0, -0.13)).Mirror()
        .Anchor("spawn01", default)
        .Record([curtain], [cs_curtain.Open], view: 4.2)
        .Slots((0, -0.45, 0), "32")
        .Panel((panel, node) =>
        {
            node.AddSound("sfx_curtain");
            panel.Button("btn01", (0, -1, 0), "swap", "draw-curtain", "B",
                node.Add(new cs_curtain { spawn01 = node.Child("spawn01") }).f_action, 520);
        })
        .Use("interact-curtain", (0, -0.7, 0.05), reach: 0.55, drop: 0.6);
}
