namespace LittleDays.Engine;

/// <summary>A source of sound. What the game can read of it follows the loop's time, with or without a sound device.</summary>
public sealed class Speaker : Component
{
    [NotCopied] double endsAt, extrasEndAt;

    public Sound? Sound { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>2 is an octave up and twice as fast.</summary>
    public float Pitch { get; set; } = 1;

    public bool Looping { get; set; }

    /// <summary>Heard from its node's place; otherwise everywhere alike.</summary>
    public bool Spatial { get; set; }

    /// <summary>Metres at which a spatial sound has died away.</summary>
    public float Range { get; set; } = 20;

    public bool PlayOnActivate { get; set; }

    public bool IsPlaying => Loop.Seconds < Math.Max(endsAt, extrasEndAt);

    /// <summary>Starts its sound from the beginning, in place of the last one.</summary>
    public void Play()
    {
        if (!IsRunning) return;
        Mixer.Release(this, extrasToo: false);
        endsAt = Sound is null ? 0 : Looping ? double.MaxValue : EndOf(Sound);
        if (Sound is not null) Mixer.Start(this, Sound, 1, extra: false);
    }

    /// <summary>Plays a sound once, on top of whatever is playing. None plays nothing.</summary>
    public void PlayOnce(Sound? sound, float volume = 1)
    {
        if (!IsRunning || sound is null) return;
        extrasEndAt = Math.Max(extrasEndAt, EndOf(sound));
        Mixer.Start(this, sound, volume, extra: true);
    }

    public void Stop()
    {
        endsAt = extrasEndAt = 0;
        Mixer.Release(this, extrasToo: true);
    }

    protected internal override void OnActivate()
    {
        if (PlayOnActivate) Play();
    }

    protected internal override void OnDeactivate() => Stop();

    double EndOf(Sound sound) => Loop.Seconds + sound.Length / MathF.Max(Pitch, 0.01f);
}
