/*
 * Checks effects that react to the player in a running game: culled school floors, mirrors, world
 * icons and grass. Each test starts a game from a save with `Play.From`, builds a model into a
 * node, moves the player or the effect, and reads which parts are enabled or how opaque they are.
 * The game's own objects are reached through statics such as `cs_main` and `Camera.Main`, so the
 * play is started first.
 */
namespace LittleDays.Tests;

/// <summary>The effects that follow the player.</summary>
public sealed class EffectsInPlayTests
{
    [Fact]
    public void Only_the_floor_and_half_that_the_player_is_in_is_drawn()
    {
        using var play = Play.From(new Save());
        string[] groups = ["front01", "back01", "front02", "back02", "front03", "back03"];
        Model school = new Model().For(groups.Length, (model, i) => model.Group(groups[i], new Model().Box(Palette.Wood, 1, 1, 1)));
        Node root = World.Add(school.CullingFloors().BuildScenery());
        play.Frames(1);

        (float Y, float Z, string Shown)[] cases =
            [(0, 1, "front01"), (4, 0, "back01"), (5, 2, "front02"), (4.5f, -2, "back02"), (5.1f, 1, "front03")];
        foreach ((float y, float z, string shown) in cases)
        {
            play.Player.Position = new Vector3(0, y, z);
            // Called directly, so the choice is refreshed without running a frame. The cases pin
            // the edges: z = 0 counts as back, and a height of 5 is still the second floor while
            // 5.1 is the third.
            cs_updater.f_time_update();
            Assert.Equal([shown], groups.Where(group => root.Child(group).GetBelow<MeshView>()!.Enabled));
        }
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_mirror_reflects_while_the_player_is_before_it_and_the_setting_allows(int setting, bool reflects)
    {
        using var play = Play.From(new Save("scene_street"));
        cs_main.sett.mirrors = setting;
        Node mirror = World.Add(Effects.Mirror(1, 1).BuildScenery());
        var reflection = mirror.GetBelow<PlanarReflection>()!;
        // The mirror stands 2 behind the player, who is thus on its forward side. Moving it 4
        // forward further down puts the player at its back, where it must not reflect under either
        // setting.
        mirror.Position = play.Player.Position + new Vector3(0, 1, -2);
        play.Seconds(0.2f);
        Assert.Equal((reflects, reflects), (reflection.Enabled, mirror.GetBelow<MeshView>()!.SharedMaterial!.Shading == Shading.Mirror));

        mirror.Position += Vector3.Forward * 4;
        play.Seconds(0.2f);
        Assert.False(reflection.Enabled);
    }

    [Fact]
    public void A_world_icon_shows_within_reach_and_the_grass_knows_where_the_player_is()
    {
        using var play = Play.From(new Save("scene_street"));
        Node icon = World.Add(Effects.WorldIcon("map").BuildScenery());
        // The reach ends between 24 and 26. The wait of 2.2 s lets the fade finish, so alpha can
        // be compared exactly.
        foreach ((float distance, float alpha) in new[] { (26, 0), (24, 1), (26, 0) })
        {
            icon.Position = play.Player.Position + Vector3.Right * distance;
            play.Seconds(2.2f);
            Assert.Equal(alpha, icon.GetBelow<Picture>()!.Color.A);
        }
        Assert.True(Vector3.Distance(play.Player.Position, ShaderGlobals.GetVector("_obstacle").AsVector3()) < 0.01f);
    }

    [Fact]
    public void A_sign_in_the_world_fades_while_it_lies_against_a_button_of_the_screen()
    {
        using var play = Play.From(new Save("scene_street"));
        var sign = World.Add(Effects.WorldIcon("map").BuildScenery());
        sign.Position = play.Player.PointToWorld(new Vector3(1, 1.5f, 1));
        play.Seconds(2.5f);
        var shade = sign.GetBelow<AlphaGroup>()!;
        Assert.Equal(1, shade.Alpha);

        var bag = cs_main.Instance.btn_menu.ScreenRect.Center;
        // Every point on the ray through the button's centre falls on the same pixel, so the sign
        // appears against the button although it stands in the world.
        sign.Position = Camera.Main.ScreenRay(bag).At(6);
        play.Seconds(1);
        Assert.Equal(0, shade.Alpha);
        sign.Position = Camera.Main.ScreenRay(Display.Size / 2).At(6);
        play.Seconds(1);
        Assert.Equal(1, shade.Alpha);

        // Beside the town map's dialog, as over its door, the sign meets none of its buttons but would poke out around it.
        sign.Position = Camera.Main.ScreenRay(Display.Size * new Vector2(0.07f, 0.5f)).At(6);
        play.Seconds(1);
        Assert.Equal(1, shade.Alpha);
        cs_main.active_interact = sign;
        cs_loader.Instance.f_overlay_open("overlay-map");
        play.Seconds(1);
        Assert.Equal(("overlay-map", 0f), (play.State, shade.Alpha));
        play.BackOut().Seconds(1);
        Assert.Equal(1, shade.Alpha);
    }
}
