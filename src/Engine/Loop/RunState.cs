using System.Reflection;
using System.Runtime.CompilerServices;

namespace LittleDays.Engine;

/// <summary>
/// Gives each run fresh static state: every static field that isn't readonly goes back to a deep copy of its first value.
/// Readonly statics are therefore only for constants and for caches that may outlive a run.
/// </summary>
public static class RunState
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly HashSet<Assembly> Tracked = [];
    static readonly List<(FieldInfo Field, object? Initial)> Fields = [];

    /// <summary>Remembers an assembly's static state as it is now; call it before anything uses that state.</summary>
    public static void Track(Assembly assembly)
    {
        if (!Tracked.Add(assembly)) return;
        var copier = new Copier();
        var types = assembly.GetTypes().Where(type => !type.ContainsGenericParameters && !IsGenerated(type));
        foreach (var field in types.SelectMany(type => type.GetFields(Statics)).Where(field => !field.IsInitOnly && !field.IsLiteral))
            Fields.Add((field, copier.CopyValue(field.GetValue(null))));
    }

    internal static void Reset()
    {
        var copier = new Copier();
        foreach (var (field, initial) in Fields) field.SetValue(null, copier.CopyValue(initial));
    }

    static bool IsGenerated(Type type) => type.Name.StartsWith('<') || type.IsDefined(typeof(CompilerGeneratedAttribute));
}
