namespace Marzipan.Game;

/// <summary>A cartoon tablet: its two picture strips scroll by, and a tap shows or hides the picture over them.</summary>
public sealed class ZhiJiaTV : Toys_F
{
    public Node Open = null!, target1 = null!, target2 = null!;
    public float leftx, resetx;
    public bool isactive = true;

    public ScreenStrips? one, two;

    protected override void OnStart()
    {
        base.OnStart();
        MyOnTouchClick.Add(() => Open.Active = !Open.Active);
        (one, two) = (new(target1, leftx, resetx, () => isactive), new(target2, leftx, resetx, () => isactive));
        one.Scroll(ScreenStrips.ShortPass, ScreenStrips.ShortPass);
        two.Scroll(ScreenStrips.LongPass, ScreenStrips.LongPass);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        one?.Kill();
        two?.Kill();
        isactive = false;
    }
}
