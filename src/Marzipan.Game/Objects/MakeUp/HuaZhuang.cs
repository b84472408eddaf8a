/*
 * While the item is held, a repeating check looks for a head near its tip, and one that stays
 * there gets made up. That changes the character's look and face, ends the drag from code and
 * passes the item to the left hand, so the usual search for a landing place is switched off for
 * that release. A routine on the world later puts the face back.
 */
namespace Marzipan.Game;

/// <summary>
/// A brush or a lipstick. Held to a face for a moment, it makes that face up and stays in the character's hand.
/// </summary>
public class HuaZhuang : Toys
{
    private const float PollSeconds = 0.2f;
    private const float Reach = 1;
    private const int LingerSeconds = 4;

    public SoundType dragPlaySound = SoundType.none;

    private readonly LoopingSound brushing = new();
    private Routine? polling;
    private bool isHitAllVessel = true;

    public Node huaZhuangPoint => Node["huaZhuangPoint"];

    private Node? effect => Node.GetBelow<ParticleEmitter>(includeInactive: true)?.Node;

    public override void ToHitAllVessel()
    {
        if (isHitAllVessel) base.ToHitAllVessel();
    }

    /// <summary>The front-most head near the tip that can be made up.</summary>
    public CharaVessel? HitTouOnDrag()
    {
        // A head without a character yields null and is passed over, as is one whose face is
        // already huazhuang or shui.
        var head = hitSth.UsablePoints(_MyTitleEnum.characters_Tou).FirstOrDefault(point =>
            point.Chara?.GetNowFace() is not (null or CharacterFace.huazhuang or CharacterFace.shui)
            && Vector2.Distance(point.HitPointTf.XY, huaZhuangPoint.XY) < Reach);
        if (head is not null) Audio.PlaySound(SoundType.huaZhuang);
        return head;
    }

    protected override void OnStart()
    {
        // The base adds its release listener first, so letting go still reads isHitAllVessel as
        // MakeUp left it; SetHeld then turns it on again.
        base.OnStart();
        effect?.Active = false;
        MyOnTouchDown.Add(() => SetHeld(true));
        MyOnTouchUp.Add(() => SetHeld(false));
    }

    private void SetHeld(bool held)
    {
        isHitAllVessel = true;
        effect?.Active = held;
        brushing.Play(World, held ? dragPlaySound : SoundType.none);
        polling?.Stop();
        if (held) polling = StartRoutine(Lingering.Watch(HeadsAtTip, PollSeconds, MakeUp, () => touchOn));
    }

    private IEnumerable<CharaVessel> HeadsAtTip() => HitTouOnDrag() is { } head ? [head] : [];

    private void MakeUp(List<CharaVessel> heads)
    {
        if (heads is [var head]) MakeUp(head, head.Chara!);
    }

    private void MakeUp(CharaVessel head, Character character)
    {
        Audio.PlaySound(SoundType.huaZhuang);
        Pool.CreateObject(Castle.Smoke_HuaZhuang, head.HitPointTf.Position);
        character.ShowZhuangRong();
        character.ChangeFaceAMinites(CharacterFace.huazhuang, () => World.StartCoroutine_z(WaitChange(character)));
        character.canChangeFace = false;

        // Cleared before RemoveTouchItem_Up, or that release would look for a landing place before
        // the hand takes the item.
        isHitAllVessel = false;
        var dispatcher = TouchFrame.Instance(World);
        dispatcher.fingerCount--;
        dispatcher.RemoveTouchItem_Up(this);
        hitSth._HitHand(character.lArm_Hand.Node, this);
    }

    /// <summary>
    /// After four waits, lifts the lock that MakeUp set, then picks shui for a character in a bed
    /// and moren for any other.
    /// </summary>
    private static IEnumerator<Wait> WaitChange(Character character)
    {
        for (var second = 0; second < LingerSeconds; second++) yield return AllNumbers.one;
        character.canChangeFace = true;
        character.ChangeFace(character.parentVessel is Bed_Vessel ? CharacterFace.shui : CharacterFace.moren);
        character.ShowZhuangRong(false);
    }
}
