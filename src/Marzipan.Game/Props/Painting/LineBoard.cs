namespace Marzipan.Game;

/// <summary>
/// A board on which every stroke becomes a coloured line over the earlier ones. The lines are children of the board,
/// inside its sorting group, so that however many there are they stay under the night veil and the buttons.
/// </summary>
public abstract class LineBoard : PaintSurface
{
    /// <summary>The line width in world units.</summary>
    public float brushSize = 0.1f;

    /// <summary>The points of the line being drawn.</summary>
    public List<Vector3> paintPos = [];

    /// <summary>The line being drawn, or none.</summary>
    public LineRenderer? ren;

    public Vector3 lastPos;

    /// <summary>One of these loops while a line is drawn.</summary>
    public List<SoundType> sounds = [];

    /// <summary>The sorting order of the last line made.</summary>
    public int sortingOrder;

    public readonly LoopingSound sourceItem = new();

    /// <summary>How far, in x or y, the pointer must move for the line to take a new point.</summary>
    protected abstract float LeastStep { get; }

    public override void TakeBrush(float size, Color color) => (brushSize, choosedColor) = (size, color);

    /// <summary>The pointer's point in the world, at the board's depth.</summary>
    public Vector3 GetMousePos() => MainCam.ScreenToWorld(PointerOnScreen).WithZ(Node.Z);

    public virtual void CreateANewLine()
    {
        var line = Node.AddChild("line");
        ren = line.Add<LineRenderer>();
        (ren.Order, ren.Color, ren.Width) = (++sortingOrder, choosedColor, brushSize);
    }

    protected override void OnPress()
    {
        if (sounds.Count > 0) sourceItem.Play(World, sounds[World.Random.Next(sounds.Count)]);
        CreateANewLine();
        StartLineAt(GetMousePos());
    }

    protected override void OnDrag()
    {
        TakePoint(GetMousePos());
        ShowPoints();
    }

    protected override void OnRelease()
    {
        sourceItem.Stop();
        if (!canDraw) return;
        EndLine();
    }

    protected override void OnDisable()
    {
        sourceItem.Stop();
        base.OnDisable();
    }

    protected void StartLineAt(Vector3 point)
    {
        paintPos.Clear();
        paintPos.Add(point);
        lastPos = point;
        ShowPoints();
    }

    /// <returns>Whether the point was far enough from the last to be added.</returns>
    protected bool TakePoint(Vector3 point)
    {
        if (MathF.Abs(point.X - lastPos.X) <= LeastStep && MathF.Abs(point.Y - lastPos.Y) <= LeastStep) return false;
        paintPos.Add(point);
        lastPos = point;
        return true;
    }

    protected void ShowPoints()
    {
        if (ren is not { IsDestroyed: false } line) return;
        // Points only ever join the end of the line being drawn, so only the new ones are handed over.
        for (var index = line.Points.Count; index < paintPos.Count; index++) line.Add(line.Node.ToLocal(paintPos[index].XY));
    }

    protected void EndLine()
    {
        paintPos.Clear();
        ren = null;
    }
}
