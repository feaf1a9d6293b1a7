namespace LittleDays.Game;

/// <summary>A scale. It carries a trigger volume, and its node stands on the platform, within 0.1 m of the feet.</summary>
public class cs_weight_machine : Component, ITriggerListener
{
    const int Idle = 0, Weighing = 1, Returning = 2;
    const int Characters = 1 << GameLayer.Player | 1 << GameLayer.Npc;
    const float DegreesPerKilo = 3.6f, Rate = 3, Reach = 0.1f, AtZero = 0.01f;

    /// <summary>The needle, which turns about its z: a whole turn is 100 kg.</summary>
    public Node arrow = null!;

    public int action_state;
    public float current_weight;
    public float arrow_angle;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Body is not { Kinematic: false } body || (Characters & 1 << other.Node.Layer) == 0)
            return;
        current_weight = body.Mass;
        action_state = Weighing;
    }

    public void f_weight_reset()
    {
        action_state = Returning;
        current_weight = 0;
    }

    protected override void OnFrame()
    {
        if (action_state == Idle)
            return;
        arrow_angle = Maths.Ease(arrow_angle, current_weight * DegreesPerKilo, Rate);
        arrow.LocalEuler = new(0, 0, arrow_angle);
        if (action_state == Returning && arrow_angle < AtZero)
            action_state = Idle;
        else if (action_state == Weighing && !Physics.CheckSphere(Node.Position, Reach, Characters))
            f_weight_reset();
    }
}

/// <summary>A globe that turns with the look input while it is in use.</summary>
public class cs_globe : Component
{
    const float DegreesPerLook = -5;

    public Node globe_ref = null!;

    protected override void OnFrame()
    {
        if (cs_main.active_interact == Node)
            globe_ref.Turn(0, cs_input.mouse_x * DegreesPerLook, 0);
    }
}
