/*
 * Handles the two ways time passes while the player lies or sits: a chosen rest and the blackout
 * after a game over. For a rest, f_rest_update works out the bonuses, f_rest_time sets the hours
 * and f_btn_rest starts it. A game over goes through the scene fade: f_game_over sets respawn and
 * the school as target, and f_level_start then calls f_player_respawn. health_bonus and
 * energy_bonus are shared static values that last until EndRest.
 */
namespace LittleDays.Game;

// Resting, and waking in the infirmary after a game over.
public partial class cs_loader
{
    /// <summary>
    /// The shifts are done before the |, so the mask holds one bit for each of the two layers.
    /// </summary>
    const int LongestRest = 12, FurnitureMask = 1 << GameLayer.Furniture | 1 << GameLayer.Carrier;
    const int FewestLost = 3, MostLost = 5;
    const float BeddingReach = 1.25f, HoursUnconscious = 24;

    static readonly Rgba Better = Rgba.Bytes(100, 255, 145), Worse = Rgba.Bytes(255, 85, 85);

    /// <summary>Per cent a game hour. While not 0, each replaces its need's usual change.</summary>
    public static int health_bonus, energy_bonus;

    public int rest_time = 1;

    public static void EndRest() => health_bonus = energy_bonus = 0;

    public void f_rest_update()
    {
        if (cs_main.active_interact.Live() is not { } place)
            return;
        var panel = gui_rest.Node;
        // Place and bedding each bring their own bonus. The bonus row shows the bedding's share,
        // the hourly rows the sum: 5 from the bed and 10 from the bedding read as +10 and +15.
        var (bedding, item) = BeddingNear(place.Position);
        var (own, extra) = (RestBonusOf(place), RestBonusOf(bedding));
        panel.Show("bonus", bedding != null);
        if (bedding != null)
        {
            // One number fits here, so health wins if the bedding gives both.
            panel.SetText("bonus/legend/text", Numbers.Signed(extra.Health != 0 ? extra.Health : extra.Energy) + " %");
            panel.Show("bonus/legend/img_health", extra.Health != 0);
            panel.Show("bonus/legend/img_energy", extra.Health == 0);
            Run(f_set_spr(panel.Child("bonus/img").Need<Picture>(), item));
        }
        (health_bonus, energy_bonus) = (own.Health + extra.Health, own.Energy + extra.Energy);
        ShowHourly(panel.Child("effect_health"), health_bonus);
        ShowHourly(panel.Child("effect_energy"), energy_bonus);
        // Adding 0 keeps the hours chosen last time and just writes them to the display.
        f_rest_time(0);
    }

    public void f_rest_time(int add)
    {
        // The ends don't wrap round: one step up from 12 stays 12, one step down from 1 stays 1.
        rest_time = Math.Clamp(rest_time + add, 1, LongestRest);
        gui_rest.Node.SetText("display", Numbers.Text(rest_time));
    }

    public void f_btn_rest()
    {
        if (cs_main.gui_state != "overlay-rest" || cs_main.active_interact.Live() is not { } place)
            return;
        cs_main.Menu.f_menu_simple();
        cs_main.View.f_cam_sit_start();
        bool bed = place.Name.Contains("bed");
        cs_main.gui_state = bed ? "sleep-bed" : "sit-bench";
        if (bed)
            cs_main.Player.f_sleep(place);
        else
            cs_main.Player.f_sit(place);
        // Runs while the bonuses are still set. The close after it doesn't clear them, since
        // gui_state no longer contains "overlay-".
        cs_updater.f_skip_time(rest_time, true);
        f_overlay_close();
    }

    public void f_game_over()
    {
        // Ignores further calls while a respawn is already under way.
        if (respawn)
            return;
        cs_main.Player.f_disable();
        cs_main.gui_state = "disable";
        cs_main.Menu.f_close_all();
        respawn = true;
        cs_main.game.follow = "";
        // Set directly because the player may already be at the school, and f_scene_load would
        // then do nothing.
        next_scene = School;
        if (cs_main.game.mode == cs_main.Hard)
            cs_save.f_save_delete();
        else
            cs_save.f_save_game();
        f_fade_overlay();
    }

    public void f_player_respawn()
    {
        if (World.Find("pf_bed_infirmary", includeInactive: true) is not { } bed)
            return;
        if (World.Find("warp-camera") is { } view)
            Camera.Main.Node.SetPose(view.Position, view.Rotation);
        cs_updater.f_skip_time(HoursUnconscious, false);
        f_respawn_penalty();
        cs_stats.f_stats_reset(false);

        cs_main.gui_state = "sleep-bed";
        // f_overlay_open returns at once without an active object, so this must be set before the
        // call below.
        cs_main.active_interact = bed;
        cs_main.Player.f_sleep_instant(bed);
        // The bed must have a cs_trigger below it, active or not.
        cs_main.View.camera_target = bed.GetBelow<cs_trigger>(includeInactive: true)!.Node;
        cs_main.Menu.f_menu_simple();
        cs_main.View.f_cam_sit_start();
        cs_occlusion.f_update();
        f_overlay_open("overlay-respawn");
        // On hard the flag stays set, so later game-over calls are ignored until f_scene_title
        // clears it.
        respawn = cs_main.game.mode == cs_main.Hard;
    }

    public void f_respawn_penalty()
    {
        gui_respawn.Node.SetText("stat_social/value", Numbers.Text(-Forget(cs_stats.skills.social)));
        gui_respawn.Node.SetText("stat_fashion/value", Numbers.Text(-Forget(cs_stats.skills.fashion)));
    }

    /// <summary>
    /// Removes entries from the end of the list, never more than it has: with 2 entries and a draw
    /// of 4, both go and 2 is returned. In modes other than Normal nothing is lost.
    /// </summary>
    static int Forget(List<string> skill)
    {
        int lost = cs_main.game.mode == cs_main.Normal ? Math.Min(Chance.Whole(FewestLost, MostLost + 1), skill.Count) : 0;
        skill.RemoveRange(skill.Count - lost, lost);
        return lost;
    }

    static (Node? Model, string Item) BeddingNear(Vector3 position)
    {
        (Node?, string) found = (null, ItemString.Empty);
        // A collider counts if its parent has a "sleep" child and a cs_spawned below it. The loop
        // doesn't stop at a match, so with several the last one found is used.
        foreach (var collider in Physics.OverlapSphere(position, BeddingReach, FurnitureMask))
        {
            if (collider.Node.Parent is { } model && model.Find("sleep") != null && model.GetBelow<cs_spawned>(true) is { } placed)
                found = (model, placed.item_id);
        }
        return found;
    }

    /// <summary>
    /// A missing place or one without cs_rest gives (0, 0), so the caller can add the results
    /// without checks. The casts cut off fractions.
    /// </summary>
    static (int Health, int Energy) RestBonusOf(Node? place) =>
        place?.Get<cs_rest>() is { } rest ? ((int)rest.health, (int)rest.energy) : (0, 0);

    static void ShowHourly(Node row, int bonus)
    {
        var color = bonus > 0 ? Better : bonus < 0 ? Worse : Rgba.White;
        row.SetText("text", Numbers.Signed(bonus) + " % / h");
        row.Tint("text", color);
        row.Tint("img", color);
    }
}
