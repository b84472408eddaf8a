/*
 * Checks the save record at three levels: the text that SaveFormat reads and writes, the record
 * that a running player holds, and the files in a data folder on disk. Tests of the text need no
 * game, while the others start a Player and make it write by leaving, relaunching or flushing the
 * store. The file tests work in a temporary folder that is disposed of at the end, and they put
 * the bad files there before the player starts, since the record is read at the start.
 */
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json.Nodes;

namespace Marzipan.Game.Tests;

/// <summary>The save record: its stored form, and what happens when that cannot be read.</summary>
public class SaveTests
{
    [Fact]
    public void The_stored_form_is_kept_through_reading_and_writing()
    {
        const string Stored = """
            {
              "coin": 7, "levels": { "3": 2 }, "unlockFoodEnum": [1], "randomRewardStuffs": null,
              "lock_ByCoin_Dic": { "furniture_012": 30 },
              "inSceneCharaData": { "Floor3": { "fiona": { "wPos": { "x": 1.5, "y": -2 }, "parPath": "Ground/bed/" } } }
            }
            """;
        // Puts a member that the record does not know in front of the coins. Reading must pass
        // over it, and writing must not bring it back.
        var record = SaveFormat.Read(Stored.Replace("\"coin\"", "\"fromTheFuture\": 1, \"coin\""), out _)!;
        Assert.Equal(new(1.5f, -2), record.inSceneCharaData[SceneNameType.Floor3]["fiona"].wPos);
        // Neither member is in the stored text, so both take their defaults; firstInGame is true
        // only in a record that was begun anew.
        Assert.Equal((0, false), (record.level, record.firstInGame));

        var written = JsonNode.Parse(SaveFormat.Write(record))!.AsObject();
        // Goes through the stored members only, because the written text may also hold members
        // that the stored one leaves out.
        foreach (var member in JsonNode.Parse(Stored)!.AsObject())
            Assert.True(JsonNode.DeepEquals(member.Value, written[member.Key]), member.Key);
        Assert.False(written.ContainsKey("fromTheFuture"));
    }

    [Fact]
    public void A_castle_keeps_no_more_coins_than_its_coin_box_shows()
    {
        var player = ShellQuestions.AtTitle();
        player.Record.coin = MyDataInfo.MostCoins - 1;
        // This takes the record 49 above the limit. The setter lets that pass here, and the
        // assertion looks at the record after CreateJson has run.
        player.Record.coin += 50;
        SaveReadInfo.Instance(player.World).CreateJson();
        Assert.Equal(MyDataInfo.MostCoins, player.Record.coin);
    }

    [Fact]
    public void Changes_that_nobody_wrote_are_written_at_exit()
    {
        var player = ShellQuestions.AtTitle();
        player.Record.coin = 12;
        // A position that is not a number goes in beside the coins, so the write at exit has to
        // get past it for the coins to survive.
        player.Record.furnTitleAnchorPos["strayed"] = new(float.NaN, 1);
        player.Relaunch();
        Assert.Equal(12, player.Record.coin);
    }

    [Fact]
    public void The_store_lets_go_of_a_castle_that_was_left()
    {
        // With drawings of its own, as a library that many worlds share keeps some of what each one drew.
        var player = ShellQuestions.AtTitle(new() { Adjust = setup => setup with { Art = null } });
        var left = Relaunch(player);
        // The first collection finds what has a finalizer, the wait lets those finalizers run, and
        // the second collection frees what only they still held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(left.IsAlive);
    }

    /// <summary>Apart, so that no slot of the test's own frame still holds the world that was left.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Relaunch(Player player)
    {
        var left = new WeakReference(player.World);
        // Changes the record so that the store has something of this world to write when it is
        // left.
        player.Record.coin++;
        player.Relaunch();
        return left;
    }

