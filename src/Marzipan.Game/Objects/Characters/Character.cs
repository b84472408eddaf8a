/*
 * Poses a character's body as it is touched, seated, put away and brought back, while the base
 * class carries the figure about. A press stops the breath, drag steps swing the limbs by the
 * distance moved, and letting go starts the breath again. Sitting and resetting also set isSeated,
 * which tells a change of clothes whether to bend the legs. Record and Restore pass the pose
 * through a marker, so recording must come before the limbs are reset.
 */
namespace Marzipan.Game;

/// <summary>
/// A child of the castle: a figure that swings its limbs, breathes, makes faces and wears clothes. This file: its body.
/// </summary>
public sealed partial class Character : Figure
{
    private const float SwingSeconds = 0.2f;
    private const float RelaxSeconds = 0.5f;
    /// <summary>
    /// Each leg turns out by this angle and its shin turns back by as much, so the shin hangs
    /// straight: -20 + 20 = 0 on the left.
    /// </summary>
    private const float SeatedLegs = 20;
    private const float DeepestBreath = 1.03f;

    /// <summary>
    /// The cape hangs from the character's root, but its place is measured from the body like the other pieces'.
    /// </summary>
    private const float CapeRaise = 1.015f;

    private Vector2 last_V3;
    private Tween? LLeg_Tween, RLeg_Tween, idleScaleTween;

    public SetClothes setClothes => field ??= Node.Require<SetClothes>();
    public CharaHandVessel lArm_Hand => field ??= Node["LArm"].Require<CharaHandVessel>();
    public CharaHandVessel rArm_Hand => field ??= Node["RArm"].Require<CharaHandVessel>();
    public Node LLeg_Tf => field ??= Node["LLeg"];
    public Node RLeg_Tf => field ??= Node["RLeg"];

    /// <summary>The seat that is drawn under it in the tray.</summary>
    private Node banshiChair => Node["Sit_Banshi"];

    private bool WearsDress => setClothes.clothesType == clothesType.dress;

    public override void SitDown()
    {
        // Set even in a dress, so that changing out of it in the seat bends the knees.
        isSeated = true;
        if (!WearsDress) Sit(SwingSeconds);
    }

    public override void ResetLimbsRotate()
    {
        isSeated = false;
        TurnFreeArms(0, 0, RelaxSeconds);
        TurnLegs(0, 0, RelaxSeconds);
        if (IsLapFolded) FoldLap(false, RelaxSeconds);
    }

    /// <summary>Starts or stops its breathing.</summary>
    public void IdleAnim(bool toPlay, float delay = 0)
    {
        idleScaleTween?.Kill();
        // Height goes back to match width, or a stop in mid-breath would leave the body stretched.
        Breathe(1);
        if (!toPlay) return;
        idleScaleTween = Node.Tween(() => 1, Breathe, DeepestBreath, World.Random.Between(1.3f, 1.7f)).Delayed(delay)
            .Eased(Ease.InOutSine).Yoyo();
        if (IsDozing) idleScaleTween.Pause();
    }

    public override void Doze(bool dozing)
    {
        base.Doze(dozing);
        if (dozing) idleScaleTween?.Pause();
        else idleScaleTween?.Play();
        face_UAC.Paused = dozing;
    }

    public override void MouseDown()
    {
        // Breathing and the base class's scale tween both write the node's scale, so the breath
        // stops first.
        IdleAnim(false);
        if (IsInTray) MyFlurry.Instance(World).LogEvent(Node.Name + "_板式人物点击");
        base.MouseDown();
        last_V3 = Node.XY;
        ChangeFace(CharacterFace.kaixin);
    }

    public override void OnTouchDrag()
    {
        base.OnTouchDrag();
        if (canMove) Swing(Node.XY - last_V3);
        // Updated even while it may not move, so the first swing measures one step and not the
        // whole pull.
        last_V3 = Node.XY;
    }

    public override void MouseUp()
    {
        // The 0.2 second wait outlasts the base class's 0.1 second return to size, so the two do
        // not mix.
        IdleAnim(true, SwingSeconds);
        ChangeFace(CharacterFace.moren);
        base.MouseUp();
    }

