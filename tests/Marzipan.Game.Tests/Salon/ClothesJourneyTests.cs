/*
 * Plays the clothes design as a player would: a guest is seated, her garment is cut out, put on
 * her, coloured, patterned and decorated, and the coins are taken. Seated prepares a returning
 * player at a given level, Start opens the game, Cut leads the scissors to the end of their path,
 * Options fetches the list for a step, and Pay closes the award panels. The order matters: Yes
 * must be tapped after the cut, and the garment's parts must exist before an option is chosen.
 * Each test builds its own player, so no game state passes between tests.
 */
namespace Marzipan.Game.Tests;

/// <summary>The clothes design played by pointer, from a guest seated on Floor2 to her coins and the game's level.</summary>
public class ClothesJourneyTests
{
    /// <summary>Set to a folder to keep a picture of each step.</summary>
    private static readonly string? Shots = Environment.GetEnvironmentVariable("MARZIPAN_SHOTS");

    /// <summary>
    /// The enum value serves as the index of this game in the record's level and experience arrays.
    /// </summary>
    private const int Key = (int)GameType.FuZhuang;

    [Fact]
    public void At_level_2_she_gets_the_garment_cut_out_and_coloured_patterned_and_decorated_as_wished_and_pays_14_coins()
    {
        var (player, hub, guest) = Seated(level: 2);
        // Read before the game starts, because the last check looks at the rise and not at the
        // total.
        var coins = player.Record.coin;
        var game = Start(player, hub, guest);
        Shot(player, $"1-{game.cloth}-cloth");
        Cut(player, game);
        Assert.Equal(FuZhuangStep.ChangeSecond, game.step);
        Assert.True(game.Yes!.Node.IsShown);
        Assert.Contains(SoundType.snip, player.Sounds);
        Shot(player, $"2-{game.cloth}-cut");

        player.Tap(game.Yes.Node);
        player.Wait(0.5f);
        Shot(player, $"3-{game.cloth}-reveal");
        // The parts are made some time after Yes is tapped, so the test waits for the first of
        // them before looking at her.
        player.Until(() => game.allparts.Count > 0, "the garment on her");
        var customer = hub.peopleCtrl!.ani!;
        Assert.True(customer.Node.IsShown);
        // The slots listed for this garment must be at -1, so that her own clothes do not show
        // with the new ones; the hat test checks the opposite for slots a hat leaves alone.
        foreach (var slot in game.soltname[game.cloth]) Assert.Equal(-1, customer.Node.Search(slot)!.Require<Slot>().DisplayIndex);
        Assert.Same(hub.gameBg!.FZbg[1], hub.gameBg.myrenender!.Sprite);
        var wish = player.World.Find<FZQipao>()!;
        Assert.Equal(wish.colors[game.target.color], wish.myimg!.Sprite);

        // Colours: every tap re-tints every part; the wished one is kept.
        var colours = Options(game, FuZhuangStep.ShowColor);
        // The option after the wished one is tapped first, wrapping at the end: with five options
        // and 4 wished, it is 0. That shows that Yes appears for a wrong choice too, and that the
        // later tap replaces the earlier.
        player.Tap(colours.Children[(game.target.color + 1) % colours.Children.Count]);
        Assert.True(game.Yes.Node.IsShown);
        player.Tap(colours.Children[game.target.color]);
        Assert.All(game.allparts, part => Assert.Equal(game.clothColor[game.target.color], part.allcolor[0].Color));
        Shot(player, $"4-{game.cloth}-colour");
        player.Tap(game.Yes.Node);
        // Confirming moves the step on and hides Yes again, so it has to come back with the next
        // choice.
        Assert.Equal((FuZhuangStep.ChangeThird, false), (game.step, game.Yes.Node.Active));

        var patterns = Options(game, FuZhuangStep.ShowHuawen);
        Assert.False(colours.Active);
        player.Tap(patterns.Children[(game.target.huawen + 1) % patterns.Children.Count]);
        player.Tap(patterns.Children[game.target.huawen]);
        Assert.Equal(game.select, patterns.Children[game.target.huawen].Get<Image>()!.Sprite);
        // Exactly one button may carry the selection picture, which proves that the first pattern
        // tapped gave it up.
        Assert.Equal(1, patterns.Children.Count(button => button.Get<Image>()!.Sprite == game.select));
        Assert.All(game.allparts, part => Assert.True(part.huawen[0].Node.IsShown));
        Shot(player, $"5-{game.cloth}-pattern");
        player.Tap(game.Yes.Node);

        var decorations = Options(game, FuZhuangStep.ShowZhuangShi);
        player.Tap(decorations.Children[game.target.zhuangshi]);
        var decoration = player.World.Find<FZZhuangshi>()!;
        player.Step(3);
        Assert.Equal(game.ZhuangshiSp[game.target.zhuangshi], decoration.myimage!.Sprite);
        // The distance to the bone is compared over 0.7 seconds of her animation; if the
        // decoration did not follow the bone, the two would drift apart.
        var offset = decoration.Node.XY - decoration.bone!.XY;
        player.Wait(0.7f);
        Assert.Equal(offset, decoration.Node.XY - decoration.bone.XY);
        Shot(player, $"6-{game.cloth}-decoration");
        player.Tap(game.Yes.Node);

        // All three wishes were met, so she is happy. The coins reach the record only through Pay,
        // hence the second check after it.
        Assert.Equal((14, "happy"), (game.coinbase, customer.LastClipName));
        Pay(player);
        Assert.Equal(coins + 14, player.Record.coin);
        Assert.True(hub.iswin);
    }

