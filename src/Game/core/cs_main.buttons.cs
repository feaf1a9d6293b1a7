/*
 * Turns a press of each button other than close into the action that fits the screen named by
 * gui_state. The methods mostly hand the work on to the menu, loader, message box, player or job
 * counter, or click an on-screen button found through active_interact or Focus.Selected. Case arms
 * are tried from the top, so exact names and guarded cases must stay above the wider Contains
 * tests that would also match them. In free roam the action button ends in UseTriggerInReach.
 */
namespace LittleDays.Game;

// What the other buttons mean in each interface state.
public partial class cs_main
{
    /// <summary>
    /// Null when nothing is in use or the object has no cs_interact, so callers go through ?. and
    /// such a press does nothing.
    /// </summary>
    static cs_interact? Interactable => active_interact.Live()?.Get<cs_interact>();

    static cs_book? ViewedBook => zoomed_item.Live()?.GetBelow<cs_book>();

    /// <summary>
    /// Needs cs_job.gui_ref to be set; the button methods ask for it only in state "book-job".
    /// </summary>
    static cs_job Counter => cs_job.gui_ref!.Need<cs_job>();

    static cs_gui_furniture Furniture => Menu.gui_furniture.Need<cs_gui_furniture>();

    static Button? SelectedButton => Focus.Selected.Live()?.Get<Button>();

    public void f_btn_menu()
    {
        cs_gui_sfx.f_sfx("sfx_click01");
        // Read before the close, which may change both values. In state "message" the press is
        // used up by dismissing the box; a box shown over another screen is closed and the press
        // still acts on that screen.
        bool dismissed = cs_message.Shown && gui_state == "message";
        cs_message.Instance.f_message_close();
        if (dismissed)
            return;

        switch (gui_state)
        {
            case "none":
                Player.f_disable();
                Menu.f_menu_appear();
                break;
            case "equipment": gui_equipment.Need<cs_equipment>().f_equipment_mode(); break;
            case "furniture": Menu.f_furniture_obtain(); break;
            case "craft": Menu.gui_craft.Need<cs_gui_craft>().f_filter_next(); break;
            case "menu": Menu.f_equipment_menu(); break;
            case "title": cs_loader.Instance.f_btn_settings(); break;
            case "overlay-map": cs_loader.Instance.f_map_update("pay"); break;
            // Screens without an arm of their own react only if the object in use has a button
            // labelled X.
            default: PanelButton("X")?.Click(); break;
        }
    }

    public void f_btn_action()
    {
        // During sports the button does nothing but confirm a shown message, so the press neither
        // plays the click nor reaches the cases below.
        if (gui_state.Contains("sports-"))
        {
            if (cs_message.Shown)
                cs_message.Instance.f_message_confirm();
            return;
        }
        cs_gui_sfx.f_sfx("sfx_click01");
        // An "npc-" state confirms even when no box is shown, so a conversation never falls
        // through to the screen actions.
        if (gui_state == "message" || gui_state.Contains("npc-") || cs_message.Shown)
        {
            cs_message.Instance.f_message_confirm();
            return;
        }

        cs_message.Instance.f_message_close();
        // Taken after the message is closed, so the switch sees any state that closing it left
        // behind.
        string state = gui_state;
        switch (state)
        {
            case "harvest-obtain": Menu.f_interact_obtain(); break;
            case "harvest": Menu.gui_harvest.Need<cs_gui_harvest>().f_harvest(); break;
            case "photo": Menu.gui_photo.Need<cs_photo>().f_photo(); break;
            case "item-view": Menu.f_item_use(); break;
            case "menu": Menu.f_settings_menu(false); break;
            case "title": cs_loader.Instance.f_slot_select(false); break;
            case var _ when state.Contains("interact") && active_interact != null:
                // Where the object in use has a cs_btn_buy below it, the selected button is
                // clicked, so the player buys what is highlighted. With no selection, or no wares,
                // the button labelled A is used.
                var wares = active_interact.GetBelow<cs_btn_buy>() != null ? SelectedButton : null;
                (wares ?? PanelButton("A"))?.Click();
                break;
            case "book-job": Counter.f_coin500(); break;
            case "equipment" or "item-equip" or "overlay-map" or "title-mode" or "title-save" or "title-load":
            case var _ when state.Contains("craft") || state.Contains("customize"):
                // A true result from f_select_first ends the press; the selected button is clicked
                // only when it returns false.
                if (!Menu.f_select_first())
                    SelectedButton?.Click();
                break;
            case var _ when state.Contains("settings"):
                if (Menu.f_select_first())
                    break;
                // A selected node with a Button is clicked; only one without a Button is tried as
                // a toggle, whose value is flipped.
                if (SelectedButton is { } button)
                    button.Click();
                else if (Focus.Selected.Live()?.Get<Toggle>() is { } toggle)
                    toggle.IsOn = !toggle.IsOn;
                break;
            case "overlay-rest": cs_loader.Instance.f_btn_rest(); break;
            case "overlay-pay": cs_loader.Instance.f_btn_pay(); break;
            case "overlay-job": Menu.f_job_end(); break;
            case "furniture": Furniture.f_furniture_check(); break;
            case "none": UseTriggerInReach(); break;
        }
    }

