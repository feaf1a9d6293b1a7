/*
 * Plays and fades sounds in the world through Speaker components. Where a sound fades, a call or
 * event only sets a goal, a flag or a first small drop, and OnStep moves the volume on by a fixed
 * amount per step. Ambient loops share one static target, so they are muffled together, while each
 * keeps its own ratio and base volume. The chord instrument remembers which voice holds each
 * chord, so that a release finds the right one.
 */
namespace LittleDays.Game;

/// <summary>A looping outdoor sound that is muffled while the player is indoors.</summary>
public class cs_ambient_sfx : Component
{
    const float Indoors = 0.35f, ChangePerStep = 0.05f;

    public static float ambient_target = 1;

    public float ambient_ratio = 1, volume_base = 1;

    Speaker audio_src = null!;

    /// <summary>
    /// The static target outlives the objects that use it. Ratios aren't touched here; each walks
    /// back to 1 in its own OnStep.
    /// </summary>
    public static void f_ambient_reset() => ambient_target = 1;

    public void f_initialize() => audio_src = Node.Need<Speaker>();

    public void f_play()
    {
        // The loop starts silent and stays so until f_set_volume gives it a base volume.
        f_set_volume(0);
        audio_src.Play();
    }

    public void f_stop()
    {
        f_set_volume(0);
        audio_src.Stop();
    }

    /// <summary>
    /// Base and ratio are kept apart so that muffling never loses the caller's volume: 0.8 at ratio
    /// 0.35 sounds at 0.28.
    /// </summary>
    public void f_set_volume(float volume)
    {
        volume_base = volume;
        audio_src.Volume = ambient_ratio * volume;
    }

    public void f_ambient_change()
    {
        if (!cs_loader.title)
            ambient_target = cs_main.Player.is_inside ? Indoors : 1;
    }

    protected override void OnCreate() => f_initialize();

    protected override void OnActivate() => cs_control.OnAmbient += f_ambient_change;

    protected override void OnDeactivate() => cs_control.OnAmbient -= f_ambient_change;

    protected override void OnStep()
    {
        if (ambient_ratio == ambient_target)
            return;
        ambient_ratio = Maths.MoveTowards(ambient_ratio, ambient_target, ChangePerStep);
        f_set_volume(volume_base);
    }
}

/// <summary>A loop that fades in and out over two seconds.</summary>
public class cs_sfx_fade : Component
{
    /// <summary>
    /// A full fade takes 100 steps, which is two seconds at 50 steps a second.
    /// </summary>
    const float ChangePerStep = 0.01f;

    public bool fade_in, fade_out;

    Speaker Source => Node.Need<Speaker>();

    /// <summary>
    /// The volume is left where it is, so a fade turned round halfway goes on from there without a
    /// jump.
    /// </summary>
    public void f_fade_in()
    {
        (fade_in, fade_out) = (true, false);
        Source.Play();
    }

    public void f_fade_out() => (fade_in, fade_out) = (false, true);

    protected override void OnFirstFrame() => Source.Volume = 0;

    protected override void OnStep()
    {
        if (!fade_in && !fade_out)
            return;
        float goal = fade_in ? 1 : 0;
        Source.Volume = Maths.MoveTowards(Source.Volume, goal, ChangePerStep);
        if (Source.Volume != goal)
            return;
        // The loop stops only once its volume has reached 0, so the end isn't cut off.
        if (fade_out)
            Source.Stop();
        fade_in = fade_out = false;
    }
}

/// <summary>A ball: it sounds when it bounces, and can be hit.</summary>
public class cs_sfx_bounce : Component, ICollisionListener
{
    const float AudibleSpeed = 2;

    public void OnCollision(Collision collision)
    {
        if (collision.Speed > AudibleSpeed)
            Node.Need<Speaker>().Play();
    }

    public void f_hit(Vector3 direction, float force)
    {
        var ball = Node.Need<Body>();
        // Clearing the old motion first makes the hit alone decide where the ball goes and how
        // fast.
        ball.Velocity = Vector3.Zero;
        ball.AddImpulse(direction * force);
    }
}

/// <summary>An instrument of eight voices, each of which starts out loaded with one of its eight chords.</summary>
public class cs_chords : Component
{
    const float FadePerStep = 0.05f;

    public Speaker[] voices = [];

    Sound?[] chords = [];

    /// <summary>By chord, the voice that holds it.</summary>
    Speaker?[] sounding = [];

    /// <summary>Plays chord 1 to 8 on a free voice; any other id replays what that voice had last.</summary>
    public void f_play(int id)
    {
        // When all voices are busy the call does nothing.
        if (Array.Find(voices, static voice => !voice.IsPlaying) is not { } free)
            return;
        if (id >= 1 && id <= chords.Length)
            (free.Sound, sounding[id - 1]) = (chords[id - 1], free);
        free.Volume = 1;
        free.Play();
    }

    public void f_release(int id)
    {
        if (id < 1 || id > sounding.Length || sounding[id - 1] is not { } voice)
            return;
        // This first drop starts the fade: OnStep leaves a voice at exactly 1 alone and lowers one
        // between 0 and 1, so 1 becomes 0.95 here and fades from there.
        voice.Volume -= FadePerStep;
        sounding[id - 1] = null;
    }

    protected override void OnCreate()
    {
        // Taken before play begins, because f_play later swaps the sounds between voices.
        chords = Array.ConvertAll(voices, voice => voice.Sound);
        sounding = new Speaker?[voices.Length];
    }

    protected override void OnStep()
    {
        foreach (var voice in voices)
        {
            if (voice.Volume is > 0 and < 1)
                voice.Volume = Math.Max(voice.Volume - FadePerStep, 0);
        }
    }
}
