/*
 * Drives the player and the camera through played scenes, and checks where they end up and what
 * they pass or touch on the way. Each test starts a playthrough from a save, then acts on it
 * through `play`: steering, pressing, warping, or writing the camera's target fields directly.
 * Game time moves only when `play` runs frames or seconds, so input is set first, time is run, and
 * the state in `cs_main`, `World` and `Physics` is read after that. Most camera checks ask whether
 * a sphere round the eye, sized by `NearCorners`, overlaps an obstacle.
 */
namespace LittleDays.Tests;

public class MovingAboutTests
{
    [Fact]
    public void The_way_out_of_the_capsule_flat_stays_in_reach_of_one_who_walks_up_against_its_door()
    {
        // The flat's stamp is set a week past the game's own timestamp, so it still lies ahead
        // while the test plays.
        using var play = Play.From(new Save("scene_nakagin") { Also = () => cs_main.game.nakagin = cs_main.game.timestamp + GameTime.Week });
        var door = CapsuleFlat.Places.WayOut.Position;
        // The walk starts 1.2 m short of the door on its negative Z side. The 120 frames of
        // steering that follow push straight at the door, for longer than the distance needs, so
        // that the player ends pressed against it.
        play.WalkTo(door - Vector3.UnitZ * 1.2f, 0.1f);
        for (int frame = 0; frame < 120; frame++)
            play.Steer(Vector3.UnitZ).Frames(1);
        // Steering stops before anything is measured, so the player is at rest. The range then
        // demands a place no further than 0.4 m before the door and not beyond it, and the trigger
        // must still be the map's.
        play.Steer(Vector3.Zero).Seconds(0.5f);
        Assert.InRange(play.Player.Position.Z, door.Z - 0.4f, door.Z);
        Assert.Equal("overlay-map", cs_main.Instance.cs_player_rig_ref.action_trigger?.Get<cs_trigger>()?.action);
        Assert.Equal("overlay-map", play.Act().State);
    }

    [Theory]
    [InlineData("scene_school")]
    [InlineData("scene_street")]
    [InlineData("scene_park")]
    [InlineData("scene_temple")]
    [InlineData("scene_shrine")]
    public void A_town_map_board_opens_the_map_for_whoever_faces_any_part_of_it(string scene)
    {
        using var play = Play.From(new Save(scene));
        Place[] ways = scene switch
        {
            "scene_school" => [Content.School.Places.WayOut],
            "scene_street" => [Street.Places.WestWayOut, Street.Places.EastWayOut],
            "scene_park" => [Park.Places.WayOut],
            "scene_temple" => [Temple.Places.WayOut],
            _ => [Shrine.Places.WayOut],
        };
        // The board is not looked up itself: its place is worked out from the way out, half a unit
        // back along z. Moving a way out in the content therefore moves the spot tested here.
        foreach (var board in ways.Select(way => way.Shifted(0, 0, -0.5)))
        {
            // The street has two ways out, so a scene can hold several map triggers. The one
            // nearest the board is taken, which pairs each board with its own.
            var trigger = World.All<cs_trigger>().Where(trigger => trigger.action == "overlay-map")
                .MinBy(trigger => Vector3.Distance(trigger.Node.Position, board.Position))!.Node;
            // The board is 1.5 m wide; one walks up to it until stopped, a third of a metre from its face, or stops short.
            Facing.AssertOffered(trigger, board.Position, Vector3.Transform(Vector3.UnitZ, board.Rotation), 0.6f, [0.35f, 0.7f, 1.1f],
                skew: 20, neighbours: false);
        }
    }

