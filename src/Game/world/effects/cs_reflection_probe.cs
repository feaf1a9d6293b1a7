namespace LittleDays.Game;

/// <summary>Has its reflection probe take a new picture whenever the clock has moved by more than half an hour.</summary>
public class cs_reflection_probe : Component
{
    const long Interval = 30 * GameTime.Minute;

    long timestamp;

    protected override void OnActivate()
    {
        cs_updater.OnTimeAdvance += Tick;
        timestamp = cs_main.game.timestamp;
    }

    protected override void OnDeactivate() => cs_updater.OnTimeAdvance -= Tick;

    void Tick()
    {
        if (Math.Abs(cs_main.game.timestamp - timestamp) <= Interval)
            return;
        timestamp = cs_main.game.timestamp;
        Node.Need<ReflectionProbe>().Refresh();
    }
}
