/*
 * Compares the school's characters with the days and hours held by their own schedule controllers.
 * Expected turns a controller into whether its character should be present and on which seat, and
 * AssertEveryoneInPlace checks that against the world. Tests call Watch first to load a day and
 * park the player, then move time with SkipTo, which jumps, or Live, which runs frame by frame and
 * checks each person's movement on the way. The static clock in cs_updater drives it all.
 */
namespace LittleDays.Tests;

/// <summary>The school's people keep their hours, whether the time is lived through or skipped.</summary>
public class SchoolWeekTests
{
    /// <summary>
    /// Days are dates in April 1986, whose 6th is a Sunday; Sunday + 2 is therefore Tuesday the
    /// 8th.
    /// </summary>
    const int Sunday = 6;
    /// <summary>
    /// At 10 frames a second each step in Live is a tenth of a second, so 4 seconds of standstill
    /// span about 40 frames.
    /// </summary>
    const float FramesPerSecond = 10, LongestStandstill = 4, SeatReach = 0.8f;

    [Fact]
    public void Time_skips_find_everyone_in_place_all_week()
    {
        using var play = Watch(Sunday, 0.5f);
        for (int day = Sunday; day < Sunday + 7; day++)
        {
            foreach (float hour in (float[])[7, 10, 13.5f, 16, 20])
            {
                SkipTo(play, day, hour);
                AssertEveryoneInPlace();
            }
        }
    }

    /// <summary>
    /// Between them, Tuesday and Wednesday have every walk of the week; on Sunday the clubs' seats are reached from the gate.
    /// </summary>
    [Theory]
    [InlineData(Sunday)]
    [InlineData(Sunday + 2)]
    [InlineData(Sunday + 3)]
    public void Everyone_walks_in_then_to_a_club_then_home(int day)
    {
        using var play = Watch(day, 7.5f);
        // The later spans begin about a minute before 14:00 and 17:00, so the change of place is
        // lived through, and end late enough for the walkers to arrive.
        foreach (var (from, to) in ((float, float)[])[(7.5f, 9), (13.98f, 14.8f), (16.98f, 18.9f)])
        {
            SkipTo(play, day, from);
            Live(to);
            AssertEveryoneInPlace();
        }
    }

    [Fact]
    public void The_patrols_and_the_professor_keep_up_their_rounds()
    {
        using var play = Watch(Sunday + 1, 9.2f);
        // Each set is a copy of the route's points, so crossing off visited ones leaves the route
        // itself alone.
        var rounds = World.All<RouteController>().ToDictionary(round => round, round => round.wp_array.ToHashSet());
        Live(11.6f, () =>
        {
            foreach (var (round, unvisited) in rounds)
            {
                Assert.True(round.IsPresent, round.npc_uid);
                unvisited.RemoveWhere(point => Vector3.Distance(point.Position, round.npc_ref!.Position) < 0.6f);
            }
        });
        // Without this count, an empty dictionary would satisfy the check below.
        Assert.Equal(3, rounds.Count);
        Assert.All(rounds.Values, Assert.Empty);
    }

    // The player waits by the gate, where no patrol looks.
    static Play Watch(int day, float hour)
    {
        var play = Play.From(new Save("scene_school") { Day = day, Hour = hour, Mode = cs_main.Easy });
        return play.WalkTo(new Vector3(-3.6f, 0, -10.6f));
    }

    static void SkipTo(Play play, int day, float hour)
    {
        // Topped up before each skip, so that days of skipped hours cannot make the player
        // collapse and be moved from the gate.
        var game = cs_main.game;
        (game.health, game.energy, game.food, game.drink) = (100, 100, 1500, 1500);
        // The hours from now to the target: from Sunday 10:00 to 13.5 on the same day is 3.5. A
        // target already passed, as when the walk to the gate has used up some time, gives 0 and
        // not a negative skip.
        cs_updater.f_skip_time(MathF.Max(0, (float)(new DateTime(1986, 4, day).AddHours(hour) - cs_updater.sky_clock.Date).TotalHours),
            false);
        play.Seconds(0.3f);
    }

