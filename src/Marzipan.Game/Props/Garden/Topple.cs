namespace Marzipan.Game;

/// <summary>
/// Tips a hand-held tool while it is held and reports what stays under its pouring area, the child "HitColl": once
/// that has lain there for a whole <see cref="holdDuration"/>, and again after each further one.
/// </summary>
public sealed class Topple : GameComponent
{
    public const string AreaName = "HitColl";

    /// <summary>The part that tips; none tips nothing.</summary>
    public Node? dragRotateTf;

    public float DragRotate_Z = 45;
    public float holdDuration = 0.5f;
    public List<FoodEnum> hitEnum = [FoodEnum.water];

    /// <summary>Told of each target that is being poured on.</summary>
    public Action<Collider>? onHitIn;

    public Node? effect;
    public Collider? toHit_Coll;

    /// <summary>A first look has been taken since the tool was picked up.</summary>
    public bool canAddWater;

    public List<Collider> hitColls = [];
    private Tween? rotate_Tween;
    private Routine? sampling;

    private const float TipSeconds = 0.2f;

    protected override void OnStart()
    {
        effect = Node.Tree().FirstOrDefault(part => part.Get<ParticleEmitter>() is not null);
        effect?.Active = false;
        toHit_Coll = Node.Children.First(child => child.Name == AreaName).Require<Collider>();
        toHit_Coll.Enabled = false;
        var item = Node.Require<TouchItem>();
        item.MyOnTouchDown.Add(TouchDown);
        item.MyOnTouchUp.Add(TouchUp);
    }

    // A tool put away while held stops looking, and looks afresh when it is picked up again.
    protected override void OnDisable() => StopSampling();

    private void TouchDown()
    {
        rotate_Tween?.Kill();
        toHit_Coll!.Enabled = true;
        effect?.Active = true;
        if (dragRotateTf is not null) rotate_Tween = dragRotateTf.TurnLocalTo(DragRotate_Z, TipSeconds);
        sampling?.Stop();
        canAddWater = false;
        sampling = StartRoutine(Lingering.Watch(Sample, holdDuration, Pour));
    }

    private void TouchUp()
    {
        rotate_Tween?.Kill();
        effect?.Active = false;
        if (dragRotateTf is not null) rotate_Tween = dragRotateTf.TurnLocalTo(0, TipSeconds);
        StopSampling();
    }

    private void StopSampling()
    {
        sampling?.Stop();
        sampling = null;
        toHit_Coll?.Enabled = false;
    }

    private List<Collider> Sample()
    {
        canAddWater = true;
        return hitColls = HitSth.Instance(World)._HitSthOnDrag(toHit_Coll!, [.. hitEnum]);
    }

    private void Pour(List<Collider> stayed)
    {
        foreach (var target in stayed) onHitIn?.Invoke(target);
    }
}
