/*
 * Builds five home backgrounds, A to E, of which A alone starts visible. Each is a group around
 * its picture, and all but A get emitters added beside that picture. B, D and E take their drift
 * from copies of one base style, so a change to it reaches all three, while C has a style of its
 * own.
 */
using static Kestovan.Content.Kit;

namespace Kestovan.Content;

/// <summary>The home screen's five landscapes, each with what moves through its air.</summary>
public static class HomeThemes
{
    private static readonly ParticleStyle Falling = new()
    {
        Area = new Vector2(1200, 1900),
        Prewarm = true,
        Life = (5, 8),
        Speed = (60, 130),
        Direction = (255, 280),
        Sway = 22,
        FadeIn = 0.15f,
    };

    /// <summary>
    /// Must stay below Falling, because static fields are set in the order written. Area, Life and
    /// Sway carry over; 90 degrees is straight up.
    /// </summary>
    private static readonly ParticleStyle Rising = Falling with { Speed = (30, 70), Direction = (75, 105) };

    /// <summary>
    /// Offsets add up through nesting: C's twinkles stand at 950 inside an emitter at -450, so at
    /// 500 in the theme.
    /// </summary>
    public static IEnumerable<Node> All() =>
    [
        Theme("A"),
        Theme("B").Hidden().With(
            Particles("m_goParticle_B", Rising with { Sprites = [ThemeArt.Bubble], Rate = 1.6f, Scale = (0.5f, 1.3f) }).With(
                Twinkles("m_goParticle1_B", 1080, 200, 7).At(0, -90).Scaled(0.8f),
                Particles("m_goParticle2_B", Rising with { Sprites = [DecorArt.Glow], Rate = 2, Scale = (0.1f, 0.22f) }))),
        Theme("C").Hidden().With(
            Particles("m_goParticle", Fireflies()).At(0, -450).With(
                Twinkles("m_goParticle1", 1080, 900, 7).At(0, 950))),
        Theme("D").Hidden().With(
            Particles("m_goParticle_D", Falling with { Sprites = [DecorArt.Dot], Rate = 12, Scale = (0.12f, 0.3f) }).With(
                Particles("m_goParticle1_D", Tumbling(ThemeArt.Snowflake, 2.5f)),
                Twinkles("m_goParticle2_D", 1080, 500, 4).At(0, -600))),
        Theme("E").Hidden().With(
            Particles("m_goParticle_E", Tumbling(ThemeArt.Sweet, 1.5f) with { Colors = PartyColors }).With(
                Particles("m_goParticle1_E", Tumbling(DecorArt.Confetti, 4) with { Colors = PartyColors, Scale = (0.4f, 0.7f) }),
                Twinkles("m_goParticle2_E", 1080, 900, 4).At(0, 300))),
    ];

    private static Node Theme(string name) => Group(name, Stretch("m_goBG_" + name, ThemeArt.Home(name), 1080, 1920).With(new Canvas()));

    /// <summary>
    /// Values that a caller sets on the result win: E's confetti replaces Scale but keeps this
    /// rotation and spin.
    /// </summary>
    private static ParticleStyle Tumbling(string sprite, float perSecond) =>
        Falling with { Sprites = [sprite], Rate = perSecond, Scale = (0.6f, 1.1f), Rotation = (0, 360), Spin = (-60, 60) };

    private static ParticleStyle Fireflies() => new()
    {
        Sprites = [DecorArt.Glow],
        Colors = [Color.Parse("#eaff8a")],
        Area = new Vector2(1080, 800),
        Rate = 5,
        Prewarm = true,
        Life = (2.5f, 4),
        Speed = (15, 45),
        Scale = (0.12f, 0.22f),
        Sway = 18,
        FadeIn = 0.4f,
        FadeOut = 0.4f,
    };
}
