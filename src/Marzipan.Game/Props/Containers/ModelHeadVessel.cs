namespace Marzipan.Game;

/// <summary>A mannequin's head, which wears only what goes on a head.</summary>
public sealed class ModelHeadVessel : Vessel
{
    public override bool CanInVessel(Goods inGoods) =>
        inGoods.hitCharaTitles.Contains(_MyTitleEnum.characters_Tou) && base.CanInVessel(inGoods);
}
