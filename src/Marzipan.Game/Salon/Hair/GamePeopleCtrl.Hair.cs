namespace Marzipan.Game;

// The hairdresser's customer: she walks in bobbing from the side, her own hair makes way for the game's five parts a
// frame after she appears, and once she has sat down the game builds its preview.
public sealed partial class GamePeopleCtrl
{
    /// <summary>Seconds of the walk in, of one bob, and of settling into the chair.</summary>
    public const float WalkSeconds = 3, BobSeconds = 0.5f, SettleSeconds = 0.5f;

    /// <summary>Her local height once she sits in the hairdresser's chair.</summary>
    public float meifapos = 0.11f;

    public void HairPeople()
    {
        if (Create(CustomerPath) is not { } puppet) return;
        puppet.Node.Name = "guke" + Hub.propleindex;
        if (createpos is not null) puppet.Node.XY = createpos.XY;
        AfterFrames(1, () =>
        {
            if (ani != puppet) return;
            HiddenTietu("toufa_hou");
            HiddenTietu("toufa");
            Hub.Steps.DoAction(GameType.Hair, HairStep.CreatePart);
        });
        moveXTweener = puppet.Node.MoveLocalXTo(endX, WalkSeconds).Eased(Ease.Linear).OnComplete(() =>
        {
            moveYTweener?.Kill();
            puppet.Node.MoveLocalYTo(meifapos, SettleSeconds);
            Hub.Steps.DoAction(GameType.Hair, HairStep.ChoseTarget);
        });
        moveYTweener = puppet.Node.MoveLocalYTo(topY, BobSeconds).Eased(Ease.Linear).Yoyo();
        Neutral();
    }
}
