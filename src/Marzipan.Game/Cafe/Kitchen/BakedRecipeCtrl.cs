namespace Marzipan.Game;

/// <summary>
/// A recipe whose food is baked: the cupcake, the macaron, the butter cake and the fruit pie. When the food is ready for
/// it, the oven drops in from above and opens, and the food goes to wait beside it to be carried in.
/// </summary>
public abstract class BakedRecipeCtrl : StepRecipeCtrl
{
    public const float OvenDelay = 1, OvenDropSeconds = 1;

    /// <summary>A food that slides in at the start comes from this far beyond the left edge, and its first tool follows.</summary>
    public const float EntranceOff = 3.5f, SlideSeconds = 0.5f, FirstToolDelay = 0.5f;

    /// <summary>The pan, plate or stand that the baked food is carried onto.</summary>
    public Collider cakePanColl2D = null!;

    /// <summary>Where the food stands in the recipe once it has slid in: its place in the template.</summary>
    private float? foodPlaceX;

    public abstract KitchenOven Oven { get; }

    public abstract RecipeFood Food { get; }

    public sealed override makeFood.IFoodItem FoodItem => Food;

    /// <summary>How far above the screen's top the oven starts its drop.</summary>
    protected virtual float OvenAbove => 4.5f;

    /// <summary>The food is ready for the oven: the oven drops in and opens, and the food goes to wait beside it.</summary>
    public void BakeCake() => Kitchen?.Host(OvenDelay, () =>
    {
        Oven.DropIn(OvenAbove, OvenDropSeconds, () => Food.SetCanDrag(true));
        WaitByTheOven();
    });

    /// <summary>Sends the food to wait in the corner by the oven, as its own kind does that.</summary>
    protected abstract void WaitByTheOven();

    /// <summary>Makes the variant's food and lays out its tools, the first time the recipe is begun.</summary>
    protected void BeginOnce(int id)
    {
        if (isInit) return;
        (isInit, iceID) = (true, id);
        Node.Active = true;
        Food.Init(id);
        SnackPan.Init();
    }

    /// <summary>The food slides in from beyond the left edge to its place, and its first tool is offered.</summary>
    protected Tween SlideFoodIn(string firstTool)
    {
        var food = Food.Node;
        foodPlaceX ??= food.LocalX;
        food.X = -EntranceOff - SceneProperty.Instance(World).HalfScreenWidth_World;
        var slide = food.MoveLocalXTo(foodPlaceX.Value, SlideSeconds).Eased(Ease.OutBack);
        Kitchen?.Host(FirstToolDelay, () => OfferTool(firstTool));
        return slide;
    }
}
