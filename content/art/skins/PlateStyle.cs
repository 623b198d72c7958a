namespace Kestovan.Content;

/// <summary>The material of a plate: a pale face, so that coloured boards and dark holes stand out on it.</summary>
/// <param name="Light">The face at its top left.</param>
/// <param name="Shade">The face at its bottom right.</param>
/// <param name="Rim">The bright edge of the face and of every hole.</param>
/// <param name="Lip">The plate's thickness, seen below the face.</param>
/// <param name="Pit">The bottom of a hole.</param>
/// <param name="Surface">Draws the pattern for a face of the given half width and half height.</param>
public sealed record PlateStyle(string Light, string Shade, string Rim, string Lip, string Pit, Func<float, float, string> Surface)
{
    public static readonly IReadOnlyList<PlateStyle> All =
    [
        new("#f8dca6", "#e9b873", "#fff0cf", "#a8692f", "#6e3d1b", PlateSurfaces.Pine),
        new("#fffdf8", "#e6e0d8", "#ffd772", "#b98a2e", "#5a5048", PlateSurfaces.Marble),
        new("#e4f4ff", "#b9defa", "#ffffff", "#4f8fc7", "#27507d", PlateSurfaces.Blueprint),
        new("#eef2f7", "#b9c4d3", "#ffffff", "#66758c", "#46536b", PlateSurfaces.Steel),
        new("#f1fbe6", "#d3efc4", "#ffffff", "#5fa653", "#35592c", PlateSurfaces.Picnic),
        new("#fff0f4", "#ffd0df", "#fff8ea", "#c98548", "#7a3a3c", PlateSurfaces.Icing),
    ];
}
