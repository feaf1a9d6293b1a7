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

    public void Register() => Assets.RegisterFamily("spr/spr_", uid =>
        PathOf(uid) == null ? null : new Sprite(Portraits.Of("spr_" + uid, () => Model(uid), pitch: LiesFlat(uid) ? 62 : 25, size: 256,
            margin: Margin)));

    static bool LiesFlat(string uid) => uid.Begins("11") || uid.Begins("12");

    static string? PathOf(string uid) =>
        cs_xml.Entry(uid) is { } entry && (entry.ChildText("preview") ?? entry.ChildText("file")) is { } path && Assets.Exists<Node>(path)
            ? path
            : null;
}
