namespace Marzipan.Game;

/// <summary>
/// Lays the special guests' presents out in the hall: those won before lie there when the hall is first shown, and
/// each one won since the last visit appears in a glow before the child's eyes and drops to the floor.
/// </summary>
public sealed class CreateRewardObjs : GameComponent
{
    private const int LayOutAfterFrames = 5;
    private const int LaidOrder = 3, ShownOrder = 2;
    private const float FirstPause = 0.5f, GlowSeconds = 2, Spacing = 0.8f, BackAfter = 2;
    private const float EffectDepth = -6;

    /// <summary>The presents by their number.</summary>
    public List<Template> rewardObjs = [];

    /// <summary>Where the presents lie; its range gives their places.</summary>
    public Node tarTf = null!;

    public FishMoveRange fishMoveRange = null!;

    public readonly List<RewardItem> createdStuffs = [];

    private MyDataInfo Record => Save.DataInfo;

    protected override void OnStart()
    {
        fishMoveRange = tarTf.Require<FishMoveRange>();
        Listen(Events.LoadSceneDone, LoadSceneDone);
        Listen(Events.CloseLoading, CloseLoading);
    }

    private void LoadSceneDone(SceneNameType room)
    {
        if (room != SceneNameType.Floor2) return;
        List<int> toLay = [.. Record.getRewardStuffs];
        foreach (var item in createdStuffs) toLay.Remove(item.rewardIndex);
        foreach (var index in Record.justRewardStuff) toLay.Remove(index);
        if (toLay.Count == 0) return;
        AfterFrames(LayOutAfterFrames, () => toLay.ForEach(LayDown));
    }

    private void CloseLoading(SceneNameType room)
    {
        if (room == SceneNameType.Floor2 && Record.justRewardStuff.Count > 0) World.StartCoroutine_z(Reveal());
    }

    /// <summary>A present won before, dropped where it is made.</summary>
    private void LayDown(int index)
    {
        var goods = Make(index, LaidOrder);
        goods.HitVessel();
        goods.moveY_Tween?.Kill();
    }

    private IEnumerator<Wait> Reveal()
    {
        var back = Events._GetBackBtn();
        back?.SetBtnCanUse(false);
        MainCam.Node.X = 0;
        yield return Wait.Seconds(FirstPause);
        while (Record.justRewardStuff.Count > 0)
        {
            var index = Record.justRewardStuff[0];
            Record.justRewardStuff.RemoveAt(0);
            ShowOff(index);
            yield return Wait.Seconds(Spacing);
        }
        yield return Wait.Seconds(BackAfter);
        back?.SetBtnCanUse(true);
    }

    /// <summary>A new present in its glow, somewhere on the screen; two seconds later it drops to the floor.</summary>
    private void ShowOff(int index)
    {
        var goods = Make(index, ShownOrder);
        goods.startScale = Vector2.One;
        goods.SetCanDrag(false);
        var view = SceneProperty.Instance(World);
        var place = new Vector3(
            MainCam.Node.X + World.Random.Between(-0.5f, 0.5f) * view.HalfScreenWidth_World,
            MainCam.Node.Y + World.Random.Between(-0.5f, 0.5f) * view.HalfScreenHeight_World, EffectDepth);
        var effect = Pool.CreateObject(Castle.ShowSpecial_Effect, place);
        var size = goods.Node.Scale;
        goods.Node.SetParent(effect);
        var picture = goods.Node.GetBelow<SpriteRenderer>()?.Sprite;
        goods.Node.LocalPosition = new(0, -(picture?.Bounds.Size.Y ?? 0) / 2, 0);
        goods.Node.Scale = size;
        After(GlowSeconds, () =>
        {
            if (goods.IsDestroyed) return;
            goods.SetCanDrag(true);
            goods.Node.SetParent(tarTf);
            goods.Node.LocalScale = Vector2.One;
            goods.HitVessel(new(goods.Node.X, fishMoveRange.GetNextPoint_World().Y));
            effect.Destroy();
        });
    }

    private Goods Make(int index, int order)
    {
        var node = Pool.CreateObject(rewardObjs[index], fishMoveRange.GetNextPoint_World(), tarTf);
        var goods = node.Require<Goods>();
        goods.ThisSortingOrder = order;
        var item = node.Require<RewardItem>();
        item.rewardIndex = index;
        createdStuffs.Add(item);
        item.onDestroy.Add(Forget);
        return goods;
    }

    private void Forget(RewardItem item)
    {
        item.onDestroy.Remove(Forget);
        createdStuffs.Remove(item);
    }
}
