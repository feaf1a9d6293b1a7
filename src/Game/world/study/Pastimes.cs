namespace LittleDays.Game;

/// <summary>The rules that tests, music, plays and sports share.</summary>
public static class Pastimes
{
    public const float EnergyCost = 10, FailureStress = 5;

    /// <summary>How many mistakes are forgiven: one while the victory blessing runs.</summary>
    public static int Allowance => Math.Clamp(cs_stats.f_check_luck("victory"), 0, 1);

    public static bool TooTired => cs_main.game.energy < EnergyCost;

    public static void SpendEnergy() => cs_stats.f_energy_update(-EnergyCost);

    /// <summary>Raises the skill if the mistakes are forgiven, and the stress if not; true for a success.</summary>
    public static bool Judge(int mistakes, string skill, string source)
    {
        bool passed = mistakes <= Allowance;
        if (passed)
            cs_stats.f_skill_increase(skill, source);
        else
            cs_stats.f_stress_increase(FailureStress);
        return passed;
    }

    /// <summary>Ends a game; giving up on one that is still running is stressful.</summary>
    public static void Abandon(ref bool finished)
    {
        if (finished)
            return;
        finished = true;
        cs_notification.f_system("event-cancel");
        cs_stats.f_stress_increase(FailureStress);
    }

    /// <summary>Fills a book's legend: the labels "title", "exp/text" and "luck/text".</summary>
    public static void WriteLegend(Node legend, string book, int experience)
    {
        legend.SetText("title", cs_xml.f_item_name(book));
        legend.SetText("exp/text", Numbers.Text(experience) + " %");
        legend.SetText("luck/text", Allowance > 0 ? "+1" : "0");
    }

    /// <summary>The item strings in the usable inventory that begin with one of some prefixes.</summary>
    public static List<string> Carried(params string[] prefixes) =>
        [.. cs_main.game.inventory.Take(cs_equipment.inventory_size).Where(item => prefixes.Any(item.Begins))];
}
