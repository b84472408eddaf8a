namespace Marzipan.Game;

/// <summary>Holds the names of the café's kitchen that the rest of the castle also uses for other things.</summary>
public static class makeFood
{
    /// <summary>What a café guest can order.</summary>
    public enum FoodEnum { none, iceCream, butterCake, fruitPie, donut, cupCake, macaron }
}
