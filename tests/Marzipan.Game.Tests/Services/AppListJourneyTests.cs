/*
 * Checks the lists of promoted apps from the title screen: which apps each list shows, when icons
 * are fetched, and where a tap leads. AtTitle starts a player and lets a test swap the web client;
 * the expected links are read from the same local replies that the game is served, so they follow
 * the data. Three small clients wrap those replies: Watched notes the addresses asked, Fewer
 * shortens the publisher's list, and Faulty spoils it in one chosen way. Lists fill over time, so
 * tests wait for their views before comparing.
 */
using Marzipan.Game.Ruvo.UC;

namespace Marzipan.Game.Tests.Services;

/// <summary>The lists of our other apps, by pointer: the title's side lists, the grown-ups' panel, and replies gone wrong.</summary>
public class AppListJourneyTests
{
    /// <summary>
    /// Without an adjustment the setup passes through unchanged. It returns only when both the
    /// start button and the QunoUCBtn are there, so the title is ready for taps.
    /// </summary>
    private static Player AtTitle(Func<WorldSetup, WorldSetup>? adjust = null)
    {
        var store = new Store();
        // Must be in the store before the player is made, because the game starts from it.
        store.SetInt(Game.QunoFWK.TeenagersProtection.TEENAGER_KEY, 1);
        var player = new Player(new("en", Store: store) { Adjust = adjust ?? (setup => setup) });
        player.Until("StartBtn");
        player.Until(nameof(QunoUCBtn));
        return player;
    }

    private static LocalReplies.Reply Publisher(Player player) => LocalReplies.Read(player.World, "publisher");

    /// <summary>The links that a list's views show, in order, and their icons' tilts.</summary>
    private static (string Link, float Tilt)[] Shown(Node list) =>
    [
        .. list.Children.Select(view => view.Find("target")!).Where(target => target.Active)
            .Select(target => (Icon(target), target.LocalAngle > 180 ? target.LocalAngle - 360 : target.LocalAngle)),
    ];

    /// <summary>
    /// A loaded sprite bears its icon's link as its name, which is what lets a view be matched to
    /// an app in the reply.
    /// </summary>
    private static string Icon(Node target) => target.Require<Image>().Sprite!.Name;

    /// <summary>
    /// Compares the full address, base and icon together, so a request for another app's icon is
    /// not counted.
    /// </summary>
    private static int RequestsFor(List<string> asked, LocalReplies.Reply reply, int app) =>
        asked.Count(address => address == reply.baseUrl + reply.apps![app].icon);

    [Fact]
    public void The_title_shows_four_apps_at_the_right_and_continues_at_the_left_leaning_in_turn_and_a_tap_leads_through_the_check()
    {
        var player = AtTitle();
        var (right, left) = (player.Node("UpCanvas/MoreApp/r"), player.Node("UpCanvas/MoreApp/l"));
        player.Until(() => Shown(right).Length == 4 && Shown(left).Length > 0, "the side lists");
        var apps = Publisher(player).apps!;
        Assert.Equal(apps.Take(4).Select(app => app.icon), Shown(right).Select(shown => shown.Link));
        // Goes by however many the left list shows, since that depends on the room there; the
        // range is checked next.
        Assert.Equal(apps.Skip(4).Take(Shown(left).Length).Select(app => app.icon), Shown(left).Select(shown => shown.Link));
        Assert.InRange(Shown(left).Length, 1, 3);
        // Tilts alternate 8, -8, 8 and so on. Shown turns angles above 180 into negative ones, so
        // a node at 352 degrees reads as 352 - 360 = -8.
        foreach (var list in (Node[])[right, left])
            Assert.Equal(Shown(list).Select((_, index) => index % 2 == 0 ? 8f : -8f), Shown(list).Select(shown => shown.Tilt));
        // Being shown is not enough: the icon must also be within the pointer's reach.
        Assert.NotNull(player.TryAim(right.Children[0].Find("target")!));

        player.Tap(right.Children[0].Find("target")!);
        Assert.Contains("推荐2", GrownUpsJourneyTests.Analytics(player));
        Assert.True(player.Outside.Gate.IsUp);
        player.Answer();
        Assert.True(player.Outside.Card.IsUp);
        Assert.Equal(apps[0].link, player.Outside.Card.Address!.OriginalString);
    }

