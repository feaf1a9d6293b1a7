namespace LittleDays.Game;

/// <summary>The pet that rides on a character's head. Its hunger is the option value of its item string.</summary>
public partial class cs_mascot : SmallAnimal
{
    const int LookSteps = 250;
    const float MostCounterPitch = 20, SameRotation = 0.999999f;

    /// <summary>The pitch at which it rests on a hat.</summary>
    public float fixed_rot_x;

    /// <summary>It sits fast on a hat and isn't kept level.</summary>
    public bool fixed_pos;

    /// <summary>"wait", "eat" or "sleep".</summary>
    public string behavior = "wait";
    public float sleep_speed;
    public int update_counter = LookSteps;

    /// <summary>The carrier; none for a model shown by itself.</summary>
    public cs_clothes? cs_clothes_ref;
    public cs_player? cs_player_ref;

    /// <summary>The part that squashes as the carrier bounces.</summary>
    public Node? bounce_ref;
    public Vector3 lastPosition;

    protected override bool Asleep => behavior == "sleep";

    Quaternion RestPitch => Maths.Euler(fixed_rot_x, 0, 0);

    Quaternion Orientation
    {
        get
        {
            float pitch = fixed_pos || Node.Parent == null ? 0 : Maths.DeltaAngle(0, Node.Parent.Euler.X);
            return rotation_target * Maths.Euler(-Maths.Clamp(pitch, -MostCounterPitch, MostCounterPitch), 0, 0);
        }
    }

    public void f_hat_reset()
    {
        rotation_target = RestPitch;
        Node.LocalRotation = Orientation;
    }

    /// <summary>Looks aside, or back again, after seeing to its hunger.</summary>
    public void f_random_move()
    {
        update_counter = LookSteps;
        if (cs_clothes_ref != null) f_behavior_check();
        float yaw = Chance.Whole(25, 75) * (Chance.Whole(0, 2) == 1 ? 1 : -1);
        if (Asleep || Quaternion.Dot(rotation_target, RestPitch) <= SameRotation)
        {
            rotation_target = RestPitch;
            update_counter = Chance.Whole(10, 15) * StepsPerSecond;
        }
        else rotation_target = RestPitch * Maths.Euler(0, yaw, 0);
    }

    public void f_animate()
    {
        var orientation = Orientation;
        float left = Asleep ? 0 : Maths.Angle(Node.LocalRotation, orientation);
        if (left > 1) Node.LocalRotation = Maths.Lerp(Node.LocalRotation, orientation, Loop.Delta * 3);
        AimEars();
        walk_speed = Maths.Clamp01(Maths.Lerp(walk_speed, left >= 1 ? left : 0, Maths.Smooth(Loop.Delta * 3)));
        sleep_speed = Maths.Ease(sleep_speed, Asleep ? 1 : 0, 3);
        animator_comp?.SetFloat("walk_speed", walk_speed);
        animator_comp?.SetFloat("sleep_speed", sleep_speed);
        if (behavior == "eat") MoveFood();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        FindEarsAndTail();
        update_counter = LookSteps;
        if (food_ref == null) return;
        food_ref.Active = false;
        food_pos_original = food_ref.LocalPosition;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        cs_player_ref = cs_clothes_ref?.Node.Get<cs_player>();
        lastPosition = Node.Position;
    }

    protected override void OnStep()
    {
        StepGlow();
        StepEating();
        if (--update_counter <= 0) f_random_move();
        StepBlink();
    }

    protected override void OnFrame()
    {
        f_animate();
        FadeGlow();
    }

    protected override void OnPosed()
    {
        if (bounce_ref != null)
        {
            float height = Maths.Clamp(1 - (Node.Position.Y - lastPosition.Y) * 75, 0.75f, 1.25f);
            lastPosition = Node.Position;
            bounce_ref.LocalScale = new(1, Maths.Ease(bounce_ref.LocalScale.Y, height, 20), 1);
        }
        base.OnPosed();
    }
}
