namespace LittleDays.Game;

/// <summary>A vending machine. Slot i is what its i-th product button sells.</summary>
public class cs_vending : CoinMachine
{
    const float LightReach = 5, Brightness = 10;

    /// <summary>The parent of the product buttons, each with a <see cref="cs_btn_buy"/>; shown while there is credit.</summary>
    public Node buttons = null!;

    public int counter;
    public FadeState action_state;
    public float blend_state;

    /// <summary>Comes on for a player nearby at night, up to an intensity of 10; on a node of its own.</summary>
    public Light? light_ref;

    /// <summary>A second light that follows the first, up to an intensity of 1.</summary>
    public Light? light_player;

    public void f_buy(cs_btn_buy button)
    {
        if (buttons.Active && Credit >= button.price && button.uid != ItemString.Empty && HandOver(button.uid))
            Credit -= button.price;
    }

    public override void f_money_update()
    {
        foreach (var node in buttons.Tree(includeInactive: false))
            node.Find("text")?.Get<Label>()?.Text = Yen(Coin);
        base.f_money_update();
    }

    protected override void ShowCredit()
    {
        display.Text = Yen(Credit);
        buttons.Active = Credit > 0;
    }

    protected override void OnStep()
    {
        if (++counter < NightFade.StepsPerCheck)
            return;
        counter = 0;
        if (Vector3.Distance(Node.Position, cs_main.Instance.player_ref.Position) <= LightReach)
            action_state = NightFade.Check(action_state);
        else if (action_state == FadeState.On)
            action_state = FadeState.FadingOut;
    }

    protected override void OnFrame()
    {
        if (!NightFade.Advance(ref action_state, ref blend_state) || light_ref == null)
            return;
        light_ref.Node.Active = action_state != FadeState.Off;
        light_ref.Intensity = blend_state * Brightness;
        light_player?.Intensity = blend_state;
    }
}
