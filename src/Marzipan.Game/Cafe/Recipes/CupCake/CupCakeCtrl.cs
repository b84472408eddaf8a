namespace Marzipan.Game;

/// <summary>
/// The cupcake recipe: batter into the cup, the cup into the oven to bake, the cake onto its pan, and then the variant's
/// decorations from the tray.
/// </summary>
public sealed class CupCakeCtrl : BakedRecipeCtrl
{
    public const string BatterTool = "cakeCream";
    public const float PanBeside = 3, OvenAway = 5.5f, PresentSeconds = 1, PresentDelay = 0.3f, PanDropY = -10;
    public const float PanShownScale = 1.2602739f, FirstStepDelay = 0.5f;

    /// <summary>Where the cupcake ends up in the recipe's space once the pan has brought it.</summary>
    public static readonly Vector2 PresentedAt = new(0.08f, -4.1f);

    /// <summary>The decorations of each variant, in order; the batter comes before them all.</summary>
    public static readonly IReadOnlyDictionary<int, IReadOnlyList<string>> snackSteps =
        new Dictionary<int, IReadOnlyList<string>>
        {
            [0] = ["purpleCream", "blueBerry1", "blueBerry2"],
            [1] = ["miCream", "nutSprinkles", "chocoCup", "nutBall"],
            [2] = ["mi2Cream", "flower"],
            [3] = ["whiteCream", "blueBerry3", "redBerry"],
            [4] = ["pbCream", "fishTail", "ballSprinkles", "shell"],
            [5] = ["redCream", "unicorn", "mulSprinkles"],
        };

    public CupCake cupCake = null!;
    public CC_Oven oven = null!;

    public override KitchenOven Oven => oven;

    public override RecipeFood Food => cupCake;

    public override IReadOnlyDictionary<int, IReadOnlyList<string>> StepTable => snackSteps;

    private float HalfWidth => SceneProperty.Instance(World).HalfScreenWidth_World;

    /// <summary>The cup comes in, and the batter after it.</summary>
    public override void InitBegin(int id)
    {
        BeginOnce(id);
        SlideFoodIn(BatterTool);
    }

    /// <summary>The cupcake's oven drops from a little higher than the others.</summary>
    protected override float OvenAbove => 5.5f;

    protected override void WaitByTheOven() => cupCake.ReadyPutOven();

    /// <summary>The cupcake is on its pan: the oven leaves, the pan carries the cupcake to the middle and drops away.</summary>
    public void OvenFin()
    {
        oven.Node.MoveXTo(-OvenAway - HalfWidth, PresentSeconds).OnComplete(() => oven.Node.Active = false);
        var pan = cakePanColl2D.Node;
        var point = pan.Find("cakePoint")?.LocalXY ?? Vector2.Zero;
        pan.ScaleTo(PanShownScale, PresentSeconds).Delayed(PresentDelay);
        pan.MoveLocalTo(PresentedAt - point * PanShownScale, PresentSeconds).Delayed(PresentDelay).OnComplete(() =>
        {
            cupCake.Node.SetParent(Node);
            pan.MoveLocalYTo(PanDropY, PresentSeconds).OnComplete(() => pan.Active = false);
            ShowNextSnack(0, FirstStepDelay);
        });
    }
}
