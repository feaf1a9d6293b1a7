/*
 * Runs iterators piece by piece, each yielded Wait telling when the next piece may run. Starting a
 * routine runs its first piece at once; after that, Loop resumes the list phase by phase, and a
 * routine moves on only if its wait is over. Finished and stopped routines stay in the list until
 * a pass ends, so a piece may start or stop others.
 */
namespace LittleDays.Engine;

enum WaitPhase { Frame, Step, EndOfFrame }

/// <summary>What a routine yields: <c>yield return Wait.Seconds(1);</c></summary>
public readonly struct Wait
{
    internal WaitPhase Phase { get; private init; }

    internal float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Frame => default;

    public static Wait Step => new() { Phase = WaitPhase.Step };

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { Phase = WaitPhase.EndOfFrame };

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => routine.IsDone);
}

/// <summary>A running piece of resumable work.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, Steps) = (owner, steps);

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    IEnumerator<Wait> Steps { get; }

    Wait waiting;
    double due;
    long yieldedInFrame;

    /// <summary>
    /// A second call does nothing, so RoutineCount falls once for each routine, even one that stops
    /// itself and then runs out.
    /// </summary>
    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        Owner.RoutineCount--;
    }

    /// <summary>
    /// A null phase skips the readiness test, for the first piece. A fault in a piece or in a
    /// wait's condition ends the routine.
    /// </summary>
    internal void Resume(WaitPhase? phase)
    {
        try
        {
            if (IsDone || (phase is { } now && !IsReady(now))) return;
            if (Steps.MoveNext())
            {
                waiting = Steps.Current;
                due = Loop.Seconds + waiting.Duration;
                yieldedInFrame = Loop.Frames;
            }
            else Stop();
        }
        catch (Exception fault)
        {
            Stop();
            Log.Fault(fault, Owner);
        }
    }

    /// <summary>
    /// Only Frame waits look at time and condition. A routine that yields in frame 10 isn't ready
    /// before frame 11, even if the Frame phase of frame 10 is still to come. The condition is
    /// tested last, once the time is up.
    /// </summary>
    bool IsReady(WaitPhase phase) => phase == waiting.Phase
        && (phase != WaitPhase.Frame || (Loop.Frames > yieldedInFrame && Loop.Seconds >= due && (waiting.Condition?.Invoke() ?? true)));
}

static class Routines
{
    static List<Routine> running = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        owner.RoutineCount++;
        running.Add(routine);
        // Stopping after the count went up brings it back down, and Resume then returns before any
        // piece runs.
        if (owner.IsDestroyed || !owner.Node.IsLive) routine.Stop();
        routine.Resume(null);
        return routine;
    }

    public static void StopAll(Component owner)
    {
        foreach (var routine in running)
            if (ReferenceEquals(routine.Owner, owner)) routine.Stop();
    }

    public static void Resume(WaitPhase phase)
    {
        for (int i = 0, count = running.Count; i < count; i++) running[i].Resume(phase);
        running.RemoveAll(static routine => routine.IsDone);
    }
}
