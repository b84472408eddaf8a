using System.Runtime.InteropServices;

namespace Marzipan.Engine;

/// <summary>One particle. Its place is in the world.</summary>
public record struct Particle(Vector2 Position, Vector2 Velocity, float Size, float Angle, float Spin, Color Color,
    float Lifetime, float Age = 0);

/// <summary>A value drawn evenly from a range.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random random) => random.Between(Min, Max);
}

/// <summary>Sends out copies of a sprite that fly, turn, swell and fade: steadily, in bursts, or both.</summary>
public sealed class ParticleEmitter : Renderer, IAnimated
{
    private const float GrowShare = 0.15f;
    private const float FadeShare = 0.4f;

    private readonly List<Particle> particles = [];
    private float owed, owedByWay, sincePlay;
    private int burstsDone;
    private Vector2? lastPlace;

    public Sprite? Sprite { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each unit that the node moves, laid along its way.</summary>
    public float RateOverDistance { get; set; }

    public (int Count, int Cycles, float Interval) Burst { get; set; }

    public bool PlaysWhenShown { get; set; } = true;

    public Spread Lifetime { get; set; } = 1;
    public Spread Speed { get; set; } = 1;

    /// <summary>In degrees; 90 is upwards.</summary>
    public Spread Direction { get; set; } = (0, 360);

    /// <summary>The sprite's scale.</summary>
    public Spread Size { get; set; } = 1;

    /// <summary>The share of its size that a particle ends with.</summary>
    public float EndSize { get; set; } = 1;

    public Spread Spin { get; set; }
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; set; }

    /// <summary>The size of the box, around the node, that particles start in.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Tints every particle, those in flight too.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    public bool IsEmitting { get; private set; }

    /// <summary>The live particles, which may be changed in place.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    internal override bool Restless => true;

    public override Bounds Bounds
    {
        get
        {
            var box = new Bounds(Node.XY, Node.XY);
            foreach (var particle in Particles) box = box.Union(new(particle.Position, particle.Position));
            return box.Grown((Sprite?.Bounds.Size.Length() ?? 0) * Size.Max * MathF.Max(EndSize, 1));
        }
    }

    public void Play() => (IsEmitting, sincePlay, burstsDone) = (true, 0, 0);

    /// <summary>Sends out no more; those in flight finish.</summary>
    public void Stop() => IsEmitting = false;

    public void Animate(float seconds)
    {
        foreach (ref var particle in Particles)
        {
            particle.Velocity = particle.Velocity * MathF.Max(1 - Drag * seconds, 0) - new Vector2(0, Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        var place = Node.XY;
        var from = lastPlace ?? place;
        lastPlace = place;
        if (IsEmitting) Emit(seconds, from, place);
    }

    internal override void Draw(DrawList list)
    {
        if (Sprite is null) return;
        foreach (var particle in Particles)
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * float.Lerp(1, EndSize, life) * Ease.OutQuad.At(life / GrowShare);
            var matrix = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
            matrix.Translation = particle.Position;
            list.Add(Sprite, matrix, particle.Color * StartColor * Color.White.WithAlpha(MathF.Min((1 - life) / FadeShare, 1)));
        }
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        particles.Clear();
        lastPlace = null;
    }

    private void Emit(float seconds, Vector2 from, Vector2 to)
    {
        for (; burstsDone < Burst.Cycles && sincePlay >= burstsDone * Burst.Interval; burstsDone++) owed += Burst.Count;
        sincePlay += seconds;
        for (owed += Rate * seconds; owed >= 1; owed--) particles.Add(Spawn(World.Random, Vector2.Zero));
        var way = to - from;
        var due = RateOverDistance * way.Length();
        // Those of the way start where the node was when it passed them, spread from where it was to where it is.
        for (owedByWay += due; owedByWay >= 1; owedByWay--)
            particles.Add(Spawn(World.Random, -way * MathF.Min((owedByWay - 1) / due, 1)));
        IsEmitting = Rate > 0 || RateOverDistance > 0 || burstsDone < Burst.Cycles;
    }

    private Particle Spawn(Random random, Vector2 back)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Draw(random)));
        var start = back + Node.ToWorld(Area * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
        return new(start, new Vector2(cos, sin) * Speed.Draw(random), Size.Draw(random), 0, Spin.Draw(random),
            random.Pick(Colors), Lifetime.Draw(random));
    }
}
