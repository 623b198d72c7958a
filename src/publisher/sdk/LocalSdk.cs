/*
 * Plays the publisher's part on a desktop by answering the game's SDK calls locally. Calls with an
 * outcome, such as a login or payment, return nothing; the answer goes through GameCallback and
 * reaches the game in a later frame. Ads and payments first put up a card on SdkScreen, whose
 * closing decides the answer. Faults is read anew at each call, so a change applies from the next
 * one.
 */
namespace Kestovan.Publisher;

/// <summary>Stands in for a publisher's SDK: the ads are samples, no money is charged, and reports go to the log.</summary>
public sealed class LocalSdk(string dataFolder) : IPublisherSdk
{
    /// <summary>What a desktop, which has no vibration motor, plays in place of a buzz.</summary>
    public const string VibrationSound = "VibrationTick";

    private readonly SdkScreen _screen = new();
    private readonly Receipts _receipts = new(dataFolder);
    private readonly HashSet<string> _queriedProducts = [];
    private bool _interstitialLoaded;

    public SdkFaults Faults { get; set; }

    /// <summary>
    /// Created at first use, inside Login's try when Login comes first, so a file error becomes a
    /// LoginFailed answer. A constructor that throws leaves the field null, and the next use tries
    /// again.
    /// </summary>
    private DeviceAccount Account => field ??= new DeviceAccount(dataFolder);

    public void Login()
    {
        try
        {
            if (Faults.HasFlag(SdkFaults.Login))
                GameCallback.Send(SdkCallbacks.LoginFailed, "The login was refused.");
            else
                GameCallback.Send(SdkCallbacks.LoggedIn, $"{Account.Session.UserId},{Account.Session.Token}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            GameCallback.Send(SdkCallbacks.LoginFailed, failure.Message);
        }
    }

    public string GetGaid() => Account.AdvertisingId;

    public void LoadInterstitialAd() => _interstitialLoaded = true;

    /// <summary>
    /// Nothing clears the loaded flag, so after the first load only an open card or the fault makes
    /// this false.
    /// </summary>
    public bool IsInterstitialAdReady() => _interstitialLoaded && !_screen.IsCovering && !Faults.HasFlag(SdkFaults.Interstitials);

    public void ShowInterstitialAd(string placement)
    {
        Log.Info("sdk: interstitial " + placement);
        // The result is dropped: the game hears of an interstitial only through the pause and
        // resume that the screen sends.
        _screen.ShowCard(SdkScreen.Interstitial, _ => { });
    }

    public bool IsRewardVideoAdReady() => !_screen.IsCovering && !Faults.HasFlag(SdkFaults.Videos);

    public void ShowRewardVideoAd(string payload)
    {
        Log.Info("sdk: video " + payload);
        _screen.ShowCard(SdkScreen.Video, watched =>
        {
            // A video closed early sends no callback of its own, so the game must not wait for
            // one.
            if (watched)
                GameCallback.Send(SdkCallbacks.VideoWatched, payload);
        });
    }

    public void ShowBannerAd() => _screen.ShowBanner();

    public void DismissBannerAd() => _screen.DismissBanner();

    public void ReportRoleInfo(string roleJson) => Log.Info("sdk: role " + roleJson);

    public void Paying(string paymentJson)
    {
        Log.Info("sdk: payment " + paymentJson);
        var payment = JsonFields.Parse(paymentJson);
        // An id that is not a number, or names nothing for sale, is answered with "2" at once,
        // without a card.
        if (!int.TryParse(payment["productid"].Text, out var id) || Good.ForSale(id) is not { } good)
        {
            Report(paid: false);
            return;
        }

        // The && keeps Charge from running on a dismissed card. Confirm with no faults set issues
        // the receipt and sends "1"; Close issues nothing and sends "2".
        var sheet = _screen.ShowCard(SdkScreen.Payment, confirmed => Report(confirmed && Charge(payment["orderid"].Text)));
        sheet.Get<Text>("Panel/Name").Value = good.Name;
        sheet.Get<Text>("Panel/Price").Value = good.PriceText;

        static void Report(bool paid) => GameCallback.Send(SdkCallbacks.PurchaseResult, paid ? "1" : "2");
    }

    public void QueryProductDetails(string productIdsJson) =>
        _queriedProducts.UnionWith(JsonFields.Parse(productIdsJson).Items.Select(id => id.Text));

    /// <summary>
    /// A price is given only for an id passed to QueryProductDetails before; otherwise, or if the
    /// good is not for sale, the text is empty.
    /// </summary>
    public string GetProductFormattedPrice(string productId) => _queriedProducts.Contains(productId)
        ? Good.All.FirstOrDefault(good => good.IsForSale && good.ProductId == productId)?.PriceText ?? ""
        : "";

    public void LogEvent(string name) => Log.Info("sdk: event " + name);

    /// <summary>The game asks only when the player has vibration switched on, so the tick ignores the sound switch.</summary>
    public void Vibrate(int milliseconds)
    {
        // The length is only logged; the same sound plays whatever it is.
        Log.Debug($"sdk: vibrate {milliseconds} ms");
        GameHost.Current.Surroundings.Speakers.PlayOnce(VibrationSound, 1);
    }

    private bool Charge(string orderId)
    {
        if (Faults.HasFlag(SdkFaults.Payment))
            return false;
        try
        {
            // The receipt is stored before success is reported, so a failed write turns the
            // payment into a declined one.
            if (!Faults.HasFlag(SdkFaults.Receipts))
                _receipts.Issue(orderId);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error("sdk: the receipt could not be stored: " + failure.Message);
            return false;
        }
    }
}
