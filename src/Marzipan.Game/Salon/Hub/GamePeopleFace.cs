namespace Marzipan.Game;

/// <summary>The customer's face clips, by their place in every customer's clip list.</summary>
public enum GamePeopleFace { Nomal, Small, Refuse, Happy, Unhappy, Happy_huazhuang, Stand_huazhuang }
