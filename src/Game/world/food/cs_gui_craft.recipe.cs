/*
 * Selecting a recipe shows its model and fills the details, and f_craft then spends the pieces and
 * rolls for the product. Both go through f_craft_required, which sets the counts, skill and time
 * that f_craft and Odds read, so it has to run before them whenever the selection or the inventory
 * changes. The odds are displayed on selection at a workbench and again after each attempt.
 */
namespace LittleDays.Game;

// The selected recipe: its preview, what it needs, and making it.
public partial class cs_gui_craft
{
    const int RequirementRows = 5, MinutesShownUpTo = 600;
    const float PreviewMargin = 1.25f, FailureStress = 5;

    /// <summary>What the selected recipe needs, once for each piece.</summary>
    public List<string> required_list = [];

    /// <summary>How many different things it needs, and of how many of them the player has enough.</summary>
    public int required_total, inventory_total;

    public int required_skill;

    /// <summary>Game minutes.</summary>
    public int required_time;

    static bool AtWorkbench => cs_main.gui_state == "craft-workbench";

    public void f_craft()
    {
        if (current_craft == "")
            return;
        // Both numbers count different things, not pieces, and are equal only when there is enough
        // of everything.
        if (inventory_total != required_total)
        {
            cs_main.Say("something-required");
            return;
        }
        cs_updater.f_skip_time(required_time / 60f, false);
        // The list names a thing once for each piece, so two of a kind are deleted one by one.
        // Kitchen tools are kept. This comes before the roll, so a failed attempt costs the pieces
        // and the time too.
        foreach (string used in required_list.Where(item => !cs_xml.KitchenTools.Contains(item)))
            cs_gui_menu.f_inventory_delete(used);
        cs_stats.f_task_complete("arts", current_craft);

        if (cs_luck.Roll(Odds(show: false)))
        {
            cs_gui_menu.f_inventory_add(current_craft, true);
            cs_notification.f_alert("item");
            cs_main.active_interact.Live()?.Find("ps_magic").PlayOwnEffect();
            cs_stats.f_skill_increase("arts", current_craft);
        }
        else
        {
            cs_stats.f_stress_increase(FailureStress);
            cs_main.Say("action-fail");
        }
        // The pieces are gone and the skill may have grown, so the counts are taken anew before
        // the odds are shown.
        f_craft_required();
        Odds(show: true);
    }

    static void DropPreview()
    {
        World.Destroy(cs_main.zoomed_item);
        cs_main.zoomed_item = null;
    }

    /// <summary>
    /// The roll depends on the skill's lead over the recipe: a skill of 30 against a required 50
    /// passes -20.
    /// </summary>
    int Odds(bool show) => cs_luck.f_luck("arts", Math.Clamp(cs_stats.f_skill("arts") - required_skill, -100, 100), false, show);

    void f_craft_select(string new_id)
    {
        DropPreview();
        craft_panel_right.Node.Active = true;
        current_craft = new_id;
        var eye = cs_main.View.camera_gui.Node;
        if (cs_xml.f_xml_item(new_id, eye) is { } model)
        {
            model.SetTreeLayer(GameLayer.Interface);
            cs_main.View.ShowItem(model, cs_camera.f_zoom_distance(model) * PreviewMargin);
            cs_main.zoomed_item!.Rotation = eye.Rotation * Maths.Euler(20, 210, 20);
        }
        f_craft_required();
        if (AtWorkbench)
            Odds(show: true);
    }

    // Every requirement counts, though only the first five have a row.
    void f_craft_required()
    {
        required_list = cs_xml.f_craft_required(current_craft);
        // For a list of a, a, b with one of each owned, needs holds a (need 2, have 1) and b (need
        // 1, have 1), so required_total is 2 and inventory_total 1.
        var needs = required_list.CountBy(item => item).Select(need => (Item: need.Key, Need: need.Value, Have: Owned(need.Key))).ToList();
        required_total = needs.Count;
        inventory_total = needs.Count(need => need.Have >= need.Need);
        var details = craft_panel_right.Node;
        for (int i = 0; i < RequirementRows; i++)
        {
            var row = details.Child("req_container/req0" + Numbers.Text(i));
            row.Active = i < needs.Count;
            if (!row.Active)
                continue;
            f_set_spr(row.Child("img"), needs[i].Item);
            row.SetText("text", $"{Numbers.Text(needs[i].Have)}/{Numbers.Text(needs[i].Need)}");
        }

        var effect = cs_xml.f_item_effects(cs_xml.xml_craft, current_craft);
        required_skill = Numbers.Whole(effect.ElementAtOrDefault(0));
        required_time = Numbers.Whole(effect.ElementAtOrDefault(1));
        // The division drops the remainder: 630 shows as "10 h", while 600 still shows as "600
        // min".
        string time = required_time > MinutesShownUpTo ? Numbers.Text(required_time / 60) + " h" : Numbers.Text(required_time) + " min";
        details.SetText("btn_craft/req_time/text", time);
    }

    /// <summary>
    /// At a workbench its own tool counts as one without being in the inventory. Other items are
    /// matched by uid alone, whatever else their strings hold.
    /// </summary>
    static int Owned(string uid) =>
        AtWorkbench && uid == cs_xml.WorkbenchTool ? 1 : cs_main.game.inventory.Count(item => ItemString.Uid(item) == uid);
}
