namespace GameLogic;

/// <summary>Covers a shop while a purchase is under way.</summary>
public sealed class PayingUI : Window
{
    private Node m_goLoading = null!;

    protected override void ScriptGenerator() => m_goLoading = Node["m_goLoading"];

    protected override void OnCreate()
    {
        m_goLoading.TweenTurnBy(360, 3).Eased(Ease.Linear).Forever();
        Listen(CommonEventDefine.CloseLodingEvent, OnCloseLodingEvent);
    }

    private void OnCloseLodingEvent() => Close();
}
