using System.Security.Cryptography;
using System.Text;

namespace Kestovan.Framework;

/// <summary>
/// Code as it travels in a package: an ECDSA P-256 signature, then the bytes. The signature covers the asset's name as well,
/// so that one signed file cannot be passed off as another.
/// </summary>
public static class CodeSignature
{
    private const int SignatureSize = 64;

    public static byte[] Sign(string name, byte[] code, ECDsa privateKey) =>
        [.. privateKey.SignData(Message(name, code), HashAlgorithmName.SHA256), .. code];

    /// <summary>The code of a signed asset.</summary>
    /// <exception cref="CryptographicException">It was changed, or signed with another key.</exception>
    public static byte[] Verify(string name, byte[] asset, string publicKeyPem)
    {
        using var key = ECDsa.Create();
        key.ImportFromPem(publicKeyPem);
        var code = asset[Math.Min(SignatureSize, asset.Length)..];
        if (code.Length == 0 || !key.VerifyData(Message(name, code), asset.AsSpan(0, SignatureSize), HashAlgorithmName.SHA256))
            throw new CryptographicException($"\"{name}\" does not carry the publisher's signature.");
        return code;
    }

    private static byte[] Message(string name, byte[] code) => [.. Encoding.UTF8.GetBytes(name), 0, .. code];
}
