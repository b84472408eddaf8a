using System.Globalization;

namespace Marzipan.Game;

/// <summary>Knows which catalogue items a new player has yet to unlock.</summary>
public sealed class ThisGlobal : MonoSingleton<ThisGlobal>
{
    public const string LockTablePath = "Furniture/LockedFurn";

    /// <summary>
    /// Reads the lock table: sections parted by "*", each a heading and then an item on each line, with any price.
    /// </summary>
    public void ReadLockFurniture_First(out Dictionary<furnitureType, int> lock_ByCoin_Dic,
        out List<furnitureType> lock_ByAds_List, out List<furnitureType> lock_Chaye_List)
    {
        (lock_ByCoin_Dic, lock_ByAds_List, lock_Chaye_List) = ([], [], []);
        foreach (var section in World.Resources.ReadText(LockTablePath).Split('*'))
        {
            var lines = section.Split('\n');
            foreach (var fields in lines.Skip(1).Select(line => line.Trim().Split(',')).Where(fields => fields[0] != ""))
            {
                var item = Enum.TryParse(fields[0], out furnitureType named) ? named : furnitureType.none;
                var price = int.TryParse(fields.ElementAtOrDefault(1), CultureInfo.InvariantCulture, out var number) ? number : 0;
                if (lines[0].Contains("Coin")) lock_ByCoin_Dic[item] = price;
                else if (lines[0].Contains("Ads")) lock_ByAds_List.Add(item);
                else if (lines[0].Contains("Chaye")) lock_Chaye_List.Add(item);
            }
        }
    }
}
