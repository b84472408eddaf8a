namespace Marzipan.Game;

/// <summary>A special guest's present on the hall's floor. Binned, it is gone from the save for good.</summary>
public sealed class RewardItem : GameComponent
{
    /// <summary>Its place in the hall's list of presents and in the café's pictures of them.</summary>
    public int rewardIndex;

    /// <summary>Raised when it was binned.</summary>
    public readonly Signal<RewardItem> onDestroy = new();

    protected override void OnStart()
    {
        if (Node.Get<Goods>() is { } goods) Listen(goods.onInTrash, Binned);
    }

    private void Binned()
    {
        Save.DataInfo.getRewardStuffs.Remove(rewardIndex);
        Save.CreateJson();
        onDestroy.Raise(this, this);
    }
}
