namespace GameLogic;

/// <summary>The events of the screw levels, the shops and the services. An "id" is the instance id of the node that is meant.</summary>
public static class CommonEventDefine
{
    /// <summary>The coin balance changed.</summary>
    public static readonly int GoldChangeEvent = StringId.StringToHash("CommonEventDefine.GoldChangeEvent");

    /// <summary>The ticket balance changed.</summary>
    public static readonly int CardRollChangeEvent = StringId.StringToHash("CommonEventDefine.CardRollChangeEvent");

    /// <summary>A screw was tapped (id); 0 drops the selection.</summary>
    public static readonly int ScrewChangeStatusEvent = StringId.StringToHash("CommonEventDefine.ScrewChangeStatusEvent");

    /// <summary>The selected screw moves into a hole (its local position; in a calendar level also its colour).</summary>
    public static readonly int ScrewMoveEvent = StringId.StringToHash("CommonEventDefine.ScrewMoveEvent");

    /// <summary>A hole was tapped (id).</summary>
    public static readonly int HoleChangeStatusEvent = StringId.StringToHash("CommonEventDefine.HoleChangeStatusEvent");

    /// <summary>A key touched a board (the key).</summary>
    public static readonly int KeyChangeStatusEvent = StringId.StringToHash("CommonEventDefine.KeyChangeStatusEvent");

    /// <summary>A locked hole opens (id).</summary>
    public static readonly int HoleUnlockEvent = StringId.StringToHash("CommonEventDefine.HoleUnlockEvent");

    /// <summary>A level was chosen from the list.</summary>
    public static readonly int SelectLevelEvent = StringId.StringToHash("CommonEventDefine.SelectLevelEvent");

    /// <summary>A skin cell was tapped (its <see cref="ShopSkinConfig"/>).</summary>
    public static readonly int SelectSkinsEvent = StringId.StringToHash("CommonEventDefine.SelectSkinsEvent");

    /// <summary>The tutorial hand follows a tap (the screw or hole).</summary>
    public static readonly int GuidUserEvent = StringId.StringToHash("CommonEventDefine.GuidUserEvent");

    /// <summary>No board is left.</summary>
    public static readonly int GameSuccessEvent = StringId.StringToHash("CommonEventDefine.GameSuccessEvent");

    /// <summary>A video bought time (seconds).</summary>
    public static readonly int IncreaseGameDurationEvent = StringId.StringToHash("CommonEventDefine.IncreaseGameDurationEvent");

    /// <summary>The home screen works out its red dots again.</summary>
    public static readonly int RefreshRedDotStatusEvent = StringId.StringToHash("CommonEventDefine.RefreshRedDotStatusEvent");

    /// <summary>The level ended; the boards freeze.</summary>
    public static readonly int GameStopEvent = StringId.StringToHash("CommonEventDefine.GameStopEvent");

    /// <summary>A timed-out level got more time; the boards move again.</summary>
    public static readonly int GameResumEvent = StringId.StringToHash("CommonEventDefine.GameResumEvent");

    /// <summary>The SDK login succeeded.</summary>
    public static readonly int SDKLoginSuccessfulEvent = StringId.StringToHash("CommonEventDefine.SDKLoginSuccessfulEvent");

    /// <summary>The player asked to try the login again.</summary>
    public static readonly int LoginFailedRetryEvent = StringId.StringToHash("CommonEventDefine.LoginFailedRetryEvent");

    /// <summary>The server login succeeded.</summary>
    public static readonly int LoginSuccessfulEvent = StringId.StringToHash("CommonEventDefine.LoginSuccessfulEvent");

    /// <summary>The play scene is ready.</summary>
    public static readonly int CloseGameAwaitUIEvent = StringId.StringToHash("CommonEventDefine.CloseGameAwaitUIEvent");

    /// <summary>No rewarded video is ready.</summary>
    public static readonly int NoAdReadyEvent = StringId.StringToHash("CommonEventDefine.NoAdReadyEvent");

    /// <summary>A window that paused the countdown has closed.</summary>
    public static readonly int ResumeTimerEvent = StringId.StringToHash("CommonEventDefine.ResumeTimerEvent");

    /// <summary>The calendar, pig and rings HUDs close.</summary>
    public static readonly int DestroyGameUIEvent = StringId.StringToHash("CommonEventDefine.DestroyGameUIEvent");

    /// <summary>The server confirmed a paid order.</summary>
    public static readonly int PaySuccessEvent = StringId.StringToHash("CommonEventDefine.PaySuccessEvent");

    /// <summary>The purchase overlay closes.</summary>
    public static readonly int CloseLodingEvent = StringId.StringToHash("CommonEventDefine.CloseLodingEvent");

    /// <summary>The level is being left or replayed.</summary>
    public static readonly int LeaveGameEvent = StringId.StringToHash("CommonEventDefine.LeaveGameEvent");

    /// <summary>One screw is ready.</summary>
    public static readonly int ScrewLoadSucessEvent = StringId.StringToHash("CommonEventDefine.ScrewLoadSucessEvent");

    /// <summary>Reserved.</summary>
    public static readonly int CalendarGameSucessEvent = StringId.StringToHash("CommonEventDefine.CalendarGameSucessEvent");

    /// <summary>A screw is taken out by a prop (id).</summary>
    public static readonly int ScrewDestoyEvent = StringId.StringToHash("CommonEventDefine.ScrewDestoyEvent");

    /// <summary>A prop mode begins (its <see cref="PropsModelType"/>).</summary>
    public static readonly int PropsModelEvent = StringId.StringToHash("CommonEventDefine.PropsModelEvent");

    /// <summary>The prop mode ends.</summary>
    public static readonly int ExitPropsModelEvent = StringId.StringToHash("CommonEventDefine.ExitPropsModelEvent");

    /// <summary>Reserved.</summary>
    public static readonly int GuidDrillPropsEvent = StringId.StringToHash("CommonEventDefine.GuidDrillPropsEvent");

    /// <summary>The bomb guide ended.</summary>
    public static readonly int GuidBombPropsEvent = StringId.StringToHash("CommonEventDefine.GuidBombPropsEvent");

    /// <summary>The screwdriver or bomb count changed.</summary>
    public static readonly int ProposNumChangeEvent = StringId.StringToHash("CommonEventDefine.ProposNumChangeEvent");

    /// <summary>Another theme is in use.</summary>
    public static readonly int ThemeRefreshChangeEvent = StringId.StringToHash("CommonEventDefine.ThemeRefreshChangeEvent");
}
