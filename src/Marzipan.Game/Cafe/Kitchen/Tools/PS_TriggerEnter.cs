namespace Marzipan.Game;

/// <summary>
/// Hands each particle of its emitter that is inside a box of the world to a handler, after the emitter has moved them,
/// and keeps what the handler makes of it. The sprinkle bottles turn such particles into sprinkles.
/// </summary>
public sealed class PS_TriggerEnter : Component, ILateUpdatable
{
    public delegate Particle ParticleHandler(Particle particle);

    /// <summary>The box: this collider's shape in the world, whether or not the collider is on.</summary>
    public Collider? trigger;

    public ParticleHandler? onEnter, onInside;

    public ParticleEmitter Emitter => Node.Require<ParticleEmitter>();

    public void LateUpdate()
    {
        if (trigger is not { IsDestroyed: false } || onInside is null) return;
        var box = trigger.LocalBounds.Transformed(trigger.Node.Matrix);
        var particles = Emitter.Particles;
        for (var index = 0; index < particles.Length; index++)
            if (particles[index].Age < particles[index].Lifetime && box.Contains(particles[index].Position))
                particles[index] = onInside(particles[index]);
    }
}
