namespace LittleDays.Game;

/// <summary>Lets a body settle for a moment, then fixes it where it lies.</summary>
public class cs_rb_freeze : Component
{
    /// <summary>In seconds.</summary>
    public float delay = 1;

    public void f_freeze() => Node.Need<Body>().Kinematic = true;

    protected override void OnFirstFrame() => After(delay, f_freeze);
}

/// <summary>Marks something thrown. It only notes meeting water in the log; a hit has no effect.</summary>
public class cs_projectile : Component, ITriggerListener
{
    public Node? pf_splash, pf_hit;

    public void f_hit() { }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer == GameLayer.Water)
            Log.Note("water");
    }
}
