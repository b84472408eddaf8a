namespace Marzipan.Game;

/// <summary>A collider button in a room that opens the rating page.</summary>
public sealed class HaoPingBtn : MyCollButton
{
    // The base's start is what turns a press and a release into a click, so it runs first.
    protected override void OnStart()
    {
        base.OnStart();
        OnMouseClick.Add(() => GetHighPraise.OpenHighPraise(World));
    }
}

/// <summary>Opens the rating page, from a UI button or else from a collider on its node.</summary>
public sealed class HighPraiseBtn : GameComponent
{
    private bool wired;

    public void HighPraiseBtnClick() => GetHighPraise.OpenHighPraise(World);

    protected override void OnEnable()
    {
        if (wired) return;
        wired = true;
        if (Node.Get<Button>() is { } button) button.Clicked.Add(HighPraiseBtnClick);
        else if (Node.Get<Collider>() is not null) Node.GetOrAdd<MyCollButton>().OnMouseClick.Add(HighPraiseBtnClick);
    }
}

/// <summary>The grown-ups' button that asks for a rating: it counts the tap, then opens the rating page.</summary>
public sealed class RateUs : GameComponent
{
    public const string Event = "求好评点击次数";

    private bool wired;

    protected override void OnEnable()
    {
        if (wired) return;
        wired = true;
        Node.Require<Button>().Clicked.Add(() =>
        {
            MyFlurry.Instance(World).LogEvent(Event);
            Rooms.OpenMarket_Link(ServiceSettings.Of(World).RatingPage);
        });
    }
}

/// <summary>The grown-ups' button that opens one of the game's pages, set on it by address: the privacy page unless set.</summary>
public sealed class PrivacyBtn : GameComponent
{
    public string url = "";
    public Button button = null!;

    private bool wired;

    public void OpenMarket_Link() => Rooms.OpenMarket_Link(url);

    protected override void OnEnable()
    {
        if (wired) return;
        wired = true;
        button = Node.Require<Button>();
        if (url.Length == 0) url = ServiceSettings.Of(World).privacyPage;
        button.Clicked.Add(OpenMarket_Link);
    }
}
