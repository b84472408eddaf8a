namespace Marzipan.Content;

/// <summary>What every floor has: its architecture and sky, its markers, and ground to stand on.</summary>
public static class FloorPlan
{
    /// <summary>The furthest and the nearest line that things stand on.</summary>
    public const float Back = -2.15f, Front = -5.05f;

    /// <summary>Behind everything that stands on it, so that a ray meets those things first.</summary>
    private const float GroundDepth = 10;

    private const float WallFoot = -1.6f, WallTop = 4.8f;

    public static Template Floor(SceneNameType floor, Action<FloorSet> furnish) => new(DontDestory.TemplatePath(floor), root =>
    {
        var room = new FloorSet(root, floor);
        AddArchitecture(room);
        AddCameraPath(root);
        AddGround(root);
        AddSites(root).gameType = floor == SceneNameType.Floor6 ? GameType.None : (GameType)floor.FloorIndex;
        root.Add<FitLeftRightPoint>();
        root.Add<ScenePlayItem>();
        root.Add<SceneMusicGlobal>(music => music.defSoundBg = SoundType.bgm1 + floor.FloorIndex);
        root.Add<FloorCharacters>();
        furnish(room);
    });

    private static void AddArchitecture(FloorSet room)
    {
        var root = room.Root.Draw(room.Art("room")).Enliven();
        var spray = root.Particles("sparkle", glints =>
            (glints.Rate, glints.Speed, glints.Lifetime, glints.Size, glints.Colors) =
                (24, (1, 2.5f), 0.5f, (0.2f, 0.45f), Palette.Confetti));
        spray.Node.Named("rollerEffect").AtOrder(Layers.Effects).Hidden();
        root.Numbered("wall").ForEach(wall => MakePaintable(wall, RollerType.wallpaper, spray.Node));
        root.Numbered("ground").ForEach(ground => MakePaintable(ground, RollerType.floorTile, spray.Node));
        // Behind the front wall, so that what hangs on it takes a touch before the trim that answers taps.
        root["trim"].AtOrder(Layers.Trim).LocalZ = GroundDepth / 2 + 3;
        var sky = root.AddArt(room.Art("sky")).Enliven().AtOrder(Layers.Sky);
        sky.Add<MoveBg>();
        root.Add<SceneWeather>(weather => weather.sky_Obj = sky);
    }

    private static void MakePaintable(Node surface, RollerType kind, Node spray)
    {
        (surface.SortingOrder, surface.LocalZ) = (Layers.Walls, GroundDepth + 2);
        surface.Add<SceneRoller>(paint => (paint.rollerType, paint.effect) = (kind, spray));
    }

    /// <summary>
    /// Where the catalogue's pieces go. The whole wall takes pictures, so that a child is never refused without a reason to see.
    /// </summary>
    private static FurnitureSceneGlobal AddSites(Node root)
    {
        var (left, right) = (root["Left"].X, root["Right"].X);
        root.AddChild("DropPoint", 0, Back + 1.2f);
        root.AddChild("Ceiling", z: GroundDepth / 2).AtOrder(Layers.WallPieces + 2);
        var wall = root.AddChild("FrontWall", z: GroundDepth / 2 + 2).AtOrder(Layers.WallPieces + 1)
            .MakeSurface(0.8f, new(left, WallFoot), new(right, WallFoot), new(right, WallTop), new(left, WallTop));
        wall.Add<Vessel>(area => (area.Mytitle, area.pointCount) = (_MyTitleEnum.FrontWall, 4));
        return root.Add<FurnitureSceneGlobal>(floor =>
            (floor.frontWall_Coll2Ds, floor.ground) = ([wall.Require<Collider>()], root["Ground"].Require<Vessel>()));
    }

    private static void AddCameraPath(Node root)
    {
        var path = root.AddChild("CamPath");
        path.AddChild("start", root["Left"].X);
        path.AddChild("end", root["Right"].X);
    }

    private static void AddGround(Node root)
    {
        var (left, right) = (root["Left"].X, root["Right"].X);
        root.AddChild("Ground", z: GroundDepth)
            .MakeSurface(0, new(left, Front), new(right, Front), new(right, Back), new(left, Back))
            .Add<Vessel>(ground => (ground.Mytitle, ground.pointCount) = (_MyTitleEnum.ground, 4));
        root.AddChild(MyGroundLine.MarkerName, z: GroundDepth + 1).AddBox(new(new(left, Front - 1), new(right, Front)));
    }
}
