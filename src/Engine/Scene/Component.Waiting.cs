namespace LittleDays.Engine;

// Work that waits. Routines end when the node stops being live; delayed calls only when cancelled or destroyed.
public abstract partial class Component
{
    [NotCopied] internal int RoutineCount;
    [NotCopied] internal int DelayedCount;

    /// <summary>Runs a routine up to its first wait and resumes it from the loop. On a node that isn't live it never starts.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopRoutines()
    {
        if (RoutineCount > 0) Routines.StopAll(this);
    }

    public void After(float seconds, Action call) => DelayedCalls.Add(this, call, seconds, period: 0);

    public void Every(float firstAfter, float period, Action call) => DelayedCalls.Add(this, call, firstAfter, period);

    /// <summary>Cancels the pending calls of one method.</summary>
    public void Cancel(Action call) => DelayedCalls.Cancel(this, call);

    public void CancelCalls()
    {
        if (DelayedCount > 0) DelayedCalls.Cancel(this, null);
    }

    public bool IsPending(Action call) => DelayedCalls.IsPending(this, call);
}
