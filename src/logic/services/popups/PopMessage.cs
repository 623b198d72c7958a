/*
 * Show opens a window with the text as its argument; ScriptGenerator must bind m_textInfo before
 * OnCreate fills it.
 */
namespace GameLogic;

/// <summary>The toast: one line that goes by itself after a second.</summary>
public sealed class PopMessage : Window
{
    private Text m_textInfo = null!;

    public override bool AllowsSeveral => true;

    public static void Show(string text) => Windows.Open<PopMessage>(text);

    protected override void ScriptGenerator() => m_textInfo = Child<Text>("Panel/m_textInfo");

    protected override void OnCreate()
    {
        m_textInfo.Value = Argument<string>();
        // Not awaited, so OnCreate returns while the countdown runs.
        CloseLater().Forget();
    }

    private async Task CloseLater()
    {
        await Delay(1);
        Close();
    }
}
