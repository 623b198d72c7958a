/*
 * Builds the whole file in memory: a 44-byte header, then the samples. The order and width of the
 * writes are the format itself, and BinaryWriter stores numbers low byte first, as WAV requires.
 */
namespace Kestovan.Content;

/// <summary>Writes 16-bit PCM WAV files.</summary>
public static class WavFile
{
    private const short Pcm = 1;
    private const short Channels = 2;
    private const short BytesPerFrame = Channels * sizeof(short);

    /// <summary>A file of samples that alternate between left and right.</summary>
    public static byte[] Stereo(short[] samples, int rate)
    {
        var dataSize = samples.Length * sizeof(short);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // Counts what follows this field: 4 bytes for WAVE, 24 for the format chunk and 8 for the
        // data chunk's head.
        writer.Write(36 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(rate);
        writer.Write(rate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataSize);
        Array.ForEach(samples, writer.Write);
        return file.ToArray();
    }
}
