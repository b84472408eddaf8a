namespace Marzipan.Game;

/// <summary>
/// A part of the town map that answers a tap: a press and a release over its collider, with the pointer still between
/// the two, so that a drag of the map that ends on it opens nothing. A press on a button or a panel over it is not for it.
/// </summary>
public abstract class BigMapPart : GameComponent, IPointerListener
{
    private const float AnswerSwell = 0.12f, AnswerSeconds = 0.3f;

    private bool isPressed, isOver;
    private Tween? answer;

    protected BigMap Map => field ??= Node.GetAbove<BigMap>() ?? throw new InvalidOperationException($"{Node.Path} is not on the town map.");

    public void OnPointer(PointerEvent what)
    {
        switch (what)
        {
            case PointerEvent.Enter: isOver = true; break;
            case PointerEvent.Exit: isOver = false; break;
            case PointerEvent.Press: isPressed = !Map.IsUnderUi(World.Pointer.Position); break;
            case PointerEvent.Release when isPressed:
                isPressed = false;
                if (!isOver || !IsLive || !Map.IsStillTap()) return;
                Rooms.PlayClickSound();
                Tween.Replace(ref answer, Node.PunchScale(new(AnswerSwell), AnswerSeconds));
                Tapped();
                break;
        }
    }

    protected abstract void Tapped();
}
