using static Marzipan.Game.furnitureType;

namespace Marzipan.Content;

/// <summary>What each salon game gives at its milestone levels: free pieces of furniture, each one a child can place.</summary>
public static class SalonAwards
{
    public static Dictionary<GameType, List<furnitureType>> LevelAwards() => new()
    {
        [GameType.MianMo] = [decorate_027, decorate_016, furniture_019, decorate_022, electrical_024, decorate_025, furniture_022],
        [GameType.FuZhuang] = [decorate_010, furniture_064, decorate_038, furniture_013, decorate_009, keting_024, furniture_025],
        [GameType.HuaZhuang] = [decorate_044, decorate_003, decorate_041, electrical_022, furniture_010, electrical_015, electrical_035],
        [GameType.MeiJia] = [decorate_004, furniture_049, decorate_007, electrical_016, furniture_011, electrical_005, keting_005],
        [GameType.Hair] = [electrical_037, decorate_040, furniture_015, electrical_027, decorate_023, keting_019, electrical_017],
    };
}
