/*
 * Holds the nail game's picture lists, customers and decorating screen against the numbers and the
 * order in which they are used. Problems stops at once if the game's template was not built, since
 * all else is read from its root. After that each check stands alone: a missing node turns into
 * null or an empty list and is reported there, and the rest still run.
 */
namespace Marzipan.Tools;

/// <summary>
/// The nail art against its rules: the picture sets as large as the wishes draw from, each list as long as its set (and
/// its "none"), a highlight first in every button, the five pages by name, and one size for every picture that a nail's
/// canvas is armed with, so that its count always covers the whole nail.
/// </summary>
internal static class NailChecks
{
    /// <summary>
    /// Least sizes, not exact ones: 16 colours pass, 14 are reported.
    /// </summary>
    private const int Colours = 15, Sets = 10, Customers = 6;

    public static IEnumerable<string> Problems(Survey survey)
    {
        var path = MessageManager.GamePaths[(int)GameType.MeiJia];
        if (survey.Built.FirstOrDefault(built => built.Template.Path == path).Root is not { } root)
        {
            yield return $"there is no template at {path}";
            yield break;
        }
        var game = root.Require<MeiJia>();
        foreach (var (name, count, least) in (List<(string, int, int)>)
                 [
                     ("colors", game.colors.Count, Colours), ("secondColors", game.secondColors.Count, Colours),
                     ("huawen", game.huawen.Count, Sets), ("tiezhi", game.tiezhi.Count, Sets), ("liangzuan", game.liangzuan.Count, Sets),
                     ("bigFiger", game.bigFiger.Count, Customers), ("bigZhijia", game.bigZhijia.Count, Customers),
                     ("allpeople", game.allpeople.Count, Customers),
                 ])
            if (count < least) yield return $"{name} has {count} pictures, and the wishes draw from {least}";
        foreach (var puppet in game.allpeople)
            foreach (var clip in (string[])["happy", "unhappy"])
                if (puppet.Clips.All(each => each.Name != clip)) yield return $"a customer has no clip \"{clip}\"";

        // The pages, the scroll lists and the hidden start all hang on this first child, so its
        // absence shows in several messages.
        var second = root.GetBelow<MeiJiaSecond>(includeInactive: true)?.Node.Children.FirstOrDefault();
        var pages = second?.Children.Take(5).Select(page => page.Name).ToList() ?? [];
        // Names and order both count, since the first five children are compared one by one with
        // "0" to "4".
        if (!pages.SequenceEqual(["0", "1", "2", "3", "4"])) yield return "the decorating screen must begin with the pages \"0\" to \"4\"";
        // Null differs from false too, so a screen that is missing is reported along with one that
        // is shown.
        if (second?.Active != false) yield return "the decorating screen's first child must start hidden";

        var lists = second?.Search("Scroll")?.Children.FirstOrDefault()?.Children ?? [];
        // The last three sets have a button for "none" besides their pictures, so 10 patterns in
        // huawen need 11 buttons. The order must be that of the lists under "Scroll", as the two
        // are paired by place.
        List<int> sets = [game.colors.Count, game.secondColors.Count, game.huawen.Count + 1, game.tiezhi.Count + 1, game.liangzuan.Count + 1];
        if (lists.Count != sets.Count) yield return $"there are {lists.Count} lists, one a step makes {sets.Count}";
        // Zip ends with the shorter side, so a list too many is caught only by the count above.
        foreach (var (list, set) in lists.Zip(sets))
        {
            var buttons = list.Children.Count(child => child.Get<Button>() is not null);
            if (buttons != set) yield return $"list {list.Name} has {buttons} buttons and its set {set}";
            if (list.Children.Any(button => button.Children.Count == 0 || button.Children[0].Active))
                yield return $"every button of list {list.Name} needs its highlight, hidden, as its first child";
        }

        var canvas = root.GetBelow<MeiJiaCustom>(includeInactive: true)?.Node.Parent?.Get<SpriteRenderer>()?.Sprite;
        // Without a canvas picture the size is 0 by 0, and pictures of any real size are then
        // reported.
        var size = canvas?.PixelSize ?? default;
        foreach (var (name, pictures) in (List<(string, List<Sprite>)>)
                 [("colors", game.colors), ("secondColors", game.secondColors), ("huawen", game.huawen), ("bigZhijia", game.bigZhijia)])
            if (pictures.Any(picture => Vector2.Distance(picture.PixelSize, size) > 0.5f))
                yield return $"every picture of {name} must be the nail's size, {size.X} by {size.Y}";
    }
}
