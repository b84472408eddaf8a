/*
 * Plays the make-up by pointer through up to five steps: lips, eye shadow, brows, lashes and
 * lenses. The arrays game.target, tmpdata and now hold the wished, the tapped and the applied
 * option of each step. Start brings the first wish; then Lips, Shadow, Brows or Pick taps an
 * option in game.targetContent and works until Yes is shown, and Yes confirms it. Before the next
 * step a test must wait until targetContent belongs to that step and canclickyes is true. What she
 * wears is read from the puppet's slots.
 */
namespace Marzipan.Game.Tests;

/// <summary>The make-up played by pointer, from a guest seated on Floor3 to her coins and the game's level.</summary>
public class MakeUpJourneyTests
{
    /// <summary>Set to a folder to keep a picture of each step.</summary>
    private static readonly string? Shots = Environment.GetEnvironmentVariable("MARZIPAN_SHOTS");

    private const int Key = (int)GameType.HuaZhuang;

    [Fact]
    public void At_level_4_she_gets_every_wish_painted_and_put_on_and_pays_22_coins_and_a_level()
    {
        // The record starts at level 4 with exps at 1, and the win at the end brings level 5.
        var (player, hub, spawner) = Seated(4, exps: 1);
        var guest = spawner.guestCtrl!;
        var coins = player.Record.coin;
        player.Tap(guest.Node);
        var customer = Until(player, () => hub.peopleCtrl?.ani);
        var heights = new List<float>();
        // Her height is sampled for 60 frames as she comes in; it must vary, but by no more than
        // 0.3 units.
        for (var frame = 0; frame < 60; frame++, player.Step()) heights.Add(customer.Node.LocalY);
        Assert.InRange(heights.Max() - heights.Min(), 0.1f, 0.3f);
        var game = FirstWish(player, hub);
        // The node's name counts from one while propleindex counts from zero: index 0 gives
        // hzguke1.
        Assert.Equal("hzguke" + (hub.propleindex + 1), customer.Node.Name);
        // During the game the salon's own background hangs three levels below the game's node, so
        // it grows with the view.
        Assert.Same(game.Node, hub.gameBg!.Node.Parent!.Parent!.Parent);
        Assert.Equal(HuaZhuangStep.KouHongStep, game.step);
        Assert.Equal(Wished(game, HuaZhuangGame.Lips), Wish(player).child0!.Sprite);
        Shot(player, "1-lips-wish");

        Lips(player, game, game.target[HuaZhuangGame.Lips]);
        var lips = player.World.Find<HZCustom>()!;
        // Once the lips are done, the canvas shows the finished picture of the wished colour at
        // full opacity.
        Assert.Equal((game.kouhong[game.target[0]], 1f), (lips.bg!.Sprite, lips.bg.Color.A));
        Shot(player, "3-lips-done");
        Yes(player, game);
        Assert.Equal("happy_huazhuang", customer.LastClipName);
        // The new list alone is not enough: canclickyes must be true as well before the next step
        // is played.
        player.Until(() => game.targetContent?.step == HuaZhuangStep.YanyingStep && game.canclickyes, "the move to her eyes");
        // Lips, brows and lashes show option + 1 in their slots, while eye shadow and lenses show
        // the option itself: option 2 is picture 3 for the lips and picture 2 for the shadow.
        Assert.Equal(game.target[0] + 1, Slot(customer, "kouhong"));
        // Her eyes are shut for the shadow and must be open again when the brows begin.
        Assert.Equal(HuaZhuangGame.ClosedEyes(hub.propleindex), Slot(customer, "yanjing_changgui"));
        Shot(player, "4-eyes");

        Shadow(player, game, wrongFirst: true);
        Yes(player, game);
        Assert.Equal(game.target[1], Slot(customer, "yanying1"));
        player.Until(() => game.step == HuaZhuangStep.MeiMaoStep && game.canclickyes && game.targetContent?.step == HuaZhuangStep.MeiMaoStep, "the brows");
        Assert.Equal(HuaZhuangGame.OpenEyes(hub.propleindex), Slot(customer, "yanjing_changgui"));

        Brows(player, game, game.target[HuaZhuangGame.Brows]);
        Yes(player, game);
        Assert.Equal(game.target[2] + 1, Slot(customer, "meimao_z"));
        player.Until(() => game.targetContent?.step == HuaZhuangStep.JieMaoStep && game.canclickyes, "the lashes");

        Pick(player, game, game.target[HuaZhuangGame.Lashes]);
        // Lashes are on her as soon as they are tapped, before Yes. The same check after Yes makes
        // sure that the move to the lenses does not take them off.
        Assert.Equal(game.target[3] + 1, Slot(customer, "jiemaoi_tuse"));
        Shot(player, "8-lashes");
        Yes(player, game);
        player.Until(() => game.targetContent?.step == HuaZhuangStep.MeiTongStep && game.canclickyes, "the lenses");
        Assert.Equal(game.target[3] + 1, Slot(customer, "jiemaoi_tuse"));

        Pick(player, game, game.target[HuaZhuangGame.Lenses]);
        Assert.Equal(game.target[4], Slot(customer, "yanzhu_tuse"));
        Yes(player, game);
        player.Wait(1);
        Shot(player, "9-zooming-out");
        Assert.Equal(game.target[0] + 1, Slot(customer, "kouhong"));
        player.Until(() => hub.Decided, "the game decided");
        Assert.True(hub.win!.Active);

        var levelUp = Until(player, () => player.World.Find<UpLevelAward>() is { Node.IsShown: true } panel ? panel : null);
        Shot(player, "10-level-up");
        Assert.Equal((true, 22, 5), (hub.iswin, game.coinbase, player.Record.levels[Key]));
        Assert.Equal(game.target, game.now);
        player.Wait(0.6f);
        player.Tap(levelUp.Node["veil"]);
        player.Wait(1.5f);
        var panel = Until(player, () => player.World.Find<AwardGet>()?.giveup is { Node.IsShown: true } ? player.World.Find<AwardGet>() : null);
        player.Tap(panel.giveup!.Node);
        player.Wait(2.5f);
        Assert.Equal(coins + 22, player.Record.coin);
        Assert.Equal(PeopleCreat.WalkHappy, guest.ani!.LastClipName);
    }

