namespace Marzipan.Driver;

// The errands that most visits to the castle begin with, each done by pointer.
public sealed partial class Player
{
    private const float PanStroke = 1100;

    public MyGlobal Castle => MyGlobal.Instance(World);

    public MyDataInfo Record => SaveReadInfo.Instance(World).DataInfo;

    public SceneNameType Room => MyGlobal.Existing(World)?.ActiveScene_Enum ?? SceneNameType.None;

    /// <summary>A player who has seen the opening and the guide before, standing at the map or on a floor.</summary>
    public static Player Returning(
        SceneNameType floor = SceneNameType.SelectRoom, PlayOptions? options = null, Action<MyDataInfo>? prepare = null)
    {
        var player = new Player(options);
        player.SkipIntroductions();
        prepare?.Invoke(player.Record);
        player.Start(floor);
        return player;
    }

    /// <summary>Notes in the record that the opening and the guides have been seen.</summary>
    public void SkipIntroductions() =>
        (Record.watchedOPAnim, Record.beginnerLead, Record.beginnerLead_Furn) = (true, false, false);

    /// <summary>From the title to the map, and on into a floor if one is named.</summary>
    public void Start(SceneNameType floor = SceneNameType.SelectRoom)
    {
        PassNotice();
        Until("StartBtn");
        Tap("StartBtn");
        Arrive(SceneNameType.SelectRoom);
        if (floor.IsFloor) Enter(floor);
    }

    /// <summary>Waits until a room is shown and the loading screen has gone.</summary>
    public void Arrive(SceneNameType room)
    {
        Until(() => Room == room && !DontDestory.Instance(World).IsSwitching
            && TouchFrame.Instance(World).allTouchCanUse, $"{room}");
        Step(2);
    }

    /// <summary>On the map: scrolls to a floor's window, buys it if need be, and goes in.</summary>
    public void Enter(SceneNameType floor)
    {
        Knock(floor);
        Arrive(floor);
    }

    /// <summary>Sets off for a floor as <see cref="Enter"/> does, without waiting to arrive.</summary>
    public void Knock(SceneNameType floor)
    {
        var window = ScrollTo(floor);
        // A player who goes upstairs has served enough guests in the café to pay for the floor.
        if (window.lockType == FloorLockType.lockByCoin) Record.coin = Math.Max(Record.coin, window.price);
        if (window.lockType == FloorLockType.lockByCoin) Tap(window.Node);
        Tap(window.Node);
    }

    public SR_FloorItem ScrollTo(SceneNameType floor)
    {
        var window = Node($"{floor}Window");
        for (var stroke = 0; stroke < 8 && MathF.Abs(540 - Locate(window).Y) > 300; stroke++)
        {
            var by = Math.Clamp(540 - Locate(window).Y, -800, 800);
            Drag(new(1850, 540 - by / 2), new(1850, 540 + by / 2));
        }
        Wait(0.3f);
        return window.Require<SR_FloorItem>();
    }

    public void GoBack(SceneNameType expected = SceneNameType.SelectRoom)
    {
        Tap("Back");
        Arrive(expected);
    }

    /// <summary>Pans the room by its ceiling until an x is as near the middle of the screen as it can be.</summary>
    public void PanTo(float x)
    {
        var (min, max) = MoveCam.Instance(World).RestingRange!.Value;
        for (var stroke = 0; stroke < 10; stroke++)
        {
            var by =
                Math.Clamp((World.MainCamera!.Node.X - Math.Clamp(x, min, max)) * Sprite.PixelsPerUnit, -PanStroke, PanStroke);
            if (MathF.Abs(by) < 20) return;
            Drag(new(800 - by / 2, 8), new(800 + by / 2, 8), 0.15f);
        }
    }

    /// <summary>Pans to a node of the room, and returns it.</summary>
    public Node Visit(string name)
    {
        PanTo(Node(name).X);
        return Node(name);
    }

    /// <summary>Picks a thing up and holds it so that its foot, or else its middle, is at a point of the world.</summary>
    public void Hold(Node thing, Vector2 worldPoint, bool byMiddle = false, int finger = 0)
    {
        Press(Aim(thing), finger);
        Move(fingers[finger] + new Vector2(0, thing.Get<Figure>() is { IsInTray: true } ? -160 : -30), 0.15f, finger);
        Steer(thing, worldPoint, byMiddle, finger);
    }

    /// <summary>Moves the finger that is holding a thing until the thing is at a point of the world.</summary>
    public void Steer(Node thing, Vector2 worldPoint, bool byMiddle = false, int finger = 0)
    {
        for (var correction = 0; correction < 2 && fingers.ContainsKey(finger); correction++)
        {
            var at = byMiddle ? thing.Require<Collider>().Bounds.Center : thing.XY;
            Move(fingers[finger] + ToScreen(worldPoint) - ToScreen(at), correction == 0 ? DragSeconds : 0.1f, finger);
        }
    }

    /// <summary>Carries a thing to a point of the world, lets go, and waits for it to settle.</summary>
    public void Carry(Node thing, Vector2 worldPoint, bool byMiddle = false)
    {
        Hold(thing, worldPoint, byMiddle);
        Release();
        Wait(1);
    }
}
