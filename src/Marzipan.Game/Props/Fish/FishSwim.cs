namespace Marzipan.Game;

/// <summary>
/// The swim that every fish of the rooms swims: glide to a point, turning towards it first; bob there a while; again.
/// </summary>
internal static class FishSwim
{
    public const float BobUp = 0.1f;
    public static readonly (float Min, float Max) BobSeconds = (0.7f, 1.2f), BobDelay = (0, 0.3f), Rest = (3, 8);

    /// <summary>One glide and one rest. The target is in the fish's parent's space.</summary>
    public static IEnumerable<Wait> Glide(Node fish, Vector3 target, float speed, Action<bool> face,
        Action<Tween> glide, Action<Tween> bob, float bobUp = BobUp, (float Min, float Max)? bobSeconds = null)
    {
        var random = fish.World.Random;
        face(fish.LocalX < target.X);
        var seconds = Vector2.Distance(fish.LocalXY, target.XY) / speed;
        var moving = fish.MoveLocalTo(target with { Z = fish.LocalZ }, seconds).Eased(Ease.InOutSine);
        glide(moving);
        yield return Wait.Seconds(seconds);

        var (least, most) = bobSeconds ?? BobSeconds;
        bob(fish.MoveLocalYTo(fish.LocalY + bobUp, random.Between(least, most)).Eased(Ease.InOutSine).Yoyo()
            .Delayed(random.Between(BobDelay.Min, BobDelay.Max)));
        yield return Wait.Seconds(random.Between(Rest.Min, Rest.Max));
    }
}
