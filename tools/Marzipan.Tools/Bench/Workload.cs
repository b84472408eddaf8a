namespace Marzipan.Tools;

/// <summary>What the bench plays, all of it by pointer.</summary>
internal static class Workload
{
    public const SceneNameType FullestFloor = SceneNameType.Floor1;

    private const int Characters = 8;
    private const float Spacing = 1.9f, StandingLine = -3.6f;
    private const float PanSeconds = 1.5f;

    /// <summary>Brings characters out of the tray until eight stand in the room.</summary>
    public static void Crowd(this Player player)
    {
        var tray = BanShi.Instance(player.World);
        player.Tap("Open_Btn");
        player.Wait(1);
        for (var place = 0; tray.outBanshiChara.Count < Characters; place++)
        {
            var next = tray.FitScroll.Figures.FirstOrDefault(figure => player.TryAim(figure.Node) is not null);
            if (next is null || place > 2 * Characters) throw new PlayException("The characters do not come out of the tray.");
            var x = player.World.MainCamera!.Node.X + (place % Characters - Characters / 2) * Spacing;
            player.Carry(next.Node, new(x, StandingLine));
        }
        player.Tap("Close_Btn");
        player.Wait(1);
    }

    /// <summary>Swings the view from side to side by the ceiling.</summary>
    public static void PanAbout(this Player player)
    {
        var (camera, home) = (player.World.MainCamera!.Node, player.World.MainCamera.Node.X);
        var farthest = 0f;
        player.Press(new(900, 8));
        foreach (var x in (float[])[300, 1500, 300, 900])
        {
            player.Move(new(x, 8), PanSeconds);
            farthest = MathF.Max(farthest, MathF.Abs(camera.X - home));
        }
        player.Step(8);
        player.Release();
        if (farthest < 1) throw new PlayException("The view did not pan.");
    }

    /// <summary>Carries a character to and fro over the furniture, and puts it back.</summary>
    public static void CarrySomeone(this Player player)
    {
        var someone = BanShi.Instance(player.World).outBanshiChara.Select(figure => player.TryAim(figure.Node)).OfType<Vector2>().First();
        player.Press(someone);
        foreach (var point in (Vector2[])[new(400, 500), new(1500, 700), new(400, 800), someone]) player.Move(point, 1);
        player.Release();
    }
}
