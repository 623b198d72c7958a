/*
 * Drives the interface through a running game: nodes are built under a Canvas, pointer input is
 * queued, dragged, tapped or wheeled, and the outcome is read from click counts, scales, scroll
 * offsets or the vertices that Draw returns. Buttons from CountingButton all raise the one click
 * field, so a test tells a missed click from a doubled one by its total. Input acts on what is
 * laid out at that time, so nodes are added before any input is sent.
 */
namespace Kestovan.Tests;

public sealed class InterfaceTests : EngineTest
{
    private const string AnySprite = "Ui_Hand";

    private int _clicks;

    [Fact]
    public void InstantClicksAreAllCountedUnlessTheButtonIsCoveredOrLeft()
    {
        var cover = Panel("Cover", 400, 400).Hidden();
        Add(new Node("Ui").With(new Canvas()).With(CountingButton(), cover));

        // All ten pairs wait in the queue before the game runs, so several presses fall into one
        // frame and must still count one by one.
        for (var i = 0; i < 10; i++)
        {
            Game.Host.Runtime.Input.Enqueue(new InputEvent(InputKind.Press));
            Game.Host.Runtime.Input.Enqueue(new InputEvent(InputKind.Release));
        }

        Game.Run(0.5f);
        Assert.Equal(10, _clicks);

        // The button is 200 wide, so a drag of 300 from its middle lets go outside it and must not
        // click.
        Game.Drag(Vector2.Zero, new Vector2(300, 0));
        cover.Active = true;
        Game.TapScreen(Vector2.Zero);
        Assert.Equal(10, _clicks);

        // The cover is still active and still on top; only its refusal of the pointer lets the tap
        // reach the button, from 10 to 11.
        cover.Add(new UiGroup { TakesPointer = false });
        Game.TapScreen(Vector2.Zero);
        Assert.Equal(11, _clicks);
    }

    [Fact]
    public void APressedButtonShrinksAndComesBackUnlessSomethingElseHasScaledIt()
    {
        // Starting at 2 rather than 1 shows that the release brings back the button's own scale.
        var button = CountingButton().With(new PressSqueeze()).Scaled(2);
        Add(new Node("Ui").With(new Canvas()).With(button));

        Game.Queue(InputKind.Press, Vector2.Zero);
        Assert.True(button.Scale.X < 2);
        Game.Queue(InputKind.Release, Vector2.Zero);
        Assert.Equal(2, button.Scale.X);

        Game.Queue(InputKind.Press, Vector2.Zero);
        // A scale set during the press wins: the release must leave 1 and not put back the 2 from
        // before.
        button.Scaled(1);
        Game.Queue(InputKind.Release, Vector2.Zero);
        Assert.Equal(1, button.Scale.X);
    }

    [Fact]
    public void AScrollViewFollowsDragMomentumAndWheelWithinItsEndsAndADragIsNoTap()
    {
        // Content of 3000 in a view of 600 can scroll by 2400 at most. The button's centre is 300
        // below the content's upper edge (1500 - 1200), which is the middle of the view before any
        // scrolling.
        var content = new Node("Content").With(new Box(600, 3000)).With(CountingButton().At(0, 1200));
        var view = Panel("View", 600, 600).With(new ClipArea()).With(content).Add(new ScrollView { Content = content });
        Add(new Node("Ui").With(new Canvas()).With(view.Node));
        Game.Step();
        Game.Tap("Ui/View/Content/Button");

        // The drag begins on the button, so a click count that stays at 1 proves that a drag is no
        // tap.
        Game.Drag("Ui/View", new Vector2(0, 240));
        var dragged = view.Offset.Y;
        Game.Run(2);
        Assert.InRange(dragged, 200, 280);
        Assert.True(view.Offset.Y > dragged + 100);
        // By now the offset is over 300, half the view's height, so the button's centre has left
        // the clip area and can't be hit.
        Assert.Null(Game.Host.Runtime.Pointer.HitTest(content["Button"].WorldPosition));
        Assert.Equal(1, _clicks);

        Game.Wheel("Ui/View", -40);
        Game.Run(3);
        Assert.Equal(2400, view.Offset.Y);
    }

    [Theory]
    [InlineData("A caption that is far too long for its box", false)]
    [InlineData("A paragraph that has to be broken into a good many lines to fit", true)]
    [InlineData("资源初始化失败！点击确认重试 \n \n <color=#FF0000>原因</color>", true)]
    public void TextStaysWithinItsBox(string value, bool wrap)
    {
        Add(new Node("Ui").With(new Canvas(), new Box(300, 120), new Text { Value = value, Size = 60, Wrap = wrap }));

        var list = Game.Host.Runtime.Draw();

        var drawn = list.Vertices[..list.VertexCount];
        var extent = Rect.Around([.. drawn.Select(vertex => vertex.Position)]);
        // The upper bounds leave 12 over the box of 300 by 120, and the lower ones catch text that
        // was shrunk away or not drawn.
        Assert.InRange(extent.Size.X, 150, 312);
        Assert.InRange(extent.Size.Y, 1, 132);
        Assert.Equal(value.Contains("<color"), drawn.Any(vertex => vertex.Color == new Rgba32(255, 0, 0)));
    }

    [Fact]
    public void SortingOrdersDecideInTheSceneAndTheInterfaceCoversIt()
    {
        Add(new Node("Ui").With(new Canvas()).With(Panel("Panel", 10, 10)));
        // The orders are given unsorted, and the two zeros must keep the order in which they were
        // added.
        foreach (var (order, red) in new[] { (5, 0.8f), (-4, 0.2f), (0, 0.4f), (0, 0.6f) })
            Add(new Node("Sprite").With(new SpriteRenderer { Sprite = AnySprite, SortingOrder = order, Color = new Color(red, 0, 0) }));

        var list = Game.Host.Runtime.Draw();

        // Distinct keeps the first sight of each red: 0.2, 0.4, 0.6 and 0.8 of 255, then the white
        // panel, last although it was added first.
        Assert.Equal([51, 102, 153, 204, 255], list.Vertices[..list.VertexCount].Select(vertex => (int)vertex.Color.R).Distinct());
    }

    private static Node Panel(string name, float width, float height) =>
        new Node(name).With(new Box(width, height), new Image { Sprite = AnySprite });

    private Node CountingButton()
    {
        var button = Panel("Button", 200, 200).Add(new Button());
        button.Clicked.Add(() => _clicks++);
        return button.Node;
    }
}
