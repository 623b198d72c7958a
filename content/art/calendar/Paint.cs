namespace Kestovan.Content;

/// <summary>A colour of the calendar's levels with the symbol that stands for it, a path about 40 pixels across.</summary>
public sealed record Paint(Hue Hue, string? Symbol = null)
{
    /// <summary>The spare holes, which no screw matches.</summary>
    public static readonly Paint Steel = new(Palette.Grey);

    public static readonly IReadOnlyList<Paint> All =
    [
        new(Palette.Red, "M0 18C-30-2-14-26 0-9C14-26 30-2 0 18Z"),
        new(Palette.Blue, "M0-21Q14-4 14 5A14 14 0 0 1-14 5Q-14-4 0-21Z"),
        new(Palette.Green, "M0-20L19 13H-19Z"),
        new(Palette.Yellow, Shapes.StarPath(5, 21, 9)),
        new(Palette.Purple, "M3-18A18 18 0 1 0 17 7A15 15 0 0 1 3-18Z"),
        new(Palette.Teal, "M0-21L15 0 0 21-15 0Z"),
        new(Palette.Orange, "M6-21L-14 4H-2L-6 21 14-5H2Z"),
        new(Palette.Pink, "M-6-18H6V-6H18V6H6V18H-6V6H-18V-6H-6Z"),
        new(Palette.Brown, "M-13-13H13V13H-13Z"),
        new(new Hue("white", "#ffffff", "#eef2f8", Palette.Slate), "M-17 0A17 17 0 1 0-17-.1ZM-8 0A8 8 0 1 1-8 .1Z"),
        new(new Hue("ink", Palette.Ink, Palette.Ink, Palette.Ink)),
    ];

    public string Name => Hue.Name;

    public string CapFace => "Calendar_CapFace_" + Name;

    public string HoleFace => "Calendar_HoleFace_" + Name;
}
