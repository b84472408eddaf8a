using makeFood = Marzipan.Game.makeFood;

namespace Marzipan.Driver;

/// <summary>Making a butter cake by pointer: the batter, the oven, the pan, the board, the tools, the stand and the knife.</summary>
public static class ButterCakeErrands
{
    extension(Player player)
    {
        public ButterCakeCtrl ButterCakeRecipe => (ButterCakeCtrl)player.Recipe;

        /// <summary>
        /// Pipes every layer of batter, letting the bag go once in the middle of the first, bakes the cake, and carries it
        /// onto the pan and the board.
        /// </summary>
        public void BakeButterCake()
        {
            var recipe = player.ButterCakeRecipe;
            var bag = (CreamAll)player.WaitForTool(recipe, ButterCakeCtrl.BatterTool);
            var tin = bag.tarColl2D!.Node;
            for (var layer = 0; layer < tin.Children.Count; layer++)
            {
                bag = (CreamAll)player.WaitForTool(recipe, ButterCakeCtrl.BatterTool);
                player.HoldAt(bag.Node, bag.toHitPoint!, player.MiddleOf(tin));
                if (layer == 0)
                {
                    player.Wait(0.5f);
                    player.Release();
                    player.WaitForTool(recipe, ButterCakeCtrl.BatterTool);
                    player.HoldAt(bag.Node, bag.toHitPoint!, player.MiddleOf(tin));
                }
                var next = layer + 1;
                player.Until(() => bag.isFin || (bag.next == next && !bag.endMove), $"layer {next} of the batter");
            }
            var cake = recipe.butterCakes;
            player.CarryCakeTo(recipe.oven.Node);
            player.Until(() => recipe.cakePanColl2D.Node.IsShown && cake.CanTouch(), "the bake to end");
            player.Wait(0.6f);
            player.CarryCakeTo(recipe.cakePanColl2D.Node);
            var board = MyUtil.FindInChild(recipe.Node, ButterCake.BoardName)!;
            player.Until(() => board.IsShown && cake.CanTouch(), "the board");
            player.CarryCakeTo(board);
        }

        /// <summary>Pipes one layer of batter with the bag.</summary>
        public void UseBagOnce(ButterCakeCtrl recipe, CreamAll bag)
        {
            var layer = bag.next;
            player.WaitForTool(recipe, ButterCakeCtrl.BatterTool);
            player.HoldAt(bag.Node, bag.toHitPoint!, player.MiddleOf(bag.tarColl2D!.Node));
            player.Until(() => bag.isFin || (bag.next == layer + 1 && !bag.endMove), $"layer {layer + 1} of the batter");
        }

        /// <summary>Takes the cake, once it can be taken, and carries it until its foot is over a place.</summary>
        public void CarryCakeTo(Node place)
        {
            var cake = player.ButterCakeRecipe.butterCakes;
            player.Until(() => cake.CanTouch() && cake.onDrag is not null && player.TryAim(cake.Node) is not null && place.IsShown, $"the cake to go to {place.Name}");
            player.Hold(cake.Node, player.MiddleOf(place));
            if (cake.touchOn) player.Release();
        }

        /// <summary>
        /// Uses every tool of the running variant, letting each go once before it is done, carries the cake onto its stand
        /// when it steps aside, and cuts it; tells when the knife touched the cake. Given a step, stops when its tool is on
        /// the tray, and tells the time.
        /// </summary>
        public double DecorateButterCake(string? stopAt = null)
        {
            var recipe = player.ButterCakeRecipe;
            var stand = MyUtil.FindInChild(recipe.Node, ButterCake.StandName)!;
            foreach (var (index, name) in recipe.Steps.Index())
            {
                player.Until(() => recipe.nowSnackIndex == index || (stand.IsShown && recipe.butterCakes.Node.Parent != stand),
                    $"step {index}");
                if (recipe.nowSnackIndex != index)
                {
                    player.CarryCakeTo(stand);
                    player.Until(() => recipe.nowSnackIndex == index, $"step {index} on the stand");
                }
                var tool = player.WaitForTool(recipe, name);
                if (name == stopAt) return player.World.Time;
                if (tool is Cake_Knife knife)
                {
                    player.HoldAt(knife.Node, knife.toHitPoint!, player.MiddleOf(knife.tarColl2D!.Node));
                    player.Until(() => knife.hasCut, "the knife to cut");
                    return knife.cutAt;
                }
                player.UseTool(tool, recipe);
                player.Until(() => !tool.Node.IsShown, $"{tool.Node.Name} to go");
            }
            throw new PlayException("The butter cake has no knife.");
        }

        /// <summary>Rubs the spatula to and fro over the cake, briskly, until the cream is smooth.</summary>
        public void Smear(Cake_Smear spatula)
        {
            var middle = player.MiddleOf(spatula.tarColl2D!.Node);
            for (var stroke = 0; !spatula.isFin && stroke < 400; stroke++)
            {
                var side = stroke % 2 == 0 ? 0.6f : -0.6f;
                var finger = spatula.touchPos_W.XY + middle + new Vector2(side, 0) - spatula.toHitPoint!.XY;
                player.Move(player.ToScreen(finger), 2f / 60);
            }
        }
    }
}
