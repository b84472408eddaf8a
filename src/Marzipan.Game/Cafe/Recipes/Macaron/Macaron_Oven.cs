namespace Marzipan.Game;

/// <summary>The macaron's and the fruit pie's oven: while it bakes, a macaron's piped shells turn into baked ones.</summary>
public sealed class Macaron_Oven : KitchenOven
{
    public const float BakedScale = 0.7f, RiseDelay = 0.5f, RiseSeconds = 2.5f, ChangeSeconds = 0.5f;

    /// <summary>Only a macaron changes here; a pie browns by itself.</summary>
    protected override void BakedLook()
    {
        if (Kitchen?.nowFoodCtrl?.FoodItem is not Macaron macaron) return;
        foreach (var baked in new[] { macaron.macaron_downSR, macaron.macaron_upSR })
        {
            if (baked?.Node.Parent is not { } shell) continue;
            shell.Active = true;
            shell.ScaleTo(BakedScale, RiseSeconds).Delayed(RiseDelay);
            MyUtil.SetColorA(baked, 0);
            baked.FadeTo(1, ChangeSeconds);
        }
        foreach (var raw in new[] { macaron.macaron1, macaron.macaron2 })
            raw?.FadeTo(0, ChangeSeconds).OnComplete(() => raw.Node.Active = false);
    }
}
