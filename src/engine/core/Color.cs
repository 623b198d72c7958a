/*
 * Keeps colours as floats for arithmetic and as bytes for vertices, and converts between the two.
 * Text is brought to eight hex digits, read as one number and split into bytes. Arithmetic does
 * not limit the channels; only ToBytes brings them back into range.
 */
using System.Globalization;

namespace Kestovan.Engine;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Parse(string hex) => TryParse(hex, out var color) ? color : throw new FormatException($"\"{hex}\" is no colour.");

    public static bool TryParse(ReadOnlySpan<char> hex, out Color color)
    {
        color = default;
        // Each form becomes eight digits, opaque where no alpha is given: "#f80" turns into
        // "ff8800ff".
        var digits = hex switch
        {
            ['#', var r, var g, var b] => $"{r}{r}{g}{g}{b}{b}ff",
            ['#', .. { Length: 6 } rgb] => $"{rgb}ff",
            ['#', .. { Length: 8 } rgba] => rgba.ToString(),
            _ => "",
        };
        // AllowHexSpecifier on its own accepts no sign, white space or "0x" prefix.
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;
        // Red sits in the highest byte, and each cast drops all but the lowest eight bits:
        // ff8800ff shifted by 16 is ff88, which leaves 88 for green.
        color = new Rgba32((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits).ToColor();
        return true;
    }

    public static Color Grey(float level) => new(level, level, level);

    /// <summary>
    /// The share is not clamped, so a t outside 0 to 1 goes beyond the two colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Only alpha changes, since the other channels are not premultiplied.
    /// </summary>
    public Color Faded(float alpha) => this with { A = A * alpha };

    public Rgba32 ToBytes() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Clamping comes first so that the cast cannot overflow; 0.5 gives 127.5, which rounds to the
    /// even 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}

/// <summary>A colour with 8-bit channels, as vertices carry it.</summary>
public readonly record struct Rgba32(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Rgba32 White = new(255, 255, 255);

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);
}
