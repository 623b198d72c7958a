namespace GameLogic;

/// <summary>Outlines a text with moved copies of itself. Past a budget per frame, texts get half of the diagonal copies.</summary>
public sealed class TextOutline : ShadowEffect
{
    private const int OUTLINE_BUDGET = 50;

    private static int frameNo = -1;
    private static int iBudgetUsed;

    /// <summary>Leaves out the four straight copies.</summary>
    [Saved]
    public bool IsEcoMode = true;

    public override void ModifyMesh(Mesh mesh)
    {
        var full = TakeFromBudget();
        if (!IsRunning)
            return;

        var (verts, count) = (mesh.Vertices, mesh.Vertices.Count);
        var (x, y) = (EffectDistance.X, EffectDistance.Y);
        verts.EnsureCapacity(5 * count);
        AddOpposites(new Vector2(x, y));
        if (full)
            AddOpposites(new Vector2(x, -y));
        if (IsEcoMode)
            return;
        AddOpposites(new Vector2(x, 0));
        AddOpposites(new Vector2(0, y));

        void AddOpposites(Vector2 offset)
        {
            AddCopy(verts, count, offset);
            AddCopy(verts, count, -offset);
        }
    }

    private static bool TakeFromBudget()
    {
        if (frameNo != Clock.Frame)
        {
            (frameNo, iBudgetUsed) = (Clock.Frame, 0);
            return true;
        }

        if (iBudgetUsed >= OUTLINE_BUDGET)
            return false;
        iBudgetUsed++;
        return true;
    }
}
