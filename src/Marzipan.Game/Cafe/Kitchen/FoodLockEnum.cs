namespace Marzipan.Game.makeFood;

/// <summary>How a variant of the selection is locked: open, or until it is tapped once.</summary>
public enum FoodLockEnum { none, ads }
