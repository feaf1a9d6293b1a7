/*
 * Shows what the active harvest spot holds and asks for, and carries out an attempt on it.
 * f_initialize draws the panel; f_harvest checks tool and stock, then Attempt spends the time,
 * rolls the odds and redraws. The spot is looked up afresh on each call, and without one both do
 * nothing.
 */
namespace LittleDays.Game;

/// <summary>
/// The harvest panel. Under "panel_left" it needs the rows "res_container/res00" to "res05", each with "img" and "text", and
/// "req_tool/img", "req_time/text" and "req_skill/text".
/// </summary>
public class cs_gui_harvest : Component
{
    const int Rows = 6;
    const float FailureStress = 5;

    static cs_harvest? Spot => cs_main.active_interact.Live()?.Get<cs_harvest>();

    public void f_initialize()
    {
        if (Spot is not { } spot)
            return;
        var all = spot.cs_interact_ref.interact_array.Where(item => item != ItemString.Empty).ToList();
        // Up to six filled slots get a row each, duplicates included, with count 1. Beyond that
        // equal items share a row, so seven slots of two kinds give two rows whose counts add up
        // to 7.
        var shown = all.Count <= Rows ? all : [.. all.Distinct()];
        var panel = Node.Child("panel_left");
        for (int i = 0; i < Rows; i++)
        {
            var row = panel.Child("res_container/res0" + Numbers.Text(i));
            string item = i < shown.Count ? shown[i] : ItemString.Empty;
            int count = item == ItemString.Empty ? 0 : all.Count <= Rows ? 1 : all.Count(item.Equals);
            f_set_spr(row.Child("img"), item);
            row.SetText("text", Numbers.Text(count));
        }
        f_set_spr(panel.Child("req_tool/img"), spot.tool);
        panel.SetText("req_time/text", Numbers.Text(spot.time));
        panel.SetText("req_skill/text", Numbers.Text(spot.skill));
        Odds(spot, show: true);
    }

    public void f_harvest()
    {
        if (Spot is not { } spot)
            return;
        if (spot.tool != ItemString.Empty && cs_gui_menu.f_inventory_check(spot.tool, true) < 0)
            cs_main.Say("something-required");
        else if (spot.Filled.Length == 0)
            cs_main.Say("no-harvest");
        else
            Attempt(spot);
    }

    /// <summary>
    /// The margin is the player's skill less the spot's, held within 100 either way: 30 against 45
    /// gives -15.
    /// </summary>
    static int Odds(cs_harvest spot, bool show) =>
        cs_luck.f_luck("harvest", Math.Clamp(cs_stats.f_skill("harvest") - spot.skill, -100, 100), false, show);

    void Attempt(cs_harvest spot)
    {
        cs_stats.f_task_complete("harvest", spot.harvest_array[0]);
        // Spent before the roll, so a failure costs the time too; 90 minutes become 1.5.
        cs_updater.f_skip_time(spot.time / 60f, false);
        if (cs_luck.Roll(Odds(spot, show: false)))
        {
            int slot = Chance.Pick(spot.Filled);
            string item = spot.cs_interact_ref.interact_array[slot];
            // Without room the slot stays full and no skill is gained.
            if (!Device.HandOver(item))
                return;
            spot.Take(slot);
            cs_stats.f_skill_increase("harvest", item);
        }
        else
        {
            cs_stats.f_stress_increase(FailureStress);
            cs_main.Say("action-fail");
        }
        f_initialize();
    }

    void f_set_spr(Node image, string item) => Run(cs_loader.Instance.f_set_spr(image.Need<Picture>(), item));
}
