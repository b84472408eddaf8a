using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>
/// The salon's hub under the camera: the game layer a game is played on, the level and coin display, the multiplier and
/// level-up panels, the two flights and the effects. Every canvas here follows the camera, so that a flight started on
/// one lands where the other shows its counter.
/// </summary>
public static class SalonHub
{
    /// <summary>Above the catalogue, so that a game covers the tray, the panel and its button.</summary>
    private const int GameOrder = Layers.Catalogue + 10, PanelOrder = GameOrder + 10, LevelUpOrder = PanelOrder + 10;
    private const int FlightOrder = LevelUpOrder + 10;

    private const int BackOverGames = 100;

    private const float BarHalf = 3.1f, ZoneWidth = 2 * BarHalf / 7, BarY = -0.45f, ButtonY = -1.55f;

    private static readonly Color[] ZoneColours = [Mint.Fill, Blue.Fill, Lilac.Shade, Pink.Fill, Lilac.Shade, Blue.Fill, Mint.Fill];

    public static void AddTo(Node camera, Node buttons, Node furnitureCorner, MyGlobal castle)
    {
        var salon = camera.AddChild("Salon", z: CastleScene.UiDepth);
        var layer = AddGameLayer(salon);
        var display = AddDisplay(salon);
        AddMultiplierPanel(salon);
        var levelUp = AddLevelUpPanel(salon);
        var (coinFlight, awardFlight) = AddFlights(salon, display, furnitureCorner);
        var hide = salon.AddChild("needHideObj");
        hide.Add<ShownAlong>(along => along.others = [buttons, furnitureCorner]);
        castle.randomGame = AddDice(buttons);
        salon.Add<MessageManager>(hub =>
        {
            (hub.backBtn, hub.needHideObj, hub.coinLevel) = (layer["backBtn"], hide, display);
            (hub.shengji, hub.stepstar, hub.win) = (AddLevelUpBurst(salon), AddStar(salon, "stepstar", 10), AddStar(salon, "win", 30));
            hub.aboutUI = salon.AddChild("aboutUI");
            hub.coinaward = salon.World.Art.Sprite("ui/coin");
            hub.levelaward = SalonAwards.LevelAwards();
        });
        _ = (levelUp, coinFlight, awardFlight);
    }

    /// <summary>The first child: hidden between games, a soft cover over the floor while one runs, with its back button.</summary>
    private static Node AddGameLayer(Node salon)
    {
        var layer = salon.AddChild("GameObject").MakeCanvas(GameOrder);
        layer.AddVeil("cover", Cream.Fill);
        layer.AddChild("allgames").Sized(ScreenShape.Design.X / Sprite.PixelsPerUnit, ScreenShape.Design.Y / Sprite.PixelsPerUnit).Stretched();
        layer.AddChild("GameBg").Add<SpriteRenderer>().Node.Add<GameBg>(bg => bg.HZbg = [MakeUpGame.Backdrop(salon.World.Art)]);
        var customers = layer.AddChild("GamePeopleCtrl");
        customers.Add<SortingGroup>(group => group.Order = SalonCast.CustomerOrder);
        var walkIn = customers.AddChild("createpos", SalonCast.WalkFrom.X, SalonCast.WalkFrom.Y);
        customers.Add<GamePeopleCtrl>(ctrl => (ctrl.MMpos, ctrl.createpos, ctrl.endX, ctrl.topY) =
            (SalonCast.FaceMaskPlace, walkIn, SalonCast.SeatX, SalonCast.WalkFrom.Y + SalonCast.WalkBob));
        var back = layer.AddArt("ui/back-button").Named("backBtn").Anchored(Anchors.TopLeft, 1, -1);
        back.MakeButton();
        // Over whatever a game draws: a close customer's hair reaches the corner.
        foreach (var renderer in back.GetAllBelow<Renderer>(includeInactive: true)) renderer.Order += BackOverGames;
        back.Active = false;
        AddHairCustomer(layer["GameBg"].Require<GameBg>(), customers.Require<GamePeopleCtrl>());
        AddClothesCustomer(layer["GameBg"].Require<GameBg>(), customers.Require<GamePeopleCtrl>());
        return layer.Hidden();
    }

