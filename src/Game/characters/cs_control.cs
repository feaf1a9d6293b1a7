/*
 * Turns input into forces on the player's body. OnFrame settles stamina, wanted direction and
 * speed factor, then eases the visible body and the camera target; OnStep applies move and
 * walk_speed as a force and measures the resulting turn and forward speed, which later frames use
 * for stamina, sharp turns and animation. f_initialize has to run before either, since both rely
 * on the references it fetches. Once in 50 steps OnStep also probes for shelter, heat and rain and
 * leaves the results in cs_stats.
 */
namespace LittleDays.Game;

/// <summary>Moves the player by the controls, keeps the running stamina and probes the surroundings.</summary>
public class cs_control : Component, IParticleListener
{
    public const float FullStamina = 100;

    const float RunDrain = 7.5f, RestRefill = 10, ExhaustedBelow = 1, RecoveredAbove = 50, TooTiredBelow = 5;
    const float RunFactor = 3.1f, CrawlFactor = 0.6f, CrawlTurnFactor = 0.3f, SharpTurnFactor = 0.5f;
    const float WalkForce = 300, GroundPull = 98.1f, AirPull = 981, LockedDrag = 50, FastestTurn = 5;
    const float CameraAboveHead = 0.2f, ShelterHeight = 10, StreamWetting = 0.5f;
    const int StepsToLock = 60, StepsPerProbe = 50;

    /// <summary>
    /// Static, like the cooldown, so the value belongs to the game and not to one player component.
    /// </summary>
    public static float stamina = FullStamina;

    /// <summary>1 from running out of stamina until half of it is back.</summary>
    public static int stamina_cooldown;

    /// <summary>Raised by every probe, once it is known whether the player is indoors.</summary>
    public static event Action? OnAmbient;

    /// <summary>The point that the camera follows.</summary>
    public Node cam_target = null!;

    /// <summary>
    /// Set in OnFrame with a length of at most 1, and read in OnStep, which may run more or less
    /// often than frames do.
    /// </summary>
    public Vector3 move;
    public float walk_speed = 1, rb_drag = 4.5f;
    public bool rb_lock, isGrounded;
    public int rb_counter, update_counter;

    /// <summary>Ground underfoot, and roofs against the rain.</summary>
    public int GroundObstacles = Layers.Mask(GameLayer.Solid, GameLayer.Furniture, GameLayer.Carrier, GameLayer.Furnishable);

    public Quaternion rotation_target = Quaternion.Identity, rotation_previous = Quaternion.Identity;

    /// <summary>Degrees a step.</summary>
    public float turn_speed_target, turn_speed;

    public float forward_speed;

    Node cam_main = null!;
    Node body_ref = null!;
    Body rb_comp = null!;
    cs_player cs_player_ref = null!;

    static bool TooTired => cs_main.game.energy < TooTiredBelow;

    public void f_initialize()
    {
        if (!Enabled)
            return;
        cam_target = Node.Child("cam_target");
        cam_main = Camera.Main.Node;
        cs_player_ref = Node.Need<cs_player>();
        body_ref = cs_player_ref.body_ref;
        rotation_target = body_ref.Rotation;
        rb_comp = Node.Need<Body>();
        // Moves the player's own colliders off the layers in GroundObstacles, so that the ground
        // check and the roof ray don't hit the player. Trigger parts keep their layer.
        foreach (var part in Node.Tree().Where(part => part.Layer != GameLayer.Trigger))
            part.Layer = GameLayer.Player;
    }

    /// <summary>Takes off the drag that keeps a resting body from sliding.</summary>
    public void f_rb_reset()
    {
        rb_counter = 0;
        if (rb_lock)
            (rb_lock, rb_comp.Drag) = (false, rb_drag);
    }

    /// <summary>Finds out whether the player is indoors, near a heater, or out in the rain.</summary>
    public void f_wind_update()
    {
        // Cleared first because heaters add up below: two zones of 3 give 6. Of several stable
        // zones, the last one found counts.
        cs_stats.temperature_add = cs_stats.temperature_fixed = 0;
        bool inside = false;
        foreach (var volume in Physics.OverlapSphere(Node.Position + Node.Up, 0.25f, Layers.Mask(GameLayer.Volume)))
        {
            // A volume without a cs_temperature marks a room; one that has it only warms or cools,
            // and doesn't count as indoors.
            if (volume.Node.Get<cs_temperature>() is not { } zone)
                inside = true;
            else if (zone.stable)
                cs_stats.temperature_fixed = zone.temperature;
            else
                cs_stats.temperature_add += zone.temperature;
        }
        cs_player_ref.is_inside = inside;
        OnAmbient?.Invoke();
        cs_stats.rain_block = inside || Physics.Ray(Node.Position, Node.Up, ShelterHeight, out _, GroundObstacles, triggers: false);
        cs_stats.under_rain = !cs_stats.rain_block && cs_weather.RainsAt(cs_main.game.timestamp);
    }

    public void OnParticleHit(Node source)
    {
        if (Enabled && source.Name.Contains("ps_stream"))
            cs_stats.effects.wet = Maths.Clamp(cs_stats.effects.wet + StreamWetting * cs_stats.Exposure, 0, cs_stats.MaxWet);
    }

