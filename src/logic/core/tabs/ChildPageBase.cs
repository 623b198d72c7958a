namespace GameLogic;

/// <summary>The three values that the pages of one <see cref="SwitchPageMgr"/> share.</summary>
public sealed class ChildPageSharData
{
    private readonly object?[] m_arrParams = new object?[3];

    public object? Param1 => m_arrParams[0];

    public object? Param2 => m_arrParams[1];

    public object? Param3 => m_arrParams[2];

    /// <summary>Ignores an index other than 0, 1 and 2.</summary>
    public void SetParam(int index, object? value)
    {
        if (index >= 0 && index < m_arrParams.Length)
            m_arrParams[index] = value;
    }
}

/// <summary>A page behind a tab. It gets its node, from the template named after its class, when it is first shown.</summary>
public abstract class ChildPageBase : Widget
{
    private ChildPageSharData m_shareObjData = new();

    public object? ShareData1 { get => m_shareObjData.Param1; set => m_shareObjData.SetParam(0, value); }

    public object? ShareData2 { get => m_shareObjData.Param2; set => m_shareObjData.SetParam(1, value); }

    public object? ShareData3 { get => m_shareObjData.Param3; set => m_shareObjData.SetParam(2, value); }

    public void InitData(ChildPageSharData shared) => m_shareObjData = shared;

    /// <summary>Every bound page hears of a switch, also one that is hidden or has no node yet.</summary>
    public virtual void OnPageShowed(int oldShowType, int newShowType) { }

    public virtual void RefreshPage() { }
}
