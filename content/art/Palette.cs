/*
 * Holds the colours that drawings are painted with, and turns a drawing's references into the SVG
 * definitions it needs. A drawing names a gradient or filter by a url such as Hue.Fill or Steel,
 * and DefinitionsUsedBy picks the matching entries out of Definitions. The static fields build on
 * one another from top to bottom: the single hues, then Hues, then Definitions.
 */
namespace Kestovan.Content;

/// <summary>A colour of the game with its shades. <see cref="Fill"/> runs from light at the top to base at the bottom.</summary>
public sealed record Hue(string Name, string Light, string Base, string Dark)
{
    /// <summary>
    /// Palette supplies this gradient for the hues listed in Palette.Hues; Red gives url(#red),
    /// which matches the entry made from its name.
    /// </summary>
    public string Fill => $"url(#{Name})";
}

/// <summary>The game's colours, and the gradients and filters that every drawing may refer to.</summary>
public static class Palette
{
    public const string Ink = "#4a2410";
    public const string Cream = "#fff3d6";
    public const string Slate = "#46536b";
    /// <summary>
    /// The id inside each of these urls must equal an Id in Definitions, or the shape is left
    /// without its paint or filter.
    /// </summary>
    public const string Steel = "url(#steel)";
    public const string Pit = "url(#pit)";
    public const string Pine = "url(#pine)";
    public const string SoftShadow = "url(#shadow)";

    public static readonly Hue Red = new("red", "#ff7a6b", "#ee4b45", "#a92a2e");
    public static readonly Hue Blue = new("blue", "#62c6ff", "#2a95ee", "#1660ad");
    public static readonly Hue Green = new("green", "#9be655", "#52bd2b", "#2f7d1c");
    public static readonly Hue Yellow = new("yellow", "#ffe06a", "#ffb822", "#c67a0a");
    public static readonly Hue Purple = new("purple", "#c79bff", "#9560ee", "#5f35ad");
    public static readonly Hue Teal = new("teal", "#6cf0d8", "#1fc4ae", "#0f8073");
    public static readonly Hue Orange = new("orange", "#ffb35c", "#ff8226", "#b8500c");
    public static readonly Hue Pink = new("pink", "#ffa8d2", "#f768ab", "#b03372");
    public static readonly Hue Brown = new("brown", "#cf935a", "#a8692f", "#6e3d1b");
    public static readonly Hue Grey = new("grey", "#d5dbe4", "#9fabbc", "#5d6a80");

    /// <summary>
    /// Must stay below the hues and above Definitions, because static fields are set in the order
    /// they are written; higher up it would collect nulls. A hue added here also gains its
    /// gradient, its buttons, a card and a bar.
    /// </summary>
    public static readonly IReadOnlyList<Hue> Hues = [Red, Blue, Green, Yellow, Purple, Teal, Orange, Pink, Brown, Grey];

    private static readonly (string Id, string Svg)[] Definitions =
    [
        .. Hues.Select(hue => (hue.Name, Svg.Gradient(hue.Name, hue.Light, hue.Base))),
        ("pit", Svg.Gradient("pit", "#2b1408", "#6e3d1b")),
        ("pine", """<linearGradient id="pine" x2="1" y2="1"><stop stop-color="#f8dca6"/><stop offset="1" stop-color="#e9b873"/></linearGradient>"""),
        ("steel", """
            <radialGradient id="steel" cx=".35" cy=".28" r=".85">
            <stop stop-color="#fff"/><stop offset=".45" stop-color="#cfd9e6"/><stop offset="1" stop-color="#6f8099"/></radialGradient>
            """),
        ("shadow", """
            <filter id="shadow" x="-30%" y="-30%" width="160%" height="170%">
            <feDropShadow dx="0" dy="10" stdDeviation="7" flood-color="#2b1408" flood-opacity=".4"/></filter>
            """),
    ];

    /// <summary>
    /// Searches for the whole url with its closing bracket, so an id that merely starts with
    /// another one does not match. A drawing without references gives an empty string.
    /// </summary>
    public static string DefinitionsUsedBy(string drawing) =>
        string.Concat(Definitions.Where(definition => drawing.Contains($"url(#{definition.Id})")).Select(definition => definition.Svg));
}
