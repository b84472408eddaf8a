namespace Marzipan.Game.makeFood;

/// <summary>The food that a recipe makes: what the tools work on, and what is carried out to the guest.</summary>
public interface IFoodItem
{
    /// <summary>The food's own collider; its node is the food that is served and holds every target by name.</summary>
    Collider Coll2D { get; }

    /// <summary>The food's scale on the guest's plate.</summary>
    float EatScale { get; }

    /// <summary>The variant being made.</summary>
    int FoodID { get; }

    void Init(int foodID);
}
