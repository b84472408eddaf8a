/*
 * Plays the nail art through pointer input in a running game and checks what it shows, records and
 * pays. Begin gives each test its own player and game at a chosen level, with the hand on screen;
 * Pick then opens one finger's big nail, a choice from a list arms the canvas or adds a
 * decoration, RubOn paints, and Save or Back returns to the hand. That order matters, because the
 * lists and the canvas are used on the big nail and the finger buttons on the hand. Checks compare
 * the page's working data (tmpdata), the saved data (changeFinger) and the sprites shown.
 */
using static Marzipan.Game.Tests.Salon.Nails.NailErrands;

namespace Marzipan.Game.Tests.Salon.Nails;

/// <summary>The nail art played by pointer, from the guest seated on Floor4 to the coins and the level.</summary>
public class NailJourneyTests
{
    [Fact]
    public void At_level_4_every_wished_nail_is_painted_patterned_and_decorated_and_she_is_happy_for_28_coins()
    {
        // Level 4 opens the colour, pattern, sticker and gem lists, so every part of a wish can be
        // met. The level-up checked at the end, from 4 to 5, also rests on this start.
        var (player, game) = Begin(4);
        var coins = player.Record.coin;
        var hands = player.World.Find<MeiJiaFirst>()!;
        Assert.True(hands.guangquan!.Active && hands.tishi!.Active);
        var sizes = new List<float>();
        // The loop's own step advances the player, so this takes one scale per frame for 60
        // frames; a ring that stood still would give a spread of 0.
        for (var frame = 0; frame < 60; frame++, player.Step()) sizes.Add(hands.guangquan.LocalScale.X);
        Assert.True(sizes.Max() - sizes.Min() > 0.05f, "the ring pulses");
        Shot(player, "1-hand");
        var wished = player.World.FindAll<MeiJiaItem>().Where(nail => nail.istarget).ToList();
        Assert.All(wished, nail => Assert.NotEmpty(nail.child0!.Children));

        for (var finger = 0; finger < 5; finger++)
        {
            var wish = game.targetFinger[finger];
            var page = Pick(player, finger);
            // The general back button is hidden while a big nail is open and must return after the
            // save; the nail page has a back button of its own.
            Assert.False(MessageManager.Instance(player.World).backBtn!.Active);
            if (finger == 0) Shot(player, "2-big-nail");
            // Colour takes one number for both sets: from 15 on it means the second. A wish with
            // color2 = 3 gives 18, which steps to the second list and taps button 18 % 15 = 3.
            Colour(player, game, wish.color2 != ItemData.None ? 15 + wish.color2 : wish.color1);
            if (finger == 0)
            {
                Rub(player, finger, 0, 0.45f);
                Shot(player, "3-half-rubbed");
            }
            // RubOn covers the whole nail and waits until the canvas stops accepting paint, so the
            // half rub on the first finger does not matter. The save button and sprite are checked
            // only after that.
            RubOn(player, finger);
            Assert.True(Second(player).save!.Node.Active);
            Assert.Same(wish.color2 != ItemData.None ? game.secondColors[wish.color2] : game.colors[wish.color1], page.@back!.Sprite);
            Pattern(player, game, wish.huawenindex);
            RubOn(player, finger);
            Assert.Equal((true, game.huawen[wish.huawenindex]), (page.huawen!.Node.Active, page.huawen.Sprite));
            var places = new List<Vector2>();
            // Pairs each list step with the wish's map for it: kind, then number, then place. Only
            // the kind and the count are used below; the wished places are not copied.
            foreach (var (step, map) in (ReadOnlySpan<(int, Dictionary<int, Dictionary<int, Vector2>>)>)[(MeiJia.StickerStep, wish.tietu), (MeiJia.GemStep, wish.zhuangshi)])
                foreach (var (kind, entries) in map)
                    foreach (var _ in entries.Values)
                    {
                        var decoration = Decorate(player, game, step, kind);
                        Assert.Equal(Vector2.Zero, decoration.Node.LocalXY);
                        // Spreads the decorations along a diagonal: the first goes to (-0.7, 0.9),
                        // the second to (-0.2, 0.3), the third to (0.3, -0.3). The distinct X
                        // values also give the sort below a clear order.
                        var place = new Vector2(-0.7f + 0.5f * places.Count, 0.9f - 0.6f * places.Count);
                        Place(player, decoration, place);
                        Assert.True(Vector2.Distance(place, decoration.Node.LocalXY) < 0.05f, $"{decoration.Node.LocalXY} is not {place}");
                        // Keeps where the decoration really landed, not where it was aimed, since
                        // a drag may end up to 0.05 away and the small nail is later compared
                        // exactly.
                        places.Add(decoration.Node.LocalXY);
                    }
            if (finger == 0)
            {
                // One dropped wholly off the nail comes back to the middle; one half over the edge stays.
                var off = Decorate(player, game, MeiJia.StickerStep, 2);
                Place(player, off, new(3.2f, 0));
                Assert.Equal(Vector2.Zero, off.Node.LocalXY);
                Place(player, off, new(1.45f, 0.4f));
                Assert.Equal(1.45f, off.Node.LocalX, 0.05f);
                places.Add(off.Node.LocalXY);
                Shot(player, "5-decorated");
            }
            Save(player);
            Assert.True(MessageManager.Instance(player.World).backBtn!.Active);
            // The wished hand and the guest's own hand both hold MeiJiaItem nails; istarget tells
            // them apart, and the sibling index is the finger.
            var small = player.World.FindAll<MeiJiaItem>().Single(nail => !nail.istarget && nail.Node.SiblingIndex == finger);
            var shown = small.mask!.Children.Where(child => !child.IsDestroyed).Select(child => child.LocalXY).ToList();
            // Both lists are sorted by X so that only the places count, not the order in which the
            // children hang under the mask.
            Assert.Equal(places.Order(Comparer<Vector2>.Create((a, b) => a.X.CompareTo(b.X))),
                shown.Order(Comparer<Vector2>.Create((a, b) => a.X.CompareTo(b.X))));
            // The yes button must stay hidden for fingers 0 to 3 and appear with the save of the
            // fifth.
            Assert.Equal(finger == 4, game.yes!.Node.Active);
            Assert.False(hands.guangquan.Active);
        }
        Shot(player, "6-finished-hand");
        // Compare gives 1 for a full match, so five fingers make 5. The first finger carries an
        // extra sticker and still loses nothing.
        Assert.Equal(5f, Enumerable.Range(0, 5).Sum(finger => game.targetFinger[finger].Compare(game.changeFinger[finger])), 0.001f);

        player.Tap(game.yes!.Node);
        Assert.False(game.yes.Node.Active);
        player.Wait(1.2f);
        var customer = game.allpeople[MessageManager.Instance(player.World).propleindex];
        Assert.Equal((true, "happy"), (customer.Node.IsShown, customer.LastClipName));
        Shot(player, "7-happy");
        Assert.Equal(28, game.coinbase);
        Assert.True(game.Verdict);
        // Until keeps asking until the lambda returns something other than null, so a panel that
        // exists but is not yet shown counts as not found.
        var levelUp = Until(player, () => player.World.Find<UpLevelAward>() is { Node.IsShown: true } panel ? panel : null);
        Assert.Equal(5, player.Record.levels[(int)GameType.MeiJia]);
        player.Wait(0.6f);
        player.Tap(levelUp.Node["veil"]);
        player.Wait(1.5f);
        var award = Until(player, () => player.World.Find<AwardGet>()?.giveup is { Node.IsShown: true } ? player.World.Find<AwardGet>() : null);
        player.Tap(award.giveup!.Node);
        player.Wait(2.5f);
        // Compares with the purse read before play: taking the award through giveup adds the base
        // of 28 once.
        Assert.Equal(coins + 28, player.Record.coin);
        Assert.True(game.IsDestroyed);
        var steps = MessageManager.Instance(player.World).Steps;
        // Once the game is destroyed, the step tally must stand at 0 for every nail art step.
        Assert.All(Enum.GetValues<MeiJiaStep>(), step => Assert.Equal(0, steps.Count(GameType.MeiJia, step)));
    }
}

