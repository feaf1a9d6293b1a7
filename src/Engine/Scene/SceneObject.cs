using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace LittleDays.Engine;

/// <summary>A node or a component. Once destroyed it compares equal to null.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; internal set; }

    public static bool operator ==(SceneObject? a, SceneObject? b) => ReferenceEquals(a.Live(), b.Live());

    public static bool operator !=(SceneObject? a, SceneObject? b) => !(a == b);

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}

public static class SceneObjects
{
    /// <summary>The object, or a true null once it is destroyed: put it before <c>?.</c>, <c>??</c> and patterns.</summary>
    public static T? Live<T>(this T? subject) where T : SceneObject => subject is { IsDestroyed: false } ? subject : null;

    /// <summary>True when the object is set and not destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? subject) => subject is { IsDestroyed: false };
}
