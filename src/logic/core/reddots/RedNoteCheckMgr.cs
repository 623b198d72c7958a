/*
 * Works out a parent's state from its children and writes it back through the manager. AddChild
 * fills the list of keys, and CheckChildRedNote reads the children's present values on each call,
 * so no state is cached here.
 */
namespace GameLogic;

/// <summary>A parent key, which is on when any of its children is, or counts them.</summary>
public sealed class RedNoteCheckMgr(string owner)
{
    public RedNoteCheckMgr(RedNoteNotify owner, IEnumerable<RedNoteNotify> children) : this(owner.ToString())
    {
        foreach (var child in children)
            AddChild(child.ToString());
    }

    public string m_ownerStr { get; } = owner;

    public List<string> m_childList { get; } = [];

    /// <summary>Tells whether it was new.</summary>
    public bool AddChild(string key)
    {
        if (m_childList.Contains(key))
            return false;
        m_childList.Add(key);
        return true;
    }

    public static bool CheckChild(string key) => RedNoteMgr.Instance.GetNotifyValue(key);

    public void CheckChildRedNote()
    {
        var notes = RedNoteMgr.Instance;
        // For an owner with a number, a numbered child at 3, a plain child that is on and one that
        // is off give 3 + 1 + 0 = 4.
        var (sum, anyOn) = (0, false);
        foreach (var key in m_childList)
        {
            if (notes.Find(key) is { } child && child.GetRedNoteType() == RedNoteType.WithNum)
                sum += child.GetRedNotePointNum();
            else if (CheckChild(key))
                (sum, anyOn) = (sum + 1, true);
        }

        // The owner's own type decides; an owner without an item takes the on/off branch.
        if (notes.Find(m_ownerStr)?.GetRedNoteType() == RedNoteType.WithNum)
            notes.SetNotifyKeyPointNum(m_ownerStr, sum);
        else
            notes.SetNotifyKeyValue(m_ownerStr, anyOn);
    }
}