    public void f_btn_action2()
    {
        if (gui_state != "none" && !gui_state.Contains("sports-"))
            cs_gui_sfx.f_sfx("sfx_click01");
        // The second action is also the Q key, so it must not act while a letter may be going into
        // a text field.
        if (Typing)
            return;

        switch (gui_state)
        {
            case "title" when cs_loader.title: cs_loader.Instance.f_slot_select(true); break;
            // Catches the title screen's remaining states, so the arms below run only once
            // cs_loader.title is false.
            case var _ when cs_loader.title: cs_loader.Instance.f_btn_next(); break;
            case var _ when gui_state.Contains("craft"): Menu.gui_craft.Need<cs_gui_craft>().f_craft(); break;
            case "interact-cboard": Menu.f_interact_cboard(); break;
            case "interact-cooking": Menu.f_interact_gas(); break;
            case "item-view" when cs_loader.home: Menu.f_furniture_menu(); break;
            case "furniture": Furniture.f_btn_rotate(); break;
            case "menu": Menu.f_craft_menu(false); break;
            // An object in use gets the press before the arm swing below, which is reached only
            // when active_interact is null.
            case var _ when active_interact != null: PanelButton("B")?.Click(); break;
            case "none" or "sports-tennis": Player.f_arm_use(); break;
        }
    }

    public void f_btn_run()
    {
        // The switch is flipped in whatever state the press comes, before the screen meanings
        // below are tried.
        if (sett.run == 1)
            cs_touchinput.run = !cs_touchinput.run;
        if (gui_state is "equipment" or "item-equip" or "gift" || gui_state.Contains("interact"))
            Menu.f_btn_select();
        else if (gui_state == "book-job")
            Counter.f_money_finish();
    }

    public void f_btn_sit()
    {
        // Crawling is open only in "none", "message" and the "sports-" states; other screens
        // return early. Obstacles are tested before f_crawl, and when they block it the player
        // says so instead.
        if (gui_state == "book-job")
            Counter.f_money_take();
        else if (gui_state is not ("none" or "message") && !gui_state.Contains("sports-"))
            return;
        else if (Player.f_crawl_obstacles())
            Say("not-here");
        else
            Player.f_crawl();
    }

    public void f_btn_left()
    {
        // A press used by the creation list stops here. The checks after it are separate ifs, so
        // several may act, but Interactable and InformationPages exclude each other: one needs
        // active_interact set, the other needs it null.
        if (StepCreationList("btn_prev"))
            return;
        if (gui_state.Contains("overlay-"))
            cs_loader.Instance.f_btn_left();
        if (gui_state == "book")
            ViewedBook?.f_page_previous();
        Interactable?.f_btn_left();
        InformationPages?.f_btn_left();
    }

    public void f_btn_right()
    {
        if (StepCreationList("btn_next"))
            return;
        if (gui_state.Contains("overlay-"))
            cs_loader.Instance.f_btn_right();
        if (gui_state == "book")
            ViewedBook?.f_page_next();
        Interactable?.f_btn_right();
        InformationPages?.f_btn_right();
    }

    public void f_btn_up() => Interactable?.f_btn_up();

    public void f_btn_down() => Interactable?.f_btn_down();

    static cs_gui_settings? InformationPages =>
        active_interact == null && gui_state.Contains("settings-info") ? Menu.gui_settings.Get<cs_gui_settings>() : null;

    /// <summary>The shown button of the object in use that carries this pad button's label.</summary>
    static Button? PanelButton(string pad) =>
        active_interact.Live()?.GetAllBelow<cs_gui_button>().LastOrDefault(label => label.button_id == pad)?.Node.Parent?.Get<Button>();

    /// <summary>
    /// Clicks the arrow found under the selected node's parent, so the row that has the focus is
    /// the one that steps. It returns true even when no such arrow exists, which keeps the press
    /// from reaching the other left and right handlers.
    /// </summary>
    static bool StepCreationList(string arrow)
    {
        if (gui_state != "item-customize" || Focus.Selected == null)
            return false;
        Focus.Selected.Parent?.Find(arrow)?.Get<Button>()?.Click();
        return true;
    }
}
