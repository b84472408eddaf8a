/*
 * Yields one line of text for each mismatch between the kitchen's recipe templates and the names,
 * shapes and pictures that their steps look up. Problems builds the room's canvas and the recipe
 * of each food on the menu in one world of its own, and hands each built root to OfRecipe.
 * OfRecipe needs a step recipe, a tool tray and a food, and leaves a recipe that lacks one after
 * reporting it. It then runs Traps for the demands of single foods, and walks the step table,
 * sending each tool it finds to OfTool. The methods are lazy iterators, so a check runs only as
 * its caller enumerates.
 */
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
        // The selection's variants are known by the names of the nodes that carry a SeleItem_, and
        // a lock entry must equal one of them exactly.
        var items = canvas.Tree().Where(node => node.Get<makeFood.SeleItem_>() is not null).Select(node => node.Name).ToHashSet();
        // An entry is judged only if it contains the name of a food on the menu, upper and lower
        // case told apart. An entry that names no such food is passed over in silence.
        foreach (var entry in makeFood.ReadLockFood.Parse(survey.Resources.ReadText(makeFood.ReadLockFood.TablePath)))
            if (!items.Contains(entry) && KitchenMenu.Foods.Any(food => entry.Contains(food.Food.ToString(), StringComparison.Ordinal)))
                yield return $"{makeFood.ReadLockFood.TablePath}: \"{entry}\" is no variant of the selection";
        foreach (var food in KitchenMenu.Foods.Select(entry => entry.Food))
        {
            // A recipe belongs to a food when its template's name contains the food's enum name,
            // and the first match wins. A food without one is reported, and the loop goes on to
            // the next.
            if (KitchenRoom.Recipes.FirstOrDefault(maker => maker.Name.Contains(food.ToString(), StringComparison.Ordinal))
                is not { } maker)
            {
                yield return $"{food}: the kitchen has no recipe for it";
                continue;
            }
            foreach (var problem in OfRecipe(maker, maker.Build(world))) yield return problem;
        }
    }

    /// <summary>
    /// Checks one built recipe. The early exits matter, because everything after them reads the
    /// tray, the food and the step table without testing for null again.
    /// </summary>
    private static IEnumerable<string> OfRecipe(Template maker, Node root)
    {
        var recipe = root.Get<StepRecipeCtrl>();
        if (recipe is null)
        {
            yield return $"{maker.Path}: has no step recipe on its root";
            yield break;
        }
        var tray = root.GetBelow<Ice_SnackPan>(includeInactive: true)?.Node;
        // The food is the first node in the tree's order whose component implements IFoodItem;
        // OfType drops the nulls of the other nodes.
        var food = root.Tree().Select(node => node.Get<makeFood.IFoodItem>()).OfType<makeFood.IFoodItem>().FirstOrDefault();
        if (tray is null || food is null)
        {
            yield return $"{maker.Path}: has no {(tray is null ? "tool tray" : "food")}";
            yield break;
        }
        var foodNode = ((Component)food).Node;
        foreach (var problem in Traps(maker, root, food)) yield return problem;
        // Every batter bag below the tray is checked here, whether or not a step names it.
        foreach (var bag in tray.GetAllBelow<CreamAll>(includeInactive: true))
            foreach (var problem in ButterCakeProblems(maker, bag, foodNode)) yield return problem;
        foreach (var (variant, steps) in recipe.StepTable)
        {
            foreach (var name in steps)
            {
                // A node of the right name without an Ice_SnackTopple counts as no tool. The name
                // is then sought on the food, where a MacaronItem excuses its absence from the
                // tray.
                if (MyUtil.FindInChild(tray, name)?.Get<Ice_SnackTopple>() is not { } tool)
                {
                    // The macaron's top shell is a step of its own, which comes onto the tray once it is baked.
                    if (MyUtil.FindInChild(foodNode, name)?.Get<MacaronItem>() is null)
                        yield return $"{maker.Path}, variant {variant}: the tray has no tool \"{name}\"";
                }
                else foreach (var problem in OfTool(maker, tool, foodNode)) yield return problem;
            }
            // Variant 2, for example, needs a child "2" under both areas, with a polygon of at
            // least three points. The negated pattern also matches null, so a missing area, child
            // or collider gives the same message as a polygon of two points.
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
        // The collider and sorting group are sought on the dish's own node and "donutPoint" with
        // the dish's own Find, so parts that sit on another node do not count.
        if (root.Get<DonutCtrl>() is not null && MyUtil.FindInChild(root, "donutPan") is { } dish
            && (dish.Get<Collider>() is null || dish.Find("donutPoint") is null || dish.Get<SortingGroup>() is null))
            yield return $"{maker.Path}: the donut's dish must carry its collider, \"donutPoint\" and sorting group itself";
        // Both are called for every recipe and yield nothing when the food is of another kind.
        foreach (var problem in MacaronTraps(maker, root, food)) yield return problem;
        foreach (var problem in PieTraps(maker, root, food)) yield return problem;
        // The comparison with true is needed because a node without a parent gives null there,
        // which must not count as a match.
        foreach (var par in root.Tree().Where(node => node.Name == SprinkleBottle.ParName
            && node.Parent?.Name.EndsWith("Tar", StringComparison.Ordinal) == true && node.Get<SortingGroup>() is null))
            yield return $"{maker.Path}: \"{par.Path}\" has no sorting group, so its sprinkles sort among the food's parts";
    }

    /// <summary>The macaron's board, plate and top: what its steps find by name and by count.</summary>
    private static IEnumerable<string> MacaronTraps(Template maker, Node root, makeFood.IFoodItem food)
    {
        if (food is not Macaron) yield break;
        var foodNode = ((Component)food).Node;
        var (board, oven) = (MyUtil.FindInChild(root, Macaron.BoardName), MyUtil.FindInChild(root, Macaron.OvenName));
        // A smaller index in the tree's order counts as behind: a board at 4 and an oven at 9
        // pass, the reverse is reported. The null tests come first, as ShownWithin and IndexOf
        // need a node.
        if (board is null || !ShownWithin(root, board) || oven is null || root.Tree().IndexOf(board) > root.Tree().IndexOf(oven))
            yield return $"{maker.Path}: \"{Macaron.BoardName}\" must stand shown from the start, behind the oven";
        if (MyUtil.FindInChild(root, MacaronItem.PlateName) is not { Children.Count: 1 })
            yield return $"{maker.Path}: \"{MacaronItem.PlateName}\" must hold exactly one child, as the shells' places are told by the count";
        // The search starts at the macaron and not at the recipe's root, so a top that lies
        // elsewhere in the recipe is reported as missing.
        if (MyUtil.FindInChild(foodNode, MacaronItem.TopName) is not { } top)
            yield return $"{maker.Path}: \"{MacaronItem.TopName}\" must lie below the macaron, or the top shell is not served";
        else if (top.Find(MacaronItem.TopPointName) is not { LocalXY: var at } || at.Length() > 0.001f)
            yield return $"{maker.Path}: \"{MacaronItem.TopPointName}\" must sit at the origin of \"{MacaronItem.TopName}\"";
    }

    /// <summary>The pie's tin and plate: what its steps find where they look.</summary>
    private static IEnumerable<string> PieTraps(Template maker, Node root, makeFood.IFoodItem food)
    {
        if (food is not Pie pie) yield break;
        // Nothing in the pie's set-up makes it untouchable before the oven has come: its crust is tapped, not dragged.
        if (pie.canTouch) yield return $"{maker.Path}: the pie must start untouchable";
        // The pie's own Find is used here, while the plate and the oven are searched for from the
        // recipe's root.
        if (pie.Node.Find(Pie.TinName) is null) yield return $"{maker.Path}: \"{Pie.TinName}\" must be a child of the pie itself";
        var (plate, oven) = (MyUtil.FindInChild(root, Pie.PlateName), MyUtil.FindInChild(root, "oven"));
        if (plate is null || !ShownWithin(root, plate) || oven is null || root.Tree().IndexOf(plate) > root.Tree().IndexOf(oven))
            yield return $"{maker.Path}: \"{Pie.PlateName}\" must stand shown from the start, behind the oven";
    }

    /// <summary>Whether a node and every parent of it up to the recipe's root are switched on.</summary>
    private static bool ShownWithin(Node root, Node node)
    {
        // Climbs from the node and stops at the root without testing the root's own switch.
        // Running out of parents first means that the node does not lie below this root, and
        // counts as not shown.
        for (var at = node; at != root; at = at.Parent)
            if (at is null || !at.Active) return false;
        return true;
    }

    /// <summary>
    /// Finds what the tool works on by the tool's type, then checks that target and the tool's own
    /// working end. A target that is not found stays null, and the later tests allow for that.
    /// </summary>
    private static IEnumerable<string> OfTool(Template maker, Ice_SnackTopple tool, Node food)
    {
        // CreamAll and Cake_Knife take the whole food as their target, and ButterCakeProblems
        // looks at their finer needs. An Ice_ChocoCup that is no Cake_ChocoCup uses the food's own
        // Find, the other step tools the search of MyUtil. A type without an arm gets no target
        // and is reported just below.
        var (name, target) = tool switch
        {
            CreamAll or Cake_Knife => ("", food),
            StepTool step => (step.tarObjName, step is Ice_ChocoCup and not Cake_ChocoCup ? food.Find(step.tarObjName) : MyUtil.FindInChild(food, step.tarObjName)),
            Ice_SnackPut put => (put.tarObjName, MyUtil.FindInChild(food, put.tarObjName)),
            SprinkleBottle bottle => (bottle.tarObjName, MyUtil.FindInChild(food, bottle.tarObjName)),
            _ => ("", null),
        };
        if (target?.Get<Collider>() is null) yield return $"{maker.Path}: the tool {tool.Node.Name} has no target \"{name}\" with a collider";
        // Ice_SnackPut and SprinkleBottle are let off; every other tool must have a node of this
        // name below it.
        if (tool is not Ice_SnackPut and not SprinkleBottle && MyUtil.FindInChild(tool.Node, Ice_SnackTopple.PointName) is null)
            yield return $"{maker.Path}: the tool {tool.Node.Name} has no \"{Ice_SnackTopple.PointName}\"";
        // A part is a child without a collider. Any is false for an empty list, so a target with
        // no children is reported like one whose children all carry colliders.
        if (tool is PartByPartTool && target is not null && !target.Children.Any(part => part.Get<Collider>() is null))
            yield return $"{maker.Path}: the target of {tool.Node.Name} has no parts";
        foreach (var problem in ButterCakeProblems(maker, tool, food)) yield return problem;
        if (tool is SprinkleBottle && target?.Find(SprinkleBottle.ParName) is null)
            yield return $"{maker.Path}: the target of {tool.Node.Name} has no \"{SprinkleBottle.ParName}\"";
    }

    /// <summary>The butter cake's knife needs a finished cake of each variant, and its batter bag tins of 4 or 6 layers.</summary>
    private static IEnumerable<string> ButterCakeProblems(Template maker, Ice_SnackTopple tool, Node food)
    {
        // The var pattern also matches a null ctrl, which is why root is tested again before it is
        // searched.
        if (tool is Cake_Knife { ctrl: var root })
        {
            // The blade is told by its place, so a working point that comes first among the
            // children would be taken for it; the test of the name catches that.
            if (tool.Node.Children.FirstOrDefault() is not { } blade || blade.Name == Ice_SnackTopple.PointName
                || blade.Get<SpriteRenderer>() is null)
                yield return $"{maker.Path}: the knife's first child is its second blade, with a picture of its own";
            // The first child must carry no renderer: it only marks a place, and a picture there
            // means that the point is missing or not first.
            foreach (var name in new[] { ButterCake.BoardName, Cake_Knife.PlateName })
                if (root is null || MyUtil.FindInChild(root, name)?.Children.FirstOrDefault() is not { } first || first.Get<Renderer>() is not null)
                    yield return $"{maker.Path}: \"{name}\" needs a point as its first child, where the cake goes";
            var finished = MyUtil.FindInChild(food, Cake_Knife.FinishedName);
            // Each cake needs at least two children because children count from 0, so the slice as
            // child 1 is the second.
            if (finished?.Children is not { Count: KitchenMenu.Variants } cakes
                || cakes.Any(cake => cake.Get<BoxCollider>() is null || cake.Children.Count < 2))
                yield return $"{maker.Path}: \"{Cake_Knife.FinishedName}\" needs a finished cake a variant, each a box with its slice as child 1";
        }
        if (tool is not CreamAll bag) yield break;
        // A bag's tarObjName holds several names, and each tin is checked by itself. The layers
        // are the tin's direct children: 4 and 6 pass, 5 does not.
        foreach (var name in bag.tarObjName)
            if (MyUtil.FindInChild(food, name) is not { } tin || tin.Get<Collider>() is null || tin.Children.Count is not (4 or 6))
                yield return $"{maker.Path}: the batter's tin \"{name}\" needs a collider and 4 or 6 layers";
    }

    /// <summary>
    /// Skips the enum's first name and takes the first other one that the template's name contains.
    /// Without a match the result is empty, and the order picture is looked up with that.
    /// </summary>
    private static string FoodName(Template maker) =>
        Enum.GetNames<makeFood.FoodEnum>().Skip(1).FirstOrDefault(name => maker.Name.Contains(name, StringComparison.Ordinal)) ?? "";
}
