namespace Marzipan.Game;

/// <summary>
/// What every pen in a tray does: a tap chooses it, or, when it is chosen, puts every pen back and stops the painting.
/// Chosen, it rises out of the tray.
/// </summary>
public abstract class PaintBrush<TTray> : GameComponent, IPaintBrush where TTray : class, IBrushTray
{
    /// <summary>How far a chosen pen rises, in local units.</summary>
    public const float Rise = 0.2f;

    public TTray? myPainter;
    public Color color = Color.White;
    public Vector3 startLocalPos;
    public bool isChoosed;

    public abstract float BrushSize { get; }

    public Color BrushColor => color;

    public virtual void SetChoose(bool choosed)
    {
        isChoosed = choosed;
        Node.LocalPosition = choosed ? startLocalPos + new Vector3(0, Rise, 0) : startLocalPos;
    }

    public void OnClick()
    {
        isChoosed = !isChoosed;
        myPainter?.ChooseBrush(this, isChoosed);
    }

    protected override void OnStart()
    {
        myPainter ??= Node.GetAbove<TTray>();
        myPainter?.Register(this);
        startLocalPos = Node.LocalPosition;
        ListenForTaps();
    }

    /// <summary>Listens to the buttons that choose it.</summary>
    protected abstract void ListenForTaps();

    protected void ListenToCollider()
    {
        if (Node.Get<MyCollButton>() is { } button) Listen(button.OnMouseClick, OnClick);
    }

    protected void ListenToUi()
    {
        if (Node.Get<Button>() is { } button) Listen(button.Clicked, OnClick);
    }
}

/// <summary>A sketch pad's pen: a button on the pad's panel.</summary>
public sealed class Brush : PaintBrush<MyPainter>
{
    /// <summary>The radius in canvas pixels.</summary>
    public int brushSize = 50;

    public override float BrushSize => brushSize;

    protected override void ListenForTaps() => ListenToUi();
}

/// <summary>A line board's pen: a button in the room, or on a panel when it has no collider button.</summary>
public sealed class Brush_Line : PaintBrush<MyPaint_Line>
{
    /// <summary>The line width in world units.</summary>
    public float brushSize = 0.1f;

    public bool isUI;

    public override float BrushSize => brushSize;

    protected override void ListenForTaps()
    {
        isUI = Node.Get<MyCollButton>() is null;
        if (isUI) ListenToUi();
        else ListenToCollider();
        // A pen set as chosen in the room's recipe is in the hand when the room opens.
        if (isChoosed) myPainter?.ChooseBrush(this, true);
    }
}

/// <summary>An easel's pen: it answers a button in the room and one on a panel, whichever it has.</summary>
public class Brush_SR : PaintBrush<MyPainter_SR>
{
    /// <summary>The radius in local units of the easel.</summary>
    public float brushSize = 0.1f;

    public override float BrushSize => brushSize;

    protected override void ListenForTaps()
    {
        ListenToUi();
        ListenToCollider();
    }
}
