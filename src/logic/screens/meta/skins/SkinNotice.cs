namespace GameLogic;

/// <summary>A notice about the skin that it is opened with. It pops when it opens and once more before it closes.</summary>
public abstract class SkinNotice : Window
{
    protected ShopSkinConfig Row => Argument<ShopSkinConfig>();

    protected override void OnCreate() => GameObectPopAnimate.Instance.setOpenGameObectLargeAndSmall(Node);

    protected void PopAndClose() => GameObectPopAnimate.Instance.setOpenGameObectLargeAndSmall(Node, Close);
}
