namespace Marzipan.Game;

/// <summary>
/// The scissors of the clothes design. They travel by themselves along the garment's dotted line while the pointer lies
/// ahead of them, whether a finger is down or not, snap onto each corner they reach, leave a trail behind, and tell the
/// game when the line is cut to its end. A finger dragging them never moves them.
/// </summary>
public sealed class Jiandao : TouchItem, IUpdatable
{
    /// <summary>How far the scissors go in a frame, and the widest angle off the line at which the pointer still leads them.</summary>
    public const float Advance = 0.13f, LeadAngle = 60;

    /// <summary>A corner counts as reached within this distance, in world units, whatever the window's size.</summary>
    public const float Reach = 0.25f;

    /// <summary>A line's points are stored in hundredths of a unit.</summary>
    public const float PointScale = 0.01f;

    /// <summary>The scissors' pivot lies this far right of their cutting point, and so of the line they cut.</summary>
    public static readonly Vector3 AnchorShift = new(0.35f, 0, 0);

    private const float TrailEvery = 0.2f, TrailStep = 1, SnapSeconds = 0.1f;
    private const float PointPulse = 0.5f, PointSeconds = 0.8f, BladeAngle = 10, BladeSeconds = 0.5f;

    public Node? child, point, left, right;
    public Node? linesparent;
    public LineRenderer[] alllines = [];
    public Tween? pointtweener, lefttweener, righttweener, movetweener;
    public LineRenderer? line;
    public Vector3 tmpoffset = new(-0.35f, 0, 0);
    public int nowindex;
    public bool isstart;

    /// <summary>The trail drawn behind the scissors, in world space.</summary>
    public LineRenderer? lineRenderer;

    public Vector2 latestPos;
    public int CurAnchorInd = 1;
    public int index;
    public float tmpdistance;
    public float tmptime;
    public bool istween;

    /// <summary>Per guide line, its points each plus the line's world position.</summary>
    public Dictionary<int, List<Vector3>> allpoints = [];

    public Vector2 NextAnchorK;

    private readonly List<Vector2> trail = [];
    private readonly LoopingSound snipping = new();
    private ClothesKeys? keys;

    private MessageManager Hub => MessageManager.Instance(World);

    /// <summary>The stored points of each guide line, before its position is added.</summary>
    private readonly Dictionary<int, List<Vector2>> stored = [];

    protected override void OnStart()
    {
        base.OnStart();
        child = Node.Children.Count > 0 ? Node.Children[0] : null;
        (point, left, right) = (child?.Find("point"), child?.Find("left"), child?.Find("right"));
        var lines = linesparent?.Children ?? [];
        alllines = new LineRenderer[lines.Count];
        for (var i = 0; i < lines.Count; i++)
        {
            var guide = lines[i].Get<LineRenderer>();
            if (guide is null) continue;
            alllines[i] = guide;
            var at = lines[i].Position;
            stored[i] = [.. guide.Points];
            allpoints[i] = [.. guide.Points.Select(p => new Vector3(p.X + at.X, p.Y + at.Y, at.Z))];
            lines[i].Active = false;
        }
        keys = new(Hub);
        keys.Add(FuZhuangStep.ShowOnUI, Chose);
        keys.Add(FuZhuangStep.BeginDrag, BeginDrag);
        ignoreUI = true;
        if (child is not null) child.Active = false;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        keys?.RemoveAll();
        snipping.Stop();
    }

    /// <summary>Drags never move the scissors: only the cut does.</summary>
    public override void SetPosition(Vector3 posW) { }

    /// <summary>The path of the drawn garment is shown, and the scissors will start at its first point.</summary>
    public void Chose()
    {
        if (Hub.absGame is not FuZhuang game) return;
        nowindex = (int)game.cloth;
        if (nowindex >= alllines.Length || alllines[nowindex] is not { } guide) return;
        // One line shows at a time, also when the path is chosen again.
        if (line is not null && line != guide) line.Node.Active = false;
        line = guide;
        World.Log.Info(guide.Node.Name);
        guide.Node.Active = true;
        var points = allpoints[nowindex];
        latestPos = points[0].XY;
        NextAnchorK = Direction(points[0].XY, points[1].XY);
    }

