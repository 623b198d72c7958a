namespace Kestovan.Engine;

/// <summary>A bone at rest, placed within its parent in design pixels with y up. A parent is listed before its children.</summary>
public sealed record Bone(string Name, string? Parent, Vector2 Position)
{
    /// <summary>What it shows, unless the skin says otherwise.</summary>
    public string? Sprite { get; init; }

    /// <summary>Bones are drawn by this order, and within one order as they are listed.</summary>
    public int Order { get; init; }

    public float Rotation { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;

    public float Alpha { get; init; } = 1;
}

/// <summary>
/// A cut-out figure. A clip's positions and rotations add to the rest pose, its scales multiply it and its alphas replace it.
/// </summary>
/// <param name="Skins">For each skin, the sprites that it puts on bones.</param>
public sealed record SkeletonData(Bone[] Bones, Dictionary<string, Dictionary<string, string>> Skins, Dictionary<string, Clip> Clips);
