/*
 * Plays a special guest's visit from its entrance to the present in the hall. AwaitSpecialGuest
 * rigs the café's list of guests so that a special one must follow; the tests then take its order,
 * serve it and watch it eat. The present is entered in the record first, shown in a panel next,
 * and shown again upstairs. Each wait moves the world's clock, so the times within a test build on
 * each other.
 */
namespace Marzipan.Game.Tests.Cafe;

/// <summary>A special guest comes in its light, is served, and leaves a present that waits upstairs in the hall.</summary>
public class SpecialGuestTests
{
    private readonly Player player = Player.Returning(SceneNameType.Floor1);

    private GameUI Panels => GameUI.Instance(player.World);

    /// <summary>
    /// A panel may stay in the list while its node is inactive, so being listed does not count as
    /// open.
    /// </summary>
    private bool IsOpen(UIPanelEnum panel) => Panels.uiIns_List.Exists(open => open.panelType == panel && open.Node.Active);

    /// <summary>Waits beside an ordinary guest for the special guest that is sure to follow it.</summary>
    private Guest_VIP AwaitSpecialGuest()
    {
        var first = player.AwaitGuest();
        // The rigging below copies this guest's template over the ordinary ones, so it must not be
        // a special guest itself.
        Assert.IsNotType<Guest_VIP>(first);
        // Every ordinary guest is now the one present, whom no draw repeats: the next guest is special.
        var cafe = player.Cafe;
        var present = cafe.guestObjs.First(template => template.Name == first.Node.Name);
        // The list holds ordinary guests below FirstSpecialGuest and special ones from there on.
        // Only the ordinary part is overwritten, which leaves the special templates to be drawn.
        for (var index = 0; index < Floor1.FirstSpecialGuest; index++) cafe.guestObjs[index] = present;
        Guest_VIP? vip = null;
        player.Wait(15);
        player.Until(() => (vip = cafe.createdGuests.OfType<Guest_VIP>().FirstOrDefault()) is not null, "a special guest");
        return vip!;
    }

    /// <summary>Built in the frame she came in, her light's rays were read and painted there, and that frame stalled.</summary>
    [Fact]
    public void A_special_guests_light_is_built_before_she_comes_in_and_is_the_one_she_walks_in()
    {
        var vip = AwaitSpecialGuest();
        // The light must be looked up before the next step, while it still lies unused in the
        // pool; the check below then finds the same node under the guest.
        var waiting = GameObjectPool.Instance(player.World).FindUsable(player.Cafe.enterEffect!.Name);
        Assert.NotNull(waiting);
        player.Step(3);
        Assert.Same(waiting, vip.Node.GetBelow<EnterEffect>()!.Node);
    }

    [Fact]
    public void A_special_guest_walks_in_its_light_pays_with_the_music_box_shown_after_the_level_up_and_it_waits_upstairs()
    {
        var vip = AwaitSpecialGuest();
        player.Step(3);
        var effect = vip.Node.GetBelow<EnterEffect>()!;
        Assert.True(effect.Node.Active);
        Assert.All(effect.lightSRs, ray => Assert.Equal(1, ray.Color.A));
        // The light is at full strength about 4.85 seconds after the guest was found, has begun to
        // fade at about 5.75 and is switched off by about 6.75. The fade is checked on at least
        // one ray, so the rays need not fade together.
        player.Wait(4.8f);
        Assert.True(effect.lightSRs.All(ray => ray.Color.A == 1));
        player.Wait(0.9f);
        Assert.Contains(effect.lightSRs, ray => ray.Color.A < 1);
        player.Wait(1);
        Assert.False(effect.Node.Active);

        player.Until(() => vip.statesType == Guest.StatesEnum.hintOrder, "the special guest to ask for its order");
        player.TakeOrder(vip);
        player.Serve(vip, vip.foodIndex);
        player.WatchItEat(vip);
        // The present is in both lists before any panel opens, so it does not depend on the child
        // closing one.
        Assert.Equal([5], player.Record.justRewardStuff);
        Assert.Equal([5], player.Record.getRewardStuffs);

        // The first guest ever raises the level too: the reward waits until the level-up panel is closed.
        player.Until(() => IsOpen(UIPanelEnum.UI_UpgradePanel), "the level-up panel");
        Assert.False(IsOpen(UIPanelEnum.UI_RewardVIPPanel));
        player.Wait(2.2f);
        player.Tap(player.Node("bg"));
        player.Until(() => IsOpen(UIPanelEnum.UI_RewardVIPPanel), "the reward panel");
        var panel = Panels.uiIns_List.OfType<Floor1_RewardVIPPanrl>().First();
        // The sprite for index 5 carries the number 06, one more than the index.
        Assert.Equal("reward-06-music-box", panel.stuffSR.Sprite!.Name);
        // Once the panel shows the present, the café's marker is back at -1 and no reward is
        // waiting to be shown.
        Assert.Equal(-1, player.Cafe.showOffRewardStuff);

        player.Wait(0.5f);
        player.Tap(player.Node("upstairBtn"));
        player.Arrive(SceneNameType.Floor2);
        var back = MyEvent.Instance(player.World)._GetBackBtn()!;
        var hall = player.Castle.ActiveScene_Tf!.GetBelow<CreateRewardObjs>()!;
        // The way back is blocked from the arrival until the show is over, and the camera starts
        // in the middle.
        Assert.False(back.backBtn.Usable);
        Assert.Equal(0, player.World.MainCamera!.Node.X, 0.01f);
        player.Until(() => hall.createdStuffs.Count == 1, "the present to be shown");
        var present = hall.createdStuffs[0];
        Assert.Equal(5, present.rewardIndex);
        // During the show the present hangs below a ShowSpecial node. That node is gone after 2.1
        // seconds, but the back button needs up to two more before it works.
        Assert.NotNull(present.Node.GetAbove<QunoEffect.ShowSpecial>());
        player.Wait(2.1f);
        Assert.Null(present.Node.GetAbove<QunoEffect.ShowSpecial>());
        Assert.False(back.backBtn.Usable);
        player.Wait(2);
        Assert.True(back.backBtn.Usable);
        Assert.Empty(player.Record.justRewardStuff);
        player.Check();
    }

    [Fact]
    public void Stay_closes_the_reward_panel_and_the_café_goes_on()
    {
        var record = player.Record;
        // A higher level from the start keeps the level-up panel from coming first, so the reward
        // panel can be awaited directly.
        record.level = 2;
        var vip = AwaitSpecialGuest();
        player.Until(() => vip.statesType == Guest.StatesEnum.hintOrder, "the special guest to ask for its order");
        player.TakeOrder(vip);
        player.Serve(vip, vip.foodIndex);
        player.WatchItEat(vip);
        player.Until(() => IsOpen(UIPanelEnum.UI_RewardVIPPanel), "the reward panel");
        player.Wait(0.5f);
        player.Tap(player.Node("stayBtn"));
        player.Step(2);
        Assert.False(IsOpen(UIPanelEnum.UI_RewardVIPPanel));
        // The player is still in the café, so staying closes the panel without a change of room.
        Assert.Equal(SceneNameType.Floor1, player.Room);
        player.Check();
    }
}
