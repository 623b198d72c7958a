namespace Kestovan.Content;

/// <summary>How long a player takes over each move, in seconds.</summary>
public sealed record Pace(string Name, float Shortest, float Longest, int Seed = 0)
{
    public static readonly Pace Human = new("the human pace", 1.5f, 1.5f);

    /// <summary>The paces at which every stored solution must win, the human one first.</summary>
    public static readonly IReadOnlyList<Pace> Required = [Human, Seeded(1), Seeded(2), Seeded(3)];

    public static Pace Seeded(int seed) => new($"pace {seed}", 0.5f, 3, seed);

    /// <summary>The pause before a move. It depends on the move's number alone, so a search can take moves back.</summary>
    public float Before(int move)
    {
        var mixed = (ulong)(Seed * 1009 + move + 1) * 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 31)) * 0xBF58476D1CE4E5B9;
        return float.Lerp(Shortest, Longest, (mixed >> 40) / (float)(1 << 24));
    }
}
