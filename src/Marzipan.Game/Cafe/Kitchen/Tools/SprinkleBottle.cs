namespace Marzipan.Game;

/// <summary>
/// A sprinkle bottle, tipped over the food: the sprinkles it pours that come down on its target in their last moment
/// stay there. The recipes' bottles count them; the free bottles pour as long as the child likes.
/// </summary>
public abstract class SprinkleBottle : Ice_SnackTopple
{
    public const float TipSeconds = 0.3f, HeldDepth = -1, LandingLife = 0.5f;
    public const int OrderWrap = 30000;
    public const string ParName = "par", BottleName = "bottle", RangeName = "range";

    public Vector2 bottleOffset;
    public string tarObjName = "";
    public float dragRotateZ = 45;
    public Template? sprinkleObj;
    public List<Sprite> sprs = [];
    public Node? tarPar;
    public PS_TriggerEnter? triggerEnter;
    public Node? bottleTf;
    public ParticleEmitter? ps;
    public Tween? bottleMoveTween, rotateTween;

    public override void SetPosition(Vector3 posW) => Node.Position = posW with { Z = HeldDepth };

    public override void TouchDown()
    {
        base.TouchDown();
        if (ps is not null)
        {
            ps.Node.Active = true;
            ps.Play();
        }
        if (bottleTf is null) return;
        rotateTween?.Kill();
        rotateTween = bottleTf.TurnLocalTo(dragRotateZ, TipSeconds);
        bottleMoveTween?.Kill();
        bottleMoveTween = bottleTf.MoveLocalTo(bottleOffset, TipSeconds);
    }

    public override void TouchUp()
    {
        base.TouchUp();
        ps?.Stop();
        if (bottleTf is null) return;
        rotateTween?.Kill();
        rotateTween = bottleTf.TurnLocalTo(0, TipSeconds);
        bottleMoveTween?.Kill();
        bottleMoveTween = bottleTf.MoveLocalTo(Vector2.Zero, TipSeconds);
    }

    /// <summary>A sprinkle where a particle came down, under the target's "par".</summary>
    public virtual Node? CreateSprinkles(Particle particle)
    {
        if (sprinkleObj is null || tarPar is null) return null;
        var sprinkle = Pool.CreateObject(sprinkleObj, particle.Position.WithZ(tarPar.Z), tarPar);
        var look = sprinkle.Get<SpriteRenderer>();
        if (look is not null && sprs.Count > 0) look.Sprite = World.Random.Pick(sprs);
        sprinkle.LocalAngle = particle.Angle;
        look?.Order = NextOrder();
        return sprinkle;
    }

    /// <summary>The sorting order of the next sprinkle, so that later ones lie over earlier ones.</summary>
    protected abstract int NextOrder();

    /// <summary>Finds the bottle's parts and its target, and has its particles caught over the target.</summary>
    protected void BindTarget()
    {
        bottleTf = MyUtil.FindInChild(Node, BottleName);
        triggerEnter = Node.GetBelow<PS_TriggerEnter>(includeInactive: true);
        ps = triggerEnter?.Emitter;
        if (FindTarget(tarObjName) is not { } target) return;
        tarColl2D = target.Get<Collider>();
        tarPar = target.Children.FirstOrDefault(child => child.Name == ParName);
        if (triggerEnter is not null)
        {
            // Looked for whether or not the box is shown: the target is shown only after this.
            triggerEnter.trigger = target.Tree().Find(node => node.Name == RangeName)?.Get<Collider>() ?? tarColl2D;
            triggerEnter.onInside = OnInside;
        }
        target.Active = true;
    }

    private Particle OnInside(Particle particle)
    {
        if (particle.Lifetime - particle.Age >= LandingLife || !KitchenRay.Hits(tarColl2D, particle.Position,
                KitchenRay.SprinkleLength)) return particle;
        CreateSprinkles(particle);
        return particle with { Age = particle.Lifetime };
    }
}
