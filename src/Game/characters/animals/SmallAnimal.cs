/*
 * Drives eyes, ears, tail and glow by code, in pieces that a derived class has to call at the
 * right rate: StepBlink and StepGlow count fixed steps, while AimEars and FadeGlow go with the
 * frames. AimEars only sets a target from walk_speed, so that must be up to date first; OnPosed
 * then eases the ears towards it. An override of OnActivate must call the base, which finds the
 * animator and the eyes.
 */
namespace LittleDays.Game;

/// <summary>What pets and wild animals share: blinking, ears, a swinging tail and a glow at night.</summary>
public abstract class SmallAnimal : Component
{
    protected const int StepsPerSecond = 50;

    const string RigRoot = "obj_squirrel/sqrig/sq_root/";
    /// <summary>
    /// The lids shut in 100 / 20 = 5 steps, a tenth of a second.
    /// </summary>
    const int BlinkStep = 20, SwingsPerSeries = 10;

    public enum Blink { Open, Closing, Opening, Closed }

    public Animator? animator_comp;

    /// <summary>Its blend shape 0 closes the eyes.</summary>
    public SkinnedMeshView? eyes_rend;
    public int blink_counter, blink_step;
    public Blink blink_state;

    /// <summary>Only an animal with ears and a tail has one.</summary>
    public SpringManager? spring_manager;
    public Node? ear_left, ear_right;
    public Vector3 ears_current, ears_target;

    public Curve tail_curve = new((0, 0), (1, 1));
    public Node? tail_bone00, tail_bone01, tail_bone02;
    public Vector3 tail_target, tail_current;

    /// <summary>Since the swing last turned round, in units of 30 seconds.</summary>
    public float tail_time;
    public int tail_angle, tail_count;

    public float walk_speed;
    public Quaternion rotation_target = Quaternion.Identity;

    /// <summary>Shown only while it glows; the material of <see cref="glow_rend"/> takes the strength as "_GlowRatio".</summary>
    public Node? glow_ref;
    public MeshView? glow_rend;
    public int glow_counter;
    public FadeState action_state;
    public float blend_state;

    protected virtual bool Asleep => false;

    public void f_sfx()
    {
        if (Node.Get<Speaker>() is { } voice) voice.PlayOnce(voice.Sound);
    }

    public void f_tail_angle()
    {
        tail_count = 0;
        tail_angle = Asleep ? 0 : Chance.Whole(3, 15);
        tail_target = new(0, 0, tail_angle);
    }

    /// <summary>One frame of the tail's swing, on top of the animated pose.</summary>
    public void f_tail_rotate()
    {
        tail_time += Loop.Delta / 30;
        // The curve is 0 at time 0, so after each turn the tail sets off slowly.
        tail_current = Maths.Ease(tail_current, tail_target, tail_curve.At(tail_time) * 150);
        tail_bone00?.Turn(tail_current);
        // Each bone hangs from the one before and inherits its turn, so the bend grows towards the
        // tip: at 10 degrees the three add 10, 12.5 and 15.
        tail_bone01?.Turn(tail_current * 1.25f);
        tail_bone02?.Turn(tail_current * 1.5f);
        if (MathF.Abs(tail_target.Z - tail_current.Z) >= 0.1f) return;
        tail_target = -tail_target;
        tail_time = 0;
        // Asleep, the target is 0 and each frame soon counts as a turn, so waking is noticed
        // within about ten frames.
        if (++tail_count >= SwingsPerSeries) f_tail_angle();
    }

    protected override void OnActivate()
    {
        animator_comp = Node.GetBelow<Animator>();
        eyes_rend = Node.GetBelow<SkinnedMeshView>();
        blink_counter = NextBlink();
    }

    protected override void OnFirstFrame() => glow_rend?.Material.SetNumber("_GlowRatio", blend_state);

    protected override void OnPosed()
    {
        if (spring_manager == null) return;
        ears_current = Maths.Ease(ears_current, ears_target, 10);
        ear_left?.Turn(ears_current);
        // Y and Z change sign to mirror the left ear: (35, 0, 50) becomes (35, 0, -50).
        ear_right?.Turn(ears_current * new Vector3(1, -1, -1));
    }

    protected void FindEarsAndTail()
    {
        spring_manager = Node.Get<SpringManager>();
        if (spring_manager == null) return;
        ear_left = Node.Find(RigRoot + "sq_ear.L");
        ear_right = Node.Find(RigRoot + "sq_ear.R");
        tail_bone00 = Node.Find(RigRoot + "sq_tail");
        tail_bone01 = tail_bone00?.Find("sq_tail.001");
        tail_bone02 = tail_bone01?.Find("sq_tail.002");
        f_tail_angle();
    }

    protected void AimEars()
    {
        // Awake, speeds from 0.1 to 0.2 change nothing, so the ears don't flicker around a single
        // limit; the angle drawn on setting off is kept until the animal stops.
        if (Asleep) ears_target = new(35, 0, 50);
        else if (walk_speed < 0.1f) ears_target = Vector3.Zero;
        else if (walk_speed > 0.2f && ears_target == Vector3.Zero) ears_target = new(0, Chance.Real(60, 90), 0);
    }

    protected void StepBlink()
    {
        if (blink_counter > 0) blink_counter--;
        if (blink_counter == 0) (blink_state, blink_counter) = (Blink.Closing, NextBlink());
        // Sleep holds the eyes shut by blocking this change. It shuts them only with the next
        // blink, as nothing else here starts Closing.
        if (blink_state == Blink.Closed && !Asleep) blink_state = Blink.Opening;
        if (blink_state is Blink.Open or Blink.Closed) return;

        // Kept within 0..100, so that blinks during a long sleep don't pile up and hold the eyes shut afterwards.
        blink_step = Math.Clamp(blink_step + (blink_state == Blink.Closing ? BlinkStep : -BlinkStep), 0, 100);
        eyes_rend?.SetShape(0, blink_step);
        if (blink_step == 100) blink_state = Blink.Closed;
        else if (blink_step == 0) blink_state = Blink.Open;
    }

    protected void StepGlow()
    {
        if (++glow_counter < NightFade.StepsPerCheck) return;
        glow_counter = 0;
        if (glow_ref == null || glow_rend == null) return;
        action_state = NightFade.Check(action_state);
        if (action_state == FadeState.FadingIn) glow_ref.Active = true;
    }

    protected void FadeGlow()
    {
        if (!NightFade.Advance(ref action_state, ref blend_state)) return;
        // StepGlow asks for a fade only when both glow_ref and glow_rend are there, which the ! on
        // each relies on.
        glow_rend!.Material.SetNumber("_GlowRatio", blend_state);
        glow_ref!.Active = action_state != FadeState.Off;
    }

    static int NextBlink() => Chance.Whole(3, 10) * StepsPerSecond;
}
