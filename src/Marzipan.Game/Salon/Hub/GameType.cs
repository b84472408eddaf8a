namespace Marzipan.Game;

/// <summary>
/// The five salon games, in the order of their floors (face mask on Floor1 to hair on Floor5), and the hub's other first
/// keys. A game's value indexes its template and its progress in the save record, so the values never change.
/// </summary>
public enum GameType { MianMo, FuZhuang, HuaZhuang, MeiJia, Hair, Game, UpLevel, EndGame, ChoseGame, Guest, None, OutSide }
