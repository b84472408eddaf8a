namespace Marzipan.Game;

public enum FloorLockType { lockByCoin = 0, unlock = 2 }

/// <summary>A floor's window on the map. It shows the floor as it was left, and leads in once it has been paid for.</summary>
public sealed class SR_FloorItem : MapButton
{
    public FloorLockType lockType;
    public int price;
    public SceneNameType sceneType;

    /// <summary>It asks for an ad before it is first entered in a run.</summary>
    public bool showad;

    private Picture? texture;

    public SpriteRenderer floorThumbSR => field ??= FindHelper.FindChild<SpriteRenderer>(Node, "thumb")!;

    public Node lockObj => field ??= Node["Lock"];

    private Node? adobj => Node.Find("ad");

    private string ThumbFile => $"{MyPath._MyPath(World)}{(int)sceneType}.mpng";

    public void UnlockThis(bool isShowEffect = true)
    {
        if (lockType == FloorLockType.unlock) return;
        lockType = FloorLockType.unlock;
        lockObj.Active = false;
        floorThumbSR.Color = Color.White;
        if (isShowEffect) Pool.CreateObject(Castle.UnlockStarEffect, lockObj.Position, Node);
    }

    /// <summary>
    /// Shows the stored thumbnail. The picture on show is let go only when another has come. One of another shape is cut to
    /// the window's, so that it fills the window unstretched.
    /// </summary>
    public void ReadThumb() => PicSaveRead.Instance(World).ReadPic(texture, ThumbFile, picture =>
    {
        if (picture is null || picture == texture) return;
        floorThumbSR.Sprite = DontDestory.Texture2D2Sprite(picture.CroppedTo(floorThumbSR.Size));
        texture = picture;
    });

    public void OnRoomClick() => canClick = false;

    protected override void OnStart()
    {
        base.OnStart();
        ShowAdBadge(showad);
        Listen(Map.onRoomClick, OnRoomClick);
        Listen(Events.LoadSceneDone, OnRoomShown);
        Listen(Map.onUpdateFloorThumb, room =>
        {
            if (room == sceneType) PicSaveRead.Instance(World).SavePic(ThumbFile);
        });
        OnMouseClick.Add(OnTap);

        if (Save.DataInfo.unlockFloorID.Contains((int)sceneType)) UnlockThis(false);
        if (lockType == FloorLockType.lockByCoin) lockObj.GetBelow<TextRenderer>()?.Text = $"{price}";
        ReadThumb();
    }

    private void OnRoomShown(SceneNameType room)
    {
        ShowAdBadge(showad);
        if (room != SceneNameType.SelectRoom) return;
        canClick = true;
        ReadThumb();
    }

    private void ShowAdBadge(bool wanted)
    {
        showad = wanted && Settings.AdsEnabled;
        adobj?.Active = showad;
    }

    private void OnTap()
    {
        if (showad) EnterAfterAd();
        else if (lockType == FloorLockType.lockByCoin) Buy();
        else
        {
            Map.onRoomClick.Raise(this);
            Enter();
        }
    }

    private void Enter() => Rooms.LoadSceneFakeAsync(sceneType, true);

    private void EnterAfterAd()
    {
        void Reward()
        {
            Enter();
            ShowAdBadge(false);
        }

        var rewarded = AdMobRewardedAds.Instance(World);
        if (rewarded.Havead) rewarded.ShowAds(Reward);
        else AdMobInterstitialAds.Instance(World).ShowAds(Reward);
    }

    private void Buy()
    {
        var record = Save.DataInfo;
        if (record.coin < price)
        {
            GameUI.Instance(World).ShowUI(UIPanelEnum.UI_CoinNotEnoughPanel);
            return;
        }
        record.unlockFloorID.Add((int)sceneType);
        record.coin -= price;
        Save.CreateJson();
        UnlockThis();
        Events.onUpdateCoin.Raise(this);
    }
}
