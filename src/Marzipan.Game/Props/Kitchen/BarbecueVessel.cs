namespace Marzipan.Game;

/// <summary>
/// A grill: a food laid on it steams, and it sizzles for as long as any food lies on it. A food taken off steams on
/// until it goes home.
/// </summary>
public sealed class BarbecueVessel : Vessel
{
    public SoundType soundType = SoundType.none;

    private readonly LoopingSound sourceItem = new();

    public bool IsSizzling => sourceItem.IsPlaying;

    private bool HoldsFood => Contents.Any(item => item is Food);

    protected override void OnStart()
    {
        onChildAdded.Add(LayOn);
        onChildRemoved.Add(TakeOff);
    }

    // A room switch silences every sound: a grill with food on it sizzles again when its room is shown.
    protected override void OnEnable()
    {
        if (HasStarted && HoldsFood && !IsSizzling) sourceItem.Play(World, soundType);
    }

    protected override void OnDisable() => sourceItem.Stop();

    protected override void Reset() => Mytitle = _MyTitleEnum.food;

    private void LayOn(Goods item)
    {
        if (item is not Food food) return;
        var smoke = Castle.HotSmoke_Effect;
        if (!item.Node.Children.Any(child => child.Active && child.Name.Contains(smoke.Name, StringComparison.Ordinal)))
        {
            var steam = Pool.CreateObject(smoke, item.this_Coll2D.Bounds.Center.WithZ(item.Node.Z), item.Node);
            food.onFoodRebuild.Add(_ =>
            {
                if (steam.Parent == item.Node) Pool.MyDestory(steam);
            });
        }
        if (!IsSizzling) sourceItem.Play(World, soundType);
    }

    private void TakeOff(Goods item)
    {
        if (item is Food && itemCount <= 0) sourceItem.Stop();
    }
}