    [Fact]
    public void The_more_games_panel_scrolls_twelve_apps_fetching_lower_icons_only_when_near_and_its_column_opens_cards_unlogged()
    {
        var asked = new List<string>();
        var player = AtTitle(setup => setup with { Web = new Watched(new LocalReplies(), asked) });
        player.Wait(1);
        // The side lists have already asked for some of the same icons, so the notes are emptied
        // to count only what the panel asks for.
        asked.Clear();
        player.Tap("MoreGamesBtn");
        var scroll = player.Node("MoreGames/panel/MoreApp/ChristmasSV");
        var content = scroll.Find("Viewport/Content")!;
        player.Until(() => content.Children.Count == 12 && content.Children[0].Find("target")!.Active, "the scroll list");
        player.Wait(0.5f);
        var publisher = Publisher(player);
        Assert.Equal(1, RequestsFor(asked, publisher, 0));
        // The twelfth view exists but lies far down, and its icon has not been requested yet.
        Assert.Equal(0, RequestsFor(asked, publisher, 11));
        Assert.All(Shown(content), shown => Assert.Equal(0, shown.Tilt));

        // Drags until the last icon shows, six times at most, so a list that never gets there
        // fails the assertion below instead of looping on.
        for (var drag = 0; drag < 6 && !content.Children[11].Find("target")!.Active; drag++)
        {
            // Each drag covers 450 units, from 150 on one side of the list's middle to 300 on the
            // other; the wait lets the list settle and nearby icons arrive.
            player.Drag(player.Locate(scroll) - new Vector2(0, -150), player.Locate(scroll) - new Vector2(0, 300), 0.3f);
            player.Wait(0.6f);
        }
        Assert.True(content.Children[11].Find("target")!.Active);
        // Exactly one request: coming near fetches the icon, and further dragging does not fetch
        // it again.
        Assert.Equal(1, RequestsFor(asked, publisher, 11));

        var column = player.Node("MoreGames/panel/moreAppTf/Content");
        Assert.Equal(4, column.Children.Count(view => view.Find("target")!.Active));
        // Kept to show that a tap in the column leaves the analytics exactly as they were, unlike
        // one in the scroll list.
        var before = GrownUpsJourneyTests.Analytics(player);
        player.Tap(column.Children[1].Find("target")!);
        player.Answer();
        Assert.True(player.Outside.Card.IsUp);
        // The column is filled from the "maker" reply and not the publisher's, view for app in the
        // same order.
        Assert.Equal(LocalReplies.Read(player.World, "maker").apps![1].link, player.Outside.Card.Address!.OriginalString);
        Assert.Equal(before, GrownUpsJourneyTests.Analytics(player));
        player.Tap("StoreCard/close");

        // A long drag the other way brings the first app back into reach.
        player.Drag(player.Locate(scroll), player.Locate(scroll) - new Vector2(0, -2000), 0.3f);
        player.Wait(1.5f);
        player.Tap(content.Children[0].Find("target")!);
        Assert.Contains("推荐1", GrownUpsJourneyTests.Analytics(player));
        Assert.True(player.Outside.Gate.IsUp);
    }

    [Theory]
    // The left list fits two icons below the grown-ups' corner; it continues where the right one stopped, or shows the
    // last app again when the right one shows them all.
    [InlineData(10, new[] { 0, 1, 2, 3 }, new[] { 4, 5 })]
    [InlineData(5, new[] { 0, 1, 2, 3 }, new[] { 4 })]
    [InlineData(3, new[] { 0, 1, 2 }, new[] { 2 })]
    public void The_second_side_list_continues_the_first(int apps, int[] right, int[] left)
    {
        var player = AtTitle(setup => setup with { Web = new Fewer(apps) });
        // This is the whole reply, not the shortened one; the indexes still agree because Fewer
        // keeps the first apps in order.
        var reply = Publisher(player);
        player.Until(() => Shown(player.Node("UpCanvas/MoreApp/r")).Length == right.Length
            && Shown(player.Node("UpCanvas/MoreApp/l")).Length == left.Length, "both lists");
        Assert.Equal(right.Select(app => reply.apps![app].icon), Shown(player.Node("UpCanvas/MoreApp/r")).Select(shown => shown.Link));
        Assert.Equal(left.Select(app => reply.apps![app].icon), Shown(player.Node("UpCanvas/MoreApp/l")).Select(shown => shown.Link));
    }

    /// <summary>
    /// Hours, minutes and seconds, two digits each: 00:30:00 gives 123000, as midnight is twelve on
    /// this clock, and 13:07:02 gives 010702. Nothing tells morning from afternoon, so 01:07:02 has
    /// the same stamp.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 0, "123000")]
    [InlineData(13, 7, 2, "010702")]
    [InlineData(23, 59, 59, "115959")]
    public void The_cache_stamp_is_the_time_on_the_twelve_hour_clock(int hour, int minute, int second, string stamp) =>
        Assert.Equal(stamp, MoreApp.CacheStamp(new DateTime(2026, 12, 29, hour, minute, second, DateTimeKind.Local)));

    /// <summary>
    /// Either sign is enough. A model with PAD in its name passes at 1920 by 1080, while an unnamed
    /// one needs the shape: 1024 by 768 is 1.33 and passes, 2560 by 1080 is 2.37 and does not.
    /// </summary>
    [Theory]
    [InlineData(" PAD air", 1920, 1080, true)]
    [InlineData("", 1024, 768, true)]
    [InlineData("phone", 1920, 1080, false)]
    [InlineData("", 2560, 1080, false)]
    public void A_pad_or_a_squarish_screen_is_tablet_like(string model, float width, float height, bool tablet) =>
        Assert.Equal(tablet, MoreApp.IsPadLike(model, new(width, height)));

