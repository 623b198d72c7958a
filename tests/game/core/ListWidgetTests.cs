/*
 * Checks the list widgets through cells that hold one letter each. NewList builds a list inside an
 * open window, SetDatas fills it, and the tests then read cells back with GetItem or tap and drag
 * their nodes. Callbacks append to a local list, so one comparison covers both which events came
 * and in what order.
 */
namespace Kestovan.Tests;

public class ListWidgetTests
{
    private static readonly string[] Letters = [.. "abcdefghijklmnopqrst".Select(letter => $"{letter}")];

    /// <summary>
    /// With five records, offset 2 leaves "cde" and offset 9, past the end, leaves nothing. A count
    /// of 5 over three records adds two cells without data, read as "??", while -1 leaves the
    /// number to the records. Null counts as an empty list.
    /// </summary>
    [GameTheory]
    [InlineData(5, 0, -1, "abcde")]
    [InlineData(5, 2, -1, "cde")]
    [InlineData(5, 9, -1, "")]
    [InlineData(3, 0, 5, "abc??")]
    [InlineData(null, 0, -1, "")]
    public void RecyclingAndPlainListsShowTheSameRecordsWhenRefilled(int? records, int offset, int count, string expected)
    {
        using var game = TestGame.Bare();
        UIListBase<Cell, string>[] lists = [NewList<UILoopListWidget<Cell, string>>(game), NewList<UIListWidget<Cell, string>>(game)];
        foreach (var list in lists)
        {
            // Filling with 20 letters first leaves cells in use, so the refill must also put away
            // those it no longer needs.
            list.SetDatas(Letters);
            list.dataStartOffset = offset;
            list.SetDatas(records is { } length ? Letters[..length] : null, count);
            Assert.Equal(expected, string.Concat(Enumerable.Range(0, list.num).Select(i => list.GetItem(i)!.Letter ?? "?")));
            Assert.Equal(expected.Length, list.Node.ActiveSubtree().Count(node => node.Name == "Cell"));
        }
    }

    [GameFact]
    public void ClicksMoveTheSelectionAndASnappingListGlidesToIt()
    {
        using var game = TestGame.Bare();
        var list = NewList<UILoopListWidget<Cell, string>>(game);
        var heard = new List<string>();
        list.funcOnItemClick = i => heard.Add($"click {i}");
        list.funcOnSelectChange = () => heard.Add($"now {list.GetSelectData()}");
        list.funcNoSelectChange = () => heard.Add("same");
        list.SetDatas(Letters);
        // The second tap on item 3 still reports a click, but then an unchanged selection instead
        // of a new one.
        foreach (var i in new[] { 1, 3, 3 })
            game.Tap(list.GetItem(i)!.Node);
        Assert.Equal(["click 1", "now b", "click 3", "now d", "click 3", "same"], heard);
        Assert.Equal("d", list.GetItemList().Single(cell => cell.IsSelected()).Letter);

        // Item 12 lies below the five visible ones, so the list needs run time to glide there. It
        // then stands first, and recycling keeps the cells at five or six for 20 records.
        list.LoopRectView.Snaps = true;
        list.selectIndex = 12;
        game.Run(1);
        Assert.Equal((12, "m"), (list.GetItemStartIndex(), list.GetItem(12)!.Letter));
        Assert.InRange(list.GetItemList().Count, 5, 6);
    }

    [GameFact]
    public void BoundActionsAreHookedOnceAndTheLastOneBoundRuns()
    {
        using var game = TestGame.Bare();
        var list = NewList<UILoopListWidget<Cell, string>>(game);
        list.SetDatas(Letters);
        var (first, second) = (list.GetItem(0)!, list.GetItem(1)!);
        var heard = new List<string>();
        // The BindClickEventEx below takes the place of this action, so one tap gives one click,
        // with the parameter 7.
        first.BindClickEvent(_ => heard.Add("replaced"));
        first.BindPressEvent((_, down) => heard.Add(down ? "down" : "up"));
        first.BindClickEventEx(cell => heard.Add($"click {cell.EventParam1}"), 7);
        second.BindPressEventEx((_, _) => heard.Add("held"), durationThreshold: 0.5f);
        second.BindBeginDragEvent((_, _) => heard.Add("begin"));
        second.BindDragEvent((_, pointer) => heard.Add($"by {pointer.Delta.X}"));
        second.BindEndDragEvent((_, _) => heard.Add("end"));

        game.Tap(first.Node);
        // This tap is shorter than the 0.5 second threshold and adds no "held"; the press that
        // follows lasts 1.2 seconds and does.
        game.Tap(second.Node);
        game.Run(1);
        var point = TestGame.CenterOf(second.Node);
        game.Queue(InputKind.Press, point);
        game.Run(1.2f);
        game.Queue(InputKind.Move, point + new Vector2(40, 0));
        game.Queue(InputKind.Release, point + new Vector2(40, 0));
        Assert.Equal(["down", "up", "click 7", "held", "begin", "by 40", "end"], heard);
    }

    /// <summary>A list with room for five cells, over whatever window is at hand.</summary>
    private static T NewList<T>(TestGame game) where T : UIListBase<Cell, string>, new()
    {
        var window = Windows.Open<PopExitGame>();
        var content = new Node("Content");
        var view = new ListView { Content = content, CellSize = new Vector2(300, 100) };
        var list = window.CreateWidget<T>(Stage.Add(new Node("List").With(new Box(300, 500), view).With(content), window.Node));
        list.itemBase = new Node("Cell").With(new Box(), new Image { Sprite = "Ui_White" });
        game.Run(1.1f);
        return list;
    }

    private sealed class Cell : UILoopItemWidget, IListDataItem<string?>
    {
        public string? Letter { get; private set; }

        public void SetItemData(string? data) => Letter = data;
    }
}
