/*
 * Checks how sounds are made and what the mixer puts out, by placing speakers in a host's world
 * and reading the mixed buffer. Each test opens its own Host, and the first opens two in turn with
 * the same seed to compare their random draws.
 */
namespace LittleDays.Tests;

public class MixerTests
{
    /// <summary>
    /// A constant level, so it does not matter where in the loop Listen takes its reading.
    /// </summary>
    static readonly Sound Hum = new(0.05f, samples => Array.Fill(samples, 0.5f));

    static (float Left, float Right) Listen()
    {
        // Left and right alternate, so this is a quarter of a second, of which the last pair is
        // returned.
        var buffer = new float[Mixer.SampleRate / 2];
        Mixer.Read(buffer);
        return (buffer[^2], buffer[^1]);
    }

    static Speaker Humming(Vector3 place) =>
        World.Add(new Node("hum").At(place)).Add(new Speaker { Sound = Hum, Looping = true, Spatial = true, PlayOnActivate = true });

    [Fact]
    public void A_sound_made_on_another_thread_leaves_the_run_s_draws_alone_and_is_the_same_as_one_made_in_the_run()
    {
        using var started = new ManualResetEventSlim();
        Sound Noise() => new(2, samples =>
        {
            started.Set();
            for (int i = 0; i < samples.Length; i++)
            {
                samples[i] = Chance.Real(-1, 1);
                if (i % 4096 == 0)
                    Thread.Sleep(1);
            }
        })
        { Name = "noise" };

        float[] draws, madeInRun;
        // Here the noise is made after the draws, below it is made beside them; the samples must
        // match all the same.
        using (new Host(seed: 5))
            (draws, madeInRun) = ([.. Enumerable.Range(0, 20_000).Select(_ => Chance.Value)], Noise().Samples);

        using var host = new Host(seed: 5);
        var aside = Task.Run(() => Noise().Samples);
        started.Wait();
        float[] drawsBeside = [.. Enumerable.Range(0, 20_000).Select(_ => Chance.Value)];
        Assert.Equal(draws, drawsBeside);
        Assert.Equal(madeInRun, aside.Result);
    }

    [Fact]
    public void A_loop_is_heard_from_its_side_until_it_is_out_of_range_or_switched_off()
    {
        using var host = new Host();
        World.Create("ears").Add<Listener>();
        var speaker = Humming(new(6, 0, 0));
        var (left, right) = Listen();
        Assert.True(right > left * 2 && left > 0);

        speaker.Node.Position = new(30, 0, 0);
        Assert.Equal(0, Listen().Right, 1e-3);

        speaker.Node.Position = default;
        speaker.Node.Active = false;
        Assert.Equal(0, Listen().Right, 1e-3);
        Assert.False(speaker.IsPlaying);
    }

    [Fact]
    public void Many_loud_sounds_never_clip()
    {
        using var host = new Host();
        // Twenty times 0.5 adds up to 10, far over full scale.
        for (int i = 0; i < 20; i++) Humming(default);
        Assert.InRange(Listen().Left, 0.9f, 0.999f);
    }
}
