/*
 * Takes the guest from the arrival of its food to its removal at the door. GetFood drops the
 * plate, StartEating runs EattingFood, and the ends of two happy animations lead to DropCoin and
 * then Pay. LeaveSoon then waits a second and sends the guest back along its path to AtTheDoor.
 * The fields statesType, plateDrop, eattingFoodCoro and leavingSoon record how far it has come,
 * and OnStartLoadScene, LoadSceneDone and OnEnable read them to cut a stage short or start it
 * again.
 */
namespace Marzipan.Game;

// Being served, eating bite by bite, paying and walking out.
public partial class Guest
{
    private const string BiteMarks = "whiteCycle";
    private const float Lean = 5, LeanSeconds = 0.3f;
    private const float BiteShows = 0.4f;
    private const float CoinFrom = 1.5f, CoinDrop = -0.3f, CoinHop = 0.8f;
    private const float LeaveAfter = 1, DirtAfter = 0.8f;
    private const int BurstCount = 5, CoinsPerCycle = 10;

    /// <summary>
    /// Set only while the plate is falling; LoadSceneDone starts eating only when both this and
    /// eattingFoodCoro are null.
    /// </summary>
    private Tween? plateDrop;

    /// <summary>Paid, and the second before walking out has not ended yet.</summary>
    private bool leavingSoon;

    /// <summary>Back in the café with the food: the plate drops in, and a moment later eating begins.</summary>
    public void GetFood(SceneNameType sceneType)
    {
        // Serving happens once per order, so the handler takes itself off before the next room
        // opening can call it.
        Events.CloseLoading.Remove(GetFood);
        statesType = StatesEnum.eating;
        StopHintBubble();
        // The seat's own anchor is moved, not just the plate, so its resting height is read first
        // and the drop must end there, or later plates would land at the wrong height.
        var foodPos = tarChair.foodPos;
        var rest = foodPos.LocalY;
        foodPos.Y = SceneProperty.Instance(World).HalfScreenHeight_World + 1;
        plateDrop = foodPos.MoveLocalYTo(rest, 1).Delayed(0.5f).Eased(Ease.OutBounce).OnComplete(() =>
        {
            plateDrop = null;
            // The same field holds this one-second wait and then the eating itself, so stopping it
            // works in either stage.
            eattingFoodCoro = After(1, StartEating);
        });
    }

    /// <summary>Takes the bites that are left, then is pleased, and pays.</summary>
    public IEnumerator<Wait> EattingFood()
    {
        var food = tarChair.foodPos.Search("food");
        if (food is null)
        {
            World.Log.Warning($"{Node.Name} was served nothing to eat.");
            yield break;
        }
        var leansLeft = tarChair.foodPos.Name.StartsWith('l');
        var bites = food.Parent!.Children.Where(child => child.Name.Contains(BiteMarks)).ToList();
        var biteMask = food.GetOrAdd<Mask>();
        // The food shows everywhere except under the bite marks, so switching a mark on takes a
        // piece out of it.
        biteMask.ShowsOutside = true;
        biteMask.Holes.Clear();
        biteMask.Holes.AddRange(bites.Select(bite => bite.GetOrAdd<Mask>()));

        // An active mark counts as eaten, which lets a restarted meal go on where it stopped: with
        // three marks and one active, two bites remain. A mark is switched on 0.4 seconds into its
        // bite, so a stop before that repeats the bite and a later one does not.
        foreach (var bite in bites.Where(bite => !bite.Active))
        {
            Node.TurnLocalTo(leansLeft ? -Lean : Lean, LeanSeconds).OnComplete(() =>
            {
                Audio.PlaySound(SoundType.eatFood2);
                Node.TurnLocalTo(0, LeanSeconds).Delayed(0.1f);
            });
            var chewed = false;
            PlayAnim(AnimEnum.zuo_chi2, 1, 0, () => chewed = true);
            yield return Wait.Seconds(BiteShows);
            bite.Active = true;
            yield return Wait.Until(() => chewed || IsDestroyed);
            if (IsDestroyed) yield break;
        }

        yield return Wait.Seconds(0.5f);
        food.Active = false;
        if (InCafe) clips.Say(happySounds, () => { });
        PlayAnim(AnimEnum.zuo_happy, 1, 0, () => DropCoin(food));
    }

    /// <summary>
    /// The dirt is created at once but far up at height 50, then put on the table and grown after
    /// the delay. Pay's delay of 0.8 seconds ends before the guest leaves its seat at 1 second.
    /// </summary>
    public void ShowFoodDirty(float delay)
    {
        var dirtyPos = tarChair.foodDirtyPos;
        var dirt = Pool.CreateObject(Cafe.foodDirtyObj, new(0, 50, 0), dirtyPos);
        After(delay, () =>
        {
            if (dirt.IsDestroyed) return;
            dirt.Position = dirtyPos.Position;
            var foodDirty = dirt.Require<Floor1_FoodDirty>();
            foodDirty.ShowDirty();
            tarChair.CleanFoodDirtyLis(foodDirty);
        });
    }

