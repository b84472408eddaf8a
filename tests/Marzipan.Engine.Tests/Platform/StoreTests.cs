/*
 * Tests Store against a real temporary folder, where each key has its current value and a previous
 * copy. Launch opens a new Store on the folder, as a restart would, and its hook runs after each
 * step of a write: a hook that reads the disk shows what a kill would leave, and one that throws
 * stands for a failing disk. Save sets values and flushes, which has to happen before the disk is
 * looked at. OnDisk reads through fresh stores, so nothing held in memory can pass for saved data.
 */
namespace Marzipan.Engine.Tests;

/// <summary>A child's work survives being killed, a failing disk and a damaged file.</summary>
public sealed class StoreTests : IDisposable
{
    private const string Key = "castle";

    /// <summary>
    /// The test runner makes a new instance for each test, so no test sees another's files.
    /// </summary>
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AtEveryStepOfAWriteTheDataIsWhollyOldOrWhollyNew()
    {
        Save(Launch(), "older", "old");
        List<(string?, string?)> found = [];

        // What a fresh launch finds at a step is what a kill at that step would leave.
        Save(Launch(afterStep: () => found.Add(OnDisk())), "new");

        // The previous copy is replaced first and the value after it, so a good value exists at
        // every moment. Distinct folds together the steps that change neither.
        Assert.Equal([("old", "older"), ("old", "old"), ("new", "old")], found.Distinct());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void WhatAnInterruptedWriteLeavesBehindDoesNotHinderTheNext(int failingStep)
    {
        Save(Launch(), "old");
        var step = 0;
        // Every step from the failing one onwards throws, so a later attempt in the same save
        // cannot succeed either.
        Save(Launch(afterStep: () => FailIf(++step >= failingStep)), "a long value that never arrives");
        Assert.Equal("old", OnDisk().Value);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));

        Save(Launch(), "new");
        Assert.Equal(("new", "old"), OnDisk());
    }

    [Fact]
    public void AnUnwritableFolderSaysSoOnceAndPlayGoesOn()
    {
        // A file stands where the store needs a folder, so its folder can never be made.
        File.WriteAllText(folder["file"], "");
        var store = new Store(new(folder["file/data"]));
        List<string> complaints = [];
        store.WriteFailed += complaints.Add;

        Save(store, "one", "two");

        Assert.Contains(store.Location, Assert.Single(complaints));
        // Both values are still served from memory, though neither reached the disk.
        Assert.Equal(("two", "one"), (store.GetString(Key), store.GetPrevious(Key)));
    }

    [Fact]
    public void AFullDiskIsToldOfAgainOnlyWhenASaveFailsAfterOneHasSucceeded()
    {
        var full = true;
        var store = Launch(afterStep: () => FailIf(full));
        List<string> complaints = [];
        store.WriteFailed += complaints.Add;

        Save(store, "first", "second");
        store.WriteFile("picture", [1]);
        store.Flush();
        Assert.Single(complaints);

        full = false;
        // A save that succeeds is what allows the next failure to be reported.
        Save(store, "third");
        full = true;
        store.WriteFile("picture", [2]);
        store.Flush();
        // The file write on the full disk adds no complaint; only a saved value, the fourth,
        // brings the second one.
        Assert.Single(complaints);
        Save(store, "fourth");
        Save(store, "fifth");

        Assert.Equal(2, complaints.Count);
    }

    [Fact]
    public void WorkThatMetAFullDiskIsSavedOnceThereIsRoom()
    {
        var full = true;
        var store = Launch(afterStep: () => FailIf(full));
        Save(store, "first", "work");
        Assert.Null(OnDisk().Value);

        full = false;
        // No value is set again here: the store still holds the unsaved one, and a flush is enough
        // to retry it.
        store.Flush();

        Assert.Equal("work", OnDisk().Value);
    }

    [Fact]
    public void DamagedValuesAreSetAsideForGoodAndLeaveTheGoodCopyAlone()
    {
        Save(Launch(), "good", "damaged 1");
        foreach (var next in new[] { "damaged 2", "mended" })
        {
            var store = Launch();
            // Moving the damaged value away before saving keeps it from becoming the previous copy
            // in place of the good one. The second round also shows that a damaged file does not
            // overwrite the one set aside before it.
            store.SetAside(Key);
            Save(store, next);
            Assert.Equal("good", store.GetPrevious(Key));
        }

        Assert.Equal(("mended", "good"), OnDisk());
        Assert.Equal(["damaged 1", "damaged 2"], Directory.GetFiles(folder.Path, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void ADamagedValueThatCannotBeMovedIsNotOverwritten()
    {
        Save(Launch(), "good", "damaged");
        var isStuck = true;
        var store = Launch(afterStep: () => FailIf(isStuck));

        store.SetAside(Key);
        store.Flush();
        isStuck = false;
        Save(store, "new");

        // Once setting aside has failed, this store leaves the key's files alone, even after the
        // disk works again.
        Assert.Equal(("damaged", "good"), OnDisk());
    }

    [Fact]
    public void SettingAsideWhatIsNotThereDoesNotStopSaving()
    {
        var store = Launch();
        // Having no file to move does not count as a failed move, so saving stays possible.
        store.SetAside(Key);
        Save(store, "new");

        Assert.Equal("new", OnDisk().Value);
    }

    [Fact]
    public void AnEmptiedFileDoesNotReplaceTheGoodCopy()
    {
        Save(Launch(), "good", "");
        var store = Launch();
        Save(store, "new");

        // The good copy must outlast the next save both in the running store and on disk.
        Assert.Equal(("good", "good"), (store.GetPrevious(Key), OnDisk().Previous));
    }

    [Fact]
    public void ALinkPlantedWhereAWriteBeginsIsNotWrittenThrough()
    {
        using var outside = new TemporaryFolder();
        File.WriteAllText(outside["target"], "theirs");
        // These are the temporary names the store writes to first. If that naming changes, this
        // list must follow, or the links stand in nobody's way and the test proves nothing.
        foreach (var temporary in new[] { $"{Key}.json.tmp", $"{Key}.json{DataFolder.PreviousSuffix}.tmp", "4.mpng.tmp" })
            File.CreateSymbolicLink(folder[temporary], outside["target"]);

        var store = Launch();
        Save(store, "old", "new");
        store.WriteFile("4.mpng", [1, 2, 3]);
        store.Flush();

        Assert.Equal("theirs", File.ReadAllText(outside["target"]));
        Assert.Equal(("new", "old"), OnDisk());
        Assert.Equal([1, 2, 3], Launch().ReadFile("4.mpng"));
    }

    [Fact]
    public void AFolderCanBeMadeToReachTheDisk()
    {
        // Flush reports success on Linux and macOS only, and answers false for a missing folder
        // instead of throwing.
        Assert.Equal(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(), FolderFlush.Flush(folder.Path));
        Assert.False(FolderFlush.Flush(folder["missing"]));
    }

    private static void FailIf(bool failing)
    {
        if (failing) throw new IOException("No space is left.");
    }

    /// <summary>
    /// All values are set before the single flush, yet each still becomes the previous copy of the
    /// one after it.
    /// </summary>
    private static void Save(Store store, params string[] values)
    {
        foreach (var value in values) store.SetString(Key, value);
        store.Flush();
    }

    private Store Launch(Action? afterStep = null) => new(new(folder.Path) { AfterStep = afterStep });

    /// <summary>
    /// These launches have no hook, so calling this from inside a hook does not set off another.
    /// </summary>
    private (string? Value, string? Previous) OnDisk() => (Launch().GetString(Key), Launch().GetPrevious(Key));
}
