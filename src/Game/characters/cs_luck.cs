/*
 * Turns a skill margin into a percentage chance and rolls against it. cs_npc.f_npc_luck shows the
 * usual path: f_npc_req gives the skill and margin, f_luck the chance, Roll the outcome, and a
 * second f_luck with update displays the odds after a failure. The static calls reach the panel
 * through gui_ref, so f_initialize must run before f_luck.
 */
namespace LittleDays.Game;

/// <summary>The success roll of invitations, crafts and harvests, and the panel that shows how its chance comes about.</summary>
public class cs_luck : Component
{
    /// <summary>The difference of a character that cannot be rolled against.</summary>
    public const int NoRequirement = -999;

    const int EasyBase = 75, Base = 50, Blessing = 10, YenPerPoint = 1000;

    static readonly string[] BlessingPictures = ["curse", "victory", "wealth", "love"];

    public static Node? gui_ref;

    protected override void OnActivate() => f_initialize();

    public void f_initialize()
    {
        // Must precede f_hide, which finds the panel through this reference.
        gui_ref = Node;
        f_hide();
    }

    /// <summary>The chance in per cent; with <paramref name="update"/> the panel shows it too.</summary>
    public static int f_luck(string skill, int skill_diff, bool npc, bool update) =>
        gui_ref!.Need<cs_luck>().f_lck(skill, skill_diff, npc, update);

    /// <summary>
    /// The lowest draw is 1, so a chance of 0 always fails.
    /// </summary>
    public static bool Roll(int chance) => chance >= Chance.Whole(1, 101);

    public static void f_hide() => gui_ref.Live()?.Show("panel", false);

    /// <summary>The skill a character asks for, and by how much the player exceeds it.</summary>
    public static (string Skill, int Difference) f_npc_req(Node character)
    {
        if (character.Need<cs_npc>().xml_npc.FindItem("req") is not { } requirements)
            return ("love", NoRequirement);
        string skill = "";
        int difference = 0;
        // With several entries, later ones overwrite earlier ones rather than adding up.
        foreach (var requirement in requirements.Children("req"))
        {
            skill = requirement.GetAttribute("skill");
            int amount = Numbers.Whole(requirement.InnerText);
            // A negative level means no such skill. Money is scored by whole thousands, cut
            // towards zero: 12,500 yen against 10,000 gives 2.
            if (cs_stats.f_skill(skill) is >= 0 and var level)
                difference = level - amount;
            else if (skill == "money")
                difference = (cs_main.game.money - amount) / YenPerPoint;
        }
        // The clamp also keeps a real margin from ever equalling NoRequirement.
        return (skill, Math.Clamp(difference, -100, 100));
    }

    public int f_lck(string skill, int skill_diff, bool npc, bool update)
    {
        string luck = npc ? "love" : skill == "harvest" ? "wealth" : "victory";
        int blessing = Blessing * cs_stats.f_check_luck(luck), stress = -Maths.Round(cs_stats.effects.stress);
        // Clamped after each term, so surplus skill can't absorb a curse or stress: 50 + 70
        // becomes 100, a curse of -10 makes 90, and stress of -15 leaves 75, not 95.
        int chance = Percent(Percent(Percent(skill_diff + (cs_main.game.mode == cs_main.Easy ? EasyBase : Base)) + blessing) + stress);
        if (!update)
            return chance;

        var panel = Node.Child("panel");
        panel.Active = true;
        panel.SetText("chance/text", Numbers.Text(chance) + "%");
        panel.SetText("skill/text", Numbers.Signed(skill_diff) + "%");
        panel.SetText("blessing/text", Numbers.Signed(blessing) + "%");
        panel.SetText("stress/text", Numbers.Text(stress) + "%");
        foreach (var picture in panel.Child("skill").Children.Where(child => child.Name.Begins("img_")))
            picture.Active = picture.Name == "img_" + skill;
        // A blessing of zero still shows the picture of the luck that was checked.
        foreach (string kind in BlessingPictures)
            panel.Show("blessing/img_" + kind, kind == (blessing < 0 ? "curse" : luck));
        return chance;
    }

    static int Percent(int value) => Math.Clamp(value, 0, 100);
}
