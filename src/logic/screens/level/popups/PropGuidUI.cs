namespace GameLogic;

/// <summary>Explains a prop the first time that it is used.</summary>
public sealed class PropGuidUI : PropWindow
{
    protected override void ScriptGenerator() => Bind("Panel/BG/m_btnOk", OnClickOkBtn);

    protected override void OnCreate()
    {
        var row = GetPropConfig();
        Child<Image>("Panel/BG/m_imgMain").Sprite = row.Guidimage;
        Present(row.Title, row.Guidtitle);
    }

    private Task OnClickOkBtn() => CloseNextFrame();
}