/// <summary>Going back, saving and the lists, as a child may try them.</summary>
public class NailPageJourneyTests
{
    /// <summary>
    /// Back restores the last saved state of the finger: a bare nail if nothing was saved, or the
    /// saved pattern. Polish 6 is fully painted here, yet still lost because Save was not pressed.
    /// </summary>
    [Fact]
    public void Back_forgets_what_was_not_saved_and_brings_back_what_was()
    {
        var (player, game) = Begin(4);
        var page = Pick(player, 3);
        Colour(player, game, 6);
        RubOn(player, 3);
        Back(player);
        // The bare nail's sprite depends on the guest, so it is looked up by her index.
        Assert.Same(game.bigZhijia[MessageManager.Instance(player.World).propleindex], page.@back!.Sprite);
        Assert.Equal((ItemData.None, ItemData.None), (page.tmpdata.color1, page.tmpdata.color2));
        Pick(player, 3);
        Decorate(player, game, MeiJia.StickerStep, 1);
        Save(player);
        // A sticker can be saved, but it does not mark the nail as changed; only colours and
        // patterns are painted on.
        Assert.Equal((ItemData.None, false), (game.tumoFinger[3].color1, game.tumoFinger[3].ischanged));

        // A pattern saved comes back after a Back on which nothing was chosen.
        Pick(player, 1);
        Pattern(player, game, 4);
        RubOn(player, 1);
        Save(player);
        var second = Pick(player, 1);
        Back(player);
        Assert.Equal((true, game.huawen[4]), (second.huawen!.Node.Active, second.huawen.Sprite));
        Assert.Equal(4, game.changeFinger[1].huawenindex);
    }

