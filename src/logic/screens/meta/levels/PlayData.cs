namespace GameLogic;

/// <summary>What a cell of the level list stands for: an ordinary level, or the first stage of a special pair.</summary>
/// <param name="index">Its place in the tab, from 0.</param>
public sealed record PlayData(int id, int level, int index)
{
    /// <summary>The status that the cell showed when it was last filled.</summary>
    public LevelStatus status { get; set; }
}
