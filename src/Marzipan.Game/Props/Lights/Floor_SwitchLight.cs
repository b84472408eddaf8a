namespace Marzipan.Game;

/// <summary>A light show: lamps shown pattern after pattern, each for a while, over and over while it is shown.</summary>
public sealed class Floor_SwitchLight : GameComponent
{
    /// <summary>Which lamps one pattern shows.</summary>
    public sealed class ShowedObj
    {
        public List<int> showedIndex = [];
    }

    public List<Node> lightObjs = [];
    public List<ShowedObj> showedIndexList = [];

    /// <summary>Seconds a pattern is shown.</summary>
    public float duration = 0.5f;

    /// <summary>The next pattern; it carries over from one showing to the next.</summary>
    public int nowIndex;

    protected override void OnEnable() => StartRoutine(Show());

    private IEnumerator<Wait> Show()
    {
        yield return Wait.Seconds(duration);
        while (showedIndexList.Count > 0)
        {
            foreach (var lamp in lightObjs) lamp.Active = false;
            foreach (var index in showedIndexList[nowIndex].showedIndex) lightObjs[index].Active = true;
            nowIndex = Cycle.Next(nowIndex, showedIndexList.Count);
            yield return Wait.Seconds(duration);
        }
    }
}
