namespace Marzipan.Game;

/// <summary>
/// A salon corner's guest spawner: one guest at a time rides the lift down, walks to the chair and waits under a bubble
/// showing what she wants. When her game is over, or the bell rings, she gets up and rides back, and the next one comes.
/// </summary>
public sealed class PeopleCreat : GameComponent
{
    public const string Stand = "stand", Walk = "zou", WalkHappy = "zou_happy", WalkUnhappy = "zou_unhappy";
    public const string Seated = "stand_zuo", SeatedHappy = "happy_zuo", SeatedUnhappy = "unhappy_zuo";

    private const float DoorSeconds = 0.5f, BubbleScale = 0.6f, BubbleSeconds = 1;
    private const float OutOfLiftSeconds = 1, ToChairSeconds = 1.5f, SitDownSeconds = 0.5f;
    private const float GetUpSeconds = 0.5f, BackToLiftSeconds = 1.5f, IntoLiftSeconds = 1.5f;

    public Node? leftdoor, rightdoor, leftpos, rightpos, creatpos, qipao;
    public Vector3 startleft, startright;

    /// <summary>Inside the lift, just outside it, on the way, and the chair.</summary>
    public List<Node> allpoints = [];

    public List<Template> allpeoples = [];

    /// <summary>The game this floor's guests come for; a floor whose game is not there yet has no guest.</summary>
    public GameType game = GameType.None;

    public GuestCtrl? guestCtrl;
    public bool havePeople;
    public bool needdestory = true;
    public bool needwait = true;
    public bool isfirst = true;

    public Tween? ltweener, rtweener, peopletweener;

    private Tween? bubblePulse;
    private Routine? coming;
    private bool listening;

    private MessageManager Hub => MessageManager.Instance(World);

    /// <summary>Whether a guest is on her way in or out, or seated.</summary>
    public bool HasGuest => guestCtrl is { IsDestroyed: false };

    /// <summary>The bell or a finished game: the seated guest gets up, glad or not, and walks back to the lift.</summary>
    public void OutEvent()
    {
        if (!havePeople || guestCtrl is not { } guest) return;
        qipao?.Active = false;
        guest.canclick = false;
        havePeople = false;
        Audio.PlaySound(Hub.iswin ? SoundType.guestPleased : SoundType.guestDispleased);
        guest.PlayAni(Hub.iswin ? SeatedHappy : SeatedUnhappy);
        guest.doEnd += ExitWalk;
    }

    public void EnterLevator() => OutEvent();

    public void CoinMove() { }

    /// <summary>The next guest comes, after a second when asked to wait, and never before the furniture lesson is over.</summary>
    public void CreatPeople(bool needwait)
    {
        coming?.Stop();
        coming = StartRoutine(Coming(needwait));
    }

    protected override void OnStart()
    {
        Listen(Events.LoadSceneDone, room =>
        {
            if (room == SceneNameType.SelectRoom) needdestory = true;
        });
        if (qipao is null) return;
        qipao.Active = false;
        bubblePulse = qipao.ScaleTo(qipao.LocalScale * BubbleScale, BubbleSeconds).Eased(Ease.Linear).Yoyo();
    }

    /// <summary>
    /// The floor shows. Floors are built hidden, so the first showing is the first enable too, and the first guest comes
    /// a second after it. A guest kept through a game is still seated, and the game's end sends her away.
    /// </summary>
    protected override void OnEnable()
    {
        isfirst = false;
        if (!needdestory)
        {
            needdestory = true;
            return;
        }
        if (!listening) Hub.Steps.AddAction(GameType.Guest, GuestEvent.OutGuest, OutEvent);
        listening = true;
        if (startleft == Vector3.Zero && leftdoor is not null && rightdoor is not null)
            (startleft, startright) = (leftdoor.LocalPosition, rightdoor.LocalPosition);
        CreatPeople(needwait);
        needwait = false;
    }

