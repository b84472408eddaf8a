namespace Marzipan.Game;

// Paying a guest: coins, experience, levels and what they unlock, and the special guests' rewards.
public sealed partial class Floor1
{
    public const int TopLevel = 6;
    private const int MostRewardsKept = 50;

    /// <summary>The first two rewards ever.</summary>
    private static readonly int[] FirstRewards = [5, 12];

    /// <summary>By the level reached, the food it unlocks.</summary>
    private static readonly Dictionary<int, makeFood.FoodEnum> Unlocks = new()
    {
        [2] = makeFood.FoodEnum.cupCake,
        [3] = makeFood.FoodEnum.donut,
        [4] = makeFood.FoodEnum.macaron,
        [5] = makeFood.FoodEnum.fruitPie,
        [6] = makeFood.FoodEnum.butterCake,
    };

    /// <summary>Experience needed to leave a level: 1, 2, 4, 7, 11 for levels 1 to 5.</summary>
    public static int GetLevelProgress(int level) => (int)((level * level - level + 2) / 2f);

    /// <summary>Pays a guest that has eaten, and writes the save record.</summary>
    public void UpdateSaveData(Guest guest, bool isRightFood, out bool isUpgradeLevel, out int getCoinNum)
    {
        var coins = foodCoinList[(int)guest.foodType - 1];
        getCoinNum = isRightFood ? coins : coins / 2;
        UpdateSaveData(getCoinNum, 1, out isUpgradeLevel);
        if (guest is IRewardingGuest)
        {
            var reward = GetRandomRewardStuff();
            Record.getRewardStuffs.Add(reward);
            Record.justRewardStuff.Add(reward);
            showOffRewardStuff = reward;
            while (Record.getRewardStuffs.Count > MostRewardsKept) Record.getRewardStuffs.RemoveAt(0);
        }
        Save.CreateJson();
    }

    /// <summary>Adds coins and experience, and goes up at most one level; writes nothing.</summary>
    public void UpdateSaveData(int addCoin, int addExp, out bool isUpgradeLevel)
    {
        isUpgradeLevel = false;
        Record.coin += addCoin;
        Record.exp += addExp;
        if (Record.level >= TopLevel) return;
        var need = GetLevelProgress(Record.level);
        if (Record.exp < need) return;
        isUpgradeLevel = true;
        Record.level++;
        if (Record.level == 2) Record.isFreeFood = true;
        if (Record.level < TopLevel) Record.exp -= need;
        UpgradeUnlockFood();
    }

    public void UpgradeUnlockFood()
    {
        if (!Unlocks.TryGetValue(Record.level, out var food))
        {
            Record.justUnlockFoodEnum = makeFood.FoodEnum.none;
            return;
        }
        Record.justUnlockFoodEnum = food;
        Record.unlockFoodEnum.Add(food);
    }

    /// <summary>The next reward from the shuffle bag kept in the save record.</summary>
    public int GetRandomRewardStuff()
    {
        var firstEver = Record.randomRewardStuffs is null;
        var bag = Record.randomRewardStuffs ??= [];
        if (bag.Count == 0)
        {
            var count = vipRewardSprs.Count;
            List<int> all = [.. Enumerable.Range(0, count)];
            for (var index = 0; index < count; index++)
            {
                var value = all[index];
                all.RemoveAt(index);
                all.Insert(World.Random.Next(Math.Max(count - 1, 1)), value);
            }
            bag.AddRange(all);
        }
        if (firstEver)
        {
            foreach (var first in FirstRewards) bag.Remove(first);
            foreach (var first in FirstRewards.Reverse()) bag.Insert(0, first);
        }
        var next = bag[0];
        bag.RemoveAt(0);
        return next;
    }
}

/// <summary>A guest that leaves a reward when it pays: the special guests.</summary>
public interface IRewardingGuest;
