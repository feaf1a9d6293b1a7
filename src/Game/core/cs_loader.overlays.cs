/*
 * Opens, fills and closes the panels that appear over the world. f_overlay_open picks a widget
 * into gui_target and starts its pop-in, StepOverlay animates it each frame, and f_overlay_close
 * merely starts the way out, after which StepOverlay hides the widget. The text in
 * cs_main.gui_state tells which panel is in use and decides what the arrow buttons and the close
 * do. The rent panel shares the map's widget and works on the home named by pay_scene.
 */
namespace LittleDays.Game;

// The overlays that world objects open: the map with its rent panel, and the result of a shift.
public partial class cs_loader
{
    const float OverlaySpeed = 10, MostDaysShown = 999;
    const int ApartmentRent = 10000, NakaginRent = 5000;

    /// <summary>The home shown on the rent panel.</summary>
    public static string pay_scene = "";

    public Widget gui_map = null!, gui_rest = null!, gui_respawn = null!, gui_job = null!;
    public Node gui_navigate = null!, gui_pay = null!;

    /// <summary>What each picture is waiting for, so that a slow older load doesn't paint over a newer one.</summary>
    readonly Dictionary<Picture, string> wantedPictures = [];

    /// <summary>
    /// Null while no overlay is shown. It stays set during the closing animation and is cleared by
    /// StepOverlay.
    /// </summary>
    Widget? gui_target;
    PopIn overlay;

    static int Rent => pay_scene.Contains("nakagin") ? NakaginRent : ApartmentRent;

    /// <summary>
    /// Returns a reference into the game record, so assigning to it changes the stored date
    /// directly.
    /// </summary>
    static ref long PaidUntil => ref pay_scene.Contains("nakagin") ? ref cs_main.game.nakagin : ref cs_main.game.apartment;

    public void f_overlay_open(string id)
    {
        if (cs_main.active_interact == null)
            return;
        // During a shift, the object that opens the map shows the shift's result instead.
        if (id == "overlay-map" && cs_job.active)
            id = "overlay-job";
        // Drops the bonuses of an earlier rest; f_rest_update sets new ones further down if this
        // is the rest panel.
        EndRest();
        gui_target?.Node.Active = false;
        gui_target = id switch
        {
            "overlay-rest" => gui_rest,
            "overlay-respawn" => gui_respawn,
            "overlay-job" => gui_job,
            _ => gui_map,
        };
        cs_main.Menu.f_menu_simple();
        cs_main.Player.f_disable();
        // The respawn panel gets a state without "overlay-", so closing it removes the panel but
        // leaves the player lying in bed.
        cs_main.gui_state = id == "overlay-respawn" ? "sleep-bed" : id;
        overlay.Appear();
        // Squashed flat before it is shown, so it doesn't flash up at full size for a frame.
        gui_target.Node.Squash(0);
        gui_target.Node.Active = true;

        switch (id)
        {
            case "overlay-rest": f_rest_update(); break;
            case "overlay-job": f_job_update(); break;
            case "overlay-map": f_map_update("navigate"); break;
        }
    }

    public void f_overlay_close()
    {
        if (gui_target == null)
            return;
        overlay.Phase = Phase.Disappearing;
        // Without an "overlay-" state the panel just animates away. f_btn_rest relies on this: it
        // sets "sleep-bed" or "sit-bench" first, so the player stays seated and the rest bonuses
        // keep running.
        if (!cs_main.gui_state.Contains("overlay-"))
            return;
        cs_main.CameraBack();
        cs_main.Menu.f_menu_disappear();
        cs_main.Player.f_enable();
        cs_main.active_interact = null;
        cs_main.gui_state = "none";
        EndRest();
    }

    /// <param name="kind">"navigate" for the map, "pay" for the rent panel.</param>
    public void f_map_update(string kind)
    {
        bool paying = kind == "pay";
        cs_main.gui_state = paying ? "overlay-pay" : "overlay-map";
        (gui_pay.Active, gui_navigate.Active) = (paying, !paying);
        if (!paying)
        {
            gui_navigate.Show("btn_apartment/btn_lock", cs_main.game.timestamp < cs_main.game.apartment);
            gui_navigate.Show("btn_nakagin/btn_lock", cs_main.game.timestamp < cs_main.game.nakagin);
            return;
        }
        if (pay_scene == "")
            pay_scene = Apartment;
        f_pay_update();
        Run(f_set_scr());
    }

