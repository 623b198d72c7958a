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

    /// <exception cref="IOException">There is no answer, or it cannot be read.</exception>
    /// <param name="deadline">For the whole request.</param>
    internal static async Task<UpdateData> Request(string address, TimeSpan deadline, CancellationToken stop)
    {
        Log.Info($"RequestUpdateData, proxy:{address}");
        var answer = await Wait.For(Web.Get(address, LargestAnswer, deadline, stop));
        stop.ThrowIfCancellationRequested();
        try
        {
            return JsonSerializer.Deserialize<UpdateData>(new MemoryStream(answer)) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException error)
        {
            throw new IOException($"The update data cannot be read: {error.Message}", error);
        }
    }
}