    /// <summary>The hairdresser's salon behind its game, and how high its customer sits once she has walked in as the make-up's does.</summary>
    private static void AddHairCustomer(GameBg background, GamePeopleCtrl customers)
    {
        background.Hairbg.Add(background.World.Art.Sprite(HairGame.Background));
        customers.meifapos = HairGame.SeatY;
    }

    /// <summary>The sewing room and the boutique behind the clothes design, and where its customer stands.</summary>
    private static void AddClothesCustomer(GameBg background, GamePeopleCtrl customers)
    {
        background.FZbg.AddRange(ClothesGame.Backdrops(background.World.Art));
        customers.fzPos = ClothesGame.CustomerPlace;
    }

    /// <summary>"LV." and the coins, top left beside the castle's back button, clear of the café's counters at the middle.</summary>
    private static CoinLevel AddDisplay(Node salon)
    {
        var canvas = salon.AddChild("CoinLevel").MakeCanvas(Layers.Buttons);
        var level = canvas.AddSprite("level", Sprite.Card(new(2.4f, 0.8f), 0.4f, Lilac.Light, Lilac.Line)).Node
            .Anchored(Anchors.Top, -6.65f, -0.65f);
        level.AddArt("salon/level-star", -0.85f).Scaled(0.8f);
        level.AddText("Text", 0.42f, Lilac.Line).Node.LocalX = 0.3f;
        var coin = canvas.AddSprite("coin", Sprite.Card(new(2.4f, 0.8f), 0.4f, Gold.Light, Gold.Line)).Node
            .Anchored(Anchors.Top, -4.15f, -0.65f);
        coin.AddArt("ui/coin", -0.85f).Scaled(0.75f);
        coin.AddText("Text", 0.42f, Pink.Line).Node.LocalX = 0.3f;
        return canvas.Add<CoinLevel>();
    }

    /// <summary>The bar whose zones pay 2, 3, 4, 5, 4, 3 and 2 times; the pointer sweeps it until the child stops it.</summary>
    private static void AddMultiplierPanel(Node salon)
    {
        var root = salon.AddChild("AwardGet").MakeCanvas(PanelOrder);
        var panel = root.AddChild("panel");
        panel.AddVeil("veil", Shadow.WithAlpha(0.45f));
        var card = panel.AddArt("ui/panel").Named("card");
        foreach (var button in (string[])["ok", "close"]) if (card.Search(button) is { } part) part.Active = false;
        // The amount beside its coin, so that the pointer has the room above the bar to itself.
        card.AddArt("ui/coin", -0.8f, 1.4f).Add<DoScaleSelf>(swell => swell.endScale = new(1.15f));
        panel.AddText("number", 0.8f, Pink.Line, Cream.Light).Node.LocalXY = new(0.55f, 1.4f);
        var bar = panel.AddChild("bar", 0, BarY);
        for (var zone = 0; zone < ZoneColours.Length; zone++)
            bar.AddSprite($"zone-{zone}", Sprite.Card(new(ZoneWidth, 0.5f), 0.2f, ZoneColours[zone], Lilac.Line), -BarHalf + ZoneWidth * (zone + 0.5f));
        List<Node> marks = [bar.AddChild("end-left", -BarHalf)];
        for (var border = 1; border <= 3; border++) marks.Add(bar.AddChild($"border-{border}", -BarHalf + ZoneWidth * border));
        marks.Add(bar.AddChild("end-right", BarHalf));
        var centre = bar.AddChild("centre");
        bar.AddArt("salon/pointer", 0, 0.35f).Named("zhizhen");
        var ad = panel.AddSprite("Ad", Sprite.Card(new(2.4f, 0.9f), 0.45f, Leaf.Fill, Leaf.Line)).Node.Anchored(Anchors.Center, 1.5f, ButtonY);
        ad.MakeButton();
        ad.AddText("Text", 0.55f, Cream.Light, Leaf.Line);
        var giveup = panel.AddArt("ui/ok-button").Named("giveup").Anchored(Anchors.Center, -1.5f, ButtonY).Scaled(0.75f);
        giveup.MakeButton();
        root.Add<AwardGet>(award => (award.allpoints, award.targetx) = (marks, centre));
    }

