namespace Marzipan.Game;

/// <summary>The sponge that lies by the dirt: held over any table's dirt it wipes it, and let go it goes back to its place.</summary>
public sealed class Floor1_CleanSponge : Goods
{
    private const float WipeReach = 0.1f;
    private const float HomeSeconds = 0.5f;
    private const float FallBelowScreen = 2, FallSpeed = 10, GoneAfter = 5;
    private static readonly int[] WiggleWaits = [5, 6, 7];
    private static readonly Vector2 WiggleStep = new(0.3f, -0.2f);

    /// <summary>The dirt it belongs to.</summary>
    public Node? parDirty;

    /// <summary>It wiggles now and then to draw the eye.</summary>
    public bool isHintSponge = true;

    public Sequence? sequence;

    private Node? home;
    private Vector3 homeLocal;
    private int homeOrder;

    public override void MouseDown()
    {
        base.MouseDown();
        sequence?.Pause();
    }

    public override void OnTouchDrag()
    {
        foreach (var hit in World.Colliders.Below(Node.XY, WipeReach))
        {
            if (hit.Node.Get<Floor1_FoodDirty>() is not { onCleaning: { } wipe } dirt) continue;
            if (wipe()) dirt.CleanFin();
        }
    }

    public override void MouseUp()
    {
        scaleTween?.Kill();
        rotateTween?.Kill();
        scaleTween = Node.ScaleTo(startScale, 0.1f);
        rotateTween = Node.TurnLocalTo(0, 0.2f);
        DragMoveCam?.canMove = false;
        if (isUpHitAllVessel) ToHitAllVessel();
    }

    /// <summary>Goes back to where it lay, and wiggles there again.</summary>
    public override void ToHitAllVessel()
    {
        if (home is null || home.IsDestroyed) return;
        SetCanDrag(false);
        move_Tween?.Kill();
        var (parent, local, order) = (home, homeLocal, homeOrder);
        move_Tween = Node.MoveTo(parent.ToWorld(local.XY), HomeSeconds).OnComplete(() =>
        {
            Node.SetParent(parent);
            Node.LocalPosition = local;
            ThisSortingOrder = order;
            SetCanDrag(true);
            StartWiggle();
        });
    }

    /// <summary>Its dirt is gone: it is hidden, or if a finger holds it, it falls off the screen.</summary>
    public void CollectSponge(bool isDrop)
    {
        if (!isDrop)
        {
            Node.Active = false;
            return;
        }

        TouchFrame.Instance(World).RemoveTouchItem_Up(this);
        SetCanDrag(false);
        Node.KillAllTweens();
        var bottom = -FallBelowScreen - SceneProperty.Instance(World).HalfScreenHeight_World;
        move_Tween = Node.MoveYTo(bottom, (Node.Y - bottom) / FallSpeed).Eased(Ease.InQuad);
        foreach (var particles in Node.GetAllBelow<ParticleEmitter>()) particles.Stop();
        After(GoneAfter, () =>
        {
            if (!IsDestroyed) Node.Destroy();
        });
    }

    public override void InitAll()
    {
        base.InitAll();
        (home, homeLocal, homeOrder) = (Node.Parent, Node.LocalPosition, ThisSortingOrder);
        if (isHintSponge) StartWiggle();
    }

    protected override void Reset()
    {
        base.Reset();
        canRebuild = false;
        // It only wipes, and goes back to its place; nobody takes it in a hand.
        hitCharaTitles.Clear();
    }

    private void StartWiggle()
    {
        sequence?.Kill();
        if (!isHintSponge) return;
        var rest = Node.LocalXY;
        sequence = Node.Sequence().ThenWait(World.Random.Pick(WiggleWaits))
            .Then(Node.MoveLocalTo(rest + WiggleStep, 1).Eased(Ease.InOutSine))
            .Then(Node.MoveLocalTo(rest, 1).Eased(Ease.InOutSine));
        sequence.Looped();
    }
}
