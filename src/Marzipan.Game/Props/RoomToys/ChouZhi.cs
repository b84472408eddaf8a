namespace Marzipan.Game;

/// <summary>A tissue box: each tap pulls a tissue out where the finger went down, until the box is empty.</summary>
public sealed class ChouZhi : ToyDispenser
{
    public Template target = null!;
    public ParticleEmitter? particle;

    /// <summary>Counts down at each tissue: the box gives one more than this.</summary>
    public int number = 20;

    /// <summary>The tissue that peeks out of a box that is not empty.</summary>
    public Node? sign;

    public void ClickCreat()
    {
        if (number < 0)
        {
            sign?.Active = false;
            return;
        }
        number--;
        particle?.Play();
        Deliver(Dispense(target, startTouchPos_W));
    }

    protected override void OnStart()
    {
        base.OnStart();
        MyOnTouchClick.Add(ClickCreat);
    }
}
