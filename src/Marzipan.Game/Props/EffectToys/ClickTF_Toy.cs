/*
 * Toggles the opacity of alltarget between 0 and 1 at each tap. Click shuts canclick before the
 * fades start, and a fade's completion opens it again and records the new state in open, so taps
 * in between are ignored.
 */
namespace Marzipan.Game;

/// <summary>A night-light: a tap fades its glow in over a second, with a sound, and the next fades it out.</summary>
public sealed class ClickTF_Toy : Toys_F
{
    private const float FadeSeconds = 1;

    public SpriteRenderer[] alltarget = [];
    public bool canclick = true, open;
    public SoundType sound = SoundType.none;

    private readonly OneShotSound sourceItem = new();

    protected override void OnStart()
    {
        base.OnStart();
        MyOnTouchClick.Add(Click);
    }

    protected override void OnDisable() => sourceItem.Stop();

    protected override void OnDestroy() => sourceItem.Stop();

    private void Click()
    {
        if (!canclick) return;
        canclick = false;
        // Kept apart from open, which changes only when a fade completes; each callback writes
        // this same captured value.
        var opening = !open;
        if (opening) sourceItem.Play(World, sound);
        else sourceItem.Stop();
        foreach (var target in alltarget)
            target.FadeTo(opening ? 1 : 0, FadeSeconds).Eased(Ease.Linear).OnComplete(() =>
            {
                (canclick, open) = (true, opening);
                if (opening) World.Log.Info("true");
            });
    }
}
