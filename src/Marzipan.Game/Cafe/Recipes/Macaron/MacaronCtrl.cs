namespace Marzipan.Game;

/// <summary>
/// The macaron recipe: two shells are piped on a baking tray and baked, taken out onto a plate, and the bottom one is
/// decorated on the board with the variant's cream and toppings, the top shell among them.
/// </summary>
public sealed class MacaronCtrl : BakedRecipeCtrl
{
    public const string BagName = "cakeCream", TopShellName = "Macaron_2", OvenPointName = "macaronPoint";
    public const float OvenAway = 4.5f, OvenAwaySeconds = 1, PlateDelay = 0.3f;
    public const float PlateShownScale = 1.2602739f, PlateAwaySeconds = 1, PlateAwayX = 16.2f, PlateBackSeconds = 1;
    public const float FirstStepDelay = 0.5f;

    /// <summary>Where the plate brings the macaron back, in the recipe's space and depth.</summary>
    public static readonly Vector3 PlateBack = new(6.5f, -4, 2.8f);

    /// <summary>The steps of each variant, in order; the top shell is one of them.</summary>
    public static readonly IReadOnlyDictionary<int, IReadOnlyList<string>> snackSteps =
        new Dictionary<int, IReadOnlyList<string>>
        {
            [0] = ["purpleCream", TopShellName],
            [1] = ["mi1Cream", TopShellName, "blueBerry1"],
            [2] = ["mi2Cream", TopShellName, "ballSprinkles"],
            [3] = ["mi3Cream", TopShellName],
            [4] = ["pbCream", "fishTail", TopShellName, "ballSprinkles", "macaron5_3"],
            [5] = ["pbCream1", TopShellName, "ballSprinkles1", "unicorn"],
        };

    public Macaron macaron = null!;
    public Macaron_Oven oven = null!;

    public override KitchenOven Oven => oven;

    public override RecipeFood Food => macaron;

    public override IReadOnlyDictionary<int, IReadOnlyList<string>> StepTable => snackSteps;

    private float HalfWidth => SceneProperty.Instance(World).HalfScreenWidth_World;

    /// <summary>The baking tray comes in, and the piping bag after it.</summary>
    public override void InitBegin(int id)
    {
        BeginOnce(id);
        SlideFoodIn(BagName);
    }

    protected override void WaitByTheOven() => macaron.ReadyPutOven();

    /// <summary>
    /// Both shells are on the plate: the oven leaves, the plate goes out and comes back with the bottom shell on the
    /// macaron, ready for the board.
    /// </summary>
    public void PlateForward()
    {
        World.Log.Info("放进盘子里了");
        oven.Node.MoveXTo(-OvenAway - HalfWidth, OvenAwaySeconds).OnComplete(() => oven.Node.Active = false);
        var plate = cakePanColl2D.Node;
        plate.ScaleTo(PlateShownScale, PlateAwaySeconds).Delayed(PlateDelay);
        plate.MoveLocalXTo(PlateAwayX, PlateAwaySeconds).Delayed(PlateDelay).OnComplete(() =>
        {
            macaron.moveItem1?.Node.Active = false;
            macaron.moveItem2?.Node.Active = false;
            var food = macaron.Node;
            food.SetParent(plate);
            food.LocalPosition = Vector3.Zero;
            macaron.lastPar = plate;
            macaron.moveItem1?.NowParent(food);
            // The bottom look in the shell's own colour, which the two-coloured bag may have given it.
            if (macaron.macaron_downSR is { } bottom && macaron.downIndex < macaron.macaron_down.Count)
                bottom.Sprite = macaron.macaron_down[macaron.downIndex];
            food.LocalScale = Vector2.One;
            plate.MoveLocalTo(PlateBack, PlateBackSeconds).OnComplete(macaron.ReadyPutBoard);
        });
    }
}