    /// <summary>
    /// The part numbers are compared in order: a dress must give Part2, Part3 and Part1. The two
    /// Down rows differ only in the guest, and only guest 1 gets the petticoat.
    /// </summary>
    [Theory]
    [InlineData(Cloth.Dress, 0, new[] { 2, 3, 1 }, false)]
    [InlineData(Cloth.Up, 1, new[] { 0 }, false)]
    [InlineData(Cloth.Down, 1, new[] { 4 }, true)]
    [InlineData(Cloth.Down, 2, new[] { 4 }, false)]
    [InlineData(Cloth.Hat, 3, new[] { 5 }, false)]
    [InlineData(Cloth.T_shirt, 4, new[] { 7, 8, 6 }, false)]
    public void Every_path_is_cut_to_its_end_by_the_real_scissors_and_makes_its_parts(Cloth cloth, int guest, int[] parts, bool petticoat)
    {
        var (player, hub, seated) = Seated(level: 2);
        player.PanTo(SalonStage.CornerX + 3);
        var game = Start(player, hub, seated, cloth);
        // Set before the cut and the reveal, because the guest's index decides whether a petticoat
        // is made with the parts.
        hub.propleindex = guest;
        Cut(player, game);
        player.Tap(game.Yes!.Node);
        player.Until(() => game.allparts.Count > 0, "the garment on her");
        Assert.Equal(parts.Select(part => $"Part{part}"), game.allparts.Select(part => part.Node.Name));
        Assert.Equal(petticoat, game.allpartsparent!.Children.Any(child => child.Name == "AniCloth"));
        if (cloth == Cloth.Hat)
            Assert.All(new[] { "yifu", "qunzi", "left", "right" },
                slot => Assert.NotEqual(-1, hub.peopleCtrl!.ani!.Node.Search(slot)!.Require<Slot>().DisplayIndex));
    }

