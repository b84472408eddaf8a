/*
 * Grows, picks and refills plants on two floors, and pulls the hose on the roof, all by a
 * simulated pointer. A bed moves from nothing to seeding, growing and grown, and picking returns
 * it to nothing; the café's can does every step by itself, while the roof beds need seeds, water
 * and manure in that order. The garden tests hold a tool over a bed with the shared errands Tend,
 * HoldOver and PourUntil, then read the bed's stage, kind and current plant. The hose tests
 * measure the distance from the rope's start to its end while the end is dragged.
 */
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
        List<FlowerType> kinds = [];
        // Five sowings over four kinds, so the last one shows the turn wrapping round from dd to
        // aa.
        for (var sowing = 0; sowing < 5; sowing++)
        {
            player.HoldOver(can, bed);
            // PourUntil returns the world time at which the stage was reached, not a duration, so
            // the differences below are the gaps between stages.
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
            player.PutDown(can, bed);

            player.Wait(1);
            var picked = player.Pick(bed);
            Assert.Equal($"flower-picked-{kinds[^1]}", picked.Node.Name);
            // Picking clears the stage and the kind together, which leaves the bed ready for the
            // next round's sowing.
            Assert.Equal((FlowerStates.nothing, FlowerType.nothing), (bed.nowStates, bed.createFlowerType));
            player.Release();
            player.Wait(1.2f);
            // Looks for flowers that are shown, so one that stays under the bed but is hidden does
            // not count.
            Assert.DoesNotContain(bed.Node.Children, child => child.Get<GardenFlower>() is not null && child.IsShown);
        }
        Assert.Equal([FlowerType.aa, FlowerType.bb, FlowerType.cc, FlowerType.dd, FlowerType.aa], kinds);

        // The turn belongs to the run: another starts again at the first kind.
        var next = Player.Returning(SceneNameType.Floor1);
        var other = next.Bed<UL_FlowerLand>("cafe-flower-bed");
        next.HoldOver(next.Node("cafe-watering-can").Require<Goods>(), other);
        next.PourUntil(other, FlowerStates.seeding);
        Assert.Equal(FlowerType.aa, other.createFlowerType);
        // Both runs are checked, since each player has a world of its own.
        player.Check();
        next.Check();
    }

    [Fact]
    public void The_bucket_puts_a_flower_in_the_finger_and_lets_one_of_each_other_kind_fall_beside_it()
    {
        var player = Player.Returning(SceneNameType.Floor1);
        var bucket = player.Visit("flower-bucket");
        player.Press(player.Aim(bucket));
        player.Move(player.ToScreen(bucket.XY + new Vector2(-1.5f, 2)), 0.3f);
        // The bucket stays where it is and a new flower comes into the finger, so the held thing
        // has to be looked up; Single fails if none or several are held.
        var held = player.Scene.GetAllBelow<Goods>().Single(goods => goods.touchOn);
        Assert.Equal("flower-picked-aa", held.Node.Name);
        player.Release();
        player.Wait(1.5f);
        var fallen = player.Scene.GetAllBelow<Goods>().Where(goods => goods.Node.Name.StartsWith("flower-picked-")).ToList();
        // The flower that was held is counted too, so there are four in all, one of each kind.
        // Sorting the names keeps the order of falling out of the comparison.
        Assert.Equal(["flower-picked-aa", "flower-picked-bb", "flower-picked-cc", "flower-picked-dd"],
            fallen.Select(flower => flower.Node.Name).Order());
        Assert.All(fallen, flower => Assert.False(flower.canRebuild));
        player.Check();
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
        // The bed counts as grown as soon as the flower appears, while its clip is still playing,
        // so the stage alone does not tell whether it can be picked.
        Assert.False(flower.Require<DragToCreateSth>().CanTouch());
        player.Until(() => flower.Require<Puppet>().LastClipName == "hd", "the flower to finish growing");
        Assert.True(flower.Require<DragToCreateSth>().CanTouch());
        player.Check();
    }
}

/// <summary>The roof garden's beds, its tools, its fruit tree and its hose, worked by pointer.</summary>
public class RoofGardenJourneyTests
{
    /// <summary>
    /// Built anew for each test, since xUnit makes an instance per test, so no bed or tool carries
    /// its state over to the next.
    /// </summary>
    private readonly Player player = TrayErrands.Visiting(SceneNameType.Floor6);

    private Goods Tool(string name) => player.Node(name).Require<Goods>();

