namespace GameLogic;

/// <summary>The state of one key, and the dots that show it.</summary>
public sealed class RedNoteValueItem
{
    private readonly HashSet<RedNoteBehaviour> m_redNoteDic = [];
    private RedNoteType m_noteType;
    private bool m_state;
    private int m_pointNum;
    private bool m_dirty;
    private bool m_tmpState;

    public string Key { get; private set; } = "";

    public void Init(string key, RedNoteType type) => (Key, m_noteType) = (key, type);

    public void AddRedNote(RedNoteBehaviour dot) => m_redNoteDic.Add(dot);

    public void RemoveRedNote(RedNoteBehaviour dot) => m_redNoteDic.Remove(dot);

    public RedNoteType GetRedNoteType() => m_noteType;

    /// <summary>Includes a change that the dots have not been told of yet.</summary>
    public bool GetRedNoteState() => m_dirty ? m_tmpState : m_state;

    public int GetRedNotePointNum() => m_pointNum;

    /// <summary>Notes a state for the manager's next update.</summary>
    public void SetStateDirty(bool state) => (m_tmpState, m_dirty) = (state, state != m_state);

    /// <summary>Tells whether it changed.</summary>
    public bool SetRedNoteState(bool state)
    {
        if (m_state == state)
            return false;
        m_state = state;
        UpdateDots(dot => dot.CurState = state);
        return true;
    }

    /// <inheritdoc cref="SetRedNoteState"/>
    public bool SetRedNotePoint(int count)
    {
        if (m_pointNum == count)
            return false;
        m_pointNum = count;
        UpdateDots(dot => dot.SetRedNotePointNum(count));
        return true;
    }

    public void ClearRedNoteState(bool unbind)
    {
        m_state = m_dirty = m_tmpState = false;
        UpdateDots(dot => dot.CurState = false);
        if (unbind)
            m_redNoteDic.Clear();
    }

    /// <summary>Hands over the state that was noted, if any, and forgets it.</summary>
    internal bool TakePending(out bool state)
    {
        var wasDirty = m_dirty;
        (state, m_dirty) = (m_tmpState, false);
        return wasDirty;
    }

    private void UpdateDots(Action<RedNoteBehaviour> update)
    {
        m_redNoteDic.RemoveWhere(dot => !dot.Node.IsAlive);
        foreach (var dot in m_redNoteDic.ToList())
            update(dot);
    }
}
