namespace Quaverly.Engine.Motion;

/// <summary>
/// Small pictures that are born anywhere in the node's rectangle and move in its space. They allocate nothing, and
/// roll dice of their own, so that decoration never changes the game's luck.
/// </summary>
public sealed class Particles(ParticleEffect effect) : Graphic
{
    private const float PrewarmStep = 0.1f;

    private static readonly PerRun<Random> Luck = new(() => new Random(0));

    private readonly Particle[] particles = new Particle[effect.Capacity];
    private float emittingFor;
    private float owed;

    public ParticleEffect Effect => effect;

    /// <summary>Plays afresh whenever the node is shown.</summary>
    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Leaves the passing of time to calls of <see cref="Step"/>.</summary>
    public bool IsStepped { get; set; }

    public int Count { get; private set; }
    public bool IsEmitting => emittingFor > 0;
    public bool IsPlaying => IsEmitting || Count > 0;

    public void Play()
    {
        emittingFor = effect.Rate > 0 ? effect.Duration : 0;
        Emit(effect.Burst);
        for (var time = 0f; effect.Prewarms && time < effect.Life.Max; time += PrewarmStep)
            Step(PrewarmStep);
    }

    /// <summary>No more are born; the living ones go on.</summary>
    public void Stop() => emittingFor = 0;

    public void Clear() => Count = 0;

    /// <summary>Adds particles, moved by an offset, in a colour if one is given.</summary>
    public void Emit(int count, Vector2 offset = default, Color? color = null)
    {
        var random = Luck.Value;
        for (; count > 0 && Count < particles.Length; count--)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(effect.Direction.Draw(random)));
            var direction = new Vector2(cos, sin);
            var origin = Node.Rect.Min + Node.Size * new Vector2(random.NextSingle(), random.NextSingle());
            particles[Count++] = new Particle
            {
                Position = origin + offset + direction * effect.Distance.Draw(random),
                Velocity = direction * effect.Speed.Draw(random),
                Life = effect.Life.Draw(random),
                Size = effect.Size.Draw(random),
                Rotation = effect.Rotation.Draw(random),
                Spin = effect.Spin.Draw(random),
                Color = color ?? effect.Colors[random.Next(effect.Colors.Count)],
            };
        }
    }

    public void Step(float seconds)
    {
        var keptSpeed = MathF.Exp(-effect.Drag * seconds);
        var kept = 0;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + effect.Gravity * seconds) * keptSpeed;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (particle.Age < particle.Life)
                particles[kept++] = particle;
        }

        Count = kept;
        if (!IsEmitting)
            return;
        owed += effect.Rate * Math.Min(seconds, emittingFor);
        emittingFor -= seconds;
        Emit((int)owed);
        owed %= 1;
    }

    public override void Rasterize(float density) =>
        effect.Sprite.Resolve(effect.Sprite.Size / effect.Sprite.Size.X * effect.Size.Max, density);

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        Clear();
    }

    protected override void OnUpdate()
    {
        if (IsPlaying && !IsStepped)
            Step(Clock.DeltaTime);
    }

    protected internal override void Draw(Surface surface)
    {
        // Resolved while there are none too, so that the first burst finds its picture in the atlas.
        var shape = effect.Sprite.Size / effect.Sprite.Size.X;
        var region = effect.Sprite.Resolve(shape * effect.Size.Max, surface.Density);
        shape += 2 * effect.Sprite.BleedAt(shape * effect.Size.Max) / effect.Size.Max;

        surface.Additive |= effect.Additive;
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var lived = particle.Age / particle.Life;
            var size = shape * particle.Size * effect.SizeOverLife.Evaluate(lived);
            var color = particle.Color * Color.WithAlpha(Alpha * effect.AlphaOverLife.Evaluate(lived));
            surface.Quad(particle.Position, size, particle.Rotation, region, color);
        }
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Color;
        public float Age;
        public float Life;
        public float Size;
        public float Rotation;
        public float Spin;
    }
}
