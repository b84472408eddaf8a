/*
 * Refuses any argument, then measures the outfits in Player.Art and overwrites their JSON table in
 * the resources folder.
 */
namespace Marzipan.Tools;

/// <summary>Writes the outfit table from the drawings.</summary>
internal static class ClothesCommand
{
    public static IEnumerable<string> Run(Arguments arguments)
    {
        arguments.Rest();
        File.WriteAllText(Path.Combine(CastleContent.FindResources(), ClothesSavePos.TablePath + ".json"),
            Outfits.Measure(Player.Art).ToJson());
        return [];
    }
}
