using System.Reflection;

namespace LittleDays.Workshop;

/// <summary>Finds what content forgot to bind.</summary>
static class Bindings
{
    static readonly NullabilityInfoContext Nullability = new();

    /// <summary>
    /// The public fields of game components that may not be null and are. Many are filled as a component wakes, so in play
    /// only running components count, and in a template only those that do nothing on waking.
    /// </summary>
    public static IEnumerable<string> Unset(Node root, bool inPlay) =>
        from component in root.Tree().SelectMany(node => node.Components)
        where component.GetType().Assembly == GameAssembly.Value && (component.IsRunning || (!inPlay && !Wakes(component.GetType())))
        from field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
        where !field.FieldType.IsValueType && field.GetValue(component) is null
        where Nullability.Create(field).ReadState == NullabilityState.NotNull
        select $"{component} has no {field.Name}";

    /// <summary>Bones that a controller's clips move and its model lacks, and gaps in a skinned mesh's bones.</summary>
    public static IEnumerable<string> MissingBones(Node root)
    {
        foreach (var animator in root.GetAllBelow<Animator>(includeInactive: true))
            foreach (string bone in animator.Controller.Targets.Select(target => target.Node).Distinct())
                if (animator.Node.Name != bone && animator.Node.FindBelow(bone) == null) yield return $"{animator} finds no \"{bone}\"";
        foreach (var skin in root.GetAllBelow<SkinnedMeshView>(includeInactive: true))
            if (skin.Bones.Any(bone => bone == null)) yield return $"{skin} lacks a bone";
    }

    static bool Wakes(Type type) => ((string[])["OnCreate", "OnActivate", "OnFirstFrame"]).Any(call =>
        type.GetMethod(call, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component));
}
