namespace Kestovan.Framework;

/// <summary>How long each request to a patch site may take, so that a site that is slow or silent ends in a box.</summary>
public sealed record PatchTimes
{
    /// <summary>For the whole request of the update data.</summary>
    public TimeSpan UpdateData { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>For the whole request of the version, and again of the manifest, from each host.</summary>
    public TimeSpan Version { get; init; } = TimeSpan.FromSeconds(60);

    public TimeSpan Manifest { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>A file fails when nothing of it arrives for this long, and once this long has passed, when it comes too slowly.</summary>
    public TimeSpan FileSilence { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>The slowest average, in bytes a second, at which a file may come.</summary>
    public long FileFloor { get; init; } = 1024;
}
