namespace Kestovan.Engine;

/// <summary>What a saved text names, so that the content build can check that it exists.</summary>
public enum Names
{
    Nothing,
    Sprite,
    Template,
    Skeleton,
    Animator,
}

/// <summary>
/// Marks a public field or property of a behaviour as part of its template. It holds plain data, which copies share and so must
/// not change in place, or a node or behaviour of the same template, or a list of those.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SavedAttribute(Names names = Names.Nothing) : Attribute
{
    public Names Names { get; } = names;
}
