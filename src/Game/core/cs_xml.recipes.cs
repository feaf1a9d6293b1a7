/*
 * Teaches the player recipes, lists them for the crafting menus and turns ingredients into
 * products. f_recipes_unlock keeps two lists in cs_stats.skills: the uids the player has known,
 * and the recipes unlocked once all their required uids are among these. f_recipe matches
 * ingredients against the same required uids and builds the product strings. f_plant_dictionary
 * reads the plant recipes into the two lookup tables between seed and plant.
 */
using System.Xml;

namespace LittleDays.Game;

// Recipes: learning them, listing them and making their products.
public partial class cs_xml
{
    public const string WorkbenchTool = "15006";
    const string PlantPot = "30401", PlantPrefix = "22";

    public static readonly string[] KitchenTools = ["14001", "14002", "30005", "14004"];

    /// <summary>Called for every item that enters the inventory.</summary>
    public static void f_recipes_unlock(string item_id)
    {
        string uid = ItemString.Uid(item_id);
        cs_stats.f_task_complete("item", uid);
        var skills = cs_stats.skills;
        // The task above is reported for every item, but the rest runs only the first time a uid
        // turns up.
        if (skills.known.Contains(uid))
            return;
        // The workbench tool and the plant pot count as known from the first item on, so recipes
        // that need them wait only for their other ingredients.
        foreach (string learnt in (string[])[WorkbenchTool, PlantPot, uid])
        {
            if (!skills.known.Contains(learnt))
                skills.known.Add(learnt);
        }

        // Comparing the counts at the end gives one notification, however many recipes a single
        // item unlocks.
        int before = skills.unlocked.Count;
        if (f_xml_check(xml_craft, uid))
            Unlock(uid);
        foreach (var recipe in xml_craft.AllItems())
        {
            var required = Required(recipe);
            if (required.Contains(uid) && required.All(skills.known.Contains))
                Unlock(UidOf(recipe));
        }
        if (skills.unlocked.Count > before)
            cs_notification.f_note("new-recipes", 0);
    }

    /// <summary>The products, then the leftovers, of ingredients with their vessel or tool last; null when no recipe matches.</summary>
    public static List<string>? f_recipe(List<string> ingredients)
    {
        // Empty slots are removed from the caller's own list, since the match below compares
        // counts.
        ingredients.RemoveAll(item => item == ItemString.Empty);
        var uids = ingredients.Select(ItemString.Uid).ToHashSet();
        // The order of the ingredients doesn't matter for the match. If several recipes fit, the
        // last in the catalogue wins.
        var recipe = xml_craft.AllItems()
            .LastOrDefault(item => Required(item) is var all && all.Count == ingredients.Count && uids.SetEquals(all));
        if (recipe == null)
            return null;

        int quantity = Math.Max(1, Numbers.Whole(recipe["uid"]?.Attr("quantity")));
        // The last ingredient is the vessel or tool: it has to match the recipe, but adds no
        // weight, quality or option. The recipe's water starts off the total weight.
        int used = ingredients.Count - 1, total = Numbers.Whole(recipe.ChildText("water"));
        float qualities = 0, options = 0;
        var leftovers = new List<string>();
        foreach (string ingredient in ingredients.Take(used))
        {
            var (quality, weight, option, _) = f_item_split(ingredient);
            // Only a recipe for a single product limits the weight taken. A wanted weight of 0
            // puts the whole ingredient in.
            int given = (int)weight, wanted = quantity == 1 ? WeightWanted(recipe, ItemString.Uid(ingredient)) : 0;
            if (wanted != 0 && wanted < given)
            {
                // Of 500 g given and 200 wanted, 300 g return as a leftover with the same quality
                // and option.
                leftovers.Add(ItemString.Join(ingredient, quality, given - wanted, option));
                given = wanted;
            }
            total += given;
            qualities += quality;
            options += option;
        }

        // Quality and option are plain averages, not weighted by grams. The weight is shared by
        // whole division, so 500 g in 3 products makes 166 g each. With only a vessel there is
        // nothing to average, and the product is the water alone.
        string product = used > 0
            ? ItemString.Join(UidOf(recipe), Maths.Round(qualities / used), total / quantity, Maths.Round(options / used))
            : ItemString.Join(UidOf(recipe), 0, total, 0);
        return [.. Enumerable.Repeat(product, quantity), .. leftovers];
    }

    public static List<string> f_craft_required(string uid)
    {
        if (xml_craft.FindItem(uid) is { } recipe)
            return Required(recipe);
        Log.Note("xml error");
        return [];
    }

    /// <param name="filter">1 cooking, 2 workbench, 3 plants, anything else all.</param>
    public static List<string> f_item_uids(XmlDocument document, int filter) =>
    [
        .. document.AllItems().Where(item => filter switch
        {
            1 => Required(item).Any(KitchenTools.Contains),
            2 => Required(item).Contains(WorkbenchTool),
            3 => UidOf(item).Begins(PlantPrefix),
            _ => true,
        }).Select(UidOf).Distinct(),
    ];

    static void f_plant_dictionary()
    {
        foreach (var plant in xml_craft.AllItems())
        {
            if (UidOf(plant).Begins(PlantPrefix) && plant.ChildText("req") is { } seed)
            {
                // TryAdd keeps the first pairing, so a repeated seed or a second run of
                // f_initialize changes nothing.
                grow_dictionary.TryAdd(seed, UidOf(plant));
                fruit_dictionary.TryAdd(UidOf(plant), seed);
            }
        }
    }

    static void Unlock(string uid)
    {
        // Keeps a recipe from being listed twice, or marked unread again, when both the item
        // itself and its ingredients unlock it.
        if (cs_stats.skills.unlocked.Contains(uid))
            return;
        cs_stats.skills.unlocked.Add(uid);
        cs_stats.skills.unread.Add(uid);
    }

    static string UidOf(XmlNode item) => item.ChildText("uid") ?? "";

    static List<string> Required(XmlNode recipe) => recipe.Children("req").ConvertAll(req => req.InnerText);

    /// <summary>
    /// Requirements without a weight attribute are passed over; among several for one uid, the last
    /// decides.
    /// </summary>
    static int WeightWanted(XmlNode recipe, string uid) =>
        Numbers.Whole(recipe.Children("req").LastOrDefault(req => req.InnerText == uid && req.HasAttribute("weight"))?.Attr("weight"));
}
