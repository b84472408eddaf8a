namespace Marzipan.Game;

/// <summary>A café toy that jumps up as soon as it is pressed and bounces back down; pressed mid-jump it does nothing.</summary>
public sealed class Floor1_ClickJump : MyCollButton
{
    private const float LowestJump = 0.9f, HighestJump = 1.5f;
    private const float RiseSeconds = 0.4f, FallPace = 0.6f;

    /// <summary>Where it rests.</summary>
    public float startPosYL;

    public Tween? moveYTween;

    /// <summary>What it says as it jumps.</summary>
    public List<SoundType> soundTypes = [];

    protected override void OnStart()
    {
        base.OnStart();
        startPosYL = Node.LocalY;
    }

    public override void MouseDown()
    {
        base.MouseDown();
        canClick = false;
        if (soundTypes.Count > 0) Audio.PlaySound(Floor1.RandomList(World, soundTypes));
        var height = World.Random.Between(LowestJump, HighestJump);
        moveYTween?.Kill();
        moveYTween = Node.MoveLocalYTo(Node.LocalY + height, RiseSeconds).Eased(Ease.OutExpo).OnComplete(() =>
            moveYTween = Node.MoveLocalYTo(startPosYL, FallPace * MathF.Sqrt(MathF.Max(Node.LocalY - startPosYL, 0)))
                .Eased(Ease.OutBounce).OnComplete(() => canClick = true));
    }
}
