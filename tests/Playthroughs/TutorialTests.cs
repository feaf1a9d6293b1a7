/*
 * Plays the tutorial and checks what guides a new player through it: the order of the tasks, the
 * banner, the marker and the doors it points to. The marker's target is the node in
 * cs_stats.task_ref, which the tests read through Marked, while ComeThrough takes the player past
 * a shop door whenever the marker shows one. The first test plays every step from the beginning.
 * Where another test needs a later task, its save fills cs_stats.skills.tasks with the names that
 * come before that task in cs_stats.tutorial, which makes it the current one.
 */
namespace LittleDays.Tests;

public class TutorialTests
{
    [Fact]
    public void A_new_player_is_led_through_every_task_in_order()
    {
        using var play = Tutorial.Begin(new Play());
        foreach (var (task, scene, deed) in Tutorial.Steps)
        {
            Assert.Equal(task, cs_stats.task_current);
            // The last deed may have ended inside a shop, where the marker shows the door out
            // before it shows the way on.
            ComeThrough(play, task);
            if (play.Scene != scene)
            {
                Assert.Equal(scene, Errands.Destination);
                // A door that leads there is nearer than the town map.
                var way = Marked(task).Parent!;
                // The marked node hangs below the way it stands for, so the parent's name tells
                // the route: "to_scene_conbini" where a door of this scene leads there, "to_map"
                // where none does.
                Assert.Equal(World.All<cs_warp>().Any(door => door.scene_id == scene) ? "to_" + scene : "to_map", way.Name);
                if (way.Name == "to_map")
                    play.TravelTo(scene);
                else
                    play.Use(way).UntilIn(scene);
            }
            Assert.Null(Errands.Destination);
            // On arrival the goods may lie behind a shop door again, so the player goes in before
            // the marker is compared with the task.
            ComeThrough(play, task);
            // The schedule step is exempt, as its marker isn't held to a node with a cs_task of
            // that name.
            if (task != "schedule")
                Assert.Equal(task, Marked(task).Need<cs_task>().task);
            deed(play);
            play.BackOut();
        }
        // The last entry of the tutorial is never done: it stays current as "end", so it is left
        // out of the finished tasks.
        Assert.Equal([.. cs_stats.tutorial.SkipLast(1)], cs_stats.skills.tasks);
        Assert.Equal(("end", false, 0), (cs_stats.task_current, cs_main.Instance.btn_task.Active, cs_stats.effects.detention));
    }

    [Fact]
    public void A_task_is_announced_once_however_often_its_deed_is_done_again()
    {
        using var play = Play.From(new Save("scene_street")
        {
            Money = 200,
            Also = () =>
            {
                cs_stats.skills.tasks = [.. cs_stats.tutorial.TakeWhile(task => task != "coffee")];
                cs_main.game.drink = 500;
            },
        });
        var banner = cs_notification.Instance.note_effect.Node;
        int shown = 0;
        bool was = false;
        // Plays frame by frame and counts only the change from hidden to shown. Because was
        // outlives the call, a banner that is still up when the next call begins isn't counted
        // again. At 60 frames a second, Watch(2) looks at 120 frames.
        void Watch(float seconds)
        {
            for (int frame = 0; frame < seconds * play.FrameRate; frame++)
            {
                play.Frames(1);
                shown += banner.Active && !was ? 1 : 0;
                was = banner.Active;
            }
        }

        play.Use("vending_drinks").Click("btn_coin").Click("btn_buy01");
        Watch(2);
        // The banner outlasts the machine's screen, which is one showing and not a second.
        play.BackOut();
        Assert.True(banner.Active);
        Watch(4);
        // Buys a second drink and drinks it, so that the deed is repeated after its task is done.
        play.Use("vending_drinks").Click("btn_coin").Click("btn_buy01").BackOut().View("21501").Click("btn_use").UntilState("equipment");
        Watch(4);
        Assert.Equal((1, 1), (shown, cs_stats.skills.tasks.Count(task => task == "coffee")));
        Assert.Equal("conbini", cs_stats.task_current);
    }

    [Theory]
    [InlineData("scene_street", "conbini", "scene_conbini")]
    [InlineData("scene_conbini", "cutting-board", "scene_street")]
    public void The_store_doors_are_marked_and_offer_their_way_to_whoever_walks_up_to_either_leaf(string scene, string task, string next)
    {
        using var play = Play.From(new Save(scene)
        {
            Also = () => cs_stats.skills.tasks = [.. cs_stats.tutorial.TakeWhile(done => done != task)],
        });
        var way = Marked(task).Parent!;
        Assert.Equal("to_" + next, way.Name);
        var trigger = way.GetBelow<cs_warp>()!.Node;
        // Points level from the trigger to the door and on to the side from which the player
        // comes.
        var outward = (way.Position - trigger.Position).Flat.Normalized;
        // The cross product with up gives a level direction along the door: an outward of (0, 0,
        // 1) gives (-1, 0, 0). The door's point takes the player's height so that the walk stays
        // level.
        var (door, aside) = (way.Position with { Y = play.Player.Position.Y }, Vector3.Cross(outward, Vector3.Up));
        // The middle and 0.85 m to either side, each at two distances, make six places to stand.
        foreach (float along in (float[])[-0.85f, 0, 0.85f])
        {
            foreach (float off in (float[])[0.3f, 1.1f])
            {
                // Straight at the glass, as one walks up to a door.
                var place = door + aside * along + outward * off;
                // Each approach starts 1.5 m further out, so for 0.3 m the player comes from 1.8 m
                // and doesn't slide along the door from the last place.
                play.WalkTo(place + outward * 1.5f, 0.2f).WalkTo(place, 0.15f).Seconds(0.5f);
                Assert.True(play.InReach == trigger, $"{along} m aside and {off} m out from the door, in reach: {play.InReach?.Path}");
            }
        }
        play.Act().UntilIn(next);
    }

