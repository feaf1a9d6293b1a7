namespace LittleDays.Game;

/// <summary>The cash machine. Its number is the balance, its timestamp the start of the allowance week.</summary>
public class cs_atm : Device
{
    const int MostBalance = 1_000_000, MostAtOnce = 5000;

    /// <summary>Yen a week, by difficulty.</summary>
    static readonly int[] Allowance = [30000, 20000, 10000];

    /// <summary>Shows the balance.</summary>
    public Label display = null!;

    public int Balance => (int)Value;

    public override void f_reset()
    {
        int allowance = Allowance[Math.Clamp(cs_main.game.mode, 0, Allowance.Length - 1)];
        if (Timestamp == 0)
        {
            Timestamp = cs_main.game.timestamp;
            Value = allowance;
        }
        else
        {
            long weeks = Math.Max(0, (cs_main.game.timestamp - Timestamp) / GameTime.Week);
            Timestamp += weeks * GameTime.Week;
            Value = Math.Clamp(Balance + weeks * allowance, 0, MostBalance);
        }

        // The screen faces the street, so it shows the balance before anyone steps up to it.
        f_money_update();
    }

    /// <summary>Deposits up to 5000 yen, and no more than the account can hold.</summary>
    public void f_money_add()
    {
        if (Balance >= MostBalance)
            return;
        int amount = Math.Clamp(cs_main.game.money, 1, Math.Min(MostAtOnce, MostBalance - Balance));
        if (!Charge(amount))
            return;
        Value = Balance + amount;
        f_money_update();
        Node.PlayOwnSound();
    }

    public void f_money_remove()
    {
        if (Balance <= 0)
            return;
        int amount = Math.Min(Balance, MostAtOnce);
        cs_main.game.money += amount;
        Value = Balance - amount;
        f_money_update();
        cs_notification.f_alert("money");
        cs_stats.f_task_complete("money", "5000");
    }

    public void f_money_update() => display.Text = Yen(Balance);
}
