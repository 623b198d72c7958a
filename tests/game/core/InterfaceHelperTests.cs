/*
 * Checks four interface helpers against a bare game: the text outline, the text gradient, the
 * resizing button and the nested scroll view. The two mesh effects are called directly through
 * ModifyMesh on a quad made by Quad, so nothing has to be drawn. The button and the scroll views
 * get simulated input instead, and the button also needs time to run before its scale is read.
 */
namespace Kestovan.Tests;

public sealed class InterfaceHelperTests
{
    [GameTheory]
    [InlineData(true, 4, 2)]
    [InlineData(false, 8, 6)]
    public void OutlinesPastTheFramesBudgetGetFewerCopies(bool eco, int full, int reduced)
    {
        using var game = TestGame.Bare();
        var outline = Stage.Add(new Node("Text")).Add(new TextOutline { IsEcoMode = eco });

        // ToList makes all 60 calls within one frame. The first 51 get the full number of copies
        // and the last 9 the reduced one, 4 and 2 in eco mode; the step below then renews the
        // budget.
        var copies = Enumerable.Range(0, 60).Select(_ => CopiesMadeBy(outline)).ToList();
        game.Step();

        Assert.Equal([.. Enumerable.Repeat(full, 51), .. Enumerable.Repeat(reduced, 9)], copies);
        Assert.Equal(full, CopiesMadeBy(outline));
        outline.Enabled = false;
        Assert.Equal(0, CopiesMadeBy(outline));
    }

    [GameFact]
    public void AGradientRunsFromTheBottomColourToTheTop()
    {
        using var game = TestGame.Bare();
        var mesh = Quad();

        Stage.Add(new Node("Text")).Add(new GradientText { topColor = new(200, 0, 0), bottomColor = new(0, 0, 100) }).ModifyMesh(mesh);

        Assert.All(mesh.Vertices, vertex => Assert.Equal(vertex.Position.Y > 0 ? new Rgba32(200, 0, 0) : new Rgba32(0, 0, 100), vertex.Color));
    }

    [GameFact]
    public void AButtonIsBackAtItsSizeAfterAnInstantClickAndAfterBeingLeft()
    {
        using var game = TestGame.Bare();
        var calls = new List<string>();
        var resize = Stage.Add(new Node("Button").With(new Canvas(), new Box(200, 200), new EmptyGraph())).Add(new ButtonResize());
        resize.setLargerScaleWithDownHandleAndExitHandle(1.5f, () => calls.Add("click"), () => calls.Add("exit"), () => calls.Add("down"));
        game.Step();

        game.Tap("Button");
        game.Run(0.5f);
        Assert.Equal(Vector2.One, resize.Node.Scale);

        // Pressed without a release, so the button stays enlarged until the pointer leaves its
        // box.
        game.Queue(InputKind.Press, Vector2.Zero);
        game.Run(0.5f);
        Assert.Equal(new Vector2(1.5f), resize.Node.Scale);
        game.Queue(InputKind.Move, new Vector2(400, 0));
        game.Run(0.5f);
        Assert.Equal(Vector2.One, resize.Node.Scale);
        Assert.Equal(["click", "down", "down", "exit"], calls);
    }

    [GameFact]
    public void ADragInANestedScrollViewMovesItsParentOnce()
    {
        using var game = TestGame.Bare();
        var outer = Scrolling("Outer", new ScrollView());
        // The parent is listed twice: were the drag passed on once per entry, the outer offset
        // would be twice the inner one.
        var inner = Scrolling("Inner", new TScrollRect { parentScrollRectList = [outer, outer] });
        Stage.Add(outer.Node.With(new Canvas()).With(inner.Node));

        game.Drag("Outer/Inner", new Vector2(0, 200));

        Assert.True(inner.Offset.Y > 150);
        Assert.Equal(inner.Offset, outer.Offset);

        static ScrollView Scrolling(string name, ScrollView view)
        {
            view.Content = new Node("Content").With(new Box(500, 2000));
            return new Node(name).With(new Box(500, 500), new EmptyGraph()).With(view.Content).Add(view);
        }
    }

    private static Mesh Quad()
    {
        var mesh = new Mesh();
        mesh.AddQuad(new Rect(Vector2.Zero, Vector2.One), default, default, Rgba32.White);
        return mesh;
    }

    private static int CopiesMadeBy(TextOutline outline)
    {
        var mesh = Quad();
        outline.ModifyMesh(mesh);
        // The original quad must come last, so that it is drawn over its copies. At six vertices a
        // quad, four copies give 30 vertices, and 30 / 6 - 1 = 4.
        Assert.Equal(Quad().Vertices, mesh.Vertices[^6..]);
        return mesh.Vertices.Count / 6 - 1;
    }
}
