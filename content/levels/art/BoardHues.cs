namespace Kestovan.Content;

/// <summary>The colours that boards come in: the game's own, and white and black for eyes, sails and snow.</summary>
public static class BoardHues
{
    public static readonly IReadOnlyList<Hue> All =
        [.. Palette.Hues, new("white", "#ffffff", "#e6edf7", "#8593ab"), new("black", "#626b85", "#363c52", "#1c1f2e")];
}
