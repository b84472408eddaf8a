/*
 * Checks how raw stroke points turn into a normalised gesture, how a drawn gesture is matched with
 * templates, and how gestures pass through their XML text. Gesture.From resamples, scales and
 * centres the points, and PointCloud.Classify then compares the results, so shapes may be given at
 * whatever position and size is handy. GestureFile.Write and Read are tested as a pair, and Read
 * alone with text it must refuse. Circle and Square supply the shapes to recognise.
 */
namespace Marzipan.Engine.Tests;

/// <summary>The point-cloud recogniser and the gesture files it reads.</summary>
public sealed class GestureTests
{
    [Fact]
    public void AGestureIsEvenlyResampledScaledToAUnitBoxAndCentred()
    {
        // A wide rectangle drawn as two strokes, with a few points on one side and many on the other.
        List<GesturePoint> points = [new(0, 0, 0), new(400, 0, 0), .. Enumerable.Range(0, 50).Select(y => new GesturePoint(400, y * 4, 0)),
            new(400, 200, 1), new(0, 200, 1), new(0, 0, 1)];
        var gesture = Gesture.From("box", points)!;
        // Fifty crowded points on one side and a bare corner on another must still come out as the
        // fixed number of samples.
        Assert.Equal(Gesture.SamplingResolution, gesture.Points.Count);
        var xs = gesture.Points.Select(point => point.X).ToArray();
        var ys = gesture.Points.Select(point => point.Y).ToArray();
        Assert.Equal(1, xs.Max() - xs.Min(), 3);
        // The 400 by 200 box is divided by its longer side, so the width becomes 1 and the height
        // 200 / 400 = 0.5.
        Assert.Equal(0.5, ys.Max() - ys.Min(), 3);
        // Centred means that the samples average to zero, not that the box has its middle there.
        Assert.Equal(0, xs.Average(), 3);
        Assert.Equal(0, ys.Average(), 3);
        // The jump between strokes is not path: 31 steps share a path of 2.99 units, straight except at the corners.
        var gaps = gesture.Points.Zip(gesture.Points.Skip(1)).Where(pair => pair.First.StrokeId == pair.Second.StrokeId)
            .Select(pair => Vector2.Distance(pair.First.At, pair.Second.At)).ToList();
        // An even step is 2.99 / 31, about 0.0965. A step that cuts a corner is a shorter chord,
        // hence the lower bound.
        Assert.All(gaps, gap => Assert.InRange(gap, 0.06f, 0.0966f));
        Assert.True(gaps.Count(gap => gap > 0.0964f) >= 26);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void FewerThanTwoDistinctPointsAreNoGesture(int extraCopies)
    {
        // The copies belong to another stroke, so a second stroke at the same place does not make
        // a gesture either.
        List<GesturePoint> points = [new(5, 5, 0), .. Enumerable.Repeat(new GesturePoint(5, 5, 1), extraCopies)];
        Assert.Null(Gesture.From("", points));
    }

    [Fact]
    public void AShapeIsKnownWhereverItsStrokeStartsAndWhicheverWayItRuns()
    {
        // The template starts at angle 0 and runs one way with 101 points; the drawn circle starts
        // at 2.1 radians and runs the other way with 38.
        var circle = Gesture.From("circle", Circle(0, 1, 100))!;
        var square = Gesture.From("square", Square())!;
        var drawn = Gesture.From("", Circle(2.1f, -1, 37))!;
        var (name, score) = PointCloud.Classify(drawn, [square, circle]);
        Assert.Equal("circle", name);
        // Even a perfect copy's points fall between the template's when it starts elsewhere: it scores about 0.7.
        Assert.InRange(score, 0.65f, 1);
        // Square is also scored alone, so that circle must win by a clear margin and not by a
        // hair.
        Assert.True(PointCloud.Classify(drawn, [square]).Score < score - 0.1f);
        // With no templates there is no name and a score of zero, not an exception.
        Assert.Equal(("", 0f), PointCloud.Classify(drawn, []));
        // Score turns a distance into a likeness: 0 apart gives 1, and 2.5 apart has already
        // fallen to 0.
        Assert.Equal(1, PointCloud.Score(0));
        Assert.Equal(0, PointCloud.Score(2.5f));
    }

    [Fact]
    public void AWrittenGestureReadsBackAsItWas()
    {
        // A fraction and a second stroke id are included, since both have to survive the text.
        List<GesturePoint> points = [new(1, 2, 0), new(3.25f, 4, 0), new(5, 6, 1)];
        var read = GestureFile.Read(GestureFile.Write("heart", points), out var problem);
        Assert.Equal("", problem);
        Assert.Equal("heart", read!.Value.Name);
        Assert.Equal(points, read.Value.Points);
    }

    [Theory]
    [InlineData("<Gesture Name='a'><Stroke><Point X='1' Y='2'/></Stroke>", "")]
    [InlineData("<Gesture Name='a'><Stroke><Point X='one' Y='2'/></Stroke></Gesture>", "")]
    [InlineData("<Gesture Name='a'><Stroke><Point X='1'/></Stroke></Gesture>", "no Y")]
    [InlineData("<Gesture Name='a'><Stroke><Point X='NaN' Y='1'/></Stroke></Gesture>", "not a number")]
    [InlineData("<Gesture Name='a'></Gesture>", "no points")]
    [InlineData("<Circle/>", "no gesture")]
    [InlineData("<!DOCTYPE Gesture [<!ENTITY x 'y'>]><Gesture Name='&x;'><Stroke><Point X='1' Y='2'/></Stroke></Gesture>", "DTD")]
    public void AFileThatIsNotAGestureIsRefusedWithItsReason(string xml, string reason)
    {
        // Read reports the cause through its out parameter instead of throwing. It is matched as a
        // substring, so the message may say more.
        Assert.Null(GestureFile.Read(xml, out var problem));
        Assert.Contains(reason, problem);
        Assert.NotEqual("", problem);
    }

    [Fact]
    public void AFileLargerThanTheLimitIsNotRead()
    {
        // 64 KB leaves about 21 bytes for each of 3000 points, less than a Point element with two
        // four-digit coordinates takes.
        var points = Enumerable.Range(0, 3000).Select(index => new GesturePoint(index, index, 0)).ToList();
        Assert.Null(GestureFile.Read(GestureFile.Write("long", points), out var problem));
        Assert.Contains("64 KB", problem);
    }

    /// <summary>
    /// One point more than count is made, so that the last falls on the first and closes the
    /// circle. A direction of -1 runs it backwards.
    /// </summary>
    private static List<GesturePoint> Circle(float start, float direction, int count) =>
        [.. Enumerable.Range(0, count + 1).Select(index =>
        {
            var angle = start + direction * index * MathF.Tau / count;
            return new GesturePoint(300 + 80 * MathF.Cos(angle), 200 + 80 * MathF.Sin(angle), 0);
        })];

    private static List<GesturePoint> Square() =>
        [new(0, 0, 0), new(100, 0, 0), new(100, 100, 0), new(0, 100, 0), new(0, 0, 0)];
}
