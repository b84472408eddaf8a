/*
 * Checks the café's rules one at a time: the gap between guests, the top level, the panel's
 * closing delay, the bubble at the edge of the view, the waiter's path and a sponge used on
 * another table. Each test starts its own player, since some need a prepared record, and then
 * reads positions, parents and times straight from the world. Time is the game's own, moved on by
 * the player's waits and steps, so the ranges allow only for frames and for the switch between
 * rooms.
 */
using Marzipan.Game.Tests.Objects;

namespace Marzipan.Game.Tests.Cafe;

/// <summary>How often guests come, what the café's levels show, and the bubble at the edge of the view.</summary>
public class CafeRulesTests
{
    /// <summary>
    /// One guest present means a wait of three seconds after the return, two mean ten.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 10)]
    public void On_coming_back_the_next_guest_comes_sooner_the_fewer_are_present(int present, float after)
    {
        var player = Player.Returning(SceneNameType.Floor1);
        var cafe = player.Cafe;
        player.Until(() => cafe.createdGuests.Count == 1, "the first guest");
        if (present == 2)
        {
            player.Wait(29);
            player.Until(() => cafe.createdGuests.Count == 2, "a second guest");
        }
        player.GoBack();
        player.Enter(SceneNameType.Floor1);
        Assert.Equal(present, cafe.createdGuests.Count);
        // The clock is read once Enter has returned, when part of the wait may already be over, so
        // the range is wider below than above: 2.4 to 3.2 seconds for one guest, 9.4 to 10.2 for
        // two.
        var start = player.World.Time;
        player.Until(() => cafe.createdGuests.Count > present, "the next guest");
        Assert.InRange(player.World.Time - start, after - 0.6, after + 0.2);
    }

    [Fact]
    public void At_the_top_level_the_label_reads_max_the_bar_is_full_and_experience_goes_on_counting()
    {
        // Starts at the top level with 3 points, so one paying guest must make it 4 and leave the
        // level at 6.
        var player = Player.Returning(SceneNameType.Floor1, prepare: record => (record.level, record.exp) = (6, 3));
        var cafe = player.Cafe;
        Assert.Equal(("Level  max", 1f), (cafe.levelText.Text, cafe.expProgress.FillAmount));
        var guest = player.AwaitGuest();
        player.TakeOrder(guest);
        player.Serve(guest, guest.foodIndex);
        player.WatchItEat(guest);
        // Leaves time for the coins to land, so that a level-up panel opened by mistake would be
        // in the list by the last check.
        player.Wait(3);
        Assert.Equal((6, 4), (player.Record.level, player.Record.exp));
        Assert.Equal(("Level  max", 1f), (cafe.levelText.Text, cafe.expProgress.FillAmount));
        Assert.Empty(GameUI.Instance(player.World).uiIns_List);
    }

    [Fact]
    public void The_level_up_panel_cannot_be_closed_for_two_seconds()
    {
        var player = Player.Returning(SceneNameType.Floor1);
        var guest = player.AwaitGuest();
        player.TakeOrder(guest);
        player.Serve(guest, guest.foodIndex);
        var panels = GameUI.Instance(player.World).uiIns_List;
        player.Until(() => panels.Count == 1, "the level-up panel");
        // Anywhere on the veil around the card.
        var veil = new Vector2(150, 950);
        player.Tap(veil);
        player.Wait(1);
        player.Tap(veil);
        Assert.Single(panels);
        // Together with the second above this makes 2.2, just past the two-second lock. The same
        // spot is tapped each time, so only the time can explain the different result.
        player.Wait(1.2f);
        player.Tap(veil);
        Assert.Empty(panels);
    }

    [Fact]
    public void A_bubble_whose_guest_is_off_the_right_edge_stays_in_view_flipped_and_comes_back_over_its_guest()
    {
        var player = Player.Returning(SceneNameType.Floor1);
        var guest = player.AwaitGuest();
        var bubble = (Floor1_HintBubble)guest.hintBubble;
        var anchor = guest.Node["hintBubblePoint"].X;
        var half = SceneProperty.Instance(player.World).HalfScreenWidth_World;
        // Puts the right edge of the view 1.5 units to the left of the bubble's anchor: with the
        // anchor at 8 and a half width of 5, the camera goes to 1.5 and the view ends at 6.5.
        player.PanTo(anchor - half - 1.5f);
        player.Wait(0.5f);
        var cameraX = player.CameraX;
        Assert.True(anchor > cameraX + half, "The guest is still in view.");
        // The right limit leaves room for the part of the bubble beyond its origin. With the view
        // ending at 6.5, a width of 3 and an offset of 1, the origin may be at 4.5 at most, plus
        // the tolerance.
        Assert.InRange(bubble.Node.X, cameraX - half, cameraX + half - (bubble.width - bubble.offsetX) + 0.01f);
        Assert.True(bubble.bubbleSR!.FlipX);
        // At the edge the bubble hangs under the café, so that it no longer moves with its guest;
        // over the guest it is the guest's child again.
        Assert.Same(player.Cafe.Node, bubble.Node.Parent);

        player.PanTo(anchor);
        player.Wait(0.5f);
        Assert.Equal(anchor, bubble.Node.X, 0.01f);
        Assert.Same(guest.Node, bubble.Node.Parent);
        Assert.False(bubble.bubbleSR.FlipX);
    }

