namespace GameLogic;

/// <summary>Says that there is no network. It keeps coming back, so its buttons are silent and count as no activity.</summary>
public sealed class PopNoWifiUI : Window
{
    /// <summary>The template's own picture; bound so that the window is known to have it.</summary>
    private Image m_imgLogo = null!;

    protected override void ScriptGenerator()
    {
        m_imgLogo = Child<Image>("Panel/BG/m_imgLogo");
        Child<Button>("Panel/BG/m_btnClose").Clicked.Add(OnClickCloseBtn);
        Child<Button>("Panel/m_btnDraw").Clicked.Add(OnClickDrawBtn);
    }

    private void OnClickCloseBtn() => Close();

    private void OnClickDrawBtn() => Close();
}
