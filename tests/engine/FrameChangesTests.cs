/*
 * Checks how FrameChanges compares a new frame with the last one kept. Each test builds a scene,
 * normally calls Shown to keep its frame, changes something, and passes a fresh draw list to Find.
 * True means that the frames could be compared and that Areas holds the places to redraw; false
 * means that the whole picture must be drawn. The expected places come from the Extent helpers,
 * which pick triangles out of a draw list by red tint or by texture.
 */
namespace Kestovan.Tests;

/// <summary>Only where a frame's triangles differ from the last frame shown is the picture drawn again.</summary>
public sealed class FrameChangesTests : EngineTest
{
    private const string Sprite = "Img_Plate01";

    /// <summary>
    /// xUnit makes a new instance for each test case, so each starts with no frame kept.
    /// </summary>
    private readonly FrameChanges _changes = new();

    [Fact]
    public void AFrameLikeTheLastHasNothingToDraw()
    {
        Tinted("Still", -2, 0, 1);
        Add(new Node("Caption").At(0, 3).With(new Canvas(), new Box(300, 120), new Text { Value = "Kestovan" }));
        Shown();

        // True alone does not mean that something changed; a frame like the last gives true and no
        // areas.
        Assert.True(_changes.Find(Draw()));
        Assert.Empty(_changes.Areas.ToArray());
    }

