namespace LittleDays.Engine;

/// <summary>One channel of sound. Its length is known at once; its samples are made only when it is first heard.</summary>
public sealed class Sound(float seconds, Action<float[]> fill) : Asset
{
    readonly Lock making = new();
    float[]? samples;

    public float Length => seconds;

    /// <summary>From -1 to 1, at <see cref="Mixer.SampleRate"/>. They may be made on any thread; another that wants them meanwhile waits.</summary>
    public float[] Samples
    {
        get
        {
            if (samples is { } made)
                return made;
            lock (making)
                return samples ??= Chance.Aside(Name, Make);
        }
    }

    float[] Make()
    {
        var made = new float[Math.Max(2, (int)(seconds * Mixer.SampleRate))];
        fill(made);
        return made;
    }
}

/// <summary>Marks the node from which positioned sounds are heard.</summary>
public sealed class Listener : Component
{
    internal static Listener? Current;

    protected internal override void OnActivate() => Current = this;

    protected internal override void OnDeactivate()
    {
        if (ReferenceEquals(Current, this)) Current = null;
    }
}
