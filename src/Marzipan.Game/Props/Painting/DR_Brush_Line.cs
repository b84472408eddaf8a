namespace Marzipan.Game;

/// <summary>A pen in the shape board's tray: a button in the room that rises when it is chosen.</summary>
public sealed class DR_Brush_Line : MyCollButton, IPaintBrush
{
    public DR_MyPaint_Line? myPainter;

    /// <summary>The line width in world units.</summary>
    public float brushSize = 0.1f;

    public Color color = Color.White;
    public Vector3 startLocalPos;
    public bool isChoosed;

    public float BrushSize => brushSize;

    public Color BrushColor => color;

    public void SetChoose(bool choosed)
    {
        isChoosed = choosed;
        Node.LocalPosition = choosed ? startLocalPos + new Vector3(0, PaintBrush<DR_MyPaint_Line>.Rise, 0) : startLocalPos;
    }

    protected override void OnStart()
    {
        base.OnStart();
        myPainter ??= Node.GetAbove<DR_MyPaint_Line>();
        myPainter?.Register(this);
        startLocalPos = Node.LocalPosition;
        OnMouseClick.Add(() =>
        {
            isChoosed = !isChoosed;
            myPainter?.ChooseBrush(this, isChoosed);
        });
    }
}
