namespace Marzipan.Tools;

/// <summary>Pulls the plug on the real program while it is saving, and looks at what the next launch finds.</summary>
internal static class PlugCommand
{
    private const int Computers = 5;

    public static IEnumerable<string> Run(Arguments arguments)
    {
        var kills = arguments.Number("--kills", 100);
        arguments.Rest();
        var root = Directory.CreateTempSubdirectory("marzipan-plug-");
        var (mouse, startButton) = (new Lock(), WindowVisit.AimAtStartButton(new()));
        var computers = Enumerable.Range(0, Computers)
            .Select(number => new Computer(root.CreateSubdirectory($"{number}").FullName, number, mouse, startButton))
            .ToList();
        var shares = computers.Select((computer, number) => Task.Factory.StartNew(
            () => computer.LosePower((kills + number) / Computers), TaskCreationOptions.LongRunning));
        var problems = Task.WhenAll(shares).Result.OfType<string>().ToList();

        var (previous, last) = (computers.Sum(computer => computer.FoundPrevious), computers.Sum(computer => computer.FoundLast));
        Console.WriteLine($"{previous + last} kills: the previous record was found {previous} times and the last {last}.");
        if (problems.Count == 0 && previous < kills / 4)
            problems.Add("Too few of the kills came in the middle of a write to prove anything.");
        if (problems.Count == 0) root.Delete(recursive: true);
        return problems;
    }
}