    [Theory]
    [InlineData(Hands.Keyboard)]
    [InlineData(Hands.Pad)]
    public void Running_ends_in_exhaustion_which_lasts_until_half_the_stamina_is_back(Hands hands)
    {
        using var play = Play.From(new Save("scene_street"), hands);
        var body = play.Player.Need<Body>();
        var start = play.Player.Position;
        var along = cs_main.Player.body_ref.Forward;
        play.Hurries = true;
        // `Lap` returns true whatever happens. It stands in these conditions so that the steering
        // is renewed whenever `Until` asks, and the second half alone decides when the wait ends.
        play.Until(() => Lap() && cs_control.stamina_cooldown == 1, "exhaustion", 60);
        play.Until(() => Lap() && cs_control.stamina > 45, "rest");
        // Stamina has only just passed 45 and the player still goes at 2 m/s at most, which shows
        // that the exhaustion held until here. The next wait then needs more than 4 m/s, with the
        // hurry never let go.
        Assert.InRange(body.Velocity.Length(), 0, 2);
        play.Until(() => Lap() && body.Velocity.Length() > 4, "a second wind");

        // Keeps the player running to and fro on a 30 m stretch, so that a long run doesn't end at
        // the street's edge. It changes the outer `start` and `along`, which carry over from one
        // wait to the next.
        bool Lap()
        {
            // Only the distance along the course counts, not any drift sideways. At 30.1 m the
            // present place becomes the new start and the direction flips, so the next call
            // measures from 0 again, the other way.
            float gone = Vector3.Dot(play.Player.Position - start, along);
            if (gone > 30)
                (start, along) = (play.Player.Position, -along);
            play.Steer(along);
            return true;
        }
    }

    [Theory]
    [InlineData(Hands.Keyboard)]
    [InlineData(Hands.Pad)]
    public void The_player_crawls_sits_lies_down_and_stands_again(Hands hands)
    {
        using var play = Play.From(new Save("scene_street"), hands);
        var (player, start) = (cs_main.Player, play.Player.Position);
        Switch crawl = hands == Hands.Pad ? PadButton.LeftShoulder : Key.LeftControl;
        // The 1.3 s let the change of posture finish before the player moves. Steering then lasts
        // 2 s, so the range below of 0.8 to 2.2 m means a crawl of roughly 0.4 to 1.1 m/s.
        play.Press(crawl).Seconds(1.3f).Steer(player.body_ref.Forward).Seconds(2).Steer(Vector3.Zero);
        Assert.True(player.crawl);
        Assert.InRange(Vector3.Distance(start, play.Player.Position), 0.8f, 2.2f);
        // The same key ends the crawl, and again needs its 1.3 s before the rest overlay is used.
        // The action key then chooses sitting from that overlay.
        play.Press(crawl).Seconds(1.3f).Use("overlay-rest").Seconds(1).Act().Seconds(2);
        Assert.True(player.sit);
        play.BackOut().Seconds(1.2f);
        // All three are compared at once: neither posture may linger, and `can_move` must be back
        // at the value that lets the player walk.
        Assert.Equal((false, false, cs_player.Free), (player.crawl, player.sit, player.can_move));

        play.TravelTo("scene_apartment").Use("overlay-rest").UntilState("overlay-rest").Act().UntilState("sleep-bed").Seconds(1.5f);
        // The player is read from `cs_main` again after the journey, since the local `player` was
        // taken in the street.
        Assert.True(cs_main.Player.sleep);
        play.BackOut().Seconds(1.2f);
        Assert.Equal((false, cs_player.Free), (cs_main.Player.sleep, cs_main.Player.can_move));
    }

