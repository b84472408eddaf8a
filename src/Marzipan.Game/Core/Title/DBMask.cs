namespace Marzipan.Game;

/// <summary>Keeps moving pictures inside the rectangle of the sprite on its own node.</summary>
public sealed class DBMask : Component
{
    public Puppet[] dbasset = [];

    public SpriteRenderer _mask => Node.Require<SpriteRenderer>();

    public void UpdateMask()
    {
        var (min, max) = _mask.Bounds;
        foreach (var picture in dbasset)
            picture.Node.GetOrAdd<Mask>().Area = new(picture.Node.ToLocal(min), picture.Node.ToLocal(max));
    }

    protected override void OnStart() => UpdateMask();
}
