namespace LittleDays.Engine;

// Entering and leaving the world, and telling the components.
public sealed partial class Node
{
    bool leaving;

    internal void EnterAsRoot()
    {
        SetParent(null, keepWorldPose: true);
        if (InWorld) return;
        World.RootList.Add(this);
        MarkInWorld(true);
        RefreshLiveness();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed || leaving) return;
        leaving = true;
        RefreshLiveness();
        var nodes = Tree();
        foreach (var node in nodes)
            for (int i = 0; i < node.components.Count; i++) node.components[i].Retire();
        Unlink();
        parent = null;
        Invalidate();
        foreach (var node in nodes)
        {
            node.IsDestroyed = true;
            node.InWorld = false;
            foreach (var component in node.components) component.IsDestroyed = true;
        }
    }

    /// <summary>
    /// Unties the nodes of a destroyed tree from one another. Something that still holds one of them, as a character may hold the seat it
    /// last took, would otherwise keep the whole tree alive: a scene that was left, all of it.
    /// </summary>
    internal void Untie()
    {
        if (!IsDestroyed) return;
        foreach (var node in Tree())
        {
            node.parent = null;
            node.children.Clear();
        }
    }

    void MarkInWorld(bool inWorld)
    {
        if (InWorld == inWorld) return;
        InWorld = inWorld;
        foreach (var child in children) child.MarkInWorld(inWorld);
    }

    // The whole tree changes its flags before any component hears of it, so each callback sees the final state.
    void RefreshLiveness()
    {
        if (IsLive == ShouldBeLive) return;
        World.StructureVersion++;
        var affected = ListPool<Component>.Take();
        Spread(affected);
        if (IsLive) SortByOrder(affected);
        foreach (var component in affected) component.Reconcile();
        ListPool<Component>.Return(affected);
    }

    bool ShouldBeLive => active && InWorld && !leaving && (parent is null || parent.IsLive);

    void Spread(List<Component> affected)
    {
        if (IsLive == ShouldBeLive) return;
        IsLive = !IsLive;
        affected.AddRange(components);
        foreach (var child in children) child.Spread(affected);
    }

    static void SortByOrder(List<Component> list)
    {
        for (int i = 0; i < list.Count; i++) list[i].SortKey = ((long)list[i].Order << 32) + i;
        list.Sort(static (a, b) => a.SortKey.CompareTo(b.SortKey));
    }

    void TellReparented()
    {
        for (int i = 0; i < components.Count; i++) components[i].OnReparented();
        for (int i = 0; i < children.Count; i++) children[i].TellReparented();
    }
}
