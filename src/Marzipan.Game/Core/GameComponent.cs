namespace Marzipan.Game;

/// <summary>The base of the game's components: an engine component with the everyday services at hand.</summary>
public abstract class GameComponent : Component
{
    protected MyEvent Events => MyEvent.Instance(World);

    protected GameObjectPool Pool => GameObjectPool.Instance(World);

    protected AudioManager Audio => AudioManager.Instance(World);

    protected SaveReadInfo Save => SaveReadInfo.Instance(World);

    /// <summary>Room switching, and the other duties of the whole run.</summary>
    protected DontDestory Rooms => DontDestory.Instance(World);

    protected MyGlobal Castle => MyGlobal.Instance(World);

    protected Camera MainCam => SceneProperty.Instance(World).MainCam;

    protected GameSettings Settings => World.Shared<GameSettings>();

    /// <summary>Runs an action later on the persistent host, so also while this room is hidden; at once for no delay.</summary>
    protected Routine After(float seconds, Action? action) =>
        World.StartCoroutine_z(DelayToInvoke.DelayToInvokeDo(action, seconds));

    protected Routine AfterFrames(int frames, Action? action) =>
        World.StartCoroutine_z(DelayToInvoke.DelayToInvokeFrame(action, frames));
}
