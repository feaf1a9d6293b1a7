/*
 * Builds display models of items for the photo camera: a support with the item's still, scaled up,
 * standing on it. Each public method picks an item id, a longest side, a support and the height at
 * which the item rests, and OnShow does the rest. Those heights follow from the supports' own
 * dimensions, so change both together.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>Things about town that the camera knows by name. Each is an item's model, larger than life, on something to stand on.</summary>
public static class PhotoSubjects
{
    public static Model LuckyCat() => OnShow("30011", 0.62, Crate(Red), 0.5);

    public static Model RoundFan() => OnShow("15202", 0.6, Crate(Navy), 0.5);

    public static Model Goldfish() => OnShow("30021", 0.36, Crate(Teal), 0.5);

    public static Model Daruma() => OnShow("30012", 0.7, Pedestal(), 0.55);

    public static Model Bonsai() => OnShow("30022", 0.6, Pedestal(), 0.55);

    public static Model Wand() => OnShow("15201", 0.7, OfferingTable(), 0.62);

    public static Model FoxMask() => OnShow("44004", 0.36, OfferingTable(), 0.62);

    public static Model Dumplings() => OnShow("21108", 0.5, TeaBench(), 0.47, tilt: new(0, 20, 86));

    public static Model ToyBear() => OnShow("30023", 0.45, TeaBench(), 0.47);

    /// <summary>
    /// The underside lies 0.08 below the water, whose top Tub puts at 0.24, so the melon seems to
    /// float.
    /// </summary>
    public static Model Watermelon() => OnShow("21003", 0.44, Tub(), 0.16);

    /// <param name="size">The item's longest side, in metres.</param>
    static Model OnShow(string uid, double size, Model support, double height, Vector3 tilt = default) => new Model()
        .Add(support).Obstacle()
        .Child(() =>
        {
            var still = ItemLooks.Still(uid).At(default, tilt);
            // Measured with the tilt already applied and before any parent is set, so the box fits
            // the item as it will stand.
            var box = Portraits.WorldVertices(Portraits.ShownViews(still)).Aggregate(Bounds.Empty, (all, point) => all.With(point));
            // The longest side decides: a box of 0.1 by 0.2 by 0.1 at size 0.6 gives a scale of 3.
            float scale = (float)size / MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z));
            var subject = new Node("subject_" + uid) { Layer = GameLayer.PhotoSubject };
            // Parented first, so that the scale and position set next are relative to the subject.
            // They bring the middle of the box's underside to its origin.
            still.Parent = subject;
            (still.LocalScale, still.LocalPosition) = (new(scale), (Vector3.Up * box.Size.Y / 2 - box.Center) * scale);
            return subject.With(new cs_trigger { message_id = uid })
                .With(new SphereCollider { IsTrigger = true, Radius = (float)size * 0.7f, Center = Vector3.Up * box.Size.Y * scale / 2 });
        }).At(0, height, 0);

    static Model Crate(Paint cloth) => new Model()
        .Box(Textures.Planks, 0.5, 0.44, 0.46)
        .Cushion(Textures.Cloth.In(cloth), 0.54, 0.07, 0.5).At(0, 0.435, 0)
        .Cone(Yellow, 0.018, 0.08).At(0.26, 0.38, 0.24).Mirror().MirrorZ();

    static Model Pedestal() => new Model()
        .Lathe(Textures.Concrete.In(Stone), (0.42, 0), (0.42, 0.12), (0.28, 0.18), (0.26, 0.38), (0.4, 0.48), (0.4, 0.55), (0, 0.55)).Sides(8).Faceted();

    static Model OfferingTable() => new Model()
        .Box(Textures.Grain.In(PaleWood), 0.7, 0.04, 0.4).At(0, 0.58, 0)
        .Box(PaleWood, 0.03, 0.56, 0.03).At(0.27, 0.03, -0.135).Repeat(4, (0, 0, 0.09)).Mirror()
        .Box(PaleWood.Dark(0.1), 0.06, 0.04, 0.4).At(0.27, 0, 0).Mirror();

    /// <summary>
    /// The seat ends at 0.45 and the plate adds 0.02, which gives the 0.47 that its items rest at.
    /// </summary>
    static Model TeaBench() => new Model()
        .Box(DarkWood, 0.06, 0.4, 0.06).At(0.42, 0, 0.2).Mirror().MirrorZ()
        .Box(Textures.Cloth.In(Red), 1, 0.12, 0.54).At(0, 0.33, 0)
        .Cylinder(White.Glossy(), 0.2, 0.02).At(0, 0.45, 0)
        .Vessel(Moss, 0.005, (0.03, 0), (0.042, 0.08)).At(0.36, 0.45, 0.06);

    static Model Tub() => new Model()
        .Vessel(Textures.Planks.In(PaleWood).Tiled(0.6), 0.025, (0.38, 0), (0.43, 0.3))
        .Ring(Copper, 0.4, 0.012).At(0, 0.08, 0)
        .Ring(Copper, 0.425, 0.012).At(0, 0.23, 0)
        .Cylinder(SkyBlue.Glossy(1), 0.395, 0.24);
}
