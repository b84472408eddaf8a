using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>The café's food wheel, whose cabins carry sweets round and round, and the roof garden's wishing well.</summary>
public static class Fairground
{
    private const string Art = "props/wheel/";

    /// <summary>How far from the hub the cabins hang, in units.</summary>
    private const float Radius = 0.95f;

    /// <summary>What rides in each cabin, and the cabin's colours.</summary>
    private static readonly (string Food, Colourway Colours)[] Cabins =
    [
        ("cupcake", Pink.To(Pink)), ("doughnut", Pink.To(Mint)), ("ice-cream", Pink.To(Lilac)),
        ("macarons", Pink.To(Gold)), ("strawberry", Pink.To(Blue)), ("cookie", Pink.To(Orange)),
    ];

    /// <summary>Hangs the food wheel on the wall with its hub here.</summary>
    public static void FurnishCafe(FloorSet room, float x, float y)
    {
        // The cabins sort among the stand and the wheel by their height, so both lie behind every cabin.
        var stand = room.Root.AddArt(Art + "wheel-stand", x, y).AtOrder(Layers.WallPieces).Named("food-wheel");
        stand.Require<SpriteRenderer>().Order = -1000;
        var wheel = stand.AddArt(Art + "wheel").Named("wheel");
        wheel.Require<SpriteRenderer>().Order = -999;
        var cabins = Cabins.Select((cabin, index) =>
        {
            var at = Vector2.Transform(new(0, Radius), Matrix3x2.CreateRotation(MathF.Tau * index / Cabins.Length));
            var car = wheel.AddArt(Art + "cabin", at.X, at.Y, cabin.Colours).Named($"cabin-{index + 1}");
            car.AddArt($"food/{cabin.Food}", 0, -0.46f).Scaled(0.5f).AtOrder(1);
            return car;
        });
        wheel.Add<Spa_FoodWheel>(turning => turning.wheels = [.. cabins]);
    }
}
