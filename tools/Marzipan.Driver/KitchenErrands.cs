using makeFood = Marzipan.Game.makeFood;

namespace Marzipan.Driver;

/// <summary>Making food in the kitchen by pointer: choosing a variant, using each tool of its recipe, decorating.</summary>
public static class KitchenErrands
{
    private const int MostOrderTaps = 20, OrderTapFrames = 3 * World.FramesPerSecond, MostCardTaps = 20;

    /// <summary>A card takes a moment before a tap closes it.</summary>
    private const float CardTapSeconds = 0.5f;

    extension(Player player)
    {
        public makeFood.MakeFoodCtrl OpenKitchen => player.Kitchen ?? throw new PlayException("The kitchen is not open.");

        public StepRecipeCtrl Recipe => player.OpenKitchen.nowFoodCtrl as StepRecipeCtrl
            ?? throw new PlayException("No recipe is running.");

        public Node Food => player.Recipe.FoodItem.Coll2D.Node;

        /// <summary>Waits for a variant's button to have popped in, and taps it.</summary>
        public void Choose(makeFood.FoodEnum food, int variant)
        {
            var item = player.Node($"{food}_{variant}");
            player.Until(() => item.LocalScale.X >= 0.97f && player.TryAim(item) is not null, $"{food}_{variant} to pop in");
            player.Tap(item);
        }

        /// <summary>Takes a thing and carries it until one of its points is over a world point, and keeps holding it.</summary>
        public void HoldAt(Node thing, Node point, Vector2 worldPoint)
        {
            player.Hold(thing, worldPoint - (point.XY - thing.XY));
            player.Steer(point, worldPoint);
        }

        /// <summary>The middle of a target's collider in the world.</summary>
        public Vector2 MiddleOf(Node target) => target.Require<Collider>().Bounds.Center;

        /// <summary>Scoops ice cream, letting the spoon go once half-way, and puts the scoop on the cone.</summary>
        public void Scoop()
        {
            var recipe = (IceCreamCtrl)player.Recipe;
            var spoon = recipe.spoon;
            player.Until(() => spoon.CanTouch() && player.TryAim(spoon.Node) is not null, "the spoon to arrive");
            player.HoldAt(spoon.Node, spoon.spoonPoint, player.MiddleOf(recipe.icePanColl2D.Node));
            player.Wait(0.4f);
            player.Release();
            player.Until(() => spoon.CanTouch() && player.TryAim(spoon.Node) is not null, "the spoon to come back");
            player.HoldAt(spoon.Node, spoon.spoonPoint, player.MiddleOf(recipe.icePanColl2D.Node));
            player.Wait(0.8f);
            player.Steer(spoon.spoonPoint, player.MiddleOf(recipe.iceCream.Node));
            if (spoon.touchOn) player.Release();
            player.Until(() => spoon.isFin, "the scoop to sit on the cone");
        }

        /// <summary>
        /// Uses every tool of the running variant, letting each go once before its work is done, and tells when the last
        /// step ended.
        /// </summary>
        public double UseTools()
        {
            var recipe = player.Recipe;
            double? ended = null;
            var stepFrame = player.StepFrame;
            player.StepFrame = world =>
            {
                stepFrame(world);
                if (ended is null && recipe.nowSnackIndex >= recipe.Steps.Count) ended = world.Time;
            };
            foreach (var (index, name) in recipe.Steps.Index())
            {
                player.Until(() => recipe.nowSnackIndex == index, $"step {index}");
                if (recipe is MacaronCtrl && name == MacaronCtrl.TopShellName)
                {
                    player.PutTopShell();
                    continue;
                }
                var tool = player.WaitForTool(recipe, name);
                player.UseTool(tool, recipe);
                player.Until(() => !tool.Node.IsShown, $"{tool.Node.Name} to go");
            }
            player.StepFrame = stepFrame;
            return ended ?? throw new PlayException("The last step did not end.");
        }

