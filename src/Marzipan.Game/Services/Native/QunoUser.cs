namespace Marzipan.Game.Ruvo.UC;

/// <summary>
/// The publisher's user centre as the game calls it: privacy page, user agreement, user centre, the grown-ups' check and
/// analytics. Every call goes to the world's one client, made once the first scene has loaded.
/// </summary>
public static class QunoUser
{
    public static bool inited(World world) => world.Shared<State>().client is not null;

    /// <summary>Makes the client, once; the engine calls it after the first scene has loaded.</summary>
    public static void DoInit(World world)
    {
        var state = world.Shared<State>();
        state.client ??= new QunoUserClient(world);
    }

    public static IQunoUserClient Client(World world)
    {
        DoInit(world);
        return world.Shared<State>().client!;
    }

    public static void ShowUC(World world) => Client(world).ShowUC();
    public static void ShowPrivacy(World world) => Client(world).ShowPrivacy();
    public static void ShowProtocol(World world) => Client(world).ShowProtocol();
    public static void ShowParentVerify(World world, Action? callback) => Client(world).ShowParentVerify(callback);
    public static bool IsLogined(World world) => Client(world).IsLogined();
    public static void ShowFirstParentSetting(World world) => Client(world).ShowFirstParentSetting();
    public static void ShowPrivacyAtFirst(World world, Action? callback) => Client(world).ShowPrivacyAtFirst(callback);
    public static void LogEvent(World world, string evtName) => Client(world).LogEvent(evtName);
    public static void LogEvent(World world, string evtName, string propertyName, double value) => Client(world).LogEvent(evtName, propertyName, value);
    public static void LogEvent(World world, string evtName, string propertyName, float value) => Client(world).LogEvent(evtName, propertyName, value);
    public static void LogEvent(World world, string evtName, string propertyName, string value) => Client(world).LogEvent(evtName, propertyName, value);
    public static void LogEvent(World world, string evtName, string propertyName, int value) => Client(world).LogEvent(evtName, propertyName, value);
    public static void LogEvent(World world, string evtName, string propertyName, bool value) => Client(world).LogEvent(evtName, propertyName, value);

    private sealed class State
    {
        public IQunoUserClient? client;
    }
}
