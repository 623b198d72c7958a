/*
 * Pressing a prop button pauses the countdown, then either opens the shop window when the stock is
 * empty or enters the prop mode. That mode greys and disables the HUD and sends PropsModelEvent
 * with the chosen prop; ExitPropsModelEvent brings the colours, the buttons and the clock back.
 * BindProps has to run first, because the other steps read the fields that it fills. The two hand
 * events give a prop and set a flag that keeps its next use out of the help reports.
 */
namespace GameLogic;

// The screwdriver and the bomb: their buttons, and the prop mode in which the next tap on the level uses one.
public sealed partial class ScrewGameUI
{
    private static readonly Color Greyed = Color.Grey(0.3137255f);

    private PropButton _screwdriver = null!;
    private PropButton _bomb = null!;
    private Node m_imgPrompt = null!;
    private Node m_imgHandNode = null!;
    private Tween? sequence1;
    /// <summary>
    /// Set while the hand points at a button, and cleared by the next use that finds stock. That
    /// use is part of the guide, so it is not reported as asked or given.
    /// </summary>
    private bool _guide_model;

    /// <summary>Gives the player a screwdriver and points at its button.</summary>
    public void HandNodeEvent()
    {
        Player.SetScrewdriverNum(1);
        PointAt(_screwdriver, new Vector2(244, 480));
    }

    /// <summary>Gives the player a bomb and points at its button.</summary>
    public void HandNodeBombEvent()
    {
        Player.SetBombsNum(1);
        PointAt(_bomb, new Vector2(454, 480));
    }

    /// <summary>
    /// Returns both buttons so that they join _buttons, and are greyed and disabled together with
    /// the others.
    /// </summary>
    private Button[] BindProps()
    {
        var (m_btnUnlock, m_btnBomb) = (Bind("m_btnUnlock", OnClickUnlockBtn), Bind("m_btnBomb", OnClickBombBtn));
        _screwdriver = new PropButton(PropsModelType.PropDrill, m_btnUnlock, "m_imgUnlock", "m_imgUnlockBG/m_textUnlock", "m_imgUnlockRed");
        _bomb = new PropButton(PropsModelType.PropBomb, m_btnBomb, "m_imgBomb", "m_imgBombBG/m_textBomb", "m_imgBombRed");
        (m_imgPrompt, m_imgHandNode) = (Node["m_goHead/m_imgPrompt"], Node["m_imgHandNode"]);
        return [m_btnUnlock, m_btnBomb];
    }

    private void InitProperty()
    {
        _screwdriver.Refresh();
        _bomb.Refresh();
    }

    private void OnClickUnlockBtn() => Use(_screwdriver, OnClickUnlockEvent);

    private void OnClickBombBtn() => Use(_bomb, ClickBombEvent);

    private void OnClickUnlockEvent() => EnterPropMode(_screwdriver, "Battle_Img_Prop02", "Tap a bolt to remove it.");

    private void ClickBombEvent() => EnterPropMode(_bomb, "Battle_Img_Prop01", "Knock off all bolts on plate");

    private void Use(PropButton button, Action enterPropMode)
    {
        if (button.IsLocked)
            return;

        // The clock stops before the stock is checked because both ways on need it: PropGetUI
        // restarts it when destroyed, and the prop mode when it ends.
        PauseTimer();
        if (button.Stock <= 0)
        {
            Windows.Open<PropGetUI>(button.Prop);
            return;
        }

        button.RedDot.Active = m_imgHandNode.Active = false;
        if (_guide_model)
        {
            _guide_model = false;
            enterPropMode();
            return;
        }

        button.Prop.AsHelp().ReportAsked();
        enterPropMode();
        button.Prop.AsHelp().ReportGiven();
    }

    private void EnterPropMode(PropButton chosen, string icon, string prompt)
    {
        var other = chosen == _screwdriver ? _bomb : _screwdriver;
        // The chosen button keeps its colour, and so do its stock badge and count, which are
        // simply not in the list. The other prop's badges are listed one by one because painting a
        // node does not reach its children.
        Paint(Greyed, [.. _buttons.Select(button => button.Node).Where(node => node != chosen.Node), .. Icons, other.MoreBadge, other.StockBadge, other.Count.Node]);

        Array.ForEach(_buttons, button => button.Interactable = false);
        chosen.MoreBadge.Active = false;
        Events.Send(CommonEventDefine.PropsModelEvent, chosen.Prop);
        m_imgPrompt.Get<Image>("m_imgProicon").Sprite = icon;
        m_imgPrompt.Get<Text>("m_textPro").Value = prompt;
        m_imgPrompt.Active = true;
    }

    /// <summary>
    /// Paints the badges of both props white, so it need not know which one was chosen.
    /// InitProperty comes last to show the new stock and to bring back the get-more badge that
    /// EnterPropMode hid.
    /// </summary>
    private void OnExitPropsModelEvent()
    {
        ResumeTimer();
        Paint(Color.White, [.. _buttons.Select(button => button.Node), .. Icons, .. ((PropButton[])[_screwdriver, _bomb]).SelectMany(Badges)]);
        Array.ForEach(_buttons, button => button.Interactable = true);
        m_imgPrompt.Active = false;
        InitProperty();
    }

    /// <summary>The pictures that the prop mode greys whichever prop is chosen.</summary>
    private IEnumerable<Node> Icons => [m_imgQuestBg, m_btnHint.Node["m_imgHint"], m_btnAddTime.Node["m_imgAddTime"], _screwdriver.RedDot, _bomb.RedDot];

    private static IEnumerable<Node> Badges(PropButton button) => [button.MoreBadge, button.StockBadge, button.Count.Node];

    private static void Paint(Color color, IEnumerable<Node> widgets)
    {
        foreach (var widget in widgets)
            widget.Get<Graphic>().Color = color;
    }

    private void PointAt(PropButton button, Vector2 position)
    {
        var (hand, nudge) = (m_imgHandNode, new Vector2(50));
        _guide_model = true;
        button.MoreBadge.Active = false;
        hand.At(position).Active = true;
        // A hand that is still moving for an earlier call would be pulled by two endless loops at
        // once. The two opposite moves cancel out, so the hand does not drift.
        sequence1?.Kill();
        sequence1 = hand.Sequence().Then(hand.TweenMoveBy(-nudge, 0.4f)).Then(hand.TweenMoveBy(nudge, 0.4f)).Forever();
    }
}
