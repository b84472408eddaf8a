namespace Marzipan.Game;

public enum UIPanelEnum { UI_UpgradePanel = 3, UI_RewardVIPPanel, UI_ConfirmBuyFurnPanel, UI_CoinNotEnoughPanel }

/// <summary>Opens and closes the pop-up panels.</summary>
public sealed class GameUI : MonoSingleton<GameUI>
{
    /// <summary>The open panels, in the order they were opened.</summary>
    public readonly List<UIBase> uiIns_List = [];

    public static IReadOnlyDictionary<UIPanelEnum, string> PanelPathDic { get; } = new Dictionary<UIPanelEnum, string>
    {
        [UIPanelEnum.UI_UpgradePanel] = "UI/uiUpgradePanel",
        [UIPanelEnum.UI_RewardVIPPanel] = "UI/uiRewardVIPPanel",
        [UIPanelEnum.UI_ConfirmBuyFurnPanel] = "UI/uiConfirmBuyFurnPanel",
        [UIPanelEnum.UI_CoinNotEnoughPanel] = "UI/uiCoinNotEnoughPanel",
    };

    public void ShowUI(UIPanelEnum panelType, params object[] args)
    {
        if (LoadPanel(panelType) is not { } panel) return;
        uiIns_List.Add(panel);
        if (!panel.isInit)
        {
            (panel.panelType, panel.isInit) = (panelType, true);
            panel.Init();
        }
        panel.Show(args);
    }

    /// <summary>
    /// Hides the panel of this kind that was opened last, which lies in front: two level-ups in a row open two cards, and
    /// a tap on the front one closed the one behind it, unseen, and left the tapped one up.
    /// </summary>
    public void HideUI(UIPanelEnum panelType)
    {
        if (uiIns_List.FindLast(panel => panel.panelType == panelType) is not { } front) return;
        uiIns_List.Remove(front);
        front.Hide();
    }

    public UIBase? LoadPanel(UIPanelEnum panelID) =>
        PanelPathDic.TryGetValue(panelID, out var path)
            ? Pool.CreateObject(World.Templates[path], Node.Position, Node).Require<UIBase>() : null;
}
