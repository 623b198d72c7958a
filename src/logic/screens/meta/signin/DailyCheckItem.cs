/*
 * Draws one day of the sign-in and plays the animation with which it is collected. SetItemData
 * fills the cell from its config row and has to run before SignEvent, which reads the gold from
 * _d. SignEvent spins the cell, scales the stamp, then floats a copy of the coin text upwards;
 * when that ends the collected marks appear and the callback runs. The cell saves no progress
 * itself: DayViewUI hands in its payment as the callback.
 */
namespace GameLogic;

/// <summary>One day of the sign-in: its reward, its stamp, and the flourish with which it is collected.</summary>
public abstract class DailyCheckItem : Widget
{
    private const float floatingDistance = 20;
    private const float animationDuration = 0.2f;
    private const float initialAlpha = 1;

    private Node m_imgBg = null!;
    private Node m_imgSign = null!;
    /// <summary>
    /// Height at which the floating copy starts, taken anew for each flourish; UpdateAlpha measures
    /// the climb from it.
    /// </summary>
    private float initialY;

    public DaySignConfig _d { get; private set; } = null!;

    public void SetItemData(DaySignConfig d, Vector2 position, bool isSign)
    {
        _d = d;
        Node.Position = position;
        Child<Text>("m_textDay").Value = d.Title;
        Child<Image>("m_imgCoinLogo").Sprite = d.Icon;
        Child<Text>("m_textCoinNum").Value = $"+{d.Gold}";
        // There is room for one extra amount: a positive CardRoll hides PropNum, so 2 and 3 read
        // "+2". With both at zero the text is switched off.
        var extras = d.CardRoll > 0 ? d.CardRoll : d.PropNum;
        Child<Text>("m_textCardRoll").Value = $"+{extras}";
        Node["m_textCardRoll"].Active = extras > 0;
        ShowCollected(isSign);
    }

    /// <summary>Spins the cell about its upright axis, floats the coins up and stamps it.</summary>
    public void SignEvent(bool isDouble, Action callback) => Node.Sequence()
        .Then(Node.TweenValue(0, MathF.Tau, 0.5f, angle => Node.Scale = new Vector2(MathF.Cos(angle), 1)))
        .Then(m_imgSign.TweenValue(2, 1, 0.3f, scale => m_imgSign.Scaled(scale)))
        .ThenCall(() =>
        {
            StartGameManager.PlaySound(EnumSound.LingquMusic);
            // The sum shown is worked out apart from the sum paid, so this doubling has to agree
            // with the factor in DayViewUI.SignEvent.
            OnAddTimerAnimationEvent(isDouble ? 2 * _d.Gold : _d.Gold, () =>
            {
                ShowCollected(true);
                callback();
            });
        });

    protected override void ScriptGenerator() => (m_imgBg, m_imgSign) = (Node["m_imgBg"], Node["m_imgSign"]);

    private void ShowCollected(bool collected) => m_imgSign.Active = m_imgBg.Active = collected;

    private void OnAddTimerAnimationEvent(int time, Action callback)
    {
        var copy = Stage.Copy(Node["m_textAnimation"], Node).Turned(0).Scaled(1);
        var text = copy.Get<Text>();
        (initialY, text.Value, copy.Active) = (copy.Position.Y, $"+ {time}", true);
        copy.Sequence()
            .Then(copy.TweenScale(1.2f, 0.2f))
            .Then(copy.TweenScale(1, 0.2f))
            .With(copy.TweenMoveY(initialY + floatingDistance, animationDuration).Eased(Ease.OutQuad).OnStep(() => UpdateAlpha(text)))
            .ThenCall(() =>
            {
                copy.Destroy();
                callback();
            });
    }

    private void UpdateAlpha(Text text)
    {
        // Share of the 20 units climbed, clamped to keep the alpha between 0 and 1: 10 units up
        // gives 0.5, and so an alpha of 0.5.
        var risen = Math.Clamp((text.Node.Position.Y - initialY) / floatingDistance, 0, 1);
        text.Color = text.Color with { A = initialAlpha * (1 - risen) };
    }
}

/// <summary>An ordinary day.</summary>
public sealed class DailyCheckItem1 : DailyCheckItem;

/// <summary>The wide last day.</summary>
public sealed class DailyCheckItem2 : DailyCheckItem;
