namespace LittleDays.Content;

/// <summary>Every item's icon is a portrait of its model.</summary>
sealed class ItemIcons : IContentPack
{
    /// <summary>Keeps the picture off the rounded corners of its slot.</summary>
    const float Margin = 1.28f;

    /// <summary>A detached model of an item at its best; null when it has none.</summary>
    public static Node? Model(string uid)
    {
        if (PathOf(uid) is not { } path)
            return null;
        var model = Assets.Need<Node>(path).Copy();
        cs_xml.Finish(model, cs_xml.Entry(uid)!, uid);
        if (uid.Begins("22"))
            cs_xml.f_xml_plant(model, ItemString.Join(uid, 100, 3, 100));
        return model;
    }

    /// <summary>
    /// Icons that show something other than the item's own model. Every photograph is a sheet of photo paper and shares its icon, so
    /// that icon shows a print rather than the blank paper.
    /// </summary>
    static readonly Dictionary<string, string> StandIns = new() { [Photos.Paper] = "items/photo_print" };

    /// <summary>A thing this many times longer than it is wide shows as a thread along its icon's edge.</summary>
    const float Rodlike = 8;

    public void Register() => Assets.RegisterFamily("spr/spr_", uid =>
        PathOf(uid) == null ? null : new Sprite(Portraits.Of("spr_" + uid, () => AcrossCorners(Portrayed(uid)), pitch: LiesFlat(uid) ? 62 : 25,
            size: 256, margin: Margin)));

    static Node? Portrayed(string uid) => StandIns.TryGetValue(uid, out string? path) ? Assets.Need<Node>(path).Copy() : Model(uid);

    /// <summary>Lays a rod of a thing, such as a flute or a ruler, from corner to corner of its icon, where it has the most room.</summary>
    static Node? AcrossCorners(Node? model)
    {
        if (model == null)
            return null;
        var box = Portraits.WorldVertices(Portraits.ShownViews(model)).Aggregate(Bounds.Empty, (all, point) => all.With(point));
        var size = box.Size;
        float[] sides = [size.X, size.Y, size.Z];
        Array.Sort(sides);
        if (sides[2] < Rodlike * sides[1] || size.Z == sides[2])
            return model;
        model.LocalRotation = Maths.Euler(0, 0, size.X == sides[2] ? 35 : -40) * model.LocalRotation;
        return model;
    }

    static bool LiesFlat(string uid) => uid.Begins("11") || uid.Begins("12");

    static string? PathOf(string uid) =>
        cs_xml.Entry(uid) is { } entry && (entry.ChildText("preview") ?? entry.ChildText("file")) is { } path && Assets.Exists<Node>(path)
            ? path
            : null;
}
