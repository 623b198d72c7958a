namespace Kestovan.Engine;

/// <summary>A recycling view of a single column or row, which can glide to an item.</summary>
public sealed class ListView : RecyclingView
{
    private const float GlideRate = 12;

    /// <summary>Whether it follows <see cref="SnapTarget"/>.</summary>
    [Saved]
    public bool Snaps { get; set; }

    /// <summary>The index that it is gliding to, until that is at the start of the view or the player takes over.</summary>
    public int? SnapTarget { get; set; }

    private protected override int ItemsPerLine => 1;

    /// <summary>Starts with no items. The callback gives the cell for an index, through <c>TakeCell</c>.</summary>
    public void Init(Func<int, ViewCell?> cellAt) => Begin(cellAt);

    public override void OnBeginDrag(PointerData pointer)
    {
        SnapTarget = null;
        base.OnBeginDrag(pointer);
    }

    protected internal override void OnUpdate()
    {
        base.OnUpdate();
        if (!Snaps || SnapTarget is not { } index)
            return;

        var goal = Vector2.Clamp(OffsetOf(index), Vector2.Zero, MaxOffset);
        var arrived = Vector2.Distance(Offset, goal) < 1;
        ScrollTo(arrived ? goal : Vector2.Lerp(goal, Offset, MathF.Exp(-GlideRate * Clock.RealDelta)));
        if (arrived)
            SnapTarget = null;
    }
}
