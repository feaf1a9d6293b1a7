/*
 * Holds the waiting calls in one list, with due times on the Loop.Seconds clock. Cancelling a
 * call, or making one that has no period, only sets its entry's Call to null; MakeDue removes such
 * entries at its end, so indices stay valid while calls add or cancel others. An owner's
 * DelayedCount follows its live entries.
 */
using System.Runtime.InteropServices;

namespace LittleDays.Engine;

/// <summary>Calls that components asked to get later, once or at a period.</summary>
static class DelayedCalls
{
    record struct Entry(Component Owner, Action? Call, double Due, float Period);

    static List<Entry> pending = [];

    public static void Add(Component owner, Action call, float delay, float period)
    {
        if (owner.IsDestroyed) return;
        owner.DelayedCount++;
        pending.Add(new(owner, call, Loop.Seconds + delay, period));
    }

    /// <summary>Cancels an owner's calls of one method, or all of them.</summary>
    public static void Cancel(Component owner, Action? call)
    {
        foreach (ref var entry in CollectionsMarshal.AsSpan(pending))
            if (Matches(entry, owner, call)) Drop(ref entry);
    }

    public static bool IsPending(Component owner, Action call)
    {
        foreach (var entry in pending)
            if (Matches(entry, owner, call)) return true;
        return false;
    }

    public static void MakeDue()
    {
        // Entries added by these calls lie past the count and wait for the next frame.
        for (int i = 0, count = pending.Count; i < count; i++)
        {
            ref var entry = ref CollectionsMarshal.AsSpan(pending)[i];
            if (entry.Call is not { } call || entry.Due > Loop.Seconds) continue;
            var owner = entry.Owner;
            // The entry is settled before its call, which may grow the list and leave the ref on
            // an old array. A period counts from the due time: with 1.0 due and a period of 0.5, a
            // call made at 1.02 is next due at 1.5.
            if (entry.Period > 0) entry.Due += entry.Period;
            else Drop(ref entry);
            try { call(); }
            catch (Exception fault) { Log.Fault(fault, owner); }
        }
        pending.RemoveAll(static entry => entry.Call is null);
    }

    static bool Matches(in Entry entry, Component owner, Action? call) =>
        ReferenceEquals(entry.Owner, owner) && entry.Call is not null && (call is null || entry.Call == call);

    static void Drop(ref Entry entry)
    {
        entry.Call = null;
        entry.Owner.DelayedCount--;
    }
}
