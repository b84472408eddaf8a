namespace Marzipan.Content;

/// <summary>
/// Every floor's day and night: a night sky over the day one, and a sun that travels from window to window as the camera
/// pans and, tapped, sinks and comes back as the moon. The lagoon, under the sea, has a sun and a moon in a porthole
/// instead. Then the floor's lamps, screens, clocks and music.
/// </summary>
public static class DayAndNight
{
    private const string Art = "props/daynight/";

    /// <summary>How far above its horizon the sun rests, and the horizon's reach to either side of it.</summary>
    private const float SunHeight = 3;

    /// <summary>Higher and lower than any screen shows.</summary>
    private const float WallReach = 20;

    /// <summary>
    /// Where the sun takes a touch: before the window frames, which answer taps of their own, and after everything that
    /// stands or hangs in the room. Behind the wall it takes none.
    /// </summary>
    private const float SkyDepth = 7.5f;

    /// <summary>
    /// Where the sun rests when the camera is at the floor's left end, and when it is at the right end: in a window that
    /// is in view there; the windows, from left to right, through which it can be seen and touched; and its size, smaller
    /// where those windows are small round ones. Floor 5 has none, and switches with its porthole.
    /// </summary>
    private static readonly Dictionary<SceneNameType, (Vector2 Rise, Vector2 Set, (float From, float To)[] Windows, float Size)> Suns = new()
    {
        [SceneNameType.Floor1] = (new(-16, 1.8f), new(39.3f, 2.2f), [(-17.6f, -14.4f), (18.1f, 20.3f), (38, 40.5f)], 0.7f),
        [SceneNameType.Floor2] = (new(-21.6f, 2.4f), new(12.9f, 2.9f), [(-23.5f, -19.8f), (11.8f, 14)], 1),
        [SceneNameType.Floor3] = (new(-17.6f, 2.4f), new(20.1f, 3), [(-19, -16.3f), (-13.4f, -10.5f), (-1.7f, 1.7f), (19.4f, 20.9f)], 0.65f),
        [SceneNameType.Floor4] = (new(-14.6f, 2.8f), new(19.2f, 3.4f), [(-18.4f, -11.1f), (13, 14.6f), (18.4f, 20), (23.8f, 25.4f)], 0.65f),
        [SceneNameType.Floor6] = (new(-16, 3.5f), new(16, 3.5f), [(-40, -9.6f), (-1.8f, 1.8f), (9.6f, 40)], 1),
    };

    private static readonly Vector2 Porthole = new(-18.8f, 1.9f);

    public static void Furnish(FloorSet room)
    {
        var weather = AddNightSky(room);
        if (Suns.TryGetValue(room.Floor, out var sun)) AddSun(room, weather, sun.Rise, sun.Set, sun.Windows, sun.Size);
        else AddPorthole(room, weather);
        Lamps.Furnish(room);
        NightLights.Furnish(room, weather);
        Screens.Furnish(room);
        Clocks.Furnish(room);
        Jukebox.Furnish(room);
    }

    /// <summary>The night sky lies over the day sky, moves with it, and is clear by day.</summary>
    private static ChangeWeather AddNightSky(FloorSet room)
    {
        var sky = room.Root.Require<SceneWeather>().sky_Obj!;
        var night = sky.AddArt(room.Art("night-sky")).Named("night-sky").Enliven();
        var nightPictures = night.GetAllBelow<SpriteRenderer>(includeInactive: true);
        var dayPictures = sky.GetAllBelow<SpriteRenderer>(includeInactive: true).Except(nightPictures).ToArray();
        return room.Root.Add<ChangeWeather>(weather =>
        {
            // The pictures fade in pairs. A night picture may stand for several of the day's, and a day picture for
            // several of the night's, so that every picture of either sky has its turn.
            var pairs = Enumerable.Range(0, Math.Max(dayPictures.Length, nightPictures.Count)).ToArray();
            weather.day = [.. pairs.Select(i => dayPictures[Math.Min(i, dayPictures.Length - 1)])];
            weather.night = [.. pairs.Select(i => nightPictures[Math.Min(i, nightPictures.Count - 1)])];
            foreach (var picture in nightPictures) picture.Color = picture.Color.WithAlpha(0);
        });
    }

    /// <summary>
    /// The sun on its path. It sinks to the left and rises back from the right, and between the windows it is behind the
    /// wall, which is marked piece by piece: a tap that finds the wall there is not taken.
    /// </summary>
    private static void AddSun(FloorSet room, ChangeWeather weather, Vector2 rise, Vector2 set, (float From, float To)[] windows, float size)
    {
        var path = room.Root.AddChild("sun-path");
        var (left, right) = (path.AddChild("left", rise.X, rise.Y - SunHeight), path.AddChild("right", set.X, set.Y - SunHeight));
        var body = room.Root.AddChild("sun-sky", left.X, left.Y, SkyDepth).AtOrder(Layers.Sky + 2);
        var sun = body.AddArt(Art + "sun-moon", 0, SunHeight).Named("sun").Scaled(size);
        sun.Add<Sun_Btn>(button => button.wallcoll2D = AddWall(room, windows));
        body.Add<SunTfMove>(travel => (travel.sunEndPosX, travel.sunPathPoints) = (set.X, [left, right]));
        (weather.sun_Spr, weather.moon_Spr, weather.sun_Tf) = (sun["sun-picture"], sun["moon"], sun);
    }

    /// <summary>The wall between the windows, from the floor's left end to its right, at the sky's depth.</summary>
    private static Collider AddWall(FloorSet room, (float From, float To)[] windows)
    {
        var wall = room.Root.AddChild("sky-wall", z: SkyDepth - 1);
        var edges = windows.SelectMany(window => new[] { window.From, window.To })
            .Prepend(room.Root["Left"].X).Append(room.Root["Right"].X).ToArray();
        var pieces = Enumerable.Range(0, edges.Length / 2).Select(i => (From: edges[2 * i], To: edges[2 * i + 1]))
            .Where(piece => piece.To > piece.From)
            .Select(piece => wall.AddBox(new(new(piece.From, -WallReach), new(piece.To, WallReach))))
            .ToList();
        return pieces.FirstOrDefault() ?? wall.AddBox(default);
    }

    /// <summary>A sun and a moon in a porthole: only one shows, and a tap brings the other.</summary>
    private static void AddPorthole(FloorSet room, ChangeWeather weather)
    {
        weather.haveSunMoon = false;
        var porthole = room.Root.AddArt(Art + "porthole", Porthole.X, Porthole.Y).Named("porthole").AtOrder(Layers.WallPieces);
        var (sun, moon) = (porthole["sun"].Add<SonMoon>(), porthole["moon"].Add<SonMoon>());
        (sun.issun, sun.Target, moon.Target) = (true, moon, sun);
    }
}
