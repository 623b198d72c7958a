namespace GameLogic;

/// <summary>The timed HUD of the calendar and the mini-games, which has a pause menu and hands out its level's gift itself.</summary>
public abstract class PausableLevelHud : TimedLevelHud
{
    protected override void RegisterEvent()
    {
        base.RegisterEvent();
        Listen(CommonEventDefine.DestroyGameUIEvent, CloseUI);
    }

    /// <summary>Marks the won level passed, and pays its gift the first time. A calendar day is won anew in each month.</summary>
    protected static void OnUnlockLevelEvent()
    {
        if (CurrentLevel.Entries.Find(entry => entry._level == CurrentLevel.Number) is not { } won)
            return;

        var gifts = won._rewardStatus ? [] : CurrentLevel.Rows.Where(LevelGift.IsDue).Select(LevelGift.Of);
        Player.InOneWrite(() =>
        {
            Player.SetLevel(won._id, LevelStatus.Unlock, true);
            foreach (var gift in gifts)
            {
                if (gift.Kind is GameRewardType.SkinReward or GameRewardType.GoldReward or GameRewardType.CardRollReward)
                    gift.Grant();
            }
        });
    }

    protected async Task OnClickPauseBtn()
    {
        await NextFrame();
        PauseTimer();
        Windows.Open<GamePauseUI>();
    }

    private void CloseUI() => Close();
}