    [Fact]
    public void Seeds_water_and_manure_grow_a_flower_of_the_seeds_kind_that_is_picked_with_a_star_and_other_tools_do_nothing()
    {
        var bed = player.Bed<Aut_FlowerLand>("flower-bed-1");
        // A tool pours after half a second over a bed, so holding it for one second is enough for
        // the seeds to be sown.
        player.Tend(Tool("seed-bag-aa"), bed, 1);
        Assert.Equal((FlowerStates.seeding, FlowerType.aa), (bed.nowStates, bed.createFlowerType));
        Assert.Equal("Seeding", bed.createdFlower!.Name);

        // Manure on a mound that has not been watered must change nothing; the same bag works
        // further down, once the plant is growing.
        player.Tend(Tool("manure-bag"), bed, 1.2f);
        Assert.Equal(FlowerStates.seeding, bed.nowStates);
        player.Tend(Tool("watering-can"), bed, 1);
        Assert.Equal(("growing_aa", FlowerStates.growing), (bed.createdFlower!.Name, bed.nowStates));
        player.Tend(Tool("manure-bag"), bed, 1);
        Assert.Equal(("grown_aa", FlowerStates.grown), (bed.createdFlower!.Name, bed.nowStates));
        var flower = bed.createdFlower;
        player.Tend(Tool("watering-can"), bed, 1.2f);
        // The same node, not merely the same stage: a needless regrowth would have put another
        // flower in its place.
        Assert.Same(flower, bed.createdFlower);

        player.Wait(1);
        // Taken before the picking, because the flower is hidden afterwards and the star has to be
        // compared with where it stood.
        var middle = flower.Require<Collider>().Bounds.Center;
        var picked = player.Pick(bed);
        Assert.Equal("flower-picked-aa", picked.Node.Name);
        Assert.Equal((FlowerStates.nothing, FlowerType.nothing), (bed.nowStates, bed.createFlowerType));
        Assert.False(flower.IsShown);
        Assert.Contains(player.Scene.GetAllBelow<Effect>(), star => star.Node.Name == "StarColor_"
            && Vector2.Distance(star.Node.XY, middle) < 0.1f);
        player.Release();
        player.Check();
    }

    [Fact]
    public void The_seed_box_hands_out_a_packet_and_lets_two_more_fall_that_sow_as_the_others_do()
    {
        var bed = player.Bed<Aut_FlowerLand>("flower-bed-3");
        var box = player.Node("seed-box");
        var before = player.Scene.GetAllBelow<Aut_Seed>().Count;
        player.Press(player.Aim(box));
        player.Move(player.ToScreen(box.XY + new Vector2(0.5f, 2)), 0.3f);
        // Other seed bags are on the floor as well, so the packet is told apart by being the one
        // that is touched.
        var packet = player.Scene.GetAllBelow<Aut_Seed>().Single(bag => bag.touchOn);
        player.Steer(packet.Node, bed.Node.XY + new Vector2(0, 1.1f));
        player.Wait(1);
        // The packet is still held here, so it sows by hovering and not by being let go. The
        // expected kind is read from the packet instead of being assumed.
        Assert.Equal((FlowerStates.seeding, packet.flowerType), (bed.nowStates, bed.createFlowerType));
        player.Release();
        player.Wait(1);
        // One packet from the finger and two that fell make three more than before.
        Assert.Equal(before + 3, player.Scene.GetAllBelow<Aut_Seed>().Count);
        player.Check();
    }

    [Fact]
    public void Seeds_of_another_kind_over_a_growing_plant_make_it_flower_as_their_kind()
    {
        var bed = player.Bed<Aut_FlowerLand>("flower-bed-2");
        player.Tend(Tool("seed-bag-aa"), bed, 1);
        player.Tend(Tool("watering-can"), bed, 1);
        var plant = bed.createdFlower;
        player.Tend(Tool("seed-bag-bb"), bed, 1);
        // The kind changes at once but the plant's node stays the same; the new kind first shows
        // in the name when the plant flowers as grown_bb.
        Assert.Equal((FlowerType.bb, plant), (bed.createFlowerType, bed.createdFlower));
        player.Tend(Tool("manure-bag"), bed, 1);
        Assert.Equal("grown_bb", bed.createdFlower!.Name);
        player.Check();
    }

