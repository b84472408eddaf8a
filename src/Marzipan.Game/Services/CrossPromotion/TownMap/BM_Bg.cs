namespace Marzipan.Game;

/// <summary>A background tile of the town map: when it comes into view at an end of the row, the row wraps round.</summary>
public sealed class BM_Bg : Component, IVisibilityListener
{
    public Collider coll = null!;

    public void OnVisibilityChanged(bool visible)
    {
        if (visible) Node.GetAbove<BigMap>()?.Wrap(coll);
    }

    protected override void OnStart() => coll = Node.Require<Collider>();
}
