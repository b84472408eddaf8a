namespace Marzipan.Game;

/// <summary>The town map's rating sign: the rate-us prompt.</summary>
public sealed class BM_HaoPing : BigMapPart
{
    protected override void Tapped() => GetHighPraise.HighPraise(World);
}
