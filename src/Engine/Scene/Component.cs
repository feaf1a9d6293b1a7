namespace LittleDays.Engine;

/// <summary>A behaviour on a node. Override the calls it needs; <see cref="Loop"/> gives their order.</summary>
public abstract partial class Component : SceneObject
{
    /// <summary>The engine's own components wake before any other, so that those find them ready.</summary>
    public const int EngineOrder = -1000;

    bool enabled = true;
    [NotCopied] bool created;
    [NotCopied] bool retired;
    [NotCopied] internal bool Begun;
    [NotCopied] internal long SortKey;
    [NotCopied] internal CallSlots Slots;

    [field: NotCopied]
    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null) Reconcile();
        }
    }

    /// <summary>Enabled on a live node: between <see cref="OnActivate"/> and <see cref="OnDeactivate"/>.</summary>
    [field: NotCopied]
    public bool IsRunning { get; private set; }

    /// <summary>Of the components that wake together, those with a lower order are created and activated first.</summary>
    public virtual int Order => GetType().Assembly == typeof(Component).Assembly ? EngineOrder : 0;

    /// <summary>Once, when its node first becomes live, even if the component is not enabled.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Each time it starts running.</summary>
    protected internal virtual void OnActivate() { }

    /// <summary>Each time it stops running, also when destroyed.</summary>
    protected internal virtual void OnDeactivate() { }

    /// <summary>Once, before its first step or frame.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>Each fixed step, before the physics.</summary>
    protected internal virtual void OnStep() { }

    /// <summary>Each frame, before the animation.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Each frame, after the animation pose.</summary>
    protected internal virtual void OnPosed() { }

    /// <summary>Once, when it is destroyed, if it was ever created.</summary>
    protected internal virtual void OnRemove() { }

    /// <summary>Its node or an ancestor got another parent and stayed live.</summary>
    protected internal virtual void OnReparented() { }

    /// <summary>Its node's layer changed.</summary>
    protected internal virtual void OnLayerChanged() { }

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    // Brings the calls made so far in line with the switches. A callback may flip them again, so each is read anew.
    internal void Reconcile()
    {
        if (!created && !retired && Node.IsLive)
        {
            created = true;
            Call(static c => c.OnCreate());
        }
        if (!Node.IsLive) StopRoutines();

        bool shouldRun = enabled && !retired && Node.IsLive;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Calls.Enrol(this);
            Call(static c => c.OnActivate());
        }
        else
        {
            Calls.Withdraw(this);
            Call(static c => c.OnDeactivate());
        }
    }

    internal void Retire()
    {
        if (retired) return;
        retired = true;
        Reconcile();
        StopRoutines();
        CancelCalls();
        if (created) Call(static c => c.OnRemove());
    }

    internal void Call(Action<Component> call)
    {
        try { call(this); }
        catch (Exception fault) { Log.Fault(fault, this); }
    }
}
