namespace Marzipan.Game;

/// <summary>
/// A scene's touch dispatcher: it turns fingers into presses on buttons and holds on items, and gives the rest to the camera.
/// </summary>
public sealed class TouchFrame : MonoSingleton<TouchFrame>, IUpdatable
{
    /// <summary>Before the camera pans, and before anything else that reads what the fingers did.</summary>
    public const int DispatchOrder = -20;

    public readonly List<TouchItem> pressedTouchItems = [];
    public readonly List<MyCollButton> pressedCollBtn = [];

    /// <summary>Items taken at touch-down and not yet let go; hand-overs do not count.</summary>
    public int fingerCount;

    public int touchCount;

    /// <summary>The gate: while it is off nothing is dispatched, and whatever was held is let go.</summary>
    public bool allTouchCanUse = true;

    /// <summary>Every new touch goes straight to the camera.</summary>
    public bool justMoveCam;

    private readonly List<TouchItem> handedToLiftedFingers = [];

    /// <summary>
    /// Items taken beneath a button that lies in front of them and is no part of them: the finger may yet drag such an
    /// item, but a tap is the button's alone. A tap on a lamp used to open the door behind it as well.
    /// </summary>
    private readonly HashSet<TouchItem> behindButtons = [];

    // The outer eighth of the screen on each side, where a dragged item pushes the camera.
    public float centerX_S => MathF.Floor(World.ScreenSize.X / 2);
    public float left_Area_S => 0.25f * centerX_S;
    public float right_Area_S => 1.75f * centerX_S;

    protected override int UpdateOrder => DispatchOrder;

    private MoveCam Panner => MoveCam.Instance(World);

    public void SetAllTouchCanUse(bool canUse) => allTouchCanUse = canUse;

    public void SetJustMoveCam(bool isMoveCam) => justMoveCam = isMoveCam;

    public void Update()
    {
        ReleaseItemsWithoutFingers();
        touchCount = allTouchCanUse ? World.Pointer.Touches.Length : 0;
        if (touchCount == 0)
        {
            if (fingerCount > 0 || pressedTouchItems.Count > 0 || pressedCollBtn.Count > 0) ForceUpAllFinger();
            return;
        }

        foreach (var touch in World.Pointer.Touches)
        {
            if (touch.Phase == TouchPhase.Began) Begin(touch);
            else Follow(touch);
            if (touch.Phase == TouchPhase.Ended) End(touch);
        }
        fingerCount = Math.Max(fingerCount, 0);
    }

    /// <summary>Hands a finger that is down to an item, which is held from now on as if it had been touched.</summary>
    public void AddTouchItem_Down(TouchItem hitTouchItem, int fingerID)
    {
        if (pressedTouchItems.Contains(hitTouchItem)) return;
        var touch = World.Pointer.FindTouch(fingerID);
        if (touch is not { IsOver: false }) handedToLiftedFingers.Add(hitTouchItem);
        Hold(hitTouchItem, fingerID, touch?.Position ?? MainCam.WorldToScreen(hitTouchItem.Node.XY));
        hitTouchItem.hitUI = false;
        hitTouchItem.touchOn = true;
        hitTouchItem.MyOnTouchDown.Raise(hitTouchItem);
    }

    /// <summary>Lets go of an item, without a click.</summary>
    public void RemoveTouchItem_Up(TouchItem hitTouchItem)
    {
        behindButtons.Remove(hitTouchItem);
        if (!pressedTouchItems.Remove(hitTouchItem)) return;
        hitTouchItem.FingerID = Touchable.NoFinger;
        RaiseTouchUp(hitTouchItem);
    }

    /// <summary>Lets go of everything, without clicks.</summary>
    public void ForceUpAllFinger()
    {
        fingerCount = 0;
        foreach (var button in pressedCollBtn.ToArray())
        {
            button.FingerID = Touchable.NoFinger;
            button.OnPressCancelled.Raise(button);
        }
        pressedCollBtn.Clear();
        while (pressedTouchItems is [var item, ..]) RemoveTouchItem_Up(item);
        Panner.ForceTouchUp();
    }

    private void ReleaseItemsWithoutFingers()
    {
        while (handedToLiftedFingers is [var item, ..])
        {
            handedToLiftedFingers.RemoveAt(0);
            RemoveTouchItem_Up(item);
        }
    }

    private void Begin(Touch touch)
    {
        var taken = justMoveCam ? null : PressWhatIsUnder(touch);
        if (taken is not { canMove: true }) Panner.TouchDown(touch);
    }

