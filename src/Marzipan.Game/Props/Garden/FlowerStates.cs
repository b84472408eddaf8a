namespace Marzipan.Game;

/// <summary>A flower bed's stage. The names are a part of the stages' template paths.</summary>
public enum FlowerStates { nothing, seeding, growing, grown }

/// <summary>A kind of flower. The names are a part of the stages' template paths.</summary>
public enum FlowerType { nothing, aa, bb, cc, dd }
