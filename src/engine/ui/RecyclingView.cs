namespace Kestovan.Engine;

/// <summary>
/// A scroll view of equally sized items that keeps nodes only for those in sight, and asks for a cell whenever one comes into it.
/// Items fill one line after another along the direction of scrolling, and the lines are centred across it.
/// </summary>
public abstract class RecyclingView : ScrollView
{
    private readonly Dictionary<int, ViewCell> _shown = [];
    private readonly List<ViewCell> _spare = [];
    private Func<int, ViewCell?>? _cellAt;
    private (int First, int End) _range;

    [Saved]
    public Vector2 CellSize { get; set; } = new(100);

    [Saved]
    public Vector2 Spacing { get; set; }

    /// <summary>The room before the first line and after the last.</summary>
    [Saved]
    public float Padding { get; set; }

    public int ItemCount { get; private set; }

    public int FirstShownIndex => _range.First;

    private protected abstract int ItemsPerLine { get; }

    /// <summary>The direction of scrolling, counted to the right and down.</summary>
    private Vector2 Along => Vertical ? Vector2.UnitY : Vector2.UnitX;

    private Vector2 Across => Vector2.One - Along;

    private Vector2 ViewSize => Node.Get<Box>().Rect.Size;

    private float LinePitch => Vector2.Dot(CellSize + Spacing, Along);

    private Node Holder => Content ?? throw new InvalidOperationException($"\"{Node.Path}\" has no content to put cells in.");

    /// <summary>Sets the number of items and goes back to the start.</summary>
    public void SetItemCount(int count)
    {
        ItemCount = count;
        var lines = (count + ItemsPerLine - 1) / ItemsPerLine;
        var length = 2 * Padding + lines * LinePitch - Vector2.Dot(Spacing, Along);
        Holder.GetOrAdd<Box>().AnchoredAt(0, 1).Size = ViewSize * Across + length * Along;
        ScrollTo(Vector2.Zero);
        ShowRangeInSight();
    }

    /// <summary>Asks again for every cell in sight.</summary>
    public void RefreshShown()
    {
        for (var index = _range.First; index < _range.End; index++)
        {
            Release(index);
            Show(index);
        }

        HideSpare();
    }

    /// <summary>A cell that has gone out of sight, or else a new copy of the node.</summary>
    public ViewCell TakeCell(Node template) => TakeSpare(template) ?? Adopt(NodeCopier.Copy(template), template);

    /// <summary>A cell that has gone out of sight, or else a new one from the packages; none when they lack the template.</summary>
    public ViewCell? TakeCell(string template) =>
        TakeSpare(template) ?? (Assets.HasTemplate(template) ? Adopt(Assets.NewFromTemplate(template), template) : null);

    protected internal override void OnLateUpdate() => ShowRangeInSight();

    private protected void Begin(Func<int, ViewCell?> cellAt)
    {
        _cellAt = cellAt;
        SetItemCount(0);
    }

    /// <summary>The offset that puts an item's line at the start of the view.</summary>
    private protected Vector2 OffsetOf(int index) => index / ItemsPerLine * LinePitch * Along;

    private void ShowRangeInSight()
    {
        var start = Vector2.Dot(Offset, Along) - Padding;
        var firstLine = (int)MathF.Floor(start / LinePitch);
        var endLine = (int)MathF.Ceiling((start + Vector2.Dot(ViewSize, Along)) / LinePitch);
        var (first, end) = (Math.Clamp(firstLine * ItemsPerLine, 0, ItemCount), Math.Clamp(endLine * ItemsPerLine, 0, ItemCount));
        if (_range == (first, end))
            return;

        for (var index = _range.First; index < _range.End; index++)
        {
            if (index < first || index >= end)
                Release(index);
        }

        _range = (first, end);
        for (var index = first; index < end; index++)
            Show(index);
        HideSpare();
    }

    private void Show(int index)
    {
        if (_shown.ContainsKey(index) || _cellAt?.Invoke(index) is not { } cell)
            return;
        _shown[index] = cell;
        var fromMiddle = (index % ItemsPerLine - (ItemsPerLine - 1) / 2f) * (CellSize + Spacing);
        var centre = (ViewSize / 2 + fromMiddle) * Across + (CellSize / 2 + new Vector2(Padding)) * Along + OffsetOf(index);
        cell.Node.At(centre.X, -centre.Y).Active = true;
    }

    private void Release(int index)
    {
        if (_shown.Remove(index, out var cell))
            _spare.Add(cell);
    }

    private void HideSpare() => _spare.ForEach(static cell => cell.Node.Active = false);

    /// <summary>Takes the one released last, so that a refreshed item keeps its cell.</summary>
    private ViewCell? TakeSpare(object template)
    {
        for (var i = _spare.Count - 1; i >= 0; i--)
        {
            var cell = _spare[i];
            if (!cell.Template.Equals(template))
                continue;
            _spare.RemoveAt(i);
            return cell;
        }

        return null;
    }

    private ViewCell Adopt(Node node, object template)
    {
        var box = node.GetOrAdd<Box>().AnchoredAt(0, 1);
        (box.Size, box.Pivot) = (CellSize, new Vector2(0.5f));
        node.Active = true;
        node.SetParent(Holder);
        return new ViewCell(node, template);
    }
}