    /// <summary>Each level plays one more step, pays three coins a paid step, and is won by more than half of its wishes.</summary>
    [Theory]
    [InlineData(0, 0, 1, 13, true)]
    [InlineData(0, 1, 1, 13, false)]
    [InlineData(1, 1, 2, 16, false)]
    [InlineData(2, 1, 3, 19, true)]
    [InlineData(3, 2, 4, 22, false)]
    [InlineData(4, 2, 5, 22, true)]
    [InlineData(5, 3, 5, 22, false)]
    public void A_game_of_each_level_plays_its_steps_pays_its_coins_and_is_won_by_its_rule(int level, int misses, int steps, int coins, bool won)
    {
        // The coins are 10 and 3 more for each step, counting at most four: one step gives 13,
        // while four and five both give 22. One miss in three steps wins, as 2 hits are more than
        // half; two misses in four lose, as 2 hits are only half.
        var (player, hub, spawner) = Seated(level);
        var paid = new List<int>();
        // Subscribed before the game starts, so that a sum announced at any point of it is caught.
        hub.basecoin += paid.Add;
        var game = Start(player, hub, spawner.guestCtrl!);
        // A copy is needed for the comparison at the end; without it the array would be compared
        // with itself, and a changed wish would go unnoticed.
        var wishes = (int[])game.target.Clone();
        var view = game.Node.Find("zoom/mouth")!;
        var played = new List<HuaZhuangStep>();
        for (var part = 0; part < steps; part++)
        {
            played.Add(game.targetContent!.step);
            // The first steps miss, so the last ones decide.
            var option = part < misses ? Other(game.target[part]) : game.target[part];
            switch (part)
            {
                case HuaZhuangGame.Lips: Lips(player, game, option); break;
                case HuaZhuangGame.Shadow: Shadow(player, game, wrongFirst: false, option); break;
                case HuaZhuangGame.Brows: Brows(player, game, option); break;
                default: Pick(player, game, option); break;
            }
            Yes(player, game);
            // The step values follow one another from KouHongStep, so the next list is found by
            // adding. After the last step no new list comes, so there is nothing to wait for.
            if (part + 1 < steps) player.Until(() => game.targetContent?.step == HuaZhuangStep.KouHongStep + part + 1 && game.canclickyes, "the next step");
        }
        // The game can end in two ways: the coins are announced at once, or the level-up panel
        // comes first and holds them back.
        player.Until(() => paid.Count > 0 || player.World.Find<UpLevelAward>() is { Node.IsShown: true }, "the game decided");
        var levelledUp = paid.Count == 0;
        if (levelledUp)
        {
            // A first game raises the level, and its coins are offered unhalved once the level-up panel is closed.
            player.Wait(0.6f);
            player.Tap(player.World.Find<UpLevelAward>()!.Node["veil"]);
            player.Until(() => paid.Count > 0, "the coins offered");
        }
        Assert.Equal([.. Enumerable.Range(0, steps).Select(part => HuaZhuangStep.KouHongStep + part)], played);
        Assert.Equal(wishes, game.target);
        Assert.Equal((coins, won), (game.coinbase, hub.iswin));
        // A lost game pays half, rounded down, so 16 gives 8 and 22 gives 11, unless it raised the
        // level: a lost first game still pays the full 13. Assert.Single also makes sure that the
        // sum is announced only once.
        Assert.Equal(won || levelledUp ? coins : coins / 2, Assert.Single(paid));
        // A game that ends after the lips ends close up on them.
        if (level == 0) Assert.Equal(4.5f, view.LocalScale.X, 3);
    }

