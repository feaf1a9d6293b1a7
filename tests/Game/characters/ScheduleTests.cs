/*
 * Puts characters with schedules into the park and watches them arrive, sit, walk, follow, patrol,
 * queue and leave. A test lays out its points, casts a character together with its controller, and
 * then moves the hour with At or f_skip_time. Walking takes real play time, so Until waits for a
 * state to be reached before the asserts look at it. The chairs and the gate are shared by the
 * tests and made in the constructor, after the play has loaded the scene.
 */
namespace LittleDays.Tests;

/// <summary>Schedules played out on the park's lawn, on a Wednesday.</summary>
public sealed class ScheduleTests : IDisposable
{
    const string Wednesday = "3";

    readonly Play play = Play.From(new Save("scene_park") { Hour = 8, Mode = cs_main.Easy });
    readonly Node gate, classChair, clubChair;

    public ScheduleTests()
    {
        // With the clock stopped at eight, the hour changes just where a test sets or skips it,
        // however many seconds the walking takes.
        cs_updater.sky_clock.Running = false;
        (gate, classChair, clubChair) = (Point("gate", 0, -16), Point("chair", 8, -10), Point("chair", 12, -13));
    }

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_pupil_walks_in_sits_moves_on_to_the_club_and_goes_home()
    {
        var pupil = Cast("pupil", Student(Wednesday));
        At(9);
        Assert.False(pupil.Node.Active);
        foreach (var (hour, behavior, chair) in ((float, string, Node)[])[(9.1f, "class", classChair), (14.1f, "club", clubChair)])
        {
            // The behavior changes before the body has finished sitting down, hence the extra
            // second and a half before the pose and the place are checked.
            At(hour).Until(() => pupil.behavior == behavior, behavior).Seconds(1.5f);
            Assert.True(pupil.cs_player_ref.sit);
            Assert.InRange(Vector3.Distance(chair.Position, pupil.Node.Position), 0, 0.4);
        }
        At(18.1f).Until(() => !pupil.Node.Active, "the pupil to leave");
        Assert.InRange(Vector3.Distance(World.FindTagged(cs_npc.ExitTag)!.Position, pupil.Node.Position), 0, 0.5);
    }

    [Theory]
    [InlineData("135", 2, "class")]
    [InlineData("135", 7, "club")]
    [InlineData("135", 11, "inactive")]
    [InlineData("24", 2, "inactive")]
    public void A_skip_finds_a_pupil_where_the_hour_and_the_day_put_them(string days, float hours, string behavior)
    {
        // The days are a string of weekday digits. "135" holds the 3 of Wednesday and "24"
        // doesn't, so that pupil stays away although the hour is right.
        var pupil = Cast("pupil", Student(days));
        cs_updater.f_skip_time(hours, false);
        play.Seconds(2);
        // The skip starts at eight: 2 hours lead to ten and the class, 7 to three and the club, 11
        // to seven in the evening, when the pupil has gone. Those present are found seated,
        // without the walk from the gate.
        Assert.Equal((behavior, behavior != "inactive"), (pupil.behavior, pupil.Node.Active && pupil.cs_player_ref.sit));
    }

