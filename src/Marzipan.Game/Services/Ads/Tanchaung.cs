namespace Marzipan.Game;

/// <summary>
/// The pop-up that offers a set of catalogue entries for one ad. The catalogue parks the entries in its holder; the
/// pop-up counts five seconds down, and then, or on yes, the ad plays, and its answer unlocks them or puts them back.
/// </summary>
public sealed class Tanchaung : MonoSingleton<Tanchaung>
{
    public const int Seconds = 5;

    public static readonly (string Before, string After)[] Showlanguage = [("广告将在", "s后开始"), ("Ad will start in ", "s...")];

    public Node child0 = null!;
    public Button yes = null!, nocn = null!, noen = null!;
    public TextRenderer counttext = null!;

    /// <summary>The row in the window where the offered entries are shown.</summary>
    public Node? row;
    public int times;
    public bool isunlock;
    public bool opinion = true;

    private Routine? counting;
    private bool set;

    /// <summary>Where the catalogue parks the offered entries; laid out in a row inside the window.</summary>
    public Node moveparent => field ??= row ?? Node.AddChild(nameof(moveparent)).Hidden();

    public bool needshow => Settings.AdsEnabled;

    public int Index => Rooms.Iszh ? 0 : 1;

    public bool IsOpen => child0 is { Active: true };

    public void ShowAdWindow()
    {
        if (!Settings.AdsEnabled || child0 is null) return;
        SetUp();
        child0.Active = true;
        LayOutRow();
        (times, opinion) = (Seconds, true);
        ShowLine();
        // Opened again within its seconds: the first count must not run on beside the new one.
        counting?.Stop();
        counting = World.StartCoroutine_z(Count());
    }

    /// <summary>A catalogue page has just been shown: the pop-up offers the entries parked from it, if there are any.</summary>
    public void OfferFrom(string page)
    {
        if (!IsOpen && FurnitureGlobal.Instance(World).isEditingFurniture && moveparent.GetAllBelow<BanshiItem_Furniture>(includeInactive: true)
                .Any(entry => $"{entry.furnitureType}".StartsWith(page + "_", StringComparison.Ordinal)))
            ShowAdWindow();
    }

    public void YesClick()
    {
        opinion = false;
        StartAd();
        child0.Active = false;
    }

    public void NoClick()
    {
        opinion = false;
        child0.Active = false;
        Answer(false);
    }

    protected override void OnEnable() => SetUp();

    private void SetUp()
    {
        if (set || child0 is null) return;
        set = true;
        yes.Clicked.Add(YesClick);
        nocn.Clicked.Add(NoClick);
        noen.Clicked.Add(NoClick);
        nocn.Node.Active = Index == 0;
        noen.Node.Active = Index == 1;
        Listen(Events.LoadSceneDone, _ => ClearParked());
        child0.Active = false;
    }

    // The window's inside, and an entry's card, in units: the row shrinks until every card fits with a gap beside it.
    private const float RowWidth = 10.2f, EntryWidth = 2.5f, EntryGap = 0.25f;

    private void LayOutRow()
    {
        var entries = moveparent.Children;
        var pitch = Math.Min(EntryWidth + EntryGap, RowWidth / Math.Max(1, entries.Count));
        var scale = pitch / (EntryWidth + EntryGap);
        moveparent.LocalScale = new(scale, scale);
        foreach (var (index, entry) in entries.Index())
        {
            entry.Active = true;
            entry.LocalXY = new((index - (entries.Count - 1) / 2f) * pitch / scale, 0);
            if (entry.Get<LayoutRect>() is { } rect) rect.Enabled = false;
        }
        if (child0.Search("picture") is { } film)
            AdFilm.Cast(film, InsideRewardAd.Instance(World).App, Rooms.Iszh);
    }

    private IEnumerator<Wait> Count()
    {
        while (times > 0)
        {
            yield return Wait.Seconds(1);
            times--;
            ShowLine();
        }
        if (!opinion) yield break;
        StartAd();
        child0.Active = false;
    }

    private void ShowLine() => counttext.Text = $"{Showlanguage[Index].Before}{times}{Showlanguage[Index].After}";

    private void StartAd() => AdMobRewardedAds.Instance(World).ShowAds(Answer, false,
        () => InsideRewardAd.Instance(World).ShowAds(() => Answer(true), () => Answer(false)));

    private void Answer(bool earned)
    {
        isunlock = true;
        if (World.Find<Banshi_Furniture>() is { } catalogue) catalogue.ShowallHidden(earned);
    }

    // A room has loaded: the parked entries go back to their pages first, and only what is left is thrown away.
    private void ClearParked()
    {
        Answer(false);
        foreach (var left in moveparent.Children.ToArray()) left.Destroy();
    }
}
