namespace LittleDays.Engine;

/// <summary>
/// A part of the engine that works on the whole world, such as physics. Every service of the engine's assembly is made
/// anew for each run; others join through <see cref="Loop.Add"/>.
/// </summary>
public abstract class Service
{
    /// <summary>Within each phase, services with a lower order run first.</summary>
    public virtual int Order => 0;

    /// <summary>When the run starts, after static state was reset.</summary>
    public virtual void Start() { }

    /// <summary>Each fixed step, before the components' steps.</summary>
    public virtual void BeforeStep() { }

    /// <summary>Each fixed step, after the components' steps.</summary>
    public virtual void Step() { }

    /// <summary>Each frame, after its fixed steps and before the components' frames.</summary>
    public virtual void BeforeFrame() { }

    /// <summary>Each frame, after routines and before the components hear of the pose.</summary>
    public virtual void Animate() { }

    /// <summary>Each frame, last before drawing.</summary>
    public virtual void AfterFrame() { }

    /// <summary>When the run ends, after the world was destroyed.</summary>
    public virtual void Stop() { }
}
