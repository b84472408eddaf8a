namespace Marzipan.Content;

/// <summary>What every floor has: its architecture and sky, its markers, and ground to stand on.</summary>
public static class FloorPlan
{
    /// <summary>The furthest and the nearest line that things stand on.</summary>
    public const float Back = -2.15f, Front = -5.05f;

    /// <summary>Behind everything that stands on it, so that a ray meets those things first.</summary>
    private const float GroundDepth = 10;

    public static Template Floor(SceneNameType floor, Action<Room> furnish) => new(DontDestory.TemplatePath(floor), root =>
    {
        var room = new Room(root, floor);
        AddArchitecture(room);
        AddCameraPath(root);
        AddGround(root);
        root.Add<FitLeftRightPoint>();
        root.Add<ScenePlayItem>();
        root.Add<SceneMusicGlobal>(music => music.defSoundBg = SoundType.bgm1 + floor.FloorIndex);
        root.Add<FloorCharacters>();
        furnish(room);
    });

    private static void AddArchitecture(Room room)
    {
        var root = room.Root.Draw(room.Art("room")).Enliven();
        foreach (var surface in root.Numbered("wall").Concat(root.Numbered("ground"))) surface.SortingOrder = Layers.Walls;
        root["trim"].AtOrder(Layers.Trim);
        var sky = root.AddArt(room.Art("sky")).Enliven().AtOrder(Layers.Sky);
        sky.Add<MoveBg>();
        root.Add<SceneWeather>(weather => weather.sky_Obj = sky);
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
        root.AddChild("Ground", z: GroundDepth).MakeSurface(0, new(left, Front), new(right, Front), new(right, Back), new(left, Back))
            .Add<Vessel>(ground => (ground.Mytitle, ground.pointCount) = (_MyTitleEnum.ground, 4));
        root.AddChild(MyGroundLine.MarkerName, z: GroundDepth + 1).AddBox(new(new(left, Front - 1), new(right, Front)));
    }
}
