namespace Marzipan.Game;

/// <summary>A ride on a pole: while someone is on it, it rises and falls.</summary>
public sealed class Floor_PoleVessel : Vessel
{
    public Node? floatTf;
    public float minY, maxY = 1, duration = 3;

    private Tween? moveYTween;

    /// <summary>How long the first climb takes from a height: the whole way takes <see cref="duration"/>.</summary>
    public float FirstLegSeconds(float fromY) => duration * (maxY - fromY) / (maxY - minY);

    protected override void OnStart()
    {
        onChildAddedFin.Add(_ => Ride());
        onChildRemoved.Add(_ => moveYTween?.Kill());
    }

    private void Ride()
    {
        if (floatTf is not { } pole) return;
        Tween.Replace(ref moveYTween, pole.MoveLocalYTo(maxY, FirstLegSeconds(pole.LocalY)).Eased(Ease.InOutSine).OnComplete(() =>
            moveYTween = pole.MoveLocalYTo(minY, duration).Eased(Ease.InOutSine).Yoyo()));
    }
}
