/*
 * Dresses the cone for its variant when IceCreamCtrl.InitBegin calls Init, and keeps the scoop's
 * place in iceColl2D, which Ice_Spoon lines its scoop up with and then makes visible.
 */
namespace Marzipan.Game;

/// <summary>The ice cream's cone: the food that is made and served, with the place where the scoop lands.</summary>
public sealed class IceCream : GameComponent, makeFood.IFoodItem
{
    public const string ScoopPlaceName = "icePoint";

    public Collider? iceColl2D;
    private Collider? _coll2D;
    private int _foodID;
    public IceCreamCtrl? iceCreamCtrl;

    public Collider Coll2D => _coll2D ??= Node.Require<Collider>();

    public float EatScale => 0.3f;

    public int FoodID => _foodID;

    public void Init(int foodID)
    {
        _foodID = foodID;
        iceColl2D = MyUtil.FindInChild(Node, ScoopPlaceName)?.Get<Collider>();
        iceCreamCtrl = makeFood.MakeFoodCtrl.Existing(World)?.nowFoodCtrl?.ThisTf.Get<IceCreamCtrl>();
        if (iceCreamCtrl is null) return;
        // The variant picks both sprites, so foodID must be a valid index in iceSprs and tongSprs
        // alike.
        if (iceColl2D?.Node.Get<SpriteRenderer>() is { } scoop) scoop.Sprite = iceCreamCtrl.iceSprs[foodID];
        Node.Get<SpriteRenderer>()?.Sprite = iceCreamCtrl.tongSprs[foodID];
    }
}
