namespace LittleDays.Game;

/// <summary>A shrine box that coins are dropped into and that serves once a day; its timestamp is the last time it did.</summary>
public abstract class ShrineBox : Device
{
    protected const int CooldownSteps = 25;
    const int MostCoins = 5;

    /// <summary>A hidden coin with a body, placed where the coins appear.</summary>
    public Node coin_ref = null!;

    /// <summary>The parent of the dropped coins; it carries their sound.</summary>
    public Node spawn_parent = null!;

    /// <summary>The coins on show, oldest first.</summary>
    public List<Node> coin_list = [];

    /// <summary>Steps for which the panel's buttons are ignored.</summary>
    public int cooldown;

    protected bool UsedToday => cs_main.game.timestamp - Timestamp < GameTime.Day;

    /// <summary>Takes the money and drops a coin; null when refused.</summary>
    protected Node? DropCoin(int yen)
    {
        if (cooldown > 0 || !Charge(yen))
            return null;
        cooldown = CooldownSteps;
        var coin = Anchors.CopyInPlace(coin_ref, spawn_parent);
        coin.Turn(Chance.Whole(-180, 180), 0, 0);
        coin_list.Add(coin);
        spawn_parent.PlayOwnSound();
        if (coin_list.Count > MostCoins)
        {
            World.Destroy(coin_list[0]);
            coin_list.RemoveAt(0);
        }
        return coin;
    }

    protected override void OnStep()
    {
        if (cooldown > 0)
            cooldown--;
    }
}

/// <summary>The offering box. Its number counts the coins since the last prayer; its own speaker is the prayer's sound.</summary>
public class cs_pray : ShrineBox
{
    const int Offering = 5, PlainOdds = 10, OddsAfterOffering = 5;
    const float Toss = 3, BlessingMinutes = 4320, Disappointment = 5;

    static readonly string[] Wishes = ["study", "love", "health"];

    /// <summary>Prays for the wish that a dialogue action names, and gives the id of the line that follows.</summary>
    public string f_pray(string id)
    {
        if (UsedToday)
            return "pray-cooldown";
        cooldown = CooldownSteps;
        Node.PlayOwnSound();
        cs_main.Player.f_arm_push();
        bool heard = Chance.Whole(0, Value > 0 ? OddsAfterOffering : PlainOdds) == 0;
        Timestamp = cs_main.game.timestamp;
        Value = 0;
        if (!heard)
        {
            cs_stats.f_stress_increase(Disappointment);
            return "pray-fail";
        }
        if (Wishes.FirstOrDefault(id.Contains) is { } wish)
        {
            cs_stats.f_luck_increase(wish, BlessingMinutes);
            cs_stats.f_skill_increase("faith", "prayer-" + wish);
        }
        return "pray-success";
    }

    /// <summary>The pray button: opens the line that offers the wishes.</summary>
    public void f_buy(string item_id)
    {
        if (cooldown > 0)
            return;
        cs_interact_ref.f_gui_disable();
        cs_main.Say("pray");
    }

    public void f_money_add()
    {
        if (DropCoin(Offering) is not { } coin)
            return;
        coin.GetBelow<Body>()?.AddImpulse(-Node.Forward * Toss);
        Value++;
    }
}

/// <summary>The fortune box: one paper a day, on trust.</summary>
public class cs_omikuji_box : ShrineBox
{
    const int Price = 100;

    /// <summary>Played when a paper is taken.</summary>
    public Particles? ps_magic;

    public void f_buy(string item_id)
    {
        if (cooldown > 0)
            return;
        if (UsedToday)
            cs_main.Say("pray-cooldown");
        else if (HandOver(item_id))
        {
            cooldown = CooldownSteps;
            Timestamp = cs_main.game.timestamp;
            ps_magic?.Play();
        }
    }

    public void f_money_add() => DropCoin(Price);
}
