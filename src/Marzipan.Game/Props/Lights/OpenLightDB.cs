namespace Marzipan.Game;

/// <summary>
/// An animated lamp: a tap plays its switching clip, forwards or backwards, and then its loop for being on or off.
/// </summary>
public sealed class OpenLightDB : GameComponent
{
    private const float FadeSeconds = 0.2f;

    /// <summary>Played at the start; empty for the clip the puppet played last.</summary>
    public string startAnimName = "";

    public bool isOpenBackPlay;
    public string toOpenName = "", openedName = "";
    public bool isCloseBackPlay;
    public string toCloseName = "", closedName = "";
    public bool isOpen = true;

    /// <summary>Steps of darkness while it is off; none when 0.</summary>
    public float multDark = 1;

    public Puppet? UAC;
    public MyCollButton? collBtn;

    /// <summary>Switches the lamp.</summary>
    public void PlayDBAmin()
    {
        collBtn?.canClick = false;
        if (multDark > 0) MyGlobalLight.Instance(World).ChangeLight(isOpen, multDark);
        var (clip, backwards) = isOpen ? (toCloseName, isCloseBackPlay) : (toOpenName, isOpenBackPlay);
        if (backwards) UAC!.PlayBackwards(clip, 1, 1);
        else UAC!.Play(clip, 1);
        isOpen = !isOpen;
    }

    protected override void OnStart()
    {
        UAC ??= Node.GetBelow<Puppet>();
        if (UAC is null) return;
        Listen(UAC.Completed, Completed);
        var first = startAnimName != "" ? startAnimName : UAC.LastClipName;
        if (first is not null) UAC.FadeIn(first, FadeSeconds, Clip.Endless);
        collBtn ??= Node.Get<MyCollButton>();
        collBtn?.OnMouseClick.Add(PlayDBAmin);
    }

    private void Completed(string clip)
    {
        collBtn?.canClick = true;
        if (isOpen && clip == toOpenName && openedName != "") UAC!.FadeIn(openedName, FadeSeconds, Clip.Endless);
        else if (!isOpen && clip == toCloseName && closedName != "") UAC!.Play(closedName, Clip.Endless);
    }
}
