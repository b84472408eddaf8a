namespace Marzipan.Game;

/// <summary>Shows, on the loading screen, the animation of the floor being entered or left.</summary>
public sealed class Load_ShowAnim : GameComponent
{
    /// <summary>From the first floor upwards; the higher floors have none.</summary>
    public List<Node> animObjs = [];

    protected override void OnEnable()
    {
        var room = Rooms.nextSceneName.IsFloor ? Rooms.nextSceneName : Rooms.lastSceneName;
        animObjs.ElementAtOrDefault(room.IsFloor ? room.FloorIndex : World.Random.Next(animObjs.Count))?.Active = true;
    }

    protected override void OnDisable() => animObjs.ForEach(animation => animation.Active = false);
}

/// <summary>Shows, on the loading screen, one of the hint pictures in the player's language.</summary>
public sealed class LoadingZi : GameComponent
{
    public List<Sprite> hint_zh = [], hint_en = [];

    public SpriteRenderer SR => Node.Require<SpriteRenderer>();

    protected override void OnEnable() => SR.Sprite = World.Random.Pick(Rooms.Iszh ? hint_zh : hint_en);
}
