namespace Marzipan.Game;

/// <summary>A balloon in the café: a tap pops it in a burst of its own, and five seconds later it grows back.</summary>
public sealed class BalloonClick : MyCollButton
{
    private const float RegrowAfter = 5, GrowSeconds = 0.5f;

    public List<SoundType> soundTypes = [];

    /// <summary>The pop, as it is placed under the balloon.</summary>
    public Node? effectObj;

    /// <summary>The pop's own template, which the pool keys by the pop's name.</summary>
    public Template? popTemplate;

    protected override void OnStart()
    {
        base.OnStart();
        effectObj = Node.GetBelow<ParticleEmitter>(includeInactive: true)?.Node;
        Listen(OnMouseClick, Pop);
    }

    private void Pop()
    {
        if (soundTypes.Count > 0) Audio.PlaySound(Floor1.RandomList(World, soundTypes));
        Node.Active = false;
        if (popTemplate is not null && effectObj is not null)
            Pool.CreateObject(popTemplate.Name, popTemplate, effectObj.Position, 0, null);
        After(RegrowAfter, () =>
        {
            if (IsDestroyed) return;
            Node.LocalScale = Vector2.Zero;
            Node.Active = true;
            Node.ScaleTo(1, GrowSeconds);
        });
    }
}
