namespace LittleDays.Tests;

public class SoundTests
{
    [Fact]
    public void Every_sound_is_audible_soft_and_ends_without_a_click()
    {
        foreach (string path in Assets.Paths<Sound>())
        {
            float[] samples = Assets.Need<Sound>(path).Samples;
            float largestStep = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
            Assert.True(samples.Max(MathF.Abs) is > 0.03f and < 0.7f, path);
            Assert.True(MathF.Abs(samples[^1] - samples[0]) <= largestStep, path);
        }
    }

    [Theory]
    [InlineData("piano6", 440)]
    [InlineData("guitar6", 220)]
    [InlineData("flute1", 523.25)]
    public void Instruments_are_in_tune(string name, double pitch)
    {
        float[] samples = Sounds.Get(name).Samples;
        int strongest = Enumerable.Range(-10, 21).Select(step => step * 10).MaxBy(cents => Strength(pitch * Math.Pow(2, cents / 1200.0)));
        Assert.Equal(0, strongest);

        double Strength(double hertz) => samples.Index().Aggregate(Complex.Zero,
            (sum, at) => sum + Complex.FromPolarCoordinates(at.Item, Math.Tau * hertz * at.Index / Mixer.SampleRate)).Magnitude;
    }
}
