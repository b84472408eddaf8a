namespace Marzipan.Tools;

// The monkey at the mole board: with the board in view it now and then presses its start button, and while its game runs
// it mostly taps the moles that are up, as a child at the board would, rather than wandering off at once.
internal sealed partial class Monkey
{
    /// <summary>With the board in view and no game running, one move in so many presses its start button.</summary>
    private const int MoleGamesIn = 6;

    private WhackAMole? MoleBoardInView => player.Room.IsFloor
        ? player.World.Live<WhackAMole>().FirstOrDefault(board => player.IsOnScreen(player.ToScreen(board.Node.XY)))
        : null;

    private void PlayMoles(WhackAMole board)
    {
        hands.LiftAll();
        if (!board.isPlaying)
        {
            if (player.TryAim(board.startBtn.Node) is { } start) Tap(start);
            Coverage.Did("started the mole game");
            return;
        }
        var up = board.moles.Where(mole => mole.Node.IsShown && mole.CanClick())
            .Select(mole => player.TryAim(mole.Node)).OfType<Vector2>().ToList();
        if (up.Count == 0)
        {
            hands.Pause(random.Next(5, 30));
            return;
        }
        hands.Tap(up[random.Next(up.Count)]);
        Coverage.Did("tapped a mole");
    }
}
