/*
 * Draws the pig twice over: as separate sprites for PigSkeleton to animate, and as one still
 * picture through Standing, which GameCards uses. Both come from the same fragments, with Body,
 * Head, Ear and Tail coloured by a PigCoat and the rest shared by the coats. A fragment has its
 * joint at the origin, which is also the centre of its sprite, so a bone can turn it without
 * further offsets.
 */
namespace Kestovan.Content;

/// <summary>A pig's colours. <paramref name="Spots"/> is "none" on a plain pig.</summary>
public sealed record PigCoat(string Name, string Light, string Base, string Shade, string Spots);

/// <summary>The parts of a pig seen from above, each around its joint. They are drawn snout down, so that the face is upright.</summary>
public sealed class PigArt : IContentSource
{
    /// <summary>
    /// Name becomes part of the sprite names, such as "Pig_Head_Rosy", and the key of the skin in
    /// PigSkeleton, so it has to be unique. GameCards depends on the order.
    /// </summary>
    public static readonly PigCoat[] Coats =
    [
        new("Rosy", "#ffd3df", "#ffa3bd", "#f07c9f", "none"),
        new("Spotted", "#fff6ee", "#ffdcd2", "#f3a9a6", "#8a6470"),
        new("Ginger", "#ffd9ae", "#ffb077", "#ee8a55", "none"),
        new("Muddy", "#ffc0d6", "#f98bb4", "#e0649a", "#a8692f"),
    ];

    /// <summary>
    /// The space at the end separates the last attribute from the raw string's closing quotes;
    /// without it they would run together.
    /// </summary>
    private const string Line = """stroke="#6b2a35" stroke-width="4" stroke-linejoin="round" stroke-linecap="round" """;

    private const string Eyes = """
        <g fill="#3b1a20"><ellipse cx="-18" rx="6" ry="7.5"/><ellipse cx="18" rx="6" ry="7.5"/></g>
        <g fill="#fff"><circle cx="-20" cy="-3" r="2.4"/><circle cx="16" cy="-3" r="2.4"/></g>
        """;

    private const string DizzyEyes = $"""<path d="M-24-6L-13 0-24 6M24-6L13 0 24 6" fill="none" {Line}/>""";
    private const string Trotter = $"""<rect x="-9" y="-12" width="18" height="26" rx="8" fill="#9a5560" {Line}/>""";
    private const string Shadow = """<rect x="-50" y="-82" width="100" height="168" rx="50" fill="#1d4a12" opacity=".25"/>""";

    private const string Dust = """
        <g fill="#fff8e4" opacity=".85"><circle r="14"/><circle cx="-14" cy="5" r="9"/><circle cx="14" cy="4" r="10"/></g>
        """;

    /// <summary>
    /// Spreads to the right from its joint at x = 0. The sprite is centred on that joint, so its
    /// canvas must be twice the reach: the tip near x = 88 needs the width of 190, and the left
    /// half stays empty.
    /// </summary>
    private const string Wing = """
        <path d="M0 8C10 34 56 40 88 14Q92 0 74 0Q80-16 58-13Q58-30 38-20Q28-32 16-16Q0-14 0 8Z" fill="#fff" stroke="#5d86b8"
          stroke-width="4" stroke-linejoin="round"/>
        <path d="M74 0Q58 12 42 12M58-13Q46 2 32 4M38-20Q32-8 22-4" fill="none" stroke="#b9d6f2" stroke-width="4" stroke-linecap="round"/>
        """;

    private const string Star = """
        <path d="M0-22L7-8 22-6 11 5 14 20 0 13-14 20-11 5-22-6-7-8Z" fill="url(#yellow)" stroke="#b8500c" stroke-width="4"
          stroke-linejoin="round"/>
        """;

    /// <summary>
    /// Four coats with four parts each, and seven shared parts, make 23 sprites.
    /// </summary>
    public void AddTo(Catalog catalog) => catalog.Sprites("pig",
    [
        .. Coats.SelectMany(coat => new[]
        {
            Part($"Body_{coat.Name}", 100, 124, Body(coat)),
            Part($"Head_{coat.Name}", 96, 104, Head(coat)),
            Part($"Ear_{coat.Name}", 64, 64, Ear(coat)),
            Part($"Tail_{coat.Name}", 40, 60, Tail(coat)),
        }),
        Part("Eyes", 56, 24, Eyes),
        Part("DizzyEyes", 56, 24, DizzyEyes),
        Part("Trotter", 26, 36, Trotter),
        Part("Shadow", 104, 176, Shadow),
        Part("Dust", 52, 34, Dust),
        Part("Wing", 190, 76, Wing),
        Part("Stars", 150, 100, Svg.Place(Star, -48, 14, 0.9f, -20) + Svg.Place(Star, 0, -18, 1.15f) + Svg.Place(Star, 50, 12, 0.8f, 25)),
    ]);