        /// <summary>Fills the cup with batter, carries it into the oven, and when it is baked onto the cake pan.</summary>
        public void Bake()
        {
            var recipe = (CupCakeCtrl)player.Recipe;
            player.UseTool(player.WaitForTool(recipe, CupCakeCtrl.BatterTool), recipe);
            player.CarryCupTo(recipe.oven.Node);
            player.Until(() => recipe.cakePanColl2D.Node.IsShown && recipe.cupCake.CanTouch()
                && player.TryAim(recipe.cupCake.Node) is not null, "the cake pan");
            player.Wait(0.6f);
            player.CarryCupTo(recipe.cakePanColl2D.Node);
            player.Until(() => recipe.cupCake.Node.Parent == recipe.Node, "the cupcake to be presented");
        }

        /// <summary>Takes the cupcake, once it can be taken, and carries it until its foot is over a target.</summary>
        public void CarryCupTo(Node target)
        {
            var cup = ((CupCakeCtrl)player.Recipe).cupCake;
            player.Until(() => cup.CanTouch() && player.TryAim(cup.Node) is not null && target.IsShown,
                $"the cup to go to {target.Name}");
            player.Hold(cup.Node, player.MiddleOf(target));
            if (cup.touchOn) player.Release();
        }

        /// <summary>Waits for a tool on the tray, and for the tray to have come to rest.</summary>
        public Ice_SnackTopple WaitForTool(StepRecipeCtrl recipe, string name)
        {
            var tray = recipe.SnackPan.Node;
            var tool = recipe.Node.GetAllBelow<Ice_SnackTopple>(includeInactive: true).Single(candidate => candidate.Node.Name == name);
            player.Until(() => tool.Node.IsShown && tool.HasStarted && tool.CanTouch()
                && MathF.Abs(tray.X - recipe.SnackPan.showXW) < 0.01f && player.TryAim(tool.Node) is not null,
                $"{name} on the tray");
            return tool;
        }

        public void UseTool(Ice_SnackTopple tool, StepRecipeCtrl recipe)
        {
            var target = tool.tarColl2D!.Node;
            var point = tool.toHitPoint ?? tool.Node;
            switch (tool)
            {
                case Cake_Smear spatula:
                    // Carried over the cake briskly, the spatula may finish on its way.
                    player.HoldAt(tool.Node, point, player.MiddleOf(target));
                    if (spatula.isFin) break;
                    player.Release();
                    player.Until(() => tool.CanTouch() && player.TryAim(tool.Node) is not null, $"{tool.Node.Name} back");
                    player.HoldAt(tool.Node, point, player.MiddleOf(target));
                    player.Smear(spatula);
                    if (tool.touchOn) player.Release();
                    break;
                case Ice_SnackPut:
                    player.HoldAt(tool.Node, point, player.MiddleOf(target));
                    break;
                case Ice_SnackSpill bottle:
                    player.Hold(tool.Node, player.MiddleOf(target), byMiddle: true);
                    player.Wait(0.6f);
                    player.Release();
                    player.Until(() => tool.CanTouch() && player.TryAim(tool.Node) is not null, $"{tool.Node.Name} back");
                    player.Hold(tool.Node, player.MiddleOf(target), byMiddle: true);
                    player.Until(() => bottle.creCount >= bottle.finishedCount, $"{tool.Node.Name}'s sprinkles");
                    player.Release();
                    break;
                default:
                    player.HoldAt(tool.Node, point, player.MiddleOf(target));
                    player.Release();
                    player.Until(() => tool.CanTouch() && player.TryAim(tool.Node) is not null, $"{tool.Node.Name} back");
                    player.HoldAt(tool.Node, point, player.MiddleOf(target));
                    player.Until(() => tool.isFin, $"{tool.Node.Name}'s work");
                    break;
            }
        }

        /// <summary>Makes a variant from its choice to the end of its tools, and tells when its last step ended.</summary>
        public double Make(makeFood.FoodEnum food, int variant)
        {
            player.Choose(food, variant);
            player.Until(() => player.Kitchen?.nowFoodCtrl is not null, "the recipe");
            if (food == makeFood.FoodEnum.iceCream) player.Scoop();
            if (food == makeFood.FoodEnum.cupCake) player.Bake();
            if (food == makeFood.FoodEnum.donut) player.Fry();
            if (food == makeFood.FoodEnum.macaron) player.BakeShells();
            if (food == makeFood.FoodEnum.fruitPie) player.BakePie();
            if (food == makeFood.FoodEnum.butterCake)
            {
                player.BakeButterCake();
                return player.DecorateButterCake();
            }
            return player.UseTools();
        }

