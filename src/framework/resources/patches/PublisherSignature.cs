using System.Security.Cryptography;
using System.Text;

namespace Kestovan.Framework;

/// <summary>
/// The publisher's ECDSA P-256 signature over what a patch site serves. It covers the file's name as well, so that one signed file
/// cannot be passed off as another. Code carries its signature in front of its bytes; a manifest carries it beside them.
/// </summary>
public static class PublisherSignature
{
    public const int Size = 64;

    public static byte[] Of(string name, ReadOnlySpan<byte> bytes, ECDsa privateKey) =>
        privateKey.SignData(Message(name, bytes), HashAlgorithmName.SHA256);

    public static bool Holds(string name, ReadOnlySpan<byte> bytes, ReadOnlySpan<byte> signature, string publicKeyPem)
    {
        using var key = ECDsa.Create();
        key.ImportFromPem(publicKeyPem);
        return signature.Length == Size && key.VerifyData(Message(name, bytes), signature, HashAlgorithmName.SHA256);
    }

    /// <summary>Code as it travels in a package: the signature, then the bytes.</summary>
    public static byte[] Sign(string name, byte[] code, ECDsa privateKey) => [.. Of(name, code, privateKey), .. code];

    /// <summary>The code of a signed asset.</summary>
    /// <exception cref="CryptographicException">It was changed, or signed with another key.</exception>
    public static byte[] Verify(string name, byte[] asset, string publicKeyPem)
    {
        var code = asset[Math.Min(Size, asset.Length)..];
        if (code.Length == 0 || !Holds(name, code, asset.AsSpan(0, Size), publicKeyPem))
            throw new CryptographicException($"\"{name}\" does not carry the publisher's signature.");
        return code;
    }

    private static byte[] Message(string name, ReadOnlySpan<byte> bytes) => [.. Encoding.UTF8.GetBytes(name), 0, .. bytes];
}
