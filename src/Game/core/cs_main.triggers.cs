/*
 * Carries out the action of the trigger in front of the player. The physics step stores
 * UsableTrigger's result in action_shown; a press in free roam calls UseTriggerInReach, which
 * checks that trigger again, applies the club rule and passes it to Use. Use chooses by the
 * trigger's action text, and for many actions that text also becomes gui_state, which the button
 * and close handlers then read. Most objects that open a screen go through Take first, since later
 * steps find them through active_interact.
 */
namespace LittleDays.Game;

// The action button in free roam: using whatever is in front of the player.
public partial class cs_main
{
    const string Squirrel = "49001", OtherAnimal = "49002", Flute = "15004", Guitar = "15005", GymWear = "57001";

    /// <summary>The changing booth: swaps what is worn in the underwear slot for a piece from the inventory.</summary>
    public void f_swimsuit()
    {
        if (Player.stats.gender != "5")
        {
            Say("cant-use");
            return;
        }
        // The result is an index into game.inventory, or -1 when no piece is found, in which case
        // nothing is changed.
        int index = cs_gui_menu.f_inventory_check("57", false);
        if (index == -1)
        {
            Say("change-swimsuit");
            return;
        }

        Player.f_arm_push();
        cs_gui_sfx.f_sfx("sfx_cloth");
        // Kept before the slot is overwritten, because it goes back to the inventory at the end.
        string worn = Clothes.equipment[EquipSlot.Underwear];
        Clothes.equipment[EquipSlot.Underwear] = game.inventory[index];
        Clothes.f_update_clothes(EquipSlot.Underwear);
        // Emptying the entry before the add leaves room for the old piece even when all 30 entries
        // were filled.
        game.inventory[index] = ItemString.Empty;
        // An empty slot gives back GymWear instead: with nothing worn and a piece in entry 4,
        // entry 4 is cleared and "57001" is added.
        cs_gui_menu.f_inventory_add(worn == ItemString.Empty ? GymWear : worn, false);
    }

    /// <summary>
    /// The trigger in reach, when the action key can use it. The action button shows only for this, and the key uses only the trigger
    /// that the button shows, so that a press always does what the button offers.
    /// </summary>
    Node? UsableTrigger() => Usable(cs_player_rig_ref.action_trigger);

    /// <summary>
    /// Yields the trigger only if it is live, active and has a cs_trigger, and the player neither
    /// sits nor sleeps; otherwise null.
    /// </summary>
    static Node? Usable(Node? trigger) =>
        trigger.Live() is { Active: true } reach && reach.Has<cs_trigger>() && !Player.sit && !Player.sleep ? reach : null;

    void UseTriggerInReach()
    {
        // action_shown dates from the last physics step, so it is tested again: the trigger may
        // have been switched off, or the player may have sat down, since then.
        if (Usable(action_shown)?.Get<cs_trigger>() is not { } trigger)
            return;
        // A trigger with an empty club is open to everyone; otherwise the name must equal
        // game.club, and a mismatch only shows the notice.
        if (trigger.club != "" && trigger.club != game.club)
            cs_notification.f_system("club-required");
        else
            Use(trigger, trigger.action, trigger.Node.Parent!);
    }

    /// <summary>
    /// target is the trigger's parent, the object that the trigger belongs to. The first matching
    /// arm wins, so refusals stand above the arm they guard, and exact names above the families
    /// they belong to.
    /// </summary>
    void Use(cs_trigger trigger, string action, Node target)
    {
        switch (action)
        {
            case "door":
                target.Need<cs_door>().f_action(player_ref);
                Player.f_arm_push();
                break;
            case "lamp":
                target.Need<cs_lamp>().f_action(player_ref);
                Player.f_arm_push();
                break;
            case "heater":
                target.Need<cs_heater>().f_action(player_ref);
                Player.f_arm_push();
                break;
            case "shower":
                target.Need<cs_shower>().f_action();
                Player.f_arm_push();
                break;
            case "catch": Catch(target); break;
            case "water" when Clothes.f_check_container(): Player.f_arm_fill(); break;
            case "water": Say("water"); break;
            case var _ when action.Contains("craft-"):
                Take(trigger);
                Menu.f_craft_menu(true);
                Player.f_disable();
                break;
            case var _ when action.Contains("sit-"): SitOn(trigger); break;
            // Without a cs_harvest on the target this arm does not match, and the trigger can
            // still reach the message at the end.
            case "harvest" when target.Get<cs_harvest>() is { } spot:
                Take(trigger);
                Player.f_disable();
                // A spot whose time is 0 opens the obtain screen, any other value the harvest
                // screen. The state is set before the menu call, as in the interact arm.
                gui_state = spot.time != 0 ? "harvest" : "harvest-obtain";
                Menu.f_harvest_menu();
                break;
            case var _ when action.Contains("interact"):
                Take(trigger);
                Player.f_disable();
                // The action text becomes the state, so "interact-cooking" here is the name that
                // f_btn_action2 later tests for.
                gui_state = action;
                Interactable?.f_gui_enable();
                Menu.f_interact_menu();
                break;
            // The character comes from cs_trigger_parent, not from the trigger's own parent as
            // with the other actions.
            case var _ when action.Contains("npc-"): TalkTo(trigger.Node.Need<cs_trigger_parent>().trigger_parent!); break;
            // Resting is refused while game.follow names someone. This must stay above the
            // "overlay-" arm, which would otherwise open the screen.
            case "overlay-rest" when game.follow != "": Say("not-now"); break;
            case var _ when action.Contains("overlay-"):
                Take(trigger);
                cs_loader.Instance.f_overlay_open(action);
                break;
            case "warp": Warp(trigger.Node.Need<cs_warp>()); break;
            case "date":
                // The date is with whoever follows the player; with no follower the press has no
                // further effect.
                active_npc = follow_ref;
                if (active_npc == null)
                    break;
                View.camera_target = target;
                cs_message.f_date_begin();
                break;
            case "sports-tennis" when follow_ref == null: Say("follow-required"); break;
            case "sports-track" when cs_school.f_class_time() != cs_school.SportsLessons: Say("class-time"); break;
            // The guard covers both sports. By now tennis without a follower and track outside the
            // sports lessons have been refused, so follow_ref is set when the tennis arm below
            // uses it.
            case "sports-tennis" or "sports-track" when Pastimes.TooTired: Say("too-tired"); break;
            case "sports-tennis":
                active_interact = target;
                follow_ref!.Need<cs_npc>().f_spot_event(target.Child("spot_event"), "event-tennis", true);
                break;
            case "sports-track":
                active_interact = target;
                Menu.gui_track.Need<cs_gui_track>().f_initialize();
                break;
            case var _ when action.Contains("music-"): StepToStand(trigger); break;
            case "furniture":
                cs_gui_furniture.active_furniture = target;
                Menu.f_furniture_menu();
                break;
            case "shoes": target.Need<cs_change_shoes>().f_action(); break;
            case "swimsuit": f_swimsuit(); break;
            // Reached only by actions that no arm above took; with an empty message_id nothing
            // happens.
            case var _ when trigger.message_id != "": Say(trigger.message_id); break;
        }
    }

