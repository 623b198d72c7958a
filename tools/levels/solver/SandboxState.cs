using System.Collections.Immutable;
using Kestovan.Content;

namespace Kestovan.Dev;

/// <summary>Everything that changes in a sandbox, kept so that a search can come back to it.</summary>
public sealed record SandboxState(BoardState[] Boards, Fittings Fittings, int Steps);

/// <summary>The state of everything on the plate but the boards.</summary>
/// <param name="Screws">The sockets that hold a screw, or a pin that stands in for a travelling one.</param>
/// <param name="Bombs">The bomb objects that have not gone off.</param>
public sealed record Fittings(ImmutableHashSet<Socket> Screws, ImmutableList<Item> Bombs)
{
    public bool HasKey { get; init; }

    /// <summary>The screw that is on its way, and the step at which it arrives.</summary>
    public (Move Move, int Due)? Travel { get; init; }

    /// <summary>The boards that a blast is about to unscrew, each with its step.</summary>
    public ImmutableList<(int Board, int Due)> Blasts { get; init; } = [];
}
