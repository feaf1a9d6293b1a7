namespace LittleDays.Game;

/// <summary>A mirror that truly reflects while the player is within its trigger volume and the mirrors setting is on.</summary>
public class cs_mirror : Component, ITriggerListener
{
    /// <summary>The glass: a mesh view and a planar reflection.</summary>
    public Node obj_mirror = null!;

    public Material mat_mirror = null!, mat_reflection = null!;

    static bool Allowed => cs_main.sett.mirrors == 1;

    public void OnTriggerEnter(Collider other)
    {
        if (Allowed && IsPlayer(other))
            Reflect(true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsPlayer(other))
            Reflect(false);
    }

    protected override void OnActivate() => cs_gui_settings.OnMirrorsSet += FollowSetting;

    protected override void OnDeactivate() => cs_gui_settings.OnMirrorsSet -= FollowSetting;

    static bool IsPlayer(Collider other) => other.Node == cs_main.Instance.player_ref;

    void FollowSetting()
    {
        if (cs_loader.home)
            Reflect(Allowed);
    }

    void Reflect(bool on)
    {
        obj_mirror.Need<MeshView>().SharedMaterial = on ? mat_reflection : mat_mirror;
        obj_mirror.Need<PlanarReflection>().Enabled = on;
    }
}