    /// <summary>
    /// Decorations are stored by kind and then by number, so two of kind 5 get the keys 0 and 1 and
    /// moving one must not move the other. Button 0 of each decoration list is its eraser, which is
    /// why Decorate taps kind + 1.
    /// </summary>
    [Fact]
    public void Two_stickers_of_a_kind_keep_their_places_and_the_erasers_take_off_stickers_or_gems_alone()
    {
        var (player, game) = Begin(4);
        var page = Pick(player, 2);
        var first = Decorate(player, game, MeiJia.StickerStep, 5);
        var second = Decorate(player, game, MeiJia.StickerStep, 5);
        Place(player, second, new(0.6f, -0.8f));
        Assert.Equal(["0", "1"], page.zhuangshi!.Children.Select(child => child.Name));
        Assert.Equal([0, 1], page.tmpdata.tietu[5].Keys);
        var gem = Decorate(player, game, MeiJia.GemStep, 7);
        Place(player, gem, new(-0.5f, 1));
        Save(player);
        var small = player.World.FindAll<MeiJiaItem>().Single(nail => !nail.istarget && nail.Node.SiblingIndex == 2);
        var places = small.mask!.Children.Where(child => !child.IsDestroyed).Select(child => child.LocalXY).ToList();
        // Two stickers and one gem. The first sticker was never dragged, so its place is still the
        // middle.
        Assert.Equal(3, places.Count);
        Assert.Contains(Vector2.Zero, places);
        Assert.Contains(second.Node.LocalXY, places);
        Assert.True(Vector2.Distance(new(0.6f, -0.8f), game.changeFinger[2].tietu[5][1]) < 0.05f);

        // The sticker list's eraser takes off the stickers only; the gem list's takes off the gem.
        Pick(player, 2);
        StepTo(player, game, MeiJia.StickerStep);
        Choose(player, 0);
        player.Step(2);
        Assert.Equal((0, 1), (page.tmpdata.tietu.Count, page.tmpdata.zhuangshi.Count));
        // Children already destroyed may still be listed, so the check looks for live ones instead
        // of an empty list.
        Assert.DoesNotContain(page.zhuangshi!.Children, child => !child.IsDestroyed);
        Assert.Single(page.liangzuan!.Children, child => !child.IsDestroyed);
        StepTo(player, game, MeiJia.GemStep);
        Choose(player, 0);
        player.Step(2);
        Assert.Empty(page.tmpdata.zhuangshi);
        _ = first;
    }

