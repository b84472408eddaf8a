namespace Marzipan.Game;

/// <summary>
/// The butter cake recipe: batter piped into the tin layer by layer, the tin baked, the cake carried onto a pan and a
/// board, decorated tool by tool, moved onto its stand on the way, and cut: the knife ends the recipe with a slice.
/// </summary>
public sealed class ButterCakeCtrl : StepRecipeCtrl
{
    public const string BatterTool = "CreamAll", Knife = "Dangao5_21";
    public const float SlideSeconds = 0.5f, CakeOff = 3.5f, BatterDelay = 0.5f;
    public const float OvenDelay = 1, OvenDropSeconds = 1, OvenAbove = 4.5f;

    /// <summary>The decorations of each variant, in order, ending with the knife; the batter comes before them all.</summary>
    public static readonly IReadOnlyDictionary<int, IReadOnlyList<string>> snackSteps =
        new Dictionary<int, IReadOnlyList<string>>
        {
            [0] = ["ButterSteo3", "ButterStep3_2", "ButterStep3_3", "setp6_1_1", "setp6_1_2", "setp6_1_3", "setp6_1_4", Knife],
            [1] = ["ButterSteo3", "ButterStep3_2", "ButterStep3_3", "ButterStep3_4", "setp6_2_1", "setp6_2_2", "setp6_2_3", "setp6_2_4", Knife],
            [2] = ["ButterSteo3", "ButterStep3_2", "Step3_3_1", "setp6_3_1", "setp6_3_2", "setp6_3_3", "setp6_3_4", "setp6_3_5", Knife],
            [3] = ["ButterSteo3", "ButterStep3_2", "Step3_4_1", "setp6_4_1", "setp6_4_2", "setp6_4_3", "setp6_4_4", Knife],
            [4] = ["ButterSteo3", "ButterStep3_2", "Step3_5_1", "step_6_5_1", "step_6_5_2", "step_6_5_3", "step_6_5_4", Knife],
            [5] = ["ButterSteo3", "ButterStep3_2", "ButterStep3_3", "Step3_6_1", "setp6_6_2", "setp6_6_3", "setp6_6_1", "setp6_6_4", Knife],
        };

    public ButterCake butterCakes = null!;
    public ButterCkaeOven oven = null!;
    public Collider cakePanColl2D = null!;

    /// <summary>Where the cake stands in the recipe when it has slid in: its place in the template.</summary>
    private float? cakePlaceX;

    public override makeFood.IFoodItem FoodItem => butterCakes;

    public override IReadOnlyDictionary<int, IReadOnlyList<string>> StepTable => snackSteps;

    private float HalfWidth => SceneProperty.Instance(World).HalfScreenWidth_World;

    public override void InitBegin(int id)
    {
        if (!isInit)
        {
            (isInit, iceID) = (true, id);
            Node.Active = true;
            butterCakes.Init(iceID);
            SnackPan.Init();
        }
        var cake = butterCakes.Node;
        cakePlaceX ??= cake.LocalX;
        cake.X = -CakeOff - HalfWidth;
        butterCakes.moveXTween = cake.MoveLocalXTo(cakePlaceX.Value, SlideSeconds).Eased(Ease.OutBack);
        Kitchen?.Host(BatterDelay, ShowBatter);
    }

    /// <summary>The batter is in: the oven drops in and opens, and the cake gets ready to go in.</summary>
    public void BakeCake() => Kitchen?.Host(OvenDelay, () =>
    {
        var ovenNode = oven.Node;
        ovenNode.Active = true;
        var place = ovenNode.LocalY;
        ovenNode.LocalY = SceneProperty.Instance(World).HalfScreenHeight_World + OvenAbove;
        ovenNode.MoveLocalYTo(place, OvenDropSeconds).Eased(Ease.OutBounce).OnComplete(() =>
        {
            oven.OpenClosedOven(true, false);
            butterCakes.SetCanDrag(true);
        });
        butterCakes.ReadyPutOven();
    });

    /// <summary>The knife ends the recipe itself, so nothing follows the last step.</summary>
    protected override void EndSteps() { }

    private void ShowBatter() => OfferTool(BatterTool);
}
