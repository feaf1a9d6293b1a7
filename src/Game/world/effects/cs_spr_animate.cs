/*
 * Advances a counter in OnStep and turns it into the icon's alpha in OnFrame, both just while
 * active is set.
 */
namespace LittleDays.Game;

/// <summary>Makes an icon of the heads-up display pulse once a second.</summary>
public class cs_spr_animate : Component
{
    const int Period = 50, Peak = 25;

    public bool active;

    int update_counter;

    public void f_activate() => Restart(pulsing: true);

    /// <summary>Leaves the icon opaque.</summary>
    public void f_deactivate() => Restart(pulsing: false);

    protected override void OnStep()
    {
        if (active)
            update_counter = (update_counter + 1) % Period;
    }

    protected override void OnFrame()
    {
        if (active)
            Show();
    }

    void Restart(bool pulsing)
    {
        active = pulsing;
        update_counter = Peak;
        Show();
    }

    void Show()
    {
        Picture img = Node.Need<Picture>();
        // A triangle wave: a count of 0 gives alpha 0, 25 gives 1 and 40 gives 0.4, so Restart's
        // count of Peak shows the icon opaque.
        img.Color = img.Color.WithAlpha(Maths.PingPong(update_counter, Peak) / Peak);
    }
}
