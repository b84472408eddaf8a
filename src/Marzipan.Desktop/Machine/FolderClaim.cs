namespace Marzipan.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system ends the claim when the program dies.</summary>
public static class FolderClaim
{
    /// <summary>What Linux, macOS and Windows say when a file is locked by someone else.</summary>
    private static readonly IReadOnlyList<int> Locked = [11, 35, unchecked((int)0x80070020)];

    /// <summary>
    /// Null when the folder cannot be made at all; the game then plays on without saving, and nothing can clash. A folder
    /// that is there but cannot be claimed is refused, as it could be shared with a second copy.
    /// </summary>
    public static IDisposable? Take(string folder)
    {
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
            return new FileStream(Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite,
                FileShare.None);
        }
        catch (IOException exception) when (Locked.Contains(exception.HResult))
        {
            throw new StartupException($"Marzipan Castle is already running on {folder}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Marzipan Castle cannot claim {folder} for itself: {exception.Message}");
        }
    }
}
