namespace Marzipan.Game;

/// <summary>
/// The ice-cream recipe: tub, cone and spoon slide in, the child scoops and puts the scoop on the cone, and the variant's
/// toppings follow from the tray.
/// </summary>
public sealed class IceCreamCtrl : StepRecipeCtrl
{
    public const float PresentDelay = 1, SlideSeconds = 0.5f, BoardRiseSeconds = 0.4f, ConeShownScale = 1.2f;
    private const float TubOff = 3.5f, ConeOff = 2, BoardBelow = 3, TubDelay = 0.3f, ConeDelay = 0.5f, FirstStepDelay = 0.5f;

    /// <summary>The tools of each variant, in order.</summary>
    public static readonly IReadOnlyDictionary<int, IReadOnlyList<string>> iceSnackSteps =
        new Dictionary<int, IReadOnlyList<string>>
        {
            [0] = ["chocoCup"],
            [1] = ["choco", "cookieBear", "chocoSprinkles"],
            [2] = ["pinkCream", "colorSprinkles", "cherry"],
            [3] = ["redBeanSprinkles", "whiteCream"],
            [4] = ["fishTail", "mulSprinkles"],
            [5] = ["pinkCream2", "cookie2", "ballSprinkles", "cookie3", "blueSprinkles"],
        };

    public Collider icePanColl2D = null!;
    public Ice_Spoon spoon = null!;
    public IceCream iceCream = null!;
    public List<Sprite> panSprs = [], iceSprs = [], tongSprs = [];

    /// <summary>What holds the cone upright while the scoop is made, if anything; it comes and goes with the cone and the tub.</summary>
    public Node? coneStand;

    public override makeFood.IFoodItem FoodItem => iceCream;

    public override IReadOnlyDictionary<int, IReadOnlyList<string>> StepTable => iceSnackSteps;

    private float HalfWidth => SceneProperty.Instance(World).HalfScreenWidth_World;

    public override void InitBegin(int id)
    {
        if (!isInit)
        {
            (isInit, iceID) = (true, id);
            Node.Active = icePanColl2D.Node.Active = spoon.Node.Active = iceCream.Node.Active = true;
            spoon.Init();
            iceCream.Init(id);
            SnackPan.Init();
        }
        var tub = icePanColl2D.Node;
        if (tub.Children is [var ice, ..] && ice.Get<SpriteRenderer>() is { } look) look.Sprite = panSprs[iceID];
        var (tubX, coneX) = (tub.LocalX, iceCream.Node.LocalX);
        tub.X = -TubOff - HalfWidth;
        iceCream.Node.X = HalfWidth + ConeOff;
        spoon.SetCanDrag(false);
        spoon.Node.X = HalfWidth + Ice_Spoon.RestOff;
        tub.MoveLocalXTo(tubX, SlideSeconds).Eased(Ease.OutBack).Delayed(TubDelay);
        iceCream.Node.MoveLocalXTo(coneX, SlideSeconds).Eased(Ease.OutBack).Delayed(ConeDelay);
        if (coneStand is { } stand)
        {
            var standX = stand.LocalX;
            (stand.Active, stand.X) = (true, iceCream.Node.X + standX - coneX);
            stand.MoveLocalXTo(standX, SlideSeconds).Eased(Ease.OutBack).Delayed(ConeDelay);
        }
        spoon.ShowSpoon();
    }

    /// <summary>The scoop sits on the cone: the tub goes, and the cone comes to the middle before its board.</summary>
    public void ShowSnack() => StartRoutine(DelayToInvoke.DelayToInvokeDo(Present, PresentDelay));

    private void Present()
    {
        var tub = icePanColl2D.Node;
        tub.MoveXTo(-TubOff - HalfWidth, SlideSeconds).OnComplete(() => tub.Active = false);
        coneStand?.MoveXTo(-TubOff - HalfWidth, SlideSeconds).OnComplete(() => coneStand.Active = false);
        if (Node.Find("iceSnackPoint") is { } middle) iceCream.Node.MoveLocalTo(middle.LocalXY, SlideSeconds);
        iceCream.Node.ScaleTo(ConeShownScale, SlideSeconds);
        if (Node.Find("bg") is { } board)
        {
            var place = board.LocalY;
            board.Active = true;
            board.LocalY = -BoardBelow - SceneProperty.Instance(World).HalfScreenHeight_World;
            board.MoveLocalYTo(place, BoardRiseSeconds).Eased(Ease.OutQuad);
        }
        ShowNextSnack(0, FirstStepDelay);
    }
}
