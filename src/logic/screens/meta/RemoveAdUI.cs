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
        Child<Button>("Panel/BG/m_btnSel0").AddClick(OnClickSel0Btn);
        Child<Button>("Panel/BG/m_btnSel1").AddClick(OnClickSel1Btn);
        Child<Button>("Panel/BG/m_btnSel2").AddClick(OnClickSel2Btn);
        Child<Button>("Panel/BG/m_btnSel3").AddClick(OnClickSel3Btn);
    }

    protected override void OnCreate()
    {
        Listen(CommonEventDefine.PaySuccessEvent, OnPaySuccessEvent);
        foreach (var slot in Slots)
        {
            if (AdvertisingCallback.GetProductPrices(User.ProductId[slot]) is { Length: > 0 } price)
                Pack(slot, "/text").Get<Text>().Value = price;
        }

        RefreshUI();
    }

    protected override void OnDestroy() => Events.Send(CommonEventDefine.ResumeTimerEvent);

    /// <summary>A pack's button, or a part of it.</summary>
    private Node Pack(int slot, string part = "") => Node["Panel/BG/m_btnSel" + slot + part];

    private void RefreshUI()
    {
        foreach (var slot in Slots.Where(slot => User.RemoveadState[slot] == 1))
        {
            Pack(slot, "/image").Active = true;
            Pack(slot).Get<Button>().Interactable = false;
        }
    }

    private async Task OnClickCloseBtn()
    {
        await NextFrame();
        Close();
    }

    private Task OnClickSel0Btn() => Buy(0);

    private Task OnClickSel1Btn() => Buy(1);

    private Task OnClickSel2Btn() => Buy(2);

    private Task OnClickSel3Btn() => Buy(3);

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
