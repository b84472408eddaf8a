namespace Marzipan.Game;

/// <summary>What to do next, handed to ads, panels, moves and loads.</summary>
public delegate void CallBack();

public delegate void CallBack<in T>(T first);

public delegate void CallBack<in T, in V>(T first, V second);

public delegate void CallBack<in T, in V, in U>(T first, V second, U third);
