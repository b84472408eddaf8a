/*
 * Binds the loading screen's two buttons to store pages: the name of the picture on each button is
 * the key looked up in the app table.
 */
namespace Marzipan.Game;

/// <summary>The two app buttons of the loading screen's recommendation: each opens the app its picture is named after.</summary>
public sealed class LoadingButton : GameComponent
{
    public Button? m_btn1, m_btn2;
    public bool isAD;

    public void OpenUrl(string appName)
    {
        // An unknown name gives no row; its tap is still logged but opens nothing.
        var row = AppDetailsCtrl.Instance(World).GetAppDetail(appName);
        MyFlurry.Instance(World).LogEvent("点击Loading外链" + appName);
        if (row is not null) OpenMarket_Link(row.link_google);
    }

    public void OpenMarket_Link(string link) => DontDestory.Instance(World).OpenMarket_Link(link);

    /// <summary>
    /// The picture is captured here, so swapping a button's sprite later doesn't change what it
    /// opens.
    /// </summary>
    protected override void OnStart()
    {
        (m_btn1, m_btn2) = (FindHelper.FindChild(Node, "Button1")?.Get<Button>(), FindHelper.FindChild(Node, "Button2")?.Get<Button>());
        foreach (var button in (Button?[])[m_btn1, m_btn2])
            if (button?.Node.Get<Image>()?.Sprite is { } picture)
                button.Clicked.Add(() => OpenUrl(picture.Name));
    }
}
