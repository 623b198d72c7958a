using System.Diagnostics;

namespace Kestovan.Dev;

/// <summary>
/// Kills a process at random moments while its game does nothing but add a coin and save. Each restart must find the last record
/// that was reported as written, or the one that was being written, with no file set aside.
/// </summary>
public sealed class KillCommand : IDevCommand
{
    private const string VictimOption = "--victim";

    public string Usage => "kill [COUNT]";

    public int Run(string[] arguments) => arguments switch
    {
        [] => Kill(100),
        [VictimOption, var folder] => SaveUntilKilled(folder),
        [var text] when int.TryParse(text, out var count) && count > 0 => Kill(count),
        _ => throw new UsageException(),
    };

    private static int Kill(int count)
    {
        using var folder = new TemporaryFolder();
        var (written, midWrite, lost) = (0L, 0, 0);

        // One start more than there are kills to check, since each start checks the kill before it.
        for (var start = 0; start <= count; start++)
        {
            midWrite += Directory.GetFiles(folder.Path, "*.new").Length;
            var lines = RunVictim(folder.Path);
            if (lines is not [nameof(SaveRecovery.NotNeeded), var loaded, ..] || long.Parse(loaded) - written is not (0 or 1))
            {
                lost++;
                Console.WriteLine($"start {start}: {written} coins had been saved, but it reports {string.Join(' ', lines.Take(2))}");
            }

            written = long.TryParse(lines[^1], out var last) ? last : 0;
        }

        Console.WriteLine($"kills: {count}\nin_mid_write: {midWrite}\nsaves: {written}\nlost: {lost}");
        return lost == 0 ? 0 : 1;
    }

    private static string[] RunVictim(string folder)
    {
        string[] arguments = [typeof(KillCommand).Assembly.Location, "kill", VictimOption, folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string[] greeting = [victim.StandardOutput.ReadLine() ?? "nothing", victim.StandardOutput.ReadLine() ?? "0"];
        Thread.Sleep(Random.Shared.Next(1, 100));
        victim.Kill();
        var saves = victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        victim.WaitForExit();
        return [.. greeting, .. saves];
    }

    private static int SaveUntilKilled(string folder)
    {
        using var game = TestGame.Bare(new GameOptions { DataFolder = folder });
        SaveFileManager.Instance.Init();
        GameDataManager.Instance.Init();
        Console.WriteLine(SaveFileManager.Instance.Recovery);

        // Bounded, so that it also ends when whoever started it is gone.
        for (var running = Stopwatch.StartNew(); running.Elapsed < TimeSpan.FromMinutes(1); GameDataManager.Instance.SetGold(1))
            Console.WriteLine(GameDataManager.Instance.GetGold());
        return 1;
    }
}
