namespace GameLogic;

/// <summary>A dialog about the screwdriver or the bomb, opened with the prop's type.</summary>
public abstract class PropWindow : LevelWindow
{
    protected PropConfig GetPropConfig() =>
        ConfigSystem.Instance.Tables.TbPropConfig.DataList.First(row => row.Type == Argument<PropsModelType>());

    protected void Present(string title, string detail)
    {
        Child<Text>("Panel/BG/m_textTitle").Value = title.ToUpperInvariant();
        Child<Text>("Panel/BG/m_textDetail").Value = detail;
        Pop();
    }
}
