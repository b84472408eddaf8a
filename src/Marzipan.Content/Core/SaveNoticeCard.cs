namespace Marzipan.Content;

/// <summary>The card that tells a parent the castle cannot be saved, over everything at the top of the screen.</summary>
public static class SaveNoticeCard
{
    private const float Width = 5.4f, Height = 1.5f;

    public static Template Template { get; } = new(SaveNotice.Path, overlay =>
    {
        var canvas = overlay.AddChild("Canvas").MakeCanvas(Layers.Notice, overlay: true);
        var card = canvas.AddChild("Card").Anchored(Anchors.Top, 0, -(Height / 2 + 0.3f)).Sized(Width, Height);
        card.AddSprite("back", Sprite.Card(new(Width, Height), Height / 2, Palette.Cream.Fill, Palette.Gold.Line, 0.05f));
        card.AddArt("ui/storage-full", -1.9f, -0.6f).Scaled(0.55f);
        card.AddText("Word", 0.5f, Palette.Pink.Line).Node.LocalX = 0.75f;
        card.MakeButton();
        overlay.Add<SaveNotice>();
    });
}
