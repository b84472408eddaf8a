using System.Globalization;

namespace Marzipan.Game;

/// <summary>Knows which catalogue items a new player has yet to unlock.</summary>
public sealed class ThisGlobal : MonoSingleton<ThisGlobal>
{
    public const string LockTablePath = "Furniture/LockedFurn";

    /// <summary>Reads the lock table: sections parted by "*", each a heading and then lines of "item,number".</summary>
    public void ReadLockFurniture_First(
        out Dictionary<furnitureType, int> lock_ByCoin_Dic, out List<furnitureType> lock_ByAds_List, out List<furnitureType> lock_Chaye_List)
    {
        (lock_ByCoin_Dic, lock_ByAds_List, lock_Chaye_List) = ([], [], []);
        foreach (var section in World.Resources.ReadText(LockTablePath).Split('*'))
        {
            var lines = section.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
            foreach (var line in lines.Skip(1))
            {
                if (line.Split(',') is not [var name, var number, ..]
                    || !Enum.TryParse(name, out furnitureType item)
                    || !int.TryParse(number, CultureInfo.InvariantCulture, out var price))
                    World.Log.Error($"{LockTablePath}: \"{line}\" is not an item and a number.");
                else if (lines[0].Contains("Coin")) lock_ByCoin_Dic[item] = price;
                else if (lines[0].Contains("Ads")) lock_ByAds_List.Add(item);
                else if (lines[0].Contains("Chaye")) lock_Chaye_List.Add(item);
            }
        }
    }
}
