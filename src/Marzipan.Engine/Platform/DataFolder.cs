namespace Marzipan.Engine;

/// <summary>
/// The folder on disk behind a <see cref="Store"/>. Whenever the program dies, each file is wholly old or wholly new.
/// </summary>
public sealed class DataFolder(string path)
{
    public const string PreviousSuffix = ".previous";

    private const string TemporarySuffix = ".tmp";

    /// <summary>Far more than any save or picture the game writes, and little enough to hold in memory.</summary>
    public const int LargestFile = 16 << 20;

    /// <summary>
    /// Room on the disk kept for values and their previous copies, far more than a save takes: other files, such as
    /// pictures, are not written into it, so that they cannot take the last of the room that the next save needs.
    /// </summary>
    public const long RoomForValues = 1 << 20;

    private readonly HashSet<string> untouchable = [];

    public string Path => path;

    /// <summary>Called after each step of a write, so that a test can stop it there.</summary>
    internal Action? AfterStep { get; init; }

    /// <summary>
    /// Null when nothing stands there. Only a file of the folder's own is read: a link, a folder, a device, a pipe or a file
    /// of more than <see cref="LargestFile"/> reads as empty, as a file that cannot be read does, and is never opened.
    /// </summary>
    internal byte[]? Read(string name)
    {
        try
        {
            var file = new FileInfo(At(name));
            if (!Stands(file)) return null;
            // A pipe or a device tells no length, and opening one could wait for ever or never end.
            if (file.LinkTarget is not null || !file.Exists || file.Length is 0 or > LargestFile) return [];
            using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            var content = new byte[file.Length];
            stream.ReadExactly(content);
            return stream.ReadByte() == -1 ? content : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { return []; }
    }

    internal void Replace(string name, byte[] content, bool keepPrevious)
    {
        if (untouchable.Contains(name)) throw new IOException($"{name} is damaged and could not be set aside");
        Directory.CreateDirectory(path);
        if (!keepPrevious && new DriveInfo(path).AvailableFreeSpace < content.Length + RoomForValues)
            throw new IOException("The disk is nearly full, and the room left is kept for the save.");
        var fresh = WriteBeside(name, content);
        try
        {
            if (keepPrevious && !untouchable.Contains(name + PreviousSuffix) && Read(name) is { Length: > 0 } old)
                Swap(WriteBeside(name + PreviousSuffix, old), name + PreviousSuffix);
            Swap(fresh, name);
        }
        catch
        {
            Remove(fresh);
            Remove(At(name + PreviousSuffix + TemporarySuffix));
            throw;
        }
    }

    /// <summary>Renames whatever stands there, a link itself rather than what it leads to.</summary>
    internal void MoveAside(string name, string aside)
    {
        var file = new FileInfo(At(name));
        if (!Stands(file)) return;
        untouchable.Add(name);
        AfterStep?.Invoke();
        if (file.LinkTarget is null && Directory.Exists(file.FullName)) Directory.Move(file.FullName, At(aside));
        else File.Move(file.FullName, At(aside));
        untouchable.Remove(name);
    }

    private static bool Stands(FileInfo file) => file.Exists || file.LinkTarget is not null || Directory.Exists(file.FullName);

    private string At(string name) => System.IO.Path.Combine(path, name);

    private string WriteBeside(string name, byte[] content)
    {
        var temporary = At(name + TemporarySuffix);
        // Made anew, so that nothing planted there, such as a link, is written through.
        File.Delete(temporary);
        try
        {
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                AfterStep?.Invoke();
                file.Write(content);
                file.Flush(flushToDisk: true);
            }
            AfterStep?.Invoke();
            return temporary;
        }
        catch
        {
            // What was written of it would hold room that the next write may need.
            Remove(temporary);
            throw;
        }
    }

    private static void Remove(string temporary)
    {
        try { File.Delete(temporary); }
        // Then it is removed before the next write.
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
    }

    private void Swap(string temporary, string name)
    {
        File.Move(temporary, At(name), overwrite: true);
        // Else a power cut could still undo the rename, and with it the file.
        FolderFlush.Flush(path);
        AfterStep?.Invoke();
    }
}
