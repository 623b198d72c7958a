/*
 * Turns a marked-up string into placed letters. Parse strips the colour tags and looks up glyphs,
 * BreakLines splits the letters into lines, and Arrange repeats the breaking at smaller sizes
 * until the text fits, then sets positions. Widths stay in units of the type size until the end,
 * so shrinking needs no new parse. Both lists are reused, and Measure overwrites them too, so
 * Letters must be read after Arrange and before the next call of either.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Kestovan.Engine;

/// <summary>A character of a laid-out text, with the start of its baseline.</summary>
internal record struct Letter(Rune Character, Glyph Glyph, Color? Color, Vector2 Position);

/// <summary>Breaks a text into lines and places its letters.</summary>
internal sealed class TextLayout
{
    private const string ColorTag = "<color=";
    private const string ColorEndTag = "</color>";
    private const float LineHeight = 1.25f;
    private const float CapitalHeight = 0.714f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 8;

    private readonly List<Letter> _letters = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    /// <summary>Returns the size at which the text fits the area. An area without a size sets no limit.</summary>
    public float Arrange(string text, Font font, float size, Rect area, Vector2 alignment, bool wrap)
    {
        Parse(text, font);
        // Only the room becomes unlimited; the alignment below still uses the zero size, so the
        // text is placed around the area's corner as around a point.
        var room = area.Size == Vector2.Zero ? new Vector2(float.MaxValue) : area.Size;
        var extent = BreakLines(wrap ? room.X / size : float.MaxValue);
        // The loop stops at the first size of 8 or less, even if the text is still too large. A
        // smaller size gives each line more units, so a wrapped text is broken again each time:
        // 480 wide is 10 units at size 48 and 20 at 24.
        while (size > SmallestSize && (extent.X * size > room.X || extent.Y * size > room.Y))
        {
            size *= ShrinkStep;
            extent = BreakLines(wrap ? room.X / size : float.MaxValue);
        }

        var top = area.Min.Y + (area.Size.Y - extent.Y * size) * alignment.Y + extent.Y * size;
        // Centres the capitals in the first line's height of one unit. At size 100 the baseline
        // lies 85.7 below the top, which leaves 14.3 both above and below a capital.
        var baseline = top - (1 + CapitalHeight) / 2 * size;
        foreach (var (start, end, width) in _lines)
        {
            var x = area.Min.X + (area.Size.X - width * size) * alignment.X;
            foreach (ref var letter in CollectionsMarshal.AsSpan(_letters)[start..end])
            {
                letter.Position = new Vector2(x, baseline);
                x += letter.Glyph.Advance * size;
            }

            baseline -= LineHeight * size;
        }

        return size;
    }

    /// <summary>The width of the longest line, in units of the type size.</summary>
    public float Measure(string text, Font font)
    {
        Parse(text, font);
        return BreakLines(float.MaxValue).X;
    }

    /// <summary>Chinese text may break before any character but its punctuation.</summary>
    private static bool MayStartLine(Rune character) => character.Value >= 0x2E80 && Rune.IsLetter(character);

    private void Parse(ReadOnlySpan<char> text, Font font)
    {
        _letters.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            int length;
            // A tag whose colour cannot be parsed falls through and is shown as ordinary text.
            if (text.StartsWith(ColorTag) && text.IndexOf('>') is var end and > 0 && Color.TryParse(text[ColorTag.Length..end], out var tagged))
            {
                (color, length) = (tagged, end + 1);
            }
            else if (text.StartsWith(ColorEndTag))
            {
                (color, length) = (null, ColorEndTag.Length);
            }
            else
            {
                // A broken surrogate decodes to the replacement character and still has a length,
                // so the loop moves on.
                Rune.DecodeFromUtf16(text, out var character, out length);
                // Whitespace borrows the glyph of a space, but the letter keeps its own character,
                // by which FindLineEnd recognises a newline.
                _letters.Add(new Letter(character, font.GlyphOf(Rune.IsWhiteSpace(character) ? new Rune(' ') : character), color, default));
            }

            text = text[length..];
        }
    }

    /// <summary>Fills the list of lines and returns their extent; all lengths are in units of the type size.</summary>
    private Vector2 BreakLines(float limit)
    {
        _lines.Clear();
        var widest = 0f;
        // Start may equal the count, so an empty text has one empty line and a final newline adds
        // another.
        for (var start = 0; start <= _letters.Count;)
        {
            var (end, next) = FindLineEnd(start, limit);
            var width = 0f;
            for (var i = start; i < end; i++)
                width += _letters[i].Glyph.Advance;
            _lines.Add((start, end, width));
            widest = MathF.Max(widest, width);
            start = next;
        }

        // Three lines are 1 + 2 * 1.25 = 3.5 units high.
        return new Vector2(widest, 1 + (_lines.Count - 1) * LineHeight);
    }

    /// <summary>
    /// End is exclusive, and Next is where the following line starts; they differ when a space or
    /// newline is swallowed. With advances of 1 and a limit of 3, "ab cd" overflows at d's
    /// neighbour c and returns (2, 3): "ab", then "cd".
    /// </summary>
    private (int End, int Next) FindLineEnd(int start, float limit)
    {
        (int End, int Next)? lastBreak = null;
        var width = 0f;
        for (var i = start; i < _letters.Count; i++)
        {
            var character = _letters[i].Character;
            if (character.Value == '\n')
                return (i, i + 1);
            if (character.Value == ' ')
                lastBreak = (i, i + 1);
            else if (i > start && MayStartLine(character))
                lastBreak = (i, i);
            width += _letters[i].Glyph.Advance;
            // Without a break to return to, the word is cut before this character. The first
            // character is exempt, so a line takes at least one and BreakLines advances.
            if (width > limit && i > start)
                return lastBreak ?? (i, i);
        }

        // One past the count ends the loop in BreakLines.
        return (_letters.Count, _letters.Count + 1);
    }
}
