/*
 * Tries out the placing of furniture: on the floor, on other pieces, against walls and counters,
 * and across scene changes. A piece follows the camera's aim while the state is "furniture", so
 * the tests turn the camera and read where the piece went and whether Placer allows it there.
 * Place, PickUp and Aim do this for a wanted spot, while the sweeping tests go through a grid of
 * angles themselves.
 */
namespace LittleDays.Tests;

public class FurnishingTests
{
    const string Table = "30001", Daruma = "30012";

    static cs_gui_furniture Placer => cs_main.Menu.gui_furniture.Need<cs_gui_furniture>();

    [Fact]
    public void Furniture_is_placed_stacked_moved_with_its_load_found_again_and_taken_back()
    {
        using var play = Play.From(new Save { Items = [Table, Daruma] });
        var table = Place(play, Table, () => true);
        // Accepted only while the placer's collider belongs to the table, so the daruma ends up on
        // it and not beside it.
        var daruma = Place(play, Daruma, () => Placer.collider_ref != null && Placer.collider_ref.IsWithin(table));
        string guid = table.Need<cs_guid>().guid;
        // The link between the two is the carrier's guid, noted by the piece that stands on it.
        Assert.Equal((guid, false), (daruma.Need<cs_guid>().parent_guid, play.Carries(Table)));

        // A cancelled move keeps both the place and the carrier.
        var onTable = daruma.Position;
        PickUp(play, daruma);
        Assert.False(Placer.furniture_allow);
        // Aims where there is no carrier before cancelling, so that both place and link have
        // something to be restored from.
        Aim(play, () => Placer.collider_ref == null).Back();
        Assert.Equal((onTable, guid), (daruma.Position, daruma.Need<cs_guid>().parent_guid));

        // The load's place is kept in the table's own coordinates, which stay the same while the
        // table moves and turns.
        var (stood, load, facing) = (table.Position, table.PointToLocal(onTable), table.Rotation);
        PickUp(play, table);
        play.Menu();
        // A table that carries something can't be taken into the bag: the menu button leaves it in
        // hand.
        Assert.Equal(("furniture", false), (play.State, play.Carries(Table)));
        Aim(play.Back().Act2().Act2(), () => Vector3.Distance(table.Position, stood) > 0.2f).Act().UntilState("none");
        Assert.Equal(0, Vector3.Distance(table.PointToWorld(load), daruma.Position), 0.001f);
        Assert.Equal(90, Maths.Angle(facing, table.Rotation), 0.5f);

        (onTable, stood) = (daruma.Position, table.Position);
        // Going out and back makes the room load its furniture again, so the pieces are then
        // searched for by item id.
        foreach (string scene in (string[])["scene_street", "scene_apartment"])
        {
            cs_loader.Instance.f_scene_load(scene, "warp-main");
            play.UntilIn(scene);
        }
        // The daruma goes first, because the table can be taken back only once nothing stands on
        // it.
        foreach (var (uid, place) in new[] { (Daruma, onTable), (Table, stood) })
        {
            // The marker sits on a child, so the piece itself is its parent.
            var piece = World.All<cs_spawned>(includeInactive: true).Single(marker => marker.item_id.Begins(uid)).Node.Parent!;
            Assert.Equal(0, Vector3.Distance(place, piece.Position), 0.001f);
            PickUp(play, piece);
            Assert.True(play.Menu().UntilState("none").Carries(uid));
        }
    }

    [Fact]
    public void A_cancelled_piece_goes_back_into_the_bag_and_a_badge_cannot_be_placed()
    {
        using var play = Play.From(new Save { Items = [Table, "40001|74201"] });
        // Cancelling a piece from the bag returns it there, unlike a cancelled move, which returns
        // it to its old place.
        play.View(Table).Act2().UntilState("furniture").Back().UntilState("none");
        Assert.True(play.Carries(Table));

        play.View("40001").Act().UntilState("item-equip");
        World.All<cs_slot>().First(slot => slot.ref_array == SlotArray.Badges && slot.item_id == "74201").f_click();
        // The press that starts placing a table must do nothing for a badge, so the view stays
        // open and no piece becomes active.
        play.UntilState("item-view").Act2();
        Assert.Equal(("item-view", null), (play.State, cs_gui_furniture.active_furniture));
    }

