namespace Marzipan.Game.Tests.Props;

/// <summary>
/// The recogniser against drawings made with the mouse in the real window, kept as the window pixels the mouse went
/// through (<c>./dev.sh drawings</c>), each judged as the board judges it, for its own shape and for every other.
/// </summary>
public class ShapeDrawingTests
{
    private const int LeastDrawings = 20;
    private const float LeastOwnPasses = 0.85f, MostOtherPasses = 0.10f;

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Props", "Drawings");

    private static readonly Dictionary<string, List<Gesture>> Templates =
        Player.Resources.Below(Demo1.TemplateFolder).GroupBy(path => Demo1.KeyOf(ResourceFolder.NameOf(path)))
            .ToDictionary(key => key.Key, key => key.Select(path => Template(Player.Resources.ReadText(path))).ToList());

    [Fact]
    public void Drawings_pass_for_their_own_shape_and_seldom_for_another()
    {
        List<string> faults = [];
        foreach (var shape in Painting.Shapes)
        {
            var drawings = Drawings().Where(drawing => drawing.Shape == shape).ToList();
            Assert.True(drawings.Count >= LeastDrawings, $"{shape}: only {drawings.Count} drawings");
            var own = drawings.Count(drawing => Passes(drawing.Candidate, shape)) / (float)drawings.Count;
            if (own < LeastOwnPasses) faults.Add($"{shape}: {own:P0} pass for their own shape");
            foreach (var other in Painting.Shapes.Where(other => other != shape))
            {
                var wrong = drawings.Count(drawing => Passes(drawing.Candidate, other)) / (float)drawings.Count;
                if (wrong > MostOtherPasses) faults.Add($"{shape}: {wrong:P0} pass for {other}");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_scribble_passes_for_no_shape()
    {
        var scribble = Gesture.From("", ShapeErrands.Scribble())!;
        Assert.All(Painting.Shapes, shape => Assert.False(Passes(scribble, shape), shape));
    }

    private static bool Passes(Gesture candidate, string shape) =>
        Demo1.Judge(candidate, Templates, shape).Answer > DR_Paint_LineRenderer.PassingScore;

    /// <summary>Each drawing as the board gets it: a stroke's first point is where the press was, which it does not take.</summary>
    private static IEnumerable<(string Name, string Shape, Gesture Candidate)> Drawings() =>
        Directory.EnumerateFiles(Folder, "*.xml").Select(file =>
        {
            var points = GestureFile.Read(File.ReadAllText(file), out _)!.Value.Points;
            var taken = points.Where((point, index) => index > 0 && points[index - 1].StrokeId == point.StrokeId).ToList();
            var name = Path.GetFileNameWithoutExtension(file);
            return (name, Demo1.KeyOf(name), Gesture.From("", taken)!);
        });

    private static Gesture Template(string xml)
    {
        var read = GestureFile.Read(xml, out _)!.Value;
        return Gesture.From(read.Name, read.Points)!;
    }
}