    [Fact]
    public void Another_lipstick_after_the_lips_are_painted_hides_yes_until_they_are_painted_again_with_one_lipstick()
    {
        var (player, hub, spawner) = Seated(2);
        var game = Start(player, hub, spawner.guestCtrl!);
        var wish = game.target[0];
        // The lips are first painted in a colour she did not wish for, so that the change to the
        // wished one can be seen.
        Lips(player, game, Other(wish));
        var lipstick = player.World.Find<HZChunGao>()!;
        var list = game.targetContent!;
        var picked = list.Node.Children[Other(wish)];
        var lifted = picked.LocalY;

        Tap(player, list, wish);
        Assert.False(game.yes!.Node.Active);
        // The finished picture is fully transparent again, so the new colour has to be painted
        // from the start.
        Assert.Equal(0, player.World.Find<HZCustom>()!.bg!.Color.A);
        // While the lipstick goes for the new colour, the list takes no taps.
        Tap(player, list, Other(Other(wish)));
        Assert.Equal(wish, game.tmpdata[0]);
        player.Until(() => lipstick.canTouch, "the new lipstick");
        // The same lipstick comes back with another picture; a second one must not be made.
        Assert.Single(player.World.FindAll<HZChunGao>());
        Assert.Equal(lipstick.allsp[wish], lipstick.spriteRenderer!.Sprite);
        // The option picked before sinks back by about 0.12 once another is chosen.
        Assert.InRange(picked.LocalY, lifted - 0.13f, lifted - 0.11f);

        // The picked one tapped again stays lifted.
        var now = list.Node.Children[wish];
        // The same wait comes before both readings of the height, so that a movement still under
        // way is not taken for a change.
        player.Wait(1.1f);
        var height = now.LocalY;
        Tap(player, list, wish);
        player.Until(() => lipstick.canTouch, "the lipstick again");
        player.Wait(1.1f);
        Assert.Equal(height, now.LocalY, 3);

        PaintLipsWith(player, lipstick);
        player.Until(() => game.yes.Node.Active, "Yes again");
        // The painted option is recorded before Yes is tapped.
        Assert.Equal(wish, game.now[0]);
        Yes(player, game);
        // During her smile, the list takes no taps.
        Tap(player, list, Other(wish));
        Assert.Equal(wish, game.tmpdata[0]);
    }

    [Fact]
    public void At_level_3_she_keeps_the_lashes_she_was_given()
    {
        // Level 3 plays four steps, so the lashes are the last one and the game is decided right
        // after them.
        var (player, hub, spawner) = Seated(3);
        var game = Start(player, hub, spawner.guestCtrl!);
        var customer = hub.peopleCtrl!.ani!;
        Lips(player, game, game.target[0]);
        Yes(player, game);
        player.Until(() => game.targetContent?.step == HuaZhuangStep.YanyingStep && game.canclickyes, "the eyes");
        Shadow(player, game, wrongFirst: false);
        Yes(player, game);
        player.Until(() => game.targetContent?.step == HuaZhuangStep.MeiMaoStep && game.canclickyes, "the brows");
        Brows(player, game, game.target[2]);
        Yes(player, game);
        player.Until(() => game.targetContent?.step == HuaZhuangStep.JieMaoStep && game.canclickyes, "the lashes");
        Pick(player, game, game.target[3]);
        Yes(player, game);
        player.Until(() => hub.Decided, "the game decided");
        Assert.Equal(game.target[3] + 1, Slot(customer, "jiemaoi_tuse"));
    }

