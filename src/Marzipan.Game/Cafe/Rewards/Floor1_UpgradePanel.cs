namespace Marzipan.Game;

/// <summary>The pop-up of a café level-up: the rabbit holds up the food that the new level unlocks.</summary>
public sealed class Floor1_UpgradePanel : UIBase
{
    private const float Unclosable = 2;

    /// <summary>Entry <c>level − 2</c> is the food unlocked at that level.</summary>
    public List<Sprite> foodSprs = [];

    public SpriteRenderer foodSR = null!;
    public Button closeBtn = null!;

    /// <summary>Kept on the rabbit's hand.</summary>
    public Node fitTf = null!;

    public Puppet tuziUAC = null!;

    private Routine? holding;

    public override void Init()
    {
        base.Init();
        foodSR = Node["stuff"].GetBelow<SpriteRenderer>(includeInactive: true)!;
        closeBtn = Node["bg"].Require<Button>();
        fitTf = Node["fitTf"];
        tuziUAC = Node["tuzi"].GetBelow<Puppet>(includeInactive: true)!;
        Listen(closeBtn.Clicked, () => GameUI.Instance(World).HideUI(UIPanelEnum.UI_UpgradePanel));
    }

    public override void Show(object[] args)
    {
        Node.Active = true;
        var level = Save.DataInfo.level;
        if (level - 2 is var index && index >= 0 && index < foodSprs.Count) foodSR.Sprite = foodSprs[index];
        closeBtn.Usable = false;
        StartRoutine(DelayToInvoke.DelayToInvokeDo(() => closeBtn.Usable = true, Unclosable));
        holding?.Stop();
        holding = StartRoutine(HoldUp());
    }

    public override void Hide()
    {
        base.Hide();
        if (Floor1.Existing(World) is { showOffRewardStuff: >= 0 }) GameUI.Instance(World).ShowUI(UIPanelEnum.UI_RewardVIPPanel);
    }

    /// <summary>Keeps the food in the rabbit's hand as the rabbit moves.</summary>
    private IEnumerator<Wait> HoldUp()
    {
        var hand = tuziUAC.Node["hand"];
        while (Node.Active)
        {
            fitTf.XY = hand.XY;
            yield return Wait.Frame;
        }
    }
}
