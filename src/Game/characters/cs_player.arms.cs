/*
 * Starts, times and ends what the hands do with an item: pouring, filling, eating, swinging,
 * throwing and playing. f_arm_use picks the action from the held object's marker, while f_arm_fill
 * is the entry for taps. arm_use says which lasting action runs and arm_used which hand does it;
 * arm_cooldown holds back the next use. Pouring and filling a can go on until StepArms or a caller
 * ends them through f_arm_interrupt, whereas eating and filling a cup end by themselves in
 * f_arm_reset.
 */
namespace LittleDays.Game;

// Using what the hands hold. An item's model tells by its marker children what it can do.
public partial class cs_player
{
    /// <summary>Values of <see cref="arm_use"/>.</summary>
    public const int ArmIdle = 0, Pouring = 1, FillingCan = 2, Eating = 3, FillingCup = 5;

    const int UsedUp = -1, FullCan = 3000, StepsPerIncrement = 10;
    /// <summary>
    /// Cooldowns are counted in steps by StepArms, unlike the delays below, which are in seconds.
    /// </summary>
    const int EatCooldown = 50, SwingCooldown = 45, ChordCooldown = 30;
    const float BiteDelay = 0.5f, ArmResetDelay = 1.5f, SwingSoundDelay = 0.2f, HitDelay = 0.4f, ReleaseDelay = 0.3f;
    const float FanCooling = -3, HitStamina = 10, HitReach = 0.75f, HitLoft = 35, HitForce = 3.5f;
    const float ThrowForce = 500, ThrowLift = 150;

    public int arm_use, arm_cooldown, hold_counter;
    public string arm_used = "left";

    /// <summary>
    /// Filling a cup isn't included, as it is a single increment that f_arm_reset ends.
    /// </summary>
    bool WaterRuns => arm_use is Pouring or FillingCan;

    public void f_arm_use()
    {
        string hand = cs_clothes_ref.obj_hold_l != null ? "left" : "right";
        // Water must stop before arm_used changes, because f_arm_interrupt finds the running can
        // through the old value.
        if (hand != arm_used)
            StopPouring();
        arm_used = hand;
        if (cs_clothes_ref.Held(hand) is not { Active: true } held || arm_cooldown > 0)
            return;
        animator_comp.SetBool("use_left", hand == "left");
        switch (held.FirstMarker("watering", "food", "gohei", "camera", "fan", "weapon", "projectile", "guitar", "flute"))
        {
            // A second use of a running can turns it off. While the character eats or fills a cup
            // neither watering case matches, so the can does nothing.
            case "watering" when WaterRuns:
                f_arm_interrupt();
                break;
            case "watering" when arm_use == ArmIdle:
                f_arm_watering();
                break;
            case "food":
                f_arm_eat(hand, held);
                break;
            case "gohei":
                animator_comp.SetTrigger("gohei");
                animator_comp.SetTrigger("legs_gohei");
                f_sfx(cs_sfx_player_ref.sfx_gohei);
                arm_cooldown = SwingCooldown;
                break;
            case "camera":
                cs_main.Menu.f_photo_menu();
                arm_cooldown = SwingCooldown;
                break;
            case "fan":
                // The temperature lives in static cs_stats, so other characters fan themselves
                // without changing it.
                if (is_player)
                    cs_stats.f_temperature_increase(FanCooling);
                animator_comp.SetTrigger("arm_fan");
                arm_cooldown = SwingCooldown;
                break;
            case "weapon":
                Swing("arm_hit_", hand);
                // The ball is struck 0.4 seconds into the swing, well inside the 45 steps of
                // cooldown that Swing sets.
                After(HitDelay, f_ball_hit);
                break;
            case "projectile":
                Swing("arm_throw_", hand);
                Run(f_arm_throw(hand));
                break;
            case "guitar":
                f_arm_guitar();
                PlayChord(held);
                break;
            case "flute":
                PlayChord(held);
                break;
        }
    }

    /// <summary>Grams or millilitres in a hand's item; -1 once it is used up.</summary>
    public int f_hold_quantity(string hand)
    {
        string item = cs_clothes_ref.equipment[EquipSlot.Hand(hand)];
        int amount = Numbers.Whole(ItemString.Field(item, 2));
        // An item of this kind with no amount written in its string counts as untouched and gets
        // its default weight. A stored -1 is returned as it is, so a finished item doesn't become
        // full again.
        return amount == 0 && item.Begins("21") ? cs_xml.f_default_weight(item, false) : amount;
    }

