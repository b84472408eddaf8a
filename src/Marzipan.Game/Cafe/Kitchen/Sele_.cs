namespace Marzipan.Game.makeFood;

/// <summary>One food's row of variant buttons on the selection card.</summary>
public class Sele_ : GameComponent
{
    public FoodEnum foodType;
    public readonly List<SeleItem_> banIceList = [];

    public void Init()
    {
        banIceList.Clear();
        banIceList.AddRange(Node.Children.Select(child => child.Get<SeleItem_>()).OfType<SeleItem_>());
        var name = foodType.ToString();
        var locked = ReadLockFood.Instance(World).lock_ads.Where(entry => entry.Contains(name, StringComparison.Ordinal)).ToList();
        foreach (var item in banIceList)
            item.Init(this, Settings.AdsEnabled && locked.Contains(item.Node.Name) ? FoodLockEnum.ads : FoodLockEnum.none);
        SetSeleItemCanClick(true);
    }

    public void SetSeleItemCanClick(bool canClick) => banIceList.ForEach(item => item.canClick = canClick);

    public void StartFood(int foodId) => MakeFoodCtrl.Existing(World)?.StartMakeFood(foodId);
}

/// <summary>The ice cream's row of variants; it behaves as every other row.</summary>
public sealed class Sele_IceCream : Sele_;
