/*
 * Registers three particle templates, each a node with one emitter for every layer of the effect.
 * AddTo composes them from small factories that return a fresh style, so that counts, speeds and
 * sizes vary by effect while the look of a layer is set in one place. The longest life is the 0.95
 * of Flung, and a new layer has to stay below 1 to keep the effects within their second.
 */
namespace Kestovan.Content;

/// <summary>The effects of a tap on a screw, of the screwdriver and of a blast. Each is over within a second.</summary>
public sealed class ScrewEffects : IContentSource
{
    /// <summary>
    /// Above the screws and their marks, which ScrewPieces draws at 10 and 11.
    /// </summary>
    private const int Order = 15;

    private static readonly Color[] Gold = Colors("#ffffff", Palette.Yellow.Light, Palette.Yellow.Base);
    private static readonly Color[] Fire = Colors(Palette.Yellow.Light, Palette.Yellow.Base, Palette.Orange.Base, Palette.Red.Base);

    public void AddTo(Catalog catalog)
    {
        catalog.Template(Effect("DZ_Click", Wave(0.35f, 1.5f), Sparks(7, 420)));
        catalog.Template(Effect("DZ_Clear", Flash(1.2f), Wave(0.45f, 2.2f), Sparks(16, 620), Tool(), Flung(KitArt.Screw, 1, 0.9f)));
        // The confetti borrows Flung's fall, but takes the colours of the fire and a wide fan in
        // place of the narrow throw.
        catalog.Template(Effect("DZ_Bomb",
            Puffs(Colors("#8d8792", "#b4aeb6", "#6a6572"), 14, life: 0.9f, speed: 820), Wave(0.45f, 6), Puffs(Fire, 16, life: 0.5f, speed: 600),
            Flash(3), Sparks(22, 1500), Flung(DecorArt.Confetti, 10, 0.7f) with { Colors = Fire, Direction = (20, 160) }));
    }

    private static Node Effect(string name, params ParticleStyle[] layers) =>
        new Node(name).With(layers.Select(style => new ParticleEmitter { Style = style, SortingOrder = Order }));

    private static Color[] Colors(params string[] colors) => [.. colors.Select(Color.Parse)];

    /// <summary>
    /// EndScale is a factor on Scale, so the division makes the ring end at the given size: for 2.2
    /// it grows 5.5 times from 0.4.
    /// </summary>
    private static ParticleStyle Wave(float life, float size) =>
        new() { Sprites = [PieceArt.Ring], Burst = 1, Life = life, Scale = 0.4f, EndScale = size / 0.4f, FadeOut = 0.8f };

    private static ParticleStyle Flash(float size) =>
        new() { Sprites = [DecorArt.Glow], Colors = Colors("#fff6c9"), Burst = 2, Life = 0.25f, Scale = size, EndScale = 1.3f, FadeOut = 0.8f };

    private static ParticleStyle Sparks(int count, float speed) => new()
    {
        Sprites = [DecorArt.Sparkle],
        Colors = Gold,
        Burst = count,
        Life = (0.35f, 0.6f),
        Speed = (speed * 0.6f, speed),
        Drag = 5,
        Scale = (0.4f, 0.75f),
        EndScale = 0.3f,
        Spin = (-240, 240),
    };

    /// <summary>
    /// The slowest puffs have a fifth of the top speed, 164 to 820 for the smoke, which fills the
    /// cloud's middle as well as its rim. Gravity points up here, so the puffs rise.
    /// </summary>
    private static ParticleStyle Puffs(Color[] colors, int count, float life, float speed) => new()
    {
        Sprites = [PieceArt.Puff],
        Colors = colors,
        Burst = count,
        Life = (life * 0.6f, life),
        Speed = (speed * 0.2f, speed),
        Drag = 5,
        Scale = (0.8f, 1.4f),
        EndScale = 0.45f,
        Rotation = (0, 360),
        Spin = (-90, 90),
        Gravity = new Vector2(0, 260),
        FadeOut = 0.4f,
    };

    /// <summary>
    /// It turns by 110 * 0.55, about 60 degrees, from -25 to 35, while it drifts slowly upwards.
    /// </summary>
    private static ParticleStyle Tool() => new()
    {
        Sprites = [PieceArt.Tool],
        Burst = 1,
        Life = 0.55f,
        Rotation = -25,
        Spin = 110,
        Direction = 70,
        Speed = 60,
        FadeOut = 0.4f,
    };

    /// <summary>
    /// At 1000 against a pull of 3000 the rise lasts a third of a second at most, so the thing
    /// falls past its starting point before its life ends.
    /// </summary>
    private static ParticleStyle Flung(string sprite, int count, float scale) => new()
    {
        Sprites = [sprite],
        Burst = count,
        Life = 0.95f,
        Direction = (100, 130),
        Speed = (700, 1000),
        Gravity = new Vector2(0, -3000),
        Scale = scale,
        Spin = (400, 720),
    };
}
