namespace Marzipan.Game;

/// <summary>
/// What the shape board knows of shapes: templates read from the game's files and from the data folder, each key with
/// several ways of drawing it, and the points of everything drawn since the board was last cleared.
/// </summary>
public sealed class Demo1 : GameComponent
{
    public const string TemplateFolder = "GestureSet";

    /// <summary>Per key, its templates; the best of them counts.</summary>
    public readonly Dictionary<string, List<Gesture>> trainingSet = [];

    public readonly List<GesturePoint> points = [];

    public int strokeId = -1;

    private readonly HashSet<string> missingKeysTold = [];

    /// <summary>The key of a template called "circle-2" is "circle".</summary>
    public static string KeyOf(string name) => name.Split('-')[0];

    public void AddStrokeId() => strokeId++;

    public void AddPoint(Vector2 screenPos) => points.Add(new(screenPos.X, -screenPos.Y, strokeId));

    /// <summary>
    /// Judges everything drawn, logs the nearest template's name and score, and answers with the wanted shape's score; or
    /// with none when another shape is nearer, since a circle is most of a drop, and a drop drawn would pass for a circle.
    /// </summary>
    public void RecognizeClick(string name, Action<float> onRecognized)
    {
        // One point, or several on one spot, have no size to compare.
        if (Gesture.From("", points) is not { } candidate) return;
        if (!trainingSet.ContainsKey(name))
        {
            if (missingKeysTold.Add(name)) World.Log.Warning($"No gesture template has the key \"{name}\", so that shape cannot be drawn.");
            return;
        }
        var (best, score, answer) = Judge(candidate, trainingSet, name);
        World.Log.Info($"{best} {score}");
        onRecognized(answer);
    }

    /// <summary>The nearest template of all and its score, and the wanted shape's score if it is that shape's, else 0.</summary>
    public static (string Name, float Score, float Answer) Judge(
        Gesture candidate, IReadOnlyDictionary<string, List<Gesture>> set, string wanted)
    {
        var (key, (name, score)) = set.Select(shape => (shape.Key, Result: PointCloud.Classify(candidate, shape.Value)))
            .MaxBy(shape => shape.Result.Score);
        return (name, score, key == wanted ? score : 0);
    }

    public void ClearClick()
    {
        points.Clear();
        strokeId = -1;
    }

    protected override void OnStart()
    {
        foreach (var path in World.Resources.Below(TemplateFolder))
            Learn(ResourceFolder.NameOf(path), World.Resources.ReadText(path), path);
        LearnFromDataFolder();
    }

    /// <summary>
    /// Gesture files that someone put in the data folder. They come from outside, so any that are too large or do not read
    /// are left out, and named together in one warning.
    /// </summary>
    private void LearnFromDataFolder()
    {
        if (World.Store.Location is not { Length: > 0 } folder || !Directory.Exists(folder)) return;
        List<string> refused = [];
        foreach (var file in Directory.EnumerateFiles(folder, "*.xml"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            try
            {
                if (new FileInfo(file).Length > GestureFile.LargestBytes) refused.Add($"{name} (larger than 64 KB)");
                else if (!Learn(name, File.ReadAllText(file), file, refused)) continue;
            }
            catch (IOException exception) { refused.Add($"{name} ({exception.Message})"); }
            catch (UnauthorizedAccessException exception) { refused.Add($"{name} ({exception.Message})"); }
        }
        if (refused.Count > 0) World.Log.Warning($"These gesture files were left out: {string.Join(", ", refused)}.");
    }

    private bool Learn(string name, string xml, string where, List<string>? refused = null)
    {
        if (GestureFile.Read(xml, out var problem) is not { } read || Gesture.From(read.Name is "" ? name : read.Name, read.Points) is not { } gesture)
        {
            var reason = problem == "" ? "its points have no size" : problem;
            if (refused is null) World.Log.Error($"The gesture template {where} cannot be read: {reason}.");
            else refused.Add($"{name} ({reason})");
            return false;
        }
        var key = KeyOf(name);
        if (!trainingSet.TryGetValue(key, out var templates)) trainingSet[key] = templates = [];
        templates.Add(gesture);
        return true;
    }
}
