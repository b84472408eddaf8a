namespace Marzipan.Game;

/// <summary>Pictures by name, each cut from its drawing when it is first asked for.</summary>
public sealed class SpriteAtlas(IEnumerable<(string Name, Func<ArtLibrary, Sprite> Make)> pictures)
{
    private readonly Dictionary<string, Func<ArtLibrary, Sprite>> makers = pictures.ToDictionary();

    public IEnumerable<string> Names => makers.Keys;

    public Sprite? GetSprite(World world, string name) =>
        makers.TryGetValue(name, out var make) ? world.Art.Remember((this, name), () => make(world.Art).Named(name)) : null;
}
