namespace Marzipan.Game;

/// <summary>
/// A scrolling screen on the wall: its first strip passes quickly once and then slowly, the second always slowly; a tap
/// shows or hides the picture over them.
/// </summary>
public sealed class ClickZhijia : MyCollButton
{
    public Node Open = null!, target1 = null!, target2 = null!;
    public float leftx, resetx;
    public bool isactive = true, isfirst = true;

    public ScreenStrips? one, two;

    protected override void OnStart()
    {
        base.OnStart();
        OnMouseClick.Add(() => Open.Active = !Open.Active);
        (one, two) = (new(target1, leftx, resetx, () => isactive), new(target2, leftx, resetx, () => isactive));
        one.Scroll(isfirst ? ScreenStrips.ShortPass : ScreenStrips.LongPass, ScreenStrips.LongPass);
        isfirst = false;
        two.Scroll(ScreenStrips.LongPass, ScreenStrips.LongPass);
    }

    protected override void OnDestroy()
    {
        one?.Kill();
        two?.Kill();
        isactive = false;
    }
}