    [Theory]
    [InlineData(Cloth.Dress)]
    [InlineData(Cloth.Up)]
    [InlineData(Cloth.Down)]
    [InlineData(Cloth.Hat)]
    [InlineData(Cloth.T_shirt)]
    public void The_uncut_shape_lies_under_its_dotted_line(Cloth cloth)
    {
        var (player, hub, guest) = Seated(level: 2);
        Start(player, hub, guest, cloth);
        player.Step(2);
        var shape = player.World.Find<PaintFuZhuang>()!.Node.Require<SpriteRenderer>().Bounds;
        // The dotted lines are children in the order of the Cloth enum, so reordering either would
        // compare a shape with another garment's line.
        var line = player.World.Find<Jiandao>()!.linesparent!.Children[(int)cloth].Require<LineRenderer>().Bounds;
        // Both opposite corners must agree within a tenth of a unit, which catches a wrong size as
        // well as a wrong place.
        Assert.True(Vector2.Distance(shape.Min, line.Min) < 0.1f && Vector2.Distance(shape.Max, line.Max) < 0.1f,
            $"{cloth}: the shape spans {shape.Min}..{shape.Max}, its dotted line {line.Min}..{line.Max}");
    }

    /// <summary>
    /// Only the colour is met. That is one wish of one at level 0, one of two at level 1, which
    /// still wins, and one of three at level 2, which loses but pays its 14 coins all the same.
    /// </summary>
    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(1, 12, true)]
    [InlineData(2, 14, false)]
    public void A_level_ends_the_game_at_its_last_step_and_pays_its_coins(int level, int coins, bool won)
    {
        var (player, hub, guest) = Seated(level);
        var game = Start(player, hub, guest);
        Cut(player, game);
        player.Tap(game.Yes!.Node);
        // Yes must be seen to go first; otherwise the wait for it in the loop could be satisfied
        // by the button left from the cut.
        player.Until(() => game.Yes.Node.Active is false && game.allparts.Count > 0, "the garment on her");
        // One wish met at most: the first option where she wished another.
        var steps = new[] { FuZhuangStep.ShowColor, FuZhuangStep.ShowHuawen, FuZhuangStep.ShowZhuangShi };
        // Level 0 plays one step, level 1 two, and level 2 or more all three. The game must end by
        // itself after the last.
        for (var step = 0; step <= Math.Min(level, 2); step++)
        {
            var list = Options(game, steps[step]);
            var wished = step switch { 0 => game.target.color, 1 => game.target.huawen, _ => game.target.zhuangshi };
            player.Tap(list.Children[step == 0 ? wished : (wished + 1) % list.Children.Count]);
            player.Until(() => game.Yes.Node.IsShown, "Yes");
            player.Tap(game.Yes.Node);
        }
        Assert.Equal((coins, won ? "happy" : "unhappy"), (game.coinbase, hub.peopleCtrl!.ani!.LastClipName));
        Pay(player);
        Assert.Equal(won, hub.iswin);
    }

    /// <summary>
    /// One wish missed of three still wins at 3 but loses at 5 and 9, while at 6 all three are met.
    /// At 1 the missed decoration does no harm, and at 2 two misses lose.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, true)]
    [InlineData(1, 0, 0, 1, true)]
    [InlineData(2, 0, 1, 1, false)]
    [InlineData(3, 0, 0, 1, true)]
    [InlineData(5, 0, 0, 1, false)]
    [InlineData(6, 0, 0, 0, true)]
    [InlineData(9, 0, 0, 1, false)]
    public void The_share_of_wishes_met_decides_and_from_level_6_all_three_must_match(int level, int color, int huawen, int zhuangshi, bool won) =>
        Assert.Equal(won, FuZhuang.IsWon(new(0, 0, 0), new(color, huawen, zhuangshi), level));

    [Fact]
    public void A_pointer_behind_the_scissors_holds_them_one_on_them_lets_them_go_and_a_drag_never_moves_them()
    {
        var (player, hub, guest) = Seated(level: 2);
        var game = Start(player, hub, guest, Cloth.Dress);
        player.Tap(player.World.FindNode("jiandaobtn")!);
        var scissors = player.World.Find<Jiandao>()!;
        Assert.True(scissors.isstart);
        var k = scissors.NextAnchorK;
        // Two lengths of k back from the scissors, and half a unit up, puts the pointer behind
        // them. One step passes before the position is noted, so the pointer has taken effect by
        // then.
        Hover(player, scissors.Node.XY - k * 2 + new Vector2(0, 0.5f));
        player.Step();
        var start = scissors.Node.XY;
        player.Step(10);
        Assert.Equal(start, scissors.Node.XY);
        // Exactly on the scissors: no direction, so nothing holds them.
        Hover(player, scissors.Node.XY);
        player.Step();
        Assert.NotEqual(start, scissors.Node.XY);
        // A finger that takes them and drags them back: they follow neither the finger nor the drag.
        var screen = player.ToScreen(scissors.Node.XY, scissors.Node);
        player.Press(screen);
        // Proves that the press really took hold of the scissors; without it, a press that missed
        // would pass the check below just as well.
        Assert.Contains(scissors, player.World.Find<TouchFrame>()!.pressedTouchItems);
        var at = scissors.Node.XY;
        player.Move(screen - new Vector2(200, 0), 0.3f);
        Assert.Equal(at, scissors.Node.XY);
        player.Release();
    }

    /// <summary>
    /// The sizes are 4:3, 21:9 and 16:9, each with a different garment, so the layouts vary along
    /// with the windows.
    /// </summary>
    [Theory]
    [InlineData(1440, 1080, Cloth.Dress)]
    [InlineData(2520, 1080, Cloth.Hat)]
    [InlineData(1920, 1080, Cloth.T_shirt)]
    public void Every_screen_of_the_game_is_in_reach_at_4_3_and_21_9(float width, float height, Cloth cloth)
    {
        var (player, hub, guest) = Seated(level: 2, new PlayOptions().InWindow(width, height));
        var game = Start(player, hub, guest, cloth);
        var shape = $"{width}x{height}-{cloth}";
        Assert.True(player.IsOnScreen(player.Locate(game.baibu!.Node)));
        Shot(player, $"{shape}-1-cloth");
        // Taken before the cut, since Yes moves beside the table for the reveal and must be back
        // here at every later step. It is a local position, so panning the camera does not alter
        // it.
        var home = game.Yes!.Node.LocalXY;
        Cut(player, game);
        Shot(player, $"{shape}-2-cut");
        // Yes after the cut stands beside the cutting table, and in the boutique goes back below her wish.
        var table = game.baibu.Node.Parent!["table"]!.Require<SpriteRenderer>().Bounds;
        Assert.False(Drawn(game.Yes.Node).Intersects(table), $"Yes {Drawn(game.Yes.Node)} lies over the table {table}");
        Assert.True(player.IsOnScreen(player.Locate(game.Yes.Node)));
        player.Tap(game.Yes.Node);
        player.Wait(0.5f);
        Shot(player, $"{shape}-2-reveal");
        player.Until(() => game.allparts.Count > 0, "the garment on her");
        player.Wait(0.5f);
        Assert.True(player.IsOnScreen(player.Locate(hub.peopleCtrl!.ani!.Node.Search("tou")!)));
        var steps = new[] { FuZhuangStep.ShowColor, FuZhuangStep.ShowHuawen, FuZhuangStep.ShowZhuangShi };
        for (var step = 0; step < 3; step++)
        {
            var list = Options(game, steps[step]);
            // TryAim gives null for a button that cannot be reached, so the whole list is checked
            // before one is tapped.
            Assert.All(list.Children, button => Assert.NotNull(player.TryAim(button)));
            // Takes options 3, 4 and 5 in turn, so the lists need at least four, five and six
            // entries.
            player.Tap(list.Children[3 + step]);
            player.Until(() => game.Yes.Node.IsShown, "Yes");
            player.Step(3);
            Shot(player, $"{shape}-{3 + step}-{steps[step]}");
            Assert.Equal(home, game.Yes.Node.LocalXY);
            player.Tap(game.Yes.Node);
        }
        Pay(player);
    }

    /// <summary>Where a node and its children are drawn, at their largest.</summary>
    private static Bounds Drawn(Node node)
    {
        // Renderers without a sprite draw nothing and would only distort the box. At least one
        // must remain, because the union starts from the first.
        var renderers = node.GetAllBelow<SpriteRenderer>().Where(renderer => renderer.Sprite is not null).ToList();
        return renderers.Skip(1).Aggregate(renderers[0].Bounds, (all, renderer) => all.Union(renderer.Bounds));
    }

    private static (Player, MessageManager, GuestCtrl) Seated(int level, PlayOptions? options = null)
    {
        // Level and experience are written into the record before the floor opens, so the game
        // finds them there when it starts.
        var player = Player.Returning(SceneNameType.Floor2, options, record => (record.levels[Key], record.exps[Key]) = (level, 0));
        player.PanTo(SalonStage.CornerX);
        var spawner = SalonStage.Spawner(player);
        return (player, MessageManager.Instance(player.World), SalonStage.Seated(player, spawner));
    }

    /// <summary>
    /// Without a cloth the caller has to read game.cloth to learn which garment is being made, as
    /// Cut does.
    /// </summary>
    private static FuZhuang Start(Player player, MessageManager hub, GuestCtrl guest, Cloth? cloth = null) => player.StartClothes(guest, cloth);

    /// <summary>Taps the scissors button and leads the scissors with a finger kept a little ahead of them, to the end.</summary>
    private static void Cut(Player player, FuZhuang game)
    {
        player.Tap(player.World.FindNode("jiandaobtn")!);
        var scissors = player.World.Find<Jiandao>()!;
        Assert.True(scissors.isstart);
        var corners = player.LeadScissors(scissors);
        Assert.False(scissors.isstart);
        var path = Marzipan.Content.ClothesGame.Paths[(int)game.cloth];
        // The first and last points of a path are its ends and not corners, so a path of six
        // points must give four.
        Assert.Equal(path.Length - 2, corners.Count);
        Assert.True(scissors.lineRenderer!.Points.Count > 3);
    }

    /// <summary>The pointer, with no finger down, at a world point.</summary>
    private static void Hover(Player player, Vector2 world)
    {
        var scissors = player.World.Find<Jiandao>()!;
        // ToScreen and the pointer count y from opposite edges: on a screen 1080 high, 300 becomes
        // 780.
        var screen = player.ToScreen(world, scissors.Node);
        // A key that holds no finger only moves the pointer.
        player.World.Pointer.Move(-7, new(screen.X, player.World.ScreenSize.Y - screen.Y));
    }

    /// <summary>
    /// The list's node is found by the enum member's name, so renaming either breaks the search.
    /// The list must already be open, so call this only once its step has been reached.
    /// </summary>
    private static Node Options(FuZhuang game, FuZhuangStep list)
    {
        var found = game.Node.Search(list.ToString())!;
        Assert.True(found.IsShown);
        return found;
    }

    /// <summary>Takes the coins of the multiplier panel and waits for the floor.</summary>
    private static void Pay(Player player)
    {
        // Either the coins or a new level may come first, so the wait ends on whichever shows. A
        // level-up panel is closed by its veil, and then the coins are awaited, which also fills
        // in panel if it was still null.
        AwardGet? panel = null;
        player.Until(() => (panel = player.World.Find<AwardGet>()) is { giveup.Node.IsShown: true } ||
            player.World.Find<UpLevelAward>() is { Node.IsShown: true }, "the coins or the new level");
        if (player.World.Find<UpLevelAward>() is { Node.IsShown: true } levelUp)
        {
            player.Wait(0.6f);
            player.Tap(levelUp.Node["veil"]);
            player.Until(() => (panel = player.World.Find<AwardGet>()) is { giveup.Node.IsShown: true }, "the coins");
        }
        Shot(player, "7-paid");
        // This button takes the coins unmultiplied, which is why the record rises by exactly 14 in
        // the first test. The wait after it lets them arrive before the caller reads the record.
        player.Tap(panel!.giveup!.Node);
        player.Wait(2.5f);
    }

    private static void Shot(Player player, string name)
    {
        // Does nothing unless the environment variable named a folder, so ordinary runs write no
        // pictures.
        if (Shots is not null) player.Shot(Path.Combine(Shots, $"clothes-{name}.png"));
    }
}
