using System.Diagnostics.CodeAnalysis;

namespace GameLogic;

/// <summary>Whether the tab of that id may be switched to.</summary>
public delegate bool SwitchTabCondition(int id);

/// <summary>A row of tabs in a window. Each tab shows its pages and hides the others; a page is created when it is first shown.</summary>
/// <param name="needSetActive">Off for pages that show and hide themselves when they hear of a switch.</param>
public partial class SwitchPageMgr(Node tabGrid, Node childPageParent, View owner, bool needSetActive = true)
{
    public const int NoneShown = -100;

    private readonly Dictionary<int, List<string>> _switchPageDic = [];
    private readonly OrderedDictionary<string, ChildPageBase> _childPageDic = [];
    private readonly ChildPageSharData _shareData = new();
    private Action<int, int>? SwitchTabAction;
    private SwitchTabCondition? _switchTabCondition;

    public Node ChildPageParent => childPageParent;

    public int CurrentChildID { get; private set; } = NoneShown;

    public object? ShareData1 => _shareData.Param1;

    public object? ShareData2 => _shareData.Param2;

    public object? ShareData3 => _shareData.Param3;

    public void BindChildPage<T>(int childID, string tabName = "") where T : ChildPageBase, new()
    {
        var name = typeof(T).Name;
        NameTab(childID, tabName);
        if (!_childPageDic.ContainsKey(name))
            _childPageDic[name] = new T();
        _switchPageDic[childID] = [.. _switchPageDic.GetValueOrDefault(childID, []).Union([name])];
    }

    public void BindChildPage<T1, T2>(int childID, string tabName = "") where T1 : ChildPageBase, new() where T2 : ChildPageBase, new()
    {
        BindChildPage<T1>(childID, tabName);
        BindChildPage<T2>(childID, tabName);
    }

    public void BindChildPage<T1, T2, T3>(int childID, string tabName = "")
        where T1 : ChildPageBase, new() where T2 : ChildPageBase, new() where T3 : ChildPageBase, new()
    {
        BindChildPage<T1, T2>(childID, tabName);
        BindChildPage<T3>(childID, tabName);
    }

    public void BindChildPage<T1, T2, T3, T4>(int childID, string tabName = "")
        where T1 : ChildPageBase, new() where T2 : ChildPageBase, new() where T3 : ChildPageBase, new() where T4 : ChildPageBase, new()
    {
        BindChildPage<T1, T2, T3>(childID, tabName);
        BindChildPage<T4>(childID, tabName);
    }

    public virtual void SwitchPage(int id)
    {
        if (_switchTabCondition?.Invoke(id) == false)
            return;

        var old = CurrentChildID;
        if (id != old)
        {
            Arrange(id, needSetActive, page => page.OnPageShowed(old, id));
            MarkTab(id);
        }

        CurrentChildID = id;
        SwitchTabAction?.Invoke(old, id);
    }

    /// <summary>Changes only what is seen: nobody is asked or told, and the current id stays.</summary>
    public virtual void ShowPage(int id)
    {
        Arrange(id, setActive: true, null);
        MarkTab(id);
    }

    /// <summary>The listener gets the old id and the new one.</summary>
    public void AddSwitchAction(Action<int, int> action) => SwitchTabAction += action;

    public void RemoveSwitchAction(Action<int, int> action) => SwitchTabAction -= action;

    /// <summary>Replaces any earlier condition.</summary>
    public void AddSwitchCondition(SwitchTabCondition condition) => _switchTabCondition = condition;

    public void RefreshCurrentChildPage() => RefreshChildPage(CurrentChildID);

    public void RefreshChildPage(int id)
    {
        foreach (var page in _switchPageDic.GetValueOrDefault(id, []).Select(name => _childPageDic[name]).Where(page => page.IsAlive))
            page.RefreshPage();
    }

    public int GetCurShowType() => CurrentChildID;

    /// <summary>Makes the next switch apply in full, even to the tab that is shown.</summary>
    public void ReductionShowType() => CurrentChildID = NoneShown;

    public T? GetChildPage<T>() where T : ChildPageBase => _childPageDic.GetValueOrDefault(typeof(T).Name) as T;

    public bool TryGetChildPage<T>([NotNullWhen(true)] out T? page) where T : ChildPageBase => (page = GetChildPage<T>()) is not null;

    public void SetShareParam(int index, object? value) => _shareData.SetParam(index, value);

    private void Arrange(int id, bool setActive, Action<ChildPageBase>? tell)
    {
        if (!_switchPageDic.TryGetValue(id, out var shown))
            return;

        foreach (var name in shown.Where(name => !_childPageDic[name].IsAlive))
        {
            _childPageDic[name].InitData(_shareData);
            owner.AttachWidget(_childPageDic[name], Stage.Spawn(name, ChildPageParent));
        }

        foreach (var (name, page) in _childPageDic)
        {
            if (setActive && page.IsAlive)
                page.Node.Active = shown.Contains(name);
            tell?.Invoke(page);
        }
    }
}