    /// <summary>
    /// Fingers 0 to 3 get polish and the fifth only a sticker. All five then have an entry in
    /// tumoFinger, but the yes button stays hidden until the fifth is painted too, so the number of
    /// entries alone does not decide it.
    /// </summary>
    [Fact]
    public void Stickers_alone_leave_a_nail_unfinished_so_yes_waits()
    {
        var (player, game) = Begin(3);
        for (var finger = 0; finger < 5; finger++)
        {
            Pick(player, finger);
            if (finger < 4)
            {
                Colour(player, game, finger);
                RubOn(player, finger);
            }
            else Decorate(player, game, MeiJia.StickerStep, 0);
            Save(player);
        }
        Assert.Equal(5, game.tumoFinger.Count);
        Assert.False(game.yes!.Node.Active);
        Pick(player, 4);
        // Polish 20 is button 5 of the second set; a colour from either set finishes the nail.
        Colour(player, game, 20);
        RubOn(player, 4);
        Save(player);
        Assert.True(game.yes.Node.Active);
    }

    /// <summary>
    /// A level opens its own number of lists plus one: level 2 reaches lists 0, 1 and 2 after two
    /// taps. At level 0 the right arrow is hidden from the start, so the loop never runs and only
    /// list 0 is seen.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(2, new[] { 0, 1, 2 })]
    [InlineData(4, new[] { 0, 1, 2, 3, 4 })]
    public void The_arrows_reach_as_many_lists_as_the_level_and_no_further(int level, int[] reached)
    {
        var (player, game) = Begin(level);
        Pick(player, 0);
        var arrows = player.World.Find<MeiJiaBtn>()!;
        var second = Second(player);
        var seen = new List<int> { game.stepindex };
        Assert.False(arrows.left!.Active);
        while (arrows.right!.Active)
        {
            player.Tap(arrows.right);
            seen.Add(game.stepindex);
            // The step index must point at the first list that is active, and the clear button
            // belongs to the two colour lists only.
            Assert.Equal(game.stepindex, second.allrect.FindIndex(list => list.Active));
            Assert.Equal(game.stepindex <= MeiJia.SecondColourStep, second.clear!.Node.Active);
        }
        Assert.Equal(reached, seen);
        // Level 0 is left out because its player never moved, so the left arrow stays hidden.
        if (level > 0) Assert.True(arrows.left.Active);
    }
}

/// <summary>What the nail records when a child paints over, steps away mid-count, or picks no pattern.</summary>
public class NailCanvasJourneyTests
{
    /// <summary>
    /// A nail holds one polish: painting from one set must empty the field of the other. Polish 24
    /// sets color2 to 9, then polish 2 sets color1 to 2 and clears color2, so a wish for second-set
    /// colour 9 scores 0.
    /// </summary>
    [Fact]
    public void A_first_set_polish_painted_over_a_second_set_one_is_the_one_shown_and_scored()
    {
        var (player, game) = Begin(1);
        Pick(player, 0);
        Colour(player, game, 15 + 9);
        RubOn(player, 0);
        Colour(player, game, 2);
        RubOn(player, 0);
        Save(player);
        var small = player.World.FindAll<MeiJiaItem>().Single(nail => !nail.istarget && nail.Node.SiblingIndex == 0);
        Assert.Equal((2, ItemData.None), (game.changeFinger[0].color1, game.changeFinger[0].color2));
        // Exactly one live sprite may remain on the small nail, so the earlier polish must not lie
        // beneath the new one.
        Assert.Equal([game.colors[2]], small.child0!.Children.Where(child => !child.IsDestroyed).Select(child => child.Require<SpriteRenderer>().Sprite));
        var wish = new ItemData { color1 = 2 };
        Assert.Equal(1, wish.Compare(game.changeFinger[0]));
        Assert.Equal(0, new ItemData { color2 = 9 }.Compare(game.changeFinger[0]));
    }

