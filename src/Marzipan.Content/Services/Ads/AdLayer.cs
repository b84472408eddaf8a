/*
 * Builds the node trees of the ads and leaves running them to the components attached here. All
 * gives one template with the interstitial, rewarded and banner cards, while AddTo puts the house
 * ad and the pop-up straight into a scene. Both ways draw their pictures with AddFilm, and the
 * clips reach its parts by name, so a part renamed there must be renamed in the clips too. The
 * house ad and the pop-up are made node by node first, and only then are the finished nodes handed
 * to their component. The class keeps no state: clips and templates are built afresh at each read.
 */
namespace Marzipan.Content;

/// <summary>
/// Our own ads: the layer of stand-in cards over the loading screen, the house ad and the watch-an-ad pop-up of the
/// castle, and the short films that they play about the maker's other apps.
/// </summary>
public static class AdLayer
{
    /// <summary>Over the loading screen, under the outside layer, whose alerts show over an ad.</summary>
    public const int Order = 1040;

    /// <summary>
    /// In seconds. Apart from the clouds' tracks, those of the house films list thirteen values,
    /// which is twelve steps, or one second a step if the steps are even. Another length here
    /// stretches or squeezes the same moves.
    /// </summary>
    public const float FilmSeconds = 12;

    /// <summary>
    /// Sets both how many dots the rewarded card's ring has and the angle between them: 16 dots
    /// stand 22.5 degrees apart.
    /// </summary>
    private const int RingDots = 16;

    public static IEnumerable<Template> All =>
    [
        new(AdCards.Path, layer =>
        {
            var canvas = layer.AddChild("Canvas").MakeCanvas(Order, overlay: true);
            AddInterstitial(canvas);
            AddRewarded(canvas);
            AddBanner(canvas);
            // Added last, when the three cards already stand under the canvas, so that the
            // component can find them from the start.
            layer.Add<AdCards>();
        }),
    ];

    /// <summary>The two films of the house ad, over the same parts.</summary>
    public static Clip[] HouseFilms =>
    [
        Clip.Once("rise", FilmSeconds)
            .MoveY("icon", -6, 0.4f, 0, 0.3f, 0, 0.3f, 0, 0.3f, 0, 0.3f, 0, 0.2f, 0)
            .Turn("icon", 0, -8, 8, -6, 6, 0, 0, 0, -4, 4, 0, 0, 0)
            .Fade("title", 0, 0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1)
            .Scale("title", 0.6f, 0.6f, 1.1f, 1, 1, 1, 1, 1.05f, 1, 1, 1.05f, 1, 1)
            .MoveX("cloud0", -3, -1.5f, 0, 1.5f, 3).MoveX("cloud1", 2, 0.5f, -1, -2.5f, -4)
            .Fade("spark0 spark1 spark2", 0, 0, 0, 1, 0, 1, 0, 1, 0, 1, 0, 1, 1)
            .Scale("spark0 spark1 spark2", 0.4f, 0.4f, 0.4f, 1.2f, 0.6f, 1.2f, 0.6f, 1.2f, 0.6f, 1.2f, 0.6f, 1.2f, 1)
            .Turn("spark0 spark1 spark2", 0, 0, 0, 45, 90, 135, 180, 225, 270, 315, 360, 405, 450),
        Clip.Once("spin", FilmSeconds)
            .MoveX("icon", 9, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0)
            .Turn("icon", 360, 0, 0, 0, 10, -10, 0, 0, 10, -10, 0, 0, 0)
            .Scale("icon", 0.5f, 1, 1.15f, 1, 1, 1.1f, 1, 1, 1.1f, 1, 1, 1.1f, 1)
            .Fade("title", 0, 0, 0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1)
            .MoveY("title", -1, -1, -1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0)
            .MoveX("cloud0", 2, 0.5f, -1, -2.5f, -4).MoveX("cloud1", -3, -1.5f, 0, 1.5f, 3)
            .MoveY("heart0 heart1 heart2", -3, -3, -2, -1, 0, 1, 2, 3, 4, 5, 6, 7, 8)
            .Fade("heart0 heart1 heart2", 0, 0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0.5f, 0),
    ];

    /// <summary>The rewarded card's film, which lasts as long as its ring takes to fill.</summary>
    public static Clip RewardedFilm => Clip.Once("bounce", AdCards.RewardedSeconds)
        .MoveY("icon", 0, 0.6f, 0, 0.6f, 0, 0.6f, 0, 0.6f, 0)
        .Squash("icon", 1, 1.06f, 0.94f, 1.06f, 0.94f, 1.06f, 0.94f, 1.06f, 1)
        .MoveX("cloud0", -3, 3).MoveX("cloud1", 2, -4)
        .Fade("spark0 spark1 spark2", 0, 1, 0, 1, 0, 1, 0, 1, 1);

