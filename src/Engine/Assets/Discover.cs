using System.Reflection;

namespace LittleDays.Engine;

/// <summary>Finds the classes of a kind in an assembly, so that nobody keeps a list of them.</summary>
public static class Discover
{
    public static IEnumerable<Type> Types<T>(Assembly assembly) => assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && typeof(T).IsAssignableFrom(type))
        .OrderBy(type => type.FullName, StringComparer.Ordinal);

    /// <summary>One of each, in the order of their names.</summary>
    public static T[] All<T>(Assembly assembly) =>
        [.. Types<T>(assembly).Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!)];
}
