namespace GameLogic;

/// <summary>What the server has told the game in this run. None of it is saved.</summary>
public static class GlobalData
{
    public static readonly UserData userData = new();

    /// <summary>The goods of the ticket shop.</summary>
    public static readonly List<GoodData> goodList = [];
}
