namespace LittleDays.Game;

/// <summary>What the action button does here. It goes on a layer-9 child of the usable object, beside a trigger collider.</summary>
public class cs_trigger : Component, ITriggerListener
{
    const float WalkingSpeed = 0.1f;

    /// <summary>A verb such as "door" or "lamp", or a family such as "sit-desk" or "interact-shop".</summary>
    public string action = "";

    /// <summary>What the player says when the action is no verb; on a photo subject (layer 18), the subject's item id.</summary>
    public string message_id = "";

    /// <summary>The club one must belong to; "" for anyone.</summary>
    public string club = "";

    /// <summary>Offered only to someone standing within 60 degrees of its forward.</summary>
    public bool dir;

    public void OnTriggerEnter(Collider other)
    {
        if (action != "door" || other.Node.Layer != GameLayer.Npc || other.Body?.Node is not { } walker)
            return;
        if (walker.Get<NavAgent>() is { Enabled: true } agent && agent.Velocity.Length() > WalkingSpeed)
            Node.Parent?.Get<cs_door>()?.f_open_npc(walker);
    }
}

/// <summary>On a character's talk trigger: whose it is.</summary>
public class cs_trigger_parent : Component
{
    public Node trigger_parent = null!;
}

/// <summary>Beside a trigger whose action is "warp": where it leads.</summary>
public class cs_warp : Component
{
    public string scene_id = "";

    /// <summary>The name of the spawn point in that scene.</summary>
    public string warp_id = "";

    public Sound? sfx_door;
}

/// <summary>On the child "trigger_furniture" of a placed object: the item it was made from.</summary>
public class cs_spawned : Component
{
    public string item_id = "";

    /// <summary>Game time up to which the item has spoiled.</summary>
    public long timestamp;

    public void f_destroy() => World.Destroy(Node.Parent);
}

/// <summary>On a bed or seat: what resting there restores, in percent an hour.</summary>
public class cs_rest : Component
{
    public float health;
    public float energy;
}

/// <summary>Marks a shop counter.</summary>
public class cs_shop : Component
{
    public Node? seller_ref;
}
