/*
 * Draws levels as PNG bytes for a designer to look at. Png sets the bare picture beside a gridded,
 * labelled copy, Plain gives one labelled picture, and Sheet tiles many levels in rows. Each
 * builds one SVG drawing centred on the origin and passes it to Render, which adds the wall and
 * rasterises the whole.
 */
namespace Kestovan.Content;

/// <summary>Pictures of level files for their designer, made without building the game.</summary>
public static class LevelPreview
{
    private const int SheetColumns = 4;

    /// <summary>The level as a player sees it, beside a copy with a grid, the names of the sockets and each board's line and layer.</summary>
    public static byte[] Png(Level level)
    {
        var picture = LevelPicture.Drawing(level);
        var half = LevelPicture.Size.X / 2;
        // Each picture is centred on its own origin, so shifts of 490 either way fill the width of
        // 4 * 490 = 1960.
        var drawing = Svg.Place(picture, -half, 0) + Svg.Place(picture + Grid() + Labels(level), half, 0);
        return Render(new SpriteArt(level.Name, 4 * half, LevelPicture.Size.Y, drawing) { Density = 0.7f });
    }

    /// <summary>The level without the labelled copy.</summary>
    public static byte[] Plain(Level level) =>
        Render(new SpriteArt(level.Name, LevelPicture.Size.X, LevelPicture.Size.Y + 500, LevelPicture.Drawing(level) + Labels(level)) { Density = 0.6f });

    /// <summary>Many levels side by side, each over its name.</summary>
    public static byte[] Sheet(IReadOnlyList<Level> levels)
    {
        var cell = LevelPicture.Size + new Vector2(20, 110);
        // Rounds the rows up: 5 levels need (5 + 3) / 4 = 2 rows, so cells of 1000 by 1350 make a
        // sheet of 4000 by 2700.
        var size = cell * new Vector2(Math.Min(SheetColumns, levels.Count), (levels.Count + SheetColumns - 1) / SheetColumns);
        var cells = levels.Select((level, i) =>
        {
            var centre = cell * new Vector2(i % SheetColumns + 0.5f, i / SheetColumns + 0.5f) - size / 2;
            var caption = Svg.Lettering($"{level.Name}: {level.Picture} ({level.Boards.Count})", 56);
            // The drawings share one SVG, so each level gets its own id prefix.
            return Svg.Place(LevelPicture.Drawing(level, $"level{i}") + Svg.Place(caption, 0, 665), centre.X, centre.Y - 45);
        });
        return Render(new SpriteArt("sheet", size.X, size.Y, string.Concat(cells)) { Density = 0.4f });
    }

    private static byte[] Render(SpriteArt art)
    {
        var wall = $"""<rect x="{-art.Width / 2}" y="{-art.Height / 2}" width="{art.Width}" height="{art.Height}" fill="#8a5428"/>""";
        using var image = Rasteriser.Draw(art with { Drawing = wall + art.Drawing });
        return Rasteriser.Png(image);
    }

    /// <summary>
    /// SVG's y grows downward and the level's upward, hence the negated label: the line at y = -500
    /// reads 5.
    /// </summary>
    private static string Grid() => string.Concat(Enumerable.Range(-5, 11).Select(i =>
        $"""<path d="M-490 {i * 100}H490M{i * 100} -620V620" stroke="#000" stroke-opacity="{(i == 0 ? 0.4 : 0.15)}" stroke-width="2"/>""" +
        Svg.Place(Svg.Lettering($"{-i}", 24), -468, i * 100) + (Math.Abs(i) < 5 ? Svg.Place(Svg.Lettering($"{i}", 24), i * 100, 600) : "")));

    /// <summary>
    /// An interior point lies within the board even when its shape is concave, where a centroid
    /// might not.
    /// </summary>
    private static string Labels(Level level) => string.Concat(
    [
        .. level.Boards.Select(board =>
            Tracing.Place(Svg.Lettering($"#{board.Line} L{board.Layer}", 24, "#aef"), board.Shape.InteriorPoint.Coordinate.ToVector() - new Vector2(0, 0.4f))),
        .. level.Sockets.Select(socket => Tracing.Place(Svg.Lettering(socket.Name, 34, socket.HasScrew ? "#fff" : "#ffe06a"), socket.At)),
    ]);
}
