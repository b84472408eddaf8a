namespace Marzipan.Desktop;

/// <summary>
/// Keeps a second copy of the game out of a data folder. The system ends the claim when the program dies; a program that
/// ends in order, or fails to start, also takes its lock file away, and the folder too if it made it and left it empty.
/// </summary>
public sealed class FolderClaim : IDisposable
{
    private const string LockName = "running.lock";

    /// <summary>What Linux, macOS and Windows say when a file is locked by someone else.</summary>
    private static readonly IReadOnlyList<int> Locked = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream lockFile;

    /// <summary>The folders that the claim had to make, deepest first.</summary>
    private readonly IReadOnlyList<string> made;

    private FolderClaim(FileStream lockFile, IReadOnlyList<string> made) => (this.lockFile, this.made) = (lockFile, made);

    /// <summary>
    /// Null when the folder cannot be made at all; the game then plays on without saving, and nothing can clash. A folder
    /// that is there but cannot be claimed is refused, as it could be shared with a second copy.
    /// </summary>
    public static FolderClaim? Take(string folder)
    {
        var made = Missing(Path.GetFullPath(folder));
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        try
        {
            var lockFile = new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite,
                FileShare.None, 1, FileOptions.DeleteOnClose);
            return new(lockFile, made);
        }
        catch (IOException exception) when (Locked.Contains(exception.HResult))
        {
            LeaveIfEmpty(made);
            throw new StartupException($"Marzipan Castle is already running on {folder}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            LeaveIfEmpty(made);
            throw new StartupException($"Marzipan Castle cannot claim {folder} for itself: {exception.Message}");
        }
    }

    public void Dispose()
    {
        lockFile.Dispose();
        LeaveIfEmpty(made);
    }

    private static List<string> Missing(string folder)
    {
        List<string> missing = [];
        for (var path = folder; path is not null && !Directory.Exists(path); path = Path.GetDirectoryName(path)) missing.Add(path);
        return missing;
    }

    private static void LeaveIfEmpty(IReadOnlyList<string> made)
    {
        try
        {
            foreach (var folder in made.TakeWhile(folder => !Directory.EnumerateFileSystemEntries(folder).Any()))
                Directory.Delete(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
    }
}
