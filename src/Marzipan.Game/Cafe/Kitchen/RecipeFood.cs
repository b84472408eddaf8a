namespace Marzipan.Game;

/// <summary>
/// A food that the child carries to where the recipe wants it, an oven or a plate: let go short of it, it glides back;
/// over it, it is taken from the finger at once.
/// </summary>
public abstract class RecipeFood : TouchItem, makeFood.IFoodItem
{
    public const float ReturnSeconds = 0.5f;

    /// <summary>Where a food that is baked waits by the oven to be carried in, and how it gets there.</summary>
    public static readonly Vector2 OvenCorner = new(6.85f, -4.43f);

    private const float ToOvenCornerSeconds = 0.5f, ShrinkSeconds = 0.4f;

    public Action? onDrag;
    public Node? lastPar;
    public Vector3 lastPos;
    public Tween? moveYTween, moveXTween, moveTween;
    private Collider? _coll2D;
    protected int _foodID;

    public Collider Coll2D => _coll2D ??= Node.Require<Collider>();

    public abstract float EatScale { get; }

    public int FoodID => _foodID;

    /// <summary>Only some foods give a pulse when taken.</summary>
    protected virtual bool VibratesOnPress => false;

    protected makeFood.MakeFoodCtrl? Kitchen => makeFood.MakeFoodCtrl.Existing(World);

    public abstract void Init(int foodID);

    public override void OnTouchDrag()
    {
        base.OnTouchDrag();
        onDrag?.Invoke();
    }

    public virtual void TouchDown()
    {
        if (VibratesOnPress) MyVibration.Instance(World).TriggerVibrate();
        KillTweens();
        offset = Node.Position - startTouchPos_W;
        if (Kitchen?.nowFoodCtrl is { } recipe) Node.SetParent(recipe.ThisTf);
    }

    public virtual void TouchUp()
    {
        SetCanDrag(false);
        moveTween = Node.MoveTo(lastPos, ReturnSeconds).OnComplete(() =>
        {
            Node.SetParent(lastPar);
            SetCanDrag(true);
        });
    }

    public void KillTweens()
    {
        moveYTween?.Kill();
        moveXTween?.Kill();
        moveTween?.Kill();
    }

    /// <summary>Shrinks and waits in the corner by the oven; from there, carried over the oven, it is put in.</summary>
    protected void WaitByTheOven(float scale, Action overTheOven)
    {
        Node.ScaleTo(scale, ShrinkSeconds);
        moveTween = Node.MoveLocalTo(OvenCorner, ToOvenCornerSeconds).OnComplete(() =>
        {
            RememberPlace();
            onDrag = overTheOven;
        });
    }

    /// <summary>A pan or stand slides in from beside the screen's right edge to its place.</summary>
    protected void SlideIn(Node pan, float beside, float seconds)
    {
        var place = pan.LocalX;
        pan.LocalX = SceneProperty.Instance(World).HalfScreenWidth_World + beside;
        pan.MoveLocalXTo(place, seconds).Eased(Ease.OutBack);
        pan.Active = true;
    }

    /// <summary>Remembers where the food goes back to when it is let go short of its target.</summary>
    protected void RememberPlace() => (lastPar, lastPos) = (Node.Parent, Node.Position);

    /// <summary>
    /// Each drag frame: when the food's own origin is over a collider of the name, the food leaves the finger, stays
    /// untouchable, and the reaction follows.
    /// </summary>
    protected void ReactOver(string colliderName, Action react)
    {
        if (makeFood.MakeFoodCtrl.HitsV3(World, Node.Position, colliderName).Length == 0) return;
        onDrag = null;
        TouchFrame.Instance(World).RemoveTouchItem_Up(this);
        moveTween?.Kill();
        SetCanDrag(false);
        react();
    }

    protected override void Reset() => canMove = true;
}
