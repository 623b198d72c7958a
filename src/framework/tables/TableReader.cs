using System.Buffers.Binary;
using System.Text;

namespace Kestovan.Framework;

/// <summary>Reads the fields of a binary table file. Reading past its end is an <see cref="InvalidDataException"/>.</summary>
public sealed class TableReader(byte[] bytes)
{
    private int _position;

    private int Unread => bytes.Length - _position;

    /// <summary>The leading one bits of the first byte count the bytes that follow, which are big-endian.</summary>
    public int ReadInt()
    {
        int first = Take(1)[0];
        var (following, value) = first switch
        {
            < 0x80 => (0, first),
            < 0xC0 => (1, first & 0x3F),
            < 0xE0 => (2, first & 0x1F),
            < 0xF0 => (3, first & 0x0F),
            _ => (4, 0),
        };
        foreach (var next in Take(following))
            value = value << 8 | next;
        return value;
    }

    public bool ReadBool() => Take(1)[0] != 0;

    public float ReadFloat() => BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));

    public string ReadText() => Encoding.UTF8.GetString(Take(Math.Max(ReadInt(), 0)));

    public List<T> ReadList<T>(Func<T> readElement)
    {
        // No element is shorter than a byte, so a damaged count cannot ask for more room than the file has.
        var count = Math.Min(ReadInt(), Unread);
        if (count < 0)
            throw new InvalidDataException($"The list before byte {_position} has the count {count}.");

        var list = new List<T>(count);
        while (list.Count < count)
            list.Add(readElement());
        return list;
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > Unread)
            throw new InvalidDataException($"The field at byte {_position} runs past the end of the file.");
        _position += count;
        return bytes.AsSpan(_position - count, count);
    }
}
