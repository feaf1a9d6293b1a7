/*
 * Works out which items a player can come by, then tests each catalogue entry's textures, models
 * and markers. Obtainable gathers uids from scene components and the Given list, and widens that
 * set through prizes and recipes until it stops growing. Findings uses the set both ways: for
 * catalogue items nobody can get, and for obtainable uids the catalogue lacks. Model faults come
 * partly from Bindings, which looks at the loaded templates.
 */
using System.Xml;

namespace LittleDays.Workshop;

/// <summary>Every item has its model, markers and icon, and a way for the player to get it.</summary>
sealed class ItemCheck : ICheck
{
    /// <summary>Uids, or their beginnings, of what is seen but never owned.</summary>
    static readonly string[] Props = ["15006", "15007", "15013", "30401", "22000", "123"];

    /// <summary>What the rules hand out: both starting outfits and bags, gifts, the fortune box's paper and payments in kind.</summary>
    static readonly string[] Given =
    [
        "53101", "12018", "12017", "53002", "54001", "57001", "55003", "50102", "71002", "73001",
        "63101", "63001", "64001", "67001", "65102", "60101", "77001", "12016", "21123", "12019", "12201", "23001", "24000",
    ];

    static readonly string[] Textures = ["texture", "texture0", "texture2"];

    public IEnumerable<Finding> Findings()
    {
        // Worked out once, before the loop, because it walks every scene's template and the
        // recipes repeatedly.
        var obtainable = Obtainable();
        foreach (var item in Documents.Need("item").AllItems())
        {
            string uid = item.ChildText("uid")!;
            var faults = Faults(uid, item);
            if (!obtainable.Contains(uid) && !Props.Any(uid.Begins)) faults = faults.Append("nobody can get it");
            foreach (string fault in faults) yield return new(DocumentCheck.Place("item", uid), fault);
        }
        foreach (string uid in obtainable.Where(uid => Documents.Need("item").FindItem(uid) is null))
            yield return new("data/item " + uid, "is offered, but isn't in the catalogue");
    }

    /// <summary>
    /// Lazy: the assets are loaded as Findings enumerates, so faults found before an exception have
    /// already been passed on.
    /// </summary>
    static IEnumerable<string> Faults(string uid, XmlElement item)
    {
        // Children that the item lacks come back as null, and OfType drops them, so only textures
        // that are named must exist.
        foreach (string path in Textures.Select(item.ChildText).OfType<string>().Where(path => !Assets.Exists<Texture>(path)))
            yield return $"there is no texture \"{path}\"";
        string[] models = [.. ((string[])["file", "preview"]).Select(item.ChildText).OfType<string>()];
        if (models.Length == 0) yield return "has nothing to show and no icon";
        foreach (string path in models)
        {
            // Without a model the remaining tests have nothing to look at, so go on to the next
            // path.
            if (Assets.Load<Node>(path) is not { } model)
            {
                yield return $"there is no model \"{path}\"";
                continue;
            }
            if (model.GetBelow<MeshView>() == null) yield return $"\"{path}\" shows no mesh";
            foreach (string marker in MarkersOf(uid).Where(marker => model.Find(marker) == null))
                yield return $"\"{path}\" lacks \"{marker}\"";
            // A template isn't running, so inPlay is false and only components that do nothing on
            // waking are tested for unset fields.
            foreach (string fault in Bindings.Unset(model, inPlay: false).Concat(Bindings.MissingBones(model))) yield return fault;
        }
    }

    /// <summary>
    /// The first matching arm wins, so the order matters. A prop such as "15006" needs no marker
    /// although it begins with 15, and "214" must stand before "21", or those items would never be
    /// asked for a container.
    /// </summary>
    static string[] MarkersOf(string uid) => uid switch
    {
        _ when Props.Any(uid.Begins) => [],
        ['2', '1', '4', ..] => ["food", "handle", "container"],
        ['2', '1', ..] => ["food", "handle"],
        ['2', '2', ..] => ["plant01", "plant02", "plant03"],
        ['1', '4', ..] => ["liquid"],
        ['1', '5', ..] => ["handle"],
        ['1', '6', ..] or ['7', '1' or '4' or '5' or '6' or '7', ..] => ["attach"],
        _ => [],
    };

    // What lies about in the scenes, and then whatever can be opened, grown or made from that.
    static HashSet<string> Obtainable()
    {
        // Scene entries that aren't all digits of the full uid length are dropped here, so blanks
        // and other strings never reach the catalogue test.
        var known = Scenes.Names.SelectMany(name => Scenes.Template(name).Tree()).SelectMany(node => node.Components).SelectMany(OfferedBy)
            .Select(ItemString.Uid).Where(uid => uid.Length == ItemString.UidLength && uid.All(char.IsAsciiDigit)).Concat(Given)
            .ToHashSet();
        // Repeats until a pass adds nothing. If a known item's model holds a prize, and that prize
        // completes a recipe, the product joins in the same pass; whatever the product's own model
        // holds joins in the next.
        for (int before = 0; before < known.Count;)
        {
            before = known.Count;
            var models = known.Select(uid => Documents.Need("item").FindItem(uid)?.ChildText("file")).OfType<string>()
                .Select(Assets.Load<Node>);
            // The results are copied into an array first, since models reads known lazily and a
            // set can't grow while it is being enumerated.
            known.UnionWith([.. models.SelectMany(model => model?.Get<cs_prize>()?.prize ?? [])]);
            known.UnionWith([.. Documents.Need("craft").AllItems()
                .Where(recipe => recipe.Children("req").All(req => known.Contains(req.InnerText) || Props.Contains(req.InnerText)))
                .Select(recipe => recipe.ChildText("uid")!)]);
        }
        return known;
    }

    /// <summary>
    /// A cs_interact whose node also has a cs_collection is not taken as an offer.
    /// </summary>
    static IEnumerable<string> OfferedBy(Component component) => component switch
    {
        cs_interact record when !record.Node.Has<cs_collection>() => record.interact_array,
        cs_harvest spot => spot.harvest_array,
        cs_library shelf => shelf.book_array,
        cs_gachapon machine => [machine.prize_id],
        cs_animal animal => [animal.squirrel ? "49001" : "49002"],
        _ => [],
    };
}
