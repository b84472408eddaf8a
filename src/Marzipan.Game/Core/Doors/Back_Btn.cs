/*
 * Leads out of the room on a tap. OnStart notes the resting height that ShowHideBtn slides to and
 * from, and lets the room-switch events decide when the button is usable and shown.
 */
namespace Marzipan.Game;

/// <summary>The castle's back button.</summary>
public sealed class Back_Btn : BackScene
{
    private const float SlideSeconds = 1;

    private float startAnchPosY;
    private Tween? moveYTween;

    public Button backBtn => Node.Require<Button>();

    private LayoutRect Rect => Node.Require<LayoutRect>();

    public override void GoBack()
    {
        base.GoBack();
        Rooms.PlayIntoSwitch(SoundType.BackBtn);
    }

    public void SetBtnCanUse(bool canUse) => backBtn.Usable = canUse;

    /// <summary>Slides the button in from the top of the screen, or out.</summary>
    public void ShowHideBtn(bool isShow)
    {
        // Hiding mirrors the resting height: a button at -80 slides to 80. Before OnStart both
        // ends are 0.
        Tween.Replace(ref moveYTween, Rect.MoveAnchoredYTo(isShow ? startAnchPosY : -startAnchPosY, SlideSeconds));
        // Taps count only once the slide in has ended, but stop as soon as a slide out begins.
        if (isShow) moveYTween!.OnComplete(() => SetBtnCanUse(true));
        else SetBtnCanUse(false);
    }

    protected override void OnStart()
    {
        startAnchPosY = Rect.AnchoredPosition.Y;
        Listen(Events.startLoadingScene, () => SetBtnCanUse(true));
        Listen(Events.LoadSceneDone, room => Node.Active = !Castle.hideBackBtnScenes.Contains(room));
        Events.GetBackBtn = () => IsDestroyed ? null : this;
        backBtn.Clicked.Add(() =>
        {
            Rooms.PlayClickSound();
            GoBack();
        });
    }
}
