/*
 * Moves one note down its column while it fades in, until it is caught or lost, then fades it out
 * and destroys its node. cs_gui_music spawns it, calls Drop and marks it Caught through
 * action_state; the note marks itself Missed.
 */
namespace LittleDays.Game;

/// <summary>A falling note of the rhythm game.</summary>
public class cs_dot_music : Component
{
    public const int Falling = 0, Caught = 1, Missed = 2;
    const float StartHeight = 1024, FallSpeed = 100, FadeRate = 5, AutoplayBelow = 320, LostBelow = 128;

    public float alpha;
    public int action_state;

    /// <summary>Its key, 1 to 8.</summary>
    public int column;

    public float pos_y;

    /// <summary>It presses its own key.</summary>
    public bool autoplay;

    cs_gui_music gui_music => Node.Parent!.Need<cs_gui_music>();

    /// <summary>Starts it, unseen, at the top of a column.</summary>
    public void Drop(int key, float x)
    {
        column = key;
        pos_y = StartHeight;
        Node.Need<Widget>().Position = new(x, pos_y);
        Fade(0);
        Node.Active = true;
    }

    protected override void OnFrame()
    {
        if (action_state == Falling)
            Fall();
        else if (alpha <= 0)
            World.Destroy(Node);
        else
        {
            Fade(-FadeRate * Loop.Delta);
            if (action_state == Caught)
                Node.LocalScale += new Vector3(1, 1, 0) * (FadeRate * Loop.Delta);
        }
    }

    void Fall()
    {
        Fade(FadeRate * Loop.Delta);
        pos_y -= FallSpeed * Loop.Delta;
        var widget = Node.Need<Widget>();
        widget.Position = widget.Position with { Y = pos_y };
        // f_play leads to f_catch_dot, which sets Caught on the falling note of this column that
        // is nearest the catch point.
        if (autoplay && pos_y < AutoplayBelow)
            gui_music.f_play(column);
        if (pos_y >= LostBelow)
            return;
        // f_music_start already counted this note in dots_total and f_miss_dot adds one more, so a
        // miss leaves a gap of 2 for f_score to judge, where a clean catch leaves 0.
        action_state = Missed;
        gui_music.f_miss_dot();
    }

    void Fade(float change)
    {
        alpha = Maths.Clamp01(alpha + change);
        var picture = Node.Need<Picture>();
        picture.Color = picture.Color.WithAlpha(alpha);
    }
}
