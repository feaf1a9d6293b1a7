namespace LittleDays.Game;

/// <summary>A sphere around its node that spring tips stay out of.</summary>
public sealed class SpringCollider : Component
{
    public float radius = 0.5f;
}