    /// <summary>Puts the house ad and the watch-an-ad pop-up into the castle.</summary>
    public static void AddTo(Node scene)
    {
        AddHouseAd(scene.AddChild("AdCanvas").MakeCanvas(Order, overlay: true));
        // Ten orders below the ordinary pop-ups, so one of those covers this window if both are
        // open.
        AddPopUp(scene.AddChild("AdPopUp").MakeCanvas(Layers.PopUps - 10, overlay: true));
    }

    /// <summary>A film's set: sky, hills, clouds, the app's icon and title, and sparkles or hearts.</summary>
    public static Node AddFilm(Node parent, string name, Vector2 size, float y = 0)
    {
        var film = parent.AddChild(name, 0, y);
        // The set is drawn for a width of 14, and k scales places and sizes to the width asked
        // for: 14 gives 1, and the pop-up's 5.6 gives 0.4. Heights are measured from the top or
        // bottom edge where a part belongs there, so a flatter film keeps its clouds up and its
        // hills down.
        var k = size.X / 14;
        film.AddSprite("sky", Sprite.Gradient(size, [Palette.Blue.Light, Palette.Cream.Fill], downwards: true));
        film.AddSprite("frame", Sprite.Card(size, 0.3f, Color.Clear, Palette.Blue.Line, 0.08f));
        film.AddArt("services/ads/cloud", -3 * k, size.Y / 2 - 1.2f * k).Named("cloud0").Scaled(1.1f * k);
        film.AddArt("services/ads/cloud", 2.5f * k, size.Y / 2 - 0.9f * k).Named("cloud1").Scaled(0.8f * k);
        film.AddArt("services/ads/hills", 0, -size.Y / 2 + 1.55f * k).Named("hills").Scaled(size.X / 11.6f);
        // Has no picture yet: the app's icon is known only when an ad is chosen. The node must
        // exist all the same, because the clips move it by name.
        film.AddSprite("icon", null, 0, 0.4f * k);
        // The floor of 0.7 keeps the title readable in small films: at k = 0.4 the text is 0.434
        // high instead of 0.248. Only the size has this floor; the title's place still follows k.
        film.AddText("title", 0.62f * MathF.Max(k, 0.7f), Color.White, Palette.Plum.Line).Node.LocalY = -size.Y / 2 + 0.8f * k;
        // Each turn makes one sparkle and one heart from the same x. At k = 1 the sparkles step
        // down through y 1.6, 0.7 and -0.2, and the hearts step up through -1, -0.5 and 0. The
        // index ends up in the names, which the clips list as spark0 to spark2 and heart0 to
        // heart2.
        foreach (var (index, x) in new[] { -3.2f, 3.3f, 2.2f }.Index())
        {
            film.AddArt("services/ads/sparkle", x * k, (1.6f - index * 0.9f) * k).Named($"spark{index}").Scaled(0.7f * k);
            film.AddArt("services/ads/heart", x * 0.9f * k, (-1 + index * 0.5f) * k).Named($"heart{index}").Scaled(0.6f * k);
        }
        return film;
    }

