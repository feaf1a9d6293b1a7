namespace LittleDays.Content;

/// <summary>
/// A small synthesiser that adds voices into one buffer. Times are seconds, pitches hertz, levels relative: the finished
/// sound is scaled to its peak. In a loop, whatever runs past the end sounds on from the start.
/// </summary>
public sealed partial class Synth
{
    const int Rate = Mixer.SampleRate;

    /// <summary>A voice has died away after this many of its decay times.</summary>
    const float Tails = 7;

    const float EndFade = 0.02f;

    readonly float[] samples;
    readonly bool loops;

    Synth(float[] samples, bool loops) => (this.samples, this.loops) = (samples, loops);

    public float Length => samples.Length / (float)Rate;

    public static Sound Once(float seconds, float peak, Action<Synth> play) => Make(seconds, peak, loops: false, play);

    public static Sound Loop(float seconds, float peak, Action<Synth> play) => Make(seconds, peak, loops: true, play);

    /// <summary>The pitch of a note given in semitones from middle C.</summary>
    public static float Pitch(float semitones) => 440 * MathF.Pow(2, (semitones - 9) / 12);

    /// <summary>A pure tone that is struck and dies away; it falls to a third in <paramref name="decay"/> seconds.</summary>
    public Synth Ring(float at, float pitch, float decay, float level = 1, float attack = 0.002f)
    {
        if (pitch > Rate * 0.4f) return this;
        var (sin, cos) = Math.SinCos(Math.Tau * pitch / Rate);
        double fall = Math.Exp(-1.0 / (decay * Rate)), x = level, y = 0;
        for (int i = 0, start = Index(at), count = Span(at, decay * Tails); i < count; i++)
        {
            (x, y) = ((x * cos - y * sin) * fall, (x * sin + y * cos) * fall);
            Add(start + i, (float)y * MathF.Min(1, i / (attack * Rate)));
        }
        return this;
    }

    /// <summary>A struck body. Each overtone is a ratio to the pitch; the higher ones are softer and die sooner.</summary>
    public Synth Strike(float at, float pitch, float decay, float level, params ReadOnlySpan<float> overtones)
    {
        Ring(at, pitch, decay, level);
        foreach (float ratio in overtones) Ring(at, pitch * ratio, decay / MathF.Sqrt(ratio), level * 0.8f / MathF.Max(ratio, 1));
        return this;
    }

    /// <summary>A held tone that glides from one pitch to another, with the levels of its second, third... harmonics.</summary>
    public Synth Tone(float at, float seconds, float from, float to, float level = 1, float vibrato = 0,
        params ReadOnlySpan<float> harmonics)
    {
        float phase = 0, edge = MathF.Min(0.05f, seconds / 3);
        for (int i = 0, start = Index(at), count = Span(at, seconds); i < count; i++)
        {
            float time = i / (float)Rate;
            float waver = vibrato == 0 ? 1 : 1 + vibrato * MathF.Sin(time * 5.5f * MathF.Tau) * MathF.Min(1, time * 3);
            phase = (phase + float.Lerp(from, to, time / seconds) * waver / Rate * MathF.Tau) % MathF.Tau;
            float value = MathF.Sin(phase);
            for (int h = 0; h < harmonics.Length; h++) value += harmonics[h] * MathF.Sin(phase * (h + 2));
            Add(start + i, value * level * Maths.Smooth(time / (edge * 0.6f)) * Maths.Smooth((seconds - time) / edge));
        }
        return this;
    }

    /// <summary>A burst of noise round a pitch that may glide. The attack is the share of its length spent swelling.</summary>
    public Synth Hiss(float at, float seconds, float from, float to, float level = 1, float attack = 0.03f, float sharpness = 1) =>
        Noise(at, seconds, from, to, sharpness,
            t => level * (t < attack ? Maths.Smooth(t / attack) : MathF.Pow((1 - t) / (1 - attack), 3)));

    /// <summary>Steady noise through a whole loop, swelling a whole number of times.</summary>
    public Synth Bed(float pitch, float level, float sharpness = 0.7f, int swells = 0, float depth = 0)
    {
        const float overlap = 0.1f;
        return Noise(0, Length * (1 + overlap), pitch, pitch, sharpness, share =>
        {
            float t = share * (1 + overlap), seam = MathF.Sqrt(Maths.Clamp01(MathF.Min(t, 1 + overlap - t) / overlap));
            return level * seam * (1 + depth * MathF.Sin(t * swells * MathF.Tau));
        });
    }

    /// <summary>A steady tone through a whole loop, tuned so that its ends meet.</summary>
    public Synth Hum(float pitch, float level)
    {
        double turns = Math.Round(pitch * Length);
        for (int i = 0; i < samples.Length; i++) samples[i] += level * (float)Math.Sin(Math.Tau * turns * i / samples.Length);
        return this;
    }

    /// <summary>Plays something at random moments of a stretch of time.</summary>
    public Synth Scatter(int count, float from, float to, Action<float> play)
    {
        for (int i = 0; i < count; i++) play(Chance.Real(from, to));
        return this;
    }

    /// <summary>Plays something at even moments.</summary>
    public Synth Repeat(int count, float from, float gap, Action<float, int> play)
    {
        for (int i = 0; i < count; i++) play(from + i * gap, i);
        return this;
    }

    /// <summary>Adds the soft echoes of a space to everything so far.</summary>
    public Synth Echo(float level, float size = 1)
    {
        float[] dry = [.. samples];
        foreach (float delay in (ReadOnlySpan<float>)[0.031f, 0.047f, 0.073f, 0.109f, 0.163f, 0.241f, 0.347f])
        {
            float dull = 0;
            for (int i = 0, shift = Index(delay * size); i < dry.Length; i++) Add(i + shift, (dull += (dry[i] - dull) * 0.3f) * level);
            level *= -0.75f;
        }
        return this;
    }

    static Sound Make(float seconds, float peak, bool loops, Action<Synth> play) => new(seconds, samples =>
    {
        play(new Synth(samples, loops));
        float loudest = 1e-6f;
        foreach (float sample in samples) loudest = MathF.Max(loudest, MathF.Abs(sample));
        float fade = MathF.Max(EndFade * Rate, samples.Length * 0.15f);
        for (int i = 0; i < samples.Length; i++) samples[i] *= peak / loudest * (loops ? 1 : Maths.Smooth((samples.Length - i) / fade));
    });

    // White noise through a two-pole band-pass filter, evened out so that the level doesn't depend on the band.
    Synth Noise(float at, float seconds, float from, float to, float sharpness, Func<float, float> envelope)
    {
        float low = 0, band = 0, damping = 1 / sharpness;
        for (int i = 0, start = Index(at), count = Span(at, seconds); i < count; i++)
        {
            float share = i / (seconds * Rate), g = MathF.Tan(MathF.PI * float.Lerp(from, to, share) / Rate);
            float high = (Chance.Real(-1, 1) - (damping + g) * band - low) / (1 + g * (damping + g));
            float passed = band + g * high;
            band = passed + g * high;
            low += 2 * g * passed;
            Add(start + i, passed * envelope(share) * MathF.Sqrt(damping / g) * 0.6f);
        }
        return this;
    }

    static int Index(float seconds) => (int)(seconds * Rate);

    int Span(float at, float seconds) => loops ? Index(seconds) : Math.Min(Index(seconds), samples.Length - Index(at));

    void Add(int index, float value)
    {
        if (index < samples.Length) samples[index] += value;
        else if (loops) samples[index % samples.Length] += value;
    }
}
