using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>
/// A floor's salon corner, right of its entrance: a lift with sliding doors that the guests ride, the chair they wait
/// in under a bubble showing what they want, and a bell that sends a guest away. Each floor paints it in its colours.
/// </summary>
public static class SalonCorner
{
    /// <summary>From the lift's middle: the chair, the bell, and the back wall's line where the lift stands.</summary>
    private const float ChairX = 2.3f, ChairY = -1.15f, BellX = 3.35f, BellY = -0.95f, BubbleY = 3.7f;

    /// <summary>How high above the floor a seated guest's feet are, on the chair's cushion.</summary>
    private const float SeatHeight = 0.55f;

    /// <summary>How far the doors slide open, and where they stand closed.</summary>
    private const float DoorClosed = 0.47f, DoorOpen = 1.4f;

    /// <summary>Where the guest goes: in the lift, just out of it, on the way, and on the seat.</summary>
    private static readonly Vector2[] Walk = [new(0, 0.05f), new(0, -1.05f), new(1.5f, -1.3f), new(ChairX, ChairY + SeatHeight)];

    /// <summary>What each game's guest wants, as the bubble shows it.</summary>
    private static readonly Dictionary<GameType, string> Wants = new()
    {
        [GameType.MianMo] = "want-cream",
        [GameType.FuZhuang] = "want-dress",
        [GameType.HuaZhuang] = "want-lipstick",
        [GameType.MeiJia] = "want-polish",
        [GameType.Hair] = "want-comb",
    };

    /// <summary>Puts the corner with its lift at (x, y) on the floor, in the floor's colours.</summary>
    public static PeopleCreat Add(FloorSet room, float x, float y, GameType game, Ramp frame, Ramp trim)
    {
        var colours = new Colourway(Pink.Tones + " " + Lilac.Tones, frame.Tones + " " + trim.Tones);
        var corner = room.Root.AddChild("salon");
        var lift = corner.AddChild("lift", x, y, y + 0.3f);
        lift.AddArt("salon/lift", 0, 0, colours).Named("frame");
        var left = lift.AddArt("salon/lift-door", -DoorClosed, 0, colours).Named("leftdoor");
        left.LocalZ = -0.1f;
        var right = lift.AddArt("salon/lift-door", DoorClosed, 0, colours).Named("rightdoor");
        (right.LocalZ, right.LocalScale) = (-0.1f, new(-1, 1));
        var (leftOpen, rightOpen) = (lift.AddChild("leftpos", -DoorOpen, 0, -0.1f), lift.AddChild("rightpos", DoorOpen, 0, -0.1f));

        var way = corner.AddChild("walk", x, y, y + 0.2f);
        var creat = way.AddChild("creatpos");
        // In the lift she is behind its doors; out of it, in front of them and of the chair.
        List<Node> points = [.. Walk.Select((point, index) => way.AddChild($"walk-{index}", point.X, point.Y, index == 0 ? 0.05f : MathF.Min(point.Y, ChairY) - 0.2f))];
        corner.AddArt("salon/chair", x + ChairX, y + ChairY, colours).Named("chair").Z = y + ChairY + 0.5f;

        var bubble = corner.AddArt("salon/bubble", x + ChairX + 0.3f, y + BubbleY).Named("qipao");
        bubble.Z = y - 3;
        bubble.AddArt($"salon/{Wants[game]}", 0, 0.05f).Scaled(0.95f);
        AddBell(corner, x + BellX, y + BellY);

        return corner.Add<PeopleCreat>(spawner =>
        {
            (spawner.leftdoor, spawner.rightdoor, spawner.leftpos, spawner.rightpos) = (left, right, leftOpen, rightOpen);
            (spawner.creatpos, spawner.allpoints, spawner.qipao) = (creat, points, bubble);
            (spawner.allpeoples, spawner.game) = ([.. SalonGuests.All], game);
        });
    }

    /// <summary>A service bell on a little stand: it rocks at rest and rings when tapped.</summary>
    private static void AddBell(Node corner, float x, float y)
    {
        var bell = corner.AddChild("bell", x, y, y);
        var drawing = bell.AddArt("salon/bell").Named("drawing").Scaled(0.8f);
        drawing.Animate(
            Clip.Looping("idle", 2.6f).Turn("bell", 0, 3, 0, -3, 0),
            Clip.Once("ring", 0.7f).Turn("bell", 0, 16, -14, 10, -6, 0).Squash("bell", 1, 0.9f, 1.06f, 1),
            Clip.Once("ding", 0.5f).MoveY("bell", 0, 0.12f, 0).Squash("bell", 1, 1.08f, 0.95f, 1));
        bell.AddBox(Bounds.Around(new(0, 0.6f), new(1.2f, 1.3f)));
        bell.Add<Ring>();
    }
}
