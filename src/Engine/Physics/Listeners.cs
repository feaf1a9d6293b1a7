namespace LittleDays.Engine;

/// <summary>
/// Hears, after each fixed step, of overlaps that began or ended between a trigger and another collider, when at least one of the two
/// belongs to a <see cref="Body"/>. Both sides are told: the enabled components on each collider's node and on its body's node.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Also when either side was switched off or destroyed while inside; its node and layer can still be read.</summary>
    void OnTriggerExit(Collider other) { }
}

/// <summary>Hears when a moving body first touches something solid. Both sides are told, as for triggers.</summary>
public interface ICollisionListener
{
    void OnCollision(Collision collision);
}

/// <summary>The start of a touch. The normal points away from the other collider; the speed is relative, before the impact.</summary>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal, float Speed);

/// <summary>What a ray or a cast sphere met; the default value, with no collider, means that the way is clear.</summary>
/// <param name="Triangle">The triangle of a concave mesh collider, counted through all sub-meshes; otherwise -1.</param>
public readonly record struct Hit(Collider? Collider, Vector3 Point, Vector3 Normal, float Distance, int Triangle);
