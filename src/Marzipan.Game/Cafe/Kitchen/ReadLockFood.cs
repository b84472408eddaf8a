namespace Marzipan.Game.makeFood;

/// <summary>
/// Which variants are locked until tapped, read once a run from the table "MakeFood_Lock"; a tapped one stays open for
/// the rest of the run.
/// </summary>
public sealed class ReadLockFood : MonoSingleton<ReadLockFood>
{
    public const string TablePath = "TextAsset/MakeFood_Lock";

    public readonly List<string> lock_ads = [];

    /// <summary>The entries of the ad-lock sections of a table, in order.</summary>
    public static IEnumerable<string> Parse(string text)
    {
        var inAds = false;
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.Trim('\r');
            if (line.Length == 0) continue;
            if (line.StartsWith('*')) inAds = line.Contains(FoodLockEnum.ads.ToString(), StringComparison.Ordinal);
            else if (inAds) yield return line;
        }
    }

    public void ReadData()
    {
        if (World.Resources.Contains(TablePath)) lock_ads.AddRange(Parse(World.Resources.ReadText(TablePath)));
    }

    protected override void Init()
    {
        base.Init();
        lock_ads.Clear();
        ReadData();
    }

    protected override void OnCreate() => KeepAcrossScenes();
}
