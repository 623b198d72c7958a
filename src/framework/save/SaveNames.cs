using System.Text;

namespace Kestovan.Framework;

/// <summary>What a save's password and the ending of its file names must be for a save to be made with them at all.</summary>
public static class SaveNames
{
    /// <summary>Leaves room for a key, the endings of the copies and a number, in the 255 bytes that a file name may have.</summary>
    public const int LongestSuffix = 200;

    private static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The key is derived from the password's bytes, which a lone half of a character pair does not have.</summary>
    public static bool IsPassword(string text) => text != "" && Encodes(text);

    public static bool IsSuffix(string text) =>
        text.IndexOfAny(['/', '\\', ':']) < 0
        && text.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
        && Encodes(text)
        && Strict.GetByteCount(text) <= LongestSuffix;

    private static bool Encodes(string text)
    {
        try
        {
            Strict.GetByteCount(text);
            return true;
        }
        catch (EncoderFallbackException)
        {
            return false;
        }
    }
}
