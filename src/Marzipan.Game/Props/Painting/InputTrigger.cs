namespace Marzipan.Game;

/// <summary>
/// A magic picture: a pattern shows through a round lens under the pointer, a press makes it spread over the whole
/// picture, and the next visit of the pointer brings the next pattern. All such pictures take their patterns in turn.
/// </summary>
public sealed class InputTrigger : GameComponent, IPointerListener
{
    /// <summary>The dissolve's threshold runs from the first to the second.</summary>
    public static readonly Vector2 RangeVal = new(1, 10);

    /// <summary>How much the threshold grows each frame.</summary>
    public const float FADE_SPEED = 0.2f;

    private const float LensRadius = 0.55f;

    public SpriteRenderer? render;

    /// <summary>The patterns, taken in turn; not empty.</summary>
    public List<Sprite> texs = [];

    /// <summary>Follows the pointer: a ring around the lens.</summary>
    public Node? effect;

    /// <summary>The current pattern has spread over the picture.</summary>
    public bool ifClick;

    private SpriteRenderer? committed, dissolving, preview;
    private Node? lens;
    private Sprite? mask;
    private Routine? fade;

    /// <summary>The pattern the next picture entered will show.</summary>
    public int NextIndex => World.Shared<Turns>().index;

    public Sprite? Current => mask;

    public void OnPointer(PointerEvent what)
    {
        switch (what)
        {
            case PointerEvent.Enter: Enter(); break;
            case PointerEvent.Over when !ifClick: Follow(); break;
            case PointerEvent.Press: StartFade(); break;
            case PointerEvent.Exit: ShowLens(false); break;
        }
    }

    protected override void OnStart()
    {
        render ??= Node.Require<SpriteRenderer>();
        if (Node.Get<Collider>() is null) Node.Add<BoxCollider>().Cover(render.Sprite?.Bounds ?? default);
        committed = Layer("pattern", 1);
        dissolving = Layer("dissolving", 2);
        lens = (effect ?? Node).AddChild("lens");
        lens.Add<Mask>(round => (round.Area, round.Round) = (Bounds.Around(Vector2.Zero, new(2 * LensRadius)), true));
        preview = lens.AddChild("preview").Add<SpriteRenderer>(layer => layer.Order = render.Order + 3);
        ShowLens(false);
    }

    private void Enter()
    {
        if (texs.Count == 0) return;
        ifClick = false;
        var turns = World.Shared<Turns>();
        mask = texs[turns.index % texs.Count];
        turns.index++;
        preview!.Sprite = mask;
        Follow();
        ShowLens(true);
    }

    private void Follow()
    {
        if (effect is null || mask is null) return;
        effect.XY = MainCam.ScreenToWorld(World.Pointer.Position);
        // The lens moves; the pattern seen through it stays where it lies on the picture.
        preview!.Node.XY = Node.XY;
    }

    private void StartFade()
    {
        if (mask is null) return;
        fade?.Stop();
        fade = StartRoutine(Dissolve(mask));
    }

    private IEnumerator<Wait> Dissolve(Sprite pattern)
    {
        dissolving!.Sprite = pattern;
        for (var threshold = RangeVal.X; threshold < RangeVal.Y; threshold += FADE_SPEED)
        {
            dissolving.Color = Color.White.WithAlpha((threshold - RangeVal.X) / (RangeVal.Y - RangeVal.X));
            yield return Wait.Frame;
        }
        ifClick = true;
        committed!.Sprite = pattern;
        dissolving.Sprite = null;
        ShowLens(false);
    }

    private void ShowLens(bool shown)
    {
        effect?.Active = shown;
        if (effect is null) lens?.Active = shown;
    }

    private SpriteRenderer Layer(string name, int above) =>
        Node.AddChild(name).Add<SpriteRenderer>(layer => layer.Order = render!.Order + above);

    /// <summary>Shared by every magic picture of a run.</summary>
    private sealed class Turns
    {
        public int index;
    }
}
