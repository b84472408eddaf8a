using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Marzipan.Engine;

/// <summary>
/// What the game keeps between runs: preferences by key, and whole files. Writing returns at once and reaches the disk in
/// the background, in order. Without a folder everything stays in memory.
/// </summary>
public sealed class Store(DataFolder? folder = null)
{
    private readonly ConcurrentDictionary<string, byte[]?> files = [];

    // Touched only in the background. What a full disk refused stays here, to be tried again.
    private readonly Dictionary<string, (byte[] Content, bool KeepPrevious)> unwritten = [];
    private Task writing = Task.CompletedTask;
    private int failures;
    private bool hasTold, hasSavedSinceTold;

    /// <summary>
    /// Raised on any thread when something could not be written: the first time, and again only when a value cannot be
    /// written after one has been since the last time.
    /// </summary>
    public event Action<string>? WriteFailed;

    /// <summary>The data folder; empty when there is none.</summary>
    public string Location => folder?.Path ?? "";

    public bool HasKey(string key) => ReadFile(FileOf(key)) is not null;

    public string? GetString(string key) => Text(ReadFile(FileOf(key)));

    /// <summary>What the key held before it was last changed.</summary>
    public string? GetPrevious(string key) => Text(ReadFile(FileOf(key) + DataFolder.PreviousSuffix));

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value)
    {
        var name = FileOf(key);
        if (GetString(key) == value)
        {
            if (failures > 0) Later();
            return;
        }
        if (ReadFile(name) is { Length: > 0 } old) files[name + DataFolder.PreviousSuffix] = old;
        Write(name, Encoding.UTF8.GetBytes(value), keepPrevious: true);
    }

    /// <summary>
    /// Moves a key's value, or its previous one, to a file of its own that nothing will overwrite. Returns its name.
    /// </summary>
    public string SetAside(string key, bool previous = false)
    {
        var name = FileOf(key) + (previous ? DataFolder.PreviousSuffix : "");
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{key}.damaged-{number}.json")
            .First(file => ReadFile(file) is null);
        (files[aside], files[name]) = (ReadFile(name), null);
        Later(() =>
        {
            unwritten.Remove(name);
            folder?.MoveAside(name, aside);
        });
        return aside;
    }

    /// <summary>A file's content: null when there is no such file, empty when there is one that cannot be read.</summary>
    public byte[]? ReadFile(string name) => files.GetOrAdd(name, file => folder?.Read(file));

    public void WriteFile(string name, byte[] content) => Write(name, content, keepPrevious: false);

    /// <summary>Waits until everything has reached the disk, or has been refused once more.</summary>
    public void Flush()
    {
        Later();
        writing.Wait();
    }

    private static string FileOf(string key) => key + ".json";

    private static string? Text(byte[]? bytes) => bytes is null ? null : Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    private void Write(string name, byte[] content, bool keepPrevious)
    {
        files[name] = content;
        Later(() => unwritten[name] = (content, keepPrevious));
    }

    /// <summary>Takes a step in the background, and then writes whatever has not reached the disk yet.</summary>
    private void Later(Action? step = null)
    {
        if (folder is null) return;
        writing = writing.ContinueWith(_ =>
        {
            if (step is not null) Attempt(step, isValue: false);
            // Values first, the save among them, so that a picture cannot take the room they need.
            foreach (var (name, (content, keepPrevious)) in unwritten.OrderByDescending(entry => entry.Value.KeepPrevious))
                if (Attempt(() => folder.Replace(name, content, keepPrevious), isValue: keepPrevious)) unwritten.Remove(name);
        }, TaskScheduler.Default);
    }

    private bool Attempt(Action change, bool isValue)
    {
        try
        {
            change();
            hasSavedSinceTold |= isValue && hasTold;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Interlocked.Increment(ref failures);
            if (!hasTold || (isValue && hasSavedSinceTold))
            {
                (hasTold, hasSavedSinceTold) = (true, false);
                WriteFailed?.Invoke($"Nothing can be saved in {Location}: {exception.Message}");
            }
            return false;
        }
    }
}
