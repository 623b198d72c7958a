namespace Kestovan.Framework;

/// <summary>
/// What a publisher's SDK does for the game. Every call returns at once; results come later on the main thread,
/// as calls by name to the scene object <see cref="SdkCallbacks.Receiver"/>.
/// </summary>
public interface IPublisherSdk
{
    void Login();

    /// <summary>The device's advertising id.</summary>
    string GetGaid();

    void LoadInterstitialAd();

    bool IsInterstitialAdReady();

    void ShowInterstitialAd(string placement);

    bool IsRewardVideoAdReady();

    /// <summary>Plays a video. The payload comes back with <see cref="SdkCallbacks.VideoWatched"/>.</summary>
    void ShowRewardVideoAd(string payload);

    void ShowBannerAd();

    void DismissBannerAd();

    void ReportRoleInfo(string roleJson);

    void Paying(string paymentJson);

    void QueryProductDetails(string productIdsJson);

    /// <summary>The price to show, or an empty text while the store does not know it.</summary>
    string GetProductFormattedPrice(string productId);

    void LogEvent(string name);

    void Vibrate(int milliseconds);
}
