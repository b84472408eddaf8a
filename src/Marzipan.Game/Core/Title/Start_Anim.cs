/*
 * Runs the title screen from the opening notices to the loading of the castle. Open takes its
 * steps strictly in turn, then ShowStart plays the logo, whose completion calls OnEnd to bring in
 * the title and the button. A click reaches StartGame, which loads the castle at once or first
 * switches on the story. LoadMainScene is static so that the story can call it too.
 */
using Marzipan.Game.QunoFWK;
using Marzipan.Game.Ruvo.UC;

namespace Marzipan.Game;

/// <summary>The title screen: the logo, the name that drops in, and the button that opens the castle.</summary>
public sealed class Start_Anim : GameComponent
{
    public const string CastleScene = "Main";
    public const string LogoClip = "hd";

    private const float DesignHalfHeight = 5.4f;
    private const float DesignRatio = 0.5625f;
    private const float LoadedEnough = 0.9f;

    private static readonly Color PressedTint = new(0.78f, 0.78f, 0.78f);

    public MyCollButton startBtn = null!;
    public Node? opAnim;
    public Node upCanvas = null!;
    public Puppet logo = null!;
    public Node logoParent = null!;
    public Node titleTf = null!;
    public Node? grownUps;
    public TeenagersProtection? notice;

    private float titleTf_StartYL;

    private SpriteRenderer startSR => startBtn.Node["StartImg"].Require<SpriteRenderer>();

    public static void LoadMainScene(World world)
    {
        // While the loading screen is up a further call is dropped, so the scene is not loaded
        // twice.
        if (Loading.Instance(world).IsUp) return;
        var load = world.Scenes.LoadInBackground(CastleScene);
        // Progress is passed on unchanged below 0.9 and counts as complete from there: 0.5 stays
        // 0.5, while 0.93 becomes 1.
        Loading.Instance(world)
            .Load_ByProgress(() => load.Progress < LoadedEnough ? load.Progress : 1, DontDestory.LoadingSeconds);
    }

    public void OnLogEvent(string evtName) => MyFlurry.Instance(World).LogEvent(evtName);

    /// <summary>Widens the view on a screen that is squarer than the design.</summary>
    public void FitScreen() => Node.Require<Camera>().Size *= MathF.Max(World.ScreenSize.Y / World.ScreenSize.X / DesignRatio, 1);

    /// <summary>
    /// Stays off until the button has finished growing in ShowStartButton.
    /// </summary>
    protected override void OnCreate() => startBtn.canClick = false;

    protected override void OnStart() => StartRoutine(Open());

    private IEnumerator<Wait> Open()
    {
        Action<Action>[] steps =
        [
            done => QunoUser.ShowPrivacyAtFirst(World, done),
            done =>
            {
                if (notice is null) done();
                else notice.Show(done);
            },
            ATT.OnReady,
        ];
        foreach (var step in steps)
        {
            // Declared inside the loop so that each step has its own flag. A step that calls back
            // at once costs no wait.
            var done = false;
            step(() => done = true);
            if (!done) yield return Wait.Until(() => done);
        }
        ShowStart();
        yield return Wait.Frame;
        World.Log.Enabled = true;
    }

    private void ShowStart()
    {
        logo.Node.Active = true;
        upCanvas.Active = false;
        SceneProperty.Instance(World).SetMainCam_Func = () => World.MainCamera;
        logo.Completed.Add(OnEnd);
        logo.Play(LogoClip, 1);
        MyFlurry.Instance(World).InitAnalytics();
        MyVersionChecker.Instance(World).CheckVersion();

        // Must be read before the title is moved above the view, because OnEnd works out the
        // landing height from it.
        titleTf_StartYL = titleTf.LocalY;
        World.Log.Info($"{MainCam.HalfView.Y}");
        titleTf.Y = MainCam.HalfView.Y + 2;
        (startSR.Node.LocalScale, startSR.Node.LocalAngle) = (Vector2.Zero, -100);
    }

    private void OnEnd(string clip)
    {
        ShowStartButton();
        Audio.PlayMusic(SoundType.BgNormal);
        upCanvas.Active = true;
        if (grownUps is not null) grownUps.Active = true;
        // Keeps the title's distance from the top edge: with a half height of 6.4 instead of 5.4
        // it lands 1 unit higher.
        After(0.5f, () => titleTf.MoveLocalYTo(titleTf_StartYL + MainCam.HalfView.Y - DesignHalfHeight, 1).Eased(Ease.OutBounce));
        logo.Completed.Remove(OnEnd);
        logoParent.Destroy();
    }

    private void ShowStartButton()
    {
        var image = startSR.Node;
        image.TurnLocalTo(0, 0.5f);
        image.ScaleTo(1.1f, 0.5f).OnComplete(() =>
        {
            startBtn.canClick = true;
            World.Log.Info("The start button is ready.");
            image.ScaleTo(0.9f, 1.2f).Eased(Ease.InOutSine).Yoyo();
        });
        startBtn.OnMouseDown_.Add(() => startSR.Color = PressedTint);
        startBtn.OnMouseUp_.Add(() => startSR.Color = Color.White);
        // A cancelled press raises no release, so the tint has to be undone here as well.
        startBtn.OnPressCancelled.Add(() => startSR.Color = Color.White);
        startBtn.OnMouseClick.Add(StartGame);
    }

    private void StartGame()
    {
        var record = Save.DataInfo;
        record.StartenterSelect = true;
        if (!Settings.AdsEnabled) (record.beginnerLead, record.beginnerLead_Furn) = (false, false);
        Save.CreateJson();
        OnLogEvent("开始按钮");

        // Without a story node, or once the story has been watched, the castle is loaded directly.
        if (opAnim is null || record.watchedOPAnim)
        {
            LoadMainScene(World);
            return;
        }
        upCanvas.Active = false;
        if (grownUps is not null) grownUps.Active = false;
        startBtn.canClick = false;
        opAnim.Active = true;
    }
}