    /// <summary>A whole pig standing still, about 100 by 190 pixels.</summary>
    public static string Standing(PigCoat coat) => string.Concat(
        Shadow,
        Svg.Place(Trotter, -38, -48), Svg.Place(Trotter, 38, -48), Svg.Place(Trotter, -38, 10), Svg.Place(Trotter, 38, 10),
        Svg.Place(Body(coat), 0, -20),
        Svg.Place(Tail(coat), 0, -68),
        Svg.Place(Head(coat), 0, 44),
        Svg.Place(Ear(coat), 24, 19),
        $"""<g transform="scale(-1 1)">{Svg.Place(Ear(coat), 24, 19)}</g>""",
        Svg.Place(Eyes, 0, 46));

    /// <summary>
    /// Adds the "Pig_" prefix that the bones and skins in PigSkeleton spell out in full, so a
    /// change here has to be made there as well.
    /// </summary>
    private static SpriteArt Part(string name, float width, float height, string drawing) =>
        new($"Pig_{name}", width, height, drawing) { Density = 2 };

    /// <summary>
    /// The coat's name in the id keeps gradients apart when several pigs share one SVG, as on the
    /// pig card. Body and Head both include the definition, because each must also work as a sprite
    /// by itself.
    /// </summary>
    private static string Hide(PigCoat coat) => $"""
        <radialGradient id="hide{coat.Name}" r=".6">
        <stop offset=".25" stop-color="{coat.Light}"/><stop offset="1" stop-color="{coat.Base}"/></radialGradient>
        """;

    /// <summary>
    /// On a plain coat Spots is "none", a valid SVG fill that paints nothing, so the spots need no
    /// separate case.
    /// </summary>
    private static string Body(PigCoat coat) => $"""
        {Hide(coat)}<rect x="-43" y="-56" width="86" height="112" rx="43" fill="url(#hide{coat.Name})" {Line}/>
        <g fill="{coat.Spots}" opacity=".8"><path d="M10-34C24-42 38-28 35-12S10-2 8-14 2-28 10-34Z"/>
        <ellipse cx="-21" cy="4" rx="12" ry="10"/><circle cx="-18" cy="-26" r="6"/></g>
        <path d="M-32-14Q-32-36-16-44" fill="none" stroke="#fff" stroke-width="6" stroke-linecap="round" opacity=".55"/>
        """;

    /// <summary>
    /// The first ellipse sits 7 pixels further up than the head, towards the body, and is painted
    /// before it, so that it shows as a shaded rim behind the head.
    /// </summary>
    private static string Head(PigCoat coat) => $"""
        {Hide(coat)}<ellipse cy="-7" rx="39" ry="35" fill="{coat.Shade}" opacity=".55"/>
        <ellipse rx="42" ry="36" fill="url(#hide{coat.Name})" {Line}/>
        <g fill="#ff6f8e" opacity=".55"><ellipse cx="-29" cy="14" rx="7" ry="5"/><ellipse cx="29" cy="14" rx="7" ry="5"/></g>
        <ellipse cy="30" rx="21" ry="16" fill="#ff7fa2" {Line}/><path d="M-10 22Q0 18 10 22" fill="none" stroke="#ffc6d6" stroke-width="3"/>
        <g fill="#6b2a35"><ellipse cx="-7.5" cy="31" rx="3.5" ry="5.5"/><ellipse cx="7.5" cy="31" rx="3.5" ry="5.5"/></g>
        """;

    /// <summary>
    /// Drawn for the side with positive x; Standing and PigSkeleton mirror it for the other ear.
    /// </summary>
    private static string Ear(PigCoat coat) => $"""
        <path d="M-13-3Q-2-24 20-23Q26-4 13 11Q-2 9-13-3Z" fill="{coat.Base}" {Line}/>
        <path d="M-2-4Q4-15 14-15Q16-5 10 3Z" fill="{coat.Shade}"/>
        """;

    private static string Tail(PigCoat coat)
    {
        // The same curl is stroked twice, 10 pixels wide in the dark colour and then 4.5 in the
        // coat's, which leaves an outline of 2.75 pixels on either side.
        const string Curl = """d="M0 0C-12-6-9-20 1-17S4-4-3-12 2-25 10-23" fill="none" stroke-linecap="round" """;
        return $"""<path {Curl} stroke="#6b2a35" stroke-width="10"/><path {Curl} stroke="{coat.Base}" stroke-width="4.5"/>""";
    }
}
