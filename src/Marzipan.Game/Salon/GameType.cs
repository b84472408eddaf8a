namespace Marzipan.Game;

/// <summary>The five salon games, in the order of their floors, and the salon's other keys. Saves hold the values.</summary>
public enum GameType { MianMo, FuZhuang, HuaZhuang, MeiJia, Hair, Game, UpLevel, EndGame, ChoseGame, Guest, None, OutSide }
