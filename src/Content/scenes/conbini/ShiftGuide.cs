namespace LittleDays.Content;

/// <summary>
/// While a shift runs, the to-do card says what the shift asks and the task marker points at the till, or, once no more customers
/// will come, at the way out where the pay is. When the shift ends, or the player leaves the store, the tutorial has them back.
/// </summary>
public sealed class ShiftGuide : Component
{
    public cs_job Job = null!;
    /// <summary>A point over the tray, the seat's trigger, and the trigger at the door where the shift ends.</summary>
    public Node Till = null!, Seat = null!, WayOut = null!;
    public int Customers;

    bool guiding;
    string shown = "", shownId = "";

    protected override void OnFrame()
    {
        if (!cs_job.active)
        {
            Stop();
            return;
        }
        guiding = true;
        bool served = Job.f_job_stats().Served >= Customers;
        var (goal, trigger) = served ? (WayOut, WayOut) : (Till, Seat);
        // Once the goal is in reach, its action button shows the way.
        cs_stats.task_ref = cs_main.Instance.cs_player_rig_ref.action_trigger == trigger ? null : goal;
        string id = served ? "shift-done" : "shift-till";
        var card = cs_main.Instance.gui_tutorial.Child("task_current").Need<Label>();
        if (id == shownId && ReferenceEquals(card.Text, shown))
            return;
        (shownId, shown) = (id, cs_xml.SystemText(id));
        card.Text = shown;
    }

    protected override void OnDeactivate() => Stop();

    void Stop()
    {
        if (!guiding)
            return;
        (guiding, shownId) = (false, "");
        cs_stats.f_task_complete("start", "start");
    }
}
