using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>The café's pop-ups: the rabbit holds up the food that a new level unlocks, or a special guest's present.</summary>
public static class CafePanels
{
    /// <summary>What levels 2 to 6 unlock, in order.</summary>
    private static readonly Marzipan.Game.makeFood.FoodEnum[] Unlocked =
    [
        Marzipan.Game.makeFood.FoodEnum.cupCake, Marzipan.Game.makeFood.FoodEnum.donut, Marzipan.Game.makeFood.FoodEnum.macaron,
        Marzipan.Game.makeFood.FoodEnum.fruitPie, Marzipan.Game.makeFood.FoodEnum.butterCake,
    ];

    /// <summary>Degrees by which the rabbit raises the arm that holds the food.</summary>
    private const float HeldUp = 80;

    public static IEnumerable<Template> All => [UpgradePanel, RewardPanel];

    public static Template UpgradePanel { get; } = new(GameUI.PanelPathDic[UIPanelEnum.UI_UpgradePanel], node =>
    {
        var veil = node.AddVeil("bg", Color.White);
        veil.Sprite = node.World.Art.Sprite("cafe/panel-veil");
        veil.Node.Add<Button>();
        var card = node.AddArt("cafe/panel-card").Named("panel");
        // The rabbit holds the food up beside its head, in rays that shine behind them both.
        card.AddArt("cafe/panel-rays", -0.3f, 0.25f).Scaled(0.6f).Spins(40);
        var rabbit = CafeCast.AddRabbit(card, "tuzi", -1.4f, -2, rig => rig["arm-right"].LocalAngle = HeldUp);
        rabbit.Scaled(1.15f);
        var held = card.AddChild("fitTf");
        held.AddArt("cafe/panel-stuff", 0, 0.05f);
        held.AddSprite("stuff", null, 0, 0.45f).Node.Scaled(0.55f).Named("stuff");
        held.AddArt("effects/sparkle", 0.8f, 1.6f).Scaled(0.5f).Twinkles();
        node.Add<Floor1_UpgradePanel>(panel => panel.foodSprs = [.. Unlocked.Select(food => CafePieces.Picture(node.World, food, 0))]);
    });
    /// <summary>
    /// The rabbit claps beside the present that a special guest left, on its plinth in the card's glow; the green stair
    /// button goes up to where it waits, the pink teacup stays in the café.
    /// </summary>
    public static Template RewardPanel { get; } = new(GameUI.PanelPathDic[UIPanelEnum.UI_RewardVIPPanel], node =>
    {
        node.AddVeil("veil", Color.White).Sprite = node.World.Art.Sprite("cafe/panel-veil");
        var card = node.AddArt("cafe/vip/reward-card").Named("panel");
        card.AddArt("cafe/panel-rays", 0.7f, 0.2f).Scaled(0.7f).Spins(40);
        CafeCast.AddRabbit(card, "tuzi", -2.3f, -2.05f).Scaled(0.95f);
        var stand = card.AddArt("cafe/vip/reward-stand", 0.7f, -1.2f);
        stand.AddSprite("stuff", null, 0, 0.2f).Node.Named("stuff");
        card.AddArt("effects/sparkle", 2.2f, 1.5f).Scaled(0.5f).Twinkles();
        card.AddArt("effects/sparkle", -0.6f, 1.7f).Scaled(0.35f).Twinkles();
        card.AddArt("cafe/vip/stay-button", 1.6f, -2.35f).Named("stayBtn").MakeButton();
        card.AddArt("cafe/vip/upstairs-button", 3, -2.35f).Named("upstairBtn").MakeButton();
        node.Add<Floor1_RewardVIPPanrl>();
    });
}
