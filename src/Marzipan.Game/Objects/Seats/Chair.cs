namespace Marzipan.Game;

/// <summary>A seat for one. Whoever is sitting there slides aside for a newcomer.</summary>
public class Chair : Vessel
{
    /// <summary>How far to the right of the furniture a displaced character ends up.</summary>
    public float beishu = 1.3f;

    public virtual void CharacterSitDown(Goods inGoods, bool isSitDown)
    {
        if (inGoods is not IChara character) return;
        if (isSitDown)
        {
            character.SitDown();
            return;
        }
        inGoods.KillTweens();
        // Never upwards: what a swing's seat hangs from is high above it.
        var aside = new Vector2(Node.Parent!.X + beishu, MathF.Min(Node.Parent.Y, inGoods.Node.Y));
        inGoods.move_Tween = inGoods.Node.MoveTo(aside, 0.5f).Eased(Ease.Linear);
        character.ResetLimbsRotate();
    }

    /// <summary>A character looks for somewhere to stand where its slide ends, and not under the seat.</summary>
    public override void OutGoodsMove(Goods lastTfGoods)
    {
        if (lastTfGoods is IChara && lastTfGoods.move_Tween is { } slide) slide.OnComplete(() => base.OutGoodsMove(lastTfGoods));
        else base.OutGoodsMove(lastTfGoods);
    }

    protected override void Reset()
    {
        (Mytitle, pointCount, onlyInclude, maxCount) = (_MyTitleEnum.chair, 1, true, 1);
        Node.GetOrAdd<SortingGroup>();
    }

    protected override void OnStart()
    {
        onChildAdded.Add(goods => CharacterSitDown(goods, true));
        onChildRemoved.Add(goods => CharacterSitDown(goods, false));
    }
}
