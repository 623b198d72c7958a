using System.Globalization;
using Kestovan.Desktop;

namespace Kestovan.Dev;

/// <summary>What the benchmark starts to compare the game with: the program's window, drawn once with nothing in it.</summary>
internal static class BareWindowProgram
{
    public const string Argument = "--bare-window";
    public const string Shown = "shown";

    public static int Run()
    {
        using var window = NativeWindow.Open();
        window.GraphicsDevice.Clear(Microsoft.Xna.Framework.Color.Black);
        window.GraphicsDevice.Present();
        Console.WriteLine(Shown);
        Thread.Sleep(1000);
        Console.WriteLine(Resident.Of(Environment.ProcessId).Peak.ToString("0", CultureInfo.InvariantCulture));
        return 0;
    }
}
