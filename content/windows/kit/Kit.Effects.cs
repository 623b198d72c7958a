namespace Kestovan.Content;

public static partial class Kit
{
    /// <summary>The light shades of the bright hues, for particles.</summary>
    public static Color[] PartyColors =>
        [.. new[] { Palette.Red, Palette.Blue, Palette.Green, Palette.Yellow, Palette.Purple, Palette.Teal }
            .Select(hue => Color.Parse(hue.Light))];

    /// <summary>Golden rays behind a prize.</summary>
    public static Node Rays(string name, float size = 1240) => Picture(name, DecorArt.Rays, size);

    /// <summary>Keeps a node turning, clockwise, without the help of its screen.</summary>
    public static Node Turning(this Node node, float secondsPerTurn = 16) =>
        node.With(new SteadyTurn { DegreesPerSecond = -360 / secondsPerTurn });

    public static Node Glow(string name, float size, string color = "#fff3b8") => Picture(name, DecorArt.Glow, size).Tinted(color);

    public static Node Sparkle(string name, float size = 44, string color = "#fff") => Picture(name, DecorArt.Sparkle, size).Tinted(color);

    public static Node Spinner(string name, float size = 160) => Picture(name, DecorArt.Spinner, size).Turning(1.1f);

    public static Node Particles(string name, ParticleStyle style) => new Node(name).With(new ParticleEmitter { Style = style });

    /// <summary>Glints that come and go within an area.</summary>
    public static Node Twinkles(string name, float width, float height, float perSecond = 5) => Particles(name, new ParticleStyle
    {
        Sprites = [DecorArt.Sparkle],
        Colors = [Color.White, Color.Parse(Palette.Yellow.Light)],
        Area = new Vector2(width, height),
        Rate = perSecond,
        Prewarm = true,
        Life = (0.8f, 1.5f),
        Scale = (0.4f, 1),
        Spin = (-40, 40),
        FadeIn = 0.4f,
        FadeOut = 0.5f,
    });

    /// <summary>Confetti that keeps falling from above the screen.</summary>
    public static Node ConfettiRain(string name) => Particles(name, Confetti with
    {
        Rate = 14,
        Area = new Vector2(1100, 40),
        Life = (4, 6),
        Speed = (240, 380),
        Direction = (260, 280),
        Sway = 30,
    }).At(0, 1000);

    /// <summary>One shot of confetti, aimed so many degrees from the x axis.</summary>
    public static Node ConfettiShot(string name, float direction) => Particles(name, Confetti with
    {
        Burst = 45,
        Life = (1.8f, 2.8f),
        Speed = (900, 2500),
        Direction = (direction - 18, direction + 18),
        Gravity = new Vector2(0, -900),
        Drag = 1.9f,
    });

    private static ParticleStyle Confetti => new()
    {
        Sprites = [DecorArt.Confetti],
        Colors = PartyColors,
        Scale = (0.8f, 1.2f),
        Rotation = (0, 360),
        Spin = (-200, 200),
        Flutter = true,
    };
}
