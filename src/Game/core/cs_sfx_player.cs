namespace LittleDays.Game;

/// <summary>A character's own sounds: actions, voice and footsteps. It sits on a child of the character.</summary>
public class cs_sfx_player : Component
{
    public const int FootstepSteps = 10;

    /// <summary>In the foot bone's own units, which are a hundred metres long.</summary>
    static readonly Vector3 SoleOffset = new(0, 0, 0.0004f);

    public Speaker voice_src = null!;

    /// <summary>The foot triggers; when not set, the children of these names.</summary>
    public Node? fstep_l, fstep_r;

    /// <summary>Steps until either foot may sound again.</summary>
    public int fstep_cooldown;

    public Sound sfx_crouch = null!, sfx_bite = null!, sfx_drink = null!, sfx_stomach = null!;
    public Sound sfx_swing01 = null!, sfx_swing02 = null!, sfx_tennis = null!, sfx_gohei = null!;

    /// <summary>Three variants of each kind of footstep.</summary>
    public Sound[] sfx_sand = null!, sfx_concrete = null!, sfx_carpet = null!, sfx_crawl = null!, sfx_mud = null!, sfx_metal = null!;

    public cs_player Character => Node.Parent!.Need<cs_player>();

    public void f_initialize()
    {
        var rig = Node.Parent!.Need<cs_rig>();
        Shoe(fstep_l ??= Node.Child("fstep_l"), rig.foot_l);
        Shoe(fstep_r ??= Node.Child("fstep_r"), rig.foot_r);
    }

    public void f_sfx(Sound? clip)
    {
        if (clip != null && !(clip == sfx_crouch && Character.is_npc))
            Node.Need<Speaker>().PlayOnce(clip);
    }

    public void f_voice(Sound? clip)
    {
        if (clip != null)
            voice_src.PlayOnce(clip);
    }

    public IEnumerator<Wait> f_sfx_delay(Sound? clip, float delay)
    {
        yield return Wait.Seconds(delay);
        f_sfx(clip);
    }

    /// <summary>A footstep for ground with a texture of this name.</summary>
    public Sound? f_rand_sfx(string texture)
    {
        if (Character.sit || Character.in_menu)
            return null;
        bool earth = texture.Contains("sand") || texture.Contains("soil") || texture.Contains("gravel");
        bool soft = texture.Contains("carpet") || texture.Contains("tatami") || texture.Contains("rubber") || texture.Contains("_bed_");
        bool barefoot = Node.Parent!.Need<cs_clothes>().equipment[EquipSlot.Shoes] == ItemString.Empty;
        return Chance.Pick(
            earth && cs_stats.under_rain ? sfx_mud
            : barefoot || texture.Contains("crawl") ? sfx_crawl
            : earth ? sfx_sand
            : soft ? sfx_carpet
            : texture.Contains("metal") ? sfx_metal
            : sfx_concrete);
    }

    protected override void OnStep()
    {
        if (fstep_cooldown > 0 && cs_main.gui_state != "disable")
            fstep_cooldown--;
    }

    void Shoe(Node trigger, Node? foot)
    {
        trigger.Parent = foot;
        trigger.LocalPosition = SoleOffset;
        trigger.Need<cs_fstep>().f_activate(this);
        trigger.Active = true;
    }
}
