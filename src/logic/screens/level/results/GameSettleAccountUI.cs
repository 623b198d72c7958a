/*
 * Settles a won level of the current mode. On creation it first draws both gift bars from the
 * saved statuses, then in one write grants the level's gift and moves the road on, and only
 * afterwards lets the timed tasks show what is already saved. Opening the gift box, the confetti
 * and the Next button each wait on their own delay. Next closes the window and hands over to
 * ScrewRoad.GoOn, which picks the level or transition that follows.
 */
namespace GameLogic;

/// <summary>The win screen of a normal level or special pair: it saves the win and its gift, celebrates, and leads on.</summary>
public sealed class GameSettleAccountUI : LevelWindow
{
    private GiftBar _normalBar = null!;
    private GiftBar _specialBar = null!;
    private Button m_btnNext = null!;

    private GiftBar OwnBar => CurrentLevel.IsNormal ? _normalBar : _specialBar;

    protected override void ScriptGenerator()
    {
        _normalBar = Bar(GameModeType.ScrewLevel, Node["Panel/m_imgscheduleBG"], "m_imgProgress1", "m_textProgress1", "m_goGift1");
        _specialBar = Bar(GameModeType.ScrewSpecialLevel, Node["Panel/m_imgscheduleBG2"], "m_imgProgress2", "m_textProgress2", "m_goGift2");
        m_btnNext = Bind("Panel/m_btnNext", OnClickNextBtn);

        static GiftBar Bar(GameModeType mode, Node frame, string filling, string label, string box) =>
            new(mode, frame.Get<Image>(filling), frame.Get<Text>(label), frame.Get<SkeletonRenderer>(box));
    }

    protected override void OnCreate()
    {
        StartGameManager.PlaySound(EnumSound.WinMusic);
        m_btnNext.Node.Active = false;
        Animate.setRepeatGameObectRoate(Node["Panel/m_imgBG"], true);
        BringInRole();
        CurrentLevel.Report(CurrentLevel.IsNormal ? "normal_level_award_number" : "special_level_award_number");

        // The bars and the gift go by the statuses from before the win.
        if (CurrentLevel.IsNormal)
            ScrewModel();
        else
            ScrewSpecialModel();
        // The gift comes first because OnUnlockLevelEvent asks whether the won level is still
        // marked playing. UpdateLevelStatus ends that mark, and the check would then take a first
        // win for a replay.
        Player.InOneWrite(() =>
        {
            OnUnlockLevelEvent();
            ScrewRoad.UpdateLevelStatus();
        });

        BtnShow().Forget();
        GetSortingOrder().Forget();
    }

    /// <summary>
    /// The played mode counts its frontier level as done, the other does not: a row with
    /// LevelRewards 2 and 5 reads 2/5 here, but 1/5 on a waiting bar.
    /// </summary>
    private void ScrewModel()
    {
        _normalBar.ShowAsPlayed();
        _specialBar.ShowAsWaiting();
    }

    private void ScrewSpecialModel()
    {
        _normalBar.ShowAsWaiting();
        _specialBar.ShowAsPlayed();
    }

    private void BringInRole()
    {
        var m_goGame = Node["Panel/m_goGame"];
        Log.Debug(Player.GetUserRoleName());
        m_goGame.Get<SkeletonRenderer>().Skin = Player.GetUserRoleName();
        Animate.setOpenGameObectLarge(m_goGame, 1.2f, () =>
        {
            Animate.GameObectLeftToRight(_normalBar.Frame);
            Animate.GameObectLeftToRight(_specialBar.Frame);
            Animate.GameObectTopToBottom(Node["Panel/m_imgTitleBG"]);
            Animate.setOpenGameObectSmallWithScale(m_goGame, 1);
        });
    }

    /// <summary>Grants the level's gift, once. It is saved with its flag now and shown later, so quitting loses nothing.</summary>
    private void OnUnlockLevelEvent()
    {
        // An entry whose reward flag is already set is not found, so winning the level again
        // brings neither gift nor box.
        if (CurrentLevel.Entries.Find(entry => !entry._rewardStatus && entry._level == CurrentLevel.Number) is not { } won)
            return;

        // The flag is set even when the row has no gift due; the level status is passed back
        // unchanged, for UpdateLevelStatus to move on.
        Player.SetLevel(won._id, won._levelStatus, true);
        if (CurrentLevel.RowOf(won) is not { } row || !LevelGift.IsDue(row))
            return;

        // On a replay the bar shows the frontier's progress, so it is redrawn for the cycle this
        // gift completes, such as 3/3. For the frontier itself, ShowAsPlayed has already drawn the
        // bar and started its rise.
        if (!ScrewRoad.IsPlaying(won))
            OwnBar.Show(row.LevelRewards[0], row.LevelRewards[1]);
        var gift = LevelGift.Of(row);
        ShowGift(gift.Grant() ? gift : null).Forget();
    }

    private async Task ShowGift(LevelGift? gift)
    {
        // Leaves time for the bar: for step 3 of 3 it waits a second, then rises by a third in a
        // third of a second, ending at about 1.33 seconds.
        await Delay(1.5f);
        StartGameManager.PlaySound(EnumSound.JianglilingquMusic);
        OwnBar.OpenBox();
        await Delay(1);
        if (gift is var (kind, value))
            Windows.Open<PopRewardsUI>(kind, value);
    }

    private async Task BtnShow()
    {
        // Matches the gift's 1.5 and 1 seconds, so Next appears about when the reward window
        // opens.
        await Delay(2.5f);
        m_btnNext.Node.Active = true;
    }

    /// <summary>Fires the confetti, above the window.</summary>
    private async Task GetSortingOrder()
    {
        await NextFrame();
        await Delay(0.5f);
        Node["Panel/m_gocaidai_L"].Active = true;
        foreach (var path in (string[])["Panel/m_gocaidai_xialuo", "Panel/m_gocaidai_L", "Panel/m_gocaidai_L/m_gocaidai_R"])
            Child<ParticleEmitter>(path).SortingOrder = SortingOrder + 1;
    }

    private void OnClickNextBtn() => PopAndClose(m_btnNext, () =>
    {
        // The report and the advert read the current mode, so they must precede GoOn, which can
        // switch it.
        CurrentLevel.Report(CurrentLevel.IsNormal ? "normal_level_pass_ordinary" : "special_level_pass_ordinary");
        AdvertisingCallback.PlugInAdvertising(CurrentLevel.IsNormal ? ADPoint.Normal_win : ADPoint.Challenge_win);
        ScrewRoad.GoOn();
    });
}
