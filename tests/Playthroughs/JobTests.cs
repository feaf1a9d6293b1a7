/*
 * Works night shifts at the shop till, from clocking in to being paid. Shift starts the shift,
 * waits for an order, lays out change and finishes the sale, while the tests read the running
 * cs_job through Job. Its queue, basket and money fields change with the customer at the front, so
 * amounts must be read before a sale is finished. Other scenarios cover customers who leave,
 * leaving the shop, warmth, and prices that coins can pay.
 */
namespace LittleDays.Tests;

public class JobTests
{
    static cs_job Job => Shift.Job;

    [Fact]
    public void A_whole_shift_pays_for_ten_customers_and_a_full_showcase()
    {
        using var play = Shift.Begin(Play.From(Shift.Night));
        Assert.Equal((Job.Node.Child("till_mark"), "shift-till"), Guide(play));
        var (cards, children, money) = (0, 0, play.Money);
        for (int served = 0; served < 10; served++)
        {
            Shift.AwaitOrder(play).Act2().UntilState("book-job");
            // Multiplying before dividing keeps the sum whole for longer: a basket of 550 with a
            // point card comes to 550 * 9 / 10 = 495.
            int total = Job.basket_list.Sum(cs_xml.f_item_price) * (Job.discount ? 9 : 10) / 10;
            // A customer who has put down no money is the child, whose basket the player pays for;
            // exactly one is expected among the ten.
            bool child = Job.money_customer == 0;
            // The fourth customer gets 5 too little and the seventh 100 too much, unless that
            // customer is the child.
            int error = child ? 0 : served switch { 3 => -5, 6 => 100, _ => 0 };
            (cards, children) = (cards + (Job.discount ? 1 : 0), children + (child ? 1 : 0));
            Shift.Finish(Shift.LayChange(play, error));
            // A mistake costs its size in either direction, so the money falls by 5 for -5 and by
            // 100 for 100.
            money -= child ? total : Math.Abs(error);
            Assert.Equal((money, served + 1), (play.Money, Job.f_job_stats().Served));
        }
        Assert.Equal((true, 1), (cards > 0, children));
        Assert.True(play.Carries("23001") || play.Carries("24000"));

        Shift.FillShowcase(play.BackOut()).BackOut();
        Assert.Equal((10, 5), Job.f_job_stats());
        Assert.Equal((Job.Node.FindBelow("clocking_off")!.Child("trigger"), "shift-done"), Guide(play));
        play.Use("clocking_off").UntilState("overlay-job").Act().UntilState("none");
        // The wage is 3000 on top of the running balance, and the shift flag is cleared by
        // clocking off.
        Assert.Equal((money + 3000, false), (play.Money, cs_job.active));
        Assert.Equal(cs_xml.SystemText("task-" + cs_stats.task_current), TaskCard.Text);
        play.Until(() => cs_main.Character("girl-shop-conbini")!.Need<cs_npc>().behavior == "class", "the clerk to be back");
    }

    static Label TaskCard => cs_main.Instance.gui_tutorial.Child("task_current").Need<Label>();

    /// <summary>Where the task marker points, and which line the to-do card shows, while the player walks about.</summary>
    static (Node?, string) Guide(Play play)
    {
        // Two frames let the marker and the card catch up with what has just happened.
        play.Frames(2);
        string line = TaskCard.Text;
        // The text is turned back into its id, so a failed comparison names the line; any other
        // text is returned as it stands.
        return (cs_stats.task_ref, new[] { "shift-till", "shift-done" }.FirstOrDefault(id => cs_xml.SystemText(id) == line) ?? line);
    }

    [Theory]
    [InlineData(Hands.Keyboard)]
    [InlineData(Hands.Pad)]
    [InlineData(Hands.Touch)]
    public void A_customer_can_be_served_with_any_hands(Hands hands)
    {
        using var play = Shift.Begin(Play.From(Shift.Night, hands));
        Shift.Finish(Shift.LayChange(Shift.AwaitOrder(play).Act2())).BackOut();
        Assert.Equal(1, Job.f_job_stats().Served);
    }

