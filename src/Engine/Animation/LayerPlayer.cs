/*
 * Plays the states of one layer for one animator and crossfades between them. Advance tries the
 * transitions, then shifts the shares, moves each entry's time and makes the event calls that came
 * due; LayOver samples the clips at those times into a Pose. Both work on one list, whose last
 * entry is the current state while the earlier ones fade out, and whose shares add up to 1.
 */
using System.Runtime.InteropServices;

namespace LittleDays.Engine;

/// <summary>One layer of one animator: its current state, and those still fading out.</summary>
sealed class LayerPlayer
{
    /// <summary>
    /// Time is normalised but not wrapped: 2.25 is a quarter into the third round of a looping
    /// motion.
    /// </summary>
    record struct Playing(AnimationState State, float Time, float Share);

    readonly Animator animator;
    readonly List<Playing> playing = [];
    /// <summary>
    /// Weigh refills this list on each call, so its result must be used up before the next one.
    /// </summary>
    readonly List<(Clip Clip, float Weight)> shares = [];
    readonly List<Action<Animator>> dueEvents = [];
    float fadeSeconds;

    public LayerPlayer(Animator animator, int index)
    {
        this.animator = animator;
        Index = index;
        Layer = animator.Controller.Layers[index];
        Weight = Layer.Weight;
        playing.Add(new(Layer.States[0], 0, 1));
    }

    public int Index { get; }

    public AnimationLayer Layer { get; }

    public float Weight { get; set; }

    public AnimationState Current => playing[^1].State;

    public float Time => playing[^1].Time;

    /// <summary>The trigger of the transition taken in the last advance.</summary>
    public string? UsedTrigger { get; private set; }

    /// <summary>
    /// Without a time, a state that is still fading out resumes with its time and share, and asking
    /// for the current one again makes no OnEnter call. With a time, a fresh entry starts at share
    /// 0, even beside an older one of the same state.
    /// </summary>
    public void Enter(AnimationState state, float seconds, float? time)
    {
        bool changes = state != Current || time is not null;
        var entry = new Playing(state, time ?? 0, 0);
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            bool resumes = time is null && playing[i].State == state && entry.Share == 0;
            if (resumes) entry = playing[i];
            // Dropping entries at share 0 leaves the sum at 1. With no fade time all go, so Fade
            // never divides by zero.
            if (resumes || playing[i].Share == 0 || seconds <= 0) playing.RemoveAt(i);
        }
        playing.Add(playing.Count == 0 ? entry with { Share = 1 } : entry);
        fadeSeconds = seconds;
        if (changes) state.OnEnter?.Invoke(animator);
    }

    public void Advance(float seconds)
    {
        UsedTrigger = null;
        if (!TakeFirst(Layer.FromAny, fromAny: true)) TakeFirst(Current.Transitions, fromAny: false);
        Fade(seconds);
        foreach (ref var entry in CollectionsMarshal.AsSpan(playing)) Run(ref entry, seconds);
        // The calls wait until here because one may enter a state, which changes the list that the
        // loop above walks by reference.
        foreach (var call in dueEvents) call(animator);
        dueEvents.Clear();
    }

    public void LayOver(Pose pose)
    {
        if (Weight <= 0 || (playing.Count == 1 && Current.Motion is null)) return;
        foreach (var entry in playing)
        {
            foreach (var (clip, weight) in Weigh(entry.State))
            {
                float time = (clip.Looping ? Maths.Repeat(entry.Time, 1) : Maths.Clamp01(entry.Time)) * clip.Length;
                foreach (var (track, slot) in animator.Controller.TracksOf(Index, clip))
                    pose.Gather(slot, track.At(time), weight * entry.Share);
            }
        }
        pose.Settle(Weight, Layer.Additive);
    }

    bool TakeFirst(List<Transition> transitions, bool fromAny)
    {
        foreach (var way in transitions)
        {
            // StartAt always counts as a given time, so a way from any state without a trigger
            // would otherwise restart its own target on every advance while its condition holds.
            if (Time < way.After || (fromAny && way.Trigger is null && way.To == Current.Name)) continue;
            if ((way.Trigger is not null && !animator.IsTriggered(way.Trigger)) || way.When?.Invoke(animator) == false) continue;
            UsedTrigger = way.Trigger;
            Enter(Layer.State(way.To)!, way.Seconds, way.StartAt);
            return true;
        }
        return false;
    }

    // The current state gains; the others give way in proportion.
    void Fade(float seconds)
    {
        if (playing.Count == 1) return;
        var entries = CollectionsMarshal.AsSpan(playing);
        float before = entries[^1].Share, after = MathF.Min(1, before + seconds / fadeSeconds);
        entries[^1].Share = after;
        // When the current share goes from 0.5 to 0.75, the others are halved and the sum stays 1.
        if (after >= 1) playing.RemoveRange(0, playing.Count - 1);
        else foreach (ref var entry in entries[..^1]) entry.Share *= (1 - after) / (1 - before);
    }

    void Run(ref Playing entry, float seconds)
    {
        // Without a motion, time counts in seconds. Clips of 1 s and 2 s at half weight each give
        // a length of 1.5 s.
        float length = entry.State.Motion is null ? 1 : 0, from = entry.Time;
        foreach (var (clip, weight) in Weigh(entry.State)) length += clip.Length * weight;
        float speed = entry.State.Speed * (entry.State.SpeedParameter is { } name ? animator.GetFloat(name) : 1);
        entry.Time += seconds * speed / length;

        foreach (var (clip, weight) in shares)
        {
            if (weight * entry.Share <= 0.5f) continue;
            foreach (var (time, call) in clip.Events)
            {
                float moment = time / clip.Length;
                // Finds the first round at or after the old time: a moment of 0.25 seen from 1.5
                // becomes 2.25.
                if (clip.Looping) moment += MathF.Ceiling(from - moment);
                if (from <= moment && moment < entry.Time) dueEvents.Add(call);
            }
        }
    }

    List<(Clip Clip, float Weight)> Weigh(AnimationState state)
    {
        shares.Clear();
        state.Motion?.Weigh(animator, 1, shares);
        return shares;
    }
}
