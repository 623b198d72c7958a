namespace Kestovan.Content;

/// <summary>The small pieces of a screw level: locks, the key and the bomb object.</summary>
public static class PieceArt
{
    public static readonly string Padlock = Svg.Place(ItemArt.Padlock, 0, 2, 0.42f);

    public static readonly string Bomb = Svg.Place(ItemArt.Bomb, 8, -11, 0.56f);

    /// <summary>Lies over a hole that a video opens.</summary>
    public static readonly string VideoBadge = $"""
        <circle r="41" fill="none" stroke="{Palette.Green.Dark}" stroke-width="6" stroke-dasharray="13 8.5"/>
        <path d="M-14 0h28M0 -14v28" stroke="{Palette.Cream}" stroke-width="9" stroke-linecap="round"/>
        <g transform="translate(30 -30)" stroke-linejoin="round">
        <rect x="-22" y="-16" width="44" height="32" rx="9" fill="{Palette.Green.Fill}" stroke="{Palette.Green.Dark}" stroke-width="4"/>
        <path d="M-5 -7l13 7l-13 7z" fill="#fff" stroke="#fff" stroke-width="3"/></g>
        """;

    public static readonly string Key = $"""
        <g transform="rotate(-40)" stroke-linejoin="round">
        <path d="M-5 -8H46a5 5 0 0 1 5 5V24H39V12H32V20H21V8H-5A24 24 0 1 1 -5 -8ZM-38 0a9 9 0 1 0 18 0a9 9 0 1 0 -18 0Z"
        fill-rule="evenodd" fill="{Palette.Yellow.Fill}" stroke="{Palette.Ink}" stroke-width="5"/>
        <path d="M-41 -11a17 17 0 0 1 22 -4M2 -2H42" fill="none" stroke="#fff" stroke-opacity=".75" stroke-width="4" stroke-linecap="round"/></g>
        """;
}
