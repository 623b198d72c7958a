/*
 * Shows the SDK's banner and cards as nodes on the stage and counts the open cards. Only the first
 * card to open and the last to close send Pause, so stacked cards pause the game once.
 */
namespace Kestovan.Publisher;

/// <summary>What the SDK draws above all of the game's windows: the banner, and the cards, which pause the game while any is up.</summary>
public sealed class SdkScreen
{
    public const string Banner = "SdkBanner";
    public const string Video = "SdkVideo";
    public const string Interstitial = "SdkInterstitial";
    public const string Payment = "SdkPayment";

    private const int BannerOrder = (int)WindowLayer.Top + 100_000;

    private Node? _banner;
    private int _cards;

    internal bool IsCovering => _cards > 0;

    internal void ShowBanner() => _banner ??= Show(Assets.NewFromTemplate(Banner), BannerOrder);

    internal void DismissBanner()
    {
        _banner?.Destroy();
        _banner = null;
    }

    internal Node ShowCard(string template, Action<bool> closed)
    {
        if (_cards++ == 0)
            GameCallback.Send(SdkCallbacks.Pause, "1");
        var card = template == Video ? new VideoCard(Uncover) : new SdkCard(Uncover);
        // The count is already raised here, so a first card sorts at BannerOrder + 1 and one above
        // it at + 2.
        return Show(Assets.NewFromTemplate(template).With(card), BannerOrder + _cards);

        void Uncover(bool completed)
        {
            // Lowered before closed runs, so that handler already finds IsCovering false and may
            // open another card.
            if (--_cards == 0)
                GameCallback.Send(SdkCallbacks.Pause, "0");
            closed(completed);
        }
    }

    private static Node Show(Node node, int order)
    {
        node.Persistent = true;
        node.GetOrAdd<Canvas>().SortingOrder = order;
        return Stage.Add(node);
    }
}
