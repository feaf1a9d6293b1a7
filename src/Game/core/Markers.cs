namespace LittleDays.Game;

/// <summary>The lasting identity of an object whose state is saved with its scene.</summary>
public class cs_guid : Component
{
    public string guid = "";

    /// <summary>The furniture this stands on; "" none.</summary>
    public string parent_guid = "";

    public void f_initialize()
    {
        Span<byte> bytes = stackalloc byte[16];
        foreach (ref byte part in bytes)
            part = (byte)Chance.Whole(0, 256);
        guid = new Guid(bytes).ToString("D");
    }
}

/// <summary>One waiting place in front of a counter.</summary>
public class cs_queue : Component
{
    public Node? npc_ref;

    /// <summary>Whoever stands here has placed an order.</summary>
    public bool order;
}

/// <summary>Removes its object five seconds after it appears.</summary>
public class cs_destroy : Component
{
    const float Lifetime = 5;

    protected override void OnFirstFrame() => After(Lifetime, () => World.Destroy(Node));
}

/// <summary>Where the task marker points while its tutorial task is the current one.</summary>
public class cs_task : Component
{
    public string task = "";

    protected override void OnActivate() => cs_stats.OnTaskComplete += f_update;

    protected override void OnDeactivate() => cs_stats.OnTaskComplete -= f_update;

    public void f_update()
    {
        if (task == cs_stats.task_current)
            cs_stats.task_ref = Node;
    }
}

/// <summary>A volume that warms or cools by whole degrees or, when stable, has a temperature of its own.</summary>
public class cs_temperature : Component
{
    public int temperature;
    public bool stable;
}
