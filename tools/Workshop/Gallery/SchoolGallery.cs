/*
 * Takes the school's pictures from a running game, in two kinds. Views are fixed camera positions:
 * Stage starts the game, waits for the hour, hides the player on the right floor and places the
 * main camera by hand. Moments are scenes that are played out and seen through the game's own
 * camera, each by a function that takes the game and returns it at the wanted point. Both go
 * through Begin, which blinds the patrols so that no picture is cut short by being caught; Caught
 * gives one of them its sight back.
 */
namespace LittleDays.Workshop;

/// <summary>The school in a running game, so that its people are there and its floors are culled.</summary>
sealed class SchoolGallery : IGallery
{
    /// <summary>
    /// Fractions of an hour: 7.9 is 7:54 and 10.5 is half past ten.
    /// </summary>
    const float Morning = 7.9f, Lesson = 10.5f, Clubs = 15.5f, Dusk = 18.05f, Night = 21;
    /// <summary>
    /// Floor heights, to which the views add eye and target heights, so the numbers beside them are
    /// measured from that floor.
    /// </summary>
    const double Second = School.Places.Second, Third = School.Places.Third;

    /// <summary>
    /// From is where the camera stands and At the point it looks at. Unless told otherwise the hour
    /// is in club time.
    /// </summary>
    sealed record View(string Name, Xyz From, Xyz At, float Hour = Clubs);

    /// <summary>
    /// Each night view of a room repeats the two points of its daytime view, so a change to one
    /// should be made to both.
    /// </summary>
    static readonly View[] Views =
    [
        new("noon", (0, 2.2, -12.5), (0, 5.4, 12), 12),
        new("dusk", (-16, 2.4, -12), (0, 5.2, 12), Dusk),
        new("night", (1, 2.2, -10), (0, 4, 12), Night),
        new("above", (-22, 30, -62), (0, 2, 6)),
        new("porch", (5, 2.2, -1), (-3, 1.8, 12), 8.45f),
        new("garden", (19, 2.6, 1.2), (10, 0.7, 7)),
        new("pool", (35, 2.6, 21.6), (29, 1.6, 6)),
        new("track", (-34, 3.4, -11.5), (-14, 2.6, 8)),
        new("court", (2, 3, -4), (20, 1.2, -1)),
        new("entrance", (0.6, 2.1, 9.5), (0, 1.2, 17)),
        new("infirmary", (-3.9, 2.6, 12.4), (-11.6, 0.8, 16.5)),
        new("infirmary-door", (-12.5, 2.4, 12.5), (-5.5, 1, 17.6)),
        new("infirmary-scale", (-9.2, 1.7, 15.2), (-4.2, 1.05, 17.2)),
        new("office", (4.1, 2.1, 19.2), (11, 1, 15.6)),
        new("hall", (-13.6, 4.5, 23), (-19.5, 0.6, 14.6)),
        new("library", (14.4, 2.1, 12.8), (19, 1.1, 21)),
        new("corridor", (12.4, Second + 2, 22.2), (0, Second + 1.4, 21.6), Lesson),
        new("stairs", (1, Second + 2, 15.5), (0, Second + 1.6, 26)),
        new("lesson", (-3.9, Second + 2, 16.6), (-12.9, Second + 1.05, 15.6), Lesson),
        new("classmates", (-12.6, Second + 1.8, 17.4), (-6.5, Second + 0.85, 14.4), Lesson),
        new("lounge", (-1.5, Second + 2, 23), (0.6, Second + 1.2, 13)),
        new("music", (-12.3, Third + 2.1, 19.2), (-6, Third + 0.9, 14.6)),
        new("music-door", (-3.2, Third + 1.8, 22.6), (-3.8, Third + 1.6, 20)),
        new("darkroom", (-1.1, Third + 1.75, 17.4), (0.5, Third + 1.2, 12.4)),
        new("science", (4, Third + 2.1, 18.6), (11, Third + 1, 14.6)),
        // By night each room has its own pool of light, and its neighbours stay dark.
        new("night-front", (7, 8, -10), (-1, 5, 12), Night),
        new("night-corridor", (12.4, Second + 2, 22.2), (0, Second + 1.4, 21.6), Night),
        new("night-lounge", (-1.5, Second + 2, 23), (0.6, Second + 1.2, 13), Night),
        new("night-entrance", (0.6, 2.1, 9.5), (0, 1.2, 17), Night),
        new("night-library", (14.4, 2.1, 12.8), (19, 1.1, 21), Night),
        new("night-hall", (-13.6, 4.5, 23), (-19.5, 0.6, 14.6), Night),
    ];

