namespace LittleDays.Content;

/// <summary>Every item's icon is a portrait of its model.</summary>
sealed class ItemIcons : IContentPack
{
    /// <summary>Keeps the picture off the rounded corners of its slot.</summary>
    const float Margin = 1.28f;

    public void Register() => Assets.RegisterFamily("spr/spr_", Icon);

    static Sprite? Icon(string uid)
    {
        var entry = cs_xml.Entry(uid);
        if ((entry?.ChildText("preview") ?? entry?.ChildText("file")) is not { } path || !Assets.Exists<Node>(path))
            return null;
        return new Sprite(Portraits.Of("spr_" + uid, Model, size: 256, margin: Margin));

        Node Model()
        {
            var model = Assets.Need<Node>(path).Copy();
            cs_xml.Finish(model, entry!, uid);
            if (uid.Begins("22"))
                cs_xml.f_xml_plant(model, ItemString.Join(uid, 100, 3, 100));
            return model;
        }
    }
}
