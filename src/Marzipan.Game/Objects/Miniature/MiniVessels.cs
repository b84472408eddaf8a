namespace Marzipan.Game;

/// <summary>A place in the doll's house. A character that is put there shrinks to fit.</summary>
public class MiniPlayVessel : Vessel
{
    public static IReadOnlyList<_MyTitleEnum> Furnishings { get; } =
        [_MyTitleEnum.ground_mini, _MyTitleEnum.groundVessel_mini, _MyTitleEnum.rock_mini, _MyTitleEnum.chair_mini];

    protected override void Reset() => Mytitle = _MyTitleEnum.rock_mini;
}

/// <summary>A doll's chair.</summary>
public sealed class Chair_mini : MiniPlayVessel
{
    /// <summary>How far below the cushion a seated figure's feet hang.</summary>
    public float charaMoveDownY = 0.28f;

    public void CharacterSitDown(Node tran, bool isSitDown)
    {
        if (isSitDown) tran.Get<IChara>()?.SitDown();
        else tran.Get<IChara>()?.ResetLimbsRotate();
    }

    public override void HowDoInVessel(Goods inGoods, Vector3 dropPos)
    {
        var end = Drops.RestingPoint(inGoods, dropPos, this);
        Drops.SortingGoods(this, end, inGoods);
        if (inGoods is Chara_mini or IChara) end.Y -= charaMoveDownY;
        Drops.DropAnim_Nomal(inGoods, end, this);
    }

    protected override void Reset()
    {
        (Mytitle, pointCount, onlyInclude, maxCount, putInEase) = (_MyTitleEnum.chair_mini, 1, true, 1, Ease.Unset);
        Node.GetOrAdd<SortingGroup>();
    }

    protected override void OnStart()
    {
        onChildAdded.Add(goods => CharacterSitDown(goods.Node, true));
        onChildRemoved.Add(goods => CharacterSitDown(goods.Node, false));
    }
}

/// <summary>The top of a slide: whatever is put here rides down its chute and ends up somewhere else.</summary>
public sealed class EndToTargetMiniPlayVessel : MiniPlayVessel
{
    /// <summary>Units a second at the foot of the chute; a ride starts slowly and gathers speed.</summary>
    private const float FootSpeed = 6;

    /// <summary>How far beyond the foot of the chute a rider lands, carried on by its speed.</summary>
    private const float LeapLength = 0.4f;

    private const float ClimbSeconds = 0.15f;
    private const float HopSeconds = 0.35f;
    private const float HopHeight = 0.35f;

    public Vessel targetVessel = null!;

    /// <summary>Points along the chute, from its top to its foot, in order.</summary>
    public List<Node> chute = [];

    public override void HowDoInVessel(Goods inGoods, Vector3 dropPos)
    {
        Drops._HitRock(inGoods, dropPos, this, out var end);
        inGoods.OutVessel(clearWasVessel: false);
        Vector2[] path = [Node.ToWorld(end.XY), .. chute.Select(point => point.XY)];
        var landing = chute.Count > 0 ? Landing(path) : (end + Node.Position).XY;
        if (!targetVessel.CanInVessel(inGoods))
        {
            MyGroundLine.Instance(World).DropDown(inGoods);
            return;
        }
        targetVessel.InVessel(inGoods, landing.WithZ(0));
        if (chute.Count > 0) Ride(inGoods, path, landing);
    }

    /// <summary>Straight on from the foot, the way the last piece of the chute points.</summary>
    private static Vector2 Landing(Vector2[] path)
    {
        var last = path[^1] - path[^2];
        return last == Vector2.Zero ? path[^1] : path[^1] + LeapLength * Vector2.Normalize(last);
    }

    /// <summary>
    /// Sets the item on the top, slides it down the chute in place of the target's own placement, and lets it leap from
    /// the foot to where that placement puts it, ahead of the chute.
    /// </summary>
    private void Ride(Goods inGoods, Vector2[] path, Vector2 landing)
    {
        var rest = targetVessel.Node.ToWorld(targetVessel.GetEndPosInVessel(inGoods, landing.WithZ(0)).XY);
        inGoods.KillTweens();
        var ride = new Chute(path);
        var climb = inGoods.Node.MoveTo(path[0], ClimbSeconds);
        // Speed grows evenly from rest, so the time is twice what the final speed alone would take.
        var slide = inGoods.Node.Tween(() => 0, share => inGoods.Node.XY = ride.At(share), 1, 2 * ride.Length / FootSpeed)
            .Eased(Ease.InQuad);
        var hop = inGoods.Node.Tween(() => 0, share => inGoods.Node.XY = Vector2.Lerp(path[^1], rest, share)
            + new Vector2(0, HopHeight * 4 * share * (1 - share)), 1, HopSeconds);
        inGoods.move_Tween = inGoods.Node.Sequence().Then(climb).Then(slide).Then(hop)
            .OnComplete(() => targetVessel.onChildAddedFin.Raise(targetVessel, inGoods));
    }

    protected override void Reset() => (Mytitle, putInEase) = (_MyTitleEnum.rock_mini, Ease.Unset);
}

/// <summary>A path of straight pieces, walked by the share of its length.</summary>
public sealed class Chute
{
    private readonly Vector2[] points;
    private readonly float[] reached;

    public Chute(IReadOnlyList<Vector2> path)
    {
        points = [.. path];
        reached = new float[points.Length];
        for (var index = 1; index < points.Length; index++)
            reached[index] = reached[index - 1] + Vector2.Distance(points[index - 1], points[index]);
    }

    public float Length => reached[^1];

    public Vector2 At(float share)
    {
        var along = Math.Clamp(share, 0, 1) * Length;
        var next = 1;
        while (next < points.Length - 1 && reached[next] < along) next++;
        var piece = reached[next] - reached[next - 1];
        return piece <= 0 ? points[next] : Vector2.Lerp(points[next - 1], points[next], (along - reached[next - 1]) / piece);
    }
}
