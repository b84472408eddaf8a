namespace Marzipan.Game;

/// <summary>
/// The quit dialog: one of the maker's apps, and three buttons: cancel, quit (the program ends in order, with the save
/// written) and download (that app's store page, through the grown-ups' check). Each opening shows the next app.
/// </summary>
public sealed class QuitPanel : GameComponent
{
    private const float PopSeconds = 0.3f;

    public int nowAppIndex;
    public List<AppInfo> appInfos = [];
    public Image infoImg = null!;
    public Button cancelBtn = null!, quitBtn = null!, downloadBtn = null!;
    public Action? onDestroy;

    private Tween? popping;

    /// <summary>An app the dialog can show: its row in the links table, and its picture.</summary>
    public sealed record AppInfo(string appName, Sprite appSpr);

    public void ShowQitPanel(int nowIndex)
    {
        nowAppIndex = nowIndex;
        var app = appInfos[nowAppIndex];
        infoImg.Sprite = app.appSpr;
        if (Node.Search("title")?.Get<TextRenderer>() is { } title && SiblingApps.Of(World).Find(app.appName) is { } sibling)
            title.Text = sibling.title.In(Rooms.Iszh);
        Node.Active = true;
        var panel = Node.Search("panel")!;
        panel.LocalScale = Vector2.Zero;
        Tween.Replace(ref popping, panel.ScaleTo(1, PopSeconds).Eased(Ease.OutBack));
    }

    protected override void OnCreate()
    {
        (infoImg, cancelBtn) = (Node.Search("infoImg")!.GetOrAdd<Image>(), Node.Search("cancelBtn")!.GetOrAdd<Button>());
        (quitBtn, downloadBtn) = (Node.Search("quitBtn")!.GetOrAdd<Button>(), Node.Search("downloadBtn")!.GetOrAdd<Button>());
        foreach (var (part, words) in (ReadOnlySpan<(string, string)>)[("question", Say("Leave the castle?", "要离开城堡吗？", "要離開城堡嗎？")),
                     ("cancelBtn", Say("Stay", "留下")), ("quitBtn", Say("Quit", "退出")), ("downloadBtn", Say("Get it", "下载", "下載"))])
            if (Node.Search(part) is { } node && (node.Get<TextRenderer>() ?? node.Search("label")?.Get<TextRenderer>()) is { } text)
                text.Text = words;
    }

    private string Say(string english, string simplified, string? traditional = null) =>
        SystemLanguage.Pick(Rooms.MyLanguage, english, simplified, traditional);

    protected override void OnStart()
    {
        cancelBtn.Clicked.Add(() => Node.Destroy());
        quitBtn.Clicked.Add(() => World.AskToQuit(0));
        downloadBtn.Clicked.Add(Download);
    }

    protected override void OnDestroy() => onDestroy?.Invoke();

    private void Download()
    {
        if (AppDetailsCtrl.Instance(World).GetAppDetail(appInfos[nowAppIndex].appName) is { } row)
            Rooms.OpenMarket_Link(row.link_google);
    }
}
