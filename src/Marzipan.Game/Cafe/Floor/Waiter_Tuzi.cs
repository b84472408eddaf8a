/*
 * Drives a waiter through three states: idle, walking and talking. MoveToPoint starts a routine
 * that steps the walker each frame, and TarReached ends it and runs the one-shot callback, on the
 * walker's arrival signal or at once when the child leaves the café. The talking state is set from
 * outside this class; here it blocks taps and makes the voice start again when the child returns.
 * OnStart must have run before any other call, since it fills the walker, clips and sorting group.
 */
namespace Marzipan.Game;

/// <summary>
/// The café's rabbit waiter: walks round the counter to a guest's table, says the order voice, and hops a little when
/// tapped. It copes with the child leaving while it walks or talks.
/// </summary>
public sealed class Waiter_Tuzi : GameComponent, ISortingOrder
{
    public enum StatesEnum { none = 0, walking = 10, talking = 30 }

    public enum AnimEnum { hd, walk, shuohua, shuohua_hd, happy, happy_bang, happy_paishou, gensui, dianji1, dianji2, dianji3 }

    private const float FootReach = 0.1f;

    private static readonly string[] TapClips = [nameof(AnimEnum.dianji1), nameof(AnimEnum.dianji2), nameof(AnimEnum.dianji3)];

    public List<SoundType> orderSounds = [];
    public StatesEnum statesType;
    public Walker ai = null!;
    public Node? targetTf;
    public Routine? findPathCoro;
    public Puppet UAC = null!;
    public SortingGroup sortingGroup = null!;

    /// <summary>Runs once on arrival.</summary>
    public Action? moveFin;

    /// <summary>Runs once when the order voice ends.</summary>
    public Action? onTalkFin;

    private CafeClips clips = null!;

    public bool isClickAnim => clips.isClickAnim;

    public int ThisSortingOrder
    {
        get => sortingGroup.Order;
        set => sortingGroup.Order = value;
    }

    private bool InCafe => Rooms.nextSceneName == SceneNameType.Floor1;

    /// <summary>
    /// A new walk replaces both the running routine and moveFin, so the callback of an interrupted
    /// walk never runs.
    /// </summary>
    public void MoveToPoint(Node target, CallBack onMoveFin)
    {
        statesType = StatesEnum.walking;
        PlayAnim(AnimEnum.walk, Clip.OwnPlays);
        findPathCoro?.Stop();
        findPathCoro = World.StartCoroutine_z(FindPath(target));
        moveFin = () => onMoveFin();
    }

    /// <summary>
    /// Leaves moveFin and targetTf set; only TarReached consumes the callback.
    /// </summary>
    public void StopMove()
    {
        statesType = StatesEnum.none;
        PlayAnim(AnimEnum.hd, Clip.OwnPlays);
        findPathCoro?.Stop();
        findPathCoro = null;
        ai.Stop();
    }

    public void TarReached()
    {
        // The state goes back to none before the callback runs, so a state or walk that the
        // callback starts is not overwritten.
        StopMove();
        var fin = moveFin;
        // Cleared before the call, so a callback that begins another walk keeps the new moveFin.
        moveFin = null;
        fin?.Invoke();
    }

    public void PlayAnim(AnimEnum anim, int playTimes, float delay = 0, CallBack? onAnimFin = null) =>
        clips.PlayAnim(anim.ToString(), playTimes, delay, onAnimFin is null ? null : () => onAnimFin(),
            anim == AnimEnum.shuohua_hd ? SayOrder : null);

    public Clip? PlayAnim(string animName, int playTimes) => clips.PlayNow(animName, playTimes);

    public string GetLastAnimName() => clips.LastAnimName;

    public void MouseClick()
    {
        if (statesType is StatesEnum.walking or StatesEnum.talking) return;
        // The state goes in as a function, so it can be read afresh rather than fixed at the tap.
        clips.PlayClickAnim(() => (int)statesType, TapClips);
    }

    /// <summary>Walks the found way, on the counter's floor or on the café's, until the walk is stopped.</summary>
    public IEnumerator<Wait> FindPath(Node target)
    {
        targetTf = target;
        ai.SetDestination(target.XY);
        ai.SearchPath();
        // The loop has no end of its own: arrival does not leave it, only Stop on findPathCoro
        // does. It runs on the world, hence the check for a destroyed waiter.
        while (true)
        {
            if (targetTf is not null && !IsDestroyed)
            {
                Node.XY = ai.Step(World.DeltaTime);
                StandWhereItIs();
            }
            yield return Wait.Frame;
        }
    }

    protected override void OnStart()
    {
        ai = Node.Require<Walker>();
        UAC = Node.GetBelow<Puppet>(includeInactive: true)!;
        sortingGroup = Node.GetOrAdd<SortingGroup>();
        clips = new(this, UAC);
        clips.Listen();
        Listen(Events.LoadSceneDone, LoadSceneDone);
        Listen(Events.startLoadingScene, OnStartLoadScene);
        if (Node.Get<MyCollButton>() is { } button) Listen(button.OnMouseClick, MouseClick);
        Listen(ai.Reached, OnReached);
        StandWhereItIs();
    }

    /// <summary>Behind the counter it is drawn among the counter's things; elsewhere by its height on the café's floor.</summary>
    private void StandWhereItIs()
    {
        if (Floor1.Existing(World) is not { } cafe) return;
        var counter = cafe.counterVesel;
        // The counter counts as underfoot when its collider lies within 0.1 below the waiter's
        // position.
        var onCounter = World.Colliders.Below(Node.XY, FootReach).Exists(hit => hit.Collider == counter.this_Coll2D);
        if (onCounter)
        {
            // Parenting comes first because the sorting below takes the position local to the
            // counter.
            if (Node.Parent != counter.Node) Node.SetParent(counter.Node);
            HitSth.Instance(World).SortingGoods(counter, Node.LocalPosition, this);
            return;
        }
        if (Node.Parent != cafe.Node) Node.SetParent(cafe.Node);
        ThisSortingOrder = 0;
        // Depth follows height, so a waiter at Y = -2 gets Z = -2, with the sorting order level at
        // 0.
        Node.Z = Node.Y;
    }

    /// <summary>Arrivals count only while the child is in the café; leaving ends a walk at once.</summary>
    private void OnReached()
    {
        if (InCafe) TarReached();
    }

    private void SayOrder()
    {
        // Away from the café nothing is said and onTalkFin stays pending, for LoadSceneDone to
        // pick up.
        if (!InCafe) return;
        clips.Say(orderSounds, () =>
        {
            var talked = onTalkFin;
            onTalkFin = null;
            talked?.Invoke();
        });
    }

    private void LoadSceneDone(SceneNameType room)
    {
        if (room != SceneNameType.Floor1 || statesType != StatesEnum.talking) return;
        SayOrder();
    }

    private void OnStartLoadScene()
    {
        // Only leaving the café matters here. A talking waiter is left as it is, so its state
        // survives until the return.
        if (Rooms.lastSceneName != SceneNameType.Floor1) return;
        switch (statesType)
        {
            case StatesEnum.none:
                PlayAnim(AnimEnum.hd, Clip.OwnPlays);
                break;
            case StatesEnum.walking when targetTf is not null:
                Node.XY = targetTf.XY;
                StandWhereItIs();
                // Called directly, because OnReached would drop the arrival once the next scene is
                // no longer the café.
                TarReached();
                break;
        }
    }
}
