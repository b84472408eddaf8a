namespace Marzipan.Engine;

/// <summary>Reads clips from the resources.</summary>
public static class AudioLoading
{
    /// <summary>The clip at a resource path; null, and a warning, when it is missing or is not sound.</summary>
    public static AudioClip? LoadClip(this ResourceFolder resources, string path, Log log)
    {
        try
        {
            return new(ResourceFolder.NameOf(path), resources.ReadBytes(path));
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The decoder answers a damaged file with all sorts of exceptions.
            log.Warning($"{path} cannot be played: {exception.Message}");
            return null;
        }
    }
}
