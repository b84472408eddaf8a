namespace Marzipan.Desktop;

/// <summary>Where the save lives when the command line does not say: always the same place for a user, or nowhere.</summary>
public static class SaveFolder
{
    /// <summary>Where the system puts a user's data for programs, below the home folder, when it is asked by name.</summary>
    public static readonly string UsersData = Path.Combine(".local", "share", "MarzipanCastle");

    /// <summary>Where earlier versions kept the castle when the system did not say.</summary>
    public const string Earlier = ".MarzipanCastle";

    /// <summary>
    /// The system's folder for the user's data; failing that, the same folder found from the user's home. A relative
    /// folder would hang on where the game was started from, so that a later start elsewhere found no save; rather than
    /// that the game does not start.
    /// </summary>
    public static string Choose(string? systemFolder, string home)
    {
        if (systemFolder is not null && Path.IsPathFullyQualified(systemFolder)) return systemFolder;
        if (!Path.IsPathFullyQualified(home) || !Directory.Exists(home))
            throw new StartupException("There is no home folder to keep the castle in: set HOME, or name a folder with --data.");
        var earlier = Path.Combine(home, Earlier);
        return Directory.Exists(earlier) ? earlier : Path.Combine(home, UsersData);
    }
}
