namespace Marzipan.Game;

/// <summary>The garment kinds the clothes design draws from, in the order of their paths, pictures and tables.</summary>
public enum Cloth { Dress, Up, Down, Hat, T_shirt }

/// <summary>A colour, a pattern and a decoration, by their indices in the game's tables.</summary>
public record struct FuzhuangItem(int color, int huawen, int zhuangshi);
