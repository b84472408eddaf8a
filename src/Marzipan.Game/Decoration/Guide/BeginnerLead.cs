namespace Marzipan.Game;

/// <summary>The guide that shows a new player how to decorate.</summary>
public sealed class BeginnerLead : MonoSingleton<BeginnerLead>
{
    /// <summary>Begins the furniture lesson by bringing the open room into view.</summary>
    public void BanshiLead() => Castle.MoveMiddle(null);
}
