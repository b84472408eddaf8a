namespace Marzipan.Tools;

/// <summary>Finds the game's component classes that no child will ever meet.</summary>
internal static class UnplacedClasses
{
    /// <summary>The classes that a survey does not meet, each with the reason.</summary>
    private static readonly IReadOnlyList<(Type Class, string Reason)> Excused =
    [
    ];

    public static IEnumerable<string> Problems(Survey survey)
    {
        var excused = Excused.Select(entry => entry.Class).ToList();
        var unplaced = new[] { typeof(Goods), typeof(CastleContent) }.SelectMany(type => type.Assembly.GetTypes())
            .Where(type => type is { IsAbstract: false, IsGenericType: false } && type.IsSubclassOf(typeof(Component)))
            .Where(type => !survey.Placed.Any(type.IsAssignableFrom))
            .ToList();
        return
        [
            .. unplaced.Except(excused).Select(type => $"{type.Name}: nothing places it; place it, or say why not in {nameof(UnplacedClasses)}"),
            .. excused.Except(unplaced).Select(type => $"{type.Name}: is placed now; take it off the list in {nameof(UnplacedClasses)}"),
        ];
    }
}
