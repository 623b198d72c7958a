using System.Text;
using System.Text.Json;

namespace GameMain;

/// <summary>What an update consists of.</summary>
public enum UpdateType
{
    None = 0,

    /// <summary>Patch files.</summary>
    ResourceUpdate = 1,

    /// <summary>A new program.</summary>
    PackageUpdate = 2,
}

/// <summary>Whether the game can be played without the update.</summary>
public enum UpdateStyle
{
    None = 0,
    Force = 1,
    Optional = 2,
}

/// <summary>Whether the player is asked before the download.</summary>
public enum UpdateNotice
{
    None = 0,
    Notice = 1,
    NoNotice = 2,
}

/// <summary>The two phases of a start.</summary>
public enum GameStatus
{
    First = 0,
    AssetLoad = 1,
}

/// <summary>The publisher's word on the current update. Its addresses, where given, replace those of the settings.</summary>
public sealed record UpdateData(
    string? CurrentVersion, UpdateType UpdateType, UpdateStyle UpdateStyle, UpdateNotice UpdateNotice,
    string? HostServerURL = "", string? FallbackHostServerURL = "")
{
    internal const string NoAddress = "LoadMgr.RequestVersion, remote url is empty or null";

    private const int LargestAnswer = 1 << 16;
    private const int LargestSignature = 256;
    private const string Unsigned = "The update data does not carry the publisher's signature.";

    /// <summary>Takes the data only with the publisher's signature, which lies beside it: data that anyone could have written counts as none.</summary>
    /// <exception cref="IOException">There is no answer, it is not signed by <paramref name="publicKey"/>, or it cannot be read.</exception>
    /// <param name="deadline">For the whole request.</param>
    internal static async Task<UpdateData> Request(string address, string publicKey, TimeSpan deadline, CancellationToken stop)
    {
        Log.Info($"RequestUpdateData, proxy:{address}");
        var signatureAddress = PatchSite.SignatureOf(Web.AddressOf(address));
        var answer = Web.Get(address, LargestAnswer, deadline, stop);
        var signature = Web.Get(signatureAddress, LargestSignature, deadline, stop);
        try
        {
            await Wait.For(Task.WhenAll(answer, signature));
        }
        catch (IOException error) when (answer.IsCompletedSuccessfully)
        {
            throw new IOException($"{Unsigned} {error.Message}", error);
        }

        stop.ThrowIfCancellationRequested();
        var data = await answer;
        if (!IsSigned(data, await signature, publicKey))
            throw new IOException(Unsigned);
        try
        {
            return JsonSerializer.Deserialize<UpdateData>(new MemoryStream(data)) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException error)
        {
            throw new IOException($"The update data cannot be read: {error.Message}", error);
        }
    }

    private static bool IsSigned(byte[] answer, byte[] signature, string publicKey)
    {
        var bytes = new byte[PublisherSignature.Size];
        return Convert.TryFromBase64String(Encoding.ASCII.GetString(signature).Trim(), bytes, out var length)
            && PublisherSignature.Holds(PatchSite.UpdateDataFile, answer, bytes.AsSpan(0, length), publicKey);
    }
}
