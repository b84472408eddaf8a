namespace Marzipan.Game;

// The roots of the five salon games. Each gives its floor's numbers: the base coin reward it starts from, the step by
// which playing raises it, and (the face mask only) its ordinary request items.

/// <summary>The face-mask game of Floor1.</summary>
public partial class MianMo : absGameData
{
    public override GameType gameType => GameType.MianMo;
    public override int coinadd => 1;
    public override int normalcount => 12;
    protected override int StartingCoins => 6;
}

/// <summary>The clothes-design game of Floor2.</summary>
public partial class FuZhuang : absGameData
{
    public override GameType gameType => GameType.FuZhuang;
    public override int coinadd => 2;
    public override int normalcount => 10;
    protected override int StartingCoins => 8;
}

/// <summary>The make-up game of Floor3.</summary>
public partial class HuaZhuangGame : absGameData
{
    public override GameType gameType => GameType.HuaZhuang;
    public override int coinadd => 3;
    protected override int StartingCoins => 10;
}

/// <summary>The nail-art game of Floor4.</summary>
public partial class MeiJia : absGameData
{
    public override GameType gameType => GameType.MeiJia;
    public override int coinadd => 4;
    public override int normalcount => 10;
    protected override int StartingCoins => 12;
}

/// <summary>The hairdresser game of Floor5.</summary>
public partial class Hair : absGameData
{
    public override GameType gameType => GameType.Hair;
    public override int coinadd => 5;
    protected override int StartingCoins => 15;
}