        /// <summary>
        /// Cuts the dough with the mould, pours the oil, puts the ring into the pan, and when it has fried lifts it out
        /// with the spoon onto its dish; or stops once the ring is in the pan.
        /// </summary>
        public void Fry(bool untilSpoon = false)
        {
            var recipe = (DonutCtrl)player.Recipe;
            var mould = recipe.circleMould!;
            player.Until(() => mould.CanTouch() && player.TryAim(mould.Node) is not null, "the mould to arrive");
            player.HoldAt(mould.Node, mould.toHitPoint!, player.MiddleOf(mould.tarColl2D!.Node));
            player.UseTool(player.WaitForTool(recipe, DonutCtrl.OilBottleName), recipe);
            player.CarryRingToPan();
            if (untilSpoon) return;
            player.LiftDonutOut();
            player.Until(() => recipe.donut.Node.Parent == recipe.Node, "the donut to be presented");
        }

        /// <summary>Waits for the ring to have come on its dish, and carries it into the frying pan.</summary>
        public void CarryRingToPan()
        {
            var recipe = (DonutCtrl)player.Recipe;
            var ring = recipe.donut;
            player.Until(() => ring.CanTouch() && player.TryAim(ring.Node) is not null, "the ring on its dish");
            player.Hold(ring.Node, player.MiddleOf(recipe.stovePanColl2D!.Node));
            if (ring.touchOn) player.Release();
        }

        /// <summary>Hooks the fried donut with the spoon, waits for it to catch up with the finger, and carries it onto the dish.</summary>
        public void LiftDonutOut()
        {
            var recipe = (DonutCtrl)player.Recipe;
            var spoon = recipe.Node.GetBelow<Do_Spoon>(includeInactive: true)!;
            player.Until(() => spoon.HasStarted && spoon.CanTouch() && player.TryAim(spoon.Node) is not null, "the spoon to arrive");
            player.HoldAt(spoon.Node, spoon.toHitPoint!, player.MiddleOf(recipe.donut.Node));
            player.Until(() => spoon.CanTouch(), "the donut to catch up with the finger");
            player.Steer(recipe.donut.Node, player.MiddleOf(recipe.DonutPan.Node));
            if (spoon.touchOn) player.Release();
        }

        /// <summary>
        /// Pipes both shells, letting the bag go once on the way, carries the tray into the oven, takes the baked shells
        /// out onto the plate one by one, and carries the macaron onto its board.
        /// </summary>
        public void BakeShells()
        {
            var recipe = (MacaronCtrl)player.Recipe;
            var bag = (Maca_SnackScale)player.WaitForTool(recipe, MacaronCtrl.BagName);
            // The right-hand shell first: the bag passes over it on its way from the tray.
            var shells = new[] { bag.tarColl2D_1!.Node, bag.tarColl2D!.Node };
            player.HoldAt(bag.Node, bag.toHitPoint!, player.MiddleOf(shells[0]));
            player.Wait(0.5f);
            player.Release();
            for (var shell = 0; shell < 2; shell++)
            {
                if (!bag.touchOn)
                {
                    player.WaitForTool(recipe, MacaronCtrl.BagName);
                    player.HoldAt(bag.Node, bag.toHitPoint!, player.MiddleOf(shells[shell]));
                }
                else player.Steer(bag.toHitPoint!, player.MiddleOf(shells[shell]));
                var full = 1 - shell;
                player.Until(() => bag.macaBool[full], $"shell {full + 1} to be piped");
            }
            if (bag.touchOn) player.Release();
            var macaron = recipe.macaron;
            player.CarryMacaronTo(recipe.oven.Node);
            player.Until(() => recipe.cakePanColl2D.Node.IsShown && macaron.moveItem1!.CanTouch(), "the plate");
            player.Wait(0.6f);
            foreach (var shell in new[] { macaron.moveItem1!, macaron.moveItem2! })
            {
                player.Until(() => shell.CanTouch() && player.TryAim(shell.Node) is not null, $"{shell.Node.Name} to be taken");
                player.Hold(shell.Node, player.MiddleOf(recipe.cakePanColl2D.Node));
                if (shell.touchOn) player.Release();
            }
            player.CarryMacaronTo(MyUtil.FindInChild(recipe.Node, Macaron.BoardName)!);
        }

