namespace LittleDays.Game;

/// <summary>A capsule-toy machine: one turn of the handle a coin.</summary>
public class cs_gachapon : CoinMachine
{
    const float FirstSettling = 2, Settling = 0.5f, TurnSpeed = 200;

    /// <summary>The item that every turn gives.</summary>
    public string prize_id = ItemString.Empty;

    /// <summary>The parent of the capsules' bodies.</summary>
    public Node balls = null!;

    /// <summary>Turns about its z, and carries the turning sound.</summary>
    public Node handle = null!;

    /// <summary>Turns about its y under the capsules; its collider stirs them.</summary>
    public Node disk = null!;

    /// <summary>Degrees still to turn.</summary>
    public float rotation_target;

    public bool ready;

    public void f_buy()
    {
        if (rotation_target > 0 || !ready || Credit < Coin || !HandOver(prize_id))
            return;
        handle.PlayOwnSound();
        rotation_target = 360;
        f_balls_unfreeze();
        Credit -= Coin;
    }

    public IEnumerator<Wait> f_freeze(float delay)
    {
        yield return Wait.Seconds(delay);
        f_balls_freeze();
        ready = true;
    }

    public void f_balls_freeze() => SetFrozen(true);

    public void f_balls_unfreeze()
    {
        SetFrozen(false);
        ready = false;
    }

    protected override void ShowCredit() => display.Text = Numbers.Text(Credit / Coin);

    protected override void OnFirstFrame() => Run(f_freeze(FirstSettling));

    protected override void OnFrame()
    {
        if (rotation_target <= 0)
            return;
        float step = Math.Min(Loop.Delta * TurnSpeed, rotation_target);
        rotation_target -= step;
        if (rotation_target <= 0)
            Run(f_freeze(Settling));
        handle.Turn(0, 0, step);
        disk.Turn(0, step, 0);
    }

    void SetFrozen(bool frozen)
    {
        foreach (var body in balls.GetAllBelow<Body>(true))
            body.Kinematic = frozen;
    }
}
