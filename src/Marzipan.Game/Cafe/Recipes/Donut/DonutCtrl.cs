namespace Marzipan.Game;

/// <summary>
/// The donut recipe: a lump of dough lands on a floured board and is cut into a ring, the ring fries in the pan on the
/// stove, the spoon lifts it out onto its dish, and the variant's decorations follow from the tray.
/// </summary>
public sealed class DonutCtrl : StepRecipeCtrl
{
    public const float DropAbove = 2.5f, DropSeconds = 0.5f, FlourSeconds = 0.2f, BounceHeight = 1, BounceSeconds = 0.2f;
    public const float MouldDelay = 0.8f, MouldBeside = 1, MouldSlideSeconds = 0.5f;
    public const float BoardAway = 6.2f, AwaySeconds = 1, StoveDelay = 1, StoveAbove = 4, StoveDropSeconds = 1;
    public const float TrayShowX = 6.8f, TrayDelay = 0.8f, StoveOff = 5, StoveLeaveSeconds = 0.5f;
    public const float TowelBelow = 2.4f, TowelSeconds = 0.5f, TowelDelay = 0.3f;
    public const float DishShownScale = 1.32f, DishScaleSeconds = 0.5f, DishMoveSeconds = 0.6f, DishDelay = 0.6f;
    public const float DishDropY = -10, DishDropSeconds = 0.5f, FirstStepDelay = 0.5f;
    public const string BoardName = "bg_board", StoveName = "stove", TowelName = "bg_towel", OilBottleName = "oilBottle";

    /// <summary>Where the ring lies on its dish, and where the dish presents the donut, in the recipe's space.</summary>
    public static readonly Vector2 OnDish = new(0, 0.81f);
    public static readonly Vector3 PresentedAt = new(-0.011f, -3.154f, 1);

    /// <summary>The decorations of each variant, in order; the frying comes before them all.</summary>
    public static readonly IReadOnlyDictionary<int, IReadOnlyList<string>> snackSteps =
        new Dictionary<int, IReadOnlyList<string>>
        {
            [0] = ["whiteSprinkles"],
            [1] = ["chocoCup", "colorSprinkles"],
            [2] = ["pinkCup", "pinkCream", "ballSprinkles"],
            [3] = ["greenCup", "blueCream", "heartSprinkles"],
            [4] = ["whiteCup", "flowerSprinkles", "strawberry", "cukeSprinkles"],
            [5] = ["blueCup", "whiteSprinkles2", "fishTail", "shell"],
        };

    public Donut donut = null!;
    public Collider? stovePanColl2D;
    public Do_CircleMould? circleMould;
    private Ice_SnackPan? _donutPan;

    public override makeFood.IFoodItem FoodItem => donut;

    public override IReadOnlyDictionary<int, IReadOnlyList<string>> StepTable => snackSteps;

    /// <summary>The dish that brings the ring to the pan and takes the fried donut from the spoon.</summary>
    public Ice_SnackPan DonutPan => _donutPan ??= MyUtil.FindInChild(Node, "donutPan")?.Get<Ice_SnackPan>()
        ?? throw new InvalidOperationException($"{Node.Path} has no donut dish.");

    private float HalfWidth => SceneProperty.Instance(World).HalfScreenWidth_World;

    private float HalfHeight => SceneProperty.Instance(World).HalfScreenHeight_World;

    public override void InitBegin(int id)
    {
        if (!isInit)
        {
            (isInit, iceID) = (true, id);
            Node.Active = true;
            donut.Init(id);
            SnackPan.Init();
            DonutPan.Init();
            circleMould = MyUtil.FindInChild(Node, "mould")?.Get<Do_CircleMould>();
            circleMould?.Init();
        }
        var dough = donut.Node;
        var rest = dough.LocalY;
        dough.Y = HalfHeight + DropAbove;
        var flour = Node.Search(BoardName)?.Children.FirstOrDefault();
        flour?.LocalScale = Vector2.Zero;
        stovePanColl2D = Node.Search($"{StoveName}/pan")?.Get<Collider>();
        dough.MoveLocalYTo(rest, DropSeconds).Eased(Ease.InQuad).OnComplete(() =>
        {
            flour?.ScaleTo(1, FlourSeconds);
            dough.MoveLocalYTo(rest + BounceHeight, BounceSeconds).Eased(Ease.OutSine).Looped(2, LoopKind.Yoyo);
        });
        Kitchen?.Host(MouldDelay, SlideMouldIn);
    }

    /// <summary>The dough is cut: board and dough go, the stove drops in, and the tray brings the oil.</summary>
    public void ShowStove()
    {
        if (Node.Search(BoardName) is { } board) board.MoveXTo(HalfWidth + BoardAway, AwaySeconds).OnComplete(() => board.Active = false);
        donut.Node.MoveXTo(HalfWidth + BoardAway, AwaySeconds);
        Kitchen?.Host(StoveDelay, () =>
        {
            if (Node.Search(StoveName) is { } stove)
            {
                var place = stove.LocalY;
                stove.Active = true;
                stove.Y = HalfHeight + StoveAbove;
                stove.MoveLocalYTo(place, StoveDropSeconds).Eased(Ease.OutBounce);
            }
            SnackPan.SetShowX(TrayShowX);
            if (SnackPan.Node.Find(OilBottleName) is not { } bottle)
            {
                Kitchen?.GiveUp($"its tray has no \"{OilBottleName}\"");
                return;
            }
            bottle.Active = true;
            Kitchen?.Host(TrayDelay, () => SnackPan.ShowHidePan(true, null));
        });
    }

    /// <summary>The oil is in: the dish brings the ring, and once it has come the ring can be put into the pan.</summary>
    public void ShowDonutSnack()
    {
        var ring = donut.Node;
        ring.SetParent(DonutPan.Node);
        ring.LocalPosition = new(OnDish, 0);
        ring.Active = true;
        DonutPan.ShowHidePan(true, donut.InPan);
    }

    /// <summary>The donut is on its dish: the stove goes, the towel comes, and the dish presents the donut and drops away.</summary>
    public void StartSnack()
    {
        if (Node.Search(StoveName) is { } stove)
            stove.MoveXTo(-StoveOff - HalfWidth, StoveLeaveSeconds).OnComplete(() => stove.Active = false);
        if (Node.Search(TowelName) is { } towel)
        {
            var place = towel.LocalY;
            towel.Active = true;
            towel.Y = -TowelBelow - HalfHeight;
            towel.MoveLocalYTo(place, TowelSeconds).Delayed(TowelDelay);
        }
        var dish = DonutPan.Node;
        dish.ScaleTo(DishShownScale, DishScaleSeconds).Delayed(DishDelay);
        dish.MoveLocalTo(PresentedAt, DishMoveSeconds).Delayed(DishDelay).OnStart(donut.ShowDonutDec).OnComplete(() =>
        {
            donut.Node.SetParent(Node);
            dish.Get<SortingGroup>()?.Order = -1;
            dish.MoveYTo(DishDropY, DishDropSeconds).OnComplete(() => dish.Active = false);
            ShowNextSnack(0, FirstStepDelay);
        });
    }

    private void SlideMouldIn()
    {
        if (circleMould is not { } mould) return;
        var place = mould.Node.X;
        mould.Node.X = HalfWidth + MouldBeside;
        mould.Node.Active = true;
        mould.SetCanDrag(false);
        mould.Node.MoveXTo(place, MouldSlideSeconds).Eased(Ease.OutBack).OnComplete(() => mould.SetCanDrag(true));
    }
}
