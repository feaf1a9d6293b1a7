/*
 * Keeps one list of components for each repeated call and makes those calls in order of
 * activation. Enrolling puts a component in the lists of the calls its type overrides; withdrawing
 * only blanks its places. The blanks are closed up when the next pass over that list starts, so
 * places hold still while components come and go during a pass.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace LittleDays.Engine;

/// <summary>A component's place in each list of repeated calls, counted from 1; 0 when it isn't in the list.</summary>
[InlineArray(3)]
struct CallSlots
{
    int first;
}

/// <summary>The running components that override each repeated call, in the order in which they were activated.</summary>
static class Calls
{
    public const int Step = 0, Frame = 1, Posed = 2;

    static readonly string[] Methods = [nameof(Component.OnStep), nameof(Component.OnFrame), nameof(Component.OnPosed)];
    static readonly Action<Component>[] Invokers = [c => c.OnStep(), c => c.OnFrame(), c => c.OnPosed()];
    static readonly Dictionary<Type, int[]> KindsByType = [];

    static List<Component?>[] lists = [[], [], []];
    static List<Component> newcomers = [];

    public static void Enrol(Component component)
    {
        if (!component.Begun) newcomers.Add(component);
        foreach (int kind in KindsOf(component.GetType()))
        {
            lists[kind].Add(component);
            component.Slots[kind] = lists[kind].Count;
        }
    }

    public static void Withdraw(Component component)
    {
        for (int kind = 0; kind < lists.Length; kind++)
        {
            if (component.Slots[kind] > 0) lists[kind][component.Slots[kind] - 1] = null;
            component.Slots[kind] = 0;
        }
    }

    public static void BeginNewcomers()
    {
        // The count is read afresh each round, so a component enrolled by another's first-frame
        // call gets its own in the same sweep. One that isn't running is dropped here and needs
        // enrolling again.
        for (int i = 0; i < newcomers.Count; i++)
        {
            var component = newcomers[i];
            if (component.Begun || !component.IsRunning) continue;
            component.Begun = true;
            component.Call(static c => c.OnFirstFrame());
        }
        newcomers.Clear();
    }

    public static void Make(int kind)
    {
        BeginNewcomers();
        var list = lists[kind];
        CloseGaps(list, kind);
        // The count is taken once, so a component enrolled during the pass waits for the next one.
        for (int i = 0, count = list.Count; i < count; i++) list[i]?.Call(Invokers[kind]);
    }

    static void CloseGaps(List<Component?> list, int kind)
    {
        // With [A, null, C], C moves to index 1 and gets slot 2, and the one entry left over is
        // cut.
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not { } component) continue;
            if (kept != i) list[kept] = component;
            component.Slots[kind] = ++kept;
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    static int[] KindsOf(Type type) => KindsByType.TryGetValue(type, out var kinds) ? kinds : KindsByType[type] = FindKinds(type);

    /// <summary>
    /// A method still declared by Component itself isn't overridden. A type that overrides OnStep
    /// and OnPosed gives [0, 2].
    /// </summary>
    static int[] FindKinds(Type type) => [.. Enumerable.Range(0, Methods.Length).Where(kind =>
        type.GetMethod(Methods[kind], BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component))];
}
