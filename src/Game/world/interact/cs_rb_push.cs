namespace LittleDays.Game;

/// <summary>A seat that its rider pushes with the arrows: a swing or a spring rider.</summary>
public class cs_rb_push : Component
{
    const int CooldownSteps = 10;
    const float Impulse = 10, Relief = -0.5f, Rate = 5, Settled = 0.01f;

    /// <summary>The jointed body that carries the seat's "parent_ref".</summary>
    public Body? rb_comp;

    public int cooldown;

    /// <summary>The rider leans with the pushes. Only their share along the world's z counts, so face a swing that way.</summary>
    public bool swing;

    public float speed_target;
    public float speed;

    /// <summary>Whoever sits on it.</summary>
    public cs_player? cs_player_ref;

    public void f_force(Vector3 direction)
    {
        if (cooldown > 0 || rb_comp == null)
            return;
        cs_stats.f_stress_increase(Relief);
        if (swing)
            speed_target = direction.Z;
        rb_comp.AddImpulse(direction * Impulse);
        cooldown = CooldownSteps;
    }

    public void f_swing_speed()
    {
        if (!Maths.Approximately(speed, speed_target))
        {
            speed = Maths.Ease(speed, speed_target, Rate);
            cs_player_ref?.f_swing(speed);
        }
        if (Math.Abs(speed - speed_target) < Settled && cooldown <= 0)
            speed_target = 0;
    }

    protected override void OnStep()
    {
        if (cooldown > 0)
            cooldown--;
    }

    protected override void OnFrame()
    {
        if (swing && cs_player_ref != null)
            f_swing_speed();
    }
}
