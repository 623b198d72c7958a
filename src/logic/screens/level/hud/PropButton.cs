namespace GameLogic;

/// <summary>The screwdriver or bomb button of the screw HUD, with its stock badge, get-more badge and red dot.</summary>
internal sealed class PropButton(PropsModelType prop, Button button, string morePath, string countPath, string dotPath)
{
    public PropsModelType Prop => prop;

    public Node Node => button.Node;

    public Node MoreBadge { get; } = button.Node[morePath];

    public Node RedDot { get; } = button.Node[dotPath];

    public Text Count { get; } = button.Node.Get<Text>(countPath);

    public Node StockBadge => Count.Node.Parent!;

    /// <summary>The first normal levels are played without it.</summary>
    public bool IsLocked => CurrentLevel.IsNormal && CurrentLevel.Number <= (IsDrill ? 1 : 3);

    public int Stock => IsDrill ? GameDataManager.Instance.GetScrewdriverNum() : GameDataManager.Instance.GetBombsNum();

    private bool IsDrill => prop == PropsModelType.PropDrill;

    private bool IsGuideUnseen => IsDrill ? GameDataManager.Instance.GetGuide() % 10 == 0 : GameDataManager.Instance.GetGuide() <= 9;

    public void Refresh()
    {
        Count.Value = $"{Stock}";
        StockBadge.Active = !IsLocked && Stock > 0;
        MoreBadge.Active = !IsLocked && Stock <= 0;
        if (IsLocked)
            Node.Get<Image>().Sprite = "Battle_Btn_Unlocked";
        else if (IsGuideUnseen)
            RedDot.Active = true;
    }
}
