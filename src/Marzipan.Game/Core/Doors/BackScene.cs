namespace Marzipan.Game;

/// <summary>A way out of a room.</summary>
public abstract class BackScene : GameComponent
{
    /// <summary>The room to go out to; <see cref="SceneNameType.None"/> goes back the way the child came.</summary>
    public SceneNameType backSceneName;

    public virtual void GoBack() => Rooms.LoadSceneFakeAsync(backSceneName, false);
}