        /// <summary>Takes the macaron, once it can be taken, and carries it until its foot is over a target.</summary>
        public void CarryMacaronTo(Node target)
        {
            var macaron = ((MacaronCtrl)player.Recipe).macaron;
            player.Until(() => macaron.CanTouch() && player.TryAim(macaron.Node) is not null && target.IsShown,
                $"the macaron to go to {target.Name}");
            player.Hold(macaron.Node, player.MiddleOf(target));
            if (macaron.touchOn) player.Release();
        }

        /// <summary>Takes the top shell from the tray, lets it go short once, and puts it on the cream.</summary>
        public void PutTopShell()
        {
            var recipe = (MacaronCtrl)player.Recipe;
            var shell = recipe.macaron.moveItem2!;
            var top = MyUtil.FindInChild(recipe.macaron.Node, MacaronItem.TopName)!;
            var tray = recipe.SnackPan;
            var step = recipe.nowSnackIndex;
            player.Until(() => shell.Node.IsShown && shell.CanTouch() && MathF.Abs(tray.Node.X - tray.showXW) < 0.01f
                && player.TryAim(shell.Node) is not null, "the top shell on the tray");
            player.Hold(shell.Node, player.MiddleOf(top) + new Vector2(0, 2.5f));
            player.Release();
            player.Until(() => shell.CanTouch() && player.TryAim(shell.Node) is not null, "the top shell back");
            player.Hold(shell.Node, player.MiddleOf(top));
            if (shell.touchOn) player.Release();
            player.Until(() => recipe.nowSnackIndex > step, "the top shell on the cream");
        }

        /// <summary>
        /// Taps the crust in, layer by layer, fills it, carries the pie into the oven, onto the cake stand when it is
        /// baked, and out of its tin onto its plate.
        /// </summary>
        public void BakePie()
        {
            var recipe = (FruitPieCtrl)player.Recipe;
            var pie = recipe.pie;
            for (var layer = 1; layer <= 3; layer++)
            {
                player.Until(() => pie.Step1_bool && player.TryAim(pie.Node) is not null, $"crust layer {layer} to be tapped");
                player.Tap(pie.Node);
            }
            player.UseTool(player.WaitForTool(recipe, FruitPieCtrl.FillingTool), recipe);
            player.CarryPieTo(recipe.oven.Node);
            player.Until(() => recipe.cakePanColl2D.Node.IsShown && pie.CanTouch(), "the cake stand");
            player.Wait(0.6f);
            player.CarryPieTo(recipe.cakePanColl2D.Node);
            player.Until(() => pie.onDrag == pie.PieParent, "the oven to leave");
            player.CarryPieTo(MyUtil.FindInChild(recipe.Node, Pie.PlateName)!);
        }

        /// <summary>Takes the pie, once it can be taken, and carries it until its foot is over a target.</summary>
        public void CarryPieTo(Node target)
        {
            var pie = ((FruitPieCtrl)player.Recipe).pie;
            player.Until(() => pie.CanTouch() && player.TryAim(pie.Node) is not null && target.IsShown,
                $"the pie to go to {target.Name}");
            player.Hold(pie.Node, player.MiddleOf(target));
            if (pie.touchOn) player.Release();
        }

