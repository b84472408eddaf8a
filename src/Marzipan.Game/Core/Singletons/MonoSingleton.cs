namespace Marzipan.Game;

/// <summary>The base of a service that a world has one of, found in the scene or made on first use.</summary>
public abstract class MonoSingleton<T> : GameComponent where T : MonoSingleton<T>, new()
{
    public static T Instance(World world)
    {
        var cache = world.Shared<Cache>();
        if (cache.instance is { IsDestroyed: false } cached) return cached;

        var service = world.Find<T>() ?? world.AddNode($"Singleton of {typeof(T).Name}").GetOrAdd<T>();
        // A creation hook may have asked for the service already.
        if (cache.instance == service) return service;
        cache.instance = service;
        service.Init();
        return service;
    }

    /// <summary>The service if the scene has one; none is made.</summary>
    public static T? Existing(World world) =>
        world.Shared<Cache>().instance is { IsDestroyed: false } || world.Live<T>().Length > 0 ? Instance(world) : null;

    /// <summary>Runs each time <see cref="Instance"/> has had to look the service up.</summary>
    protected virtual void Init() { }

    protected override void OnDestroy() => World.Shared<Cache>().instance = null;

    /// <summary>Makes the service last for the whole run.</summary>
    protected void KeepAcrossScenes()
    {
        if (Node.Parent is not null) Node.SetParent(null);
        Node.KeptAcrossScenes = true;
    }

    private sealed class Cache
    {
        public T? instance;
    }
}
