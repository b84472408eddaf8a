namespace Marzipan.Game;

/// <summary>A ride on a pole: while someone is on it, it rises and falls. Its rider sits astride, as on a saddle.</summary>
public sealed class Floor_PoleVessel : Vessel, ICharaVessel_LoadScene
{
    public Node? floatTf;
    public float minY, maxY = 1, duration = 3;

    private Tween? moveYTween;

    /// <summary>How long the first climb takes from a height: the whole way takes <see cref="duration"/>.</summary>
    public float FirstLegSeconds(float fromY) => duration * (maxY - fromY) / (maxY - minY);

    protected override void OnStart()
    {
        onChildAdded.Add(rider => (rider as IChara)?.SitDown());
        onChildAddedFin.Add(rider =>
        {
            Astride.ShowFarLeg(rider, false);
            Ride();
        });
        onChildRemoved.Add(rider =>
        {
            moveYTween?.Kill();
            Astride.ShowFarLeg(rider, true);
            (rider as IChara)?.ResetLimbsRotate();
        });
    }

    public void BackBan(Goods chara) => Astride.ShowFarLeg(chara, true);

    /// <summary>She comes back seated, as she was left.</summary>
    public void BackScene(Goods chara) => Astride.ShowFarLeg(chara, false);

    private void Ride()
    {
        if (floatTf is not { } pole) return;
        Tween.Replace(ref moveYTween, pole.MoveLocalYTo(maxY, FirstLegSeconds(pole.LocalY)).Eased(Ease.InOutSine).OnComplete(() =>
            moveYTween = pole.MoveLocalYTo(minY, duration).Eased(Ease.InOutSine).Yoyo()));
    }
}