    [Fact]
    public void A_follower_keeps_up_and_after_parting_stays_away_for_an_hour()
    {
        var friend = Cast("friend", Student(Wednesday));
        cs_updater.f_skip_time(2, false);
        // An empty answer means yes. An invitation can be turned down, so it is repeated, with
        // stress put back to zero between tries.
        while (friend.f_follow_invite() != "")
            cs_stats.effects.stress = 0;
        play.WalkTo(new Vector3(-7, 0, 3)).Seconds(12);
        // The lower bound matters too: a follower should come near without standing inside the
        // player.
        Assert.InRange(Vector3.Distance(play.Player.Position, friend.Node.Position), 0.3, 5);

        friend.stats.request = "21502";
        Assert.Equal("request-fail", friend.f_follow_end());
        cs_main.active_npc = null;
        play.Until(() => !friend.Node.Active, "the friend to leave", 40);
        // They part at ten, since the skip from eight took two hours and the clock stands still.
        // The hour away therefore ends at eleven, between the two times tried here.
        At(10.95f);
        Assert.False(friend.Node.Active);
        At(11.05f);
        Assert.True(friend.Node.Active);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void One_who_leaves_tries_the_nearest_two_ways_out_and_else_is_gone_at_once(int beyondReach, bool walks)
    {
        var pupil = Cast("pupil", Student(Wednesday));
        At(9.1f).Until(() => pupil.behavior == "class", "class");
        var seat = pupil.Node.Position;
        // The shafts lie straight below the seat, 2.5 and 3 metres down, nearer than the gateway
        // at 4 metres but out of reach on foot. With one shaft the gateway is the second way out
        // tried and is taken. With two, both tries are spent, and the pupil disappears at once.
        for (int i = 0; i < beyondReach; i++)
            new Node("shaft", Scenes.Root) { Tag = cs_npc.ExitTag }.At(seat + new Vector3(0, -2.5f - i * 0.5f, 0));
        var gate = new Node("gateway", Scenes.Root) { Tag = cs_npc.ExitTag }.At(seat + new Vector3(4, 0, 0));

        pupil.f_escape_target(false);
        Assert.Equal(walks ? "navigate-escape" : "inactive", pupil.behavior);
        Assert.Equal(walks, pupil.Node.Active);
        if (walks)
            play.Until(() => !pupil.Node.Active, "the pupil to walk out");
        // Height is left out of the distance. Where nobody walks the position says nothing, so the
        // condition passes without it.
        Assert.True(!walks || (pupil.Node.Position - gate.Position).Flat.Length() < 0.5f, $"It left at {pupil.Node.Position}");
    }

    [Fact]
    public void A_keeper_opens_greets_strolls_and_closes()
    {
        var (open, closed) = (Point("open", 0, 0), Point("closed", 0, 0));
        var stall = new cs_ctrl_seller
        {
            chair_ref = classChair, job_open_ref = open, job_closed_ref = closed, sit_time = 100,
            wp_time = 60
        };
        stall.wp_ref = Route(("a", 6, -13), ("b", 9, -14));
        var keeper = Cast("keeper", stall);
        Assert.Equal((false, true), (open.Active, closed.Active));
        cs_updater.f_skip_time(3, false);
        // Eleven o'clock falls in opening hours. The two nodes are swapped as a pair, so exactly
        // one of them is active both here and after closing.
        Assert.Equal((true, false, "class"), (open.Active, closed.Active, keeper.behavior));

        play.Until(() => keeper.behavior == "walk", "the stroll").Until(() => keeper.behavior == "class", "the way back");
        stall.wait_counter = 5000;
        play.WalkTo(classChair.Position + Vector3.Forward * 1.5f).Seconds(1.1f);
        Assert.True(stall.greeted);
        At(18.1f).Until(() => !keeper.Node.Active, "the keeper to leave");
        Assert.Equal((false, true), (open.Active, closed.Active));
    }

    [Theory]
    [InlineData(false, "53001", 6, "npc-detain")]
    [InlineData(true, "53101", 6, "npc-detain")]
    [InlineData(true, "53001", 6, "none")]
    [InlineData(false, "53001", -6, "none")]
    [InlineData(false, "53001", 15.2f, "none")]
    public void A_patrol_detains_whom_it_sees_in_the_wrong_shoes(bool outside, string shoes, float ahead, string state)
    {
        var post = Route(("a", 0, -12), ("b", 1, -12));
        var patrol = new cs_ctrl_patrol { outside = outside, wp_ref = post, patrol_start = 7 };
        var teacher = Cast("teacher", patrol);
        (patrol.wait_counter, teacher.body_ref.Euler) = (5000, new(0, 90, 0));
        cs_main.Clothes.equipment[EquipSlot.Shoes] = shoes;
        // The teacher faces along Vector3.Right, so a positive distance lies in front and a
        // negative one behind. At 6 metres the player is seen, at 15.2 it is too far, and at -6
        // the teacher's back is turned.
        cs_main.Player.f_warp_spot(teacher.Node.Position + Vector3.Right * ahead, Quaternion.Identity);
        play.Seconds(3);
        // The shoes are judged by place: 53001 is wrong for the indoor patrol and 53101 for the
        // outdoor one. Detention time must be set exactly when the state says so.
        Assert.Equal((state, state != "none"), (play.State, cs_stats.effects.detention > 0));
    }

    [Fact]
    public void Customers_queue_behind_each_other_only_during_a_shift()
    {
        var route = Route(("a", 4, -15.5f), ("wait", 6, -15), ("queue1", 8, -12), ("queue0", 8, -11));
        // The first two points are plain stops. What remains keeps the order of the route, so
        // places[0] is queue1 and places[1] is queue0, the counter.
        var places = route.Children.Skip(2).Select(point => point.Add<cs_queue>()).ToArray();
        cs_npc[] customers = [.. ((string[])["first", "second"])
            .Select(name => Cast(name, new cs_ctrl_wp { wp_ref = route, class_day = Wednesday }))];
        At(9.1f).Seconds(25);
        // Without a shift, 25 seconds of walking the route leave both places free.
        Assert.All(places, place => Assert.Null(place.npc_ref));

        cs_job.active = true;
        // The counter fills first and the second customer waits behind it. Ending the shift
        // afterwards makes both leave.
        play.Until(() => places[1].npc_ref != null, "a customer at the counter", 40).Until(() => places[0].npc_ref != null, "a queue", 40);
        cs_job.active = false;
        play.Until(() => customers.All(customer => !customer.Node.Active), "both to give up", 40);
    }

    static Node Point(string name, float x, float z, Node? parent = null) => new Node(name, parent ?? Scenes.Root).At(new(x, 0, z));

    static Node Route(params (string Name, float X, float Z)[] points)
    {
        // The children are added in the order of the arguments, and the queue test relies on that
        // order when it skips the first two.
        var route = Point("route", 0, 0);
        foreach (var (name, x, z) in points)
            Point(name, x, z, route);
        return route;
    }

    cs_ctrl_student Student(string days) =>
        new() { class_day = days, club_day = days, chair_class_ref = classChair, chair_club_ref = clubChair };

    cs_npc Cast(string uid, ScheduleController controller)
    {
        var character = World.Spawn(Characters.Npc(uid, new()), cs_main.Instance.npc_parent).Need<cs_npc>();
        // Takes the first npc document that contains an "uwabaki" item. First throws if there is
        // none, so such a document must be present.
        character.xml_npc0 = Documents.NamesIn("npc").First(name => Documents.Need(name).FindItem("uwabaki") != null);
        character.f_npc_disable();
        // The references are filled in before the controller is attached to its node below, so
        // they are ready when it first runs. The character starts disabled, and it is the
        // controller that brings it in. The two frames at the end give it the chance to do so.
        controller.start_ref = gate;
        new Node(uid, World.Find("npc_ctrl")).With(new cs_ctrl_uid { npc_uid = uid, npc_ref = character.Node }).With(controller);
        play.Frames(2);
        return character;
    }

    Play At(float hour)
    {
        cs_updater.sky_clock.Hour = hour;
        // Setting the hour has no effect by itself. The 1.1 seconds let the schedules react before
        // the caller looks, and returning the play allows further waits to be chained.
        return play.Seconds(1.1f);
    }
}
