namespace Marzipan.Game.Tests;

/// <summary>The face mask played by pointer, from the game's start to the customer leaving happy.</summary>
public class FaceMaskJourneyTests
{
    /// <summary>Set to a folder to keep a picture of each step.</summary>
    private static readonly string? Shots = Environment.GetEnvironmentVariable("MARZIPAN_SHOTS");

    [Fact]
    public void A_level_0_face_mask_is_wished_mixed_painted_on_and_wiped_off_by_pointer()
    {
        var player = Player.Returning(SceneNameType.Floor1);
        var hub = MessageManager.Instance(player.World);
        hub.ChoseGame(GameType.MianMo);
        var game = hub.mianMo!;
        player.Wait(1.5f);
        Shot(player, "1-wish");
        var customer = hub.peopleCtrl!.ani!;

        // One wrong bubble first: she refuses it, and the others wait a second.
        var wrong = Until(player, () => Bubbles(player).FirstOrDefault(bubble => bubble.index != game.index && OnScreen(player, bubble)));
        player.Tap(wrong.Node);
        Assert.Equal(("refuse", 0), (customer.LastClipName, game.needindex.Count));
        Assert.All(Bubbles(player), bubble => Assert.False(bubble.canclick));
        Shot(player, "2-refused");
        player.Wait(1.1f);

        while (game.mianMo == MianMoStep.Xuqiu)
        {
            var wished = Until(player, () => Bubbles(player).FirstOrDefault(bubble => bubble.index == game.index && bubble.canclick && OnScreen(player, bubble)));
            player.Tap(wished.Node);
            player.Wait(1.1f);
        }
        Assert.Equal(3, game.needindex.Count);
        player.Wait(2.5f);
        Shot(player, "3-bowl");

        var bowl = player.World.Find<MMsecond>()!;
        var into = bowl.wan!.XY + new Vector2(0, 0.3f);
        for (var put = 0; put < 3; put++)
        {
            var item = Until(player, () => player.World.Find<MMmaterial>() is { canTouch: true } ready ? ready : null);
            if (put == 0)
            {
                player.Drag(player.Aim(item.Node), player.ToScreen(item.Node.XY + new Vector2(0, 3)));
                player.Step(2);
                Assert.Equal(item.oldpos.XY, item.Node.XY);
            }
            player.Drag(player.Aim(item.Node), player.ToScreen(into));
            Shot(player, $"4-ingredient-{put}");
            player.Until(() => item.IsDestroyed, "the ingredient in the bowl");
        }
        var spoon = Until(player, () => player.World.Find<MMShaozi>() is { canTouch: true } ready ? ready : null);
        player.Drag(player.Aim(spoon.Node), player.ToScreen(into));
        player.Wait(2);
        Shot(player, "5-stirring");
        var brush = Until(player, () => player.World.Find<MMshuazi>() is { canTouch: true } ready ? ready : null);
        Shot(player, "6-brush");

        // Paint the face in rows.
        var mask = player.World.Find<CustomPaint>()!;
        var face = customer.Node.Search(CustomPaint.HeadBone)!.XY + new Vector2(0, 2);
        player.Press(player.Aim(brush.Node));
        for (var row = -1.8f; row <= 1.8f; row += 0.35f)
        {
            player.Move(player.ToScreen(face + new Vector2(-2.1f, row)), 0.2f);
            player.Move(player.ToScreen(face + new Vector2(2.1f, row)), 0.4f);
        }
        Shot(player, "7-painted");
        player.Release();
        player.Until(() => mask.tianchong > 0.99f || player.World.Find<MMmaojin>() is { canTouch: true }, "the face covered");
        player.Wait(1.5f);
        Shot(player, "8-clock");
        var towel = Until(player, () => player.World.Find<MMmaojin>() is { canTouch: true } ready ? ready : null);
        Shot(player, "9-towel");
        player.Press(player.Aim(towel.Node));
        for (var row = -1.8f; row <= 1.8f; row += 0.35f)
        {
            player.Move(player.ToScreen(face + new Vector2(-2.1f, row)), 0.2f);
            player.Move(player.ToScreen(face + new Vector2(2.1f, row)), 0.4f);
        }
        Shot(player, "10-wiping");
        player.Release();
        player.Until(() => towel.IsDestroyed, "the face clean");
        Assert.Equal("happy", customer.LastClipName);
        player.Wait(1.5f);
        Shot(player, "11-won");
        Assert.True(hub.iswin);
        Assert.Equal(1, player.Record.levels[(int)GameType.MianMo]);
    }

    private static List<QipaoItem> Bubbles(Player player) => player.World.FindAll<QipaoItem>();

    private static bool OnScreen(Player player, QipaoItem bubble) =>
        player.IsOnScreen(player.ToScreen(bubble.Node.XY)) && Math.Abs(bubble.Node.LocalX) < 8;

    private static T Until<T>(Player player, Func<T?> find) where T : class
    {
        T? found = null;
        try { player.Until(() => (found = find()) is not null, typeof(T).Name); }
        catch (PlayException) { throw new PlayException(string.Join("\n", player.Log.Select(entry => entry.ToString()).TakeLast(12))); }
        return found!;
    }

    private static void Shot(Player player, string name)
    {
        if (Shots is not null) player.Shot(Path.Combine(Shots, $"facemask-{name}.png"));
    }
}
