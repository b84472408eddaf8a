/*
 * Locks the listed tray characters behind badges that an ad removes. When the first room has
 * loaded, LockChara finds the characters by name in the tray's row, and InitLock gives each a
 * pooled badge, or unlocks them if ads are off. The badge then carries the lock: a tap runs
 * WatchAd, whose callback UnlockChara restores the character and destroys the badge.
 */
namespace Marzipan.Game;

/// <summary>Puts a lock on some of the tray's characters at every launch, until an ad has been watched for each.</summary>
public sealed class LockChara : MonoSingleton<LockChara>
{
    public Template lockObj = null!;
    public List<string> lockedCharaName = [];
    public readonly List<Character> lockedChara = [];

    public void LoadDone(SceneNameType room)
    {
        // Staying registered would add the same characters to lockedChara again at each later
        // room.
        Events.LoadSceneDone.Remove(LoadDone);
        var row = BanShi.Instance(World).FitScroll.Node;
        lockedChara.AddRange(lockedCharaName.Select(name => row.Find(name)?.Get<Character>()).OfType<Character>());
        InitLock(isUnlock: !Settings.AdsEnabled);
    }

    public void InitLock(bool isUnlock)
    {
        foreach (var character in lockedChara)
        {
            // Looking for a badge first keeps a repeated call from stacking a second lock on one
            // character.
            var badge = character.Node.GetBelow<LockChara_Btn>();
            if (isUnlock) badge?.UnlockChara();
            else if (badge is null)
                Pool.CreateObject(lockObj, character.Node.Position, character.Node).Require<LockChara_Btn>().LockChara(character);
        }
    }

    protected override void OnStart() => Listen(Events.LoadSceneDone, LoadDone);
}

/// <summary>The lock on a character: the whole darkened figure is its button.</summary>
public sealed class LockChara_Btn : MyCollButton
{
    private const float AboveEverything = 1000;

    private Character chara = null!;
    private Routine? lockAnimCoro;

    private Node lockTf => Node.Children[0];

    public void LockChara(Character chara)
    {
        this.chara = chara;
        // The face is set before SetLocked clears canChangeFace; UnlockChara likewise sets that
        // flag again before it changes the face.
        chara.ChangeFace(CharacterFace.moren);
        SetLocked(true);
        WaterVessel.SetWaterMat(chara, Color.Black, 0.5f, AboveEverything);
        // A line of its own, without a tint, keeps the badge bright.
        Node.GetOrAdd<WaterLine>();
        // The box is centred half the height up: a figure 2 wide and 4 high is covered from y 0 to
        // 4.
        Node.Require<BoxCollider>().Cover(Bounds.Around(new(0, chara.Rect.Size.Y / 2), chara.Rect.Size));
        Node.LocalZ = -0.1f;
        lockAnimCoro = StartRoutine(LockAnim());
    }

    public void UnlockChara()
    {
        canClick = false;
        SetLocked(false);
        chara.ChangeFace(CharacterFace.moren);
        WaterVessel.SetDefMat(chara);
        lockAnimCoro?.Stop();
        Pool.CreateObject(Castle.ChangeClothes_Effect, chara.Node.Position, chara.Node);
        Node.ScaleTo(0, 0.5f).OnComplete(Node.Destroy);
    }

    public IEnumerator<Wait> LockAnim()
    {
        yield return Wait.Seconds(0.5f);
        while (true)
        {
            // Out and back takes 0.6 of the 1.3 seconds waited, leaving 0.7 at rest.
            lockTf.ScaleTo(1.2f, 0.3f).Eased(Ease.InOutSine).Looped(2, LoopKind.Yoyo);
            yield return Wait.Seconds(1.3f);
        }
    }

    public override bool IsHitUI(Vector2 screenPos) => chara.IsHitUI(screenPos);

    protected override void OnStart()
    {
        base.OnStart();
        OnMouseClick.Add(WatchAd);
        if (!Settings.AdsEnabled) UnlockChara();
    }

    private void SetLocked(bool locked)
    {
        chara.SetCanDrag(!locked);
        chara.SetBodyVesselCanUse(!locked);
        chara.canChangeFace = !locked;
        chara.IdleAnim(!locked, World.Random.NextSingle());
    }

    /// <summary>
    /// A rewarded ad is used if one is ready; otherwise an interstitial is tried, with
    /// InsideRewardAd as its second callback. UnlockChara is handed to whichever runs.
    /// </summary>
    private void WatchAd()
    {
        var rewarded = AdMobRewardedAds.Instance(World);
        if (rewarded.Havead) rewarded.ShowAds(UnlockChara);
        else AdMobInterstitialAds.Instance(World).ShowAds(UnlockChara, () => InsideRewardAd.Instance(World).ShowAds(UnlockChara));
    }
}
