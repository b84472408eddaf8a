namespace Marzipan.Game;

/// <summary>The juicer: a fruit dropped into it becomes the juice in the machine, and in the jug that stands beside it.</summary>
public sealed class JuiceMachine : Vessel
{
    public SpriteRenderer juiceSR = null!;
    public Vessel juiceKettleVessel = null!;
    public JuiceFruitType nowJuiceType;
    public List<JuiceInfo> juiceInfos = [];
    public JuiceInfo? nowJuiceInfo;

    public enum JuiceFruitType { orange, mango_green, grape_Purple }

    public override void HowDoInVessel(Goods inGoods, Vector3 dropPos)
    {
        Puff();
        inGoods.RebuildAndInVessel();
        ChangeJuice(inGoods.Node.Require<JuiceFruit>().juiceFruitType);
    }

    public void ChangeJuice(JuiceFruitType juiceFruitType, bool isInit = false)
    {
        if (!isInit) Puff();
        if (juiceInfos.Find(info => info.juiceFruitType == juiceFruitType) is not { } juice) return;
        (nowJuiceType, nowJuiceInfo) = (juiceFruitType, juice);
        juiceSR.Sprite = juice.mechineJuiceSpr;
        if (juiceKettleVessel.Contents.FirstOrDefault() is { } jug) ChangeJuiceKettle(jug, juice);
    }

    public void ChangeJuiceKettle(Goods juiceKettle, JuiceInfo juiceInfo)
    {
        var kettle = juiceKettle.Node.Require<Kettle>();
        juiceKettle.Node["Kettle"].Require<SpriteRenderer>().Sprite = juiceInfo.kettleJuiceSpr;
        kettle.effect.GetBelow<ParticleEmitter>()?.StartColor = juiceInfo.juiceColor;
        kettle.waterName = $"{nowJuiceType}";
    }

    protected override void OnStart()
    {
        ChangeJuice(nowJuiceType, isInit: true);
        juiceKettleVessel.onChildAddedFin.Add(jug =>
        {
            if (nowJuiceInfo is not null) ChangeJuiceKettle(jug, nowJuiceInfo);
        });
    }

    private void Puff() => Pool.CreateObject(Castle.Smoke_Food, Node.Position, Castle.ActiveScene_Tf);

    /// <summary>How one juice looks in the machine, in the jug and as it is poured.</summary>
    public sealed record JuiceInfo(JuiceFruitType juiceFruitType, Sprite mechineJuiceSpr, Sprite kettleJuiceSpr,
        Color juiceColor);
}

/// <summary>Makes a food one that the juicer takes.</summary>
public sealed class JuiceFruit : Component
{
    public JuiceMachine.JuiceFruitType juiceFruitType;

    protected override void Reset() => Node.Require<Food>().hitTitles.Add(_MyTitleEnum.juiceFruit);
}