    public void f_arm_eat(string hand, Node held)
    {
        // Refuses a second bite while one is running, and an item with nothing left.
        if (arm_use == Eating || f_hold_quantity(hand) is 0 or UsedUp)
            return;
        arm_cooldown = EatCooldown;
        animator_comp.SetTrigger(held.HasMarker("stick") ? "arm_eat02" : "arm_eat01");
        arm_use = Eating;
        f_head_reset();
        // The bite comes 0.5 seconds in and the reset 1.5 seconds in, so the reset sees the
        // quantity that the bite left.
        Run(f_bite(hand, BiteDelay));
        Run(f_arm_reset(hand));
    }

    public IEnumerator<Wait> f_bite(string hand, float delay)
    {
        yield return Wait.Seconds(delay);
        cs_clothes_ref.f_update_hold(hand, "eat");
        f_head_eat();
    }

    public IEnumerator<Wait> f_arm_reset(string hand)
    {
        yield return Wait.Seconds(ArmResetDelay);
        // Worked out before arm_use is cleared, since it depends on the eating state.
        bool finished = arm_use == Eating && f_hold_quantity(hand) == UsedUp;
        // Only the two actions that end by themselves are cleared; pouring or filling a can
        // started meanwhile goes on.
        if (arm_use is Eating or FillingCup)
            arm_use = ArmIdle;
        // Items beginning with "214" stay in the hand when used up; others are removed.
        if (finished && !cs_clothes_ref.equipment[EquipSlot.Hand(hand)].Begins("214"))
            cs_clothes_ref.f_destroy_hold(hand);
    }

    /// <summary>Fills the held cup or can at a tap.</summary>
    public void f_arm_fill()
    {
        // ChooseHand also sets arm_used, which the rest of the method and the later steps rely on.
        if (ChooseHand("container") is not { } held)
            return;
        animator_comp.SetBool("use_left", arm_used == "left");
        Splash(held, true);
        if (held.HasMarker("watering"))
        {
            animator_comp.SetBool("arm_use02", true);
            // From here StepArms adds the water bit by bit and stops at 3000 or when the character
            // leaves the tap.
            arm_use = FillingCan;
        }
        else
        {
            animator_comp.SetBool("arm_fill", true);
            arm_use = FillingCup;
            // A cup is filled in one go, so only the arm has to be reset later.
            cs_clothes_ref.f_update_hold(arm_used, "fill-cup");
            Run(f_arm_reset(arm_used));
        }
        f_head_reset();
    }

    public void f_arm_watering()
    {
        if (ChooseHand("watering") is not { } held)
            return;
        animator_comp.SetBool("use_left", arm_used == "left");
        animator_comp.SetBool("arm_use01", true);
        arm_use = Pouring;
        f_head_reset();
        // An empty can is still tilted but gives no stream, and StepArms ends the motion when it
        // next finds the amount at 0 or below.
        if (f_hold_quantity(arm_used) <= 0 || held.Find("ps_stream") is not { } stream)
            return;
        stream.Get<Particles>()?.Play();
        stream.Get<cs_sfx_fade>()?.f_fade_in();
    }

    /// <summary>Ends pouring or filling a can, also when the can has left the hand meanwhile.</summary>
    public void f_arm_interrupt()
    {
        // While water runs the hand is already known. Otherwise ChooseHand looks for a container,
        // which may change arm_used, and only the head is reset.
        var held = WaterRuns ? cs_clothes_ref.Held(arm_used) : ChooseHand("container");
        if (arm_use == FillingCan && held != null)
            Splash(held, false);
        if (arm_use == Pouring && held?.Find("ps_stream") is { } stream)
        {
            stream.Get<Particles>()?.Stop();
            stream.Get<cs_sfx_fade>()?.f_fade_out();
        }
        // Done even with no item in the hand, or the arm would stay in its watering motion. It
        // comes after the splash and stream tests, which still need the old arm_use.
        if (WaterRuns)
        {
            animator_comp.SetBool("arm_use01", false);
            animator_comp.SetBool("arm_use02", false);
            arm_use = ArmIdle;
        }
        if (held != null)
            f_head_reset();
    }

