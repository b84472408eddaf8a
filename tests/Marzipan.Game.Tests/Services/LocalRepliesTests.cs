/*
 * Checks the built-in replies that stand where a web service would be. A request is made through
 * the world and is finished by the next step, so Answered wraps that order for the tests. Known
 * addresses return an app list or a picture, an unknown one returns a 404, and a world made
 * without a web reports a network error.
 */
namespace Marzipan.Game.Tests.Services;

/// <summary>The app-information services answered from our resources: a table of whole addresses, and nothing else.</summary>
public class LocalRepliesTests
{
    /// <summary>
    /// The test framework builds a new instance for each case, so no case sees another's player.
    /// </summary>
    private readonly Player player = GrownUpsJourneyTests.AtTitle();

    private World World => player.World;

    private ServiceSettings Settings => ServiceSettings.Of(World);

    /// <summary>
    /// The whole address has to match, query included, so the tests change one argument at a time
    /// to spoil it.
    /// </summary>
    private string Configuration(string host, string path, string? app = null, string stamp = "021509") =>
        $"{host}{path}?app_id={app ?? Settings.applicationId}&platform=android&_cache={stamp}";

    /// <summary>
    /// Asserts that the request is still open in the frame it was made and done one step later,
    /// which callers that wait for it rely on.
    /// </summary>
    private WebRequest Answered(string address)
    {
        var request = World.Get(address);
        Assert.False(request.IsDone);
        player.Step();
        Assert.True(request.IsDone);
        return request;
    }

    [Theory]
    [InlineData("publisher", LocalReplies.PublisherPath, 12)]
    [InlineData("maker", LocalReplies.MakerPath, 6)]
    public void Each_service_answers_a_frame_later_with_roster_apps_whose_icons_it_also_serves(string service, string path, int count)
    {
        var host = service == "publisher" ? Settings.publisherHost : Settings.makerHost;
        var request = Answered(Configuration(host, path));
        Assert.True(request.Succeeded);
        var reply = System.Text.Json.JsonSerializer.Deserialize<LocalReplies.Reply>(request.text)!;
        Assert.Equal(count, reply.apps!.Count);

        // The icon paths in the reply are relative, so each is joined to baseUrl and fetched in
        // turn, with the picture for "more" added at the end.
        foreach (var address in reply.apps.Select(app => reply.baseUrl + app.icon).Append(reply.baseUrl + reply.more))
        {
            var picture = Answered(address).Picture(1024);
            Assert.Equal(LocalReplies.IconSide, picture!.Size.X);
        }
        // Each link must lead back to an app of the roster, or a tap on its icon would have no
        // known app behind it.
        Assert.All(reply.apps, app => Assert.NotNull(SiblingApps.Of(World).At(new(app.link))));
    }

    [Fact]
    public void Any_other_address_is_refused_and_no_address_reaches_a_file()
    {
        var host = Settings.publisherHost;
        // Each entry departs from a served address in its own way: another app, a path in the
        // stamp, no query, the maker's path on the publisher's host, a climbing path, an extra
        // query, another scheme, a bare resource name and nothing at all.
        foreach (var address in (string[])[
                     Configuration(host, LocalReplies.PublisherPath, app: "another.app"),
                     Configuration(host, LocalReplies.PublisherPath, stamp: "../../x"),
                     host + LocalReplies.PublisherPath,
                     Configuration(host, LocalReplies.MakerPath),
                     host + "/res/icons/../../Services/Settings.json",
                     host + "/res/icons/haidao.png?x=1",
                     "file:///etc/passwd",
                     "Services/Replies/publisher",
                     ""])
        {
            var request = Answered(address);
            // The refusal is an HTTP error and not a network error, the reverse of what a world
            // without a web gives.
            Assert.True(request is { isHttpError: true, isNetworkError: false, responseCode: 404 }, address);
            Assert.Empty(request.data);
        }
    }

    [Fact]
    public void Without_a_web_every_request_fails_as_if_there_were_no_network()
    {
        var world = new World(new());
        var request = world.Get("https://apps.marzipancastle.example/bcp/getCorvoInfo/");
        world.Step();
        Assert.True(request is { IsDone: true, isNetworkError: true, isHttpError: false, Succeeded: false });
    }
}