    /// <summary>Seen through the game's own camera.</summary>
    static readonly (string Name, float Hour, Func<Play, Play> Live)[] Moments =
    [
        ("arrival", Morning, play => play.Seconds(47)),
        ("play-locker", Clubs, play => play.Use("locker_girls")),
        ("play-stairs", Clubs, Climbing),
        ("play-classroom", Lesson, play => play.WalkTo("girl-music")),
        ("play-desk", Lesson, play => play.Use(World.All<cs_desk>().First(desk => desk.Node.Position.Y > 0).Node)),
        ("play-talk", Clubs, play => play.Use("girl-library")),
        ("play-professor", Lesson, play => play.Use("platypus-teacher")),
        ("play-caught", Lesson, Caught),
        ("play-detention", Lesson, play => Caught(play).Choose("bye").UntilState("detention")),
        ("play-rocks", Clubs, play => play.Use("rock_collection").Seconds(1).Drag(play.SlotOf("24005"), play.Slot(2, 0))),
        ("play-waking", Clubs, Faint),
        ("play-evening", Night, play => play.WalkTo(new Xyz(-8, Second, 21.6))),
    ];

    /// <summary>
    /// The game begins inside each lambda, when its shot is taken. A moment gets three more seconds
    /// after its function returns.
    /// </summary>
    public IEnumerable<Shot> Shots() => Views.Select(view => new Shot($"scene_school-{view.Name}", _ => Stage(view)))
        .Concat(Moments.Select(moment => new Shot($"scene_school-{moment.Name}", _ => moment.Live(Begin(moment.Hour)).Seconds(3))));

    /// <summary>
    /// The 24005 among the items is what play-rocks drags into the collection, so it has to stay in
    /// this list.
    /// </summary>
    static Play Begin(float hour)
    {
        var play = Play.From(new Save("scene_school") { Hour = hour, Items = ["12001", "24001", "24005"] });
        // With a sight distance of 0 the patrols still walk their rounds but don't notice a player
        // out of class.
        foreach (var patrol in World.All<cs_ctrl_patrol>())
            patrol.sight_dist = 0;
        return play;
    }

    /// <summary>
    /// She walks to the corridor while the patrols are still blind, so that she is caught there and
    /// not on the way.
    /// </summary>
    static Play Caught(Play play)
    {
        play.WalkTo(new Xyz(2, Second, 22.8));
        // Single demands exactly one patrol that isn't an outdoor one, and throws otherwise;
        // Climbing relies on the same.
        World.All<cs_ctrl_patrol>().Single(patrol => !patrol.outside).sight_dist = 8;
        return play.UntilState("npc-detain", 120);
    }

    /// <summary>
    /// Part way up the flight from the second floor, looking up at the landing window. The indoor patrol starts up behind the player
    /// and passes by, so that by the picture she turns on the landing for the next flight.
    /// </summary>
    static Play Climbing(Play play)
    {
        var patrol = World.All<cs_ctrl_patrol>().Single(patrol => !patrol.outside).npc_ref!;
        // She must be on the stairs and looking up before the wait begins, as the picture follows
        // soon after the patrol sets off.
        play.WalkTo(new Xyz(1.3, Second + 0.7, 24.8)).LookAt(new(0, (float)Second + 3.2f, 30));
        // The band checked below runs from 0.45 to 1.05 above the second floor. The height of the
        // last check is kept between calls.
        var (foot, last) = (Second + 0.45, 0.0);
        return play.Until(() =>
        {
            // Height alone can't tell climbing from coming down, so it is compared with the check
            // before: 0.6 above the floor after 0.5 counts, 0.6 after 0.7 doesn't. The height is
            // stored even when the answer is no.
            var at = patrol.Position;
            // Past the corridor's back wall, low on the flight, and going up.
            bool starting = at.Z > 23.6 && at.Y > foot && at.Y < foot + 0.6 && at.Y > last;
            last = at.Y;
            return starting;
        }, "the patrol at the foot of the flight", 150);
    }

    /// <summary>
    /// Nearly no health and strong poisoning let the game bring on the faint by itself; the wait
    /// ends once it has reached the bed.
    /// </summary>
    static Play Faint(Play play)
    {
        (cs_main.game.health, cs_stats.effects.poisoning) = (0.3f, 100);
        return play.UntilState("sleep-bed");
    }

    static void Stage(View view)
    {
        // Hours before nine are reached by playing on from 7.9, so that the morning's arrivals
        // have happened: the porch at 8.45 is waited for. Later views begin at their own hour.
        var play = Begin(view.Hour < 9 ? Morning : view.Hour).Until(() => cs_updater.sky_clock.Hour >= view.Hour, "the hour", 90);

        // The player stands unseen on the floor that is looked at.
        double floor = Room.At(view.At) == null || view.From.Z < 0 ? 0 : view.At.Y > Third ? Third : view.At.Y > Second ? Second : 0;
        // The floor is 0 when the target is in no room or the camera stands in front of the
        // building, at a negative z. Otherwise the target's height decides: music, at 0.9 above
        // the third floor, puts her on the third, and stairs, at 1.6 above the second, on the
        // second.
        cs_main.Player.f_warp_spot(new Xyz(1, floor, 22.5), Quaternion.Identity);
        // Time for the floors to be culled around her new position before the picture.
        play.Seconds(2);
        foreach (var mesh in play.Player.GetAllBelow<MeshView>())
            mesh.Spared = Spared.All;
        cs_main.Instance.Node.Need<Canvas>().Enabled = false;
        // Off before the camera is moved, since the game's view would otherwise set it again.
        cs_main.View.Enabled = false;
        Camera.Main.Node.Position = view.From;
        Camera.Main.Node.LookAt(view.At);
    }
}
