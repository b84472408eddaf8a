namespace Marzipan.Game;

/// <summary>A catalogue bed, whose sleeper's dreams stop rising while the child is decorating.</summary>
public sealed class Floor_BedVessel : Bed_Vessel
{
    protected override void OnCreate()
    {
        base.OnCreate();
        PieceOutline.Follow(this, () => z_Particle?.Active = false, () => z_Particle?.Active = itemCount > 0);
    }
}
