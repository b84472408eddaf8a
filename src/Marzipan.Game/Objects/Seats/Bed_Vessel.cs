/*
 * Lays whoever is dropped on the bed in its place and ties the signs of sleep to being there.
 * HowDoInVessel slides and turns the newcomer, while the handlers added in OnStart run SetAsleep
 * on arrival and, reversed, on departure. The quilt is independent of the sleeper: its button only
 * toggles the cover's scale.
 */
namespace Marzipan.Game;

/// <summary>A bed: whoever is put in it falls asleep and snores. A tap folds its quilt back, or draws it up.</summary>
public class Bed_Vessel : Vessel
{
    private const float LieDownSeconds = 0.3f;

    public Node? quilt;

    /// <summary>What a tap on the quilt presses.</summary>
    public MyCollButton? quiltButton;
    public Vector2 openScale = Vector2.One;
    public bool isOpened;

    private readonly LoopingSound snore = new();

    /// <summary>The dreams that rise over a sleeper.</summary>
    protected Node? z_Particle => field ??= Node.Search("Z_Particle");

    public override void HowDoInVessel(Goods inGoods, Vector3 dropPos)
    {
        // With one point, the first child marks the lying place, so that child must exist;
        // otherwise the bed's own node serves.
        var point = pointCount == 1 ? Node.Children[0] : Node;
        Tween.Replace(ref inGoods.move_Tween, inGoods.Node.MoveLocalTo(Node.ToLocal(point.XY), LieDownSeconds))
            .OnComplete(() => onChildAddedFin.Raise(this, inGoods));
        Tween.Replace(ref inGoods.rotateTween, inGoods.Node.TurnLocalTo(point.LocalAngle, LieDownSeconds));
        Drops.SortingGoods(this, point.Position, inGoods);
    }

    protected override void Reset() => (Mytitle, pointCount, onlyInclude, maxCount) = (_MyTitleEnum.justCharacter, 1, true, 1);

    protected override void OnStart()
    {
        onChildAdded.Add(sleeper => SetAsleep(sleeper, true));
        onChildRemoved.Add(sleeper => SetAsleep(sleeper, false));
        if (quilt is not null && quiltButton is not null) quiltButton.OnMouseClick.Add(() => ToggleQuilt(quilt, quiltButton));
    }

    protected override void OnDisable() => snore.Stop();

    private void SetAsleep(Goods sleeper, bool asleep)
    {
        z_Particle?.Active = asleep;
        // A sleeper of another kind still gets the dreams and the snoring.
        if (sleeper is Character character)
        {
            character.ChangeFace(asleep ? CharacterFace.shui : CharacterFace.moren);
            character.SetBodyVesselCanUse(!asleep);
        }
        snore.Play(World, asleep ? World.Random.Pick([SoundType.sleep1, SoundType.sleep2]) : SoundType.none);
    }

    /// <summary>
    /// The button stays dead until the scaling ends, so a second tap can't start a competing tween;
    /// isOpened flips at once, before the cover moves.
    /// </summary>
    private void ToggleQuilt(Node cover, MyCollButton button)
    {
        (button.canClick, isOpened) = (false, !isOpened);
        cover.ScaleTo(isOpened ? openScale : Vector2.One, 0.5f).OnComplete(() => button.canClick = true);
    }
}
