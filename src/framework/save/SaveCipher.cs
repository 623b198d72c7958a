using System.Security.Cryptography;
using System.Text;

namespace Kestovan.Framework;

/// <summary>Encrypts and authenticates with AES-GCM. A sealed file is a format mark, the nonce, the tag and the ciphertext.</summary>
public sealed class SaveCipher(string password)
{
    private const int MarkSize = 4;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = MarkSize + NonceSize + TagSize;

    private readonly byte[] _key = Rfc2898DeriveBytes.Pbkdf2(password, "Kestovan save"u8, 10_000, HashAlgorithmName.SHA256, 32);

    private static ReadOnlySpan<byte> Mark => "KSV1"u8;

    /// <summary>The result opens only under the same <paramref name="label"/>, so that one file cannot stand in for another.</summary>
    public byte[] Seal(ReadOnlySpan<byte> plain, string label)
    {
        var file = new byte[HeaderSize + plain.Length];
        Mark.CopyTo(file);
        RandomNumberGenerator.Fill(Nonce(file));
        using var aes = new AesGcm(_key, TagSize);
        aes.Encrypt(Nonce(file), plain, file.AsSpan(HeaderSize), Tag(file), Encoding.UTF8.GetBytes(label));
        return file;
    }

    /// <exception cref="CryptographicException">The file is damaged, foreign or sealed under another password.</exception>
    public byte[] Open(byte[] file, string label)
    {
        if (file.Length < HeaderSize || !file.AsSpan().StartsWith(Mark))
            throw new CryptographicException("It is not a save file.");

        var plain = new byte[file.Length - HeaderSize];
        using var aes = new AesGcm(_key, TagSize);
        aes.Decrypt(Nonce(file), file.AsSpan(HeaderSize), Tag(file), plain, Encoding.UTF8.GetBytes(label));
        return plain;
    }

    private static Span<byte> Nonce(byte[] file) => file.AsSpan(MarkSize, NonceSize);

    private static Span<byte> Tag(byte[] file) => file.AsSpan(MarkSize + NonceSize, TagSize);
}
