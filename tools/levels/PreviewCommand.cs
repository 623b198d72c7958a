/*
 * Reads the matching drafts, saves a picture of each readable level and prints its path, then
 * prints the faults of all drafts, any of which makes the exit code 1.
 */
using Kestovan.Content;

namespace Kestovan.Dev;

/// <summary>Draws screw level files as PNGs and lists the faults of their layout.</summary>
public sealed class PreviewCommand : IDevCommand
{
    private const int LevelsPerSheet = 8;

    public string Usage => "preview [NAME ...]";

    public int Run(string[] arguments)
    {
        var drafts = Drafts.Matching(arguments).Select(Drafts.Read).ToList();
        // Unreadable files have no level and drop out here, but their faults are still printed
        // below.
        var levels = drafts.Select(draft => draft.Level).OfType<Level>().ToList();
        foreach (var level in levels)
            Console.WriteLine(Drafts.SavePicture(level.Name, LevelPreview.Png(level)));
        // Nine levels give two sheets, of eight and one; a single level gets none.
        foreach (var sheet in levels.Count > 1 ? levels.Chunk(LevelsPerSheet) : [])
            Console.WriteLine(Drafts.SavePicture($"sheet-{sheet[0].Name}", LevelPreview.Sheet(sheet)));

        var faults = drafts.SelectMany(draft => draft.Faults).ToList();
        faults.ForEach(Console.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }
}