    [Fact]
    public void A_number_that_cannot_be_saved_is_saved_as_zero_with_a_warning_and_the_rest_is_saved()
    {
        var record = new MyDataInfo { coin = 3, exps = { [1] = float.PositiveInfinity, [2] = 0.5f } };
        record.furnTitleAnchorPos["page"] = new(float.NaN, 2);
        List<string> told = [];

        var saved = SaveFormat.Read(SaveFormat.Write(record, told.Add), out _)!;

        Assert.Equal((3, 0f, 0.5f, new Vector2(0, 2)), (saved.coin, saved.exps[1], saved.exps[2], saved.furnTitleAnchorPos["page"]));
        // One warning for the infinite value and one for the X that is not a number; the sound Y
        // of the same position is kept as 2.
        Assert.Equal(2, told.Count);
    }

    [Theory]
    [InlineData("en", SaveNotice.English)]
    [InlineData("zh", SaveNotice.Chinese)]
    public void A_parent_is_told_in_the_game_once_that_nothing_can_be_saved(string language, string word)
    {
        using var folder = new TemporaryFolder();
        // Nothing can be written in a folder inside a file.
        File.WriteAllText(folder["file"], "");
        var player = new Player(new(language, Store: new(new(folder["file/data"]))));
        var notice = SaveNotice.Instance(player.World);
        player.SkipIntroductions();

        player.Start();
        // The flush comes before the step, so the failed write is already behind the game when the
        // notice is looked for.
        player.World.Store.Flush();
        player.Step();
        Assert.True(notice.IsUp);
        Assert.Equal(word, notice.Card.GetBelow<TextRenderer>()!.Text);
        player.Tap(notice.Card);
        Assert.False(notice.IsUp);

        // A visit to a floor and a second flush give the notice another occasion to come up. It
        // must stay down, and the log must still hold a single entry.
        player.Enter(SceneNameType.Floor2);
        player.GoBack();
        player.World.Store.Flush();
        player.Step();
        Assert.False(notice.IsUp);
        Assert.Equal(1, player.TimesLogged("A card on the screen tells"));
    }

    [Theory]
    [InlineData("\u0001garbage")]
    [InlineData("\u00ff\u00fe{\u0000\u00c3")]
    [InlineData("\u0089PNG\r\n\u001a\n\0\0\0\rIHDR\0\0\u0002\u0080\0\0\u0001h\b\u0006\0\0\0")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{ "coin": 5, "lev""")]
    [InlineData("""{ "coin": "many" }""")]
    [InlineData("""{ "unlockFloorID": null }""")]
    [InlineData("""{ "furnitureDatas": { "Floor1": null } }""")]
    [InlineData("""{ "furnitureDatas": { "Floor1": [null] } }""")]
    [InlineData("""{ "inSceneCharaData": { "Floor1": { "fiona": { "wPos": 3 } } } }""")]
    public void A_save_that_cannot_be_read_is_kept_aside_and_the_previous_or_a_new_one_is_used(string damaged)
    {
        foreach (var hasPrevious in new[] { true, false })
        {
            // Byte for byte, so that the rows can hold what is not text.
            var bytes = Encoding.Latin1.GetBytes(damaged);
            using var folder = new TemporaryFolder();
            File.WriteAllBytes(folder["data.json"], bytes);
            // Without a good previous save, the previous file gets the same damaged bytes. Both
            // files are then unreadable, and two copies are expected aside instead of one.
            var previous = hasPrevious ? """{ "coin": 9 }"""u8.ToArray() : bytes;
            File.WriteAllBytes(folder["data.json" + DataFolder.PreviousSuffix], previous);
            var player = new Player(new(Store: new(new(folder.Path))));
            // The previous save gives its 9 coins and, as it does not name firstInGame, false. A
            // new record has no coins and true.
            Assert.Equal(hasPrevious ? (9, false) : (0, true), (player.Record.coin, player.Record.firstInGame));
            player.Start();
            player.World.Quit();

            Assert.Equal(1, player.TimesLogged(hasPrevious ? "the previous save" : "a new one is begun"));
            var keptAside = Directory.GetFiles(folder.Path, "*damaged*").Order().Select(File.ReadAllBytes);
            Assert.Equal(hasPrevious ? [bytes] : [bytes, bytes], keptAside);
            // After quitting, the main file must be readable again, whichever way the record was
            // recovered.
            Assert.NotNull(SaveFormat.Read(File.ReadAllText(folder["data.json"]), out _));
        }
    }
}
