namespace Marzipan.Game;

/// <summary>The rate prompt, and the way to the store's rating pages.</summary>
public sealed class GetHighPraise : GameComponent
{
    /// <summary>Which store's page: the second store's, or the market's. The alert's index is read as one of these.</summary>
    public enum Paltform
    {
        ios = 1,
        android = -2,
    }

    public static void HighPraise(World world)
    {
        world.Log.Info("求好评");
        var alert = MyAlert.Instance(world);
        alert.CallBack = index => OpenAppStore(world, (Paltform)index);
        alert.ShowAlertDialog(RatePrompts.Rate(DontDestory.Instance(world).MyLanguage));
    }

    public static void OpenAppStore(World world, Paltform paltform)
    {
        var settings = ServiceSettings.Of(world);
        var page = paltform switch
        {
            Paltform.ios => settings.secondStoreReviewPage,
            Paltform.android => settings.RatingPage,
            _ => null,
        };
        if (page is not null) DontDestory.Instance(world).OpenMarket_Link(page);
    }

    public static void OpenHighPraise(World world) => OpenAppStore(world, Paltform.android);
}

/// <summary>The new-version prompt. Nothing calls it: the game never asks whether there is a newer one.</summary>
public sealed class GetNewVersion : GameComponent
{
    public static void RemindUpdate(World world)
    {
        var alert = MyAlert.Instance(world);
        alert.CallBack = index =>
        {
            if (index == 1) DontDestory.Instance(world).OpenMarket_Link(ServiceSettings.Of(world).secondStorePage);
        };
        alert.ShowAlertDialog(RatePrompts.Update(DontDestory.Instance(world).Iszh));
    }

    public void HintNewVersion() { }
}
