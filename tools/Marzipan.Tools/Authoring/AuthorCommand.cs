/*
 * Plays a script into a fresh game, then matches the remaining words against the tool patterns to
 * pick one check or edit. The checks in CatalogueChecks return their problems as lines, while the
 * edits in CatalogueEdits change the game, print what they did through Print and return nothing.
 * Only BB2 writes a file, so what the other edits change is gone when the process ends.
 */
using System.Globalization;

namespace Marzipan.Tools;

/// <summary>Runs an authoring tool on the game as a play script has left it, and prints the outcome.</summary>
internal static class AuthorCommand
{
    private const string Tools = """
        ./dev.sh author [--after SCRIPT] [--data DIR] TOOL …
          A6                          check each row's template against its site
          A7 NODE                     list the containers' paths, and any that repeat
          AA2 NODE PREFIX             改家具板式家具名字: number a page's entries
          AA3 NODE [--no-parent]      配置家具: give a picture a piece's colliders
          AA4 NODE                    check entries against their templates
          AA5 NODE                    list food and toys that are not of the catalogue's kind
          B1 CLASS FIELD MEMBER NODE… 执行: fill a field with consecutive members
          BB2 [MASK_RATIO]            保存数据: write the catalogue table, with a new ratio for the painted patterns
          FindDBBone                  找骨头: list the animated drawings
        """;

    public static IEnumerable<string> Run(Arguments arguments)
    {
        // Options must come out before Rest, which refuses any word that still begins with "--".
        var (script, isCreateParent) = (arguments.Value("--after"), !arguments.Flag("--no-parent"));
        var player = new Player(new(Ads: false, Store: arguments.Value("--data") is { } folder ? new(new(folder)) : null));
        var words = arguments.Rest(0, int.MaxValue);
        // The script runs before the tool is matched, so the nodes named in the words are looked
        // up in the state it leaves.
        new Script(player, Console.Out).Run(script is null ? ["start Floor1"] : File.ReadLines(script));
        switch (words)
        {
            case ["A6"]: return CatalogueChecks.A6(player.World);
            case ["AA4", var node]: return CatalogueChecks.AA4(player.Node(node));
            case ["AA5", var node]: return CatalogueChecks.AA5(player.Node(node));
            case ["A7", var node]:
                // This list includes the containers inside loose goods, which the check below
                // leaves out.
                Print(player.Node(node).GetAllBelow<Vessel>(includeInactive: true).Select(vessel => vessel.Node.Path));
                return CatalogueChecks.A7(player.Node(node));
            case ["AA2", var node, var prefix]:
                CatalogueEdits.AA2(player.Node(node), prefix);
                return Print(player.Node(node).Children.Select(entry => entry.Name));
            case ["AA3", var node]:
                var piece = CatalogueEdits.AA3(player.Node(node), isCreateParent);
                return Print([$"{piece.Path} at {piece.XY}: {piece["GroundColl"].Require<Collider>().LocalBounds}"]);
            // Node order matters: the first node gets the named member, the second the one after
            // it, and so on.
            case ["B1", var className, var field, var first, .. var nodes]:
                return Print(CatalogueEdits.B1(nodes.Select(node => ComponentOf(player.Node(node), className)), field, first));
            // The slice holds no word or one; with two or more, the usage text is thrown instead.
            case ["BB2", .. { Count: < 2 } ratio]:
                var table = Path.Combine(CastleContent.FindResources(), BanFurn.TablePath + ".csv");
                CatalogueEdits.BB2(player.World, player.Castle.Node.GetAllBelow<SceneRoller>(includeInactive: true),
                    Ratio(ratio), table);
                return Print(["保存成功"]);
            case ["FindDBBone"]:
                return Print(player.World.Roots.SelectMany(root => root.GetAllBelow<Puppet>())
                    .Select(puppet => $"{puppet.Node.Name} {puppet.Node.Position}"));
            default: throw new UsageException(Tools);
        }
    }

    /// <summary>
    /// No word gives null, and each row then keeps its own ratio. "0.5" is accepted, while "0",
    /// "-1" and "abc" throw before the table is written.
    /// </summary>
    private static float? Ratio(List<string> words) => words is not [var word] ? null
        : float.TryParse(word, CultureInfo.InvariantCulture, out var ratio) && ratio > 0 ? ratio
        : throw new UsageException($"\"{word}\" is not a mask ratio.");

    /// <summary>
    /// Compares the exact runtime class name, without its namespace, so naming a base class finds
    /// nothing.
    /// </summary>
    private static Component ComponentOf(Node node, string className) =>
        node.GetAll<Component>().Find(component => component.GetType().Name == className)
        ?? throw new UsageException($"{node.Path} has no {className}.");

    /// <summary>Prints lines, and has no problem to report.</summary>
    private static string[] Print(IEnumerable<object> lines)
    {
        foreach (var line in lines) Console.WriteLine(line);
        return [];
    }
}