    [Fact]
    public void The_marker_stays_on_the_goods_of_a_shop_that_is_shut()
    {
        using var play = Play.From(new Save("scene_street")
        {
            Hour = 22,
            Also = () => cs_stats.skills.tasks = [.. cs_stats.tutorial.TakeWhile(task => task != "shovel")],
        });
        // The marker's height is dropped to the ground, since the player walks to a point on the
        // floor below it.
        play.WalkTo(Marked("shovel").Position with { Y = 0 }, 1.2f).Use("remark");
        Assert.StartsWith("Closed", play.Line);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_task_marker_keeps_off_the_to_do_card_and_the_held_item_wherever_it_points(int width, int height)
    {
        // A shovel in hand, as when it is taken to the park, shows its button on the right edge, where the marker often points.
        using var play = Play.From(new Save("scene_street")
        {
            Worn = [(EquipSlot.RightHand, "15011")],
            Also = () => cs_stats.skills.tasks = [.. cs_stats.tutorial.TakeWhile(task => task != "rock")],
        });
        (Display.Width, Display.Height) = (width, height);
        var (view, main) = (cs_main.View, cs_main.Instance);
        // Eighteen directions at three pitches give 54 views for each screen size.
        for (int yaw = 0; yaw < 360; yaw += 20)
        {
            foreach (int pitch in (int[])[-25, 15, 75])
            {
                (view.camera_x_target, view.camera_y_target) = (yaw, pitch);
                // Only the camera's targets were set, so it needs time to turn, and the marker to
                // follow, before anything is measured.
                play.Seconds(0.4f);
                var marker = KeepClear.Drawn(main.btn_task);
                var (card, held) = (KeepClear.Drawn(main.gui_tutorial), KeepClear.Drawn(main.btn_held!));
                // An empty rectangle intersects nothing, so a hidden marker, card or item would
                // pass the two checks below unnoticed.
                Assert.False(marker.IsEmpty || card.IsEmpty || held.IsEmpty, "The marker, the card or the held item doesn't show.");
                string looking = $"At {width}x{height}, looking {yaw}/{pitch}, the marker {marker}";
                Assert.True(marker.Intersect(card).IsEmpty, $"{looking} lies on the card {card}.");
                Assert.True(marker.Intersect(held).IsEmpty, $"{looking} lies on the held item {held}.");
            }
        }
    }

    [Fact]
    public void The_task_marker_keeps_off_the_action_button()
    {
        using var play = Play.From(new Save("scene_street"));
        // The button has to show a trigger first, as action_shown is read below to place the
        // target.
        play.WalkTo("capsule_machine");
        var main = cs_main.Instance;

        // The marker points just under the trigger that the button shows, so that its body would cover the button.
        cs_stats.task_ref = World.Create("target");
        cs_stats.task_ref.Position = main.action_shown!.Position + Vector3.Down * 0.2f;
        play.Frames(2);
        var (marker, button) = (KeepClear.Drawn(main.btn_task), KeepClear.Drawn(main.btn_action));
        Assert.False(marker.IsEmpty || button.IsEmpty, "The marker or the button doesn't show.");
        Assert.True(marker.Intersect(button).IsEmpty, $"The marker {marker} lies on the action button {button}.");
    }

    [Fact]
    public void The_marker_leads_in_through_a_shop_door_to_the_goods_and_out_through_it_to_the_way_on()
    {
        using var play = Play.From(new Save("scene_street")
        {
            Money = 5000,
            Also = () => cs_stats.skills.tasks = [.. cs_stats.tutorial.TakeWhile(task => task != "baseball-cap")],
        });
        var door = Marked("baseball-cap");
        Assert.Equal("shop_door", door.Name);
        ComeThrough(play, "baseball-cap");
        var cap = Marked("baseball-cap");
        Assert.Equal("baseball-cap", cap.Need<cs_task>().task);
        play.WalkTo(cap.Position with { Y = 0 }, 1.2f);
        // Coming close to the goods must not move the marker to another node.
        Assert.Same(cap, Marked("baseball-cap"));
        play.Buy("48003").BackOut();
        // With the cap bought the next task lies elsewhere, so from inside the marker returns to
        // the very door that led in.
        Assert.Same(door, Marked("spring-rider"));
        ComeThrough(play, "spring-rider");
        Assert.Equal("to_map", Marked("spring-rider").Parent!.Name);
    }

    /// <summary>Walks through the shop door that the marker shows, in or out, until the marker shows what lies beyond it.</summary>
    static void ComeThrough(Play play, string task)
    {
        // Does nothing when the marker shows anything but a shop door, so callers needn't know
        // whether one is in the way.
        if (cs_stats.task_ref.Live() is not { Name: "shop_door" } door)
            return;
        // The door faces outward, so a negative product means the player is inside. One who stands
        // 1 m behind it gets -1 and is sent 1.5 m in front of it; one in front is sent behind.
        bool inside = Vector3.Dot(play.Player.Position - door.Position, door.Forward) < 0;
        play.WalkTo((door.Position + door.Forward * (inside ? 1.5f : -1.5f)) with { Y = play.Player.Position.Y }, 0.3f).Seconds(0.5f);
        Assert.NotSame(door, Marked(task));
    }

    /// <summary>
    /// Gives whatever the marker points at now. The task only words the failure message and selects
    /// nothing, so callers must check the node themselves.
    /// </summary>
    static Node Marked(string task)
    {
        Assert.True(cs_main.Instance.btn_task.Active, $"No marker shows for {task} in {cs_loader.active_scene}.");
        return cs_stats.task_ref!;
    }
}
