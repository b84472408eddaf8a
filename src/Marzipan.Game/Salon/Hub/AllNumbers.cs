namespace Marzipan.Game;

/// <summary>
/// The salon's tuning: the waits its routines share, the face mask's bubble pace, and the experience step that every
/// finished game adds, won or lost, until a full bar raises that game's level.
/// </summary>
public sealed class AllNumbers : MonoSingleton<AllNumbers>
{
    /// <summary>Levels are never held to it; it is only declared.</summary>
    public const int Maxlevel = 100;

    /// <summary>Seconds between two of the face mask's request bubbles.</summary>
    public const float paopaocreatinterval = 0.5f;

    private const float paopaospeed = 1;

    /// <summary>A second, which every salon routine that waits a second waits. A wait holds no state, so it is shared.</summary>
    public static Wait one { get; } = Wait.Seconds(1);

    /// <summary>Two seconds: the face mask's clock.</summary>
    public static Wait zhongbiao { get; } = Wait.Seconds(2);

    /// <summary>The face mask's bubbles rise faster as the café's level grows.</summary>
    public float Paopaospeed => paopaospeed + paopaospeed * (Save.DataInfo.level + 1) / 100;

    /// <summary>
    /// Adds one experience step to a game and says whether its level rose; on a rise the hub's level-up runs first.
    /// Every step is reckoned in single precision, one rounding an operation, so that a level takes as many games as it
    /// always has: a level L needs about (L² + L + 2) / 2 of them.
    /// </summary>
    public void AddPercent<T>(T key, out bool isup) where T : struct, Enum
    {
        var record = Save.DataInfo;
        var game = Convert.ToInt32(key, null);
        var level = record.levels[game];
        var old = record.exps[game];
        var step = ExperienceStep(level);
        World.Log.Info($"{record.exps[game]}    {old}    {step}");

        var grown = step + record.exps[game];
        record.exps[game] = grown >= 1 ? 0 : grown;
        isup = record.exps[game] <= old;
        if (!isup) return;
        record.levels[game] = level + 1;
        MessageManager.Instance(World).UpLevel(game);
    }

    /// <summary>One game's share of a level's bar: 1 / ((b² − b + 2) / 2) with b = level + 1, in single precision.</summary>
    public static float ExperienceStep(int level)
    {
        float b = level + 1;
        var d = b * b;
        d -= b;
        d += 2;
        d *= 0.5f;
        return 1 / d;
    }
}
