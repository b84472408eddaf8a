using System.Text;

namespace Marzipan.Desktop;

/// <summary>
/// The log on disk. When it is full it becomes the old log and a new one begins; if it cannot be written, it is not. It
/// pauses while the disk is nearly full, leaving the last room to the save.
/// </summary>
public sealed class LogFile(string path, bool echo) : IDisposable
{
    public const int MostBytes = 512 << 10;

    /// <summary>How much may be logged between two looks at the room left on the disk.</summary>
    private const int LookEvery = 16 << 10;

    private readonly Lock writing = new();
    private FileStream? file;
    private bool broken, isDiskNearlyFull;
    private int sinceLook = LookEvery;

    public void Write(LogEntry entry)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} {entry.Level}: {entry.Text}\n";
        lock (writing)
        {
            if (echo) Console.Write(line);
            try
            {
                if (!broken) Append(Encoding.UTF8.GetBytes(line));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                broken = true;
            }
        }
    }

    public void Dispose()
    {
        lock (writing)
        {
            broken = true;
            file?.Dispose();
        }
    }

    private void Append(byte[] bytes)
    {
        if ((sinceLook += bytes.Length) >= LookEvery)
        {
            sinceLook = 0;
            var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
            isDiskNearlyFull = Directory.Exists(folder) && new DriveInfo(folder).AvailableFreeSpace < DataFolder.RoomForValues;
        }
        if (isDiskNearlyFull) return;
        // A link planted in the log's place would have the log written through it, into a file elsewhere.
        if (file is null && new FileInfo(path).LinkTarget is not null) File.Delete(path);
        file ??= new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        file.Write(bytes);
        if (file.Position < MostBytes) return;
        file.Dispose();
        file = null;
        File.Move(path, Path.ChangeExtension(path, "old.txt"), overwrite: true);
    }
}
