/*
 * Backs out of whatever is on the screen. f_btn_close first deals with the title, respawn and
 * shown messages, then hands gui_state to CloseScreen, which picks the way out: to free roam, or
 * one level up to a parent screen. The small helpers undo what opening a screen set up, namely the
 * panel, the camera, the player's controls and active_interact. Anything that reads
 * active_interact, such as Interactable, has to run before the helper that clears it.
 */
namespace LittleDays.Game;

// The close (back) button. A state may belong to several families; the first that matches decides.
public partial class cs_main
{
    const float WalkingOutStress = 5;

    /// <summary>
    /// Judged by the selected node's name. With nothing selected the comparison is null == true,
    /// which gives false.
    /// </summary>
    static bool Typing => Focus.Selected.Live()?.Name.Contains("input") == true;

    public void f_btn_close()
    {
        if (cs_loader.title)
        {
            // In a text field the press only moves the focus to the field's parent; the title
            // screen itself stays open.
            if (Typing)
                Focus.Selected = Focus.Selected!.Parent;
            else if (gui_state == "title")
                cs_loader.Instance.f_btn_quit();
            else
                cs_loader.Instance.f_btn_close();
        }
        else if (cs_loader.respawn)
        {
            cs_loader.Instance.f_scene_title(false);
        }
        else if (cs_message.Shown && !gui_state.Contains("npc-"))
        {
            // A message in an "npc-" state is left out here, so that CloseScreen can end the whole
            // dialogue rather than one box.
            cs_message.Instance.f_message_close();
        }
        else
        {
            cs_luck.f_hide();
            score = "";
            CloseScreen(gui_state);
        }
    }

    /// <summary>
    /// Arm order carries meaning: "overlay-pay" must come before the "overlay-" family, and
    /// "book-test" and "book-job" before "book-". Those two fall to the "book-" arm when no object
    /// is in use.
    /// </summary>
    void CloseScreen(string state)
    {
        bool inUse = active_interact != null;
        switch (state)
        {
            case "none" when cs_loader.home:
                // At home, close in free roam starts furniture mode. Elsewhere "none" reaches the
                // default arm, which sets the same state again and releases the player.
                Furniture.f_furniture_mode();
                break;
            case "furniture":
                Furniture.f_furniture_place(false);
                break;
            case "book":
                // Closing a book goes back to the item view, so zoomed_item is kept here and
                // dropped when that view is closed in turn.
                gui_state = "item-view";
                Menu.gui_item.Need<cs_gui_item>().f_examine_close();
                ViewedBook?.f_book_close();
                break;
            case "item-view" or "item-equip":
                // gui_previous is used once and then reset to "none", so an old value cannot
                // decide where a later item view returns.
                gui_state = gui_previous;
                Menu.f_item_disappear();
                DropViewedItem();
                gui_previous = "none";
                break;
            case "menu":
                gui_state = "none";
                Menu.f_menu_disappear();
                ReleasePlayer();
                break;
            case "gift":
                active_npc = null;
                gui_state = "none";
                Player.f_enable();
                Menu.f_menu_disappear();
                break;
            case "book-test" when inUse:
                active_interact!.Need<cs_desk>().f_book_close();
                break;
            case "book-job" when inUse:
                active_interact!.Need<cs_job>().f_counter_close();
                break;
            case var _ when state.Contains("music") || state.Contains("book-"):
                LeaveStand();
                break;
            case var _ when state.Contains("interact") && inUse:
                // Must precede LeaveObject, which clears the active_interact that Interactable
                // looks through.
                Interactable?.f_gui_disable();
                LeaveObject();
                Player.f_enable();
                break;
            case var _ when state.Contains("harvest"):
                LeaveObject();
                Player.f_enable();
                break;
            // A settings page such as "settings-info" goes back to the settings menu; only plain
            // "settings" leaves it.
            case var _ when state.Contains("settings-"):
                Menu.f_settings_menu(false);
                break;
            case "settings":
                Menu.f_settings_disappear(false);
                break;
            case "equipment" or "craft":
                DropViewedItem();
                Menu.f_menu_appear();
                break;
            case "overlay-pay":
                cs_loader.Instance.f_map_update("navigate");
                break;
            case var _ when state.Contains("overlay-"):
                cs_loader.Instance.f_overlay_close();
                CameraBack();
                break;
            case var _ when state.Contains("sit-"):
                Interactable?.f_gui_disable();
                active_interact.Live()?.Get<cs_desk>()?.f_books_clear();
                // The player gets the same seat that SitOn passed, so this call has to come before
                // LeaveObject clears it.
                Player.f_sit(active_interact);
                LeaveObject();
                break;
            case var _ when state.Contains("sleep-"):
                Player.f_sleep(active_interact);
                LeaveObject();
                cs_loader.Instance.f_overlay_close();
                break;
            case var _ when state.Contains("craft-"):
                DropViewedItem();
                LeaveObject();
                Player.f_enable();
                break;
            case "photo":
                Menu.f_photo_disable();
                BackToFreeRoam();
                break;
            case var _ when state.Contains("npc-"):
                // Ending a conversation with the close button costs stress, 5 each time.
                cs_stats.f_stress_increase(WalkingOutStress);
                cs_message.Instance.f_dialogue_end();
                break;
            case "sports-tennis":
                Menu.gui_tennis.Need<cs_gui_tennis>().f_clear();
                break;
            case "sports-track":
                Menu.gui_track.Need<cs_gui_track>().f_clear();
                break;
            case "detention":
                SitOutDetention();
                break;
            default:
                gui_state = "none";
                View.f_mask_restore();
                ReleasePlayer();
                break;
        }
    }

    static void ReleasePlayer()
    {
        Player.f_enable();
        CameraBack();
    }

    /// <summary>
    /// Leaves the player's controls alone: callers that had disabled them call f_enable themselves,
    /// while the "sit-" and "sleep-" arms go through f_sit and f_sleep.
    /// </summary>
    static void LeaveObject()
    {
        BackToFreeRoam();
        CameraBack();
        active_interact = null;
    }

    static void LeaveStand()
    {
        Interactable?.f_gui_disable();
        // BackToFreeRoam would not do here, as it sets gui_state to "none" and the music test
        // below still needs the old state.
        Menu.f_menu_disappear();
        Player.f_enable();
        RefreshHolds();
        CameraBack();
        if (gui_state.Contains("music"))
            Menu.gui_music.Need<cs_gui_music>().f_clear();
        // Inactive nodes are searched too, so the stand's book is found whether or not it is
        // showing, and is left hidden.
        if (active_interact.Live()?.GetBelow<cs_book>(includeInactive: true) is { } book)
            book.Node.Active = false;
        gui_state = "none";
        active_interact = null;
    }

    static void SitOutDetention()
    {
        // A remaining detention of 120 passes 2 to f_skip_time. At zero or below no time is
        // skipped, yet the rest of the exit still runs.
        if (cs_stats.effects.detention > 0)
            cs_updater.f_skip_time(cs_stats.effects.detention / 60, true);
        cs_loader.EndRest();
        BackToFreeRoam();
        Player.f_enable();
        RefreshHolds();
    }

    /// <summary>
    /// Hides what is held and then restores it; the order matters, as the reverse would leave the
    /// hands hidden.
    /// </summary>
    static void RefreshHolds()
    {
        Clothes.f_hide_holds();
        Clothes.f_restore_holds();
    }

    static void DropViewedItem()
    {
        // The field is cleared along with the object, so ViewedBook finds nothing instead of a
        // destroyed node.
        World.Destroy(zoomed_item);
        zoomed_item = null;
    }
}