    [Theory]
    [InlineData("scene_apartment")]
    [InlineData("scene_nakagin")]
    [InlineData("scene_street")]
    [InlineData("scene_school")]
    public void The_camera_never_looks_through_a_wall_nor_into_one_nor_into_the_players_head(string scene)
    {
        using var play = Play.From(new Save(scene));
        var (view, eye, head) = (cs_main.View, Camera.Main.Node, cs_main.Player.cs_rig_ref.head);
        // Sixty random headings with random stick and wheel settings, each held for 70 frames,
        // make 4200 frames. The checks run after every single frame, so a camera that is wrong
        // only for a moment while it swings is caught too.
        for (int turn = 0; turn < 60; turn++)
        {
            play.Steer(Chance.OnSphere.Flat.Normalized);
            Devices.Set(PadAxis.RightX, Chance.Real(-1, 1));
            Devices.Set(PadAxis.RightY, Chance.Real(-1, 1));
            Devices.TurnWheel(new Vector2(0, Chance.Whole(-4, 4)));
            for (int frame = 0; frame < 70; frame++)
            {
                play.Frames(1);
                // The line of sight runs from the point the camera follows to the eye, and the ray
                // goes 0.1 m further, so a wall just behind the eye counts as well. When the two
                // points coincide there is no direction to test, and the assertion lets that frame
                // pass.
                var sight = eye.Position - view.follow_pos;
                bool blocked =
                    Physics.Ray(view.follow_pos, sight.Normalized, sight.Length() + 0.1f, out var hit, view.CameraObstacles, false);
                Assert.False(blocked && sight != Vector3.Zero, $"{hit.Collider} is in the way at {eye.Position}");
                // The ray above leaves out `CameraStopsOutside`, but this check adds it: such
                // things may stand between player and camera, yet the eye may not be so near that
                // they reach the near plane.
                var touched = Physics.OverlapSphere(eye.Position, NearCorners(), view.CameraObstacles | view.CameraStopsOutside, false);
                Assert.True(touched.IsEmpty, $"The near plane at {eye.Position} cuts into {(touched.IsEmpty ? null : touched[0])}");
                // The eye may come within 0.4 m of the head only while the camera's mask leaves
                // out the player's layer, as nothing of the player is drawn then.
                bool drawn = (Camera.Main.Mask & Layers.Mask(GameLayer.Player)) != 0;
                Assert.False(drawn && Vector3.Distance(eye.Position, head.Position) < 0.4f, $"The eye at {eye.Position} is in the hair");
            }
        }
    }

    [Fact]
    public void A_teacher_who_comes_up_the_stairs_into_a_close_camera_is_left_out_of_the_picture_while_the_eye_is_in_her()
    {
        using var play = Play.From(new Save("scene_school") { Hour = 15.1f, At = "warp-detention", Worn = [(EquipSlot.Shoes, "53101")] });
        var landing = new Vector3(0.6f, 6.15f, 27.6f);
        // At 15 frames a second, the loop below of 15 * 120 = 1800 frames covers two minutes of
        // play, time for the patrol to climb the stairs, at a quarter of the work that 60 frames
        // would take.
        play.WalkTo(landing, 0.3f).FrameRate = 15;
        var (view, eye, patrol) = (cs_main.View, Camera.Main.Node, cs_main.Character("woman-patrol")!);
        (view.camera_x_target, view.camera_y_target, view.camera_dist_target, view.camera_dist_remember) = (0, 0, 1, 1);
        int inside = 0;
        for (int frame = 0; frame < 15 * 120; frame++)
        {
            play.Frames(1);
            // A single unseen mesh is enough to make this false. Clear of the eye, the whole of
            // her must therefore be shown, while inside her the check is already met by one hidden
            // mesh.
            bool drawn = !patrol.GetAllBelow<MeshView>().Any(mesh => mesh.Unseen);
            if (!cs_camera.InsideBody(patrol, eye.Position))
            {
                Assert.True(drawn, $"The patrol at {patrol.Position} is left out, with the eye at {eye.Position} clear of her");
                continue;
            }
            inside++;
            Assert.False(drawn, $"The eye at {eye.Position} is inside the patrol at {patrol.Position}");
        }
        // Without this the test would pass unnoticed if the patrol's round or the landing changed
        // and she never met the camera.
        Assert.True(inside > 0, "The patrol never passed through the eye");
    }

