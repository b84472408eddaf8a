namespace Marzipan.Engine;

/// <summary>
/// The folder on disk behind a <see cref="Store"/>. Whenever the program dies, each file is wholly old or wholly new.
/// </summary>
public sealed class DataFolder(string path)
{
    public const string PreviousSuffix = ".previous";

    private readonly HashSet<string> untouchable = [];

    public string Path => path;

    /// <summary>Called after each step of a write, so that a test can stop it there.</summary>
    internal Action? AfterStep { get; init; }

    internal byte[]? Read(string name)
    {
        try { return File.Exists(At(name)) ? File.ReadAllBytes(At(name)) : null; }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { return []; }
    }

    internal void Replace(string name, byte[] content, bool keepPrevious)
    {
        if (untouchable.Contains(name)) throw new IOException($"{name} is damaged and could not be set aside");
        Directory.CreateDirectory(path);
        var fresh = WriteBeside(name, content);
        if (keepPrevious && !untouchable.Contains(name + PreviousSuffix) && Read(name) is { Length: > 0 } old)
            Swap(WriteBeside(name + PreviousSuffix, old), name + PreviousSuffix);
        Swap(fresh, name);
    }

    internal void MoveAside(string name, string aside)
    {
        if (!File.Exists(At(name))) return;
        untouchable.Add(name);
        File.Move(At(name), At(aside));
        untouchable.Remove(name);
    }

    private string At(string name) => System.IO.Path.Combine(path, name);

    private string WriteBeside(string name, byte[] content)
    {
        var temporary = At(name + ".tmp");
        using (var file = File.Create(temporary))
        {
            AfterStep?.Invoke();
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        AfterStep?.Invoke();
        return temporary;
    }

    private void Swap(string temporary, string name)
    {
        File.Move(temporary, At(name), overwrite: true);
        AfterStep?.Invoke();
    }
}
