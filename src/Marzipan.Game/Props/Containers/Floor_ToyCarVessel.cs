namespace Marzipan.Game;

/// <summary>A ride-on car that drives while someone sits in it.</summary>
public sealed class Floor_ToyCarVessel : Vessel
{
    public Puppet? UAC;
    public string idleName = "idle", runName = "run";

    protected override void OnStart()
    {
        UAC ??= Node.GetAbove<Puppet>() ?? Node.GetBelow<Puppet>();
        onChildAddedFin.Add(_ => UAC?.Play(runName));
        onChildRemoved.Add(_ => UAC?.Play(idleName));
    }
}
