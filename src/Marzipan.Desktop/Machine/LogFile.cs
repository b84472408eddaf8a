using System.Text;

namespace Marzipan.Desktop;

/// <summary>
/// The log on disk. When it is full it becomes the old log and a new one begins; if it cannot be written, it is not.
/// </summary>
public sealed class LogFile(string path, bool echo) : IDisposable
{
    public const int MostBytes = 512 << 10;

    private readonly Lock writing = new();
    private FileStream? file;
    private bool broken;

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
        file ??= new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        file.Write(bytes);
        if (file.Position < MostBytes) return;
        file.Dispose();
        file = null;
        File.Move(path, Path.ChangeExtension(path, "old.txt"), overwrite: true);
    }
}
