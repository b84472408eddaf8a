namespace Marzipan.Game;

/// <summary>A special guest: it comes in with a burst of light and leaves a reward when it pays.</summary>
public sealed class Guest_VIP : Guest, IRewardingGuest
{
    /// <summary>
    /// Would park the guest behind an ad hint that nothing leads out of. No ad is ever shown here, so every special
    /// guest is served as any guest is.
    /// </summary>
    public bool needWatchAds;

    public override void MouseClick()
    {
        if (statesType == StatesEnum.hintAds) return;
        base.MouseClick();
    }

    public override void MoveToChair(CallBack onFin)
    {
        if (Cafe.enterEffect is { } template)
        {
            var effect = Pool.CreateObject(template, Node.Position, Node);
            effect.LocalAngle = 0;
            effect.Require<EnterEffect>().ShowEffect();
        }
        base.MoveToChair(onFin);
    }

    public override void HintRequestOrder(float delay)
    {
        if (needWatchAds) HintAds();
        else base.HintRequestOrder(delay);
    }

    /// <summary>The bubble asks for an ad, and the guest waits there.</summary>
    public void HintAds()
    {
        if (Cafe.hint_Ads is not { } hint) return;
        ShowContent(hint, StatesEnum.hintAds, 0);
    }
}
