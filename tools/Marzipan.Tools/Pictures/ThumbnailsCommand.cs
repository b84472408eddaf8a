namespace Marzipan.Tools;

/// <summary>Visits every floor, and keeps the thumbnail that the visit leaves as the one the game ships with.</summary>
internal static class ThumbnailsCommand
{
    public static IEnumerable<string> Run(Arguments arguments)
    {
        arguments.Rest();
        var player = Player.Returning();
        foreach (var floor in SceneNameType.Floors)
        {
            player.Enter(floor);
            player.Wait(1.5f);
            player.GoBack();
            File.WriteAllBytes(Path.Combine(CastleContent.FindResources(), CastleMap.FirstThumbnail(floor) + ".png"),
                player.Store.ReadFile($"{(int)floor}.mpng")!);
        }
        return [];
    }
}
