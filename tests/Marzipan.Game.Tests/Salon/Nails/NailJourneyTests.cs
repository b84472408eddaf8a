using static Marzipan.Game.Tests.Salon.Nails.NailErrands;

namespace Marzipan.Game.Tests.Salon.Nails;

/// <summary>The nail art played by pointer, from the guest seated on Floor4 to the coins and the level.</summary>
public class NailJourneyTests
{
    [Fact]
    public void At_level_4_every_wished_nail_is_painted_patterned_and_decorated_and_she_is_happy_for_28_coins()
    {
        var (player, game) = Begin(4);
        var coins = player.Record.coin;
        var hands = player.World.Find<MeiJiaFirst>()!;
        Assert.True(hands.guangquan!.Active && hands.tishi!.Active);
        var sizes = new List<float>();
        for (var frame = 0; frame < 60; frame++, player.Step()) sizes.Add(hands.guangquan.LocalScale.X);
        Assert.True(sizes.Max() - sizes.Min() > 0.05f, "the ring pulses");
        Shot(player, "1-hand");
        var wished = player.World.FindAll<MeiJiaItem>().Where(nail => nail.istarget).ToList();
        Assert.All(wished, nail => Assert.NotEmpty(nail.child0!.Children));

        for (var finger = 0; finger < 5; finger++)
        {
            var wish = game.targetFinger[finger];
            var page = Pick(player, finger);
            Assert.False(MessageManager.Instance(player.World).backBtn!.Active);
            if (finger == 0) Shot(player, "2-big-nail");
            Colour(player, game, wish.color2 != ItemData.None ? 15 + wish.color2 : wish.color1);
            if (finger == 0)
            {
                Rub(player, finger, 0, 0.45f);
                Shot(player, "3-half-rubbed");
            }
            RubOn(player, finger);
            Assert.True(Second(player).save!.Node.Active);
            Assert.Same(wish.color2 != ItemData.None ? game.secondColors[wish.color2] : game.colors[wish.color1], page.@back!.Sprite);
            Pattern(player, game, wish.huawenindex);
            RubOn(player, finger);
            Assert.Equal((true, game.huawen[wish.huawenindex]), (page.huawen!.Node.Active, page.huawen.Sprite));
            var places = new List<Vector2>();
            foreach (var (step, map) in (ReadOnlySpan<(int, Dictionary<int, Dictionary<int, Vector2>>)>)[(MeiJia.StickerStep, wish.tietu), (MeiJia.GemStep, wish.zhuangshi)])
                foreach (var (kind, entries) in map)
                    foreach (var _ in entries.Values)
                    {
                        var decoration = Decorate(player, game, step, kind);
                        Assert.Equal(Vector2.Zero, decoration.Node.LocalXY);
                        var place = new Vector2(-0.7f + 0.5f * places.Count, 0.9f - 0.6f * places.Count);
                        Place(player, decoration, place);
                        Assert.True(Vector2.Distance(place, decoration.Node.LocalXY) < 0.05f, $"{decoration.Node.LocalXY} is not {place}");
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
            var small = player.World.FindAll<MeiJiaItem>().Single(nail => !nail.istarget && nail.Node.SiblingIndex == finger);
            var shown = small.mask!.Children.Where(child => !child.IsDestroyed).Select(child => child.LocalXY).ToList();
            Assert.Equal(places.Order(Comparer<Vector2>.Create((a, b) => a.X.CompareTo(b.X))),
                shown.Order(Comparer<Vector2>.Create((a, b) => a.X.CompareTo(b.X))));
            Assert.Equal(finger == 4, game.yes!.Node.Active);
            Assert.False(hands.guangquan.Active);
        }
        Shot(player, "6-finished-hand");
        Assert.Equal(5f, Enumerable.Range(0, 5).Sum(finger => game.targetFinger[finger].Compare(game.changeFinger[finger])), 0.001f);

        player.Tap(game.yes!.Node);
        Assert.False(game.yes.Node.Active);
        player.Wait(1.2f);
        var customer = game.allpeople[MessageManager.Instance(player.World).propleindex];
        Assert.Equal((true, "happy"), (customer.Node.IsShown, customer.LastClipName));
        Shot(player, "7-happy");
        Assert.Equal(28, game.coinbase);
        Assert.True(game.Verdict);
        var levelUp = Until(player, () => player.World.Find<UpLevelAward>() is { Node.IsShown: true } panel ? panel : null);
        Assert.Equal(5, player.Record.levels[(int)GameType.MeiJia]);
        player.Wait(0.6f);
        player.Tap(levelUp.Node["veil"]);
        player.Wait(1.5f);
        var award = Until(player, () => player.World.Find<AwardGet>()?.giveup is { Node.IsShown: true } ? player.World.Find<AwardGet>() : null);
        player.Tap(award.giveup!.Node);
        player.Wait(2.5f);
        Assert.Equal(coins + 28, player.Record.coin);
        Assert.True(game.IsDestroyed);
    }
}
