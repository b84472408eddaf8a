/*
 * Runs one scenario over a table of things that can stand where the save belongs. Written makes
 * the rows that are text and Planted the others; both store an action that puts the damage in
 * place only when its row is run. The test writes a good previous save, plants the damage, opens
 * and quits the game, and then inspects the folder, the new save and the log. The names of the
 * rows are the test's data and the keys of the table.
 */
using System.Text;

namespace Marzipan.Game.Tests;

/// <summary>
/// Saves that were damaged, edited by hand or left by another version: each row says what stands in the save's place, what
/// the child then finds, and whether the save is kept aside. In every case the castle opens and the next save works.
/// </summary>
public class DamagedSaveTests
{
    /// <summary>What the previous save holds.</summary>
    private const int PreviousCoins = 9;

    /// <summary>
    /// The coins tell which save was used: 9 comes from the previous one, 5 from the damaged one
    /// itself. A number like 1e39 is beyond what a float can hold, about 3.4e38, so that save is
    /// given up, while 3.4e38 just fits and is kept. In the last two rows the save is read but its
    /// coins are brought into range. Two rows of the same name would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, Damage> Table = new Damage[]
    {
        Written("a number too large for its kind", """{ "coin": 5, "exps": { "2": 1e39 } }""", PreviousCoins, true),
        Written("a position too large", """{ "coin": 5, "furnTitleAnchorPos": { "a": { "x": -4e38, "y": 0 } } }""",
            PreviousCoins, true),
        Written("a number as large as it may be", """{ "coin": 5, "exps": { "2": 3.4e38 } }""", 5, false, "3.4E+38"),
        Written("a catalogue item that this game does not know",
            """{ "coin": 5, "lock_ByCoin_Dic": { "decorate_001": 10, "sofa_from_later": 30 } }""", 5, false, "sofa_from_later")
            with { Told = "does not know" },
        Written("a floor that this game does not know",
            """{ "coin": 5, "furnitureDatas": { "Floor2": [], "Cellar": [{ "furnitureType": 1 }] } }""", 5, false, "Cellar"),
        Written("characters and paint on a floor that this game does not know",
            """{ "coin": 5, "rollerDatas": { "Attic": [] }, "inSceneCharaData": { "Attic": { "fiona": {} } } }""", 5, false,
            "fiona"),
        Written("foods and catalogue items by numbers that this game does not know",
            """{ "coin": 5, "unlockFoodEnum": [1, 99], "lock_ByAds_List": [99999] }""", 5, false, "99999"),
        Written("a name where a number belongs", """{ "coin": 5, "levels": { "one": 1 } }""", PreviousCoins, true),
        Written("a member written twice",
            """{ "coin": 5, "furnitureDatas": { "Floor2": [{ "furnitureType": 1 }] }, "furnitureDatas": {} }""", PreviousCoins,
            true),
        Written("a name written twice in a map",
            """{ "coin": 5, "lock_ByCoin_Dic": { "decorate_001": 10, "decorate_001": 0 } }""", PreviousCoins, true),
        Planted("a link to a save elsewhere", file => File.CreateSymbolicLink(file, Beside(file, """{ "coin": 5 }"""))),
        Planted("a link to a device that never ends", file => File.CreateSymbolicLink(file, "/dev/zero")),
        Planted("a named pipe that nobody writes into", file => Run("mkfifo", file)),
        Planted("a folder", file => Directory.CreateDirectory(file)),
        Written("a save larger than any the game writes",
            """{ "coin": 5 }""" + new string(' ', DataFolder.LargestFile), PreviousCoins, true),
        Written("coins below none", """{ "coin": -100 }""", 0, false) with { Told = "no castle can have" },
        Written("more coins than a castle holds", """{ "coin": 2147483647 }""", MyDataInfo.MostCoins, false)
            with { Told = "no castle can have" },
    }.ToDictionary(damage => damage.Name);

    public static TheoryData<string> Rows => [.. Table.Keys];

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_damaged_save_never_keeps_the_child_out(string row)
    {
        var damage = Table[row];
        using var folder = new TemporaryFolder();
        // In this string only double braces insert a value; the single ones belong to the JSON.
        File.WriteAllText(folder["data.json" + DataFolder.PreviousSuffix], $$"""{ "coin": {{PreviousCoins}} }""");
        damage.Plant(folder["data.json"]);

        var player = new Player(new(Store: new(new(folder.Path))));
        // The record is checked before the game starts, so the coins come from loading alone.
        Assert.Equal(damage.CoinsSeen, player.Record.coin);
        player.Start();
        // The files are inspected after the quit, when the game has written its save over or
        // beside what was planted.
        player.World.Quit();

        var keptAside = Directory.GetFileSystemEntries(folder.Path, "*damaged*");
        Assert.Equal(damage.IsSetAside ? 1 : 0, keptAside.Length);
        // Damaged text must be kept aside unchanged.
        if (damage.IsSetAside && damage.Text is { } text) Assert.Equal(text, File.ReadAllText(keptAside[0]));
        // Where no text was planted, an ordinary file with content would mean that a copy was
        // made. A folder, a link, or a pipe with its length of zero passes.
        if (damage.IsSetAside && damage.Text is null) Assert.False(File.Exists(keptAside[0]) && new FileInfo(keptAside[0]) is
        { LinkTarget: null, Length: > 0 }, "What was kept aside is not what stood there.");
        // This must now be a file that can be read, even where a folder, a link or a pipe stood
        // before.
        var saved = File.ReadAllText(folder["data.json"]);
        Assert.Equal(damage.CoinsSeen, SaveFormat.Read(saved, out _)?.coin);
        // Entries that the game does not know must survive into its next save, such as
        // sofa_from_later.
        if (damage.Kept is { } kept) Assert.Contains(kept, saved);
        if (damage.Told is { } told) Assert.Equal(1, player.TimesLogged(told));
    }

    /// <summary>
    /// The link's target lies in the same folder, but its name does not contain the word that the
    /// test searches for, so it is not counted as kept aside.
    /// </summary>
    private static string Beside(string file, string text)
    {
        var elsewhere = file + ".elsewhere";
        File.WriteAllText(elsewhere, text);
        return elsewhere;
    }

    /// <summary>
    /// Waits for the program to end, so that the pipe is there before the game looks for its save.
    /// </summary>
    private static void Run(string program, params string[] arguments) =>
        System.Diagnostics.Process.Start(program, arguments).WaitForExit();

    /// <param name="kept">Something of it that the next save must still hold.</param>
    private static Damage Written(string name, string text, int coinsSeen, bool isSetAside, string? kept = null) =>
        new(name, file => File.WriteAllText(file, text), coinsSeen, isSetAside, kept) { Text = text };

    /// <summary>Something other than a file of text, which is always kept aside.</summary>
    private static Damage Planted(string name, Action<string> plant) => new(name, plant, PreviousCoins, true);

    /// <summary>
    /// A null in Kept or Told leaves out the matching check. A null in Text marks a row that
    /// planted something other than text, and so selects how the thing kept aside is judged.
    /// </summary>
    private sealed record Damage(string Name, Action<string> Plant, int CoinsSeen, bool IsSetAside, string? Kept = null)
    {
        /// <summary>What the file held, where it is a file.</summary>
        public string? Text { get; init; }

        /// <summary>Something the log must say once.</summary>
        public string? Told { get; init; }
    }
}
