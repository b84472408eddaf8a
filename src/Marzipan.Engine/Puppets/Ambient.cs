/*
 * Moves a node by one repeating motion, and gives templates short calls that attach it. OnStart
 * records the node's rest pose; Animate then works out each new value from that pose and the
 * phase, not from the last value, so errors don't build up. The calls from Sways to Flutters go
 * through Moves, which sets up the component.
 */
namespace Marzipan.Engine;

/// <summary>A small endless motion that keeps scenery alive. Each one starts at a point of its own.</summary>
public sealed class Ambient : Component, IAnimated
{
    private (Vector2 Place, float Angle, Vector2 Scale) rest;
    private float phase;

    public enum Motion { Sway, Bob, Drift, Twinkle, Spin, Flutter }

    public Motion Kind { get; set; }

    /// <summary>Degrees, units or a share of its size, as the motion has it.</summary>
    public float Amount { get; set; }

    public float Seconds { get; set; } = 1;

    public void Animate(float seconds)
    {
        // Wraps at 1: with Seconds 4, phase 0.9 and a step of 0.5 give 1.025, so 0.025.
        phase = (phase + seconds / Seconds) % 1;
        var swing = Amount * MathF.Sin(phase * MathF.Tau);
        switch (Kind)
        {
            case Motion.Sway: Node.LocalAngle = rest.Angle + swing; break;
            // Phase turns it one way; the jump at the wrap is unseen only if Amount is whole
            // turns, like the -360 from Spins.
            case Motion.Spin: Node.LocalAngle = rest.Angle + Amount * phase; break;
            case Motion.Bob: Node.LocalY = rest.Place.Y + swing; break;
            case Motion.Drift: Node.LocalX = rest.Place.X + swing; break;
            // Scale stays between 1 - 2 * Amount and 1 times rest: for 0.24, 0.52 to 1.
            case Motion.Twinkle: Node.LocalScale = rest.Scale * (1 - Amount + swing); break;
            case Motion.Flutter: Node.LocalScale = rest.Scale with { X = rest.Scale.X * (1 - Amount + swing) }; break;
        }
    }

    protected override void OnStart() =>
        (rest, phase) = ((Node.LocalXY, Node.LocalAngle, Node.LocalScale), World.Random.NextSingle());
}

/// <summary>How templates set drawings in motion.</summary>
public static class PuppetAuthoring
{
    extension(Node node)
    {
        public Puppet Animate(params IReadOnlyList<Clip> clips) => node.Add<Puppet>(puppet => puppet.SetClips(clips));

        public Node Sways(float degrees = 4, float seconds = 3.5f) => node.Moves(Ambient.Motion.Sway, degrees, seconds);

        public Node Bobs(float units = 0.08f, float seconds = 3) => node.Moves(Ambient.Motion.Bob, units, seconds);

        public Node Drifts(float units = 0.9f, float seconds = 22) => node.Moves(Ambient.Motion.Drift, units, seconds);

        public Node Twinkles(float amount = 0.24f, float seconds = 2.2f) => node.Moves(Ambient.Motion.Twinkle, amount, seconds);

        public Node Spins(float seconds = 6) => node.Moves(Ambient.Motion.Spin, -360, seconds);

        public Node Flutters(float amount = 0.1f, float seconds = 1.1f) => node.Moves(Ambient.Motion.Flutter, amount, seconds);

        // Returns the node so that calls chain; Sways and Bobs combine because they set different
        // properties.
        private Node Moves(Ambient.Motion kind, float amount, float seconds) =>
            node.Add<Ambient>(motion => (motion.Kind, motion.Amount, motion.Seconds) = (kind, amount, seconds)).Node;
    }
}
