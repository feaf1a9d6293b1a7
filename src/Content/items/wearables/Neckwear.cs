/*
 * Makes neckwear in two ways. Scarves, the bell and the whistle are cut on the boy's trunk, and
 * take both positions and bone weights from points on it, so they bend with the body. Ribbons and
 * ties are rigid models drawn around their knot, with an "attach" marker for fastening. Roll and
 * Lanyard do the shared work of the first kind: one wraps the neck, the other lays a cord and
 * returns the point where something can hang.
 */
using static LittleDays.Content.Figure;
using static LittleDays.Content.Palette;
using static LittleDays.Content.Wardrobe;

namespace LittleDays.Content;

/// <summary>Scarves and necklaces, which are skinned and clear any jacket, and the ribbons and ties that are fixed to a collar.</summary>
static class Neckwear
{
    /// <summary>
    /// Measured outward from the bare trunk, not from the clothes.
    /// </summary>
    const float OverJacket = 0.026f;

    public static void Register()
    {
        Cut("wool_scarf", Physique.Boy, Scarf);
        Cut("neckerchief", Physique.Boy, Neckerchief);
        Cut("bell_collar", Physique.Boy, Bell);
        Cut("whistle", Physique.Boy, Whistle);
        // The worn whistle is built on the body, so the item view gets this separate model under
        // the Shown name.
        Assets.Register("items/whistle" + Shown, WhistleShown);
        Rigid("blue_neck_ribbon", m => Ribbon(m, Blue));
        Rigid("red_neck_ribbon", m => Ribbon(m, Red));
        Rigid("navy_tie", Tie);
        Rigid("bow_tie", m => m.Add(Trinkets.Loops(Red.Mix(Plum, 0.4), 0.034)).At(0, 0, 0.008).Marker("attach"));
    }

    /// <summary>A roll of cloth around the neck, which dips in front.</summary>
    static void Roll(Garment garment, Rgba color, float level, float dip, float gap, Vector2 radii)
    {
        // The roll starts and ends at the back, -180 and 180 degrees, and passes the front at 0.5.
        // The fourth power keeps the dip to the front: it is full at 0.5, a quarter at 0.25 and
        // nothing at the ends, which therefore meet at one height.
        SkinPoint At(float along) => SkinMesh.On(garment.Physique.Trunk, color, level - dip * MathF.Pow(MathF.Sin(along * MathF.PI), 4),
            along * 360 - 180, gap);
        garment.Mesh.Cord(color, 6, SkinMesh.Stops(15), along => At(along).Position, _ => radii, along => At(along).Weights, Vector3.UnitY);
    }

    /// <summary>
    /// The colour is left at its default because callers use only the position and weights.
    /// </summary>
    static SkinPoint OnChest(Garment garment, float level) => SkinMesh.On(garment.Physique.Trunk, default, level, 0, OverJacket);

    static Garment Scarf(Garment garment)
    {
        Roll(garment, Red, Collar - 0.008f, 0.012f, 0.018f, new(0.022f, 0.018f));
        Roll(garment, Red.Light(0.1), Collar + 0.012f, 0.008f, 0.014f, new(0.017f, 0.016f));
        garment.Lying(_ => OverJacket).Piece(Red, 1, (0.95f, 0.012f, 0.066f), (1.15f, 0.008f, 0.05f));
        foreach (float y in (float[])[0.97f, 0.995f])
            garment.Line(Cream, 0.011f, 2, (0.012f, y), (0.065f, y));
        // Gives five threads, at 0.016 to 0.062, hanging 0.025 below the scarf's end at 0.95.
        for (float x = 0.016f; x < 0.066f; x += 0.0115f)
            garment.Line(Red.Dark(), 0.006f, 1, (x, 0.95f), (x, 0.925f));
        return garment.Behind(back => back.Piece(Red, 1, (1.02f, -0.07f, -0.02f), (1.15f, -0.055f, -0.012f))
            .Line(Cream, 0.011f, 2, (-0.069f, 1.04f), (-0.02f, 1.04f)));
    }

    static Garment Neckerchief(Garment garment)
    {
        Roll(garment, Orange, Collar + 0.004f, 0.012f, 0.014f, new(0.011f, 0.012f));
        garment.Lying(_ => 0.021f).Piece(Orange, 1, (1.075f, -0.002f, 0.002f), (1.155f, -0.046f, 0.046f));
        // The cloth is a triangle with its point at 1.075, so a dot has to fit the width at its
        // own height: at 1.098 that is only about 0.015 to either side.
        foreach ((float x, float y) in ((float, float)[])[(0, 1.098f), (-0.014f, 1.12f), (0.014f, 1.12f), (0, 1.138f), (-0.027f, 1.142f),
            (0.027f, 1.142f)])
            garment.Motif(White, x, y, Outlines.Oval(0.008, 0.008, 6), 2);
        return garment.Behind(back => back.Bow(Orange, 1.16f, 0.024f));
    }

