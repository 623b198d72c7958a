/*
 * Reads the matching level files, saves a picture of each level that could be read, and prints the
 * saved paths and then the faults. Any fault makes the exit code 1, and so does finding no file.
 */
namespace Kestovan.Content;

/// <summary>Draws level files as PNGs and lists the faults of their layout.</summary>
public static class PreviewCommand
{
    private const int LevelsPerSheet = 8;

    public static int Run(string levelFolder, string pictureFolder, string[] patterns)
    {
        var files = LevelFiles.In(levelFolder, patterns);
        var faults = files.Length == 0 ? [$"No level file in {levelFolder} matches."] : new List<string>();
        var levels = new List<Level>();
        foreach (var file in files)
        {
            try
            {
                // The level joins the list before its rules run, so one with layout faults is
                // still drawn, while an unreadable file only leaves a message.
                levels.Add(LevelReader.Read(file));
                faults.AddRange(new LevelRules(levels[^1]).LayoutFaults().Select(fault => fault.Message));
            }
            catch (ContentException fault)
            {
                faults.Add(fault.Message);
            }
        }

        Directory.CreateDirectory(pictureFolder);
        foreach (var level in levels)
            Save(level.Name, LevelPreview.Png(level));
        // Nine levels give two sheets, the second with one level; a single level gets none.
        foreach (var sheet in levels.Count > 1 ? levels.Chunk(LevelsPerSheet) : [])
            Save($"sheet-{sheet[0].Name}", LevelPreview.Sheet(sheet));
        faults.ForEach(Console.WriteLine);
        return faults.Count == 0 ? 0 : 1;

        void Save(string name, byte[] png)
        {
            var path = Path.GetFullPath(Path.Combine(pictureFolder, name + ".png"));
            File.WriteAllBytes(path, png);
            Console.WriteLine(path);
        }
    }
}
