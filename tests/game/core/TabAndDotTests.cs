/*
 * Checks the tab switcher and the red dots inside one open window. Tabs get their pages from the
 * templates that PageTemplates supplies, and taps on them are reported to the bound switch
 * actions. Dots follow keys kept by RedNoteMgr: the tests set values on keys, let OnUpdate carry
 * them to the widget and read its colour and text. The constructor readies the dots, the templates
 * and the window, in that order.
 */
using static GameLogic.RedNoteNotify;

namespace Kestovan.Tests;

public sealed class TabAndDotTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();
    private readonly Window _window;

    public TabAndDotTests()
    {
        Dots.Init();
        _game.Host.Runtime.Assets.Mount(TestPatchSite.Shipped, new PageTemplates(), AssetPackage.Open(Path.Combine(_game.Host.Surroundings.ContentFolder, "builtin")));
        _window = Windows.Open<PopNoWifiUI>();
    }

    private static RedNoteMgr Dots => RedNoteMgr.Instance;

    public void Dispose() => _game.Dispose();

    [GameFact]
    public void ATapOnATabCreatesAndShowsItsPagesUnlessTheConditionRefuses()
    {
        var row = Stage.Add(new Node("Tabs").With(new CenteredRow { Step = 280 }).At(0, 700), _window.Node);
        var tabs = new SwitchPageMgr(row, _window.Node, _window);
        var switches = new List<(int, int)>();
        tabs.BindChildPage<FirstPage>(1, "One");
        tabs.BindChildPage<SecondPage>(2, "Two");
        tabs.AddSwitchAction((from, to) => switches.Add((from, to)));
        tabs.AddSwitchCondition(id => id != 3);
        tabs.SetShareParam(1, "shared");
        Assert.NotNull(tabs.CreatTab<SwitchTabItem>(1));
        tabs.CreateJumpTab<SwitchTabItem>(3, "Locked");
        // A second tab for the same id is refused with null, so the row holds three tabs, for 1, 2
        // and 3.
        Assert.Null(tabs.CreatTab<SwitchTabItem>(1));
        _game.Step();
        Assert.Null(_game.FindNode("PopNoWifiUI/SecondPage"));

        _game.Tap(row.Children[1]);
        // The condition refuses id 3, so this tap leaves page 2 shown and adds no entry to
        // switches.
        _game.Tap(row.Children[2]);
        Assert.Equal([(SwitchPageMgr.NoneShown, 1), (1, 1), (1, 2)], switches);
        Assert.Equal((false, true), (_game.IsShown("PopNoWifiUI/FirstPage"), _game.IsShown("PopNoWifiUI/SecondPage")));
        Assert.Equal([false, true, false], row.Children.Select(tab => tab["SelectNode"].Active));
        // Page 2 hears of type 1 before its own, and the shared parameter 1 arrives as ShareData2.
        Assert.Equal([1, 2], tabs.GetChildPage<SecondPage>()!.Heard);
        Assert.Equal("shared", tabs.GetChildPage<SecondPage>()!.ShareData2);
        Assert.InRange(row.Children[1].Get<Box>("SelectNode/SelectText").Size.X, 60, 140);

        // ShowPage changes the page without calling the switch actions, so their count stays at 3.
        tabs.ShowPage(1);
        Assert.Equal((true, 2, 3), (_game.IsShown("PopNoWifiUI/FirstPage"), tabs.GetCurShowType(), switches.Count));
    }

    [GameFact]
    public void ADotLightsAtTheNextUpdateWhileAnythingBelowItsKeyIsOn()
    {
        var dot = NewDot(RedNoteNotify.HomeUI);
        Dots.AddDic(RedNoteNotify.HomeUI, [ShopMain, BagMain]);
        Dots.SetNotifyValue(ShopMain, true, 1, 2, 3, 4);
        Dots.SetNotifyValue(ShopMain, true, 7);
        // The value can be read at once, under the key joined with dashes, but the dot waits for
        // OnUpdate.
        Assert.Equal((true, false), (Dots.GetNotifyValue("ShopMain-1-2-3-4"), IsLit(dot)));

        Dots.OnUpdate();
        // Key 1-2-3-4 is still on, so switching 7 off must not put the dot out.
        Dots.SetNotifyValue(ShopMain, false, 7);
        Dots.OnUpdate();
        Assert.True(Dots.GetNotifyValue(ShopMain, 1, 2) && IsLit(dot));

        // Clearing a key switches off what is below it and puts the dot out without a further
        // update.
        Dots.ClearNotifyValue(ShopMain);
        Assert.False(Dots.GetNotifyValue(ShopMain, 1, 2, 3, 4) || IsLit(dot));

        // Detached from its key, the dot stays dark although HomeUI itself turns on.
        dot.SetNotifyType(None);
        Dots.SetNotifyValue(BagMain, true);
        Dots.OnUpdate();
        Assert.Equal((true, false), (Dots.GetNotifyValue(RedNoteNotify.HomeUI), IsLit(dot)));
    }

    [GameFact]
    public void ACountingDotSumsItsChildrenAndGoesOutAtZero()
    {
        var dot = NewDot(BagMain);
        // The parent and child 1 are made to count; child 2 is merely on and adds 1, which gives 4
        // + 1 = 5.
        foreach (var item in new[] { Dots.GetOrNewNotifyValueItem(BagMain), Dots.GetOrNewNotifyValueItem(BagMain, 1) })
            item.Init(item.Key, RedNoteType.WithNum);
        Dots.SetNotifyKeyPointNum("BagMain-1", 4);
        Dots.SetNotifyValue(BagMain, true, 2);
        Dots.OnUpdate();
        Assert.Equal(("5", true), (dot.Node.Get<Text>("Text").Value, IsLit(dot)));

        // Both changes reach the dot without another OnUpdate, and a sum of zero leaves the text
        // empty.
        Dots.SetNotifyKeyValue("BagMain-2", false);
        Dots.SetNotifyKeyPointNum("BagMain-1", 0);
        Assert.Equal(("", false), (dot.Node.Get<Text>("Text").Value, IsLit(dot)));
    }

    private static bool IsLit(RedNoteWidget dot) => dot.Node.Get<Image>().Color.A == 1;

    private RedNoteWidget NewDot(RedNoteNotify kind)
    {
        var dot = _window.CreateWidget<RedNoteWidget>(Stage.Spawn(nameof(RedNoteWidget), _window.Node));
        dot.SetNotifyType(kind);
        return dot;
    }

    private sealed class FirstPage : ChildPageBase;

    private sealed class SecondPage : ChildPageBase
    {
        public List<int> Heard { get; } = [];

        public override void OnPageShowed(int oldShowType, int newShowType) => Heard.Add(newShowType);
    }

    private sealed class PageTemplates : IAssetSource
    {
        /// <summary>
        /// Answers for addresses ending in Page, with a bare node named after the last part of the
        /// address, so the test pages need no shipped asset.
        /// </summary>
        public bool Has(string address) => address.EndsWith("Page", StringComparison.Ordinal);

        public byte[] Read(string address) => TemplateFile.Write(new Node(Path.GetFileName(address)));
    }
}
