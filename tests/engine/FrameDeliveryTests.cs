/*
 * Checks which way FrameDelivery chooses to bring a frame to the window. Plan takes the frame, the
 * window size and two flags, and returns the way with the areas to copy; Shown then tells the
 * delivery that this plan was carried out, and later plans build on that. Most cases therefore
 * begin with ShownTwice, which gets the opening swap and the whole copy out of the way before the
 * frame under test.
 */
namespace Kestovan.Tests;

/// <summary>Each frame reaches the window by a swap, by a copy of the areas that changed, or not at all, as the window's state asks.</summary>
public sealed class FrameDeliveryTests : EngineTest
{
    private static readonly (int Width, int Height) Size = (700, 701);

    [Theory]
    [InlineData("a display that takes only whole pictures", FrameWay.Swap)]
    [InlineData("looking at the display", FrameWay.Swap)]
    [InlineData("a new size", FrameWay.Swap)]
    [InlineData("the window exposed", FrameWay.Copy)]
    [InlineData("nothing new", FrameWay.Nothing)]
    public void AFrameAfterOneCopiedGoesAsTheWindowAsks(string what, FrameWay way)
    {
        Add(new Node("Plate").With(new SpriteRenderer { Sprite = "Img_Plate01" }));
        var delivery = new FrameDelivery(canCopyParts: what != "a display that takes only whole pictures");
        // Without these two frames, even an unchanged scene would be swapped or copied whole, and
        // "nothing new" could not give Nothing.
        ShownTwice(delivery);

        // Each case changes at most one condition, and the scene stays the same, so the way chosen
        // depends on that condition alone.
        var plan = delivery.Plan(Draw(), what == "a new size" ? (800, 701) : Size, looking: what == "looking at the display", exposed: what == "the window exposed");

        Assert.Equal(way, plan.Way);
        // An exposed window gets one area of its full size although no triangle changed.
        Assert.Equal(way == FrameWay.Copy ? [new PixelArea(0, 0, Size.Width, Size.Height)] : [], plan.Areas.ToArray());
    }

    [Fact]
    public void ASwappedFrameIsFollowedByAWholeCopyWhileTheDeviceTakesTheSize()
    {
        Add(new Node("Plate").With(new SpriteRenderer { Sprite = "Img_Plate01" }));
        var delivery = new FrameDelivery(canCopyParts: true);
        Assert.True(delivery.DeviceTakesSize);

        var first = delivery.Plan(Draw(), Size, looking: false, exposed: false);
        delivery.Shown(first);
        // Still true after the swap; it turns false only once the whole copy has been shown.
        Assert.True(delivery.DeviceTakesSize);
        var second = delivery.Plan(Draw(), Size, looking: false, exposed: false);
        delivery.Shown(second);

        Assert.Equal(FrameWay.Swap, first.Way);
        Assert.Equal((FrameWay.Copy, new PixelArea(0, 0, Size.Width, Size.Height)), (second.Way, second.Areas.Span[0]));
        Assert.False(delivery.DeviceTakesSize);
    }

    [Fact]
    public void AMovedSpriteIsCopiedWhereItWasAndWhereItIsAndNowhereElse()
    {
        var plate = Add(new Node("Plate").At(-2, 3).Scaled(0.3f).With(new SpriteRenderer { Sprite = "Img_Plate01" }));
        Add(new Node("Still").At(2, -4).Scaled(0.3f).With(new SpriteRenderer { Sprite = "Img_Plate01" }));
        var delivery = new FrameDelivery(canCopyParts: true);
        ShownTwice(delivery);
        var picture = PictureArea.Within(Size.Width, Size.Height);
        var before = Pixels(picture, 0);
        // A sprite's quad takes six vertices, two triangles, so the second sprite's quad starts at
        // vertex 6.
        var still = Pixels(picture, 6);

        plate.Position += new Vector2(1, 0);
        var plan = delivery.Plan(Draw(), Size, looking: false, exposed: false);

        Assert.Equal(FrameWay.Copy, plan.Way);
        var areas = plan.Areas.ToArray();
        // Pixels draws the scene anew, so the same call that gave the old place now gives the one
        // after the move. Each must lie whole within one area.
        Assert.All([before, Pixels(picture, 0)], place => Assert.Contains(areas, area => area.Intersect(place) == place));
        Assert.DoesNotContain(areas, area => !area.Intersect(still).IsEmpty);
    }

    private static DrawList Draw() => Runtime.Current.Draw();

    /// <summary>Shows a swapped frame and the whole copy after it, as a window that has just opened does.</summary>
    private static void ShownTwice(FrameDelivery delivery)
    {
        // Each plan must be reported as shown before the next is made, or the second would be
        // planned as if no frame had gone out.
        for (var i = 0; i < 2; i++)
            delivery.Shown(delivery.Plan(Draw(), Size, looking: false, exposed: false));
    }

    /// <summary>The pixels of the quad that starts at a vertex of the frame drawn now.</summary>
    private static PixelArea Pixels(PictureArea picture, int start)
    {
        var list = Draw();
        // The vertices at start and start + 2 are opposite corners of the quad, enough to span its
        // rectangle.
        return picture.ToPixels(Rect.Around([list.Vertices[start].Position, list.Vertices[start + 2].Position]));
    }
}