    public override void HitVessel(Vector2 rayOrigin)
    {
        // The vessel is sought before any lift, so lifting does not change the choice. With the
        // tray's edge at -2 and the feet at -3, the point rises by 1.
        var origin = Castle.Fit_InScene(this, rayOrigin);
        var vessel = hitSth.FindVesselOverGround(this, origin, askVessels: false);
        // Whoever is let go on the floor behind the open tray stands up at its edge instead, where the child can see it.
        if (vessel is null || vessel.Mytitle <= _MyTitleEnum.groundVessel) origin.Y += HiddenByTray(origin);
        if (vessel is not null) vessel.InVessel(this, origin.WithZ(0));
        else DropInGroundLine(origin);
    }

    public override void PutInBanShi()
    {
        lArm_Hand.isHang = rArm_Hand.isHang = false;
        banshiChair.Active = true;
        ResetLimbsRotate();
        base.PutInBanShi();
    }

    protected override void LeaveTray()
    {
        banshiChair.Active = false;
        base.LeaveTray();
    }

    protected override void Record(CharacterPoint marker)
    {
        base.Record(marker);
        (marker.LArm_Rotate, marker.RArm_Rotate) = (lArm_Hand.Node.LocalAngle, rArm_Hand.Node.LocalAngle);
        (marker.LLeg_Rotate, marker.RLeg_Rotate, marker.face) = (LLeg_Tf.LocalAngle, RLeg_Tf.LocalAngle, GetNowFace());
        // Comes after the face is read into the marker, which would otherwise hold the neutral
        // one.
        ChangeFace(CharacterFace.moren);
    }

    protected override void Restore(CharacterPoint marker)
    {
        base.Restore(marker);
        lArm_Hand.TurnArm(marker.LArm_Rotate, 0);
        rArm_Hand.TurnArm(marker.RArm_Rotate, 0);
        TurnLegs(marker.LLeg_Rotate, marker.RLeg_Rotate, 0);
        // Worked out from the vessel that base.Restore has just set, as the marker does not store
        // it.
        isSeated = parentVessel is Chair or Chair_mini or CanInWater_Vessel { IsSeat: true } or Floor_PoleVessel;
        // Only folds the knees: Sit would overwrite the leg angles just restored.
        FoldLap(isSeated, 0);
        // Any other face lasts a moment only, and nothing would be left to end it.
        ChangeFace(marker.face == CharacterFace.shui ? marker.face : CharacterFace.moren);
    }

    protected override void OnStart()
    {
        base.OnStart();
        setClothes.forHitPoint = Node["Body/HitBodyPoint"];
        setClothes.undressClothes = setClothes.HidePieces;
        setClothes.changeClothes = name =>
        {
            setClothes.ShowPieces(name, CapeRaise);
            RefitLap();
            Pool.CreateObject(Castle.ChangeClothes_Effect, Node.Position, Node);
        };
        if (setClothes.clothesName is { } outfit) setClothes.ShowPieces(outfit, CapeRaise);
        ChangeFace(CharacterFace.moren);
        IdleAnim(true, World.Random.NextSingle());
    }

    /// <summary>
    /// Height follows width, so a figure at half size breathes between 0.5 and 0.515.
    /// </summary>
    private void Breathe(float stretch) => Node.LocalScale = Node.LocalScale with { Y = Node.LocalScale.X * stretch };

    /// <summary>Lets the limbs trail behind a movement.</summary>
    private void Swing(Vector2 moved)
    {
        var (dx, dy) = (moved.X, moved.Y);
        // Moving 0.1 to the right gives -10 for both arms, and 0.1 up gives 20 and -20. Moving 0.5
        // up would give 100 and -100, held to 45 and -45.
        TurnFreeArms(Math.Clamp(200 * dy - 100 * dx, -90, 45), Math.Clamp(-200 * dy - 100 * dx, -45, 90), SwingSeconds);
        if (!WearsDress)
            TurnLegs(Math.Clamp(-80 * dx + 130 * dy, -80, 80), Math.Clamp(-80 * dx - 130 * dy, -80, 80), SwingSeconds);
    }

    private void TurnFreeArms(float left, float right, float seconds)
    {
        if (lArm_Hand.IsFree) lArm_Hand.TurnArm(left, seconds);
        if (rArm_Hand.IsFree) rArm_Hand.TurnArm(right, seconds);
    }

    private void TurnLegs(float left, float right, float seconds)
    {
        Tween.Replace(ref LLeg_Tween, LLeg_Tf.TurnLocalTo(left, seconds));
        Tween.Replace(ref RLeg_Tween, RLeg_Tf.TurnLocalTo(right, seconds));
    }
}
