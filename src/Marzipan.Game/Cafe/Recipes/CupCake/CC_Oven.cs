/*
 * Adds a light vibration to each opening or closing of the oven door, and swaps raw batter for the
 * baked cake while the cupcake is inside.
 */
namespace Marzipan.Game;

/// <summary>The cupcake's oven: while it bakes, the batter rises into a cake.</summary>
public sealed class CC_Oven : KitchenOven
{
    public const float RiseDelay = 0.5f, RiseSeconds = 2.5f, ChangeSeconds = 0.5f;

    public override void OpenClosedOven(bool isOpened, bool isInit)
    {
        base.OpenClosedOven(isOpened, isInit);
        MyVibration.Instance(World).TriggerLightImpact();
    }

    protected override void BakedLook()
    {
        if (Kitchen?.nowFoodCtrl?.FoodItem is not CupCake { cakeSR: { } cake, cakeTf: { } risen } cup) return;
        risen.Active = true;
        // The cross-fade below ends at 0.5 s, just as this rise starts, so the growth shows on the
        // baked cake until 3 s.
        risen.ScaleTo(1, RiseSeconds).Delayed(RiseDelay);
        MyUtil.SetColorA(cake, 0);
        cake.FadeTo(1, ChangeSeconds);
        if (cup.cakeBeforeSR is { } batter) batter.FadeTo(0, ChangeSeconds).OnComplete(() => batter.Node.Active = false);
    }
}
