/*
 * Plays the hairdresser by pointer and also checks two of its rules, TargetHair.Thinned and
 * Hair.Wins, directly on values. A head has five parts: game.mydata holds hers and game.targetdata
 * the wished ones, paired by index, and a HairData is length, curl and colour in that order.
 * Seated writes the level into the record, Start taps the guest and waits for both lists, then
 * Choose picks a tool and Touch applies it to a part. Tapping finish fixes the coins and Pay takes
 * them. The level decides which tools work, how much of a style is wished for and what is paid.
 */
namespace Marzipan.Game.Tests;

/// <summary>The hairdresser played by pointer, from a guest seated on Floor5 to her leaving with the wished style.</summary>
public class HairJourneyTests
{
    /// <summary>Set to a folder to keep a picture of each step.</summary>
    private static readonly string? Shots = Environment.GetEnvironmentVariable("MARZIPAN_SHOTS");

    private const int Key = (int)GameType.Hair;

    [Fact]
    public void At_level_3_every_tool_brings_her_hair_to_the_wished_style_and_she_pays_35_coins()
    {
        var (player, hub, guest) = Seated(level: 3);
        var coins = player.Record.coin;
        var game = Start(player, hub, guest);
        var own = hub.propleindex;
        // The guest's index doubles as the index of her natural colour, so an untouched part is
        // long, straight and of colour own.
        Assert.All(game.mydata, part => Assert.Equal(new HairData(HairData.Long, HairData.Straight, own), part.data));
        // At level 3 the wish is the chosen style as it stands; lower levels thin it first.
        Assert.Equal(game.alltargetdata[game.style], [.. game.targetdata.Select(part => part.data)]);
        Assert.All(game.mydata, part => Assert.Equal(game.Haircolor[own], part.mysp!.Color));
        Shot(player, "1-wish");

        for (var index = 0; index < game.mydata.Count; index++) Style(player, game, index);
        // HairData compares by value, so this holds only if length, curl and colour all match in
        // all five parts.
        Assert.Equal(game.targetdata.Select(part => part.data), game.mydata.Select(part => part.data));
        Shot(player, "6-styled");

        player.Tap(game.finish!.Node);
        Assert.Equal(35, game.coinbase);
        Assert.Equal("happy", hub.peopleCtrl!.ani!.LastClipName);
        Shot(player, "7-happy");
        Pay(player);
        Assert.Equal((coins + 35, "LV.3", true), (player.Record.coin, hub.coinLevel!.level!.Text, hub.iswin));
        Assert.Equal(PeopleCreat.WalkHappy, guest.ani!.LastClipName);
    }