    /// <summary>The floor hides: the guest goes with everything under way for her, so that none of it comes back.</summary>
    protected override void OnDisable()
    {
        if (!needdestory) return;
        if (listening) Hub.Steps.RemoveAction(GameType.Guest, GuestEvent.OutGuest, OutEvent);
        listening = false;
        coming?.Stop();
        foreach (var tween in (Tween?[])[ltweener, rtweener, peopletweener]) tween?.Kill();
        if (leftdoor is not null && rightdoor is not null && startleft != Vector3.Zero)
            (leftdoor.LocalPosition, rightdoor.LocalPosition) = (startleft, startright);
        guestCtrl?.Node.Destroy();
        guestCtrl = null;
        havePeople = false;
        if (qipao is not null) qipao.Active = false;
        Hub.canRandom = false;
        Hub.RefreshDice();
    }

    protected override void OnDestroy() => bubblePulse?.Kill();

    private IEnumerator<Wait> Coming(bool wait)
    {
        if (wait) yield return AllNumbers.one;
        yield return Wait.Until(() => !Save.DataInfo.beginnerLead_Furn);
        if (Hub.HasGame(game)) Creat();
    }

    /// <summary>A guest rides down, steps out and walks to the chair, with the doors closing behind her.</summary>
    private void Creat()
    {
        if (guestCtrl is null && allpeoples.Count > 0 && creatpos is not null)
        {
            Hub.propleindex = World.Random.Next(allpeoples.Count);
            var made = World.Instantiate(allpeoples[Hub.propleindex], creatpos);
            made.LocalPosition = Vector3.Zero;
            guestCtrl = made.Get<GuestCtrl>();
        }
        if (guestCtrl is not { } guest) return;
        Audio.PlaySound(SoundType.liftDing);
        OpenDoors(() =>
        {
            guest.nowstate = Walk;
            guest.PlayAni(Walk);
            WalkTo(1, OutOfLiftSeconds, () =>
            {
                CloseDoors();
                WalkTo(2, ToChairSeconds, () =>
                {
                    CloseDoors();
                    WalkTo(3, SitDownSeconds, SitDown);
                });
            });
        });
    }

    private void SitDown()
    {
        if (guestCtrl is not { } guest) return;
        havePeople = true;
        guest.canclick = true;
        guest.nowstate = Seated;
        guest.ChangeLoopAni();
        guest.CheckBegin();
        Hub.canRandom = true;
        qipao?.Active = true;
        Hub.RefreshDice();
    }

    private void ExitWalk()
    {
        if (guestCtrl is not { } guest) return;
        Hub.canRandom = false;
        Hub.RefreshDice();
        needdestory = true;
        guest.doEnd -= ExitWalk;
        var clip = Hub.iswin ? WalkHappy : WalkUnhappy;
        guest.PlayAni(clip);
        WalkTo(2, GetUpSeconds, () =>
        {
            guest.PlayAni(clip);
            OpenDoors();
            WalkTo(1, BackToLiftSeconds, () => WalkTo(0, IntoLiftSeconds, () => CloseDoors(Gone)));
        });
    }

    private void Gone()
    {
        guestCtrl?.Node.Destroy();
        guestCtrl = null;
        if (Save.DataInfo.beginnerLead_Furn) BeginnerLead.Existing(World)?.BanshiLead();
        CreatPeople(false);
        Hub.iswin = false;
    }

    private void WalkTo(int point, float seconds, Action then)
    {
        if (guestCtrl is not { } guest || point >= allpoints.Count) return;
        peopletweener?.Kill();
        peopletweener = guest.Node.MoveLocalTo(allpoints[point].LocalPosition, seconds).Eased(Ease.Linear).OnComplete(then);
    }

    private void OpenDoors(Action? then = null)
    {
        if (leftpos is null || rightpos is null) return;
        Audio.PlaySound(SoundType.liftDoor);
        MoveDoors(leftpos.LocalPosition, rightpos.LocalPosition, then);
    }

    private void CloseDoors(Action? then = null) => MoveDoors(startleft, startright, then);

    private void MoveDoors(Vector3 left, Vector3 right, Action? then)
    {
        if (leftdoor is null || rightdoor is null) return;
        ltweener?.Kill();
        rtweener?.Kill();
        ltweener = leftdoor.MoveLocalTo(left, DoorSeconds);
        rtweener = rightdoor.MoveLocalTo(right, DoorSeconds).OnComplete(then);
    }
}
