/*
 * Appends fields to a growing list of bytes. Integers take one to five bytes, and the leading bits
 * of the first tell how many follow; text is its length as such an integer, then its UTF-8 bytes.
 */
using System.Text;

namespace Kestovan.Content;

/// <summary>Writes fields in the encodings that <see cref="TableReader"/> reads, each integer in its shortest form.</summary>
public sealed class TableWriter
{
    private readonly List<byte> _bytes = [];

    public byte[] ToArray() => [.. _bytes];

    public void WriteInt(int value)
    {
        // 300 becomes 0x81 0x2C: one byte follows, and the high bits share the first. Negative
        // values turn into large unsigned ones and take all five bytes.
        var (following, first) = (uint)value switch
        {
            < 1 << 7 => (0, value),
            < 1 << 14 => (1, 0x80 | value >> 8),
            < 1 << 21 => (2, 0xC0 | value >> 16),
            < 1 << 28 => (3, 0xE0 | value >> 24),
            _ => (4, 0xF0),
        };
        _bytes.Add((byte)first);
        while (following-- > 0)
            _bytes.Add((byte)(value >> 8 * following));
    }

    public void WriteBool(bool value) => _bytes.Add(value ? (byte)1 : (byte)0);

    public void WriteText(string text)
    {
        // The length is in bytes, not characters: "é" counts as 2.
        WriteInt(Encoding.UTF8.GetByteCount(text));
        _bytes.AddRange(Encoding.UTF8.GetBytes(text));
    }
}