    public void f_pay_update()
    {
        // Overdue rent shows as 0.0 days and not as a negative number.
        float days = Math.Clamp(GameTime.DaysBetween(cs_main.game.timestamp, PaidUntil), 0, MostDaysShown);
        gui_pay.SetText("header", cs_xml.SystemText("rent-price", Numbers.Text(Rent)));
        gui_pay.SetText("legend", cs_xml.SystemText("paid-for", Numbers.Text(days, "f1")));
    }

    public void f_btn_pay()
    {
        if (cs_main.game.money < Rent)
        {
            cs_main.Say("no-money");
            return;
        }
        cs_main.game.money -= Rent;
        // Paying early adds to the time left, paying late counts from now. On day 8, rent paid
        // until day 10 moves to day 17, and rent that ran out on day 3 moves to day 15.
        PaidUntil = Math.Max(PaidUntil, cs_main.game.timestamp) + GameTime.Week;
        cs_gui_sfx.f_sfx("sfx_pay");
        f_pay_update();
    }

    /// <summary>A destination of the map. A home whose rent has run out asks for it instead.</summary>
    public void f_scene_load(string scene)
    {
        var game = cs_main.game;
        if (scene == active_scene)
            return;
        // The comparison is strict, so at the exact moment the rent ends the home can still be
        // entered.
        if ((scene.Contains("apartment") && game.apartment < game.timestamp)
            || (scene.Contains("nakagin") && game.nakagin < game.timestamp))
        {
            pay_scene = scene;
            f_map_update("pay");
            return;
        }
        f_scene_load(scene, MainWarp);
    }

    public void f_btn_left() => StepChoice(-1);

    public void f_btn_right() => StepChoice(1);

    public void f_job_update()
    {
        if (cs_job.gui_ref == null)
            return;
        var (customers, food) = cs_job.gui_ref.Need<cs_job>().f_job_stats();
        gui_job.Node.SetText("stat_customer/value", Numbers.Text(customers) + "/10");
        gui_job.Node.SetText("stat_food/value", Numbers.Text(food) + "/5");
        // Each customer and each dish counts the same: 6 customers and 3 dishes pay 9 times
        // PayEach.
        gui_job.Node.SetText("text", cs_xml.SystemText("job-payment", Numbers.Text((customers + food) * cs_job.PayEach)));
    }

    /// <summary>Loads the picture of the home on the rent panel.</summary>
    public IEnumerator<Wait> f_set_scr() => Paint(gui_pay.Child("img").Need<Picture>(), "scr/" + pay_scene);

    /// <summary>Loads an item's icon into a picture; "0" clears it.</summary>
    public IEnumerator<Wait> f_set_spr(Picture image, string item_id) =>
        Paint(image, item_id == ItemString.Empty ? null : "spr/spr_" + ItemString.Uid(item_id));

    /// <summary>
    /// Remembers the newest request per picture and checks it again after the wait. If A and then B
    /// are asked for, A's load finds B noted and gives up, whichever finishes first.
    /// </summary>
    IEnumerator<Wait> Paint(Picture image, string? path)
    {
        if (path == null)
        {
            // Forgetting the request also stops a load still under way from painting into the
            // cleared picture.
            wantedPictures.Remove(image);
            (image.Sprite, image.Color) = (null, Rgba.White.WithAlpha(0));
            yield break;
        }
        wantedPictures[image] = path;
        var loading = Assets.LoadLater<Sprite>(path);
        while (!loading.IsDone)
            yield return Wait.Frame;
        if (wantedPictures.GetValueOrDefault(image) != path)
            yield break;
        wantedPictures.Remove(image);
        (image.Sprite, image.Color) = (loading.Result ?? cs_main.Menu.spr_empty, Rgba.White);
    }

    void StepChoice(int step)
    {
        if (cs_main.gui_state == "overlay-rest")
        {
            f_rest_time(step);
        }
        else if (cs_main.gui_state == "overlay-pay")
        {
            // There are two homes, so left and right both switch to the other one.
            pay_scene = pay_scene.Contains("apartment") ? Nakagin : Apartment;
            f_map_update("pay");
        }
    }

    void StepOverlay()
    {
        if (gui_target == null || !overlay.Advance(OverlaySpeed))
            return;
        gui_target.Node.Squash(overlay.Progress);
        if (overlay.Phase != Phase.Hidden)
            return;
        gui_target.Node.Active = false;
        // From here on f_overlay_close returns early until another overlay is opened.
        gui_target = null;
    }
}
