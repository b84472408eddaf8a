/*
 * Compares the built make-up customers and the make-up game with the counts and names that the
 * game relies on. Problems picks the customers by the start of their template path and the game by
 * its entry in GamePaths, then passes them to OfCustomer and OfGame. OfCustomer also plays every
 * clip on the built puppet through ChangesASlot, so the puppet's state moves on during the check.
 */
namespace Marzipan.Tools;

/// <summary>
/// The make-up customers and canvases against the make-up rules: every slot the game sets, with as many pictures as its
/// options, in a customer whose clips leave those slots alone; the bones the outlines and canvases follow; one picture
/// size per canvas; and lists, wishes, tools and paint of one length.
/// </summary>
internal static class MakeUpChecks
{
    /// <summary>
    /// The one length that the paint, lists, wishes and palette must share. A slot with a natural
    /// picture in front needs one more: "kouhong" takes 7, "yanying1" takes 6.
    /// </summary>
    private const int Options = 6;

    /// <summary>The slots the game sets, and how many pictures each needs: a natural one first where the game counts from 1.</summary>
    private static readonly (string Slot, int Pictures)[] Slots =
    [
        ("kouhong", Options + 1), ("yanying1", Options), ("yanying2", Options), ("meimao_z", Options + 1),
        ("meimao_y", Options + 1), ("jiemaoi_tuse", Options + 1), ("yanzhu_tuse", Options), ("zuiba_changgui", 4),
        ("yanjing_changgui", 4),
    ];

    private static readonly string[] Bones = ["zui", "yan", "mei"];

    public static IEnumerable<string> Problems(Survey survey)
    {
        // More customers than visitors are allowed; only too few are reported.
        var customers = survey.Built.Where(built => built.Template.Path.StartsWith(GamePeopleCtrl.MakeUpCustomerPath, StringComparison.Ordinal)).ToList();
        if (customers.Count < SalonCast.Visitors.Count) yield return $"{customers.Count} make-up customers for {SalonCast.Visitors.Count} guests";
        foreach (var (template, root) in customers)
            foreach (var problem in OfCustomer(root)) yield return $"{template.Path}: {problem}";
        // With no match FirstOrDefault gives an empty pair whose Root is null, and the next line
        // reports that.
        var game = survey.Built.FirstOrDefault(built => built.Template.Path == MessageManager.GamePaths[(int)GameType.HuaZhuang]).Root;
        if (game?.Get<HuaZhuangGame>() is not { } made) yield return "the make-up game has no root";
        else foreach (var problem in OfGame(made)) yield return $"the make-up: {problem}";
    }

    private static IEnumerable<string> OfCustomer(Node root)
    {
        if (root.Get<Puppet>() is not { } puppet)
        {
            yield return "is no puppet";
            yield break;
        }
        // The count is compared first, so the first clip is read only when there are as many clips
        // as faces.
        if (puppet.Clips.Count != Enum.GetValues<GamePeopleFace>().Length || puppet.Clips[0].Name != "stand")
            yield return "needs the seven face clips, the first named \"stand\"";
        foreach (var (name, pictures) in Slots)
        {
            var slot = root.Search(name)?.Get<Slot>();
            if (slot is null) yield return $"has no slot \"{name}\"";
            else if (slot.Node.Children.Count != pictures) yield return $"\"{name}\" has {slot.Node.Children.Count} pictures, not {pictures}";
        }
        // Only the clips that fail are kept, so each offending clip gives one line, however many
        // slots it changes.
        foreach (var clip in puppet.Clips.Where(clip => ChangesASlot(root, puppet, clip)))
            yield return $"\"{clip.Name}\" changes a slot that the game sets for good; blink and smile with other parts";
        foreach (var bone in Bones.Where(bone => root.Search(bone) is null)) yield return $"has no bone \"{bone}\"";
    }

    /// <summary>Plays the clip through and watches the slots that the game sets.</summary>
    private static bool ChangesASlot(Node root, Puppet puppet, Clip clip)
    {
        // Slots that are missing are dropped here, as OfCustomer has already reported them. The
        // indices are read before the clip starts, so that a change on its very first step is
        // seen.
        var slots = Slots.Select(slot => root.Search(slot.Slot)?.Get<Slot>()).OfType<Slot>().ToList();
        var before = slots.Select(slot => slot.DisplayIndex).ToList();
        puppet.Play(clip.Name, 1);
        // Moves the puppet on in steps of 0.05 s and compares after each one, about twenty times
        // for a clip of 1 s. Even a clip of no length gets one step, and the first difference ends
        // the search.
        for (var time = 0f; time <= clip.Duration; time += 0.05f)
        {
            puppet.Animate(0.05f);
            if (!slots.Select(slot => slot.DisplayIndex).SequenceEqual(before)) return true;
        }
        return false;
    }

    private static IEnumerable<string> OfGame(HuaZhuangGame game)
    {
        foreach (var (name, paint) in new (string, List<Sprite>)[] { ("lips", game.kouhong), ("eye shadow", game.yanying), ("brows", game.meimao) })
        {
            if (paint.Count != Options) yield return $"{paint.Count} {name} to paint, not {Options}";
            // An empty list has no sizes and passes here; the count above reports it.
            if (paint.Select(sprite => sprite.PixelSize).Distinct().Count() > 1) yield return $"the {name} to paint are not all of one size";
        }
        var lists = game.Node.GetAllBelow<HZcontent>(includeInactive: true).ToList();
        if (lists.Count != 5) yield return $"{lists.Count} option lists, not 5";
        foreach (var list in lists.Where(list => list.Node.Children.Count != Options))
            yield return $"the list of {list.step} has {list.Node.Children.Count} options, not {Options}";
        // The five wish lists share one message, so it does not tell which of them has the wrong
        // length.
        if (game.Node.GetBelow<HZQipao>(includeInactive: true) is not { } wish) yield return "has no wish bubble";
        else if (new[] { wish.kouhong, wish.yanying, wish.meimao, wish.jiemao, wish.meitong }.Any(wishes => wishes.Count != Options))
            yield return $"the wish bubble needs {Options} wishes for every step";
        // The palette must match exactly as well: 5 cells are reported, and so are 7.
        if (game.allyanying.Count != Options) yield return $"the palette has {game.allyanying.Count} cells, not {Options}";
        if (game.Node.Find("Yes")?.Get<Button>() is null) yield return "has no button \"Yes\"";
    }
}
