/*
 * Checks the clothes design first as data, then by playing it. Problems finds the built game in
 * the survey, has OfTables compare the lengths of its lists, and looks up each garment part's bone
 * on the customer. Cut then starts a new player for each Cloth value, opens the game and leads the
 * scissors along that garment's path, returning null when the cut went through and a reason when
 * it did not.
 */
namespace Marzipan.Tools;

/// <summary>
/// The clothes design against its rules: lists, wishes and tables of one length, a path, an uncut shape and a finished
/// picture for every garment kind, the bones its parts follow, and every path cut to its end by the real scissors.
/// </summary>
internal static class ClothesChecks
{
    private static readonly int Kinds = Enum.GetValues<Cloth>().Length;

    public static IEnumerable<string> Problems(Survey survey)
    {
        var game = survey.Built.FirstOrDefault(built => built.Template.Path == MessageManager.GamePaths[(int)GameType.FuZhuang]).Root;
        if (game?.Get<FuZhuang>() is not { } root)
        {
            yield return "the clothes design has no root";
            yield break;
        }
        foreach (var problem in OfTables(game, root)) yield return $"the clothes design: {problem}";
        var customer = survey.Built.FirstOrDefault(built => built.Template.Path == GamePeopleCtrl.CustomerPath + 0).Root;
        foreach (var part in root.allpart)
        {
            // Null stands both for a template without a ClothPart and for a part without a bone
            // name.
            var bone = part.Build(game.World).Get<ClothPart>()?.bonename;
            if (bone is null) yield return $"{part.Path}: carries no garment part";
            else if (customer?.Search(bone) is null) yield return $"{part.Path}: the customer has no bone \"{bone}\"";
        }
        foreach (var cloth in Enum.GetValues<Cloth>())
            if (Cut(cloth) is { } problem) yield return $"the clothes design's {cloth} path: {problem}";
    }

    private static IEnumerable<string> OfTables(Node game, FuZhuang root)
    {
        root.AddSoltName();
        // Each option list counts its children as its options. A step may have one list only,
        // since a second would make ToDictionary throw.
        var lists = game.GetAllBelow<FZcontent>(includeInactive: true).ToDictionary(list => list.zhuangStep, list => list.Node.Children.Count);
        var wish = game.GetBelow<FZQipao>(includeInactive: true);
        // A missing list or component counts as 0, which the loop below reports. Garment parts are
        // numbered from 0, so a highest index of 20 calls for 21 templates.
        var counts = new (string What, int Count, int Expected)[]
        {
            ("colour tints", root.clothColor.Count, lists.GetValueOrDefault(FuZhuangStep.ShowColor)),
            ("shading tints", root.yinyingColor.Count, lists.GetValueOrDefault(FuZhuangStep.ShowColor)),
            ("colour wishes", wish?.colors.Count ?? 0, lists.GetValueOrDefault(FuZhuangStep.ShowColor)),
            ("patterns", root.huawen.Count, lists.GetValueOrDefault(FuZhuangStep.ShowHuawen)),
            ("pattern wishes", wish?.huawen.Count ?? 0, lists.GetValueOrDefault(FuZhuangStep.ShowHuawen)),
            ("decorations", root.ZhuangshiSp.Count, lists.GetValueOrDefault(FuZhuangStep.ShowZhuangShi)),
            ("decoration wishes", wish?.zhuangshi.Count ?? 0, lists.GetValueOrDefault(FuZhuangStep.ShowZhuangShi)),
            ("finished pictures", root.allmadecloth.Count, Kinds),
            ("uncut shapes", game.GetBelow<PaintFuZhuang>(includeInactive: true)?.allsp.Count ?? 0, Kinds),
            ("guide lines", game.GetBelow<Jiandao>(includeInactive: true)?.linesparent?.Children.Count ?? 0, Kinds),
            ("garment part templates", root.allpart.Count, root.allclothindex.Values.SelectMany(parts => parts).Max() + 1),
        };
        if (lists.Count != 3) yield return $"{lists.Count} option lists, not 3";
        // Two zeros would agree with each other, so an empty table is a problem of its own.
        foreach (var (what, count, expected) in counts)
            if (count != expected || count == 0) yield return $"{count} {what} for {expected}";
    }

    /// <summary>Plays a game of the kind on Floor2 and leads the real scissors along its path with a finger.</summary>
    private static string? Cut(Cloth cloth)
    {
        var player = Player.Returning(SceneNameType.Floor2, prepare: record => record.levels[(int)GameType.FuZhuang] = 2);
        player.PanTo(-12);
        var spawner = player.Castle.ActiveScene_Tf!.GetBelow<PeopleCreat>(includeInactive: true)!;
        // The game is started with the seated guest, so the spawner must have one before guestCtrl
        // is read.
        player.Until(() => spawner.havePeople, "a seated guest");
        var game = player.StartClothes(spawner.guestCtrl!, cloth);
        player.Tap(player.World.FindNode("jiandaobtn")!);
        var scissors = player.World.Find<Jiandao>()!;
        var corners = player.LeadScissors(scissors);
        var path = scissors.allpoints[(int)cloth];
        if (scissors.isstart) return "the scissors never reached its end";
        // The path's two ends are not counted as corners: a path of 10 points must give 8 snaps.
        if (corners.Count != path.Count - 2) return $"the scissors snapped onto {corners.Count} of its {path.Count - 2} corners";
        return game.step == FuZhuangStep.ChangeSecond ? null : "the cut did not finish the first step";
    }
}
