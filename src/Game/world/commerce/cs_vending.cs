namespace LittleDays.Game;

/// <summary>A vending machine. Slot i is what its i-th product button sells.</summary>
public class cs_vending : CoinMachine
{
    public const int Off = 0, FadingIn = 1, On = 2, FadingOut = 3;
    const int CheckEvery = 50;
    const float Dusk = 0.7f, LightReach = 5, FadeRate = 3, Faded = 0.01f, Brightness = 10;

    /// <summary>The parent of the product buttons, each with a <see cref="cs_btn_buy"/>; shown while there is credit.</summary>
    public Node buttons = null!;

    public int counter;
    public int action_state;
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
        if (++counter < CheckEvery)
            return;
        counter = 0;
        float ambient = MathF.Round(Lighting.Ambient.B, 2);
        bool near = Vector3.Distance(Node.Position, cs_main.Instance.player_ref.Position) <= LightReach;
        if (action_state == Off && near && ambient < Dusk)
        {
            action_state = FadingIn;
            light_ref?.Node.Active = true;
        }
        else if (action_state == On && (ambient > Dusk || !near))
            action_state = FadingOut;
    }

    protected override void OnFrame()
    {
        if (action_state is not (FadingIn or FadingOut))
            return;
        float target = action_state == FadingIn ? 1 : 0;
        blend_state = Maths.Ease(blend_state, target, FadeRate);
        if (Math.Abs(blend_state - target) < Faded)
        {
            blend_state = target;
            action_state = action_state == FadingIn ? On : Off;
            light_ref?.Node.Active = action_state == On;
        }
        if (light_ref == null)
            return;
        light_ref.Intensity = blend_state * Brightness;
        light_player?.Intensity = blend_state;
    }
}
