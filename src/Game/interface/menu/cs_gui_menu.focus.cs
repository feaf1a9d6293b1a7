namespace LittleDays.Game;

// Which control the keys and the pad start from.
public partial class cs_gui_menu
{
    public void f_menu_input()
    {
        if ((cs_input.axis_h != 0 || cs_input.axis_v != 0) && Focus.Selected == null
            && FirstControl(cs_main.gui_state) is { IsLive: true } first)
            Focus.Selected = first;
    }

    /// <summary>
    /// A press of the action button with nothing selected picks up the screen's first control, rather than doing nothing while the
    /// screen offers it; a name field also opens for typing. Returns whether it did.
    /// </summary>
    public bool f_select_first()
    {
        if (Focus.Selected.Live() != null || FirstControl(cs_main.gui_state) is not { IsLive: true } first)
            return false;
        Focus.SelectByKeys(first);
        if (first.Find("input")?.Has<TextField>() == true)
            first.Get<Button>()?.Click();
        return true;
    }

    static Node? Marked(Node? screen) => screen?.GetBelow<cs_btn_first>()?.Node;

    Node? FirstControl(string state) => state switch
    {
        "menu" => (gui_status03.Node.GetBelow<Button>() ?? gui_status01.Node.GetBelow<Button>())?.Node,
        "item-view" => (ItemView.attr_parent.Node.GetBelow<Button>() ?? ItemView.info_parent.Node.GetBelow<Button>())?.Node,
        "interact-shop" or "interact-library" => cs_main.active_interact.Live()?.Find("gui/buttons/btn_buy01"),
        _ when state is "equipment" or "item-equip" or "gift" || state.Contains("interact") => slots_inventory.Find("mask/panel/item00"),
        _ when state.Contains("craft") => gui_craft.Find("craft_panel_left/mask/panel/btn00"),
        "message" when cs_message.active_choice != null => gui_message.Find("text/text_choice0"),
        "title-save" or "title-load" => Marked(cs_loader.Instance.panel_slot.Node),
        "title-mode" => Marked(cs_loader.Instance.panel_mode.Node),
        _ when state.Contains("customize") => Marked(cs_loader.Instance.gui_customize),
        "settings" or "title-settings" => Marked(gui_settings),
        _ when state.Contains("settings-language") => Marked(gui_settings.Find("gui_language")),
        _ when state.Contains("settings-controls") => Marked(gui_settings.Find("gui_controls")),
        _ when state.Contains("settings-system") => Marked(gui_settings.Find("gui_system")),
        "overlay-map" => Marked(Node.Parent?.Find("gui_load/gui_map")),
        _ => null,
    };
}
