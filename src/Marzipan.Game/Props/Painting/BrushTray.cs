namespace Marzipan.Game;

/// <summary>A pen, brush or crayon in a tray beside a surface.</summary>
public interface IPaintBrush
{
    float BrushSize { get; }
    Color BrushColor { get; }

    void SetChoose(bool choosed);
}

/// <summary>A tray of pens that works one surface: choosing a pen lets the surface take strokes in its size and colour.</summary>
public interface IBrushTray
{
    void Register(IPaintBrush brush);

    void ChooseBrush(IPaintBrush brush, bool canPaint);
}

/// <summary>
/// What every painter does: it owns the list of its pens, finds its surface among its children on first use, and lets
/// at most one pen be chosen.
/// </summary>
public abstract class BrushTray<TSurface, TBrush> : GameComponent, IBrushTray
    where TSurface : PaintSurface where TBrush : class, IPaintBrush
{
    public TSurface? _paint;
    public List<TBrush> brushes = [];

    public TSurface? Paint => _paint ??= Node.Children.Select(child => child.GetBelow<TSurface>()).FirstOrDefault(found => found is not null);

    public void Register(IPaintBrush brush)
    {
        if (brush is TBrush own && !brushes.Contains(own)) brushes.Add(own);
    }

    public void ChooseBrush(TBrush brush, bool canPaint) => ChooseBrush((IPaintBrush)brush, canPaint);

    public void ChooseBrush(IPaintBrush brush, bool canPaint)
    {
        foreach (var each in brushes) each.SetChoose(false);
        if (Paint is not { } surface) return;
        surface.canDraw = canPaint;
        if (!canPaint) return;
        brush.SetChoose(true);
        // After the pen's own choice, which may have set another colour: the pen's colour is what the surface gets.
        surface.TakeBrush(brush.BrushSize, brush.BrushColor);
    }
}

/// <summary>The tray of a sketch pad's pens.</summary>
public sealed class MyPainter : BrushTray<Paint, Brush>;

/// <summary>The tray of an easel's pens and brushes.</summary>
public sealed class MyPainter_SR : BrushTray<Paint_SR, Brush_SR>;

/// <summary>The tray of a line board's pens.</summary>
public sealed class MyPaint_Line : BrushTray<Paint_LineRenderer, Brush_Line>;

/// <summary>The tray of the shape board's pens.</summary>
public sealed class DR_MyPaint_Line : BrushTray<DR_Paint_LineRenderer, DR_Brush_Line>;
