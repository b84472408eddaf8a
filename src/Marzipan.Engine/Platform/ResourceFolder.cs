namespace Marzipan.Engine;

/// <summary>
/// The files shipped with the game. A resource path has forward slashes and no extension, and may be in any letter case.
/// One folder may serve many worlds and threads.
/// </summary>
public sealed class ResourceFolder
{
    private readonly SortedDictionary<string, string> files = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>A folder with nothing in it.</summary>
    public ResourceFolder() { }

    public ResourceFolder(string directory)
    {
        if (!Directory.Exists(directory)) throw new ResourceException(directory, "the resource folder is missing");
        foreach (var file in Directory.EnumerateFiles(directory, "*", SearchOption.AllDirectories))
            files[Path.ChangeExtension(Path.GetRelativePath(directory, file), null).Replace('\\', '/')] = file;
    }

    /// <summary>Raised with the path of every resource that is opened, on the thread that opens it.</summary>
    public event Action<string>? Opened;

    public IEnumerable<string> Paths => files.Keys;

    /// <summary>The last part of a resource path: what a thing made from it is called.</summary>
    public static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>Whether a resource path lies in a folder or below it; a trailing "/" on the folder is fine.</summary>
    public static bool IsBelow(string path, string folder) =>
        path.StartsWith(folder.TrimEnd('/') + "/", StringComparison.OrdinalIgnoreCase);

    public bool Contains(string path) => files.ContainsKey(path);

    /// <summary>The paths of everything in a folder and below it, in alphabetical order.</summary>
    public IEnumerable<string> Below(string folder) => Paths.Where(path => IsBelow(path, folder));

    public Stream Open(string path)
    {
        if (!files.TryGetValue(path, out var file)) throw new ResourceException(path, "there is no such resource");
        Opened?.Invoke(path);
        try
        {
            return File.OpenRead(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ResourceException(path, exception.Message, exception);
        }
    }

    public byte[] ReadBytes(string path)
    {
        using var stream = Open(path);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}

/// <summary>A resource is missing or broken. The message names its path.</summary>
public sealed class ResourceException(string path, string problem, Exception? cause = null)
    : Exception($"{path}: {problem}", cause);
