namespace Marzipan.Tools;

/// <summary>
/// The outlines of the hairdresser's five hair parts, drawn about the customer's head bone in pixels, y down: the back
/// hair (the left one; the right is its mirror), the side lock framing her face (likewise), and the fringe. Each is a
/// closed curve through a few points; the points after a free one lie on an edge that curls.
/// </summary>
internal static class HairShapes
{
    /// <summary>A point of an outline, and whether the edge from it to the next is free to curl.</summary>
    public readonly record struct Knot(float X, float Y, bool Free = false)
    {
        public Vector2 At => new(X, Y);
    }

    /// <summary>A part: its outline at each length (long, middle, short), its strands, and its markers.</summary>
    public sealed record Part(
        string Name, Func<int, Knot[]> Outline, Func<int, (Vector2 From, Vector2 To)[]> Strands, float HitInnerX,
        (Vector2, Vector2) Middle, (Vector2, Vector2) Short, (Vector2, Vector2) Run, Vector2 Shade,
        (Vector2 From, Vector2 Bend, Vector2 To) Shine, Func<int, Vector2?> CurlAxis);

    /// <summary>Lengths in the order of their number: short 0, middle 1, long 2.</summary>
    public static readonly string[] Lengths = ["short", "middle", "long"];

    /// <summary>Curl states in the order of their number: straight 0, small curls 1, big curls 2.</summary>
    public static readonly string[] States = ["straight", "small", "big"];

    /// <summary>Where the back hair ends at each length: at her jaw, on her shoulders, down her back.</summary>
    private static readonly float[] BackEnds = [-30, 170, 430];

    private static readonly float[] SideEnds = [-70, 140, 400];

    public static IReadOnlyList<Part> Parts { get; } =
    [
        new("back", length => Back(BackEnds[length]),
            length => [(new(-230, -300), new(-265, BackEnds[length] - 30)), (new(-180, -360), new(-215, BackEnds[length] - 10))],
            -165, (new(-310, BackEnds[1]), new(-110, BackEnds[1])), (new(-310, BackEnds[0]), new(-110, BackEnds[0])),
            (new(-265, -250), new(-265, 300)), new(-26, -26), (new(-150, -398), new(-238, -372), new(-262, -268)), _ => null),
        new("side", length => Side(SideEnds[length]),
            length => [(new(-120, -400), new(-225, SideEnds[length] - 30)), (new(-60, -405), new(-200, SideEnds[length] - 50))],
            float.MaxValue, (new(-290, SideEnds[1]), new(-150, SideEnds[1])), (new(-290, SideEnds[0]), new(-150, SideEnds[0])),
            (new(-218, -300), new(-218, 260)), new(-22, -22), (new(-70, -392), new(-168, -392), new(-212, -318)),
            _ => new Vector2(0, 1)),
        new("fringe", Fringe, length => length switch
            {
                2 => [(new(-40, -420), new(-160, -140)), (new(40, -420), new(160, -140)), (new(-90, -410), new(-175, -220))],
                1 => [(new(-90, -420), new(-110, -275)), (new(0, -430), new(0, -280)), (new(90, -420), new(110, -275))],
                _ => [(new(-70, -420), new(-80, -335)), (new(40, -425), new(45, -340))],
            },
            float.MaxValue, (new(-200, -262), new(200, -262)), (new(-200, -325), new(200, -325)),
            (new(-150, -405), new(150, -405)), new(0, -24), (new(-120, -404), new(-40, -436), new(50, -430)),
            length => length == 2 ? new Vector2(0, 1) : new Vector2(1, 0)),
    ];

    /// <summary>Behind her head, down her left side; its inner edge hides behind her neck and shoulders.</summary>
    private static Knot[] Back(float end) =>
    [
        new(25, -452), new(-110, -442), new(-215, -388, true), new(-272, -280, true), new(-292, -150, true),
        new(-296, (end - 150) / 2, true), new(-286, end - 45, true), new(-250, end, true), new(-185, end + 10, true),
        new(-120, end - 2, true), new(-62, end - 30), new(-20, Math.Min(end - 80, -60)), new(25, -120),
    ];

    /// <summary>From the parting over the left of her head, in front of her ear, down past her cheek.</summary>
    private static Knot[] Side(float end) =>
    [
        new(-12, -428), new(-110, -424), new(-200, -376), new(-246, -284, true), new(-260, -170, true),
        new(-264, (end - 170) / 2, true), new(-256, end - 34, true), new(-226, end, true), new(-190, end - 20, true),
        new(-178, Math.Max((end - 230) / 2, end - 60), true), new(-176, -236), new(-142, -302), new(-80, -352), new(-12, -382),
    ];

    /// <summary>Curtain bangs to her cheeks, blunt bangs to her brows, or short ones high on her forehead.</summary>
    private static Knot[] Fringe(int length)
    {
        Knot[] dome = [new(-178, -318), new(-156, -410), new(-60, -446), new(60, -446), new(156, -410), new(178, -318)];
        Knot[] lower = length switch
        {
            2 => [new(192, -236, true), new(188, -130, true), new(164, -108, true), new(140, -200, true), new(88, -292, true),
                new(0, -334, true), new(-88, -292, true), new(-140, -200, true), new(-164, -108, true), new(-188, -130, true),
                new(-192, -236)],
            1 => [new(188, -256, true), new(120, -266, true), new(40, -272, true), new(-40, -272, true), new(-120, -266, true),
                new(-188, -256)],
            _ => [new(184, -300, true), new(110, -318, true), new(30, -326, true), new(-50, -326, true), new(-120, -318, true),
                new(-184, -300)],
        };
        return [.. dome, .. lower];
    }
}
