using System.Security.Cryptography;
using System.Text;

namespace Kestovan.Content;

/// <summary>The publisher's half of the signatures that the game checks, made with the private key. Nothing of it ships with the game.</summary>
public static class Signing
{
    public static byte[] Of(string name, ReadOnlySpan<byte> bytes, ECDsa privateKey) =>
        privateKey.SignData(PublisherSignature.Message(name, bytes), HashAlgorithmName.SHA256);

    /// <summary>Code as it travels in a package: the signature, then the bytes.</summary>
    public static byte[] Code(string name, byte[] code, ECDsa privateKey) => [.. Of(name, code, privateKey), .. code];

    public static SignedManifest Manifest(PackageManifest manifest, ECDsa privateKey)
    {
        var json = AssetJson.Write(manifest);
        var signature = Convert.ToBase64String(Of(SignedManifest.SignedName, json, privateKey));
        return new(manifest, [.. """{"Manifest":"""u8, .. json, .. Encoding.UTF8.GetBytes($$""","Signature":"{{signature}}"}""")]);
    }

    /// <summary>The file that lies beside the update data: its signature in Base64.</summary>
    public static byte[] UpdateData(ReadOnlySpan<byte> data, ECDsa privateKey) =>
        Encoding.ASCII.GetBytes(Convert.ToBase64String(Of(PatchSite.UpdateDataFile, data, privateKey)) + "\n");
}