    [Fact]
    public void A_tool_pours_on_what_has_stayed_under_it_for_half_a_second_and_again_after_each_half_second_more()
    {
        var bed = player.Bed<Aut_FlowerLand>("flower-bed-1");
        var bag = Tool("seed-bag-cc");
        var poured = 0;
        // Counts hits on this bed alone, since the tool may pass over other things while it is
        // carried.
        bag.Node.Require<Topple>().onHitIn += target => poured += target.Node == bed.Node ? 1 : 0;
        // Set down just behind the bed, it is over the bed from the moment it is picked up again.
        player.Bring(bag, bed.Node.XY + new Vector2(0, 0.35f));
        // The press and the lifts take a tenth of a second of their own.
        foreach (var (seconds, pours) in ((float, int)[])[(0.3f, 0), (1.1f, 2)])
        {
            // Clears what was counted while the bag was steered back at the end of the last round.
            // With the extra tenth of a second, 0.3 becomes about 0.4, short of the first pour,
            // and 1.1 becomes about 1.2, past the pours at 0.5 and 1.0 but short of a third at
            // 1.5.
            poured = 0;
            player.Press(player.Aim(bag.Node));
            player.Move(player.ToScreen(bag.Node.XY) + new Vector2(0, -20), 0.05f);
            player.Wait(seconds);
            // Lifts the bag clear of the bed before the count is read, so that no further pour can
            // slip in.
            player.Move(player.ToScreen(bag.Node.XY + new Vector2(0, 4)), 0.05f);
            Assert.Equal(pours, poured);
            // Back to the spot it started from, so that the next round again begins over the bed.
            player.Steer(bag.Node, bed.Node.XY + new Vector2(0, 0.35f));
            player.Release();
            player.Wait(0.5f);
        }
        Assert.Equal(FlowerStates.seeding, bed.nowStates);
        player.Check();
    }

    [Fact]
    public void A_bed_left_half_grown_is_as_it_was_on_return_and_its_grow_clip_finishes()
    {
        var bed = player.Bed<Aut_FlowerLand>("flower-bed-4");
        player.Tend(Tool("seed-bag-dd"), bed, 1);
        player.HoldOver(Tool("watering-can"), bed);
        player.Until(() => bed.nowStates == FlowerStates.growing, "the mound to grow");
        // Kept from before the floor is left, so that the return can be shown to bring back this
        // very plant and not a new one in the same stage.
        var plant = bed.createdFlower!.Require<Puppet>();
        player.Release();
        player.Revisit();
        Assert.Equal((FlowerStates.growing, FlowerType.dd), (bed.nowStates, bed.createFlowerType));
        Assert.Same(plant, bed.createdFlower!.Get<Puppet>());
        // The floor is left as soon as the stage turns, so the clip still has to reach its end
        // after the return.
        player.Until(() => plant.LastClipName == "hd", "the plant to finish growing");
        player.Check();
    }

    [Fact]
    public void Food_let_go_over_a_bed_and_its_flower_falls_to_the_ground_as_it_would_anywhere()
    {
        var bed = player.Bed<Aut_FlowerLand>("flower-bed-4");
        player.Tend(Tool("seed-bag-dd"), bed, 1);
        // The pumpkin is let go just above the bed's foot, among the bed and its mound, and Check
        // then judges the state of the world.
        player.Bring(player.Thing("pumpkin"), bed.Node.XY + new Vector2(0, 0.3f));
        player.Check();
    }

    [Fact]
    public void A_stage_that_has_no_template_leaves_the_bed_as_it_is_and_says_which()
    {
        var bed = player.Bed<Aut_FlowerLand>("flower-bed-1");
        // An enum value without a name prints as its number, so the template looked for is
        // growing_9. Seeding still works, because the mound's name holds no kind.
        bed.createFlowerType = (FlowerType)9;
        bed.CreatFlower(FlowerStates.seeding);
        bed.CreatFlower(FlowerStates.growing);
        // The failed step must leave both the stage and the mound untouched, so that the two still
        // agree.
        Assert.Equal(FlowerStates.seeding, bed.nowStates);
        Assert.Equal("Seeding", bed.createdFlower!.Name);
        Assert.Contains(player.Log, entry => entry.Text.Contains("GardenFlower/growing_9"));
        player.Check();
    }

