/*
 * Watches how close a companion comes to the player. One test walks away from her in several legs
 * at different frame rates and keeps the smallest distance seen; the other invites a friend who is
 * sitting and measures where she ends up once standing.
 */
namespace LittleDays.Tests;

public class FollowingTests
{
    const string Friend = "girl-class";

    [Theory]
    [InlineData(60, false)]
    [InlineData(6, false)]
    [InlineData(6, true)]
    [InlineData(4, true)]
    public void A_friend_who_catches_up_stops_a_metre_short_even_on_a_slow_screen(float frameRate, bool hurry)
    {
        using var play = Play.From(new Save("scene_park") { Follower = Friend });
        var friend = cs_main.Character(Friend)!;
        // The level direction from the friend to the player, so that the first leg leads straight
        // away from her.
        var away = Vector3.Normalize((play.Player.Position - friend.Position).Flat);
        (play.FrameRate, play.Hurries) = (frameRate, hurry);
        float nearest = float.MaxValue;
        for (int leg = 0; leg < 3; leg++)
        {
            // The legs head 0, 50 and 100 degrees off that direction. After each the player stands
            // still for four seconds, which is 24 frames at a rate of 6.
            play.Steer(Maths.Euler(0, leg * 50, 0) * away).Seconds(3).Steer(Vector3.Zero);
            for (int frame = 0; frame < 4 * frameRate; frame++)
            {
                play.Frames(1);
                if (friend.Need<NavAgent>().Enabled)
                    nearest = MathF.Min(nearest, Vector3.Distance(play.Player.Position.Flat, friend.Position.Flat));
            }
        }
        // The upper bound also fails a friend whose agent was never enabled, as nearest then keeps
        // its starting value.
        Assert.InRange(nearest, 0.95f, 5.5f);
    }

    [Theory]
    [InlineData("girl-class")]
    [InlineData("girl-gardening")]
    public void A_seated_friend_who_is_asked_along_stands_up_and_steps_clear_of_the_player(string friend)
    {
        using var play = Play.From(new Save("scene_school") { Hour = 15, Mode = cs_main.Easy });
        // Patrols that see no distance can't interfere with the invitation.
        foreach (var patrol in World.All<cs_ctrl_patrol>())
            patrol.sight_dist = 0;
        // The skill is a list, and 200 different entries make a yes far likelier.
        cs_stats.skills.social.AddRange(Enumerable.Range(0, 200).Select(i => $"friend{i}"));
        var character = cs_main.Character(friend)!;
        Assert.True(character.Need<cs_player>().sit);

        // Asked often enough, even a busy friend comes along.
        for (int asked = 0; asked < 6 && cs_main.game.follow != friend; asked++)
        {
            play.Use(character).Choose("invite");
            for (int pages = 0; cs_message.Shown && pages < 12; pages++)
                play.Act().Seconds(0.3f);
            play.UntilState("none");
        }
        play.UntilState("none").Seconds(3);
        Assert.Equal(friend, cs_main.game.follow);
        Assert.InRange(Vector3.Distance(play.Player.Position.Flat, character.Position.Flat), 0.9f, 1.5f);
    }
}
