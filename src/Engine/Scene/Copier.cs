/*
 * Clones a node tree in two passes. CopyNodes first builds the nodes and a fresh component for
 * each one in the source, noting both in copies; CopyTree then fills the component fields through
 * CopyValue. Because the counterparts exist by then, a reference to a node or component of the
 * tree resolves whichever way it points. CopyValue recurses by runtime type, while IsShared and
 * IsSettled decide from cached type facts where it can stop.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace LittleDays.Engine;

/// <summary>Marks a component's field as running state: a copy of the component keeps the field's initial value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>
/// Deep copies. Arrays, collections, our own plain objects and the targets of delegates are copied; nodes and components
/// of the copied tree are replaced by their copies; assets, strings, foreign objects and other nodes are shared.
/// </summary>
sealed class Copier
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];
    static readonly Dictionary<Type, bool> SharedByType = [];
    static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), Declared)!.CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Keyed by identity: two equal but separate objects must get separate copies, while one object
    /// held in two places gets one.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Neither this nor copies is emptied, so each tree needs a copier of its own.
    /// </summary>
    readonly List<(Component From, Component To)> pairs = [];

    public Node CopyTree(Node source)
    {
        var root = CopyNodes(source, null);
        foreach (var (from, to) in pairs)
            foreach (var field in FieldsOf(from.GetType()))
                field.SetValue(to, CopyValue(field.GetValue(from)));
        return root;
    }

    public object? CopyValue(object? value)
    {
        if (value is null) return null;
        var type = value.GetType();
        if (IsShared(type)) return value;
        // Also ends cycles, as arrays, maps and plain objects are entered before their contents
        // are copied.
        if (copies.TryGetValue(value, out var known)) return known;
        // A scene object that gets this far lies outside the tree and stays as it is. Lists, and
        // maps with settled keys such as strings, go to CopyFields, which clones their private
        // fields.
        return value switch
        {
            SceneObject => value,
            Array array => CopyArray(array),
            Delegate callback => CopyDelegate(callback),
            IDictionary map when !IsOurs(type) && HoldsSceneKeys(map) => CopyMap(map),
            _ => CopyFields(value, type),
        };
    }

    Node CopyNodes(Node source, Node? parent)
    {
        var node = new Node(source.Name, parent)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            Active = source.Active,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        copies[source] = node;
        foreach (var component in source.Components)
        {
            // The constructor runs, so fields marked NotCopied start with their initial values.
            var copy = node.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            copies[component] = copy;
            pairs.Add((component, copy));
        }
        foreach (var child in source.Children) CopyNodes(child, node);
        return node;
    }

    Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        copies[array] = copy;
        if (array.Rank == 1 && !IsSettled(array.GetType().GetElementType()!))
            for (int i = 0; i < copy.Length; i++) copy.SetValue(CopyValue(array.GetValue(i)), i);
        return copy;
    }

    /// <summary>
    /// Handlers each have their own target, so the list is taken apart and joined again in order.
    /// One on a component of the tree is bound to the copy; a static one has a null target and is
    /// kept.
    /// </summary>
    Delegate? CopyDelegate(Delegate callback)
    {
        Delegate? joined = null;
        foreach (var part in callback.GetInvocationList())
        {
            var target = CopyValue(part.Target);
            bool same = ReferenceEquals(target, part.Target);
            joined = Delegate.Combine(joined, same ? part : Delegate.CreateDelegate(part.GetType(), target, part.Method));
        }
        return joined;
    }

    static bool HoldsSceneKeys(IDictionary map) => map.GetType().GenericTypeArguments is [var key, _] && !IsSettled(key);

    // Copied keys hash differently, so such a dictionary is filled anew.
    IDictionary CopyMap(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        copies[map] = copy;
        foreach (DictionaryEntry entry in map) copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }

    object CopyFields(object value, Type type)
    {
        var copy = ShallowCopy(value);
        // A boxed value has no identity to look up, so only reference objects are entered, and
        // before their fields, which may lead back here.
        if (!type.IsValueType) copies[value] = copy;
        foreach (var field in FieldsOf(type))
            if (!IsSettled(field.FieldType)) field.SetValue(copy, CopyValue(field.GetValue(value)));
        return copy;
    }

    // Whatever a field of this type holds needs no copying.
    static bool IsSettled(Type type) => (type.IsSealed || typeof(Asset).IsAssignableFrom(type)) && IsShared(type);

    static bool IsShared(Type type)
    {
        if (SharedByType.TryGetValue(type, out bool shared)) return shared;
        // Primitives must come first, as float holds a field of its own type and would recurse
        // without end. A struct of three floats is shared; one with a Node field is not.
        return SharedByType[type] = type switch
        {
            _ when type.IsPrimitive || type.IsEnum || type.IsPointer || typeof(Asset).IsAssignableFrom(type) => true,
            { IsValueType: true } => FieldsOf(type).All(field => IsSettled(field.FieldType)),
            _ when type.IsArray || typeof(Delegate).IsAssignableFrom(type) || typeof(SceneObject).IsAssignableFrom(type) => false,
            _ when IsOurs(type) => FieldsOf(type).Length == 0 && type.IsDefined(typeof(CompilerGeneratedAttribute)),
            _ => !(type.Namespace == "System.Collections.Generic" && typeof(IEnumerable).IsAssignableFrom(type)),
        };
    }

    static bool IsOurs(Type type) => type.Assembly.FullName!.StartsWith("LittleDays", StringComparison.Ordinal);

    static FieldInfo[] FieldsOf(Type type)
    {
        if (FieldsByType.TryGetValue(type, out var fields)) return fields;
        // Climbs level by level, since reflection on a derived type leaves out the private fields
        // of its bases. Stopping below SceneObject lets a copy keep its own values for the fields
        // there.
        var inherited = type.BaseType is { } parent && parent != typeof(SceneObject) ? FieldsOf(parent) : [];
        var own = type.GetFields(Declared).Where(field => !field.IsDefined(typeof(NotCopiedAttribute)));
        return FieldsByType[type] = [.. inherited, .. own];
    }
}