    [Fact]
    public void Customers_who_are_left_waiting_walk_out_and_others_come()
    {
        using var play = Shift.AwaitOrder(Shift.Begin(Play.From(Shift.Night)));
        var first = Job.cs_queue_ref.npc_ref;
        // Nobody is served here, so a different person at the front means that the first one ran
        // out of patience.
        play.Until(() => Job.cs_queue_ref.npc_ref != first, "the customer to give up", 90);
        Assert.True(cs_stats.effects.stress >= 9);
        Shift.Finish(Shift.LayChange(Shift.AwaitOrder(play).Act2()));
        Assert.Equal(1, Job.f_job_stats().Served);
    }

    [Fact]
    public void Change_counted_for_a_customer_who_walks_off_does_not_land_on_the_next_one()
    {
        using var play = Shift.AwaitOrder(Shift.Begin(Play.From(Shift.Night))).Act2().UntilState("book-job");
        Press(play, Key.LeftControl).Act().Act2();
        Assert.Equal((true, 600), (Job.accepted, Job.money_tray));
        var first = Job.cs_queue_ref.npc_ref;
        var places = Job.wp_ref.GetAllBelow<cs_queue>();
        // Someone must be standing behind the first customer before that one is sent off, or there
        // would be no next one for the change to land on.
        play.Until(() => places.Any(place => place.npc_ref is { } held && held != first), "a second customer in the queue", 60);

        // The first customer's time runs out while the player is still pressing +100, which by the seat also opens the counter.
        Job.cs_ctrl_array.Single(customer => customer.npc_ref == first).class_end = 0;
        // Stops as soon as a new customer at the front has ordered; the limit of 200 presses keeps
        // a stuck queue from hanging the test.
        for (int presses = 0; presses < 200 && !(Job.cs_queue_ref.npc_ref != first && Job.cs_queue_ref.order); presses++)
            play.Act2();
        // The first press opens the counter for the new customer and the rest try to add change
        // before the payment is taken, which is refused with the notice checked below.
        play.Act2().Act2().Act2();
        // The tray must hold just what the new customer put down, with none of the 600 counted
        // earlier.
        Assert.Equal(("book-job", 0, Job.money_customer), (play.State, Job.coins_total, Job.money_tray));
        Assert.Equal(cs_xml.SystemText("payment-first"), cs_notification.Instance.note_system.Node.GetBelow<Label>(includeInactive: true)!.Text);

        int money = play.Money;
        Shift.Finish(Shift.LayChange(play));
        // Correct change leaves the money as it was, and the customer who walked off does not
        // count as served.
        Assert.Equal((money, 1), (play.Money, Job.f_job_stats().Served));
    }

    static Play Press(Play play, Key key) => play.Press(key).Seconds(0.3f);

    [Fact]
    public void A_shift_does_not_follow_the_player_out_of_the_store()
    {
        using var play = Shift.Begin(Play.From(Shift.Night));
        cs_loader.Instance.f_scene_load("scene_park", "warp-main");
        play.UntilIn("scene_park").TravelTo("scene_conbini");
        Assert.True(cs_job.active);
    }

    [Fact]
    public void A_night_at_the_till_is_spent_in_the_warm()
    {
        using var play = Shift.AwaitOrder(Shift.Begin(Play.From(Shift.Night)));
        play.Seconds(120);
        Assert.InRange(cs_stats.f_body_temperature(), 20, 30);
        Assert.Equal((0f, 0f), (cs_stats.effects.temperature, cs_stats.effects.flu));
    }

    [Fact]
    public void Exact_change_can_be_laid_for_every_basket_with_or_without_a_point_card()
    {
        using var play = Play.From(Shift.Night);
        foreach (var customer in Job.cs_ctrl_array)
        {
            var prices = customer.npc_ref!.Need<cs_npc>().xml_npc.FindItem("favfood")!.Children("req")
                .Select(food => cs_xml.f_item_price(food.InnerText)).ToArray();
            // Covers baskets of one food, through the added 0, and of two, including the same food
            // twice. A tenth of the total must be a multiple of 5 so that the discounted price is
            // too: 550 passes and becomes 495, while 120 fails, as 12 is not and 108 cannot be
            // laid.
            Assert.All(from first in prices from second in prices.Append(0) select first + second,
                total => Assert.True(total > 0 && total % 5 == 0 && total / 10 % 5 == 0, $"{customer.npc_uid} may owe {total}"));
        }
    }
}
