namespace Marzipan.Engine;

/// <summary>Everyday draws from a world's random source.</summary>
public static class RandomExtensions
{
    public static float Between(this Random random, float min, float max) => min + random.NextSingle() * (max - min);

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
