/*
 * Finds the special pair that the player has reached, previews its gift and either starts the pair
 * or returns to the paused level. OnCreate stores the pair's first level, which the Play button
 * then enters.
 */
namespace GameLogic;

/// <summary>Invites the player to leave a normal level for the next special pair, and shows that pair's gift.</summary>
public sealed class PopHintUI : LevelWindow
{
    private int _special_level;

    protected override void ScriptGenerator()
    {
        Bind("Panel/m_btnPlay", OnClickPlayBtn);
        Bind("Panel/m_btnNoThanks", OnClickNoThanksBtn);
    }

    protected override void OnCreate()
    {
        foreach (var decoration in Node["Panel/Image"].Children)
            Twinkle.play(decoration).Forget();
        StartGameManager.PlaySound(EnumSound.WinMusic);
        // Takes the last special entry that counts as playing, or level 0 if there is none, and
        // goes back to the first stage of its pair.
        _special_level = ScrewRoad.FirstStageOf(Player.GetLevel(GameModeType.ScrewSpecialLevel).FindLast(ScrewRoad.IsPlaying)?._level ?? 0);
        // The gift stands in the row of the second stage: for a pair that starts at 4, the row of
        // level 5.
        if (CurrentLevel.RowsOf(GameModeType.ScrewSpecialLevel, _special_level + 1).FirstOrDefault() is { } row)
            Preview(LevelGift.Of(row));
    }

    private void Preview(LevelGift gift)
    {
        switch (gift.Kind)
        {
            case GameRewardType.GoldReward: Show("BossPop_Img_Reward02", gift.Value); break;
            case GameRewardType.CardRollReward: Show("BossPop_Img_Reward01", gift.Value); break;
            case GameRewardType.PropDrill: Show("Com_Img_Screwdriver", gift.Value); break;
            case GameRewardType.PropBomb: Show("Com_Img_Bomb", gift.Value); break;
            // A skin's value selects its picture and is no amount, so +1 is shown.
            case GameRewardType.SkinReward: Show(LevelGift.SkinPicture(gift.Value), 1); break;
        }
    }

    private void Show(string? picture, int amount)
    {
        if (picture is not null)
            Child<Image>("Panel/m_imgIcon").Sprite = picture;
        Child<Text>("Panel/m_textNumn").Value = $"+{amount}";
    }

    private void OnClickPlayBtn()
    {
        Player.SetCurrentGameMode(GameModeType.ScrewSpecialLevel);
        StartGameManager.EnterScrewGame(_special_level);
        GameTemporarilyData.Instance.NormalProceed = false;
        Close();
    }

    private void OnClickNoThanksBtn()
    {
        // The HUD paused its clock before opening this window, so staying in the level has to
        // restart it.
        Events.Send(CommonEventDefine.ResumeTimerEvent);
        Close();
    }
}
