/*
 * Holds the player until four independent flags are set, which OnUpdate checks on each update.
 * FillBar sets one after a fixed time, whatever the logins do. The SDK login event starts the
 * server login, and the server's success event sets up the ads; these handlers set the other
 * three. Then the saved settings are applied, the home screen opens and this window closes.
 */
namespace GameLogic;

/// <summary>The first window: it logs in at the SDK and the server, starts the ads, and gives way to the home screen.</summary>
public sealed class LoadingUI : Window
{
    private const float loadTime = 1;
    private const float BarLength = 648;

    private Node m_goProgress = null!;
    private Image m_imgProgress = null!;
    private Text m_textProgressNum = null!;
    private Node m_imgIcon = null!;
    private Node m_goWait = null!;

    private bool isSDKLogin;
    private bool isGameLogin;
    private bool isLoading;
    private bool isProgress;

    protected override void ScriptGenerator()
    {
        m_goProgress = Node["m_goProgress"];
        m_imgProgress = Child<Image>("m_goProgress/m_imgProgress");
        m_textProgressNum = Child<Text>("m_goProgress/m_textProgressNum");
        m_imgIcon = Node["m_goProgress/m_imgIcon"];
        m_goWait = Node["m_goWait"];
    }

    protected override void OnCreate()
    {
        // These outlive the window: the last one speaks for every screen that asks for a video.
        Events.Add(CommonEventDefine.SDKLoginSuccessfulEvent, () => OnSDKLoginSuccessfulEvent().Forget());
        Events.Add(CommonEventDefine.LoginSuccessfulEvent, () => OnLoginSuccessfulEvent().Forget());
        Events.Add(CommonEventDefine.NoAdReadyEvent, OnNoAdReadyEvent);

        // Called once the handlers are registered, so that an event sent during the login finds
        // them.
        AdvertisingCallback.UserLogGame();
        m_textProgressNum.Value = "Loading...";
        FillBar().Forget();
        m_imgIcon.TweenTurnBy(360, 0.5f).Eased(Ease.Linear).Forever();
    }

    protected override void OnUpdate()
    {
        if (!isSDKLogin || !isGameLogin || !isLoading || !isProgress)
            return;
        // Applied before the home screen opens, so that it starts with the saved sound and music
        // switches.
        SettingUI.InitUserSetting();
        Windows.Open<HomeUI>();
        Close();
    }

    private async Task FillBar()
    {
        // Measured in elapsed time, not frames: at 0.5 seconds the bar is half full and the icon
        // stands at 324 of 648. The loop ends without drawing a full bar, so that is set below.
        for (var seconds = 0f; seconds < loadTime;)
        {
            m_imgProgress.Fill = seconds / loadTime;
            m_imgIcon.At(m_imgProgress.Fill * BarLength, 0);
            seconds += Clock.Delta;
            await NextFrame();
        }

        m_imgProgress.Fill = 1;
        isProgress = true;
        m_goProgress.Active = false;
        m_goWait.Active = true;
    }

    private async Task OnSDKLoginSuccessfulEvent()
    {
        await Wait.Frame();
        LoginData.UserLoing();
        // Means only that the server login has been started; isGameLogin waits for its success.
        isSDKLogin = true;
    }

    private async Task OnLoginSuccessfulEvent()
    {
        isGameLogin = true;
        await Wait.Seconds(0.3f);
        AdvertisingCallback.loadInterstitialAd();
        AdvertisingCallback.BannerAdvertisement(true);
        GameTemporarilyData.Instance.InterstitialAdvertisingRules();
        AdvertisingCallback.StartDelay();
        // Set last, so the home screen cannot open before the ad calls above have been made.
        isLoading = true;
    }

    private static void OnNoAdReadyEvent() => PopMessage.Show("The ad wasn't ready");
}
