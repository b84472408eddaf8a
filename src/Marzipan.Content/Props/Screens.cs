namespace Marzipan.Content;

/// <summary>
/// Screens and pictures that change: the hall's television and its three cartoons, screens that show the next picture
/// of their set at a tap, or by themselves, the café's sign, a board of pictures and a frame that pops open.
/// </summary>
public static class Screens
{
    private const string Art = "props/screens/";

    /// <summary>The television's cartoons, a flip-book each.</summary>
    public static readonly string[] Cartoons = ["fish", "bunny", "rocket"];

    private const int FramesPerCartoon = 4, PicturesPerSet = 4;
    private const float CartoonFramesPerSecond = 5, TelevisionScale = 0.68f, SmallScreen = 0.6f, TimedSeconds = 1.5f;

    /// <summary>
    /// The screens, one a row: the floor, the set of pictures it shows, where it hangs, and whether it steps by itself.
    /// The sea has no second picture, and shows the eye there.
    /// </summary>
    private static readonly (SceneNameType Floor, string Set, float X, float Y, float Size, bool Timed, int Blank)[] Monitors =
    [
        (SceneNameType.Floor1, "fruit", 4.5f, 2.9f, 0.85f, true, 0),
        (SceneNameType.Floor2, "pets", 24.7f, 3.6f, 0.7f, false, 0),
        (SceneNameType.Floor4, "shapes", 16.5f, 4, 0.7f, false, 0),
        (SceneNameType.Floor5, "sea", 5, 2.6f, 0.85f, false, 2),
        (SceneNameType.Floor5, "weather", -5.6f, 2.9f, 0.8f, true, 0),
    ];

    private static readonly Vector2 Television = new(-1.4f, 3.75f), Sign = new(9.4f, 2.95f), Board = new(3.3f, 2.5f), Frame = new(-3.9f, 2.6f);

    public static void Furnish(FloorSet room)
    {
        foreach (var monitor in Monitors.Where(monitor => monitor.Floor == room.Floor))
            AddMonitor(room, monitor.Set, new(monitor.X, monitor.Y), monitor.Timed, monitor.Blank).Scaled(monitor.Size);
        switch (room.Floor)
        {
            case SceneNameType.Floor1:
                Hang(room, "sign", Sign).Add<SwitchObjTime>(sign =>
                    (sign.objs, sign.duration) = ([.. sign.Node.Numbered("pic")], TimedSeconds));
                break;
            case SceneNameType.Floor2:
                MakeTelevision(Hang(room, "television", Television).Scaled(TelevisionScale));
                break;
            case SceneNameType.Floor6:
                MakePhotoFrame(Hang(room, "catalogue/electrical/photo-frame", Frame).Named("photo-frame").Scaled(0.9f));
                var board = Hang(room, "board", Board).Scaled(0.8f);
                board.Add<SwitchScreenObj_Click>(click => click.screenObjs = [.. board.Numbered("pic")]);
                break;
        }
    }

    /// <summary>A television at whose screen a flip-book plays; tapped, it shows the next cartoon, then none.</summary>
    public static TV_Coll MakeTelevision(Node television)
    {
        var screen = television.Find("screen") ?? television;
        var player = screen.AddChild("programme", z: -0.01f).Add<FlipBook>();
        player.Node.Add<SpriteRenderer>().Order = 1;
        return television.Add<TV_Coll>(set =>
            (set.player, set.clips) = (player, [.. Cartoons.Select(name => Cartoon(television.World, name))]));
    }

    /// <summary>The catalogue's gift-box television: its cartoons play at its smaller screen, over its lit glass.</summary>
    public static void MakeSmallTelevision(Node television)
    {
        MakeTelevision(television);
        television["programme"].Scaled(SmallScreen);
    }

    public static FlipBookClip Cartoon(World world, string name) =>
        new(name, [.. Enumerable.Range(1, FramesPerCartoon).Select(frame => world.Art.Sprite($"{Art}clips/{name}-{frame}"))],
            CartoonFramesPerSecond);

    /// <summary>A frame whose picture changes, and pops open, when its heart is tapped.</summary>
    public static Floor_SwitchImg MakePhotoFrame(Node frame) => frame.Add<Floor_SwitchImg>(pictures =>
    {
        var pop = frame["float"];
        (pictures.btn, pictures.floatTf, pictures.imgObjs) = (frame["btn"].Add<MyCollButton>(), pop, [.. pop.Numbered("img")]);
    });

    /// <summary>A screen of four pictures; the one numbered <paramref name="blank"/>, if any, is left empty.</summary>
    private static Node AddMonitor(FloorSet room, string set, Vector2 at, bool timed, int blank)
    {
        var monitor = Hang(room, "monitor", at).Named($"screen-{set}");
        var picture = (monitor.Find("screen") ?? monitor).AddChild("picture", z: -0.01f).Add<SpriteRenderer>();
        picture.Order = 1;
        var world = room.Root.World;
        List<Sprite?> pictures =
            [.. Enumerable.Range(1, PicturesPerSet).Select(index => index == blank ? null : world.Art.Sprite($"{Art}sets/{set}-{index}"))];
        if (timed)
        {
            monitor.Add<SwitchScreen_Time>(screen => (screen.screenSprs, screen.screen_SR, screen.duration) = (pictures, picture, TimedSeconds));
            return monitor;
        }
        var eye = pictures.Contains(null) ? picture.Node.AddArt(Art + "eye").Named("eye") : null;
        monitor.Add<SwitchScreen>(screen => (screen.screenSprs, screen.screen_SR, screen.eye_Obj) = (pictures, picture, eye));
        return monitor;
    }

    private static Node Hang(FloorSet room, string art, Vector2 at) =>
        room.Hang(art.Contains('/') ? art : Art + art, at.X, at.Y).Named(ResourceFolder.NameOf(art));
}
