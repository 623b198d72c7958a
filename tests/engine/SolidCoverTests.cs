namespace Kestovan.Tests;

/// <summary>What a solid sprite hides is left out of the large quads under it, and only that.</summary>
public sealed class SolidCoverTests : EngineTest
{
    private const string Backdrop = "Img_BoardBg01";
    private const string Plate = "Img_Plate01";

    [Fact]
    public void ABackdropUnderASolidPanelIsDrawnOnlyAroundIt()
    {
        Add(new Node("Back").With(new SpriteRenderer { Sprite = Backdrop, SortingOrder = 0 }));
        Add(new Node("Plate").With(new SpriteRenderer { Sprite = Plate, SortingOrder = 1 }));

        var list = Game.Host.Runtime.Draw();
        var (whole, pieces) = Split(list, list.LargeQuads[0]);

        var plate = Extent(list.Vertices.AsSpan(list.LargeQuads[1], 6));
        Assert.InRange(pieces.Length, 2, DrawList.MostPieces);
        var shown = pieces.Sum(piece => Area(piece.Area));
        Assert.InRange(shown, Area(whole.Area) - 0.99f * Area(plate), Area(whole.Area) - 0.5f * Area(plate));
        foreach (var piece in pieces)
        {
            Assert.True(piece.Area.Intersect(whole.Area) == piece.Area, "a piece reaches outside the quad");
            Assert.False(pieces.Any(other => other != piece && Area(other.Area.Intersect(piece.Area)) > 0), "pieces overlap");

            // The texture lies on each piece as it lay on the whole quad.
            Assert.Equal(whole.UvAt(piece.Area.Min).X, piece.UvAt(piece.Area.Min).X, 4);
            Assert.Equal(whole.UvAt(piece.Area.Max).Y, piece.UvAt(piece.Area.Max).Y, 4);
        }
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(-1, 1)]
    public void APanelThatShowsWhatIsUnderItOrLiesBelowHidesNothing(int plateOrder, float plateAlpha)
    {
        Add(new Node("Back").With(new SpriteRenderer { Sprite = Backdrop, SortingOrder = 0 }));
        Add(new Node("Plate").With(new SpriteRenderer { Sprite = Plate, SortingOrder = plateOrder, Color = Color.White.Faded(plateAlpha) }));

        var list = Game.Host.Runtime.Draw();
        var back = plateOrder > 0 ? list.LargeQuads[0] : list.LargeQuads[1];

        Assert.Equal(list.Vertices.AsSpan(back, 6).ToArray(), Pieces(list, back).ToArray());
    }

    [Fact]
    public void NothingBeforeASolidPanelShowsWhereThePanelHoldsAllOfAnArea()
    {
        Add(new Node("Back").With(new SpriteRenderer { Sprite = Backdrop, SortingOrder = 0 }));
        Add(new Node("Plate").With(new SpriteRenderer { Sprite = Plate, SortingOrder = 1 }));
        Add(new Node("Top").At(0, 3).Scaled(0.2f).With(new SpriteRenderer { Sprite = Plate, SortingOrder = 2 }));

        var list = Game.Host.Runtime.Draw();
        var plateStart = list.LargeQuads[1];
        var plate = Extent(list.Vertices.AsSpan(plateStart, 6));
        var inside = new Rect(plate.Center - plate.Size / 8, plate.Center + plate.Size / 8);
        var across = new Rect(plate.Center, plate.Max + plate.Size);

        Assert.Equal(plateStart, list.ShownFrom(inside));
        Assert.Equal(0, list.ShownFrom(across));
    }

    private static (Quad Whole, Quad[] Pieces) Split(DrawList list, int start)
    {
        var pieces = Pieces(list, start);
        return (new Quad(list.Vertices.AsSpan(start, 6)), [.. pieces.ToArray().Chunk(6).Select(quad => new Quad(quad))]);
    }

    private static Span<Vertex> Pieces(DrawList list, int start)
    {
        var pieces = new Vertex[6 * DrawList.MostPieces];
        return pieces.AsSpan(0, list.Uncovered(start, pieces));
    }

    private static Rect Extent(ReadOnlySpan<Vertex> quad) => Rect.Around([quad[0].Position, quad[2].Position]);

    private static float Area(in Rect area) => area.Size.X * area.Size.Y;

    private readonly record struct Quad(Vertex From, Vertex To)
    {
        public Quad(ReadOnlySpan<Vertex> quad) : this(quad[0], quad[2])
        {
        }

        public Rect Area => Rect.Around([From.Position, To.Position]);

        public Vector2 UvAt(Vector2 point) => From.Uv + (point - From.Position) / (To.Position - From.Position) * (To.Uv - From.Uv);
    }
}
