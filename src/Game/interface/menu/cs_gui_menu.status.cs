namespace LittleDays.Game;

// The three status panels: needs and money, skills, and running effects.
public partial class cs_gui_menu
{
    public static readonly string[] Skills = ["fashion", "cooking", "science", "sports", "social", "harvest", "faith", "arts"];

    public Widget gui_status01 = null!, gui_status02 = null!, gui_status03 = null!;

    public void f_status_update()
    {
        var (game, needs) = (cs_main.game, gui_status01.Node);
        needs.SetText("stat_energy/value", Share(game.energy));
        needs.SetText("stat_money/value", "￥" + Numbers.Text(game.money));
        needs.SetText("stat_health/value", Share(game.health));
        needs.SetText("stat_comfort/value", Numbers.Text(cs_stats.f_body_temperature()) + "°C");
        needs.SetText("stat_food/value", Share(game.food / 20));
        needs.SetText("stat_drink/value", Share(game.drink / 20));
        foreach (string skill in Skills)
            gui_status02.Node.SetText($"stat_{skill}/value", Numbers.Text(cs_stats.f_skill(skill)));
    }

    public void f_effects_update()
    {
        var (effects, bonus) = (cs_stats.effects, cs_stats.bonus);
        ShowClub(cs_main.game.club);
        ShowRunning("poisoning", effects.poisoning);
        ShowRunning("flu", effects.flu);
        ShowRunning("overheating", effects.overheating);
        ShowRunning("injury", effects.injury);
        ShowRunning("wet", effects.wet);
        ShowRunning("hot", effects.temperature, " %");
        ShowEffect("cold", effects.temperature < 0, Numbers.Text(-Maths.Ceiling(effects.temperature)) + " %");
        ShowRunning("stress", effects.stress, " %");
        ShowEffect("clothes", bonus.warmth != 0, Numbers.Signed(bonus.warmth) + "°C");
        ShowLuck("study", effects.study, bonus.study);
        ShowLuck("love", effects.love, bonus.love);
        ShowLuck("health", effects.health, bonus.health);
        ShowLuck("wealth", effects.wealth, bonus.wealth);
        ShowLuck("victory", effects.victory, bonus.victory);
        ShowLuck("happy", effects.happy, bonus.happy);
        ShowRunning("curse", effects.curse);
    }

    static string Share(float percent) => Numbers.Text(Maths.Round(percent)) + " %";

    void ShowClub(string club)
    {
        var icon = gui_status03.Node.Child("container/effect_club");
        icon.Active = club != "none";
        var notices = cs_notification.Instance;
        var sprite = club switch
        {
            "music" => notices.spr_club_music,
            "tennis" => notices.spr_club_tennis,
            "science" => notices.spr_club_science,
            "gardening" => notices.spr_club_gardening,
            "drama" => notices.spr_club_drama,
            "photo" => notices.spr_club_photo,
            _ => null,
        };
        if (sprite != null)
            icon.SetSprite("img", sprite);
    }

    void ShowEffect(string name, bool shown, string text)
    {
        var icon = gui_status03.Node.Child("container/effect_" + name);
        icon.Active = shown;
        if (shown)
            icon.SetText("text", text);
    }

    void ShowRunning(string name, float amount, string unit = "") =>
        ShowEffect(name, amount > 0, Numbers.Text(Maths.Ceiling(amount)) + unit);

    // A blessing shows its minutes; without one, a worn charm shows its strength.
    void ShowLuck(string name, float minutes, int charm)
    {
        if (minutes > 0)
            ShowRunning(name, minutes);
        else
            ShowRunning(name, charm, " %");
    }
}
