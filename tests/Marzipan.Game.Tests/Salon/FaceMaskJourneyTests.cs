/*
 * Plays the face mask with taps and drags, through to payment or to the back button. Seated opens
 * the floor with a guest, Start taps her and waits for the wish, and then Wish, Mix, Paint and
 * Wipe must follow in that order, because each stage leads to the tool the next one needs. The
 * helpers poll the world until an object is ready, mostly by its canTouch or canclick flag, and do
 * not count frames. Rub serves both painting and wiping.
 */
namespace Marzipan.Game.Tests;

/// <summary>The face mask played by pointer, from a guest seated on Floor1 to her leaving happy.</summary>
public class FaceMaskJourneyTests
{
    /// <summary>Set to a folder to keep a picture of each step.</summary>
    private static readonly string? Shots = Environment.GetEnvironmentVariable("MARZIPAN_SHOTS");

    [Fact]
    public void A_first_face_mask_is_wished_mixed_painted_on_and_wiped_off_and_pays_seven_coins_and_a_level()
    {
        var (player, hub, spawner) = Seated();
        var guest = spawner.guestCtrl!;
        var coins = player.Record.coin;
        var game = Start(player, hub, guest);
        Shot(player, "1-wish");
        var customer = hub.peopleCtrl!.ani!;

        // One wrong bubble first: she refuses it, and the others wait a second.
        var wrong = Until(player, () => Bubbles(player).FirstOrDefault(bubble => bubble.index != game.index && Tappable(player, bubble)));
        player.Tap(wrong.Node);
        // A wrong bubble collects nothing, so needindex stays empty, and the bubble's own picture
        // changes to game.wrong.
        Assert.Equal(("refuse", 0, game.wrong), (customer.LastClipName, game.needindex.Count, wrong.image!.Sprite));
        Assert.All(Bubbles(player), bubble => Assert.False(bubble.canclick));
        Shot(player, "2-refused");
        player.Wait(1.1f);

        Wish(player, game);
        // The coins grow with the number of wishes: three give 7 here, and nine give 13 at level
        // 6.
        Assert.Equal((3, 7), (game.needindex.Count, game.coinbase));
        Mix(player, returnOne: true);
        Paint(player, customer);
        Wipe(player, customer);
        Assert.Equal("happy", customer.LastClipName);
        Assert.Contains(SoundType.maskDone, player.Sounds);

        // The level-up panel comes before the coin panel and has to be closed by its veil, or the
        // wait for giveup below would not end.
        var levelUp = Until(player, () => player.World.Find<UpLevelAward>() is { Node.IsShown: true } panel ? panel : null);
        Shot(player, "11-level-up");
        Assert.Equal((1, true), (player.Record.levels[(int)GameType.MianMo], hub.iswin));
        player.Wait(0.6f);
        player.Tap(levelUp.Node["veil"]);
        player.Wait(1.5f);
        var panel = Until(player, () => player.World.Find<AwardGet>()?.giveup is { Node.IsShown: true } ? player.World.Find<AwardGet>() : null);
        player.Tap(panel.giveup!.Node);
        player.Wait(2.5f);
        Shot(player, "12-paid");
        // The record rises by exactly the 7 of coinbase, so giveup pays the plain sum without a
        // multiplier.
        Assert.Equal((coins + 7, "LV.1"), (player.Record.coin, hub.coinLevel!.level!.Text));
        Assert.Equal(PeopleCreat.WalkHappy, guest.ani!.LastClipName);
        // The spawner can only be asked for a different guest once this one has gone, hence the
        // wait before the comparison.
        player.Until(() => guest.IsDestroyed, "the guest to go");
        Assert.NotSame(guest, SalonStage.Seated(player, spawner));
    }

    [Fact]
    public void From_level_6_she_wishes_for_nine_ingredients_and_the_paste_takes_the_last_colour()
    {
        var (player, hub, spawner) = Seated(record => (record.levels[(int)GameType.MianMo], record.exps[(int)GameType.MianMo]) = (6, 0));
        var game = Start(player, hub, spawner.guestCtrl!);
        Wish(player, game);
        Assert.Equal((9, 13), (game.needindex.Count, game.coinbase));
        Mix(player, returnOne: false);
        Assert.Equal(5, game.mmcolorindex);
    }

