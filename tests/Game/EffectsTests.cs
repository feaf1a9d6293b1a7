/*
 * Puts scenery effects and their components into a running world and reads back what they did to
 * bodies, materials, lights and nodes. xUnit makes a new instance for each case, so each one
 * starts its own host and Dispose ends it. A test adds a scene, runs the host for some frames or
 * seconds, and only then asserts. Ambient light, wind and the clock are static values that a test
 * sets before it lets time run.
 */
namespace LittleDays.Tests;

public sealed class EffectsTests : IDisposable
{
    readonly Host host = GameHost.Start();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(200, true)]
    [InlineData(900, false)]
    public void A_body_lighter_than_water_floats_and_a_heavier_one_sinks(float density, bool floats)
    {
        World.Add(Effects.Water(4, 4, 3).BuildScenery());
        // The crate is 0.3 high and starts centred at 0.25, so its underside is 0.1 above the
        // height where it is later expected to float.
        Node crate = World.Add(new Node().At(new(1, 0.25f, 0), new(0, 30, 0))
            .With(new BoxCollider { Size = new(0.6f, 0.3f, 0.6f) }).With(new Body()).With(new cs_buoyancy { density = density }));
        host.Seconds(1);
        // After one second both crates are expected to have a drag of 3, and after seven only the
        // floating one. The heavy one must be back at 1 once it is below -3.
        Assert.Equal((3, 8), (crate.Need<Body>().Drag, crate.Need<cs_buoyancy>().Voxels.Count));

        host.Seconds(6);
        Assert.InRange(crate.Position.X, 0.9f, 1.1f);
        Assert.True(floats ? Math.Abs(crate.Position.Y) < 0.15f : crate.Position.Y < -3, $"It is at {crate.Position}.");
        Assert.Equal(floats ? 3 : 1, crate.Need<Body>().Drag);
    }

    [Fact]
    public void A_fine_grid_is_welded_down_to_the_limit()
    {
        // Three slices along each of three axes would give 27 points, and 16 are expected to
        // remain.
        var buoy = World.Add(new Node().With(new BoxCollider()).With(new Body())).Add(new cs_buoyancy { slicesPerAxis = 3 });
        host.Frames(1);
        Assert.Equal(16, buoy.Voxels.Count);
    }

    /// <summary>
    /// The 0.7 board comes twice with only the ratio changed: it clips the beam at 0.5 and not at
    /// 1, while a board of size 3 clips it at both.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0.5f, true)]
    [InlineData(3, 80, 0.5f, false)] // seen almost edge-on
    [InlineData(0.3f, 0, 0.5f, false)] // too small
    [InlineData(0.7f, 0, 0.5f, true)]
    [InlineData(0.7f, 0, 1, false)] // the beam's edges pass it
    [InlineData(3, 0, 1, true)]
    public void A_beam_ends_at_a_board_that_blocks_it(float size, float tilt, float surfaceRatio, bool clipped)
    {
        Node scene = World.Add(Effects.LightBeam((0, 5, 0), (0, 0, 0), 0.5, 0.9).BuildScenery());
        scene.GetBelow<cs_vlight_occlusion>()!.minSurfaceRatio = surfaceRatio;
        Node board = World.Add(new Node().At(new(0, 2, 0), new(tilt, 0, 0)).With(new BoxCollider { Size = new(size, 0.02f, size) }));
        Material beam = scene.GetBelow<MeshView>()!.SharedMaterial!;
        host.Frames(1);
        Assert.Equal(clipped, beam.HasKeyword(Material.ClipKeyword));
        // The plane is the board's upper face. The board is centred at height 2 and 0.02 thick, so
        // its top is at 2.01, and an upward normal gives a distance of -2.01.
        if (clipped)
            Assert.True(Vector4.Distance(new(0, 1, 0, -2.01f), beam.GetVector("_ClippingPlaneWS")) < 0.01f);

        board.Active = false;
        host.Frames(3);
        Assert.False(beam.HasKeyword(Material.ClipKeyword));
    }

    [Fact]
    public void A_lamp_glows_after_dark_and_holds_its_state_at_the_threshold()
    {
        Model lamp = Effects.NightGlow(new Model().Sphere(Palette.White.Switchable(), 0.1), range: 3);
        cs_glow glow = World.Add(lamp.BuildScenery()).GetBelow<cs_glow>()!;
        // One lamp goes through the list in order, so each reading starts from the state the last
        // one left: 0.6 lights it, 0.696 leaves it lit and 0.71 puts it out.
        foreach ((float blue, float power) in new[] { (0.704f, 0), (0.6f, 1), (0.696f, 1), (0.71f, 0) })
        {
            Lighting.Ambient = new Rgba(0, 0, blue);
            // The emission is compared exactly with 0 or 1, so a change must be complete by the
            // end of this wait.
            host.Seconds(4);
            Assert.Equal((power, power == 1), (glow.rend_comp.Material.GetNumber("_EmissionPower"), glow.light_ref!.IsRunning));
        }
    }

    /// <summary>
    /// The turn is measured from the pole. Wind 150 on a pole heading 90 is 60 away and is reached
    /// in full. Wind 170 on a pole heading 0 stops at 110, and wind 200, which is -160 the short
    /// way round, stops at -50.
    /// </summary>
    [Theory]
    [InlineData(0, 200, -50)]
    [InlineData(90, 150, 60)]
    [InlineData(0, 170, 110)]
    public void A_flag_turns_with_the_wind_as_far_as_its_pole_lets_it(float poleHeading, float wind, float turn)
    {
        var flag = World.Add(new Model().Add(Effects.FlagOnPole(Palette.Red)).Turn(poleHeading).BuildScenery()).GetBelow<cs_flag>()!;
        (cs_weather.wind_dir, cs_weather.wind_speed) = (wind, 35);
        host.Seconds(12);
        Assert.Equal(turn, flag.current_dir, 0.1f);
        // The cloth's downward axis must point along the pole's heading plus the turn in the
        // world. DeltaAngle lets headings that differ by a full circle count as equal.
        Assert.Equal(0, Maths.DeltaAngle(poleHeading + turn, Maths.Heading(-flag.Node.Up)), 0.1f);
        Assert.Equal(10, flag.Node.GetBelow<SkinnedMeshView>()!.GetShape(0), 0.1f);
    }

    [Fact]
    public void An_alert_blinks_three_times_and_goes()
    {
        Node alert = World.Add(new Node().With(new Picture()).With(new cs_note()));
        Picture picture = alert.Need<Picture>();
        (int blinks, bool lit) = (0, false);
        for (int frame = 0; frame < 200 && alert != null; frame++)
        {
            host.Frames(1);
            // A blink counts only on the frame where alpha rises past one half, so a picture that
            // stays lit for many frames is one blink.
            blinks += picture.Color.A > 0.5f && !lit ? 1 : 0;
            lit = picture.Color.A > 0.5f;
        }
        // Nothing reassigns the local, so it equals null only because a removed Node compares
        // equal to null. The limit of 200 frames ends the loop if that never happens.
        Assert.Equal((3, true), (blinks, alert == null));
    }

    [Fact]
    public void A_sheet_plays_left_to_right_then_downward_and_repeats()
    {
        Node node = World.Add(new Node().With(new MeshView().Show(Mesh.Quad(1, 1), new Material()))
            .With(new cs_uv_animate { _uvTieX = 4, _uvTieY = 2 }));
        // Eight cells in 0.8 s make 0.1 s a cell, so 0.55 s into the second pass the sixth cell
        // shows: second column, offset 0.25, and lower row, offset 0.
        host.Seconds(0.8f + 0.55f);
        Assert.Equal(new Vector2(0.25f, 0), node.Need<MeshView>().Material.GetOffset("_MainTex"));
    }

    [Fact]
    public void A_probe_is_renewed_only_after_more_than_half_an_hour_either_way()
    {
        cs_updater.sky_clock = new Sky();
        cs_updater.f_time_update();
        ReflectionProbe probe = World.Add(Effects.Probe().BuildScenery()).GetBelow<ReflectionProbe>()!;
        // The hours add up, and each step is judged against the last renewal. Exactly 0.5 is not
        // enough, 0.51 renews, 0.4 beyond that does not, and going back 1 lands 0.6 before the
        // renewal, which does.
        foreach ((float hours, int pictures) in new[] { (0.5f, 0), (0.01f, 1), (0.4f, 1), (-1, 2) })
        {
            cs_updater.f_add_hours(hours);
            cs_updater.f_time_update();
            Assert.Equal(pictures, probe.Version);
        }
    }
}
