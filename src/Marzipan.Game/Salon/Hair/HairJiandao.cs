namespace Marzipan.Game;

/// <summary>
/// The scissors: they snip across a hair part from one side of the cut to the other while the cut hair falls in its
/// colour, then leave the part shorter and go.
/// </summary>
public sealed class HairJiandao : GameComponent
{
    /// <summary>Seconds across the cut, and of one snip of the blades.</summary>
    public const float CutSeconds = 2, SnipSeconds = 0.5f;

    /// <summary>How far each blade opens, in degrees.</summary>
    private const float Opening = 15;

    public Node? up, down;

    /// <summary>The falling cut hair.</summary>
    public ParticleEmitter? hair;

    private Tween? upTween, downTween;

    protected override void OnCreate()
    {
        up = Node.Search("up");
        down = Node.Search("down");
        hair = Node.Search("hair")?.Get<ParticleEmitter>();
    }

    /// <summary>Stands at one end of the cut (the second for a mirrored part), snips to the other, and then runs the action.</summary>
    public void Init(Color color, Node begin, Node end, Action? action, bool isright)
    {
        if (hair is not null)
        {
            hair.StartColor = color;
            hair.Play();
        }
        var (from, to) = isright ? (end, begin) : (begin, end);
        Node.XY = from.XY;
        Node.MoveTo(to.XY, CutSeconds).OnComplete(() =>
        {
            action?.Invoke();
            Node.Destroy();
        });
        upTween = up?.TurnLocalTo(-Opening, SnipSeconds).Eased(Ease.Linear).Yoyo();
        downTween = down?.TurnLocalTo(Opening, SnipSeconds).Eased(Ease.Linear).Yoyo();
    }

    protected override void OnDestroy()
    {
        upTween?.Kill();
        downTween?.Kill();
    }
}
