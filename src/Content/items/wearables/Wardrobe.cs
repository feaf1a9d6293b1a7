using LittleDays.Game;

namespace LittleDays.Content;

/// <summary>Registers everything that is worn. Clothes stand where they would on a wearer, with their origin between the feet.</summary>
sealed class Wardrobe : IContentPack
{
    /// <summary>Ends the path of a model that is only for icons and the item view.</summary>
    public const string Shown = "_shown";

    /// <summary>Off the body, sleeves hang closer than the skeleton's arms rest.</summary>
    static readonly Posture OnHanger = Posture.Upright().Both((pose, side) => pose.Arm(side, outward: 22));

    public void Register()
    {
        foreach (Shirt shirt in Shirts.All)
            Top(shirt.File, shirt, null);
        foreach (Outer outer in Outers.All)
        {
            Top(outer.Name, outer.Sleeved ? null : Shirts.Undershirt(outer.Physique), outer);
            if (!outer.Sleeved)
                Top(outer.Name + Shown, null, outer);
            foreach (Shirt shirt in Shirts.All.Where(shirt => shirt.Physique == outer.Physique))
                Top(outer.Name + shirt.File[^2..], shirt, outer);
        }
        Bottoms.Register();
        Footwear.Register();
        GymWear.Register();
        Neckwear.Register();
        Trinkets.Register();
        Hats.Register();
        HeadWear.Register();
        Bags.Register();
    }

    public static void Cut(string name, Physique physique, Func<Garment, Garment> describe) =>
        Assets.Register("items/" + name, () => describe(new Garment(name, physique)).Build());

    /// <summary>Something that keeps its shape, described around the anchor that carries it.</summary>
    public static void Rigid(string name, Func<Model, Model> describe) =>
        Assets.Register("items/" + name, () => describe(new Model(name)).Build());

    /// <summary>Also registers the copy that icons and the item view show, turned to its best side by Euler angles.</summary>
    public static void Rigid(string name, Func<Model, Model> describe, Xyz shown)
    {
        Rigid(name, describe);
        Rigid(name + Shown, model => model.Add(describe(new Model())).Turn(shown.X, shown.Y, shown.Z));
    }

    static void Top(string name, Shirt? shirt, Outer? outer) => Assets.Register("items/" + name, () =>
    {
        var garment = new Garment(name, shirt?.Physique ?? outer!.Physique);
        if (outer?.Kind != OuterKind.Closed || shirt is { OnePiece: true })
            shirt?.Body(garment);
        if (outer is not { Sleeved: true })
            shirt?.Sleeves(garment);
        if (outer?.Kind == OuterKind.Apron)
            shirt?.Collar?.Invoke(garment);
        outer?.Describe(garment.Plain());
        if (outer?.Kind is null or OuterKind.Open or OuterKind.Waistcoat)
            shirt?.Collar?.Invoke(garment.Plain());
        Node model = garment.Badge(1, -0.06f, 1.02f, 0, "76").Badge(2, 0.06f, 1.02f, 0, "76").Build();
        model.Strike(OnHanger);
        return model;
    });
}

/// <summary>A shirt or a one-piece. The last two characters of its file name it in the files of outer garments worn over it.</summary>
/// <param name="Collar">Described last, so that it lies on an open jacket.</param>
sealed record Shirt(string File, Physique Physique, Action<Garment> Body, Action<Garment> Sleeves, Action<Garment>? Collar = null,
    bool OnePiece = false);

/// <summary>How much of the shirt an outer garment leaves to be seen.</summary>
enum OuterKind
{
    /// <summary>Nothing.</summary>
    Closed,

    /// <summary>Its front and its collar.</summary>
    Open,

    /// <summary>Its sleeves as well.</summary>
    Waistcoat,

    /// <summary>All of it, under the straps.</summary>
    Apron,
}

sealed record Outer(string Name, Physique Physique, OuterKind Kind, Action<Garment> Describe)
{
    public bool Sleeved => Kind is OuterKind.Closed or OuterKind.Open;
}

static class Fastenings
{
    /// <summary>
    /// A place on a rigid item for a secondary item of the given categories. It faces +z; what hangs from it hangs along -y.
    /// </summary>
    public static Model BadgeSlot(this Model model, int number, params string[] categories) =>
        model.Marker($"slot_{number:00}").Having(node => node.Add(new cs_badge_slot { ref_id = number, allow_id = categories }));

    /// <summary>A part that swings from its origin; <paramref name="tip"/> is its free end. A model has at most one.</summary>
    public static Model Swinging(this Model model, Model part, Xyz tip, float stiffness) => model
        .With(node => node
            .With(new SpringManager { springBones = [node.Child("swing").Need<SpringBone>()], stiffnessForce = stiffness, collide = false })
            .Add(new SpringWind { gravity = 3, worldInfluence = 0.5f }))
        .Part("swing", part.Marker("tip", tip)).Having(node => node.Add(new SpringBone { boneAxis = tip.Vector.Normalized }));
}
