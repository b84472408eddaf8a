namespace Marzipan.Game;

/// <summary>A brush that sparkles while it is carried, as <see cref="DragPlayEffect"/> does.</summary>
public sealed class Spa_DragShowEffect : DragPlayEffect;
