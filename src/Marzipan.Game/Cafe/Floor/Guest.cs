namespace Marzipan.Game;

/// <summary>A café guest: walks in, sits, orders a food and a variant of it, eats what is served and pays.</summary>
public sealed partial class Guest : GameComponent
{
    /// <summary>The food the guest ordered.</summary>
    public makeFood.FoodEnum foodType;

    /// <summary>The variant of that food the guest wished for; another variant still pays, but less.</summary>
    public int foodIndex;
}
