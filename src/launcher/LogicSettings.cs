namespace GameMain;

/// <summary>Which assets hold the game's code, and the public key (PEM) of whoever may sign them.</summary>
public sealed record LogicSettings(string PublicKey)
{
    public const string MainLogicFile = "GameLogic.dll";

    /// <summary>When off, logic that is in the process already is used instead of the package's.</summary>
    public bool HotUpdate { get; init; } = true;

    public static IReadOnlyList<string> LogicAssemblies { get; } = [MainLogicFile];

    /// <summary>What a runtime that is compiled ahead of time would need beside the logic. Ours only verifies it.</summary>
    public static IReadOnlyList<string> MetadataAssemblies { get; } = ["Kestovan.Framework.dll"];
}
