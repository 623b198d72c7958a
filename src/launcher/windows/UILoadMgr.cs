namespace GameMain;

/// <summary>The names of the launcher's windows.</summary>
public static class UIDefine
{
    public const string UILoadUpdate = "UILoadUpdate";
    public const string UILoadTip = "UILoadTip";
}

/// <summary>Opens the launcher's windows by name.</summary>
public static class UILoadMgr
{
    private static readonly Dictionary<string, Type> _uiMap = [];
    private static bool _isInit;

    public static void Initialize()
    {
        if (_isInit)
            return;
        _uiMap[UIDefine.UILoadUpdate] = typeof(UILoadUpdate);
        _uiMap[UIDefine.UILoadTip] = typeof(UILoadTip);
        Windows.Open<UILoadUpdate>();
        _isInit = true;
    }

    public static void Show(string uiInfo, object? param = null)
    {
        if (uiInfo == "")
            return;
        if (!_uiMap.TryGetValue(uiInfo, out var type))
            Log.Error($"ui not exist: {uiInfo}");
        else if (GameHost.Current.Windows.Find(type) is UILoadUpdate progress)
            progress.ShowStatus(param); // Opening it again would bring it to the front and hide a message box.
        else
            GameHost.Current.Windows.Open(type, [param]);
    }

    public static void HideAll()
    {
        Windows.Close<UILoadTip>();
        Windows.Close<UILoadUpdate>();
    }
}