    [Fact]
    public void The_game_ending_gives_the_salon_its_background_back()
    {
        var (player, hub, spawner) = Seated(0);
        var game = Start(player, hub, spawner.guestCtrl!);
        // Held from before the game is left, because the very same background must come back and
        // not a new one.
        var bg = hub.gameBg!;
        Assert.True(bg.Node.IsWithin(game.Node));
        player.Tap(hub.backBtn!);
        player.Wait(1);
        Assert.True(game.IsDestroyed);
        // The background hung below the game's node, so it has to be moved out before that node
        // goes, or it would be destroyed with it.
        Assert.False(bg.IsDestroyed);
        Assert.Same(hub.Node.Children[0], bg.Node.Parent);
        // The zoom must be undone as well as the parent: a leftover scale would multiply with the
        // next game's zoom.
        Assert.Equal((Vector2.One, Vector2.Zero), (bg.Node.LocalScale, bg.Node.LocalXY));

        // The next game's background changes and zooms as the first did.
        Start(player, hub, SalonStage.Seated(player, spawner));
        Assert.Same(hub.gameBg, bg);
        // The next game brings it to 4.5 again; had the first zoom stayed on it, the result would
        // be 4.5 × 4.5 = 20.25.
        Assert.Equal(1, bg.Node.Scale.X / 4.5f, 2);
    }

    /// <summary>
    /// Returns the spawner, from which tests take the seated guest and, after a game, the next one.
    /// </summary>
    private static (Player, MessageManager, PeopleCreat) Seated(int level, float exps = 0)
    {
        var player = Player.Returning(SceneNameType.Floor3, prepare: record => (record.levels[Key], record.exps[Key]) = (level, exps));
        player.PanTo(SalonStage.CornerX);
        var spawner = SalonStage.Spawner(player);
        SalonStage.Seated(player, spawner);
        return (player, MessageManager.Instance(player.World), spawner);
    }

    /// <summary>Taps the seated guest and waits for her to walk in, the view to grow onto her mouth and her first wish.</summary>
    private static HuaZhuangGame Start(Player player, MessageManager hub, GuestCtrl guest)
    {
        player.Tap(guest.Node);
        return FirstWish(player, hub);
    }

    /// <summary>
    /// Kept apart from Start so that a test can tap the guest itself and watch her come in before
    /// waiting. The bubble is only looked up once the game has a list, because the conditions are
    /// tested in order.
    /// </summary>
    private static HuaZhuangGame FirstWish(Player player, MessageManager hub)
    {
        player.Until(() => hub.absGame is HuaZhuangGame { targetContent: not null } && Wish(player).Node.IsShown, "her first wish");
        player.Wait(0.2f);
        return (HuaZhuangGame)hub.absGame!;
    }

    private static void Lips(Player player, HuaZhuangGame game, int option)
    {
        Tap(player, game.targetContent!, option);
        // The lipstick is only used once it can be touched, as it first has to arrive after the
        // tap on the list.
        var lipstick = Until(player, () => player.World.Find<HZChunGao>() is { canTouch: true } ready ? ready : null);
        Shot(player, "2-lipstick");
        PaintLipsWith(player, lipstick);
        player.Until(() => game.yes!.Node.Active, "Yes");
    }

    private static void PaintLipsWith(Player player, HZChunGao lipstick) => Paint(player, lipstick, player.World.Find<HZCustom>()!);

    /// <summary>The eye shadow; the brush first fetches another colour from the palette when asked to.</summary>
    private static void Shadow(Player player, HuaZhuangGame game, bool wrongFirst, int? option = null)
    {
        // Without an option the wished one is used; the theory passes another to miss on purpose.
        var wish = option ?? game.target[HuaZhuangGame.Shadow];
        // With wrongFirst the brush first comes in another colour, so that the second tap has to
        // send it to the palette.
        Tap(player, game.targetContent!, wrongFirst ? Other(wish) : wish);
        var brush = Until(player, () => player.World.Find<HZYanying>() is { canTouch: true } ready ? ready : null);
        if (wrongFirst)
        {
            Tap(player, game.targetContent!, wish);
            // The brush stops above the cell by its own offsety, so the cell's position is raised
            // by that much before the two are compared.
            var cell = game.allyanying[wish].XY + new Vector2(0, brush.offsety);
            player.Until(() => Vector2.Distance(brush.Node.XY, cell) < 0.05f, "the brush at its palette cell");
            Assert.Equal(180, brush.Node.LocalAngle, 1);
            Shot(player, "5-brush-dips");
            player.Until(() => brush.canTouch, "the brush back");
            // Back from the palette, the brush's tip shows the picture of the new colour.
            Assert.Equal(brush.allSp[wish], brush.child0!.Sprite);
        }
        Paint(player, brush, player.World.Find<HZCustom>()!);
        Shot(player, "6-shadow-painted");
        player.Until(() => game.yes!.Node.Active, "Yes");
    }

