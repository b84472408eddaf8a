namespace Marzipan.Game;

/// <summary>
/// One collected ingredient beside the bowl. Dragged over the bowl it goes in by itself: a solid drops into its place,
/// a liquid tips and pours along the bowl's rim while its layer grows. Let go elsewhere, it goes back.
/// </summary>
public sealed class MMmaterial : TouchItem
{
    /// <summary>Where an ingredient waits beside the bowl.</summary>
    public const float Beside = -5.8f;

    private const float Tilt = 45, TiltTime = 0.5f, PourStep = 0.5f, Grow = 2, Drop = 1, Slide = 1;

    /// <summary>The liquids: milk, honey and yoghurt, whose pouring colours are the bowl's in this order.</summary>
    private static readonly int[] Liquids = [3, 5, 9];

    public int index;
    public bool iswater;
    public MMsecond? mMsecond;
    public SpriteRenderer? spriterender;
    public BoxCollider? mycollider;
    public ParticleEmitter? myparticle;
    public Tween? rotatetweener, movetweener;
    public Vector3 oldpos;

    public void MyInit(int ingredient, MMsecond msecond, Sprite? sprite)
    {
        (index, mMsecond) = (ingredient, msecond);
        canTouch = canMove = false;
        ignoreUI = true;
        Listen(MyOnTouchUp, BackPos);
        iswater = Array.IndexOf(Liquids, ingredient) >= 0;
        myparticle = Node.GetBelow<ParticleEmitter>(includeInactive: true);
        if (iswater && myparticle is not null && Array.IndexOf(Liquids, ingredient) < msecond.colors.Count)
            myparticle.StartColor = msecond.colors[Array.IndexOf(Liquids, ingredient)];
        spriterender = Node.Get<SpriteRenderer>();
        if (spriterender is not null && sprite is not null) spriterender.Sprite = sprite;
        mycollider = Node.Get<BoxCollider>();
        if (mycollider is not null && sprite is not null) mycollider.Size = Vector2.Max(sprite.Bounds.Size, new(0.9f));
        movetweener = Node.MoveLocalXTo(Beside, Slide).Eased(Ease.Linear).OnComplete(() =>
        {
            oldpos = Node.Position;
            canTouch = canMove = true;
        });
    }

    public override void OnTouchDrag()
    {
        if (mMsecond is null || !MMsecond.OverBowl(World, Node.XY)) return;
        rotatetweener?.Kill();
        TouchFrame.Instance(World).RemoveTouchItem_Up(this);
        canMove = canTouch = false;
        if (mMsecond.wan?.Search("1_" + index) is not { } layer) return;
        if (iswater) Pour(layer);
        else movetweener = Node.MoveTo(layer.XY, Drop).OnComplete(() =>
        {
            layer.Active = true;
            Done();
        });
    }

    /// <summary>Let go away from the bowl, it goes back beside it.</summary>
    public void BackPos()
    {
        if (mMsecond is not null && !MMsecond.OverBowl(World, Node.XY) && canMove) Node.Position = oldpos;
    }

    private void Pour(Node layer)
    {
        rotatetweener = Node.TurnLocalTo(Tilt, TiltTime).Eased(Ease.Linear);
        var path = Node.Sequence();
        foreach (var point in mMsecond!.movetrans) path.Then(Node.MoveTo(point.XY, PourStep).Eased(Ease.Linear));
        if (myparticle is not null)
        {
            myparticle.Node.Active = true;
            myparticle.Play();
        }
        layer.Active = true;
        layer.ScaleTo(1, Grow);
        path.OnComplete(() =>
        {
            if (myparticle is not null)
            {
                myparticle.Stop();
                myparticle.Node.Active = false;
            }
            Node.TurnLocalTo(0, TiltTime).Eased(Ease.Linear).OnComplete(Done);
        });
    }

    private void Done()
    {
        mMsecond?.ChoseIndex();
        Node.Destroy();
    }
}
