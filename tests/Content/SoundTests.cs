/*
 * Judges the game's sounds by their samples, without playing them: peak and ending for the sound
 * assets, pitch and loudness for the instruments' notes. Notes names the notes and their
 * frequencies for the tuning test.
 */
namespace LittleDays.Tests;

public class SoundTests
{
    [Fact]
    public void Every_sound_is_audible_soft_and_ends_without_a_click()
    {
        foreach (string path in Assets.Paths<Sound>())
        {
            float[] samples = Assets.Need<Sound>(path).Samples;
            // The largest step between neighbouring samples is the measure for the join from last
            // to first: if that jump is no larger, it doesn't stand out.
            float largestStep = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
            Assert.True(samples.Max(MathF.Abs) is > 0.03f and < 0.7f, path);
            Assert.True(MathF.Abs(samples[^1] - samples[0]) <= largestStep, path);
        }
    }

    /// <summary>Each of the eight notes of every instrument, and the frequency it should have.</summary>
    public static TheoryData<string, double> Notes()
    {
        double[] cMajor = [261.63, 293.66, 329.63, 349.23, 392.00, 440.00, 493.88, 523.25];
        var notes = new TheoryData<string, double>();
        // The factor shifts the scale by octaves: guitar5 is 392 * 0.5 = 196 Hz.
        foreach (var (instrument, octave) in new[] { ("piano", 1.0), ("guitar", 0.5), ("flute", 2.0) })
        {
            for (int i = 0; i < cMajor.Length; i++)
                notes.Add($"{instrument}{i + 1}", cMajor[i] * octave);
        }
        return notes;
    }

    [Theory]
    [MemberData(nameof(Notes))]
    public void Instruments_are_in_tune(string name, double pitch)
    {
        float[] samples = Sounds.Get(name).Samples;
        // Tries pitches from 100 cents below to 100 above in steps of 10; a note 20 cents sharp
        // would give 20 instead of 0.
        int strongest = Enumerable.Range(-10, 21).Select(step => step * 10).MaxBy(cents => Strength(pitch * Math.Pow(2, cents / 1200.0)));
        Assert.Equal(0, strongest);

        // Turns the samples against one frequency and adds them up; the sum grows long only where
        // the sound holds that frequency.
        double Strength(double hertz) => samples.Index().Aggregate(Complex.Zero,
            (sum, at) => sum + Complex.FromPolarCoordinates(at.Item, Math.Tau * hertz * at.Index / Mixer.SampleRate)).Magnitude;
    }

    [Fact]
    public void A_held_note_is_no_louder_than_a_struck_one()
    {
        // Mean power in decibels; a spread of 2.5 is a power ratio of about 1.8.
        double[] levels = [.. ((string[])["piano5", "guitar5", "flute5"]).Select(name =>
            10 * Math.Log10(Sounds.Get(name).Samples.Average(sample => sample * sample)))];
        Assert.True(levels.Max() - levels.Min() < 2.5, string.Join(", ", levels.Select(level => level.ToString("F1"))));
    }
}
