namespace Marzipan.Engine;

public enum PointerEvent { Enter, Over, Exit, Press, Drag, Release }

/// <summary>A component that hears what the primary pointer does to a collider on its node.</summary>
public interface IPointerListener
{
    void OnPointer(PointerEvent what);
}

/// <summary>
/// Tells the front-most listening collider under the primary pointer what that pointer does, each collider seen
/// through the front-most camera at the pointer that shows it.
/// </summary>
internal sealed class ColliderPointer(World world)
{
    private Node? hovered;
    private Node? pressed;
    private int pressedFinger;
    private readonly List<Camera> cameras = [];

    public void Dispatch()
    {
        var target = ListenerUnderPointer();
        if (target != hovered)
        {
            Tell(hovered, PointerEvent.Exit);
            Tell(hovered = target, PointerEvent.Enter);
        }
        Tell(hovered, PointerEvent.Over);

        if (pressed is not null) FollowPress();
        else if (world.Pointer.Touches is [{ Phase: TouchPhase.Began } touch, ..])
        {
            (pressed, pressedFinger) = (target, touch.FingerId);
            Tell(pressed, PointerEvent.Press);
        }
    }

    private void FollowPress()
    {
        var held = world.Pointer.FindTouch(pressedFinger) is { IsOver: false };
        Tell(pressed, held ? PointerEvent.Drag : PointerEvent.Release);
        if (!held) pressed = null;
    }

    private Node? ListenerUnderPointer()
    {
        world.CamerasAt(world.Pointer.Position, cameras);
        if (cameras.Count == 0) return null;
        (Collider Collider, int Camera)? front = null;
        foreach (var listener in world.Live<IPointerListener>())
        {
            var components = ((Component)listener).Node.Components;
            for (var index = 0; index < components.Count; index++)
            {
                if (components[index] is not Collider collider
                    || World.Through(cameras, collider, world.Pointer.Position) is not (var camera and >= 0)) continue;
                if (front is not var (other, otherCamera) || camera < otherCamera
                    || camera == otherCamera && ColliderQueries.FrontFirst(collider, other) < 0) front = (collider, camera);
            }
        }
        return front?.Collider.Node;
    }

    private void Tell(Node? node, PointerEvent what)
    {
        if (node is null || node.IsDestroyed) return;
        for (var index = 0; index < node.Components.Count; index++)
        {
            // A press is always followed by its release, even if the listener was hidden in between.
            var component = node.Components[index];
            if (component is not IPointerListener listener || !(component.IsLive || what == PointerEvent.Release)) continue;
            try { listener.OnPointer(what); }
            catch (Exception exception) { world.Log.Fault(node, exception); }
        }
    }
}
