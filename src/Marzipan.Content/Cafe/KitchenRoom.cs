using makeFood = Marzipan.Game.makeFood;

namespace Marzipan.Content;

/// <summary>
/// The kitchen behind the café: a pastry kitchen of its own, and the canvas that each visit makes afresh, with the
/// rabbit, the selection card, the free-decoration panel, the next button and the recipes.
/// </summary>
public static class KitchenRoom
{
    public const int CanvasOrder = 20;

    /// <summary>Within the canvas: the panels lie over the recipe, and the next button and the stars over the panels.</summary>
    public const int PanelOrder = 30, OverPanels = 40;
    public const string CanvasPath = "MakeFood/Canvas", LockPath = "MakeFood/KitchenLock", PutStarPath = "MakeFood/PutStar";

    /// <summary>How large a variant's picture is shown on its button.</summary>
    private const float ItemPicture = 1.9f;

    /// <summary>The recipes, one a food; each template's name holds its food's name.</summary>
    public static IReadOnlyList<Template> Recipes { get; } =
    [
        IceCreamRecipe.Template,
        CupCakeRecipe.Template,
        DonutRecipe.Template,
        MacaronRecipe.Template,
        FruitPieRecipe.Template,
        ButterCakeRecipe.Template,
    ];

    public static Template Room { get; } = new(DontDestory.TemplatePath(SceneNameType.MakeFood), root =>
    {
        AddArchitecture(root);
        root.Add<MakeFoodScene>(scene => scene.makeFoodCanvasObj = Canvas);
    });

    public static Template Lock { get; } = new(LockPath, node => node.AddArt("kitchen/lock-badge").Sways(4, 2.2f));

    /// <summary>The little burst where a free decoration lands.</summary>
    public static Template PutStar { get; } = new(PutStarPath, node =>
    {
        node.AtOrder(Layers.Effects).AddChild("stars").Add<ParticleEmitter>(stars =>
        {
            stars.Sprite = node.World.Art.Sprite("kitchen/put-star");
            (stars.Burst, stars.Speed, stars.Drag, stars.Lifetime) = ((8, 1, 0), (1, 2.5f), 3, (0.4f, 0.6f));
            (stars.Size, stars.EndSize, stars.Spin) = ((0.5f, 0.9f), 0.5f, (-180, 180));
        });
        node.Add<Effect>(effect => effect.delayTime = 1);
    });

    public static Template Canvas { get; } = new(CanvasPath, canvas =>
    {
        canvas.MakeCanvas(CanvasOrder);
        var rabbit = KitchenRabbit.Place(canvas, -7.4f, -4.6f);
        var stars = canvas.AddChild("stepStar").Add<ParticleEmitter>(burst =>
        {
            burst.Sprite = canvas.World.Art.Sprite("kitchen/step-star");
            (burst.Burst, burst.Speed, burst.Drag, burst.Lifetime) = ((16, 1, 0), (2, 5), 3, (0.6f, 0.9f));
            (burst.Size, burst.EndSize, burst.Spin) = ((0.5f, 0.9f), 0.6f, (-200, 200));
            burst.PlaysWhenShown = false;
        });
        stars.Node.AtOrder(OverPanels);
        var card = AddSelection(canvas);
        var panel = KitchenFreeDeco.AddPanel(canvas);
        var next = canvas.AddArt("kitchen/next-button").Named("nextBtn").Anchored(Anchors.Right, -1.1f, -1.6f).Hidden();
        next.AtOrder(OverPanels).MakeButton();
        canvas.Add<makeFood.MakeFoodCtrl>(kitchen =>
        {
            (kitchen.tuziUAC, kitchen.stepStarPart, kitchen.putStarEffect) =
                (rabbit, stars, PutStar);
            (kitchen.foodBan, kitchen.freeDecoBan) = (card.Require<makeFood.FoodBan>(), panel.Require<FreeDecoBan>());
            kitchen.makerObjs = [.. Recipes];
        });
    });

    public static IEnumerable<Template> Templates =>
    [
        Room, Canvas, Lock, PutStar, .. Recipes, .. KitchenMenu.Templates, .. KitchenTools.Templates, .. KitchenFreeDeco.Templates,
    ];

    /// <summary>
    /// A tiled pastry kitchen with its window and bunting, its clouds and garlands alive. Its wall holds nothing that looks
    /// as if it could be taken or opened: the tools and the food are the things to touch.
    /// </summary>
    private static void AddArchitecture(Node root)
    {
        var room = root.AddChild("architecture").Draw("kitchen/room").Enliven().AtOrder(Layers.Walls);
        room["garland-1"].Sways(2, 3.4f);
        room["garland-2"].Sways(2, 3.8f);
    }

    /// <summary>The card of variants, with a row for every food; each button shows its variant's order picture.</summary>
    private static Node AddSelection(Node canvas)
    {
        var look = canvas.World.Art.Sprite("kitchen/select-panel");
        var card = canvas.AddChild("foodBan").Sized(look.Bounds.Width, look.Bounds.Height)
            .Anchored(Anchors.Bottom, 0, look.Bounds.Height / 2 + 0.2f).Hidden();
        card.Add<Image>(panel => panel.Sprite = look);
        card.AtOrder(PanelOrder);
        var slots = canvas.World.Art.File("kitchen/select-panel").Root.Parts.OfType<ArtMarker>()
            .Where(marker => marker.Name?.StartsWith("slot-", StringComparison.Ordinal) == true)
            .Select(marker => Bounds.Enclosing(marker.Points).Center).OrderBy(point => point.X).ToList();
        List<makeFood.Sele_> groups = [];
        foreach (var food in Enum.GetValues<makeFood.FoodEnum>().Skip(1))
        {
            var group = card.AddChild($"Sele_{food}").Hidden();
            if (KitchenMenu.Foods.Any(entry => entry.Food == food))
                foreach (var (variant, slot) in slots.Take(KitchenMenu.Variants).Index()) AddItem(group, food, variant, slot);
            groups.Add(food == makeFood.FoodEnum.iceCream
                ? group.Add<makeFood.Sele_IceCream>(row => row.foodType = food)
                : group.Add<makeFood.Sele_>(row => row.foodType = food));
        }
        card.Add<makeFood.FoodBan>(ban => (ban.lock_adsObj, ban.seleList) = (Lock, groups));
        return card;
    }

    private static void AddItem(Node group, makeFood.FoodEnum food, int variant, Vector2 slot)
    {
        var item = group.AddChild($"{food}_{variant}", slot.X, slot.Y);
        item.AddArt("kitchen/select-item").Named("frame");
        var picture = KitchenMenu.Picture(group.World, food, variant);
        var look = item.AddSprite("look", picture).Node;
        var scale = ItemPicture / MathF.Max(picture.Bounds.Width, picture.Bounds.Height);
        look.Scaled(scale);
        look.LocalXY = -picture.Bounds.Center * scale;
        item.AddBox(Bounds.Around(Vector2.Zero, new(2.2f, 2.2f)));
        if (food == makeFood.FoodEnum.iceCream) item.Add<makeFood.SeleItem_Ice>(button => button.ignoreUI = true);
        else item.Add<makeFood.SeleItem_>(button => button.ignoreUI = true);
    }
}
