namespace GameLogic;

/// <summary>The kinds of story line that a table column may name.</summary>
public enum PlotType
{
    None = 0,
    Main = 1,
    Branch = 2,
}
