namespace GameLogic;

/// <summary>What the screens remember while the program runs, and the timing of the interstitials. Nothing here is saved.</summary>
public sealed class GameTemporarilyData : Singleton<GameTemporarilyData>
{
    private const int DefaultIdleSeconds = 35;

    /// <summary>0: not looked at yet; 1: a challenge level is still locked; 2: the challenge tab has been seen.</summary>
    public int SpecialLevelStart;

    public bool showCalendarRed = true;

    /// <summary>The player has come home by the home button of an ordinary level.</summary>
    public bool isFromScrewLevel;

    /// <summary>The sign-in page opens by itself once in a run.</summary>
    public bool showSignPage = true;

    /// <summary>False while a challenge level is played that was entered from its invitation.</summary>
    public bool NormalProceed = true;

    /// <summary>The music to go on with after the SDK has covered the game.</summary>
    public EnumSound enumBGSound = EnumSound.BgmMusic;

    public int currentCalendarDay = Clock.Now.Day;

    /// <summary>The home screen's idle countdown.</summary>
    public Timer? _timer;

    /// <summary>Interstitials that have passed the gate since the remove-ads packs were last offered.</summary>
    public int ad_play_num;

    private int _duration = DefaultIdleSeconds;

    /// <summary>First the quiet period after the login, then the seconds since the last interstitial.</summary>
    private Timer? _timerAd;

    /// <summary>The quiet period is over.</summary>
    private bool _iStatusAd;

    private static UserData User => GlobalData.userData;

    /// <summary>Starts the idle countdown, which asks for an interstitial each time it runs out.</summary>
    public void StartCounting()
    {
        ResetTimerEvent();
        _duration = User.Setting(nameof(ADPoint.auto_30s)) ?? DefaultIdleSeconds;
        _timer = new Timer();
        _timer.StartTimerCallback(_duration, () =>
        {
            Log.Debug("首页播放插屏");
            AdvertisingCallback.PlugInAdvertising(ADPoint.auto_30s);
            StartCounting();
        });
    }

    /// <summary>The player has done something: the idle countdown gets its full length again.</summary>
    public void OperationCorrespondingEvent() => _timer?.ResetTimer(_duration);

    public void ResetTimerEvent() => _timer?.ResetTimer();

    /// <summary>Starts the quiet period. One of no length never ends, which is how a server switches the interstitials off.</summary>
    public void InterstitialAdvertisingRules()
    {
        var timer = _timerAd = new Timer();
        timer.StartTimerCallback(User.Setting("no_ad_time") ?? 0, () =>
        {
            _iStatusAd = true;
            timer.StartTotalTimer();
        });
    }

    public void OperationCorrespondingAdEvent() => _timerAd?.ResetTotalTimer();

    /// <summary>The gate: whether an interstitial may be shown at a placement now. A setting that the server left out refuses it.</summary>
    public bool AdInspect(ADPoint point)
    {
        Log.Debug("点位： " + point);
        if (point == ADPoint.auto_30s)
            return true;
        if (IsInFirstLevels() || _timerAd is null)
            return false;
        Log.Debug($"广告是否播放：{_iStatusAd}  时间：{_timerAd.RemainingTime}");
        if (!_iStatusAd)
            return false;

        var passes = _timerAd.RemainingTime >= User.Setting(point.ToString());
        Log.Debug("是否播放： " + passes);
        if (passes)
        {
            OperationCorrespondingAdEvent();
            ad_play_num++;
        }

        return passes;
    }

    /// <summary>A debugging aid: logs the seconds since the last interstitial, once a second.</summary>
    public async Task printf()
    {
        while (true)
        {
            Log.Info($"{_timerAd?.RemainingTime}");
            await Wait.Seconds(1);
        }
    }

    private static bool IsInFirstLevels() =>
        GameDataManager.Instance.GetCurrentGameMode() == GameModeType.ScrewLevel
        && GameDataManager.Instance.GetSelectScrewLevel() <= (User.Setting("Noads_in_levels") ?? int.MaxValue);
}
