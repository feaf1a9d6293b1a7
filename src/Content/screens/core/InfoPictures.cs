/*
 * Registers one picture for each page of the guide and composes the scene that it shows. Register
 * names the pictures by their place in Pages and hands over lambdas that build the page's Model,
 * turn it into nodes and have Portraits picture it. A page method starts with Ground, whose top is
 * the height 0, and chains parts onto it; At, Turn and Scale apply to the part added just before.
 * Diorama.Item adds a game item by its uid and sets it on its lowest point.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>The pictures of the guide's pages: little dioramas of the game's own models.</summary>
sealed class InfoPictures : IContentPack
{
    /// <summary>
    /// The order is the numbering: Town becomes task01 and Home task10. Inserting a page shifts the
    /// names of those after it.
    /// </summary>
    static readonly Func<Model>[] Pages = [Town, Meal, Money, Study, Clubs, Outing, Kitchen, Wardrobe, Shrine, Home];

    public void Register()
    {
        foreach (var (index, page) in Pages.Index())
        {
            // Name and page are fresh variables in each round, so a lambda that runs later still
            // gets its own pair.
            string name = "task" + Numbers.Text(index + 1, "00");
            Assets.Register("scr/" + name, () => new Sprite(
                Portraits.Of(name, () => page().BuildInMetres(), yaw: 0, pitch: 22, size: 870, margin: 1.08f, aspect: 1040f / 580)));
        }
    }

    static Model Town() => Ground(Grass, 19, 10)
        .Add(Houses.House(2)).At(2.5, 0, -1).Turn(-20)
        .Add(Trees.Cherry()).At(-4.6, 0, -0.5)
        .Add(StreetProps.Bicycle(Vermilion)).At(-1, 0, 3.4).Turn(80).Scale(1.3)
        .Add(StreetProps.PostBox()).At(6.8, 0, 2.4).Scale(1.3)
        .Add(Garden.Azalea()).At(-6.8, 0, 1.8);

    static Model Meal() => Ground(PaleWood, 0.86, 0.44)
        .Item("21033", 0, 0.06, 10).Item("21047", 0.24, 0.03).Item("21027", -0.2, 0.1).Item("21510", 0.12, -0.12, 20)
        .Item("21501", -0.05, -0.12).Item("21014", -0.18, -0.08).Item("21073", -0.31, 0);

    /// <summary>
    /// The till has the counter's x, z and turn and stands 0.92 up, on its top; the two must be
    /// moved together.
    /// </summary>
    static Model Money() => Ground(Concrete, 5.6, 2.4)
        .Add(Machines.Cash()).At(1.3, 0, 0).Turn(-20)
        .Add(Machines.Capsule(Vermilion)).At(-0.1, 0, 0.2).Turn(-10)
        .Add(Fittings.Counter(Mint, 1.3)).At(-1.55, 0, 0).Turn(20)
        .Add(Fittings.Till()).At(-1.55, 0.92, 0).Turn(20);

    /// <summary>
    /// The books and the globe lie at 0.75, the height of the table top, and within the table's 1.1
    /// by 0.6.
    /// </summary>
    static Model Study() => Ground(PaleWood, 3.8, 1.9)
        .Item("30003", -0.95, 0.25, 50).Item("30006", 1.1, -0.25, -25).Item("40001", 0.8, 0.5, 160)
        .Add(Fittings.Table(Wood, 1.1, 0.6)).At(0, 0, 0.1)
        .Add(Fittings.Books(3, 0.4)).At(0.25, 0.75, 0.05)
        .Add(SchoolFixtures.Globe()).At(-0.25, 0.75, 0.1);

    static Model Clubs() => Ground(Grass, 2.2, 1.1)
        .Item("15005", 0.15, -0.25, 10).Item("15002", 0.68, 0, -15).Item("15001", -0.55, -0.05, 70).Item("15016", 0, 0.3, 10, scale: 2)
        .Item("15008", 0.4, 0.33, scale: 1.5).Item("44004", -0.42, 0.33, 15);

    /// <summary>
    /// The two items at y = 0.43 rest on the bench, so they depend on its place at (-0.6, 0.5).
    /// </summary>
    static Model Outing() => Ground(Grass, 7, 3.4)
        .Add(Trees.Cherry(2)).At(1.5, 0, -0.7).Scale(0.55)
        .Add(StreetProps.Bench()).At(-0.6, 0, 0.5).Turn(12)
        .Add(Garden.Azalea()).At(-2.3, 0, -0.1)
        .Add(Garden.Rock()).At(2.3, 0, 0.5)
        .Item("30023", -0.25, 0.5, 12, y: 0.43, scale: 1.6).Item("21123", -0.95, 0.62, y: 0.43, scale: 2.5);

    /// <summary>
    /// Heights above 0 stack items: 14001 stands 0.11 up at nearly the same spot as 30102, and
    /// 21001 and 21004 lie 0.02 up around 30005.
    /// </summary>
    static Model Kitchen() => Ground(Cream, 1.3, 0.66)
        .Item("30102", 0.28, -0.03, -12).Item("14001", 0.3, -0.03, y: 0.11).Item("30005", -0.22, 0.08, 10)
        .Item("21001", -0.14, 0.08, y: 0.02).Item("21004", -0.3, 0.1, 60, y: 0.02).Item("21006", -0.4, -0.14).Item("21017", 0.05, 0.24);

    static Model Wardrobe() => Ground(PaleWood, 2, 0.9)
        .Item("51002", 0, -0.15).Item("48002", -0.55, 0.05, 20).Item("53201", 0.35, 0.22, -25).Item("40101", 0.66, -0.05, 160);

    static Model Shrine() => Ground(Moss, 10, 5)
        .Add(Sanctuary.Gate(2.8, 3.4)).Turn(-12)
        .Add(Garden.StoneLantern()).At(2.7, 0, 0.6).Mirror()
        .Add(Trees.Pine()).At(-3.2, 0, -1).Scale(0.6)
        .Add(Garden.Rock(2, mossy: true)).At(3.6, 0, -0.6);

    static Model Home() => Ground(PaleWood, 4.6, 2.5)
        .Item("30019", 0, 0.3).Item("30024", 0, -0.6).Item("30001", 0, 0.45, y: 0.01).Item("30103", 1.35, -0.35)
        .Item("30202", -1.45, -0.25, 25).Item("30004", 1.05, 0.6, 20).Item("30012", 0.1, 0.45, y: 0.35);

    /// <summary>
    /// A round slab squeezed along z into an oval. Sinking it by its own thickness brings its top
    /// to y = 0. For Town, 19 by 10, the radius is 9.5, the thickness 0.38 and the z scale 10 / 19,
    /// which gives a half depth of 5.
    /// </summary>
    static Model Ground(Paint paint, double width, double depth) =>
        new Model().Cylinder(paint, width / 2, width / 50).Sides(64).At(0, -width / 50, 0).Scale(1, 1, depth / width);
}

file static class Diorama
{
    /// <summary>Stands an item's model on the ground, or on something that high.</summary>
    public static Model Item(this Model scene, string uid, double x, double z, double yaw = 0, double y = 0, double scale = 1) => scene
        .Child(() =>
        {
            // The uid must belong to an item that has a model, as the ! checks nothing.
            var (holder, model) = (new Node(uid), ItemIcons.Model(uid)!);
            // Measured before the model gets a parent, so the points are free of the scene's
            // placement. A model that shows no vertices makes Min throw.
            float lowest = Portraits.WorldVertices(Portraits.ShownViews(model)).Min(point => point.Y);
            // With a lowest point at -0.2 the model is raised by 0.2. The shift stays on the
            // model, while place, turn and scale go to the holder, so scaling keeps the foot on
            // the ground.
            model.LocalPosition -= Vector3.UnitY * lowest;
            model.Parent = holder;
            return holder;
        })
        .At(x, y, z).Turn(yaw).Scale(scale);
}
