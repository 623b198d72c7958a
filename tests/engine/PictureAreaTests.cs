namespace Kestovan.Tests;

/// <summary>The picture and the window's pixels map onto each other the same way, whichever way the rounding stretched it.</summary>
public sealed class PictureAreaTests
{
    /// <summary>Sizes whose largest 9:16 area is a fraction of a pixel wider or taller than the picture drawn.</summary>
    [Theory]
    [InlineData(700, 701)]
    [InlineData(1280, 200)]
    [InlineData(40, 700)]
    [InlineData(541, 960)]
    public void EveryPlaceInTheWindowComesBackToItsOwnPixel(int width, int height)
    {
        var picture = PictureArea.Within(width, height);
        (int X, int Y)[] corners = [(0, 0), (width, height), (picture.X, picture.Y), (picture.X + picture.Width, picture.Y + picture.Height), (width / 3, height / 5)];

        Assert.All(corners, corner => Assert.Equal(corner, picture.ToPixel(picture.ToScreen(corner.X, corner.Y))));
        Assert.Equal(Screen.Bounds, picture.ToScreen(new PixelArea(picture.X, picture.Y, picture.Width, picture.Height)));
    }
}
