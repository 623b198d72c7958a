namespace GameMain;

/// <summary>How many buttons a message box has: OK, then Cancel, then a third that acts as OK.</summary>
public enum MessageShowType
{
    None = 0,
    OneButton = 1,
    TwoButton = 2,
    ThreeButton = 3,
}

/// <summary>The launcher's message box. A second message replaces the first.</summary>
public sealed class UILoadTip : Window
{
    public const string Location = "AssetLoad/UILoadTip";

    private Button m_btnPackage = null!;
    private Text m_textInfo = null!;
    private Button m_btnIgnore = null!;
    private Button m_btnUpdate = null!;

    public override string Template => Location;

    /// <summary>A patch cannot replace it: it is needed before any package is ready, and to tell of a package that fails.</summary>
    public override bool IsBuiltIn => true;

    public Action? OnOk { get; private set; }

    public Action? OnCancel { get; private set; }

    public MessageShowType ShowType { get; private set; }

    public static void ShowMessageBox(
        string desc, MessageShowType showtype, LoadStyle.StyleEnum style, Action? onOk = null, Action? onCancel = null)
    {
        var box = Windows.Open<UILoadTip>(desc);
        (box.OnOk, box.OnCancel, box.ShowType) = (onOk, onCancel, showtype);
        box.OnRefresh();
        box.Node.Find<LoadStyle>()?.SetStyle(style);
    }

    protected override void ScriptGenerator()
    {
        m_btnPackage = Child<Button>("BgImage/m_btnPackage");
        m_textInfo = Child<Text>("BgImage/m_textInfo");
        m_btnIgnore = Child<Button>("BgImage/Group/m_btnIgnore");
        m_btnUpdate = Child<Button>("BgImage/Group/m_btnUpdate");
        m_btnPackage.Clicked.Add(OnClickPackageBtn);
        m_btnIgnore.Clicked.Add(OnClickIgnoreBtn);
        m_btnUpdate.Clicked.Add(OnClickUpdateBtn);
    }

    protected override void OnRefresh()
    {
        m_btnUpdate.Node.Active = ShowType >= MessageShowType.OneButton;
        m_btnIgnore.Node.Active = ShowType >= MessageShowType.TwoButton;
        m_btnPackage.Node.Active = ShowType >= MessageShowType.ThreeButton;
        m_textInfo.Value = Arguments is [{ } message] ? $"{message}" : "";
    }

    private void OnClickUpdateBtn() => Answer(OnOk);

    private void OnClickPackageBtn() => Answer(OnOk);

    private void OnClickIgnoreBtn() => Answer(OnCancel);

    private void Answer(Action? action)
    {
        if (action is null)
        {
            m_textInfo.Value = "<color=#BA3026>该按钮不应该存在</color>";
            return;
        }

        // Closed first, because the action may open the next box.
        Close();
        action();
    }
}
