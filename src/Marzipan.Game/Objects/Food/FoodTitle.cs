namespace Marzipan.Game;

public enum FoodEnum
{
    other, water, hamburger_Piece, hamburger_Bread, stackFood, fire, flower, flowerLand, horseFood, waterMachine,
}

/// <summary>What kind of food or drink an item is, and what it was made from. Searches find it while it is enabled.</summary>
public sealed class FoodTitle : GameComponent
{
    public FoodEnum foodType = FoodEnum.other;

    /// <summary>It has a record in the recipe table, and takes part in combining and cutting.</summary>
    public bool canComplate;

    /// <summary>The colour of its puff of smoke; while black, the recipe table's.</summary>
    public Color _foodColor = Color.Black;

    public string? foodName;
    public FoodInfo? foodInfo;

    /// <summary>The two ingredients of a dish, or the whole food that a piece was cut from.</summary>
    public readonly List<FoodTitle> foodElem = [];

    /// <summary>A drink machine has this, though it is no goods.</summary>
    public Collider Coll2D => field ??= Node.Require<Collider>();

    public Goods FoodGoods => field ??= Node.Require<Goods>();

    public Color FoodColor => _foodColor == Color.Black && foodInfo is not null ? _foodColor = foodInfo.GetColor() : _foodColor;

    protected override void OnEnable()
    {
        if (!Rooms.AllFoodTitleDic.TryAdd(foodType, [this])) Rooms.AllFoodTitleDic[foodType].Add(this);
    }

    protected override void OnDisable() => Rooms.AllFoodTitleDic[foodType].Remove(this);
}

/// <summary>The kinds of food that a mouth refuses.</summary>
public sealed class CantEatTitle : Component
{
    public List<FoodEnum> CantEat = [];
}
