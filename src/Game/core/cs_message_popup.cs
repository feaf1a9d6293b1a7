/*
 * Pops a bubble up, holds it and fades it out. f_popup restarts this cycle from any point by
 * resetting the counter, the scale and the alpha; OnFrame then grows the bubble, and OnStep holds,
 * fades and finally deactivates it.
 */
namespace LittleDays.Game;

/// <summary>A speech bubble over a character that faces the screen and fades after two seconds.</summary>
public class cs_message_popup : Component
{
    const int HoldSteps = 100;
    const float PopSpeed = 5, FadePerStep = 0.05f;

    int counter;
    float overlay_scale;

    public void f_popup(string text)
    {
        // The bubble is inactive once it has faded, so the search has to include inactive nodes.
        Node.GetBelow<Label>(includeInactive: true)!.Text = text;
        Node.Active = true;
        Node.Need<AlphaGroup>().Alpha = 1;
        (counter, overlay_scale) = (0, 0);
        Node.Squash(0);
    }

    protected override void OnFrame()
    {
        Node.Rotation = Camera.Main.Node.Rotation;
        if (overlay_scale >= 1)
            return;
        overlay_scale = Maths.Clamp01(overlay_scale + Loop.FrameTime * PopSpeed);
        Node.Squash(overlay_scale);
    }

    protected override void OnStep()
    {
        // Capping the counter at 100 keeps later steps in the fade, which takes about 20 steps at
        // 0.05 each.
        counter = Math.Min(counter + 1, HoldSteps);
        if (counter < HoldSteps)
            return;
        var bubble = Node.Need<AlphaGroup>();
        bubble.Alpha = Math.Max(bubble.Alpha - FadePerStep, 0);
        Node.Active = bubble.Alpha > 0;
    }
}