    [Fact]
    public void The_back_button_while_painting_brings_the_floor_back_unpaid_and_the_next_face_mask_starts_clean()
    {
        var (player, hub, spawner) = Seated();
        var coins = player.Record.coin;
        var game = Start(player, hub, spawner.guestCtrl!);
        Wish(player, game);
        Mix(player, returnOne: false);
        var brush = Until(player, () => player.World.Find<MMshuazi>() is { canTouch: true } ready ? ready : null);
        var mask = player.World.Find<CustomPaint>()!;
        // The press is held until after the check below, so the game is left with a stroke already
        // begun.
        player.Press(player.Aim(brush.Node));
        player.Move(player.ToScreen(Face(hub.peopleCtrl!.ani!)), 0.3f);
        // Either sign will do: the coverage is being worked out, or part of it has already been
        // counted.
        Assert.True(mask.ifCalculate || mask.tianchong > 0);
        player.Release();

        player.Tap(hub.backBtn!);
        player.Wait(1);
        Assert.Equal((false, true, coins), (hub.GameRunning, player.Castle.ActiveScene_Tf!.Active, player.Record.coin));
        Assert.True(game.IsDestroyed);

        var next = Start(player, hub, SalonStage.Seated(player, spawner));
        Assert.NotSame(game, next);
        // Nothing of the half-painted mask is carried over: no wishes collected, no coverage, and
        // the stage is back at the wishing.
        Assert.Equal((0, 0f, MianMoStep.Xuqiu), (next.needindex.Count, player.World.Find<CustomPaint>()!.tianchong, next.mianMo));
    }

    /// <summary>
    /// Hands back the spawner and not the guest, because tests also use it to get the next guest.
    /// The prepare action changes the record the player starts with, such as its level.
    /// </summary>
    private static (Player, MessageManager, PeopleCreat) Seated(Action<MyDataInfo>? prepare = null)
    {
        var player = Player.Returning(SceneNameType.Floor1, prepare: prepare);
        player.PanTo(SalonStage.CornerX);
        var spawner = SalonStage.Spawner(player);
        SalonStage.Seated(player, spawner);
        return (player, MessageManager.Instance(player.World), spawner);
    }

    /// <summary>Taps the seated guest and waits for her wish.</summary>
    private static MianMo Start(Player player, MessageManager hub, GuestCtrl guest)
    {
        player.Tap(guest.Node);
        // Waits for the game, for a picture in the wish bubble and for at least two bubbles, since
        // the first journey needs a wrong one to tap beside the right one.
        player.Until(() => hub.mianMo is { } game && game.qipaoitem?.Sprite is not null && Bubbles(player).Count > 1, "the first wish");
        player.Wait(1.5f);
        return hub.mianMo!;
    }

    /// <summary>Taps the wished bubbles until every wish is collected.</summary>
    private static void Wish(Player player, MianMo game)
    {
        while (game.mianMo == MianMoStep.Xuqiu)
        {
            // game.index is read again at each poll, because the wish changes after a right tap.
            // The loop ends when the game itself leaves the Xuqiu stage.
            var wished = Until(player, () => Bubbles(player).FirstOrDefault(bubble => bubble.index == game.index && Tappable(player, bubble)));
            player.Tap(wished.Node);
            player.Wait(1.1f);
        }
        player.Wait(2.5f);
        Shot(player, "3-bowl");
    }

