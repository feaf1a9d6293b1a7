namespace LittleDays.Game;

// What is in front of the character, and the trigger by which others talk to it.
public sealed partial class cs_rig
{
    const int SensorSteps = 10;
    const float SensorHeight = 0.75f;
    const float SensorRadius = 0.5f;
    const int TriggerMask = 1 << 9;
    const float WidestAngle = 60;

    /// <summary>The interaction trigger in front of the character, as of the last sensor run.</summary>
    [NotCopied] public Node? action_trigger;
    public int trigger_counter;

    public void f_check_trigger()
    {
        cs_player body = cs_player_ref;
        bool busy = body.sleep || body.crawl || (body.is_player && body.sit);
        action_trigger = busy ? null : TriggerInFront();
        if (pf_zzz == null)
            return;
        pf_zzz.Active = body.sleep || body.mood == "sleepy";

        // Above the head in the world's sense, so that a lying sleeper's letters rise clear of the pillow and the headboard.
        if (pf_zzz.Active)
            pf_zzz.Position = head.Position + Vector3.Up * SleepEffectAboveHead;
    }

    public void f_trigger_enable()
    {
        if (!Node.Name.Contains("-tmp-"))
            self_trigger.Need<SphereCollider>().Enabled = true;
    }

    public void f_trigger_disable()
    {
        self_trigger.Need<SphereCollider>().Enabled = false;
        f_trigger_move();
    }

    /// <summary>Ends the player's talk with this character, which is moving on.</summary>
    public void f_trigger_move()
    {
        string state = cs_main.gui_state;
        if (cs_main.active_npc != Node || state is not ("message" or "gift"))
            return;
        cs_message.Instance.f_message_close();
        cs_main.active_npc = null;
        if (state != "gift")
            return;
        cs_main.BackToFreeRoam();
        cs_main.Player.f_enable();
    }

    protected override void OnStep()
    {
        if (++trigger_counter < SensorSteps)
            return;
        trigger_counter = 0;
        if (body_ref != null)
            f_check_trigger();
    }

    Node? TriggerInFront()
    {
        Vector3 sensor = body_ref.Position + body_ref.Up * SensorHeight;
        Node? best = null;
        float bestAngle = 90;
        foreach (Collider collider in Physics.OverlapSphere(sensor, SensorRadius, TriggerMask))
        {
            Node trigger = collider.Node;
            Vector3 toward = (trigger.Position - sensor).Flat;
            float angle = Maths.Angle(body_ref.Forward, toward);
            if (angle < bestAngle && trigger != self_trigger && Faces(trigger, -toward))
                (best, bestAngle) = (trigger, angle);
        }
        return bestAngle <= WidestAngle ? best : null;
    }

    /// <summary>
    /// Turns the body toward the nearest trigger in reach that it may use, as one stands when about to use it; false when none is
    /// in reach.
    /// </summary>
    public bool f_face_trigger()
    {
        Vector3 sensor = body_ref.Position + body_ref.Up * SensorHeight;
        Vector3? nearest = null;
        foreach (Collider collider in Physics.OverlapSphere(sensor, SensorRadius, TriggerMask))
        {
            Node trigger = collider.Node;
            Vector3 toward = (trigger.Position - sensor).Flat;
            if (trigger == self_trigger || toward.LengthSquared() < 1e-6f || !Faces(trigger, -toward))
                continue;
            if (nearest == null || toward.LengthSquared() < nearest.Value.LengthSquared())
                nearest = toward;
        }
        if (nearest is not { } way)
            return false;
        body_ref.Rotation = Maths.LookRotation(way.Normalized);
        return true;
    }

    /// <summary>A directional trigger can be used only from its front.</summary>
    static bool Faces(Node trigger, Vector3 direction) => trigger.Get<cs_trigger>() is not { dir: true }
        || Maths.Angle(direction, Maths.AngleAxis(-trigger.Euler.X, trigger.Right) * trigger.Forward) <= WidestAngle;
}
