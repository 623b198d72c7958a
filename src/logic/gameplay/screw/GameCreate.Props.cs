namespace GameLogic;

// The prop mode: the level waits, before a dimmed background, for the tap that uses the screwdriver or the bomb.
public sealed partial class GameCreate
{
    public Node? BlackModel;

    public void PropsModelEvent(PropsModelType type)
    {
        ShowGuideOnce(type);
        Events.Send(CommonEventDefine.ScrewChangeStatusEvent, 0);
        GameFingerClickManager.IsPropsModel = type;
        Background.SortingOrder = -4;
        Node.Get<SpriteRenderer>("Bottom").SortingOrder = -3;
        (BlackModel ??= NewMask()).Active = true;
        if (type == PropsModelType.PropDrill)
            LightScrews(true);
    }

    /// <summary>The ones digit of the guide counter stands for the screwdriver, its tens for the bomb.</summary>
    private static void ShowGuideOnce(PropsModelType type)
    {
        var step = type switch
        {
            PropsModelType.PropDrill when Player.GetGuide() % 10 == 0 => 1,
            PropsModelType.PropBomb when Player.GetGuide() <= 9 => 10,
            _ => 0,
        };
        if (step == 0)
            return;
        Player.SetGuide(step);
        Windows.Open<PropGuidUI>(type);
    }

    private static void LightScrews(bool lit) => Stage.FindTagged(LevelTags.Screw).ForEach(screw => screw["FlashCir"].Active = lit);

    private void ExitPropsModelEvent()
    {
        GameFingerClickManager.IsPropsModel = PropsModelType.Normal;
        BlackModel?.Active = false;
        LightScrews(false);
    }

    private Node NewMask()
    {
        var mask = new SpriteRenderer { SortingOrder = -2, Size = Background.Size };
        SetSprite(mask, "Battle_Img_Mask");
        return Stage.Add(new Node(nameof(BlackModel)).With(mask).At(0, 1));
    }
}
