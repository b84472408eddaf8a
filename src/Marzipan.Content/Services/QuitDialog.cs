namespace Marzipan.Content;

/// <summary>The dialog that Escape opens: a poster of one of the maker's apps, and cancel, quit and download.</summary>
public static class QuitDialog
{
    /// <summary>The apps that the dialog shows in turn, each by its name in the links table.</summary>
    public static readonly string[] Apps = ["haidao", "huayuan", "xingqiu"];

    private const float IconSide = 3.4f;

    public static Template Template { get; } = new(QuitTime.PanelPath, root =>
    {
        var canvas = root.AddChild("Canvas").MakeCanvas(Layers.Quit, overlay: true);
        canvas.AddVeil("blocker", Palette.Shadow.WithAlpha(0.5f)).Size *= 2;
        var panel = canvas.AddChild("panel");
        panel.AddSprite("card", Sprite.Card(new(10.6f, 8.4f), 0.6f, Palette.Cream.Fill, Palette.Lilac.Shade, 0.1f));
        panel.AddSprite("poster", Sprite.Card(new(6.2f, 5.1f), 0.45f, Palette.Blue.Light, Palette.Blue.Fill, 0.06f), 0, 1.05f);
        panel.AddChild("infoImg", 0, 1.45f).Add<Image>(image => image.Size = new(IconSide));
        panel.AddText("title", 0.46f, Palette.Navy.Line).Node.LocalY = -0.85f;
        panel.AddText("question", 0.4f, Palette.Plum.Line).Node.LocalY = -2.05f;
        var (cancel, quit, download) = (Pills.Add(panel, "cancelBtn", new(2.9f, 1.05f), Palette.Cream, 0.38f),
            Pills.Add(panel, "quitBtn", new(2.9f, 1.05f), Palette.Pink, 0.38f),
            Pills.Add(panel, "downloadBtn", new(2.9f, 1.05f), Palette.Leaf, 0.38f));
        (cancel.LocalXY, quit.LocalXY, download.LocalXY) = (new(-3.2f, -3.25f), new(0, -3.25f), new(3.2f, -3.25f));
        root.Add<QuitPanel>(dialog => dialog.appInfos =
            [.. Apps.Select(app => new QuitPanel.AppInfo(app, root.World.Art.Sprite($"{SiblingApp.IconFolder}/{app}")))]);
    });
}
