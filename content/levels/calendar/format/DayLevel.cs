using SkiaSharp;

namespace Kestovan.Content;

/// <summary>A painted shape of a day's picture.</summary>
public sealed record DayPiece(Paint Paint, SKPath Outline);

/// <summary>A hole, in the picture's pixels, with the colour of the screw that starts in it; a spare hole starts empty.</summary>
public sealed record DayHole(string Name, Vector2 Position, Paint Paint, Paint? Screw = null);

/// <summary>One day of the calendar: a picture whose pieces hold screws of the wrong colours.</summary>
public sealed record DayLevel(int Day, string Title, List<DayPiece> Pieces, List<DayHole> Holes, List<(string From, string To)> Solution)
{
    /// <summary>No hole lies further out than the spare ones, so the camera frames every day alike.</summary>
    public static readonly DayHole[] Spares =
        [new("A", new Vector2(-335, -495), Paint.Steel), new("B", new Vector2(335, -495), Paint.Steel)];

    public string Name => $"SGameLevel{Day - 1}";

    public string Picture => "Picture_" + Name;
}
