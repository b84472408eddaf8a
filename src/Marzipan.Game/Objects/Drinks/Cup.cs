/*
 * Keeps a cup's contents as child nodes, one per drink, and shows a drink by making its child
 * active. ChangeCupState sets isEmpty and switches those children; pouring, drinking and
 * rebuilding go through it. Each drag call first tries to drink at a mouth, then looks for a hand
 * or bin.
 */
namespace Marzipan.Game;

/// <summary>
/// A cup. It can hold each drink for which it has a child named "water_" and that drink, and is drunk in passing.
/// </summary>
public class Cup : Goods
{
    public const string DrinkPrefix = "water_";

    public Node? hand_Tf;
    public bool isEmpty;

    public FoodTitle FoodTitle => field ??= Node.Require<FoodTitle>();

    private IEnumerable<Node> Drinks =>
        Node.Children.Where(child => child.Name.StartsWith(DrinkPrefix, StringComparison.Ordinal));

    /// <summary>Fills the cup with a drink, or empties it when none is named.</summary>
    public void ChangeCupState(string? waterName)
    {
        isEmpty = string.IsNullOrEmpty(waterName);
        if (isEmpty) SetEmpty();
        else SetFull(waterName!);
    }

    /// <summary>
    /// Switches on one child and leaves the others alone, so the cup should be empty beforehand. If
    /// no child matches, nothing shows, though ChangeCupState has already cleared isEmpty.
    /// </summary>
    public virtual void SetFull(string waterName) => Node.Find(DrinkPrefix + waterName)?.Active = true;

    public virtual void SetEmpty()
    {
        foreach (var drink in Drinks) drink.Active = false;
    }

    public bool CanAddWater(string waterName)
    {
        // The prefix is optional here: "orange" and "water_orange" both look for the child
        // "water_orange".
        if (!waterName.StartsWith(DrinkPrefix, StringComparison.Ordinal)) waterName = DrinkPrefix + waterName;
        World.Log.Info(waterName);
        return Node.Find(waterName) is not null;
    }

    public override void OnTouchDrag() => ToHitVesselOnDrag();

    public virtual void ToHitVesselOnDrag()
    {
        if (!isEmpty && hitSth._HitMouth_OnDrag(FoodTitle, out var mouth)
            && Drinks.FirstOrDefault(drink => drink.Active)?.Get<SpriteRenderer>()?.Sprite is not null)
        {
            // Emptied before the mouth is told, so the next drag call finds isEmpty set and does
            // not drink again.
            ChangeCupState(null);
            mouth!.EatFood(this);
        }
        hand_Tf = hitSth.HoverOverHandOrBin(this);
    }

    public override void RebuildReset()
    {
        base.RebuildReset();
        ChangeCupState(null);
    }

    protected override void OnStart()
    {
        startScale = Node.LocalScale;
        base.OnStart();
    }

    protected override void Reset()
    {
        base.Reset();
        Node.GetOrAdd<FoodTitle>().foodType = FoodEnum.water;
        hitTitles = [.. Furnishings, _MyTitleEnum.cup];
        (canRebuild, canInTrash) = (true, true);
    }
}
