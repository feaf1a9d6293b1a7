namespace LittleDays.Tests;

public class FirstMorningTests
{
    [Theory]
    [InlineData(Hands.Keyboard)]
    [InlineData(Hands.Pad)]
    public void A_new_pupil_walks(Hands hands)
    {
        using var play = Play.From(new Save("scene_street"), hands);
        var start = play.Player.Position;
        play.WalkTo(start + World.Find("warp-main")!.Forward * 4);
        Assert.True(Vector3.Distance(start, play.Player.Position) > 3);
    }
}
