using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>The café's food wheel, whose cabins carry sweets round and round, and the roof garden's wishing well.</summary>
public static class Fairground
{
    private const string Wheel = "props/wheel/", Well = "props/well/";

    /// <summary>How far from the hub the cabins hang, in units.</summary>
    private const float Radius = 0.95f;

    /// <summary>The wheel's size on the wall: small enough to hang between the mole board and the top of the screen.</summary>
    private const float WheelSize = 0.8f;

    /// <summary>What rides in each cabin, and the cabin's colours.</summary>
    private static readonly (string Food, Colourway Colours)[] Cabins =
    [
        ("cupcake", Pink.To(Pink)), ("doughnut", Pink.To(Mint)), ("ice-cream", Pink.To(Lilac)),
        ("macarons", Pink.To(Gold)), ("strawberry", Pink.To(Blue)), ("cookie", Pink.To(Orange)),
    ];

    /// <summary>Coins that leap out of the well's water, twinkle and fall back in with a ripple.</summary>
    public static Template CoinSplash { get; } = new("Effect/WishCoins", node =>
    {
        node.AtOrder(Layers.Effects).AddChild("coins").Add<ParticleEmitter>(coins =>
        {
            coins.Sprite = node.World.Art.Sprite("cafe/coin");
            (coins.Burst, coins.Direction, coins.Speed, coins.Gravity) = ((7, 1, 0), (65, 115), (3.2f, 4.6f), 9);
            (coins.Lifetime, coins.Size, coins.Spin) = ((0.8f, 1), (0.3f, 0.42f), (-120, 120));
        });
        node.Particles("drop", drops =>
            (drops.Burst, drops.Direction, drops.Speed, drops.Gravity, drops.Lifetime, drops.Size, drops.StartColor) =
                ((9, 1, 0), (40, 140), (1.5f, 3), 7, (0.4f, 0.6f), (0.15f, 0.3f), Blue.Fill));
        node.Ripple(1.6f).StartColor = Blue.Light;
        node.Add<Effect>(effect => effect.delayTime = 1.4f);
    });

    /// <summary>Stands the wishing well on the garden's ground.</summary>
    public static void FurnishGarden(FloorSet room, float x, float y)
    {
        var well = room.Stand(Well + "wishing-well", x, y).Named("wishing-well");
        well.AddBox(well.PictureBounds());
        well.Add<ClickCreateDropCoin>(wish => (wish.effect, wish.createPoint) = (CoinSplash, well["water"]));
    }

    /// <summary>Hangs the food wheel on the wall with its hub here.</summary>
    public static void FurnishCafe(FloorSet room, float x, float y)
    {
        // The cabins sort among the stand and the wheel by their height, so both lie behind every cabin.
        var stand = room.Root.AddArt(Wheel + "wheel-stand", x, y).AtOrder(Layers.WallPieces).Named("food-wheel")
            .Scaled(WheelSize);
        stand.Require<SpriteRenderer>().Order = -1000;
        var wheel = stand.AddArt(Wheel + "wheel").Named("wheel");
        wheel.Require<SpriteRenderer>().Order = -999;
        var cabins = Cabins.Select((cabin, index) =>
        {
            var at = Vector2.Transform(new(0, Radius), Matrix3x2.CreateRotation(MathF.Tau * index / Cabins.Length));
            var car = wheel.AddArt(Wheel + "cabin", at.X, at.Y, cabin.Colours).Named($"cabin-{index + 1}");
            car.AddArt($"food/{cabin.Food}", 0, -0.46f).Scaled(0.5f).AtOrder(1);
            return car;
        });
        wheel.Add<Spa_FoodWheel>(turning => turning.wheels = [.. cabins]);
    }
}
