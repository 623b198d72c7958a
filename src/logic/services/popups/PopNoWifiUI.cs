namespace GameLogic;

/// <summary>Says that there is no network. It keeps coming back, so its buttons are silent and count as no activity.</summary>
public sealed class PopNoWifiUI : Window
{
    protected override void ScriptGenerator()
    {
        Child<Button>("Panel/BG/m_btnClose").Clicked.Add(Close);
        Child<Button>("Panel/m_btnDraw").Clicked.Add(Close);
    }
}
