namespace Marzipan.Game;

/// <summary>
/// A wheel that turns with its cabins, which turn back as much, so that they hang upright; the lower a cabin, the nearer
/// it is drawn. While its floor is hidden it stands still, rewound.
/// </summary>
public sealed class Spa_FoodWheel : GameComponent
{
    /// <summary>A quarter turn takes three seconds over this.</summary>
    public float rotateSpeed = 1;

    /// <summary>The cabins, children of the wheel.</summary>
    public List<Node> wheels = [];

    public readonly Dictionary<Node, WheelItem> wheelItemDic = [];

    private Tween? rotateTween;
    private bool isInit;

    /// <summary>A cabin's own turn, and the group it is drawn in.</summary>
    public sealed record WheelItem(Tween rotateTween, SortingGroup sortingGroup);

    protected override void OnEnable()
    {
        Init();
        rotateTween!.Restart();
        foreach (var item in wheelItemDic.Values) item.rotateTween.Restart();
    }

    protected override void OnDisable()
    {
        rotateTween?.Rewind();
        foreach (var item in wheelItemDic.Values) item.rotateTween.Rewind();
    }

    private void Init()
    {
        if (isInit) return;
        isInit = true;
        var quarter = 3 / rotateSpeed;
        rotateTween = Turning(Node, 90, quarter).OnUpdate(SortCabins);
        foreach (var cabin in wheels)
            wheelItemDic[cabin] = new(Turning(cabin, -90, quarter), cabin.GetOrAdd<SortingGroup>());
    }

    private static Tween Turning(Node part, float degrees, float seconds) =>
        part.TurnBy(degrees, seconds).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Incremental).Kept().Pause();

    private void SortCabins()
    {
        foreach (var (cabin, item) in wheelItemDic) item.sortingGroup.Order = (int)(cabin.Y * -10);
    }
}
