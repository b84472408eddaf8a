namespace Marzipan.Game;

/// <summary>A board of hooks: each thing that belongs there flies to its own hook; anything else stays where it was let go.</summary>
public sealed class PointVessel : Vessel
{
    private const float HangSeconds = 1;

    /// <summary>The hooks, and by the same index the thing that belongs on each.</summary>
    public List<Node> allpoint = [], alltrans = [];

    /// <summary>What hangs on its hooks, and what was let go on the board itself.</summary>
    public override IEnumerable<Goods> Contents =>
        Node.Children.Concat(allpoint.SelectMany(hook => hook.Children)).Select(child => child.Get<Goods>()).OfType<Goods>()
            .Where(goods => goods.parentVessel == this);

    public override bool HangsHere(Node item) => item.Parent == Node || allpoint.Contains(item.Parent!);

    public override void HowDoInVessel(Goods inGoods, Vector3 dropPos) { }

    protected override void Reset() => onlyInclude = true;

    protected override void OnStart()
    {
        onChildAdded.Add(Hang);
        // A thing that started on a hook grows back there after the bin, and hangs on the board again.
        foreach (var goods in alltrans.Select(item => item.Get<Goods>()).OfType<Goods>())
            goods.onRebuildFin.Add(() =>
            {
                if (goods.parentVessel is null && goods.Node.Parent is { } hook && allpoint.Contains(hook)) InVessel_Rebuild(goods);
            });
    }

    private void Hang(Goods goods)
    {
        for (var index = 0; index < Math.Min(allpoint.Count, alltrans.Count); index++)
        {
            if (alltrans[index] != goods.Node || allpoint[index].Children.Count > 0) continue;
            goods.move_Tween?.Kill();
            goods.rotateTween?.Kill();
            goods.Node.SetParent(allpoint[index]);
            goods.move_Tween = goods.Node.MoveLocalTo(Vector3.Zero, HangSeconds);
            goods.rotateTween = goods.Node.TurnLocalTo(0, HangSeconds);
            return;
        }
    }
}