    [Theory]
    [InlineData("scene_school")]
    [InlineData("scene_park")]
    public void Looking_round_from_a_seat_keeps_the_near_plane_out_of_walls(string scene)
    {
        using var play = Play.From(new Save(scene) { Hour = 19 });
        var (view, eye) = (cs_main.View, Camera.Main.Node);
        // Seats are known by the prefix of their action. The same action names the state that
        // sitting down leads to, which `UntilState` below waits for.
        var seats = World.All<cs_trigger>().Where(trigger => trigger.action.StartsWith("sit-", StringComparison.Ordinal)).ToArray();
        Assert.NotEmpty(seats);
        foreach (var seat in seats)
        {
            play.Use(seat.Node).UntilState(seat.action);
            for (int look = 0; look < 8; look++)
            {
                Devices.Set(PadAxis.RightX, Chance.Real(-1, 1));
                Devices.Set(PadAxis.RightY, Chance.Real(-1, 1));
                // The stick is held for 0.6 s to swing the view, then let go for a second, so that
                // the check sees where the camera settles and not the swing itself.
                play.Seconds(0.6f);
                Devices.Set(PadAxis.RightX, 0);
                Devices.Set(PadAxis.RightY, 0);
                play.Seconds(1);
                // Colliders that belong to the seat in use are left out, since the camera may come
                // close to what the player sits on. Anything else in reach of the near plane
                // fails.
                var touched = Physics.OverlapSphere(eye.Position, NearCorners(), view.CameraObstacles, false).ToArray()
                    .Where(collider => !collider.Node.IsWithin(cs_main.active_interact)).ToArray();
                Assert.True(touched.Length == 0, $"From {seat.Node.Path} the near plane at {eye.Position} cuts into {touched.FirstOrDefault()}");
            }
            play.BackOut().Seconds(1);
        }
    }

    [Fact]
    public void Walking_up_against_a_leaning_trunk_keeps_the_lens_out_of_its_bark()
    {
        // A cherry in front of the school, whose trunk bends and is kept from the camera by a block wider than its foot.
        using var play = Play.From(new Save("scene_school"));
        var (view, eye, tree) = (cs_main.View, Camera.Main.Node, new Vector3(5.4f, 0, 1));
        // Both masks together, so that the block round the trunk counts whichever of the two it
        // belongs to.
        int bark = view.CameraObstacles | view.CameraStopsOutside;
        for (int side = 0; side < 8; side++)
        {
            // The eight sides lie 45 degrees apart: side 2 gives 90. With four yaws for each side
            // there are 32 approaches, among them views along the walk, across it and back against
            // it.
            var from = Maths.Euler(0, side * 45, 0) * Vector3.Forward;
            foreach (float yaw in new[] { 0f, 90, 180, 270 })
            {
                // The player is put back 1.2 m from the trunk for each yaw, because the 90 frames
                // of steering toward it have left them against the bark.
                cs_main.Player.f_warp_spot(tree + from * 1.2f, Quaternion.Identity);
                (view.camera_x_target, view.camera_y_target, view.camera_dist_target, view.camera_dist_remember) = (yaw, 5, 3, 3);
                for (int frame = 0; frame < 90; frame++)
                {
                    play.Steer(-from).Frames(1);
                    var touched = Physics.OverlapSphere(eye.Position, NearCorners(), bark, false);
                    Assert.True(touched.IsEmpty, $"Come from {side * 45} degrees, the lens at {eye.Position} cuts into {(touched.IsEmpty ? null : touched[0])}");
                }
            }
        }
    }

    /// <summary>How far the corners of the main camera's near plane lie from its eye.</summary>
    static float NearCorners()
    {
        // A corner lies `Near` ahead of the eye, `half` up and `half * Aspect` to the side, so its
        // distance is the root of the three squares. With a near distance of 0.1, a half height of
        // 0.05 and an aspect of 2, that is the root of 0.01 + 0.0025 * 5 = 0.0225, or 0.15. A
        // sphere of this radius round the eye encloses the whole near plane, whichever way the
        // camera turns.
        var lens = Camera.Main.Lens;
        float half = lens.HalfHeightAt(lens.Near);
        return MathF.Sqrt(lens.Near * lens.Near + half * half * (1 + lens.Aspect * lens.Aspect));
    }

