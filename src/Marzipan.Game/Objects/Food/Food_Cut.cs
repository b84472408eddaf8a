namespace Marzipan.Game;

/// <summary>A cut piece of food. It lies flat, and one more piece can lie on top of it.</summary>
public class Food_Cut : Food
{
    private const int TallestPile = 19;

    /// <summary>The pile it lies on.</summary>
    public Vessel? parPileVesel;

    /// <summary>It lies on a pile or carries one, so it neither combines nor is cut.</summary>
    public bool isPile => parPileVesel is not null || pileVessel.itemCount > 0;

    public Vessel pileVessel => field ??= Node["PileVessel"].Require<Vessel>();

    public override bool ClickCutFood() => false;

    public override bool ComplateFood() => !isPile && base.ComplateFood();

    public void OutPileVessel(Vessel parPileVessel)
    {
        if (parPileVesel == parPileVessel) parPileVesel = null;
    }

    public override void RebuildAndInVessel()
    {
        for (var round = 0; pileVessel.itemCount > 0; round++)
        {
            if (round == TallestPile) return;
            pileVessel.GetLastGoods()?.RebuildAndInVessel();
        }
        base.RebuildAndInVessel();
    }

    protected override void OnCreate()
    {
        pileVessel.onChildAdded.Add(piece => (piece as Food_Cut)?.parPileVesel = pileVessel);
        pileVessel.onChildRemoved.Add(piece => (piece as Food_Cut)?.OutPileVessel(pileVessel));
    }

    protected override void Reset()
    {
        base.Reset();
        hitTitles.Add(_MyTitleEnum.cutFood);
        canRebuild = false;
    }
}
