namespace LittleDays.Game;

/// <summary>
/// The night shift at the store's till. Its record has a slot for each customer that a shift can serve (ten), and one number, 1
/// during a shift. Its children: "trigger_sit" (action "sit-job"), "trigger_counter" (the counter view's camera target), the
/// panel "gui_counter", the tray "spawn_money" and the cash box "spawn_box" (each with a speaker), and "spawn_customer".
/// </summary>
public partial class cs_job : Device
{
    public const int PayEach = 200;
    const int DispatchEvery = 50, FirstCustomerAfter = 10, NextCustomerAfter = 15, MostInStore = 3, MostCustomers = 10;
    const float LatestStart = 6, HoursBetweenShifts = 6, VisitHours = 0.5f, EncouragementAfter = 0.5f;
    public const string ShelfFood = "21042/100/100/100";

    static readonly string[] Stock = ["21130", "21130", "21205", "21205", ItemString.Empty, "14002"];

    /// <summary>The loaded scene's job object.</summary>
    public static Node? gui_ref;

    /// <summary>A shift is running.</summary>
    public static bool active;

    /// <summary>Keeps the player out from behind the counter between shifts.</summary>
    public Node player_block = null!;

    /// <summary>The product shelf, with a <see cref="cs_spawn"/>: six slots, of which the job uses all but the first.</summary>
    public cs_interact cs_showcase_ref = null!;

    /// <summary>The stock box; six or more slots.</summary>
    public cs_interact cs_storage_ref = null!;

    /// <summary>The clerk's controller.</summary>
    public cs_ctrl_seller? cs_seller_ref;

    /// <summary>Holds the customers' <see cref="cs_ctrl_wp"/> controllers.</summary>
    public Node npc_parent = null!;

    /// <summary>Holds the customers' route, with its <see cref="cs_queue"/> places.</summary>
    public Node wp_ref = null!;

    /// <summary>The place at the counter.</summary>
    public cs_queue cs_queue_ref = null!;

    public cs_ctrl_wp[] cs_ctrl_array = [];
    public int update_counter = DispatchEvery;

    /// <summary>Seconds until the next customer may be sent.</summary>
    public int cooldown;

    int Served => Slots.Count(uid => uid != ItemString.Empty);

    Node trigger_job => Node.Child("trigger_sit");

    /// <summary>Frees every queue place that a character holds.</summary>
    public static void f_queue_release(Node npc_ref) => gui_ref.Live()?.Need<cs_job>().f_q_release(npc_ref);

    public bool f_job_allow() =>
        cs_updater.sky_clock.Hour <= LatestStart && cs_main.game.timestamp - Timestamp >= (long)HoursBetweenShifts * GameTime.Hour;

    public void f_job_start()
    {
        update_counter = DispatchEvery;
        cooldown = FirstCustomerAfter;
        Timestamp = cs_main.game.timestamp;
        Value = 1;
        cs_notification.f_system("event-start");
        var clerk = cs_seller_ref?.npc_ref?.Need<cs_npc>();
        clerk?.f_escape_target(false);
        cs_seller_ref?.After(EncouragementAfter, cs_seller_ref.f_ganbatte);
        f_reset();

        cs_queue_ref.order = false;
        foreach (var customer in cs_ctrl_array)
            customer.class_start = customer.class_end = 0;
        Array.Fill(Slots, ItemString.Empty);
        FillShelf(ItemString.Empty);
        clerk?.f_gift_request();
        Stock.CopyTo(cs_storage_ref.interact_array, 0);
    }

    public void f_job_end()
    {
        var (served, filled) = f_job_stats();
        int pay = (served + filled) * PayEach;
        cs_main.game.money += pay;
        if (pay > 0)
            cs_notification.f_alert("money");
        f_showcase_reset();
        Value = 0;
        cs_notification.f_system("event-end");
        f_reset();
    }

    public (int Served, int Filled) f_job_stats() =>
        (Served, cs_showcase_ref.interact_array.Skip(1).Count(item => item != ItemString.Empty));

    public void f_showcase_reset() => FillShelf(ShelfFood);

    /// <summary>A shift left running for a day is over, unpaid.</summary>
    public override void f_reset()
    {
        if (Value == 1 && cs_main.game.timestamp - Timestamp >= GameTime.Day)
        {
            Value = 0;
            f_showcase_reset();
        }
        active = Value == 1;
        trigger_job.Active = active;
        player_block.Active = !active;
        cs_seller_ref?.job_break = active;
    }

    /// <summary>Once a second: takes the order of whoever has reached the counter, and sends the next customer in.</summary>
    public void f_customers_update()
    {
        if (!active)
            return;
        if (cs_queue_ref.npc_ref != null && !cs_queue_ref.order)
            f_customer_order();
        if (cooldown > 0)
        {
            cooldown--;
            return;
        }
        if (Chance.Whole(0, 2) == 0)
            Array.Reverse(cs_ctrl_array);
        int present = cs_ctrl_array.Count(customer => customer.IsPresent);
        if (present >= MostInStore || Served + present >= MostCustomers || Array.Find(cs_ctrl_array, CanCome) is not { } next)
            return;
        next.class_start = cs_updater.sky_clock.Hour;
        next.class_end = next.class_start + VisitHours;
        cooldown = NextCustomerAfter;
    }

    public void f_customer_record(string npc_uid)
    {
        foreach (var customer in cs_ctrl_array.Where(customer => customer.npc_uid == npc_uid))
            customer.class_start = customer.class_end = 0;
        if (Array.IndexOf(Slots, ItemString.Empty) is >= 0 and var free)
            Slots[free] = npc_uid;
    }

    public void f_q_release(Node npc_ref)
    {
        foreach (var place in wp_ref.GetAllBelow<cs_queue>().Where(place => place.npc_ref == npc_ref))
        {
            if (place.order)
                f_counter_clear(true);
            (place.npc_ref, place.order) = (null, false);
        }
    }

    protected override void OnActivate()
    {
        gui_ref = Node;
        trigger_job.Active = gui_counter.Active = false;
        player_block.Active = true;
        cs_ctrl_array = npc_parent.GetAllBelow<cs_ctrl_wp>(true);
    }

    // Fainting takes the player out of the store in mid-shift; the record says on return whether the shift still runs.
    protected override void OnDeactivate() => active = false;

    protected override void OnStep()
    {
        if (--update_counter > 0)
            return;
        update_counter = DispatchEvery;
        f_customers_update();
    }

    bool CanCome(cs_ctrl_wp customer) =>
        customer.npc_ref is { Active: false } && !Slots.Contains(customer.npc_uid) && customer.npc_uid != cs_main.game.follow;

    void FillShelf(string item)
    {
        cs_showcase_ref.interact_array.AsSpan(1).Fill(item);
        cs_showcase_ref.Node.Need<cs_spawn>().f_reset();
    }
}
