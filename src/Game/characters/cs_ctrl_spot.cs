namespace LittleDays.Game;

/// <summary>A place for an outing. Its child "trigger_spot" is offered once a following, to a follower who would come.</summary>
public class cs_ctrl_spot : Component
{
    public Node? trigger_ref => Node.Find("trigger_spot");

    public void f_reset()
    {
        bool willing = cs_main.gui_ref.Live()?.Need<cs_main>().follow_ref.Live()?.Need<cs_npc>().f_check_dateable() ?? false;
        trigger_ref?.Active = willing && !cs_stats.skills.spots.Contains(Node.Name);
    }

    protected override void OnActivate() => cs_updater.OnEventSkip += f_reset;

    protected override void OnDeactivate() => cs_updater.OnEventSkip -= f_reset;

    protected override void OnFirstFrame() => f_reset();
}
