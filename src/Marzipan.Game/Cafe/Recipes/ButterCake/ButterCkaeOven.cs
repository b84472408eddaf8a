namespace Marzipan.Game;

/// <summary>The butter cake's oven: while it bakes, the batter in the tin turns into a golden cake.</summary>
public sealed class ButterCkaeOven : KitchenOven
{
    public const float BakeFadeSeconds = 1.5f;

    protected override void BakedLook()
    {
        if (Kitchen?.nowFoodCtrl?.FoodItem is not ButterCake { Step2_1: { } baked }) return;
        baked.Node.Active = true;
        MyUtil.SetColorA(baked, 0);
        baked.FadeTo(1, BakeFadeSeconds);
    }
}
