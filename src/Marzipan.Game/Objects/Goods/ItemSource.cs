namespace Marzipan.Game;

/// <summary>Something that stays where it is and, when touched, puts a new item under the finger.</summary>
public abstract class ItemSource : TouchItem
{
    public override void DragMove() { }

    // Marked as movable, so that a drag which starts on it does not pan the room.
    protected override void Reset()
    {
        canMove = true;
        if (Node.Get<Collider>() is null) Node.AddHitbox();
    }

    /// <summary>A folded outfit, centred under the finger.</summary>
    protected Goods FoldUnderFinger(string outfit) => Centred(UndressedClothes.Create(World, outfit, startTouchPos_W));

    protected static Goods Centred(Goods item)
    {
        item.Node.XY -= item.this_Coll2D.LocalBounds.Center;
        return item;
    }
}

/// <summary>A jar, a basket or a bowl that never runs out.</summary>
public class DragToCreateSth : ItemSource
{
    public Template toCreate_Obj = null!;
    public Action<Goods>? onJustCreateSth;
    public Action? onCreateSth;

    public virtual void ToCreateSth()
    {
        var item = Pool.CreateObject(toCreate_Obj, startTouchPos_W, Castle.ActiveScene_Tf).Require<Goods>();
        item.canRebuild = false;
        onJustCreateSth?.Invoke(item);
        this.HandOver(Centred(item), onCreateSth);
    }

    protected override void OnStart()
    {
        base.OnStart();
        MyOnTouchDown.Add(ToCreateSth);
    }
}
