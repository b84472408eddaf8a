namespace Marzipan.Game;

/// <summary>Decides where a released item lands, and how it gets there. This file: who takes it.</summary>
public sealed partial class HitSth : MonoSingleton<HitSth>
{
    /// <summary>A ray that meets a collider within this distance started on it.</summary>
    public const float DirectHit = 0.01f;

    /// <summary>How near an item must come for these attachment points to catch it.</summary>
    public static IReadOnlyDictionary<_MyTitleEnum, float> hitCharaVesselDis { get; } = new Dictionary<_MyTitleEnum, float>
    {
        [_MyTitleEnum.characters_Tou] = 0.9f,
        [_MyTitleEnum.character_Mouth] = 0.7f,
        [_MyTitleEnum.characters_body] = 0.7f,
    };

    public List<T> FindAllTypes<T>() where T : class => [.. World.Live<T>()];

    /// <summary>Offers an item to the characters, front-most first, and says whether one took it.</summary>
    public bool HitCharaVessel(Goods inGoods)
    {
        if (!inGoods.hitCharaTitles.TrueForAll(IsOfferedOnRelease)) World.Log.Error("charaVesselTypes 含有除小人容器外其他容器");

        var points =
            from owner in FindAllTypes<ICharaVesselPar>().OrderBy(owner => owner.This_Tran.Z)
            from title in inGoods.hitCharaTitles
            from point in owner.ChildCharaVesselDic.GetValueOrDefault(title) ?? []
            select point;
        var taker = points.FirstOrDefault(point => point.CanInVessel(inGoods));
        taker?.PutInVessel(inGoods);
        return taker is not null;
    }

    /// <summary>The best container at or under a point that will have the item.</summary>
    public Vessel? FindVessel(Goods goods, Vector2 origin)
    {
        List<Vessel> direct = [], near = [];
        var pastFloor = false;
        foreach (var hit in World.Colliders.Below(origin))
        {
            pastFloor |= hit.Node.Name == MyGroundLine.MarkerName;
            if (goods.VesselOpenTo(hit) is not { } vessel) continue;
            if (hit.Distance < DirectHit) direct.Add(vessel);
            else if (!pastFloor) near.Add(vessel);
        }

        return direct.Where(vessel => vessel.maxCount != 0)
            .OrderByDescending(vessel => goods.hitTitles.LastIndexOf(vessel.Mytitle))
            .Concat(near.Where(vessel => !vessel.onlyInclude || vessel.maxCount == 0))
            .FirstOrDefault(vessel => vessel.CanInVessel(goods));
    }

    /// <summary>Lets go of an item that an attachment point was holding.</summary>
    public void LastTfReInVessel(Goods lastTfGoods, Vector3 dropPos)
    {
        lastTfGoods.Node.SetParent(Castle.ActiveScene_Tf);
        lastTfGoods.ThisSortingOrder = 0;
        Tween.Replace(ref lastTfGoods.rotateTween, lastTfGoods.Node.TurnTo(0, 0.2f));
        lastTfGoods.HitVessel(dropPos.XY);
    }

    /// <summary>
    /// Drops something that a figure has lost a little way towards the room's middle, and not into the figure's own seat.
    /// </summary>
    public void ThrowAside(Goods goods, Node figure, float distance)
    {
        if (figure.Parent?.GetAbove<Vessel>() is { maxCount: > 0 } seat && seat.itemCount >= seat.maxCount)
            goods.RememberVessel(seat);
        LastTfReInVessel(goods, new(goods.Node.X + (goods.Node.X > 0 ? -distance : distance), figure.Y, 0));
    }

    private static bool IsOfferedOnRelease(_MyTitleEnum title) => title is _MyTitleEnum.characters_hand
        or _MyTitleEnum.characters_Tou or _MyTitleEnum.characters_Wing or _MyTitleEnum.character_Mouth;
}
