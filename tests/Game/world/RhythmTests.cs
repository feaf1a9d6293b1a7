namespace LittleDays.Tests;

public class RhythmTests
{
    /// <summary>Where a note is caught best: 32 below the catch line.</summary>
    const float RingBelowLine = 32;

    [Theory]
    [InlineData(100, 1, 1)]
    [InlineData(-100, 1, 1)]
    [InlineData(100.5f, 0, 2)]
    public void A_note_counts_within_100_of_its_ring_and_a_key_without_one_is_a_fault_only_while_notes_are_about(
        float off, int caught, int total)
    {
        using var host = Fixture.NewGame();
        var music = cs_main.Menu.gui_music.Need<cs_gui_music>();
        music.Node.Active = true;
        music.dots_total = 1;
        music.f_spawn_dot(3);
        var dot = music.Node.GetAllBelow<cs_dot_music>().Single();
        dot.pos_y = music.catch_line.Position.Y - RingBelowLine + off;

        music.f_catch_dot(3);
        Assert.Equal((caught, total, cs_dot_music.Caught), (music.dots_score, music.dots_total, dot.action_state));

        // Only the caught note is left, fading: the key finds nothing in its column.
        music.f_catch_dot(3);
        Assert.Equal(total + 1, music.dots_total);

        // With no note on the panel the keys are played freely.
        host.Frames(60);
        Assert.Empty(music.Node.GetAllBelow<cs_dot_music>());
        music.f_catch_dot(3);
        Assert.Equal((caught, total + 1), (music.dots_score, music.dots_total));
    }
}
