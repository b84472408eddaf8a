namespace Marzipan.Game;

/// <summary>Puts an item that was authored inside a container properly into it, so that it is counted and placed.</summary>
public sealed class StartGetInVessel : Component
{
    protected override void OnStart() => StartRoutine(DelayToInvoke.DelayToInvokeFrame(Node.Require<Goods>().InitHitVessel, 1));
}

/// <summary>Lets the items authored on a carrier travel with it on its first move, and go their own ways afterwards.</summary>
public sealed class ClickPutChild : GameComponent
{
    private const float LandingSeconds = 0.6f;

    private Goods mygoods => Node.Require<Goods>();

    protected override void OnStart() => mygoods.MyOnTouchUp.Add(SetDownRiders);

    private void SetDownRiders()
    {
        mygoods.MyOnTouchUp.Remove(SetDownRiders);
        var riders = Node.Children.Where(child => child.Get<Goods>() is not null).ToList();
        After(LandingSeconds, () =>
        {
            foreach (var rider in riders.Where(rider => rider.Parent == Node)) rider.SetParent(Node.Parent);
        });
    }
}
