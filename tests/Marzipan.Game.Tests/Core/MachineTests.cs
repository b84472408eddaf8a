/*
 * Checks the desktop side without opening a window: Options turns arguments into settings,
 * UserSettings builds a language tag, SaveFolder picks where the save goes, FolderClaim keeps a
 * second game out of that folder, and LogFile writes the log. The file tests work on real files in
 * a TemporaryFolder, whose indexer gives a path inside it. A setting or folder that is refused
 * shows as a StartupException, whose message the tests read in part.
 */
using Marzipan.Desktop;

namespace Marzipan.Game.Tests;

/// <summary>Where the game meets the machine: its command line, its language and its log file.</summary>
public class MachineTests
{
    /// <summary>
    /// All options are given at once and compared by value with the expected result. Note that
    /// --no-ads turns a setting off where the other switches turn one on.
    /// </summary>
    [Fact]
    public void Every_option_is_understood() => Assert.Equal(
        new Options
        {
            Data = "d",
            Language = "zh",
            Size = (800, 600),
            Fullscreen = true,
            Software = true,
            AdsEnabled = false,
            Verbose = true,
        },
        Options.Parse("--data d --lang zh --size 800x600 --fullscreen --software --no-ads --verbose".Split(' ')));

    /// <summary>
    /// The message must name the first word of the line. In "--data --verbose" the second option is
    /// not taken for the folder's name, and 99999999999 is more than a 32-bit integer holds.
    /// </summary>
    [Theory]
    [InlineData("--colour")]
    [InlineData("--data")]
    [InlineData("--data --verbose")]
    [InlineData("--lang fr")]
    [InlineData("--lang zh-CN-x")]
    [InlineData("--size 800")]
    [InlineData("--size 0x600")]
    [InlineData("--size 800x600x2")]
    [InlineData("--size 99999999999x600")]
    public void A_bad_command_line_is_refused_by_naming_the_option(string line) =>
        Assert.Contains(line.Split(' ')[0], Assert.Throws<StartupException>(() => Options.Parse(line.Split(' '))).Message);

    /// <summary>
    /// A region without a language is dropped, so null with TW gives plain en.
    /// </summary>
    [Theory]
    [InlineData("zh", "TW", "zh-TW")]
    [InlineData("zh", null, "zh")]
    [InlineData("en", "GB", "en-GB")]
    [InlineData(null, "TW", "en")]
    public void The_systems_language_keeps_its_region(string? language, string? region, string tag)
    {
        Assert.Equal(tag, UserSettings.Tag(language, region));
        Assert.Equal("zh-TW", Options.Parse(["--lang", "zh-TW"]).Language);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_claimed_is_refused_and_one_that_cannot_be_made_is_played_without()
    {
        using var folder = new TemporaryFolder();
        using (FolderClaim.Take(folder["free"]))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => FolderClaim.Take(folder["free"])).Message);
        // Taking the folder once more proves that disposing of the first claim released it.
        using (FolderClaim.Take(folder["free"])) { }

        // A directory stands where the lock file belongs, so the lock cannot be made although the
        // folder exists. That refuses to start.
        Directory.CreateDirectory(folder["stuck/running.lock"]);
        Assert.Contains("cannot claim", Assert.Throws<StartupException>(() => FolderClaim.Take(folder["stuck"])).Message);

        // A plain file stands where a parent folder is needed, so the data folder cannot be made.
        // That gives null and no exception.
        File.WriteAllText(folder["file"], "");
        Assert.Null(FolderClaim.Take(folder["file/data"]));
    }

    [Fact]
    public void A_claim_let_go_leaves_no_lock_and_no_folder_that_it_made_and_left_empty()
    {
        using var folder = new TemporaryFolder();
        // The claim made both "new" and "new/data", and removes both.
        FolderClaim.Take(folder["new/data"])!.Dispose();
        Assert.False(Directory.Exists(folder["new"]));

        Directory.CreateDirectory(folder["kept"]);
        // The save is written while the claim is held. Afterwards only the lock is gone, as the
        // folder is no longer empty.
        using (FolderClaim.Take(folder["kept"])) File.WriteAllText(folder["kept/save.json"], "{}");
        Assert.Equal(["save.json"], Directory.GetFiles(folder["kept"]).Select(Path.GetFileName));
    }

    [Fact]
    public void The_save_is_kept_in_the_users_folder_or_the_game_does_not_start()
    {
        using var home = new TemporaryFolder();
        // An absolute first path is used as it stands. A null or relative one falls back to a
        // folder under the home folder.
        Assert.Equal("/data/castle/", SaveFolder.Choose("/data/castle/", ""));
        Assert.Equal(home[SaveFolder.UsersData], SaveFolder.Choose(null, home.Path));
        Assert.Equal(home[SaveFolder.UsersData], SaveFolder.Choose("relative/castle/", home.Path));
        // An existing Earlier folder wins over UsersData, so it must be made only after the two
        // checks above.
        Directory.CreateDirectory(home[SaveFolder.Earlier]);
        Assert.Equal(home[SaveFolder.Earlier], SaveFolder.Choose(null, home.Path));
        foreach (var missing in new[] { "", "relative", home["gone"] })
            Assert.Contains("--data", Assert.Throws<StartupException>(() => SaveFolder.Choose(null, missing)).Message);
    }

    [Fact]
    public void The_log_is_not_written_through_a_link_in_its_place()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["elsewhere"], "theirs");
        File.CreateSymbolicLink(folder["log.txt"], folder["elsewhere"]);

        using (var log = new LogFile(folder["log.txt"], echo: false)) log.Write(new(LogLevel.Info, "ours"));

        Assert.Equal("theirs", File.ReadAllText(folder["elsewhere"]));
        // The target still says "theirs" while this path reads "ours", so the link itself was
        // replaced by a file.
        Assert.Contains("ours", File.ReadAllText(folder["log.txt"]));
    }

    [Fact]
    public void The_log_stays_within_its_cap_over_many_runs_and_keeps_the_latest_lines()
    {
        using var folder = new TemporaryFolder();
        var filler = new string('x', 1000);
        // Ten runs of 300 lines of over 1000 characters come to about 3 MB.
        for (var run = 0; run < 10; run++)
        {
            using var log = new LogFile(folder["log.txt"], echo: false);
            for (var line = 0; line < 300; line++) log.Write(new(LogLevel.Info, $"{run}/{line} {filler}"));
        }
        var bytes = new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length);
        // The sum covers every file in the folder. The upper bound allows for two files, each past
        // the cap by one line of up to 1100 bytes.
        Assert.InRange(bytes, LogFile.MostBytes, 2 * (LogFile.MostBytes + 1100));
        Assert.Contains("9/299", File.ReadLines(folder["log.txt"]).Last());
    }
}