        /// <summary>Draws a decoration out of the row and holds it up over the row.</summary>
        public Free_SnackPut DrawOutDecoration(int index)
        {
            var source = player.OpenKitchen.freeDecoBan.decorateContentRTf.Node.Children[index].Require<MF_DragToCreate>();
            player.Until(() => source.CanTouch() && player.TryAim(source.Node) is not null, $"decoration {index}");
            var start = player.Aim(source.Node);
            player.Press(start);
            player.Move(start - new Vector2(0, 150), 0.2f);
            player.Wait(0.1f);
            return player.World.Live<Free_SnackPut>().Single(item => item.touchOn);
        }

        /// <summary>
        /// In the café: waits for a guest to ask, has the waiter take its order, goes into the kitchen for it, makes the
        /// ordered food's variant, decorates nothing more, and carries it out to the guest.
        /// </summary>
        public Guest ServeAGuest(int variant)
        {
            player.PanTo(0);
            var cafe = player.Castle.ActiveScene_Tf!.GetBelow<Floor1>()!;
            Guest? guest = null;
            player.Until(() => (guest = cafe.createdGuests.FirstOrDefault(waiting =>
                waiting.statesType == Guest.StatesEnum.hintOrder)) is not null, "a guest to ask for its order");
            player.TakeOrder(guest!);
            player.TapGuestsBubble(guest!);
            player.Arrive(SceneNameType.MakeFood);
            player.Make(guest!.foodType, variant);
            player.TapNext();
            player.TapNext();
            player.Arrive(SceneNameType.Floor1);
            return guest;
        }

        /// <summary>Taps a guest who asks for its order until the waiter has taken it, and waits for it to name its food.</summary>
        public void TakeOrder(Guest guest)
        {
            // The rabbit takes one order at a time: a tap while it is busy with another guest does nothing, and is made again.
            for (var taps = 0; guest.statesType == Guest.StatesEnum.hintOrder; taps++)
            {
                if (taps == MostOrderTaps) throw new PlayException($"{guest.Node.Name} never had its order taken.");
                player.TapGuestsBubble(guest);
                for (var frame = 0; frame < OrderTapFrames && guest.statesType == Guest.StatesEnum.hintOrder; frame++) player.Step();
            }
            player.Until(() => guest.statesType == Guest.StatesEnum.hintMakeFood, "the guest to name its food");
        }

        /// <summary>
        /// Waits for a guest's bubble to have popped up, and taps it; a level-up or present card that comes up over the café
        /// meanwhile is closed first, as a child would close it.
        /// </summary>
        public void TapGuestsBubble(Guest guest)
        {
            var bubble = guest.hintBubble.Node;
            player.Until(() => bubble.LocalScale.X >= 0.85f && (player.CafeCard() is not null || player.TryAim(bubble["bubble"]) is not null),
                "the bubble");
            if (player.CafeCard() is { } card)
            {
                player.CloseCafeCard(card);
                player.TapGuestsBubble(guest);
                return;
            }
            player.Tap(bubble["bubble"]);
        }

        /// <summary>The café's level-up or present card in front, if one is up.</summary>
        public UIBase? CafeCard() => GameUI.Instance(player.World).uiIns_List.LastOrDefault(panel => panel is
        { IsDestroyed: false, Node.Active: true, panelType: UIPanelEnum.UI_UpgradePanel or UIPanelEnum.UI_RewardVIPPanel });

        /// <summary>Taps a card's background, or a present card's stay button, until it has gone.</summary>
        public void CloseCafeCard(UIBase card)
        {
            var button = card.panelType == UIPanelEnum.UI_RewardVIPPanel ? "stayBtn" : "bg";
            for (var tries = 0; card is { IsDestroyed: false, Node.Active: true }; tries++)
            {
                if (tries == MostCardTaps) throw new PlayException($"The {card.panelType} card does not close.");
                player.Wait(CardTapSeconds);
                if (card.Node.Search(button) is { } node && player.TryAim(node) is { } point) player.Tap(point);
            }
        }

        /// <summary>Waits for the free decoration's next button, and taps it once it can be used.</summary>
        public void TapNext()
        {
            var next = player.OpenKitchen.nextBtn!;
            player.Until(() => next.Node.IsShown && next.Usable, "the next button");
            player.Tap(next.Node);
        }
    }
}