    [Fact]
    public void A_piece_found_again_shows_what_is_put_into_it_on_its_own_layer()
    {
        using var play = Play.From(new Save());
        var room = World.Find("furniture_parent")!;
        cs_save.f_load_furniture(room, new() { item_id = "30107", pos = new(0, 1, 0), guid = "1", interact_array = ["0"] });
        // The piece just loaded is the last child of the room.
        var radio = room.Children[^1];
        radio.Need<cs_interact>().interact_array[0] = "17001";
        // Changing the array alone shows nothing; the reset builds the slot's contents, whose
        // every part is then checked.
        radio.Need<cs_spawn>().f_reset();
        Assert.All(radio.Child("slot_cassette").Tree(), part => Assert.Equal(GameLayer.Furniture, part.Layer));
    }

    [Fact]
    public void Furniture_mode_ends_with_the_scene_also_in_one_never_visited()
    {
        using var play = Play.From(new Save());
        // With nothing open, this press turns furniture mode on.
        play.Back();
        Assert.True(cs_gui_furniture.furniture_mode);
        cs_loader.Instance.f_scene_load("scene_street", "warp-main");
        play.UntilIn("scene_street");
        Assert.False(cs_gui_furniture.furniture_mode);
    }

    [Fact]
    public void A_piece_aimed_at_a_table_shows_on_its_top_and_not_beneath_it()
    {
        using var play = Play.From(new Save { Items = [Daruma] });
        play.View(Daruma).Act2().UntilState("furniture");
        var (piece, eye, view) = (cs_gui_furniture.active_furniture!, Camera.Main.Node, cs_main.View);
        int solid = Layers.Mask(GameLayer.Solid, GameLayer.Furniture, GameLayer.Carrier, GameLayer.Furnishable), tops = 0;
        for (int yaw = 0; yaw < 360; yaw += 15)
        {
            for (int pitch = 20; pitch < 60; pitch += 5)
            {
                view.f_cam_warp(yaw);
                // Current and target are set together, so the camera doesn't glide between angles
                // while the frames run.
                view.camera_y_current = view.camera_y_target = pitch;
                play.Frames(3);
                // Leaves only level surfaces more than 20 cm up: a normal below 0.9 means a slope
                // of over some 26 degrees, and lower hits are the floor.
                if (!Physics.Ray(eye.Position, eye.Forward, 15, out var hit, solid, triggers: false) || hit.Normal.Y < 0.9f || hit.Point.Y < 0.2f)
                    continue;
                tops++;
                Assert.Equal(hit.Point.Y, piece.Position.Y, 0.05f);
                // The piece may be shown on a fixed solid surface, but must not be allowed to stay
                // there.
                Assert.False(Placer.furniture_allow && hit.Collider!.Node.Layer == GameLayer.Solid);
            }
        }
        // Without this the test would pass if no view ever met a table.
        Assert.NotEqual(0, tops);
    }

