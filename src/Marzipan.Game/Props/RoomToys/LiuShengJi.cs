namespace Marzipan.Game;

/// <summary>
/// A gramophone, on a part of its toy: a tap lays its record on and its tune over the room's, the next lifts the arm
/// and the room's tune comes back.
/// </summary>
public sealed class LiuShengJi : GameComponent
{
    private const float RecordTurnSeconds = 5, ArmSeconds = 0.5f, ArmLifted = 25;

    public Toys_F toys_ = null!;
    public Node yuanpan = null!, zhizhen = null!;
    public Tween? rotatetween, zhizhentween;
    public bool isturnning, canclick = true;
    public ParticleEmitter? particle;

    private SceneMusicGlobal? playsOn;

    protected override void OnStart()
    {
        toys_ = Node.Parent!.Require<Toys_F>();
        Listen(toys_.MyOnTouchClick, Click);
        // Deleted while it plays, its room's own tune comes back at once.
        Listen(toys_.onDel, () =>
        {
            if (isturnning) playsOn?.RemoveMusicSound(SoundType.liushengji);
        });
    }

    // Away from its room it is silent and still, and the room's music is its own again when it comes back.
    protected override void OnDisable()
    {
        if (!isturnning) return;
        playsOn?.musicSounds.Remove(SoundType.liushengji);
        Still();
        zhizhentween?.Kill();
        zhizhen.LocalAngle = ArmLifted;
        canclick = true;
    }

    private void Click()
    {
        if (!canclick) return;
        canclick = false;
        if (!isturnning)
        {
            playsOn = Node.GetAbove<SceneMusicGlobal>() ?? SceneMusicGlobal.Instance(World);
            playsOn?.AddMusicSound(SoundType.liushengji);
            particle.Switch(true);
            isturnning = true;
            rotatetween = yuanpan.TurnBy(360, RecordTurnSeconds).Eased(Ease.Linear).Looped();
            MoveArm(0);
        }
        else
        {
            playsOn?.RemoveMusicSound(SoundType.liushengji);
            Still();
            MoveArm(ArmLifted);
        }
    }

    private void Still()
    {
        particle.Switch(false);
        isturnning = false;
        rotatetween?.Kill();
    }

    private void MoveArm(float angle) =>
        zhizhentween = zhizhen.TurnLocalTo(angle, ArmSeconds).Eased(Ease.Linear).OnComplete(() => canclick = true);
}
