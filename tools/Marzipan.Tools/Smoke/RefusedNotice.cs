namespace Marzipan.Tools;

/// <summary>A Chinese player who says No twice to the notice for young players ends the real program, by itself and in order.</summary>
internal static class RefusedNotice
{
    /// <summary>The buttons hold still for a second after each tap.</summary>
    private static readonly TimeSpan ButtonsLocked = TimeSpan.FromSeconds(1.3);

    public static void Run(string folder)
    {
        var window = new Vector2(1280, 720);
        var player = new Player(new PlayOptions("zh").InWindow(window.X, window.Y));
        player.Until("btnNo");
        var no = WindowVisit.ToWindow(player.Aim(player.Node("btnNo")), window);

        using var game = new RunningGame(["--data", folder, "--size", "1280x720", "--lang", "zh", "--verbose"]);
        game.Await("The first picture is up.");
        Thread.Sleep(ButtonsLocked);
        game.Click(no);
        Thread.Sleep(ButtonsLocked);
        game.Click(no);
        game.Require(game.AwaitExit() == 0, "The game did not end with code 0.");
        var store = new Store(new(folder));
        game.Require(store.GetInt(Game.QunoFWK.TeenagersProtection.TEENAGER_KEY) != 1, "A refused notice was stored as accepted.");
    }
}
