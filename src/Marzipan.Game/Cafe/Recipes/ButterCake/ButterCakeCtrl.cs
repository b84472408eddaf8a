namespace Marzipan.Game;

/// <summary>
/// The butter cake recipe: batter piped into the tin layer by layer, the tin baked, the cake carried onto a pan and a
/// board, decorated tool by tool, moved onto its stand on the way, and cut: the knife ends the recipe with a slice.
/// </summary>
public sealed class ButterCakeCtrl : BakedRecipeCtrl
{
    public const string BatterTool = "CreamAll", Knife = "Dangao5_21";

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

    public override KitchenOven Oven => oven;

    public override RecipeFood Food => butterCakes;

    public override IReadOnlyDictionary<int, IReadOnlyList<string>> StepTable => snackSteps;

    /// <summary>The tin comes in, and the batter after it.</summary>
    public override void InitBegin(int id)
    {
        BeginOnce(id);
        butterCakes.moveXTween = SlideFoodIn(BatterTool);
    }

    protected override void WaitByTheOven() => butterCakes.ReadyPutOven();

    /// <summary>The knife ends the recipe itself, so nothing follows the last step.</summary>
    protected override void EndSteps() { }
}