    /// <summary>
    /// Makes three panels under one root, the ad, the skip question and the closing card, then
    /// wires them all to InsideRewardAd. Full hides each panel, so nothing shows until one is made
    /// active.
    /// </summary>
    private static void AddHouseAd(Node canvas)
    {
        var root = canvas.AddChild(nameof(InsideRewardAd));
        var ad = Full(root, "ad_panel");
        // At 7.6 high and raised by 0.4, the film reaches down to -3.4. The bar below, 1.5 high
        // around -4.2, ends at -3.45, so the two just miss each other.
        var film = AddFilm(ad, "video", new(14, 7.6f), 0.4f);
        // Gets no clip here: the player and the array of films both go to InsideRewardAd below.
        var player = film.Add<ClipPlayer>();
        ad.AddArt("services/ads/ad-marker", -6.3f, 3.55f).Named("adHint").AddText("label", 0.34f, Color.White);
        var skip = Pills.Add(ad, "skipBtn", new(2.6f, 0.85f), Palette.Plum, 0.36f);
        skip.LocalXY = new(5.4f, 3.55f);
        // Pills names its text "label". The new name has to be given before the wiring below,
        // which looks for skip["Text"].
        skip["label"].Named("Text");
        var bar = ad.AddChild("bar", 0, -4.2f);
        bar.AddSprite("strip", Sprite.Card(new(14, 1.5f), 0.5f, Palette.Cream.Fill, Palette.Blue.Shade, 0.06f));
        bar.AddSprite("icon1", null, -6.1f, 0);
        bar.AddText("gameName", 0.42f, Palette.Navy.Line).Node.LocalXY = new(-1.6f, 0.3f);
        bar.AddWrappedText("gameIntro", 0.26f, Palette.Plum.Line, 7.4f).Node.LocalXY = new(-1.6f, -0.3f);
        Download(bar, 5.2f, 0);

        var hint = Full(root, "skipHint_panel");
        hint.AddSprite("card", Sprite.Card(new(9.4f, 4.6f), 0.5f, Palette.Cream.Fill, Palette.Pink.Shade, 0.09f));
        hint.AddWrappedText("title", 0.44f, Palette.Plum.Line, 8.4f).Node.LocalY = 1;
        Pills.Add(hint, "giveup", new(3.3f, 1.05f), Palette.Cream, 0.36f).LocalXY = new(-2.1f, -1.1f);
        Pills.Add(hint, "continue", new(3.3f, 1.05f), Palette.Leaf, 0.36f).LocalXY = new(2.1f, -1.1f);

        var done = Full(root, "finished_panel");
        done.AddSprite("card", Sprite.Card(new(9, 6.4f), 0.5f, Palette.Cream.Fill, Palette.Blue.Shade, 0.09f));
        done.AddSprite("icon", null, 0, 1.4f);
        done.AddText("gameName", 0.56f, Palette.Navy.Line).Node.LocalY = -0.3f;
        done.AddWrappedText("gameIntro", 0.32f, Palette.Plum.Line, 7.6f).Node.LocalY = -1.1f;
        Download(done, 0, -2.3f);
        done.AddArt("ui/close-button", 4.2f, 3).Named("closeBtn").Scaled(0.85f).MakeButton();

        // Runs after all three panels are complete, since it fetches their parts by name. A
        // renamed or moved part breaks these lookups when the castle is built, not when the code
        // is compiled.
        root.Add<InsideRewardAd>(house =>
        {
            house.videoPlayers = HouseFilms;
            house.downloadSpr_en = root.World.Art.Sprite("services/ads/download-en");
            (house.adTf, house.skipHintTf, house.finishedTf) = (ad, hint, done);
            house.videoPlayer = player;
            // Searches from the ad panel, not from the root, because the closing card has a
            // downloadBtn of its own. The button sits a level down, inside the bar, so a plain
            // child name would not reach it.
            house.downloadBtn = ad.Search("downloadBtn")!.Require<Button>();
            house.skipBtn = skip.Require<Button>();
            house.cdText = skip["Text"].Require<TextRenderer>();
            house.gameNameText = bar["gameName"].Require<TextRenderer>();
            house.gameIntroText = bar["gameIntro"].Require<TextRenderer>();
            house.adHintText = ad["adHint/label"].Require<TextRenderer>();
            (house.skipHint_giveup_Btn, house.skipHint_continue_Btn) = (hint["giveup"].Require<Button>(), hint["continue"].Require<Button>());
            house.skipHint_title_Text = hint["title"].Require<TextRenderer>();
            house.skipHint_giveup_Text = hint["giveup/label"].Require<TextRenderer>();
            house.skipHint_cotinue_Text = hint["continue/label"].Require<TextRenderer>();
            (house.fin_download_Btn, house.fin_close_Btn) = (done["downloadBtn"].Require<Button>(), done["closeBtn"].Require<Button>());
            house.fin_gameName_Text = done["gameName"].Require<TextRenderer>();
            house.fin_gameIntro_Text = done["gameIntro"].Require<TextRenderer>();
            (house.icon1, house.icon2) = (bar["icon1"].Require<SpriteRenderer>(), done["icon"].Require<SpriteRenderer>());
        });
    }

    /// <summary>
    /// Puts everything inside one window node, which Tanchaung receives as child0, so that the
    /// veil, card and buttons can be shown or hidden together while the root stays active.
    /// </summary>
    private static void AddPopUp(Node canvas)
    {
        var root = canvas.AddChild(nameof(Tanchaung));
        var window = root.AddChild("window");
        window.AddVeil("veil", Palette.Shadow.WithAlpha(0.45f)).Size *= 2;
        window.AddSprite("card", Sprite.Card(new(11.4f, 7.6f), 0.6f, Palette.Cream.Fill, Palette.Gold.Shade, 0.09f));
        AddFilm(window, "picture", new(5.6f, 2.6f), 2);
        var row = window.AddChild("row", 0, -0.6f);
        var yes = Pills.Add(window, "yes", new(3.4f, 1.1f), Palette.Leaf, 0.4f);
        yes.LocalXY = new(1.9f, -2.3f);
        yes["label"].Require<TextRenderer>().Text = "▶";
        window.AddText("counttext", 0.32f, Palette.Plum.Line).Node.LocalXY = new(1.9f, -3.2f);
        // Both refusals lie at the same spot, one for each language, so they would cover each
        // other if shown together. Tanchaung is given both.
        foreach (var (name, label) in new[] { ("nocn", "不要"), ("noen", "No, thanks") })
        {
            var no = Pills.Add(window, name, new(3.4f, 1.1f), Palette.Cream, 0.38f);
            no.LocalXY = new(-1.9f, -2.3f);
            no["label"].Require<TextRenderer>().Text = label;
        }
        root.Add<Tanchaung>(popUp =>
        {
            popUp.child0 = window;
            (popUp.yes, popUp.nocn, popUp.noen) = (yes.Require<Button>(), window["nocn"].Require<Button>(), window["noen"].Require<Button>());
            popUp.counttext = window["counttext"].Require<TextRenderer>();
            // An empty node, handed over as a place to put things in under the film.
            popUp.row = row;
        });
    }

