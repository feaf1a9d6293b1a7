/*
 * Tests two props on their own nodes: a wall clock that turns its hands to the game's timestamp,
 * and an instrument that plays chords through a set of voices. The clock is updated by a direct
 * call, while the fading of a released chord needs the host to run some frames.
 */
namespace LittleDays.Tests;

public sealed class ClockAndSoundTests : IDisposable
{
    readonly Host host = Fixture.NewGame();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 30, 0)]
    [InlineData(12, 30, 12)]
    [InlineData(13, 10, 1)]
    public void A_wall_clock_moves_its_hour_hand_in_whole_hours(int hour, int minute, int shown)
    {
        var clock = new Node("clock");
        var (hourHand, minuteHand) = (new Node("m_clock_short", clock), new Node("m_clock_long", clock));
        var face = clock.Add<cs_clock>();
        cs_main.game.timestamp = new DateTime(1986, 4, 7, hour, minute, 0).Ticks;
        face.f_timestamp_update();
        Assert.Equal((shown, minute), (face.current_hour, face.current_minute));
        // The hour hand ignores the minutes: at 13:10 it stands at 1 × 30 = 30 degrees and the
        // minute hand at 10 × 6 = 60.
        Assert.True(SameTurn(hourHand, shown * 30) && SameTurn(minuteHand, minute * 6));

        // A quaternion and its negative describe the same turn, so the sign of the dot product is
        // dropped. At twelve the hand is at 360 degrees, which gives the opposite sign to 0.
        static bool SameTurn(Node hand, float degrees) =>
            MathF.Abs(Quaternion.Dot(hand.LocalRotation, Maths.Euler(0, 0, degrees))) > 0.9999f;
    }

    [Fact]
    public void An_instrument_sounds_eight_chords_at_once_and_a_released_one_fades()
    {
        var instrument = World.Create("guitar");
        Tools.Voice(instrument, "guitar");
        var chords = instrument.Need<cs_chords>();
        var first = chords.voices[0].Sound;
        // Going from 8 down to 1 puts chord 8 on voices[0], which is why releasing 8 at the end
        // silences that voice and leaves the next one at full volume.
        for (int chord = 8; chord >= 1; chord--)
            chords.f_play(chord);
        Assert.All(chords.voices, voice => Assert.True(voice.IsPlaying));
        Assert.NotEqual(first, chords.voices[0].Sound);

        var before = chords.voices.Select(voice => voice.Sound).ToArray();
        chords.f_play(3);
        // Chord 3 is already sounding, so it reuses its voice, and no other chord is pushed out.
        Assert.Equal(before, chords.voices.Select(voice => voice.Sound));
        chords.f_release(8);
        host.Frames(30);
        Assert.Equal((0, 1), (chords.voices[0].Volume, chords.voices[1].Volume));
    }
}
