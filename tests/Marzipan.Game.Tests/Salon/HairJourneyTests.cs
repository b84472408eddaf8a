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
        Assert.All(game.mydata, part => Assert.Equal(new HairData(HairData.Long, HairData.Straight, own), part.data));
        Assert.Equal(game.alltargetdata[game.style], [.. game.targetdata.Select(part => part.data)]);
        Assert.All(game.mydata, part => Assert.Equal(game.Haircolor[own], part.mysp!.Color));
        Shot(player, "1-wish");

        for (var index = 0; index < game.mydata.Count; index++) Style(player, game, index);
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
            player.Tap(game.colorban.Search("content")!.Children[wished.color]);
            Touch(player, part);
            Assert.Equal((wished.color, game.Haircolor[wished.color]), (part.data.color, part.mysp!.Color));
            Shot(player, $"2-dyed-{index}");
        }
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
        if (game.step == tool && (tool != HairStep.ChangeColor || game.colorban!.Active)) return;
        player.Tap(game.Chose!.Search(tool.ToString())!);
        Assert.Equal(tool, game.step);
    }

    private static void Touch(Player player, HairPart part)
    {
        player.Until(() => part.canDo && player.TryAim(part.Node) is not null, "the part free");
        player.Tap(part.Node);
    }

    /// <summary>Takes the coins of the multiplier panel and waits for the floor.</summary>
    private static void Pay(Player player)
    {
        var panel = Until(player, () => player.World.Find<AwardGet>()?.giveup is { Node.IsShown: true } ? player.World.Find<AwardGet>() : null);
        Shot(player, "8-paid");
        player.Tap(panel.giveup!.Node);
        player.Wait(2.5f);
    }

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
