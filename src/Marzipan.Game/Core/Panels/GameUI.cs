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

    public void HideUI(UIPanelEnum panelType)
    {
        if (uiIns_List.Find(panel => panel.panelType == panelType) is not { } first) return;
        uiIns_List.Remove(first);
        first.Hide();
    }

    public UIBase? LoadPanel(UIPanelEnum panelID) =>
        PanelPathDic.TryGetValue(panelID, out var path)
            ? Pool.CreateObject(World.Templates[path], Node.Position, Node).Require<UIBase>() : null;
}
