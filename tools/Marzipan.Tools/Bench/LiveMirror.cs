namespace Marzipan.Tools;

/// <summary>
/// What the gallery's live mirror costs a frame on the CPU: the view pans about it with two characters before its
/// glass, in turns with its glass shown and hidden, so that a change of load falls on both alike.
/// </summary>
internal static class LiveMirror
{
    private const int Turns = 3;

    public static void Measure(Stage stage, Report report)
    {
        var player = stage.Player;
        player.GoBack();
        player.Enter(SceneNameType.Floor3);
        var mirror = player.Castle.ActiveScene_Tf!["standing-mirror"]["mirror"];
        // Two characters out of the tray, before the glass.
        var tray = BanShi.Instance(player.World);
        player.Tap("Open_Btn");
        player.Wait(1);
        foreach (var x in (float[])[-0.6f, 0.7f])
        {
            var middle = player.World.MainCamera!.Node.X;
            var next = tray.FitScroll.Figures.Where(figure => figure.canTouch).MinBy(figure => MathF.Abs(figure.Node.X - middle))
                ?? throw new PlayException("The tray has no characters.");
            player.Carry(next.Node, new(mirror.X + x, -4.6f));
        }
        player.Tap("Close_Btn");
        player.Wait(1);
        player.PanTo(mirror.X);
        var glass = mirror.Require<LiveView>();
        List<FrameCost> shown = [], hidden = [];
        for (var pass = 0; pass < 2 * Turns; pass++)
        {
            glass.Enabled = (pass + 1) / 2 % 2 == 0;
            (glass.Enabled ? shown : hidden).AddRange(stage.Time(player.PanAbout));
            player.PanTo(mirror.X);
        }
        glass.Enabled = true;
        var (with, without) = (shown.MedianFrame(), hidden.MedianFrame());
        report.Add("the live mirror's cost a frame with --software", with - without, 1.5, "ms",
            $"{with:0.0} ms against {without:0.0} ms without it, {Turns} pans each");
    }
}
