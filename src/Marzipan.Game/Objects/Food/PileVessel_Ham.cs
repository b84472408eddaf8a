/*
 * Stacks cut pieces inside a burger at rising heights, with the lid and colliders rising to match.
 * An arriving piece goes through StackFood, then whatever lay on its own pile is moved over into
 * this stack. OnCreate records the starting heights and bounds, which Unstack brings back once the
 * stack is empty.
 */
namespace Marzipan.Game;

/// <summary>The inside of a burger: any number of pieces lie between its base and its lid.</summary>
public sealed class PileVessel_Ham : Vessel
{
    public float stackMoveY = 0.1f;

    /// <summary>The height at which the next piece goes.</summary>
    public float nextFoodY;

    /// <summary>The lid, which rises with the stack.</summary>
    public Node? foodUpItem;

    public int nowStackCount;

    private (BoxCollider Box, Bounds Start)[] colliders = [];
    private float startNextFoodY, foodUpStartLocalY;

    public override void HowDoInVessel(Goods inGoods, Vector3 dropPos)
    {
        if (inGoods is not Food_Cut piece) return;
        StackFood(piece);
        while (piece.pileVessel.itemCount > 0 && piece.pileVessel.GetLastGoods() is { } above)
        {
            above.OutVessel();
            InVessel(above);
        }
        Drops.CreateFoodEffect(Castle.Smoke_Food, piece.FoodTitle);
    }

    public void StackFood(Food_Cut inFoodCut)
    {
        SetLoose(inFoodCut, false);
        inFoodCut.KillTweens();
        inFoodCut.ThisSortingOrder = ++nowStackCount;
        (inFoodCut.Node.LocalPosition, inFoodCut.Node.LocalScale) = (new(0, nextFoodY, 0), Vector2.One);
        nextFoodY += stackMoveY;
        foodUpItem?.LocalY = nextFoodY + foodUpStartLocalY;
        GrowColliders();
    }

    protected override void Reset() => (Mytitle, onlyInclude, canOverride) = (_MyTitleEnum.cutFood, true, false);

    protected override void OnCreate()
    {
        (startNextFoodY, foodUpStartLocalY) = (nextFoodY, foodUpItem?.LocalY ?? 0);
        var hamFoodCut = Node.GetAbove<Food_Cut>();
        colliders =
            [.. new[] { hamFoodCut?.this_Coll2D, this_Coll2D }.OfType<BoxCollider>().Select(box => (box, box.LocalBounds))];
        onChildRemoved.Add(Unstack);
    }

    /// <summary>
    /// Dragging and the piece's own pile are switched off together while it is stacked, and on
    /// again when it leaves.
    /// </summary>
    private static void SetLoose(Food_Cut piece, bool loose)
    {
        piece.SetCanDrag(loose);
        piece.pileVessel.SetVesselCanUse(loose);
    }

    private void Unstack(Goods goods)
    {
        if (goods is Food_Cut piece) SetLoose(piece, true);
        // Height and count stay put until the stack is empty: after one of three pieces leaves,
        // the next still goes in at the fourth height.
        if (itemCount > 0) return;
        (nextFoodY, nowStackCount) = (startNextFoodY, 0);
        foodUpItem?.LocalY = foodUpStartLocalY;
        GrowColliders();
    }

    private void GrowColliders()
    {
        // Measured from the recorded bounds, so repeated calls do not add up: three pieces at 0.1
        // raise the top by 0.3, and zero restores it.
        foreach (var (box, start) in colliders)
            box.Cover(start with { Max = start.Max + new Vector2(0, nowStackCount * stackMoveY) });
    }
}
