namespace Marzipan.Game;

/// <summary>A bottle of round sprinkles, each of its own size.</summary>
public sealed class Do_SnackSpillSize : Ice_SnackSpill
{
    public Vector2 randomScale = new(0.1f, 1);

    public override Node? CreateSprinkles(Particle particle)
    {
        var sprinkle = base.CreateSprinkles(particle);
        sprinkle?.LocalScale = new(World.Random.Between(randomScale.X, randomScale.Y));
        return sprinkle;
    }
}
