namespace Marzipan.Game;

/// <summary>A mark on a free sprinkle bottle's drawing; it has no behaviour of its own.</summary>
public sealed class FreeDeco_Spill : Component;
