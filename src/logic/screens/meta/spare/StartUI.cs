/*
 * Binds five buttons to handlers that wait for the next frame and do nothing else, so a press
 * changes no state and opens no window. Each button has its own handler, so one can gain behaviour
 * without affecting the others.
 */
namespace GameLogic;

/// <summary>A start window whose buttons only click. No screen opens it at present.</summary>
public sealed class StartUI : Window
{
    protected override void ScriptGenerator()
    {
        Child<Button>("m_btnEnterGame").AddClick(OnClickEnterGameBtn);
        Child<Button>("m_btnGet").AddClick(OnClickGetBtn);
        Child<Button>("m_btnSet").AddClick(OnClickSetBtn);
        Child<Button>("m_btnChangeCh").AddClick(OnClickChangeChBtn);
        Child<Button>("m_btnChangeEn").AddClick(OnClickChangeEnBtn);
    }

    private async Task OnClickEnterGameBtn() => await NextFrame();

    private async Task OnClickGetBtn() => await NextFrame();

    private async Task OnClickSetBtn() => await NextFrame();

    private async Task OnClickChangeChBtn() => await NextFrame();

    private async Task OnClickChangeEnBtn() => await NextFrame();
}
