namespace Marzipan.Game;

/// <summary>
/// A broom to ride: a character on its seat takes off, rises and bobs, and lands again when taken off. Let go empty
/// anywhere but on its hanger, in a hand or down a chute, it tips over.
/// </summary>
public sealed class Ho_FlyBroom : Toys
{
    private const float Climb = 4, Ceiling = 6, ClimbSeconds = 2.5f, Bob = 1.5f, BobSeconds = 2, LandSeconds = 1;
    private const float TipAngle = -75, TipSeconds = 0.2f, Skid = 1.7f, SettleSeconds = 0.2f, RiderLanding = 0.5f;

    /// <summary>The category of the hanger.</summary>
    public _MyTitleEnum hangTitle = _MyTitleEnum.broom;

    public bool isFlying;

    /// <summary>The local height it took off from.</summary>
    public float groundLY;

    private _MyTitleEnum[] hitCharaTitlesTemp = [];
    private Routine? delayDropDownCoro;

    public FlyBroomVessel BroomsVessel => field ??= Node.GetBelow<FlyBroomVessel>(includeInactive: true)
        ?? throw new InvalidOperationException($"{Node.Path} has no seat.");

    private bool HasRider => BroomsVessel.itemCount > 0;

    /// <summary>Where a take-off from a local height climbs to.</summary>
    public static float TakeOffHeight(float fromY) => MathF.Min(fromY + Climb, Ceiling);

    public override void MouseDown()
    {
        var rider = HasRider;
        base.MouseDown();
        // Taken empty, it hangs from the finger by its foot; with a rider it keeps its tilt and its grip.
        if (!rider)
        {
            Node.XY = startTouchPos_W.XY;
            TakeGrip();
        }
        else rotateTween?.Kill();
        // Its flight ends in the hand: the height it took off from belongs to where it was, and it takes off afresh where
        // it is put. A rider taken off before then leaves it to land where it was put.
        isFlying = false;
    }

    public override void MouseUp()
    {
        base.MouseUp();
        rotateTween?.Kill();
    }

    public override void HitVessel(Vector2 rayOrigin)
    {
        base.HitVessel(rayOrigin);
        delayDropDownCoro?.Stop();
        delayDropDownCoro = World.StartCoroutine_z(DelayToInvoke.DelayToInvokeDoEndFrame(DropDown));
    }

    /// <summary>Settles it after a drop: an empty broom tips over unless it is hung, held or in a chute.</summary>
    public void DropDown()
    {
        if (IsDestroyed) return;
        if (moveY_Tween is ValueTween { IsPlaying: true } fall)
        {
            fall.Start = new(Node.LocalY);
            fall.Lasting(MathF.Max(SettleSeconds, fall.Duration / 2)).Eased(Ease.OutQuad).Restart();
        }
        if (!HasRider)
        {
            if (IsKeptUpright(parentVessel)) return;
            Tween.Replace(ref rotateTween, Node.TurnLocalTo(TipAngle, TipSeconds));
            if (moveX_Tween is ValueTween { IsPlaying: true } slide)
                Tween.Replace(ref moveX_Tween, Node.MoveLocalXTo(slide.End.X - Skid, SettleSeconds));
        }
        else
        {
            rotateTween?.Kill();
            if (moveY_Tween is { IsPlaying: true } landing)
            {
                if (landing.HasCompletion && landing is ValueTween lowered) lowered.End -= new Vector4(RiderLanding);
                landing.OnCompleteOnly(() => FlyAnim(true));
            }
        }
        if (move_Tween is ValueTween { IsPlaying: true } glide)
            Tween.Replace(ref move_Tween, Node.MoveLocalTo(new Vector3(glide.End.X - Skid, glide.End.Y, glide.End.Z), SettleSeconds));
    }

    /// <summary>Whether the broom may be given to a character or hung up.</summary>
    public void SetCanInChara(bool canIn)
    {
        hitCharaTitles.Clear();
        if (canIn)
        {
            hitCharaTitles.AddRange(hitCharaTitlesTemp);
            if (!hitTitles.Contains(hangTitle)) hitTitles.Add(hangTitle);
        }
        else hitTitles.Remove(hangTitle);
    }

    /// <summary>Opens or closes the seat.</summary>
    public void SetCharaCanIn(bool canUse) => BroomsVessel.SetVesselCanUse(canUse);

    /// <summary>While someone rides, the broom is no toy to throw away, or the rider would go with it.</summary>
    public void SetCanBeBinned(bool canBin)
    {
        canInTrash = canBin;
        hitTitles.Remove(_MyTitleEnum.trash);
        if (canBin) hitTitles.Insert(Math.Min(2, hitTitles.Count), _MyTitleEnum.trash);
    }

    public void FlyAnim(bool isFly)
    {
        if (isFly) TakeOff();
        else Land();
    }

    protected override void OnStart()
    {
        base.OnStart();
        hitCharaTitlesTemp = [.. hitCharaTitles];
        onInVessel.Add(vessel =>
        {
            if (parentVessel is not null && IsHangerOrHand(vessel)) Stow(true);
        });
        onOutVessel.Add(vessel =>
        {
            if (IsHangerOrHand(vessel)) Stow(false);
        });
    }

    private void Stow(bool stowed)
    {
        SetCharaCanIn(!stowed);
        SetCanInChara(!stowed);
    }

    private bool IsHangerOrHand(Vessel vessel) => vessel.Mytitle == hangTitle || vessel.Node.GetAbove<IChara>() is not null;

    /// <summary>Hung, held, or in a chute or wherever one has passed it on to.</summary>
    private bool IsKeptUpright(Vessel? vessel) =>
        vessel is not null && (IsHangerOrHand(vessel) || vessel.Node.Get<EndToTargetVessel>() is not null)
        || wasInVessels.Exists(collider => collider.Node.Get<EndToTargetVessel>() is not null);

    private void TakeOff()
    {
        if (!HasRider) return;
        if (moveY_Tween is { IsPlaying: true } falling)
        {
            falling.OnCompleteOnly(TakeOff);
            return;
        }
        isFlying = true;
        groundLY = Node.LocalY;
        Tween.Replace(ref moveY_Tween, Node.MoveLocalYTo(TakeOffHeight(groundLY), ClimbSeconds).Eased(Ease.InOutSine))
            .OnComplete(() => moveY_Tween = Node.MoveLocalYTo(Node.LocalY - Bob, BobSeconds).Eased(Ease.InOutSine).Yoyo());
    }

    private void Land()
    {
        if (!isFlying) return;
        Tween.Replace(ref moveY_Tween, Node.MoveLocalYTo(groundLY, LandSeconds));
        (isFlying, groundLY) = (false, 0);
    }
}
