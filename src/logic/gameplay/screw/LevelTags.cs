namespace GameLogic;

/// <summary>The tags and physics layers by which the code and the level templates know the pieces of a level.</summary>
public static class LevelTags
{
    public const string Board = "Board";
    public const string Screw = "Screw";
    public const string ClickScrew = "Click_Screw";
    public const string Hole = "Hole";
    public const string LockedHole = "Screw_LockedHole";

    public const int BoardLayers = 9;

    /// <summary>The physics layer of the boards of a sorting order.</summary>
    public static string BoardLayer(int order) => "Screw_Board" + order;
}
