/*
 * Checks how the text table of app links is parsed and that it agrees with the built-in table and
 * the roster. The parser is fed small tables directly, while the last test reads the real ones
 * through the world of a player at the title.
 */
namespace Marzipan.Game.Tests.Services;

/// <summary>The links tables of the maker's apps: the text table by name, and the built-in one by key.</summary>
public class LinkTableTests
{
    /// <summary>
    /// The row that each of the tables below must give, whatever its layout.
    /// </summary>
    private static readonly AppDetail Pirate = new("haidao", "https://i.example/haidao", "market://details?id=land.marzipancastle.haidao");

    [Theory]
    [InlineData("name,ios,android\nhaidao,https://i.example/haidao,market://details?id=land.marzipancastle.haidao\n")]
    [InlineData("android,name,ios\nmarket://details?id=land.marzipancastle.haidao,haidao,https://i.example/haidao")]
    [InlineData("name,ios,android\r\nhaidao,https://i.example/haidao,market://details?id=land.marzipancastle.haidao\r\n\r\n")]
    [InlineData("\"name\",note,ios,android\n\"haidao\",a note,\"https://i.example/haidao\",\"market://details?id=land.marzipancastle.haidao\"\n")]
    [InlineData("name,ios,android\n\nhaidao,https://i.example/haidao,market://details?id=land.marzipancastle.haidao\nshort,line\n")]
    public void Any_order_of_columns_line_ends_quotes_and_short_lines_read_as_the_same_one_row(string table)
    {
        List<LogEntry> log = [];
        Assert.Equal([Pirate], AppDetailsCtrl.Parse(table, new(log.Add)));
        Assert.Equal(table.Contains("short") ? 1 : 0, log.Count(entry => entry.Text.Contains("line 4 lacks")));
    }

    [Fact]
    public void A_quote_inside_a_field_stays_and_a_header_without_the_columns_gives_no_row()
    {
        var log = new Log();
        // Only the outer pair of quotes is taken off; the pair around Cove belongs to the name.
        Assert.Equal("Pirate \"Cove\" Bay", AppDetailsCtrl.Parse("name,ios,android\n\"Pirate \"Cove\" Bay\",i,a", log).Single().appName);
        Assert.Empty(AppDetailsCtrl.Parse("app,link\nhaidao,x", log));
    }

    [Fact]
    public void Both_tables_hold_every_roster_app_with_its_store_links()
    {
        var world = GrownUpsJourneyTests.AtTitle().World;
        var roster = SiblingApps.Of(world).apps;
        var details = AppDetailsCtrl.Instance(world);
        // The sequences are compared, so the table must list the apps in the roster's order as
        // well as completely.
        Assert.Equal(roster.Select(app => app.key), details.AllAppDetails.Select(row => row.appName));
        Assert.All(roster, app =>
        {
            // The link is looked up backwards in the roster and must give the same app it was
            // taken from.
            Assert.Equal(app, SiblingApps.Of(world).At(new(details.GetNowPlatformLink(app.key)!)));
            var row = MyGameAdress.MyAdress(world)[app.key];
            Assert.Equal((details.GetNowPlatformLink(app.key), app.package + ".huawei"), (row.android, row.huawei));
        });
        Assert.Null(details.GetAppDetail("nobody"));
    }
}
