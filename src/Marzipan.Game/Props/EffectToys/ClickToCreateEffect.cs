namespace Marzipan.Game;

/// <summary>A button that sends out an effect at each tap: from its spout, or else where the finger was.</summary>
public class ClickToCreateEffect : MyCollButton
{
    public Template effect = null!;
    public Node? createPoint;

    protected override void OnStart()
    {
        base.OnStart();
        OnMouseClick.Add(() => Pool.CreateObject(effect, createPoint?.Position ?? clickPos_W, Castle.RoomOf(Node)));
    }
}
