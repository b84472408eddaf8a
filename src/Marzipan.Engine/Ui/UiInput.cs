/*
 * Turns each finger's touches into button clicks and scroll view drags, on top of a raycast over
 * the live images. Dispatch opens a Press when a touch begins, keyed by finger, and hands that
 * finger's later touches to Follow until one is over. The button and view are chosen once, from
 * the front-most hit at the start, so a finger sliding onto another element never switches to it.
 * A press ends as a click or a scroll, not both: Scroll drops the button when it takes over.
 */
namespace Marzipan.Engine;

/// <summary>
/// Finds the UI at a screen point, and works buttons and scroll views. It keeps no touch from the rest of the game.
/// </summary>
public sealed class UiInput(World world)
{
    /// <summary>How many pixels a finger moves before it is scrolling rather than pressing.</summary>
    private const float DragThreshold = 12;

    private readonly Dictionary<int, Press> presses = [];

    /// <summary>The node of every element at a screen point, front-most first.</summary>
    public List<Node> Raycast(Vector2 screenPoint)
    {
        List<(Canvas Canvas, Node Node)> hits = [];
        foreach (var image in world.Live<Image>())
        {
            if (image.RaycastTarget && image.Node.GetAbove<Canvas>() is { } canvas
                && canvas.ScreenToWorld(screenPoint) is { } point
                && image.HitBounds is { IsEmpty: false } box && box.Contains(point) && !IsMasked(image.Node, point))
                hits.Add((canvas, image.Node));
        }
        return
        [
            .. hits.OrderByDescending(hit => (hit.Canvas.Overlay, hit.Canvas.Order))
                .ThenByDescending(hit => hit.Node, Comparer<Node>.Create(Node.CompareTreeOrder))
                .Select(hit => hit.Node),
        ];
    }

    internal void Dispatch()
    {
        foreach (var touch in world.Pointer.Touches)
        {
            if (touch.Phase == TouchPhase.Began) Begin(touch);
            else if (presses.TryGetValue(touch.FingerId, out var press)) Follow(press, touch);
        }
        if (world.Pointer.Wheel != 0 && FrontAt<ScrollView>(world.Pointer.Position) is { IsLive: true } view)
            view.TurnWheel(world.Pointer.Wheel);
    }

    /// <summary>
    /// Climbs from the node to the root; one enabled mask on the way that does not show the point
    /// is enough to hide it.
    /// </summary>
    private static bool IsMasked(Node? node, Vector2 point) =>
        node is not null && (node.Get<Mask>() is { Enabled: true } mask && !mask.Shows(point) || IsMasked(node.Parent, point));

    private static Vector2 PointIn(Component element, Vector2 screenPoint) =>
        element.Node.GetAbove<Canvas>()?.ScreenToWorld(screenPoint) ?? default;

    /// <summary>
    /// Only the front-most hit counts: if nothing of type T is on or above it, the result is null,
    /// even when a T lies behind.
    /// </summary>
    private T? FrontAt<T>(Vector2 screenPoint) where T : class => Raycast(screenPoint).FirstOrDefault()?.GetAbove<T>();

    private void Begin(Touch touch)
    {
        var hits = Raycast(touch.Position);
        var front = hits.FirstOrDefault();
        var press = new Press(touch.Position, hits) { Button = front?.GetAbove<Button>(), View = front?.GetAbove<ScrollView>() };
        presses[touch.FingerId] = press;
        press.Button?.ShowPressed(true);
        press.View?.StopMoving();
    }

    private void Follow(Press press, Touch touch)
    {
        // Runs before the release is handled, so a touch that ends 15 pixels away without an
        // earlier move still becomes a scroll and clicks nothing.
        if (press.View is { IsLive: true } view) Scroll(press, view, touch);
        if (!touch.IsOver) return;

        presses.Remove(touch.FingerId);
        // View cannot be null here, since Scrolls is set only after a live view was found; the
        // drag ends even if that view has since stopped being live.
        if (press.Scrolls) press.View!.EndDrag();
        press.Button?.ShowPressed(false);
        if (touch.Phase == TouchPhase.Ended && press.Button is { } button && IsStillOn(button, press, touch)) button.Click();
    }

    // A pressed button has shrunk, and must not slip out from under a finger that has not moved.
    private bool IsStillOn(Button button, Press press, Touch touch) =>
        FrontAt<Button>(touch.Position) == button
        || touch.Position == press.Start && Raycast(touch.Position).TrueForAll(press.Hits.Contains);

    private static void Scroll(Press press, ScrollView view, Touch touch)
    {
        // A view already dragged by one finger is not taken over by a second, whose press keeps
        // its button.
        if (!press.Scrolls && !view.IsDragged && Vector2.Distance(touch.Position, press.Start) > DragThreshold)
        {
            press.Button?.ShowPressed(false);
            (press.Scrolls, press.Button) = (true, null);
            // Starting from the press point, not the current one, makes the first Drag cover the
            // whole way: 15 pixels, not the 3 past the threshold.
            view.BeginDrag(PointIn(view, press.Start));
        }
        if (press.Scrolls && touch is not { IsOver: true }) view.Drag(PointIn(view, touch.Position));
    }

    private sealed record Press(Vector2 Start, List<Node> Hits)
    {
        public Button? Button { get; set; }
        public ScrollView? View { get; init; }
        public bool Scrolls { get; set; }
    }
}
