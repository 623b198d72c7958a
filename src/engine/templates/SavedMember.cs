/*
 * Finds the saved members of a type by reflection and offers them as getters and setters, which
 * NodeCopier and TemplateFile use to move values without knowing the behaviour. The link flags
 * tell those callers which values need translating and which are plain data.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kestovan.Engine;

/// <summary>A field or property that is marked as saved.</summary>
public sealed record SavedMember(string Name, Type Type, Names Names, Func<object, object?> Get, Action<object, object?> Set)
{
    /// <summary>
    /// The keys are held weakly, so the cache does not by itself keep a type loaded.
    /// </summary>
    private static readonly ConditionalWeakTable<Type, SavedMember[]> Known = [];

    /// <summary>Holds a node or a behaviour.</summary>
    internal bool IsLink { get; } = IsLinkType(Type);

    /// <summary>Holds a list of nodes or behaviours.</summary>
    internal bool IsLinkList { get; } = Type.IsGenericType && IsLinkType(Type.GenericTypeArguments[0]);

    /// <summary>
    /// GetMembers sees public members, inherited ones included; those without the attribute become
    /// null and OfType drops them.
    /// </summary>
    public static SavedMember[] Of(Type type) => Known.GetValue(type, static type => [.. type.GetMembers().Select(Describe).OfType<SavedMember>()]);

    internal IList NewList(IEnumerable<object?> items)
    {
        // The result is a List of the member's element type, so the member's declared type must be
        // one that accepts such a list.
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(Type.GenericTypeArguments))!;
        foreach (var item in items)
            list.Add(item);
        return list;
    }

    private static bool IsLinkType(Type type) => type == typeof(Node) || type.IsAssignableTo(typeof(Behaviour));

    private static SavedMember? Describe(MemberInfo member) => (member, member.GetCustomAttribute<SavedAttribute>()) switch
    {
        (FieldInfo field, { } saved) => new(field.Name, field.FieldType, saved.Names, field.GetValue, field.SetValue),
        (PropertyInfo property, { } saved) => new(property.Name, property.PropertyType, saved.Names, property.GetValue, property.SetValue),
        _ => null,
    };
}
