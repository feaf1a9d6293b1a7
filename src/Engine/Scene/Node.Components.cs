namespace LittleDays.Engine;

// Adding and finding components. The type asked for may be a base class or an interface.
public sealed partial class Node
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields are already set. On a live node it is created and activated at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null) throw new InvalidOperationException($"{component} is already on a node.");
        component.Node = this;
        components.Add(component);
        if (InWorld) World.StructureVersion++;
        component.Reconcile();
        return component;
    }

    /// <summary>Adds a component and returns the node; for building.</summary>
    public Node With(Component component)
    {
        Add(component);
        return this;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>As <see cref="Get"/>, for a component that must be there.</summary>
    public T Need<T>() where T : class => Get<T>() ?? throw new KeyNotFoundException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public bool Has<T>() where T : class => Get<T>() is not null;

    public T[] GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first on this node or below it, depth first. The node itself is searched even when inactive.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if ((includeInactive || child.active) && child.GetBelow<T>(includeInactive) is { } found) return found;
        return null;
    }

    /// <summary>All on this node and below it, depth first.</summary>
    public T[] GetAllBelow<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        GetAllBelow(found, includeInactive);
        return [.. found];
    }

    /// <summary>Appends all on this node and below it to a list.</summary>
    public void GetAllBelow<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
            if (component is T match) found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.active) child.GetAllBelow(found, includeInactive);
    }

    /// <summary>The first on this node or an ancestor.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? parent?.GetAbove<T>();

    /// <summary>Calls every component of this node that is a <typeparamref name="T"/>; a fault in one is logged.</summary>
    public void Tell<T, TArgument>(TArgument argument, Action<T, TArgument> call) where T : class
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not T listener) continue;
            try { call(listener, argument); }
            catch (Exception fault) { Log.Fault(fault, listener); }
        }
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        World.StructureVersion++;
    }
}