    /// <summary>Leaves the seat for the walk out.</summary>
    public void LeaveChair()
    {
        tarChair.tarGuest = null;
        moveX_Tween?.Kill();
        moveY_Tween?.Kill();
        Node.SetParent(Cafe.Node);
        PlayAnim(AnimEnum.walk, Clip.OwnPlays);
    }

    /// <summary>Eating stops where it is, to go on when the café is seen again.</summary>
    public void ResetEatFood()
    {
        // Null means there is nothing to stop. Clearing the field afterwards is what lets
        // LoadSceneDone start the meal again; the bite marks are left as they are.
        if (eattingFoodCoro is null) return;
        eattingFoodCoro.Stop();
        eattingFoodCoro = null;
        PlayAnim(AnimEnum.hd, 1);
        // A coin caught in mid-roll is hidden, since the resumed meal drops another.
        foreach (var coin in tarChair.tableCoinPos.Children.Where(child => child.Active))
        {
            coin.KillAllTweens();
            coin.Active = false;
        }
    }

    private void StartEating()
    {
        if (IsDestroyed) return;
        // It runs on the world and not on the guest, so the routine checks IsDestroyed itself
        // after each chew.
        eattingFoodCoro = World.StartCoroutine_z(EattingFood());
    }

    /// <summary>The table coin rolls to the middle and hops, and then the guest pays.</summary>
    private void DropCoin(Node food)
    {
        var coinPos = tarChair.tableCoinPos;
        var coin = Pool.CreateObject(Cafe.tableCoinObj, coinPos.Position, coinPos);
        coin.LocalPosition = new(coinPos.Name.StartsWith('l') ? -CoinFrom : CoinFrom, CoinDrop, 0);
        var coinClips = coin.GetBelow<Puppet>(includeInactive: true);
        coinClips?.Play("hd");
        coin.MoveLocalXTo(0, 0.8f);
        coin.Sequence().Then(coin.MoveLocalYTo(CoinHop, 0.3f)).Then(coin.MoveLocalYTo(0, 0.6f).Eased(Ease.OutBounce))
            .Then(() => coinClips?.Play("dj"));
        // The end of this animation triggers the payment, not the landing of the coin, whose roll
        // takes 0.8 seconds and whose hop takes 0.3 + 0.6 = 0.9.
        PlayAnim(AnimEnum.zuo_happy, 1, 0, () => Pay(food, coin, coinClips));
    }

    private void Pay(Node food, Node coin, Puppet? coinClips)
    {
        // Food that carries no IFoodItem counts as right; otherwise its FoodID must equal the
        // variant ordered. The food is already switched off here, hence the search among inactive
        // objects.
        var rightFood = food.GetBelow<makeFood.IFoodItem>(includeInactive: true) is not { } made || made.FoodID == foodIndex;
        Cafe.UpdateSaveData(this, rightFood, out var isUpgradeLevel, out var getCoinNum);
        coinClips?.Play("hd");
        coin.Active = false;
        var burst = Pool.CreateObject(Cafe.coinEffectObj, coin.Position, Cafe.Node);
        burst.Active = false;
        var particles = burst.GetBelow<ParticleEmitter>(includeInactive: true)!;
        Cafe.AddCoinAnim(particles, BurstCount, getCoinNum / CoinsPerCycle);
        Cafe.AddExpAndLevelAnim(particles, isUpgradeLevel);
        ShowFoodDirty(DirtAfter);
        // Changed as soon as the guest has paid, so that a room switch during the last second
        // removes the guest instead of resuming the meal and paying twice.
        statesType = StatesEnum.walkingOut;
        eattingFoodCoro = null;
        LeaveSoon();
    }

    /// <summary>A second on the guest's own object, and then it walks out.</summary>
    private void LeaveSoon()
    {
        leavingSoon = true;
        StartRoutine(DelayToInvoke.DelayToInvokeDo(() =>
        {
            leavingSoon = false;
            LeaveChair();
            Path.onMoving += OnOutMoving;
            MoveToDoor(AtTheDoor);
        }, LeaveAfter));
    }

    private void AtTheDoor()
    {
        Path.onMoving -= OnOutMoving;
        Door.OpenedClosedDoor(false);
        Node.Destroy();
    }

    /// <summary>
    /// Opens the door at the first step inside its bounds, then unsubscribes, so that one leaving
    /// guest adds one opener for AtTheDoor to take away.
    /// </summary>
    private void OnOutMoving()
    {
        var bounds = Door.coll2D.Bounds;
        if (!bounds.Contains(Node.XY)) return;
        Path.onMoving -= OnOutMoving;
        Door.OpenedClosedDoor(true);
    }
}
