/*
 * Starts the real desktop program as its own process and judges it by exit code and terminal
 * output. Runs with a virtual display check the window, the single running copy and the log lines;
 * runs without one check that a start that cannot work ends with code 1 and a single line giving
 * the reason. The tests share no data folder, since each has its own temporary one.
 */
using System.Text.RegularExpressions;

namespace Kestovan.Tests;

public sealed partial class DesktopProgramTests : IDisposable
{
    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void OpensAWindowThatDrawsKeepsASecondCopyOutAndEndsInOrder()
    {
        using var display = new VirtualDisplay();
        using var game = new RealGame(display, _data.Path);
        // The first copy must be up before the second starts, or it would be open which of them is
        // turned away.
        game.WaitUntil(() => game.Output.Any(line => line.Contains("Entrance GameApp")), "the logic is entered");

        // The same data folder is what makes this a second copy.
        using var second = new RealGame(display, _data.Path);
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Output));

        Assert.Equal(0, game.Quit());
    }

    [Fact]
    public void TheTerminalShowsTheGamesOwnLinesAlone()
    {
        using var display = new VirtualDisplay();
        using var game = new RealGame(display, _data.Path);
        game.WaitForWindow(nameof(HomeUI));
        Assert.Equal(0, game.Quit());

        // On a machine without a sound card the system's sound library has its say as the device is opened; only the log file hears it.
        var stranger = game.Output.FirstOrDefault(line => !OwnLine().IsMatch(line));
        Assert.True(stranger is null, $"The terminal shows \"{stranger}\".");
    }

    /// <summary>
    /// No display is given, so the first row, whose setting is valid, gets as far as the missing
    /// display. The other rows must be stopped by their setting, such as port 99999, which is above
    /// the highest port, 65535.
    /// </summary>
    [Theory]
    [InlineData("--Packages:PlayMode=Offline", "display")]
    [InlineData("--Packages:PlayMode=Sideways", "Packages:PlayMode")]
    [InlineData("--Server:Origin=http://example.org", "Server:Origin")]
    [InlineData("--Server:EnvelopeKey=short", "Server:EnvelopeKey")]
    [InlineData("--Server:TrackingPort=99999", "Server:TrackingPort")]
    [InlineData("--Server:Origin=http://127.0.0.1:0", "Server:Origin")]
    [InlineData("--Data:Foldr=/tmp/elsewhere", "Data:Foldr")]
    [InlineData("--Display:FrameRate=0", "Display:FrameRate")]
    [InlineData("--Display:FrameRate=fast", "Display:FrameRate")]
    public void AStartThatCannotWorkEndsWithOneLineThatSaysWhy(string argument, string reason)
    {
        using var game = new RealGame(display: null, _data.Path, argument);
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Output));
    }

    /// <summary>The user's own data folder is kept out of reach: the run has its own home.</summary>
    [Theory]
    [InlineData(null, "--Dta:Folder={0}", "Dta:Folder")]
    [InlineData(null, "--Data:Folder", "Data:Folder")]
    [InlineData("KESTOVAN_Dta__Folder", "{0}", "Dta:Folder")]
    public void AMistakenSettingStopsTheStartBeforeAnyDataFolderIsMade(string? variable, string setting, string named)
    {
        var tried = Path.Combine(_data.Path, "try");
        var share = Path.Combine(_data.Path, "share");
        var environment = new Dictionary<string, string?> { ["HOME"] = _data.Path, ["XDG_DATA_HOME"] = share };
        // The folder asked for, the one under XDG_DATA_HOME, and the one under HOME that applies
        // by convention when that variable is unset.
        string[] untouched = [tried, Path.Combine(share, "Kestovan"), Path.Combine(_data.Path, ".local", "share", "Kestovan")];
        // A row with a variable passes the setting through the environment and gives no arguments.
        // The double underscore stands for the colon, so KESTOVAN_Dta__Folder must be reported as
        // Dta:Folder.
        if (variable is not null)
            environment[variable] = string.Format(setting, tried);
        using var game = new RealGame(display: null, environment, variable is null ? [string.Format(setting, tried)] : []);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains($"The setting {named} ", Assert.Single(game.Output));
        Assert.All(untouched, folder => Assert.False(Directory.Exists(folder), $"{folder} was made."));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsNotTakenForASecondCopy()
    {
        // The lock file leads nowhere, as on a disk that refuses it: the failure is the folder's, and no copy runs.
        File.CreateSymbolicLink(Path.Combine(_data.Path, "running.lock"), Path.Combine(_data.Path, "gone", "running.lock"));
        using var game = new RealGame(display: null, _data.Path);
        Assert.Equal(1, game.WaitForExit());
        // A second copy also ends with code 1, so only the text tells the two failures apart.
        var line = Assert.Single(game.Output);
        Assert.Contains("cannot be written", line);
        Assert.DoesNotContain("already running", line);
    }

    /// <summary>
    /// Matches a line that starts like "12:34:56.789 Info ". Error is not among the levels, so a
    /// line logged as one also fails the test.
    /// </summary>
    [GeneratedRegex(@"^\d\d:\d\d:\d\d\.\d{3} (Debug|Info|Warning) ")]
    private static partial Regex OwnLine();
}
