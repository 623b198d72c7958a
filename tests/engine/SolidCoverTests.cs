namespace Kestovan.Tests;

/// <summary>What a solid sprite hides is left out of the large quads under it, and only that.</summary>
public sealed class SolidCoverTests : EngineTest
{
    private const string Backdrop = "Img_BoardBg01";
    private const string Plate = "Img_Plate01";
    private const string Landscape = "HomeBg_A";

    [Fact]
    public void ABackdropUnderASolidPanelIsDrawnOnlyAroundIt()
    {
        Add(new Node("Back").With(new SpriteRenderer { Sprite = Backdrop, SortingOrder = 0 }));
        Add(new Node("Plate").With(new SpriteRenderer { Sprite = Plate, SortingOrder = 1 }));

        var list = Game.Host.Runtime.Draw();
        var start = list.LargeQuads[0];
        var whole = list.Vertices.AsSpan(start, 6).ToArray();
        var pieces = Pieces(list, start).ToArray();

        var plate = Extent(list.Vertices.AsSpan(list.LargeQuads[1], 6));
        var inside = new Rect(plate.Min + plate.Size / 4, plate.Max - plate.Size / 4);
        Assert.InRange(pieces.Length / 6, 2, DrawList.MostPieces);

        // Sampled as the rasteriser samples, across a grid over the backdrop: each point outside the panel is painted once, with
        // the texture point that the whole quad gives it, and no point well inside the panel is painted at all. The grid keeps off
        // the quads' diagonals, which two triangles share.
        var area = Extent(whole);
        for (var x = 0.0131f; x < 1; x += 0.02f)
        {
            for (var y = 0.0077f; y < 1; y += 0.02f)
            {
                var point = area.Min + new Vector2(x, y) * area.Size;
                var painted = Painted(pieces, point);
                if (inside.Contains(point))
                    Assert.Empty(painted);
                else if (!plate.Contains(point))
                    Assert.Equal(Painted(whole, point).Single(), Assert.Single(painted), new UvComparer());
            }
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

    /// <summary>A picture of the interface hides the scene under it as a solid sprite does, but only where it is drawn as it is.</summary>
    [Theory]
    [InlineData("opaque", true)]
    [InlineData("faded", false)]
    [InlineData("part filled", false)]
    [InlineData("with an effect", false)]
    public void AnInterfacePictureHidesTheSceneOnlyWhereItIsDrawnWholeAndOpaque(string how, bool hides)
    {
        Add(new Node("Back").With(new SpriteRenderer { Sprite = Backdrop, SortingOrder = 0 }));
        var picture = new Image
        {
            Sprite = Landscape,
            Color = how == "faded" ? Color.White.Faded(0.9f) : Color.White,
            Fill = how == "part filled" ? 0.5f : 1,
        };
        var panel = new Node("Panel").With(new Box(700, 700), picture);
        if (how == "with an effect")
            panel.With(new ShadowEffect());
        Add(new Node("Ui").With(new Canvas()).With(panel));

        var list = Game.Host.Runtime.Draw();
        var back = list.LargeQuads[0];
        var centre = new Rect(new Vector2(-100), new Vector2(100));

        Assert.Equal(hides, !Pieces(list, back).SequenceEqual(list.Vertices.AsSpan(back, 6)));
        Assert.Equal(hides, list.ShownFrom(centre) > back);
    }

    private static Span<Vertex> Pieces(DrawList list, int start)
    {
        var pieces = new Vertex[6 * DrawList.MostPieces];
        return pieces.AsSpan(0, list.Uncovered(start, pieces));
    }

    private static Rect Extent(ReadOnlySpan<Vertex> quad) => Rect.Around([quad[0].Position, quad[2].Position]);

    /// <summary>The texture points that the triangles paint at a point, one for each triangle that holds it.</summary>
    private static List<Vector2> Painted(Vertex[] triangles, Vector2 point)
    {
        var painted = new List<Vector2>();
        foreach (var triangle in triangles.Chunk(3))
        {
            var (a, b, c) = (triangle[0], triangle[1], triangle[2]);
            var area = Cross(b.Position - a.Position, c.Position - a.Position);
            var (u, v) = (Cross(point - a.Position, c.Position - a.Position) / area, Cross(b.Position - a.Position, point - a.Position) / area);
            if (u >= 0 && v >= 0 && u + v <= 1)
                painted.Add(a.Uv + u * (b.Uv - a.Uv) + v * (c.Uv - a.Uv));
        }

        return painted;

        static float Cross(Vector2 p, Vector2 q) => p.X * q.Y - p.Y * q.X;
    }

    private sealed class UvComparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-4f;

        public int GetHashCode(Vector2 uv) => 0;
    }
}
