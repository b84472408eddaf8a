namespace Marzipan.Content;

/// <summary>
/// The lamps of every floor, each switched by a tap, and each, while it is off, darkening its floor a little. Every lamp
/// is drawn lit, with its light as its first part. Then a row of lanterns that light one after the other, a tulip lamp
/// that opens and closes, and the gallery's chandelier, whose gems light up in patterns.
/// </summary>
public static class Lamps
{
    private const string Art = "props/lights/";

    /// <summary>Where a pendant is hung: its cord comes down from a cap at the ceiling, just above a wide screen's top.</summary>
    private const float Ceiling = 6.9f;

    public enum Site { Floor, Wall, Ceiling }

    /// <summary>One row a lamp: its floor, its drawing, where it goes and how.</summary>
    public static readonly (SceneNameType Floor, string Name, Site Site, float X, float Y)[] All =
    [
        (SceneNameType.Floor1, "cupcake-pendant", Site.Ceiling, 23.4f, Ceiling),
        (SceneNameType.Floor1, "lollipop-lamp", Site.Floor, 20.6f, -2.3f),
        (SceneNameType.Floor1, "candy-sconce", Site.Wall, 14.6f, 2.6f),
        (SceneNameType.Floor2, "crown-lamp", Site.Floor, 15.5f, -4.7f),
        (SceneNameType.Floor2, "star-sconce", Site.Wall, 9.6f, 4.3f),
        (SceneNameType.Floor2, "moon-nightlight", Site.Wall, 7.1f, 3.1f),
        (SceneNameType.Floor3, "pearl-sconce", Site.Wall, -4, 2.8f),
        (SceneNameType.Floor3, "ribbon-lamp", Site.Floor, -8.2f, -2.4f),
        (SceneNameType.Floor4, "snowflake-lantern", Site.Ceiling, -6, Ceiling),
        (SceneNameType.Floor4, "icicle-sconce", Site.Wall, 9.4f, 2.6f),
        (SceneNameType.Floor5, "shell-lamp", Site.Floor, 11.4f, -2.4f),
        (SceneNameType.Floor5, "jellyfish-pendant", Site.Ceiling, 2.95f, Ceiling),
        (SceneNameType.Floor6, "mushroom-lamp", Site.Floor, 2.3f, -4.9f),
        (SceneNameType.Floor6, "firefly-lantern", Site.Floor, 10, -2.3f),
    ];

    /// <summary>
    /// The lamps of the rooms' own drawings, each drawn with its light as its first part: they switch like the others. The
    /// café's pendants, the hall's and the gallery's candle chandeliers, the gallery's sconces, the lagoon's jellyfish and
    /// the garden's lanterns.
    /// </summary>
    public static readonly (SceneNameType Floor, string Part)[] Drawn =
    [
        .. Enumerable.Range(1, 6).Select(number => (SceneNameType.Floor1, $"sway-{number}")),
        (SceneNameType.Floor2, "sway-1"), (SceneNameType.Floor2, "sway-2"),
        (SceneNameType.Floor3, "sway-1"), (SceneNameType.Floor3, "sway-2"),
        (SceneNameType.Floor3, "sconce-1"), (SceneNameType.Floor3, "sconce-2"),
        (SceneNameType.Floor5, "sway-6"), (SceneNameType.Floor5, "sway-7"), (SceneNameType.Floor5, "sway-8"),
        .. Enumerable.Range(1, 4).Select(number => (SceneNameType.Floor6, $"sway-{number}")),
    ];

    private static readonly Vector2 LanternRow = new(0, 3.55f), TulipLamp = new(18.1f, -4.9f), Chandelier = new(6.55f, 6);

    /// <summary>The four clips of the tulip lamp: it opens, glows, closes and sleeps.</summary>
    public static readonly Clip[] TulipClips =
    [
        Clip.Once("open", 0.6f).Turn("petal-left", 0, -35).Turn("petal-right", 0, 35).Fade("light", 0, 1),
        Clip.Looping("opened", 2.4f).Turn("petal-left", -35, -32, -35).Turn("petal-right", 35, 32, 35)
            .Fade("light", 1, 0.75f, 1),
        Clip.Once("close", 0.6f).Turn("petal-left", -35, 0).Turn("petal-right", 35, 0).Fade("light", 1, 0),
        Clip.Looping("closed", 3).Turn("petal-left petal-right petal-back", 0, 2, 0, -2, 0).Fade("light", 0, 0),
    ];

