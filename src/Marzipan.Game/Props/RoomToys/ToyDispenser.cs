namespace Marzipan.Game;

/// <summary>
/// A toy that makes a new item to carry away: a tissue box, a toaster, a printer. What it makes stays in its own room,
/// and nothing more comes of a toy that has gone.
/// </summary>
public abstract class ToyDispenser : Toys_F
{
    /// <summary>Runs with the new item, as soon as it is made.</summary>
    public Action<Goods>? onJustCreateSth;

    /// <summary>Runs once the new item has gone to the finger or dropped.</summary>
    public Action? onCreateSth;

    private Routine? delivery;

    /// <summary>A pooled copy of the template at a place, in this toy's room; the bin gives it back to the pool.</summary>
    protected Goods Dispense(Template template, Vector3 place)
    {
        var item = Pool.CreateObject(template, place with { Z = 0 }, Castle.RoomOf(Node)).Require<Goods>();
        item.canRebuild = false;
        onJustCreateSth?.Invoke(item);
        return item;
    }

    /// <summary>
    /// Hands the item the finger that holds this toy; else it drops from where it is to this toy's footing, or does what
    /// <paramref name="unheld"/> says.
    /// </summary>
    protected void Deliver(Goods item, Action? unheld = null) => delivery = this.HandOver(item, onCreateSth,
        unheld ?? (() => DropInItsRoom(item)));

    /// <summary>
    /// Drops the item to this toy's footing, in this toy's room: an item made as the child left, while the loading screen
    /// still showed the room, waits where it was made until the room is shown again, rather than fall into the next one.
    /// </summary>
    private void DropInItsRoom(Goods item)
    {
        void Drop() => item.HitVessel(new(item.Node.X, MathF.Min(item.Node.Y, Node.Y)));
        bool IsShownRoom() => Castle.RoomOf(Node) == Castle.ActiveScene_Tf && Node.IsShown;
        if (IsShownRoom()) Drop();
        else delivery = World.StartCoroutine_z(DelayToInvoke.DelayToInvokeUntil(Drop, IsShownRoom));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        delivery?.Stop();
    }
}
