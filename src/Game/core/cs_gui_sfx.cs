namespace LittleDays.Game;

/// <summary>The interface's sounds by id, and the music of a cassette.</summary>
public class cs_gui_sfx : Component
{
    const string Click = "sfx_click01";
    const int ClickSteps = 10;

    public static Node gui_ref = null!;

    public Sound sfx_click01 = null!, sfx_click02 = null!, sfx_thud = null!, sfx_cloth = null!, sfx_lock = null!, sfx_unlock = null!;
    public Sound sfx_powerup = null!, sfx_book = null!, sfx_stomach = null!, sfx_pay = null!, sfx_camera = null!, sfx_shutter = null!;
    public Speaker sfx_src = null!, bgm_src = null!;

    Node? cassette_ref;
    bool bgm;
    int cooldown;

    static cs_gui_sfx Bank => gui_ref.Need<cs_gui_sfx>();

    /// <summary>Awake right after <see cref="cs_main"/>, for whatever makes a sound as it starts.</summary>
    public override int Order => EngineOrder + 2;

    /// <summary>Plays a sound once. Clicks are silent in free roam.</summary>
    public static void f_sfx(string id)
    {
        if (id != Click || cs_main.gui_state is not ("none" or "tennis"))
            Bank.f_sound_fx(id);
    }

    public static void f_sfx_delay(string id, float delay) => Bank.f_sound_delay(id, delay);

    public static Sound? f_get_sfx(string id) => id switch
    {
        Click => Bank.sfx_click01,
        "sfx_click02" => Bank.sfx_click02,
        "sfx_thud" => Bank.sfx_thud,
        "sfx_cloth" => Bank.sfx_cloth,
        "sfx_lock" => Bank.sfx_lock,
        "sfx_unlock" => Bank.sfx_unlock,
        "sfx_powerup" => Bank.sfx_powerup,
        "sfx_book" => Bank.sfx_book,
        "sfx_stomach" => Bank.sfx_stomach,
        "sfx_pay" => Bank.sfx_pay,
        "sfx_camera" => Bank.sfx_camera,
        "sfx_shutter" => Bank.sfx_shutter,
        _ => null,
    };

    /// <summary>Plays a cassette's music for as long as its model exists.</summary>
    public static void f_bgm(Node cassette)
    {
        f_bgm_volume();
        (Bank.cassette_ref, Bank.bgm) = (cassette, true);
        Bank.bgm_src.Sound = cassette.Need<cs_cassette>().bgm_ref;
        Bank.bgm_src.Play();
    }

    public static void f_bgm_volume() => gui_ref.Live()?.Need<cs_gui_sfx>().bgm_src.Volume = cs_main.sett.music;

    public void f_sound_fx(string id)
    {
        if (id == Click && cooldown > 0)
            return;
        cooldown = ClickSteps;
        if (f_get_sfx(id) is { } sound)
            sfx_src.PlayOnce(sound);
    }

    public void f_sound_delay(string id, float delay) => After(delay, () => f_sound_fx(id));

    protected override void OnActivate() => gui_ref = Node;

    protected override void OnStep()
    {
        cooldown = Math.Max(cooldown - 1, 0);
        if (!bgm || cassette_ref != null)
            return;
        bgm = false;
        bgm_src.Stop();
    }
}

/// <summary>A cassette, which plays when its model is put in a device's slot.</summary>
public class cs_cassette : Component
{
    public Sound bgm_ref = null!;

    protected override void OnFirstFrame()
    {
        if (Node.Parent?.Name.Contains("slot_") == true && Node.Layer != GameLayer.Interface)
            cs_gui_sfx.f_bgm(Node);
    }
}
