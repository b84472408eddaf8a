namespace Marzipan.Game;

/// <summary>The map: the castle from outside, a tall picture to scroll.</summary>
public sealed class SelectRoomGlobal : MonoSingleton<SelectRoomGlobal>
{
    /// <summary>A floor is being entered from the map.</summary>
    public readonly Signal onRoomClick = new();

    /// <summary>A room is being left, so its thumbnail is due.</summary>
    public readonly Signal<SceneNameType> onUpdateFloorThumb = new();

    public ScrollView scrollRect = null!;
    public LayoutRect contentRTf = null!;

    /// <summary>x is the content's greatest anchored height; y lowers its least.</summary>
    public Vector2 clampExtrude;

    /// <summary>Whether something other than the map's own UI covers a screen point.</summary>
    public bool IsCovered(Vector2 screenPos) =>
        Rooms.IsPointerHitUI(screenPos) && Rooms.IsPointerHitUI(screenPos, null, exceptParUI: Node);

    // Measured at every scroll, since a taller screen shows more of the picture and leaves less of it to scroll.
    private float LeastHeight =>
        -(contentRTf.Size.Y - 2 * SceneProperty.Instance(World).HalfScreenHeight_World / Node.LocalScale.X + clampExtrude.Y);

    protected override void OnStart()
    {
        scrollRect.Changed.Add(() =>
        {
            var place = contentRTf.AnchoredPosition;
            contentRTf.AnchoredPosition = place with { Y = MathF.Min(MathF.Max(place.Y, LeastHeight), clampExtrude.X) };
        });
        Listen(Events.GetMyData, () => onUpdateFloorThumb.Raise(this, Castle.ActiveScene_Enum));
    }
}

/// <summary>A button on the map, which the map's own scroll view does not block.</summary>
public abstract class MapButton : MyCollButton
{
    protected SelectRoomGlobal Map => field ??= Node.GetAbove<SelectRoomGlobal>()!;

    public override bool IsHitUI(Vector2 screenPos) => !ignoreUI && Map.IsCovered(screenPos);
}
