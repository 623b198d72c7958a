using System.Security.Cryptography;
using System.Text;

namespace Kestovan.Framework;

/// <summary>
/// The wrapping of everything that travels between the game and its server: Base64 of a digest followed by the
/// Base64 ciphertext. The format is the server's: the key doubles as the IV. The game does not check the digest of what
/// its server sends; the server checks that of every request.
/// </summary>
public static class Envelope
{
    private const int DigestLength = 32;

    public static string Seal(string json, string key)
    {
        var cipher = Encrypt(json, key);
        return Convert.ToBase64String(Encoding.UTF8.GetBytes(Digest(cipher).ToLowerInvariant() + cipher));
    }

    /// <exception cref="FormatException">The text is no envelope, or was sealed under another key.</exception>
    public static string Open(string envelope, string key)
    {
        var text = Encoding.UTF8.GetString(Convert.FromBase64String(envelope));
        return text.Length >= DigestLength ? Decrypt(text[DigestLength..], key) : throw new FormatException("The envelope is too short.");
    }

    /// <summary>As <see cref="Open"/>, for an envelope whose digest must be that of its ciphertext.</summary>
    /// <exception cref="FormatException">The text is no envelope, its digest is wrong, or it was sealed under another key.</exception>
    public static string OpenChecked(string envelope, string key)
    {
        var text = Encoding.UTF8.GetString(Convert.FromBase64String(envelope));
        if (text.Length < DigestLength || text[..DigestLength] != Digest(text[DigestLength..]).ToLowerInvariant())
            throw new FormatException("The envelope's digest is wrong.");
        return Decrypt(text[DigestLength..], key);
    }

    public static string Encrypt(string text, string key)
    {
        using var aes = Cipher(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), aes.Key));
    }

    public static string Decrypt(string cipher, string key)
    {
        using var aes = Cipher(key);
        try
        {
            return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(cipher), aes.Key));
        }
        catch (CryptographicException failure)
        {
            throw new FormatException(failure.Message, failure);
        }
    }

    /// <summary>The MD5 of a text as 32 upper-case hexadecimal digits.</summary>
    public static string Digest(string text) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    private static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
