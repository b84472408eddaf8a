using Marzipan.Game.Tests.Objects;

namespace Marzipan.Game.Tests.Props;

/// <summary>Working the flower beds by pointer.</summary>
internal static class GardenErrands
{
    /// <summary>How high above a bed's foot a tool is held to pour on it.</summary>
    private const float OverBed = 1.1f;

    extension(Player player)
    {
        public T Bed<T>(string name) where T : FlowerLand => player.Visit(name).Require<T>();

        /// <summary>Picks a tool up and holds it over a bed; it stays held.</summary>
        public void HoldOver(Goods tool, FlowerLand bed)
        {
            player.PanTo(bed.Node.X);
            player.Hold(tool.Node, bed.Node.XY + new Vector2(0, OverBed));
            Assert.True(tool.touchOn, $"{tool.Node.Path} was not picked up.");
        }

        /// <summary>Lets go of a tool and puts it back where it was found.</summary>
        public void PutBack(Goods tool, Vector2 home)
        {
            player.Steer(tool.Node, home);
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
