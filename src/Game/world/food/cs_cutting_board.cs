namespace LittleDays.Game;

/// <summary>A cutting board: six food slots that become a dish at one press.</summary>
public class cs_cutting_board : Device
{
    public const string Tool = "30005";

    /// <summary>The empty anchor where the first food lies.</summary>
    public Node spawn01 = null!;

    /// <summary>Particles and a speaker, played when a dish is done.</summary>
    public Node? ps_magic;

    /// <summary>Game minutes that the dish of the present contents takes; -1 when they make none.</summary>
    public int required_time = -1;

    public void f_action()
    {
        if (Dishes.From(Slots, Tool) is not { } results)
        {
            cs_main.Say("cant-use");
            return;
        }
        int minutes = required_time;
        Dishes.Serve(results, Slots);
        ps_magic.PlayOwnEffect();
        f_reset();
        RefreshPanel(icons: true);
        cs_updater.f_skip_time(minutes / 60f, false);
    }

    public override void f_reset()
    {
        Anchors.Stand(Dishes.FirstOf(Slots), spawn01);
        required_time = Dishes.From(Slots, Tool) is [var dish, ..]
            ? Numbers.Whole(cs_xml.f_item_effects(cs_xml.xml_craft, dish).ElementAtOrDefault(1))
            : -1;
        RefreshPanel(icons: false);
    }
}
