namespace Marzipan.Game;

/// <summary>
/// The native bridge: the maker's plug-ins, each reached by its class name as the plug-in calls name it. On this
/// platform every plug-in is a stand-in of our own that draws its screens on the outside layer and keeps everything
/// inside the game; a test may register others. Each world has its own.
/// </summary>
public sealed class NativeBridge
{
    public const string UserCentre = "com.ruvogames.tovik.RuvoAppManager";
    public const string Analytics = "com.ruvogames.analytics.RuvoAnalyticsManager";
    public const string Utilities = "com.qunoland.corvo.android.QunoUtils";
    public const string AlertPluginName = "MyPlugin";

    private readonly Dictionary<string, object> classes = [];

    /// <summary>The engine player's "current activity": an opaque handle that the plug-ins are given.</summary>
    public object currentActivity { get; } = new Activity();

    public static NativeBridge Of(World world)
    {
        var cache = world.Shared<Cache>();
        return cache.bridge ??= StandIns(world);
    }

    /// <summary>The alert plug-in's class name, whose package is a setting.</summary>
    public static string AlertPlugin(World world) => $"{ServiceSettings.Of(world).alertPluginPackage}.{AlertPluginName}";

    public void Register(string className, object plugin) => classes[className] = plugin;

    /// <summary>A plug-in class; a missing one fails as a missing native class would.</summary>
    public T Class<T>(string className) where T : class =>
        classes.TryGetValue(className, out var plugin) && plugin is T typed
            ? typed : throw new InvalidOperationException($"The native class {className} is not there.");

    private static NativeBridge StandIns(World world)
    {
        var bridge = new NativeBridge();
        bridge.Register(UserCentre, new StandInUserCentre(world));
        bridge.Register(Analytics, new StandInAnalytics(world));
        bridge.Register(Utilities, new StandInUtilities(world));
        bridge.Register(AlertPlugin(world), new StandInAlert(world));
        return bridge;
    }

    private sealed class Activity
    {
        public override string ToString() => "the game's window";
    }

    private sealed class Cache
    {
        public NativeBridge? bridge;
    }
}
