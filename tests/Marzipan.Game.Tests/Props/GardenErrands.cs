using Marzipan.Game.Tests.Objects;

namespace Marzipan.Game.Tests.Props;

/// <summary>Working the flower beds by pointer.</summary>
internal static class GardenErrands
{
    /// <summary>How high above a bed's foot a tool is held to pour on it.</summary>
    private const float OverBed = 1.1f;

    /// <summary>The tools, each of which has a spot of its own on the floor, in the open room.</summary>
    private static readonly List<string> Spots = ["seed-bag-aa", "seed-bag-bb", "seed-bag-cc", "seed-bag-dd", "manure-bag", "watering-can"];

    extension(Player player)
    {
        public T Bed<T>(string name) where T : FlowerLand => player.Visit(name).Require<T>();

        /// <summary>Picks a tool up and holds it over a bed; it stays held.</summary>
        public void HoldOver(Goods tool, FlowerLand bed)
        {
            player.PanTo((bed.Node.X + tool.Node.X) / 2);
            player.Hold(tool.Node, bed.Node.XY + new Vector2(0, OverBed));
            Assert.True(tool.touchOn, $"{tool.Node.Path} was not picked up.");
        }

        /// <summary>
        /// Lifts a tool away from the bed at once and sets it down on a spot of the floor of its own, out of the others'
        /// way, a little aside from the bed: a shelf takes nothing straight back.
        /// </summary>
        public void PutDown(Goods tool, FlowerLand bed)
        {
            player.Move(player.ToScreen(tool.Node.XY + new Vector2(0, 3)), 0.05f);
            player.Steer(tool.Node, new Vector2(bed.Node.X - 6.5f + 1.1f * Math.Max(0, Spots.IndexOf(tool.Node.Name)), -3.7f));
            player.Release();
            player.Wait(1);
        }

        /// <summary>Holds a tool over a bed until the bed reaches a stage, and says when that was.</summary>
        public float PourUntil(FlowerLand bed, FlowerStates stage, float most = 3)
        {
            var started = (float)player.World.Time;
            player.Until(() => bed.nowStates == stage || player.World.Time - started > most, $"{bed.Node.Name} to be {stage}");
            Assert.Equal(stage, bed.nowStates);
            return (float)player.World.Time;
        }

        /// <summary>Holds a tool over a bed for a while, and puts it down.</summary>
        public void Tend(Goods tool, FlowerLand bed, float seconds)
        {
            player.HoldOver(tool, bed);
            player.Wait(seconds);
            player.PutDown(tool, bed);
        }

        /// <summary>Picks the flower that a bed has grown, and holds what came into the finger.</summary>
        public Goods Pick(FlowerLand bed)
        {
            var flower = bed.createdFlower!;
            player.Press(player.Aim(flower));
            player.Move(player.ToScreen(flower.XY + new Vector2(1.5f, 1.5f)), 0.3f);
            return player.Scene.GetAllBelow<Goods>().Single(goods => goods.touchOn);
        }
    }
}
