namespace Marzipan.Content;

/// <summary>The character tray.</summary>
public static class Tray
{
    /// <summary>How far the panel slides: enough to hide whole characters below the screen.</summary>
    private const float Rise = 4;

    /// <summary>Lower than the shelf's picture, so that a character can still be stood at the front of the room.</summary>
    private const float CatchHeight = 1.6f;

    /// <summary>
    /// The row is laid out for the design screen and grows with a wider one; the shelf's drawing reaches three times as
    /// far, beyond the widest screen, and so does the box that catches a character let go over it.
    /// </summary>
    private const float ShelfWidth = 19.2f, ShelfReach = 3 * ShelfWidth;

    public static Template Lock { get; } = new("Banshi/Lock", node =>
    {
        node.AtOrder(60).AddArt("characters/lock-badge", 0, 1.05f);
        node.Add<BoxCollider>();
        node.Add<LockChara_Btn>();
    });

    public static Template Marker { get; } = new(CharacterPoint.TemplatePath, node => node.Add<CharacterPoint>());

    public static Template Template { get; } = new(MyGlobal.TrayPath, canvas =>
    {
        canvas.MakeCanvas(Layers.Tray).LocalZ = CastleScene.UiDepth;
        canvas.AddArt("ui/people-button").Named("Open_Btn").Anchored(Anchors.BottomRight, -1, 1).Hidden().MakeButton();
        var panel = canvas.AddArt("characters/tray").Named("Panel").Anchored(Anchors.Bottom, 0, -Rise)
            .Sized(ShelfWidth, 0).Stretched(1, 0);
        panel["Ban"].Require<BoxCollider>()
            .Cover(Bounds.Around(new(0, CatchHeight / 2 - 1 - panel["Ban"].LocalY), new(ShelfReach, CatchHeight + 2)));
        AddRow(panel.AddChild("RenWu").Sized(ShelfWidth, 3.4f, Anchors.Bottom).Stretched(1, 0).Blocks(), panel["row"].LocalY);
        panel.AddArt("ui/down-button").Named("Close_Btn").Anchored(Anchors.Right, -1, 4.5f).AtOrder(1).MakeButton();
        canvas.Add<BanShi>(tray => tray.slideStep = Rise / 223);
    });

    private static void AddRow(Node window, float footLine)
    {
        var row = window.AddChild("ScrollRange").Sized(0, 3.9f, Anchors.Bottom);
        foreach (var figure in Cast.All) row.Put(figure, 0, footLine).Require<LayoutRect>().Anchor = Anchors.Bottom;
        row.Add<BoxCollider>();
        row.Add<FitScroll>();
        // The row is measured from its middle; this is further than its first figure can be from there.
        row.LocalX = 16;
        window.Add<ScrollView>(scroll => scroll.Content = row.Require<LayoutRect>());
    }
}
