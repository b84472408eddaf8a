/*
 * Holds the templates by path for lookup, filled once by the constructor and not changed
 * afterwards; the indexer throws for an unknown path, where Find returns null.
 */
namespace Marzipan.Engine;

/// <summary>The templates that rules may ask for by resource path, in any letter case.</summary>
public sealed class TemplateLibrary
{
    /// <summary>
    /// Keeps the order in which the templates were given, which All and Below follow.
    /// </summary>
    private readonly OrderedDictionary<string, Template> templates = new(StringComparer.OrdinalIgnoreCase);

    public TemplateLibrary(IEnumerable<Template> all)
    {
        // Paths that differ only in letter case clash here too.
        foreach (var template in all)
            if (!templates.TryAdd(template.Path, template))
                throw new ResourceException(template.Path, "two templates have this path");
    }

    public IEnumerable<Template> All => templates.Values;

    public Template this[string path] => Find(path) ?? throw new ResourceException(path, "there is no such template");

    public Template? Find(string path) => templates.GetValueOrDefault(path);

    public IEnumerable<Template> Below(string folder) => All.Where(template => ResourceFolder.IsBelow(template.Path, folder));
}
