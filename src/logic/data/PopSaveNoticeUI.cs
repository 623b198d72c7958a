namespace GameLogic;

/// <summary>Tells the player that the save could not be read, and what the game goes on from.</summary>
public sealed class PopSaveNoticeUI : Window
{
    /// <summary>The unreadable file is out of the way by now, so the next start has nothing to tell.</summary>
    public static async Task ShowAtHomeIfNeeded()
    {
        if (SaveFileManager.Instance.Recovery == SaveRecovery.NotNeeded)
            return;
        await Wait.Until(Windows.IsOpen<HomeUI>);
        Windows.Open<PopSaveNoticeUI>();
    }

    public override WindowLayer Layer => WindowLayer.Top;

    protected override void ScriptGenerator()
    {
        Child<Button>("Panel/m_btnOk").Clicked.Add(Close);
        Child<Text>("Panel/BG/m_textDetail").Value = SaveFileManager.Instance.Recovery == SaveRecovery.FromPreviousCopy
            ? "Your latest save could not be read, so the game goes on from the one just before it."
            : "Your save could not be read, so the game starts anew. The old file has been kept.";
    }
}
