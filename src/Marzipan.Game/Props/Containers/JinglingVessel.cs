namespace Marzipan.Game;

/// <summary>A home for a fairy, and for nothing else.</summary>
public sealed class JinglingVessel : Vessel
{
    protected override void Reset() => Mytitle = _MyTitleEnum.jingling;
}
