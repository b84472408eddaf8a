namespace Marzipan.Game;

/// <summary>
/// The pop-up after a special guest has paid: the rabbit shows the present it left, and two buttons either go upstairs
/// to where it waits or stay in the café.
/// </summary>
public sealed class Floor1_RewardVIPPanrl : UIBase
{
    /// <summary>A picture whose name ends so is drawn at half size, and shown at twice the size of the others.</summary>
    public const string HeldSuffix = "_hold";

    public SpriteRenderer stuffSR = null!;
    public Puppet? tuziUAC;
    public Button upstairBtn = null!, stayBtn = null!;

    public override void Init()
    {
        base.Init();
        stuffSR = Node["stuff"].GetBelow<SpriteRenderer>(includeInactive: true)!;
        tuziUAC = Node.GetBelow<Puppet>(includeInactive: true);
        upstairBtn = Node["upstairBtn"].Require<Button>();
        stayBtn = Node["stayBtn"].Require<Button>();
        Listen(upstairBtn.Clicked, () =>
        {
            Close();
            Rooms.LoadSceneFakeAsync(SceneNameType.Floor2, true);
        });
        Listen(stayBtn.Clicked, Close);
    }

    public override void Show(object[] args)
    {
        Node.Active = true;
        if (Floor1.Existing(World) is not { } cafe || cafe.showOffRewardStuff < 0) return;
        var reward = cafe.vipRewardSprs[cafe.showOffRewardStuff];
        stuffSR.Sprite = reward;
        var scale = reward.Name.EndsWith(HeldSuffix, StringComparison.Ordinal) ? 2 : 1;
        stuffSR.Node.LocalScale = new(scale);
        cafe.showOffRewardStuff = -1;
        stuffSR.Node.LocalY = -(reward.Bounds.Min.Y * scale);
        tuziUAC?.Play("happy_paishou", 1);
    }

    private void Close() => GameUI.Instance(World).HideUI(UIPanelEnum.UI_RewardVIPPanel);
}
