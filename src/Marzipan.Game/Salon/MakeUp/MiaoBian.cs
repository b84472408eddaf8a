namespace Marzipan.Game;

/// <summary>A dotted outline of her lips or eyelids, which only follows its bone.</summary>
public sealed class MiaoBian : MoveWithBase
{
    public override void MyStart() => base.MyStart();

    public override void MyUpdate() => base.MyUpdate();
}
