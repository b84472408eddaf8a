namespace Marzipan.Game;

/// <summary>
/// The hand screen: the customer's hand, whose fingers are buttons, beside her wished hand in its card. A glow ring and a
/// pointing finger show a child where to tap, now and once more a little later.
/// </summary>
public sealed class MeiJiaFirst : GameComponent
{
    private const float RingScale = 1.2f, RingSeconds = 1, HintTurn = -45, HintSeconds = 0.5f;

    /// <summary>The ring swells three times, the hint wags six.</summary>
    private const int RingLoops = 6, HintLoops = 12;

    /// <summary>Fingers one to five, by customer.</summary>
    public List<Sprite> one = [], two = [], three = [], four = [], five = [];

    /// <summary>The hand without its fingers, by customer.</summary>
    public List<Sprite> hands = [];

    public List<List<Sprite>> all = [];
    public Node? hand, hand_s, guangquan, tishi, btnParent;
    public SpriteRenderer? hand_sp, hand_s_sp;
    public List<SpriteRenderer> fingers = [], fingers_s = [];
    public List<Button> allbtn = [];

    /// <summary>The hint goes on.</summary>
    public bool istrue = true;

    public readonly Wait Three = Wait.Seconds(3.5f);

    private Routine? hint;
    private Tween? ringTween, hintTween;
    private bool keysAdded;

    /// <summary>What it does at each of the game's steps.</summary>
    private (MeiJiaStep, Action)[] Handlers =>
    [
        (MeiJiaStep.BackFirst, ShowMine), (MeiJiaStep.Chose, Chose), (MeiJiaStep.doSecond, Hidden),
    ];

    private MessageManager Hub => MessageManager.Instance(World);

    private Node? Screen => Node.Children.Count > 0 ? Node.Children[0] : null;

    protected override void OnStart()
    {
        hand = Screen?.Search("hand");
        hand_s = Screen?.Find("mask/hand_s");
        (hand_sp, hand_s_sp) = (hand?.Get<SpriteRenderer>(), hand_s?.Get<SpriteRenderer>());
        guangquan = Screen?.Search("guangquan");
        tishi = Screen?.Search("tishi");
        btnParent = Screen?.Search("btnParent");
        allbtn = [.. (btnParent?.Children ?? []).Take(5).Select(button => button.Require<Button>())];
        for (var finger = 0; finger < allbtn.Count; finger++)
        {
            var picked = finger;
            Listen(allbtn[finger].Clicked, () => Pick(picked));
        }
        if (hand_s_sp is not null && Customer(hands) is { } palm) hand_s_sp.Sprite = palm;
        hint = World.StartCoroutine_z(Hint());
        all = [one, two, three, four, five];
        fingers = FingersOf(hand);
        fingers_s = FingersOf(hand_s);
        Hub.Steps.AddActions(GameType.MeiJia, Handlers);
        keysAdded = true;
    }

    protected override void OnDestroy()
    {
        istrue = false;
        hint?.Stop();
        ringTween?.Kill();
        hintTween?.Kill();
        if (!keysAdded) return;
        Hub.Steps.RemoveActions(GameType.MeiJia, Handlers);
    }

    /// <summary>Her hand and fingers, on both hands, and the screen shows.</summary>
    public void Chose()
    {
        if (hand_sp is not null && Customer(hands) is { } palm) hand_sp.Sprite = palm;
        for (var finger = 0; finger < all.Count; finger++)
        {
            if (Customer(all[finger]) is not { } picture) continue;
            if (finger < fingers.Count) fingers[finger].Sprite = picture;
            if (finger < fingers_s.Count) fingers_s[finger].Sprite = picture;
        }
        ShowMine();
    }

    public void ShowMine() => Screen?.Active = true;

    public void Hidden() => Screen?.Active = false;

    private void Pick(int finger)
    {
        if (Hub.absGame is MeiJia game) game.ChoseFinger(finger);
        Hub.Steps.DoAction(GameType.MeiJia, MeiJiaStep.doSecond);
        Hub.Steps.DoAction(GameType.Game, ShowOrHidden.hiddenbtn);
    }

    private Sprite? Customer(List<Sprite> pictures) =>
        Hub.propleindex >= 0 && Hub.propleindex < pictures.Count ? pictures[Hub.propleindex] : null;

    private static List<SpriteRenderer> FingersOf(Node? hand) =>
        [.. (hand?.Children ?? []).Take(5).Select(finger => finger.Require<SpriteRenderer>())];

    /// <summary>The ring swells and the pointing finger wags, twice, 3.5 s apart.</summary>
    private IEnumerator<Wait> Hint()
    {
        if (guangquan is null || tishi is null) yield break;
        var (ring, turn) = (guangquan.LocalScale, tishi.LocalAngle);
        for (var showing = 0; showing < 2 && istrue; showing++)
        {
            ringTween?.Kill();
            hintTween?.Kill();
            (guangquan.LocalScale, tishi.LocalAngle) = (ring, turn);
            (guangquan.Active, tishi.Active) = (true, true);
            ringTween = guangquan.ScaleTo(ring * RingScale, RingSeconds).Eased(Ease.Linear).Looped(RingLoops, LoopKind.Yoyo)
                .OnComplete(() => (guangquan.Active, tishi.Active) = (false, false));
            hintTween = tishi.TurnLocalTo(turn + HintTurn, HintSeconds).Eased(Ease.Linear).Looped(HintLoops, LoopKind.Yoyo);
            yield return Three;
        }
    }
}
