namespace LittleDays.Game;

/// <summary>A machine that takes 100-yen coins. Its number is the credit; its own speaker is the sound of a coin.</summary>
public abstract class CoinMachine : Device
{
    public const int Coin = 100;
    const int MostCredit = 900;

    /// <summary>Shows the credit.</summary>
    public Label display = null!;

    public int Credit
    {
        get => (int)Value;
        protected set
        {
            Value = value;
            ShowCredit();
        }
    }

    public void f_money_add()
    {
        if (cs_main.game.money >= Coin && Credit + Coin > MostCredit)
            return;
        if (!Charge(Coin))
            return;
        Credit += Coin;
        Node.PlayOwnSound();
    }

    public void f_money_remove()
    {
        if (Credit <= 0)
            return;
        cs_main.game.money += Credit;
        Credit = 0;
        cs_notification.f_alert("money");
        Node.PlayOwnSound();
    }

    public virtual void f_money_update() => ShowCredit();

    protected abstract void ShowCredit();
}
