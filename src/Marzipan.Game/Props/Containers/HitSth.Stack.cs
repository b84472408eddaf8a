namespace Marzipan.Game;

// Stacking a food onto another that builds up a tower.
public sealed partial class HitSth
{
    /// <summary>Whether the food went onto a stack. No food stacks so: it goes on as any other food.</summary>
    public bool _StackFood(StackFood_FoodItem food, Template effect) => false;
}
