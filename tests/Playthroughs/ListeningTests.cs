namespace LittleDays.Tests;

public class ListeningTests
{
    /// <summary>Listens to the mixer as a sound device would, and keeps the levels of each second.</summary>
    sealed class Meter : Service
    {
        readonly float[] second = new float[Mixer.SampleRate * 2];
        int filled;

        public List<(float Peak, float Rms)> Seconds { get; } = [];

        public override void Step()
        {
            var step = second.AsSpan(filled, Maths.Round(second.Length * Loop.StepTime));
            Mixer.Read(step);
            filled = (filled + step.Length) % second.Length;
            if (filled == 0)
                Seconds.Add((second.Max(MathF.Abs), MathF.Sqrt(second.Average(sample => sample * sample))));
        }
    }

    [Theory]
    [InlineData(10)]
    [InlineData(22)]
    public void No_place_is_silent_and_no_outing_too_loud(int hour)
    {
        using var play = Play.From(new Save { Hour = hour });
        var meter = new Meter();
        Loop.Add(meter);

        // Nothing has listened so far, so every sound since the title is still waiting to be played.
        play.Seconds(3);
        meter.Seconds.Clear();
        StandAndListen();
        foreach (string scene in (string[])["scene_street", "scene_school", "scene_conbini"])
        {
            play.TravelTo(scene).Seconds(3);
            StandAndListen();
        }
        Assert.InRange(meter.Seconds.Max(second => second.Peak), 0.1f, 0.7f);

        void StandAndListen()
        {
            play.Seconds(10);
            Assert.True(meter.Seconds.TakeLast(10).Average(second => second.Rms) > 0.0005f, play.Scene + " is silent");
        }
    }
}