    /// <summary>Which gems of the chandelier shine together, pattern after pattern.</summary>
    private static readonly int[][] ShowPatterns = [[0, 2, 4], [1, 3, 5], [0, 5], [2, 3]];

    public static void Furnish(FloorSet room)
    {
        foreach (var lamp in All.Where(lamp => lamp.Floor == room.Floor))
            Switch(Place(room, lamp.Name, lamp.Site, lamp.X, lamp.Y));
        foreach (var lamp in Drawn.Where(lamp => lamp.Floor == room.Floor)) SwitchDrawn(room.Root[lamp.Part]);
        switch (room.Floor)
        {
            case SceneNameType.Floor6:
                AddLanternRow(room.Hang(Art + "lantern-row", LanternRow.X, LanternRow.Y));
                break;
            case SceneNameType.Floor2:
                MakeTulip(room.Place("catalogue/electrical/tulip-lamp", TulipLamp.X, TulipLamp.Y).Named("tulip-lamp"), backwards: true);
                break;
            case SceneNameType.Floor3:
                MakeShow(Place(room, "show-chandelier", Site.Ceiling, Chandelier.X, Chandelier.Y).Scaled(0.9f), "lamp", ShowPatterns);
                break;
        }
    }

    /// <summary>A toy torch that a tap switches on and off, wherever it has been carried.</summary>
    public static void Torch(Node node)
    {
        var lamp = node.Draw("catalogue/electrical/torch")["lamp"];
        // The torch is switched through the toy, which can also be carried: its lamp takes no touch of its own.
        lamp.AddBox(default).Enabled = false;
        var light = Switch(lamp);
        node.Loose<OpenLightToy>(toy => toy.openLight = light);
    }

    /// <summary>A mirror ball whose coloured spots shine in turn.</summary>
    public static void MakeDiscoLight(Node ball) => MakeShow(ball, "lamp", [[0, 2], [1, 3], [0, 1, 2, 3], [1, 2]]);

    /// <summary>A lamp that a tap switches; its light is its first part.</summary>
    public static OpenLight Switch(Node lamp) => lamp.Add<OpenLight>();

    /// <summary>A lamp of a room's drawing: a tap on the lamp switches it, one on the cord it may hang from does not.</summary>
    private static OpenLight SwitchDrawn(Node lamp)
    {
        var picture = lamp.PictureBounds();
        lamp.AddBox(picture with { Max = picture.Max with { Y = MathF.Min(picture.Max.Y, picture.Min.Y + picture.Width) } });
        return Switch(lamp);
    }

    /// <summary>Lanterns on a ribbon, lit one after the other.</summary>
    public static OpenLightOrder AddLanternRow(Node row) =>
        row.Named("lantern-row").Add<OpenLightOrder>(order => order.lightObjs = [.. row.Numbered("light")]);

    /// <summary>The tulip opens or closes at a tap; closing plays the opening backwards, or a clip of its own.</summary>
    public static OpenLightDB MakeTulip(Node tulip, bool backwards)
    {
        var puppet = tulip.Animate(TulipClips);
        tulip.Add<MyCollButton>();
        return tulip.Add<OpenLightDB>(lamp =>
        {
            (lamp.startAnimName, lamp.toOpenName, lamp.openedName, lamp.closedName) = ("opened", "open", "opened", "closed");
            (lamp.toCloseName, lamp.isCloseBackPlay) = backwards ? ("open", true) : ("close", false);
            lamp.UAC = puppet;
        });
    }

    /// <summary>A light show: the numbered lamps, and which of them shine together.</summary>
    public static Floor_SwitchLight MakeShow(Node show, string lamps, int[][] patterns) =>
        show.Add<Floor_SwitchLight>(lights =>
        {
            lights.lightObjs = [.. show.Numbered(lamps)];
            lights.showedIndexList = [.. patterns.Select(pattern => new Floor_SwitchLight.ShowedObj { showedIndex = [.. pattern] })];
        });

    private static Node Place(FloorSet room, string name, Site site, float x, float y)
    {
        var lamp = site == Site.Floor ? room.Place(Art + name, x, y) : room.Hang(Art + name, x, y);
        return lamp.Named(name);
    }
}
