namespace Marzipan.Game.makeFood;

/// <summary>What a café guest can order, and what the kitchen makes.</summary>
public enum FoodEnum { none, iceCream, butterCake, fruitPie, donut, cupCake, macaron }
