namespace GameLogic;

/// <summary>
/// Tells the player that the save could not be read and what the game goes on from, or that their progress is not being saved
/// and why. Both wait for the home screen at the start; a save that fails later is told of at once.
/// </summary>
public sealed class PopSaveNoticeUI : Window
{
    private const string GoesOn = "The game tries again with every change.";

    public override WindowLayer Layer => WindowLayer.Top;

    private static SaveFileManager Saves => SaveFileManager.Instance;

    /// <summary>The unreadable file is out of the way by now, so the next start has nothing to tell.</summary>
    public static async Task ShowAtHomeIfNeeded()
    {
        await Wait.Until(Windows.IsOpen<HomeUI>);
        if (Saves.Recovery != SaveRecovery.NotNeeded)
        {
            Windows.Open<PopSaveNoticeUI>(true);
            await Wait.Until(() => !Windows.IsOpen<PopSaveNoticeUI>());
        }

        Saves.SavingStopped = TellThatSavingStopped;
        if (Saves.Trouble != SaveTrouble.None)
            TellThatSavingStopped();
    }

    protected override void ScriptGenerator() => Child<Button>("Panel/m_btnOk").Clicked.Add(Close);

    protected override void OnCreate() => Child<Text>("Panel/BG/m_textDetail").Value = Argument<bool>() ? RecoveryText : TroubleText;

    private static string RecoveryText => Saves.Recovery == SaveRecovery.FromPreviousCopy
        ? "Your latest save could not be read, so the game goes on from the one just before it."
        : "Your save could not be read, so the game starts anew. The old file has been kept.";

    private static string TroubleText => Saves.Trouble switch
    {
        SaveTrouble.DiskFull => $"Your progress is not being saved, because the disk is full. {GoesOn}",
        SaveTrouble.Refused => $"Your progress is not being saved, because the game may not write to its folder. {GoesOn}",
        _ => $"Your progress is not being saved, because the save file cannot be written. {GoesOn}",
    };

    private static void TellThatSavingStopped()
    {
        if (!Windows.IsOpen<PopSaveNoticeUI>())
            Windows.Open<PopSaveNoticeUI>(false);
    }
}
