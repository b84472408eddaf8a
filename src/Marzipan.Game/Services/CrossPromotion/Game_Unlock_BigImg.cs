namespace Marzipan.Game;

/// <summary>A picture button of the maker's apps that shows the next app each time its panel is shown.</summary>
public sealed class Game_Unlock_BigImg : GameComponent
{
    public ImgInfo[] imgInfo = [];
    public Button? btn;
    public int nowIndex;

    /// <summary>An app by its name in the links table, and its picture.</summary>
    public sealed record ImgInfo(string app_Name, Sprite spr);

    protected override void OnEnable()
    {
        btn ??= Node.Get<Button>();
        if (imgInfo.Length > 0 && Node.Get<Image>() is { } image) image.Sprite = imgInfo[nowIndex].spr;
    }

    protected override void OnDisable()
    {
        if (imgInfo.Length > 0) nowIndex = (nowIndex + 1) % imgInfo.Length;
    }

    protected override void OnStart() => btn?.Clicked.Add(() =>
    {
        if (AppDetailsCtrl.Instance(World).GetNowPlatformLink(imgInfo[nowIndex].app_Name) is { } link)
            DontDestory.Instance(World).OpenMarket_Link(link);
    });
}
