using makeFood = Marzipan.Game.makeFood;

namespace Marzipan.Tools;

/// <summary>
/// The kitchen's recipes against their step tables: every variant's tools are on the tray with a working end, each
/// finds its target on the food, every variant has its order picture and its areas of free decoration, and the lock
/// table names only variants that exist.
/// </summary>
internal static class KitchenChecks
{
    public static IEnumerable<string> Problems(Survey survey)
    {
        var world = new World(new() { Resources = survey.Resources, Art = survey.Art, Templates = CastleContent.Templates });
        var canvas = KitchenRoom.Canvas.Build(world);
        var items = canvas.Tree().Where(node => node.Get<makeFood.SeleItem_>() is not null).Select(node => node.Name).ToHashSet();
        foreach (var entry in makeFood.ReadLockFood.Parse(survey.Resources.ReadText(makeFood.ReadLockFood.TablePath)))
            if (!items.Contains(entry) && KitchenMenu.Foods.Any(food => entry.Contains(food.Food.ToString(), StringComparison.Ordinal)))
                yield return $"{makeFood.ReadLockFood.TablePath}: \"{entry}\" is no variant of the selection";
        foreach (var food in KitchenMenu.Foods.Select(entry => entry.Food))
        {
            if (KitchenRoom.Recipes.FirstOrDefault(maker => maker.Name.Contains(food.ToString(), StringComparison.Ordinal))
                is not { } maker)
            {
                yield return $"{food}: the kitchen has no recipe for it";
                continue;
            }
            foreach (var problem in OfRecipe(maker, maker.Build(world))) yield return problem;
        }
    }

    private static IEnumerable<string> OfRecipe(Template maker, Node root)
    {
        var recipe = root.Get<StepRecipeCtrl>();
        if (recipe is null)
        {
            yield return $"{maker.Path}: has no step recipe on its root";
            yield break;
        }
        var tray = root.GetBelow<Ice_SnackPan>(includeInactive: true)?.Node;
        var food = root.Tree().Select(node => node.Get<makeFood.IFoodItem>()).OfType<makeFood.IFoodItem>().FirstOrDefault();
        if (tray is null || food is null)
        {
            yield return $"{maker.Path}: has no {(tray is null ? "tool tray" : "food")}";
            yield break;
        }
        var foodNode = ((Component)food).Node;
        foreach (var problem in Traps(maker, root, food)) yield return problem;
        foreach (var bag in tray.GetAllBelow<CreamAll>(includeInactive: true))
            foreach (var problem in ButterCakeProblems(maker, bag, foodNode)) yield return problem;
        foreach (var (variant, steps) in recipe.StepTable)
        {
            foreach (var name in steps)
            {
                if (MyUtil.FindInChild(tray, name)?.Get<Ice_SnackTopple>() is not { } tool)
                    yield return $"{maker.Path}, variant {variant}: the tray has no tool \"{name}\"";
                else foreach (var problem in OfTool(maker, tool, foodNode)) yield return problem;
            }
            foreach (var area in new[] { makeFood.MakeFoodCtrl.FreeSprinklesName, makeFood.MakeFoodCtrl.FreePutName })
                if (MyUtil.FindInChild(foodNode, area)?.Find($"{variant}")?.Get<PolygonCollider>() is not { Points.Length: >= 3 })
                    yield return $"{maker.Path}, variant {variant}: \"{area}\" has no shape for it";
            if (CastleContent.Templates.Find(KitchenMenu.PathOf(FoodName(maker), variant)) is null)
                yield return $"{maker.Path}, variant {variant}: there is no order picture {KitchenMenu.PathOf(FoodName(maker), variant)}";
        }
    }

    /// <summary>What a recipe's drawing must have that its rules take for granted.</summary>
    private static IEnumerable<string> Traps(Template maker, Node root, makeFood.IFoodItem food)
    {
        // Nothing in the donut's set-up makes it untouchable before its dish brings it to the pan.
        if (food is Donut { canTouch: true }) yield return $"{maker.Path}: the donut must start untouchable";
        if (root.Get<DonutCtrl>() is not null && MyUtil.FindInChild(root, "donutPan") is { } dish
            && (dish.Get<Collider>() is null || dish.Find("donutPoint") is null || dish.Get<SortingGroup>() is null))
            yield return $"{maker.Path}: the donut's dish must carry its collider, \"donutPoint\" and sorting group itself";
        foreach (var par in root.Tree().Where(node => node.Name == SprinkleBottle.ParName
            && node.Parent?.Name.EndsWith("Tar", StringComparison.Ordinal) == true && node.Get<SortingGroup>() is null))
            yield return $"{maker.Path}: \"{par.Path}\" has no sorting group, so its sprinkles sort among the food's parts";
    }

    private static IEnumerable<string> OfTool(Template maker, Ice_SnackTopple tool, Node food)
    {
        var (name, target) = tool switch
        {
            CreamAll or Cake_Knife => ("", food),
            StepTool step => (step.tarObjName, step is Ice_ChocoCup and not Cake_ChocoCup ? food.Find(step.tarObjName) : MyUtil.FindInChild(food, step.tarObjName)),
            Ice_SnackPut put => (put.tarObjName, MyUtil.FindInChild(food, put.tarObjName)),
            SprinkleBottle bottle => (bottle.tarObjName, MyUtil.FindInChild(food, bottle.tarObjName)),
            _ => ("", null),
        };
        if (target?.Get<Collider>() is null) yield return $"{maker.Path}: the tool {tool.Node.Name} has no target \"{name}\" with a collider";
        if (tool is not Ice_SnackPut and not SprinkleBottle && MyUtil.FindInChild(tool.Node, Ice_SnackTopple.PointName) is null)
            yield return $"{maker.Path}: the tool {tool.Node.Name} has no \"{Ice_SnackTopple.PointName}\"";
        if (tool is PartByPartTool && target is not null && !target.Children.Any(part => part.Get<Collider>() is null))
            yield return $"{maker.Path}: the target of {tool.Node.Name} has no parts";
        foreach (var problem in ButterCakeProblems(maker, tool, food)) yield return problem;
        if (tool is SprinkleBottle && target?.Find(SprinkleBottle.ParName) is null)
            yield return $"{maker.Path}: the target of {tool.Node.Name} has no \"{SprinkleBottle.ParName}\"";
    }

    /// <summary>The butter cake's knife needs a finished cake of each variant, and its batter bag tins of 4 or 6 layers.</summary>
    private static IEnumerable<string> ButterCakeProblems(Template maker, Ice_SnackTopple tool, Node food)
    {
        if (tool is Cake_Knife)
        {
            var finished = MyUtil.FindInChild(food, Cake_Knife.FinishedName);
            if (finished?.Children is not { Count: KitchenMenu.Variants } cakes
                || cakes.Any(cake => cake.Get<BoxCollider>() is null || cake.Children.Count < 2))
                yield return $"{maker.Path}: \"{Cake_Knife.FinishedName}\" needs a finished cake a variant, each a box with its slice as child 1";
        }
        if (tool is not CreamAll bag) yield break;
        foreach (var name in bag.tarObjName)
            if (MyUtil.FindInChild(food, name) is not { } tin || tin.Get<Collider>() is null || tin.Children.Count is not (4 or 6))
                yield return $"{maker.Path}: the batter's tin \"{name}\" needs a collider and 4 or 6 layers";
    }

    private static string FoodName(Template maker) =>
        Enum.GetNames<makeFood.FoodEnum>().Skip(1).FirstOrDefault(name => maker.Name.Contains(name, StringComparison.Ordinal)) ?? "";
}
