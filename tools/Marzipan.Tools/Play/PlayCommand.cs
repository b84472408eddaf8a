namespace Marzipan.Tools;

/// <summary>Plays a script.</summary>
internal static class PlayCommand
{
    public static IEnumerable<string> Run(Arguments arguments)
    {
        var store = arguments.Value("--data") is { } folder ? new Store(new(folder)) : null;
        var options = new PlayOptions(arguments.Value("--lang")
            ?? "en", arguments.Number("--seed", 1), !arguments.Flag("--no-ads"), store);
        if (options.Language is not ("en" or "zh")) throw new UsageException("--lang takes en or zh.");
        var file = arguments.Rest(1, 1)[0];
        var text = file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file);

        var player = new Player(options);
        try { new Script(player, Console.Out).Run(text.Split('\n')); }
        finally { player.World.Quit(); }
        return [];
    }
}
