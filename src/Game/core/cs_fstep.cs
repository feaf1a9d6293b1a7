namespace LittleDays.Game;

/// <summary>A trigger on a foot that sounds a step when it meets the ground.</summary>
public class cs_fstep : Component, ITriggerListener
{
    const float Standing = 0.01f, Running = 1;

    public int WindObstacle = ~(1 << GameLayer.Volume);

    cs_sfx_player? cs_sfx_player_ref;

    public void f_activate(cs_sfx_player sounds)
    {
        cs_sfx_player_ref = sounds;
        sounds.fstep_cooldown = cs_sfx_player.FootstepSteps;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (cs_sfx_player_ref is not { fstep_cooldown: 0, Character: var body } || other.IsTrigger)
            return;
        if (body.forward_speed < Standing && body.turn_speed < Standing)
            return;
        f_footstep_play(null);
        if (cs_stats.under_rain && body.forward_speed > Running)
            f_splash();
    }

    /// <summary>Sounds a step on the named ground, or on whatever is under the foot.</summary>
    public void f_footstep_play(string? texture)
    {
        var sounds = cs_sfx_player_ref!;
        float volume = Chance.Real(0.5f, 1);
        if (sounds.f_rand_sfx(sounds.Character.crawl ? "crawl" : texture ?? GetMeshMaterialAtPoint(Node.Position)) is { } step)
            Node.Need<Speaker>().PlayOnce(step, volume);
        sounds.fstep_cooldown = cs_sfx_player.FootstepSteps;
    }

    /// <summary>The name of the ground's texture within a metre below a point; "" when there is none.</summary>
    public string GetMeshMaterialAtPoint(Vector3 point)
    {
        return Physics.Ray(point, Vector3.Down, 1, out var hit, WindObstacle, triggers: false) ? TextureAt(hit) : "";
    }

    /// <summary>The name of the texture of the surface that a ray hit; "" for a plain colour or a collider that isn't drawn.</summary>
    public static string TextureAt(in Hit hit)
    {
        if (hit.Collider?.Node.Get<MeshView>() is not { } view)
            return "";
        int part = hit.Collider is MeshCollider { Convex: false, Mesh: { } mesh } ? mesh.SubMeshOf(hit.Triangle) : 0;
        return view.SharedMaterials.ElementAtOrDefault(part)?.MainTexture?.Name ?? "";
    }

    public void f_splash() => Node.GetBelow<Particles>()?.Play();
}