    /// <summary>A cord round the back of the neck, whose ends meet at a level of the chest.</summary>
    static SkinPoint Lanyard(Garment garment, Rgba color, float level)
    {
        // The front line ends and the back line begins at the same point, (0.2, 1.167); move one
        // without the other and the cord breaks.
        garment.Lying(at => Garment.TopGap(at, gap: 0.022f)).BothSides(right => right
            .Line(color, 0.008f, 1, (0, level), (0.036f, 1.145f), (0.2f, 1.167f))
            .Behind(back => back.Line(color, 0.008f, 1, (0.2f, 1.167f), (0, 1.167f))));
        // The pendant hangs 0.01 below the place where the cords meet: at 1.09 for the bell and
        // 0.995 for the whistle.
        return OnChest(garment, level - 0.01f);
    }

    static Garment Bell(Garment garment)
    {
        SkinPoint at = Lanyard(garment, Red, 1.1f);
        garment.Mesh.Blob(Brass, at.Position, new(0.014f), at.Weights);
        // The dark slit is pushed forward so that it shows on the front of the bell, and shares
        // the bell's weights so that the two never drift apart.
        garment.Mesh.Blob(DarkWood, at.Position + new Vector3(0, -0.006f, 0.008f), new(0.002f, 0.007f, 0.006f), at.Weights, 4);
        return garment;
    }

    static Garment Whistle(Garment garment)
    {
        SkinPoint at = Lanyard(garment, Vermilion, 1.005f);
        garment.Mesh.Blob(Steel, at.Position + new Vector3(0, 0, 0.005f), new(0.01f, 0.014f, 0.014f), at.Weights);
        garment.Mesh.Blob(Steel, at.Position + new Vector3(0, -0.018f, 0.012f), new(0.008f, 0.022f, 0.005f), at.Weights, 6);
        return garment;
    }

    /// <summary>Worn, the whistle is a speck at the end of its cord; its icon and the item view show it near, on a loop of the cord.</summary>
    static Node WhistleShown() => new Model("whistle" + Shown)
        .Cylinder(Steel, 0.017, 0.04).Turn(0, 0, 90).At(0.02, 0, 0)
        .Block(Steel, (0.018, -0.003, -0.009), (0.05, 0.01, 0.009))
        .Block(Charcoal, (0, 0.014, -0.006), (0.012, 0.0185, 0.006))
        .Ring(Steel, 0.007, 0.002).Turn(90, 0, 0).At(-0.027, 0.004, 0)
        .Ring(Vermilion, 0.04, 0.0035).Turn(90, 0, 0).At(-0.062, 0.036, 0)
        .Build();

    /// <summary>
    /// Only one tail is drawn, and Mirror gives the other. The tails sit 0.002 further back than
    /// the loops, so the bow covers their upper ends.
    /// </summary>
    static Model Ribbon(Model model, Paint silk) => model
        .Add(Trinkets.Loops(silk, 0.044)).At(0, 0, 0.008)
        .Extrude(silk.Dark(0.08), 0.003, (0, 0), (0.009, 0), (0.036, -0.062), (0.022, -0.058), (0.014, -0.072)).At(0, 0, 0.006).Mirror()
        .Marker("attach");

    /// <summary>It follows the chest from the throat down, close enough to pass under a jacket.</summary>
    static Model Tie(Model model)
    {
        const float Tip = 0.93f;
        Vector3 On(float level) => Physique.Boy.Trunk.At(level, 0, Garment.TopGap(level) + 0.007f);
        // The knot becomes the model's origin: Blade subtracts it from each point, leaving only
        // how the chest falls away below the throat.
        Vector3 knot = On(Sewing.ThroatLevel);
        Xyz Blade(double across, double down)
        {
            float level = float.Lerp(Sewing.ThroatLevel, Tip, (float)down);
            // The blade widens from 0.008 to either side at the throat to 0.0215 at nine tenths,
            // then closes to a point. The test for exactly 1 needs a last row at down = 1.
            double half = down == 1 ? 0 : 0.008 + 0.015 * down;
            // The middle column stands 0.0025 in front of the edges as a soft ridge. It depends on
            // across being exactly 0.5, which the two columns of the Surface call provide; an odd
            // number would lose it.
            return On(level) - knot + new Vector3((float)((across * 2 - 1) * half), 0, across == 0.5 ? 0.0015f : -0.001f);
        }
        // Seven slanted stripes, 20 apart, fill the height: the first starts at -8 and the last
        // ends at 128.
        Paint silk = Paint.Picture("cloth-tie", 32, 128,
            b => b.Fill(Navy).Repeat(7, i => b.Line(SkyBlue, 2.5, (0, i * 20 - 8), (32, i * 20 + 8))));
        // The blade is a single sheet, so without TwoSided it would vanish from behind.
        return model.Surface(silk, 2, 10, Blade).TwoSided().Egg(silk, 0.022, 0.022, 0.013).Sides(6).At(0, 0, 0.003)
            .Marker("attach").Turn(-Sewing.ThroatPitch, 0, 0);
    }
}
