namespace Marzipan.Game;

/// <summary>The grown-ups' panel of more games: it pops in from its corner button and closes with its own.</summary>
public sealed class MoreGames : GameComponent
{
    private const float PopSeconds = 0.3f;

    public Button closeBtn = null!;
    public Node panel = null!;

    private Tween? popping;

    public bool IsUp => Node.Active;

    public void Open()
    {
        Node.Active = true;
        panel.LocalScale = Vector2.Zero;
        Tween.Replace(ref popping, panel.ScaleTo(1, PopSeconds).Eased(Ease.OutBack));
    }

    public void Close() => Node.Active = false;

    protected override void OnCreate()
    {
        closeBtn.Clicked.Add(Close);
    }
}
