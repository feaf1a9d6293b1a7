using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>The drama club's lectern, marks and spotlight.</summary>
public static class Theatre
{
    /// <summary>
    /// The game watches a play from head height, a metre in front of the stand's origin. So the origin lies this far in front of the
    /// actors and below their feet, which keeps both of them in view above the dialogue box.
    /// </summary>
    const double Ahead = 3.3, Below = 0.3;

    /// <summary>The spotlight swings five degrees either way, which from this height reaches each actor's mark.</summary>
    const double LampHeight = 4.2, Apart = 0.4;

    /// <summary>Puts the stand in a scene: the actors play at <paramref name="stage"/>, and scripts are chosen at the lectern.</summary>
    public static Model DramaStand(this Model scene, Place stage, Place lectern)
    {
        var origin = stage.Shifted(0, -Below, Ahead);
        var foot = Quaternion.Conjugate(origin.Rotation) * (lectern.Position - origin.Position);
        var script = foot + new Vector3(0, 1.06f, 0.03f);
        return scene.Device("drama-stand", new Model("drama_stand")
            .Add(Lectern()).At(foot)
            .Marker("cam_target")
            .Marker("spot_char1", (Apart, Below, -Ahead)).Turn(-42)
            .Marker("spot_char2", (-Apart, Below, -Ahead)).Turn(42)
            .Part("spotlight", Effects.LightBeam(default, (0, 0, LampHeight), 0.08, 0.62, sunbeam: false))
            .Turn(90, -90, 0).At(0, Below + LampHeight, 0.15 - Ahead).Hidden()
            .With(node => node.Add<cs_gui_drama>())
            .Browsing("music-drama", script, view: 1.45, (panel, stand) =>
            {
                Role(panel, "btn_action", script + new Vector3(0.17f, -0.29f, 0.08f), "X", () => stand.f_book_start(1));
                Role(panel, "btn_action2", script + new Vector3(-0.17f, -0.29f, 0.08f), "B", () => stand.f_book_start(2));
            }).ForClub("drama")).At(origin);
    }

    static void Role(WorldPanel panel, string name, Xyz at, string key, Action start) =>
        panel.Button(name, at, "club-drama", "stand-act", key, start, 520).Node
            .AddBoard("gui_char", Dock.Top(0, 58, 400, 96), corner: Theme.Pill)
            .AddText("text", "", Dock.Fill(30, 0, 30, 0), color: Theme.Cream).OneLine();

    static Model Lectern()
    {
        var wood = Textures.Grain.In(Wood.Dark(0.25));
        return new Model()
            .Lathe(wood, (0.22, 0), (0.22, 0.04), (0.08, 0.09), (0.04, 0.2), (0.06, 0.5), (0.035, 0.8), (0.06, 0.94), (0, 0.96)).At(0, 0, -0.05)
            .Add(new Model()
                .Box(wood, 0.46, 0.025, 0.32)
                .Box(Red.Dark(), 0.3, 0.003, 0.3).At(0, 0.025, 0)
                .Box(Brass, 0.008, 0.004, 0.3).At(0.14, 0.025, 0).Mirror()
                .Box(wood.Light(0.15), 0.46, 0.06, 0.02).At(0, 0, 0.125))
            .Turn(MusicStands.Lean, 0, 0).At(0, 1.049, 0.003)
            .Collider(0.44, 1.2, 0.4);
    }
}
