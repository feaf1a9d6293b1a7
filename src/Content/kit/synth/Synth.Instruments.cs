namespace LittleDays.Content;

/// <summary>Plays one note: when, at what pitch, for how long and how loud.</summary>
public delegate Synth Instrument(float at, float pitch, float seconds, float level);

// Instruments, everyday noises, and tunes written as text.
public sealed partial class Synth
{
    public Synth Piano(float at, float pitch, float seconds, float level)
    {
        float decay = MathF.Min(0.7f, seconds * 0.6f + 0.1f);
        Ring(at, pitch * 1.0012f, decay * 1.2f, level * 0.3f);
        return Strike(at, pitch, decay, level, 2, 3.002f, 4.006f, 5.012f).Hiss(at, 0.03f, 700, 400, level * 0.15f);
    }

    /// <summary>A plucked string: its harmonics as a pluck a fifth of the way along gives them.</summary>
    public Synth Guitar(float at, float pitch, float seconds, float level)
    {
        float decay = MathF.Min(0.6f, seconds * 0.6f + 0.12f);
        for (int h = 1; h <= 9; h++)
            Ring(at, pitch * h, decay / (0.6f + 0.4f * h), level * MathF.Sin(h * 0.6f) * 1.7f / MathF.Pow(h, 1.4f));
        return this;
    }

    public Synth Flute(float at, float pitch, float seconds, float level) =>
        Tone(at, seconds, pitch, pitch, level * 0.7f, 0.004f, 0.25f, 0.08f)
            .Hiss(at, seconds, pitch * 2, pitch * 2, level * 0.05f, 0.05f, 4);

    public Synth MusicBox(float at, float pitch, float seconds, float level) =>
        Ring(at, pitch, 0.2f + seconds * 0.3f, level).Ring(at, pitch * 4, 0.08f, level * 0.18f).Ring(at, pitch * 2, 0.2f, level * 0.1f);

    public Synth Bass(float at, float pitch, float seconds, float level) =>
        Ring(at, pitch, seconds * 0.45f, level, 0.008f).Ring(at, pitch * 2, seconds * 0.3f, level * 0.45f, 0.008f);

    public Synth Bell(float at, float pitch, float seconds, float level) => Strike(at, pitch, seconds / 2, level, 2, 2.4f, 3, 4.2f, 5.4f);

    public Synth Drum(float at, float pitch, float seconds, float level) =>
        Strike(at, pitch, seconds / 4, level, 1.59f, 2.14f).Hiss(at, 0.05f, 900, 300, level * 0.4f);

    /// <summary>Wood meeting wood; a lower pitch is a heavier thing.</summary>
    public Synth Knock(float at, float pitch, float level = 1) =>
        Strike(at, pitch, 0.004f + 6 / pitch, level, 1.7f, 2.9f).Hiss(at, 0.025f, pitch * 4, pitch * 2, level * 0.4f);

    /// <summary>A small piece of metal, such as a coin.</summary>
    public Synth Clink(float at, float pitch, float level = 1) => Strike(at, pitch, 0.06f, level, 1.48f, 2.31f);

    public Synth Click(float at, float pitch = 2200, float level = 1) => Hiss(at, 0.018f, pitch, pitch, level, 0.05f, 3)
        .Ring(at, pitch / 2, 0.005f, level);

    /// <summary>A drop or a bubble, rising as it closes.</summary>
    public Synth Bubble(float at, float pitch, float level = 1) => Tone(at, 0.05f, pitch, pitch * 1.7f, level);

    /// <summary>Many tiny grains: gravel, crumbs, dry leaves.</summary>
    public Synth Crunch(float at, float seconds, float pitch, int grains, float level = 1) => Scatter(grains, at, at + seconds, time =>
        Hiss(time, 0.02f, pitch * Chance.Real(0.6f, 1.6f), pitch, level * Chance.Value * (1.2f - (time - at) / seconds), 0.1f, 2));

    /// <summary>
    /// Plays notes one beat apart, such as "C4 - E4+G4 . F#5": "-" holds the last note for another beat, "." is a rest,
    /// "+" joins a chord and "|" is only for the eye.
    /// </summary>
    public Synth Tune(Instrument instrument, float beat, float level, string notes, float at = 0)
    {
        string[] steps = notes.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "-" or ".") continue;
            int beats = 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count();
            foreach (string note in steps[i].Split('+'))
                instrument(at + i * beat, PitchOf(note), beats * beat, level * Chance.Real(0.88f, 1));
        }
        return this;
    }

    public static float PitchOf(string note) =>
        Pitch("C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0) + (note[^1] - '4') * 12);
}
