using System.Text;
using static StbTrueTypeSharp.StbTrueType;

namespace Kestovan.Engine;

/// <summary>A shape of a font, with its advance in units of the type size.</summary>
internal readonly record struct Glyph(Font Font, int Index, float Advance);

/// <summary>A glyph's coverage, row by row from the top, and where its top left corner lies from the baseline's start (y down).</summary>
internal readonly record struct GlyphBitmap(byte[] Coverage, int Width, int Height, int Left, int Top);

/// <summary>A TrueType font, which leaves the characters that it lacks to the system's Chinese font.</summary>
internal sealed unsafe class Font(byte[] file)
{
    private static readonly Lazy<Font?> Chinese = new(() => SystemFonts.FindChinese() is { } path ? new Font(File.ReadAllBytes(path)) : null);

    private readonly stbtt_fontinfo _info = Open(file);

    public Glyph GlyphOf(Rune character)
    {
        var index = stbtt_FindGlyphIndex(_info, character.Value);
        if (index == 0 && Chinese.Value is { } fallback && fallback != this)
            return fallback.GlyphOf(character);

        int advance, bearing;
        stbtt_GetGlyphHMetrics(_info, index, &advance, &bearing);
        return new Glyph(this, index, advance * stbtt_ScaleForMappingEmToPixels(_info, 1));
    }

    /// <param name="margin">Empty pixels to leave all round.</param>
    public GlyphBitmap Rasterise(int index, int pixelSize, int margin)
    {
        var scale = stbtt_ScaleForMappingEmToPixels(_info, pixelSize);
        int left, top, right, bottom;
        stbtt_GetGlyphBitmapBox(_info, index, scale, scale, &left, &top, &right, &bottom);
        if (right <= left || bottom <= top)
            return default;

        var (width, height) = (right - left + 2 * margin, bottom - top + 2 * margin);
        var coverage = new byte[width * height];
        fixed (byte* corner = &coverage[margin * width + margin])
            stbtt_MakeGlyphBitmap(_info, corner, right - left, bottom - top, width, scale, scale, index);
        return new GlyphBitmap(coverage, width, height, left - margin, top - margin);
    }

    private static stbtt_fontinfo Open(byte[] file)
    {
        fixed (byte* start = file)
            return CreateFont(file, stbtt_GetFontOffsetForIndex(start, 0)) ?? throw new InvalidDataException("A font cannot be read.");
    }
}
