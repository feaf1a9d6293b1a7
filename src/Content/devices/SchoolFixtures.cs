/*
 * Puts together furniture and working devices as chains of shapes, in which At, Turn and Mirror
 * act on the piece named just before them. A method only returns the Model; nodes and components
 * come into being when it is built, and the With and Panel callbacks then tie the game's
 * components to the finished node. Those callbacks find moving pieces by name, so the name given
 * to Part or Anchor and the one asked of Child must agree. Record has to stand ahead of Slots in a
 * chain, because Slots needs the record to be on the node already.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>The working things of the science room, the infirmary and the grounds, each standing on the origin.</summary>
public static class SchoolFixtures
{
    /// <summary>
    /// Heights in metres that several pieces share, so that one change moves them together.
    /// PlotSoil is both the top of the soil block and the height handed to PlantHolder, which sets
    /// the mounds and plants on it. DialHeight carries the dial's housing, face, rim and arrow as
    /// well as the reset button and the trigger.
    /// </summary>
    const double BenchTop = 0.8, PlotSoil = 0.2, DialHeight = 1.2;

    /// <summary>The workbench, 1.6 by 0.75 m, with its tools on a board at the back.</summary>
    public static Model Workbench()
    {
        // One grain texture is tinted here, and the legs, shelf and planks take darker or lighter
        // shades of it.
        var timber = Textures.Grain.In(PaleWood.Dark(0.06));
        // The tools are laid out round an origin of their own, then hung as one piece 0.36 m above
        // the bench top and 1.5 cm clear of the board's face. In the row of three, each shaft ends
        // 3 cm higher than the last: from 0.06 down to -0.1, -0.07 and -0.04, which makes them 16,
        // 13 and 10 cm long.
        var tools = new Model()
            .Box(Wood, 0.026, 0.28, 0.018).At(0.55, -0.16, 0)
            .Box(Charcoal, 0.12, 0.04, 0.036).At(0.55, 0.1, 0.005)
            .Extrude(Steel, 0.004, (-0.03, 0), (0.03, 0), (0.05, -0.28), (-0.05, -0.28)).At(0.3, 0.04, 0)
            .Capsule(Bamboo, 0.015, (0.3, 0.04, 0), (0.3, 0.2, 0))
            .For(3, (row, i) => row
                .Capsule(i == 0 ? Red : i == 1 ? Yellow : Blue, 0.013, (0.08 - i * 0.07, 0.06, 0), (0.08 - i * 0.07, 0.14, 0))
                .Rod(Steel, 0.004, (0.08 - i * 0.07, 0.06, 0), (0.08 - i * 0.07, -0.1 + i * 0.03, 0)))
            .Extrude(Steel, 0.004, (0, 0.16), (-0.22, 0.16), (-0.22, 0.135), (-0.025, 0.135), (-0.025, -0.18), (0, -0.18)).At(-0.22, 0, 0)
            .Ring(Straw, 0.06, 0.018).Turn(90, 0, 0).At(-0.56, -0.03, 0.01);
        // Boxes stand on their base, so the slab starts at BenchTop - 0.07 to end at 0.8, and the
        // legs are 0.73 high to meet it. One leg at (0.7, 0.29) becomes four through the two
        // mirrors. The three coloured sheets rise by 2 mm each, as faces at one height would
        // flicker. The collider is a single block up to the bench top, so the space round the
        // shelf is solid too, while the tool board above has none.
        return new Model("workbench")
            .Box(timber, 1.6, 0.07, 0.75).At(0, BenchTop - 0.07, 0)
            .Box(timber.Dark(0.2), 0.08, BenchTop - 0.07, 0.08).At(0.7, 0, 0.29).Mirror().MirrorZ()
            .Box(timber.Dark(0.1), 1.44, 0.03, 0.6).At(0, 0.18, 0)
            .Box(timber.Light(0.2), 0.9, 0.03, 0.14).Turn(4).At(0.2, 0.21, 0.1).Repeat(3, (0.03, 0.03, -0.02))
            .Add(Fittings.Carton("こうさく", 0.36, 0.24, 0.3)).At(-0.45, 0.21, 0)
            .Box(Textures.Dots(Sand, DarkWood, 0.06), 1.5, 0.62, 0.02).At(0, BenchTop, -0.36)
            .Add(tools).At(0, BenchTop + 0.36, -0.335)
            .Box(Pine.Light(0.15), 0.62, 0.005, 0.42).At(0, BenchTop, 0.08)
            .For(3, (bench, i) => bench.Box(i == 0 ? SkyBlue : i == 1 ? Yellow : Rose, 0.15, 0.002, 0.15).Turn(i * 17)
                .At(-0.5, BenchTop + i * 0.002, 0.12))
            .Lathe(Yellow, (0.03, 0), (0.03, 0.06), (0, 0.06)).At(-0.62, BenchTop, -0.15)
            .Cylinder(Red, 0.032, 0.02).At(-0.62, BenchTop + 0.06, -0.15)
            .Box(Teal, 0.14, 0.11, 0.05).At(0.6, BenchTop, 0.27).Repeat(2, (0, 0, 0.085))
            .Rod(Steel, 0.01, (0.6, BenchTop + 0.04, 0.22), (0.6, BenchTop + 0.04, 0.44))
            .Capsule(Steel, 0.006, (0.54, BenchTop - 0.02, 0.43), (0.65, BenchTop + 0.09, 0.43))
            .Collider(1.6, BenchTop, 0.75)
            .Record(view: 2.8)
            .Sparkle((0, BenchTop + 0.15, 0.1))
            .Use("craft-workbench", (0, BenchTop + 0.2, 0.15), reach: 0.7, down: 22);
    }

    /// <summary>A raised bed, 1.5 by 0.8 m.</summary>
    public static Model GardenPlot(string club = "") => new Model("garden_plot")
        .Box(Textures.Soil.In(Soil.Dark(0.12)), 1.42, PlotSoil, 0.72).Solid()
        .Box(Textures.Grain, 1.5, PlotSoil + 0.03, 0.04).At(0, 0, 0.38).MirrorZ()
        .Box(Textures.Grain, 0.04, PlotSoil + 0.03, 0.76).At(0.73, 0, 0).Mirror()
        .Box(DarkWood, 0.07, PlotSoil + 0.08, 0.07).At(0.73, 0, 0.38).Mirror().MirrorZ()
        .Box(PaleWood, 0.02, 0.3, 0.01).At(0.6, PlotSoil, 0.26)
        .Box(White, 0.17, 0.1, 0.008).At(0.6, PlotSoil + 0.2, 0.268)
        .Text("園芸部", Pine, 0.14, 0.06).At(0.6, PlotSoil + 0.25, 0.273)
        .PlantHolder(PlotSoil, apart: 0.44, view: 3.9, club: club);

    /// <summary>The infirmary's scale: a platform, with its dial on a post behind it.</summary>
    public static Model Scale()
    {
        var enamel = Mint.Light(0.2);
        // The face counts 100 to a full turn: fifty ticks 7.2 degrees apart are 2 units each, and
        // each fifth one is thicker and reaches further in. Numbers stand 36 degrees apart, so 30
        // is at 108 degrees. The 18 and 14 taken off are half of the 36 by 28 text box, which
        // centres it on its point.
        var dial = Paint.Picture("scale-dial", 256, 256, b => b.Disc(White, 128, 128, 128).Text("kg", Red, 108, 150, 40, 28)
            .Repeat(50, i => b.Line(Ink, i % 5 == 0 ? 4 : 1.5, OnDial(i * 7.2f, i % 5 == 0 ? 106 : 114), OnDial(i * 7.2f, 124)))
            .Repeat(10, i => b.Text($"{i * 10}", Ink, OnDial(i * 36, 84).X - 18, OnDial(i * 36, 84).Y - 14, 36, 28)));
        // The dial is layered from back to front: the housing ends at z = -0.285, the face lies at
        // -0.284, the rim at -0.283 and the arrow at -0.276. Keep that order, or the arrow sinks
        // into the face. The arrow's pivot is its own origin, set on the dial's centre. The
        // trigger's ball hangs 0.35 below the dial, at 0.85, to be within reach of a player's
        // belt.
        return new Model("scale")
            .Cushion(enamel, 0.5, 0.05, 0.66, 0.02).At(0, 0, -0.06).Solid()
            .Box(Textures.Rubber.In(Charcoal), 0.42, 0.008, 0.44).At(0, 0.05, 0.02)
            .Cone(enamel, 0.05, DialHeight - 0.1, 0.035).At(0, 0.04, -0.33).Solid()
            .Cylinder(enamel, 0.19, 0.09).Sides(28).Turn(90, 0, 0).At(0, DialHeight, -0.375)
            .Ring(Steel, 0.18, 0.012).Sides(28).Turn(90, 0, 0).At(0, DialHeight, -0.283)
            .Label(dial.Cutout(), 0.34, 0.34).At(0, DialHeight, -0.284)
            .Part("arrow", new Model().Extrude(Red, 0.003, (-0.008, -0.04), (0.008, -0.04), (0, 0.15)).Sphere(Ink, 0.012))
            .At(0, DialHeight, -0.276)
            .Record(view: 1.6)
            .Panel((panel, node) =>
            {
                // This 10 cm cube spans heights 0.07 to 0.17, just above the mat, whose top is at
                // 0.058. As a trigger it blocks nothing; the platform and post have solids of
                // their own.
                node.Add(new BoxCollider { IsTrigger = true, Size = new(0.1f), Center = new(0, 0.12f, 0) });
                // Kept in a variable because the button below calls a method of this very
                // component.
                var scale = node.Add(new cs_weight_machine { arrow = node.Child("arrow") });
                // The button sits beside the dial at the height of its centre, clear of the
                // housing's edge at 0.19.
                panel.Button("btn01", (-0.42, DialHeight, -0.28), "weight", "scale-zero", "A", scale.f_weight_reset, 440);
            })
            .Use("interact-scale", (0, DialHeight, -0.28), reach: 0.4, drop: 0.35);

        // Turns a dial angle into a point of the 256-pixel picture, with 0 at the top and angles
        // running clockwise, since the picture's y grows downwards. OnDial(90, 84) gives (212,
        // 128).
        static (double X, double Y) OnDial(float degrees, double radius) =>
            (128 + radius * Maths.Sin(degrees), 128 - radius * Maths.Cos(degrees));
    }

    /// <summary>A globe for a table top.</summary>
    public static Model Globe()
    {
        // The brass arc has a radius of 0.178, which leaves 1.8 cm round the ball; a larger Radius
        // needs a larger arc and pin.
        const double Radius = 0.16, Middle = 0.27;
        // The map has 2 pixels to a degree, with longitude 0 at x = 360 and the equator at y =
        // 180. A point's longitude is (x - 360) / 2 and its latitude (180 - y) / 2, so (640, 106)
        // is 140 east, 37 north. Later shapes cover earlier ones: land hides the grid, while the
        // red equator, drawn last, crosses everything.
        var earth = Paint.Picture("globe", 720, 360, b => b.Fill(Blue.Light(0.35))
            .Repeat(12, i => b.Line(White.Faint(0.35), 1, (i * 60, 0), (i * 60, 360))
                .Line(White.Faint(0.35), 1, (0, i * 60), (720, i * 60)))
            .Polygon(Grass, Outlines.Smooth((342, 104), (350, 80), (380, 42), (480, 36), (580, 28), (700, 44), (644, 72), (604, 110),
                (574, 156),
                (544, 136), (516, 162), (492, 128), (452, 152), (430, 108), (386, 96)))
            .Polygon(Yellow, Outlines.Smooth((328, 150), (348, 112), (420, 118), (458, 160), (436, 206), (404, 248), (384, 216),
                (376, 172)))
            .Polygon(Orange.Light(0.3),
                Outlines.Smooth((30, 44), (120, 38), (200, 48), (246, 76), (200, 120), (166, 128), (196, 164), (146, 138),
                (112, 98), (96, 66)))
            .Polygon(Mint, Outlines.Smooth((204, 164), (244, 166), (290, 194), (250, 250), (216, 288), (218, 220)))
            .Polygon(Rose.Light(0.3), Outlines.Smooth((588, 226), (624, 204), (648, 208), (666, 236), (650, 256), (620, 244)))
            .Curve(Red, 7, (646, 90), (640, 106), (622, 116))
            .Oval(White, 278, 34, 70, 40).Rect(White, 0, 322, 720, 38).Line(Red.Faint(0.6), 1.5, (0, 180), (720, 180)));
        // Arc, pin and ball share the part "axis", so the 23 degree tilt moves them as one. The
        // ball is a part within it, and turning it about its own upright axis keeps the tilt and
        // leaves the arc still. Nine points 22.5 degrees apart make the arc a half circle from
        // pole to pole.
        return new Model("globe")
            .Lathe(DarkWood, (0.1, 0), (0.1, 0.015), (0.04, 0.035), (0.018, 0.06), (0.018, 0.09), (0, 0.09))
            .Part("axis", new Model()
                .Sweep(Brass, 0.006, [.. Enumerable.Range(0, 9)
                    .Select(i => new Xyz(0.178 * Maths.Sin(i * 22.5f), 0.178 * Maths.Cos(i * 22.5f), 0))])
                .Capsule(Brass, 0.005, (0, -0.19, 0), (0, 0.19, 0))
                .Part("ball", new Model().Sphere(earth, Radius).Sides(28))).At(0, Middle, 0).Turn(0, 0, 23)
            .Record(view: 1.3)
            .With(node => node.Add(new cs_globe { globe_ref = node.Child("axis/ball") }))
            .Use("interact-globe", (0, Middle - 0.02, 0), down: 12);
    }

    /// <summary>A flag pole whose flag can be hoisted, lowered and taken off.</summary>
    public static Model FlagPole(string flag = FixtureItems.Flag) => new Model("flag_pole")
        .Box(Textures.Concrete, 0.7, 0.22, 0.7).Taper(0.85).Solid()
        .Cone(White, 0.055, 7.4, 0.03).Solid()
        .Sphere(Brass, 0.085).At(0, 7.46, 0)
        .Rod(Straw, 0.004, (0.01, 1.1, 0.065), (0.01, 7.3, 0.04)).Mirror()
        .Capsule(Steel, 0.009, (0, 1.04, 0.075), (0, 1.18, 0.075))
        .Anchor("spawn01", (0, 1.8, 0)).Turn(-90, 0, 0)
        .Record([flag], [1], view: 5)
        .Slots((0, 1.9, 0), "33")
        .Panel((panel, node) =>
        {
            node.AddSound("sfx_pulley");
            // The record is there to be found because Record comes earlier in the chain than this
            // callback.
            node.Need<cs_interact>().gui_scroll_y = 50;
            // The component is made inside the call, so that the button can be given its f_action.
            // It gets the anchor "spawn01", 1.8 m up the pole, which must keep that name.
            panel.Button("btn01", (0, 0.9, 0.1), "flag", "hoist-flag", "B",
                node.Add(new cs_flag_pole { spawn01 = node.Child("spawn01") }).f_action, 560);
        })
        .Use("interact-flag", (0, 1.4, 0.1), reach: 0.7, drop: 0.5);
}
