namespace Marzipan.Game;

/// <summary>A food that could be stacked onto a tower of others; let go, it asks the stacking first.</summary>
public sealed class StackFood_FoodItem : Food
{
    /// <summary>How it looks in a stack, and how much higher it makes one.</summary>
    public Sprite? stackedFoodSpr;
    public float stackedMoveY;

    public override bool ComplateFood() => hitSth._StackFood(this, Castle.Smoke_Food) || base.ComplateFood();
}