    /// <summary>Fails when a walker stands still, passes through something solid, or leaves too soon or without having sat down.</summary>
    static void Live(float until, Action? watch = null)
    {
        var schedules = World.All<ScheduleController>().ToDictionary(controller => controller.npc_ref!.Need<cs_npc>());
        var people = schedules.Keys.ToArray();
        // For each person, the last frame's behavior and position, plus the point and time from
        // which a standstill is counted.
        var before = people.ToDictionary(npc => npc,
            npc => (npc.behavior, At: npc.Node.Position, Still: npc.Node.Position, Since: Loop.Seconds));
        // Compares the hour of day alone, so the end must lie later on the same day; if it has
        // passed, nothing is checked.
        while (cs_updater.sky_clock.Hour < until)
        {
            Host.Current!.Frames(1, FramesPerSecond);
            watch?.Invoke();
            foreach (var npc in people)
            {
                var (was, at, rest, since) = before[npc];
                var now = npc.Node.Position;
                string who = $"{npc.Node.Name} ({was} to {npc.behavior}) at {now:F1}, hour {cs_updater.sky_clock.Hour:F2}";
                // A frame in which the behavior changes does not count as walking, since sitting
                // down or getting up may shift the body abruptly.
                bool walking = (npc.IsTravelling || npc.behavior == "walk") && was == npc.behavior;
                // The standstill clock restarts only after half a unit of progress, so someone
                // shuffling on the spot for 4 seconds is still reported as stuck.
                if (!walking || Vector3.Distance(now, rest) > 0.5f)
                    (rest, since) = (now, Loop.Seconds);
                Assert.True(Loop.Seconds - since < LongestStandstill, $"Stuck: {who}");
                // Casts from the previous position to the present one, a unit above the floor. A
                // hit counts as a wall unless it is a door in some state other than closed.
                Assert.False(walking && Physics.Ray(at + Vector3.Up, (now - at).Normalized, Vector3.Distance(at, now), out var hit,
                    Layers.Mask(GameLayer.Solid, GameLayer.ViewBlock), triggers: false)
                    && hit.Collider!.Node.Get<cs_door>() is not { State: not cs_door.Closed }, $"Through a wall: {who}");
                Assert.False(was is "navigate-class" or "navigate-club" && npc.behavior is "navigate-escape" or "inactive",
                    $"Gave up: {who}");
                // Heading home is allowed only once the timetable no longer wants the person here.
                Assert.False(was != "navigate-escape" && npc.behavior == "navigate-escape" && Expected(schedules[npc]).Present,
                    $"Left before time: {who}");
                // People must walk out before going inactive, not disappear from a seat or a
                // round.
                Assert.False(was is "class" or "club" or "walk" or "wait" && npc.behavior == "inactive", $"Vanished: {who}");
                before[npc] = (npc.behavior, now, rest, since);
            }
        }
    }

    /// <summary>Whether the timetable wants someone in school now, and on which seat if any.</summary>
    static (bool Present, Node? Seat) Expected(ScheduleController controller)
    {
        var clock = cs_updater.sky_clock;
        // Days are listed as digits with Sunday as 0, so "135" covers Monday, Wednesday and
        // Friday. Both bounds are exclusive.
        bool Open(string days, float from, float to) =>
            days.Contains($"{(int)clock.Date.DayOfWeek}") && clock.Hour > from && clock.Hour < to;
        // The first matching arm wins, so on a day listed for both sleep and club, the professor
        // is expected in bed. A null seat leaves the posture unchecked.
        return controller switch
        {
            cs_ctrl_student p when Open(p.class_day, p.class_start, p.class_end) => (true, p.chair_class_ref),
            cs_ctrl_student p when Open(p.club_day, p.class_end, p.club_end) => (true, p.chair_club_ref),
            cs_ctrl_platypus p when Open(p.sleep_day, p.class_end, p.club_end) => (true, p.chair_sleep_ref),
            cs_ctrl_platypus p when Open(p.club_day, p.class_end, p.club_end) => (true, p.chair_club_ref),
            cs_ctrl_platypus p => (Open(p.class_day, p.class_start, p.class_end), null),
            cs_ctrl_patrol p => (Open(Hours.Daily, p.patrol_start, p.patrol_end), null),
            _ => (false, null),
        };
    }

    static void AssertEveryoneInPlace()
    {
        var clock = cs_updater.sky_clock;
        var controllers = World.All<ScheduleController>().ToArray();
        // A fixed count keeps a lost controller from quietly shrinking the check.
        Assert.Equal(18, controllers.Length);
        foreach (var controller in controllers)
        {
            var (present, seat) = Expected(controller);
            var body = controller.npc_ref!.Need<cs_player>();
            string who = $"{controller.npc_uid} ({body.Node.Need<cs_npc>().behavior}) at {body.Node.Position:F1} on {clock.Date:ddd HH:mm}";
            Assert.True(present == controller.IsPresent, who);
            // Sleeping counts as well as sitting, because the professor's seat may be a bed.
            Assert.True(seat == null || ((body.sit || body.sleep) && Vector3.Distance(seat.Position, body.Node.Position) < SeatReach), who);
        }
    }
}
