namespace LittleDays.Content;

/// <summary>The patrols let be whoever has just woken in the infirmary, for long enough to reach the lockers, a desk or the gate.</summary>
public sealed class SickNote : Component
{
    const int ExcusedTicks = 120;

    protected override void OnStep()
    {
        if (cs_main.gui_state != "sleep-bed" || !cs_loader.Instance.gui_respawn.Node.Active)
            return;
        foreach (var patrol in World.All<cs_ctrl_patrol>())
            patrol.ignore_counter = ExcusedTicks;
    }
}