    /// <summary>The publisher's reply cut to its first apps.</summary>
    private sealed class Fewer(int apps) : IWebClient
    {
        private readonly LocalReplies replies = new();

        public void Get(World world, string address, Action<WebAnswer> answer) => replies.Get(world, address, reply =>
        {
            // Icons and all other addresses go through untouched; only the publisher's list is
            // replaced.
            if (!address.Contains(LocalReplies.PublisherPath, StringComparison.Ordinal)) answer(reply);
            else
            {
                var whole = LocalReplies.Read(world, "publisher");
                // The copy changes the apps alone, so the base address that icons are built from
                // stays valid.
                answer(WebAnswer.Found(System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(whole with { apps = [.. whole.apps!.Take(apps)] })));
            }
        });
    }

    /// <summary>
    /// Each name must match a case in Faulty.Get and in the test's switch. A misspelt one would be
    /// answered normally and checked for little more than a clean log.
    /// </summary>
    public static TheoryData<string> BadReplies => ["no reply", "no apps", "not the record", "an icon that fails", "another scheme"];

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void A_bad_reply_fails_nothing_and_logs_no_error(string fault)
    {
        var asked = new List<string>();
        var player = AtTitle(setup => setup with { Web = new Faulty(fault, asked) });
        // Long enough for a failed icon to be tried again, which the count of tries below relies
        // on.
        player.Wait(4);
        var right = player.Node("UpCanvas/MoreApp/r");
        switch (fault)
        {
            case "no reply" or "not the record":
                Assert.Empty(right.Children);
                // Without a usable list there are no icon addresses, so no picture may have been
                // asked for.
                Assert.DoesNotContain(asked, address => address.EndsWith(".png", StringComparison.Ordinal));
                break;
            case "no apps":
                Assert.Empty(right.Children);
                Assert.Empty(player.Node("UpCanvas/MoreApp/l").Children);
                break;
            case "an icon that fails":
                // Three of the four places are filled: one broken icon hides its own view and
                // leaves its neighbours alone.
                Assert.Equal(3, Shown(right).Length);
                var tries = asked.Where(address => address.EndsWith(Faulty.FailingIcon, StringComparison.Ordinal)).ToList();
                // Retried, a second and more apart, never in a frame: four seconds leave room for three tries at most.
                Assert.InRange(tries.Count, 2, 3);
                break;
            case "another scheme":
                player.Until(() => Shown(right).Length == 4, "the right list");
                player.Tap(right.Children[0].Find("target")!);
                // The link no longer has the store's scheme, so the tap stops before the
                // grown-ups' check and opens no card.
                Assert.False(player.Outside.Gate.IsUp);
                Assert.False(player.Outside.Card.IsUp);
                break;
        }
        Assert.DoesNotContain(player.Log, entry => entry.Level == LogLevel.Error);
    }

    /// <summary>The game's replies, with every address asked noted.</summary>
    private sealed class Watched(IWebClient inner, List<string> asked) : IWebClient
    {
        public void Get(World world, string address, Action<WebAnswer> answer)
        {
            // Noted before it is passed on, so a request counts even if its answer never comes.
            asked.Add(address);
            inner.Get(world, address, answer);
        }
    }

    /// <summary>The publisher's service going wrong in one way.</summary>
    private sealed class Faulty(string fault, List<string> asked) : IWebClient
    {
        /// <summary>
        /// Matched by its ending, because the address asked for has the base address in front.
        /// </summary>
        public const string FailingIcon = "icons/tangguo.png";

        private readonly LocalReplies replies = new();

        public void Get(World world, string address, Action<WebAnswer> answer)
        {
            asked.Add(address);
            var publisher = address.Contains(LocalReplies.PublisherPath, StringComparison.Ordinal);
            // A fault applies only when its guard also holds; everything else falls to the default
            // and gets the game's normal reply.
            switch (fault)
            {
                case "no reply" when publisher: answer(WebAnswer.Unreachable); break;
                case "no apps" when publisher: answer(Text("{\"baseUrl\":\"https://x.example/\",\"more\":\"more.png\"}")); break;
                // Valid JSON, but an array where an object is expected, so it fails when read as
                // the record and not as text.
                case "not the record" when publisher: answer(Text("[1, 2, 3]")); break;
                case "an icon that fails" when address.EndsWith(FailingIcon, StringComparison.Ordinal): answer(WebAnswer.NotFound); break;
                case "another scheme" when publisher:
                    // The real reply with only the links' scheme exchanged, so the list and its
                    // icons still load and the tap is what gets tested.
                    replies.Get(world, address, reply => answer(Text(System.Text.Encoding.UTF8.GetString(reply.Body)
                        .Replace("market://", "file:///", StringComparison.Ordinal))));
                    break;
                default: replies.Get(world, address, answer); break;
            }
        }

        private static WebAnswer Text(string text) => WebAnswer.Found(System.Text.Encoding.UTF8.GetBytes(text));
    }
}