    [Fact]
    public void The_waiter_walks_round_the_end_of_the_counter_drawn_behind_it_there_and_among_the_tables_elsewhere()
    {
        var player = Player.Returning(SceneNameType.Floor1);
        var (cafe, guest) = (player.Cafe, player.AwaitGuest());
        var waiter = cafe.waiter;
        var counter = cafe.counterVesel.Node;
        // Brought into world coordinates, so that it can be compared with the waiter's position on
        // each frame.
        var front = counter["front"].PictureBounds().Transformed(counter["front"].Matrix);
        List<string> seen = [];
        player.TapBubble(guest);
        while (waiter.statesType == Waiter_Tuzi.StatesEnum.walking)
        {
            var (x, y) = (waiter.Node.X, waiter.Node.Y);
            // Never through the counter: its front stands between the floor behind it and the room.
            Assert.False(x > front.Min.X + 0.3f && x < front.Max.X - 0.3f && y < counter.Y - 0.4f, $"The waiter is in the counter at {x}, {y}.");
            // The parent decides what the waiter is drawn with. A parent other than these two
            // gives "lost", which makes the comparison after the loop fail.
            var where = waiter.Node.Parent == counter ? "behind" : waiter.Node.Parent == cafe.Node ? "in front" : "lost";
            // Keeps changes only, so any number of frames behind the counter makes one entry, and
            // going back behind it would add a third.
            if (seen.LastOrDefault() != where) seen.Add(where);
            player.Step();
        }
        Assert.Equal(["behind", "in front"], seen);
        Assert.Equal(guest.tarChair.waiterPos.XY, waiter.Node.XY);
        // Z equals Y at the table, which sorts the waiter among the tables by its height on the
        // floor.
        Assert.Equal(waiter.Node.Y, waiter.Node.Z, 0.001f);
    }

    [Fact]
    public void A_sponge_wiping_another_tables_dirt_finishes_it_and_stays_in_the_hand()
    {
        var player = Player.Returning(SceneNameType.Floor1);
        var cafe = player.Cafe;
        player.PanTo(0);
        // A new guest every half minute: by then all four seats are taken.
        player.Wait(95);
        // Chairs come in pairs, so halving the index gives the table: 0 and 1 are the first, 2 and
        // 3 the second.
        player.Until(() => cafe.createdGuests.Select(guest => cafe.chairs.IndexOf(guest.tarChair) / 2).Distinct().Count() == 2
            && cafe.createdGuests.All(guest => guest.statesType == Guest.StatesEnum.hintOrder), "guests at both tables");
        var guests = cafe.createdGuests.DistinctBy(guest => cafe.chairs.IndexOf(guest.tarChair) / 2).ToList();
        foreach (var guest in guests)
        {
            player.TakeOrder(guest);
            player.Serve(guest, guest.foodIndex);
            player.WatchItEat(guest);
            player.Until(() => guest.IsDestroyed, "the guest to leave");
            // A panel left open would lie over the next guest's bubble.
            ClosePanels(player);
        }
        var dirts = guests.Select(guest => guest.tarChair.foodDirtyPos.GetBelow<Floor1_FoodDirty>()!).ToList();
        player.Wait(1);

        var sponge = dirts[0].tarSponge;
        player.Hold(sponge.Node, dirts[1].Node.XY, byMiddle: true);
        player.Until(() => dirts[1].isCleanFin, "the other table to be clean");
        Assert.True(sponge.touchOn);
        Assert.False(dirts[1].tarSponge.Node.Active);
        // Goes on with the same hold, without a release between the two tables.
        player.Steer(sponge.Node, dirts[0].Node.XY, byMiddle: true);
        player.Until(() => dirts[0].isCleanFin, "its own table to be clean");
        // Finishing its own table's dirt ends the touch while the pointer is still down, which the
        // other table's dirt did not do.
        Assert.False(sponge.touchOn);
        player.Release();
        player.Check();
    }

    /// <summary>
    /// Closes the level-up panel by a tap beside its card, and a special guest's present by staying in the café, as many
    /// as are open, or fails.
    /// </summary>
    private static void ClosePanels(Player player)
    {
        var panels = GameUI.Instance(player.World).uiIns_List;
        for (var tries = 0; panels.Count > 0; tries++)
        {
            // The list is the game's own and shrinks as panels close; the limit turns a panel that
            // will not close into a failure naming its type.
            Assert.True(tries < 4, $"panels stay open: {string.Join(", ", panels.Select(panel => panel.panelType))}");
            player.Wait(2.2f);
            if (panels.OfType<Floor1_RewardVIPPanrl>().FirstOrDefault(panel => panel.Node.Active) is { } present)
                player.Tap(present.stayBtn.Node);
            else player.Tap(new Vector2(150, 950));
        }
    }
}

