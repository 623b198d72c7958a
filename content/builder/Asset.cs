namespace Kestovan.Content;

/// <summary>One file of the package, with the source file that is blamed for its faults.</summary>
public sealed record Asset(string Address, string Source, Func<byte[]> Make)
{
    public string? Tag { get; init; }

    /// <summary>Ships with the program itself, usable before the package is ready and never patched.</summary>
    public bool BuiltIn { get; init; }

    /// <summary>Names of the sprites that it shows; the build fails when one is missing.</summary>
    public IReadOnlyList<string> NeededSprites { get; init; } = [];

    /// <summary>Addresses of the other assets that it needs; the build fails when one is missing.</summary>
    public IReadOnlyList<string> NeededAssets { get; init; } = [];
}
