/*
 * Runs an entry's lock from the saved lists to the moment it is lifted. LockThis hangs the lock on
 * the entry and darkens its picture; a tap then goes to the coin pop-up or to an ad, and both end
 * in UnlockThis, which updates the save data and restores the look. An entry offered in a set can
 * meanwhile be parked in the ad pop-up and later put back in its grid.
 */
namespace Marzipan.Game;

public enum LockType_Furniture { unlock, byCoin, byAds }

// An entry's lock: showing it, asking for coins or an ad, and lifting it.
public partial class BanshiItem_Furniture
{
    private static readonly Color LockedTint = new(0.5f, 0.5f, 0.5f);

    public LockType_Furniture lockType;

    private Node? lock_Obj;
    private Tween? lock_shakeTween;

    /// <summary>Where the entry stood before it was parked in the ad pop-up.</summary>
    private (Node Parent, int Index)? home;

    private bool IsLocked => lockType != LockType_Furniture.unlock;

    /// <summary>
    /// Falls to 0 once the item has left the dictionary.
    /// </summary>
    private int Price => Save.DataInfo.lock_ByCoin_Dic.GetValueOrDefault(furnitureType);

    private bool IsOfferedInASet => Save.DataInfo.lock_Chaye_List.Contains(furnitureType);

    public void LockThis(LockType_Furniture kind)
    {
        lockType = kind;
        if (!IsLocked) return;
        lock_Obj = World.Instantiate(kind == LockType_Furniture.byCoin ? Panel.lock_ByCoin_Obj : Panel.lock_ByAds_Obj, Node);
        lock_Obj.Anchored(Anchors.BottomRight).Search("NeedCoin")?.Require<TextRenderer>().Text = $"{Price}";
        Picture.Color = LockedTint;
        // With ads switched off the lock could not be lifted by a tap, so it goes at once. This
        // has to follow the lock object and the tint, which UnlockThis undoes.
        if (kind == LockType_Furniture.byAds && !Settings.AdsEnabled) UnlockThis();
        else if (IsOfferedInASet && Tanchaung.Instance(World).needshow) HiddenOrShowThis(false);
    }

    public void UnlockThis(bool ifShowEffect = true, bool play = true)
    {
        if (lockType == LockType_Furniture.byAds)
        {
            Save.DataInfo.lock_ByAds_List.Remove(furnitureType);
            Save.CreateJson();
            if (ifShowEffect) Celebrate(withStars: !IsOfferedInASet);
        }
        else if (lockType == LockType_Furniture.byCoin)
        {
            // The price must be taken before the item is removed, since Price reads the same
            // dictionary and would then give 0. With 50 coins and a price of 30, 20 are left.
            Save.DataInfo.coin -= Price;
            Save.DataInfo.lock_ByCoin_Dic.Remove(furnitureType);
            Events.onUpdateCoin.Raise(this);
            if (ifShowEffect && play) Celebrate(withStars: true);
        }

        lock_Obj?.Destroy();
        (lock_Obj, lockType, Picture.Color, Node.Active) = (null, LockType_Furniture.unlock, Color.White, true);
    }

    /// <summary>Parks the entry in the ad pop-up, or brings it back to its place.</summary>
    public void HiddenOrShowThis(bool active)
    {
        // While the entry is parked its present parent is the pop-up, so the remembered grid comes
        // first.
        var grid = home?.Parent ?? Node.Parent!;
        // Parking twice keeps the first place, not the pop-up's.
        if (!active) home ??= (grid, Node.SiblingIndex);
        Node.SetParent(active ? grid : Tanchaung.Instance(World).moveparent, keepWorldPose: false);
        // Siblings may have left the grid meanwhile, so the old index is capped: index 3 in a grid
        // that now has three children, this one included, becomes 2.
        if (active) (Node.SiblingIndex, home) = (Math.Min(home?.Index ?? Node.SiblingIndex, grid.Children.Count - 1), null);
        grid.Require<Grid>().Arrange();
    }

    private void TouchClick()
    {
        if (!IsLocked) return;
        Rooms.PlayClickSound();
        if (lockType == LockType_Furniture.byCoin) OfferForCoins();
        else if (AdMobRewardedAds.Instance(World) is { Havead: true } rewarded) rewarded.ShowAds(() => UnlockThis());
        else AdMobInterstitialAds.Instance(World)
            .ShowAds(() => UnlockThis(), () => InsideRewardAd.Instance(World).ShowAds(() => UnlockThis()));
    }

    private void OfferForCoins()
    {
        // Having exactly the price is enough. Coins are taken only in UnlockThis, after the player
        // agrees; the pop-up reads the action, picture and price by position, so their order must
        // stay.
        if (Save.DataInfo.coin >= Price)
        {
            GameUI.Instance(World).ShowUI(UIPanelEnum.UI_ConfirmBuyFurnPanel, () => UnlockThis(), Picture.Sprite!, Price);
            return;
        }

        // Further taps during the half-second shake do not start another.
        if (lock_shakeTween is not { IsPlaying: true }) lock_shakeTween = lock_Obj!.Shake(new(0.2f), 0.5f);
        GameUI.Instance(World).ShowUI(UIPanelEnum.UI_CoinNotEnoughPanel);
    }

    private void Celebrate(bool withStars)
    {
        Audio.PlaySound(SoundType.unlockFurniture);
        if (withStars) Pool.CreateObject(Castle.UnlockStarEffect, Node.Position, Panel.Node);
    }
}
