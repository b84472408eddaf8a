namespace Marzipan.Game.Ruvo.UC;

/// <summary>The grown-ups' button that opens the user centre.</summary>
public sealed class QunoUCBtn : GameComponent
{
    private bool wired;

    protected override void OnEnable()
    {
        if (wired) return;
        wired = true;
        Node.Require<Button>().Clicked.Add(() => QunoUser.ShowUC(World));
    }
}
