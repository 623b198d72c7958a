namespace GameLogic;

/// <summary>
/// The bridge to the publisher's SDK, which answers by calling methods of this behaviour by name. As the one object that lives
/// from the start to the end, it also minds the Back key, the play time and the network.
/// </summary>
public sealed partial class AdvertisingCallback : Behaviour
{
    private const int SecondsPerMinute = 60;

    private bool _hasSeenHome;

    /// <summary>The SDK is showing something over the game, and the Back key belongs to that.</summary>
    private bool _isCovered;

    /// <summary>The first copy; any later one removes itself.</summary>
    public static AdvertisingCallback? Instance { get; private set; }

    private static IPublisherSdk Sdk => GameHost.Current.Publisher.Sdk;

    private static UserData User => GlobalData.userData;

    private static GameDataManager Saved => GameDataManager.Instance;

    public static void sdkLogEvent(string name) => Sdk.LogEvent(name);

    public static void sdkVibrate(int milliseconds) => Sdk.Vibrate(milliseconds);

    /// <summary>Starts the one-second tick.</summary>
    public static void StartDelay() => Instance?.Tick().Forget();

    public static void PlayerTimerEvent()
    {
        Saved.SetPlayerTime(1);
        var (minutes, seconds) = Math.DivRem(Saved.GetPlayerTime(), SecondsPerMinute);
        if (seconds != 0)
            return;
        Saved.Save();
        ReportMilestone(minutes switch
        {
            40 => "player_time_40",
            60 => "player_time_60",
            100 => "player_time_100",
            _ => null,
        });
    }

    public void ShowNetError() => OpenOnce<PopNoWifiUI>();

    public void UpdateUserData() => LoginData.UpDateUserData();

    protected override void OnAwake()
    {
        if (Instance is null)
        {
            Instance = this;
            Events.Add(CommonEventDefine.LoginFailedRetryEvent, OnLoginFailedRetryEvent);
            Events.Add(CommonEventDefine.GoldChangeEvent, UpdateUserData);
            Events.Add(CommonEventDefine.CardRollChangeEvent, UpdateUserData);
            Events.Add(CommonEventDefine.ProposNumChangeEvent, UpdateUserData);
            Node.Persistent = true;
        }
        else
        {
            Node.Destroy();
        }

        Activate();
    }

    protected override void OnUpdate()
    {
        // Before the first home screen nobody is logged in, and there is nowhere to go back to.
        _hasSeenHome = _hasSeenHome || Windows.IsOpen<HomeUI>();
        if (!Input.BackPressed || !_hasSeenHome || _isCovered)
            return;
        if (Windows.Top is HomeUI)
            OpenOnce<PopExitGame>();
        else
            StartGameManager.LeaveScrewGame(true);
    }

    protected override void OnDestroy()
    {
        Saved.Save();
        if (Instance != this)
            return;
        LoginData.FinishCountUpdates();
        WebSocket.instance.Close();
    }

    private async Task Tick()
    {
        while (true)
        {
            await Delay(1);
            PlayerTimerEvent();
            if (GameHost.Current.Publisher.IsNetworkReachable)
                continue;
            Log.Info("没有网络");
            ShowNetError();
        }
    }

    private static void ReportMilestone(string? name)
    {
        if (name is not null)
            sdkLogEvent(name);
    }

    private static void OpenOnce<T>() where T : Window, new()
    {
        if (!Windows.IsOpen<T>())
            Windows.Open<T>();
    }
}
