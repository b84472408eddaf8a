namespace Marzipan.Driver;

// Touching the screen.
public sealed partial class Player
{
    private const float DragSeconds = 0.4f;
    private const int AimGrid = 9;

    private readonly Dictionary<int, Vector2> fingers = [];

    public void Press(Vector2 point, int finger = 0)
    {
        World.Pointer.Press(finger, Flip(fingers[finger] = point));
        Step();
    }

    /// <summary>Moves a finger that is down along a straight line.</summary>
    public void Move(Vector2 point, float seconds = DragSeconds, int finger = 0)
    {
        if (!fingers.TryGetValue(finger, out var from)) throw new PlayException("No finger is down.");
        var frames = Math.Max(1, (int)MathF.Round(seconds * World.FramesPerSecond));
        for (var frame = 1; frame <= frames; frame++)
        {
            World.Pointer.Move(finger, Flip(fingers[finger] = Vector2.Lerp(from, point, (float)frame / frames)));
            Step();
        }
    }

    public void Release(int finger = 0)
    {
        if (!fingers.Remove(finger, out var point)) throw new PlayException("No finger is down.");
        World.Pointer.Release(finger, Flip(point));
        Step(2);
    }

    /// <summary>Takes a finger away as the system does when the window loses the focus.</summary>
    public void Cancel(int finger = 0)
    {
        fingers.Remove(finger);
        World.Pointer.Cancel(finger);
        Step(2);
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Step(2);
        Release();
    }

    public void Tap(Node node) => Tap(Aim(node));

    public void Tap(string name) => Tap(Node(name));

    /// <summary>Drags, and rests for a moment before letting go.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = DragSeconds)
    {
        Press(from);
        Move(to, seconds);
        Step(8);
        Release();
    }

    /// <summary>A point at which a finger would reach the node.</summary>
    public Vector2 Aim(Node node) =>
        TryAim(node) ?? throw new PlayException($"{node.Path} is {(IsOnScreen(Locate(node)) ? "covered" : "off screen")}.");

    public Vector2? TryAim(Node node)
    {
        var box = BoxOf(node);
        return Enumerable.Range(0, AimGrid * AimGrid)
            .Select(index => new Vector2(index % AimGrid + 0.5f, index / AimGrid + 0.5f) / AimGrid)
            .OrderBy(share => Vector2.Distance(share, new(0.5f)))
            .Select(share => (Vector2?)ToScreen(box.Min + share * box.Size, node))
            .FirstOrDefault(point => IsOnScreen(point!.Value) && Reaches(point.Value, node));
    }

    /// <summary>Where the middle of a node is on the screen, covered or not.</summary>
    public Vector2 Locate(Node node) => ToScreen(BoxOf(node).Center, node);

    public Vector2 ToScreen(Vector2 worldPoint, Node? space = null) => Flip(space?.GetAbove<Canvas>() is { Overlay: true }
        ? worldPoint * Sprite.PixelsPerUnit + World.ScreenSize / 2
        : ((space is null ? null : World.CameraShowing(space)) ?? World.MainCamera!).WorldToScreen(worldPoint));

    public bool IsOnScreen(Vector2 point) => new Bounds(Vector2.Zero, World.ScreenSize).Contains(point);

    /// <summary>What a finger at a point would take hold of or press first.</summary>
    public Touchable? TouchableAt(Vector2 point, bool itemsOnly = false) =>
        World.Colliders.At(World.MainCamera!.ScreenToWorld(Flip(point)))
            .SelectMany(hit => hit.Node.GetAll<Touchable>())
            .FirstOrDefault(touchable => !touchable.IsHitUI(Flip(point)) && touchable switch
            {
                TouchItem item => item.CanTouch(),
                MyCollButton button => !itemsOnly && button.CanClick(),
                _ => false,
            });

    private static Bounds BoxOf(Node node) =>
        node.Get<Collider>() is { Enabled: true } collider ? collider.Bounds
        : node.Get<Image>()?.HitBounds ?? node.PictureBounds().Transformed(node.Matrix);

    private Vector2 Flip(Vector2 point) => point with { Y = World.ScreenSize.Y - point.Y };

    private bool Reaches(Vector2 point, Node node)
    {
        var front = World.Ui.Raycast(Flip(point)).FirstOrDefault();
        if (node.Get<Touchable>() is { } touchable)
            return TouchFrame.Instance(World).allTouchCanUse && TouchableAt(point, touchable is TouchItem)?.Node == node;
        if (node.Get<Button>() is { } button) return button.Usable && front?.IsWithin(node) == true;
        // A panel's picture that follows the pointer itself, a sketch pad's page, is reached where the panel shows it.
        if (node.Get<IPointerListener>() is not null && node.Get<Image>() is not null) return front?.IsWithin(node) == true;
        if (node.Get<IPointerListener>() is not null)
            return front is null && World.Colliders.SeenAt(Flip(point)).FirstOrDefault(hit => hit.Node.Get<IPointerListener>() is not null)?.Node == node;
        return front is null || front.GetAbove<Canvas>() == node.GetAbove<Canvas>();
    }
}