    /// <summary>The cut starts at the line's place, with the blades snipping.</summary>
    public void BeginDrag()
    {
        if (line is null) return;
        (canTouch, canMove, isstart) = (true, true, true);
        Node.XY = line.Node.XY;
        if (lineRenderer is not null)
        {
            lineRenderer.Node.XY = line.Node.XY;
            trail.Clear();
            trail.Add(Node.XY);
            ShowTrail();
        }
        if (child is not null) child.Active = true;
        pointtweener = point?.ScaleTo(PointPulse, PointSeconds).Eased(Ease.Linear).Yoyo();
        lefttweener = left?.TurnLocalTo(BladeAngle, BladeSeconds).Eased(Ease.Linear).Yoyo();
        righttweener = right?.TurnLocalTo(-BladeAngle, BladeSeconds).Eased(Ease.Linear).Yoyo();
    }

    public void Update()
    {
        if (!isstart) return;
        Follow(MainCam.ScreenToWorld(World.Pointer.Position), World.DeltaTime);
    }

    /// <summary>One frame of the cut, with the pointer at a world point.</summary>
    public void Follow(Vector2 pointer, float seconds)
    {
        if (line is null) return;
        tmptime += seconds;
        var moved = false;
        if (!istween)
        {
            var d = Unit(pointer - Node.XY);
            var k = NextAnchorK;
            var lengths = d.Length() * k.Length();
            if (lengths >= 1e-15f)
            {
                var angle = MathF.Acos(Math.Clamp(Vector2.Dot(d, k) / lengths, -1, 1)) * 57.29578f;
                if (angle > LeadAngle)
                {
                    snipping.Stop();
                    return;
                }
            }
            latestPos += k * Advance;
            Node.Position = new Vector3(latestPos, 0);
            moved = true;
            var points = stored[nowindex];
            var anchor = Anchor(CurAnchorInd);
            if (Reached(anchor))
            {
                if (CurAnchorInd < points.Count - 1)
                {
                    istween = true;
                    CurAnchorInd++;
                    NextAnchorK = Direction(points[CurAnchorInd - 1], points[CurAnchorInd]);
                    movetweener = Node.MoveTo(anchor, SnapSeconds).Eased(Ease.Linear).OnComplete(() =>
                    {
                        istween = false;
                        latestPos = Node.XY;
                        tmptime = TrailEvery;
                    });
                }
                else
                {
                    isstart = false;
                    snipping.Stop();
                    if (Hub.absGame is FuZhuang game) game.step = FuZhuangStep.ChangeSecond;
                    ClothesKeys.Do(Hub, FuZhuangStep.ShowYes);
                    return;
                }
            }
        }
        if (moved && !snipping.IsPlaying) snipping.Play(World, SoundType.snip);
        Trail();
    }

    /// <summary>
    /// Within reach, or passed along the segment being cut: the scissors then cannot run on past a corner, whatever the
    /// window's size.
    /// </summary>
    private bool Reached(Vector2 anchor)
    {
        var from = Node.XY - anchor;
        return from.Length() < Reach || Vector2.Dot(from, NextAnchorK) >= 0;
    }

    /// <summary>
    /// Where the scissors' pivot stands at a corner of the line: the cutting point then lies on it. The corner is taken
    /// through the line's own place and size (a hundredth, at the line's position), so that the scissors keep to the
    /// drawn line however the game's layer is scaled or wherever the camera stands.
    /// </summary>
    public Vector2 Anchor(int corner) => line is null ? Vector2.Zero :
        line.Node.ToWorld(stored[nowindex][corner] + AnchorShift.XY / PointScale);

    private void Trail()
    {
        if (tmptime < TrailEvery) return;
        tmptime = 0;
        if (index <= trail.Count - 1) tmpdistance = Vector3.Distance(new Vector3(trail[index], 0), Node.Position with { Z = 0 });
        if (tmpdistance <= TrailStep) return;
        index++;
        var at = Node.XY;
        if (index - 1 < trail.Count) trail[index - 1] = at;
        else trail.Add(at);
        if (trail.Count > index) trail.RemoveRange(index, trail.Count - index);
        ShowTrail();
    }

    private void ShowTrail()
    {
        if (lineRenderer is null) return;
        var space = lineRenderer.Node;
        // The offset is in the trail's own space, as the scissors' picture is in theirs.
        Vector2 Local(Vector2 world) => space.ToLocal(world) + tmpoffset.XY;
        if (lineRenderer.Points.Count == trail.Count - 1 && trail.Count > 1) lineRenderer.Add(Local(trail[^1]));
        else lineRenderer.SetPoints(trail.Select(Local));
    }

    private static Vector2 Direction(Vector2 from, Vector2 to) => Unit(to - from);

    private static Vector2 Unit(Vector2 v) => v.Length() <= 1e-5f ? Vector2.Zero : Vector2.Normalize(v);
}
