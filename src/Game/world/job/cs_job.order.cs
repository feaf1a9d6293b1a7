namespace LittleDays.Game;

// What a customer brings to the counter, and the view of it.
public partial class cs_job
{
    const string Pinecone = "23001", Seashell = "24000";
    const int PointCardOdds = 3, MostTotal = 50000;

    /// <summary>Shown on the counter when the customer has one.</summary>
    public Node point_card = null!;

    /// <summary>Hidden templates, lying where their copies appear on the tray.</summary>
    public Node pf_pinecone = null!, pf_seashell = null!, pf_money1000 = null!, pf_money5000 = null!, pf_money10000 = null!;

    /// <summary>Two empty anchors for the basket's items.</summary>
    public Node[] spawn_ref = [];

    /// <summary>A price tag for each of them, with a label at or under it.</summary>
    public Node[] price_ref = [];

    /// <summary>The finish button's caption.</summary>
    public cs_gui_text btn_finish_ref = null!;

    /// <summary>Shows the yen on the tray.</summary>
    public Label legend_tray = null!;

    public List<string> basket_list = [];
    public bool discount;

    /// <summary>The change owed; below 0 when the payment doesn't cover the basket.</summary>
    public int change_target;

    /// <summary>The banknote's value; 0 for a payment in kind.</summary>
    public int money_customer;

    /// <summary>The payment in kind that lies on the tray.</summary>
    public string item_customer = ItemString.Empty;

    Node gui_counter => Node.Child("gui_counter");

    public static void f_counter_clear(bool penalty) => gui_ref.Live()?.Need<cs_job>().f_cntr_clear(penalty);

    public void f_customer_order()
    {
        var customer = cs_queue_ref.npc_ref!;
        customer.Need<cs_player>().f_arm_push();
        cs_queue_ref.order = true;
        EmptyCounter();
        coins_total = 0;
        accepted = false;

        var favourites = customer.Need<cs_npc>().xml_npc.FindItem("favfood")?.Children("req") ?? [];
        for (int count = favourites.Count == 0 ? 0 : Chance.Whole(1, 3); count > 0; count--)
            basket_list.Add(Chance.Pick(favourites).InnerText);
        CaptionFinish("reject");
        f_basket_price();
        f_gui_update();
    }

    public void f_basket_price()
    {
        for (int i = 0; i < basket_list.Count; i++)
            Anchors.Stand(basket_list[i], spawn_ref[i]);
        int total = basket_list.Sum(cs_xml.f_item_price);
        money_customer = change_target = 0;
        item_customer = ItemString.Empty;
        discount = false;
        if (total > 0)
        {
            Anchors.CopyInPlace(ChoosePayment(total), spawn_money);
            discount = point_card.Active = Chance.Whole(0, PointCardOdds) == 0;
            change_target = money_customer - (discount ? Math.Min(total - total / 10, MostTotal) : total);
        }
        SetTray(money_customer);
    }

    public void f_gui_update()
    {
        for (int i = 0; i < price_ref.Length; i++)
        {
            price_ref[i].Active = i < basket_list.Count;
            if (i < basket_list.Count)
                price_ref[i].GetBelow<Label>()!.Text = Numbers.Text(cs_xml.f_item_price(basket_list[i]));
        }
    }

    public void f_counter_open()
    {
        gui_counter.Active = true;
        cs_main.gui_state = "book-job";
        cs_interact_ref.f_gui_disable();
        cs_main.View.camera_target = Node.Child("trigger_counter");
        cs_main.View.f_cam_interact_start();
        cs_main.Player.f_disable();
        f_gui_update();
        SetTray(money_tray);
    }

    public void f_counter_close()
    {
        gui_counter.Active = false;
        cs_main.View.camera_target = trigger_job;
        cs_main.gui_state = "sit-job";
        cs_interact_ref.f_gui_enable();
        cs_main.View.f_cam_sit_start();
    }

    /// <param name="penalty">The customer left without being served.</param>
    public void f_cntr_clear(bool penalty)
    {
        EmptyCounter();
        if (penalty && active)
        {
            cs_stats.f_stress_increase(ComplaintStress);
            cs_notification.f_system("customer-leaves");
        }
        if (cs_main.gui_state == "book-job")
            f_counter_close();
    }

    Node ChoosePayment(int total)
    {
        if (cs_queue_ref.npc_ref!.Name.Contains("child"))
        {
            item_customer = Chance.Whole(0, 2) == 0 ? Seashell : Pinecone;
            return item_customer == Seashell ? pf_seashell : pf_pinecone;
        }
        (money_customer, var note) = total switch
        {
            <= 1000 => (1000, pf_money1000),
            <= 5000 => (5000, pf_money5000),
            _ => (10000, pf_money10000),
        };
        return note;
    }

    void EmptyCounter()
    {
        basket_list = [];
        item_customer = ItemString.Empty;
        foreach (var spot in spawn_ref)
            Anchors.Clear(spot);
        Anchors.ClearAll(spawn_money);
        point_card.Active = false;
        SetTray(0);
    }

    void CaptionFinish(string text)
    {
        btn_finish_ref.gui_id = text;
        btn_finish_ref.f_set_text();
    }
}
