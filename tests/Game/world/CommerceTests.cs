/*
 * Tests the devices that handle money: bank, capsule machine, clothes rack and shop till. The test
 * framework makes a new instance for each case, so the host field starts a fresh game every time
 * and Dispose ends it. Bank, capsule machine and rack go through Bench.Install, which resets them;
 * the till is put together from bare nodes. Tests then alter the static game state, such as money,
 * time and bag, and call the device directly.
 */
namespace LittleDays.Tests;

public sealed class CommerceTests : IDisposable
{
    readonly Host host = Fixture.NewGame();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(6, 20000, 0)]
    [InlineData(20, 60000, 14)]
    [InlineData(400, 1_000_000, 399)]
    public void The_allowance_comes_in_whole_weeks(int days, int balance, int daysCounted)
    {
        var bank = Bench.Install<cs_atm>(Machines.Cash());
        long opened = bank.cs_interact_ref.timestamp;
        cs_main.game.timestamp += days * GameTime.Day;
        bank.f_reset();
        // An account starts at 20000 and gains as much for each full week: 20 days hold two weeks,
        // giving 60000. The timestamp moves by those 14 days only, so the other six count towards
        // the next week. After 400 days, 57 weeks would exceed the limit of 1,000,000, yet all 399
        // days are used up.
        Assert.Equal((balance, daysCounted * GameTime.Day), (bank.Balance, bank.cs_interact_ref.timestamp - opened));
        Assert.Equal("￥" + Numbers.Text(balance), bank.display.Text);
    }

    [Theory]
    [InlineData(999_999, 5000, 1_000_000, 4999)]
    [InlineData(1_000_000, 5000, 1_000_000, 5000)]
    [InlineData(100, 8000, 5100, 3000)]
    [InlineData(100, -40, 100, -40)]
    public void A_deposit_takes_only_what_the_account_can_keep(int before, int money, int after, int left)
    {
        var bank = Bench.Install<cs_atm>(Machines.Cash());
        (bank.Numbers()[0], cs_main.game.money) = (before, money);
        // One deposit moves 5000 at most, and no more than the account has room for: 8000 leaves
        // 3000, while a balance of 999,999 accepts a single unit. Negative money moves nothing.
        bank.f_money_add();
        bank.f_reset();
        Assert.Equal((after, left), (bank.Balance, cs_main.game.money));
    }

    [Fact]
    public void A_capsule_machine_holds_nine_coins_and_keeps_them_when_the_bag_is_full()
    {
        var machine = Bench.Install<cs_gachapon>(Machines.Capsule(Palette.Red));
        cs_main.game.money = 1000;
        // Ten coins of 100 are offered. The tenth is refused and stays in the purse, hence 900 of
        // credit and 100 of money.
        for (int coin = 0; coin < 10; coin++)
            machine.f_money_add();
        Assert.Equal((900, 100), (machine.Credit, cs_main.game.money));

        host.Frames(150);
        Bench.FillBag();
        machine.f_buy();
        // With no room for a capsule the purchase is refused before the credit is touched or the
        // knob starts to turn.
        Assert.Equal((900, 0), (machine.Credit, machine.rotation_target));

        Bench.Bag();
        machine.f_buy();
        // Pressed again while the first turn is still running. It must not count: credit falls by
        // 100 once and only one capsule arrives.
        machine.f_buy();
        host.Frames(160);
        Assert.Equal((800, "19001", "0", true), (machine.Credit, cs_main.game.inventory[0], cs_main.game.inventory[1], machine.ready));
        // The balls must still lie within 0.45 of their container's position after the turn.
        Assert.All(machine.balls.Children, ball => Assert.InRange(Vector3.Distance(ball.Position, machine.balls.Position), 0, 0.45f));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void The_garment_looked_at_before_goes_back_on_the_rack(int garments)
    {
        var rack = Bench.Install<cs_rack>(new Model("rack")
            .Part("clothes", new Model().For(garments, (rail, i) => rail.Marker("garment", (i, 1, 0))))
            .Marker("display", (0, 1, 2))
            .Readout("price", "", 1, 1, Rgba.White)
            .Record([.. Enumerable.Repeat("48003", garments)])
            .With(node => node.Add(new cs_rack
            {
                clothes_parent = node.Child("clothes"),
                spawn_pos = node.Child("display"),
                price_legend = node.ReadoutOf("price"),
            })));
        rack.f_enable();
        host.Frames(60);
        // Stepping back from the first garment wraps round to the last. The first must return to
        // its own place on the rail, at (0, 1, 0), while the last moves to the display. With two
        // garments, previous and next are the same one.
        rack.f_previous();
        host.Frames(60);
        Assert.Equal(new(0, 1, 0), rack.clothes_parent.Children[0].LocalPosition);
        Assert.Equal(rack.spawn_pos.Position, rack.clothes_parent.Children[^1].Position);
    }

    /// <summary>Minutes since the last shift began; -1 for a till that has never been worked.</summary>
    [Theory]
    [InlineData(6f, 600, true)]
    [InlineData(6.1f, 600, false)]
    [InlineData(0f, 600, true)]
    [InlineData(5f, 359, false)]
    [InlineData(5f, 360, true)]
    [InlineData(5f, -1, true)]
    [InlineData(23f, -1, false)]
    public void The_till_takes_help_until_six_in_the_morning_once_a_night(float hour, int minutesSince, bool allowed)
    {
        var job = new Node("till").With(new cs_interact()).Add(new cs_job());
        cs_updater.sky_clock.Hour = hour;
        // The clock's hour is set first, because the age of the last shift is measured back from
        // this timestamp.
        cs_main.game.timestamp = cs_updater.sky_clock.Ticks;
        // Six hours have to lie between shifts: at five o'clock a shift begun 359 minutes ago
        // still blocks the till, one begun 360 minutes ago does not. Zero marks a till never
        // worked, which leaves only the hour to decide.
        job.cs_interact_ref.timestamp = minutesSince < 0 ? 0 : cs_main.game.timestamp - GameTime.Ticks(minutesSince);
        Assert.Equal(allowed, job.f_job_allow());
    }

    [Fact]
    public void A_payment_in_kind_waits_for_room_in_the_bag_and_is_taken_once()
    {
        var till = new Node("till").With(new cs_interact());
        foreach (string child in (string[])["spawn_money", "spawn_box", "spawn_customer"])
            _ = new Node(child, till);
        var caption = till.AddCaption("caption", "reject", Dock.Fill());
        var job = till.Add(new cs_job { legend_tray = caption, btn_finish_ref = caption.Node.Need<cs_gui_text>(), pf_coin5 = new Node() });
        var payment = new Node("pinecone", till.Child("spawn_money"));
        job.item_customer = "23001";

        Bench.FillBag();
        job.f_money_take();
        Bench.AssertSaid("inventory-full");
        // A refusal leaves the payment where it lay and accepted unset, so that the same payment
        // can be taken later.
        Assert.Equal((false, "spawn_money"), (job.accepted, payment.Parent!.Name));

        Bench.Bag();
        job.f_money_take();
        // Emptying the box and the coin step come between the two attempts, and neither may make
        // the payment available again: the second bag slot stays "0".
        job.f_box_empty();
        job.f_coin5();
        job.f_money_take();
        Assert.Equal(["23001", "0"], cs_main.game.inventory[..2]);
    }
}
