using System.Text.Json;

namespace Marzipan.Game;

/// <summary>
/// The app-information services of the publisher and of the maker, answered from our own resources: nothing is fetched
/// and no socket is opened. Every whole address that the two replies can lead to is in one table (the two services'
/// configuration, each app's icon and the "more" badge); any other address is refused with 404. An address is only
/// ever looked up, never turned into a file's path.
/// </summary>
public sealed class LocalReplies : IWebClient
{
    public const string PublisherPath = "/bcp/getCorvoInfo/", MakerPath = "/appinfo/getCorvoInfo/";
    public const string Folder = "Services/Replies/";
    public const int IconSide = 215;

    public void Get(World world, string address, Action<WebAnswer> answer) => answer(Table.Of(world).Answer(address));

    /// <summary>A reply as the services write it.</summary>
    public sealed record Reply(string baseUrl, IReadOnlyList<Reply.App>? apps, string more)
    {
        public sealed record App(string icon, string link);
    }

    /// <summary>Reads one of the two replies, or says what is wrong with it.</summary>
    public static Reply Read(World world, string name)
    {
        var path = Folder + name;
        return JsonSerializer.Deserialize<Reply>(world.Resources.ReadText(path))
            ?? throw new ResourceException(path, "it holds no reply.");
    }

    private sealed class Table
    {
        private readonly Dictionary<string, Func<byte[]>> pictures = [];
        private readonly Dictionary<string, byte[]> configurations = [];
        private readonly Dictionary<string, byte[]> drawn = [];
        private readonly ServiceSettings settings;

        private Table(World world)
        {
            settings = ServiceSettings.Of(world);
            foreach (var (host, path, name) in (ReadOnlySpan<(string, string, string)>)
                     [(settings.publisherHost, PublisherPath, "publisher"), (settings.makerHost, MakerPath, "maker")])
            {
                configurations[host + path] = world.Resources.ReadBytes(Folder + name);
                var reply = Read(world, name);
                pictures[reply.baseUrl + reply.more] = () => Draw(world, SiblingApps.MoreBadge);
                foreach (var app in reply.apps ?? [])
                    if (SiblingApps.Of(world).At(new(app.link, UriKind.RelativeOrAbsolute)) is { } sibling)
                        pictures[reply.baseUrl + app.icon] = () => Draw(world, sibling.icon);
            }
        }

        public static Table Of(World world) => world.Shared<Holder>().table ??= new(world);

        public WebAnswer Answer(string address)
        {
            var (place, query) = address.IndexOf('?') is var mark and >= 0 ? (address[..mark], address[(mark + 1)..]) : (address, "");
            if (configurations.TryGetValue(place, out var reply))
                return AsksForThisApp(query) ? WebAnswer.Found(reply) : WebAnswer.NotFound;
            return query == "" && pictures.TryGetValue(address, out var picture) ? WebAnswer.Found(picture()) : WebAnswer.NotFound;
        }

        // The services answer this app on this platform, whatever the cache stamp.
        private bool AsksForThisApp(string query)
        {
            var fields = query.Split('&').Select(field => field.Split('=', 2)).Where(pair => pair.Length == 2)
                .GroupBy(pair => pair[0]).ToDictionary(group => group.Key, group => Uri.UnescapeDataString(group.First()[1]));
            return fields.GetValueOrDefault("app_id") == settings.applicationId && fields.GetValueOrDefault("platform") == "android"
                && fields.GetValueOrDefault("_cache") is { Length: 6 } stamp && stamp.All(char.IsAsciiDigit);
        }

        private byte[] Draw(World world, string art) =>
            drawn.TryGetValue(art, out var png) ? png : drawn[art] = Picture.Of(world.Art.Sprite(art), IconSide).ToPng();
    }

    private sealed class Holder
    {
        public Table? table;
    }
}
