using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>What a special guest brings with it: the light it walks in with, and the bubble of an ad it never asks for.</summary>
public static class CafeSpecials
{
    /// <summary>How flat the floor glow is: it is drawn as a circle in a squashed holder, so that turning leaves it as it lies.</summary>
    private const float GlowFlat = 34 / 150f;

    /// <summary>Behind every part of the guest it lights, the cape included.</summary>
    private const int LightOrder = -20;

    /// <summary>Golden rays rising from the guest's feet over a glow on the floor, and sparkles drifting up through them.</summary>
    public static Template EnterEffect { get; } = new("Cafe/enterEffect", node =>
    {
        var art = node.World.Art;
        var light = node.AddChild("light").AtOrder(LightOrder);
        var floor = light.AddChild("floor");
        floor.LocalScale = new(1, GlowFlat);
        floor.AddSprite("glow", art.Sprite("cafe/vip/enter-rays")).Node.LocalScale = new(1, 1 / GlowFlat);
        for (var ray = 1; ray <= 5; ray++)
            light.AddSprite($"ray-{ray}", art.Sprite("cafe/vip/enter-rays", $"ray-{ray}"));
        node.AddChild("sparkles", 0, 1.4f).Add<ParticleEmitter>(sparkles =>
        {
            sparkles.Sprite = art.Sprite("cafe/vip/sparkle");
            (sparkles.Rate, sparkles.Direction, sparkles.Speed, sparkles.Lifetime) = (10, (60, 120), (0.4f, 1.2f), (0.8f, 1.4f));
            (sparkles.Size, sparkles.EndSize, sparkles.Spin) = ((0.25f, 0.5f), 0.2f, (-120, 120));
            sparkles.Area = new(1.8f, 2.6f);
        });
        node.AddChild("stars", 0, 0.2f).Add<ParticleEmitter>(stars =>
        {
            stars.Sprite = art.Sprite("cafe/vip/star");
            (stars.Burst, stars.Direction, stars.Speed, stars.Gravity, stars.Lifetime) = ((12, 1, 0), (40, 140), (2.5f, 4.5f), 3, 1.2f);
            (stars.Size, stars.Spin) = ((0.2f, 0.35f), (-200, 200));
        });
        node.Add<EnterEffect>();
    });

    /// <summary>An ad badge in the bubble; no guest asks for it, since no ad is ever shown.</summary>
    public static Template AdsHint { get; } = new("Cafe/hint_Ads", node =>
        node.AddArt("map/ad-badge").Scaled(0.9f).Bobs(0.06f, 1.2f));

    /// <summary>Gives the café its special guests' light and bubble, and the pictures of their presents.</summary>
    public static void Supply(Floor1 cafe)
    {
        (cafe.enterEffect, cafe.hint_Ads) = (EnterEffect, AdsHint);
        cafe.vipRewardSprs = CafeRewards.Pictures(cafe.World);
    }
}
