using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>The café's pop-up: the rabbit holds up the food that a new level unlocks.</summary>
public static class CafePanels
{
    public static IEnumerable<Template> All => [UpgradePanel];

    public static Template UpgradePanel { get; } = new(GameUI.PanelPathDic[UIPanelEnum.UI_UpgradePanel], node =>
    {
        node.AddVeil("bg", Shadow.WithAlpha(0.45f)).Node.Add<Button>();
        var card = node.AddArt("ui/panel").Named("panel");
        foreach (var button in (string[])["ok", "close"]) if (card.Search(button) is { } part) part.Active = false;
        var rays = card.AddArt("effects/rays", 0.2f, 0.6f).Scaled(1.6f).AtOrder(-1);
        rays.Spins();
        var rabbit = CafeCast.AddRabbit(card, "tuzi", -1.2f, -1.6f);
        rabbit.Scaled(0.9f);
        var held = card.AddChild("fitTf");
        held.AddSprite("stuff", null, 0, 0.6f).Node.Scaled(1.1f).Named("stuff");
        held.AddArt("effects/sparkle", 0.7f, 1.2f).Scaled(0.5f).Twinkles();
        node.Add<Floor1_UpgradePanel>(panel => panel.foodSprs =
            [.. CafePieces.Unlocked.Select(food => KitchenMenu.Pictures(node.World, food.Food)?[0] ?? node.World.Art.Sprite(food.Art))]);
    });
}
