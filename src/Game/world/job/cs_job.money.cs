namespace LittleDays.Game;

// Taking the payment, laying the change and settling the sale.
public partial class cs_job
{
    const int MostCoins = 100;
    const float ComplaintStress = 10, FlightSeconds = 0.25f, FlightSpeed = 2, ScatterX = 0.05f, ScatterZ = 0.02f;

    /// <summary>Hidden coins, lying where their copies appear on the tray; each copy is spun about its x.</summary>
    public Node pf_coin500 = null!, pf_coin100 = null!, pf_coin5 = null!;

    public bool money_to_box, money_to_customer;
    public int coins_total;

    /// <summary>The yen on the tray: first the banknote, then the change.</summary>
    public int money_tray;

    /// <summary>The payment has been taken.</summary>
    public bool accepted;

    Node spawn_money => Node.Child("spawn_money");

    Node spawn_box => Node.Child("spawn_box");

    /// <summary>Sweeps the tray into the cash box. A payment in kind stays on it until there is room in the inventory.</summary>
    public void f_money_take()
    {
        if (money_to_box)
            return;
        if (item_customer != ItemString.Empty && !cs_gui_menu.f_inventory_add(item_customer, false))
        {
            cs_main.Say("inventory-full");
            return;
        }
        item_customer = ItemString.Empty;
        coins_total = 0;
        accepted = true;
        SetTray(0);
        if (spawn_money.Children.Count == 0)
            return;
        LaunchTray(spawn_box);
        money_to_box = true;
        CaptionFinish("finish");
    }

    public void f_coin500() => LayCoin(pf_coin500, 500);

    public void f_coin100() => LayCoin(pf_coin100, 100);

    public void f_coin5() => LayCoin(pf_coin5, 5);

    /// <summary>Hands the tray over. Whatever it differs from the right change by comes out of the player's pocket.</summary>
    public void f_money_finish()
    {
        if (money_to_customer)
            return;
        if (cs_queue_ref.npc_ref.Live() is not { } customer || !cs_queue_ref.order)
        {
            cs_notification.f_system("customer-required");
            return;
        }
        LaunchTray(spawn_money);
        money_to_customer = true;

        if (accepted && money_tray >= change_target)
        {
            cs_message.f_message(customer, "conbini-accept");
            if (change_target < 0)
                cs_stats.f_skill_increase("social", customer.Name);
        }
        else
            f_customer_reject();

        int loss = accepted ? Math.Abs(change_target - money_tray) : money_tray;
        if (loss > 0)
        {
            cs_notification.f_system("customer-error", Numbers.Text(loss));
            cs_main.game.money -= loss;
        }
        if (accepted)
            f_customer_record(customer.Name);

        customer.Need<cs_npc>().f_escape_target(false);
        (cs_queue_ref.npc_ref, cs_queue_ref.order) = (null, false);
        change_target = coins_total = 0;
        f_counter_close();
        f_counter_clear(false);
    }

    public void f_customer_reject()
    {
        cs_stats.f_stress_increase(ComplaintStress);
        cs_message.f_message(cs_queue_ref.npc_ref!, "conbini-reject");
    }

    public void f_box_empty()
    {
        Anchors.ClearAll(spawn_box);
        money_to_box = money_to_customer = false;
    }

    protected override void OnFrame()
    {
        if (!money_to_box && !money_to_customer)
            return;
        var target = (money_to_customer ? Node.Child("spawn_customer") : spawn_box).Position;
        var flying = spawn_box.Children;
        for (int i = 0; i < flying.Count; i++)
            flying[i].Position = Maths.MoveTowards(flying[i].Position, target, Loop.Delta * FlightSpeed);
    }

    // Change is laid only once the payment is in the till. A customer who has just stepped up has not paid yet, so presses
    // meant for one who walked off in the middle of their change cannot pile coins onto the next one's banknote.
    void LayCoin(Node template, int yen)
    {
        if (!accepted)
        {
            cs_notification.f_system("payment-first");
            return;
        }
        if (coins_total >= MostCoins)
        {
            cs_notification.f_system("placement-limit");
            return;
        }
        var coin = Anchors.CopyInPlace(template, spawn_money);
        coin.Turn(Chance.Whole(-180, 180), 0, 0);
        coin.LocalPosition += new Vector3(Chance.Real(-ScatterX, ScatterX), 0, Chance.Real(-ScatterZ, ScatterZ));
        coins_total++;
        SetTray(money_tray + yen);
    }

    void LaunchTray(Node sound)
    {
        while (spawn_money.Children.Count > 0)
            spawn_money.Children[0].Parent = spawn_box;
        sound.PlayOwnSound();
        After(FlightSeconds, f_box_empty);
    }

    void SetTray(int yen)
    {
        money_tray = yen;
        legend_tray.Text = Numbers.Text(yen);
    }
}
