namespace Marzipan.Content;

/// <summary>The dialog that Escape opens: a poster of one of the maker's apps, and download, cancel and quit.</summary>
public static class QuitDialog
{
    /// <summary>The apps that the dialog shows in turn, each by its name in the links table.</summary>
    public static readonly string[] Apps = ["haidao", "huayuan", "xingqiu"];

    private const float PosterHeight = 7;

    public static Template Template { get; } = new(QuitTime.PanelPath, root =>
    {
        var canvas = root.AddChild("Canvas").MakeCanvas(Layers.Quit, overlay: true);
        canvas.AddVeil("blocker", Palette.Shadow.WithAlpha(0.5f)).Size *= 2;
        var panel = canvas.AddChild("panel");
        panel.AddSprite("card", Sprite.Card(new(13, 8.6f), 0.6f, Palette.Cream.Fill, Palette.Lilac.Shade, 0.1f));
        var posters = Apps.Select(app => new QuitPanel.AppInfo(app, AppLists.Poster(root.World, app, PosterHeight))).ToList();
        panel.AddChild("infoImg", -3.2f, 0).Add<Image>(image => image.Size = posters[0].appSpr.Bounds.Size);
        panel.AddText("title", 0.5f, Palette.Navy.Line).Node.LocalXY = new(2.6f, 2.75f);
        panel.AddText("question", 0.42f, Palette.Plum.Line).Node.LocalXY = new(2.6f, 1.75f);
        (string Name, Ramp Colour)[] buttons = [("downloadBtn", Palette.Leaf), ("cancelBtn", Palette.Cream), ("quitBtn", Palette.Pink)];
        foreach (var (index, (name, colour)) in buttons.Index())
            Pills.Add(panel, name, new(4.4f, 1.15f), colour, 0.4f).LocalXY = new(2.6f, 0.35f - index * 1.45f);
        root.Add<QuitPanel>(dialog => dialog.appInfos = posters);
    });
}
