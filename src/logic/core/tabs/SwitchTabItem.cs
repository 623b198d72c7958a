/*
 * Switches between two child nodes, one for the chosen look and one for the other, and keeps the
 * same text in both. BindMemberProperty finds the nodes and must run before SetState.
 * SwitchPageMgr then names the tab, binds its click and calls SetState whenever the choice
 * changes. The red dot is optional: its methods do nothing when the template has no node for it.
 */
namespace GameLogic;

/// <summary>One tab button: a chosen look, another look, and perhaps a red dot.</summary>
public class SwitchTabItem : UIEventItem<SwitchTabItem>
{
    private Node m_selectNode = null!;
    private Node m_noSelectNode = null!;
    private Node? m_goRedNote;
    private RedNoteWidget? m_redNote;
    private Text[] _labels = [];
    private bool m_isSelect;

    public uint uiID { get; set; }

    public string? m_uiFlag { get; set; }

    public int tabIndex { get; set; } = -1;

    public bool IsSelect { get => m_isSelect; set => SetState(value); }

    /// <summary>
    /// Searched for at each read, and null when the template lacks the node; the three below work
    /// alike.
    /// </summary>
    protected Image? m_selectImage => Node.Find("SelectNode/SelectImage")?.Find<Image>();

    protected Image? m_selectIcon => Node.Find("SelectNode/SelectIcon")?.Find<Image>();

    protected Image? m_noSelectImage => Node.Find("NoSelectNode/NoSelectImage")?.Find<Image>();

    protected Image? m_noSelectIcon => Node.Find("NoSelectNode/NoSelectIcon")?.Find<Image>();

    /// <summary>Where the dot goes while the tab is chosen; zero leaves it where it is.</summary>
    protected virtual Vector2 SelectRedPointPos => default;

    /// <summary>Where the dot goes while the tab is not chosen; zero leaves it where it is.</summary>
    protected virtual Vector2 NoSelectRedPointPos => default;

    public virtual void SetState(bool select)
    {
        m_isSelect = select;
        m_selectNode.Active = select;
        m_noSelectNode.Active = !select;
        var dotPosition = select ? SelectRedPointPos : NoSelectRedPointPos;
        // The limit is on the squared length, so (0, 0) leaves the dot alone and (0.001, 0), which
        // gives 1e-6, moves it. If a subclass overrides just one position, the dot stays there in
        // both states once it has been moved.
        if (dotPosition.LengthSquared() >= 1e-10f)
            m_goRedNote?.Position = dotPosition;
    }

    public virtual string GetUiFlag() => string.IsNullOrEmpty(m_uiFlag) ? $"{uiID}" : m_uiFlag;

    public void SetRedNote(bool show) => m_goRedNote?.Active = show;

    /// <summary>
    /// Turns the dot's holder on whatever value the kind has; the widget inside keeps a state of
    /// its own.
    /// </summary>
    public void SetRedNoteType(RedNoteNotify type, params ReadOnlySpan<long> parameters)
    {
        m_redNote?.SetNotifyType(type, parameters);
        SetRedNote(true);
    }

    public void SetRedNoteState(bool state)
    {
        m_redNote?.SetNotifyState(state);
        SetRedNote(state);
    }

    public void UpdateTabName(string name) => ChangeLabels(label => label.Value = name);

    public void SetFontSize(int size) => ChangeLabels(label => label.Size = size);

    protected override void BindMemberProperty()
    {
        m_selectNode = Node["SelectNode"];
        m_noSelectNode = Node["NoSelectNode"];
        _labels = [m_selectNode.Get<Text>("SelectText"), m_noSelectNode.Get<Text>("NoSelectText")];
        m_goRedNote = Node.Find("m_goRedNote");
        if (m_goRedNote is not null)
            m_redNote = CreateWidget<RedNoteWidget>(Stage.Spawn(nameof(RedNoteWidget), m_goRedNote));
        SetRedNote(false);
    }

    private void ChangeLabels(Action<Text> change)
    {
        foreach (var label in _labels)
        {
            change(label);
            // Measured after the change, since the preferred width depends on the text and its
            // size. The height is kept.
            var box = label.Node.Get<Box>();
            box.Size = box.Size with { X = label.PreferredWidth };
        }
    }
}
