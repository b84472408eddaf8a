namespace Marzipan.Game;

/// <summary>The coin count on the furniture panel. The café has its own, so there it is hidden.</summary>
public sealed class Furn_CoinDisplay : GameComponent
{
    private TextRenderer coinText => Node.GetBelow<TextRenderer>(includeInactive: true)!;

    public void UpdateCoin() => coinText.Text = $"{Save.DataInfo.coin}";

    protected override void OnCreate()
    {
        Listen(Events.onUpdateCoin, UpdateCoin);
        Listen(Events.LoadSceneDone, room =>
        {
            Node.Active = room is not (SceneNameType.MakeFood or SceneNameType.Floor1);
            UpdateCoin();
        });
    }
}
