namespace Marzipan.Game;

/// <summary>
/// A source that, besides the item it puts under the finger, lets several more fall about it when touched: they land
/// as if let go over it, and go back to the pool once used.
/// </summary>
public abstract class DropSource : DragToCreateSth
{
    /// <summary>Half the width of its own collider: how far from its middle the others fall.</summary>
    public float collHalfWidth;

    protected abstract IEnumerable<Template> ToDrop();

    /// <summary>Runs before each of the others is let fall.</summary>
    protected virtual void BeforeDrop() { }

    protected override void OnStart()
    {
        base.OnStart();
        collHalfWidth = this_Coll2D.Bounds.Extents.X;
        MyOnTouchDown.Add(DropAll);
    }

    private void DropAll()
    {
        foreach (var template in ToDrop())
        {
            var item = Pool.CreateObject(template, startTouchPos_W, Castle.ActiveScene_Tf).Require<Goods>();
            item.canRebuild = false;
            var point = new Vector2(Node.X + World.Random.Between(-collHalfWidth, collHalfWidth), Node.Y);
            World.StartCoroutine_z(DelayToInvoke.DelayToInvokeUntil(() =>
            {
                BeforeDrop();
                item.HitVessel(point);
            }, () => item.isInit));
        }
    }
}

/// <summary>A box that hands out one thing and lets <see cref="dropCount"/> more of it fall.</summary>
public sealed class Aut_DragToCreate : DropSource
{
    public int dropCount = 2;

    protected override IEnumerable<Template> ToDrop() => Enumerable.Repeat(toCreate_Obj, dropCount);
}

/// <summary>A bucket of flowers: one for the finger, and one of each of its flowers falls about it.</summary>
public sealed class UL_DragToCreateFlowers : DropSource
{
    public List<Template> flowers = [];

    /// <summary>Told, before each flower falls, as its own creations are.</summary>
    public DragToCreateSth? parDragToCreate;

    protected override IEnumerable<Template> ToDrop() => flowers;

    protected override void BeforeDrop()
    {
        if (parDragToCreate is not null) parDragToCreate.onCreateSth?.Invoke();
    }
}
