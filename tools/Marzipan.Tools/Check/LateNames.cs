/*
 * Runs the lookups that rules make late, so that a missing child shows before play. Problems takes
 * every component of every surveyed root and joins two searches: MissingChildren reads its node
 * and component properties by reflection, and MissingClips compares the clip names in its fields
 * with the puppets below its node. Both go through Lineage, which keeps to classes of one
 * assembly.
 */
using System.Reflection;

namespace Marzipan.Tools;

/// <summary>Finds the children and clips that a rule asks for only once it is played with, and that its template lacks.</summary>
internal static class LateNames
{
    /// <summary>
    /// DeclaredOnly goes with Lineage: reflection does not return a base class's private members
    /// from a derived type, so each class is asked for its own.
    /// </summary>
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static IEnumerable<string> Problems(Survey survey) =>
        from built in survey.Built
        from rule in built.Root.GetAllBelow<Component>(includeInactive: true)
        from problem in MissingChildren(rule).Concat(MissingClips(rule))
        select $"{built.Template}: {rule.GetType().Name}: {problem}";

    /// <summary>
    /// Lists the type and its bases, derived first, and ends at the first one outside the assembly
    /// of Goods.
    /// </summary>
    private static IEnumerable<Type> Lineage(Type? type) =>
        type?.Assembly == typeof(Goods).Assembly ? Lineage(type.BaseType).Prepend(type) : [];

    /// <summary>Rules reach their children through properties, so each of those is read.</summary>
    private static IEnumerable<string> MissingChildren(Component rule) =>
        Lineage(rule.GetType()).SelectMany(type => type.GetProperties(Own))
            .Where(property => property.PropertyType == typeof(Node) || property.PropertyType.IsAssignableTo(typeof(Component)))
            .Select(property => Complaint(property, rule)).OfType<string>();

    /// <summary>
    /// Reflection wraps what a getter throws, so the cause is read from InnerException and
    /// recognised by its type and the end of its message.
    /// </summary>
    private static string? Complaint(PropertyInfo property, Component rule)
    {
        try
        {
            property.GetValue(rule);
            return null;
        }
        catch (TargetInvocationException exception)
        {
            // Anything else is a service that a template outside the castle cannot reach.
            return exception.InnerException is KeyNotFoundException missing && missing.Message.EndsWith("below it.")
                ? missing.Message
                : null;
        }
    }

    /// <summary>
    /// One puppet with the clip is enough. With no puppet below the rule, All is true and every
    /// name that is not empty is reported.
    /// </summary>
    private static IEnumerable<string> MissingClips(Component rule) =>
        from name in ClipNamesIn(rule)
        where name != ""
            && rule.Node.GetAllBelow<Puppet>(includeInactive: true).All(puppet => puppet.Clips.All(clip => clip.Name != name))
        select $"there is no clip \"{name}\"";

    /// <summary>
    /// A field counts by its name and its value's type together, so a null gives nothing. A
    /// ClipPicker under any name is searched in turn for its own fields.
    /// </summary>
    private static IEnumerable<string> ClipNamesIn(object owner) =>
        from type in Lineage(owner.GetType())
        from field in type.GetFields(Own)
        from name in (field.Name, field.GetValue(owner)) switch
        {
            ("animName" or "specialName" or "normal" or "click" or "clip" or "openDoorName", string name) => [name],
            ("animNames", IEnumerable<string> names) => names,
            (_, ClipPicker picker) => ClipNamesIn(picker),
            _ => [],
        }
        select name;
}
