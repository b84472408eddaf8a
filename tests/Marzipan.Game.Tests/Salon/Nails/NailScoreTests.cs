namespace Marzipan.Game.Tests.Salon.Nails;

/// <summary>How a nail matches its wish, and what the five together earn: her verdict and the coins.</summary>
public class NailScoreTests
{
    private static ItemData Nail(int color1 = ItemData.None, int color2 = ItemData.None, int pattern = ItemData.None,
        (int Kind, int Count)[]? stickers = null, (int Kind, int Count)[]? gems = null)
    {
        var nail = new ItemData { color1 = color1, color2 = color2, huawenindex = pattern, ischanged = true };
        foreach (var (kind, count) in stickers ?? [])
            for (var entry = 0; entry < count; entry++) ItemData.Add(nail.tietu, kind, new(entry * 0.1f, 0));
        foreach (var (kind, count) in gems ?? [])
            for (var entry = 0; entry < count; entry++) ItemData.Add(nail.zhuangshi, kind, new(0, entry * 0.1f));
        return nail;
    }

    public static TheoryData<string, ItemData, ItemData, float> Matches => new()
    {
        { "the wished polish", Nail(color1: 3), Nail(color1: 3), 1 },
        { "another polish", Nail(color1: 3), Nail(color1: 4), 0 },
        { "a second-set wish, painted from the second set", Nail(color2: 5), Nail(color2: 5), 1 },
        { "a second-set wish, painted from the first set", Nail(color2: 5), Nail(color1: 5), 0 },
        { "a first-set wish, painted from the second set", Nail(color1: 5), Nail(color2: 5), 0 },
        { "stickers on a plain wish", Nail(color1: 3), Nail(color1: 3, stickers: [(8, 1)]), 2 },
        { "gems on a plain wish", Nail(color1: 3), Nail(color1: 3, gems: [(2, 1)]), 1 },
        { "polish and pattern, the pattern missed", Nail(color1: 1, pattern: 6), Nail(color1: 1, pattern: 2), 0.5f },
        { "two of kind 3, one given", Nail(color1: 1, stickers: [(3, 2)]), Nail(color1: 1, stickers: [(3, 1)]), 0.5f },
        { "two of kind 3, two given", Nail(color1: 1, stickers: [(3, 2)]), Nail(color1: 1, stickers: [(3, 2)]), 1 },
        { "two of kind 3, and an extra kind", Nail(color1: 1, stickers: [(3, 2)]), Nail(color1: 1, stickers: [(3, 2), (7, 1)]), 1 },
        { "two kinds wished, one kind given twice", Nail(color1: 1, stickers: [(3, 1), (4, 1)]), Nail(color1: 1, stickers: [(3, 2)]), 0.5f },
        {
            "everything at level 4", Nail(color2: 0, pattern: 9, stickers: [(1, 1), (2, 1)], gems: [(6, 1)]),
            Nail(color2: 0, pattern: 9, stickers: [(2, 1), (1, 1)], gems: [(6, 2)]), 1
        },
        { "the gem of another kind", Nail(color1: 0, stickers: [(1, 1)], gems: [(6, 1)]), Nail(color1: 0, stickers: [(1, 1)], gems: [(5, 1)]), 2 / 3f },
    };

    [Theory]
    [MemberData(nameof(Matches))]
    public void A_nail_matches_its_wish_by_polish_pattern_stickers_and_gems_never_by_place(string what, ItemData wish, ItemData made, float match)
    {
        Assert.Equal(match, wish.Compare(made), 0.0001f);
        _ = what;
    }

    public static TheoryData<int, float[], bool, int> Plays => new()
    {
        { 0, [1, 1, 1, 0, 0], true, 16 },
        { 0, [1, 1, 0, 0, 0], false, 16 },
        { 1, [1, 1, 0.5f, 0, 0], true, 20 },
        { 2, [1, 0.5f, 0.5f, 0, 0], false, 24 },
        { 3, [1, 1, 1, 1, 1], true, 28 },
    };

    /// <summary>The wished nails are made to match by the given shares: 1 all of it, 0.5 the polish of polish and pattern.</summary>
    [Theory]
    [MemberData(nameof(Plays))]
    public void Her_verdict_needs_two_and_a_half_of_five_and_the_play_pays_by_level_with_the_win_shown_either_way(
        int level, float[] shares, bool happy, int coins)
    {
        var (player, game) = NailErrands.Begin(level);
        for (var finger = 0; finger < 5; finger++)
        {
            game.targetFinger[finger] = Nail(color1: finger, pattern: shares[finger] == 0.5f ? finger : ItemData.None);
            game.changeFinger[finger] = shares[finger] > 0 ? Nail(color1: finger) : Nail(color1: 14);
        }
        game.CheckPersents();
        var customer = game.allpeople[MessageManager.Instance(player.World).propleindex];
        Assert.Equal((shares.Sum(), happy, happy ? "happy" : "unhappy", coins), (game.Score, game.Verdict, customer.LastClipName, game.coinbase));
        Assert.True(MessageManager.Instance(player.World).win!.Active);
    }

    [Fact]
    public void The_wishes_climb_with_the_level_and_three_stickers_leave_room_for_one_gem()
    {
        foreach (var level in (int[])[0, 1, 2, 3, 4])
        {
            var (_, game) = NailErrands.Begin(level);
            foreach (var wish in game.targetFinger.Values)
            {
                Assert.True(wish.HasColour);
                Assert.True(level >= 1 || wish.color2 == ItemData.None);
                Assert.Equal(level >= 2, wish.huawenindex != ItemData.None);
                var stickers = wish.tietu.Values.Sum(entries => entries.Count);
                var gems = wish.zhuangshi.Values.Sum(entries => entries.Count);
                Assert.Equal(level >= 3, stickers is >= 1 and <= 3);
                Assert.True(level >= 4 ? gems >= 1 && gems <= Math.Max(1, 3 - stickers) : gems == 0);
            }
        }
    }
}
