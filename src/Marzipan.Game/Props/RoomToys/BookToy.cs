namespace Marzipan.Game;

/// <summary>A storybook that opens when a character holds it, and closes again when it is taken away.</summary>
public sealed class BookToy : Toys
{
    private const float OpenShare = 1.2f;

    public Sprite openBookSpr = null!;
    public Sprite? closeBookSpr;
    public SpriteRenderer bookSR = null!;
    public BoxCollider thisBoxColl2D = null!;

    /// <summary>The collider as it was made, its centre from the book's place.</summary>
    public (Vector2 Offset, Vector2 Size) startBounds;

    protected override void OnStart()
    {
        base.OnStart();
        bookSR = Node.Children.Select(child => child.GetBelow<SpriteRenderer>()).First(found => found is not null)!;
        closeBookSpr = bookSR.Sprite;
        thisBoxColl2D ??= Node.Require<BoxCollider>();
        startBounds = (thisBoxColl2D.Offset, thisBoxColl2D.Size);
        Listen(onInVessel, Opened);
        Listen(onOutVessel, Closed);
    }

    private static bool IsHand(Vessel vessel) => vessel.Node.Get<CharaHandVessel>() is not null;

    private void Opened(Vessel vessel)
    {
        World.Log.Info(vessel.Node.Name);
        if (!IsHand(vessel)) return;
        bookSR.Sprite = openBookSpr;
        // Measured in the book's own space, as its collider is, whatever size a hand holds it at.
        var open = Bounds.Enclosing([Node.ToLocal(bookSR.Bounds.Min), Node.ToLocal(bookSR.Bounds.Max)]);
        thisBoxColl2D.Size = open.Size / OpenShare;
        thisBoxColl2D.Offset = open.Center / OpenShare;
    }

    private void Closed(Vessel vessel)
    {
        if (!IsHand(vessel)) return;
        bookSR.Sprite = closeBookSpr;
        (thisBoxColl2D.Offset, thisBoxColl2D.Size) = startBounds;
    }
}
