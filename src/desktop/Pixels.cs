/*
 * Decodes an image to four bytes a pixel, and can multiply its colours by alpha or halve its size.
 * Both changes are made in the array itself, so the larger picture is lost once it is halved.
 */
using StbImageSharp;

namespace Kestovan.Desktop;

/// <summary>A picture as rows of red, green, blue and alpha bytes.</summary>
internal readonly record struct Pixels(byte[] Rgba, int Width, int Height)
{
    public static Pixels Decode(byte[] png)
    {
        var image = ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha);
        return new Pixels(image.Data, image.Width, image.Height);
    }

    public void Premultiply()
    {
        var bytes = Rgba.AsSpan(0, Width * Height * 4);
        for (var i = 0; i < bytes.Length; i += 4)
        {
            // Adding 127 rounds to the nearest value: 200 at alpha 128 gives 25727 / 255 = 100.
            // Opaque pixels skip the loop, as they would not change.
            var alpha = bytes[i + 3];
            for (var channel = 0; alpha < 255 && channel < 3; channel++)
                bytes[i + channel] = (byte)((bytes[i + channel] * alpha + 127) / 255);
        }
    }

    /// <summary>The picture at half the size, written over this one.</summary>
    public Pixels HalveInPlace()
    {
        var half = this with { Width = Math.Max(1, Width / 2), Height = Math.Max(1, Height / 2) };
        var texels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(Rgba.AsSpan());
        // A side of one pixel has no neighbour to average with, so its step is 0 and the pixel is
        // paired with itself.
        var (right, down) = (Width > 1 ? 1 : 0, Height > 1 ? Width : 0);
        for (var y = 0; y < half.Height; y++)
        {
            // The write index never passes the read index, so no pixel is overwritten before it is
            // read. An odd last column or row is left out.
            for (int x = 0, from = 2 * y * Width; x < half.Width; x++, from += 2)
                texels[y * half.Width + x] = Mean(Mean(texels[from], texels[from + right]), Mean(texels[from + down], texels[from + down + right]));
        }

        return half;
    }

    /// <summary>Averages all four channels at once.</summary>
    private static uint Mean(uint a, uint b) => (a & b) + ((a ^ b) >> 1 & 0x7F7F7F7F);
}