    [Fact]
    public void An_arrow_pressed_while_the_nail_is_counted_leaves_the_polish_it_shows_and_a_finger_picked_again_paints_nothing()
    {
        var (player, game) = Begin(2);
        Pick(player, 1);
        Colour(player, game, 7);
        var canvas = Canvas(player, 1);
        // Uses Rub, not RubOn, so that the test goes on while the canvas is still counting; the
        // next check proves it is armed with step and option.
        Rub(player, 1);
        Assert.Equal((MeiJia.ColourStep, 7), (canvas.index, canvas.option));
        var arrows = player.World.Find<MeiJiaBtn>()!;
        player.Tap(arrows.right!);
        player.Until(() => canvas.index == MeiJiaCustom.Unarmed, "the count's end");
        var page = Page(player, 1);
        // The arrow has already moved the game to the second colour list, yet the result lands in
        // color1, because it is filed under the step the canvas was armed with.
        Assert.Equal((7, ItemData.None, true), (page.tmpdata.color1, page.tmpdata.color2, page.tmpdata.ischanged));
        Assert.Same(game.colors[7], page.@back!.Sprite);

        Save(player);

        // Half a nail rubbed, then back to the hand: coming back, nothing is armed, and rubbing records nothing.
        Pick(player, 1);
        Colour(player, game, 15 + 3);
        Rub(player, 1, 0, 0.5f);
        Back(player);
        Pick(player, 1);
        Assert.Equal((false, 0f), (canvas.canuse, canvas.tianchong));
        Rub(player, 1);
        player.Wait(1);
        // The half-rubbed polish 18 leaves no trace: the saved polish 7 is back, and rubbing
        // without a new choice changes nothing.
        Assert.Equal((7, ItemData.None, true), (page.tmpdata.color1, page.tmpdata.color2, page.tmpdata.ischanged));
        Assert.Same(game.colors[7], page.@back!.Sprite);
    }

    /// <summary>
    /// Polish 12 is chosen but not rubbed, so the canvas is armed when the no-pattern button is
    /// tapped. That button must disarm it and remove the painted pattern at once, without any
    /// rubbing.
    /// </summary>
    [Fact]
    public void The_no_pattern_button_after_polish_12_arms_nothing_and_takes_off_the_pattern()
    {
        var (player, game) = Begin(2);
        var page = Pick(player, 4);
        Pattern(player, game, 8);
        RubOn(player, 4);
        Colour(player, game, 12);
        StepTo(player, game, MeiJia.PatternStep);
        Choose(player, 0);
        var canvas = Canvas(player, 4);
        Assert.Equal((false, MeiJiaCustom.Unarmed), (canvas.canuse, canvas.index));
        Assert.Equal((ItemData.None, false), (page.tmpdata.huawenindex, page.huawen!.Node.Active));
        Rub(player, 4);
        player.Wait(1);
        // The fill stays at 0 after a full rub, which shows that an unarmed canvas ignores the
        // pointer.
        Assert.Equal((ItemData.None, 0f), (page.tmpdata.huawenindex, canvas.tianchong));
    }
}

/// <summary>Both screens at the window's shapes: every finger, list and button within a child's reach.</summary>
public class NailScreenShapeTests
{
    /// <summary>
    /// Covers 16:9, 4:3 and 21:9 windows. TryAim returns null for a node the pointer cannot reach,
    /// so each check fails if a button is covered or off the screen.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1440, 1080)]
    [InlineData(2520, 1080)]
    public void Both_screens_keep_every_button_in_reach_at_every_shape(float width, float height)
    {
        var (player, game) = Begin(4, new PlayOptions().InWindow(width, height));
        Shot(player, $"shape-{width}x{height}-hand");
        for (var finger = 0; finger < 5; finger++) Assert.NotNull(player.TryAim(FingerButton(player, finger)));
        Assert.NotNull(player.TryAim(MessageManager.Instance(player.World).backBtn!));
        Pick(player, 0);
        Colour(player, game, 4);
        Rub(player, 0, 0, 0.5f);
        Shot(player, $"shape-{width}x{height}-nail");
        var second = Second(player);
        var arrows = player.World.Find<MeiJiaBtn>()!;
        // Colour 4 leaves the first list open, so its buttons are the ones tested. Only early ones
        // are tried, since those further down may need scrolling.
        foreach (var button in (Node[])[second.back!.Node, second.clear!.Node, arrows.right!, second.allrect[0].Children[0], second.allrect[0].Children[2]])
            Assert.NotNull(player.TryAim(button));
    }
}
