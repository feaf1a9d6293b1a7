using LittleDays.Game;
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>Backpacks, in metres from the chest bone, and the pouch that hangs on them.</summary>
static class Bags
{
    /// <summary>Where a bag's own origin, the middle of its foot on the side of the back, is carried.</summary>
    static readonly Xyz Carried = (0, -0.145, -0.095);

    /// <summary>The share of the strap bones' turn that the straps take: enough to slide, too little to leave the body.</summary>
    const float StrapGive = 0.2f;

    static readonly Skeleton StrapBones = new Skeleton(Skeleton.Hundredths).Add("bag", null, default)
        .Pair("strap.R", "bag", new(0.065f, 0.17f, 0));

    public static void Register()
    {
        Bag("randoseru_red", Red.Dark(0.2), () => Satchel(Red));
        Bag("randoseru_black", Ink, () => Satchel(Charcoal.Dark(0.15)));
        Bag("canvas_rucksack", Wood, Rucksack);
        Wardrobe.Rigid("side_pouch", m => m.Marker("attach").Sphere(Steel.Matt(), 0.006).Swinging(Pouch(), (0, -0.12, 0), 0.012f));
    }

    /// <summary>The root stays at scale 1, as the game wants it. The item view gets a copy that turns its outside to the front.</summary>
    static void Bag(string name, Rgba straps, Func<Model> describe)
    {
        Node Make(string called, double yaw)
        {
            Node bag = new Model(called).Child(() => new Model("bag").Add(describe()).Turn(180).At(Carried).Build()).Turn(yaw)
                .BuildInMetres();
            Node[] bones = Straps(straps).AddTo(bag.Child("bag"), "m_straps", "rig", ((Paint)straps).Finish.Material(outlined: true)).Bones;
            return bag.With(new cs_randoseru { strap_l = bones[1], strap_r = bones[2] });
        }
        Assets.Register("items/" + name, () => Make(name, 0));
        Assets.Register("items/" + name + Wardrobe.Shown, () => Make(name, 180));
    }

    static Skin Straps(Rgba leather)
    {
        Vector3[] path =
        [
            new(0.03f, 0.125f, -0.1f), new(0.068f, 0.165f, -0.055f), new(0.082f, 0.188f, 0), new(0.082f, 0.155f, 0.053f),
            new(0.082f, 0.095f, 0.074f),
            new(0.092f, 0.02f, 0.062f), new(0.118f, -0.05f, 0.02f), new(0.12f, -0.1f, -0.04f), new(0.095f, -0.135f, -0.105f),
        ];
        var mesh = new SkinMesh("straps", StrapBones);
        return mesh.Mirrored(() => mesh.Cord(leather, 4, SkinMesh.Stops(13), along => Spline.Path(along, path),
            along => new Vector2(float.Lerp(0.017f, 0.008f, Spline.Ramp(0.45f, 0.7f, along)), 0.004f),
            along => Weights.Of("bag").Toward("strap.R", StrapGive * MathF.Sin(along * MathF.PI)), new(0, 1, -1))).Build();
    }

    /// <summary>Bags are described with their outside toward +z.</summary>
    static Model Satchel(Paint leather) =>
        SatchelShell(leather, leather.Dark(0.14), leather.Glossy(0.35), Steel.Matt()).Add(Hooks(0.112, 0.2, 0.07, 0.144));

    /// <summary>
    /// The satchel without its hooks: box, flap, buckled tabs, latch and handle, its back at z = 0. Scenery with many of them
    /// gives it few paints.
    /// </summary>
    public static Model SatchelShell(Paint leather, Paint sides, Paint cover, Paint latch)
    {
        (double, double)[] side = [(0, 0), (0.125, 0), (0.13, 0.2), (0.118, 0.245), (0.085, 0.272), (0.04, 0.278), (0, 0.265)];
        (double, double)[] flap = [(0.132, 0.012), (0.14, 0.012), (0.143, 0.2), (0.129, 0.253), (0.09, 0.284), (0.04, 0.29),
            (-0.002, 0.274),
            (0, 0.266), (0.04, 0.279), (0.085, 0.273), (0.119, 0.246), (0.132, 0.2)];
        return new Model()
            .Extrude(sides, 0.21, side).Turn(-90).Extrude(cover, 0.228, flap).Turn(-90)
            .Block(leather.Dark(0.3), (0.104, 0.1, 0), (0.108, 0.12, 0.128)).Mirror()
            .Block(leather.Dark(0.3), (0.045, -0.003, 0.1), (0.068, 0.055, 0.144)).Mirror()
            .Egg(Brass.Matt(), 0.016, 0.016, 0.008).Sides(6).At(0.0565, 0.04, 0.145).Mirror()
            .Block(latch, (-0.016, -0.004, 0.11), (0.016, 0.022, 0.143))
            .Sweep(leather.Dark(0.3), 0.005, (-0.03, 0.27, 0.006), (0, 0.305, 0.002), (0.03, 0.27, 0.006)).Sides(4);
    }

    static Model Rucksack()
    {
        Paint canvas = Moss.Mix(Sand, 0.35);
        return new Model()
            .Loft(canvas, (0, 0.17, 0.08, 0.4), (0.025, 0.225, 0.125, 0.5), (0.14, 0.22, 0.125, 0.5), (0.24, 0.18, 0.1, 0.4),
                (0.265, 0.12, 0.06, 0.3))
            .Sides(12).At(0, 0, 0.06)
            .Loft(canvas.Dark(0.2), (0.19, 0.208, 0.126, 0.5), (0.25, 0.19, 0.112, 0.4), (0.278, 0.11, 0.06, 0.3)).Sides(12).At(0, 0, 0.062)
            .Box(canvas.Dark(0.1), 0.12, 0.075, 0.036).At(0, 0.025, 0.125).Box(canvas.Dark(0.25), 0.126, 0.026, 0.042).At(0, 0.08, 0.125)
            .Beam(Wood, 0.016, 0.004, (0.055, 0.255, 0.112), (0.058, 0.19, 0.128), (0.058, 0.135, 0.124)).Mirror()
            .Egg(Brass.Matt(), 0.02, 0.018, 0.008).Sides(6).At(0.058, 0.165, 0.129).Mirror()
            .Add(Hooks(0.11, 0.185, 0.06, 0.128));
    }

    /// <summary>A hook on either side for charms and pouches, and a place for a pin between them.</summary>
    static Model Hooks(double x, double y, double z, double outside) => new Model()
        .Egg(Steel.Matt(), 0.018, 0.016, 0.012).Sides(4).At(x, y + 0.004, z).Mirror()
        .BadgeSlot(1, "74", "75").Turn(-75).At(-x - 0.014, y, z).BadgeSlot(2, "74", "75").Turn(75).At(x + 0.014, y, z)
        .BadgeSlot(3, "74", "76").At(0, y + 0.01, outside);

    static Model Pouch() => new Model()
        .Rod(White, 0.0015, (0, 0, 0), (0.012, -0.05, 0.004)).Sides(3).Mirror()
        .Lathe(Yellow, (0, -0.15), (0.04, -0.146), (0.052, -0.12), (0.04, -0.085), (0.016, -0.062), (0.028, -0.044), (0, -0.052)).Sides(10)
        .Scale(1, 1, 0.45).At(0, 0, 0.008)
        .Egg(Red, 0.04, 0.008, 0.022).Sides(6).At(0, -0.062, 0.008).Extrude(Red, 0.002, Outlines.Flower(0.016)).At(0, -0.115, 0.031);
}
