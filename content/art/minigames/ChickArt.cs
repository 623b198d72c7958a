/*
 * Draws a chick as separate sprites, for assembly elsewhere, and as one whole picture through
 * Sitting, along with the sky behind it. Both uses share the same constants, so a change to a part
 * reaches the sprites and the whole chick. Sitting paints the wings first, so the body covers
 * their roots, and the beak last. The smiling chick swaps Eyes for Smile and lifts its wings from
 * a turn of 30 to -50.
 */
namespace Kestovan.Content;

/// <summary>The parts of the chick that sits in each ring until it is freed, and the sky behind the rings.</summary>
public sealed class ChickArt : IContentSource
{
    private const string Line = """stroke="#8a4a10" stroke-width="4" stroke-linejoin="round" stroke-linecap="round" """;
    /// <summary>
    /// The shoulder lies near the origin and the tip points right, so turning the wing swings it
    /// from the shoulder. The left wing is a mirrored copy.
    /// </summary>
    private const string Wing = $"""<path d="M-4-10Q22-14 28 8Q8 20-6 8Z" fill="#ffc93a" {Line}/>""";

    /// <summary>
    /// Crest and feet are drawn before the round body, which hides where they join it. The ellipse
    /// gives no centre and therefore sits on the origin, from which the other parts are placed.
    /// </summary>
    private const string Body = $"""
        <path d="M-4-42Q-18-56-10-60Q-2-58 0-48Q4-64 13-59Q16-52 6-42" fill="#ffd84f" {Line}/>
        <path d="M-15 42V52M15 42V52" stroke="#e8731c" stroke-width="8" stroke-linecap="round"/>
        <linearGradient id="down" x2="0" y2="1"><stop stop-color="#fff3a0"/><stop offset="1" stop-color="#ffcf3f"/></linearGradient>
        <ellipse rx="48" ry="45" fill="url(#down)" {Line}/>
        <path d="M-34-16Q-28-32-12-35" fill="none" stroke="#fff" stroke-width="6" stroke-linecap="round" opacity=".7"/>
        <g fill="#ff8f7a" opacity=".75"><ellipse cx="-30" cy="11" rx="8" ry="6"/><ellipse cx="30" cy="11" rx="8" ry="6"/></g>
        """;

    /// <summary>
    /// With no cy given, the eyes lie on y 0 and have to be moved up by 5 to fit the body, as
    /// Sitting does.
    /// </summary>
    private const string Eyes = """
        <g fill="#4a2410"><ellipse cx="-18" rx="6" ry="8"/><ellipse cx="18" rx="6" ry="8"/></g>
        <g fill="#fff"><circle cx="-20" cy="-3" r="2.5"/><circle cx="16" cy="-3" r="2.5"/></g>
        """;

    private const string Beak = """
        <path d="M-10 0Q0-8 10 0L0 10Z" fill="#ff8226" stroke="#b8500c" stroke-width="3" stroke-linejoin="round"/>
        """;

    /// <summary>
    /// Holds closed eyes and an open mouth, both already in the body's coordinates, so it needs no
    /// moving. The beak still belongs on top: placed at y 6, it covers the upper edge of the mouth
    /// at 9.
    /// </summary>
    private const string Smile = """
        <path d="M-26-3Q-18-15-10-3M10-3Q18-15 26-3" fill="none" stroke="#4a2410" stroke-width="5" stroke-linecap="round"/>
        <path d="M-15 9Q0 12 15 9Q12 31 0 31T-15 9Z" fill="#a92a2e" stroke="#ff8226" stroke-width="4" stroke-linejoin="round"/>
        <ellipse cy="24" rx="6" ry="4" fill="#ff8f7a"/>
        """;

    public void AddTo(Catalog catalog)
    {
        // Sizes are measured around the origin, not around the drawn shape. The smile's mouth
        // reaches down to 31 plus half its outline, hence a height of 70 although little lies
        // above.
        catalog.Sprites("rings",
        [
            new SpriteArt("Chick_Body", 104, 130, Body) { Density = 2 },
            new SpriteArt("Chick_Wing", 64, 40, Wing) { Density = 2 },
            new SpriteArt("Chick_Eyes", 56, 22, Eyes) { Density = 2 },
            new SpriteArt("Chick_Beak", 28, 26, Beak) { Density = 2 },
            new SpriteArt("Chick_Smile", 62, 70, Smile) { Density = 2 },
        ]);
        catalog.Sprites("sky", [new SpriteArt("Rings_Sky", 1080, 1920, Sky())]);
    }

    /// <summary>A whole chick, about 50 pixels in radius.</summary>
    public static string Sitting(bool smiling) => string.Concat(
        Svg.Place(Wing, 40, 8, 1, smiling ? -50 : 30),
        $"""<g transform="scale(-1 1)">{Svg.Place(Wing, 40, 8, 1, smiling ? -50 : 30)}</g>""",
        Body,
        smiling ? Smile : Svg.Place(Eyes, 0, -5),
        Svg.Place(Beak, 0, 6));

    public static string Sky()
    {
        // The rectangle starts at y 0 and ends at 70, below both circles, which gives the cloud a
        // flat base.
        const string Cloud = """
            <g fill="#fff"><rect x="-150" width="300" height="70" rx="35"/><circle cx="-45" r="62"/><circle cx="45" cy="12" r="48"/></g>
            """;
        (float X, float Y, float Scale)[] clouds = [(-430, -560, 0.9f), (450, -330, 0.7f), (-470, 60, 0.6f), (470, 380, 0.9f)];
        // The opacity sits on the group, so the overlapping pieces of a cloud don't show through
        // one another. The nearer hill is painted over the farther one, and both run down to 960,
        // the bottom edge of the picture.
        return $"""
            {Svg.Gradient("sky", "#4fb8f5", "#bfeaff", "#e2f7ff", "#fff6dc")}
            <rect x="-540" y="-960" width="1080" height="1920" fill="url(#sky)"/>
            <g opacity=".7">{string.Concat(clouds.Select(cloud => Svg.Place(Cloud, cloud.X, cloud.Y, cloud.Scale)))}</g>
            <path d="M-540 660Q-300 560-20 670T540 620V960H-540Z" fill="#8fd98a"/>
            <path d="M-540 770Q-120 640 540 760V960H-540Z" fill="#62c24a"/>
            {Svg.Place(Greenery.Strew(1080, 100, 120, Greenery.Tuft, Greenery.Flower("#fff")), 0, 820)}
            """;
    }
}
