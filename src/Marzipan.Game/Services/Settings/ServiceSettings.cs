using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marzipan.Game;

/// <summary>
/// What the game's outward services are set to: who the game is, the hosts its lists would come from, the addresses of its
/// own pages and of the stores, and the apps that the house ad shows. A table in the resources, read once a world.
/// Nothing here is secret; the ad identifiers stay build settings (<see cref="MyID"/>).
/// </summary>
public sealed record ServiceSettings
{
    public const string TablePath = "Services/Settings";

    private const string StorePage = "market://details?id=";

    public string applicationId { get; init; } = "";
    public string version { get; init; } = "";
    public string publisherHost { get; init; } = "";
    public string makerHost { get; init; } = "";
    public string privacyPage { get; init; } = "";
    public string userAgreement { get; init; } = "";
    public string childrenPrivacyPage { get; init; } = "";
    public string parentalSettingsPage { get; init; } = "";
    public string secondStoreReviewPage { get; init; } = "";
    public string secondStorePage { get; init; } = "";

    /// <summary>The start of an app's page in the iOS store, before its package.</summary>
    public string iosStorePage { get; init; } = "";

    public IReadOnlyList<string> houseAdApps { get; init; } = [];
    public string alertPluginPackage { get; init; } = "";
    public string interstitials { get; init; } = "none";
    public string rewarded { get; init; } = "none";

    /// <summary>This game's page in the store.</summary>
    [JsonIgnore]
    public string StorePageAddress => StorePage + applicationId;

    /// <summary>Where this game is rated.</summary>
    [JsonIgnore]
    public string RatingPage => StorePage + applicationId + "&showAllReviews=true";

    /// <summary>The game's own pages, which open as text in the game, by address.</summary>
    [JsonIgnore]
    public IReadOnlyDictionary<string, OwnPage> OwnPages => field ??= new Dictionary<string, OwnPage>
    {
        [privacyPage] = OwnPage.Privacy,
        [userAgreement] = OwnPage.Agreement,
        [childrenPrivacyPage] = OwnPage.ChildrenPrivacy,
        [parentalSettingsPage] = OwnPage.ParentalSettings,
    };

    public static ServiceSettings Of(World world) => world.Shared<Cache>().settings ??= Read(world);

    /// <summary>The page of ours that an address names, if it names one.</summary>
    public OwnPage? PageAt(Uri address) => OwnPages.TryGetValue(address.OriginalString, out var page) ? page : null;

    private static ServiceSettings Read(World world) =>
        JsonSerializer.Deserialize<ServiceSettings>(world.Resources.ReadText(TablePath))
        ?? throw new ResourceException(TablePath, "the table is empty");

    private sealed class Cache
    {
        public ServiceSettings? settings;
    }
}

/// <summary>The game's own pages, which a grown-up reads inside the game.</summary>
public enum OwnPage
{
    Privacy,
    Agreement,
    ChildrenPrivacy,
    ParentalSettings,
}
