namespace Kestovan.Dev;

/// <summary>Enters a level again and again through the game's own entry, and sees how much memory stays behind.</summary>
internal static class EntryGrowth
{
    private const int First = 20;
    private const int Last = 200;

    /// <summary>Runs in a logic of its own; see <see cref="FreshLogic"/>. Returns the growth of the managed heap and of the process, in megabytes.</summary>
    public static (double Managed, double Resident) Run(int level, bool special)
    {
        using var game = TestGame.Start();
        var (managed, resident) = (0.0, 0.0);
        for (var entry = 1; entry <= Last; entry++)
        {
            game.EnterLevel(level, special);
            if (entry is not (First or Last))
                continue;

            var (heap, process) = Measure();
            (managed, resident) = entry == First ? (heap, process) : (heap - managed, process - resident);
        }

        return (managed, resident);
    }

    private static (double Managed, double Resident) Measure()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return (GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, Environment.WorkingSet / 1048576.0);
    }
}
