using System.Text;
using System.Text.Json;

namespace Kestovan.Framework;

/// <summary>
/// A manifest as a patch site serves it and the cache keeps it: <c>{"Manifest": ..., "Signature": ...}</c>, where the signature
/// covers the manifest's bytes exactly as they stand in the file, so nothing has to be written the same way twice.
/// </summary>
public sealed record SignedManifest(PackageManifest Manifest, byte[] Bytes)
{
    /// <summary>The name under which a manifest is signed.</summary>
    public const string SignedName = PackageManifest.FileName;

    /// <summary>Reads a manifest that may come from anywhere, and takes it only if the publisher signed it.</summary>
    /// <exception cref="InvalidDataException">It is malformed, or the signature does not hold.</exception>
    public static SignedManifest Read(byte[] file, string publicKeyPem)
    {
        byte[] json;
        byte[] signature;
        try
        {
            using var document = JsonDocument.Parse(file);
            json = Encoding.UTF8.GetBytes(document.RootElement.GetProperty("Manifest").GetRawText());
            signature = document.RootElement.GetProperty("Signature").GetBytesFromBase64();
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException("The manifest does not carry the publisher's signature.", error);
        }

        if (!PublisherSignature.Holds(SignedName, json, signature, publicKeyPem))
            throw new InvalidDataException("The manifest's signature does not hold: it was changed, or signed with another key.");
        return new(PackageManifest.Parse(json), file);
    }
}