    [Theory]
    [InlineData("scene_park")]
    [InlineData("scene_shrine")]
    public void A_high_camera_stops_before_a_tree_trunk_and_below_its_crown(string scene)
    {
        using var play = Play.From(new Save(scene));
        var (view, eye) = (cs_main.View, Camera.Main.Node);
        // Four trees at most keep the test short. The check after it makes sure that a renamed
        // block doesn't leave the loop with nothing to do.
        var crowns = World.All<BoxCollider>().Where(box => box.Node.Name == "crown_block").Take(4).ToArray();
        Assert.NotEmpty(crowns);
        foreach (var crown in crowns)
        {
            var trunk = crown.Node.Position;
            // The player stands 1.2 m from the trunk toward negative Z, while the camera is asked
            // to go 10 m off at a pitch of 35. To pass, it must stop short on the player's side of
            // the trunk.
            cs_main.Player.f_warp_spot(new Xyz(trunk.X, trunk.Y, trunk.Z - 1.2f), Quaternion.Identity);
            (view.camera_x_target, view.camera_y_target) = (180, 35);
            (view.camera_dist_target, view.camera_dist_remember) = (10, 10);
            play.Seconds(1.5f);
            var (at, box) = (eye.Position, crown.Bounds);
            // The eye is inside only if it lies strictly between the faces on all three axes, so
            // an eye exactly on a face still passes.
            Assert.False(at.X > box.Min.X && at.Y > box.Min.Y && at.Z > box.Min.Z && at.X < box.Max.X && at.Y < box.Max.Y && at.Z < box.Max.Z,
                $"{scene}: the camera is in the crown at {at:F1}, between {box.Min:F1} and {box.Max:F1}");
            Assert.True(at.Z < trunk.Z, $"{scene}: the camera at {at:F1} stands behind the trunk at {trunk:F1}");
        }
    }

    [Theory]
    [InlineData("scene_shrine", 2.1f, -14.2f, 0)]
    [InlineData("scene_shrine", 11.55f, 9.78f, 90)]
    [InlineData("scene_street", -27.8f, -3.45f, -90)]
    [InlineData("scene_street", -2.5f, -3.5f, 0)]
    [InlineData("scene_park", -13, -9.2f, 45, "pergola_posts")]
    [InlineData("scene_school", 0, 17.8f, 180, "middle_lockers")]
    public void A_gate_post_between_camera_and_player_turns_see_through_and_back(string scene, float x, float z, float yaw,
        string? name = null)
    {
        using var play = Play.From(new Save(scene));
        var view = cs_main.View;
        // The given x and z only need to be near the gate, as the closest fader is taken, measured
        // on the ground plane. A name narrows the choice where another fader might lie closer.
        var gate = World.All<FadesInTheWay>().Where(fader => name == null || fader.Node.Name == name)
            .MinBy(fader => Vector3.Distance(fader.Node.Position.Flat, new Vector3(x, 0, z)))!;
        var walls = gate.Node.GetAllBelow<MeshView>().ToArray();
        // The materials are noted before the camera moves, because fading swaps them. The last
        // assertion needs these to tell that the very same ones came back.
        var solid = walls.Select(wall => wall.SharedMaterial).ToArray();
        var beyond = Maths.Euler(0, yaw, 0) * Vector3.Forward;

        // The player stands 2 m past the gate with the camera asked to be 5 m behind them, so the
        // gate lies between the two, about 3 m before the lens.
        cs_main.Player.f_warp_spot(new Vector3(x, gate.Node.Position.Y, z) + beyond * 2, Quaternion.Identity);
        (view.camera_x_target, view.camera_y_target, view.camera_dist_target, view.camera_dist_remember) = (yaw, 8, 5, 5);
        play.Seconds(1.5f);
        Assert.True(gate.shown < 0.5f, $"The gate shows {gate.shown} with the camera at {Camera.Main.Node.Position} behind it.");
        Assert.All(walls, wall => Assert.Equal(Blending.Alpha, wall.SharedMaterial!.Blending));
        // The camera keeps its distance: the gate is meant to fade and not to push the camera in
        // toward the player.
        Assert.InRange(view.camera_dist_current, 4.5f, 5.5f);

        (view.camera_x_target, view.camera_x_current) = (yaw + 180, yaw + 180);
        // The camera now looks from the other side, with the gate no longer between. Setting the
        // current yaw along with the target skips the half turn, leaving the time for the gate to
        // become solid.
        play.Seconds(1.5f);
        Assert.Equal(1, gate.shown);
        Assert.Equal(solid, walls.Select(wall => wall.SharedMaterial));
    }

