namespace Marzipan.Game;

/// <summary>
/// A stage of a flower bed: it grows in with its grow clip and then idles. A grown flower can be picked, but only once
/// it has finished growing.
/// </summary>
public abstract class GardenFlower : GameComponent
{
    private const float FadeSeconds = 0.2f;
    private const float GoneSeconds = 1;

    public string growingAnimName = "dj";
    public string finishAnimName = "hd";

    /// <summary>The idle clip plays once and holds; otherwise it loops.</summary>
    public bool isGrownPause = true;

    public DragToCreateSth? dragToCreate;
    public Puppet UAC = null!;

    public abstract FlowerLand? flowerLand { get; }

    public void PlayGrowAnim() => UAC.Play(growingAnimName, 1);

    public void OnAnimationEventHandler(string clip)
    {
        if (!Enabled || clip != growingAnimName) return;
        if (finishAnimName != "") UAC.FadeIn(finishAnimName, FadeSeconds, isGrownPause ? 1 : 0);
        dragToCreate?.SetCanDrag(true);
    }

    /// <summary>Asks the bed for the stage after this one; anything else is ignored.</summary>
    public void CreatFlower(FlowerStates nextStates)
    {
        if (flowerLand is not { } bed) return;
        var after = bed.nowStates switch
        {
            FlowerStates.seeding => FlowerStates.growing,
            FlowerStates.growing => FlowerStates.grown,
            _ => FlowerStates.nothing,
        };
        if (nextStates == after && after != FlowerStates.nothing) bed.CreatFlower(nextStates);
    }

    protected override void OnCreate()
    {
        UAC = Node.GetBelow<Puppet>()!;
        UAC.Completed.Add(OnAnimationEventHandler);
    }

    protected override void OnStart()
    {
        dragToCreate = Node.Get<DragToCreateSth>();
        if (dragToCreate is null) return;
        dragToCreate.onCreateSth = Picked;
        dragToCreate.SetCanDrag(false);
    }

    /// <summary>The picked flower has the finger: a star where the flower stood, and the bed is empty.</summary>
    private void Picked()
    {
        var centre = Node.Require<Collider>().Bounds.Center;
        Pool.CreateObject(Castle.StarColor_Effect, centre.WithZ(Node.Z - 1), Castle.ActiveScene_Tf);
        flowerLand?.ResetLand();
        Node.Active = false;
        var picked = Node;
        After(GoneSeconds, () => { if (!picked.IsDestroyed) picked.Destroy(); });
    }
}

/// <summary>A stage of a café bed.</summary>
public sealed class UL_Flower : GardenFlower
{
    public override FlowerLand? flowerLand => field ??= Node.GetAbove<UL_FlowerLand>();
}

/// <summary>A stage of a roof garden bed.</summary>
public sealed class Aut_Flower : GardenFlower
{
    public override FlowerLand? flowerLand => field ??= Node.GetAbove<Aut_FlowerLand>();
}