    private static void AddInterstitial(Node canvas)
    {
        var card = Full(canvas, "Interstitial");
        var film = AddFilm(card, "picture", new(14, 8));
        // AddFilm always makes hearts and sparkles together; this card keeps only the sparkles.
        foreach (var part in new[] { "heart0", "heart1", "heart2" }) film[part].Active = false;
        card.AddArt("services/ads/ad-marker", -6.3f, 3.55f).Named("adHint").AddText("label", 0.34f, Color.White).Text = "AD";
        card.AddArt("ui/close-button", 6.6f, 3.6f).Named("close").Scaled(0.85f).MakeButton();
    }

    private static void AddRewarded(Node canvas)
    {
        var card = Full(canvas, "Rewarded");
        var film = AddFilm(card, "film", new(14, 8));
        // RewardedFilm has no track for the hearts, so they would hang still in the picture if
        // left on.
        foreach (var part in new[] { "heart0", "heart1", "heart2" }) film[part].Active = false;
        film.Add<ClipPlayer>(player => player.Clip = RewardedFilm);
        var ring = card.AddChild("ring", 6, 3.3f);
        ring.AddSprite("plate", Sprite.Card(new(1.5f), 0.75f, Palette.Plum.Fill.WithAlpha(0.6f), Color.White, 0.05f));
        for (var index = 0; index < RingDots; index++)
        {
            // Starts at the top and goes clockwise: dot 0 is at 90 degrees, dot 4 at 0 on the
            // right, dot 8 at the bottom and dot 12 on the left. Lighting the dots by rising index
            // therefore fills the ring like a clock.
            var angle = MathF.PI / 2 - index * MathF.Tau / RingDots;
            ring.AddSprite($"dot{index}", Sprite.Card(new(0.2f), 0.1f, Palette.Gold.Fill), 0.55f * MathF.Cos(angle), 0.55f * MathF.Sin(angle));
        }
        ring.AddArt("services/ads/sparkle").Named("done").Scaled(0.7f).Hidden();
        // On the left, unlike the interstitial's: the ring's plate covers x from 5.25 to 6.75,
        // just where a button at 6.6 would lie.
        card.AddArt("ui/close-button", -6.6f, 3.6f).Named("close").Scaled(0.85f).MakeButton();
    }

    private static void AddBanner(Node canvas)
    {
        // Raised by half the strip's height of 1.2, so its lower edge rests on the bottom of the
        // screen. It has no veil, so the rest of the screen stays open to touches.
        var banner = canvas.AddChild("Banner").Anchored(Anchors.Bottom, 0, 0.6f).Hidden();
        banner.AddSprite("strip", Sprite.Card(new(12, 1.2f), 0.3f, Palette.Cream.Fill, Palette.Blue.Shade, 0.05f));
        banner.AddArt("services/ads/ad-marker", -5.3f, 0).Named("adHint").AddText("label", 0.3f, Color.White).Text = "AD";
        banner.AddText("line", 0.36f, Palette.Navy.Line).Text = "Marzipan Castle";
    }

    /// <summary>A full-screen panel that takes every touch.</summary>
    private static Node Full(Node parent, string name)
    {
        // Starts hidden, so whoever uses the panel must make it active.
        var panel = parent.AddChild(name).Hidden();
        panel.AddVeil("veil", Palette.Shadow.WithAlpha(0.8f)).Size *= 2;
        return panel;
    }

    /// <summary>
    /// Gives its button the same name under every parent, so a panel can hold only one that is
    /// found by name. The label is left without words for the owner to fill.
    /// </summary>
    private static void Download(Node parent, float x, float y)
    {
        var button = parent.AddChild("downloadBtn", x, y);
        button.AddSprite("picture", parent.World.Art.Sprite("services/ads/download")).Size = new(2.6f, 0.84f);
        button.AddText("label", 0.36f, Color.White, Palette.Leaf.Line).Node.LocalX = 0.3f;
        button.Sized(2.6f, 0.85f).MakeButton();
    }
}
