namespace Marzipan.Game;

/// <summary>What the hub says to every part of a game, under <see cref="GameType.Game"/>.</summary>
public enum ShowOrHidden { show, hidden, showbtn, hiddenbtn, Changebg, showwin, BcakScene }

/// <summary>What the hub says to the seated guests, under <see cref="GameType.Guest"/>.</summary>
public enum GuestEvent { OutGuest, ShowLoading }
