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
    protected override void Confirm()
    {
        if (Rooms.IsSwitching) return;
        Banshi_Furniture.Instance(World).ClosedFurnitureBanshi();
        Rooms.LoadSceneFakeAsync(SceneNameType.Floor1, true);
        // The way back from the café leads to the map, not to the floor that was being decorated.
        var wayBack = Rooms.sceneNameLayer;
        if (wayBack.TryPeek(out var room) && room != SceneNameType.SelectRoom) wayBack.Pop();
        if (wayBack.TryPeek(out room) && room == SceneNameType.Floor1) wayBack.Pop();
    }
}

/// <summary>Asks whether an item is to be bought. It is shown with what to do then, the item's picture and its price.</summary>
public sealed class Game_ConfirmBuyFurn : AskingPanel
{
    private Action? onConfirm;

    public override void Show(object[] args)
    {
        base.Show(args);
        onConfirm = args.FirstOrDefault() as Action;
        Node["picture"].Require<SpriteRenderer>().Sprite = args.ElementAtOrDefault(1) as Sprite;
        Node["NeedCoin"].Require<TextRenderer>().Text = $"{args.ElementAtOrDefault(2)}";
    }

    public override void Hide()
    {
        base.Hide();
        onConfirm = null;
    }

    protected override void Confirm() => onConfirm?.Invoke();
}
