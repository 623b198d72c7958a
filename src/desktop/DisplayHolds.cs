namespace Kestovan.Desktop;

/// <summary>
/// Tells, where the environment asks for it, each time the game holds the whole display still, so that a measurement can count
/// how often every other program on the desktop is made to wait.
/// </summary>
public static class DisplayHolds
{
    /// <summary>The environment variable that asks for the lines; any value does.</summary>
    public const string Variable = "SHOW_DISPLAY_HOLDS";

    /// <summary>The line written for each hold.</summary>
    public const string Line = "display held still";

    private static readonly bool Shown = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable));

    internal static void Count()
    {
        if (Shown)
            Console.WriteLine(Line);
    }
}
