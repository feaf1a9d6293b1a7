namespace LittleDays.Game;

/// <summary>The school's floor culling: of six groups of meshes, only the one of the player's floor and half is drawn.</summary>
public class cs_occlusion : Component
{
    public const float SecondFloorAbove = 4, ThirdFloorAbove = 5;

    public static Node? gui_ref;

    public Node front01 = null!, back01 = null!, front02 = null!, back02 = null!, front03 = null!, back03 = null!;

    /// <summary>The meshes under each root, in the order of the fields above.</summary>
    MeshView[][] groups = [];
    bool[] visible = [true, true, true, true, true, true];

    /// <summary>Culls at once, for when the player has been put somewhere else.</summary>
    public static void f_update()
    {
        if (cs_loader.active_scene == "scene_school")
            gui_ref.Live()?.Need<cs_occlusion>().Cull();
    }

    protected override void OnActivate()
    {
        cs_updater.OnTimeAdvance += Cull;
        gui_ref = Node;
    }

    protected override void OnDeactivate() => cs_updater.OnTimeAdvance -= Cull;

    protected override void OnFirstFrame()
    {
        groups = [.. new[] { front01, back01, front02, back02, front03, back03 }.Select(root => root.GetAllBelow<MeshView>())];
        Cull();
    }

    void Cull()
    {
        Vector3 player = cs_main.Instance.player_ref.Position;
        int floor = player.Y > ThirdFloorAbove ? 2 : player.Y > SecondFloorAbove ? 1 : 0;
        int shown = floor * 2 + (player.Z > 0 ? 0 : 1);
        for (int i = 0; i < groups.Length; i++)
        {
            if (visible[i] == (i == shown))
                continue;
            visible[i] = i == shown;
            foreach (MeshView view in groups[i])
                view.Enabled = visible[i];
        }
    }
}
