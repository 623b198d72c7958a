/*
 * Runs an Xvfb process on a display number of the server's own choosing, drives it through xdotool
 * and reads its picture from the file that it keeps in the temporary folder. That folder must
 * therefore outlive the process.
 */
using System.Buffers.Binary;
using System.Diagnostics;

namespace Kestovan.Harness;

/// <summary>An X display of its own, with a real pointer and a picture that can be read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly Process _server;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1440x1136x24", "-fbdir", _folder.Path, "-nolisten", "tcp", "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        // Drained, so that the server cannot block on a full error pipe.
        _server.BeginErrorReadLine();
        // With -displayfd 1 the server prints its display number once it is ready, so this read is
        // also the wait; null means that it ended first.
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Runs xdotool and returns what it prints.</summary>
    public string Xdotool(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>The colours on the display, row by row.</summary>
    public int[] ReadPixels()
    {
        var dump = File.ReadAllBytes(Path.Combine(_folder.Path, "Xvfb_screen0"));
        // The dump is in XWD format: big-endian header fields, of which the first is the header's
        // size and the twentieth the number of 12-byte colour entries before the pixels.
        var (headerSize, paletteSize) = (Field(0), Field(19) * 12);
        return [.. System.Runtime.InteropServices.MemoryMarshal.Cast<byte, int>(dump.AsSpan(headerSize + paletteSize))];

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    public void Dispose()
    {
        Process.Start("kill", $"{_server.Id}").WaitForExit();
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }
}
