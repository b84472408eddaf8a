/*
 * Brings a guest from the door to its seat and runs the bubble through which it asks for things.
 * Init binds guest and seat, prepares the path, the clips and the bubble, and starts the walk;
 * SitDownChair and Greet follow from it, and Greet ends in an order hint or, at a dirty table, a
 * cleaning hint first. Walk serves both directions and keeps its follow-up in onMoveFin, which
 * onPathEnd runs when the path reports this guest. The hints swap the content under
 * bubbleBasePoint, while the bubble itself is kept and only shown or hidden.
 */
namespace Marzipan.Game;

// Coming in, taking the seat, and the bubble's hints.
public partial class Guest
{
    private const float DoorOpenSeconds = 1;
    private const float SitRise = 0.3f;

    /// <summary>The side of the wanted food's picture in the bubble.</summary>
    private const float WantedSide = 1.4f;

    private static readonly AnimEnum[] Greetings = [AnimEnum.zuo_hi, AnimEnum.zuo_hi_2];

    /// <summary>Binds the guest to its seat, puts it at the door, and walks it in.</summary>
    public void Init(Floor1_GuestChair tarChair)
    {
        (this.tarChair, tarChair.tarGuest) = (tarChair, this);
        UAC = Node.GetBelow<Puppet>(includeInactive: true)!;
        clips = new(this, UAC);

        Path.speed = moveSpeed;
        // The follow-up is taken out of the field before it runs, because it may start a new walk
        // whose own follow-up must not be wiped.
        onPathEnd = goods =>
        {
            if (goods != this) return;
            var fin = onMoveFin;
            onMoveFin = null;
            fin?.Invoke();
        };
        Path.onMoveFinished.Add(onPathEnd);
        Path.onMoving += MoveingSetZ;

        clips.Listen();
        if (Node.Get<MyCollButton>() is { } button) Listen(button.OnMouseClick, MouseClick);

        var anchor = Node["hintBubblePoint"];
        var bubble = Pool.CreateObject(Cafe.hintBubbleObj, anchor.Position, Node).Require<Floor1_HintBubble>();
        (hintBubble, bubble.tarGuest, bubbleBasePoint) = (bubble, this, bubble.Node.Children.First(child => child.Name == "basePoint"));
        bubble.HideHint(false);
        if (bubble.Node.Get<MyCollButton>() is { } bubbleButton) Listen(bubbleButton.OnMouseClick, MouseClick);

        Listen(Events.startLoadingScene, OnStartLoadScene);
        Listen(Events.LoadSceneDone, LoadSceneDone);

        Node.Position = Door.CharaPoint.Position;
        // The door counts its openers, so this opening needs exactly the one closing a second
        // later; another guest's opening keeps it open beyond that.
        Door.OpenedClosedDoor(true);
        After(DoorOpenSeconds, () => Door.OpenedClosedDoor(false));
        AfterFrames(2, () =>
        {
            if (!IsDestroyed) MoveToChair(SitDownChair);
        });
    }

    /// <summary>
    /// The path runs from door to seat, so right leads in and left leads back out.
    /// </summary>
    public virtual void MoveToChair(CallBack onFin) => Walk(StatesEnum.walkingIn, ConveyorVessel.Direction.right, onFin);

    public void MoveToDoor(CallBack onFin) => Walk(StatesEnum.walkingOut, ConveyorVessel.Direction.left, onFin);

    /// <summary>
    /// Drops the pending follow-up too, so a walk that is broken off never reports its arrival.
    /// AnimEnum.none leaves the current animation running.
    /// </summary>
    public void StopMove(AnimEnum anim)
    {
        if (anim != AnimEnum.none) PlayAnim(anim, 1);
        OutVessel(true);
        move_Tween?.Kill();
        onMoveFin = null;
    }

    public virtual void HintRequestOrder(float delay) =>
        ShowContent(Cafe.hint_requeOrderObj, StatesEnum.hintOrder, delay);

    /// <summary>
    /// The food type and variant are read when the content appears, after the delay, not when the
    /// hint is requested.
    /// </summary>
    public void HintRequestMakeFood(float delay) => ShowContent(Cafe.hint_requMakeFoodObj, StatesEnum.hintMakeFood, delay,
        content => ShowWanted(content.GetBelow<SpriteRenderer>(includeInactive: true), Cafe.GetFoosSprs(foodType, foodIndex)));

    /// <summary>
    /// Sets no state, unlike the other hints: a guest waiting for a clean table stays in walkingIn
    /// until its order hint appears.
    /// </summary>
    public void HintCleanTable()
    {
        DeletHint(false);
        AddContent(Cafe.hint_CleanTable);
    }

    /// <summary>Hides the bubble and keeps what it says.</summary>
    public void StopHintBubble() => hintBubble.HideHint(false);