    [Fact]
    public void AMovedSpriteIsDrawnWhereItWasAndWhereItIsAndNowhereElse()
    {
        // The two sprites stand far apart, so an area that holds both places of the moving one has
        // no need to reach the still one.
        var still = Tinted("Still", -3, -3, 1);
        var moving = Tinted("Moving", 2, 2, 2);
        var stillArea = Extent(still);
        var before = Extent(moving);
        Shown();

        moving.Position += new Vector2(0.5f, 0);
        var list = Draw();
        var after = Extent(moving);

        Assert.True(_changes.Find(list));
        var areas = _changes.Areas.ToArray();
        Assert.True(Covered(areas, before) && Covered(areas, after), "the sprite's old or new place is left out");
        // An area that merely touches the still sprite's edge passes, since that overlap has no
        // width or no height.
        Assert.DoesNotContain(areas, area => area.Intersect(stillArea).Size is { X: > 0, Y: > 0 });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASpritePutInOrTakenOutIsDrawnWhereItIs(bool putIn)
    {
        Tinted("Still", -3, -3, 1);
        var other = Tinted("Other", 2, 2, 2);
        other.Active = !putIn;
        // An inactive sprite has no triangles to measure, so its place is taken while it is
        // active: before the change when it is taken out, after it when it is put in.
        var place = putIn ? default : Extent(other);
        Shown();

        other.Active = putIn;
        var list = Draw();
        if (putIn)
            place = Extent(other);

        Assert.True(_changes.Find(list));
        Assert.True(Covered(_changes.Areas.ToArray(), place));
    }

    [Fact]
    public void ManyChangesAreGatheredIntoFewAreasThatHoldThemAll()
    {
        // Lays out five columns and four rows; the integer division picks the row, so Dot7 stands
        // at (0, -3). The tints 1 to 20 let Extent tell the dots apart.
        var nodes = Enumerable.Range(0, 20).Select(i => Tinted($"Dot{i}", -4 + i % 5 * 2, -6 + i / 5 * 3, i + 1, 0.1f)).ToList();
        Shown();

        var places = new List<Rect>();
        foreach (var node in nodes)
        {
            // The old place has to be measured before the move. Dots moved earlier in the loop do
            // not matter, as only this dot's tint is read.
            places.Add(Extent(node));
            node.Position += new Vector2(0.2f, 0.1f);
        }

        var list = Draw();
        places.AddRange(nodes.Select(Extent));

        Assert.True(_changes.Find(list));
        var areas = _changes.Areas.ToArray();
        // Twenty moved dots leave forty places, which have to fit into at most MostAreas areas,
        // each place whole within one of them.
        Assert.InRange(areas.Length, 1, FrameChanges.MostAreas);
        Assert.All(places, place => Assert.True(Covered(areas, place), $"{place} is left out"));
    }

    [Theory]
    [InlineData("nothing shown yet")]
    [InlineData("another background")]
    [InlineData("new glyphs")]
    public void WhatCannotBeComparedIsDrawnWhole(string change)
    {
        var camera = new Camera();
        Add(new Node("Camera").With(camera));
        Tinted("Still", 0, 0, 1);
        // Left out in the first case, so that Find has no kept frame to compare with.
        if (change != "nothing shown yet")
            Shown();

        if (change == "another background")
            camera.Background = Color.Red;
        // Added after Shown has taken the changed glyph rows, so the glyphs this text needs are
        // drawn in the very frame under test.
        if (change == "new glyphs")
            Add(new Node("Caption").With(new Canvas(), new Box(300, 120), new Text { Value = "何处" }));

        Assert.False(_changes.Find(Draw()));
    }

    /// <summary>A triangle that keeps its corners, colours and texture points, drawn from another texture or clipped anew.</summary>
    [Theory]
    [InlineData("texture")]
    [InlineData("clip")]
    public void ATriangleDrawnFromAnotherTextureOrClippedAnewIsDrawnAgain(string change)
    {
        // The painter's vertices are constant, so only the texture or the clip can make its
        // triangle differ.
        var painter = new Painter();
        var box = new Box(400, 400);
        Add(new Node("Window").With(new Canvas(), box, new ClipArea()).With(new Node("Paint").With(painter)));
        Shown();
        var place = Extent(Draw(), painter);

        if (change == "texture")
            painter.Texture = new Plain();
        else
            box.Size = new Vector2(100, 100);
        var list = Draw();

        Assert.True(_changes.Find(list));
        var changed = Extent(list, painter);
        // A smaller clip uncovers part of the old place, so the old, larger extent must be
        // redrawn. With a new texture the extent stays the same.
        Assert.True(Covered(_changes.Areas.ToArray(), change == "clip" ? place : changed), "the triangle is left out");
    }

    private static DrawList Draw() => Runtime.Current.Draw();

    /// <summary>Where a painter's triangles lie in a frame, within their clip.</summary>
    private static Rect Extent(DrawList list, Painter painter)
    {
        // Single also demands that the painter's texture appears in exactly one batch.
        var batch = list.Batches.ToArray().Single(batch => batch.Texture == painter.Texture);
        return Rect.Around(list.Vertices.AsSpan(batch.Start, batch.Count).ToArray().Select(vertex => vertex.Position).ToArray()).Intersect(batch.Clip);
    }

    /// <summary>Draws a frame and keeps it as shown; the glyphs drawn on the way are taken as the screen takes them.</summary>
    private void Shown()
    {
        var list = Draw();
        // Taken before the next frame is drawn, so that glyphs already shown do not count as new
        // in it.
        Runtime.Current.Drawer.Glyphs.TakeChangedRows();
        _changes.Keep(list);
    }

    /// <summary>A sprite whose red tells its triangles from the others.</summary>
    private Node Tinted(string name, float x, float y, int tint, float scale = 0.3f) =>
        Add(new Node(name).At(x, y).Scaled(scale).With(new SpriteRenderer { Sprite = Sprite, SortingOrder = tint, Color = new Color(tint / 255f, 1, 1) }));

    /// <summary>Where a tinted sprite's triangles lie in a frame drawn now.</summary>
    private static Rect Extent(Node node)
    {
        // Rounded because the tint went through a float: 2 / 255 * 255 may come out just below 2,
        // and a plain cast would make it 1.
        var tint = (byte)MathF.Round(node.Behaviours.OfType<SpriteRenderer>().Single().Color.R * 255);
        var list = Draw();
        // Only the first VertexCount entries belong to this frame; the array can be longer.
        var points = list.Vertices.AsSpan(0, list.VertexCount).ToArray().Where(vertex => vertex.Color.R == tint).Select(vertex => vertex.Position).ToArray();
        Assert.NotEmpty(points);
        return Rect.Around(points);
    }

    /// <summary>
    /// One area must hold the whole place; two that cover it only between them do not count.
    /// </summary>
    private static bool Covered(Rect[] areas, Rect place) => areas.Any(area => area.Intersect(place) == place);

    /// <summary>
    /// Has no content, because the tests need only two textures that are different objects.
    /// </summary>
    private sealed class Plain : Texture;

    /// <summary>Paints one triangle, always the same, from a texture that can be swapped.</summary>
    private sealed class Painter : Renderer
    {
        public Texture Texture { get; set; } = new Plain();

        protected override void Draw(in Brush brush) => brush.Paint(Texture, [new(new(-150, -150), Rgba32.White, new(0, 0)), new(new(150, -150), Rgba32.White, new(1, 0)), new(new(0, 150), Rgba32.White, new(0.5f, 1))]);
    }
}
