namespace GameLogic;

/// <summary>One icon of a flight: it springs up, flies to its target while it fades, and destroys itself.</summary>
public sealed class UICurrencyCollect : Behaviour
{
    /// <summary>The side of the square above the start in which the first leg ends: one world unit, in design pixels.</summary>
    private const float Spread = 100;

    [Saved]
    public float t1 = 0.6f;

    [Saved]
    public float t2 = 0.5f;

    [Saved]
    public float time;

    /// <summary>The icon's size as a share of its sprite's, which is drawn large enough for the reward popups.</summary>
    [Saved]
    public float sizeShare = 1;

    public void SetFlyParam(float mTime, int type)
    {
        var image = Node.Get<Image>();
        image.Sprite = type == CoinEffectMgr.Coins ? "Interface_Img_Natural02" : "Acquisition_Img_Reward01";
        image.UseNativeSize();
        Node.Get<Box>().Size *= sizeShare;
        (t1, t2, time) = (mTime / 2, mTime / 2, mTime);
    }

    public void InitAnimation(Vector2 target, Action endCallback)
    {
        Node.BringToFront();
        Node.Parent?.BringToFront();
        var middle = Node.WorldPosition + new Vector2(Dice.Between(-0.5f, 0.5f), Dice.Between(0, 1)) * Spread;
        Node.Sequence()
            .Then(Node.TweenWorldPath([middle], t1).Eased(Ease.Linear))
            .Then(Node.TweenWorldPath([target], t2).Eased(Ease.Linear))
            .With(Node.Get<UiGroup>().TweenFade(0, time))
            .ThenCall(() =>
            {
                Node.Destroy();
                endCallback();
            });
    }
}
