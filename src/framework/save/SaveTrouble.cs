namespace Kestovan.Framework;

/// <summary>Why values are not reaching the disk, as far as the system tells.</summary>
public enum SaveTrouble
{
    None,
    DiskFull,
    Refused,
    Unwritable,
}

/// <summary>Sorts the failures of a write by what the player can do about them.</summary>
public static class SaveTroubles
{
    // The system's own numbers: on Windows as results, elsewhere the error numbers that the runtime passes on.
    private static readonly int[] Full = OperatingSystem.IsWindows() ? [unchecked((int)0x80070070), unchecked((int)0x80070027)]
        : OperatingSystem.IsLinux() ? [28, 122] : [28, 69];

    private static readonly int[] ReadOnly = OperatingSystem.IsWindows() ? [unchecked((int)0x80070013)] : [30];

    public static SaveTrouble Of(Exception error) => error switch
    {
        UnauthorizedAccessException => SaveTrouble.Refused,
        IOException when Full.Contains(error.HResult) => SaveTrouble.DiskFull,
        IOException when ReadOnly.Contains(error.HResult) => SaveTrouble.Refused,
        _ => SaveTrouble.Unwritable,
    };
}
