using makeFood = Marzipan.Game.makeFood;

namespace Marzipan.Tools;

// The monkey in the kitchen: it goes in from the café, and now and then uses the kitchen as a child means to, with drags
// aimed at what each tool works on, so that recipes are finished as well as fumbled.
internal sealed partial class Monkey
{
    /// <summary>In the café, one move in so many goes into the kitchen.</summary>
    private const int KitchenVisitsIn = 8;

    private makeFood.MakeFoodCtrl? Kitchen => makeFood.MakeFoodCtrl.Existing(player.World);

    private bool CanSwitch => !DontDestory.Instance(player.World).IsSwitching && TouchFrame.Instance(player.World).allTouchCanUse;

    /// <summary>
    /// From the café: into the kitchen, to make one of the foods that it has recipes for. The way in is a shortcut past the
    /// guest who would order, so it is taken only where a child could tap her: never while a salon game hides the café.
    /// </summary>
    private void GoToTheKitchen()
    {
        hands.LiftAll();
        var foods = KitchenMenu.Foods.Select(entry => entry.Food).ToList();
        hands.Do($"kitchen {foods[random.Next(foods.Count)]}");
        Coverage.Did("went into the kitchen");
    }

    /// <summary>Does the kitchen's next thing on purpose: a variant, a tool over its place, the food to its oven, next.</summary>
    private void Cook()
    {
        if (Kitchen is not { } kitchen || !CanSwitch) return;
        hands.LiftAll();
        if (kitchen.nowFoodCtrl is not StepRecipeCtrl recipe)
        {
            Tap(eyes.Reachable<makeFood.SeleItem_>(item => item.canClick));
            return;
        }
        if (kitchen.nextBtn is { Usable: true, Node.IsShown: true } next)
        {
            Coverage.Did("decorated freely");
            if (OneIn(2)) DrawOutOfTheRow(kitchen);
            else if (player.TryAim(next.Node) is { } point) Tap(point);
            return;
        }
        var tool = recipe.Node.GetAllBelow<Ice_SnackTopple>().FirstOrDefault(item => item.CanTouch() && item.tarColl2D is not null);
        // Only what is put in place works at once; every other tool works while it is held over its place.
        if (tool is not null) Aim(tool.Node, tool.toHitPoint ?? tool.Node, tool.tarColl2D!.Bounds.Center, tool is not Ice_SnackPut);
        else if (recipe is IceCreamCtrl { spoon: { isFin: false } spoon } ice && spoon.CanTouch())
            Aim(spoon.Node, spoon.spoonPoint, (spoon.iceSR?.Node.LocalScale.X >= 1 ? ice.iceCream.Node : ice.icePanColl2D.Node)
                .Require<Collider>().Bounds.Center, true);
        else if (recipe is CupCakeCtrl { cupCake: var cup } cake && cup.CanTouch())
            Aim(cup.Node, cup.Node, (cake.cakePanColl2D.Node.IsShown ? cake.cakePanColl2D : cake.oven.Node.Require<Collider>())
                .Bounds.Center, false);
    }

    /// <summary>Takes a thing and holds it so that its point is over a place, for a while or until it is taken away.</summary>
    private void Aim(Node thing, Node point, Vector2 place, bool linger)
    {
        if (player.TryAim(thing) is not { } from) return;
        var finger = hands.Press(from);
        var to = from + player.ToScreen(place) - player.ToScreen(point.XY);
        hands.Move(finger, to, Between(0.2f, 0.5f));
        if (hands.Down.ContainsKey(finger) && linger) hands.Pause(random.Next(30, 150));
        if (hands.Down.ContainsKey(finger)) hands.Lift(finger);
    }

    private void DrawOutOfTheRow(makeFood.MakeFoodCtrl kitchen)
    {
        var page = kitchen.freeDecoBan.freeDecoIndex == 0 ? kitchen.freeDecoBan.sprinkelsContentRTf : kitchen.freeDecoBan.decorateContentRTf;
        var sources = page.Node.Children.Select(child => child.Get<MF_DragToCreate>()).OfType<MF_DragToCreate>().ToList();
        if (sources.Count == 0 || player.TryAim(sources[random.Next(sources.Count)].Node) is not { } from) return;
        var finger = hands.Press(from);
        hands.Move(finger, from - new Vector2(0, 150), 0.2f);
        var food = kitchen.nowFoodCtrl!.FoodItem.Coll2D.Bounds.Center;
        hands.Move(finger, player.ToScreen(food) + new Vector2(Between(-80, 80), Between(-80, 80)), Between(0.2f, 0.6f));
        hands.Pause(random.Next(10, 120));
        hands.Lift(finger);
    }
}
