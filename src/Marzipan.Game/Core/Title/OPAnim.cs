/*
 * Plays the opening story, notes it as watched, saves, and then loads the castle. Tell parks both
 * pictures off screen, then runs Show for each in turn and waits for it to end, so the second
 * panel starts only after the first clip is over.
 */
namespace Marzipan.Game;

/// <summary>The story told before a first visit: two pictures slide in, one after the other, and come to life.</summary>
public sealed class OPAnim : GameComponent
{
    public const string Clip = "huandong";

    private const float SlideSeconds = 0.3f;
    private const float SlideDelay = 0.3f;
    private const float PlayDelay = 0.9f;
    private const float LastLook = 0.5f;

    public Puppet lUAC = null!, rUAC = null!;

    protected override void OnStart() => StartRoutine(Tell());

    private IEnumerator<Wait> Tell()
    {
        var offScreen = MainCam.HalfView + new Vector2(6, 7);
        var (ltuStartPosL, rtuStartPosL) = (Park(lUAC, -offScreen), Park(rUAC, offScreen));
        yield return Wait.For(Show(lUAC, ltuStartPosL));
        yield return Wait.For(Show(rUAC, rtuStartPosL));
        yield return Wait.Seconds(LastLook);
        Save.DataInfo.watchedOPAnim = true;
        Save.CreateJson();
        Start_Anim.LoadMainScene(World);
    }

    /// <summary>Hides a picture's panel off screen, and returns where it belongs.</summary>
    private static Vector2 Park(Puppet picture, Vector2 place)
    {
        var panel = picture.Node.Parent!;
        // Read before the panel is moved, as Show needs it for the slide's end point.
        var home = panel.LocalXY;
        (panel.XY, panel.Active) = (place, false);
        picture.StopAt(Clip, 0);
        return home;
    }

    private static IEnumerator<Wait> Show(Puppet picture, Vector2 home)
    {
        var panel = picture.Node.Parent!;
        panel.MoveLocalTo(home, SlideSeconds).Delayed(SlideDelay).OnStart(() => panel.Active = true)
            .OnUpdate(panel.Require<DBMask>().UpdateMask);
        // Counted from the same moment as the slide: 0.3 s of delay and 0.3 s of movement leave
        // 0.3 s of rest before the clip starts.
        yield return Wait.Seconds(PlayDelay);
        picture.Play(Clip, 1);
        yield return Wait.While(() => picture.IsPlaying);
    }
}
