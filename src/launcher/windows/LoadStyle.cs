/*
 * Sets the captions of the message box's three buttons from LoadText on waking, then restyles them
 * for each message from a table parsed out of JSON. SetFilePath or InitConfigDic must have filled
 * the table before SetStyle is given anything but Style_Default; otherwise it logs an error and
 * leaves the buttons alone. UILoadTip.ShowMessageBox calls SetStyle after its own refresh, so a
 * style has the last word on which of its buttons show.
 */
using StyleTable = System.Collections.Generic.Dictionary<
    GameMain.LoadStyle.StyleEnum, System.Collections.Generic.Dictionary<GameMain.LoadStyle.BtnEnum, GameMain.LoadStyle.StyleItem>>;

namespace GameMain;

/// <summary>Captions the message box's buttons and, once it has been given a style file, arranges them by the kind of message.</summary>
public sealed class LoadStyle : Behaviour
{
    public const string ConfigPath = "RawBytes/UIStyle/Style.json";

    private StyleTable? loadConfig;

    public enum StyleEnum
    {
        Style_Default,
        Style_QuitApp,
        Style_RestartApp,
        Style_Retry,
        Style_StartUpdate_Notice,
        Style_DownLoadApk,
        Style_Clear,
        Style_DownZip,
    }

    public enum BtnEnum
    {
        BtnOK,
        BtnIgnore,
        BtnOther,
    }

    /// <summary>
    /// The order of the members matters: SetButtonPos casts the value to the number of siblings
    /// that stay ahead of the button.
    /// </summary>
    public enum Alignment
    {
        Left,
        Middle,
        Right,
    }

    [Saved] public Node _btn_ignore = null!;
    [Saved] public Node _btn_update = null!;
    [Saved] public Node _btn_package = null!;
    [Saved] public Text _label_ignore = null!;
    [Saved] public Text _label_update = null!;
    [Saved] public Text _label_package = null!;

    /// <summary>Reads the styles from an asset.</summary>
    public void SetFilePath(string address = ConfigPath) => InitConfigDic(GameHost.Current.Resources.Read(address));

    public void InitConfigDic(byte[] json) => loadConfig = AssetJson.Read<StyleTable>(json);

    public void SetStyle(StyleEnum type)
    {
        if (type == StyleEnum.Style_Default)
            return;
        if (loadConfig is null)
            Log.Error("LoadConfig is null");
        else if (loadConfig.TryGetValue(type, out var items))
            SetButtonStyle(items);
        else
            Log.Error($"LoadConfig, Can not find type:{type},please check it");
    }

    protected override void OnAwake()
    {
        _label_ignore.Value = LoadText.Instance.Label_Btn_Ignore;
        _label_update.Value = LoadText.Instance.Label_Btn_Update;
        _label_package.Value = LoadText.Instance.Label_Btn_Package;
    }

    private static void SetButtonPos(Alignment align, Node button)
    {
        // With siblings A and B, Left skips none and gives button, A, B; Middle skips one and
        // gives A, button, B; Right skips two and gives A, B, button. ToList fixes the selection
        // before BringToFront starts to reorder the children.
        var following = button.Parent!.Children.Where(sibling => sibling != button).Skip((int)align).ToList();
        foreach (var node in following.Prepend(button))
            node.BringToFront();
    }

    private void SetButtonStyle(Dictionary<BtnEnum, StyleItem> items)
    {
        // A button missing from the style keeps the caption and visibility it already has. Places
        // are applied one after another, so a later entry can shift a button placed earlier.
        foreach (var (which, item) in items)
        {
            var (button, label) = which switch
            {
                BtnEnum.BtnOK => (_btn_update, _label_update),
                BtnEnum.BtnIgnore => (_btn_ignore, _label_ignore),
                _ => (_btn_package, _label_package),
            };
            label.Value = item.Desc;
            button.Active = item.Show;
            SetButtonPos(item.Align, button);
        }
    }

    /// <summary>The place, visibility and caption of one button.</summary>
    public sealed record StyleItem(Alignment Align, bool Show, string Desc);
}
