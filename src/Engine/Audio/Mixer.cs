namespace LittleDays.Engine;

/// <summary>Mixes the speakers for a sound device, which calls <see cref="Read"/> from the loop's thread.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    const int MostVoices = 64;

    /// <summary>Metres within which a spatial sound is at full volume. The listener trails the player by a few.</summary>
    const float NearDistance = 5;

    /// <summary>The share of a change of volume made in each sample, so that none clicks.</summary>
    const float Glide = 0.004f;

    const float WidestPan = 0.6f, Silent = 1e-4f, Knee = 0.7f;

    sealed class Voice(Speaker speaker, Sound sound, float volume, bool extra)
    {
        public readonly Speaker Speaker = speaker;
        public readonly Sound Sound = sound;
        public readonly float Volume = volume;
        public readonly bool Extra = extra;
        public double Position;
        public Vector2? Gain;
        public bool Released, Ended;

        public bool Loops => !Extra && Speaker.Looping;
    }

    static List<Voice> voices = [];

    /// <summary>Raised for each sound that starts.</summary>
    public static event Action<Sound>? Started;

    public static float Volume { get; set; } = 1;

    /// <summary>Fills a buffer with the next frames: left, right, left, right. It never leaves -1..1.</summary>
    public static void Read(Span<float> stereo)
    {
        stereo.Clear();
        foreach (var voice in voices) Mix(voice, stereo);
        voices.RemoveAll(static voice => voice.Ended);
        foreach (ref float sample in stereo)
        {
            float over = MathF.Abs(sample) - Knee;
            if (over > 0) sample = MathF.CopySign(Knee + (1 - Knee) * over / (over + 1 - Knee), sample);
        }
    }

    internal static void Start(Speaker speaker, Sound sound, float volume, bool extra)
    {
        if (voices.Count >= MostVoices) voices.RemoveAt(Math.Max(0, voices.FindIndex(static voice => voice.Released || !voice.Loops)));
        voices.Add(new(speaker, sound, volume, extra));
        Started?.Invoke(sound);
    }

    internal static void Release(Speaker speaker, bool extrasToo)
    {
        foreach (var voice in voices)
            if (ReferenceEquals(voice.Speaker, speaker) && (extrasToo || !voice.Extra)) voice.Released = true;

        // What was never heard needs no fade. Without a device it would stay, and hold on to its scene.
        voices.RemoveAll(static voice => voice is { Released: true, Gain: null });
    }

    static void Mix(Voice voice, Span<float> stereo)
    {
        var target = voice.Released ? Vector2.Zero : GainOf(voice.Speaker) * voice.Volume * Volume;
        var gain = voice.Gain ?? target;
        double step = MathF.Max(voice.Speaker.Pitch, 0.01f);
        if (gain.X + gain.Y + target.X + target.Y < Silent)
        {
            voice.Gain = gain;
            voice.Position += step * stereo.Length / 2;
            voice.Ended = voice.Released || (!voice.Loops && voice.Position >= voice.Sound.Length * SampleRate);
            return;
        }

        float[] samples = voice.Sound.Samples;
        bool loops = voice.Loops;
        for (int i = 0; i + 1 < stereo.Length; i += 2, voice.Position += step)
        {
            if (loops && voice.Position >= samples.Length) voice.Position %= samples.Length;
            int at = (int)voice.Position;
            voice.Ended = at >= samples.Length;
            if (voice.Ended) return;
            float next = at + 1 < samples.Length ? samples[at + 1] : loops ? samples[0] : 0;
            float sample = float.Lerp(samples[at], next, (float)(voice.Position - at));
            gain += (target - gain) * Glide;
            stereo[i] += sample * gain.X;
            stereo[i + 1] += sample * gain.Y;
        }
        voice.Gain = gain;
    }

    static Vector2 GainOf(Speaker speaker)
    {
        if (!speaker.Spatial || Listener.Current is not { } listener) return new(speaker.Volume);
        var offset = listener.Node.DirectionToLocal(speaker.Node.Position - listener.Node.Position);
        float near = MathF.Min(NearDistance, speaker.Range / 2), distance = offset.Length();
        float left = 1 - Maths.InverseLerp(near, speaker.Range, distance), pan = offset.X / MathF.Max(distance, near) * WidestPan;
        return new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)) * left * left * speaker.Volume;
    }
}
