namespace Marzipan.Game;

// The make-up game's customer: she walks in bobbing, with her own lips and no lashes, and after every face goes back
// to her make-up idle.
public sealed partial class GamePeopleCtrl
{
    /// <summary>The make-up customer's size, a shade over her drawing's.</summary>
    public const float MakeUpScale = 1.007465f;

    private const float Walk = 3, Bob = 0.5f;

    /// <summary>The make-up customer walks in; the view grows onto her mouth when she stops.</summary>
    public void HuaZhuangPeople()
    {
        if (Create(MakeUpCustomerPath) is not { } puppet) return;
        var node = puppet.Node;
        node.LocalScale = new(MakeUpScale);
        node.Name = "hzguke" + (Hub.propleindex + 1);
        if (createpos is not null) node.XY = createpos.XY;
        idle = GamePeopleFace.Stand_huazhuang;
        ChangeFace(GamePeopleFace.Stand_huazhuang, 1, null);
        HiddenTietu("jiemaoi_tuse");
        moveXTweener = node.MoveLocalXTo(endX, Walk).Eased(Ease.Linear).OnComplete(() =>
        {
            moveYTweener?.Kill();
            Hub.Steps.DoAction(GameType.HuaZhuang, HuaZhuangStep.BeBigger);
        });
        moveYTweener = node.MoveLocalYTo(topY, Bob).Eased(Ease.Linear).Yoyo();
        HiddenTietu("zuiba_changgui");
        AfterFrames(1, () =>
        {
            if (ani != puppet) return;
            ChangeIndex("kouhong", 0);
            HiddenTietu("yanying1");
            HiddenTietu("yanying2");
        });
    }

    /// <summary>Her eye shadow, as the child chose it.</summary>
    public void ShowYanying()
    {
        if (Hub.absGame is not HuaZhuangGame game) return;
        ChangeIndex("yanying1", game.now[HuaZhuangGame.Shadow]);
        ChangeIndex("yanying2", game.now[HuaZhuangGame.Shadow]);
    }
}
