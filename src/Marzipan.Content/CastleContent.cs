namespace Marzipan.Content;

/// <summary>The whole game as a world needs it: every template that is asked for by path, and the way to begin.</summary>
public static class CastleContent
{
    public const string TitleScene = "Start";

    public static TemplateLibrary Templates { get; } = new(
    [
    ]);

    /// <summary>Makes a world that stands at the title screen.</summary>
    public static World Launch(WorldSetup setup, bool adsEnabled = true)
    {
        var world = new World(setup with { Templates = Templates });
        world.Shared<GameSettings>().AdsEnabled = adsEnabled;
        world.Scenes.Load(TitleScene);
        return world;
    }
}
