namespace Marzipan.Game;

/// <summary>
/// A board that asks for a shape: its hint shows the shape wanted, and when a drawing of it is good enough the shape's
/// thing grows out of the hint's frame and drops into the room. The shapes come in a fixed order; the first is asked
/// only until it has been drawn once. Nothing of it is saved.
/// </summary>
public sealed class DR_Paint_LineRenderer : LineBoard
{
    /// <summary>A move of this much or less, in x and in y, adds no point.</summary>
    public const float LeastMove = 0.01f;

    /// <summary>
    /// A drawing of the wanted shape passes above this score. With 0.8 almost no honest drawing passed. This is the
    /// highest, in steps of 0.05, at which nine in ten mouse drawings of every shape pass, with 25 templates a shape;
    /// since a drawing passes only for the shape it is nearest to, at most one in ten passes for another.
    /// </summary>
    public const float PassingScore = 0.5f;

    private const float GrowDelay = 0.5f, GrowSeconds = 0.5f, FallSeconds = 0.6f;
    private const float PulseScale = 1.15f, PulseSeconds = 0.45f;

    public Collider? thisColl;

    /// <summary>Hidden, and the list emptied, when the board is cleared.</summary>
    public List<Node> defObj = [];

    public Demo1? recognize;

    /// <summary>The shape asked for.</summary>
    public int nowIndex;

    /// <summary>Per shape: the key of its templates, its hint, and the thing it makes.</summary>
    public List<string> stuffNames = [];

    public List<Sprite> hintSprs = [];
    public List<Template> stuffs = [];

    /// <summary>Shows the hint; its parent is the frame the things grow out of.</summary>
    public SpriteRenderer? hintSR;

    /// <summary>Shape 0 has been drawn, so it is not asked again.</summary>
    public bool isUnlockWater;

    /// <summary>The board is ready to judge a drawing.</summary>
    public bool isFin = true;

    /// <summary>Where the first shape's thing lands, in world y: the floor under the board.</summary>
    public float landingHeight;

    /// <summary>The board's clear button, which pulses once a made thing has landed, until it is pressed.</summary>
    public Node? clearButton;

    private Tween? pulse;
    private Vector2 pulseFrom;

    protected override float LeastStep => LeastMove;

    /// <summary>The shape after one; the first comes round again only until it has been drawn.</summary>
    public static int NextIndex(int index, int count, bool isUnlockWater)
    {
        var next = index + 1;
        if (next < count) return next;
        return isUnlockWater && count > 1 ? 1 : 0;
    }

    protected override void OnStart()
    {
        thisColl = Node.Get<Collider>();
        if (isUnlockWater) nowIndex = NextIndex(0, stuffNames.Count, isUnlockWater: true);
        ShowHint();
    }

    protected override void OnPress()
    {
        base.OnPress();
        recognize?.AddStrokeId();
    }

    protected override void OnDrag()
    {
        var point = GetMousePos();
        if (!IsOnBoard(point))
        {
            // The line ends at the border.
            EndLine();
            return;
        }
        if (ren is null)
        {
            CreateANewLine();
            StartLineAt(point);
            return;
        }
        if (TakePoint(point)) recognize?.AddPoint(PointerOnScreen);
        ShowPoints();
    }

    protected override void OnRelease()
    {
        sourceItem.Stop();
        if (!canDraw) return;
        EndLine();
        if (isFin && nowIndex < stuffNames.Count) recognize?.RecognizeClick(stuffNames[nowIndex], OnRecognized);
    }

    public void ShowHint()
    {
        if (hintSR is not null && nowIndex < hintSprs.Count) hintSR.Sprite = hintSprs[nowIndex];
        isFin = true;
    }

    public void CreateStuff(int index)
    {
        isFin = false;
        var frame = hintSR?.Node.Parent ?? Node;
        var made = Pool.CreateObject(stuffs[index], frame.Position, Castle.RoomOf(Node));
        made.Active = true;
        made.LocalScale = Vector2.Zero;
        var goods = made.Get<Goods>();
        goods?.SetCanDrag(false);
        if (index == 0) isUnlockWater = true;
        made.ScaleTo(1, GrowSeconds).Delayed(GrowDelay).OnComplete(() =>
        {
            if (index == 0)
            {
                made.MoveYTo(landingHeight, FallSeconds).Eased(Ease.OutBounce).OnComplete(() => Landed(goods, drop: false));
                return;
            }
            Landed(goods, drop: true);
        });
    }

    /// <summary>Takes every line off the board and forgets what was drawn.</summary>
    public void CleanAllLine()
    {
        foreach (var child in Node.Children.ToList()) child.Destroy();
        foreach (var shown in defObj) shown.Active = false;
        defObj.Clear();
        recognize?.ClearClick();
        (paintPos, ren) = ([], null);
        StopPulse();
    }

    private void OnRecognized(float score)
    {
        if (score <= PassingScore) return;
        CreateStuff(nowIndex);
        nowIndex = NextIndex(nowIndex, stuffNames.Count, isUnlockWater);
    }

    private void Landed(Goods? goods, bool drop)
    {
        goods?.SetCanDrag(true);
        if (drop) goods?.HitVessel();
        ShowHint();
        // The drawing is still on the board and would be judged with the next one: the clear button shows the way on.
        StartPulse();
    }

    private void StartPulse()
    {
        if (clearButton is null || pulse is { IsDone: false }) return;
        pulseFrom = clearButton.LocalScale;
        pulse = clearButton.ScaleTo(pulseFrom * PulseScale, PulseSeconds).Yoyo();
    }

    private void StopPulse()
    {
        if (pulse is null) return;
        pulse.Kill();
        pulse = null;
        if (clearButton is not null) clearButton.LocalScale = pulseFrom;
    }

    private bool IsOnBoard(Vector3 point) => thisColl?.DistanceBelow(point.XY) == 0;
}
