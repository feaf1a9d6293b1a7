using System.Text.RegularExpressions;

namespace LittleDays.Content;

/// <summary>
/// A group of item models. Each public static method that returns a <see cref="Model"/> without arguments becomes the item of its
/// name: <c>RiceCracker()</c> is "items/rice_cracker".
/// </summary>
public abstract partial class ItemPack : IContentPack
{
    public virtual void Register()
    {
        foreach (var method in GetType().GetMethods()
            .Where(m => m.IsStatic && m.ReturnType == typeof(Model) && m.GetParameters().Length == 0))
            Register(WordStart().Replace(method.Name, "_$0").ToLowerInvariant(), method.CreateDelegate<Func<Model>>());
    }

    /// <summary>The item's node takes the model's name, or the key when the model has none.</summary>
    protected static void Register(string key, Func<Model> describe) => Assets.Register("items/" + key, () =>
    {
        var node = describe().Build();
        if (node.Name == new Model().Name) node.Name = key;
        return node;
    });

    [GeneratedRegex("(?<!^)[A-Z]")]
    private static partial Regex WordStart();
}

/// <summary>What makes a model something to hold, eat or put down.</summary>
public static class ItemKit
{
    /// <summary>Held in the pose of a kind such as "stick" or "drink", by a handle at a point and turned by Euler angles.</summary>
    public static Model Held(this Model model, string kind, Xyz handle, Xyz turn = default) =>
        model.Marker(kind).Marker("handle", handle).Having(node => node.LocalEuler = turn);

    /// <summary>Held by its middle, with the palm against its side.</summary>
    public static Model Palmed(this Model model, string kind = "ball")
    {
        var (min, max) = model.Extent();
        return model.Held(kind, (max.X - (kind == "drink" ? 0.022 : 0.012), (min.Y + max.Y) / 2, (min.Z + max.Z) / 2));
    }

    /// <summary>It can be put down at home as a type such as "floor02", and is solid all round.</summary>
    public static Model Placeable(this Model model, string type = "floor02", (Vector3 Min, Vector3 Max)? box = null)
    {
        var (min, max) = box ?? model.Extent();
        return model.Block(default, min, max).Solid().Invisible().Marker(type);
    }

    /// <summary>It can be eaten, and spoils where it is put down.</summary>
    public static Model Edible(this Model model, (Vector3 Min, Vector3 Max)? box = null) =>
        model.Placeable(box: box).Marker("food").With(node => node.Add<cs_decay>());

    /// <summary>It can be thrown, and floats where it lands in water. It needs a collider of its own.</summary>
    public static Model Throwable(this Model model) => model.Marker("projectile")
        .With(node => node.With(new Body { Kinematic = true }).With(new cs_projectile()).With(new cs_buoyancy { density = 250 }));

    public static Model Drinkable(this Model model) => model.Edible().Marker("sfx_drink");

    /// <summary>It can be filled at a tap, which splashes at its mouth.</summary>
    public static Model Fillable(this Model model, Xyz mouth, bool lasting = false) => model.Marker("container")
        .Child(() => Sprays.Splash(once: !lasting)).At(mouth).Turn(-90, 0, 0).Having(node => node.AddSound("sfx_water").Looping = lasting);
}
