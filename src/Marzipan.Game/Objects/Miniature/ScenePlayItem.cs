namespace Marzipan.Game;

/// <summary>A room's settings for play: where dropped things are kept, and its miniature areas.</summary>
public sealed class ScenePlayItem : GameComponent
{
    public Node? _groundPar;

    /// <summary>The parent of whatever lies on the room's floor line.</summary>
    public Node GroundPar => _groundPar ?? Node;

    /// <summary>That of the room being shown.</summary>
    public static ScenePlayItem? Instance(World world) => world.Live<ScenePlayItem>().FirstOrDefault();
}