    /// <summary>Makes the trigger's object the one in use and points the camera at the trigger.</summary>
    static void Take(cs_trigger trigger)
    {
        active_interact = trigger.Node.Parent;
        View.camera_target = trigger.Node;
    }

    /// <summary>
    /// "sit-desk" enables the object's interface and activates the desk, an action with "-job" only
    /// enables the interface, and one like "sit-swing" does neither. Take comes first because
    /// Interactable and f_sit both work from active_interact.
    /// </summary>
    static void SitOn(cs_trigger trigger)
    {
        Take(trigger);
        gui_state = trigger.action;
        Menu.f_menu_simple();
        bool desk = trigger.action.Contains("-desk");
        if (desk || trigger.action.Contains("-job"))
            Interactable?.f_gui_enable();
        View.f_cam_sit_start();
        if (desk)
            active_interact!.Need<cs_desk>().f_activate();
        Player.f_sit(active_interact);
    }

    static void Catch(Node caught)
    {
        // The pet slot holds one animal, so a second catch is refused before anything changes.
        if (Clothes.equipment[EquipSlot.Pet] != ItemString.Empty)
        {
            Say("cant-catch");
            return;
        }
        var animal = caught.Need<cs_animal>();
        Clothes.equipment[EquipSlot.Pet] = animal.squirrel ? Squirrel : OtherAnimal;
        Clothes.f_update_clothes(EquipSlot.Pet);
        Player.f_pickup();
        caught.Active = false;
        animal.behavior = "caught";
        cs_notification.f_system("animal-catch");
    }

    static void TalkTo(Node character)
    {
        // A sleeping character is left alone, with active_npc and the player's controls unchanged.
        if (character.Need<cs_player>().sleep)
        {
            Say("not-now");
            return;
        }
        active_npc = character;
        character.Need<cs_npc>().f_player_interact();
        Player.f_disable();
    }

    static void Warp(cs_warp exit)
    {
        // Leaving "none" first makes the next physics step clear action_shown, so no trigger can
        // be used while the scene loads.
        gui_state = "disable";
        Player.f_disable();
        if (exit.sfx_door != null)
            Player.f_sfx(exit.sfx_door);
        cs_loader.Instance.f_scene_load(exit.scene_id, exit.warp_id);
    }

    static void StepToStand(cs_trigger trigger)
    {
        string action = trigger.action;
        // Only "music-flute" and "music-guitar" need an item, 15004 and 15005; for other actions
        // instrument is null and the check is skipped. It comes before Take, so a refusal leaves
        // the camera, state and object in use as they were.
        string? instrument = action == "music-flute" ? Flute : action == "music-guitar" ? Guitar : null;
        if (instrument != null && cs_gui_menu.f_inventory_check(instrument, true) == -1)
        {
            Say("item-required", cs_xml.f_item_name(instrument).ToLowerInvariant());
            return;
        }
        Take(trigger);
        gui_state = action;
        View.f_cam_interact_start();
        Player.f_disable();
        Interactable?.f_gui_enable();
        Menu.f_menu_simple();
        active_interact!.Need<cs_music_stand>().f_activate();
        // Actions containing "drama" are the exception: they use the stand without choosing an
        // instrument.
        if (!action.Contains("drama"))
            cs_gui_music.f_active_instrument(action);
    }
}
