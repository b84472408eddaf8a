namespace Marzipan.Game;

/// <summary>After a moment, draws the particles on its node towards a target, and hides the node when they are gone.</summary>
public sealed class ParMove : GameComponent, IUpdatable
{
    public Node? target;
    public float speed = 5, delayTime = 1;
    public bool ParCanMove;

    private ParticleEmitter par => Node.Require<ParticleEmitter>();

    public void SetTarget(Node transform) => target = transform;

    public void Play(Node transform)
    {
        SetTarget(transform);
        Play();
    }

    public void Play() => Node.Active = true;

    public void Update()
    {
        if (!ParCanMove || target is null) return;
        if (par.Particles.IsEmpty) Node.Active = false;
        foreach (ref var particle in par.Particles)
            if (particle.Velocity.X == 0) particle.Position = Swing(particle.Position, target.XY, speed * World.DeltaTime);
    }

    protected override void OnEnable()
    {
        StartRoutine(DelayToInvoke.DelayToInvokeDo(() => ParCanMove = true, delayTime));
        if (!par.IsEmitting) par.Play();
    }

    protected override void OnDisable() => ParCanMove = false;

    /// <summary>Blends two points by their angle and distance from the origin, which makes the flight a curve.</summary>
    private static Vector2 Swing(Vector2 from, Vector2 to, float t)
    {
        var (sin, cos) =
            MathF.SinCos(float.DegreesToRadians(Angles.Of(from) + t * Angles.Signed(Angles.Of(to) - Angles.Of(from))));
        return new Vector2(cos, sin) * float.Lerp(from.Length(), to.Length(), t);
    }
}
