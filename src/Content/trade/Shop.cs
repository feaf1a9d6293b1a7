using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>
/// The fittings of one shop, around its own origin. The stands are scenery; the goods are in the child "open", and the dust sheets that
/// take their place in "closed", for a keeper to switch. Shops are never saved, so a change of stock reaches old games too.
/// </summary>
public sealed class Shop(string name)
{
    readonly Model stands = new(), open = new(), closed = new(), markers = new();

    /// <summary>The tutorial's tasks, by the item that each sends the player to buy.</summary>
    static readonly Dictionary<string, string> Tasks = new()
    {
        ["21014"] = "apple", ["30005"] = "cutting-board", ["48003"] = "baseball-cap", ["15011"] = "shovel", ["30201"] = "box",
        ["30300"] = "mattress", ["23007"] = "paper", ["15002"] = "tennis-racket",
    };

    /// <summary>A table with a step along its back. Tall things should come first, as they go on the step.</summary>
    public Shop Table(string stand, Place place, Paint cloth, string items, int copies = 1, double height = 0.34)
    {
        const double Top = Fittings.TableHeight, Step = 0.16;
        var table = Fittings.Table(PaleWood, 1.6, 0.8)
            .Box(Textures.Cloth.In(cloth), 1.52, 0.006, 0.44).Bevel(0).At(0, Top, 0.19)
            .Box(Textures.Cloth.In(cloth), 1.52, 0.2, 0.006).Bevel(0).At(0, Top - 0.195, 0.407)
            // The step is a wooden riser with the same cloth laid over it and hanging a little down its front.
            .Box(Textures.Grain.In(Wood), 1.5, Step - 0.006, 0.34).Bevel(0.012).At(0, Top, -0.2)
            .Box(Textures.Cloth.In(cloth), 1.53, 0.006, 0.36).Bevel(0).At(0, Top + Step - 0.006, -0.2)
            .Box(Textures.Cloth.In(cloth), 1.53, 0.075, 0.006).Bevel(0).At(0, Top + Step - 0.08, -0.017)
            .Box(PaleWood.Dark(0.1), 1.44, 0.025, 0.64).At(0, 0.14, 0)
            .Add(Fittings.Carton("在庫", 0.42, 0.28, 0.4)).At(0.42, 0.165, 0).Repeat(2, (-0.5, 0, 0.02));
        var wares = Selling.InRows(items, (1.54, height, 0.33), copies, (0, Top + Step, -0.2), (0, Top + 0.006, 0.21));
        return Stand(stand, place, table, (1.66, Top + Step + 0.12, 0.86), wares, (0, Top + height * 0.9 - 0.1, 0), view: 1.6 + height * 1.7,
            down: 28);
    }

    /// <summary>Shelves against a wall, stocked on levels of the given heights from the top down, or only on one of them.</summary>
    public Shop Shelves(string stand, Place place, Model shelves, double width, double[] levels, string items, int copies = 1,
        int? only = null)
    {
        var wares = OnShelves(width, levels, items, copies, only);
        return Stand(stand, place, shelves, (width + 0.06, levels[0] + 0.42, 0.46), wares, (0, levels.Average() + 0.19, 0.2), view: 3.1,
            down: 10);
    }

    /// <summary>Where <see cref="Shelves"/> sets its wares out, for fittings that mark each ware's place.</summary>
    public static Ware[] OnShelves(double width, double[] levels, string items, int copies = 1, int? only = null)
    {
        Xyz[] rows = [.. levels.Where((_, i) => i == (only ?? i)).Select(y => new Xyz(0, y, 0.04))];
        return Selling.InRows(items, (width - 0.12, levels[0] - levels[1] - 0.08, 0.3), copies, rows);
    }

    /// <summary>Anything else. Its size is that of the sheet that covers it at night.</summary>
    public Shop Stand(string stand, Place place, Model fitting, Xyz size, Ware[] wares, Xyz at, double view, double down, bool shown = true)
    {
        var device = new Model(stand).Offering(wares, at, view, down, reach: size.X / 2);
        if (shown)
            device.Showing(wares);
        foreach (var ware in wares.Where(ware => Tasks.ContainsKey(ware.Item)))
            markers.Part("tasks", new Model().Task(Tasks[ware.Item], ware.At.Shifted(0, 0.35, 0).Position)).At(place);
        return Add(device, place, fitting, size);
    }

    public Shop Rack(string stand, Place place, string garments) =>
        Add(Selling.Rack(stand, garments), place, Selling.Rail(), (1.76, 1.6, 0.6));

    /// <param name="front">The breadth of the shop's front, for a shop that is looked into from a street.</param>
    public Model Build(double front = 0) => new Model()
        .Add(stands)
        .Add(markers)
        .Group(name, new Model().Group("open", open).Group("closed", new Model().Add(closed).Shadowless()).Hidden())
        .Having(node =>
        {
            if (front > 0)
                node.Add(new ShopWindow { Width = (float)front });
        });

    Shop Add(Model device, Place place, Model fitting, Xyz size)
    {
        stands.Add(fitting).At(place).Shadowless();
        open.Part(device.Name, device).At(place);
        closed.Add(DustSheet(size)).At(place);
        return this;
    }

    static Model DustSheet(Xyz size)
    {
        Xyz[] Hem(double y, double grown, double folds) => [.. Outlines.Rounded(size.X + grown, size.Z + grown, 0.1)
            .Select((point, i) => new Xyz(point.Item1 + i % 2 * folds, y, -point.Item2 - i % 2 * folds))];
        return new Model()
            // Plain unbleached cotton, hanging in soft folds that spread toward the floor.
            .Skin(Textures.Cloth.In(Cream.Mix(Sand, 0.3)), Hem(0.04, 0.16, 0.06), Hem(size.Y * 0.55, 0.08, 0.035),
                Hem(size.Y - 0.06, 0.04, 0.01), Hem(size.Y, -0.1, 0))
            .Label(Signs.Shop("準備中", "CLOSED", White, Navy, 2), 0.4, 0.2).At(0, size.Y * 0.66, size.Z / 2 + 0.05)
            .Remark("shop-closed", (0, 0.9, 0), size.X / 2);
    }
}