    /// <summary>Drags every ingredient into the bowl, the first one beside it first, then the spoon.</summary>
    private static void Mix(Player player, bool returnOne)
    {
        var bowl = player.World.Find<MMsecond>()!;
        var into = bowl.wan!.XY + new Vector2(0, 0.3f);
        // One drag is made for each collected wish, so the same helper serves three ingredients
        // and nine.
        var count = MessageManager.Instance(player.World).mianMo!.needindex.Count;
        for (var put = 0; put < count; put++)
        {
            var item = Until(player, () => player.World.Find<MMmaterial>() is { canTouch: true } ready ? ready : null);
            if (put == 0 && returnOne)
            {
                // Let go three units above its place and so away from the bowl, the ingredient
                // must be back at exactly oldpos two frames later.
                player.Drag(player.Aim(item.Node), player.ToScreen(item.Node.XY + new Vector2(0, 3)));
                player.Step(2);
                Assert.Equal(item.oldpos.XY, item.Node.XY);
            }
            player.Drag(player.Aim(item.Node), player.ToScreen(into));
            // Read straight after the drop, because the ingredient is destroyed soon afterwards.
            // The extra 0.01 leaves room for rounding at 45 degrees.
            if (item.iswater) Assert.InRange(item.Node.LocalAngle, 10, 45.01f);
            Shot(player, $"4-ingredient-{put}");
            // Waiting for the destruction makes sure that the next pass finds a new ingredient and
            // not the one just dropped.
            player.Until(() => item.IsDestroyed, "the ingredient in the bowl");
        }
        var spoon = Until(player, () => player.World.Find<MMShaozi>() is { canTouch: true } ready ? ready : null);
        player.Drag(player.Aim(spoon.Node), player.ToScreen(into));
        player.Wait(2);
        Shot(player, "5-stirring");
    }

    private static void Paint(Player player, Puppet customer)
    {
        var brush = Until(player, () => player.World.Find<MMshuazi>() is { canTouch: true } ready ? ready : null);
        Shot(player, "6-brush");
        var mask = player.World.Find<CustomPaint>()!;
        player.Press(player.Aim(brush.Node));
        Rub(player, customer);
        Shot(player, "7-painted");
        // A pixel close to the picture's corner is still clear after the whole face was rubbed, so
        // the paint does not fill the full rectangle.
        Assert.Equal(Color.Clear, mask.Picture.PixelAt(2, 2));
        player.Release();
        // A usable towel is the sign that the painting was accepted. Wipe depends on this wait,
        // since it takes the towel without waiting itself.
        player.Until(() => player.World.Find<MMmaojin>() is { canTouch: true }, "the towel");
        Shot(player, "8-clock");
    }

    private static void Wipe(Player player, Puppet customer)
    {
        var towel = player.World.Find<MMmaojin>()!;
        Shot(player, "9-towel");
        player.Press(player.Aim(towel.Node));
        Rub(player, customer);
        Shot(player, "10-wiping");
        player.Release();
        player.Until(() => towel.IsDestroyed, "the face clean");
    }

    /// <summary>Rubs the whole face, row by row.</summary>
    private static void Rub(Player player, Puppet customer)
    {
        // Eleven rows, from -1.8 to 1.7, each drawn from left to right. The face is looked up
        // again for each move, so the stroke follows her if her head moves.
        for (var row = -1.8f; row <= 1.8f; row += 0.35f)
        {
            player.Move(player.ToScreen(Face(customer) + new Vector2(-2.1f, row)), 0.2f);
            player.Move(player.ToScreen(Face(customer) + new Vector2(2.1f, row)), 0.4f);
        }
    }

    private static Vector2 Face(Puppet customer) => customer.Node.Search(CustomPaint.HeadBone)!.XY + new Vector2(0, 2);

    private static List<QipaoItem> Bubbles(Player player) => player.World.FindAll<QipaoItem>();

    /// <summary>
    /// A bubble may exist and still be out of reach, so it must accept clicks, lie less than 8
    /// units sideways from its parent's origin and be on screen.
    /// </summary>
    private static bool Tappable(Player player, QipaoItem bubble) =>
        bubble.canclick && Math.Abs(bubble.Node.LocalX) < 8 && player.IsOnScreen(player.ToScreen(bubble.Node.XY));

    /// <summary>
    /// Polls find until it gives an object and returns that same object. Callers express "not ready
    /// yet" by returning null from find.
    /// </summary>
    private static T Until<T>(Player player, Func<T?> find) where T : class
    {
        T? found = null;
        player.Until(() => (found = find()) is not null, typeof(T).Name);
        return found!;
    }

    private static void Shot(Player player, string name)
    {
        if (Shots is not null) player.Shot(Path.Combine(Shots, $"facemask-{name}.png"));
    }
}