    [Fact]
    public void A_high_camera_passes_the_pergola_s_canopy_which_fades_while_the_player_is_under_it()
    {
        using var play = Play.From(new Save("scene_park"));
        var view = cs_main.View;
        var canopy = World.All<FadesInTheWay>().Single(fader => fader.Node.Name == "pergola_canopy");
        var middle = canopy.Node.Position;
        // Four yaws a quarter turn apart, none along an axis, look down through the canopy from
        // all round.
        foreach (float yaw in (float[])[15, 105, 195, 285])
        {
            cs_main.Player.f_warp_spot(middle, Quaternion.Identity);
            (view.camera_x_target, view.camera_y_target, view.camera_dist_target, view.camera_dist_remember) = (yaw, 35, 5, 5);
            play.Seconds(1.5f);
            Assert.True(canopy.shown < 0.5f, $"The canopy shows {canopy.shown} with the camera at {Camera.Main.Node.Position} over it");
            // A distance still near 5 shows that the camera went above the canopy and was not held
            // below it.
            Assert.InRange(view.camera_dist_current, 4.5f, 5.5f);
        }
        // Eight metres away and with a low camera, the canopy must return to exactly 1, not just
        // close to it.
        cs_main.Player.f_warp_spot(middle + new Vector3(0, 0, 8), Quaternion.Identity);
        (view.camera_x_target, view.camera_y_target) = (0, 8);
        play.Seconds(1.5f);
        Assert.Equal(1, canopy.shown);
    }

    [Theory]
    [InlineData(90)]
    [InlineData(270)]
    public void A_high_camera_never_looks_down_on_a_street_awning_or_porch_roof_with_the_player_under_it(float yaw)
    {
        using var play = Play.From(new Save("scene_street"));
        var (view, eye) = (cs_main.View, Camera.Main.Node);
        var awnings = World.All<BoxCollider>().Where(box => box.Node.Name == "shelter").ToArray();
        var roofs = World.All<BoxCollider>().Where(box => box.Node.Name == "roof_block").ToArray();
        // The two kinds are checked apart, since the joined list would hide that one of them had
        // gone missing.
        Assert.NotEmpty(awnings);
        Assert.NotEmpty(roofs);
        foreach (var cover in awnings.Concat(roofs))
        {
            var bounds = cover.Bounds;
            // The search for the ground starts 1.5 m below the cover's underside and goes 3 m
            // down, so it finds ground up to 4.5 m beneath the cover. The player is then warped to
            // the point it hits.
            var under = new Vector3(bounds.Center.X, bounds.Min.Y - 1.5f, bounds.Center.Z);
            Assert.True(Physics.Ray(under, Vector3.Down, 3, out var ground, 1 << GameLayer.Solid, triggers: false), $"no ground below {under}");
            cs_main.Player.f_warp_spot(ground.Point, Quaternion.Identity);
            (view.camera_x_target, view.camera_y_target, view.camera_dist_target, view.camera_dist_remember) = (yaw, 70, 5, 5);
            play.Seconds(1.5f);
            var sight = eye.Position - view.follow_pos;
            // Only the cover's own layer is searched, and the first thing hit must be this very
            // cover. Something else hiding the player doesn't fail the test here.
            bool hidden = Physics.Ray(view.follow_pos, sight.Normalized, sight.Length(), out var hit, 1 << cover.Node.Layer, triggers: false)
                && hit.Collider == cover;
            Assert.False(hidden, $"The camera at {eye.Position} looks down on {cover.Node.Path} over the player at {ground.Point}");
        }
    }
}
