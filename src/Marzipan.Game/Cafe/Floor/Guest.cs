namespace Marzipan.Game;

/// <summary>
/// A café guest: walks in, sits, orders a food and a variant of it, eats what is served and pays. This file: what it is,
/// its taps, and its end.
/// </summary>
public partial class Guest : Goods
{
    /// <summary>The numbers matter: the tap reaction compares them.</summary>
    public enum StatesEnum
    {
        none = 0, walkingIn = 10, walkingOut = 20, hintOrder = 30, ordering = 40, hintMakeFood = 41, waittingFood = 42,
        eating = 70, talking = 71, hintAds = 72,
    }

    /// <summary>The guest's clips; a clip's name is the member's. "zuo_" clips are seated.</summary>
    public enum AnimEnum { none, hd, walk, zuo_hd, zuo_hi, zuo_hi_2, zuo_happy, zuo_dianji, zuo_chi2, zuo_shuohua }

    public List<SoundType> orderSounds = [];
    public List<SoundType> hiSounds = [];
    public List<SoundType> happySounds = [];

    public StatesEnum statesType;

    /// <summary>Walking speed along the path, units a second.</summary>
    public float moveSpeed = 1;

    /// <summary>The food the guest ordered.</summary>
    public makeFood.FoodEnum foodType;

    /// <summary>The variant of that food the guest wished for; another variant still pays, but less.</summary>
    public int foodIndex;

    public Puppet UAC = null!;
    public HintBubble hintBubble = null!;

    /// <summary>The bubble's direct child "basePoint", under which its content hangs.</summary>
    public Node bubbleBasePoint = null!;

    /// <summary>Runs once at the end of the current walk.</summary>
    public Action? onMoveFin;

    public Floor1_GuestChair tarChair = null!;

    /// <summary>Runs once when the order voice ends.</summary>
    public Action? onTalkFin;

    /// <summary>The eating routine, or the second's wait before it.</summary>
    public Routine? eattingFoodCoro;

    private static readonly string[] TapClips = [nameof(AnimEnum.zuo_dianji)];

    private CafeClips clips = null!;
    private Action<Goods>? onPathEnd;

    public bool isClickAnim => clips.isClickAnim;

    protected Floor1 Cafe => Floor1.Instance(World);

    protected Floor1_Door Door => Cafe.door;

    protected ConveyorVessel Path => tarChair.conveyorVessel;

    private bool InCafe => Rooms.nextSceneName == SceneNameType.Floor1;

    /// <summary>Sets the order; nothing calls it.</summary>
    public void InitReqFood(makeFood.FoodEnum foodType, int foodIndex) => (this.foodType, this.foodIndex) = (foodType, foodIndex);

    public virtual void MouseClick()
    {
        switch (statesType)
        {
            case StatesEnum.walkingIn or StatesEnum.walkingOut or StatesEnum.eating or StatesEnum.talking: break;
            case StatesEnum.hintOrder:
                if (!Cafe.RequOrder(this)) PlayClickAnim();
                break;
            case StatesEnum.hintMakeFood: Cafe.ToMakeFood(this); break;
            default: PlayClickAnim(); break;
        }
    }

    public void PlayClickAnim() => clips.PlayClickAnim(() => (int)statesType, TapClips);

    /// <summary>Plays a clip after a delay and runs <paramref name="onAnimFin"/> when it completes; the order talk says its voice.</summary>
    public void PlayAnim(AnimEnum anim, int playTimes, float delay = 0, CallBack? onAnimFin = null) =>
        clips.PlayAnim(anim.ToString(), playTimes, delay, onAnimFin is null ? null : () => onAnimFin(),
            anim == AnimEnum.zuo_shuohua ? SayOrder : null);

    public Clip? PlayAnim(string animName, int playTimes) => clips.PlayNow(animName, playTimes);

    public string GetLastAnimName() => clips.LastAnimName;

    protected override void Reset()
    {
        base.Reset();
        // Guests are tapped, never carried.
        (canTouch, canMove) = (false, false);
        hitCharaTitles.Clear();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // However it ends, nothing it listened to may reach it again, and its seat and bubble go with it.
        if (tarChair is null) return;
        if (onPathEnd is not null) Path.onMoveFinished.Remove(onPathEnd);
        Path.onMoving -= MoveingSetZ;
        Path.onMoving -= OnOutMoving;
        if (parentVessel == Path)
        {
            Path.itemCount = Math.Max(Path.itemCount - 1, 0);
            parentVessel = null;
        }
        if (tarChair.tarGuest == this) tarChair.tarGuest = null;
        if (hintBubble is { IsDestroyed: false }) hintBubble.Node.Destroy();
        Floor1.Existing(World)?.createdGuests.Remove(this);
    }

    /// <summary>The order voice, and when it ends the order goes on.</summary>
    private void SayOrder()
    {
        if (!InCafe) return;
        clips.Say(orderSounds, () =>
        {
            var talked = onTalkFin;
            onTalkFin = null;
            talked?.Invoke();
        });
    }
}
