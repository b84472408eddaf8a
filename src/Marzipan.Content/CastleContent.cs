namespace Marzipan.Content;

/// <summary>The whole game as a world needs it: every template that is asked for by path, and the way to begin.</summary>
public static class CastleContent
{
    public static TemplateLibrary Templates { get; } = new(
    [
        TitleScene.Template, CastleScene.Template, .. LoadingScreen.All, SaveNoticeCard.Template, .. PopUps.All, .. Effects.All,
        .. CafePanels.All,
        SugarplumCafe.Template, ThimbleHall.Template, LookingGlassGallery.Template,
        FrostJewelStudio.Template, MermaidLagoon.Template, StarGarden.Template,
        .. Catalogue.Templates, .. FurniturePanel.All,
        Tray.Template, Tray.Marker, Tray.Lock, Outfits.Loose, .. Foods.Results.Select(food => food.Template),
        .. KitchenRoom.Templates, .. SalonCast.Customers, .. FaceMaskGame.All,
        .. OutsideLayer.All, QuitDialog.Template, .. AppLists.All, TownMap.Template,
        .. MakeUpGame.All,
        .. NailArtGame.All,
        .. HairGame.All,
        .. ClothesGame.All,
        .. Garden.All,
        .. AdLayer.All,
        .. PlayYard.All,
        .. Playroom.All,
        .. Vanity.All,
    ]);

    /// <summary>The resources beside the program, or those of the source tree that it was built in.</summary>
    public static string FindResources()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Path.Combine(folder.FullName, "resources") is var path && Directory.Exists(Path.Combine(path, "art")))
                return path;
        throw new ResourceException(Path.Combine(AppContext.BaseDirectory, "resources"), "the resource folder is missing");
    }

    /// <summary>Makes a world that stands at the title screen; templates in the setup join the castle's, or stand in for them.</summary>
    public static World Launch(WorldSetup setup, bool adsEnabled = true, AdMode? interstitials = null, AdMode? rewarded = null)
    {
        var extra = setup.Templates;
        var templates = extra.All.Any()
            ? new TemplateLibrary([.. Templates.All.Where(template => extra.Find(template.Path) is null), .. extra.All])
            : Templates;
        var world = new World(setup with { Templates = templates, Web = setup.Web ?? new LocalReplies() });
        world.Shared<GameSettings>().AdsEnabled = adsEnabled;
        (world.Shared<GameSettings>().Interstitials, world.Shared<GameSettings>().Rewarded) = (interstitials, rewarded);
        world.Scenes.FirstSceneLoaded += () => PlaceAds(world);
        world.Scenes.FirstSceneLoaded += () => Game.Ruvo.UC.QunoUser.DoInit(world);
        world.Scenes.Load(TitleScene.Template.Path);
        return world;
    }

    /// <summary>The ad services come with the title, so that an interstitial is ready before the first floor is left.</summary>
    private static void PlaceAds(World world)
    {
        AdMobInterstitialAds.Instance(world);
        AdCards.Instance(world);
        var ids = MyID.OfThisBuild();
        AdMobSplashOpenAds.Instance(world).InitAndSplashAds(ids.Ad_splash, ids.Ad_open);
    }
}
