namespace Marzipan.Game.QunoFWK.Utils;

/// <summary>
/// The maker's utilities as the game calls them: spinner, alert, toast, the other market, and the rate and update
/// prompts. Every call goes to the world's one client, made on first use.
/// </summary>
public static class QunoUtils
{
    public static readonly AlertData rateUsZh = new("请给个好评吧", "有了大家的支持我们会更加努力的做出更多的精品游戏，动动小手给个好评吧，谢谢", "给好评", "稍后提醒");
    public static readonly AlertData rateUsEn = new("Rate this game", "Rate this game please! We appreciate your comments as they means a lot to us!", "Rate it Now", "Remind Me Later");
    public static readonly AlertData newVersionZh = new("新版本发布啦", "新功能，快去体验吧!", "去更新", "稍后");
    public static readonly AlertData newVersionEn = new("New Version Available", "A new version is available.Please update now.", "Update", "Later");

    public static IQunoUtilsClient client(World world) => world.Shared<State>().client ??= new QunoUtilsClient(world);

    public static void ShowLoading(World world) => client(world).ShowLoading();
    public static void HideLoading(World world) => client(world).HideLoading();
    public static void ShowAlert(World world, string title, string message, string[] btns, Action<int>? callback) =>
        client(world).ShowAlert(title, message, btns, callback);
    public static void ShowToast(World world, string message, bool isLong) => client(world).ShowToast(message, isLong);
    public static void GotoHuaweiMarket(World world, string url) => client(world).GotoHuaweiMarket(url);
    public static void SavePhoto(World world, string imgUrl) => client(world).SavePhoto(imgUrl);
    public static void OpenInStore(World world, string link) => client(world).OpenStore(link);

    /// <summary>Asks for a rating; "rate" runs <paramref name="onClose"/> first, then opens the rating page.</summary>
    public static void ShowRateAlert(World world, Action? onClose) => Ask(world, IsChinese(world) ? rateUsZh : rateUsEn, () =>
    {
        onClose?.Invoke();
        Jump2Rate(world);
    });

    public static void ShowUpdateHint(World world) =>
        Ask(world, IsChinese(world) ? newVersionZh : newVersionEn, () => Jump2Update(world));

    public static void Jump2Rate(World world) => OpenInStore(world, ServiceSettings.Of(world).RatingPage);

    public static void Jump2Update(World world) => OpenInStore(world, ServiceSettings.Of(world).StorePageAddress);

    /// <summary>The prompts are in Chinese when the system language's name has "chinese" in it.</summary>
    private static bool IsChinese(World world) =>
        SystemLanguage.NameOf(DontDestory.Instance(world).MyLanguage).Contains("chinese", StringComparison.OrdinalIgnoreCase);

    /// <summary>Only the second button, the yes, acts.</summary>
    private static void Ask(World world, AlertData texts, Action onYes) =>
        ShowAlert(world, texts.title, texts.message, [texts.btnNo, texts.btnYes], index =>
        {
            if (index == 1) onYes();
        });

    private sealed class State
    {
        public IQunoUtilsClient? client;
    }
}

/// <summary>The words of an alert with a yes and a no.</summary>
public sealed record AlertData(string title, string message, string btnYes, string btnNo);
