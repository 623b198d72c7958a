/*
 * Describes each button symbol as path data in up to three layers, which Glyph.Drawing turns into
 * a picture: lines are stroked 11 wide, solids are filled and given a 7 pixel edge, and marks are
 * drawn last, dark and 6 wide. Paths must allow for these widths, as a solid grows by 3.5 pixels
 * on each side. Ring and Spokes build the round parts, and KitArt makes one sprite for each glyph
 * that All finds.
 */
namespace Kestovan.Content;

/// <summary>The symbols on buttons.</summary>
public static class Icons
{
    /// <summary>
    /// Keeps to x -34 to -3, which leaves the right half free for the sound waves. It is private
    /// and a string, so All does not return it.
    /// </summary>
    private const string Speaker = "M-34-11H-21L-3-28V28L-21 11H-34Z";

    public static readonly Glyph Home = new("Home", "M-35-1L0-32 35-1M-24-8V30H24V-8", "M-4 12H4V30H-4Z");
    public static readonly Glyph Replay = new("Replay", "M27 14A30 30 0 1 1 22-20", "M33-32V-7H8Z");
    public static readonly Glyph Undo = new("Undo", "M-16-14H10A22 22 0 0 1 10 30H-12", "M-35-14L-14-32V4Z");
    /// <summary>
    /// Stroked 11 wide, the two rings merge into one band from radius 11.5 to 25.5. The teeth start
    /// at 22, inside that band, so no gap shows.
    /// </summary>
    public static readonly Glyph Settings = new("Settings", Ring(0, 0, 17) + Ring(0, 0, 20) + Spokes(8, 22, 32));
    public static readonly Glyph Close = new("Close", "M-22-22L22 22M22-22L-22 22", "M-24-20L-20-24 24 20 20 24ZM24-20L20-24-24 20-20 24Z");
    public static readonly Glyph Pause = new("Pause", Solid: "M-23-27H-10V27H-23ZM10-27H23V27H10Z");
    public static readonly Glyph Skip = new("Skip", Solid: "M-32-24L-3 0-32 24ZM6-24L35 0 6 24Z");
    public static readonly Glyph Plus = new("Plus", Solid: "M-4-26H4V-4H26V4H4V26H-4V4H-26V-4H-4Z");
    public static readonly Glyph Tick = new("Tick", "M-28 2L-8 22 30-20");
    public static readonly Glyph Star = new("Star", Solid: "M0-34L10-11 35-9 16 8 22 32 0 19-22 32-16 8-35-9-10-11Z");
    public static readonly Glyph Video = new("Video", Solid: "M-35-22H14V22H-35ZM16 0L36-17V17Z", Marks: "M-16-8L-3 0-16 8ZM-13 0H-8");
    public static readonly Glyph Lock = new("Lock", "M-16-4V-16A16 16 0 0 1 16-16V-4", "M-26-3H26V32H-26Z", Ring(0, 10, 3) + "M0 12V22");
    public static readonly Glyph Bulb = new("Bulb", "M-7 33H7", "M-11 18C-11 6-24 3-24-12A24 24 0 0 1 24-12C24 3 11 6 11 18Z",
        "M-9-10L0 0 9-10M0 0V12");
    public static readonly Glyph Screwdriver = new("Screwdriver", "M-28 28L4-4", "M-2-14L17-33Q31-31 33-17L14 2ZM-34 27L-24 24-27 34Z",
        "M12-12L21-21");
    /// <summary>
    /// The fuse in the solid layer runs out and back along the same curve. It encloses no area, so
    /// only its 7 pixel edge shows.
    /// </summary>
    public static readonly Glyph Bomb = new("Bomb", "M10-10L17-17", Ring(-6, 8, 25) + "M18-18Q21-32 33-30Q21-32 18-18Z",
        "M-20 6Q-19-5-9-7");
    public static readonly Glyph Calendar = new("Calendar", "M-16-34V-22M16-34V-22", "M-31-23H31V31H-31Z",
        "M-26-9H26M-18 5h2M-1 5h2M16 5h2M-18 19h2M-1 19h2");
    public static readonly Glyph Gamepad = new("Gamepad",
        Solid: "M-20-20H20C38-20 44 26 30 26Q22 26 14 13H-14Q-22 26-30 26C-44 26-38-20-20-20Z",
        Marks: "M-25-3H-9M-17-11V5M13 1h1M23-7h1");
    public static readonly Glyph Shirt = new("Shirt", Solid: "M-14-29L-37-14-28 2-20-2V31H20V-2L28 2 37-14 14-29Q0-12-14-29Z");
    public static readonly Glyph Grid = new("Grid", Solid: "M-29-29H-8V-8H-29ZM8-29H29V-8H8ZM-29 8H-8V29H-29ZM8 8H29V29H8Z");
    public static readonly Glyph Sound = new("Sound", "M12-9Q17 0 12 9M25-22Q40 0 25 22", Speaker);
    public static readonly Glyph Music = new("Music", "M-11 20V-22L27-30V13",
        Ring(-20, 22, 11) + Ring(18, 15, 11) + "M-11-22L27-30V-19L-11-11Z");
    public static readonly Glyph Vibration = new("Vibration", "M-33-14V14M33-14V14", "M-15-31H15V31H-15Z", "M-5-23H5M0 23h.1");
    public static readonly Glyph Clock = new("Clock", "M-8-35H8M0-35V-24", Ring(0, 5, 28), "M0-11V6L12 13");
    public static readonly Glyph Gift = new("Gift", "M0-18C-10-40-30-26-12-18M0-18C10-40 30-26 12-18", "M-32-14H32V0H26V31H-26V0H-32Z",
        "M0-12V30M-24 3H24");
    public static readonly Glyph Crown = new("Crown", Solid: "M-27 26L-35-18-15 0 0-28 15 0 35-18 27 26Z", Marks: "M-18 16H18");
    public static readonly Glyph Trophy = new("Trophy", "M0 6V28M-15 31H15M-20-22H-33Q-33-2-16 0M20-22H33Q33-2 16 0",
        "M-20-31H20V-12A20 20 0 0 1-20-12Z");
    public static readonly Glyph Person = new("Person", Solid: Ring(0, -17, 14) + "M-27 31Q-27 7 0 7T27 31Z");
    public static readonly Glyph Bin = new("Bin", "M-29-21H29M-8-31H8", "M-22-7H22L18 32H-18Z", "M-8 3V22M8 3V22");
    /// <summary>
    /// A ring of radius 2.5 under a 6 pixel pen has no hole left and becomes a dot of radius 5.5.
    /// </summary>
    public static readonly Glyph Dice = new("Dice", Solid: "M-20-28H20Q28-28 28-20V20Q28 28 20 28H-20Q-28 28-28 20V-20Q-28-28-20-28Z",
        Marks: Ring(-15, -15, 2.5f) + Ring(15, -15, 2.5f) + Ring(0, 0, 2.5f) + Ring(-15, 15, 2.5f) + Ring(15, 15, 2.5f));
    public static readonly Glyph Screw = new("Screw", Solid: Ring(0, 0, 30), Marks: "M-13-13L13 13M13-13L-13 13");
    public static readonly Glyph Warning = new("Warning", Solid: "M0-32L35 28H-35Z", Marks: "M0-11V8M0 20v.1");

