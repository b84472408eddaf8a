namespace Marzipan.Driver;

// Working the furniture panel by pointer.
public sealed partial class Player
{
    private const float PageStroke = 700, PageMiddle = 620;

    public Banshi_Furniture Panel => Banshi_Furniture.Instance(World);

    public FurnitureSceneGlobal Floor => Castle.ActiveScene_Tf!.Require<FurnitureSceneGlobal>();

    public Vector2 ToWorld(Vector2 point) => World.MainCamera!.ScreenToWorld(Flip(point));

    /// <summary>Opens the furniture panel, or closes it.</summary>
    public void TapFurnitureButton()
    {
        Tap("FurnitureButton");
        Wait(0.6f);
        Until(() => Panel.IsSettled, "the panel to slide");
    }

    /// <summary>Opens each page of the panel in turn, ending on the first.</summary>
    public void LeafThroughCatalogue()
    {
        for (var tab = Panel.furnitureContent.Count - 1; tab >= 0; tab--) TurnTo(tab);
    }

    /// <summary>Turns to an item's page and scrolls to its entry.</summary>
    public BanshiItem_Furniture Browse(furnitureType item)
    {
        if (!FurnitureGlobal.Instance(World).isEditingFurniture)
            throw new PlayException("the furniture panel is shut: tap FurnitureButton first.");
        var row = BanFurn.Instance(World).FurnDataDic[item];
        var tab = row.IsPattern
            ? Panel.furnitureContent.Count - 1 : Panel.furnitureContent.FindIndex(page => page.Node.Name == row.furnTitle);
        TurnTo(tab);
        if (row.IsPattern) Tap(row.furnSitType == FurnitureSiteType.floorTile ? "FloorButton" : "WallButton");
        var entries = Panel.banScrollRect.Node.GetAllBelow<BanshiItem_Furniture>().Where(entry => entry.furnitureType == item);
        if (entries.ToList() is not [var entry])
            throw new PlayException($"{item} is not offered on {Room}, or is offered more than once.");
        for (var stroke = 0; stroke < 30 && MathF.Abs(PageMiddle - Locate(entry.Node).Y) > 380; stroke++)
        {
            var by = Math.Clamp(PageMiddle - Locate(entry.Node).Y, -PageStroke, PageStroke);
            Drag(new(1908, PageMiddle - by / 2), new(1908, PageMiddle + by / 2), 0.1f);
            Panel.banScrollRect.StopMoving();
        }

        return entry;
    }

    /// <summary>Pulls an item out of the panel and holds it at a point of the world.</summary>
    public TouchItem PullOut(furnitureType item, Vector2 worldPoint, int finger = 0)
    {
        var entry = Browse(item);
        Press(Aim(entry.Node), finger);
        Move(fingers[finger] - new Vector2(150, 0), 0.05f, finger);
        Move(ToScreen(worldPoint), 0.15f, finger);
        return entry.toy_TC ?? throw new PlayException($"Nothing came out of {item}.");
    }

    /// <summary>Pulls an item out, lets it go at a point of the world, and waits for the panel to come back.</summary>
    public TouchItem Place(furnitureType item, Vector2 worldPoint)
    {
        var thing = PullOut(item, worldPoint);
        Release();
        Wait(1.1f);
        return thing;
    }

    /// <summary>Drags something that is in the room into the delete tool.</summary>
    public void Delete(Node thing)
    {
        Press(Aim(thing));
        Move(fingers[0] + new Vector2(0, -30), 0.25f);
        Move(Locate(Panel.furnitureDel.Node), 0.05f);
        Step(4);
        Release();
        Wait(0.8f);
    }

    private void TurnTo(int tab)
    {
        if (tab == Panel.banshiTitle.lastCLickIndex) return;
        Tap($"Tab{tab}");
        Wait(0.4f);
        DeclineAdOffer();
    }

    /// <summary>Answers No when the catalogue offers a set of its entries for an ad.</summary>
    public void DeclineAdOffer()
    {
        if (!Tanchaung.Instance(World).IsOpen) return;
        Tap(Tanchaung.Instance(World).Index == 0 ? "nocn" : "noen");
        Wait(0.2f);
    }
}
