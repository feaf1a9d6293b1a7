/*
 * Fills the status panels from the saved game and cs_stats. f_status_initialize finds the labels
 * and icons by path and keeps them; f_status_update and f_effects_update each test one kept
 * element and run it again when that one is gone. Needs and skills are then written straight into
 * labels, while effects go through ShowEffect, which also hides the icons of those not running.
 * Nothing is calculated for the game here, so the panels are only as fresh as the last update
 * call.
 */
namespace LittleDays.Game;

// The three status panels: needs and money, skills, and running effects.
public partial class cs_gui_menu
{
    /// <summary>
    /// The order matters: f_status_initialize and f_status_update pair these names with the labels
    /// by position. Each name also completes an element's path, "stat_cooking/value" for example,
    /// and is the key given to cs_stats.f_skill.
    /// </summary>
    public static readonly string[] Skills = ["fashion", "cooking", "science", "sports", "social", "harvest", "faith", "arts"];

    public Widget gui_status01 = null!, gui_status02 = null!, gui_status03 = null!;

    // The panels' elements, found once by their paths.
    public Label? stat_energy, stat_money, stat_health, stat_comfort, stat_food, stat_drink;
    public Label? stat_fashion, stat_cooking, stat_science, stat_sports, stat_social, stat_harvest, stat_faith, stat_arts;
    public Node? effect_club;
    public Picture? club_img;
    /// <summary>
    /// Filled from EffectNames; ShowEffect throws for a name that isn't in it.
    /// </summary>
    readonly Dictionary<string, (Node Icon, Label Value)> effect_icons = [];

    /// <summary>Finds the status panels' elements under their panels.</summary>
    public void f_status_initialize()
    {
        Label Value(Widget panel, string name) => panel.Node.Child(name + "/value").Need<Label>();
        (stat_energy, stat_money, stat_health) = (Value(gui_status01, "stat_energy"), Value(gui_status01, "stat_money"),
            Value(gui_status01, "stat_health"));
        (stat_comfort, stat_food, stat_drink) = (Value(gui_status01, "stat_comfort"), Value(gui_status01, "stat_food"),
            Value(gui_status01, "stat_drink"));
        Label[] skills = [.. Skills.Select(skill => Value(gui_status02, "stat_" + skill))];
        (stat_fashion, stat_cooking, stat_science, stat_sports) = (skills[0], skills[1], skills[2], skills[3]);
        (stat_social, stat_harvest, stat_faith, stat_arts) = (skills[4], skills[5], skills[6], skills[7]);
        effect_club = gui_status03.Node.Child("container/effect_club");
        club_img = effect_club.Child("img").Need<Picture>();
        effect_icons.Clear();
        foreach (string name in EffectNames)
        {
            Node icon = gui_status03.Node.Child("container/effect_" + name);
            effect_icons[name] = (icon, icon.Child("text").Need<Label>());
        }
    }

    /// <summary>
    /// Each name needs a child "container/effect_" plus the name, with a "text" label in it. The
    /// club is left out because it shows a picture instead of a value.
    /// </summary>
    static readonly string[] EffectNames =
    [
        "poisoning", "flu", "overheating", "injury", "wet", "hot", "cold", "stress", "clothes", "study", "love", "health", "wealth",
        "victory", "happy", "curse",
    ];

    public void f_status_update()
    {
        // One label stands for the rest, as they are all found together.
        if (stat_energy.Live() == null)
            f_status_initialize();
        var game = cs_main.game;
        stat_energy!.Text = Share(game.energy);
        stat_money!.Text = "￥" + Numbers.Text(game.money);
        stat_health!.Text = Share(game.health);
        stat_comfort!.Text = Numbers.Text(cs_stats.f_body_temperature()) + "°C";
        // Food and drink are kept on a scale twenty times larger than the percentage shown: 2000
        // reads as 100 %, 500 as 25 %.
        stat_food!.Text = Share(game.food / 20);
        stat_drink!.Text = Share(game.drink / 20);
        // Must list the labels in the order of Skills.
        Label?[] skills = [stat_fashion, stat_cooking, stat_science, stat_sports, stat_social, stat_harvest, stat_faith, stat_arts];
        for (int i = 0; i < Skills.Length; i++)
            skills[i]!.Text = Numbers.Text(cs_stats.f_skill(Skills[i]));
    }

    public void f_effects_update()
    {
        if (effect_club.Live() == null)
            f_status_initialize();
        var (effects, bonus) = (cs_stats.effects, cs_stats.bonus);
        ShowClub(cs_main.game.club);
        ShowRunning("poisoning", effects.poisoning);
        ShowRunning("flu", effects.flu);
        ShowRunning("overheating", effects.overheating);
        ShowRunning("injury", effects.injury);
        ShowRunning("wet", effects.wet);
        ShowRunning("hot", effects.temperature, " %");
        // Hot and cold share one signed number, so at most one of them shows: -12 hides "hot" and
        // gives "cold" the text "12 %", and 0 hides both.
        ShowEffect("cold", effects.temperature < 0, Numbers.Text(-Maths.Ceiling(effects.temperature)) + " %");
        ShowRunning("stress", effects.stress, " %");
        // Shown for a negative warmth too, hence the sign in the text.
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
        effect_club!.Active = club != "none";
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
        // A club without a picture here keeps the previous one, though its icon is still shown.
        if (sprite != null)
            club_img!.Sprite = sprite;
    }

    /// <summary>
    /// The label keeps its old text while the icon is hidden.
    /// </summary>
    void ShowEffect(string name, bool shown, string text)
    {
        var (icon, value) = effect_icons[name];
        icon.Active = shown;
        if (shown)
            value.Text = text;
    }

    /// <summary>
    /// Rounds up, so an effect that is about to end, with 0.2 left, reads 1 rather than 0.
    /// </summary>
    void ShowRunning(string name, float amount, string unit = "") =>
        ShowEffect(name, amount > 0, Numbers.Text(Maths.Ceiling(amount)) + unit);

    // A blessing shows its minutes; without one, a worn charm shows its strength.
    void ShowLuck(string name, float minutes, int charm)
    {
        // With 12.3 minutes and a charm of 10 the text is "13"; once the minutes run out it
        // becomes "10 %". With neither, the icon is hidden.
        if (minutes > 0)
            ShowRunning(name, minutes);
        else
            ShowRunning(name, charm, " %");
    }
}
