using makeFood = Marzipan.Game.makeFood;
using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>
/// The kitchen behind the café: a pastry kitchen of its own, and the canvas that each visit makes afresh, with the
/// rabbit, the selection card, the free-decoration panel, the next button and the recipes.
/// </summary>
public static class KitchenRoom
{
    public const int CanvasOrder = 20;
    public const string CanvasPath = "MakeFood/Canvas", LockPath = "MakeFood/KitchenLock";

    private const float ItemSpacing = 2.6f, ItemHeight = 2.4f, CardHeight = 3.3f;

    /// <summary>The recipes, one a food; each template's name holds its food's name.</summary>
    public static IReadOnlyList<Template> Recipes { get; } = [IceCreamRecipe.Template];

    public static Template Room { get; } = new(DontDestory.TemplatePath(SceneNameType.MakeFood), root =>
    {
        AddArchitecture(root);
        root.Add<MakeFoodScene>(scene => scene.makeFoodCanvasObj = Canvas);
    });

    public static Template Lock { get; } = new(LockPath, node =>
    {
        var badge = node.AddArt("map/lock-badge").Scaled(0.55f).Sways(4, 2.2f);
        badge["price"].Active = false;
    });

    public static Template Canvas { get; } = new(CanvasPath, canvas =>
    {
        canvas.MakeCanvas(CanvasOrder);
        var rabbit = KitchenRabbit.Place(canvas, -7.4f, -4.6f, 1.6f);
        var stars = canvas.Particles("star", burst =>
        {
            (burst.Burst, burst.Speed, burst.Drag, burst.Lifetime) = ((16, 1, 0), (2, 5), 3, (0.6f, 0.9f));
            (burst.Size, burst.EndSize, burst.Spin, burst.Colors) = ((0.25f, 0.5f), 0.6f, (-200, 200), Confetti);
            burst.PlaysWhenShown = false;
        });
        stars.Node.Named("stepStar").AtOrder(Layers.Effects);
        var card = AddSelection(canvas);
        var panel = KitchenFreeDeco.AddPanel(canvas);
        var next = canvas.AddArt("ui/ok-button").Named("nextBtn").Anchored(Anchors.Right, -1.3f, -3.6f).Hidden();
        next.AtOrder(Layers.Effects).MakeButton();
        canvas.Add<makeFood.MakeFoodCtrl>(kitchen =>
        {
            (kitchen.tuziUAC, kitchen.stepStarPart, kitchen.putStarEffect) =
                (rabbit, stars, canvas.World.Templates["Effect/StarColor_"]);
            (kitchen.foodBan, kitchen.freeDecoBan) = (card.Require<makeFood.FoodBan>(), panel.Require<FreeDecoBan>());
            kitchen.makerObjs = [.. Recipes];
        });
    });

    public static IEnumerable<Template> Templates =>
    [
        Room, Canvas, Lock, .. Recipes, .. KitchenMenu.Templates, .. KitchenTools.Templates, .. KitchenFreeDeco.Templates,
    ];

    /// <summary>A tiled pastry kitchen with its window, shelves and hanging utensils; its clouds, spoons and steam alive.</summary>
    private static void AddArchitecture(Node root)
    {
        var room = root.AddChild("architecture").Draw("kitchen/room").Enliven().AtOrder(Layers.Walls);
        room["whisk"].Sways(5, 2.6f);
        room["ladle"].Sways(4, 3.1f);
        room["garland-1"].Sways(2, 3.4f);
        room["garland-2"].Sways(2, 3.8f);
        room.Numbered("steam").ForEach(puff => puff.Bobs(0.12f, 2.2f));
    }

    /// <summary>The card of variants, with a row for every food; each button shows its variant's order picture.</summary>
    private static Node AddSelection(Node canvas)
    {
        var card = canvas.AddChild("foodBan").Sized(17, CardHeight).Anchored(Anchors.Bottom, 0, 2).Hidden();
        card.Add<Image>(look => (look.Sprite, look.Size) = (canvas.World.Art.Sprite("ui/panel"), new(17, CardHeight)));
        List<makeFood.Sele_> groups = [];
        foreach (var food in Enum.GetValues<makeFood.FoodEnum>().Skip(1))
        {
            var group = card.AddChild($"Sele_{food}").Hidden();
            var pictures = KitchenMenu.Foods.Any(entry => entry.Food == food);
            for (var variant = 0; pictures && variant < KitchenMenu.Variants; variant++) AddItem(group, food, variant);
            groups.Add(food == makeFood.FoodEnum.iceCream
                ? group.Add<makeFood.Sele_IceCream>(row => row.foodType = food)
                : group.Add<makeFood.Sele_>(row => row.foodType = food));
        }
        card.Add<makeFood.FoodBan>(ban => (ban.lock_adsObj, ban.seleList) = (Lock, groups));
        return card;
    }

    private static void AddItem(Node group, makeFood.FoodEnum food, int variant)
    {
        var x = (variant - (KitchenMenu.Variants - 1) / 2f) * ItemSpacing;
        var item = group.AddChild($"{food}_{variant}", x, -ItemHeight / 2);
        var picture = KitchenMenu.Picture(group.World, food, variant);
        var look = item.AddSprite("look", picture).Node;
        var scale = MathF.Min(ItemHeight / picture.Bounds.Size.Y, (ItemSpacing - 0.3f) / picture.Bounds.Size.X);
        look.Scaled(scale);
        look.LocalXY = new(-picture.Bounds.Center.X * scale, -picture.Bounds.Min.Y * scale);
        item.AddBox(Bounds.Around(new(0, ItemHeight / 2), new(ItemSpacing - 0.2f, ItemHeight)));
        if (food == makeFood.FoodEnum.iceCream) item.Add<makeFood.SeleItem_Ice>(button => button.ignoreUI = true);
        else item.Add<makeFood.SeleItem_>(button => button.ignoreUI = true);
    }
}
