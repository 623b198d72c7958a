/*
 * Reads, checks and builds the levels in parallel, then adds them to the catalog one after
 * another. ToList finishes the parallel work first, so a faulty level stops the build before any
 * level is added.
 */
namespace Kestovan.Content;

/// <summary>Adds every screw level: its template, an atlas of its boards, and its answer picture.</summary>
public sealed class ScrewLevels : IContentSource
{
    /// <summary>Set by scripts/level, whose tools must be built before they can finish a level.</summary>
    private static bool SkipsUnfinished => Environment.GetEnvironmentVariable("SKIP_UNFINISHED_LEVELS") == "1";

    public void AddTo(Catalog catalog)
    {
        var files = LevelFiles.In(catalog.PathOf(LevelFiles.Folder));
        // AsOrdered keeps the order of play that LevelFiles gives, and OfType drops the nulls of
        // skipped levels.
        var levels = files.AsParallel().AsOrdered().Select(ReadChecked).OfType<Level>().Select(Make).ToList();
        foreach (var (file, template, boards, answer) in levels)
        {
            catalog.Template(template, source: file);
            catalog.Sprites($"level-{template.Name}", boards, file);
            catalog.Sprites($"answer-{template.Name}", [answer], file);
        }
    }

    private static Level? ReadChecked(string file)
    {
        try
        {
            var level = LevelReader.Read(file);
            var rules = new LevelRules(level);
            // Layout faults come before solution faults, and only the first is thrown, inside the
            // try so that the filter below can turn it into a skipped level.
            return rules.LayoutFaults().Concat(rules.SolutionFaults()).FirstOrDefault() is { } fault ? throw fault : level;
        }
        catch (ContentException) when (SkipsUnfinished)
        {
            return null;
        }
    }

    private static (string File, Node Template, SpriteArt[] Boards, SpriteArt Answer) Make(Level level)
    {
        // The names must come from SpriteName, with the same index, because the template's board
        // nodes ask for their sprites by it.
        var boards = level.Boards.Select((board, index) => BoardArt.Sprite(LevelTemplate.SpriteName(level, index), board, BoardPose.Of(board)));
        return (level.File, LevelTemplate.Of(level), [.. boards], LevelPicture.Answer(level));
    }
}
