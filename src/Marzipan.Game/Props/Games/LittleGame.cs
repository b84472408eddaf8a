namespace Marzipan.Game;

/// <summary>A holder that makes a fresh copy of a game each time its room is entered, and destroys it when the room is left.</summary>
public sealed class LittleGame : GameComponent
{
    public Template game_Obj = null!;
    public SceneNameType thisSceneType;

    /// <summary>The current copy.</summary>
    public Node? go;

    protected override void OnCreate() => Listen(Events.LoadSceneDone, LoadSceneDone);

    private void LoadSceneDone(SceneNameType sceneType)
    {
        // The copy of the room just left goes first, so that a room entered again never holds two.
        if (Rooms.lastSceneName == thisSceneType && go is not null)
        {
            go.Destroy();
            go = null;
        }
        if (sceneType == thisSceneType) go = World.Instantiate(game_Obj, Node);
    }
}
