using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Marzipan.Tools;

/// <summary>What the game holds, found by building every template and walking through the castle in each language.</summary>
internal sealed class Survey
{
    private readonly ConcurrentDictionary<string, bool> opened = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<string> tried = [];

    public Survey()
    {
        Art = new(Resources);
        void Note(string path) => opened[path] = true;
        Resources.Opened += Note;
        var world = new World(new() { Resources = Resources, Art = Art, Templates = CastleContent.Templates });
        foreach (var template in CastleContent.Templates.All) Build(template, world);
        Tour("en");
        Tour("zh");
        // The checks open files too, and that is no use of them.
        Resources.Opened -= Note;
    }

    public ResourceFolder Resources { get; } = new(CastleContent.FindResources());
    public ArtLibrary Art { get; }

    /// <summary>An instance of each template in the library or in a component's field, before any hook has run.</summary>
    public List<(Template Template, Node Root)> Built { get; } = [];

    /// <summary>The classes of all the components that were met.</summary>
    public HashSet<Type> Placed { get; } = [];

    public List<string> Failures { get; } = [];

    public bool HasOpened(string path) => opened.ContainsKey(path);

    /// <summary>The templates in a value, in its items, or in the fields of a plain object of the game's.</summary>
    private static IEnumerable<Template> TemplatesIn(object? value, HashSet<object> seen) => value switch
    {
        Template template => [template],
        null or string or Enum or Node or Component => [],
        _ when !seen.Add(value) => [],
        IEnumerable items => items.Cast<object>().SelectMany(item => TemplatesIn(item, seen)),
        _ => value is ValueType || value.GetType().Assembly == typeof(Goods).Assembly ? TemplatesInFields(value, seen) : [],
    };

    private static IEnumerable<Template> TemplatesInFields(object owner, HashSet<object> seen) =>
        from field in owner.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        where !field.FieldType.IsPrimitive
        from template in TemplatesIn(field.GetValue(owner), seen)
        select template;

    private void Build(Template template, World world)
    {
        if (!tried.Add(template.Path)) return;
        try
        {
            var root = template.Build(world);
            Built.Add((template, root));
            NoteComponents(root, world);
        }
        catch (ResourceException exception)
        {
            Failures.Add(exception.Message);
        }
    }

    private void NoteComponents(Node root, World world)
    {
        foreach (var component in root.GetAllBelow<Component>(includeInactive: true))
        {
            Placed.Add(component.GetType());
            foreach (var template in TemplatesInFields(component, new(ReferenceEqualityComparer.Instance)))
                Build(template, world);
        }
    }

    private void Tour(string language)
    {
        try
        {
            var player = new Player(new(language) { Adjust = setup => setup with { Resources = Resources, Art = Art } });
            void LookAround() => player.World.Roots.ToList().ForEach(root => NoteComponents(root, player.World));
            player.SkipIntroductions();
            LookAround();
            player.Start();
            LookAround();
            foreach (var floor in SceneNameType.Floors)
            {
                player.Enter(floor);
                player.Wait(1);
                player.TapFurnitureButton();
                player.LeafThroughCatalogue();
                LookAround();
                player.TapFurnitureButton();
                player.GoBack();
            }
        }
        catch (PlayException exception)
        {
            Failures.Add($"On a walk through the castle ({language}): {exception.Message}");
        }
    }
}
