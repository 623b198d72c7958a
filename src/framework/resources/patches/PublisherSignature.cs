using System.Security.Cryptography;
using System.Text;

namespace Kestovan.Framework;

/// <summary>
/// Checks the publisher's ECDSA P-256 signature over what a patch site serves. It covers the file's name as well, so that one signed
/// file cannot be passed off as another. Code carries its signature in front of its bytes; a manifest carries it beside them, and
/// the update data in a file of its own. Only the publisher's tools sign.
/// </summary>
public static class PublisherSignature
{
    public const int Size = 64;

    public static bool Holds(string name, ReadOnlySpan<byte> bytes, ReadOnlySpan<byte> signature, string publicKeyPem)
    {
        using var key = ECDsa.Create();
        key.ImportFromPem(publicKeyPem);
        return signature.Length == Size && key.VerifyData(Message(name, bytes), signature, HashAlgorithmName.SHA256);
    }

    /// <summary>The code of a signed asset.</summary>
    /// <exception cref="CryptographicException">It was changed, or signed with another key.</exception>
    public static byte[] Verify(string name, byte[] asset, string publicKeyPem)
    {
        var code = asset[Math.Min(Size, asset.Length)..];
        if (code.Length == 0 || !Holds(name, code, asset.AsSpan(0, Size), publicKeyPem))
            throw new CryptographicException($"\"{name}\" does not carry the publisher's signature.");
        return code;
    }

    /// <summary>What is signed: the name, a zero byte and the bytes.</summary>
    public static byte[] Message(string name, ReadOnlySpan<byte> bytes) => [.. Encoding.UTF8.GetBytes(name), 0, .. bytes];
}
