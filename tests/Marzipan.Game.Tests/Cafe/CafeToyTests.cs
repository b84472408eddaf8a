/*
 * Taps, holds and carries the café's toys and checks both their answer and the state they return
 * to. Each test pans to the middle of the room and waits a second before it looks for a toy by its
 * node name. Several go on to another room, because payments, regrowth and wrapping also have to
 * hold while the player is away.
 */
using Marzipan.Game.Tests.Objects;

namespace Marzipan.Game.Tests.Cafe;

/// <summary>The café's toys answer a tap: the paying props pay, the jelly jumps, the jug slides home, the balloon pops.</summary>
public class CafeToyTests
{
    private readonly Player player = Player.Returning(SceneNameType.Floor1);

    [Fact]
    public void Three_different_paying_props_pay_five_once_a_visit_and_the_other_two_count_towards_the_next()
    {
        var record = player.Record;
        var coins = record.coin;
        player.PanTo(0);
        player.Wait(1);
        // Only different props count: 1, 2 and 3 make the three that pay five, while the second 2
        // and the last 1 add nothing.
        foreach (var prop in (int[])[1, 2, 2, 3, 1])
        {
            player.Tap(player.Node($"coinProp-{prop}"));
            player.Wait(1);
        }
        player.Wait(1.5f);
        Assert.Equal(coins + 5, record.coin);
        // Props 4 and 5 are two of the next three, so the purse must not change yet.
        player.Tap(player.Node("coinProp-4"));
        player.Wait(1);
        player.Tap(player.Node("coinProp-5"));
        Assert.Equal(coins + 5, record.coin);

        player.GoBack();
        // The record written at the switch to the map holds exactly the five.
        Assert.Equal(coins + 5, SaveFormat.Read(player.Store.GetString(SaveReadInfo.Key)!, out _)!.coin);
        player.Enter(SceneNameType.Floor1);
        player.PanTo(0);
        player.Wait(1);
        // A prop may count again on a new visit. With 4 and 5 carried over from the last one it is
        // the third, so five more coins come at once.
        player.Tap(player.Node("coinProp-1"));
        Assert.Equal(coins + 10, record.coin);
        player.Check();
    }

    [Fact]
    public void The_jelly_jumps_at_a_press_ignores_one_mid_jump_and_the_jug_slides_home_untakeable_on_the_way()
    {
        player.PanTo(0);
        player.Wait(1);
        var jelly = player.Node("jumpProp-1");
        var rest = jelly.LocalY;
        player.Tap(jelly);
        player.Wait(0.3f);
        var high = jelly.LocalY;
        Assert.True(high > rest + 0.5f);
        // Pressed where the jelly is now, in mid-air. If this began a new jump from there, it
        // would not come to rest at its first height.
        player.Press(player.Locate(jelly));
        player.Release();
        player.Wait(2);
        Assert.Equal(rest, jelly.LocalY, 0.001f);

        var jug = player.Node("slideProp-2");
        var home = jug.Position;
        var ground = player.Castle.ActiveScene_Tf!["Ground"].Require<Vessel>();
        // Counted before the jug is taken, to show that being dropped and sliding home leaves it
        // neither added to the ground's items nor owned by a vessel.
        var counted = ground.itemCount;
        player.Hold(jug, new(3, -4.5f));
        player.Release();
        player.Step(3);
        Assert.False(jug.Require<Goods>().CanTouch());
        player.Wait(0.6f);
        Assert.True(Vector3.Distance(home, jug.Position) < 0.01f);
        Assert.True(jug.Require<Goods>().CanTouch());
        Assert.Equal(counted, ground.itemCount);
        Assert.Null(jug.Require<Goods>().parentVessel);

        player.Check();
    }

    [Fact]
    public void A_popped_balloon_grows_back_after_five_seconds_even_upstairs_and_the_stair_leads_to_the_hall()
    {
        player.PanTo(0);
        player.Wait(1);
        var balloon = player.Node("balloon-round");
        player.Tap(balloon);
        Assert.False(balloon.Active);
        player.Tap(player.Node("cafeStair/door"));
        player.Arrive(SceneNameType.Floor2);
        // The trip to the hall has used up part of the five seconds, so four more are enough.
        player.Wait(4);
        Assert.True(balloon.Active);
        player.Check();
    }

    [Fact]
    public void The_gift_box_opens_at_a_tap_and_is_wrapped_again_with_its_kitten_and_the_bed_sown_again_when_the_child_leaves()
    {
        player.PanTo(0);
        player.Wait(1);
        var box = player.Node("giftBox");
        // Fetched before the box is opened and kept, as the checks below run after the room has
        // been left.
        var kitten = box.Require<GiftBox>().toyObj;
        var bed = player.World.FindNode("cafe-flower-bed")!.Require<UL_FlowerLand>();
        player.Tap(box);
        player.Wait(1);
        Assert.False(box.Active);
        Assert.True(kitten.Active);
        // Taken away to a table, where the table counts it, and held there as the child goes.
        player.Bring(kitten.Require<Goods>(), new Vector2(-3.6f, -2.1f));
        player.GoBack();
        Assert.True(box.Active);
        Assert.False(kitten.Active);
        Assert.Equal(box, kitten.Parent);
        // Back under the box, the kitten must no longer belong to the table, or the table would go
        // on counting it.
        Assert.Null(kitten.Require<Goods>().parentVessel);
        Assert.Equal(FlowerStates.seeding, bed.nowStates);
        player.Enter(SceneNameType.Floor1);
        player.CheckCounts();
        player.Check();
    }
}
