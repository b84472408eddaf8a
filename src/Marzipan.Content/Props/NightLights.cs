namespace Marzipan.Content;

/// <summary>
/// What the lamps do to a floor by night: each lit lamp glows through the dusk, and a lamp that stands on the floor lays
/// a pool of light at its foot. The glows lie over the dusk, so they brighten and warm what is around the lamp; they
/// show only by night, coming and going with the night sky, and only while their lamp is lit.
/// </summary>
public static class NightLights
{
    private const string Art = "props/nightlights/";

    private static readonly Color Warm = Color.Parse("#FFDA8A"), Rose = Color.Parse("#FFB8D4"),
        Frost = Color.Parse("#B4DAFF"), Meadow = Color.Parse("#D2F5A0"), Violet = Color.Parse("#DCC8FF");

    /// <summary>One row a kind of lamp: the colour of its light, the size of its glow, and whether it stands on the floor.</summary>
    private static readonly Dictionary<string, (Color Tint, float Size, bool Stands)> Kinds = new()
    {
        ["cupcake-pendant"] = (Warm, 1.1f, false),
        ["lollipop-lamp"] = (Rose, 1.2f, true),
        ["candy-sconce"] = (Warm, 1.3f, false),
        ["crown-lamp"] = (Warm, 1.2f, true),
        ["star-sconce"] = (Warm, 1.1f, false),
        ["moon-nightlight"] = (Warm, 1.2f, false),
        ["pearl-sconce"] = (Rose, 1.2f, false),
        ["ribbon-lamp"] = (Rose, 1.2f, true),
        ["snowflake-lantern"] = (Frost, 1.1f, false),
        ["icicle-sconce"] = (Frost, 1.3f, false),
        ["shell-lamp"] = (Rose, 1.3f, true),
        ["jellyfish-pendant"] = (Violet, 1, false),
        ["mushroom-lamp"] = (Warm, 1.3f, true),
        ["firefly-lantern"] = (Meadow, 1.1f, true),
    };

    /// <summary>
    /// The lights drawn into each floor's own ceiling and walls: their colour, their glow's size, and how far above the
    /// bottom of what hangs the light is, or none for a chandelier or a sconce, which shines from its middle. Those that are
    /// lamps (<see cref="Lamps.Drawn"/>) glow while they are lit, the others always.
    /// </summary>
    private static readonly Dictionary<SceneNameType, (string Names, Color Tint, float Size, float? Lift)> Fixtures = new()
    {
        [SceneNameType.Floor1] = ("sway-1 sway-2 sway-3 sway-4 sway-5 sway-6", Warm, 0.8f, 0.3f),
        [SceneNameType.Floor2] = ("sway-1 sway-2 sway-3 sway-4 sway-5 sway-6", Warm, 1.1f, null),
        [SceneNameType.Floor3] = ("sway-1 sway-2 sconce-1 sconce-2", Warm, 1.2f, null),
        [SceneNameType.Floor4] = ("sway-1 sway-2 sway-3 sway-4 sway-5 sway-6", Frost, 0.7f, 0.54f),
        [SceneNameType.Floor5] = ("sway-6 sway-7 sway-8", Violet, 0.9f, 0.8f),
        [SceneNameType.Floor6] = ("sway-1 sway-2 sway-3 sway-4", Rose, 0.9f, 0.3f),
    };

    /// <summary>Each lantern of the garden's row, and the gallery's chandelier, whose gems are never all dark at once.</summary>
    private const float LanternSize = 0.55f, ChandelierSize = 1.6f;

    public static void Furnish(FloorSet room, ChangeWeather weather)
    {
        var glows = room.Root.AddChild("night-glows").Hidden();
        var pictures = new Dictionary<(string, float), Sprite>();
        Node Glow(string art, Vector2 at, Color tint, float size) => NightLights.Glow(glows, pictures, art, at, tint, size);
        weather.night_Fades = [.. weather.night_Fades, glows];
        foreach (var lamp in Lamps.All.Where(lamp => lamp.Floor == room.Floor))
        {
            var node = room.Root[lamp.Name];
            var (tint, size, stands) = Kinds[lamp.Name];
            var light = node.Children[0];
            Follow(light, Glow("glow", Centre(light), tint, size));
            if (stands) Follow(light, Glow("pool", node.XY, tint, size));
        }
        if (Fixtures.TryGetValue(room.Floor, out var fixtures))
            foreach (var name in fixtures.Names.Split(' '))
            {
                var fixture = room.Root[name];
                var at = fixtures.Lift is { } lift ? Bottom(fixture, lift) : Centre(fixture);
                Node[] lit = fixture.Get<Ambient>() is null
                    ? [Glow("glow", at, fixtures.Tint, fixtures.Size)]
                    : [Glow("halo", at, fixtures.Tint, fixtures.Size),
                        NightLights.Glow(Swinging(fixture, weather), pictures, "core", at, fixtures.Tint, fixtures.Size)];
                if (Lamps.Drawn.Contains((room.Floor, name)))
                    foreach (var glow in lit) Follow(fixture.Children[0], glow);
            }
        if (room.Root.Search("lantern-row") is { } row)
            foreach (var lantern in row.Numbered("light")) Follow(lantern, Glow("glow", Centre(lantern), Warm, LanternSize));
        if (room.Root.Search("show-chandelier") is { } chandelier) Glow("glow", Centre(chandelier), Violet, ChandelierSize);
    }

    /// <summary>
    /// A glow of its size, drawn at that size rather than stretched, so that it falls on the window's pixels and a frame
    /// that paints what moves beneath it need not take it whole. The glows of one size share their picture.
    /// </summary>
    private static Node Glow(Node glows, Dictionary<(string, float), Sprite> pictures, string art, Vector2 at, Color tint, float size)
    {
        var glow = glows.AddArt(Art + art).Named($"{art}-{glows.Children.Count}").AtOrder(Layers.Glows);
        var picture = glow.Require<SpriteRenderer>();
        if (!pictures.TryGetValue((art, size), out var sized))
            pictures[(art, size)] = sized = Sprite.Flatten($"{art}-{size}", [(picture.Sprite!, Matrix3x2.CreateScale(size))]);
        (picture.Sprite, picture.Color, glow.XY) = (sized, tint, at);
        return glow;
    }

    /// <summary>
    /// A light that swings carries the bright core of its glow in the swinging part, in a branch of its own that comes and
    /// goes with the night as the others do; the wide soft halo, where a swing of a few degrees does not show, stays
    /// still, so that by night only the small core is painted afresh as the lamp swings.
    /// </summary>
    private static Node Swinging(Node fixture, ChangeWeather weather)
    {
        var hung = fixture.AddChild("night-glow").Hidden();
        weather.night_Fades = [.. weather.night_Fades, hung];
        return hung;
    }

    private static void Follow(Node light, Node glow) => light.GetOrAdd<LitGlow>().glows.Add(glow);

    private static Vector2 Centre(Node node) => node.ToWorld(node.PictureBounds().Center);

    /// <summary>A hanging light's bulb, near the bottom of what hangs.</summary>
    private static Vector2 Bottom(Node hanging, float lift)
    {
        var box = hanging.PictureBounds();
        return hanging.ToWorld(new(box.Center.X, box.Min.Y + lift));
    }
}
