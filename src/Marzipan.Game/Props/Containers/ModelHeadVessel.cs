namespace Marzipan.Game;

/// <summary>
/// A mannequin's head, which wears only head wear. Any toy may be held up to a character's head, so the head asks for head
/// wear by its kind as well.
/// </summary>
public sealed class ModelHeadVessel : Vessel
{
    public override bool CanInVessel(Goods inGoods) =>
        inGoods is TouShi && inGoods.hitCharaTitles.Contains(_MyTitleEnum.characters_Tou) && base.CanInVessel(inGoods);
}
