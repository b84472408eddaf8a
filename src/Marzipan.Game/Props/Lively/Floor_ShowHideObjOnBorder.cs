namespace Marzipan.Game;

/// <summary>A piece that shows another picture of itself while it is being placed.</summary>
public sealed class Floor_ShowHideObjOnBorder : GameComponent
{
    /// <summary>Shown while the piece stands in its place.</summary>
    public Node obj_OnBorderHide = null!;

    /// <summary>Shown while the piece is being placed.</summary>
    public Node obj_OnBorderShow = null!;

    protected override void OnCreate() => PieceOutline.Follow(this, () => Show(placing: true), () => Show(placing: false));

    private void Show(bool placing) => (obj_OnBorderHide.Active, obj_OnBorderShow.Active) = (!placing, placing);
}
