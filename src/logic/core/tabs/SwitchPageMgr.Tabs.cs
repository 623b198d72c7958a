namespace GameLogic;

// The tab buttons. Without a template, a tab is made from the one that is named after its class.
public partial class SwitchPageMgr
{
    private readonly Dictionary<int, SwitchTabItem> _tabDic = [];
    private readonly OrderedDictionary<int, string> _tabName = [];

    /// <summary>The tab ids in the order of their binding.</summary>
    public IReadOnlyList<int> IDList => _tabName.Keys;

    public int TabCount => _tabDic.Count;

    private IEnumerable<int> IdsWithoutTab => IDList.Where(id => !_tabDic.ContainsKey(id));

    /// <summary>Creates the tab of the first id that has none, if there is one, and switches.</summary>
    public T? CreatTab<T>(int initChildID, Node? template = null) where T : SwitchTabItem, new()
    {
        var tab = IdsWithoutTab.Select(id => NewTab<T>(id, template)).FirstOrDefault();
        SwitchPage(initChildID);
        return tab;
    }

    public void CreatTabByItem<T>(int id, Node template) where T : SwitchTabItem, new()
    {
        if (!_tabDic.ContainsKey(id))
            NewTab<T>(id, template);
    }

    /// <summary>Adds an id that needs no pages, creates every tab that is missing, and switches to it.</summary>
    public void CreateJumpTab<T>(int id, string tabName, Node? template = null) where T : SwitchTabItem, new()
    {
        NameTab(id, tabName);
        foreach (var missing in IdsWithoutTab)
            NewTab<T>(missing, template);
        SwitchPage(id);
    }

    public void TabOnClick(SwitchTabItem tab) => SwitchPage((int)tab.EventParam1!);

    public void SetCustomTabClickAction(int tabId, Action<SwitchTabItem> action, object? p1 = null, object? p2 = null, object? p3 = null) =>
        GetTabItem(tabId)?.BindClickEvent(action, p1, p2, p3);

    public SwitchTabItem? GetTabItem(int id) => _tabDic.GetValueOrDefault(id);

    public void SetTabRedNode(int id, bool show) => GetTabItem(id)?.SetRedNote(show);

    public void SetTabFontSize(int size)
    {
        foreach (var id in IDList)
            GetTabItem(id)?.SetFontSize(size);
    }

    private void NameTab(int id, string name) => _tabName[id] = name;

    private void MarkTab(int chosen)
    {
        foreach (var id in IDList)
            GetTabItem(id)?.SetState(id == chosen);
    }

    private T NewTab<T>(int id, Node? template) where T : SwitchTabItem, new()
    {
        var tab = template is null ? owner.CreateWidget<T>(Stage.Spawn(typeof(T).Name, tabGrid)) : owner.CreateWidget<T>(template, tabGrid);
        tab.UpdateTabName(_tabName.GetValueOrDefault(id, ""));
        tab.BindClickEvent(TabOnClick, id);
        tab.SetState(id == CurrentChildID);
        _tabDic[id] = tab;
        return tab;
    }
}
