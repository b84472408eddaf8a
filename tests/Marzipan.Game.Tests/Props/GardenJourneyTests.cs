using Marzipan.Game.Tests.Objects;

namespace Marzipan.Game.Tests.Props;

/// <summary>The café's flower bed and the roof garden, worked by pointer.</summary>
public class GardenJourneyTests
{
    [Fact]
    public void The_cafe_can_held_over_its_bed_sows_grows_and_flowers_a_second_apart_and_the_beds_take_the_kinds_in_turn()
    {
        var player = Player.Returning(SceneNameType.Floor1);
        var bed = player.Bed<UL_FlowerLand>("cafe-flower-bed");
        var can = player.Node("cafe-watering-can").Require<Goods>();
        var home = can.Node.XY;
        List<FlowerType> kinds = [];
        for (var sowing = 0; sowing < 5; sowing++)
        {
            player.HoldOver(can, bed);
            var sown = player.PourUntil(bed, FlowerStates.seeding);
            kinds.Add(bed.createFlowerType);
            var grows = player.PourUntil(bed, FlowerStates.growing);
            var flowers = player.PourUntil(bed, FlowerStates.grown);
            Assert.InRange(grows - sown, 1, 2.1f);
            Assert.InRange(flowers - grows, 1, 2.1f);
            Assert.Equal($"grown_{kinds[^1]}", bed.createdFlower!.Name);
            // Held on over a grown flower, the can does nothing more.
            player.Wait(1.5f);
            Assert.Equal(FlowerStates.grown, bed.nowStates);
            player.PutBack(can, home);

            player.Wait(1);
            var picked = player.Pick(bed);
            Assert.Equal($"flower-picked-{kinds[^1]}", picked.Node.Name);
            Assert.Equal((FlowerStates.nothing, FlowerType.nothing), (bed.nowStates, bed.createFlowerType));
            player.Release();
            player.Wait(1.2f);
            Assert.DoesNotContain(bed.Node.Children, child => child.Get<GardenFlower>() is not null && child.IsShown);
        }
        Assert.Equal([FlowerType.aa, FlowerType.bb, FlowerType.cc, FlowerType.dd, FlowerType.aa], kinds);

        // The turn belongs to the run: another starts again at the first kind.
        var next = Player.Returning(SceneNameType.Floor1);
        var other = next.Bed<UL_FlowerLand>("cafe-flower-bed");
        next.HoldOver(next.Node("cafe-watering-can").Require<Goods>(), other);
        next.PourUntil(other, FlowerStates.seeding);
        Assert.Equal(FlowerType.aa, other.createFlowerType);
        player.Check();
        next.Check();
    }

    [Fact]
    public void A_grown_flower_cannot_be_picked_before_it_has_finished_growing()
    {
        var player = Player.Returning(SceneNameType.Floor1);
        var bed = player.Bed<UL_FlowerLand>("cafe-flower-bed");
        var can = player.Node("cafe-watering-can").Require<Goods>();
        player.HoldOver(can, bed);
        player.PourUntil(bed, FlowerStates.seeding);
        player.PourUntil(bed, FlowerStates.growing);
        player.PourUntil(bed, FlowerStates.grown);
        var flower = bed.createdFlower!;
        Assert.False(flower.Require<DragToCreateSth>().CanTouch());
        player.Until(() => flower.Require<Puppet>().LastClipName == "hd", "the flower to finish growing");
        Assert.True(flower.Require<DragToCreateSth>().CanTouch());
        player.Check();
    }
}
