namespace LittleDays.Game;

/// <summary>An alert picture that blinks three times and then destroys itself.</summary>
public class cs_note : Component
{
    const int FirstPhase = 7;
    const float Brightest = 0.8f, AlphaPerStep = 0.05f;

    /// <summary>Counts down: odd phases brighten, even ones dim, and 1 is the end.</summary>
    int img_counter;
    float img_alpha;

    /// <summary>Starts the three blinks, also over again.</summary>
    public void f_activate()
    {
        img_counter = FirstPhase;
        Show(0);
    }

    protected override void OnActivate() => f_activate();

    protected override void OnStep()
    {
        bool brightening = img_counter % 2 == 1;
        if (img_counter == 1)
            World.Destroy(Node);
        else if (brightening ? img_alpha < Brightest : img_alpha > 0)
            Show(img_alpha + (brightening ? AlphaPerStep : -AlphaPerStep));
        else
            img_counter--;
    }

    void Show(float alpha)
    {
        img_alpha = alpha;
        Picture img = Node.Need<Picture>();
        img.Color = img.Color.WithAlpha(Maths.Clamp01(alpha));
    }
}
