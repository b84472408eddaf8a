/*
 * Each enabling starts a countdown that ends in Collect, which raises onCollect and then destroys
 * the node or, for the other two types, hands it to Pool.
 */
namespace Marzipan.Game;

/// <summary>Ends a spawned effect a while after it appears, even if its room has been hidden meanwhile.</summary>
public sealed class Effect : GameComponent
{
    public readonly Signal onCollect = new();

    public DestroyType destroyType = DestroyType.gameobjectPoolCollect;
    public float delayTime = 1;

    private Routine? hide_Coro;

    public enum DestroyType { gameobjectPoolCollect, destroy, justHide }

    public void DelayDestroy(DestroyType destroyType, float delayTime)
    {
        (this.destroyType, this.delayTime) = (destroyType, delayTime);
        // Stopping the earlier countdown lets a caller replace the one OnEnable began.
        hide_Coro?.Stop();
        hide_Coro = After(delayTime, Collect);
    }

    protected override void OnEnable() => DelayDestroy(destroyType, delayTime);

    protected override void OnDisable()
    {
        // A node still active itself is only hidden through a parent, so countdown and listeners
        // stay.
        if (Node.Active) return;
        // With destroy the countdown is left running, even when the node itself is switched off.
        if (destroyType != DestroyType.destroy) hide_Coro?.Stop();
        onCollect.Clear();
    }

    protected override void OnDestroy() => hide_Coro?.Stop();

    private void Collect()
    {
        onCollect.Raise(this);
        onCollect.Clear();
        if (destroyType == DestroyType.destroy) Node.Destroy();
        else Pool.MyDestory(Node);
    }
}
