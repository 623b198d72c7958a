namespace Kestovan.Engine;

/// <summary>A recycling view that fills rows of a fixed number of columns.</summary>
public sealed class GridView : RecyclingView
{
    [Saved]
    public int Columns { get; set; } = 1;

    private protected override int ItemsPerLine => Columns;

    /// <summary>Starts with no items. The callback gives the cell for an index, a row and a column, through <c>TakeCell</c>.</summary>
    public void Init(Func<int, int, int, ViewCell?> cellAt) => Begin(index => cellAt(index, index / Columns, index % Columns));
}
