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
        inGoods.move_Tween = inGoods.Node.MoveTo(Node.Parent!.Position + new Vector3(beishu, 0, 0), 0.5f).Eased(Ease.Linear);
        character.ResetLimbsRotate();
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
