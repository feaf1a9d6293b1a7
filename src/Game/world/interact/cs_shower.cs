/*
 * Runs the shower as a toggle with a time limit. Starting it sets action_step and fills counter,
 * which OnStep counts down to the automatic stop.
 */
namespace LittleDays.Game;

/// <summary>A shower that stops by itself. Its node carries a <see cref="cs_sfx_fade"/>; its trigger's action is "shower".</summary>
public class cs_shower : Component
{
    /// <summary>
    /// 12 seconds, at the 50 steps a second that cs_job counts on.
    /// </summary>
    const int RunningSteps = 600;

    public int counter;
    public int action_step;

    /// <summary>The five jets.</summary>
    public Particles ps_stream01 = null!, ps_stream02 = null!, ps_stream03 = null!, ps_stream04 = null!, ps_stream05 = null!;

    Particles[] Streams => [ps_stream01, ps_stream02, ps_stream03, ps_stream04, ps_stream05];

    public void f_action()
    {
        if (action_step != 0)
            f_stop();
        else
            f_activate();
    }

    public void f_activate()
    {
        counter = RunningSteps;
        action_step = 1;
        Node.Need<cs_sfx_fade>().f_fade_in();
        foreach (var stream in Streams)
            stream.Play();
    }

    public void f_stop()
    {
        action_step = 0;
        Node.Need<cs_sfx_fade>().f_fade_out();
        foreach (var stream in Streams)
            stream.Stop();
    }

    protected override void OnStep()
    {
        if (counter > 0)
            counter--;
        // After a stop by hand the counter still runs down to 0; testing action_step prevents a
        // second fade-out then.
        if (counter == 0 && action_step != 0)
            f_stop();
    }
}
