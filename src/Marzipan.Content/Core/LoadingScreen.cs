/*
 * Supplies two templates, the loading overlay and the panel with its pictures. The panel's recipe
 * lays a backdrop, hidden floor animations, a progress bar and a hint line, and hands the
 * animations and hint pictures to Load_ShowAnim and LoadingZi as lists. Reading All builds new
 * Template objects, so a caller that needs the same instance again must keep it.
 */
namespace Marzipan.Content;

/// <summary>The loading screen and its pictures.</summary>
public static class LoadingScreen
{
    private const int HintCount = 6;
    private const float BarWidth = 9, BarY = -2.8f;

    private static readonly Vector2 BackdropSize = new(20, 12);

    public static IEnumerable<Template> All =>
    [
        new(Loading.OverlayPath, overlay =>
        {
            overlay.AddChild("Canvas").MakeCanvas(Layers.LoadingScreen, overlay: true);
            overlay.Add<Loading>();
            AppLists.AddRecommendation(overlay);
        }),
        new(Loading.PanelPath, panel =>
        {
            panel.AddArt("loading/backdrop").Sized(BackdropSize.X, BackdropSize.Y).Blocks()
                .Add<CoverScreen>(cover => cover.size = BackdropSize);
            // A clip's position picks its drawing: the first goes with floor-1. A fourth clip
            // would need a loading/floor-4 drawing.
            panel.Add<Load_ShowAnim>(shower =>
                shower.animObjs = [.. FloorClips.Select((clip, index) => AddFloorAnimation(panel, index + 1, clip))]);
            AddBar(panel);
            panel.AddSprite("Hint", null, 0, -4.32f).Node.Add<LoadingZi>(hint => (hint.hint_en, hint.hint_zh) =
                (Hints(panel, "en"), Hints(panel, "zh")));
        }),
    ];

    /// <summary>
    /// The creams and the cherry grow from 0 in turn, starting at 0.5, 1.1, 1.7 and 2.1 s, and are
    /// gone again when the loop restarts. The other tracks end on the value they began with, so
    /// they repeat without a jump.
    /// </summary>
    private static IEnumerable<Clip> FloorClips =>
    [
        Clip.Looping("icing", 3).MoveX("piping-bag", 0, -1.5f, -0.75f, 0, 0, 0).Turn("piping-bag", 0, 8, -4, 8, -4, 0)
            .During(0.5f, 0.9f).Scale("cream-1", 0, 1.2f, 1).During(1.1f, 1.5f).Scale("cream-2", 0, 1.2f, 1)
            .During(1.7f, 2.1f).Scale("cream-3", 0, 1.2f, 1).During(2.1f, 2.6f).Scale("cherry", 0, 1.4f, 1),
        Clip.Looping("sewing", 2).MoveY("needle", 0, 0.35f, 0, 0.35f, 0, 0.35f, 0).Turn("dress spool", 0, 4, 0, -4, 0)
        .Scale("bow", 1, 1.2f, 1),
        Clip.Looping("admiring", 2).MoveY("crown", 0, 0.25f, 0).Turn("mirror", 0, 5, 0, -5, 0)
        .Squash("perfume lipstick", 1, 1.1f, 1, 0.92f, 1),
    ];

    private static Node AddFloorAnimation(Node panel, int floor, Clip clip) =>
        panel.AddArt($"loading/floor-{floor}", 0, 1.3f).Enliven().Animate(clip).Node.Hidden();

    private static void AddBar(Node panel)
    {
        panel.AddArt("loading/bar-frame", 0, BarY);
        var fill = panel.World.Art.Sprite("loading/bar-fill");
        // The node is sized from its right edge, which sits at +4.5, so the bar of width 9 spans
        // -4.5 to 4.5. The picture is shifted 4.5 to the left to match.
        panel.AddChild("fillImg").Sized(BarWidth, 0.44f, Anchors.Right).Anchored(Anchors.Center, BarWidth / 2, BarY)
            .Add<Image>(image => image.Sprite = panel.World.Art.Remember(fill, () =>
                Sprite.Flatten(fill.Name, [(fill, Matrix3x2.CreateTranslation(-BarWidth / 2, 0))])));
        panel.AddChild("progress_hint").Anchored(Anchors.Center, 0, BarY + 0.1f).AddArt("loading/marker").Sways(8, 0.8f);
    }

    private static List<Sprite> Hints(Node panel, string language) =>
        [.. Enumerable.Range(1, HintCount).Select(number => panel.World.Art.Sprite($"loading/hint-{number}-{language}"))];
}