    protected override void OnFrame()
    {
        SpendStamina();
        move = WantedDirection();
        // A zero vector has no direction to look in, so a player at rest keeps the present
        // rotation.
        rotation_target = move == Vector3.Zero ? body_ref.Rotation : Maths.LookRotation(move);
        FollowHead();
        walk_speed = SpeedFactor();
        body_ref.Rotation = Maths.Ease(body_ref.Rotation, rotation_target, cs_player_ref.crawl ? 0.75f : 3);
        turn_speed = Maths.Ease(turn_speed, turn_speed_target, 10);
        cs_player_ref.f_animator_update(forward_speed, turn_speed);
    }

    protected override void OnStep()
    {
        if (++update_counter >= StepsPerProbe)
        {
            update_counter = 0;
            f_wind_update();
        }
        SoundCrawling();
        // Exhaustion sets in below 1 and lifts only above 50, so running can't flicker on and off
        // around a single limit.
        if (stamina > RecoveredAbove)
            stamina_cooldown = 0;
        // Uses isGrounded from the step before, as the ground is checked only after this call.
        LockAtRest();
        isGrounded = Physics.CheckBox(Node.Position + Node.Up * 0.1f, new Vector3(0.2f), Node.Rotation, GroundObstacles, triggers: false);
        rb_comp.AddForce(Vector3.Down * (isGrounded ? GroundPull : AirPull));

        // The yaw that OnFrame's easing has added since the last step, held to 5 degrees either
        // way; DeltaAngle keeps a turn across 360 small.
        turn_speed_target = Maths.Clamp(Maths.DeltaAngle(rotation_previous.ToEuler().Y, body_ref.Euler.Y), -FastestTurn, FastestTurn);
        rotation_previous = body_ref.Rotation;
        if (walk_speed > 0)
            rb_comp.AddForce(move * WalkForce * walk_speed * (1 - cs_player_ref.stats.bscale));
        forward_speed = rb_comp.Kinematic ? 0 : rb_comp.Velocity.Length();
        // SpendStamina drains above 1 and refills otherwise, so this clamp is what makes walking
        // and crawling restful: only the run factor of 3.1 gets past the test, and not when energy
        // is below 5.
        if (TooTired || walk_speed < 2)
            forward_speed = Maths.Clamp01(forward_speed);
    }

    void SpendStamina()
    {
        // Skill 0 gives fitness 1, a drain of 7.5 and a refill of 10 a second; skill 100 gives 2,
        // so 3.75 and 20.
        float fitness = 1 + Maths.Clamp01(cs_stats.f_skill("sports") / 100f);
        float change = forward_speed > 1 ? -RunDrain / fitness : RestRefill * fitness;
        stamina = Maths.Clamp(stamina + change * Loop.Delta, 0, FullStamina);
        if (stamina < ExhaustedBelow)
            stamina_cooldown = 1;
    }

    /// <summary>
    /// The camera's forward is flattened and normalized so that looking up or down doesn't slow the
    /// walk, and the sum is limited so that diagonals aren't faster.
    /// </summary>
    Vector3 WantedDirection() => rb_comp.Kinematic || cs_player_ref.can_move == cs_player.Busy
        ? Vector3.Zero
        : (cam_main.Forward.Flat.Normalized * cs_input.axis_v + cam_main.Right * cs_input.axis_h).Limited(1);

    void FollowHead()
    {
        var wanted = cs_player_ref.cs_rig_ref.head.Position + Node.Up * CameraAboveHead;
        if (Vector3.Distance(cam_target.Position, wanted) > 0.01f)
            cam_target.Position = Maths.Ease(cam_target.Position, wanted, 2);
        cam_target.Rotation = body_ref.Rotation;
    }

    float SpeedFactor()
    {
        // A detained player gets no force but still turns, because WantedDirection gives zero only
        // for Busy or a kinematic body.
        if (move == Vector3.Zero || cs_player_ref.can_move == cs_player.Detained)
            return 0;
        float turning = MathF.Abs(turn_speed);
        if (cs_player_ref.crawl)
            return turning > 0.5f ? CrawlTurnFactor : CrawlFactor;
        if (turning > 2 && forward_speed > 0.5f)
            return SharpTurnFactor;
        return cs_input.run && !TooTired && stamina_cooldown == 0 ? RunFactor : 1;
    }

    // On all fours the feet never lift, so the steps are timed by the animation.
    void SoundCrawling()
    {
        var sounds = cs_player_ref.cs_sfx_player_ref;
        if (!cs_player_ref.crawl || (forward_speed <= 0.5f && MathF.Abs(turn_speed) <= 0.5f) || sounds.fstep_cooldown != 0)
            return;
        // The whole part of the time counts finished loops; the rest is the place in the cycle, so
        // 3.25 falls in the left foot's window and 3.75 in the right's.
        var foot = (cs_player_ref.animator_comp.NormalizedTime(0) % 1) switch
        {
            > 0.2f and < 0.3f => sounds.fstep_l,
            > 0.7f and < 0.8f => sounds.fstep_r,
            _ => null,
        };
        foot?.Get<cs_fstep>()?.f_footstep_play("crawl");
    }

    void LockAtRest()
    {
        // Any movement or loss of ground also clears the count, so the 60 steps of rest must be
        // unbroken before the drag goes up.
        if (!isGrounded || move != Vector3.Zero)
            f_rb_reset();
        else if (rb_counter < StepsToLock)
            rb_counter++;
        else if (!rb_lock)
            (rb_lock, rb_comp.Drag) = (true, LockedDrag);
    }
}
