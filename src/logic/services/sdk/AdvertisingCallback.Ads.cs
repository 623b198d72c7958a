namespace GameLogic;

// Interstitials, rewarded videos and the banner.
public sealed partial class AdvertisingCallback
{
    /// <summary>The reward of the video asked for last. It stays until the next request.</summary>
    public static Action<int>? BtnCallbck { get; private set; }

    /// <summary>Shows an interstitial, if the player has not bought them off and the gate lets it pass.</summary>
    public static void PlugInAdvertising(ADPoint point)
    {
        if (User.UserRemoveAd || !GameTemporarilyData.Instance.AdInspect(point))
            return;
        LogFailureOf(() =>
        {
            if (!Sdk.IsInterstitialAdReady())
            {
                Sdk.LoadInterstitialAd();
                return;
            }

            InterStitialEvent();
            Sdk.ShowInterstitialAd(point.ToString());
        });
    }

    public static void loadInterstitialAd()
    {
        if (!User.UserRemoveAd)
            LogFailureOf(Sdk.LoadInterstitialAd);
    }

    /// <summary>Plays a video, and calls <paramref name="action"/> with <paramref name="videoType"/> if it is watched to the end.</summary>
    public static void MotivationalVideo(int videoType, ADPoint point, Action<int>? action)
    {
        BtnCallbck = action;
        if (Sdk.IsRewardVideoAdReady())
            Sdk.ShowRewardVideoAd($"{videoType},{point}");
        else
            Events.Send(CommonEventDefine.NoAdReadyEvent);
    }

    public static void BannerAdvertisement(bool isShow)
    {
        if (User.UserRemoveAd)
            return;
        if (isShow)
            Sdk.ShowBannerAd();
        else
            Sdk.DismissBannerAd();
    }

    /// <summary>Called by the SDK: a video was watched to the end.</summary>
    public void AdvertisingBack(string payload)
    {
        RewardEvent();
        var videoType = int.Parse(payload.Split(',')[0]);
        BtnCallbck?.Invoke(videoType);
    }

    /// <summary>Called by the SDK: "1" when it covers the game, anything else when it has gone.</summary>
    public void gamePause(string state)
    {
        _isCovered = state == "1";
        Clock.Scale = _isCovered ? 0 : 1;
        if (!Saved.GetMusicEnable())
            return;
        GameHost.Current.Audio.Music.Enabled = !_isCovered;
        if (!_isCovered)
            GameAudio.PlayMusic(GameTemporarilyData.Instance.enumBGSound);
    }

    public static void RewardEvent()
    {
        Saved.SetRewardADNum(1);
        ReportMilestone(Saved.GetRewardADNum() switch
        {
            3 => "Reward_ad_view_3",
            5 => "Reward_ad_view_5",
            9 => "Reward_ad_view_9",
            _ => null,
        });
    }

    public static void InterStitialEvent()
    {
        Saved.SetInterstitialADNum(1);
        ReportMilestone(Saved.GetInterstitialADNum() switch
        {
            5 => "Interstitial_ad_view_5",
            10 => "Interstitial_ad_view_10",
            15 => "Interstitial_ad_view_15",
            _ => null,
        });
    }

    /// <summary>An interstitial that fails must not keep the player from the next level.</summary>
    private static void LogFailureOf(Action call)
    {
        try
        {
            call();
        }
        catch (Exception failure)
        {
            Log.Error("报错：" + failure.Message);
        }
    }
}