    /// <summary>Rays and a ribbon round the award; a tap anywhere closes it.</summary>
    private static UpLevelAward AddLevelUpPanel(Node salon)
    {
        var root = salon.AddChild("UpLevelAward").MakeCanvas(LevelUpOrder);
        root.AddVeil("veil", Shadow.WithAlpha(0.5f)).Node.Add<Button>();
        var back = root.AddChild("back");
        var rays = back.AddArt("effects/rays").Scaled(2.4f);
        rays.Spins();
        rays.Add<DoScaleSelf>(swell => swell.endScale = new(2.7f));
        var glow = back.AddSprite("glow", Sprite.Card(new(4.4f), 2.2f, Gold.Light.WithAlpha(0.7f)));
        glow.Node.Add<DoFadeSelf>(fade => (fade.endFade, fade.waitTime) = (0.2f, 0.3f));
        back.AddArt("salon/ribbon", 0, 2.3f).Scaled(1.1f);
        back.AddSprite("f", null).Node.Add<Image>().RaycastTarget = false;
        back.AddArt("ui/coin").Named("award").Scaled(2);
        back.AddChild("awardtext", 0, -1.9f).AddText("Text", 0.8f, Gold.Line, Cream.Light);
        back.AddArt("effects/sparkle", 1.7f, 1.2f).Scaled(0.6f).Twinkles();
        back.AddArt("effects/sparkle", -1.8f, -0.9f).Scaled(0.45f).Twinkles();
        return root.Add<UpLevelAward>();
    }

    private static (CoinAni, AwardAni) AddFlights(Node salon, CoinLevel display, Node furnitureCorner)
    {
        var flights = salon.AddChild("Flights").MakeCanvas(FlightOrder);
        var coin = flights.AddArt("ui/coin").Named("CoinAni").Scaled(1.6f);
        var award = flights.AddChild("AwardAni");
        award.Add<Image>().RaycastTarget = false;
        return (coin.Add<CoinAni>(flight => flight.coinend = display.Node["coin"]),
            award.Add<AwardAni>(flight => flight.awardend = furnitureCorner));
    }

    /// <summary>The salon's dice, on the castle's buttons: a seated guest's game, or any other, at random.</summary>
    private static Button AddDice(Node buttons)
    {
        var dice = buttons.AddArt("salon/dice").Named("randomGame").Anchored(Anchors.BottomLeft, 1.1f, 2.4f);
        dice.Bobs();
        var button = dice.MakeButton();
        dice.Active = false;
        return button;
    }

    /// <summary>The level-up burst, which hides itself once it has played.</summary>
    private static Node AddLevelUpBurst(Node salon)
    {
        var burst = salon.AddChild("shengji").MakeCanvas(FlightOrder + 5);
        burst.Particles("star", stars =>
            (stars.Burst, stars.Speed, stars.Lifetime, stars.Size, stars.Colors) = ((24, 1, 0), (3, 8), 1.1f, (0.3f, 0.7f), Confetti));
        burst.Add<Effect>(effect => (effect.destroyType, effect.delayTime) = (Effect.DestroyType.justHide, 1.4f));
        return burst.Hidden();
    }

    private static Node AddStar(Node salon, string name, int count)
    {
        var star = salon.AddChild(name).MakeCanvas(FlightOrder + 5);
        star.Particles("sparkle", glints =>
            (glints.Burst, glints.Speed, glints.Lifetime, glints.Size, glints.Colors) = ((count, 1, 0), (1.5f, 5), 0.8f, (0.3f, 0.6f), [Gold.Light, Pink.Light]));
        return star.Hidden();
    }
}
