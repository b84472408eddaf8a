using System.Globalization;

namespace Marzipan.Tools;

/// <summary>
/// Draws shapes on the shape board of the real program in a real window, with the display's own mouse, along paths that
/// vary as a child's do: started anywhere, either way round, tilted, squashed, wobbly, some in two strokes. Each path is
/// written as a gesture file, with the board's own judgement of it, for the tests to measure the recogniser by.
/// </summary>
internal static class DrawingsCommand
{
    private const string Judgements = "judgements.txt";
    private const double SecondsPerPoint = 0.02;
    private static readonly TimeSpan Judging = TimeSpan.FromSeconds(1.5);

    public static IEnumerable<string> Run(Arguments arguments)
    {
        var count = arguments.Number("--count", 20);
        var seed = arguments.Number("--seed", 1);
        var folder = arguments.Rest(1, 1)[0];
        Directory.CreateDirectory(folder);
        List<(string Shape, int Number)> pending =
            [.. Enumerable.Range(1, count).SelectMany(number => Painting.Shapes.Select(shape => (shape, number)))];
        var random = new Random(seed);
        List<string> judged = [];
        while (pending.Count > 0) Visit(folder, pending, random, judged);
        File.WriteAllLines(Path.Combine(folder, Judgements), judged);
        return [];
    }

    /// <summary>One launch: the drop is asked for only until it has been drawn, so the game is started again for more.</summary>
    private static void Visit(string folder, List<(string Shape, int Number)> pending, Random random, List<string> judged)
    {
        var data = Directory.CreateTempSubdirectory("marzipan-drawings-").FullName;
        var route = Route.Rehearse(data);
        using var game = new RunningGame(["--data", data, "--size", "1920x1080", "--verbose"]);
        game.Await(WindowVisit.TitleIsReady);
        game.Click(route.Start);
        game.Await(WindowVisit.Shown(SceneNameType.SelectRoom));
        route.Scrolls.ForEach(drag => game.Drag(drag, 0.02));
        route.Knocks.ForEach(game.Click);
        game.Await(WindowVisit.Shown(SceneNameType.Floor4));
        Thread.Sleep(500);
        route.Pans.ForEach(drag => game.Drag(drag, 0.02));
        Thread.Sleep(500);
        game.Click(route.Pen);
        var asked = 0;
        var unlocked = false;
        while (pending.Count > 0)
        {
            // What the board asks for is drawn first; a drawing of another shape is judged against what it asks.
            var next = pending.FirstOrDefault(item => item.Shape == Painting.Shapes[asked]);
            if (next.Shape is null) next = pending[0];
            pending.Remove(next);
            var strokes = Drawing.Of(next.Shape, random);
            var name = $"{next.Shape}-{next.Number:00}";
            var half = MathF.Min(route.Board.Width, route.Board.Height) / 2;
            List<List<Vector2>> pixels = [.. strokes.Select(stroke => stroke.Select(point => Vector2.Round(route.Board.Center + point * half)).ToList())];
            File.WriteAllText(Path.Combine(folder, $"{name}.xml"), GestureFile.Write(next.Shape, Drawing.ToPoints(pixels)));
            var heard = game.Printed.Count;
            foreach (var stroke in pixels) game.Drag(stroke, SecondsPerPoint);
            var verdict = AwaitJudgement(game, heard);
            judged.Add($"{name} asked {Painting.Shapes[asked]}: {verdict ?? "not judged"}");
            // The board logs the nearest shape of all, and takes a drawing only for the shape it asks for.
            var passed = verdict?.Split(' ') is [var nearest, var score] && nearest == Painting.Shapes[asked]
                && float.Parse(score, CultureInfo.InvariantCulture) > DR_Paint_LineRenderer.PassingScore;
            if (passed)
            {
                unlocked |= asked == 0;
                asked = DR_Paint_LineRenderer.NextIndex(asked, Painting.Shapes.Length, unlocked);
                Thread.Sleep(2500);
            }
            game.Click(route.Clear);
            Thread.Sleep(200);
            if (passed && unlocked && pending.Any(item => item.Shape == Painting.Shapes[0])) break;
        }
        game.Kill();
        File.AppendAllLines(Path.Combine(folder, "game-log.txt"), game.Printed);
        Route.TryDelete(data);
    }

    /// <summary>
    /// The board's last "name score" line since the drawing began: each stroke's release is judged, and the last one
    /// judges the whole drawing. None if it judged nothing.
    /// </summary>
    private static string? AwaitJudgement(RunningGame game, int heardBefore)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed < Judging && !game.Printed.Skip(heardBefore).Any(IsJudgement)) Thread.Sleep(50);
        Thread.Sleep(300);
        return game.Printed.Skip(heardBefore).LastOrDefault(IsJudgement) is { } line ? line[(line.IndexOf("Info: ") + 6)..] : null;
    }

    private static bool IsJudgement(string line) => Painting.Shapes.Any(shape => line.Contains($"Info: {shape} "));
}
