namespace LittleDays.Game;

/// <summary>What the panels of character creation share: each edit goes to the mannequin and to the player.</summary>
public abstract class CreationPanel : Component
{
    /// <summary>Above 0 for a step after loading, so that setting the sliders writes nothing back.</summary>
    public int cooldown;

    protected static cs_player Mannequin => cs_main.View.Mannequin;

    protected static cs_player.class_stats Looks => cs_main.Player.stats;

    protected static void Edit(Action<cs_player.class_stats> write, Action<cs_player> apply)
    {
        foreach (var body in (ReadOnlySpan<cs_player>)[Mannequin, cs_main.Player])
        {
            write(body.stats);
            apply(body);
        }
    }

    protected static string TwoDigits(int number) => Numbers.Text(number, "00");

    protected static void ShowChoice(Label display, int number, int total) => display.Text = $"{TwoDigits(number)}/{TwoDigits(total)}";

    protected static (float Hue, float Saturation, float Value) HsvOf(string colour)
    {
        Rgba.TryParse(colour, out var parsed);
        return parsed.ToHsv();
    }

    protected static Rgba PureHue(float hue) => Rgba.FromHsv(hue, 1, 1);

    protected void ReadySliders()
    {
        foreach (var handler in Node.GetAllBelow<ScrollbarMoveHandler>(includeInactive: true))
            handler.f_initialize();
    }

    protected override void OnStep()
    {
        if (cooldown > 0)
            cooldown--;
    }
}