    private static void Brows(Player player, HuaZhuangGame game, int option)
    {
        Tap(player, game.targetContent!, option);
        var brush = Until(player, () => player.World.Find<HZMeishua>() is { canTouch: true } ready ? ready : null);
        var outline = player.World.Find<HZMeimaoSide>()!;
        Assert.Equal(outline.allside[option], outline.render!.Sprite);
        // Her own brow is taken off, shown by -1, while the outline for the chosen shape is there
        // to be filled.
        Assert.Equal(-1, Slot(player.World.Find<MessageManager>()!.peopleCtrl!.ani!, "meimao_z"));
        Shot(player, "7-brow-outline");
        Paint(player, brush, player.World.Find<HZCustom>()!);
        player.Until(() => game.yes!.Node.Active, "Yes");
    }

    /// <summary>Lashes and lenses go on at a tap.</summary>
    private static void Pick(Player player, HuaZhuangGame game, int option)
    {
        Tap(player, game.targetContent!, option);
        player.Until(() => game.yes!.Node.Active, "Yes");
    }

    /// <summary>Holds the tool and rubs it over the whole canvas, row by row, until it is done.</summary>
    private static void Paint(Player player, HZTool tool, HZCustom canvas)
    {
        var area = canvas.Picture.Sprite!.Bounds;
        // The canvas's corners are turned into world positions when the painting begins, so the
        // rows fit it at whatever zoom the view has.
        var (low, high) = (canvas.Node.ToWorld(area.Min), canvas.Node.ToWorld(area.Max));
        player.Press(player.Aim(tool.Node));
        var rows = 14;
        // Up to 15 rows from the bottom to the top, row 7 being the middle. It stops early once
        // tianchong, the painted share, is above 0.98.
        for (var row = 0; row <= rows && canvas.tianchong <= 0.98f; row++)
        {
            var y = low.Y + (high.Y - low.Y) * row / rows;
            player.Move(player.ToScreen(new Vector2(low.X, y)), 0.15f);
            player.Move(player.ToScreen(new Vector2(high.X, y)), 0.3f);
        }
        player.Wait(0.5f);
        player.Release();
    }

    private static void Yes(Player player, HuaZhuangGame game)
    {
        player.Tap(game.yes!.Node);
        // One more frame is run so that the checks after Yes already see what it did.
        player.Step();
    }

    private static void Tap(Player player, HZcontent list, int option) => player.Tap(list.Node.Children[option]);

    /// <summary>
    /// The next of the six options, with 5 going round to 0, so it is a certain miss. Used twice it
    /// gives a third option, different from both.
    /// </summary>
    private static int Other(int option) => (option + 1) % 6;

    private static HZQipao Wish(Player player) => player.World.Find<HZQipao>()!;

    private static Sprite Wished(HuaZhuangGame game, int part) => game.World.Find<HZQipao>()!.kouhong[game.target[part]];

    /// <summary>
    /// Searches the whole puppet by name; the slot must exist, and -1 means that it shows nothing.
    /// </summary>
    private static int Slot(Puppet customer, string name) => customer.Node.Search(name)!.Get<Slot>()!.DisplayIndex;

    /// <summary>
    /// Repeats find until it returns an object, then hands that object over. A tool that exists but
    /// cannot be touched yet counts as not found when find returns null for it.
    /// </summary>
    private static T Until<T>(Player player, Func<T?> find) where T : class
    {
        T? found = null;
        player.Until(() => (found = find()) is not null, typeof(T).Name);
        return found!;
    }

    private static void Shot(Player player, string name)
    {
        if (Shots is not null) player.Shot(Path.Combine(Shots, $"makeup-{name}.png"));
    }
}
