using System.Globalization;

namespace Marzipan.Tools;

/// <summary>The monkey's only way to act: steps of a play script, each written down before it is done.</summary>
internal sealed class Hands(Player player, Coverage coverage)
{
    public const int FingerCount = 3;

    private readonly Script script = new(player, TextWriter.Null);
    private readonly Dictionary<int, Vector2> down = [];

    /// <summary>The game's id for the touch of each finger that is down: a new one for every press.</summary>
    private readonly Dictionary<int, int> touchIds = [];

    public List<string> Steps { get; } = [];

    /// <summary>Whether the steps are kept, for a script that plays the run again.</summary>
    public bool KeepsSteps { get; set; } = true;

    public IReadOnlyDictionary<int, Vector2> Down => down;

    /// <summary>Whether a step is being done: a frame played at any other time is one that the script does not hold.</summary>
    public bool IsDoing { get; private set; }

    public void Do(FormattableString step)
    {
        var text = step.ToString(CultureInfo.InvariantCulture);
        if (KeepsSteps) Steps.Add(text);
        IsDoing = true;
        try { script.Do(text.Split(' ')); }
        finally { IsDoing = false; }
    }

    public void Pause(int frames) => Do($"frames {frames}");

    /// <summary>Puts a free finger down, lifting the first if there is none.</summary>
    public int Press(Vector2 point)
    {
        if (down.Count == FingerCount) Lift(0);
        var finger = Enumerable.Range(0, FingerCount).First(candidate => !down.ContainsKey(candidate));
        var (wasSwitching, wasOpen) = (IsSwitching, IsPanelOpen);
        coverage.NewPress();
        Do($"finger {finger} down {Place(finger, point)}");
        if (player.World.Pointer.Touches is [.., var newest]) touchIds[finger] = newest.FingerId;
        var held = coverage.NoteTouches();
        coverage.NotePress();
        if (down.Count == FingerCount) coverage.Did("three fingers down");
        if (wasSwitching) coverage.Did("pressed while the room switched");
        if (wasSwitching && player.World.Pointer.Touches is [.., var touch]
            && player.World.Ui.Raycast(touch.Position).FirstOrDefault()?.GetAbove<Button>() is not null)
            coverage.Did("button pressed while the room switched");
        return finger;
    }

    /// <summary>What the finger has hold of, if it is a thing that can be put somewhere.</summary>
    public Goods? Holding(int finger) => touchIds.TryGetValue(finger, out var id)
        ? TouchFrame.Existing(player.World)?.pressedTouchItems.Find(item => item.FingerID == id) as Goods : null;

    public void Move(int finger, Vector2 point, float seconds) =>
        Do($"finger {finger} move {Place(finger, point)} {seconds:0.##}");

    public void Lift(int finger, bool cancel = false)
    {
        var held = coverage.NoteTouches();
        var wasOpen = IsPanelOpen;
        if (cancel) coverage.Did("touch cancelled");
        down.Remove(finger);
        touchIds.Remove(finger);
        coverage.NoteDrops(held, () => Do($"finger {finger} {(cancel ? "cancel" : "up")}"));
        if (!wasOpen && IsPanelOpen && held.Count > 0) coverage.Did("panel opened while something was held");
    }

    public void LiftAll()
    {
        foreach (var finger in down.Keys.Order().ToList()) Lift(finger);
    }

    /// <summary>
    /// Taps. A button tapped for the first time, or one that brought something into view before, is watched for what it
    /// brings into view; a press that went on into a drag has not tried its button.
    /// </summary>
    public void Tap(Vector2 point)
    {
        var button = ButtonAt(point);
        var hidden = button is not null && (!coverage.PressedButtons.Contains(button) || coverage.Opens.ContainsKey((player.Room, button.Path)))
            ? coverage.HiddenSought() : null;
        Lift(Press(point));
        if (button is null) return;
        coverage.PressedButtons.Add(button);
        if (hidden is not null && !button.IsDestroyed) coverage.NoteOpened(button, hidden);
    }

    public void Relaunch()
    {
        down.Clear();
        touchIds.Clear();
        Do($"relaunch");
        coverage.Did("relaunch");
    }

    /// <summary>The button that a finger at a point would press: one of a panel, or one of the room where no panel is.</summary>
    private Node? ButtonAt(Vector2 point)
    {
        if (player.World.Ui.Raycast(point with { Y = player.World.ScreenSize.Y - point.Y }).FirstOrDefault() is { } front)
            return front.GetAbove<Button>()?.Node;
        return player.World.MainCamera is null ? null : (player.TouchableAt(point) as MyCollButton)?.Node;
    }

    private bool IsSwitching => DontDestory.Existing(player.World)?.IsSwitching == true;

    private bool IsPanelOpen => FurnitureGlobal.Existing(player.World)?.isEditingFurniture == true;

    private string Place(int finger, Vector2 point)
    {
        down[finger] = point = Vector2.Round(Vector2.Clamp(point, Vector2.Zero, player.World.ScreenSize - Vector2.One));
        return $"{(int)point.X},{(int)point.Y}";
    }
}
