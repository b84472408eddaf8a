namespace Marzipan.Game;

/// <summary>
/// The fruit-pie recipe: the child taps the crust into its tin, fills it, bakes it in the oven, takes it out onto the
/// cake stand and onto its plate, and then decorates it, cream first and fruit after.
/// </summary>
public sealed class FruitPieCtrl : BakedRecipeCtrl
{
    public const string FillingTool = "chocoPie";

    /// <summary>The decorations of each variant, in order: its cream, then its fruit.</summary>
    public static readonly IReadOnlyDictionary<int, IReadOnlyList<string>> snackSteps =
        new Dictionary<int, IReadOnlyList<string>>
        {
            [0] = ["Pie1_1", "Pie1_2"],
            [1] = ["Pie2_1", "Pie2_2"],
            [2] = ["Pie3_1", "Pie3_2", "Pie3_3"],
            [3] = ["Pie4_1", "Pie4_2", "Pie4_3"],
            [4] = ["Pie5_1", "Pie5_2", "Pie5_3", "Pie5_4", "Pie5_5"],
            [5] = ["Pie6_1", "Pie6_2", "Pie6_3", "Pie6_4", "Pie6_5"],
        };

    public Pie pie = null!;
    public Macaron_Oven oven = null!;

    public override KitchenOven Oven => oven;

    public override RecipeFood Food => pie;

    public override IReadOnlyDictionary<int, IReadOnlyList<string>> StepTable => snackSteps;

    /// <summary>Starts the pie once; it comes in by itself, with nothing sliding in.</summary>
    public override void InitBegin(int id) => BeginOnce(id);

    /// <summary>The crust is in: the tray brings the filling.</summary>
    public void CreamMove() => OfferTool(FillingTool);

    protected override void WaitByTheOven() => pie.ReadyPutOven();
}
