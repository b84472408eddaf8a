namespace Marzipan.Content;

/// <summary>The character tray.</summary>
public static class Tray
{
    /// <summary>How far the panel slides: enough to hide whole characters below the screen.</summary>
    private const float Rise = 4;

    /// <summary>Lower than the shelf's picture, so that a character can still be stood at the front of the room.</summary>
    private const float CatchHeight = 1.6f;

    /// <summary>The shelf's drawing is as wide as the design screen, and its wings make it three times as wide.</summary>
    private const float ShelfWidth = 19.2f, WingsReach = 3 * ShelfWidth;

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
        AddWings(panel);
        panel["Ban"].Require<BoxCollider>()
            .Cover(Bounds.Around(new(0, CatchHeight / 2 - 1 - panel["Ban"].LocalY), new(WingsReach, CatchHeight + 2)));
        AddRow(panel.AddChild("RenWu").Sized(ShelfWidth, 3.4f, Anchors.Bottom).Stretched(1, 0).Blocks(), panel["row"].LocalY);
        panel.AddArt("ui/down-button").Named("Close_Btn").Anchored(Anchors.Right, -1, 4.5f).AtOrder(1).MakeButton();
        canvas.Add<BanShi>(tray => tray.slideStep = Rise / 223);
    });

    /// <summary>
    /// Copies of the shelf on either side, behind it, for a screen wider than the shelf. Its pattern repeats every
    /// <see cref="ShelfWidth"/>, so they join it without a seam.
    /// </summary>
    private static void AddWings(Node panel)
    {
        foreach (var side in (float[])[-1, 1])
            panel.AddSprite("wing", panel.World.Art.Sprite("characters/tray"), side * ShelfWidth).Node.AtOrder(-1);
    }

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
