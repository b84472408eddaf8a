namespace Marzipan.Game;

/// <summary>A pop-up that asks something: one button agrees, the other closes it.</summary>
public abstract class AskingPanel : UIBase
{
    public Button confirmBtn => Node["confirm_Btn"].Require<Button>();

    public Button closeBtn => Node["close_Btn"].Require<Button>();

    public override void Init()
    {
        base.Init();
        closeBtn.Clicked.Add(Close);
        confirmBtn.Clicked.Add(() =>
        {
            Confirm();
            Close();
        });
    }

    protected abstract void Confirm();

    private void Close()
    {
        Rooms.PlayClickSound();
        GameUI.Instance(World).HideUI(panelType);
    }
}

/// <summary>Says that there are too few coins, and offers to go to the café, where they are earned.</summary>
public sealed class Game_CoinNotEnough : AskingPanel
{
    protected override void Confirm() => Rooms.LoadSceneFakeAsync(SceneNameType.Floor1, true);
}