    /// <summary>
    /// Reflection finds public fields alone, so a new symbol needs only a public static field here;
    /// a property would be missed. The name given to the glyph must be unique, as it becomes the
    /// sprite's name.
    /// </summary>
    public static IEnumerable<Glyph> All => typeof(Icons).GetFields().Select(member => member.GetValue(null)).OfType<Glyph>();

    /// <summary>
    /// Starts at the leftmost point and draws two half circles, because an SVG arc that ends where
    /// it starts draws nothing.
    /// </summary>
    private static string Ring(float x, float y, float r) => $"M{x - r} {y}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0Z";

    /// <summary>
    /// Each tooth is an open path along three sides of a narrow box, pointing away from the centre.
    /// </summary>
    private static string Spokes(int count, float from, float to) => Shapes.Repeat(count, i =>
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
        // This offset is at right angles to the spoke and 1.5 long, so the tooth is 3 wide before
        // its stroke. For i = 0 the spoke points down and Spokes(8, 22, 32) runs through (1.5,
        // 22), (1.5, 32), (-1.5, 32) and (-1.5, 22).
        var (x, y) = (cos * 1.5f, -sin * 1.5f);
        return $"M{sin * from + x:0.#} {cos * from + y:0.#}L{sin * to + x:0.#} {cos * to + y:0.#}"
            + $" {sin * to - x:0.#} {cos * to - y:0.#} {sin * from - x:0.#} {cos * from - y:0.#}";
    });
}