    /// <summary>Presses the first clickable button, and takes and returns the first free item.</summary>
    private TouchItem? PressWhatIsUnder(Touch touch)
    {
        MyCollButton? buttonFound = null;
        foreach (var hit in World.Colliders.At(MainCam.ScreenToWorld(touch.Position)))
        {
            if (buttonFound is null && hit.Node.Get<MyCollButton>() is { } button && button.CanClick())
            {
                buttonFound = button;
                if (!button.IsHitUI(touch.Position)) Press(button, touch);
            }

            if (hit.Node.Get<TouchItem>() is not { FingerID: < 0 } item) continue;
            item.hitUI = item.IsHitUI(touch.Position);
            if (item.hitUI || !item.CanTouch()) continue;

            Hold(item, touch.FingerId, touch.Position);
            fingerCount++;
            // Under a button, the touch may yet turn out to be a tap on the button.
            if (buttonFound is null) RaiseTouchDown(item);
            else if (!buttonFound.Node.IsWithin(item.Node)) behindButtons.Add(item);
            return item;
        }
        return null;
    }

    private void Press(MyCollButton button, Touch touch)
    {
        (button.mouseDownPos, button.mouseDownPos_W) = (touch.Position, MainCam.ScreenToWorld(touch.Position));
        button.FingerID = touch.FingerId;
        if (!pressedCollBtn.Contains(button)) pressedCollBtn.Add(button);
        button.OnMouseDown_.Raise(button);
    }

    private void Hold(TouchItem item, int fingerID, Vector2 screenPoint)
    {
        item.FingerID = fingerID;
        pressedTouchItems.Add(item);
        Track(item, screenPoint);
        item.startTouchPos_W = item.touchPos_W;
    }

    private void Track(TouchItem item, Vector2 screenPoint) =>
        (item.touchPos, item.touchPos_W) = (screenPoint, MainCam.ScreenToWorld(screenPoint).WithZ(item.Node.Z));

    private void Follow(Touch touch)
    {
        for (var index = 0; index < pressedTouchItems.Count; index++)
        {
            var item = pressedTouchItems[index];
            if (item.FingerID != touch.FingerId || item.IsDestroyed) continue;
            Track(item, touch.Position);
            if (item.hitUI) return;
            if (item.touchOn)
            {
                Drag(item);
                return;
            }
            if (item.IsFingerStill) return;
            RaiseTouchDown(item);
        }
    }

    private void Drag(TouchItem item)
    {
        // One item's fault must not cost the other fingers their release.
        try
        {
            if (item.canMove) item.DragMove();
            item.OnTouchDrag();
        }
        catch (Exception exception)
        {
            World.Log.Fault(item.Node, exception);
        }
        item.MyOnTouchDrag.Raise(item);
    }

    private void End(Touch touch)
    {
        // Listeners may change the lists, so each turn looks afresh.
        while (pressedCollBtn.Find(button => button.FingerID == touch.FingerId) is { } button) Release(button, touch);
        while (pressedTouchItems.Find(item => item.FingerID == touch.FingerId) is { } item) Release(item);
        Panner.TouchUp(touch);
    }

    private void Release(MyCollButton button, Touch touch)
    {
        (button.mouseUpPos, button.mouseUpPos_W) = (touch.Position, MainCam.ScreenToWorld(touch.Position));
        button.FingerID = Touchable.NoFinger;
        pressedCollBtn.Remove(button);
        if (!button.IsDestroyed) button.OnMouseUp_.Raise(button);
    }

    private void Release(TouchItem item)
    {
        fingerCount--;
        pressedTouchItems.Remove(item);
        var wasBehindAButton = behindButtons.Remove(item);
        item.FingerID = Touchable.NoFinger;
        if (item.touchOn)
        {
            RaiseTouchUp(item);
            if (!item.ignoreUI && item.hitUI) return;
        }
        if (item.IsFingerStill && !item.IsDestroyed && !wasBehindAButton) item.MyOnTouchClick.Raise(item);
    }

    private void RaiseTouchDown(TouchItem item)
    {
        item.touchOn = true;
        if (item.touchDownSoundType == SoundType.click1) Rooms.PlayClickSound();
        else Audio.PlaySound(item.touchDownSoundType);
        item.MyOnTouchDown.Raise(item);
    }

    private static void RaiseTouchUp(TouchItem item)
    {
        item.touchOn = false;
        if (!item.IsDestroyed) item.MyOnTouchUp.Raise(item);
    }
}
