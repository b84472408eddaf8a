namespace Marzipan.Game;

/// <summary>A toaster: a tap pushes the bread down, and <see cref="time"/> seconds later a toast pops out.</summary>
public sealed class MianBaoToy : ToyDispenser
{
    private const float PopSeconds = 0.5f;

    /// <summary>How far in front of the toaster the toast pops, so that a finger on it takes the toast.</summary>
    private const float InFront = 0.01f;

    public Puppet? ani;
    public string playname = "", normalname = "";
    public bool isplaying, create;
    public Template mianbao = null!;

    /// <summary>Where the toast comes out.</summary>
    public Node endpos = null!;

    public float time = 2;

    private Routine? toasting;

    protected override void OnStart()
    {
        base.OnStart();
        ani ??= Node.GetBelow<Puppet>()!;
        Listen(ani.Completed, _ => ani.Play(normalname));
        MyOnTouchClick.Add(Tap);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        toasting?.Stop();
    }

    private void Tap()
    {
        if (isplaying) return;
        isplaying = true;
        ani!.Play(playname, 1);
        World.Log.Info("touch");
        create = true;
        toasting = After(time, Toasted);
    }

    private void Toasted()
    {
        isplaying = false;
        World.Log.Info("onend");
        if (!create) return;
        create = false;
        Audio.PlaySound(SoundType.tusi);
        var toast = Dispense(mianbao, endpos.Position);
        // It slides down over the toaster's body, drawn in front of it, and must be as near the finger as it looks.
        toast.Node.Z = Node.Z - InFront;
        // A toast that nobody takes stays where it came to, on what the toaster stands on.
        toast.move_Tween = toast.Node.MoveTo(Node.XY, PopSeconds).Eased(Ease.Linear).OnComplete(() =>
        {
            if (!toast.touchOn && toast.parentVessel is null) toast.HitVessel();
        });
        toast.ThisSortingOrder = Node.Require<SortingGroup>().Order + 1;
        Deliver(toast, unheld: () => { });
    }
}
