namespace Kestovan.Content;

/// <summary>A screw level as its file describes it: world units from the plate's centre, y up.</summary>
public sealed class Level(string file)
{
    public string File { get; } = file;

    /// <summary>The name of its template, which is the name of its file.</summary>
    public string Name { get; } = Path.GetFileNameWithoutExtension(file);

    /// <summary>What the boards show: "House", "Fish".</summary>
    public string Picture { get; set; } = "";

    public List<Socket> Sockets { get; } = [];

    public List<Board> Boards { get; } = [];

    public Item? Key { get; set; }

    public List<Item> Bombs { get; } = [];

    /// <summary>The move that the basic tutorial points at.</summary>
    public Move? TaughtMove { get; set; }

    public bool TeachesProps { get; set; }

    public List<Move> Solution { get; } = [];

    public bool IsSpecial => Name.StartsWith("Special_", StringComparison.Ordinal);

    /// <summary>Its level number within its game mode; null when its name is not that of a template.</summary>
    public int? Number => Name.Split('_') switch
    {
        ["Special", var pair, var stage and ("0" or "1")] when int.TryParse(pair, out var number) => 2 * number + int.Parse(stage),
        [var name] when name.StartsWith("Leavel", StringComparison.Ordinal) && int.TryParse(name["Leavel".Length..], out var number) => number,
        _ => null,
    };

    public IEnumerable<Socket> Screws => Sockets.Where(socket => socket.HasScrew);
}

/// <summary>What a hole of the plate holds when the level starts, and what opens it.</summary>
public enum SocketKind
{
    Screw,
    KeyScrew,
    Hole,
    CoveredHole,
    KeyHole,
    LockedHole,
}

/// <summary>A named hole of the plate, with or without a screw in it.</summary>
public sealed class Socket(string name, Vector2 at, SocketKind kind, int line)
{
    public string Name => name;

    public Vector2 At => at;

    public SocketKind Kind => kind;

    public int Line => line;

    public bool HasScrew => Kind is SocketKind.Screw or SocketKind.KeyScrew;

    public bool NeedsKey => Kind is SocketKind.KeyScrew or SocketKind.KeyHole;
}

/// <summary>A key or a bomb object, set off by the first board that touches it.</summary>
public sealed record Item(Vector2 At, int Line);

/// <summary>Takes the screw that stands in one socket to another.</summary>
public sealed record Move(Socket From, Socket To, int Line = 0)
{
    public override string ToString() => $"{From.Name}>{To.Name}";
}