    public void f_ball_hit()
    {
        cs_control.stamina = Maths.Clamp(cs_control.stamina - HitStamina, 0, cs_control.FullStamina);
        // The ball leaves along the body's facing, raised by 35 degrees.
        var direction = Maths.AngleAxis(-HitLoft, body_ref.Right) * body_ref.Forward;
        // Half a metre ahead and half a metre up; with a radius of 0.75 the sphere also takes in
        // the space close to the body.
        var centre = Node.Position + (body_ref.Forward + Node.Up) * 0.5f;
        foreach (var collider in Physics.OverlapSphere(centre, HitReach, Layers.All).ToArray())
        {
            if (collider.Node.Get<cs_sfx_bounce>() is not { } ball)
                continue;
            ball.f_hit(direction, HitForce);
            f_sfx(cs_sfx_player_ref.sfx_tennis);
        }
    }

    public IEnumerator<Wait> f_arm_throw(string hand)
    {
        // Looked up before the wait, so the object thrown is the one held when the swing began.
        if (cs_clothes_ref.Held(hand) is not { } thrown || !thrown.HasMarker("projectile"))
            yield break;
        yield return Wait.Seconds(ReleaseDelay);
        // The item may have been destroyed during the wait.
        if (thrown == null)
            yield break;
        // It has to leave the hand before physics takes over, or it would go on following the arm.
        // The small shift forward starts it a little clear of the body.
        thrown.Parent = null;
        thrown.Position += body_ref.Forward * 0.1f;
        thrown.SetTreeLayer(GameLayer.Thrown);
        thrown.GetBelow<Collider>()?.Enabled = true;
        var body = thrown.GetOrAdd<Body>();
        (body.Kinematic, body.Interpolate, body.Drag, body.AngularDrag) = (false, true, 1, 1);
        body.AddForce(body_ref.Forward * ThrowForce + body_ref.Up * ThrowLift);

        // Both the slot and the equipment string are emptied before the refresh, so that it finds
        // an empty hand and not the item in flight.
        cs_clothes_ref.HeldSlot(hand) = null;
        cs_clothes_ref.equipment[EquipSlot.Hand(hand)] = ItemString.Empty;
        cs_clothes_ref.f_update_clothes(EquipSlot.Hand(hand));
    }

    static void Splash(Node held, bool on)
    {
        if (held.Find("ps_splash") is not { } splash)
            return;
        if (on)
        {
            splash.Get<Particles>()?.Play();
            splash.Get<Speaker>()?.Play();
        }
        else
        {
            splash.Get<Particles>()?.Stop();
            splash.Get<Speaker>()?.Stop();
        }
    }

    // Makes the first hand, left before right, whose object has the marker the acting one.
    Node? ChooseHand(string marker)
    {
        foreach (string hand in (ReadOnlySpan<string>)["left", "right"])
        {
            if (cs_clothes_ref.Held(hand) is not { } held || !held.HasMarker(marker))
                continue;
            arm_used = hand;
            return held;
        }
        return null;
    }

    void Swing(string motion, string hand)
    {
        // The motion ends in an underscore, so "arm_hit_" with "left" sets the trigger
        // "arm_hit_left".
        animator_comp.SetTrigger(motion + hand);
        animator_comp.SetTrigger("legs_hit");
        Run(cs_sfx_player_ref.f_sfx_delay(hand == "left" ? cs_sfx_player_ref.sfx_swing01 : cs_sfx_player_ref.sfx_swing02,
            SwingSoundDelay));
        arm_cooldown = SwingCooldown;
    }

    void PlayChord(Node instrument)
    {
        instrument.GetBelow<cs_chords>()?.f_play(Chance.Whole(1, 9));
        arm_cooldown = ChordCooldown;
    }

    void StopPouring()
    {
        if (WaterRuns)
            f_arm_interrupt();
    }

    void StepArms()
    {
        if (arm_cooldown > 0)
            arm_cooldown--;
        if (!WaterRuns)
            return;
        // One increment goes in or out every 10 steps, and only while the hand still holds a
        // container.
        if (++hold_counter >= StepsPerIncrement)
        {
            hold_counter = 0;
            if (cs_clothes_ref.Held(arm_used)?.HasMarker("container") == true)
                cs_clothes_ref.f_update_hold(arm_used, arm_use == Pouring ? "watering" : "fill-container");
        }
        int amount = f_hold_quantity(arm_used);
        // A menu ends both actions. Pouring also ends at 0 or below; filling ends without an
        // action trigger or at 3000.
        if (in_menu || (arm_use == Pouring ? amount <= 0 : cs_rig_ref.action_trigger == null || amount >= FullCan))
            f_arm_interrupt();
    }
}
