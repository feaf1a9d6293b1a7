/*
 * Checks how friendship grows and what comes of it: the score, the gifts a character asks for, the
 * alert for a gift received, and the tennis return. xUnit builds the class anew for each case, so
 * a fresh game starts in the field initializer and Dispose ends it. Named puts a character on a
 * bare node with nothing but a uid, while the tennis test takes a full character out of the
 * running game.
 */
namespace LittleDays.Tests;

public sealed class AffectionTests : IDisposable
{
    readonly Host host = Fixture.NewGame();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(16, -3, "new", 16, 0)]
    [InlineData(17, -3, "new", 14, 30)]
    [InlineData(2, -5, "new", 0, 20)]
    [InlineData(15, 2, "old", 17, 0)]
    [InlineData(16, 1, "old", 16, 0)]
    [InlineData(16, 1, "new", 17, 0)]
    public void Full_affection_is_kept_and_only_something_new_adds_to_it(int before, int change, string source, int after, float stress)
    {
        var friend = Named("friend");
        // The score is the length of this list, and its entries are the sources already counted.
        // At 16 a change of 1 from "old" is dropped but one from "new" gives 17, while below that
        // level "old" still counts, so 15 + 2 gives 17.
        friend.stats.score = [.. Enumerable.Repeat("old", before)];
        friend.f_score_increase(change, source);
        Assert.Equal((after, stress), (friend.stats.score.Count, cs_stats.effects.stress));
    }

    [Fact]
    public void Requests_leave_out_what_was_given_already()
    {
        var photographer = Named("girl-photo");
        photographer.stats.inventory = ["21108", "15201"];
        Assert.Equal(("club-task", "30012"), (photographer.f_gift_request(), photographer.stats.request));

        var gourmet = Named("girl-spoiled");
        // Recording each request as fulfilled makes the next call choose another, until the answer
        // is no longer "club-task". A repeated request would lower the distinct count below 40.
        while (gourmet.f_gift_request() == "club-task")
            gourmet.stats.score.Add(gourmet.stats.request);
        Assert.Equal(40, gourmet.stats.score.Distinct().Count());
    }

    [Theory]
    [InlineData("girl-library", true)]
    [InlineData("boy-tennis", false)]
    public void The_item_alert_shows_only_for_a_real_gift(string name, bool gives)
    {
        host.Frames(400);
        Named(name).f_gift_give();
        Assert.Equal(gives ? 1 : 0, World.All<cs_note>().Length);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(135)]
    public void The_opponent_returns_the_ball_rising_over_the_net_toward_the_player(float courtHeading)
    {
        var court = World.Create("court");
        court.Rotation = Maths.Euler(0, courtHeading, 0);
        var ball = World.Create("ball");
        ball.Add<Body>();
        ball.Add<cs_sfx_bounce>();
        var opponent = cs_main.Character("girl-library")!;
        opponent.Need<cs_npc>().f_npc_enable();
        opponent.Need<cs_npc>().sports = 6;
        var tennis = opponent.GetOrAdd<cs_npc_tennis>();
        (tennis.ball_ref, tennis.tennis_ref) = (ball, court);

        tennis.f_ball_hit();
        var velocity = ball.Need<Body>().Velocity;
        // Measured against the court's own axis, so one condition serves both headings: a negative
        // dot product means the ball flies against court.Forward, whichever way that points in the
        // world.
        Assert.True(Vector3.Dot(velocity, court.Forward) < 0 && velocity.Y > 0, $"The ball went off at {velocity}");
    }

    static cs_npc Named(string uid) => new Node(uid).Add<cs_npc>();
}
