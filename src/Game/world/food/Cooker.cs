namespace LittleDays.Game;

/// <summary>A device that cooks its food while it works, and lets it age otherwise.</summary>
public abstract class Cooker : TimedDevice
{
    public bool working;

    /// <summary>Passes time for the food in a slot. Items attached to it stay as they are.</summary>
    protected void Heat(int slot, float minutes)
    {
        string item = Slots[slot];
        if (item == ItemString.Empty)
            return;
        string food = ItemString.Main(item);
        Slots[slot] = (working ? cs_xml.f_item_cook(food, minutes) : cs_xml.f_item_decay(food, minutes, 1, false)) + item[food.Length..];
    }

    protected string CookedText(int slot) => Numbers.Text(cs_xml.f_item_split(Slots[slot]).Option, "f1");
}

/// <summary>Turning a device's food slots into a dish.</summary>
static class Dishes
{
    /// <summary>The products and leftovers of foods and a tool; null when they are no recipe or the slots couldn't hold them all.</summary>
    public static List<string>? From(ReadOnlySpan<string> foods, string tool) =>
        cs_xml.f_recipe([.. foods, tool]) is { } results && results.Count <= foods.Length ? results : null;

    public static void Serve(List<string> results, Span<string> foods)
    {
        cs_stats.f_skill_increase("cooking", ItemString.Uid(results[0]));
        foods.Fill(ItemString.Empty);
        results.CopyTo(foods);
    }

    public static string FirstOf(ReadOnlySpan<string> foods) =>
        foods.IndexOfAnyExcept(ItemString.Empty) is >= 0 and var at ? foods[at] : ItemString.Empty;
}
