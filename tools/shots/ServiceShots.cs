/*
 * Pictures the login and loading windows, the system notices, and the screens that the SDK puts up
 * for videos, interstitials and payments. Faults set on the test game steer how the SDK answers,
 * so they must be set before the call they are meant to affect.
 */
using Kestovan.Publisher;

namespace Kestovan.Dev;

/// <summary>The way in, the system notices, the settings, the remove-ads packs and what the SDK shows.</summary>
public static class ServiceShots
{
    [Shots]
    public static void Loading(Action<string> take)
    {
        using var game = TestGame.Bare();
        game.Faults |= SdkFaults.Login;
        game.EnterLogic();
        game.Run(0.1f);
        take(nameof(PopLoginFailUI));
        // Closed so that the loading window can be pictured without the failure notice.
        Windows.Close<PopLoginFailUI>();
        game.Run(0.5f);
        take(nameof(LoadingUI));
        game.Run(1);
        take(nameof(LoadingUI) + "-waiting");
    }

    [Shots]
    public static void Popups(Action<string> take)
    {
        using var game = TestGame.Start();
        // The windows are wrapped in functions so that each opens only on its turn, after the one
        // before it has been closed.
        foreach (var open in new Func<Window>[]
        {
            () => Windows.Open<SettingUI>(), () => Windows.Open<PopExitGame>(), () => Windows.Open<PopNoWifiUI>(),
            () => Windows.Open<PopMessage>("ALL THE SKINS ARE ALREADY UNLOCKED"), () => Windows.Open<PayingUI>(),
        })
        {
            var window = open();
            game.Run(0.5f);
            take(window.Template);
            window.Close();
        }
    }

    [Shots]
    public static void AdsAndTheirRemoval(Action<string> take)
    {
        using var game = TestGame.Start();
        AdvertisingCallback.MotivationalVideo(0, ADPoint.Get_ticket, null);
        game.Run(1.5f);
        take(SdkScreen.Video);
        game.WatchVideo();

        // Plain assignment clears all the fault flags, where the loading shot only adds one, and
        // it must come before the interstitial is asked for.
        game.Faults = SdkFaults.None;
        AdvertisingCallback.PlugInAdvertising(ADPoint.auto_30s);
        game.Step();
        take(SdkScreen.Interstitial);
        game.CloseInterstitial();

        Windows.Open<RemoveAdUI>();
        game.Tap("RemoveAdUI/Panel/BG/m_btnSel1");
        // The payment screen has to be pictured before it is confirmed; RemoveAdUI is taken
        // afterwards.
        game.WaitForShown(SdkScreen.Payment);
        take(SdkScreen.Payment);
        game.ConfirmPayment();
        game.Run(1);
        take(nameof(RemoveAdUI));
    }
}
