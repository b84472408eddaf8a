namespace Marzipan.Game;

/// <summary>
/// The knife that ends the butter cake: it shows the variant's finished cake, and the moment it touches it, it cuts two
/// strokes, the slice goes onto the plate, the rest of the cake is carried away, and the free decoration opens.
/// </summary>
public sealed class Cake_Knife : StepTool
{
    public const string ModelName = "moxing", FinishedName = "chengpin", PlateName = "Dangao5_2";
    public const float ToCutSeconds = 0.5f, DownSeconds = 1, UpSeconds = 0.75f, FirstPause = 0.25f, SecondPause = 0.15f;
    public const float ToSecondSeconds = 0.5f, AwaySeconds = 1, AwayY = -16, StandSeconds = 0.75f, SliceDelay = 0.07f;
    public const float ToPlateSeconds = 0.5f, StandAwayX = 16, StandAwaySeconds = 0.5f, PlateSeconds = 0.75f;
    public const float FirstTop = 3.2f, FirstBottom = -1.31f, SecondTop = 2.18f, SecondBottom = -1.77f;

    /// <summary>Knife positions in the finished cake, and where the stand and the plate go, in their parents.</summary>
    public static readonly Vector2 FirstCut = new(-2.54f, FirstTop), SecondCut = new(-1.28f, SecondTop);
    public static readonly Vector2 StandPlace = new(2.56f, -1.87f), PlatePlace = new(6.5f, -0.3f);

    /// <summary>The variant whose slice keeps the look it has in the template.</summary>
    public const int SliceAsDrawn = 3;

    /// <summary>The recipe's root, below which the cake's parts, the stand and the plate are found.</summary>
    public Node? ctrl;

    public int variant;

    /// <summary>The finished cakes, one a variant.</summary>
    public Node? trans;

    /// <summary>Whether the knife has cut, and when it touched the cake.</summary>
    public bool hasCut;
    public double cutAt;

    protected override void OnStart()
    {
        var recipe = Kitchen?.nowFoodCtrl;
        variant = ButterCake.VariantOf(recipe);
        trans = recipe is null ? null : MyUtil.FindInChild(recipe.FoodItem.Coll2D.Node, FinishedName);
        tarObjName = trans?.Children.ElementAtOrDefault(variant)?.Name ?? FinishedName;
        base.OnStart();
        if (ctrl is null) return;
        MyUtil.FindInChild(ctrl, ModelName)?.Active = false;
        if (MyUtil.FindInChild(ctrl, FinishedName)?.Children.ElementAtOrDefault(variant) is { } finished) finished.Active = true;
        onTouchDrag.Add(CutCheck);
    }

    protected override Tween? BuildWork(Node target) => null;

    private void CutCheck()
    {
        if (!IsOverTarget() || tarColl2D is null) return;
        onTouchDrag.Remove(CutCheck);
        (hasCut, cutAt) = (true, World.Time);
        TouchFrame.Instance(World).RemoveTouchItem_Up(this);
        moveYTween?.Kill();
        SetCanDrag(false);
        Kitchen?.Host(Cut(tarColl2D.Node));
    }

    private IEnumerator<Wait> Cut(Node cake)
    {
        Node.SetParent(cake);
        yield return Wait.For(Node.MoveLocalTo(FirstCut.WithZ(0), ToCutSeconds));
        var look = Node.Get<SpriteRenderer>();
        look?.Order = -1;
        Node.LocalScale = Node.LocalScale with { X = 1 };
        yield return Wait.For(Stroke(FirstBottom, FirstPause, FirstTop));
        look?.Order = 1;
        yield return Wait.For(Node.MoveLocalTo(SecondCut.WithZ(0), ToSecondSeconds));
        look?.Enabled = false;
        var blade = Node.Children.FirstOrDefault();
        blade?.Active = true;
        yield return Wait.For(Stroke(SecondBottom, SecondPause, SecondTop));
        blade?.Get<SpriteRenderer>()?.Order = 10;
        yield return Wait.For(Node.MoveLocalYTo(AwayY, AwaySeconds));
        yield return Wait.For(Plate(cake));
    }

    private IEnumerator<Wait> Stroke(float bottom, float pause, float top)
    {
        yield return Wait.For(Node.MoveLocalYTo(bottom, DownSeconds));
        yield return Wait.Seconds(pause);
        yield return Wait.For(Node.MoveLocalYTo(top, UpSeconds));
    }

    /// <summary>The slice goes onto the plate with the food, the rest of the cake away with its stand.</summary>
    private IEnumerator<Wait> Plate(Node cake)
    {
        if (ctrl is null || cake.Children.ElementAtOrDefault(1) is not { } slice || trans?.Parent is not { } food
            || food.Parent is not { } stand || MyUtil.FindInChild(ctrl, PlateName) is not { } plate) yield break;
        plate.Active = true;
        if (MyUtil.FindInChild(ctrl, ButterCake.StandName) is { } standNode)
            yield return Wait.For(standNode.MoveLocalTo(StandPlace.WithZ(0), StandSeconds));
        slice.SetParent(food);
        trans.SetParent(stand);
        if (variant != SliceAsDrawn)
            Kitchen?.Host(SliceDelay, () =>
            {
                slice.Get<SpriteRenderer>()?.Enabled = true;
                slice.Children.FirstOrDefault()?.Active = false;
            });
        var landing = plate.Children.FirstOrDefault() ?? plate;
        yield return Wait.For(food.MoveTo(landing.XY, ToPlateSeconds));
        food.SetParent(plate);
        stand.MoveLocalXTo(StandAwayX, StandAwaySeconds);
        yield return Wait.For(plate.MoveLocalTo(PlatePlace.WithZ(0), PlateSeconds));
        Kitchen?.FinalFreeDeco();
    }
}
