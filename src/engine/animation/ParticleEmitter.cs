/*
 * Simulates and paints short-lived sprites as its ParticleStyle describes. OnEnable clears the old
 * particles and starts again, OnUpdate moves time on through Advance, and Draw works out fade,
 * size and sway from each particle's age without changing it. Advance does all the ageing, moving,
 * removing and adding, and Roll draws each random value from the emitter's own source.
 */
using System.Runtime.InteropServices;

namespace Kestovan.Engine;

/// <summary>Emits particles, from the start each time its node is shown; in the scene or in the interface.</summary>
public sealed class ParticleEmitter : Renderer
{
    private const float PrewarmStep = 0.1f;

    private readonly List<Particle> _particles = [];
    private Sprite?[] _sprites = [];
    private float _age;
    private float _owed;

    /// <summary>A source of its own, so that how long an effect was watched has no say in the game's draws.</summary>
    private Random _random = null!;

    [Saved]
    public ParticleStyle Style { get; set; } = new();

    protected override void OnAwake() => (_random, _sprites) = (new Random(Dice.Below(int.MaxValue)), [.. Style.Sprites.Select(Assets.Sprite)]);

    protected override void OnEnable()
    {
        _particles.Clear();
        (_age, _owed) = (0, Style.Burst);
        // A step of no time gives birth to the burst at once, at age zero.
        Advance(0);
        // Running for the longest life brings the number of particles to its steady level: a
        // Life.Max of 2 takes about 20 steps.
        for (var time = 0f; Style.Prewarm && time < Style.Life.Max; time += PrewarmStep)
            Advance(PrewarmStep);
    }

    protected internal override void OnUpdate() => Advance(Clock.Delta);

    protected internal override void Draw(in Brush brush)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            if (particle.Sprite is null)
                continue;
            var share = particle.Age / particle.Life;
            // Opacity rises over FadeIn and falls over FadeOut, both shares of the life: with a
            // FadeOut of 0.3, a share of 0.85 gives 0.15 / 0.3 = 0.5. The small addend keeps a
            // FadeIn of 0 from dividing zero by zero at birth; the quotient is then infinite and
            // Min ignores it.
            var alpha = MathF.Min(1, MathF.Min((share + 1e-4f) / Style.FadeIn, (1 - share) / Style.FadeOut));
            var scale = new Vector2(particle.Scale * float.Lerp(1, Style.EndScale, share));
            if (Style.Flutter)
                scale.Y *= MathF.Cos(particle.Phase + 7 * particle.Age);
            var sway = new Vector2(Style.Sway * MathF.Sin(particle.Phase + 2 * particle.Age), 0);
            brush.Paint(particle.Sprite, Planar.Pose(particle.Position + sway, particle.Rotation, scale), particle.Color.Faded(alpha));
        }
    }

    private void Advance(float seconds)
    {
        // The particles are structs, so they are changed by reference in the list's own storage.
        // Nothing may be added to or removed from the list until this loop is done.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity += (Style.Gravity - particle.Velocity * Style.Drag) * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
        _age += seconds;
        if (Style.Duration == 0 || _age <= Style.Duration)
            _owed += Style.Rate * seconds;
        // The fraction left in _owed carries over: a Rate of 30 at 60 frames a second owes 0.5 per
        // frame, so one is born every second frame. Without sprites nothing is born, as
        // NewParticle would index an empty array.
        for (; _owed >= 1 && _sprites.Length > 0; _owed--)
            _particles.Add(NewParticle());
    }

    private Particle NewParticle() => new()
    {
        Sprite = _sprites[_random.Next(_sprites.Length)],
        Color = Style.Colors[_random.Next(Style.Colors.Length)],
        Position = new Vector2(Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f))) * Style.Area,
        Velocity = Planar.Direction(Roll(Style.Direction)) * Roll(Style.Speed),
        Life = Roll(Style.Life),
        Scale = Roll(Style.Scale),
        Rotation = Roll(Style.Rotation),
        Spin = Roll(Style.Spin),
        Phase = Roll((0, MathF.Tau)),
    };

    /// <summary>
    /// A Spread made from a single number gives that number back, but still uses up a draw.
    /// </summary>
    private float Roll(Spread spread) => float.Lerp(spread.Min, spread.Max, _random.NextSingle());

    private struct Particle
    {
        public Sprite? Sprite;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Age, Life, Scale, Rotation, Spin, Phase;
    }
}
