namespace Marzipan.Game;

/// <summary>The café's door for guests: open while anyone still needs it open.</summary>
public sealed class Floor1_Door : GameComponent
{
    /// <summary>A leaving guest inside these bounds opens the door.</summary>
    public Collider coll2D = null!;

    public Node openedObj = null!, closedObj = null!;

    /// <summary>Openers not yet closed. It is not kept from going below 0.</summary>
    public int doorQuene;

    private Node? _charaPoint;

    /// <summary>Where new guests appear.</summary>
    public Node CharaPoint => _charaPoint ??= Node["charaPoint"];

    public void OpenedClosedDoor(bool isOpen)
    {
        if (isOpen)
        {
            Audio.PlaySound(SoundType.openDoor);
            doorQuene++;
            Show(true);
            return;
        }

        doorQuene--;
        if (doorQuene > 0)
        {
            World.Log.Info("开门序列还有");
            return;
        }
        Show(false);
    }

    protected override void OnCreate()
    {
        coll2D = Node.Require<Collider>();
        (openedObj, closedObj) = (Node["Opened"], Node["Closed"]);
    }

    private void Show(bool open) => (openedObj.Active, closedObj.Active) = (open, !open);
}
