namespace Kestovan.Content;

/// <summary>A character, as the drawings of its parts in the figure's frame. Ear and foot are the right-hand ones.</summary>
public sealed record Role(string Name)
{
    public static IReadOnlyList<Role> All => [Beaver.Role, Fox.Role, Panda.Role, Penguin.Role, Frog.Role, Tiger.Role];

    public required string Body { get; init; }

    public required string ToolArm { get; init; }

    public required string FreeArm { get; init; }

    public required string Foot { get; init; }

    public required string Head { get; init; }

    public required string Hat { get; init; }

    public string Tail { get; init; } = "";

    public string Ear { get; init; } = "";

    public (string Open, string Happy) Eyes { get; init; } = RoleShapes.Eyes(66);
}
