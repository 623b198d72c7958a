using SkiaSharp;

namespace Kestovan.Content;

/// <summary>Finds an upright part of a sprite in which every texel is solid, so that drawing can skip what lies under it.</summary>
public static class SpriteOpacity
{
    /// <param name="reach">Texels given up at the solid part's edge, which the filter blends with what is beside it.</param>
    /// <returns>The part as a share of the sprite, from (0, 0) bottom left to (1, 1) top right; none where there is no such part.</returns>
    public static Rect? Within(SKBitmap page, SKRectI cell, int reach)
    {
        var solid = new Solid(page);
        var (across, down) = (Across(solid, cell), Down(solid, cell));
        var best = across.Width * across.Height >= down.Width * down.Height ? across : down;
        best = SKRectI.Inflate(best, -reach, -reach);
        if (best.Width <= 0 || best.Height <= 0)
            return null;
        var size = new Vector2(cell.Width, cell.Height);
        return new Rect(
            new Vector2(best.Left - cell.Left, cell.Bottom - best.Bottom) / size,
            new Vector2(best.Right - cell.Left, cell.Bottom - best.Top) / size);
    }

    /// <summary>The solid run through the middle row, grown up and down while whole rows of it stay solid.</summary>
    private static SKRectI Across(Solid solid, SKRectI cell)
    {
        var (middleX, middleY) = (cell.MidX, cell.MidY);
        if (!solid[middleX, middleY])
            return SKRectI.Empty;
        var (left, right) = (middleX, middleX + 1);
        while (left > cell.Left && solid[left - 1, middleY])
            left--;
        while (right < cell.Right && solid[right, middleY])
            right++;
        var (top, bottom) = (middleY, middleY + 1);
        while (top > cell.Top && solid.Row(top - 1, left, right))
            top--;
        while (bottom < cell.Bottom && solid.Row(bottom, left, right))
            bottom++;
        return new SKRectI(left, top, right, bottom);
    }

    /// <summary>The same, from the middle column.</summary>
    private static SKRectI Down(Solid solid, SKRectI cell)
    {
        var (middleX, middleY) = (cell.MidX, cell.MidY);
        if (!solid[middleX, middleY])
            return SKRectI.Empty;
        var (top, bottom) = (middleY, middleY + 1);
        while (top > cell.Top && solid[middleX, top - 1])
            top--;
        while (bottom < cell.Bottom && solid[middleX, bottom])
            bottom++;
        var (left, right) = (middleX, middleX + 1);
        while (left > cell.Left && solid.Column(left - 1, top, bottom))
            left--;
        while (right < cell.Right && solid.Column(right, top, bottom))
            right++;
        return new SKRectI(left, top, right, bottom);
    }

    /// <summary>Whether texels of a page are fully solid. Both four-byte layouts that a decoded page can have keep alpha last.</summary>
    private readonly ref struct Solid(SKBitmap page)
    {
        private readonly ReadOnlySpan<byte> _texels = page.GetPixelSpan();
        private readonly int _rowBytes = page.RowBytes;

        public bool this[int x, int y] => _texels[y * _rowBytes + x * 4 + 3] == 255;

        public bool Row(int y, int left, int right)
        {
            for (var x = left; x < right; x++)
            {
                if (!this[x, y])
                    return false;
            }

            return true;
        }

        public bool Column(int x, int top, int bottom)
        {
            for (var y = top; y < bottom; y++)
            {
                if (!this[x, y])
                    return false;
            }

            return true;
        }
    }
}
