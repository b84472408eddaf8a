namespace Marzipan.Game;

/// <summary>Beside a container: what is put in shows only inside its mask, or only outside it.</summary>
public sealed class MakeVesselMask1 : GameComponent
{
    public Vessel? vessel;

    /// <summary>The mask; the first one below the container unless set.</summary>
    public Mask? shape;

    /// <summary>What is put in shows outside the mask rather than inside.</summary>
    public bool InsideMask;

    protected override void OnStart()
    {
        vessel ??= Node.Get<Vessel>();
        shape ??= Node.GetBelow<Mask>(includeInactive: true);
        if (vessel is null || shape is null) World.Log.Error($"{Node.Path} lacks a container or a mask.");
        else MaskedContents.Follow(vessel, shape, showsOutside: InsideMask);
    }
}
