namespace Marzipan.Game;

/// <summary>A glass: what is put in shows only inside it.</summary>
public sealed class MaskVessel : Vessel
{
    /// <summary>The glass's shape; the first mask below the container unless set.</summary>
    public Mask? shape;

    protected override void OnStart()
    {
        shape ??= Node.GetBelow<Mask>(includeInactive: true);
        if (shape is null) World.Log.Error($"{Node.Path} has no mask for what is put in it.");
        else MaskedContents.Follow(this, shape, showsOutside: false);
    }
}
