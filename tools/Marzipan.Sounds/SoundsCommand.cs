using Marzipan.Game;

namespace Marzipan.Sounds;

/// <summary>Rebuilds the clips in a resource folder, all of them or the named ones, and then checks them.</summary>
internal static class SoundsCommand
{
    private static int Main(string[] args)
    {
        if (args is not [var resources, .. var names] || names.Except(Enum.GetNames<SoundType>()).Any())
        {
            Console.Error.WriteLine("Give the resource folder, then the SoundType names to rebuild, or no names for all.");
            return 2;
        }
        SoundBuilder.Build(resources, [.. names.Select(Enum.Parse<SoundType>)]);
        var problems = SoundCheck.Problems(new ResourceFolder(resources)).ToList();
        problems.ForEach(Console.Error.WriteLine);
        return problems.Count == 0 ? 0 : 1;
    }
}
