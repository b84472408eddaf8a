namespace Marzipan.Content;

/// <summary>
/// The presents that special guests leave: each is a picture in the café's reward panel and a plaything on the hall's
/// floor, in one order, so that a present's number names both.
/// </summary>
public static class CafeRewards
{
    /// <summary>The presents, in the order of their numbers: the first two ever are the music box and the treasure chest.</summary>
    private static readonly IReadOnlyList<string> Names =
    [
        "queen-doll", "king-doll", "princess-doll", "snow-globe", "crown", "music-box", "cupcake-tower", "lollipop",
        "throne", "star-lamp", "mirror", "castle", "treasure-chest", "piano", "candy-jar", "teapot",
    ];

    private static string Art(int index) => $"cafe/rewards/reward-{index + 1:00}-{Names[index]}";

    /// <summary>Each present, which a child may carry anywhere and bin, and which then never comes back.</summary>
    public static IReadOnlyList<Template> All { get; } = [.. Names.Select((_, index) => Things.Loose<Toys>(Art(index), toy =>
    {
        (toy.canInTrash, toy.canRebuild) = (true, false);
        Playthings.Enliven(toy, Art(index));
        toy.Node.Add<RewardItem>(item => item.rewardIndex = index);
    }))];

    /// <summary>The presents' pictures for the reward panel, by number.</summary>
    public static List<Sprite> Pictures(World world) => [.. Names.Select((_, index) => world.Art.Sprite(Art(index)))];

    /// <summary>The place in the hall where presents are laid out: the front floor round the middle, x −5 to 5.</summary>
    public static void Furnish(FloorSet room)
    {
        var laid = room.Root.AddChild("rewards");
        var range = laid.AddChild("rewardRange").Add<FishMoveRange>();
        (float X, float Y)[] corners = [(-5, -5), (5, -5), (5, -3.9f), (-5, -3.9f)];
        foreach (var (index, (x, y)) in corners.Index()) range.range_Tfs.Add(range.Node.AddChild($"corner-{index + 1}", x, y));
        (range.lRangePoint, range.rRangePoint) = (range.range_Tfs[0], range.range_Tfs[2]);
        laid.Add<CreateRewardObjs>(rewards => (rewards.rewardObjs, rewards.tarTf) = ([.. All], range.Node));
    }
}
