/*
 * Exercises the player's body: sitting and standing, the sounds of footsteps, the probe for warmth
 * and shelter, and the form of the name. The tests act on the player of a game started anew for
 * each case and read the result back from the player or from the static state in cs_stats. Posture
 * changes take time, during which the player is busy, so a test that sits down and then wants
 * another posture must let the host run in between.
 */
namespace LittleDays.Tests;

public sealed class BodyTests : IDisposable
{
    readonly Host host = Fixture.NewGame();

    static cs_player Player => cs_main.Player;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("bench_park", "bench", 10)]
    [InlineData("chair_kitchen", "chair", 10)]
    [InlineData("desk_study", "desk-girl", 3)]
    [InlineData("swing_left", "swing", 3)]
    public void A_seat_gives_its_pose_and_how_far_forward_the_body_sits(string seat, string pose, float divisor)
    {
        // The scale has to be set before sitting, because the offset is worked out from it at that
        // moment. With 0.2 the body is raised by 0.2 / 2.05, about 0.098, and sits 0.35 - 0.02 =
        // 0.33 forward on a bench, but about 0.283 at a desk.
        Player.stats.bscale = 0.2f;
        Player.f_sit(Seat(seat));
        Assert.Equal((true, pose, cs_player.Busy), (Player.sit, Player.sit_pose, Player.can_move));
        Assert.Equal(new Vector3(0, 0.2f / 2.05f, 0.35f - 0.2f / divisor), Player.pos_offset);
    }

    [Theory]
    [InlineData("desk_study", -0.45f, 0)]
    [InlineData("chair_kitchen", 0.35f, 50)]
    [InlineData("bench_park", 0.55f, 50)]
    public void Standing_up_steps_behind_a_desk_at_once_and_glides_off_the_front_of_a_chair(string name, float ahead, int glide)
    {
        var seat = Seat(name);
        Player.f_sit(seat);
        // The pause lets the busy time of sitting down run out. The second call with the same seat
        // then stands the player up, where a call made at once would be ignored.
        host.Seconds(1.5f);
        Player.f_sit(seat);
        Assert.Equal((false, "", glide), (Player.sit, Player.sit_pose, Player.pos_counter));
        host.Seconds(1.5f);
        // The seat was created at the player's own position, so this difference is purely the step
        // taken on standing up. Its part along seat.Forward is negative behind a desk (-0.45) and
        // positive in front of a chair (0.35) or bench (0.55).
        var stood = Player.Node.Position - seat.Position;
        Assert.Equal(ahead, Vector3.Dot(stood, seat.Forward), 0.05f);
    }

    [Fact]
    public void Nothing_changes_posture_while_the_body_is_busy_and_a_second_seat_does_not_reseat()
    {
        var seat = Seat("bench_park");
        Player.f_sit(seat);
        // No time has passed since sitting down, so the player is still busy and the crawl is
        // refused. The instant variant is refused as well, leaving both the pose and the offset of
        // the bench.
        Player.f_crawl();
        Assert.False(Player.crawl);
        var offset = Player.pos_offset;
        Player.f_sit_instant(Seat("desk_study"));
        Assert.Equal(("bench", offset), (Player.sit_pose, Player.pos_offset));
    }

    [Theory]
    [InlineData("floor_tatami", false, false, "carpet")]
    [InlineData("path_gravel", false, false, "sand")]
    [InlineData("path_gravel", true, false, "mud")]
    [InlineData("roof_metal", false, false, "metal")]
    [InlineData("bedroom", false, false, "concrete")]
    [InlineData("sheet_bed_white", false, false, "carpet")]
    [InlineData("floor_tatami", false, true, "crawl")]
    [InlineData("path_gravel", true, true, "mud")]
    [InlineData("crawl", true, false, "crawl")]
    public void A_footstep_sounds_like_the_ground_under_it(string texture, bool rain, bool barefoot, string kind)
    {
        var sounds = Player.cs_sfx_player_ref;
        cs_stats.under_rain = rain;
        // An empty slot 0 is what counts as barefoot. It turns the carpet sound of tatami into the
        // crawl sound, but gravel in the rain stays mud, so wet ground outranks bare feet.
        if (barefoot)
            cs_main.Clothes.equipment[0] = ItemString.Empty;
        var clip = sounds.f_rand_sfx(texture);
        var expected = kind switch
        {
            "carpet" => sounds.sfx_carpet,
            "sand" => sounds.sfx_sand,
            "mud" => sounds.sfx_mud,
            "metal" => sounds.sfx_metal,
            "crawl" => sounds.sfx_crawl,
            _ => sounds.sfx_concrete,
        };
        // The method picks a clip out of a set, so the test can tell which set it came from but
        // not which clip it will be.
        Assert.Contains(clip!, expected);
    }

    [Fact]
    public void A_seated_body_makes_no_footsteps()
    {
        Player.f_sit(Seat("bench_park"));
        Assert.Null(Player.cs_sfx_player_ref.f_rand_sfx("floor_tatami"));
    }

    [Fact]
    public void The_probe_adds_up_heaters_takes_a_stable_room_and_looks_ten_metres_up_for_a_roof()
    {
        var control = Player.Node.Need<cs_control>();
        // The volumes and the roof are placed relative to this far point, away from the middle of
        // the scene.
        var far = Player.Node.Position = new Vector3(500, 0, 500);
        Volume(6, false);
        Volume(4, false);
        control.f_wind_update();
        // Two ordinary volumes add up, 6 + 4 = 10. The stable one placed next goes to
        // temperature_fixed as 18 and leaves that sum alone.
        Assert.Equal((10, 0, false, false), (cs_stats.temperature_add, cs_stats.temperature_fixed, Player.is_inside, cs_stats.rain_block));

        Volume(18, true);
        var roof = World.Create("roof");
        roof.Add(new BoxCollider { Size = new Vector3(4, 0.2f, 4) });
        foreach (var (height, sheltered) in (ReadOnlySpan<(float, bool)>)[(9, true), (11, false)])
        {
            roof.Position = far + Vector3.UnitY * height;
            // Probing again starts from nothing: the sum stays 10 instead of growing with each
            // pass, and rain_block falls back to false once the roof has moved from 9 to 11
            // metres.
            control.f_wind_update();
            Assert.Equal((10, 18, sheltered), (cs_stats.temperature_add, cs_stats.temperature_fixed, cs_stats.rain_block));
        }

        void Volume(int degrees, bool stable)
        {
            var volume = World.Create("volume");
            (volume.Position, volume.Layer) = (far + Vector3.UnitY, GameLayer.Volume);
            // Raised by one metre, a box with sides of 2 reaches from the player's feet to two
            // metres up, so the probe finds it where the player stands.
            volume.Add(new BoxCollider { Size = new Vector3(2), IsTrigger = true });
            volume.Add(new cs_temperature { temperature = degrees, stable = stable });
        }
    }

    [Theory]
    [InlineData("en", "Hana Sato")]
    [InlineData("ja", "SatoHana")]
    public void A_full_name_puts_the_family_name_where_the_language_wants_it(string language, string full)
    {
        (cs_main.sett.lang, Player.stats.name, Player.stats.fname) = (language, "Hana", "Sato");
        // Japanese puts the family name first and without a space. Asking for the short form gives
        // the first name in either language.
        Assert.Equal((full, "Hana"), (Player.f_character_name(true), Player.f_character_name(false)));
    }

    /// <summary>A seat where the player stands, facing the same way.</summary>
    static Node Seat(string name) => new(name) { Position = Player.Node.Position, Rotation = Player.body_ref.Rotation };
}