    [Fact]
    public void At_level_0_only_the_scissors_and_the_puff_work_and_an_untouched_head_wins_20_coins_and_level_1()
    {
        // The record starts with exps at 1, and one win from there brings level 1.
        var (player, hub, guest) = Seated(level: 0, exps: 1);
        var coins = player.Record.coin;
        var game = Start(player, hub, guest);
        // Only the length can differ from her own hair at this level: the colour is hers and the
        // curl is straight.
        Assert.All(game.targetdata, part => Assert.Equal((hub.propleindex, HairData.Straight), (part.data.color, part.data.state)));
        foreach (var tool in (HairStep[])[HairStep.ChangeColor, HairStep.SmallRoll, HairStep.BigRoll, HairStep.Straight])
        {
            var button = game.Chose!.Search(tool.ToString())!;
            Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1), button["picture"].Get<SpriteRenderer>()!.Color);
            player.Tap(player.Locate(button));
            // A locked tool neither becomes the current step nor opens the palette when its place
            // is tapped.
            Assert.Equal((HairStep.None, false), (game.step, game.colorban!.Active));
        }
        player.Tap(game.Chose!.Search(nameof(HairStep.ReduceHair))!);
        Assert.Equal(HairStep.ReduceHair, game.step);
        Shot(player, "level-0");

        // Nothing was styled, yet she is glad: colour and curl already match in all five parts,
        // which is at least 10 of 15 properties and so more than half.
        player.Tap(game.finish!.Node);
        Assert.Equal((20, "happy"), (game.coinbase, hub.peopleCtrl!.ani!.LastClipName));
        // The level-up panel is closed by its veil first, since the coin panel that Pay waits for
        // comes after it.
        var levelUp = Until(player, () => player.World.Find<UpLevelAward>() is { Node.IsShown: true } panel ? panel : null);
        player.Wait(0.6f);
        player.Tap(levelUp.Node["veil"]);
        player.Wait(1.5f);
        Pay(player);
        Assert.Equal((coins + 20, "LV.1"), (player.Record.coin, hub.coinLevel!.level!.Text));
    }

    [Fact]
    public void At_level_2_she_wishes_for_small_curls_where_the_style_curls_big_and_the_big_curler_is_grey()
    {
        var (player, hub, guest) = Seated(level: 2);
        var game = Start(player, hub, guest);
        var style = game.alltargetdata[game.style];
        // Level 2 caps the curl at small: big curls (2) become 1, while 0 and 1 stay. Length and
        // colour are wished for as the style has them.
        foreach (var (wished, shown) in style.Zip(game.targetdata))
            Assert.Equal(wished with { state = Math.Min(wished.state, HairData.SmallCurls) }, shown.data);
        Assert.False(game.Chose!.Search(nameof(HairStep.BigRoll))!.Require<Button>().Usable);
        Assert.True(game.Chose.Search(nameof(HairStep.SmallRoll))!.Require<Button>().Usable);
    }

    /// <summary>
    /// The wished part is of middle length in colour 7, on a head whose own colour is 2. Level 0
    /// gives back colour 2 and straight hair, level 1 lets the colour through, level 2 also lets
    /// curls through but makes big ones small, and from level 3 the wish passes unchanged. The
    /// length is kept in all the rows.
    /// </summary>
    [Theory]
    [InlineData(HairData.BigCurls, 0, HairData.Straight, 2)]
    [InlineData(HairData.BigCurls, 1, HairData.Straight, 7)]
    [InlineData(HairData.SmallCurls, 1, HairData.Straight, 7)]
    [InlineData(HairData.BigCurls, 2, HairData.SmallCurls, 7)]
    [InlineData(HairData.SmallCurls, 2, HairData.SmallCurls, 7)]
    [InlineData(HairData.BigCurls, 3, HairData.BigCurls, 7)]
    [InlineData(HairData.Straight, 5, HairData.Straight, 7)]
    public void A_level_thins_a_wished_part_to_its_length_then_its_colour_then_its_curls(int state, int level, int asked, int colour) =>
        Assert.Equal(new HairData(HairData.Middle, asked, colour), TargetHair.Thinned(new HairData(HairData.Middle, state, 7), level, ownColour: 2));

    [Fact]
    public void A_part_takes_each_tool_in_turn_and_no_tap_while_one_works()
    {
        var (player, hub, guest) = Seated(level: 3);
        var game = Start(player, hub, guest);
        var part = game.mydata[1];
        // The negative scale shows that this part is mirrored, which is why the scissors below
        // start from the other marker.
        Assert.True(part.Node.LocalScale.X < 0);

        // No tool: the star plays, and nothing changes.
        var star = hub.stepstar!;
        player.Tap(part.Node);
        // A tap without a tool must not lock the part: canDo stays true, so the next tool can be
        // used at once.
        Assert.Equal((true, true, new HairData(2, 0, hub.propleindex)), (star.Active, part.canDo, part.data));

        // The mirrored part is cut from its second marker to its first; a tap meanwhile is let be.
        Choose(player, game, HairStep.ReduceHair);
        player.Tap(part.Node);
        var scissors = player.World.Find<HairJiandao>()!;
        Assert.True(Vector2.Distance(part.middlepos[1].XY, scissors.Node.XY) < Vector2.Distance(part.middlepos[0].XY, scissors.Node.XY));
        // Half a second falls well inside a cut, which still has not changed the length after a
        // full second.
        player.Wait(0.5f);
        // waitFree is false because the part is busy on purpose; waiting for canDo would outlast
        // the cut and miss the case being tested.
        Touch(player, part, waitFree: false);
        Assert.Single(player.World.FindAll<HairJiandao>());
        player.Until(() => scissors.IsDestroyed, "the cut");
        Assert.Equal(HairData.Middle, part.data.length);
        // The hit area shrinks with the hair. The points hang below the part's origin, so the
        // largest -Y is how far the area reaches down, and it must now be less than for long hair.
        Assert.True(part.pcollider!.Points.Max(point => -point.Y) < part.pictures.longhit[0].Max(point => -point.Y));
        Touch(player, part);
        player.Until(() => part.canDo, "the second cut");
        // Short is the lowest length, so this third touch makes no scissors and leaves the part
        // free.
        Touch(player, part);
        Assert.Equal((HairData.Short, true), (part.data.length, part.canDo));
        Assert.Empty(player.World.FindAll<HairJiandao>());
        Assert.Contains(SoundType.hairSnip, player.Sounds);

        // The puff grows short hair to middle at once.
        Choose(player, game, HairStep.AddHair);
        Touch(player, part);
        Assert.Equal(HairData.Middle, part.data.length);
        Assert.NotNull(player.World.Find<HairPuff>());
        Shot(player, "grown");

        // The colour tool with no bottle chosen changes nothing; the scissors close the palette.
        Choose(player, game, HairStep.ChangeColor);
        Touch(player, part);
        Assert.Equal(hub.propleindex, part.data.color);
        Choose(player, game, HairStep.ReduceHair);
        Assert.False(game.colorban!.Active);

        // After the palette's yes no tool is chosen.
        Choose(player, game, HairStep.ChangeColor);
        // A bottle is picked first, so that the unchanged colour below comes from Yes dropping the
        // tool and not from a missing choice of colour.
        player.Tap(game.colorban.Search("content")!.Children[8]);
        player.Tap(game.colorban.Search("yes")!);
        Assert.Equal((HairStep.None, false), (game.step, game.colorban.Active));
        Touch(player, part);
        Assert.Equal((hub.propleindex, true), (part.data.color, part.canDo));

        // A curl it already has is let be.
        Choose(player, game, HairStep.Straight);
        Touch(player, part);
        Assert.Equal((true, 0), (part.canDo, player.World.FindAll<Hairtool>().Count));
    }

    /// <summary>
    /// The coins are 20 and 5 more for each level, up to 35 at level 3: level 2 gives 20 + 10 = 30,
    /// and level 7 still gives 35.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(1, 25)]
    [InlineData(2, 30)]
    [InlineData(3, 35)]
    [InlineData(7, 35)]
    public void Finish_sets_the_coins_of_the_level_at_the_press(int level, int coins)
    {
        var (player, hub, guest) = Seated(level);
        var game = Start(player, hub, guest);
        player.Tap(game.finish!.Node);
        Assert.Equal(coins, game.coinbase);
        // The sum is fixed by the press itself, before the coin panel has started.
        Assert.False(player.World.Find<AwardGet>()!.isstart);
    }

    /// <summary>
    /// The numbers are read in threes as length, curl and colour. The second row matches 3 of 6,
    /// exactly half, and wins; the third matches 2 of 6 and loses.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 0, 3 }, new[] { 2, 0, 3 }, true)]
    [InlineData(new[] { 2, 0, 3, 2, 0, 3 }, new[] { 2, 0, 3, 1, 1, 1 }, true)]
    [InlineData(new[] { 2, 0, 3, 2, 0, 3 }, new[] { 2, 0, 1, 1, 1, 1 }, false)]
    [InlineData(new[] { 1, 2, 4 }, new[] { 0, 0, 0 }, false)]
    public void She_is_glad_when_at_least_half_the_properties_match(int[] wished, int[] hers, bool wins)
    {
        // Attributes can only carry constants and arrays of them, so the parts travel as plain
        // numbers and are built here.
        static List<HairData> Parts(int[] values) => [.. values.Chunk(3).Select(part => new HairData(part[0], part[1], part[2]))];
        Assert.Equal(wins, Hair.Wins(Parts(wished), Parts(hers)));
    }

    [Fact]
    public void Finish_does_nothing_before_the_wish_is_framed_nor_once_the_ending_has_begun()
    {
        var (player, hub, guest) = Seated(level: 3);
        player.Tap(guest.Node);
        // Stops as soon as Finish can be aimed at, which is earlier than Start would return, so
        // that the press comes while targetdata is still empty.
        player.Until(() => hub.absGame is Hair { finish: { } finish } && player.TryAim(finish.Node) is not null, "Finish");
        var game = (Hair)hub.absGame!;
        Assert.Empty(game.targetdata);
        player.Tap(game.finish!.Node);
        // The press is ignored: coinbase keeps its starting 15 and the button stays.
        Assert.Equal((15, true), (game.coinbase, game.finish.Node.Active));
        Assert.NotEqual("unhappy", hub.peopleCtrl?.ani?.LastClipName);

        player.Until(() => game.targetdata.Count == 5, "the wish");
        player.Tap(game.finish.Node);
        var paid = game.coinbase;
        // Both buttons go at the accepted press, so neither can be tapped during the ending.
        Assert.False(game.finish.Node.Active || hub.backBtn!.Active);
        // Click is called directly because the hidden button can no longer be tapped. The second
        // call must leave the coins as they were.
        game.finish.Click();
        player.Wait(0.5f);
        Assert.Equal(paid, game.coinbase);
        Pay(player);
        Assert.False(hub.GameRunning);
    }

    [Fact]
    public void The_back_button_while_the_scissors_cut_brings_the_floor_back_unpaid_and_the_next_head_starts_long()
    {
        var (player, hub, guest) = Seated(level: 3);
        var coins = player.Record.coin;
        var game = Start(player, hub, guest);
        Choose(player, game, HairStep.ReduceHair);
        Touch(player, game.mydata[4]);
        var scissors = player.World.Find<HairJiandao>()!;
        player.Wait(0.5f);

        player.Tap(hub.backBtn!);
        player.Wait(1);
        Assert.Equal((false, true, coins), (hub.GameRunning, player.Castle.ActiveScene_Tf!.Active, player.Record.coin));
        // The scissors must go together with the game, or a cut begun in it could outlive it.
        Assert.True(game.IsDestroyed && scissors.IsDestroyed);
        Assert.Null(hub.peopleCtrl!.ani);

        var next = Start(player, hub, SalonStage.Seated(player, SalonStage.Spawner(player)));
        Assert.NotSame(game, next);
        Assert.All(next.mydata, part => Assert.Equal((HairData.Long, HairData.Straight), (part.data.length, part.data.state)));
        // The new game begins without a tool or a colour and with the starting 15 coins, whatever
        // was chosen in the one that was left.
        Assert.Equal((HairStep.None, Hair.NoColour, 15), (next.step, next.colorindex, next.coinbase));
    }

    /// <summary>
    /// Level and exps go into the record before the floor opens, since the game takes its tools and
    /// wishes from them. Both are stored under Key, this game's place in the record's arrays.
    /// </summary>
    private static (Player, MessageManager, GuestCtrl) Seated(int level, float exps = 0)
    {
        var player = Player.Returning(SceneNameType.Floor5, prepare: record => (record.levels[Key], record.exps[Key]) = (level, exps));
        player.PanTo(SalonStage.CornerX);
        var spawner = SalonStage.Spawner(player);
        return (player, MessageManager.Instance(player.World), SalonStage.Seated(player, spawner));
    }

    /// <summary>Taps the seated guest and waits until she sits with her parts and the wish is framed.</summary>
    private static Hair Start(Player player, MessageManager hub, GuestCtrl guest)
    {
        player.Tap(guest.Node);
        // Her parts and the framed wish are separate lists, and targetdata can still be empty when
        // the game is already on screen, so both counts are awaited.
        player.Until(() => hub.absGame is Hair { targetdata.Count: 5, mydata.Count: 5 }, "the wish");
        player.Wait(0.6f);
        return (Hair)hub.absGame!;
    }

    /// <summary>Dyes, cuts and curls one part until it is as wished.</summary>
    private static void Style(Player player, Hair game, int index)
    {
        var part = game.mydata[index];
        var wished = game.targetdata[index].data;
        if (part.data.color != wished.color)
        {
            Choose(player, game, HairStep.ChangeColor);
            Assert.True(game.colorban!.Active);
            // The palette's children stand in the order of the colour indexes, so the wished
            // colour picks its bottle directly.
            player.Tap(game.colorban.Search("content")!.Children[wished.color]);
            Touch(player, part);
            Assert.Equal((wished.color, game.Haircolor[wished.color]), (part.data.color, part.mysp!.Color));
            Shot(player, $"2-dyed-{index}");
        }
        // One pass changes the length by one step, so going from long to short takes two cuts.
        while (part.data.length != wished.length)
        {
            var cutting = part.data.length > wished.length;
            Choose(player, game, cutting ? HairStep.ReduceHair : HairStep.AddHair);
            Assert.False(game.colorban!.Active);
            var before = part.data.length;
            Touch(player, part);
            if (cutting)
            {
                var scissors = player.World.Find<HairJiandao>()!;
                // A cut takes between 1 and 2.1 seconds: after this wait the length must still be
                // the old one, and after the 1.1 seconds below it must be one less. The puff needs
                // no such wait.
                player.Wait(1);
                Assert.Equal(game.Haircolor[part.data.color], scissors.hair!.StartColor);
                Assert.NotEmpty(scissors.hair.Particles.ToArray());
                Shot(player, $"3-cutting-{index}");
                Assert.Equal(before, part.data.length);
                player.Wait(1.1f);
            }
            Assert.Equal(cutting ? before - 1 : before + 1, part.data.length);
        }
        if (part.data.state != wished.state)
        {
            Choose(player, game, wished.state switch { 1 => HairStep.SmallRoll, 2 => HairStep.BigRoll, _ => HairStep.Straight });
            Touch(player, part);
            var tool = player.World.Find<Hairtool>()!;
            var start = tool.Node.XY;
            // Halfway through the part's time the tool must have left its starting point. The new
            // curl is only checked once the tool is gone.
            player.Wait(part.time / 2);
            Assert.NotEqual(start, tool.Node.XY);
            Shot(player, $"4-rolling-{index}");
            player.Until(() => tool.IsDestroyed, "the tool's run");
            Assert.Equal(wished.state, part.data.state);
        }
        Shot(player, $"5-done-{index}");
    }

    private static void Choose(Player player, Hair game, HairStep tool)
    {
        // A tool already in hand is not tapped again. The colour tool also needs its palette open,
        // so it is tapped once more if the palette is shut.
        if (game.step == tool && (tool != HairStep.ChangeColor || game.colorban!.Active)) return;
        player.Tap(game.Chose!.Search(tool.ToString())!);
        Assert.Equal(tool, game.step);
    }

    private static void Touch(Player player, HairPart part, bool waitFree = true)
    {
        // Waits until the part can be aimed at and, unless waitFree is false, until no tool is
        // working on it.
        player.Until(() => (part.canDo || !waitFree) && player.TryAim(part.Node) is not null, "the part free");
        player.Tap(part.Node);
    }

    /// <summary>Takes the coins of the multiplier panel and waits for the floor.</summary>
    private static void Pay(Player player)
    {
        // The button giveup being shown is the sign that the panel is ready; the panel itself is
        // returned, as the button is reached through it.
        var panel = Until(player, () => player.World.Find<AwardGet>()?.giveup is { Node.IsShown: true } ? player.World.Find<AwardGet>() : null);
        Shot(player, "8-paid");
        player.Tap(panel.giveup!.Node);
        player.Wait(2.5f);
    }

    /// <summary>
    /// Keeps the object that ended the wait, so the caller gets the very one that passed its test.
    /// The type's name labels the wait.
    /// </summary>
    private static T Until<T>(Player player, Func<T?> find) where T : class
    {
        T? found = null;
        player.Until(() => (found = find()) is not null, typeof(T).Name);
        return found!;
    }

    private static void Shot(Player player, string name)
    {
        if (Shots is not null) player.Shot(Path.Combine(Shots, $"hair-{name}.png"));
    }
}
