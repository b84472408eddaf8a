namespace Marzipan.Game;

/// <summary>
/// A sticker or gem on a big nail, which the child drags into place. Let go wholly off the nail, it comes back to the
/// middle; wherever it rests, its page learns its place. Its name is its entry key within its kind.
/// </summary>
public sealed class TiezhiItem : TouchItem
{
    public SpriteRenderer? image;

    /// <summary>Its own rectangle and its layer's.</summary>
    public LayoutRect? mine, back;

    public BoxCollider? mycollider;
    public MeiJiaTuMo? tuMo;

    /// <summary>3 for a sticker, 4 for a gem.</summary>
    public int bushu;

    /// <summary>Its kind.</summary>
    public int index;

    public void Init(Sprite tmpsprite, int bushu, int xuhao)
    {
        image = Node.Get<SpriteRenderer>();
        tuMo = Node.GetAbove<MeiJiaTuMo>();
        back = Node.Parent?.Get<LayoutRect>();
        mine = Node.GetOrAdd<LayoutRect>();
        if (image is not null)
        {
            image.Sprite = tmpsprite;
            image.SetNativeSize();
        }
        mine.Size = tmpsprite.Bounds.Size;
        mycollider = Node.Get<BoxCollider>() ?? Node.Add<BoxCollider>();
        mycollider.Size = tmpsprite.Bounds.Size;
        mycollider.Offset = tmpsprite.Bounds.Center;
        Listen(MyOnTouchUp, CheckPos);
        (this.bushu, index) = (bushu, xuhao);
        (canTouch, canMove, ignoreUI) = (true, true, true);
        Node.LocalXY = Vector2.Zero;
    }

    /// <summary>It follows the finger, over the nail and not in front of the world.</summary>
    public override void SetPosition(Vector3 posW) => Node.XY = posW.XY;

    /// <summary>Back to the middle if let go wholly off its layer; then the page stores where it rests.</summary>
    public void CheckPos()
    {
        var (x, y) = (Node.LocalX, Node.LocalY);
        var (w, h) = (mine?.Size.X ?? 0, mine?.Size.Y ?? 0);
        var (width, height) = (back?.Size.X ?? 0, back?.Size.Y ?? 0);
        if (x + w / 2 < -width / 2 || x - w / 2 > width / 2 || y - h / 2 > height / 2 || y + h / 2 < -height / 2)
            Node.LocalXY = Vector2.Zero;
        Audio.PlaySound(bushu == MeiJia.GemStep ? SoundType.gemTwinkle : SoundType.stickerPop);
        if (int.TryParse(Node.Name, out var key)) tuMo?.ChangePos(bushu, index, key, Node.LocalXY);
    }
}