    /// <summary>Takes away what the bubble says, or with <paramref name="isDestroyBubble"/> the bubble itself.</summary>
    public void DeletHint(bool isDestroyBubble)
    {
        if (isDestroyBubble)
        {
            hintBubble.Node.Destroy();
            return;
        }
        // Detaching changes the list of children, so the loop goes over a copy.
        foreach (var content in bubbleBasePoint.Children.ToArray())
        {
            content.Active = false;
            content.SetParent(null);
            content.Destroy();
        }
    }

    /// <summary>
    /// The old content goes at once, but the new content and the state come only after the delay,
    /// so until then the guest keeps its former state. A bubble still showing would stand empty
    /// meanwhile, which is why Greet hides it first.
    /// </summary>
    protected void ShowContent(Template content, StatesEnum state, float delay, Action<Node>? dress = null)
    {
        DeletHint(false);
        After(delay, () =>
        {
            if (IsDestroyed) return;
            var shown = AddContent(content);
            dress?.Invoke(shown);
            statesType = state;
        });
    }

    private Node AddContent(Template content)
    {
        var shown = Pool.CreateObject(content, bubbleBasePoint.Position, bubbleBasePoint);
        shown.LocalPosition = Vector3.Zero;
        hintBubble.ShowHint(0);
        return shown;
    }

    /// <summary>The wanted variant's picture, whatever its size, fills the middle of the bubble.</summary>
    private static void ShowWanted(SpriteRenderer? picture, Sprite wanted)
    {
        if (picture is null) return;
        picture.Sprite = wanted;
        // The longer side becomes 1.4 units: a 2.8 by 1.4 picture gets scale 0.5 and shows as 1.4
        // by 0.7. If its centre lies at x 0.2, it is shifted by -0.1 to sit in the middle. The
        // 0.01 keeps an empty picture from dividing by zero.
        var scale = WantedSide / MathF.Max(MathF.Max(wanted.Bounds.Width, wanted.Bounds.Height), 0.01f);
        (picture.Node.LocalScale, picture.Node.LocalXY) = (new(scale), -wanted.Bounds.Center * scale);
    }

    private void Walk(StatesEnum state, ConveyorVessel.Direction way, CallBack onFin)
    {
        statesType = state;
        PlayAnim(AnimEnum.walk, Clip.OwnPlays);
        Path.direction = way;
        // Set before the guest enters the path. StopMove clears onMoveFin, but onFin is held by
        // this closure and still runs after it.
        onMoveFin = () =>
        {
            StopMove(AnimEnum.hd);
            onFin();
        };
        Path.InVessel(this);
    }

    /// <summary>
    /// Depth follows height along the path, until Greet gives the guest the depth of its seat.
    /// </summary>
    private void MoveingSetZ() => Node.Z = Node.Y;

    /// <summary>At the seat's end of the path: up onto the seat, a greeting, and then the table or the order.</summary>
    private void SitDownChair()
    {
        moveX_Tween?.Kill();
        moveY_Tween?.Kill();
        Node.SetParent(tarChair.Node);
        var seat = tarChair.SitPoint.XY;
        // The sideways move takes 0.6 seconds, the rise and fall 0.5 + 0.3 = 0.8, so the guest is
        // already over the seat when it lands and greets.
        moveX_Tween = Node.MoveXTo(seat.X, 0.6f);
        moveY_Tween = Node.MoveYTo(Node.Y + SitRise, 0.5f).OnComplete(() =>
        {
            PlayAnim(AnimEnum.zuo_hd, Clip.OwnPlays);
            moveY_Tween = Node.MoveYTo(seat.Y, 0.3f).Eased(Ease.InQuad).OnComplete(Greet);
        });
    }

    private void Greet()
    {
        Node.Z = tarChair.SitPoint.Z;
        if (InCafe) clips.Say(hiSounds, () => { });
        PlayAnim(Floor1.RandomList(World, Greetings), 1, 0.5f, () =>
        {
            PlayAnim(AnimEnum.zuo_hd, Clip.OwnPlays);
            // Dirt from an earlier guest may still be here. Wiped dirt stays for some seconds
            // before it is destroyed, so isCleanFin decides, not its mere presence.
            var dirt = tarChair.foodDirtyPos.GetBelow<Floor1_FoodDirty>();
            if (dirt is null || dirt.isCleanFin)
            {
                HintRequestOrder(0.5f);
                return;
            }
            HintCleanTable();
            dirt.onCleanFin += () =>
            {
                // The dirt can outlast this guest, so its callback may come after the guest is
                // gone.
                if (IsDestroyed) return;
                StopHintBubble();
                HintRequestOrder(0.5f);
            };
        });
    }
}
