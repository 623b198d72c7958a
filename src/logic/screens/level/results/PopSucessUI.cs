namespace GameLogic;

/// <summary>Ends a won calendar day or mini-game. It is opened with the play seconds, and whether Next leads to the settlement.</summary>
public sealed class PopSucessUI : LevelWindow
{
    private Button m_btnNext = null!;
    private bool replay;

    protected override void ScriptGenerator() => m_btnNext = Bind("Panel/m_btnNext", OnClickNextBtn);

    protected override void OnCreate()
    {
        if (CurrentLevel.Mode == GameModeType.ScrewLevel2)
            Child<Text>("Panel/m_btnNext/m_text").Value = "HOME";
        StartGameManager.PlaySound(EnumSound.WinMusic);
        Child<Text>("Panel/m_textTime").Value = $"<color=#FFFFFF>TIME: </color>{Argument<int>()}";
        replay = Argument<bool>(1);
        Child<SkeletonRenderer>("Panel/m_goGame").Skin = Player.GetUserRoleName();
        Pop(() => Animate.setRepeatGameObectRoate(Node["Panel/m_imgBG"], true));
    }

    private static void GoOn()
    {
        if (CurrentLevel.Mode is GameModeType.PigLevel or GameModeType.RingsLevel)
        {
            MiniGameStages.StartOver();
        }
        else if (CurrentLevel.Mode == GameModeType.ScrewLevel2)
        {
            AdvertisingCallback.PlugInAdvertising(ADPoint.Calender_settlement);
            StartGameManager.LeaveScrewGame(true);
        }
    }

    private async Task OnClickNextBtn()
    {
        if (!replay)
        {
            PopAndClose(m_btnNext, GoOn);
            return;
        }

        // Hidden first and closed afterwards, so that leaving the level meanwhile ends the wait.
        Node.Add(new UiGroup { Alpha = 0 });
        m_btnNext.Interactable = false;
        await Delay(0.5f);
        Close();
        Windows.Open<GameSettleAccountUI>();
    }
}
