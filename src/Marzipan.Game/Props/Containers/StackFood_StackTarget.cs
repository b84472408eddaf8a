/*
 * Grows a pile by one piece per ToStack call and clears it in RebuildAndInVessel. OnCreate records
 * the collider's starting box and OnStart the starting heights, so both must run before either
 * call. Between calls, nextFoodY carries the height at which the next piece goes.
 */
namespace Marzipan.Game;

/// <summary>A food on which pieces can be piled, its top piece riding up as the pile grows.</summary>
public sealed class StackFood_StackTarget : Food
{
    private const string TopName = "UpFood", PileName = "StackedFoodPar";
    private const int PileOrder = 5;

    public float nextFoodY;
    public int nowStackCount;
    public Node? FoodUpItem;
    public Node? stackedFoodPar;

    private BoxCollider? thisBoxColl2D;
    private Vector2 thisCollStartCenter, thisCollStartSize;
    private float startNextFoodY, foodUpStartLocalY;

    public void ToStack(StackFood_FoodItem foodItem, Template? foodEffect)
    {
        nowStackCount++;
        // Placed before nextFoodY grows: from 1 with a stackedMoveY of 0.4, this piece sits at 1
        // and the next at 1.4.
        var piece = stackedFoodPar!.AddChild($"Food{nowStackCount}", 0, nextFoodY);
        if (foodItem.stackedFoodSpr is { } look) piece.Add<SpriteRenderer>(sprite => (sprite.Sprite, sprite.Order) = (look, nowStackCount));
        FoodUpItem?.LocalY = nextFoodY + foodUpStartLocalY;
        nextFoodY += foodItem.stackedMoveY;
        // Shifting the centre by half the added height keeps the bottom edge still: height 2 at
        // offset 0, raised by 0.4, becomes 2.4 at 0.2, with the bottom still at -1.
        if (thisBoxColl2D is { } box)
            (box.Offset, box.Size) = (box.Offset + new Vector2(0, foodItem.stackedMoveY / 2), box.Size + new Vector2(0, foodItem.stackedMoveY));
        if (foodEffect is not null) Pool.CreateObject(foodEffect, piece.Position, Castle.ActiveScene_Tf);
        foodItem.RebuildAndInVessel();
    }

    public override void RebuildAndInVessel()
    {
        base.RebuildAndInVessel();
        // Walks a copy, so that destroying pieces cannot disturb the loop.
        foreach (var piece in stackedFoodPar?.Children.ToArray() ?? []) piece.Destroy();
        (nextFoodY, nowStackCount) = (startNextFoodY, 0);
        FoodUpItem?.LocalY = foodUpStartLocalY;
        if (thisBoxColl2D is { } box) (box.Offset, box.Size) = (thisCollStartCenter, thisCollStartSize);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        thisBoxColl2D = Node.Get<BoxCollider>();
        (thisCollStartCenter, thisCollStartSize) = (thisBoxColl2D?.Offset ?? default, thisBoxColl2D?.Size ?? default);
    }

    protected override void OnStart()
    {
        base.OnStart();
        FoodUpItem ??= Node.Find(TopName);
        (foodUpStartLocalY, startNextFoodY) = (FoodUpItem?.LocalY ?? 0, nextFoodY);
        if (stackedFoodPar is not null) return;
        stackedFoodPar = Node.AddChild(PileName);
        stackedFoodPar.Add<SortingGroup>(group => group.Order = PileOrder);
    }
}
