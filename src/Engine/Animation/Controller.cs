namespace LittleDays.Engine;

/// <summary>A way from one state to another. It is taken when all that it names holds.</summary>
public sealed record Transition(string To, float Seconds = 0.2f)
{
    public Func<Animator, bool>? When { get; init; }

    /// <summary>A trigger that must be set; taking the transition uses it up.</summary>
    public string? Trigger { get; init; }

    /// <summary>The normalised time that the current state must have reached.</summary>
    public float After { get; init; } = float.MinValue;

    /// <summary>The normalised time at which the next state starts.</summary>
    public float StartAt { get; init; }
}

/// <summary>A named motion. One without a motion lets the layers below show through.</summary>
public sealed class AnimationState(string name, Motion? motion = null)
{
    public string Name => name;

    public Motion? Motion => motion;

    /// <summary>0 holds the state at the time it was played at, as for a strip of poses.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>A float parameter that multiplies the speed.</summary>
    public string? SpeedParameter { get; init; }

    public Action<Animator>? OnEnter { get; init; }

    public List<Transition> Transitions { get; init; } = [];
}

/// <summary>States of which one plays at a time; it starts in the first. Later layers lie over earlier ones.</summary>
public sealed class AnimationLayer(string name, params AnimationState[] states)
{
    public string Name => name;

    public IReadOnlyList<AnimationState> States => states;

    public float Weight { get; init; } = 1;

    public bool Additive { get; init; }

    /// <summary>The names of the nodes that it may move; none for all.</summary>
    public IReadOnlyCollection<string>? Mask { get; init; }

    /// <summary>Transitions from every state. Only one with a trigger restarts the state it leads to.</summary>
    public List<Transition> FromAny { get; init; } = [];

    public AnimationState? State(string stateName)
    {
        foreach (var state in states)
            if (state.Name == stateName) return state;
        return null;
    }
}

/// <summary>The layers and states that animators share. Whatever no state moves at the moment stands in its rest pose.</summary>
public sealed class Controller : Asset
{
    readonly Dictionary<(int Layer, Clip Clip), (Track Track, int Slot)[]> bindings = [];
    readonly List<Target> targets = [];

    public Controller(params AnimationLayer[] layers)
    {
        Layers = layers;
        for (int i = 0; i < layers.Length; i++)
        {
            var layer = layers[i];
            foreach (var transition in layer.States.SelectMany(state => state.Transitions).Concat(layer.FromAny))
                if (layer.State(transition.To) is null) throw new KeyNotFoundException($"{layer.Name} has no state \"{transition.To}\".");
            foreach (var clip in layer.States.SelectMany(state => state.Motion?.Clips ?? []))
                bindings[(i, clip)] = [.. clip.Tracks.Where(track => layer.Mask?.Contains(track.Target.Node) ?? true).Select(Bind)];
        }
    }

    public IReadOnlyList<AnimationLayer> Layers { get; }

    /// <summary>Everything that some clip moves.</summary>
    public IReadOnlyList<Target> Targets => targets;

    internal (Track Track, int Slot)[] TracksOf(int layer, Clip clip) => bindings[(layer, clip)];

    (Track, int) Bind(Track track)
    {
        if (!targets.Contains(track.Target)) targets.Add(track.Target);
        return (track, targets.IndexOf(track.Target));
    }
}
