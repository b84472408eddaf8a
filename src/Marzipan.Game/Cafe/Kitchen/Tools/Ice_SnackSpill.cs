namespace Marzipan.Game;

/// <summary>A recipe's sprinkle bottle: its step is done when it is let go with enough sprinkles on the food.</summary>
public class Ice_SnackSpill : SprinkleBottle
{
    public float finishedCount = 30;
    public int creCount;

    public override void TouchUp()
    {
        base.TouchUp();
        if (creCount >= finishedCount) FinishStep();
    }

    protected override int NextOrder()
    {
        var order = creCount;
        if (creCount > OrderWrap) creCount = 0;
        creCount++;
        return order;
    }

    protected override void OnStart()
    {
        base.OnStart();
        startPosL = Node.LocalPosition;
        BindTarget();
    }
}
