/*
 * Lays one sprite over the view and fades its opacity. On GetMyData the opacity of the room being
 * left is stored without night's share; on LoadSceneDone the entered room's stored value is put
 * back, and at night the share is added again. GetMyData therefore has to come while
 * Castle.ActiveScene_Enum still names the room being left.
 */
namespace Marzipan.Game;

/// <summary>The veil of dusk over the castle. Each room keeps its own darkness, and night adds to all of them.</summary>
public sealed class MyGlobalLight : MonoSingleton<MyGlobalLight>
{
    private const float CoverEverything = 10000;
    private const int VeilOrder = 20;
    private const float FadeSeconds = 0.2f;

    public Sprite? darkSpr;
    public float maxDark = 0.75f, stepA = 0.05f, dayNightMultiple = 6;

    /// <summary>The opacity the veil is heading for.</summary>
    public float endFade;

    private readonly Dictionary<SceneNameType, Color> eachSceneLight = [];
    private Tween? fadeTwen;

    public SpriteRenderer darkSR => field ??= Node.GetOrAdd<SpriteRenderer>();

    private float Night => stepA * dayNightMultiple;

    /// <summary>
    /// Steps from the target, not from the opacity shown, so calls during a fade add up: two from 0
    /// head for 0.05, then 0.1.
    /// </summary>
    public void ChangeLight(bool addDark, float multiple = 1) =>
        FadeTo(addDark ? MathF.Min(endFade + stepA * multiple, maxDark) : MathF.Max(endFade - stepA * multiple, 0));

    public void ChangeSunLight(bool toNight) => ChangeLight(toNight, dayNightMultiple);

    public void InitLight(bool toNight) => FadeTo(toNight ? endFade + Night : endFade);

    public void ShowHideDarkImg(bool isShow) => darkSR.Enabled = isShow;

    protected override void OnCreate()
    {
        Node.LocalScale = new(CoverEverything);
        (darkSR.Sprite, darkSR.Color, darkSR.Order, darkSR.Enabled) = (darkSpr, Color.Clear, VeilOrder, false);
        Listen(Events.GetMyData, LeaveRoom);
        Listen(Events.LoadSceneDone, EnterRoom);
    }

    protected override void OnStart() => eachSceneLight[Castle.ActiveScene_Enum] = darkSR.Color;

    private void LeaveRoom()
    {
        // With the default fields night's share is 0.05 * 6 = 0.3, so a veil at 0.4 is stored as
        // 0.1, and coming back at night fades it from 0.1 to 0.4.
        if (!Rooms.isDay) darkSR.Color = Color.Black.WithAlpha(MathF.Max(darkSR.Color.A - Night, 0));
        eachSceneLight[Castle.ActiveScene_Enum] = darkSR.Color;
    }

    private void EnterRoom(SceneNameType room)
    {
        ShowHideDarkImg(!Castle.unUseDayLightScenes.Contains(room));
        darkSR.Color = eachSceneLight.GetValueOrDefault(room, Color.Clear);
        endFade = darkSR.Color.A;
        InitLight(!Rooms.isDay);
    }

    private void FadeTo(float opacity) => Tween.Replace(ref fadeTwen, darkSR.FadeTo(endFade = opacity, FadeSeconds));
}
