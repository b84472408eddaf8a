namespace Marzipan.Game;

/// <summary>
/// Brings what a painted step needs when its first option is picked: the tool, the dotted outline on her face and the
/// canvas it paints; and takes them all away at Yes.
/// </summary>
public sealed class HZPartManager : GameComponent
{
    /// <summary>Where the lips' outline and canvas stand from her mouth, by guest; none keeps the template's.</summary>
    public static IReadOnlyList<(Vector3? Outline, Vector3? Canvas)> LipOffsets { get; } =
    [
        (new(-0.29f, 0.30f, 0), new(-0.29f, 0.19f, 0)),
        (new(-0.13f, 0.19f, 0), new(-0.13f, 0.09f, 0)),
        (new(-0.25f, 0.34f, 0), new(-0.25f, 0.24f, 0)),
        (new(-0.23f, 0.27f, 0), new(-0.23f, 0.17f, 0)),
        (null, new(-0.29f, 0.19f, 0)),
        (new(-0.22f, 0.30f, 0), new(-0.22f, 0.20f, 0)),
    ];

    public HuaZhuangGame? game;

    public Template? meimaoSide, yanyingSide, kouhongSide, yanying, meimao, kouhong, chungao, yanyingshua, meishua;

    /// <summary>What was made for the step now played.</summary>
    public List<Node> allObj = [];

    private MakeUpKeys? keys;

    private MessageManager Hub => MessageManager.Instance(World);

    protected override void OnStart()
    {
        game = Hub.absGame as HuaZhuangGame;
        keys = new(Hub);
        keys.Add(HuaZhuangStep.ChangeKouHong, ChangeKouHong);
        keys.Add(HuaZhuangStep.ChangeYanying, ChangeYanying);
        keys.Add(HuaZhuangStep.ChangeMeiMao, ChangeMeiMao);
        keys.Add(HuaZhuangStep.ClearAllpart, ClearAllpart);
    }

    protected override void OnDestroy() => keys?.RemoveAll();

    /// <summary>The lips: their outline and canvas stand where her own lips are drawn.</summary>
    public void ChangeKouHong()
    {
        if (!Make(chungao, kouhongSide, kouhong)) return;
        var guest = Hub.propleindex;
        if (guest < 0 || guest >= LipOffsets.Count) return;
        var (outline, canvas) = LipOffsets[guest];
        if (outline is { } at && allObj[1].Get<MoveWithBase>() is { } side) side.offset = at;
        if (canvas is { } into && allObj[2].Get<MoveWithBase>() is { } paint) paint.offset = into;
    }

    public void ChangeYanying() => Make(yanyingshua, yanyingSide, yanying);

    /// <summary>The brows: her own go, and the outline shows where the new ones will be.</summary>
    public void ChangeMeiMao()
    {
        if (allObj.Count > 0) return;
        Hub.peopleCtrl?.ChangeIndex("meimao_z", -1);
        Hub.peopleCtrl?.ChangeIndex("meimao_y", -1);
        Make(meishua, meimaoSide, meimao);
    }

    public void ClearAllpart()
    {
        foreach (var made in allObj) made.Destroy();
        allObj.Clear();
    }

    /// <summary>Makes the tool, the outline and the canvas, unless the step has them already.</summary>
    private bool Make(Template? tool, Template? outline, Template? canvas)
    {
        if (allObj.Count > 0 || game is null || tool is null || outline is null || canvas is null) return false;
        var made = World.Instantiate(tool, Node);
        made.Get<HZTool>()?.Init(Point(game.creatpos), Point(game.targetpos), game);
        allObj.AddRange([made, World.Instantiate(outline, Node), World.Instantiate(canvas, Node)]);
        return true;
    }

    private static Vector3 Point(Node? node) => node is null ? Vector3.Zero : new(node.XY, 0);
}
