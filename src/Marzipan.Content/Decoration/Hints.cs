using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>The help that decorating offers: the hint pictures, and a new player's guide.</summary>
internal static class Hints
{
    /// <summary>Where, from the screen's middle, the open panel's page begins.</summary>
    private const float PageEdge = 3.95f, HalfScreen = 9.6f;

    /// <summary>How far a band reaches beyond the design screen, to cover a wider or a taller one.</summary>
    private const float Beyond = 20;

    public static void AddHintPanel(Node canvas)
    {
        var art = canvas.World.Art;
        var button = canvas.AddSprite("HintButton", Sprite.Card(new(1.15f), 0.57f, Mint.Fill, Mint.Line, 0.06f)).Node;
        button.AddText("mark", 0.85f, Color.White, Mint.Line).Text = "?";
        var hints = canvas.AddChild("Hints").MakeCanvas(Layers.PopUps, overlay: false);
        hints.AddVeil("MaskButton", Shadow.WithAlpha(0.45f)).Node.Hidden().Add<Button>().Dips = false;
        var card = hints.AddArt("ui/panel").Named("Panel").Blocks().Hidden();
        card.AddSprite("HintImage", null, 0, -0.05f).Node.Scaled(1.25f);
        card.AddArt("ui/down-button", -3.7f).Named("lBtn").MakeButton().Node.LocalAngle = -90;
        card.AddArt("ui/down-button", 3.7f).Named("rBtn").MakeButton().Node.LocalAngle = 90;
        var close = card["close"].Draw("ui/close-button").MakeButton();
        hints.Add<FurnitureHintPanel>(panel =>
        {
            panel.hintSprs = [.. "floor rug wall ceiling".Split(' ').Select(site => art.Sprite($"decorating/hint-{site}"))];
            (panel.furnitureHintBtn, panel.closeBtn) = (button.Anchored(Anchors.TopLeft, 1, 0.78f).Hidden().MakeButton(), close);
        });
    }

    public static void AddGuide(Node canvas, Node map)
    {
        var guide = canvas.AddChild("Guide").AtOrder(Layers.Guide);
        guide.Add<BeginnerLead>(lead =>
        {
            lead.hintHand = guide.Put(PopUps.Hand).Hidden().Require<HintHand>();
            lead.scrollRect = map.Require<SelectRoomGlobal>().scrollRect;
            lead.floorItems =
                [.. map.GetAllBelow<MapButton>(includeInactive: true).OrderBy(button => button.Node.Name != "Floor1Window")];
            lead.furnitureLeadMask = AddMask(canvas, "LeadMask", -HalfScreen - Beyond, PageEdge);
            lead.furnitureLeadMask2 = AddMask(canvas, "LeadMask2", PageEdge - 1.2f, HalfScreen + Beyond);
            lead.furnitureLeadMask3 = AddMask(canvas, "LeadMask3", PageEdge - 1.2f, HalfScreen + Beyond);
            lead.furnitureLeadMaskColl = canvas.AddChild("LeadMaskColl").Sized(2, 2).Anchored(Anchors.TopLeft, 1, -1)
                .Blocks().Hidden();
        });
    }

    /// <summary>A band of the screen that stops the pointer, measured like the panel from the screen's right edge.</summary>
    private static Node AddMask(Node canvas, string name, float left, float right) =>
        canvas.AddChild(name).Sized(right - left, 2 * Beyond).Anchored(Anchors.Right, (left + right) / 2 - HalfScreen)
            .Blocks().Hidden();
}
