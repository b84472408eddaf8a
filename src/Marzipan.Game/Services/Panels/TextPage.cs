namespace Marzipan.Game;

/// <summary>One of the game's own pages, in the player's language, on a sheet that scrolls, with a button to close it.</summary>
public sealed class TextPage : OutsidePanel
{
    public const string Folder = "Services/Pages";

    public OwnPage? Shown { get; private set; }

    public string Body => TextOf("body").Text;

    public void Show(OwnPage page)
    {
        var (title, body) = Read(page);
        TextOf("title").Text = title;
        var text = TextOf("body");
        text.Text = body.Replace("{folder}", DataFolderName);
        FitContent(text);
        Shown = page;
        World.Log.Info($"The page {page} is shown.");
        Pop();
    }

    protected override void OnCreate() => ButtonOf("close").Clicked.Add(Close);

    protected override void OnClosed() => Shown = null;

    /// <summary>Where the game keeps what it keeps: the folder itself when there is one, else where it usually is.</summary>
    private string DataFolderName => World.Store.Location is { Length: > 0 } folder ? folder
        : Say("on Linux, ~/.local/share/MarzipanCastle", "在 Linux 上是 ~/.local/share/MarzipanCastle",
            "在 Linux 上是 ~/.local/share/MarzipanCastle");

    /// <summary>The page's title is its first line; the rest is its text.</summary>
    private (string Title, string Body) Read(OwnPage page)
    {
        var language = SystemLanguage.IsTraditional(Language) ? "zh-TW" : Rooms.Iszh ? "zh" : "en";
        var text = World.Resources.ReadText($"{Folder}/{page}.{language}").ReplaceLineEndings("\n").Trim();
        var cut = text.IndexOf('\n');
        return cut < 0 ? (text, "") : (text[..cut].Trim(), text[(cut + 1)..].Trim());
    }

    private void FitContent(TextRenderer text)
    {
        var content = text.Node.Parent!.Require<LayoutRect>();
        var height = text.Sprite!.Bounds.Height;
        content.Size = content.Size with { Y = height };
        text.Node.LocalY = -height / 2;
        content.AnchoredPosition = Vector2.Zero;
    }
}