    [Fact]
    public void Fruit_taken_from_the_tree_and_binned_grows_back_in_its_place_and_cannot_be_had_until_it_has_dropped()
    {
        var fruit = player.Scene.GetAllBelow<Food_CustomGrow>()[0];
        var branch = fruit.parentVessel!;
        // Noted before the fruit is moved, to compare with where it grows back.
        var place = fruit.Node.XY;
        player.Fetch(fruit, player.Scene.GetBelow<Trash>()!.Middle - new Vector2(0, 1));
        player.Release();
        player.Until(() => fruit.Node.Parent == branch.Node && fruit.Node.IsShown, "the fruit to come back");
        player.Wait(0.3f);
        Assert.False(fruit.CanTouch());
        // The branch's collider is off along with the fruit's touch, so neither can be used while
        // the fruit is coming back; both are on again about 2.1 s after its return.
        Assert.False(branch.this_Coll2D!.Enabled);
        player.Wait(1.8f);
        Assert.True(fruit.CanTouch());
        Assert.True(branch.this_Coll2D!.Enabled);
        Errands.AssertNear(place, fruit.Node.XY);
        player.Check();
    }
}

/// <summary>The hose on the roof garden's wall, pulled about by pointer.</summary>
public class HoseJourneyTests
{
    private readonly Player player = TrayErrands.Visiting(SceneNameType.Floor6);
    private readonly ShuiguanM end;
    private readonly RopeBridge rope;

    public HoseJourneyTests()
    {
        // The rope is reached through its end, so the tests work on the very rope that this end
        // pulls.
        end = player.Visit("hose-end").Require<ShuiguanM>();
        rope = end.ropeBridge;
    }

    private Vector2 Start => rope.StartPoint.XY;

    /// <summary>
    /// The distance at this moment, worked out afresh on each read; ShuiguanM.Reach is the limit it
    /// is compared with.
    /// </summary>
    private float Reach => Vector2.Distance(end.Node.XY, Start);

    [Fact]
    public void The_end_pulled_far_stays_three_from_the_start_follows_the_finger_back_and_goes_home_when_let_go()
    {
        var home = end.Node.XY;
        var cameraX = player.CameraX;
        // Of length one, so that multiplying by a number gives a pull of just that distance: 5
        // goes past the limit and 1 stays within it.
        var away = Vector2.Normalize(new Vector2(-1, -0.6f));
        player.Press(player.Aim(end.Node));
        player.Move(player.ToScreen(Start + away * 5), 0.3f);
        Assert.Equal(ShuiguanM.Reach, Reach, 0.01f);
        // The limit shortens the pull without turning it, so the end still lies in the finger's
        // direction.
        Errands.AssertNear(away, Vector2.Normalize(end.Node.XY - Start), 0.01f);
        // Gives the rope time to settle before its segments are measured.
        player.Wait(1);
        // Segment positions are relative to the rope's node, so its position is added before they
        // are compared with points in the world.
        Errands.AssertNear(Start, rope.ropeSegments[0].posNow + rope.Node.XY);
        Errands.AssertNear(end.Node.XY, rope.ropeSegments[^1].posNow + rope.Node.XY);
        // Pairs each segment with the next one; every gap may differ from the set length by one
        // part in a hundred at most.
        Assert.All(rope.ropeSegments.Zip(rope.ropeSegments.Skip(1)),
            pair => Assert.InRange(Vector2.Distance(pair.First.posNow, pair.Second.posNow), rope.ropeSegLen * 0.99f, rope.ropeSegLen * 1.01f));

        player.Move(player.ToScreen(Start + away), 0.3f);
        Assert.Equal(1, Reach, 0.01f);
        player.Release();
        // Compared exactly and without a wait: the end is home as soon as it is let go.
        Assert.Equal(home, end.Node.XY);
        // Pulling the hose must not be taken for a drag that pans the view.
        Assert.Equal(cameraX, player.CameraX);
        player.Check();
    }

    [Fact]
    public void A_fast_pull_never_takes_the_end_past_its_reach_and_it_comes_back_inside_at_once()
    {
        player.Press(player.Aim(end.Node));
        var reaches = new List<float>();
        foreach (var far in (float[])[2.5f, 5, 2])
        {
            player.Move(player.ToScreen(Start + new Vector2(-far, 0)), 0.02f);
            // Read straight after each quick move, so even a brief overshoot would be caught.
            // Pulls of 2.5, 5 and 2 must read as 2.5, the limit and 2.
            reaches.Add(Reach);
        }
        player.Release();
        Assert.Equal([2.5f, ShuiguanM.Reach, 2], reaches, new FloatNear());
        player.Check();
    }

    private sealed class FloatNear : IEqualityComparer<float>
    {
        public bool Equals(float first, float second) => MathF.Abs(first - second) < 0.01f;

        /// <summary>
        /// Values that count as equal must share a hash, and two near ones such as 2.999 and 3.001
        /// could otherwise hash apart, so one hash serves for all.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
