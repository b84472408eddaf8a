namespace Marzipan.Game;

/// <summary>Rescales the points of its line to the screen's shape, when a scene binding asks; the game never does.</summary>
public sealed class LineRenderFixed : GameComponent
{
    /// <summary>The width over height of the screen the lines were laid out on, as the factor has it.</summary>
    private const float LaidOut = 1.33642578125f;

    public LineRenderer? line;

    public void Bigger() => Rescale(Factor);

    public void Smallar() => Rescale(1 / Factor);

    private float Factor => World.ScreenSize.Y / World.ScreenSize.X * LaidOut;

    private void Rescale(float factor)
    {
        line = Node.Get<LineRenderer>();
        if (line is null) return;
        line.SetPoints([.. line.Points.Select(point => point * factor)]);
    }
}
