namespace Marzipan.Game;

/// <summary>Something with a node of its own.</summary>
public interface ITf
{
    Node This_Tran { get; }
}

/// <summary>A figure with attachment points: a character, a doll, a dressing model.</summary>
public interface ICharaVesselPar : ITf
{
    IReadOnlyDictionary<_MyTitleEnum, List<CharaVessel>> ChildCharaVesselDic { get; }
}

/// <summary>Marks an item that carries several containers.</summary>
public interface IHaveMultVessel;

/// <summary>A character, as seats and rooms see it.</summary>
public interface IChara
{
    void SitDown();

    void ResetLimbsRotate();

    void PutInScene(Vector3 targetPosW, Vessel? parentVessel = null);

    void PutInBanShi();
}

/// <summary>A mouth that can be fed.</summary>
public interface ICharaMouseVessel
{
    void EatFood(Goods eatFood);
}