    /// <summary>From beside the room's posts and the kitchen, the piece stays on the first solid thing the aim meets.</summary>
    [Fact]
    public void The_aim_does_not_pass_through_posts_or_counters_to_what_lies_behind()
    {
        using var play = Play.From(new Save { Items = [Daruma] });
        var (eye, view) = (Camera.Main.Node, cs_main.View);
        // Turned round from the mask of what to ignore, so any other layer stops the ray.
        // Furniture is ignored because the piece in hand would block its own aim.
        int seen = ~Layers.Mask(GameLayer.Trigger, GameLayer.Volume, GameLayer.Player, GameLayer.Interface, GameLayer.Backdrop,
            GameLayer.Npc, GameLayer.Furniture, GameLayer.PhotoSubject);
        foreach (var place in (Vector3[])[new(-3, 0, 1.5f), new(-2, 0, 4.4f), new(2.5f, 0, 2.5f)])
        {
            play.Player.Position = place + Vector3.Up * 0.1f;
            play.Frames(20).View(Daruma).Act2().UntilState("furniture");
            var piece = cs_gui_furniture.active_furniture!;
            for (int yaw = 0; yaw < 360; yaw += 20)
            {
                for (int pitch = 20; pitch < 60; pitch += 10)
                {
                    view.f_cam_warp(yaw);
                    view.camera_y_current = view.camera_y_target = pitch;
                    play.Frames(3);
                    // Nearer than the hit is fine, farther is not: with a hit at 2 metres, a piece
                    // at 2.04 passes and one at 2.10 fails.
                    if (Physics.Ray(eye.Position, eye.Forward, 15, out var hit, seen, triggers: false))
                        Assert.True(Vector3.Distance(hit.Point, eye.Position) + 0.05f >= Vector3.Distance(piece.Position, eye.Position),
                            $"aimed at {hit.Collider!.Node.Path} at {hit.Point:F2}, the piece stands behind it at {piece.Position:F2}");
                }
            }
            play.Back().UntilState("none");
        }
    }

    [Fact]
    public void Nothing_is_put_into_the_futon_and_one_steps_up_onto_it()
    {
        using var play = Play.From(new Save { Items = [Table] });
        var futon = World.Find("bed_futon")!;
        var bed = futon.Need<MeshView>().Bounds;
        play.WalkTo(futon).View(Table).Act2().UntilState("furniture");
        var (piece, view) = (cs_gui_furniture.active_furniture!, cs_main.View);
        int into = 0;
        for (int yaw = 0; yaw < 360; yaw += 15)
        {
            for (int pitch = 20; pitch < 70; pitch += 5)
            {
                view.f_cam_warp(yaw);
                view.camera_y_current = view.camera_y_target = pitch;
                play.Frames(3);
                // The bounds are shrunk by 2 cm, so that merely touching the futon doesn't count
                // as standing in it.
                if (!piece.Need<MeshView>().Bounds.Grown(-0.02f).Overlaps(bed))
                    continue;
                into++;
                Assert.False(Placer.furniture_allow, $"the table may stand in the futon at {piece.Position:F2}");
            }
        }
        Assert.NotEqual(0, into);

        play.Back().UntilState("none").WalkTo(bed.Center, within: 0.2f);
        // Standing a tenth of a metre above the futon's underside shows that she walks on it and
        // not through it.
        Assert.Equal(bed.Min.Y + 0.1f, play.Player.Position.Y, 0.02f);
    }

    static Node Place(Play play, string uid, Func<bool> wanted)
    {
        play.View(uid).Act2().UntilState("furniture");
        // Taken while the piece is still in hand, so the caller keeps the very node that is set
        // down.
        var piece = cs_gui_furniture.active_furniture!;
        Aim(play, wanted).Act().UntilState("none");
        return piece;
    }

    /// <summary>Picks a placed piece up with the action button, in furniture mode.</summary>
    static void PickUp(Play play, Node piece)
    {
        if (!cs_gui_furniture.furniture_mode)
            play.Back();
        play.Use(piece).UntilState("furniture");
        Assert.Same(piece, cs_gui_furniture.active_furniture);
    }

    // Looks about until the piece turns green at a wanted place.
    static Play Aim(Play play, Func<bool> wanted)
    {
        var view = cs_main.View;
        // Tries up to 360 views, 36 around by 10 down, and stops at the first that serves.
        for (int yaw = 0; yaw < 360; yaw += 10)
        {
            for (int pitch = 20; pitch < 60; pitch += 4)
            {
                view.f_cam_warp(yaw);
                view.camera_y_current = view.camera_y_target = pitch;
                play.Frames(3);
                // Asked again after half a second, so a spot that was good only while the piece
                // was still moving is passed over. The comparison with null merely fits the wait
                // into the condition.
                if (Good() && play.Seconds(0.5f) != null && Good())
                    return play;
            }
        }
        throw new InvalidOperationException("There is no such place in sight.");

        bool Good() => Placer.furniture_allow && wanted();
    }
}
