/*
 * Follows the presents from the save record into the hall and back. The first test walks through
 * the rooms and compares getRewardStuffs, which lists the presents owned, and justRewardStuff,
 * which lists those not yet shown, with the objects that CreateRewardObjs has made. The second
 * skips the walking and calls the café's own bookkeeping directly to reach the limit of fifty.
 */
using Marzipan.Game.Tests.Objects;

namespace Marzipan.Game.Tests.Cafe;

/// <summary>The special guests' presents in the hall: laid out, revealed, binned for good.</summary>
public class RewardHallTests
{
    [Fact]
    public void Three_saved_presents_one_new_lie_in_the_hall_the_bag_empties_and_a_binned_one_is_gone_after_a_relaunch()
    {
        var player = Player.Returning(prepare: record =>
            (record.getRewardStuffs, record.justRewardStuff) = ([3, 8, 8], [8]));
        player.Knock(SceneNameType.Floor2);
        CreateRewardObjs? hall = null;
        // The hall is watched from before the arrival, because the old presents are laid out
        // earlier than the new one appears.
        player.Until(() => (hall = player.World.FindNode("rewards")?.Get<CreateRewardObjs>()) is not null && player.Room == SceneNameType.Floor2,
            "the hall");
        player.Until(() => hall!.createdStuffs.Count > 0, "the presents laid out");
        // Of the two eights one is new, so only 3 and the older 8 lie there at first, and the
        // record still lists the new one.
        Assert.Equal([3, 8], hall!.createdStuffs.Select(item => item.rewardIndex).Order());
        Assert.Equal([8], player.Record.justRewardStuff);
        player.Arrive(SceneNameType.Floor2);
        player.Until(() => hall.createdStuffs.Count == 3, "the new present");
        player.Wait(5);
        Assert.All(hall.createdStuffs, item => Assert.InRange(item.Node.X, -5.5f, 5.5f));

        // Coming back with nothing new makes nothing and leaves the camera where it was.
        player.GoBack();
        // Not only the record in play: the one written at the switch, which a relaunch would read.
        foreach (var record in (MyDataInfo[])[player.Record, Stored(player)])
        {
            Assert.Equal([3, 8, 8], record.getRewardStuffs);
            Assert.Empty(record.justRewardStuff);
        }
        player.Enter(SceneNameType.Floor2);
        var cameraX = player.World.MainCamera!.Node.X;
        player.Wait(3);
        Assert.Equal(3, hall.createdStuffs.Count);
        Assert.Equal(cameraX, player.World.MainCamera!.Node.X);
        Assert.True(MyEvent.Instance(player.World)._GetBackBtn()!.backBtn.Usable);

        // Two presents have index 8, and binning one must take a single 8 out of the record, not
        // both.
        player.Bin(hall.createdStuffs.First(item => item.rewardIndex == 8).Node.Require<Goods>());
        Assert.Equal([3, 8], player.Record.getRewardStuffs);
        Assert.Equal(2, hall.createdStuffs.Count);
        player.Check();
        player.Relaunch();
        Assert.Equal([3, 8], player.Record.getRewardStuffs);
    }

    [Fact]
    public void The_fifty_first_present_pushes_out_the_oldest_and_the_first_two_ever_are_five_and_twelve()
    {
        var player = Player.Returning(SceneNameType.Floor1);
        var cafe = player.Castle.ActiveScene_Tf!.GetBelow<Floor1>()!;
        var record = player.Record;
        // The numbers 100 to 149 fill the record to its limit. Adding 5 then drops 100, which
        // leaves fifty entries from 101 to 5.
        record.getRewardStuffs = [.. Enumerable.Range(100, 50)];
        var vip = player.World.Instantiate(cafe.guestObjs[Floor1.FirstSpecialGuest]).Require<Guest_VIP>();
        vip.foodType = makeFood.FoodEnum.iceCream;
        cafe.UpdateSaveData(vip, true, out _, out _);
        Assert.Equal((50, 101, 5), (record.getRewardStuffs.Count, record.getRewardStuffs[0], record.getRewardStuffs[^1]));
        Assert.Equal(5, cafe.showOffRewardStuff);
        Assert.Equal([5], record.justRewardStuff);
        // The second draw gives 12, now that the first has been handed out.
        Assert.Equal(12, cafe.GetRandomRewardStuff());
        vip.Node.Destroy();
    }

    /// <summary>
    /// Reads the save from the store and not from memory, so it shows what was really written. A
    /// save must already stand under the key.
    /// </summary>
    private static MyDataInfo Stored(Player player) => SaveFormat.Read(player.Store.GetString(SaveReadInfo.Key)!, out _)!;
}
