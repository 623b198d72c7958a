namespace GameLogic;

/// <summary>The four packs that switch the interstitials and the banner off.</summary>
public sealed class RemoveAdUI : Window
{
    /// <summary>The slot of the pack being bought; none until one is chosen here.</summary>
    private int? BuyID;

    private static UserData User => GlobalData.userData;

    private static IEnumerable<int> Slots => Enumerable.Range(0, UserData.RemoveAdSlots);

    protected override void ScriptGenerator()
    {
        Child<Button>("Panel/BG/m_btnClose").AddClick(OnClickCloseBtn);
        foreach (var slot in Slots)
            Pack(slot).Get<Button>().AddClick(() => Buy(slot));
    }

    protected override void OnCreate()
    {
        Listen(CommonEventDefine.PaySuccessEvent, OnPaySuccessEvent);
        foreach (var slot in Slots)
        {
            if (AdvertisingCallback.GetProductPrices(User.ProductId[slot]) is { Length: > 0 } price)
                Pack(slot).Get<Text>("text").Value = price;
        }

        RefreshUI();
    }

    protected override void OnDestroy() => Events.Send(CommonEventDefine.ResumeTimerEvent);

    private Node Pack(int slot) => Node["Panel/BG/m_btnSel" + slot];

    private void RefreshUI()
    {
        foreach (var slot in Slots.Where(slot => User.RemoveadState[slot] == 1))
        {
            Pack(slot)["image"].Active = true;
            Pack(slot).Get<Button>().Interactable = false;
        }
    }

    private async Task OnClickCloseBtn()
    {
        await NextFrame();
        Close();
    }

    private async Task Buy(int slot)
    {
        await NextFrame();
        Windows.Open<PayingUI>();
        BuyID = slot;
        LoginData.CreateOrder(User.ServerProductId[slot]);
    }

    private void OnPaySuccessEvent()
    {
        // An order placed in another window can be confirmed late, and buys none of these packs.
        if (BuyID is not { } slot)
            return;
        PopMessage.Show("Payment successful");
        User.RemoveadState[slot] = 1;
        RefreshUI();

        // In this order: once the ads are off, calls about the banner are ignored.
        AdvertisingCallback.BannerAdvertisement(false);
        User.UserRemoveAd = true;
    }
}
