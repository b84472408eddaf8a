namespace Marzipan.Game;

/// <summary>A board in the room on which each stroke of the chosen pen becomes a coloured line.</summary>
public sealed class Paint_LineRenderer : LineBoard
{
    /// <summary>A move of this much or less, in x and in y, adds no point.</summary>
    public const float LeastMove = 0.1f;

    /// <summary>One object per line drawn.</summary>
    public List<Node> LineObjs = [];

    protected override float LeastStep => LeastMove;

    public override void CreateANewLine()
    {
        base.CreateANewLine();
        LineObjs.Add(ren!.Node);
    }

    /// <summary>Takes every line off the board.</summary>
    public void CleanAllLine()
    {
        foreach (var line in LineObjs) line.Destroy();
        LineObjs.Clear();
    }
}
