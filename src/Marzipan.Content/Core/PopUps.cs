/*
 * Builds the coin-shortage and purchase panels on one common frame, and the tapping hand. Panel<T>
 * lays a veil and a card, lets the given fill action add the contents, then draws the two buttons
 * and adds the script T. Hand is a single shared template, listed in All and also put straight
 * into the guide by Hints.
 */
namespace Marzipan.Content;

/// <summary>The pop-up panels, and the hand that shows where to tap.</summary>
public static class PopUps
{
    public static Template Hand { get; } = new("UI/HintHand", node =>
    {
        // Showing the hand does not start the ripple by itself; the emitter has to be told to
        // play.
        node.Ripple(2.6f).Node.Named("ClickHint").Require<ParticleEmitter>().PlaysWhenShown = false;
        node.AddArt("ui/hand").Named("Hand");
        node.Add<HintHand>();
    });

    public static IEnumerable<Template> All =>
    [
        Panel<Game_CoinNotEnough>(UIPanelEnum.UI_CoinNotEnoughPanel, card =>
            card.AddArt("ui/not-enough-coins", 0, 0.2f)["tear"].Bobs(0.06f, 1.2f)),
        Panel<Game_ConfirmBuyFurn>(UIPanelEnum.UI_ConfirmBuyFurnPanel, AddOffer),
        Hand,
    ];

    private static void AddOffer(Node card)
    {
        card.AddSprite("picture", null, -1.3f, 0.2f).Node.Scaled(1.2f);
        card.AddArt("ui/coin", 0.9f, 0.2f).Scaled(1.3f);
        card.AddText("NeedCoin", 0.9f, Palette.Pink.Line).Node.LocalXY = new(2.2f, 0.2f);
    }

    /// <summary>A card over a dimmed screen, with a button to agree and one to close.</summary>
    private static Template Panel<T>(UIPanelEnum kind, Action<Node> fill) where T : UIBase, new() =>
        new(GameUI.PanelPathDic[kind], node =>
        {
            node.AddVeil("veil", Palette.Shadow.WithAlpha(0.45f));
            var card = node.AddArt("ui/panel").Named("panel");
            fill(card);
            card["ok"].Draw("ui/ok-button").Named("confirm_Btn").MakeButton();
            card["close"].Draw("ui/close-button").Named("close_Btn").MakeButton();
            // Added last, so the card, its contents and the renamed buttons exist before the
            // script does.
            node.Add<T>();
        });
}
