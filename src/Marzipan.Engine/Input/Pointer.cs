using System.Runtime.InteropServices;

namespace Marzipan.Engine;

/// <summary>
/// The fingers on the screen, and the mouse as one of them. The platform reports what happens between frames, under
/// keys of its own choosing; each frame then sees every finger in exactly one phase.
/// </summary>
public sealed class Pointer
{
    /// <summary>The key under which the mouse is reported.</summary>
    public const long Mouse = -1;

    // A tap needs exactly no movement, and no hand is that steady.
    private const float MouseSlop = 6;
    private const float FingerSlop = 12;

    private readonly List<Contact> contacts = [];
    private readonly List<Touch> touches = [];
    private Vector2 hover = new(-1, -1);
    private int nextId;
    private float pendingWheel;
    private bool pendingEscape;

    /// <summary>This frame's fingers, oldest first.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>Where the oldest finger is, or else where the mouse or the last finger was.</summary>
    public Vector2 Position => touches.Count > 0 ? touches[0].Position : hover;

    /// <summary>Notches the wheel was turned away from the player in this frame.</summary>
    public float Wheel { get; private set; }

    public bool EscapePressed { get; private set; }

    public Touch? FindTouch(int fingerId)
    {
        foreach (var touch in touches)
            if (touch.FingerId == fingerId) return touch;
        return null;
    }

    public void Press(long key, Vector2 position)
    {
        Held(key)?.Finish(TouchPhase.Canceled);
        // An id is never used twice, so nothing that a cancelled finger held can follow a new one.
        contacts.Add(new(key, nextId++, position));
        hover = position;
    }

    public void Move(long key, Vector2 position)
    {
        Held(key)?.MoveTo(position, key == Mouse ? MouseSlop : FingerSlop);
        hover = position;
    }

    public void Release(long key, Vector2 position)
    {
        Move(key, position);
        Held(key)?.Finish(TouchPhase.Ended);
    }

    public void Cancel(long key) => Held(key)?.Finish(TouchPhase.Canceled);

    public void CancelAll() => contacts.ForEach(contact => contact.Finish(TouchPhase.Canceled));

    public void TurnWheel(float notches) => pendingWheel += notches;

    public void PressEscape() => pendingEscape = true;

    internal void BeginFrame()
    {
        (Wheel, pendingWheel) = (pendingWheel, 0);
        (EscapePressed, pendingEscape) = (pendingEscape, false);
        contacts.RemoveAll(static contact => contact.IsSpent);
        touches.Clear();
        foreach (var contact in contacts) touches.Add(contact.NextTouch());
    }

    private Contact? Held(long key) => contacts.Find(contact => contact.Key == key && contact.IsHeld);

    private sealed class Contact(long key, int id, Vector2 origin)
    {
        private Vector2? strayedTo;
        private TouchPhase? ending;
        private Touch? last;

        public long Key => key;
        public bool IsHeld => ending is null;
        public bool IsSpent => last is { IsOver: true };

        public void MoveTo(Vector2 position, float slop)
        {
            if (strayedTo is not null || Vector2.Distance(position, origin) > slop) strayedTo = position;
        }

        public void Finish(TouchPhase phase) => ending ??= phase;

        public Touch NextTouch()
        {
            var position = strayedTo ?? origin;
            last = last is { } previous
                ? new(id, ending ?? (position == previous.Position ? TouchPhase.Stationary : TouchPhase.Moved), position)
                : new Touch(id, TouchPhase.Began, origin);
            return last.Value;
        }
    }
}
