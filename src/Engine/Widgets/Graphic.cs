namespace LittleDays.Engine;

/// <summary>Something drawn in a widget's rectangle.</summary>
public abstract class Graphic : Component
{
    public Rgba Color = Rgba.White;

    /// <summary>Whether the pointer stops here, however transparent the colour.</summary>
    public bool CatchesPointer;

    public Widget Widget => Node.GetOrAdd<Widget>();

    internal abstract void Draw(in Easel easel, Rect area);
}

/// <summary>Fades everything from its node down, and can switch off the controls there.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha = 1;
    public bool Interactable = true;
    public bool CatchesPointer = true;
}

/// <summary>Cuts off the node's descendants at the edges of its rectangle, for the eye and for the pointer.</summary>
public sealed class ClipMask : Component;
