namespace Marzipan.Game;

/// <summary>A capsule in the capsule machine's globe, which jumps about during a draw.</summary>
public sealed class NiuDan : GameComponent
{
    private const float JumpSeconds = 0.3f, MostFirstDelay = 1;

    public NiuDanM danM = null!;
    public Tween? tweener;
    public bool ismove;
    public readonly Wait forSeconds = Wait.Seconds(JumpSeconds);

    private Routine? jumping;

    public void StartMove()
    {
        ismove = true;
        jumping?.Stop();
        jumping = World.StartCoroutine_z(Jump());
    }

    public void StopMove()
    {
        ismove = false;
        jumping?.Stop();
        jumping = null;
    }

    /// <summary>Stops at once, without finishing a jump under way: the capsule is needed elsewhere.</summary>
    public void Halt()
    {
        StopMove();
        tweener?.Kill();
    }

    protected override void OnStart() => danM.niuDans.Add(this);

    protected override void OnDestroy() => StopMove();

    private IEnumerator<Wait> Jump()
    {
        // So that the capsules do not jump in step.
        yield return Wait.Seconds(World.Random.Between(0, MostFirstDelay));
        while (ismove)
        {
            var (low, high) = (danM.leftdown.XY, danM.rightup.XY);
            var spot = new Vector3(World.Random.Between(low.X, high.X), World.Random.Between(low.Y, high.Y), 0);
            tweener = Node.MoveTo(spot, JumpSeconds).Eased(Ease.Linear);
            yield return forSeconds;
        }
    }
}
