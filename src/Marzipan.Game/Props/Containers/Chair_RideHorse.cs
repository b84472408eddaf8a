namespace Marzipan.Game;

/// <summary>A saddle: whoever rides has the far leg hidden behind the animal.</summary>
public sealed class Chair_RideHorse : Chair, ICharaVessel_LoadScene
{
    public string hideLegName = Astride.FarLeg;

    public void BackBan(Goods chara) => ShowLeg(chara, true);

    public void BackScene(Goods chara) => ShowLeg(chara, false);

    protected override void OnStart()
    {
        base.OnStart();
        onChildAddedFin.Add(rider => ShowLeg(rider, false));
        onChildRemoved.Add(rider => ShowLeg(rider, true));
    }

    private void ShowLeg(Goods rider, bool shown) => Astride.ShowFarLeg(rider, shown, hideLegName);
}
