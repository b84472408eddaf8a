/*
 * Dropped food slides to the node's first child, which must exist, and only on arrival turns to
 * smoke, leaves the mouth and is rebuilt.
 */
namespace Marzipan.Game;

/// <summary>An animal's mouth: food put there is munched up, and grows again at home.</summary>
public sealed class HorseMouth : Vessel
{
    private const float BiteSeconds = 0.2f;

    private Node MouthPoint => Node.Children[0];

    public override void HowDoInVessel(Goods inGoods, Vector3 dropPos)
    {
        // Locked first, so the food cannot be dragged off during the slide.
        inGoods.SetCanDrag(false);
        Tween.Replace(ref inGoods.move_Tween, inGoods.Node.MoveLocalTo(MouthPoint.LocalXY, BiteSeconds)).OnComplete(() =>
        {
            Pool.CreateObject(Castle.Smoke_Food, MouthPoint.Position, Castle.ActiveScene_Tf);
            if (inGoods.parentVessel == this) GetOutVessel(inGoods);
            inGoods.RebuildAndInVessel();
        });
    }

    protected override void Reset() => (Mytitle, pointCount) = (_MyTitleEnum.food, 1);
}
